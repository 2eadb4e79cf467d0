/*
 * Takes a mini-game's result, stores it, and brings the board back to show what it earned or cost.
 * OnEndOfChanquest, subscribed by AwaitResultOf, saves first, swaps the scene for the board while
 * the door is shut, and ends in SettleResult. A win, or any result in a multiplayer party, goes
 * through PresentChanquestScoring to TurnChange; a single player's failure goes to LifeChange. The
 * points come from the result and the time left on chanquestTimer, and are worked out both for
 * saving and for the scoring.
 */
namespace Welmora.Party;

// From a mini-game's result back to the board, and its scoring.
public sealed partial class TarvelBoard
{
    private const float BannerHighlightLinger = 0.3f;

    private static bool IsWon => TarvelGame.LastChanquestResult == ChanquestResult.ResultValue.Success;

    private static int ScorePerSecond =>
        TarvelGame.SinglePlayerMode ? TarvelGame.TimeBonusScorePerSecond : TarvelGame.TimeBonusScorePerSecondMultiplayer;

    /// <summary>
    /// Completion is worth a fixed number of seconds of time bonus: a factor of 10 at 5 points a
    /// second would give 50.
    /// </summary>
    public static int GetSuccessCompletionScore() => TarvelGame.ChanquestCompletionScoreFactor * ScorePerSecond;

    /// <summary>
    /// With 30 seconds left at 5 points a second this gives 150; with no time left it gives 0.
    /// </summary>
    public int GetTimeBonusScore() => chanquestTimer.RemainingTime * ScorePerSecond;

    /// <param name="showsLoss">Whether the board is to show what a loss costs; a tour shows none, and so takes none.</param>
    private static void RecordSinglePlayerResult(bool movesOn, bool showsLoss)
    {
        if (movesOn)
        {
            Player.LevelChanquestPosition++;
            Player.GlobalChanquestPosition++;
        }

        Player.PointsToCome = TarvelGame.LastChanquestScore;
        Player.LastChanquestFail = !IsWon;
        if (!IsWon)
        {
            Player.FailCountOnLevel++;
            // RemoveLife has not run yet for this failure, so 0 means that the chip just lost was
            // the last and the level will be restarted.
            if (Player.CurrentLives == 0)
                Player.LevelRetries++;

            // Stored now with the result, though the board shows the loss only once it is back.
            if (showsLoss)
                Player.OweLoss();
        }

        Player.Save();
    }

    private void OnEndOfChanquest(ChanquestResult.ResultValue resultValue)
    {
        // IsWon reads this value, so it must be set before the score is worked out, and both must
        // be ready before SaveChanquest stores them.
        TarvelGame.LastChanquestResult = resultValue;
        UpdateLastChanquestScore();
        // Saved before any animation, so the result does not depend on the player staying until
        // the board is back.
        SaveChanquest();
        // The mini-game goes as soon as the door is shut, so that the board is ready behind it, its pictures loaded, by the time
        // that the door opens: the frame that pays for the change is not the first of the opening.
        new AsyncFlow().Execute([
            next => Door.CloseWithResultValue(resultValue, next),
            next =>
            {
                ReturnToBoard();
                ExecuteDelayed(TimingIndex.Chanquest_EndingDelayPresent.Value, next);
            },
            next =>
            {
                TzSound.Instance.PlayMusic(Sounds?.background);
                Door.Open(next);
            },
            _ => SettleResult(),
        ]);
    }

    private void UpdateLastChanquestScore() =>
        TarvelGame.LastChanquestScore = IsWon ? GetSuccessCompletionScore() + GetTimeBonusScore() : 0;

    private void SaveChanquest() => Database.Players.InTransaction(_ =>
    {
        ChanquestManager.SaveCompletionChanquest(TarvelGame.LastChanquestResult, TarvelGame.LastChanquestScore);
        TarvelAnalyticsEvents.Instance?.OnChanquestCompleted(Player, chanquestTimer.RemainingTime);
        if (!TarvelGame.SinglePlayerMode)
        {
            // In a multiplayer party a failure costs points but no turn, so the position moves on
            // whatever the result.
            Player.LevelChanquestPosition++;
            return;
        }

        // A win moves on. A failure does so only in forward mode with a life in reserve; with 0
        // lives, or in repeat mode, the position stays. A tour moves on in every case and owes no
        // loss.
        RecordSinglePlayerResult(
            movesOn: DebugDontPlayChanquest || IsWon || (IsAlwaysForward && Player.CurrentLives > 0), showsLoss: !DebugDontPlayChanquest);
    });

