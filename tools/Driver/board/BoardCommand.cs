/*
 * Sets up a party or opens a scene for each named case, drives the game through its own buttons
 * and turns, and checks what comes of it. Most cases get a BoardPlayer from PartyStarter and hand
 * it Winning or Failing, which say how the mini-game of a turn is played. Checks compare the live
 * player, the stored record and the milestones on the board. The game's state is static, so code
 * that needs the current board or player reads it from TarvelBoard or TarvelGame at that moment.
 */
using System.CommandLine;

namespace Driver;

/// <summary>Plays the board's less usual roads, each from a party that is set up for it.</summary>
public sealed class BoardCommand() : DriverCommand("board", "Plays the board's resume, lost lives, pauses and test starts.")
{
    /// <summary>
    /// Must have more than three steps: the resume case starts with three played and still expects
    /// a turn on the fourth.
    /// </summary>
    private const int LongLevel = 6;

    public override IEnumerable<Case> Cases(ParseResult arguments) =>
    [
        new("scores", Scores),
        new("resume", session => Resume(session, played: 3)),
        new("resume-at-goal", session => Resume(session, played: LevelTable.StepsOf(LongLevel))),
        new("lives", LoseEveryLife),
        new("lives-closed", CloseAfterEveryLoss),
        new("always-forward", AlwaysForward),
        new("pauses-1", session => PauseAllTheWay(session, players: 1)),
        new("pauses-2", session => PauseAllTheWay(session, players: 2)),
        new("alone", OpenAlone),
        new("scoring-start", StartAtTheScoring),
        new("test-panel", ChooseOnTheTestPanel),
        new("test-tour", TourFromTheTestPanel),
    ];

    private static Action<ChanquestIdValue> Winning(Session session) => game => MinigamePlayer.For(game).Play(session);

    private static Action<ChanquestIdValue> Failing(Session session) => game => MinigamePlayer.For(game).Play(session, Outcome.Timeout);

    /// <summary>
    /// Reads the record back by name, so that checks see what was saved and not only the live
    /// player. A missing record comes back as null: a property pattern then fails its check, while
    /// direct access throws.
    /// </summary>
    private static PlayerEntity Stored(TzPlayer player) => TzPlayer.FindPlayerByName(player.PlayerName, exact: true)!;

    private static void Scores(Session session)
    {
        // With 30 seconds left, a single player must get 40 + 4 * 30 = 160 points, and the first
        // of two players 500 + 50 * 30 = 2000.
        foreach (var (players, forWinning, perSecond) in ((int, int, int)[])[(1, 40, 4), (2, 500, 50)])
        {
            var previous = TarvelBoard.InnerInstance;
            // The single player takes seat 1 and the pair seats 2 and 3, so that no seat comes up
            // in both rounds.
            List<TzPlayer> party = [.. Enumerable.Range(players, players).Select(seat => PartyStarter.CreatePlayer(seat))];
            var board = PartyStarter.Start(session, party);
            // Until the board of the round before is gone, InnerInstance could still lead to its
            // timer.
            session.WaitUntil(() => !previous.Exists(), "the new board");
            var secondsLeft = 0;
            board.PlayTurn(game =>
            {
                Winning(session)(game);
                // Read inside the callback, as soon as the mini-game is won, because the expected
                // score is worked out from it.
                secondsLeft = TarvelBoard.InnerInstance!.chanquestTimer.RemainingTime;
            });
            session.Expect(secondsLeft > 0 && party[0].Score == forWinning + perSecond * secondsLeft,
                $"{secondsLeft} s gave {party[0].Score} points.");
            session.Expect(Stored(party[0]).Score == (players == 1 ? party[0].Score : 0), "Only a single player's points are stored.");
        }
    }

