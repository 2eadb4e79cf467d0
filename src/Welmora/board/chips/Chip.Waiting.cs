namespace Welmora.Board;

// What the chip does on its milestone while the board waits for the tap.
public sealed partial class Chip
{
    private const float BounceScale = 1.3f;
    private const float RestBetweenBounces = 1;
    private const float WhirlTurns = -1000;
    private const float WhirlLength = 1.5f;
    private const int WhirlChimes = 3;
    private const float WhirlBeat = 0.1f;

    private static float WaitingTime => TimingIndex.Board_ChipAnimationAwaiting.Value;

    /// <summary>Ends whatever the inner object is doing and sets it straight.</summary>
    public void ResetScaleAndRotationOnMilestone()
    {
        TransformDummy.StopAllTweens();
        TransformDummy.SceneObject.LocalEulerAngles = Vector3.Zero;
        TransformDummy.LocalScale = Vector3.One;
    }

    /// <summary>One hop with half a turn there and back, and a rest.</summary>
    public void AnimateChipAwaitingStartChanquest(Action? onCompleted)
    {
        var time = WaitingTime / 2;
        var restingScale = TransformDummy.LocalScale.XY;
        PlayOnce(Sounds?.ChipAwaitingForStartChanquest);
        LightUpAndLift();
        Spin(-0.5f, time, Ease.InOutQuad, () => Spin(0.5f, time, Ease.InOutQuad));
        new AsyncFlow().Execute([
            next => Swell(restingScale * BounceScale, time, Ease.OutSine, next),
            next => Swell(restingScale, time, Ease.InSine, ThenAtDepth(ParkingZIndex, next)),
            _ => TransformDummy.ExecuteDelayed(RestBetweenBounces, onCompleted),
        ]);
    }

    /// <summary>The whirl that answers the tap. It cuts a waiting hop short, which then does not call back.</summary>
    public void AnimateChipForEndAwaitToStart(Action? onCompleted)
    {
        ResetScaleAndRotationOnMilestone();
        for (var chime = 0; chime < WhirlChimes; chime++)
            PlayOnce(Sounds?.ChipAwaitingForStartChanquest, chime * WhirlBeat);
        LightUpAndLift();
        Swell(new Vector2(BounceScale), WaitingTime, Ease.OutSine,
            () => Swell(Vector2.One, WhirlBeat, Ease.InSine, () => Z = ParkingZIndex, delay: WhirlBeat));
        Spin(WhirlTurns, WhirlLength * WaitingTime, Ease.InQuad, () =>
        {
            TransformDummy.SceneObject.LocalEulerAngles = Vector3.Zero;
            onCompleted.Fire();
        });
    }

    private void LightUpAndLift()
    {
        TurnOn(animate: true);
        Z = OffTrackZIndex;
    }

    private void Spin(float turns, float time, Ease ease, Action? onCompleted = null) =>
        TransformDummy.TweenRotateBy(new() { Z = turns, Time = time, EaseType = ease, OnCompleted = onCompleted });

    private void Swell(Vector2 scale, float time, Ease ease, Action onCompleted, float delay = 0) =>
        TransformDummy.TweenScaleTo(new() { XY = scale, Time = time, Delay = delay, EaseType = ease, OnCompleted = onCompleted });
}
