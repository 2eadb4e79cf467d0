using Kestrun;
using Kestrun.Platform;
using Welmora.App;
using Welmora.Board;
using Welmora.Foundation;
using Welmora.Party;

namespace Welmora.Tests;

/// <summary>A test on the game's own scenes and packaged files, in a data folder of its own.</summary>
public abstract class BoardTest : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("welmora-");

    protected BoardTest()
    {
        Restart();
        Log.Written += Record;
    }

    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        Log.Written -= Record;
        Restart();
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static void Play(float seconds)
    {
        for (var frames = MathF.Round(seconds * Time.FramesPerSecond); frames > 0; frames--)
            Engine.Step();
    }

    /// <summary>Runs an animation for a while, checks that it called back exactly once, and says after how many seconds.</summary>
    protected static float TimeOf(Action<Action> animate)
    {
        var start = Time.UnscaledElapsed;
        List<float> ends = [];
        animate(() => ends.Add(Time.UnscaledElapsed - start));
        Play(5);
        return Assert.Single(ends);
    }

    protected static List<TzPlayer> SeatPlayers(int count)
    {
        TarvelGame.Instance = new TarvelGame();
        TarvelGame.Players = [.. Enumerable.Range(0, count).Select(seat => new TzPlayer { PlayerName = $"P{seat}", Color = (PlayerColor)seat })];
        TarvelGame.CurrentPlayingPlayer = TarvelGame.Players[0];
        return TarvelGame.Players;
    }

    /// <summary>Opens the board for the seated players, as the full game does, and holds it before the level starts.</summary>
    protected static Track OpenBoard()
    {
        AppNodes.SceneBasics().Spawn();
        LoadManager.Current.fullGame = true;
        Scenes.Load(SceneNames.Board);
        Engine.Step();
        var board = TarvelBoard.InnerInstance!;
        board.StopAllTweens();
        Engine.Step();
        return board.track;
    }

    private void Restart()
    {
        GameEntry.Start(new HostServices { DataFolder = folder.FullName });
        (TarvelGame.Instance, TarvelGame.Players, TarvelGame.IsDemo) = (null, [], false);
        BaseTarvelBehaviour.RuntimeControl.IsPause = false;
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors.Add(message);
    }
}
