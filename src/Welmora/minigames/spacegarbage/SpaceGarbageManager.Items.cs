namespace Welmora.Minigames.SpaceGarbage;

// The floating items: how many of each kind there are, what the next one will be, and how fast they all go.
public sealed partial class SpaceGarbageManager
{
    private const float modifierVelocityFactorIncrement = 0.3f;
    private const float maxModifierVelocity = 2.5f;
    private const int CrowdForSpecialItems = 30, CrowdForGoalItems = 10;
    private const int ShortestStartingDelay = 4, LongestStartingDelay = 40;

    public required ObjectPooler spawnItemPooler;

    /// <summary>The parent of the spawners, and so of every item that nobody has grabbed yet.</summary>
    public required SceneObject spawns;

    /// <summary>The factor of the junk's speed and of the spawners' pace.</summary>
    public float modifierVelocity = 1;

    public float modifierVelocityThrow = 1;
    public int currentItemsInScreen;
    public readonly int[] currentItemsSearchedLayer = new int[3];
    public readonly List<SpaceGarbageSpecialItem> specialItem = [];
    public List<SpaceGarbageSpawners> listSpawerZones = [];

    private int pauses;

    public bool SpawnActive { get; set; } = true;

    /// <summary>Every item in play, the crazy rocket and the guided play's among them.</summary>
    public List<SpaceGarbageSpawnItem> ActiveItems => SceneObject.Parent!.GetComponentsInChildren<SpaceGarbageSpawnItem>();

    public SpaceGarbageSpecialItem? FindSpecialItem(int itemIndex) => specialItem.Find(special => special.ItemIndex == itemIndex);

    /// <summary>None for a special item that this play does not have.</summary>
    public string? GetSpriteName(int itemIndex) => FindSpecialItem(itemIndex) switch
    {
        { ItemType: SpecialItemType.Clock } when Settings.GlassBrokenActive => SpaceGarbageChanquestBroker.ClockGlassBrokenSpriteName,
        { } special => special.ItemName,
        _ => itemIndex <= SpaceGarbageChanquestBroker.totalNormalItemsInCollection ? $"{itemIndex}" : null,
    };

    public bool CanShowItemInLayer(SpawnLayer layer) => Settings.ShowTargetItemInLayer[layer];

    public static bool CanShowSpecialItemInLayer(SpaceGarbageSpecialItem special, SpawnLayer layer) => special.AllowInLayer(layer);

    /// <summary>What a new item will be: a special item or a goal's item while those are short, else any other junk.</summary>
    public int GetPreferedItemToShow(SpawnLayer layer)
    {
        if (currentItemsInScreen > CrowdForSpecialItems
            && specialItem.Find(kind => CanShowSpecialItemInLayer(kind, layer) && kind.IsWanted && Chance(1, outOf: 2)) is { } chosen)
        {
            return chosen.ItemIndex;
        }

        var shortest = Goals.MinBy(goal => goal.currentItemsSearchedInScreen)!;
        var isShort = shortest.currentItemsSearchedInScreen < Settings.MinItemsSearchedInScreen;
        return currentItemsInScreen > CrowdForGoalItems && CanShowItemInLayer(layer) && isShort && Chance(8, outOf: 9)
            ? shortest.Item
            : SpaceGarbageChanquestBroker.RandomItem(except: IsSearchedItem);
    }

    public void UpdateItemsCount(int itemChange, int itemIndex, SpawnLayer layer)
    {
        currentItemsInScreen = Math.Max(0, currentItemsInScreen + itemChange);
        FindSpecialItem(itemIndex)?.currentItemsSpecialInScreen += itemChange;

        // The crazy rocket's kind is special and may be a goal's too. Left uncounted, it would starve one of the goals.
        if (Array.Find(Goals, goal => goal.Item == itemIndex) is { } goal)
        {
            goal.currentItemsSearchedInScreen += itemChange;
            currentItemsSearchedLayer[(int)layer] += itemChange;
        }
    }

    public void PopulateItemsOnStart()
    {
        listSpawerZones = spawns.GetComponentsInChildren<SpaceGarbageSpawners>();
        for (var count = 0; count < Settings.ItemsOnStart; count++)
            GetPreferedIndexSpawnZone().SpawnItemAtRandomPosition();
    }

    /// <summary>A spawner at random, the busy ones more often.</summary>
    public SpaceGarbageSpawners GetPreferedIndexSpawnZone()
    {
        var longestDelay = Rng.Range(ShortestStartingDelay, LongestStartingDelay + 1);
        var active = listSpawerZones.FindAll(spawner => spawner.spawnerActive);
        var busy = active.FindAll(spawner => spawner.fireDelay <= longestDelay);
        return Rng.Pick(busy.Count > 0 ? busy : active);
    }

    public void IncrementVelocityItems()
    {
        if (modifierVelocity >= maxModifierVelocity)
            return;
        modifierVelocity = Math.Min(maxModifierVelocity, modifierVelocity + modifierVelocityFactorIncrement);
        spawns.GetComponentsInChildren<SpaceGarbageSpawnItem>().ForEach(item => item.SetFixedVelocity());
    }

    /// <summary>Freezes items and spawners until there has been a <see cref="ResumeItems"/> for every pause.</summary>
    public void PauseItems()
    {
        ActiveItems.ForEach(item => item.PauseItem());
        SetPauses(pauses + 1);
    }

    public void ResumeItems()
    {
        ActiveItems.ForEach(item => item.ResumeItem());
        SetPauses(Math.Max(0, pauses - 1));
    }

    public void DisableAllItems()
    {
        (EnableInteraction, SpawnActive, modifierVelocity) = (false, false, 0);
        spawns.GetComponentsInChildren<SpaceGarbageSpawnItem>().ForEach(item => item.StopItem());
    }

    private static bool Chance(int wins, int outOf) => Rng.Range(0, outOf) < wins;

    private void SetPauses(int count)
    {
        pauses = count;
        listSpawerZones.ForEach(spawner => spawner.Enabled = count == 0);
    }
}
