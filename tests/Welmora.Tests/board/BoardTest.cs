using Kestrun;
using Welmora.App;
using Welmora.Board;
using Welmora.Party;

namespace Welmora.Tests;

/// <summary>What the board's tests share: players and an open board.</summary>
public abstract class BoardTest : SceneTest
{
    protected static List<TzPlayer> SeatPlayers(int count)
    {
        TarvelGame.Instance = new TarvelGame();
        TarvelGame.Players =
            [.. Enumerable.Range(0, count).Select(seat => new TzPlayer { PlayerName = $"P{seat}", Color = (PlayerColor)seat })];
        TarvelGame.CurrentPlayingPlayer = TarvelGame.Players[0];
        return TarvelGame.Players;
    }

    /// <summary>Opens the board for the seated players, as the full game does, and holds it before the level starts.</summary>
    protected static Track OpenBoard()
    {
        LoadManager.Current.fullGame = true;
        Scenes.Load(SceneNames.Board);
        Engine.Step();
        var board = TarvelBoard.InnerInstance!;
        board.StopAllTweens();
        Engine.Step();
        return board.track;
    }
}
