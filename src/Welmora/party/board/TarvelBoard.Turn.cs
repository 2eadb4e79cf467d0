namespace Welmora.Party;

// From the chip's move to the start of its mini-game.
public sealed partial class TarvelBoard
{
    private const float ReadAheadDelay = 0.25f, ReadAheadSpacing = 0.05f;

    private BaseChanquestBehaviour? currentPlayingChanquest;
    private Routine? readingAhead;

    /// <summary>Puts the design that the player has just chosen on their chip, by breaking it and building it again.</summary>
    public void UpdateDesignCurrentChip(Action? onCompleted = null)
    {
        var interrupted = TarvelGame.GameState;
        TarvelGame.GameState = GameStateValue.PlayerOnTrack;
        track.GetCurrentChip().ResetScaleAndRotationOnMilestone();
        new AsyncFlow().Execute([
            track.DestroyChip,
            track.RebuildChip,
            _ =>
            {
                if (interrupted == GameStateValue.AwaitForStartChanquest)
                    SetAwaitForStartChanquestStatus();
                else
                    TarvelGame.GameState = interrupted;
                onCompleted.Fire();
            },
        ]);
    }

    // A finger that came down on a button or a window is not meant for the board, however long it stays.
    private static bool IsBoardTouched() => Pointers.Active.Any(pointer => pointer.Target?.GetComponentInParent<Gesture>() is null);

    private void DoNextRound()
    {
        var previous = Player;
        TarvelGame.DoNextRound();
        if (Player != previous)
            PassTurnFrom(previous);
        else if (IsTrackFinished)
            DoEndOfLevel(retrieveChipToScoreBoard: true);
        else
            MoveOn();
    }

    private void PassTurnFrom(TzPlayer previous)
    {
        track.CloseMilestone(previous.CurrentMilestone);
        if (IsTrackFinished)
        {
            GoToEndMultiplayerGame(previous);
            return;
        }

        track.SwitchFromPlayer(previous, () =>
        {
            track.LightsOnForPlayerChange(Player.Color);
            MoveOn();
        });
    }

    private void MoveOn()
    {
        if (!DebugDontPlayChanquest && scoreBoard.hideScoreEarly)
            scoreBoard.Hide();
        ReadChanquestAhead();
        track.MoveToNextMilestone(OnArriveToMilestone, OnMilestoneOpened);
    }

    /// <summary>
    /// Has what the arrival's preparation reads read while the chip is on its way, a piece at a time, so that the frame in which the
    /// chip lands, and its milestone opens, is not held up by a dozen reads of the databases. The first read waits until the frames
    /// that set the chip off are past.
    /// </summary>
    private void ReadChanquestAhead()
    {
        readingAhead?.Stop();
        readingAhead = StartRoutine(TarvelGame.ReadNextChanquestAhead(Wait.Seconds(ReadAheadDelay), Wait.Seconds(ReadAheadSpacing)));
    }

    private void OnArriveToMilestone()
    {
        PrepareChanquest();
        if (!DebugDontPlayChanquest && !scoreBoard.hideScoreEarly)
            scoreBoard.Hide();
    }

    private void PrepareChanquest()
    {
        TarvelGame.PrepareNextChanquest(includeTestingMode: false);
        (Player.CurrentMilestone as MilestoneTrackItem)?.UpdateChanquestBanner(TarvelGame.CurrentChanquestInfo.ChanquestId);
    }

    private void OnMilestoneOpened()
    {
        if (scoreBoardSP is not null)
            scoreBoardSP.ShowWithShop(0, SetAwaitForStartChanquestStatus);
        else
            scoreBoard.Show(0, SetAwaitForStartChanquestStatus);
    }

    private void SetAwaitForStartChanquestStatus()
    {
        TimeScaleBehaviour.instance?.DisableChangeTimeScale();

        // The missing plan row has been reported; the pause button still leads to the menu.
        if (TarvelGame.CurrentChanquestInfo.ChanquestId == ChanquestIdValue.None)
            return;

        TarvelGame.GameState = GameStateValue.AwaitForStartChanquest;
        AnimateChipAwaitingStartChanquest();
        scoreBoardSP?.EnableShop = true;
    }

    private void AnimateChipAwaitingStartChanquest()
    {
        if (TarvelGame.GameState == GameStateValue.AwaitForStartChanquest)
            track.AnimateChipAwaitingStartChanquest(Player, AnimateChipAwaitingStartChanquest);
    }

    private void OnTap()
    {
        if (RuntimeControl.IsPause || TarvelGame.GameState != GameStateValue.AwaitForStartChanquest)
            return;

        scoreBoardSP?.EnableShop = false;
        TarvelGame.GameState = GameStateValue.PlayerOnTrack;
        track.AnimateChipForEndAwaitToStart(Player, LaunchChanquest);
    }

    private void LaunchChanquest() =>
        scoreBoard.Hide(DebugDontPlayChanquest ? SkipChanquest : () => Door.Close(BlastDoorSkin.Logo, StartChanquest));

    private void StartChanquest()
    {
        PrepareObjectsForChanquest();
        LoadManager.Current.LoadChanquest(TarvelGame.CurrentChanquestInfo.LevelName);
    }

    private void PrepareObjectsForChanquest()
    {
        Z = FarZ;
        scoreBoardGO.LocalScale = Vector3.Zero;
    }

    private void LoadChanquest()
    {
        var controller = Scenes.Find<BaseChanquestBehaviour>();
        Log.Info($"[Board.Update]. this.chanquest: {controller};");
        if (controller is null)
            return;

        AwaitResultOf(controller);
        controller.RecordPlay();
        Door.Open(() =>
        {
            TarvelGame.GameState = GameStateValue.OnChanquest;
            TarvelAnalyticsEvents.Instance?.OnChanquestStarted(Player);
            controller.BeginChanquest();
        });
    }

    private void AwaitResultOf(BaseChanquestBehaviour controller)
    {
        currentPlayingChanquest?.ChanquestTermination -= OnEndOfChanquest;
        currentPlayingChanquest = controller;
        controller.ChanquestTermination += OnEndOfChanquest;
    }
}
