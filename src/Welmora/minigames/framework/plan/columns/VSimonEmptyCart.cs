namespace Welmora.Minigames.Framework;

/// <summary>How many empty carts VSimon's modifier adds.</summary>
public enum VSimonEmptyCart
{
    _1 = 1,
    _2 = 2,
    _3 = 3,
}
