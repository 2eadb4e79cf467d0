/*
 * Keeps the player's picks in DataContext and mirrors them in the slot items. ShowItem and
 * HideItemInTipOfSequence change the list and the matching item together, and both go through
 * PutBack first, so that an unfinished flight or shrink does not go on in a reused slot. PutBack
 * reads the snapshots that OnCreated takes, so OnCreated has to run before either of them.
 */
namespace Welmora.Minigames.VSimon;

/// <summary>The player's rack: every pick flies into its next slot, and its button takes the last one back.</summary>
public sealed class VSimonSequencePanel : VSimonBaseSequencePanel
{
    private const float SettleTime = 0.25f, RemoveTime = 0.2f;

    public required Ease easeTypeItemToMove;
    public required float alphaToMove, scaleToMove, timeToMove;
    public required TzSpriteButton removeButton;

    public bool IsPresented { get; private set; }

    public VSimonSequenceViewModel DataContext { get; } = [];

    /// <summary>The number of picks, and so the next free slot.</summary>
    public int TipIndex => DataContext.Count;

    /// <summary>
    /// True only for the same items in the same order and number, so a correct but unfinished
    /// sequence does not match.
    /// </summary>
    public bool IsValidSequence(IEnumerable<int> sequence) => DataContext.SequenceEqual(sequence);

    /// <summary>Slides in. A panel that is in already stays, and does not call back.</summary>
    public void Present(Action? onCompleted = null)
    {
        if (IsPresented)
            return;
        IsPresented = true;
        // The rack waits to the right of its shown place, so a negative step brings it in and
        // Dismiss uses the positive one.
        Present(-SequencePanelXDelta, delay: 0, onCompleted);
    }

    public void Dismiss(float delay = 0, Action? onCompleted = null)
    {
        if (!IsPresented)
            return;
        IsPresented = false;
        Present(SequencePanelXDelta, delay, onCompleted);
    }

    /// <summary>Adds a pick, unless the rack is full.</summary>
    public void ShowItem(int itemIndex, Vector3 startPosition)
    {
        if (TipIndex == itemsSequence.Length)
            return;
        // Has to come before the Add below, which raises TipIndex: with two picks made, the third
        // goes into index 2.
        var item = GetItem(TipIndex);
        PutBack(item);
        item.BaseSprite.SetSprite($"{itemIndex}");
        DataContext.Add(itemIndex);
        Fly(item, startPosition.XY);
    }

    public void HideItemInTipOfSequence()
    {
        if (TipIndex == 0)
            return;
        DataContext.RemoveAt(TipIndex - 1);
        // TipIndex has just dropped, so it now points at the slot of the removed pick: from three
        // picks it falls to 2, the index of the third item.
        var item = GetItem(TipIndex);
        PutBack(item);
        item.ScaleOut(null, RemoveTime);
    }

    public void ResetSequence()
    {
        DataContext.Clear();
        foreach (var item in itemsSequence)
        {
            PutBack(item);
            item.LocalScale = Vector3.Zero;
        }
    }

    /// <summary>Makes the picks final: none can be taken back any more.</summary>
    public void Lock() => removeButton.EnableUserInteraction = false;

    protected override void OnCreated()
    {
        itemsSequence.ForEach(item => transformSnapshots.AddFromGameObject(item.SceneObject));
        // An update of the list sets the button from the count alone, so a Lock holds until the
        // next update.
        DataContext.Updated += () => removeButton.EnableUserInteraction = TipIndex > 0;
        removeButton.Released += RemoveButtonReleased;
        ResetSequence();
    }

    private void RemoveButtonReleased()
    {
        PlayOnce(TzSound.Instance.buttonPressed2);
        HideItemInTipOfSequence();
    }

    private void PutBack(TzBagOTricks item)
    {
        item.StopAllTweens();
        item.LocalPosition = transformSnapshots[item.SceneObject].LocalPosition;
    }

    private void Fly(TzBagOTricks item, Vector2 from)
    {
        // Read before the item is moved to the start of its flight; ShowItem has just put it back
        // in its slot, so this is the place to fly home to.
        var slot = item.SceneObject.LocalXY;
        (item.SceneObject.XY, item.LocalScale, item.Alpha) = (from, new Vector3(scaleToMove), alphaToMove);
        item.TweenMoveTo(new() { XY = slot, IsLocal = true, Time = timeToMove, EaseType = easeTypeItemToMove }, () =>
        {
            item.Alpha = 1;
            item.TweenScaleTo(new() { XY = VisibleScale.XY, Time = SettleTime, EaseType = Ease.OutBack });
        });
    }
}
