using System.CommandLine;
using Welmora.Desktop;

namespace Driver;

/// <summary>Measures every <see cref="IBenchmark"/> in a real window. One that misses a figure fails.</summary>
public sealed class BenchCommand() : DriverCommand("bench", "Measures the performance figures in a real window.")
{
    public override bool RunsAlone => true;

    private static IEnumerable<IBenchmark> Benchmarks =>
    [
        .. Discovery.All<IBenchmark>(), new BoardLoad(players: 2, rounds: 3), new BoardLoad(players: TarvelGame.MaxPlayers, rounds: 2),
        .. MinigamePlayer.All.Select(player => new MinigameLoad(player)),
    ];

    public override IEnumerable<Case> Cases(ParseResult arguments) =>
        Benchmarks.Select(benchmark => new Case(benchmark.Name, session =>
        {
            // The draws are timed too, to tell the frames in which the graphics driver built a program.
            GlCallWatch.IsOn = true;
            using var window = benchmark.DrawsInTheWindow
                ? new GameWindow($"{GameEntry.Title} bench", session.Options.Size, waitsForRefresh: false)
                : null;
            window?.Show();
            var drawer = window is null ? "" : $", drawn by {window.Display.Name}";
            Console.WriteLine($"{benchmark.Name}: {Screen.Width}x{Screen.Height}{drawer}");
            List<Figure> figures = [.. benchmark.Measure(session, new Meter(window))];
            figures.ForEach(figure => Console.WriteLine($"      {figure}"));
            var missed = figures.FindAll(figure => figure.IsMissed);
            session.Expect(missed.Count == 0, $"Over the limit: {string.Join(", ", missed.Select(figure => figure.Name))}.");
        })
        {
            // As in the window, a picture that was not loaded ahead is decoded on another thread while the drawing goes on.
            Services = services => benchmark.DrawsInTheWindow ? services with { DecodesLatePicturesApart = true } : services,
        });
}
