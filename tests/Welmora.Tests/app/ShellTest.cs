using Kestrun;
using Kestrun.Drawing;
using Kestrun.Platform;
using Kestrun.Touch;
using Welmora.App;
using Welmora.Foundation;
using Welmora.Help;
using Welmora.Menus;
using Welmora.Party;

namespace Welmora.Tests;

/// <summary>A test on the real package with the shell's own scenes; the screens that the loader opens are empty.</summary>
public abstract class ShellTest : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("welmora-");

    protected ShellTest()
    {
        ISceneModule[] modules = [new LaunchScenes(), new FoundationTemplates(), new HelpScenes(), new MakingOffTemplates()];
        modules.ForEach(module => module.Register(Catalog));
        foreach (var name in (string[])[SceneNames.MainMenu, SceneNames.Board, SceneNames.TestBoard, "Game_Export"])
            Catalog.AddScene(name, () => [AppNodes.SceneBasics()]);
        Log.Written += Record;
        Start();
    }

    protected static LoadManager Loader => LoadManager.Current;

    protected Catalog Catalog { get; } = new();
    protected List<string> Errors { get; } = [];
    protected List<string> Events { get; } = [];

    public void Dispose()
    {
        Log.Written -= Record;
        Start();
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    protected static void Run(float seconds)
    {
        for (var frames = MathF.Round(seconds * Time.FramesPerSecond); frames > 0; frames--)
            Engine.Step();
    }

    /// <summary>Runs until a condition holds, and gives the seconds that took.</summary>
    protected static float RunUntil(Func<bool> condition)
    {
        var start = Time.UnscaledElapsed;
        for (; !condition(); Engine.Step())
            Assert.True(Time.UnscaledElapsed - start < 20, "The condition never came.");
        return Time.UnscaledElapsed - start;
    }

    protected static void Open(string scene)
    {
        Scenes.Load(scene);
        Engine.Step();
    }

    protected static void Tap(Component target, float thenWait = 0) => Tap(target.SceneObject.XY, thenWait);

    protected static void Tap(Vector2 point, float thenWait = 0)
    {
        Drag(point, point);
        Run(thenWait);
    }

    protected static void Drag(Vector2 from, Vector2 to)
    {
        Pointers.ReportDown(0, Camera.WorldToScreen(from));
        Engine.Step();
        Pointers.ReportMove(0, Camera.WorldToScreen(to));
        Engine.Step();
        Pointers.ReportUp(0, Camera.WorldToScreen(to));
        Engine.Step();
    }

    /// <summary>Starts the engine afresh on the same data folder.</summary>
    protected void Start(Func<HostServices, HostServices>? adjust = null)
    {
        BaseTarvelBehaviour.RuntimeControl.Resume();
        (TarvelGame.Instance, TarvelGame.Players, TarvelGame.CurrentChanquestInfo) = (null, [], new());
        var services = new HostServices { DataFolder = folder.FullName };
        Engine.Start(adjust?.Invoke(services) ?? services, Catalog);
    }

    protected Action Note(string what) => () => Events.Add(what);

    protected void TakeError(string part)
    {
        Assert.Contains(Errors, error => error.Contains(part));
        Errors.RemoveAll(error => error.Contains(part));
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors.Add(message);
    }
}
