using System.Diagnostics;
using SkiaSharp;
using Welmora.Desktop;

namespace Driver;

/// <summary>
/// What the game takes of the processor when nothing moves: the published game in its own window, left alone at the main menu and at a
/// mini-game's rules window, beside a bare window that only clears and shows itself at the game's own pace.
/// </summary>
public sealed class RestLoad : IBenchmark
{
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(30);

    /// <summary>Past the launch, the door and the first animations of what is on view.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(8);

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);

    /// <summary>The game at rest may take this many times what the bare window takes...</summary>
    private const double MostOverBare = 1.5;

    /// <summary>...or, if that is more, this share of one core.</summary>
    private const double MostOfACore = 0.1;

    /// <summary>How long the main menu is watched, in the bench's own run, for what moves on it.</summary>
    private const int WatchedFrames = 2 * Time.FramesPerSecond;

    private const ChanquestIdValue RulesGame = ChanquestIdValue.TheHole;
    private const string PlayButton = "DebugOptionCanvas/Panel/PlayButton";

    public string Name => "rest";

    public bool DrawsInTheWindow => false;

    /// <summary>What the game takes once it has settled does not hang on the graphics driver's programs being built already.</summary>
    public bool RunsColdFirst => false;

    public IEnumerable<Figure> Measure(Session session, Meter meter)
    {
        PublishedGame.Publish(session);
        using var data = new ScratchFolder();

        // Opening a scene stores the language, which the game then does not ask for at its launch.
        var playAt = PlayButtonInWindow(session);
        CopyFolder(Host.Services.DataFolder, data.Path);

        var bare = BareWindow();
        var menu = AtRest(session, data.Path, scene: null, tapAt: null);
        var rules = AtRest(session, data.Path, $"{RulesGame}_FullTesting", playAt);
        var limit = Math.Round(Math.Max(MostOverBare * bare, MostOfACore), 3);
        var (moving, drawn, alike) = AtTheMainMenu(session);
        Console.WriteLine($"      moving at the main menu: {moving.Count} renderers: {string.Join(", ", moving.Distinct())}");

        // The main menu's idle animations change every frame, so that it is drawn at every one: what it takes of the processor then hangs
        // on those, and has no limit. What it must not do is draw a frame that shows what the last one showed.
        return
        [
            new("bare window", bare, "cores"),
            new("main menu, untouched", menu, "cores"),
            new("rules window, waiting", rules, "cores", limit),
            new("main menu, frames drawn", drawn, ""),
            new("  of them, alike to the last", alike, "", Limit: 0),
        ];
    }

    /// <summary>
    /// The names of the objects whose drawing changes over a while at the untouched main menu, once its opening has passed; and, of the
    /// frames that the window would draw meanwhile, how many it drew and how many of those showed just what the one before showed.
    /// </summary>
    private static (List<string> Moving, int Drawn, int Alike) AtTheMainMenu(Session session)
    {
        session.Open(SceneNames.MainMenu);
        for (var frame = 0; frame < Settling.TotalSeconds * Time.FramesPerSecond; frame++)
            session.Step();
        var renderers = Scenes.Loaded.SelectMany(scene => scene.Roots)
            .SelectMany(root => root.GetComponentsInChildren<Renderer>(includeInactive: true)).ToList();
        var before = renderers.Select(Look).ToList();
        HashSet<Renderer> moved = [];
        var (drawn, alike) = (0, 0);
        SKImage? last = null;
        for (var frame = 0; frame < WatchedFrames; frame++)
        {
            session.Step();
            moved.UnionWith(renderers.Where((renderer, index) => Look(renderer) != before[index]));
            if (!SceneRenderer.IsDrawingDue && last is not null)
                continue;
            var picture = CpuDrawer.Draw(Screen.Width, Screen.Height);
            (drawn, alike) = (drawn + 1, alike + (last is not null && IsAlike(last, picture) ? 1 : 0));
            last?.Dispose();
            last = picture;
        }

        last?.Dispose();
        return ([.. moved.Select(renderer => renderer.SceneObject.Name).Order()], drawn, alike);
    }

    private static bool IsAlike(SKImage one, SKImage other)
    {
        using var first = one.PeekPixels();
        using var second = other.PeekPixels();
        return first.GetPixelSpan().SequenceEqual(second.GetPixelSpan());
    }

    private static (bool, Rect, Color, float, object?) Look(Renderer renderer) =>
        (renderer.IsActive, renderer.Bounds, renderer.Color, renderer.Alpha, (renderer as SpriteRenderer)?.Frame);

    /// <summary>Where the scene's play button lies in a window of the screen's size, in its pixels from the top left.</summary>
    private static (int X, int Y) PlayButtonInWindow(Session session)
    {
        session.Open($"{RulesGame}_FullTesting");
        var point = Camera.WorldToScreen(session.Hand.Aim(() => Scenes.Find(PlayButton), PlayButton));
        return ((int)point.X, (int)(Screen.Height - point.Y));
    }

    // The same window as the game's, with the same pace and refresh, that clears and shows itself at every update.
    private static double BareWindow()
    {
        using var window = new GameWindow($"{GameEntry.Title} bare", (Screen.Width, Screen.Height));
        window.Show();
        var pacer = new FramePacer(TimeProvider.System);
        DrawFrame clear = static (surface, _, _, gpu) =>
        {
            surface.Canvas.Clear(SKColors.Black);
            gpu?.Flush();
        };
        using var process = Process.GetCurrentProcess();
        var warming = Stopwatch.StartNew();
        (TimeSpan Used, Stopwatch Clock)? measuring = null;
        while (measuring is not { } since || since.Clock.Elapsed < Measured)
        {
            if (measuring is null && warming.Elapsed >= WarmUp)
                measuring = (CpuTime(process), Stopwatch.StartNew());
            Thread.Sleep(pacer.TimeToNextUpdate);
            window.HandleEvents();
            if (pacer.TakeDueUpdates() > 0)
                window.Display.Show(clear);
        }

        return (CpuTime(process) - measuring.Value.Used) / measuring.Value.Clock.Elapsed;
    }

    /// <summary>The cores that the published game takes, on average, once it has settled on a screen and is left alone.</summary>
    private static double AtRest(Session session, string dataFolder, string? scene, (int X, int Y)? tapAt)
    {
        List<string> arguments = ["--data-dir", dataFolder, "--size", $"{Screen.Width}x{Screen.Height}"];
        if (scene is not null)
            arguments.AddRange(["--scene", scene]);
        var start = new ProcessStartInfo(PublishedGame.Executable, arguments);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        using var game = Process.Start(start)!;

        // Read as it comes, so that a full pipe never holds the game up.
        List<string> complaints = [];
        game.ErrorDataReceived += (_, line) => complaints.Add(line.Data ?? "");
        game.OutputDataReceived += static (_, _) => { };
        game.BeginErrorReadLine();
        game.BeginOutputReadLine();

        // Should the bench be stopped, the game goes with it.
        EventHandler end = (_, _) => End(game);
        AppDomain.CurrentDomain.ProcessExit += end;
        try
        {
            KeepRunning(session, game, Settling, complaints);
            if (tapAt is { } point)
            {
                Tap(session, game, point);
                KeepRunning(session, game, Settling, complaints);
            }

            var used = CpuTime(game);
            var clock = Stopwatch.StartNew();
            KeepRunning(session, game, Measured, complaints);
            return (CpuTime(game) - used) / clock.Elapsed;
        }
        finally
        {
            AppDomain.CurrentDomain.ProcessExit -= end;
            End(game);
        }
    }

    private static void KeepRunning(Session session, Process game, TimeSpan time, List<string> complaints)
    {
        if (PublishedGame.WaitFor(session, game, time))
            throw new RunFailedException($"The game ended by itself, with status {game.ExitCode}: {string.Join('\n', complaints)}");
    }

    private static void End(Process game)
    {
        if (!game.HasExited)
            game.Kill();
        game.WaitForExit();
    }

    // With the pointer, inside the game's own window, as a player would.
    private static void Tap(Session session, Process game, (int X, int Y) point)
    {
        // The search wants a pattern of names besides the process; any name will do.
        string[] arguments =
        [
            "search", "--sync", "--onlyvisible", "--pid", $"{game.Id}", ".",
            "mousemove", "--window", "%1", $"{point.X}", $"{point.Y}", "click", "1",
        ];
        session.Trace($"tap at {point} in the game's window");
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardError = true })!;
        tool.ErrorDataReceived += static (_, _) => { };
        tool.BeginErrorReadLine();
        var isDone = PublishedGame.WaitFor(session, tool, Settling);
        if (!isDone)
            tool.Kill();
        session.Expect(isDone && tool.ExitCode == 0, "The game's window was not found to tap in.");
    }

    private static TimeSpan CpuTime(Process process)
    {
        process.Refresh();
        return process.TotalProcessorTime;
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
