namespace Welmora.Minigames.Framework;

/// <summary>The modifiers that a plan row can give TheJars, numbered as in <see cref="ChanquestModifierIdValue"/>.</summary>
public enum TheJarsModifierIdValue
{
    None = 0,
    TheJarsSteamLeakCanCloseNone = 38,
    TheJarsOverturn = 39,
    TheJarsSteamLeakCanCloseBoth = 300,
    TheJarsSteamLeakCanCloseLeft = 301,
}
