namespace Welmora.Board;

// The chips off the path: coming and going, waiting, breaking.
public sealed partial class Track
{
    private const int TrembleLoops = 2;

    // They add up to nothing, so the camera ends where it began.
    private static readonly Vector2[] TrembleSteps = [new(6, 6), new(-12, -12), new(6, 6), new(-6, 6), new(12, -12), new(-6, 6)];

    public void PresentChipsOnBoard(IReadOnlyList<Vector3> toPositions, float presentOnBoardDelta, Action? onCompleted,
        bool withScaleAnimation = true)
    {
        PlayOnce(Sounds?.PresentChips);
        chipList.PresentOnBoard(toPositions, presentOnBoardDelta, withScaleAnimation, onCompleted);
    }

    public void PlaceChipFromNewLiveInInnerMilestone(Action? onCompleted)
    {
        var time = TimingIndex.Track_ChipMoveToParkingFromScoreBoard.Value;
        currentChip.MoveToPoint(CurrentMilestoneOrStart.Position.XY, time, 0, () => currentChip.RaiseFromTrack(onCompleted), Ease.OutBack);
    }

    public void AnimateChipAwaitingStartChanquest(TzPlayer player, Action? onCompleted) =>
        chipList.GetChipFromPlayer(player).AnimateChipAwaitingStartChanquest(onCompleted);

    public void AnimateChipForEndAwaitToStart(TzPlayer player, Action? onCompleted) =>
        chipList.GetChipFromPlayer(player).AnimateChipForEndAwaitToStart(onCompleted);

    public void DestroyChip(Action? onCompleted) => currentChip.BreakChip(onCompleted);

    public void RebuildChip(Action? onCompleted) => currentChip.UnbreakChip(onCompleted);

    public void MoveChipsBackToScoreBoard(List<List<CoursePoint>> coursePoint, Action? onCompleted) =>
        chipList.MoveChipsBackToScoreBoard(coursePoint, onCompleted);

    public void MoveSinglePlayerChipBackToScoreBoard(List<List<CoursePoint>> coursePoint, int chipPosition, Action? onCompleted) =>
        chipList.MoveSinglePlayerChipBackToScoreBoard(coursePoint, chipPosition, onCompleted);

    public void TembleBoard(Action? onCompleted)
    {
        PlayOnce(Sounds?.TembleBoard);
        new AsyncFlow().Execute([.. Enumerable.Repeat<BaseAsyncFlow.FlowAction>(TembleLoop, TrembleLoops), _ => onCompleted.Fire()]);
    }

    private static void TembleLoop(Action onCompleted)
    {
        var camera = Camera.Main!.Require<TzBagOTricks>();
        var time = TimingIndex.Board_TembleDuration.Value / TrembleLoops / TrembleSteps.Length;
        BaseAsyncFlow.FlowAction Jolt(Vector2 by) => next =>
            camera.TweenMoveBy(new() { XY = by, Time = time, EaseType = Ease.Linear, OnCompleted = next });

        new AsyncFlow().Execute([.. TrembleSteps.Select(Jolt), _ => onCompleted()]);
    }
}