    private static void Resume(Session session, int played)
    {
        var player = PartyStarter.CreatePlayer(level: LongLevel);
        // The step within the level and the position in the whole game move together, and are
        // saved before the party starts, as if the steps had been played in an earlier run.
        player.LevelChanquestPosition += played;
        player.GlobalChanquestPosition += played;
        player.Save();
        // False means that the level ended without offering a turn, which is right only if all its
        // steps were already played; then just the end of the level is left to watch.
        if (!PartyStarter.Start(session, player).WaitForTurn())
        {
            session.Expect(played == LevelTable.StepsOf(LongLevel), "The level ended before its goal.");
            new EndLevelSteps(session).Watch();
            return;
        }

        session.Picture("resumed");
        var open = Scenes.FindAll<MilestoneTrackItem>().Where(milestone => milestone.IsOpen)
            .Select(milestone => milestone.GetComponentsInChildren<MilestoneBannerText>().Single().chanquestType);
        // After three steps four banners must be open: those of the three played and that of the
        // next. The comparison is by order as well as by content.
        var planned = Enumerable.Range(PartyStarter.FirstPositionOf(LongLevel), played + 1)
            .Select(TarvelGame.GetNextChanquestTypeAtPosition);
        session.Expect(open.SequenceEqual(planned), $"The open banners are {string.Join(", ", open)}.");
        session.Expect(player.CurrentMilestone?.RealChanquestPosition == played + 1, "The chip is not on the next milestone.");
    }

    private static void LoseEveryLife(Session session)
    {
        var player = PartyStarter.CreatePlayer();
        var board = PartyStarter.Start(session, player);
        board.PlayTurn(Winning(session));
        var milestone = player.CurrentMilestone;
        board.PlayTurn(Failing(session));
        session.Expect(player.CurrentMilestone == milestone, "The chip moved after a failure.");
        session.Expect(Stored(player) is { LevelChanquestPosition: 2, CurrentLives: 1, FailCountOnLevel: 1, LevelRetries: 0 },
            "A failure was stored wrongly.");

        // One life is left here. The second failure takes it and the third sends the player back:
        // position 1, two lives again, three failures and one retry counted.
        board.PlayToTheEnd(Failing(session));
        session.Expect(Stored(player) is { GlobalChanquestPosition: 1, CurrentLives: 2, FailCountOnLevel: 3, LevelRetries: 1 },
            "The level was not reset.");
        new EndLevelSteps(session).Retry();
        board.WaitForTurn();
        session.Expect(TarvelGame.CurrentPlayingPlayer.CurrentMilestone?.RealChanquestPosition == 1,
            "The retry did not start from the start.");
    }

    /// <summary>
    /// Closes the game after each lost mini-game, before the board has shown what it cost: the life, and with none left the level's
    /// start, are stored with the result, and the game goes on with them taken once.
    /// </summary>
    private static void CloseAfterEveryLoss(Session session)
    {
        var board = PartyStarter.Start(session, PartyStarter.CreatePlayer(level: LongLevel));
        board.PlayTurn(Winning(session));
        // The win before leads to step 2. Two losses take the lives from 2 to 0 and leave the step
        // alone; the third returns the player to step 1 with two lives.
        foreach (var (failures, lives, step) in ((int, int, int)[])[(1, 1, 2), (2, 0, 2), (3, 2, 1)])
        {
            var player = TarvelGame.CurrentPlayingPlayer;
            var livesBefore = player.CurrentLives;
            // Launched and played without PlayTurn, so that control comes back here before the
            // board has dealt with the result.
            Failing(session)(board.Launch());
            session.WaitUntil(() => Scenes.Find<BaseChanquestBehaviour>() is null, "the mini-game to be unloaded");
            // Proves that the moment is the right one: the live player still has the old lives,
            // while the record read next must already hold the loss.
            session.Expect(player.CurrentLives == livesBefore && TarvelGame.GameState != GameStateValue.AwaitForStartChanquest,
                "The board had shown the loss already.");
            var stored = Stored(player);
            session.Expect(stored is { FailCountOnLevel: var count, CurrentLives: var left, LevelChanquestPosition: var at }
                && (count, left, at) == (failures, lives, step),
                $"After {failures} failures {stored.CurrentLives} lives at step {stored.LevelChanquestPosition} were stored.");

            RuntimeControl.Resume();
            // Starts the game again within the same process and goes through the menu with seat 0,
            // so that the board has to build its state from the stored record.
            GameEntry.Start(Host.Services);
            new MenuPlayer(session).StartParty([PartyStarter.SeatFor(0, PartyStarter.DefaultAge)]);
            board.WaitForTurn();
            session.Picture($"resumed-{failures}");
            // Fetched again, since the earlier variable holds the player from before the restart.
            // Lives lower than expected would mean that the loss was taken a second time.
            var resumed = TarvelGame.CurrentPlayingPlayer;
            session.Expect((resumed.CurrentLives, resumed.LevelChanquestPosition) == (lives, step)
                && Stored(resumed).CurrentLives == lives, $"The resumed game has {resumed.CurrentLives} lives at step {step}.");
        }
    }

