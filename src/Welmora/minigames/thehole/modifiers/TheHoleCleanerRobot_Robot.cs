/*
 * Takes one robot through a cleaning pass. SetStainToClean has to come before Work, since the
 * steps read stainToClean; it also puts the robot back at its start and empties the gauge for the
 * new pass. Work then chains the wait, the drive in, the gears, the sucking, the gears in reverse
 * and the drive out, and reports to onCompleted. During both drives each tween update passes the
 * robot's position to the hole, which can be pushed aside. Apart from the chain, a fired shock
 * wave shakes the robot.
 */
namespace Welmora.Minigames.TheHole;

/// <summary>Drives in from the side to a stain, sucks it away and drives out, knocking the hole aside if it is in the way.</summary>
public sealed class TheHoleCleanerRobot_Robot : TzBagOTricks
{
    private const float deltaToEnter = 750;
    private const float deltaToExit = 850;

    public required TzBagOTricks outerGear;
    public required TzBagOTricks middleGear;
    public required TzBagOTricks innerGear;

    /// <summary>The gauge that fills while the robot sucks.</summary>
    public required ClippedSpriteRenderer topLight;

    public required TheHoleShockWave theHoleShockWave;

    /// <summary>Which of the two voices it has. A robot that works alone has none, and uses either.</summary>
    public int? audioRobotVersion;

    private TheHoleCleanerRobot_Stain stainToClean = null!;

    private static SoundManagerTheHole Clips => SoundManagerTheHole.InstanceSound;
    /// <summary>
    /// Sets the length of the drive in, the drive out and the sucking alike, so a change to this
    /// timing alters all three.
    /// </summary>
    private static float MoveTime => TimingIndex.Chanquest_TheHole_Modifier_CleanerRobot_GotoToStain.Value;

    public void SetStainToClean(TheHoleCleanerRobot_Stain stain)
    {
        stainToClean = stain;
        SetStartPosition();
        FillGauge(0);
    }

    public void Work(TheHole hole, float delay, Action? onCompleted) => new AsyncFlow().Execute([
        next => ExecuteDelayed(delay, next),
        next => GoToStain(hole, next),
        next => RotateGears(reverse: false, next),
        SuckStain,
        next => RotateGears(reverse: true, next),
        next => GoToExit(hole, next),
        _ =>
        {
            hole.BounceOutOfBounds();
            outerGear.PlayOnce(Voice(Clips.RobotCleanerWater1, Clips.RobotCleanerWater2), delay: 0.25f, extraVolume: 0.5f);
            onCompleted.Fire();
        },
    ]);

    protected override void OnActivated()
    {
        // A press does not shake the robot directly: it fires the wave, whose event calls Shake.
        // That way a collision with the hole, which fires the same wave, shakes it too.
        // OnDeactivated removes both handlers, so reactivation can't double them.
        Require<PressGesture>().Pressed += theHoleShockWave.FireShockWave;
        theHoleShockWave.ShockwaveFiredEvent += Shake;
    }

    protected override void OnDeactivated()
    {
        Require<PressGesture>().Pressed -= theHoleShockWave.FireShockWave;
        theHoleShockWave.ShockwaveFiredEvent -= Shake;
    }

    // On a wide screen it starts further out, so that it is not seen waiting.
    private void SetStartPosition()
    {
        var distance = deltaToEnter + AspectRatioManager.Instance!.GetDeltaXFixForAspectRatio();
        // It starts level with the marker, so the drive in is purely horizontal: from the left for
        // a left stain, from the right otherwise.
        SceneObject.XY = stainToClean.RobotPositionMarker + new Vector2(stainToClean.IsOnLeft ? -distance : distance, 0);
    }

    /// <summary>
    /// Measured from where the robot stands now, so call it only once the robot has reached the
    /// stain. It leaves straight up from a top stain and straight down from a bottom one.
    /// </summary>
    private Vector2 GetExitPosition() => SceneObject.XY + new Vector2(0, stainToClean.IsOnTop ? deltaToExit : -deltaToExit);

    private void OnRobotWalking(TheHole hole) => hole.AdjustToObstaclesFromModifier(Position);

    private void GoToStain(TheHole hole, Action onCompleted)
    {
        PlayOnce(Voice(Clips.RobotCleanerEnterTalking, Clips.RobotCleanerEnterTalking2));
        DriveTo(stainToClean.RobotPositionMarker, hole, onCompleted);
    }

    private void GoToExit(TheHole hole, Action onCompleted)
    {
        PlayOnce(Voice(Clips.RobotCleanerExitTalking, Clips.RobotCleanerExitTalking2));
        DriveTo(GetExitPosition(), hole, onCompleted);
    }

    /// <summary>
    /// The two callbacks are joined in this order so that the hole is adjusted to its bounds before
    /// the next step begins.
    /// </summary>
    private void DriveTo(Vector2 place, TheHole hole, Action onCompleted) => TweenMoveTo(
        new() { XY = place, Time = MoveTime, EaseType = Ease.Linear, OnUpdate = () => OnRobotWalking(hole) },
        (() => hole.AdjustPositionFromModifier(adjustToBound: true)) + onCompleted);

    /// <summary>
    /// Only the inner gear carries onCompleted, because its 0.78125 outlasts the other two times;
    /// if another gear took longer, the next step would start while it still turned. Neighbouring
    /// gears turn opposite ways, and a reverse call undoes the angles of a forward one.
    /// </summary>
    private void RotateGears(bool reverse, Action onCompleted)
    {
        var (way, ease) = reverse ? (-1, Ease.InOutQuad) : (1, Ease.OutQuad);
        innerGear.PlayOnce(Clips.RobotCleanerGear);
        outerGear.TweenRotateBy(new() { Z = 0.065f * way, Time = 0.5f, EaseType = ease });
        middleGear.TweenRotateBy(new() { Z = -0.125f * way, Time = 0.625f, EaseType = ease });
        innerGear.TweenRotateBy(new() { Z = 0.25f * way, Time = 0.78125f, EaseType = ease, OnCompleted = onCompleted });
    }

    private void SuckStain(Action onCompleted)
    {
        TzSound.Instance.PlayEffect(Clips.RobotCleanerCleaning, target: outerGear.SceneObject);
        // The fade lasts as long as the gauge takes to fill, so the stain disappears just as the
        // gauge is full.
        stainToClean.FadeTo(0, MoveTime);
        TweenValueFromTo(new()
        {
            From = 0,
            To = 1,
            Time = MoveTime,
            EaseType = Ease.Linear,
            OnFloatUpdate = FillGauge,
            OnCompleted = () =>
            {
                TzSound.Instance.StopEffect(Clips.RobotCleanerCleaning, target: outerGear.SceneObject);
                // Makes StainActive false, so the next deal passes over this stain.
                stainToClean.Activate(false);
                onCompleted();
            },
        });
    }

    private void FillGauge(float level) => topLight.Clip = Rect.Unit with { Height = level };

    private void Shake() => TweenShakeRotation(new() { Z = 50, Time = 0.5f });

    /// <summary>
    /// Version 0 takes the first clip and 1 the second. With null the draw is made afresh on every
    /// call, so a lone robot may enter with one voice and leave with the other.
    /// </summary>
    private AudioClip Voice(AudioClip first, AudioClip second) => (audioRobotVersion ?? Rng.Range(0, 2)) == 0 ? first : second;
}
