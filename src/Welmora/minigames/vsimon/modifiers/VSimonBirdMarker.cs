namespace Welmora.Minigames.VSimon;

/// <summary>A place where the chicken may come in.</summary>
public sealed class VSimonBirdMarker : Component;
