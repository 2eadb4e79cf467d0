namespace Welmora.Foundation;

/// <summary>One of a position's three coordinates.</summary>
public enum Coords { X, Y, Z }
