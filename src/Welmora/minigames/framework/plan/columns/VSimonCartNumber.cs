namespace Welmora.Minigames.Framework;

/// <summary>How many carts VSimon shows.</summary>
public enum VSimonCartNumber
{
    _4 = 4,
    _5 = 5,
    _6 = 6,
    _7 = 7,
    _8 = 8,
    _9 = 9,
}
