namespace Welmora.Minigames.Drawers;

/// <summary>Marks a piece that shows a clock in place of one of its variants.</summary>
public readonly record struct ClockPiece(bool IsClockPiece, int ItemNumberToReplace);
