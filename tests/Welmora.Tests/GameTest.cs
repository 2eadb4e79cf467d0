using Kestrun;
using Kestrun.Touch;
using Welmora.Foundation;
using Welmora.Minigames.Framework;
using Welmora.Party;

namespace Welmora.Tests;

/// <summary>
/// A test that runs the engine in this process, with a folder of its own. An error in the log fails it unless the test takes it out.
/// </summary>
public abstract class GameTest : IDisposable
{
    private const float LongestAnimation = 6, LongestWait = 60;

    protected GameTest() => Log.Written += Record;

    protected DirectoryInfo Folder { get; } = Directory.CreateTempSubdirectory("welmora-");

    /// <summary>What has happened, in order, for tests to write to.</summary>
    protected List<string> Events { get; } = [];

    /// <summary>The errors logged so far; a test that expects one takes it out.</summary>
    protected List<string> Errors { get; } = [];

    public virtual void Dispose()
    {
        Log.Written -= Record;
        Engine.Start(new() { DataFolder = Folder.FullName }, new Catalog());
        ForgetParty();
        Folder.Delete(recursive: true);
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
            Assert.True(Time.UnscaledElapsed - start < LongestWait, "The condition never came.");
        return Time.UnscaledElapsed - start;
    }

    /// <summary>Runs an animation for a while, checks that it called back exactly once, and says after how many seconds.</summary>
    protected static float TimeOf(Action<Action> animate)
    {
        var start = Time.UnscaledElapsed;
        List<float> ends = [];
        animate(() => ends.Add(Time.UnscaledElapsed - start));
        Run(LongestAnimation);
        return Assert.Single(ends);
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

    /// <summary>Clears the game's static state, which outlives the engine.</summary>
    protected static void ForgetParty()
    {
        (TarvelGame.Instance, TarvelGame.Players, TarvelGame.CurrentChanquestInfo) = (null, [], new());
        (TarvelGame.IsDemo, TarvelGame.TestingMode) = (false, false);
        ChanquestManager.GetContentPlayedInSession().Clear();
        BaseTarvelBehaviour.RuntimeControl.IsPause = BlastDoor.BlastDoorClosed = false;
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

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors.Add(message);
    }
}
