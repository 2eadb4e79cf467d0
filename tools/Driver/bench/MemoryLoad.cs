using SkiaSharp;
using System.Diagnostics;

namespace Driver;

/// <summary>
/// The most memory that the process holds, the driver's share included, over a stretch of the campaign, and how much it grows. The peak
/// is told with the part of it that a software renderer holds of its own, which a graphics card keeps in its memory or shares with every
/// process: the files of the renderer's libraries, and the textures, surfaces and buffers that the graphics library holds on it, as they
/// stood when the peak was last raised.
/// </summary>
public sealed class MemoryLoad : IBenchmark
{
    private const int FewGames = 10, ManyGames = 100;

    /// <summary>By this level all the mini-games are in play, so the first ten are of the same kind as the rest.</summary>
    private const int FirstLevel = 60;

    private const float NotableRise = 2;
    private const double Megabyte = 1 << 20;

    public string Name => "memory";

    /// <summary>What the memory grows by does not hang on the graphics driver's programs being built already.</summary>
    public bool RunsColdFirst => false;

    public IEnumerable<Figure> Measure(Session session, Meter meter)
    {
        var viewer = new Viewer(session, meter, NotableRise);
        var peakSeen = 0.0;
        (MemoryMap? Map, long OnTheCard) atPeak = default;
        viewer.FramePassed += drawing =>
        {
            using var process = Process.GetCurrentProcess();
            var peak = process.PeakWorkingSet64 / Megabyte;
            if (peak < peakSeen + 0.5)
                return;
            var cache = meter.CacheUse();
            atPeak = (MemoryMap.OfThisProcess(), meter.CardBytes());
            session.Trace($"peak {peak:0.0} MB (+{peak - peakSeen:0.0}) in {Scenes.Loaded[^1].Name}, {viewer.FramesInScene} frames in, "
                + (drawing is { } time ? $"drawn in {time:0.0} ms" : "not drawn")
                + $"; {atPeak.Map}, objects {GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte:0.0} MB committed"
                + $", on the card {atPeak.OnTheCard / Megabyte:0.0} MB"
                + $", of which the cache {cache.Bytes / Megabyte:0.0} MB in {cache.Resources}"
                + $", processor's cache {SKGraphics.GetResourceCacheTotalBytesUsed() / Megabyte:0.0} MB"
                + $", letters {SKGraphics.GetFontCacheUsed() / Megabyte:0.0} MB");
            peakSeen = peak;
        };

        var career = new Career(session, FirstLevel);
        List<double> peaks = [];
        while (peaks.Count < ManyGames)
        {
            career.PlayTurn();
            using var process = Process.GetCurrentProcess();
            peaks.Add(process.PeakWorkingSet64 / Megabyte);
            session.Trace($"after {peaks.Count}: {process.WorkingSet64 / Megabyte:0} MB, at most {peaks[^1]:0}, "
                + $"of which {GC.GetGCMemoryInfo(GCKind.FullBlocking).PromotedBytes / Megabyte:0} in live objects"
                + $" and {GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte:0} held for objects");
        }

        // The peak itself hangs on the renderer and on the screen's size, and has no limit; what it grows by over a long play has.
        return
        [
            new($"peak after {FewGames} mini-games", peaks[FewGames - 1], "MB"),
            new($"peak after {ManyGames} mini-games", peaks[^1], "MB"),
            new("  of it, the renderer's files", atPeak.Map?.Renderer ?? double.NaN, "MB"),
            new("  what it holds for the card", atPeak.OnTheCard / Megabyte, "MB"),
            new("growth", 100 * (peaks[^1] / peaks[FewGames - 1] - 1), "%", Limit: 10),
        ];
    }
}
