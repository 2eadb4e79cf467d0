using Kestrun;
using Kestrun.Platform;
using Kestrun.Touch;
using Welmora.App;
using Welmora.Foundation;
using Welmora.Party;

namespace Welmora.Tests;

/// <summary>The real game in this process, with its loader and no scene. An error in the log fails the test.</summary>
public abstract class SceneTest : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("welmora-");

    protected SceneTest()
    {
        Restart();
        Log.Written += Record;
        AppNodes.SceneBasics().Spawn();
        Run(0.1f);
    }

    /// <summary>What has happened, in order, for tests to write to.</summary>
    protected List<string> Events { get; } = [];

    /// <summary>The errors logged so far; a test that expects one takes it out.</summary>
    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        Log.Written -= Record;
        Restart();
        folder.Delete(recursive: true);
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
            Assert.True(Time.UnscaledElapsed - start < 60, "The condition never came.");
        return Time.UnscaledElapsed - start;
    }

    /// <summary>Presses at the first world point, moves through the others a frame apart, and lets go.</summary>
    protected static void Touch(params Vector2[] points)
    {
        Pointers.ReportDown(0, points[0]);
        foreach (var point in points)
        {
            Pointers.ReportMove(0, point);
            Engine.Step();
        }

        Pointers.ReportUp(0, points[^1]);
        Engine.Step();
    }

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    protected List<string> TakeErrors()
    {
        List<string> taken = [.. Errors];
        Errors.Clear();
        return taken;
    }

    protected Action Note(string what) => () => Events.Add(what);

    protected void AssertEvents(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Events));
        Events.Clear();
    }

    /// <summary>Starts the engine afresh on the same data folder.</summary>
    protected void Restart(Catalog? catalog = null, Func<HostServices, HostServices>? adjust = null)
    {
        BaseTarvelBehaviour.RuntimeControl.Resume();
        var services = new HostServices { DataFolder = folder.FullName, Analytics = new NoAnalytics() };
        Engine.Start(adjust?.Invoke(services) ?? services, catalog ?? GameEntry.Catalog);
        (TarvelGame.Instance, TarvelGame.Players, TarvelGame.CurrentChanquestInfo) = (null, [], new());
        (TarvelGame.IsDemo, TarvelGame.TestingMode) = (false, false);
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors.Add(message);
    }

    /// <summary>The real service makes its file from another thread, which would race with the removal of the folder.</summary>
    private sealed class NoAnalytics : IAnalyticsService
    {
        public bool IsCollectionEnabled { get; set; }
        public bool IsVerbose { get; set; }

        public Task<AnalyticsStatus> CheckDependenciesAsync() => Task.FromResult(AnalyticsStatus.Available);

        public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) { }
    }
}
