namespace Welmora.Minigames.Framework;

/// <summary>The modifiers that a plan row can give TheHole, numbered as in <see cref="ChanquestModifierIdValue"/>.</summary>
public enum TheHoleModifierIdValue
{
    None = 0,
    TheHoleMagnet = 1,
    TheHoleSpiderWeb = 2,
    TheHoleMonkeyBomb = 3,
    TheHoleCleanerRobot = 500,
    TheHole2CleanerRobots = 501,
    Airplane = 1000,
}
