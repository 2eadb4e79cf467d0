namespace Welmora.Minigames.VSimon;

/// <summary>A place where the mole may dig.</summary>
public sealed class VSimonMarker : Component;
