namespace Welmora.Minigames.SpaceGarbage;

/// <summary>A kind of special item that the spawners mix in with the junk, and how many of it are wanted and afloat.</summary>
public sealed class SpaceGarbageSpecialItem(SpecialItemType itemType)
{
    public int currentItemsSpecialInScreen;
    public int minItemSpecialInScreen;

    public SpecialItemType ItemType => itemType;
    public int ItemIndex => SpaceGarbageChanquestBroker.SpecialItemIndex(itemType);
    public string ItemName => SpaceGarbageChanquestBroker.SpecialItemName(itemType);
    public bool IsWanted => currentItemsSpecialInScreen < minItemSpecialInScreen;

    public bool AllowInLayer(SpawnLayer layer) => SpaceGarbageManager.Instance.Settings.LayersOf(itemType)[layer];
}
