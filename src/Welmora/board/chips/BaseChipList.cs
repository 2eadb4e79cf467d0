/*
 * Wraps a plain list of chips as a scene behaviour, passing group calls such as reparenting and
 * resetting to each chip in the order of adding, and finding a chip by its player.
 */
using System.Collections;

namespace Welmora.Board;

/// <summary>A behaviour that owns a row of chips, one for each player.</summary>
public class BaseChipList<TChip> : TzBagOTricks, IReadOnlyList<TChip> where TChip : BaseChip
{
    private readonly List<TChip> innerList = [];

    public int Count => innerList.Count;

    public TChip CurrentPlayingChip => GetChipFromPlayer(TarvelGame.CurrentPlayingPlayer);

    public TChip this[int index] => innerList[index];

    public void Add(TChip chip) => innerList.Add(chip);

    public void Clear() => innerList.Clear();

    public int IndexOf(TChip chip) => innerList.IndexOf(chip);

    public void SetParent(SceneObject parent) => innerList.ForEach(chip => chip.SceneObject.SetParent(parent));

    public virtual void Reset() => innerList.ForEach(chip => chip.Reset());

    /// <summary>
    /// Players are matched by identity, not by value. A player without a chip makes First throw
    /// InvalidOperationException, which CurrentPlayingChip lets through.
    /// </summary>
    public TChip GetChipFromPlayer(TzPlayer player) => innerList.First(chip => ReferenceEquals(chip.Player, player));

    public IEnumerator<TChip> GetEnumerator() => innerList.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
