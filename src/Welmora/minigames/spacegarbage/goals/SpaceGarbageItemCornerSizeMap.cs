namespace Welmora.Minigames.SpaceGarbage;

/// <summary>How large a goal's screen shows each item, so that thin ones fill it as well as round ones.</summary>
public static class SpaceGarbageItemCornerSizeMap
{
    public static float GetScale(string itemName) => itemName switch
    {
        "4" or "6" => 1.1f,
        "5" => 0.9f,
        "11" => 1.3f,
        "13" => 1.2f,
        _ => 1,
    };
}
