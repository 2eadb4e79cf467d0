namespace Welmora.Minigames.VSimon;

/// <summary>One cart of a run: the item that it carries, from 1 to 9, and its way across the grid.</summary>
public sealed record SequenceItem(int ItemIndex, CartCoord From, CartCoord To)
{
    /// <summary>The item index of an empty cart.</summary>
    public const int Empty = 0;
}
