/*
 * Runs a bouncing beam in one goal at a time. Play starts it in the left goal, and from then on
 * the lasers' static events hand it over: a laser that has opened begins to bounce, and one that
 * starts to open makes the other goal's bouncing laser fade and close. The fixed update grows and
 * moves the beam of the active goal. A null activeGoal means that Play has not run, and until then
 * opened lasers are left alone.
 */
namespace Welmora.Minigames.SpaceGarbage;

/// <summary>The bouncing laser: the goal whose turn it is never quite opens, for a piece of its beam runs up and down across it.</summary>
public sealed class MoveLaserGoalModifier : ChanquestModifierBase
{
    private const float laserSizeMobile = 250, laserSizeNotMobile = 500;
    private const float speedMovementMobile = 1500, speedMovementNotMobile = 2000;
    private const float FadeTime = 0.25f, CloseDelay = 0.25f, TurnSoundDelay = 0.1f;

    private SpaceGarbageGoal? activeGoal;

    public bool IsMovingUp { get; private set; }
    public float LaserSize => IsMobile ? laserSizeMobile : laserSizeNotMobile;
    public float SpeedMovement => IsMobile ? speedMovementMobile : speedMovementNotMobile;

    private static bool IsMobile => AspectRatioManager.Instance!.IsMobileAspectRatio();
    private static SpaceGarbageManager Manager => SpaceGarbageManager.Instance;

    public override void Play()
    {
        // A second Play keeps the turn where it is instead of sending it back to the left goal.
        if (activeGoal is null)
            Bounce(Manager.leftGoal);
    }

    protected override void OnActivated()
    {
        SG_Laser.LaserOpenend += EnableBounceLaser;
        SG_Laser.LaserStartOpen += DisableBounceOtherLaser;
    }

    protected override void OnDeactivated()
    {
        SG_Laser.LaserOpenend -= EnableBounceLaser;
        SG_Laser.LaserStartOpen -= DisableBounceOtherLaser;
    }

    protected override void OnFixedUpdate()
    {
        if (activeGoal is { laser.laserStatus: SG_Laser.LaserStatus.Bouncing } && !RuntimeControl.IsPause)
            UpdateLaser(activeGoal);
    }

    private void EnableBounceLaser(GoalPosition position)
    {
        if (activeGoal is not null)
            Bounce(Manager[position]);
    }

    private void Bounce(SpaceGarbageGoal goal)
    {
        (activeGoal, IsMovingUp, goal.laser.laserStatus) = (goal, true, SG_Laser.LaserStatus.Bouncing);
        goal.laser.EnableBlinkLaser();
    }

    private static void DisableBounceOtherLaser(GoalPosition position)
    {
        // The event names the goal that is opening, so the laser to close is the one in the other
        // goal.
        if (Manager.OtherThan(Manager[position]).laser is { laserStatus: SG_Laser.LaserStatus.Bouncing } laser)
            PrepareToCloseBouncedLaser(laser);
    }

    // The piece is taken away as soon as it has faded, so that nothing is shocked by a beam that cannot be seen.
    private static void PrepareToCloseBouncedLaser(SG_Laser laser)
    {
        laser.ActiveBlink = false;
        laser.FadeTo(0, FadeTime, () =>
        {
            // UpdateLaser has moved the beam, so its place and height are reset before the laser
            // closes.
            laser.LocalY = 0;
            laser.UpdateLaserHeight(0);
            laser.CloseLaser(CloseDelay);
        });
    }

    private void UpdateLaser(SpaceGarbageGoal goal)
    {
        var (laser, height, step) = (goal.laser, goal.laser.GetLaserHeight(), SpeedMovement * Time.Delta);
        if (laser.IsInOpenCloseAnimation)
            return;
        // The beam reaches full size before it travels: 250 at 1500 a second takes a sixth of a
        // second. The exact comparison works because MoveTowards ends on the target itself.
        if (height != LaserSize)
        {
            laser.UpdateLaserHeight(Maths.MoveTowards(height, LaserSize, step));
            return;
        }

        // Y serves as the beam's lower end, so it turns only when wholly past an emitter. With
        // emitters at 300 and -300 and a height of 250, it turns at Y 300 and Y -550.
        if (IsMovingUp ? laser.Y >= goal.topArm.emitter.Y : laser.Y + height <= goal.bottomArm.emitter.Y)
        {
            IsMovingUp = !IsMovingUp;
            laser.Buzz(TurnSoundDelay);
        }

        laser.Y += IsMovingUp ? step : -step;
    }
}
