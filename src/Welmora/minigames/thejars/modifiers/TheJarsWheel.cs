/*
 * Counts the steps of a leak's wheel and, once it is thrown, rolls it along the ground by physics.
 * RotateStepWheel turns it by a tween whose end runs CheckStatus, and a full count raises
 * WheelThreshold, where TheJarsGasScapeModifier toggles the leak or calls ThrowWheel. From then on
 * contacts steer it: the first touch of the ground starts a fading push in OnFixedUpdate, and a
 * hit against another wheel restarts that push the other way.
 */
namespace Welmora.Minigames.TheJars;

/// <summary>A leak's wheel. Each tap turns it a step; one that breaks off falls, and rolls towards the other side.</summary>
public sealed class TheJarsWheel : TzBagOTricks
{
    public const string WheelTag = "TheJars_Wheel", GroundTag = "TheJars_Ground";

    private const float StepTime = 0.25f, StepVolume = -0.5f;
    private const float FirstPushTime = 1.5f, ReboundPushTime = 2;
    private const float PushAcceleration = 40, PushRadians = 20;
    private const float RollingSoundDelay = 0.3f;
    private const int BouncesUntilSettled = 5;

    /// <summary>
    /// TheJarsGasScapeModifier uses it as the index of the wheel's leak. While rolling it gives the
    /// direction of the push, and ReverseRotation flips it.
    /// </summary>
    public required HorizontalPosition position;

    /// <summary>One step, in whole turns.</summary>
    public float factorRotation = 0.25f;

    /// <summary>
    /// Together with factorRotation it sets the full travel: 4 steps of 0.25 make one turn.
    /// </summary>
    public int thresholdTouch = 4;

    private int touchCount;
    private int orientationFactor = 1;
    private bool torqueEnabled;
    private float timeTorqueElapsed;
    private float timeTorqueTotal = FirstPushTime;
    private int collisionGroundCount;

    /// <summary>Raised when the wheel has made all its steps; the next ones go the other way.</summary>
    public event Action<TheJarsWheel>? WheelThreshold;

    /// <summary>
    /// Read from the tap gesture itself, so Unmount needs no flag of its own.
    /// </summary>
    public bool IsMounted => Release.Enabled;

    private static SoundManagerTheJars Sounds => SoundManagerTheJars.InstanceSound;
    private RigidBody Body => field ??= Require<RigidBody>();
    private ReleaseGesture Release => field ??= Require<ReleaseGesture>();

    public void RotateStepWheel()
    {
        PlayOnce(Sounds.WheelPressed, extraVolume: StepVolume);
        // Counted at the start of the turn, while CheckStatus looks at the count when the turn
        // ends. Steps forced by the strip's page changes count like taps.
        touchCount++;
        TweenRotateBy(
            new() { Z = factorRotation * orientationFactor, Time = StepTime, EaseType = Ease.InOutSine, OnCompleted = CheckStatus });
    }

    /// <summary>Takes it off its valve, so that it answers to no more taps.</summary>
    public void Unmount() => Release.Enabled = Require<Collider>().TakesTouches = false;

    public void ThrowWheel()
    {
        Unmount();
        // Until now the body was kinematic and stayed on its valve; this lets gravity take it.
        Body.IsKinematic = false;
    }

    public void ReverseRotation()
    {
        (torqueEnabled, timeTorqueElapsed, timeTorqueTotal) = (true, 0, ReboundPushTime);
        position = position == HorizontalPosition.Left ? HorizontalPosition.Right : HorizontalPosition.Left;
        PlayOnce(Sounds.WheelCollision);
    }

    public void ForceStopMovement() => Body.IsKinematic = true;

    protected override void OnCreated() => Require<Collider>().Collided += OnCollided;

    protected override void OnActivated() => Release.Released += RotateStepWheel;

    protected override void OnDeactivated() => Release.Released -= RotateStepWheel;

    /// <summary>
    /// Stops the physics during a pause, while OnFixedUpdate holds the push timer.
    /// </summary>
    protected override void OnUpdate() => Body.IsSimulated = !RuntimeControl.IsPause;

    protected override void OnFixedUpdate()
    {
        if (!torqueEnabled || RuntimeControl.IsPause)
            return;
        timeTorqueElapsed += Time.DefaultFixedStep;
        torqueEnabled = timeTorqueElapsed < timeTorqueTotal;
        // The push fades evenly to zero. Halfway through the first 1.5 seconds it is 0.5, so a
        // left wheel gets an acceleration of 20 to the right, with a negative torque that makes it
        // roll that way.
        var push = Math.Max(0, 1 - timeTorqueElapsed / timeTorqueTotal) * (position == HorizontalPosition.Left ? 1 : -1);
        Body.AddAcceleration(new Vector2(PushAcceleration * push, 0));
        Body.AddTorque(-float.RadiansToDegrees(PushRadians) * push);
    }

    private void CheckStatus()
    {
        if (touchCount < thresholdTouch)
            return;
        (touchCount, orientationFactor) = (0, -orientationFactor);
        WheelThreshold.Fire(this);
    }

    private void OnCollided(Contact contact)
    {
        var other = contact.Other.SceneObject;
        if (other.Tag == GroundTag)
            Land();
        if (other.Tag != WheelTag)
            return;
        PlayRolling(delay: 0);
        ReverseRotation();
        other.Require<TheJarsWheel>().ReverseRotation();
    }

    private void Land()
    {
        PlayOnce(Sounds.WheelCollision);
        // The fifth contact locks vertical movement, which ends the bouncing but leaves the wheel
        // free to roll.
        if (++collisionGroundCount == BouncesUntilSettled)
            Body.Constraints = Constraints.Y;
        // Only the first contact starts the push; later bounces just sound and count.
        if (collisionGroundCount > 1)
            return;
        torqueEnabled = true;
        PlayRolling(RollingSoundDelay);
    }

    private void PlayRolling(float delay) => TzSound.Instance.PlayEffectOneShot(Sounds.WheelRolling, delay, SceneObject.Parent);
}
