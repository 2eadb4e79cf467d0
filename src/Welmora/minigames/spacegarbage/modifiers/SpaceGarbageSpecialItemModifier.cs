namespace Welmora.Minigames.SpaceGarbage;

/// <summary>
/// Mixes one kind of special item in with the junk and hears when one is pressed. A player who meets a helpful kind for the first
/// time is sent one through the middle of the screen, again and again until one is tried.
/// </summary>
public abstract class SpaceGarbageSpecialItemModifier(SpecialItemType itemType) : ChanquestModifierBase
{
    /// <summary>In front of the goals and of the game's clock.</summary>
    protected const float EffectZ = -100;

    private const float LauncherDelayGrowth = 25;

    /// <summary>Several kinds may be met at the same moment, and must not hide each other.</summary>
    private const float LaunchesApart = 200;

    /// <summary>How many of this kind are kept afloat.</summary>
    public int minSpecialItems;

    private float delayFirstTimeLauncher = 5;
    private bool itemTypeAlreadyTouched;

    public SpecialItemType ItemType => itemType;
    public int ItemIndex => SpaceGarbageChanquestBroker.SpecialItemIndex(itemType);

    protected static SpaceGarbageManager Manager => SpaceGarbageManager.Instance;
    protected static SoundManagerSpaceGarbage Sounds => SoundManagerSpaceGarbage.InstanceSound;

    public override void Play() =>
        Manager.specialItem.Add(new SpaceGarbageSpecialItem(itemType) { minItemSpecialInScreen = minSpecialItems });

    public override void Stop()
    {
        SpaceGarbageSpawnItem.ItemTouched -= OnSpecialItemTouched;
        base.Stop();
    }

    public void CheckHelpFirstTime()
    {
        if (itemType is SpecialItemType.Clock or SpecialItemType.Penguin or SpecialItemType.LaserGoodBomb)
            ExecuteDelayed(delayFirstTimeLauncher, CheckFirstTimeForPlayer);
    }

    /// <summary>An item of this kind was pressed.</summary>
    protected abstract void ItemTouched(SpaceGarbageSpawnItem item);

    protected void ReduceItemInScreen() => Manager.FindSpecialItem(ItemIndex)?.minItemSpecialInScreen -= 1;

    protected void CancelItemInScreen() => Manager.FindSpecialItem(ItemIndex)?.minItemSpecialInScreen = 0;

    protected override void OnActivated() => SpaceGarbageSpawnItem.ItemTouched += OnSpecialItemTouched;

    protected override void OnDeactivated() => SpaceGarbageSpawnItem.ItemTouched -= OnSpecialItemTouched;

    // A bomb or a clock is back in the pool by the time the later listeners hear of it, and still has its number.
    private void OnSpecialItemTouched(SpaceGarbageSpawnItem item)
    {
        if (item.itemIndex != ItemIndex)
            return;
        itemTypeAlreadyTouched = true;
        ItemTouched(item);
    }

    private void CheckFirstTimeForPlayer()
    {
        var key = $"SpaceGarbage_{modifierInfo}_{TarvelGame.CurrentPlayingPlayer.PlayerName}";
        if (itemTypeAlreadyTouched || Host.Settings.GetInt(key) != 0)
            return;
        Host.Settings.SetInt(key, 1);
        if (Manager.listSpawerZones.Find(spawner => spawner.specialModifierHelpSpawner) is { } spawnerFirstTime)
            LauncherFirstTimeTForPlayer(spawnerFirstTime);
    }

    private void LauncherFirstTimeTForPlayer(SpaceGarbageSpawners spawner)
    {
        if (itemTypeAlreadyTouched)
            return;
        spawner.SpawnItem(forceItemIndex: ItemIndex)?.X += (itemType - SpecialItemType.Penguin) * LaunchesApart;
        delayFirstTimeLauncher += LauncherDelayGrowth;
        ExecuteDelayed(delayFirstTimeLauncher, () => LauncherFirstTimeTForPlayer(spawner));
    }
}
