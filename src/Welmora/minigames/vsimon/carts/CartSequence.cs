namespace Welmora.Minigames.VSimon;

/// <summary>The run of one round: a window on a random pattern of nine items, and the answer that it asks for.</summary>
public sealed class CartSequence
{
    public const int MinSquenceItems = 4, MaxSquenceItems = 9;

    private const int LimitedItems = 5;
    private const int LowestRow = 1;

    private readonly VSimonDifficultyValue difficulty;
    private List<SequenceItem> sequence;

    /// <param name="isLimited">Whether only the first five items run, and may repeat.</param>
    public CartSequence(VSimonDifficultyValue difficulty, int length, bool isLimited = false)
    {
        this.difficulty = difficulty;
        sequence = CreateSequence(length, isLimited);
        Answer = [.. sequence.Select(item => item.ItemIndex)];
    }

    /// <summary>The items in the order in which they run. Empty carts are never among them.</summary>
    public IReadOnlyList<int> Answer { get; }

    /// <summary>The carts that have yet to set off.</summary>
    public IReadOnlyList<SequenceItem> Remaining => sequence;

    public SequenceItem TakeNext()
    {
        var next = sequence[0];
        sequence.RemoveAt(0);
        return next;
    }

    /// <summary>Adds an empty cart and gives every cart a new way. Returns the place used: the next call's older one.</summary>
    public int AddEmptyCartToSequence(CartPosition position, int olderPosition)
    {
        List<int> items = [.. sequence.Select(item => item.ItemIndex)];
        var place = PlaceOfEmptyCart(position, olderPosition, items.Count);
        if (place == items.Count)
            items.Add(SequenceItem.Empty);
        else if (place >= 1 && place < items.Count)
            items.Insert(place - 1, SequenceItem.Empty);
        sequence = Route(items);
        return place;
    }

    private static int PlaceOfEmptyCart(CartPosition position, int olderPosition, int count) => position switch
    {
        CartPosition.First => 1,
        CartPosition.Last => count,
        CartPosition.Middle => count / 2 + 1 + count % 2,
        CartPosition.Random => Rng.Range(1, count + 1),
        CartPosition.Alternate when olderPosition != 0 => olderPosition + 2,
        CartPosition.Alternate => count > MinSquenceItems ? 3 : 2,
        _ => 0,
    };

    private static int GetRandomItemIndex(List<int> drawn, bool isLimited) =>
        isLimited ? Rng.Range(1, LimitedItems + 1) : Rng.Pick([.. Enumerable.Range(1, VSimonCart.MaxItemCount).Except(drawn)]);

    private static SequenceItem Across(int itemIndex, int side, int row) =>
        new(itemIndex, new(side, row), new(RailGrid.Opposite(side), row));

    private static SequenceItem AlongPath(int itemIndex, int position) =>
        new(itemIndex, VSimonCartPaths.GetOriginPosition(position)!.Value, VSimonCartPaths.GetDestinyPosition(position)!.Value);

    private static int RowOtherThan(int? previous) =>
        Rng.Pick([.. Enumerable.Range(LowestRow, RailGrid.Rows.Count).Where(row => row != previous)]);

    private List<SequenceItem> PatternSequence(bool isLimited)
    {
        List<int> drawn = [];
        while (drawn.Count < MaxSquenceItems)
            drawn.Add(GetRandomItemIndex(drawn, isLimited));
        return Route(drawn);
    }

    // When all run in one line, the last comes the other way, so that the end of the run can be told.
    private List<SequenceItem> CreateSequence(int length, bool isLimited)
    {
        var start = Rng.Range(0, MaxSquenceItems - length);
        var window = PatternSequence(isLimited).Skip(start).Take(length).ToList();
        if (difficulty == VSimonDifficultyValue.OnlyCartLeft)
            window[^1] = Across(window[^1].ItemIndex, RailGrid.Opposite(window[0].From.X), LowestRow);
        return window;
    }

    private List<SequenceItem> Route(List<int> itemIndexes)
    {
        List<SequenceItem> routed = [];
        foreach (var itemIndex in itemIndexes)
            routed.Add(SetCartDirection(itemIndex, routed));
        return routed;
    }

    private SequenceItem SetCartDirection(int itemIndex, List<SequenceItem> before) => difficulty switch
    {
        VSimonDifficultyValue.OnlyCartLeft =>
            Across(itemIndex, before.FirstOrDefault()?.From.X ?? RailGrid.RandomEdge(), RailGrid.MiddleTrackPosition),
        VSimonDifficultyValue.OnlyCartHorizontal => Across(itemIndex, RailGrid.RandomEdge(), RowOtherThan(before.LastOrDefault()?.From.Y)),
        _ => AlongPath(itemIndex, position: before.Count + 1),
    };
}
