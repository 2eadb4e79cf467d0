namespace Welmora.Minigames.TheBombs;

/// <summary>The test panel's names for TheBombs' contents, numbered as in <see cref="ChanquestContentIdValue"/>.</summary>
public enum TheBombsAmbientTesting
{
    None = 0,
    Bees = 1300,
    SkyParrots = 1301,
    Hills = 1302,
    Piranas = 1303,
    Mummy = 1304,
    SharksInTheOcean2 = 1305,
    SharksInTheOcean = 1306,
    GirlMonster = 1307,
    Ant = 1308,
    CatsAndBirds = 1309,
    Space = 1310,
    Bats = 1311,
}
