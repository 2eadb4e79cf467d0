namespace Welmora.Party;

/// <summary>Where the board is in the cycle of a turn.</summary>
public enum GameStateValue
{
    None = 0,
    ChanquestLoading = 1,
    PlayerOnTrack = 2,
    TurnChange = 3,
    LifeChange = 4,
    LoadEndLevel = 5,
    EndOfLevel = 6,
    AwaitForStartChanquest = 7,
    OnChanquest = 8,
    EndMenu = 9,
}
