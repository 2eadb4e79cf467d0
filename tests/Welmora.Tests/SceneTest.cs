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
    private readonly List<string> errors = [];

    protected SceneTest()
    {
        Restart();
        Log.Written += Record;
        AppNodes.SceneBasics().Spawn();
        Run(0.1f);
    }

    /// <summary>What has happened, in order, for tests to write to.</summary>
    protected List<string> Events { get; } = [];

    public void Dispose()
    {
        Log.Written -= Record;
        Restart();
        folder.Delete(recursive: true);
        Assert.Empty(errors);
    }

    protected static void Run(float seconds)
    {
        for (var frames = MathF.Round(seconds * Time.FramesPerSecond); frames > 0; frames--)
            Engine.Step();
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
        List<string> taken = [.. errors];
        errors.Clear();
        return taken;
    }

    protected Action Note(string what) => () => Events.Add(what);

    protected void AssertEvents(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Events));
        Events.Clear();
    }

    private void Restart()
    {
        BaseTarvelBehaviour.RuntimeControl.Resume();
        GameEntry.Start(new HostServices { DataFolder = folder.FullName });
        (TarvelGame.Instance, TarvelGame.Players, TarvelGame.CurrentChanquestInfo) = (null, [], new());
        (TarvelGame.IsDemo, TarvelGame.TestingMode) = (false, false);
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            errors.Add(message);
    }
}
