namespace Welmora.Minigames.TheHole;

/// <summary>One of the two places, beside the screen, that the magnet slides in from.</summary>
public sealed class TheHoleMagnetMarker : Component;
