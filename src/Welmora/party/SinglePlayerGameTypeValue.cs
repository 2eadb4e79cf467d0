namespace Welmora.Party;

/// <summary>What follows a mini-game that a single player has failed.</summary>
public enum SinglePlayerGameTypeValue
{
    AlwaysForward = 0,
    RepeatFailedChanquest = 1,
}
