namespace Welmora.Party;

/// <summary>What a lost mini-game costs a single player: a life or, with none left, the level's start.</summary>
public enum PendingLoss
{
    None,
    Life,
    Level,
}
