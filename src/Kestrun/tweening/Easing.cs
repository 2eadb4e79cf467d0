/*
 * Turns a fraction of time into eased progress. At settles both ends and the curves that stand
 * alone, then hands the families to Shape, which makes all three variants out of the one formula
 * in In. The arithmetic rests on the order of the Ease members, so reordering them picks other
 * curves.
 */
namespace Kestrun.Tweening;

/// <summary>The easing curves.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;
    private const float SwingPeriod = 0.3f;

    /// <summary>The progress at a fraction of the time.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        _ when t <= 0 => 0,
        Ease.Punch => t >= 1 ? 0 : MathF.Pow(2, -10 * t) * MathF.Sin(t * MathF.Tau / SwingPeriod),
        _ when t >= 1 => 1,
        Ease.Linear => t,
        Ease.Spring => 1 - MathF.Pow(1 - t, 2.5f) * MathF.Cos(t * t * 3.5f * MathF.PI),
        < Ease.Linear => Shape(ease, (int)ease % 3, t),
        _ => Shape(ease, (ease - Ease.InBounce) % 3, t),
    };

    // The families come in threes (in, out, in-out), and the last two are mirror images of the first.
    private static float Shape(Ease ease, int variant, float t)
    {
        // OutCubic is 4, so its variant 1 leads back to InCubic, 3; at t = 0.5 the result is 1 -
        // 0.125 = 0.875.
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    /// <summary>
    /// The last arm serves InElastic, and a family without an arm of its own would land there too.
    /// </summary>
    private static float In(Ease family, float t) => family switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBounce => 1 - Bounce(1 - t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        _ => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / SwingPeriod),
    };

    private static float Bounce(float t)
    {
        // Neighbouring arches meet at 1: where t * 2.75 is 2, the second gives 0.5 * 0.5 + 0.75.
        var (middle, lowest) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var fromMiddle = t * 2.75f - middle;
        return fromMiddle * fromMiddle + lowest;
    }
}
