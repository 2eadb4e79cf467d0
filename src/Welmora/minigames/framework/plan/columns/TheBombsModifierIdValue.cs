namespace Welmora.Minigames.Framework;

/// <summary>The modifiers that a plan row can give TheBombs, numbered as in <see cref="ChanquestModifierIdValue"/>.</summary>
public enum TheBombsModifierIdValue
{
    None = 0,
    TheBombsTileFixed = 900,
    TheBombsMonkeyBomb = 901,
    TheBombsMonkeyTwoBomb = 902,
    TheBombsTileFixedBomb = 903,
    TheBombsTileFixedTwoBomb = 904,
    TheBombsDispel = 905,
    TheBombsDispelBomb = 906,
    TheBombsDispelTwoBomb = 907,
}
