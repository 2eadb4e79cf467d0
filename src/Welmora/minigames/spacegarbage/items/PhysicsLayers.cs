namespace Welmora.Minigames.SpaceGarbage;

/// <summary>What meets what: items pass through each other, bounce off walls and set off sensors.</summary>
public static class PhysicsLayers
{
    public const int Items = 8, Walls = 9, Sensors = 10;
}
