namespace Welmora.Minigames.TheHole;

/// <summary>A point on the hole's ring that the spider runs to. In tree order they make its path.</summary>
public sealed class TheHoleMarker : Component;
