namespace Welmora.Party;

/// <summary>Marks the frame that holds the single player's lives.</summary>
public sealed class ScoreBoardLives : TzBagOTricks;