    private static void AlwaysForward(Session session)
    {
        TarvelGame.SinglePlayerGameType = SinglePlayerGameTypeValue.AlwaysForward;
        var player = PartyStarter.CreatePlayer(level: LongLevel);
        var board = PartyStarter.Start(session, player);
        // The first two failures move the chip on to milestones 2 and 3 at the cost of a life
        // each; the third, with no life left, leads back to milestone 1.
        foreach (var expected in (int[])[2, 3, 1])
        {
            Failing(session)(board.Launch());
            board.WaitForTurn();
            session.Expect(player.CurrentMilestone?.RealChanquestPosition == expected, $"A failure did not lead to milestone {expected}.");
        }

        session.Expect(Scenes.FindAll<MilestoneTrackItem>().Count(milestone => milestone.IsOpen) == 1,
            "The milestones passed are still open.");
    }

    // The pause button is pressed whenever the board allows it: in moves, zooms, the wait for the tap, the scoring and the lost life.
    private static void PauseAllTheWay(Session session, int players)
    {
        var board = PartyStarter.Start(session, [.. Enumerable.Range(0, players).Select(seat => PartyStarter.CreatePlayer(seat))]);
        var pauses = 0;
        session.Stepped += PauseIfPossible;
        board.PlayTurn(Winning(session));
        board.PlayTurn(Failing(session));
        board.PlayToTheEnd(Winning(session));
        // Guards against a run that passes because it hardly paused: with fewer than 21 completed
        // pauses the case has shown too little.
        session.Expect(pauses > 20, $"The board was paused only {pauses} times.");

        void PauseIfPossible()
        {
            // Chance is drawn only once the state allows a pause, and lets one step in twenty
            // through; the hand is asked last, on those steps alone. A missing board fails the
            // pattern and ends the handler too.
            if (TarvelBoard.InnerInstance is not { Z: 0, chanquestTimer.pauseButton: var button } || RuntimeControl.IsPause
                || BlastDoor.BlastDoorClosed || Pointers.IsAnyDown || session.Chance.Next(20) > 0
                || !session.Hand.IsReady || !session.Hand.CanReach(button.SceneObject))
                return;

            // Taken off while the pause is played, as the steps that this needs would otherwise
            // enter the handler again and pause within a pause.
            session.Stepped -= PauseIfPossible;
            session.Interrupt(() => pauses += PauseAndResume(session, button) ? 1 : 0);
            session.Stepped += PauseIfPossible;
        }
    }

    private static bool PauseAndResume(Session session, TzSpriteButton button)
    {
        var window = LoadManager.Current.window;
        // Noted before the tap, because in this state a tap on the board is what starts the
        // mini-game, and one on the pause button must not do so.
        var wasWaiting = TarvelGame.GameState == GameStateValue.AwaitForStartChanquest;
        session.Hand.Tap(button);
        // If the window has not fully opened in time, the tap came to nothing; the caller then
        // does not count it, and the run goes on.
        if (!session.TryWaitUntil(() => window is { IsOpen: true, IsAnimating: false }, timeout: 2))
            return false;

        session.Hand.Tap("ButtonResume");
        session.WaitUntil(() => !window.IsOpen && !window.IsAnimating, "the pause window to close");
        session.Expect(!wasWaiting || TarvelGame.GameState == GameStateValue.AwaitForStartChanquest, "The pause started the mini-game.");
        return true;
    }