    private void ReturnToBoard()
    {
        AllowSpeedUp();
        chanquestTimer.Present();
        UnloadChanquest();
        PrepareObjectsForBoard();
    }

    private void UnloadChanquest()
    {
        // Also returns when no mini-game is held or its scene is gone, so a repeated call does
        // nothing.
        if (currentPlayingChanquest is not { SceneObject.Scene: { } scene } controller)
            return;

        currentPlayingChanquest = null;
        // Unsubscribed before its object is destroyed, so that this controller cannot report
        // another result to the board.
        controller.ChanquestTermination -= OnEndOfChanquest;
        controller.SceneObject.Destroy();
        Scenes.Unload(scene.Name);
    }

    private void PrepareObjectsForBoard()
    {
        // Undoes PrepareObjectsForChanquest, which moved the board to FarZ and shrank the score
        // board to nothing.
        Z = SceneZ;
        boardHost.Z = SceneZ;
        scoreBoardGO.LocalScale = Vector3.One;
        chanquestTimer.timerCountown.ResetTimerCountdownPosition();
        okButton.SetHidePosition();

        // The mini-game may have ended in the middle of shaking the camera.
        Camera.Main?.SceneObject.XY = Vector2.Zero;
        Camera.Main?.SceneObject.Angle = 0;
    }

    private void SettleResult()
    {
        if (IsWon || !TarvelGame.SinglePlayerMode)
        {
            PresentChanquestScoring(() => TarvelGame.GameState = GameStateValue.TurnChange);
            return;
        }

        // The scoring, which otherwise dismisses the gear, is skipped on this path.
        chanquestTimer.DismissTimerGear();
        TarvelGame.GameState = GameStateValue.LifeChange;
    }

    private void PresentChanquestScoring(Action onCompleted) =>
        new AsyncFlow().Execute([
            scoring.Present,
            next => track.HightlightCurrentChanquestBanner(true, next),
            next => scoreBoard.MoveSelectedChipToScoring(scoring, next),
            AwardPoints,
            next => ExecuteDelayed(TimingIndex.Scoring_DismissDelay.Value, next),
            next =>
            {
                chanquestTimer.DismissTimerGear();
                scoring.Dismiss(next);
                // Runs beside the chain: the next step waits for the scoring to be dismissed, not
                // for the highlight to go out.
                ExecuteDelayed(BannerHighlightLinger, () => track.HightlightCurrentChanquestBanner(false));
            },
            scoreBoard.ShowForResort,
            next => ExecuteDelayed(TimingIndex.ScoreBoard_AfterSortShowTime.Value, next),
            _ => scoring.DismissModalLayer(onCompleted),
        ]);

    private void AwardPoints(Action onCompleted)
    {
        // Derived again from the result and the timer, so a score preset by a test entry does not
        // last beyond this step.
        UpdateLastChanquestScore();
        if (IsWon)
            new AsyncFlow().Execute([AddCompletionScore, scoring.PresentTimerGear, _ => AddTimeBonusScore(onCompleted)]);
        else
            onCompleted();
    }

    private void AddCompletionScore(Action onCompleted) => scoreBoard.AddScoreToCurrentPlayer(GetSuccessCompletionScore(), onCompleted);

    private void AddTimeBonusScore(Action onCompleted)
    {
        var timePerPoint = TarvelGame.SinglePlayerMode
            ? TimingIndex.Scoring_TimerPerNumberPresentation
            : TimingIndex.Scoring_TimerPerNumberPresentationMultiplayer;
        var bonus = GetTimeBonusScore();
        // The time grows with the points: at 0.01 seconds a point, 150 points would take 1.5
        // seconds, and a bonus of 0 takes none.
        var duration = timePerPoint.Value * bonus;
        scoreBoard.AddScoreToCurrentPlayer(bonus);
        chanquestTimer.DoScoringModeForDuration(duration);
        // The timer and the gear run side by side for the same duration, and the gear alone
        // reports the end.
        scoring.MoveGearForDuration(duration, onCompleted);
    }
}
