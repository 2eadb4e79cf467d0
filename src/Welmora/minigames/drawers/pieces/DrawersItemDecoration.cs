namespace Welmora.Minigames.Drawers;

/// <summary>Marks a part of a content scene that is only there to be looked at.</summary>
public sealed class DrawersItemDecoration : TzBagOTricks;