    private static void OpenAlone(Session session)
    {
        // Opened directly, without a party, so that the board has to provide and store a test
        // player by itself.
        session.Open(SceneNames.Board);
        session.Expect(Stored(TarvelGame.CurrentPlayingPlayer).Name == TarvelBoard.TestPlayerName, "The test player was not stored.");
        new BoardPlayer(session).PlayTurn(Winning(session));
    }

    private static void StartAtTheScoring(Session session)
    {
        session.Open(SceneNames.Board);
        TarvelBoard.InnerInstance!.BeginGameIfInTestModeScoringPosition();
        new BoardPlayer(session).WaitForTurn();
        session.Expect(TarvelGame.CurrentPlayingPlayer.CurrentMilestone?.RealChanquestPosition == 2,
            "The turn after the scoring never came.");
    }

    private static void ChooseOnTheTestPanel(Session session)
    {
        const ChanquestIdValue Chosen = ChanquestIdValue.TheHole;
        session.Open(SceneNames.TestBoard);
        session.Wait(1);
        // The second's wait gives a board that wrongly started by itself the time to appear.
        session.Expect(TarvelBoard.InnerInstance is null && TarvelGame.TestingMode, "The panel did not hold the board back.");
        session.Picture("set-up");
        session.Hand.Tap("single_player_level");
        session.Hand.Tap("DropdownList/Panel/02");
        session.Hand.Tap("PanelGeneral/PlayButton");

        session.Hand.Tap("CmbSingle", timeout: 30);
        session.Hand.Tap($"DropdownList/Panel/{Chosen}");
        session.Picture("chooser");
        session.Hand.Tap("PanelSingle/PlayButton");
        // Two choices are checked at once: the mini-game by what Launch returns, the level by the
        // track that is loaded.
        session.Expect(new BoardPlayer(session).Launch() == Chosen && Scenes.Find("Track02") is not null,
            "The panel's choices were not taken.");

        // Here the mini-game first shows its own options, and has to be started from them before
        // it can be played.
        session.Hand.Tap("DebugOptionCanvas/Panel/PlayButton");
        Winning(session)(Chosen);
        session.WaitFor("PanelSingle");
        // The step was 1 before the win; a result taken twice would give 3, and a lost one would
        // leave 1.
        session.Expect(TarvelGame.CurrentPlayingPlayer.LevelChanquestPosition == 2, "The board did not take the result exactly once.");
    }

    private static void TourFromTheTestPanel(Session session)
    {
        var player = PartyStarter.CreatePlayer(level: 3);
        PartyStarter.BringLoader(session).fullTesting = true;
        PartyStarter.Start(session, player);
        session.Hand.Tap("single_player_tourmode");
        session.Hand.Tap("single_player_displayIndividualOptions");
        session.Expect(Scenes.Find("single_player_level")!.Require<Dropdown>().SelectedText == "03",
            "The player's level is not preselected.");
        session.Hand.Tap("PanelGeneral/PlayButton");
        session.Expect(TarvelBoard.InnerInstance is { DebugDontPlayChanquest: true }, "Tour mode is not on.");
        // The callback does nothing, since no mini-game is played on a tour; PlayToTheEnd returns
        // how many milestones it went through, which must be as many as the level has steps.
        session.Expect(new BoardPlayer(session) { IsTour = true }.PlayToTheEnd(_ => { }) == LevelTable.StepsOf(3),
            "The tour missed a milestone.");
        new EndLevelSteps(session).Watch();
    }
}
