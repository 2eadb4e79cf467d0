namespace Welmora.Minigames.SpaceGarbage;

/// <summary>SpaceGarbage's tables: the numbers and sprites of its items, and how many of them a goal asks for.</summary>
public sealed class SpaceGarbageChanquestBroker : ChanquestScenesBroker
{
    /// <summary>The ordinary junk is numbered from 1 to this, and each piece's sprite is named by its number.</summary>
    public const int totalNormalItemsInCollection = 18;

    public const string ClockGlassBrokenSpriteName = "ClockGlassBrokenModifier";

    /// <summary>The seconds that a clock gives: the smaller it floats, the more.</summary>
    public static readonly IReadOnlyDictionary<SpawnLayer, int> extraTimeClockModifierByLayerValue =
        new Dictionary<SpawnLayer, int> { [SpawnLayer.Front] = 7, [SpawnLayer.Middle] = 10, [SpawnLayer.Back] = 13 };

    private const int FewestItems = 5, MostItems = 15;

    // The crazy rocket is the same rocket as the ordinary piece of junk.
    private static readonly Dictionary<SpecialItemType, (int Index, string Name)> SpecialItems = new()
    {
        [SpecialItemType.Clock] = (20, "ClockModifier"),
        [SpecialItemType.Penguin] = (19, "PenguinModifier"),
        [SpecialItemType.LaserBomb] = (21, "LaserBombModifier"),
        [SpecialItemType.LaserGoodBomb] = (22, "LaserGoodBombModifier"),
        [SpecialItemType.CrazyRocket] = (14, "14"),
    };

    public static int SpecialItemIndex(SpecialItemType type) => SpecialItems[type].Index;

    public static string SpecialItemName(SpecialItemType type) => SpecialItems[type].Name;

    /// <summary>The count that each goal starts with. A tablet's taller screen asks for one more.</summary>
    public static int GetItemToSearchByDifficulty(ChanquestDifficultyValue difficulty) =>
        Math.Clamp(FewestItems - 1 + (int)difficulty, FewestItems, MostItems)
            + (AspectRatioManager.Instance!.IsMobileAspectRatio() ? 0 : 1);

    public static int RandomItem(Predicate<int>? except = null) =>
        Rng.Pick([.. Enumerable.Range(1, totalNormalItemsInCollection).Where(item => except?.Invoke(item) != true)]);

    public static List<int> GetAvailableFiguresInCollection(SpriteSet collection) =>
        [.. Enumerable.Range(1, collection.Frames.Count).Where(number => collection.Contains($"{number}"))];

    public SpriteSet? GetNextSpriteCollectionsDataForCurrentPlayer() =>
        SpriteSet.Named(GetNextScenePrefabNameForCurrentPlayer()) is { Frames.Count: > 0 } collection ? collection : null;
}
