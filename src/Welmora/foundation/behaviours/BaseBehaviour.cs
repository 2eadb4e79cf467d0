namespace Welmora.Foundation;

/// <summary>
/// Adds tweens, and makes every delay a tween, so that delays obey the game-wide pause as animations do.
/// A completion reaches every one of these on the object, so an object normally carries only one.
/// </summary>
public class BaseBehaviour : MireboltBehaviour
{
    // One slot serves all the behaviour's value tweens: the newest takes it, and the first to end empties it.
    // So a delay silences a fade on the same behaviour; run one of the two on another object.
    private Action<float>? updateFloatLocalCallback;

    public enum DelayedExecutionType
    {
        KestrunEngine,
        Tween,
    }

    public SpriteAnimator? Animator
    {
        get => field ??= GetComponent<SpriteAnimator>();
        set;
    }

    public static void CheckFinalClosure(TweenArgs args, Action? onCompleted) => args.OnCompleted = onCompleted ?? args.OnCompleted;

    public void Activate(bool activate) => SceneObject.SetActive(activate);

    public void SnapToTransform(SceneObject transformToSnapTo)
    {
        Position = transformToSnapTo.Position;
        SceneObject.Rotation = transformToSnapTo.Rotation;
    }

    /// <summary>One entry for each direct child: its component of that type, or null.</summary>
    public List<T?> GetComponentsInFirstChildrenLevel<T>() where T : class =>
        [.. SceneObject.Children.Select(child => child.GetComponent<T>())];

    public override void DestroyMyAss()
    {
        StopAllTweens();
        base.DestroyMyAss();
    }

    public override void ExecuteDelayed(float waitSeconds, Action? actionToExecute) =>
        ExecuteDelayed(waitSeconds, actionToExecute, DelayedExecutionType.Tween);

    public void ExecuteDelayed(
        float waitSeconds, Action? actionToExecute, DelayedExecutionType delayedExecutionType, bool ignoreTimeScale = false)
    {
        if (delayedExecutionType == DelayedExecutionType.KestrunEngine)
            base.ExecuteDelayed(waitSeconds, actionToExecute);
        else
            TweenValueFromTo(new() { Time = waitSeconds, IgnoreTimeScale = ignoreTimeScale, OnCompleted = actionToExecute });
    }

    public Tween TweenMoveTo(TweenArgs args, Action? onCompleted = null)
    {
        CheckFinalClosure(args, onCompleted);
        return Tweens.MoveTo(SceneObject, OptionsFor(args));
    }

    public Tween TweenMoveBy(TweenArgs args) => Tweens.MoveBy(SceneObject, OptionsFor(args));

    public Tween TweenScaleTo(TweenArgs args) => Tweens.ScaleTo(SceneObject, OptionsFor(args));

    public Tween TweenRotateTo(TweenArgs args) => Tweens.RotateTo(SceneObject, OptionsFor(args));

    /// <summary>The amounts are whole turns.</summary>
    public Tween TweenRotateBy(TweenArgs args) => Tweens.RotateBy(SceneObject, OptionsFor(args));

    public Tween TweenShakeRotation(TweenArgs args) => Tweens.ShakeRotation(SceneObject, OptionsFor(args));

    public Tween TweenValueFromTo(TweenArgs args)
    {
        updateFloatLocalCallback = args.OnFloatUpdate;
        var onCompleted = args.OnCompleted;
        var clearingSlot = args with
        {
            OnCompleted = () =>
            {
                updateFloatLocalCallback = null;
                onCompleted.Fire();
            },
        };
        return Tweens.Value(SceneObject, args.From ?? 0, args.To ?? 0, ReportValue, OptionsFor(clearingSlot));
    }

    /// <summary>Stops the tweens and delays of this object and of everything below it. None of them completes.</summary>
    public void StopAllTweens() => Tweens.Stop(SceneObject, includeChildren: true);

    protected virtual void CompletedLocalCallbackWrapper(Action externCallback) => externCallback();

    protected virtual void UpdateLocalCallbackWrapper(Action externCallback) => externCallback();

    protected virtual void UpdateFloatLocalCallbackWrapper(float value) => updateFloatLocalCallback.Fire(value);

    private void ReportValue(float value) => Deliver(static (receiver, value) => receiver.UpdateFloatLocalCallbackWrapper(value), value);

    private TweenOptions OptionsFor(TweenArgs args) => (TweenOptions)args with
    {
        OnUpdate = args.OnUpdate is { } onUpdate
            ? () => Deliver(static (receiver, call) => receiver.UpdateLocalCallbackWrapper(call), onUpdate)
            : null,
        OnCompleted = args.OnCompleted is { } onCompleted
            ? () => Deliver(static (receiver, call) => receiver.CompletedLocalCallbackWrapper(call), onCompleted)
            : null,
    };

    private void Deliver<T>(Action<BaseBehaviour, T> receive, T argument)
    {
        var components = SceneObject.Components;
        for (int index = 0, count = components.Count; index < count; index++)
        {
            if (components[index] is BaseBehaviour receiver)
                receive(receiver, argument);
        }
    }
}
