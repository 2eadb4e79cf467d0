/*
 * Spins the two hands in endless loops and swells the whole clock on request, calling back when
 * the swell is done. Both movements can be told to ignore the time scale.
 */
namespace Welmora.Minigames.Framework;

/// <summary>The small clock of a time bonus, whose hands spin until it bursts.</summary>
public sealed class ClockModifierHandsController : TzBagOTricks
{
    private const float Swell = 0.7f;
    private const float SwellTime = 0.6f;

    public required TzBagOTricks hourHand;
    public required TzBagOTricks minuteHand;

    public void RotateHands(bool ignoreTimeScale = false)
    {
        Spin(hourHand, turnsPerSecond: 2, ignoreTimeScale);
        Spin(minuteHand, turnsPerSecond: 4, ignoreTimeScale);
    }

    public void ScaleOut(Action? onCompleted = null, bool ignoreTimeScale = false) => TweenScaleTo(new()
    {
        XYZ = LocalScale + new Vector3(Swell), Time = SwellTime, EaseType = Ease.InOutCubic,
        IgnoreTimeScale = ignoreTimeScale, OnCompleted = onCompleted,
    });

    private static void Spin(TzBagOTricks hand, float turnsPerSecond, bool ignoreTimeScale)
    {
        hand.SceneObject.LocalAngle = 0;
        // Z is in full turns and the loop lasts one second, so 2 takes the hour hand through 720
        // degrees a second and 4 takes the minute hand through 1440.
        hand.TweenRotateBy(new()
        {
            Z = -turnsPerSecond, Time = 1, EaseType = Ease.InOutQuad, LoopType = LoopMode.Loop, IgnoreTimeScale = ignoreTimeScale,
        });
    }
}
