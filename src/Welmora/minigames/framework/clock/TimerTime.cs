namespace Welmora.Minigames.Framework;

/// <summary>Seconds in two digits, green when there are many and red when they run out.</summary>
public sealed class TimerTime : ItemNumber
{
    /// <summary>
    /// How far the floating seconds drift: up and away from the screen's corner, and out of sight before they leave the clock's
    /// corner, so that they cover nothing of the play on any shape of screen.
    /// </summary>
    private static readonly Vector2 Drift = new(200, 180);

    private static readonly Color Plenty = Palette.Green;
    private static readonly Color RunOut = Palette.Red;

    /// <summary>Whether a single digit stands alone in the middle, rather than after a zero.</summary>
    public bool centerDigits;

    public int Value
    {
        get;
        set
        {
            LeftDigit.BaseColor = RightDigit.BaseColor = Color.Lerp(RunOut, Plenty, (float)value / TarvelGame.TotalChanquestTime);
            if (field == value)
                return;
            field = value;
            if (centerDigits)
                CenterByValue("{0}", value);
            else
                ShowBothDigits(value);
        }
    }

    /// <summary>Floats off the clock's face, fading in and out again.</summary>
    public void Present(Action? onCompleted)
    {
        var time = TimingIndex.ChanquestTimer_PopupTextMove.Value;
        PlayOnce(SoundManagerControls.InstanceSound?.TimeFloat, time / 3);
        FadeFromTo(0, 1, time / 2, () => FadeFromTo(1, 0, time / 2));
        TweenMoveTo(new() { XY = LocalPosition.XY + Drift, IsLocal = true, Time = time, EaseType = Ease.Linear }, onCompleted);
    }
}
