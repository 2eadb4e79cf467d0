namespace Kestrun;

/// <summary>A list that may change while it is being walked: a removed item leaves a gap until the walk is over.</summary>
internal sealed class ActiveList<T> where T : class
{
    private readonly List<T?> items = [];
    private bool hasGaps;

    public void Add(T item) => items.Add(item);

    public void Remove(T item)
    {
        var index = items.LastIndexOf(item);
        if (index < 0)
            return;
        items[index] = null;
        hasGaps = true;
    }

    /// <summary>Visits the items that are in the list when the walk begins. What a visit throws is logged.</summary>
    public void ForEach(Action<T> visit)
    {
        if (hasGaps)
            items.RemoveAll(static item => item is null);
        hasGaps = false;
        for (int index = 0, count = items.Count; index < count; index++)
        {
            if (items[index] is { } item)
                Log.Guard(visit, item);
        }
    }
}
