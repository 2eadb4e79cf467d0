namespace Welmora.Minigames.Framework;

/// <summary>Where in the sequence VSimon's empty carts go.</summary>
public enum CartPosition
{
    First = 0,
    Last = 1,
    Middle = 2,
    Random = 3,
    Alternate = 4,
}
