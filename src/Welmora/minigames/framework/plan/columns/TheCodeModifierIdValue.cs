namespace Welmora.Minigames.Framework;

/// <summary>The modifiers that a plan row can give TheCode, numbered as in <see cref="ChanquestModifierIdValue"/>.</summary>
public enum TheCodeModifierIdValue
{
    None = 0,
    TheCodeSteam = 600,
    TheCodeCover = 601,
    TheCodeSteamAndCover = 602,
    TheCodeClockPowerUp = 603,
}
