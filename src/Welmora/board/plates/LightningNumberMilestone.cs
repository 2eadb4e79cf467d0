/*
 * Animates a plate between a remembered open size and a fraction of it, with an endless
 * demonstration that subclasses can replace along with the turns.
 */
namespace Welmora.Board;

/// <summary>A number plate that grows when it turns on and shrinks when it turns off. It starts closed.</summary>
public class LightningNumberMilestone : TzBagOTricks
{
    protected const float ScaleTime = 1;
    protected const float TestHold = 3;

    public float closeScaleFactor = 0.75f;

    private float openScale;

    public virtual void TurnOn(float delay = 0, Action? onCompleted = null) => Grow(delay, onCompleted);

    public virtual void TurnOff(float delay = 0, Action? onCompleted = null) => Shrink(delay, onCompleted);

    /// <summary>Turns on and off for ever.</summary>
    public virtual void Test()
    {
        TurnOn();
        // Counted from the start of the growth, so the plate stands fully open for about two of
        // the three seconds.
        ExecuteDelayed(TestHold, () =>
        {
            TurnOff();
            ExecuteDelayed(TestHold, Test);
        });
    }

    protected override void OnFirstFrame() => Initialice();

    /// <summary>
    /// Must run before any resize, as openScale is 0 until then. A plate of scale 1 closes to 0.75,
    /// and later tweens aim at fixed sizes, so repeated turns don't add up.
    /// </summary>
    protected virtual void Initialice()
    {
        openScale = LocalScale.X;
        LocalScale *= closeScaleFactor;
    }

    protected void Grow(float delay, Action? onCompleted = null) => Resize(openScale, Ease.OutQuad, delay, onCompleted);

    protected void Shrink(float delay, Action? onCompleted = null) => Resize(openScale * closeScaleFactor, Ease.InQuad, delay, onCompleted);

    private void Resize(float scale, Ease ease, float delay, Action? onCompleted) =>
        TweenScaleTo(new() { XYZ = new Vector3(scale), Time = ScaleTime, Delay = delay, EaseType = ease, OnCompleted = onCompleted });
}
