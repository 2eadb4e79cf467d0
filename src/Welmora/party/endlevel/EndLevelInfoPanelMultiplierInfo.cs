/*
 * Empties the gauge at creation and fills it when Animate is called. The label's burst and the
 * filling of the lights then run side by side, but only the chain of lights leads to the callback.
 */
namespace Welmora.Party;

/// <summary>One multiplier's gauge. When it is earned, a copy of its label bursts and its segments fill from the bottom up.</summary>
public sealed class EndLevelInfoPanelMultiplierInfo : TzBagOTricks
{
    private const float deltaTextScaleFactor = 5;
    /// <summary>
    /// The time for the whole gauge, shared among its lights: with three lights, each takes 0.1
    /// seconds.
    /// </summary>
    private const float animationLightTime = 0.3f;
    private const float animationTextTime = 0.5f;
    /// <summary>
    /// The burst ends after 0.15 + 0.5 = 0.65 seconds and the lights after about 0.3, so the
    /// callback comes while the label is still fading.
    /// </summary>
    private const float BurstDelay = 0.15f;

    /// <summary>The copy that bursts. It is destroyed by that, so a gauge animates only once.</summary>
    public required TzBagOTricks multiplierTextAnimate;

    public required ClippedSpriteRenderer[] lights;

    public void Animate(Action? onCompleted = null)
    {
        TzSound.Instance.PlayEffectOneShot(SoundManagerEndLevel.Instance?.MultiplierEffect, SceneObject, BurstDelay);
        AnimateText();
        CheckAnimateNextLight(0, onCompleted);
    }

    protected override void OnCreated() => Inicialize();

    /// <summary>
    /// The share is the clip's height, from 0 for an empty light to 1 for a full one.
    /// </summary>
    private static void Fill(ClippedSpriteRenderer light, float share) => light.Clip = Rect.Unit with { Height = share };

    private void Inicialize() => lights.ForEach(light => Fill(light, 0));

    private void AnimateText() =>
        multiplierTextAnimate.TweenValueFromTo(new()
        {
            To = 1,
            Time = animationTextTime,
            Delay = BurstDelay,
            EaseType = Ease.OutQuad,
            OnFloatUpdate = UpdateScaleOutText,
            OnCompleted = multiplierTextAnimate.SceneObject.Destroy,
        });

    /// <summary>
    /// The value runs from 0 to 1: halfway, the label is at half alpha and 2.5 times its size.
    /// </summary>
    private void UpdateScaleOutText(float value)
    {
        multiplierTextAnimate.Alpha = 1 - value;
        multiplierTextAnimate.LocalScale = new Vector3(value * deltaTextScaleFactor);
    }

    /// <summary>
    /// Each light's completion calls this again with the next index. With no lights the callback
    /// fires at once, and the division by their number in AnimateLight is not reached.
    /// </summary>
    private void CheckAnimateNextLight(int index, Action? onCompleted)
    {
        if (index == lights.Length)
            onCompleted.Fire();
        else
            AnimateLight(lights[index], () => CheckAnimateNextLight(index + 1, onCompleted));
    }

    private void AnimateLight(ClippedSpriteRenderer light, Action onCompleted) => TweenValueFromTo(new()
    {
        To = 1,
        Time = animationLightTime / lights.Length,
        EaseType = Ease.Linear,
        OnFloatUpdate = share => Fill(light, share),
        OnCompleted = onCompleted,
    });
}
