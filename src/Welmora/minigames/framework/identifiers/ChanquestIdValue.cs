namespace Welmora.Minigames.Framework;

/// <summary>The nine mini-games, called chanquests in the code.</summary>
public enum ChanquestIdValue
{
    None = 0,
    VSimon = 1,
    ThereIsOrNot = 2,
    TheJars = 3,
    ThePuzzle = 4,
    TheHole = 5,
    TheCode = 6,
    Drawers = 7,
    SpaceGarbage = 8,
    TheBombs = 9,
}
