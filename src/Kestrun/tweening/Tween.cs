namespace Kestrun.Tweening;

/// <summary>One animation of one object. Its first update comes in the frame after it was started.</summary>
public abstract class Tween
{
    private const float Tolerance = 1e-4f;

    private readonly int startFrame = Time.Frame;
    private float waited;
    private float elapsed;
    private float duration;
    private bool hasBegun;
    private bool isReturning;

    private protected Tween(SceneObject target, TweenOptions options) => (Target, Options) = (target, options);

    public SceneObject Target { get; }
    public bool IsPaused { get; internal set; }

    /// <summary>Whether it has completed, been stopped or been replaced.</summary>
    public bool IsOver { get; private set; }

    private protected TweenOptions Options { get; }

    /// <summary>Ends the tween where it stands. It does not complete.</summary>
    public void Stop()
    {
        IsOver = true;
        Target.RunningTweens?.Remove(this);
    }

    internal void Update()
    {
        if (IsOver || IsPaused || startFrame == Time.Frame || !Target.ActiveInHierarchy)
            return;
        var delta = Options.IgnoreTimeScale ? Time.UnscaledDelta : Time.Delta;
        if (!hasBegun)
        {
            waited += delta;
            if (waited < Options.Delay - Tolerance)
                return;
            delta = Math.Clamp(waited - Options.Delay, 0, delta);
            Start();
        }

        elapsed += delta;
        var isAtEnd = elapsed >= duration - Tolerance;
        var fraction = isAtEnd ? 1 : elapsed / duration;
        Apply(Options.Ease.At(isReturning ? 1 - fraction : fraction), fraction);
        Options.OnUpdate?.Invoke();
        if (isAtEnd && !IsOver)
            EndPass();
    }

    /// <summary>Reads the starting state, and returns the distance that a speed is measured over.</summary>
    private protected abstract float Begin();

    /// <param name="progress">The eased progress, which may overshoot.</param>
    /// <param name="fraction">The part of this pass's time that has gone by.</param>
    private protected abstract void Apply(float progress, float fraction);

    private protected virtual void OnLooped() { }

    private protected virtual bool Replaces(Tween other) => other.GetType() == GetType();

    private protected static bool Repeats(Tween tween) => tween.Options.Loop != LoopMode.None;

    private void Start()
    {
        var siblings = Target.RunningTweens!;
        for (var index = siblings.Count - 1; index >= 0; index--)
        {
            if (siblings[index].hasBegun && Replaces(siblings[index]))
                siblings[index].Stop();
        }

        hasBegun = true;
        var distance = Begin();
        duration = Options.Speed is { } speed ? (distance > 0 ? distance / Math.Abs(speed) : 0) : Options.Time;
    }

    private void EndPass()
    {
        elapsed = duration > 0 ? Math.Max(0, elapsed - duration) % duration : 0;
        if (Options.Loop == LoopMode.None)
            Stop();
        else if (Options.Loop == LoopMode.PingPong)
            isReturning = !isReturning;
        else
            OnLooped();
        Options.OnCompleted?.Invoke();
    }
}
