namespace Driver;

/// <summary>Plays the end-of-level screen and the game-over window.</summary>
public sealed class EndLevelSteps(Session session)
{
    /// <summary>Watches the presentation to its end, and checks the bonus that it shows and stores.</summary>
    public void Watch()
    {
        var screen = session.WaitFor(() => EndLevelManager.Instance, "the end-of-level screen");
        session.Step();
        var player = TarvelGame.CurrentPlayingPlayer;
        var lives = player.CurrentLives;
        var expected = Math.Min(player.Score + 100 * Math.Max(0, 3 - player.FailCountOnLevel), TzPlayer.MaxAllowedScore);

        session.WaitUntil(() => screen.buttons.LocalY == 0, "the end-of-level buttons");
        session.Picture("end-of-level");
        var stored = TzPlayer.FindPlayerByName(player.PlayerName, exact: true)!;
        session.Expect(stored.Score == expected, $"The level's end stored {stored.Score} points instead of {expected}.");
        session.Expect(screen.scoreGears.scoreNumbersPlayer.CurrentScore() == expected, "The counter does not show the new score.");
        session.Expect(stored is { LevelChanquestPosition: 1, FailCountOnLevel: 0, LevelRetries: 0 },
            "The new level's counters are not reset.");
        session.Expect(stored.CurrentLives == lives, "The level's end changed the lives.");
    }

    /// <summary>Presses continue, and gives the name of the scene that follows.</summary>
    public string Continue()
    {
        session.Hand.Tap("Buttons/ButtonContinue");
        session.WaitUntil(() => !Scenes.IsLoaded(SceneNames.EndLevel), "the scene after the end of the level");
        return Scenes.Active.Name;
    }

    /// <summary>Answers the game-over window with another try, and waits for the new board.</summary>
    public void Retry() => LeaveGameOver(window => window.retryButton, SceneNames.Board);

    /// <summary>Answers the game-over window with the main menu, and waits for that.</summary>
    public void GiveUp() => LeaveGameOver(window => window.mainMenuButton, SceneNames.MainMenu);

    private void LeaveGameOver(Func<GameOverWindow, Component> button, string scene)
    {
        var window = session.WaitFor(() => BoardPlayer.IsGameOver ? Scenes.Find<GameOverWindow>() : null, "the game-over window");
        session.Picture("game-over");
        session.Hand.Tap(button(window));
        session.WaitUntil(() => !window.Exists(), "the board to be left");
        session.WaitForScene(scene);
        session.Expect(!RuntimeControl.IsPause, "The game-over window left the game paused.");
    }
}
