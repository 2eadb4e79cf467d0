namespace Welmora.Minigames.Drawers;

/// <summary>The places of a figure that a piece can fill. The names are part of stored settings.</summary>
public enum DrawersItemPiecePosition { Head, Chest, Left, Right, Legs, LegsSecondary, Clock, Key }
