namespace Welmora.Windows;

/// <summary>The shift key, whose arrow shrinks while it is held. On the layer of signs it has no arrow, and types like any other.</summary>
public sealed class KeyboardShiftItem : KeyboardItem
{
    private const float ScaleTime = 0.1f;

    public required TzBagOTricks arrowSprite;
    public float factorScaleArrowOnPressed = 0.7f;

    public void ShowArrow(bool show)
    {
        arrowSprite.StopAllTweens();
        arrowSprite.LocalScale = show ? Vector3.One : Vector3.Zero;
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        Require<PressGesture>().Pressed += ScaleDownArrowSprite;
        Require<ReleaseGesture>().Released += ScaleUpArrowSprite;
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        Require<PressGesture>().Pressed -= ScaleDownArrowSprite;
        Require<ReleaseGesture>().Released -= ScaleUpArrowSprite;
    }

    private void ScaleDownArrowSprite() => ScaleArrow(factorScaleArrowOnPressed, Ease.OutBack);

    private void ScaleUpArrowSprite() => ScaleArrow(1, Ease.Linear);

    private void ScaleArrow(float scale, Ease ease)
    {
        if (arrowSprite.LocalScale.X > 0)
            arrowSprite.TweenScaleTo(new() { XY = new(scale), Time = ScaleTime, EaseType = ease });
    }
}
