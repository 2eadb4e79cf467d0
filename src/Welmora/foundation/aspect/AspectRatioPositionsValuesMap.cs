namespace Welmora.Foundation;

/// <summary>The fixed places that some objects take on wide screens.</summary>
public static class AspectRatioPositionsValuesMap
{
    private static readonly Dictionary<AspectRatioObjectIndex, float> innerAspectRatioDeltaValuesMap = new()
    {
        [AspectRatioObjectIndex.TheBombs_TopBar] = 1048,
        [AspectRatioObjectIndex.TheBombs_BottomBar] = 252,
    };

    public static float GetValue(AspectRatioObjectIndex index) => innerAspectRatioDeltaValuesMap[index];
}
