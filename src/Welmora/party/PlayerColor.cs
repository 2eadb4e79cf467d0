namespace Welmora.Party;

/// <summary>The colour of a player's chip.</summary>
public enum PlayerColor
{
    Blue = 0,
    Green = 1,
    Purple = 2,
    Red = 3,
    White = 4,
    Yellow = 5,
}
