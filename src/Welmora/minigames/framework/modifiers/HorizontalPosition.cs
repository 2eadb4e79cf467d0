namespace Welmora.Minigames.Framework;

/// <summary>The side of a control that comes in pairs.</summary>
public enum HorizontalPosition
{
    Left = 0,
    Right = 1,
}
