namespace Welmora.Foundation;

/// <summary>The shudder of the whole screen that follows a failure.</summary>
public static class ScreenTremble
{
    private static readonly Vector2[] Jolts = [new(6, 6), new(-12, -12), new(6, 6), new(-6, 6), new(12, -12), new(-6, 6)];

    /// <summary>Jolts the camera round twice in the given time, and leaves it where it was.</summary>
    public static void Play(float duration, Action? onCompleted) => new AsyncFlow().Execute([
        next => TembleLoop(duration / 2, next),
        next => TembleLoop(duration / 2, next),
        _ => onCompleted.Fire(),
    ]);

    /// <summary>Stops whatever is shaking the camera and puts it back, for the next scene goes on using it.</summary>
    public static void Cancel()
    {
        if (Camera.Main?.SceneObject is not { } camera)
            return;

        Tweens.Stop(camera, includeChildren: true);
        camera.XY = Vector2.Zero;
    }

    private static void TembleLoop(float duration, Action onCompleted) => new AsyncFlow().Execute([
        .. Jolts.Select(BaseAsyncFlow.FlowAction (jolt) => next => Tweens.MoveBy(
            Camera.Main!.SceneObject,
            new() { X = jolt.X, Y = jolt.Y, Time = duration / Jolts.Length, Ease = Ease.Linear, OnCompleted = next })),
        _ => onCompleted(),
    ]);
}
