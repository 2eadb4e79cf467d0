namespace Welmora.Board;

/// <summary>The direction in which the track leaves a piece.</summary>
public enum TrackDirections
{
    Down,
    Up,
    Left,
    Right,
}
