namespace Welmora.Minigames.ThereIsOrNot;

/// <summary>The side that a cloud blows in from.</summary>
public enum CloudStartDirection
{
    Left,
    LeftTop,
    Top,
    RightTop,
    Right,
    RightBottom,
    Bottom,
    LeftBottom,
}
