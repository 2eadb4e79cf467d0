namespace Welmora.Foundation;

/// <summary>The base of anything visible: it shows and hides by scale, pops in and out, and fades.</summary>
public class BagOTricks : BaseBehaviour
{
    private Vector3 initScale = Vector3.One;
    private bool isVisible;

    /// <summary>Setting it scales the object to nothing or back; the object stays active either way.</summary>
    public virtual bool IsVisible
    {
        get => isVisible;
        set
        {
            isVisible = value;
            LocalScale = value ? initScale : Vector3.UnitZ;
        }
    }

    public virtual float Alpha { get; set; }

    /// <summary>Remembers the present scale as the one that <see cref="IsVisible"/> restores.</summary>
    public void Init() => initScale = LocalScale;

    public virtual void ScaleIn(Action? onAnimationCompleted, float time, float delay = 0) =>
        TweenScaleTo(new() { XYZ = Vector3.One, Time = time, Delay = delay, EaseType = Ease.OutBack, OnCompleted = onAnimationCompleted });

    public virtual void ScaleOut(Action? onAnimationCompleted, float time, float delay = 0) =>
        TweenScaleTo(new() { XYZ = Vector3.Zero, Time = time, Delay = delay, EaseType = Ease.InBack, OnCompleted = onAnimationCompleted });

    public void FadeFromTo(float fromValue, float toValue, float animationTime, Action? onCompleted = null) =>
        FadeFromTo(fromValue, toValue, animationTime, 0, onCompleted);

    public virtual void FadeFromTo(
        float fromValue, float toValue, float animationTime, float delay, Action? onCompleted = null, bool ignoreTimeScale = false) =>
        TweenValueFromTo(new()
        {
            From = fromValue,
            To = toValue,
            Time = animationTime,
            Delay = delay,
            EaseType = Ease.Linear,
            IgnoreTimeScale = ignoreTimeScale,
            OnFloatUpdate = OnFadeSpriteUpdate,
            OnCompleted = onCompleted,
        });

    protected virtual void OnFadeSpriteUpdate(float value) => Alpha = value;
}
