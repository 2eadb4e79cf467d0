namespace Welmora.Minigames.Framework;

/// <summary>The modifiers that a plan row can give VSimon, numbered as in <see cref="ChanquestModifierIdValue"/>.</summary>
public enum VSimonModifierIdValue
{
    None = 0,
    VSimonBird = 7,
    VSimonMole = 8,
    VSimonEmptyCart = 100,
    VSimonPeskyFly = 101,
    VSimonMonkeyBomb = 102,
    VSimonLightOff = 103,
    VSimonLazyCart = 104,
    Airplane = 1000,
}
