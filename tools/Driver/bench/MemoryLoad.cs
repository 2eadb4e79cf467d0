using SkiaSharp;
using System.Diagnostics;

namespace Driver;

/// <summary>The most memory that the process holds, the driver's share included, over a stretch of the campaign.</summary>
public sealed class MemoryLoad : IBenchmark
{
    private const int FewGames = 10, ManyGames = 100;

    /// <summary>By this level all the mini-games are in play, so the first ten are of the same kind as the rest.</summary>
    private const int FirstLevel = 60;

    private const float NotableRise = 2;
    private const double Megabyte = 1 << 20;

    public string Name => "memory";

    public IEnumerable<Figure> Measure(Session session, Meter meter)
    {
        var viewer = new Viewer(session, meter, NotableRise);
        var peakSeen = 0.0;
        if (session.Options.IsVerbose)
        {
            viewer.FramePassed += drawing =>
            {
                using var process = Process.GetCurrentProcess();
                var peak = process.PeakWorkingSet64 / Megabyte;
                if (peak < peakSeen + 0.5)
                    return;
                var cache = meter.CacheUse();
                session.Trace($"peak {peak:0.0} MB (+{peak - peakSeen:0.0}) in {Scenes.Loaded[^1].Name}, {viewer.FramesInScene} frames in, "
                    + (drawing is { } time ? $"drawn in {time:0.0} ms" : "not drawn")
                    + $"; {MemoryMap.OfThisProcess()}, objects {GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte:0.0} MB committed"
                    + $", card's cache {cache.Bytes / Megabyte:0.0} MB in {cache.Resources}"
                    + $", processor's cache {SKGraphics.GetResourceCacheTotalBytesUsed() / Megabyte:0.0} MB"
                    + $", letters {SKGraphics.GetFontCacheUsed() / Megabyte:0.0} MB");
                peakSeen = peak;
            };
        }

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

        return
        [
            new($"peak after {FewGames} mini-games", peaks[FewGames - 1], "MB"),
            new($"peak after {ManyGames} mini-games", peaks[^1], "MB", Limit: 350),
            new("growth", 100 * (peaks[^1] / peaks[FewGames - 1] - 1), "%", Limit: 10),
        ];
    }
}
