using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Driver;

/// <summary>
/// A run of the game as a script sees it. Time passes only inside its calls, and any of them throws
/// <see cref="RunFailedException"/> once the game has logged an error or shown a missing or overflowing text.
/// </summary>
public sealed class Session : IDisposable
{
    public const float DefaultTimeout = 30;

    private const int FramesBetweenTextChecks = 15;
    private const string MissingTextMark = "?!";
    private const string DrawingProfileVariable = "WELMORA_DRAWING";

    private readonly ScratchFolder scratch = new();
    private readonly List<string> errors = [];
    private readonly Film? film;
    private readonly Recording? recording;
    private readonly RendererRun? parity;
    private float interruptedSeconds;

    public Session(RunOptions options, Func<HostServices, HostServices> adjust)
    {
        Options = options;
        Hand = new Hand(this);
        Log.Written += OnLogged;
        GameEntry.Start(adjust(new HostServices
        {
            DataFolder = Directory.CreateDirectory(options.DataFolder ?? scratch.Path).FullName,
            Seed = options.Seed,
            ScreenSize = options.Size,
            Clock = new VirtualClock(),
            Device = new DeviceFacts { Language = options.Language, MemoryMegabytes = 4096 },
            AddressOpener = Addresses,
            DecodesLatePicturesApart = options.ParityRun?.Renderer == RendererChoice.Gl,
            AwaitsPicturesAskedFor = options.ParityRun is not null,
        }));
        Chance = new Random(Host.Services.Seed);
        if (options.NeedsOpenGl)
            Pictures.Drawer = new GlDrawer((Screen.Width, Screen.Height));
        if (options.ParityRun is { Channel: var channel })
        {
            // Both runs of a comparison draw by the same rules, those asked for or else those of the renderer at hand: OpenGL's window
            // chooses them as it opens, and the processor's run here.
            if (Pictures.Drawer is not GlDrawer)
                DrawingProfile.Choose(null, Environment.GetEnvironmentVariable(DrawingProfileVariable));
            parity = new RendererRun(Pictures.Drawer, channel, options.ComparesEveryFrame, options.FilmInterval);
        }

        film = options.FilmFolder is { } folder && !options.ComparesRenderers ? new Film(folder, options.FilmInterval) : null;
        recording = options.SoundFile is { } file ? new Recording(file) : null;
    }

    /// <summary>Raised after every frame, for scripts that keep watch while they do something else.</summary>
    public event Action? Stepped;

    public RunOptions Options { get; }
    public Hand Hand { get; }
    public AddressLog Addresses { get; } = new();

    /// <summary>The script's own chance, so that its choices leave the game's untouched.</summary>
    public Random Chance { get; }

    /// <summary>Set while the game is meant to log errors, which then do not fail the run.</summary>
    public bool ToleratesErrors { get; set; }

    /// <summary>Brings about something, such as a full disk, for the length of each frame: the script and the film are spared it.</summary>
    public Func<IDisposable>? Hardship { get; set; }

    /// <summary>The real time that the engine took over the latest frame.</summary>
    public TimeSpan LastUpdate { get; private set; }

    /// <summary>The seconds played so far.</summary>
    public float Now => Time.UnscaledElapsed;

    /// <summary>Opens a scene, by default the one that the game starts with, and runs its first frame.</summary>
    public void Open(string? scene = null)
    {
        // Only the start-up asks for a language.
        if (scene is not null)
            TzLocalizationManager.StoreLanguage(Options.GameLanguage);
        Scenes.Load(scene ?? Catalog.Current.FirstScene ?? throw new UsageException("The game has no first scene."));
        Step();
    }

    public void Step()
    {
        var start = Stopwatch.GetTimestamp();
        using (Hardship?.Invoke())
            Engine.Step();
        LastUpdate = Stopwatch.GetElapsedTime(start);
        film?.OnFrame();
        parity?.OnFrame();
        recording?.OnFrame();
        if (errors.Count > 0 || Time.Frame % FramesBetweenTextChecks == 0)
            Check();
        Stepped?.Invoke();
    }

    /// <summary>Lets a watcher act in the middle of a script's wait. The time that this takes does not count against the wait.</summary>
    public void Interrupt(Action act)
    {
        var start = Now;
        act();
        interruptedSeconds += Now - start;
    }

    public void Wait(float seconds)
    {
        for (var frames = MathF.Round(seconds * Time.FramesPerSecond); frames > 0; frames--)
            Step();
    }

    /// <summary>Waits for a condition, and says whether it came in time.</summary>
    public bool TryWaitUntil(Func<bool> condition, float timeout)
    {
        for (var deadline = Now - interruptedSeconds + timeout; !condition(); Step())
        {
            if (Now - interruptedSeconds >= deadline)
                return false;
        }

        return true;
    }

