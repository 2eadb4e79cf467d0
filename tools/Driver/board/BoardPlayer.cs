namespace Driver;

/// <summary>Plays the board's side of a party: it reads the start information, taps each banner, and sees every result through.</summary>
public sealed class BoardPlayer(Session session)
{
    private const float LongestTurn = 60;
    private const float LookSeconds = 0.6f;

    /// <summary>Whether the board counts mini-games as played without loading them.</summary>
    public bool IsTour { get; init; }

    /// <summary>Whether the game-over window is up and takes an answer.</summary>
    public static bool IsGameOver => TarvelBoard.InnerInstance is { gameOverWindow.EnableIteractions: true };

    private static bool IsAwaitingTap => TarvelGame.GameState == GameStateValue.AwaitForStartChanquest && !RuntimeControl.IsPause;

    /// <summary>Waits until the board wants the tap. False when the level, the party or the lives come to an end first.</summary>
    public bool WaitForTurn()
    {
        var board = session.WaitFor(() => TarvelBoard.InnerInstance, "the board");
        board.DebugDontPlayChanquest |= IsTour;
        var wentOn = session.TryWaitUntil(() =>
        {
            CloseInformation();
            return !board.Exists() || IsAwaitingTap || IsGameOver;
        }, LongestTurn);
        session.Expect(wentOn, $"The board has stopped, in state {TarvelGame.GameState}.");
        return board.Exists() && IsAwaitingTap;
    }

    /// <summary>Taps the banner that the board is waiting on, and says which mini-game it showed.</summary>
    public ChanquestIdValue Launch()
    {
        session.Expect(WaitForTurn(), "The board never offered a mini-game.");
        var (player, game) = (TarvelGame.CurrentPlayingPlayer, TarvelGame.CurrentChanquestInfo);
        session.Expect(player.CurrentMilestone is MilestoneTrackItem { IsOpen: true } milestone
            && Vector2.Distance(milestone.Position.XY, Camera.Center) < 1, "The milestone is not open in the middle of the screen.");
        session.Expect(!session.Hand.CanReach(TarvelBoard.InnerInstance!.okButton.okSpriteButton.SceneObject),
            "The OK button is on the board.");
        session.Trace($"{player.PlayerName}, level {player.CurrentLevel}, step {player.LevelChanquestPosition}: {game}");
        session.Wait(LookSeconds);
        session.Picture("banner");
        session.Hand.Tap(Camera.Center);
        session.WaitUntil(() => !IsAwaitingTap, "the board to take the tap", timeout: 1);
        return game.ChanquestId;
    }

    /// <summary>Plays one turn and checks what it did to the player's score and lives.</summary>
    /// <param name="playMinigame">Plays the mini-game that is loading up to its result.</param>
    /// <returns>Whether the board then wants another tap.</returns>
    public bool PlayTurn(Action<ChanquestIdValue> playMinigame)
    {
        var game = Launch();
        var player = TarvelGame.CurrentPlayingPlayer;
        var (score, lives) = (player.Score, player.CurrentLives);
        if (!IsTour)
        {
            playMinigame(game);
            session.WaitUntil(() => Scenes.Find<BaseChanquestBehaviour>() is null, "the mini-game to be unloaded");

            // The board gets ready behind the shut door, so that no frame of the opening pays for the change of scene.
            session.Expect(LoadManager.Current.blastDoor is { LoadingScene: true, IsShut: true },
                "The mini-game went while the door was opening.");
        }

        var isWon = !IsTour && TarvelGame.LastChanquestResult == ChanquestResult.ResultValue.Success;
        var points = isWon ? TarvelGame.LastChanquestScore : 0;
        session.Trace($"{game}: {points} points");
        var goesOn = WaitForTurn();

        // After a level's last turn its end screen may already have added the bonus.
        if (goesOn || !TarvelGame.SinglePlayerMode)
            session.Expect(player.Score == Math.Min(score + points, TzPlayer.MaxAllowedScore),
                $"{score} + {points} points came to {player.Score}.");
        if (TarvelGame.SinglePlayerMode && !IsTour && !isWon)
            session.Expect(goesOn ? player.CurrentLives == lives - 1 : lives == 0,
                $"A failure with {lives} lives left {player.CurrentLives}.");
        return goesOn;
    }

    /// <summary>Plays until the board is done, and says how many turns that took.</summary>
    public int PlayToTheEnd(Action<ChanquestIdValue> playMinigame)
    {
        var turns = 1;
        while (PlayTurn(playMinigame))
            turns++;
        return turns;
    }

    private void CloseInformation()
    {
        if (TarvelBoard.InnerInstance is null || LoadManager.Current.confirmationWindow is not { IsOpen: true, IsAnimating: false }
            || !session.Hand.IsReady)
            return;

        session.Wait(LookSeconds);
        session.Picture("information");
        session.Hand.Tap(Camera.Center);
    }
}
