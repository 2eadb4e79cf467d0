namespace Welmora.Minigames.SpaceGarbage;

/// <summary>A bomb item, which clears the screen: the good one spares what the goals ask for, and the bad one nothing.</summary>
public sealed class SpaceGarbageLaserBombModifier(bool isGoodLaserBomb)
    : SpaceGarbageSpecialItemModifier(isGoodLaserBomb ? SpecialItemType.LaserGoodBomb : SpecialItemType.LaserBomb)
{
    /// <summary>An inactive original, copied for every press.</summary>
    public required BombModifierExplotion bombExplotion;

    protected override void ItemTouched(SpaceGarbageSpawnItem item)
    {
        CancelItemInScreen();
        DetonateBomb(item, bombExplotion.SceneObject.Clone(SceneObject).Require<BombModifierExplotion>());
        ExecuteDelayed(BombModifierExplotion.openBombDutarion, DestroyItemsByBomb);
    }

    private static void DetonateBomb(SpaceGarbageSpawnItem item, BombModifierExplotion itemBomb)
    {
        itemBomb.InitializePositions(item.SceneObject);
        itemBomb.Z = EffectZ;
        item.DestroyMyAss();
        itemBomb.Activate(true);
        itemBomb.Detonate();
    }

    private static void DestroyItem(SpaceGarbageSpawnItem item)
    {
        item.StopItem();
        item.DestroyMyAss();
    }

    private void DestroyItemsByBomb()
    {
        PlayOnce(Sounds.LaserBombModifier);
        Manager.ActiveItems.Where(item => !isGoodLaserBomb || !Manager.IsSearchedItem(item.itemIndex)).ForEach(DestroyItem);
    }
}
