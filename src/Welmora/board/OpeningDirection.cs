namespace Welmora.Board;

/// <summary>The way that a blade or a hatch's pin swings.</summary>
public enum OpeningDirection
{
    Left,
    Right,
}
