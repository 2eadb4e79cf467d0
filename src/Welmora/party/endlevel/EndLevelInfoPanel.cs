namespace Welmora.Party;

/// <summary>The panel of score multipliers, which slides in from the left.</summary>
public sealed class EndLevelInfoPanel : TzBagOTricks
{
    private const float offsetXPresentation = -1300;
    private const float SlideSeconds = 0.5f;

    /// <summary>In order, from ×1.</summary>
    public required EndLevelInfoPanelMultiplierInfo[] multiplierInfo;

    public void Show(Action? onCompleted = null)
    {
        TzSound.Instance.PlayEffectOneShot(SoundManagerEndLevel.Instance?.GearMovement, SceneObject);
        TweenMoveTo(new() { X = 0, Time = SlideSeconds, EaseType = Ease.OutQuad }, onCompleted);
    }

    /// <param name="multiplierToAnimate">Counts from 1.</param>
    public void AnimateSpecfic(int multiplierToAnimate, float delay, Action? onCompleted = null)
    {
        if (delay > 0)
            ExecuteDelayed(delay, () => AnimateMultiplier(multiplierToAnimate - 1, onCompleted));
        else
            AnimateMultiplier(multiplierToAnimate - 1, onCompleted);
    }

    public void AnimateMultiplier(int multiplierToAnimateIndex, Action? onCompleted = null) =>
        multiplierInfo[multiplierToAnimateIndex].Animate(onCompleted);

    /// <summary>Lights the first multipliers, each when the one before it is full.</summary>
    public void AnimateInaRow(int count) => CheckAnimateNextMultiplier(0, Math.Min(count, multiplierInfo.Length));

    protected override void OnCreated() => LocalX = offsetXPresentation;

    private void CheckAnimateNextMultiplier(int index, int totalMultiplier)
    {
        if (index < totalMultiplier)
            AnimateMultiplier(index, () => CheckAnimateNextMultiplier(index + 1, totalMultiplier));
    }
}
