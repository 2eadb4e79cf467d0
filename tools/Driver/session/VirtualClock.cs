namespace Driver;

/// <summary>A calendar that starts on the same morning in every run and moves only with the game's frames.</summary>
public sealed class VirtualClock : TimeProvider
{
    private static readonly DateTimeOffset Start = new(2026, 3, 14, 10, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Start.AddSeconds((double)Time.Frame / Time.FramesPerSecond);
}
