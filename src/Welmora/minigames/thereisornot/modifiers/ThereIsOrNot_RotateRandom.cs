/*
 * Draws runs of neighbouring items from a shrinking pool, one run a beat. Play must fill items
 * before the beats start, and it turns off the collection's own random animation.
 */
namespace Welmora.Minigames.ThereIsOrNot;

/// <summary>Spins five of the board's items every second, and all of them before any spins again.</summary>
public sealed class ThereIsOrNot_RotateRandom() : PeriodicModifier(interval: 1)
{
    private const int rotateSimultaeouslyCount = 5;

    private List<ThereIsOrNotItem> items = [];
    private List<ThereIsOrNotItem> itemsPool = [];

    private int RunLength => Math.Min(rotateSimultaeouslyCount, items.Count);

    public override void Play()
    {
        var collection = SceneObject.Parent!.GetComponentInChildren<ThereIsOrNotItemsCollection>()!;
        collection.ActiveRandomAnimation = false;
        items = collection.BoardItems;
        base.Play();
    }

    protected override void OnBeat() => RotateItems();

    private void RotateItems()
    {
        CheckItemsPool();
        GetRandomItems().ForEach(item => item.SpinAnimation());
    }

    private void CheckItemsPool()
    {
        // With 12 items the pool goes 12, 7, 2; as 2 is under 5 it is refilled with all 12, and
        // the two left over miss that round. The pool is a copy, since GetRandomItems removes from
        // it.
        if (itemsPool.Count < RunLength)
            itemsPool = [.. items];
    }

    private List<ThereIsOrNotItem> GetRandomItems()
    {
        var start = Rng.Range(0, itemsPool.Count - RunLength);
        var run = itemsPool.GetRange(start, RunLength);
        itemsPool.RemoveRange(start, RunLength);
        return run;
    }
}
