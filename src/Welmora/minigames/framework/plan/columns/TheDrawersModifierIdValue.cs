namespace Welmora.Minigames.Framework;

/// <summary>The modifiers that a plan row can give Drawers, numbered as in <see cref="ChanquestModifierIdValue"/>.</summary>
public enum TheDrawersModifierIdValue
{
    None = 0,
    DrawersSpiderWeb = 701,
    DrawersSpiderWebInAllDrawers = 702,
    DrawersPhantomJail = 703,
    DrawersPhantomJailAndSpider = 704,
    DrawersJail = 705,
    DrawersJailAndSpider = 706,
}
