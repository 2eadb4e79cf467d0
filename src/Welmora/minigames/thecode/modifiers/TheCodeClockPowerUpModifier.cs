/*
 * Listens to the same contact event as TheCodeManager but takes only contacts between two clocks.
 * If time can be won, both clocks leave their wheels for the middle of the view, and the seconds
 * are added when they have finished growing.
 */
namespace Welmora.Minigames.TheCode;

/// <summary>Two clocks held side by side fly out of the wheels and win extra seconds.</summary>
public sealed class TheCodeClockPowerUpModifier : ChanquestModifierBase
{
    public const int ExtraTime = 13;

    private const float zOrderClockAnimation = -10;
    private const float FlightTime = 0.5f, GrowTime = 1, GrownScale = 3, FadeTime = 0.25f;

    public required Template ClockExtraTimeInfoPrefab;

    private ChanquestTimer Clock => field ??= Scenes.Find<ChanquestTimer>()!;

    // Before the play and after the answer the clock is stopped, and there is nothing to win.
    private bool CanWinTime =>
        Clock is { TimerCurrentCount: > 0, TickMode: not ChanquestTimer.TickModeValue.Stopped }
        && TheCodeManager.Instance is { IsAnyWheelTouched: false } && !RuntimeControl.IsPause;

    protected override void OnActivated() => TheCodeSymbol.OnTriggerWithOther += TheCodeClock_OnTriggerWithOther;

    protected override void OnDeactivated() => TheCodeSymbol.OnTriggerWithOther -= TheCodeClock_OnTriggerWithOther;

    /// <summary>
    /// The clock is destroyed only once its fade has ended.
    /// </summary>
    private static void Dismiss(TheCodeSymbol clock) => clock.FadeTo(0, FadeTime, clock.DestroyMyAss);

    private void TheCodeClock_OnTriggerWithOther(TheCodeSymbol symbol, TheCodeSymbol symbolPair)
    {
        if (!symbol.IsSpecial || !symbolPair.IsSpecial || !CanWinTime)
            return;
        var figure = ClockExtraTimeInfoPrefab.Instantiate<ClockExtraTimeInfo>(SceneObject);
        figure.Announce(Clock, ExtraTime, Camera.Center);
        Fly(symbol);
        // Both flights take equally long, so the callback of this one dismisses both clocks and
        // adds the time once.
        Fly(symbolPair, () =>
        {
            figure.PlayOnce(SoundManagerTheCode.InstanceSound.ClockTimeModifier);
            Dismiss(symbol);
            Dismiss(symbolPair);
            figure.AddToClock(Clock, ExtraTime);
        });
    }

    private void Fly(TheCodeSymbol clock, Action? onCompleted = null)
    {
        // Switched off first, so that a clock in flight causes no further contact and cannot win
        // time again.
        clock.DisableCollider();
        // Taken off the wheel, the clock no longer turns with it.
        clock.SceneObject.SetParent(SceneObject);
        clock.Z = zOrderClockAnimation;
        clock.TweenMoveTo(new() { XY = Camera.Center, Time = FlightTime, EaseType = Ease.OutSine });
        // Growing takes 1 second and the move only half of that, so the callback sits on the
        // longer tween.
        clock.TweenScaleTo(new() { XY = new(GrownScale), Time = GrowTime, EaseType = Ease.OutBack, OnCompleted = onCompleted });
    }
}
