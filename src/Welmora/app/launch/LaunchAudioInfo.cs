/*
 * Slides the panel's box between its resting place and an end position while the wheels turn, the
 * gears sound and the wires shake. Creation parks the box at the start position; Enter and Exit
 * both go through Move, which switches the effects on, and off again when the box arrives.
 */
namespace Welmora.App;

/// <summary>The panel that advises playing with sound. It rides up its wires on turning wheels.</summary>
public sealed class LaunchAudioInfo : Component
{
    private const float MoveTime = 1;
    private const float ShakeDistance = 5, ShakeTime = 0.1f;
    private const int WiresPerSecondOfDelay = 10;

    public required SceneObject startPosition, endPosition;
    public required TzBagOTricks[] wires;
    public required Rotator[] wheels;
    public required TzBagOTricks box;

    /// <summary>
    /// The box's place as laid out in the scene, which Enter moves it back to.
    /// </summary>
    private Vector2 inicitalPosition;

    public void Enter(Action? onCompleted = null) => Move(inicitalPosition.Y, onCompleted);

    public void Exit(Action? onCompleted = null) => Move(endPosition.Y, onCompleted);

    /// <summary>
    /// The move takes MoveTime whatever the distance, so a longer way is covered faster. The
    /// callback runs after the effects have stopped.
    /// </summary>
    public void Move(float target, Action? onCompleted = null)
    {
        SetGearsRotationActive(true);
        SetWiresShakeActive(true);
        box.TweenMoveTo(new() { Y = target, Time = MoveTime, EaseType = Ease.Linear }, () =>
        {
            SetGearsRotationActive(false);
            SetWiresShakeActive(false);
            onCompleted.Fire();
        });
    }

    public void SetGearsRotationActive(bool on)
    {
        // Stopping names the same sound and target as starting, so that it matches the loop begun
        // here.
        var gears = SoundManagerLaunch.InstanceSound?.gears;
        if (on)
            TzSound.Instance.PlayEffect(gears, target: SceneObject, loop: true);
        else
            TzSound.Instance.StopEffect(gears, target: SceneObject);
        wheels.ForEach(wheel => wheel.rotationActive = on);
    }

    public void SetWiresShakeActive(bool on)
    {
        foreach (var (index, wire) in wires.Index())
        {
            if (on)
                Shake(wire, delay: index / WiresPerSecondOfDelay);
            else
                wire.StopAllTweens();
        }
    }

    protected override void OnCreated()
    {
        // Has to be read before the next line moves the box, or Enter would aim at the start
        // position.
        inicitalPosition = box.SceneObject.XY;
        box.Y = startPosition.Y;
    }

    /// <summary>
    /// The shake swings back and forth until SetWiresShakeActive stops the wire's tweens.
    /// </summary>
    private static void Shake(TzBagOTricks wire, int delay) => wire.TweenMoveBy(new()
    {
        X = ShakeDistance, Time = ShakeTime, Delay = delay, EaseType = Ease.Linear, LoopType = LoopMode.PingPong,
    });
}
