namespace Welmora.Minigames.Framework;

/// <summary>How many pairs of one kind of key TheBombs lays out.</summary>
public enum TheBombsPairNumber
{
    _0 = 0,
    _1 = 1,
    _2 = 2,
    _3 = 3,
    _4 = 4,
    _5 = 5,
    _6 = 6,
    _7 = 7,
    _8 = 8,
    _9 = 9,
    _10 = 10,
    _11 = 11,
    _12 = 12,
    _13 = 13,
}
