/*
 * Handles the chips while they are not running along the track: brings them on, breaks and
 * rebuilds them, and sends them back to the score board. Requests about the whole set or a given
 * player go through chipList, those about the player on turn to currentChip. FollowPlayerOnTurn
 * fills currentChip, so a turn must have begun before a chip can be placed, broken or rebuilt
 * here.
 */
namespace Welmora.Board;

// The chips off the path: coming and going, waiting, breaking.
public sealed partial class Track
{
    public void PresentChipsOnBoard(IReadOnlyList<Vector3> toPositions, float presentOnBoardDelta, Action? onCompleted,
        bool withScaleAnimation = true)
    {
        PlayOnce(Sounds?.PresentChips);
        chipList.PresentOnBoard(toPositions, presentOnBoardDelta, withScaleAnimation, onCompleted);
    }

    /// <summary>
    /// Reading CurrentMilestoneOrStart also records the start plate as the player's milestone when
    /// they have none, so the chip has a place to land.
    /// </summary>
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
        ScreenTremble.Play(TimingIndex.Board_TembleDuration.Value, onCompleted);
    }
}
