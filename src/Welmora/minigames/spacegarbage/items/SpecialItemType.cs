namespace Welmora.Minigames.SpaceGarbage;

/// <summary>The items that do something when they are pressed.</summary>
public enum SpecialItemType
{
    Clock,
    Penguin,
    LaserBomb,
    LaserGoodBomb,
    CrazyRocket,
}
