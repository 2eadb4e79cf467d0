/*
 * Turns the ring of parking cells by a relative angle, either at once or at a set speed with a
 * rattling sound. Initialize must run before any turn, because it picks the ring for the number of
 * players and takes CellsHost from it.
 */
namespace Welmora.Board;

/// <summary>A plate whose cells turn like a gear, together with the chips parked in them.</summary>
public class CheckPointTrackItem : ParkingMilestoneTrackItem
{
    public TzBagOTricks CellsHost { get; private set; } = null!;

    public override Track.MilestoneType MilestoneType => Track.MilestoneType.CheckPoint;

    public override void Initialize()
    {
        base.Initialize();
        CellsHost = parkingHost.Require<TzBagOTricks>();
    }

    /// <param name="angles">Degrees, anticlockwise.</param>
    public void TurnCheckpoint(float angles, Action? onCompleted, bool instant = false)
    {
        // No turn means no sound, and the callback fires straight away.
        if (angles == 0)
        {
            onCompleted.Fire();
            return;
        }

        // The tween counts in whole turns, so 90 degrees become 0.25.
        var turn = new TweenArgs { Z = angles / 360, EaseType = Ease.OutSine };
        if (instant)
        {
            CellsHost.TweenRotateBy(turn with { Time = 0, OnCompleted = onCompleted });
            return;
        }

        // Kept in a local so that the end of the turn stops the same effect that was started here.
        var rattle = SoundManagerBoard.InstanceSound?.Engranaje3;
        TzSound.Instance.PlayEffect(rattle);
        CellsHost.TweenRotateBy(turn with
        {
            Speed = TimingIndex.Track_CheckpointTurnSpeed.Value,
            OnCompleted = () =>
            {
                TzSound.Instance.StopEffect(rattle);
                onCompleted.Fire();
            },
        });
    }
}
