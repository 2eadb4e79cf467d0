using Kestrun;

namespace Welmora.Desktop;

/// <summary>Keeps the updates at sixty a second. A slow machine gets several to a draw; time beyond that is dropped.</summary>
public sealed class FramePacer(TimeProvider clock)
{
    public const int MaxUpdatesPerDraw = 6;

    private readonly long start = clock.GetTimestamp();
    private long accounted;

    public TimeSpan TimeToNextUpdate => TimeSpan.FromMilliseconds(Math.Ceiling(Math.Max(0, 1 - Due) * 1000 / Time.FramesPerSecond));

    private double Due => clock.GetElapsedTime(start).TotalSeconds * Time.FramesPerSecond - accounted;

    public int TakeDueUpdates()
    {
        var due = (long)Due;
        accounted += due;
        return (int)Math.Min(due, MaxUpdatesPerDraw);
    }
}
