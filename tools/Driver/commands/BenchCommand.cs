using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization;
using Welmora.Desktop;

namespace Driver;

/// <summary>
/// Measures every <see cref="IBenchmark"/> in a real window, each in processes of its own that share a cache of the graphics driver's
/// programs, new to the case (<see cref="BenchRun"/>). One that misses a figure in the run that is judged fails.
/// </summary>
public sealed class BenchCommand() : DriverCommand("bench", "Measures the performance figures in a real window.")
{
    /// <summary>Where Mesa keeps the programs that it has built, and the switch that would keep none.</summary>
    private const string ShaderCacheVariable = "MESA_SHADER_CACHE_DIR";

    private static readonly string[] ShaderCacheSwitches = ["MESA_SHADER_CACHE_DISABLE", "MESA_GLSL_CACHE_DISABLE"];

    private static readonly JsonSerializerOptions FiguresFormat =
        new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    public override bool RunsAlone => true;

    private static IEnumerable<IBenchmark> Benchmarks =>
    [
        .. Discovery.All<IBenchmark>(), new BoardLoad(players: 2, rounds: 3), new BoardLoad(players: TarvelGame.MaxPlayers, rounds: 2),
        .. MinigamePlayer.All.Select(player => new MinigameLoad(player)),
    ];

    public override IEnumerable<Case> Cases(ParseResult arguments) =>
        Benchmarks.Select(benchmark => new Case(benchmark.Name, session =>
        {
            if (BenchRun.Current is { } run)
                Measure(benchmark, session, run);
            else
                Judge(benchmark, session);
        })
        {
            // As in the window, a picture that was not loaded ahead is decoded on another thread while the drawing goes on.
            Services = services => benchmark.DrawsInTheWindow ? services with { DecodesLatePicturesApart = true } : services,
        });

    private static void Measure(IBenchmark benchmark, Session session, string run)
    {
        // The draws are timed too, to tell the frames in which the graphics driver built a program.
        GlCallWatch.IsOn = true;
        using var window = benchmark.DrawsInTheWindow
            ? new GameWindow($"{GameEntry.Title} bench", session.Options.Size, waitsForRefresh: false)
            : null;
        window?.Show();
        var drawer = window is null ? "" : $", drawn by {window.Display.Name}";
        Console.WriteLine($"{benchmark.Name}, {run} run: {Screen.Width}x{Screen.Height}{drawer}");
        List<Figure> figures = [.. benchmark.Measure(session, new Meter(window))];
        if (Environment.GetEnvironmentVariable(BenchRun.FiguresVariable) is { Length: > 0 } file)
            File.WriteAllText(file, JsonSerializer.Serialize(figures, FiguresFormat));
    }

    /// <summary>Measures the case in a process for each run, and judges the figures of the last, with a cold run's beside them.</summary>
    private static void Judge(IBenchmark benchmark, Session session)
    {
        using var cache = new ScratchFolder();
        string[] runs = benchmark.RunsColdFirst ? [BenchRun.Cold, BenchRun.Warm] : [BenchRun.Only];
        var figures = runs.ToDictionary(run => run, run => MeasureApart(benchmark, session, run, cache.Path));
        var cold = figures.GetValueOrDefault(BenchRun.Cold)?.ToDictionary(figure => figure.Name);
        var judged = figures[runs[^1]];
        Console.WriteLine($"{benchmark.Name}: {(cold is null ? "one run" : "the warm run, judged, and the cold one beside it")}");
        judged.ForEach(figure => Console.WriteLine($"      {figure.Row(cold?.GetValueOrDefault(figure.Name))}"));
        var missed = judged.FindAll(figure => figure.IsMissed);
        session.Expect(missed.Count == 0, $"Over the limit: {string.Join(", ", missed.Select(figure => figure.Name))}.");
    }

    private static List<Figure> MeasureApart(IBenchmark benchmark, Session session, string run, string shaderCache)
    {
        using var scratch = new ScratchFolder();
        var figuresFile = Path.Combine(scratch.Path, "figures.json");
        List<string> arguments = [typeof(BenchCommand).Assembly.Location, .. Environment.GetCommandLineArgs()[1..]];
        if (!arguments.Exists(argument => argument.StartsWith(CommonOptions.CaseName.Name, StringComparison.Ordinal)))
            arguments.AddRange([CommonOptions.CaseName.Name, benchmark.Name]);
        if (!arguments.Contains(CommonOptions.AsChild.Name))
            arguments.Add(CommonOptions.AsChild.Name);
        var start = new ProcessStartInfo(Environment.ProcessPath!, arguments);
        start.Environment[BenchRun.Variable] = run;
        start.Environment[BenchRun.FiguresVariable] = figuresFile;
        start.Environment[ShaderCacheVariable] = shaderCache;
        foreach (var name in ShaderCacheSwitches)
            start.Environment.Remove(name);
        using var measuring = Process.Start(start)!;

        // Should the bench be stopped, the run goes with it.
        EventHandler end = (_, _) => measuring.Kill(entireProcessTree: true);
        AppDomain.CurrentDomain.ProcessExit += end;
        try
        {
            PublishedGame.WaitFor(session, measuring, TimeSpan.MaxValue);
        }
        finally
        {
            AppDomain.CurrentDomain.ProcessExit -= end;
        }

        session.Expect(measuring.ExitCode == 0 && File.Exists(figuresFile), $"The {run} run failed.");
        return JsonSerializer.Deserialize<List<Figure>>(File.ReadAllText(figuresFile), FiguresFormat)!;
    }
}
