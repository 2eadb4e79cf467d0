namespace Welmora.Minigames.TheCode;

/// <summary>One jet of steam, which swells out of its nozzle and sinks back into it.</summary>
public sealed class TheCodeGasScapeBase : ChanquestModifierBase
{
    private const float timeScaleAnimation = 0.5f;

    public required GasGroupValue group;
    public required HorizontalPosition position;
    public Vector3 maxScale = new(0.5f);

    public enum GasGroupValue { First, Second }

    public enum GasTypeValue { Clear, Opaque }

    public bool Open
    {
        get;
        set
        {
            field = value;
            if (value)
                Play();
            else
                CloseLeak();
        }
    }

    /// <summary>White steam or black smoke.</summary>
    public GasTypeValue GasType
    {
        get;
        set
        {
            field = value;
            BaseColor = value == GasTypeValue.Clear ? Color.White : Color.Black;
        }
    }

    public override void Play()
    {
        base.Play();
        Swell(from: 0, to: 1);
    }

    protected override void OnFirstFrame() => ShowStrength(0);

    private void CloseLeak() => Swell(from: Alpha, to: 0, () => Animator?.Stop());

    private void Swell(float from, float to, Action? onCompleted = null)
    {
        StopAllTweens();
        TweenValueFromTo(new()
        {
            From = from, To = to, Time = timeScaleAnimation, EaseType = Ease.OutQuad, OnFloatUpdate = ShowStrength,
            OnCompleted = onCompleted,
        });
    }

    private void ShowStrength(float strength) => (Alpha, LocalScale) = (strength, maxScale * strength);
}
