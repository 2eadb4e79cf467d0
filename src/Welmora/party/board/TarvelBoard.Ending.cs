/*
 * Closes a single player's level or a multiplayer party. DoEndOfLevel plays the closing sequence,
 * stores the level and sets the state to LoadEndLevel; an unpaused update then answers that state
 * by shutting the door and loading the end screen. GoToEndMultiplayerGame sends the chips home and
 * leaves through ScreenExit, without setting a state. Both are flows in which a step begins only
 * when the one before it calls next.
 */
namespace Welmora.Party;

// The end of a level, and of a multiplayer party.
public sealed partial class TarvelBoard
{
    private const float CheckpointSoundDelay = 0.5f;
    private const float MusicFadeTime = 1;

    /// <summary>
    /// Read inside steps that run after the hatches have opened, so the paths are worked out then
    /// and not when the flow is built.
    /// </summary>
    private List<List<CoursePoint>> WaysBackToScoreBoard => scoreBoard.GetBackToParkingCoursePoints(PresentOnBoardDelta);

    private static void ShowInfoEndLevel()
    {
        // The history record and the player's advance share one transaction, as a level recorded
        // as finished belongs with a player who has moved past it.
        Database.Players.InTransaction(_ => SaveEndOfLevel());
        TzSound.Instance.StopMusicFade(MusicFadeTime);
        TarvelGame.GameState = GameStateValue.LoadEndLevel;
    }

    private static void SaveEndOfLevel()
    {
        // Has to come before the increment below, because the record takes CurrentLevel as the
        // level just finished: a player on level 3 gets a record for 3 and then stands on 4.
        SaveAnalyticsEndLevelEvent(Player, SaveCurrentLevelPlayedInfo(Player));

        // Position 0 marks a level whose end screen is still to come.
        Player.CurrentLevel++;
        Player.LevelChanquestPosition = 0;
        if (TarvelGame.ResetLivesOnChangeLevel)
            Player.ResetLives();
        Player.Save();
    }

    private static PlayerHistoryLevel SaveCurrentLevelPlayedInfo(TzPlayer player)
    {
        var record = new PlayerHistoryLevel
        {
            IdPlayer = player.Id,
            LevelNumber = player.CurrentLevel,
            GameSession = player.GameSessionSinglePlayerActive,
            Retries = player.LevelRetries,
            LevelTime = player.LevelTimePlayed,
            LevelEndScore = EndLevelManager.GetScoreObtaniedWithMultipliers(player),
            LivesLoses = player.FailCountOnLevel,
        };
        record.Save();
        return record;
    }

    private static void SaveAnalyticsEndLevelEvent(TzPlayer player, PlayerHistoryLevel level) =>
        TarvelAnalyticsEvents.Instance?.OnLevelCompleted(player, level.LevelEndScore, level.Retries, level.LevelTime);

    private static void LoadEndLevel() => Door.Close(BlastDoorSkin.Logo, LoadManager.Current.LoadEndLevel);

    private static void PresentEndOfGame() => ScreenExit.FadeMusicAndLeave(loader => loader.LoadVideoPromo());

    /// <summary>
    /// The argument is true when a chip still stands on the track, and false after LoseLife has
    /// destroyed it and there is nothing to bring back.
    /// </summary>
    private void DoEndOfLevel(bool retrieveChipToScoreBoard)
    {
        // With a chip to bring back, the sound waits until the hatches are open and the chip sets
        // off.
        if (!retrieveChipToScoreBoard)
            PlayCheckpointSound();
        new AsyncFlow().Execute([
            track.ZoomOutToCurrentMilestone,
            next => scoreBoard.Show(0, next),
            retrieveChipToScoreBoard ? MoveSinglePlayerChipBackToScoreBoard : next => next(),
            _ => ShowInfoEndLevel(),
        ]);
    }

    private void MoveSinglePlayerChipBackToScoreBoard(Action onCompleted) =>
        new AsyncFlow().Execute([
            scoreBoard.OpenHathches,
            next =>
            {
                PlayCheckpointSound();
                track.MoveSinglePlayerChipBackToScoreBoard(WaysBackToScoreBoard, LivesBoard.GetChipPositionToExitScoreBoard(), next);
            },
            next => LivesBoard.RestoreLiveChipToOriginalPosition(track.GetCurrentChip(), next),
            _ => scoreBoard.CloseHathches(onCompleted),
        ]);

    private void GoToEndMultiplayerGame(TzPlayer lastPlayer) =>
        new AsyncFlow().Execute([
            next => track.ParkChip(lastPlayer, next),
            track.ZoomOutToCurrentMilestone,
            next => scoreBoard.Show(0, next),
            scoreBoard.OpenHathches,
            next => track.MoveChipsBackToScoreBoard(WaysBackToScoreBoard, next),
            scoreBoard.CloseHathches,
            _ => PresentEndOfGame(),
        ]);

    private void PlayCheckpointSound() => PlayOnce(Sounds?.Checkpoint, CheckpointSoundDelay);
}
