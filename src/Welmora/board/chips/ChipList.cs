/*
 * Keeps the chips in the order of adding and staggers their shared moves by giving each a delay
 * worked out from its place in the list or in the ranking. Indexes from the ranking are used
 * directly on this list, so chips must be added in the same order as the players. On the way back
 * to the score board each chip is lifted by scaling and then sent along its course by SendBack.
 */
namespace Welmora.Board;

/// <summary>The chips on the track, in turn order, and the moves that they make together.</summary>
public sealed class ChipList
{
    private const float PresentInterval = 0.1f;
    private const float DepartureInterval = 0.2f;
    private const float LiftTime = 0.5f;
    private const float WinnerPause = 1;

    private readonly List<Chip> innerList = [];

    public Chip CurrentPlayingChip => GetChipFromPlayer(TarvelGame.CurrentPlayingPlayer);

    public void Add(Chip chip) => innerList.Add(chip);

    public void Reset() => innerList.ForEach(chip => chip.Reset());

    public void SetParent(SceneObject parent) => innerList.ForEach(chip => chip.SceneObject.SetParent(parent));

    public void Destroy() => innerList.ForEach(chip => chip.DestroyMyAss());

    public Chip GetChipFromPlayer(TzPlayer player) => innerList.First(chip => ReferenceEquals(chip.Player, player));

    /// <summary>
    /// Needs a position for each chip, matched by index. The third chip starts 0.2 seconds after
    /// the first.
    /// </summary>
    public void PresentOnBoard(IReadOnlyList<Vector3> toPositions, float presentOnBoardDelta, bool withScaleAnimation,
        Action? onCompleted) =>
        innerList.AnimateEach((chip, index, done) =>
        {
            var delay = TimingIndex.Chip_PresentOnBoardDelay.Value + PresentInterval * index;
            chip.PresentOnBoard(delay, toPositions[index].XY, presentOnBoardDelta, withScaleAnimation, done);
        }, onCompleted);

    /// <summary>The last player's chip goes first, to the first position.</summary>
    public void MoveToParking(IReadOnlyList<Vector3> toPositions, Action? onCompleted) =>
        Enumerable.Reverse(innerList)
            .AnimateEach((chip, index, done) => chip.MoveToParking(DepartureInterval * index, toPositions[index].XY, done), onCompleted);

    /// <summary>Sends every chip along the course of its rank: the last first, and the winner after a pause.</summary>
    public void MoveChipsBackToScoreBoard(List<List<CoursePoint>> coursePoint, Action? onCompleted)
    {
        var ranking = TarvelGame.GetPlayersIndexesOrderByCurrentScoreRanking();
        for (var place = ranking.Count - 1; place >= 0; place--)
        {
            var chip = innerList[ranking[place]];
            // With four players the last starts at 0 and the winner at 0.6 seconds. The winner's
            // flight waits 1 second more and then LiftTime, so it begins at 2.1, after the chip
            // has grown and shrunk back by 1.6.
            var delay = DepartureInterval * (ranking.Count - 1 - place);
            var isWinner = place == 0;
            chip.Z = ZOrderIndex.Chip_BackToScoreBoardFromParking.Value;
            chip.ScaleToOverBoard(LiftTime, delay, () => chip.ScaleTo(Chip.OnMilestoneScale, LiftTime, 0));
            // Flights last equally long and the winner leaves last, so its arrival stands for the
            // whole group. With an empty ranking the callback does not fire.
            SendBack(chip, coursePoint[place], isWinner ? delay + WinnerPause : delay, isWinner ? onCompleted : null);
        }
    }

    public void MoveSinglePlayerChipBackToScoreBoard(List<List<CoursePoint>> coursePoint, int position, Action? onCompleted)
    {
        var chip = CurrentPlayingChip;
        chip.Z = ZOrderIndex.ChipSinglePlayer_BackToScoreBoardFromParking.Value;
        // Nothing scales the chip down afterwards here, so it flies at its over-board size.
        chip.ScaleToOverBoard(LiftTime, 0);
        SendBack(chip, coursePoint[position], 0, onCompleted);
    }

    private static void SendBack(Chip chip, List<CoursePoint> course, float delay, Action? onCompleted)
    {
        // The course does not include the chip's present place, so it is put in front as the start
        // of the curve. The flight waits for LiftTime, until the chip has grown.
        var here = new CoursePoint { CourseType = CoursePoint.CourseTypeValue.Init, ToPoint = chip.SceneObject.XY };
        chip.MoveByPoints([here, .. course], delay + LiftTime, TimingIndex.Track_ChipBackToScoreMovementTime.Value, onCompleted);
    }
}
