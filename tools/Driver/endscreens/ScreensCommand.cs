/*
 * Builds, for each case, a party whose score, lives and failures are chosen to bring up one
 * particular screen, and then drives that screen through the step classes. FinishLevel,
 * RunOutOfLives and FinishParty are the shared set-ups: each starts a party, forces the state that
 * leads to the screen, and returns the steps from which the case continues. The amounts matter,
 * because the checks depend on what the player can just afford, on the bonus for the level and on
 * ties in the ranking.
 */
using System.CommandLine;
using static Welmora.Shop.ShopManager.TextInfoShop;

namespace Driver;

/// <summary>
/// Plays the screens around the board, each from a party that is set up for it: the shop, the level's end, the video and the
/// ranking.
/// </summary>
public sealed class ScreensCommand()
    : DriverCommand("screens", "Plays the shop, the end of a level, the game-over window, the video and the end menu.")
{
    public override IEnumerable<Case> Cases(ParseResult arguments) =>
    [
        new("board-shop", ShopOnTheBoard),
        new("end-level-shop", ShopAtTheEndOfALevel),
        new("no-bonus", EndLevelWithoutBonus),
        new("last-level", EndTheLastLevel),
        new("retry", session => RunOutOfLives(session).Retry()),
        new("give-up", session => RunOutOfLives(session).GiveUp()),
        new("ranking", RankAndReplay),
        new("nobody-scored", EndWithoutWinner),
    ];

    private static void ShopOnTheBoard(Session session)
    {
        // The numbers serve the whole visit: with one life, buying two more exceeds the limit
        // while buying one does not, and 9900 points pay for exactly one life and the Rex design.
        var player = PartyStarter.CreatePlayer();
        (player.Score, player.ShowHelpShop, player.CurrentLives) = (9900, true, 1);
        var board = PartyStarter.Start(session, player);
        var shop = new ShopSteps(session);
        board.WaitForTurn();

        shop.Open();
        shop.PickLives(ShopItemLive.TwoLives);
        shop.CloseMessage(MaxLiveExceeded);
        shop.PickDesign(ChipType.Skull);
        shop.CloseMessage(NoEnoughPoint);
        shop.PickDesign(ChipType.Duck);
        shop.Decline();
        shop.Close();
        session.Expect(player.Score == 9900, "Looking round the shop cost points.");

        shop.Open();
        shop.BuyLives(ShopItemLive.OneLive);
        var lives = session.WaitFor<ScoreBoardSinglePlayer>().chips;
        // The player began with one life and bought one, so two chips must be visible.
        session.Expect(lives.Count(chip => chip.IsVisible) == 2, "The score board does not show two spare lives.");

        shop.Open();
        shop.BuyDesign(ChipType.Rex, useNow: true);
        session.Expect(player.Score == 0, "The last points were not enough for a price that they equal.");

        // No touch of all these may have started the mini-game.
        session.Expect(player.LevelChanquestPosition == 1 && board.WaitForTurn(), "The board is not waiting for its tap.");
        board.Launch();
    }

    private static void ShopAtTheEndOfALevel(Session session)
    {
        // One failure leaves a bonus of 200 points by the rule in EndLevelSteps.Watch, so 9200 are
        // there to spend.
        var screen = FinishLevel(session, failures: 1, score: 9000, lives: 0);
        var shop = new ShopSteps(session);
        shop.Open();
        shop.BuyLives(ShopItemLive.TwoLives);
        shop.Open();
        shop.BuyDesign(ChipType.Music, useNow: false);

        // The shop is opened a third time only to look at the list after the purchase.
        shop.Open();
        var list = ShopManager.Instance!.shopWindow.designView;
        session.Expect(list.ShopChipDesignButtons.TrueForAll(row => row.ChipType != ChipType.Music),
            "A design that is owned is still for sale.");
        session.Expect(list.dragArea.LocalY == 0, "The list does not open at its top.");
        shop.Close();
        session.Expect(screen.Continue() == SceneNames.Board, "The next level does not follow.");
    }

    /// <summary>
    /// Three failures use up the bonus, 100 times 3 minus 3, so Watch expects the score to stay at
    /// 520.
    /// </summary>
    private static void EndLevelWithoutBonus(Session session) => FinishLevel(session, failures: 3, score: 520).Continue();

    // A stored player past the last level would start afresh, so this one passes it only once the screen is on its way.
    private static void EndTheLastLevel(Session session)
    {
        // No failures earn 300 points, which would make 100100; Watch expects the total to be
        // capped at MaxAllowedScore.
        var screen = FinishLevel(session, failures: 0, score: 99800, started: player =>
            player.CurrentLevel = TarvelGame.MaxLevelSingleplayer + 1);
        session.Expect(screen.Continue() == (TarvelGame.IsDemo ? SceneNames.VideoPromo : SceneNames.EndMenu), "The game does not end.");
        var ending = new EndOfPartySteps(session);
        // The demo shows the video before the end menu, so it has to be passed before the ranking
        // can be read.
        if (TarvelGame.IsDemo)
            ending.WatchVideo(skip: true);
        ending.ReadRanking();
        ending.GoToMainMenu();
    }

    /// <summary>
    /// Starts a prepared player on level 2 and returns once the end-of-level screen has been
    /// checked, leaving its buttons ready. The started callback runs between the start of the party
    /// and that check, for changes that must not be present at the start.
    /// </summary>
    private static EndLevelSteps FinishLevel(Session session, int failures, int score, int lives = 2, Action<TzPlayer>? started = null)
    {
        var player = PartyStarter.CreatePlayer(level: 2);
        (player.LevelChanquestPosition, player.FailCountOnLevel, player.Score, player.CurrentLives) = (0, failures, score, lives);
        PartyStarter.Start(session, player);
        started?.Invoke(player);
        var screen = new EndLevelSteps(session);
        screen.Watch();
        return screen;
    }

    private static EndLevelSteps RunOutOfLives(Session session)
    {
        PartyStarter.Start(session, PartyStarter.CreatePlayer()).WaitForTurn();
        // Lives are taken away before the state changes, so that the game finds none left when it
        // handles LifeChange. The window itself is awaited later, by Retry or GiveUp.
        TarvelGame.CurrentPlayingPlayer.CurrentLives = 0;
        TarvelGame.GameState = GameStateValue.LifeChange;
        return new EndLevelSteps(session);
    }

    private static void RankAndReplay(Session session)
    {
        // The full edition's scores include a tie and a zero. The ranking is expected to keep tied
        // players in seat order, so the seats come out as 2, 4, 5, 1 and 3.
        var ending = FinishParty(session, TarvelGame.IsDemo ? [1500, 2650] : [3000, 5250, 0, 5250, 4100], skipVideo: true);
        session.Expect(TarvelGame.Players.All(player => player.MultiplayerCurrentLevelTimesCompleted == 1),
            "The party was not counted once.");
        session.WaitUntil(() => session.WaitFor<EndMenuDancingParty>() is { human.Alpha: 1, rex.Alpha: 1 }, "both dancers");
        session.Picture("dancers");
        // The store comes first because Replay leaves the end menu.
        ending.VisitStore();
        ending.Replay();
        new BoardPlayer(session).Launch();
    }

    private static void EndWithoutWinner(Session session)
    {
        var ending = FinishParty(session, [0, 0], skipVideo: false);
        // A dance that never starts cannot be waited for, so it gets five seconds in which it
        // could begin.
        session.Wait(5);
        session.Expect(!session.WaitFor<EndMenuDancingParty>().DancingActive, "There is a dance although nobody scored.");
        ending.GoToMainMenu();
    }

    /// <summary>
    /// Ends a party without playing its turns: it waits for the open board, ends the game, deals
    /// out the scores by seat and leaves for the video. There is one player for each score, and the
    /// end menu is open on return.
    /// </summary>
    private static EndOfPartySteps FinishParty(Session session, int[] scores, bool skipVideo)
    {
        PartyStarter.Start(session, [.. scores.Select((_, seat) => PartyStarter.CreatePlayer(seat))]);
        session.WaitUntil(() => Scenes.IsLoaded(SceneNames.Board) && !BlastDoor.BlastDoorClosed, "the board");
        TarvelGame.EndGame();
        foreach (var (player, score) in TarvelGame.Players.Zip(scores))
            player.Score = score;
        ScreenExit.FadeMusicAndLeave(loader => loader.LoadVideoPromo());
        var ending = new EndOfPartySteps(session);
        ending.WatchVideo(skipVideo);
        ending.ReadRanking();
        return ending;
    }
}
