/*
 * Runs the chip on turn from one milestone to the next as chains of AsyncFlow steps, each starting
 * the following one through its callback. MoveToNextMilestone leaves the current stop, runs the
 * course and opens the target; ParkChip and SwitchFromPlayer end a turn, and
 * ReturnToStartMilestone winds the level back. The steps share CurrentInnerMilestoneItem, which
 * belongs to the player on turn. A move or a rewind updates it only at its end, because the
 * beacons, the course and the milestones to close are worked out from the old position.
 */
namespace Welmora.Board;

// From the start plate to the goal, milestone by milestone.
public sealed partial class Track
{
    private const float ReturnSoundDelay = 0.5f;

    /// <summary>Parks every chip on the start plate, and sends the first one on its way.</summary>
    public void StartGame(Action onArriveToMilestone, Action onMilestoneOpened) =>
        StartItem.MoveChipsToParking(chipList, () => MoveToNextMilestone(onArriveToMilestone, onMilestoneOpened));

    public void MoveToNextMilestone(Action onArriveToMilestone, Action onMilestoneOpened)
    {
        // Both ends are fixed before the flow starts, because the arrival changes the current
        // milestone. On the last milestone there is no entry at index + 1 and the indexer throws,
        // so this must not be called there; NumberOfMilestonesToEndLevel is then 0.
        var current = CurrentMilestoneOrStart;
        var target = Section.MilestoneTrackItems[GetMilestoneIndex(current) + 1];
        new AsyncFlow().Execute([
            current.MilestoneType == MilestoneType.Start ? LeaveStart : next => LeaveTargetMilestone(current, next),
            next => MoveChipToMilestone(target, next),
            next => TarvelGame.CheckTestingOpenChanquest(target, next),
            _ =>
            {
                onArriveToMilestone();
                OpenTargetMilestone(target, onMilestoneOpened);
            },
        ]);
    }

    /// <summary>
    /// The blades open only after the zoom and the rise of the chip have ended. The milestone must
    /// be a MilestoneTrackItem, whereas CloseMilestone passes other kinds over.
    /// </summary>
    public void OpenTargetMilestone(ParkingMilestoneTrackItem milestone, Action? onCompleted) =>
        new AsyncFlow().Execute([
            next => TarvelBoard.CenterAndZoomInCamera(milestone.Position, next),
            next => currentChip.RaiseFromTrack(next),
            _ => ((MilestoneTrackItem)milestone).OpenBlades(onCompleted),
        ]);

    public void CloseMilestone(ParkingMilestoneTrackItem? milestone) => (milestone as MilestoneTrackItem)?.CloseBlades();

    public void HightlightCurrentChanquestBanner(bool highlight, Action? onCompleted = null)
    {
        (CurrentInnerMilestoneItem as MilestoneTrackItem)?.HightlightCurrentChanquestBanner(highlight);
        onCompleted.Fire();
    }

    /// <summary>Parks the chip of the player whose turn is over, and shows the start plate if the next one is still on it.</summary>
    public void SwitchFromPlayer(TzPlayer prevPlayer, Action? onCompleted) =>
        ParkChip(prevPlayer, () =>
        {
            // This is the milestone of whoever is on turn when the parking ends, not that of
            // prevPlayer.
            if (CurrentMilestoneOrStart.MilestoneType == MilestoneType.Start)
                ZoomOutToCurrentMilestone(onCompleted);
            else
                onCompleted.Fire();
        });

    public void ParkChip(TzPlayer player, Action? onCompleted)
    {
        var chip = chipList.GetChipFromPlayer(player);
        // The parking place is reserved only once the chip has been laid, and a player without a
        // milestone parks where the chip is. TurnOff also clears the player's IsActive, which
        // decides how LeaveTargetMilestone lays the chip on their next turn.
        new AsyncFlow().Execute([
            chip.LayOnTrackForParking,
            next => chip.ParkInPoint((player.CurrentMilestone?.ReserveAndRetrieveNextFreeParkingPosition() ?? chip.Position).XY, next),
            _ =>
            {
                trackBeaconList.DoLightingCycle(lightOff: true);
                chip.TurnOff(animate: false, onCompleted);
            },
        ]);
    }

    public void ZoomOutToCurrentMilestone(Action? onCompleted) =>
        TarvelBoard.ZoomCameraFromRelativePointToGlobal(CurrentMilestoneOrStart.TrackSectionMilestone.ZoomOutFullPosition.WithZ(0),
            onCompleted);

