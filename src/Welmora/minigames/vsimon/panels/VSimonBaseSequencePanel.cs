namespace Welmora.Minigames.VSimon;

/// <summary>A rack of nine slots that slides in from a side of the screen.</summary>
public abstract class VSimonBaseSequencePanel : TzBagOTricks
{
    public const float SequencePanelXDelta = 278.8267f;

    public static readonly Vector3 VisibleScale = new(0.35f, 0.35f, 1);

    private const float SlideTime = 0.5f;

    /// <summary>The pictures in the slots, in order.</summary>
    public required TzBagOTricks[] itemsSequence;

    public TzBagOTricks GetItem(int index) => itemsSequence[index];

    public void ForEachItem(Action<int, TzBagOTricks> action) => itemsSequence.ForEach((item, index, _) => action(index, item));

    public void SetSpriteCollectionData(SpriteSet items) => ForEachItem((index, item) => item.BaseSprite.Frame = items[$"{index + 1}"]);

    protected void Present(float delta, float delay, Action? onCompleted) =>
        TweenMoveBy(new() { X = delta, Time = SlideTime, Delay = delay, EaseType = Ease.OutSine, OnCompleted = onCompleted });
}
