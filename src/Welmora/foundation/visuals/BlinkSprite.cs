/*
 * Runs two timers from the frame update while ActiveBlink is set: one waits out the initial delay,
 * the other spaces the toggles. Setting ActiveBlink, even to the value it has, restarts both.
 */
namespace Welmora.Foundation;

/// <summary>
/// A light that blinks between two opacities: first after its delay and one interval, then every one and a half intervals.
/// </summary>
public class BlinkSprite : TzBagOTricks
{
    public float delayTimeToBlink = 1;
    public float maxAlpha = 1;
    public float minAlpha;
    public bool defaultActive;
    public float TimeDelayBlink = 0.5f;
    public bool WithFade = true;
    public float FadeOnDuration = 0.5f;
    public float FadeOffDuration = 0.5f;

    private float deltaTimeFlashLight;
    private float deltaTimeGlobal;

    public bool ActiveBlink
    {
        get;
        set
        {
            field = value;
            // Stopping ends a running fade and leaves the opacity where it was.
            if (!value)
                StopAllTweens();
            deltaTimeFlashLight = deltaTimeGlobal = 0;
        }
    }

    public virtual void BlinkLight()
    {
        if (deltaTimeGlobal <= delayTimeToBlink)
        {
            deltaTimeGlobal += Time.Delta;
            return;
        }

        if (deltaTimeFlashLight >= TimeDelayBlink)
        {
            Toggle();
            // Starting below zero lengthens the later waits: with 0.5 the timer runs from -0.25 to
            // 0.5, which is 0.75 seconds.
            deltaTimeFlashLight = -TimeDelayBlink / 2;
        }

        deltaTimeFlashLight += Time.Delta;
    }

    protected override void OnFirstFrame() => ActiveBlink = defaultActive;

    protected override void OnUpdate()
    {
        if (ActiveBlink)
            BlinkLight();
    }

    protected override void OnDestroyed() => ActiveBlink = false;

    private void Toggle()
    {
        // Any opacity other than 0 or minAlpha counts as lit, also one caught in the middle of a
        // fade, and so goes to minAlpha.
        var (alpha, duration) = Alpha == 0 || Alpha == minAlpha ? (maxAlpha, FadeOnDuration) : (minAlpha, FadeOffDuration);
        if (WithFade)
            FadeTo(alpha, duration);
        else
            Alpha = alpha;
    }
}
