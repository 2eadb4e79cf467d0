namespace Welmora.Minigames.Framework;

/// <summary>The blinking number of extra seconds that a clock item gives.</summary>
public sealed class ClockExtraTimeInfo : HelpTimerInfo
{
    private const float blinkTime = 0.1f;

    private float elapsedTime;
    private float AlphaValue = 1;

    public bool Blink
    {
        get;
        set
        {
            field = value;
            if (!value)
                Alpha = 1;
        }
    }

    /// <summary>Flies into the clock and, unless time has run out, adds the seconds there and lets a paused clock go on.</summary>
    public void AddToClock(ChanquestTimer clock, int seconds, float delay = 0, Action? onCompleted = null)
    {
        Blink = false;
        MoveToControlTimer(delay, () =>
        {
            if (clock.TimerCurrentCount > 0)
                clock.SetTimeInRuntime(seconds, incremental: true, clock.ResumeTimer + onCompleted);
        });
    }

    protected override void OnUpdate()
    {
        if (!Blink)
            return;
        elapsedTime += Time.Delta;
        if (elapsedTime < blinkTime)
            return;
        elapsedTime = 0;
        Alpha = AlphaValue = 1 - AlphaValue;
    }
}
