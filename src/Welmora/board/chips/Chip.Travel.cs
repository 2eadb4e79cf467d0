/*
 * Moves the chip between parking cells, track and milestones by chaining tweens through completion
 * callbacks. Scaling and moves to a single point are called on the chip itself, whereas a run
 * along a curve moves only the inner TransformDummy and hands the final place over to the chip's
 * own object at the end. Resize and ThenAtDepth supply a common ending: scale first, then set the
 * depth, then call back.
 */
namespace Welmora.Board;

// Along the track, and in and out of the parking cells.
public sealed partial class Chip
{
    private static float ManoeuvreTime => TimingIndex.Track_InMilestoneManouverTime.Value;

    /// <summary>Flies to a cell of the start plate and settles in it.</summary>
    public void MoveToParking(float delay, Vector2 toPoint, Action? onCompleted)
    {
        // One time serves twice: the flight takes it after the delay, and the settling takes it
        // again, so onCompleted comes about delay + 2 × time after the call.
        var time = TimingIndex.Track_ChipMoveToParkingFromScoreBoard.Value;
        PlayOnce(TzSound.Instance.movementFast, delay);
        MoveToPoint(toPoint, time, delay, easeType: Ease.OutQuad, onCompleted: () =>
        {
            PlayOnce(TzSound.Instance.buttonPressed2);
            Resize(OnParkingScale, time, Ease.InOutQuad, ThenAtDepth(ParkingZIndex, onCompleted));
        });
    }

    public void LayOnTrack(Action? onCompleted) => LayOnTrack(forParking: false, onCompleted);

    public void LayOnTrackForParking(Action? onCompleted) => LayOnTrack(forParking: true, onCompleted);

    public void LayOnTrack(bool forParking, Action? onCompleted) =>
        SpringTo(forParking ? OnTrackForParkingScale : OnTrackScale, ThenAtDepth(OnTrackZIndex, onCompleted));

    public void LayOnTrackToLeave(Action? onCompleted) =>
        LayOnTrack(() =>
        {
            PlayOnce(Sounds?.LuzFichaOn);
            TurnOn(onCompleted);
        });

    public void LayOnTrackToLeaveBack(Action? onCompleted) =>
        LayOnTrack(() =>
        {
            PlayOnce(Sounds?.LuzFichaOff);
            TurnOff(animate: false, onCompleted);
        });

    /// <summary>Stands up on a milestone, its design upright whichever way it came.</summary>
    public void RaiseFromTrack(Action? onCompleted, float delay = 0)
    {
        PlayOnce(Sounds?.Blop, ManoeuvreTime);
        // A run with OrientToPath leaves the inner object turned along its path, so the turn back
        // to zero is made there and not on the chip's own object.
        TransformDummy.TweenRotateTo(new() { Z = 0, IsLocal = true, Time = ManoeuvreTime, Delay = delay, EaseType = Ease.OutQuad });
        Resize(OnMilestoneScale, ManoeuvreTime, Ease.Spring, ThenAtDepth(OnTrackZIndex, onCompleted), delay);
    }

    public void ParkInPoint(Vector2 parkPoint, Action? onCompleted)
    {
        Z = OnTrackZIndex;
        MoveToPoint(parkPoint, () => SpringTo(OnParkingScale, onCompleted));
    }

    /// <summary>
    /// Shrinks from parking size before it leaves, the reverse of ParkInPoint, which moves first
    /// and grows on arrival.
    /// </summary>
    public void UnparkToPoint(Vector2 unparkPoint, Action? onCompleted) =>
        SpringTo(OnTrackForParkingScale, () => MoveToPoint(unparkPoint, ThenAtDepth(OnTrackZIndex, onCompleted)));

    public void MoveToPoint(Vector2 to, Action? onCompleted) => MoveToPoint(to, ManoeuvreTime, onCompleted);

    /// <summary>
    /// The time grows with the course: at a step time of 0.2, five points take 1 second.
    /// </summary>
    public void MoveByPoints(IReadOnlyList<CoursePoint> points, Action? onCompleted, float delay = 0) =>
        MoveByPoints(points, delay, TimingIndex.Track_ChipDefaultMovementStepTime.Value * points.Count, onCompleted);

    /// <summary>Runs along one smooth curve through the points, facing the way it goes.</summary>
    public void MoveByPoints(IReadOnlyList<CoursePoint> points, float delay, float time, Action? onMoveCompleted)
    {
        // Without points there is nothing to run, so the callback fires at once and the delay is
        // not waited for.
        if (points is not [.., var last])
        {
            onMoveCompleted.Fire();
            return;
        }

        var path = points.Select(point => point.ToPoint.WithZ(TransformDummy.Z));
        TransformDummy.TweenMoveTo(new() { Path = path, OrientToPath = true, Time = time, Delay = delay, EaseType = Ease.InOutQuad }, () =>
        {
            // Until here the chip's own object has stayed at the start. It takes the last point,
            // carrying the inner object along, and zeroing the local position cancels that extra
            // shift. Without both steps the next move would start from the old place.
            SceneObject.XY = last.ToPoint;
            TransformDummy.LocalPosition = Vector3.Zero;
            onMoveCompleted.Fire();
        });
    }

    /// <summary>Goes to the points one at a time, in straight lines.</summary>
    public void MoveTo(Queue<CoursePoint> coursePoints, Action? onCompleted)
    {
        // Each arrival takes the next point from the caller's own queue, which is empty when
        // onCompleted fires.
        if (coursePoints.TryDequeue(out var next))
            MoveToPoint(next, () => MoveTo(coursePoints, onCompleted));
        else
            onCompleted.Fire();
    }

    public void MoveToPoint(CoursePoint coursePointTo, Action? onCompleted)
    {
        // Points marked Init, neither, then End make the chip speed up, run evenly and slow down,
        // so it does not brake at each point between.
        var ease = coursePointTo.CourseType switch
        {
            CoursePoint.CourseTypeValue.Init => Ease.InQuad,
            CoursePoint.CourseTypeValue.End => Ease.OutQuad,
            _ => Ease.Linear,
        };
        var to = coursePointTo.ToPoint;
        var turnTime = TimingIndex.Chip_MoveToPointRotationToOrientate.Value;
        // The turn and the move start together, but only the move reports back. The move is given
        // a speed, so a longer leg takes longer.
        TweenRotateTo(new() { Z = SceneObject.GetAngleToFaceTo(to), Time = turnTime, EaseType = Ease.Linear });
        TweenMoveTo(new() { XY = to, Speed = TimingIndex.Chip_MoveToPointDefaultMovementSpeed.Value, EaseType = ease }, onCompleted);
    }

    private void SpringTo(float scale, Action? onCompleted) => Resize(scale, ManoeuvreTime, Ease.Spring, onCompleted);

    private void Resize(float scale, float time, Ease ease, Action? onCompleted, float delay = 0) =>
        TweenScaleTo(new() { XY = new Vector2(scale), Time = time, Delay = delay, EaseType = ease, OnCompleted = onCompleted });

    /// <summary>
    /// The depth is set before the callback runs, so a depth that the callback chooses stays in
    /// force.
    /// </summary>
    private Action ThenAtDepth(float z, Action? onCompleted) => () =>
    {
        Z = z;
        onCompleted.Fire();
    };
}
