/*
 * Shows a given answer by filling the slots and sliding the rack a fixed step, right on Present
 * and left on Dismiss. Neither checks where the rack is, so the calls have to alternate.
 */
namespace Welmora.Minigames.VSimon;

/// <summary>The rack that slides in from the left with the right answer.</summary>
public sealed class VSimonValidSequencePanel : VSimonBaseSequencePanel
{
    public IReadOnlyList<int> ValidSequence
    {
        get;
        set
        {
            field = value;
            // With four items, slots 0 to 3 show and 4 to 8 shrink to nothing. The list may not be
            // longer than the rack.
            ForEachItem((index, item) => item.LocalScale = index < value.Count ? VisibleScale : Vector3.Zero);
            value.ForEach((itemIndex, index, _) => GetItem(index).BaseSprite.SetSprite($"{itemIndex}"));
        }
    } = [];

    public void Present(IReadOnlyList<int> validSequenceIndexes, Action? onCompleted)
    {
        ValidSequence = validSequenceIndexes;
        Present(SequencePanelXDelta, delay: 0, onCompleted);
    }

    public void Dismiss(float delay = 0, Action? onCompleted = null) => Present(-SequencePanelXDelta, delay, onCompleted);
}
