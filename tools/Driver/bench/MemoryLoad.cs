using System.Diagnostics;

namespace Driver;

/// <summary>The most memory that the process holds, the driver's share included, over the campaign's first mini-games.</summary>
public sealed class MemoryLoad : IBenchmark
{
    private const int FewGames = 10, ManyGames = 100;
    private const float NotableRise = 2;
    private const double Megabyte = 1 << 20;

    public string Name => "memory";

    public IEnumerable<Figure> Measure(Session session, Meter meter)
    {
        _ = new Viewer(session, meter, NotableRise);
        var career = new Career(session, firstLevel: 1);
        List<double> peaks = [];
        while (peaks.Count < ManyGames)
        {
            career.PlayTurn();
            using var process = Process.GetCurrentProcess();
            peaks.Add(process.PeakWorkingSet64 / Megabyte);
            session.Trace($"after {peaks.Count}: {process.WorkingSet64 / Megabyte:0} MB, at most {peaks[^1]:0}, "
                + $"of which {GC.GetTotalMemory(forceFullCollection: false) / Megabyte:0} managed");
        }

        return
        [
            new($"peak after {FewGames} mini-games", peaks[FewGames - 1], "MB"),
            new($"peak after {ManyGames} mini-games", peaks[^1], "MB", Limit: 350),
            new("growth", 100 * (peaks[^1] / peaks[FewGames - 1] - 1), "%", Limit: 10),
        ];
    }
}
