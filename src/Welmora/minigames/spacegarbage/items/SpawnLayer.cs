namespace Welmora.Minigames.SpaceGarbage;

/// <summary>How near an item floats: large in front, small at the back.</summary>
public enum SpawnLayer
{
    Front,
    Middle,
    Back,
}
