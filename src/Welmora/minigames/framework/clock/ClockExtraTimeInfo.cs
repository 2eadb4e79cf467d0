namespace Welmora.Minigames.Framework;

/// <summary>The blinking number of extra seconds that a clock item gives.</summary>
public sealed class ClockExtraTimeInfo : HelpTimerInfo
{
    /// <summary>In front of everything that a play shows.</summary>
    private const float ShownZ = -150;

    private const float blinkTime = 0.1f;
    private const float FlightDelay = 0.3f;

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

    /// <summary>Shows the seconds that were won, blinking, and holds the clock until <see cref="AddToClock"/> has brought them.</summary>
    public void Announce(ChanquestTimer clock, int seconds, Vector2 at, float z = ShownZ)
    {
        clock.PauseTimer(allowPauseButtonIteraction: true);
        (Position, Blink) = (at.WithZ(z), true);
        SetTime(seconds);
    }

    /// <summary>Flies into the clock and, unless time has run out, adds the seconds there and lets a paused clock go on.</summary>
    public void AddToClock(ChanquestTimer clock, int seconds)
    {
        Blink = false;
        MoveToControlTimer(FlightDelay, () =>
        {
            if (clock.TimerCurrentCount > 0)
                clock.SetTimeInRuntime(seconds, incremental: true, clock.ResumeTimer);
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