    /// <summary>Winds the level back: the start plate turns, and the milestones passed close again.</summary>
    public void ReturnToStartMilestone(Action? onReturnedToStart) =>
        new AsyncFlow().Execute([
            ZoomOutToCurrentMilestone,
            StartItem.TurnStartTrackItem,
            _ =>
            {
                PlayOnce(Sounds?.CheckpointReturned, ReturnSoundDelay);
                CloseAllMilestones(StartItem, onReturnedToStart);
            },
        ]);

    /// <summary>Makes a resumed level look as it was left: the way lit, and the milestones passed open on their mini-games.</summary>
    public void OpenAllMilestonesToCurrentPosition(Action? onCompleted)
    {
        var player = TarvelGame.CurrentPlayingPlayer;
        LightsOnForPlayerChange(player.Color);

        var passed = EnumerateMilestonesToMilestone(CurrentMilestoneOrStart, fromStart: true);
        var nextPosition = TarvelGame.SinglePlayerMode ? player.GlobalChanquestPosition : player.LevelChanquestPosition;
        foreach (var (index, item) in passed.Index())
        {
            if (item is not MilestoneTrackItem { MilestoneType: MilestoneType.Default } milestone)
                continue;
            // Counts back from the next mini-game, so that the last milestone passed gets the one
            // just before it. With nextPosition 5 and three milestones passed, the start plate
            // included, indexes 1 and 2 take positions 3 and 4. Skipped items still use up an
            // index.
            milestone.UpdateChanquestBanner(TarvelGame.GetNextChanquestTypeAtPosition(nextPosition - passed.Count + index));
            milestone.OpenBlades();
        }

        StartItem.TurnStartTrackItemDefault();
        onCompleted.Fire();
    }

    private void LeaveStart(Action onCompleted) =>
        new AsyncFlow().Execute([
            next => ExecuteDelayed(TimingIndex.Track_StartMilestoneTurnDelay.Value, next),
            StartItem.TurnStartTrackItem,
            next =>
            {
                // As a child of the track, the chip is not carried along when the start plate
                // turns again.
                currentChip.SceneObject.SetParent(SceneObject);
                currentChip.LayOnTrack(next);
            },
            next =>
            {
                PlayOnce(Sounds?.LuzFichaOn);
                currentChip.TurnOn(animate: true, next);
            },
            _ => currentChip.ResetOrientation(onCompleted),
        ]);

    private void LeaveTargetMilestone(ParkingMilestoneTrackItem milestone, Action onCompleted)
    {
        // A chip that was parked, or that resumes a level, is still unlit.
        BaseAsyncFlow.FlowAction lay = CurrentPlayingPlayer.IsActive ? currentChip.LayOnTrack : currentChip.LayOnTrackToLeave;
        new AsyncFlow().Execute([
            ZoomOutToCurrentMilestone,
            TarvelGame.SinglePlayerMode ? next => next() : next => currentChip.UnparkToPoint(milestone.Position.XY, next),
            _ => lay(onCompleted),
        ]);
    }

    private void MoveChipToMilestone(ParkingMilestoneTrackItem milestone, Action onCompleted)
    {
        // ItemsBetween includes both ends, so beacons of the milestone being left come first.
        // Setting TrackItem also gives each point its course type: End on a milestone, Speed on a
        // straight piece, None otherwise.
        List<CoursePoint> course =
        [
            .. from item in ItemsBetween(CurrentMilestoneOrStart, milestone)
               from beacon in item.Beacons
               select new CoursePoint { TrackItem = item, ToPoint = beacon.Position.XY },
        ];
        LightBeacons(milestone);
        TzSound.Instance.PlayEffect(Sounds?.Engranaje2);
        currentChip.MoveByPoints(course, () =>
        {
            TzSound.Instance.StopEffect(Sounds?.Engranaje2);
            CurrentInnerMilestoneItem = milestone;
            onCompleted();
        });
    }

    private void CloseAllMilestones(ParkingMilestoneTrackItem milestone, Action? onCompleted)
    {
        LightOffBeacons(milestone);
        EnumerateMilestonesToMilestone(milestone, fromStart: false).ForEach(CloseMilestone);
        // The blades were told to close without a callback, so this delay alone decides when the
        // level counts as returned.
        ExecuteDelayed(TimingIndex.Track_StartAgainFromReturnedToStartLevel.Value, () =>
        {
            CurrentInnerMilestoneItem = milestone;
            onCompleted.Fire();
        });
    }
}