    /// <param name="what">Completes "Waited 30 s for ...".</param>
    public void WaitUntil(Func<bool> condition, string what, float timeout = DefaultTimeout) =>
        Expect(TryWaitUntil(condition, timeout), $"Waited {timeout} s for {what}.");

    /// <summary>Waits until a search finds something, and returns that.</summary>
    public T WaitFor<T>(Func<T?> find, string what, float timeout = DefaultTimeout) where T : class
    {
        T? found = null;
        WaitUntil(() => (found = find()) is not null, what, timeout);
        return found!;
    }

    /// <summary>Waits for an active object with such a component.</summary>
    public T WaitFor<T>(float timeout = DefaultTimeout) where T : class => WaitFor(Scenes.Find<T>, $"a {typeof(T).Name}", timeout);

    /// <summary>Waits for an active object of that name or path.</summary>
    public SceneObject WaitFor(string nameOrPath, float timeout = DefaultTimeout) =>
        WaitFor(() => Scenes.Find(nameOrPath), $"an object '{nameOrPath}'", timeout);

    public void WaitForScene(string name, float timeout = DefaultTimeout) =>
        WaitUntil(() => Scenes.IsLoaded(name), $"scene '{name}'", timeout);

    public void Expect([DoesNotReturnIf(false)] bool condition, string otherwise)
    {
        if (!condition)
            throw new RunFailedException(otherwise);
    }

    /// <summary>Adds a named picture of this moment to the film, if one is being made.</summary>
    public void Picture(string name)
    {
        film?.TakeNamed(name);
        parity?.Compare(name);
    }

    /// <summary>Prints a line under --verbose.</summary>
    public void Trace(string line)
    {
        if (Options.IsVerbose)
            Console.WriteLine($"{Now,8:0.00}  {line}");
    }

    /// <summary>Fails the run for any error logged since the last check, and for any faulty text that is on the screen.</summary>
    public void Check()
    {
        var logged = string.Join('\n', errors.Distinct());
        errors.Clear();
        Expect(logged.Length == 0, logged);
        foreach (var text in Scenes.FindAll<TextRenderer>())
        {
            if (text.Text.Contains(MissingTextMark) && IsVisible(text))
                throw new RunFailedException($"A text is missing: \"{text.Text}\" on {text.SceneObject.Path}.");
            if (IsVisible(text) && text.Overflows)
                throw new RunFailedException($"A text does not fit its box: \"{text.Text}\" on {text.SceneObject.Path}.");
        }
    }

    /// <summary>Prints the levels of the recording, if one is being made, and fails the run for what is wrong with them.</summary>
    public void CheckSound()
    {
        if (recording?.Meter is not { } meter)
            return;
        Console.WriteLine(string.Join('\n', meter.Figures()));
        var faults = string.Join('\n', meter.Faults());
        Expect(faults.Length == 0, faults);
    }

    /// <summary>Tells the run that compares the renderers, if there is one, that this one's script is over and passed its checks.</summary>
    public void FinishParity() => parity?.Finish();

    /// <summary>Saves a picture of the screen as the failure left it, and says where.</summary>
    public string SaveFailure(string caseName)
    {
        var renderer = Options.ParityRun is { Renderer: var drawn } ? $"-{drawn}".ToLowerInvariant() : "";
        var path = Path.GetFullPath(Path.Combine(FailureFolderOf(Options), $"failed-{Pictures.FileName(caseName)}{renderer}.png"));
        Pictures.SaveScreen(path);
        return path;
    }

    private static string FailureFolderOf(RunOptions options) =>
        options.FilmFolder ?? Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "failures");

    /// <summary>
    /// Where the pictures of frames that the two renderers drew differently are kept. Cases that run side by side share the failures'
    /// folder, but not a film's.
    /// </summary>
    public static string ParityFolderOf(RunOptions options) =>
        options is { FilmFolder: null, CaseName: { } name }
            ? Path.Combine(FailureFolderOf(options), Pictures.FileName(name))
            : FailureFolderOf(options);

    public void Dispose()
    {
        film?.Finish();
        parity?.Dispose();
        if (Pictures.Drawer is GlDrawer openGl)
        {
            Pictures.Drawer = new CpuDrawer();
            openGl.Dispose();
        }

        recording?.Dispose();
        Log.Written -= OnLogged;
        scratch.Dispose();
    }

    private static bool IsVisible(TextRenderer text) =>
        text is { Alpha: > 0, IsInView: true, Bounds: { Width: > 0, Height: > 0 } } && Camera.Shows(text.SceneObject, text.Bounds.Center);

    private void OnLogged(LogLevel level, string message)
    {
        Trace($"{level}: {message}");
        if (level == LogLevel.Error && !ToleratesErrors)
            errors.Add(message);
    }
}
