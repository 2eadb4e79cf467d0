namespace Welmora.Minigames.ThereIsOrNot;

/// <summary>Spins five of the board's items every second, and all of them before any spins again.</summary>
public sealed class ThereIsOrNot_RotateRandom() : PeriodicModifier(interval: 1)
{
    private const int rotateSimultaeouslyCount = 5;

    private List<ThereIsOrNotItem> items = [];
    private List<ThereIsOrNotItem> itemsPool = [];

    public override void Play()
    {
        var collection = SceneObject.Parent!.GetComponentInChildren<ThereIsOrNotItemsCollection>()!;
        collection.ActiveRandomAnimation = false;
        items = collection.BoardItems;
        base.Play();
    }

    protected override void OnBeat() => GetRandomItems().ForEach(item => item.SpinAnimation());

    private List<ThereIsOrNotItem> GetRandomItems()
    {
        var count = Math.Min(rotateSimultaeouslyCount, items.Count);
        if (itemsPool.Count < count)
            itemsPool = [.. items];

        var start = Rng.Range(0, itemsPool.Count - count);
        var run = itemsPool.GetRange(start, count);
        itemsPool.RemoveRange(start, count);
        return run;
    }
}
