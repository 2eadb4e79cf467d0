namespace Welmora.Minigames.Framework;

/// <summary>Seconds in two digits, green when there are many and red when they run out.</summary>
public sealed class TimerTime : ItemNumber
{
    private const float FloatHeight = 1500;

    private static readonly Color Plenty = Color.FromBytes(23, 157, 23);
    private static readonly Color RunOut = Color.FromBytes(200, 0, 0);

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

    /// <summary>Floats up and away, fading in and out again.</summary>
    public void Present(Action? onCompleted)
    {
        var time = TimingIndex.ChanquestTimer_PopupTextMove.Value;
        PlayOnce(SoundManagerControls.InstanceSound?.TimeFloat, time / 3);
        FadeFromTo(0, 1, time / 2, () => FadeFromTo(1, 0, time / 2));
        TweenMoveTo(new() { Y = LocalY + FloatHeight, IsLocal = true, Time = time, EaseType = Ease.Linear }, onCompleted);
    }
}
