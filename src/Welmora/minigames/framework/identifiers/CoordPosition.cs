namespace Welmora.Minigames.Framework;

/// <summary>A side of a board, or its middle.</summary>
public enum CoordPosition
{
    Left = 0,
    Top = 1,
    Right = 2,
    Bottom = 3,
    Center = 4,
}
