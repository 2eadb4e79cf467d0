namespace Welmora.Minigames.Framework;

/// <summary>A jet of steam, which swells out of its nozzle while it is open and sinks back into it when it is closed.</summary>
public abstract class SteamJet(float timeScaleAnimation) : ChanquestModifierBase
{
    public required HorizontalPosition position;

    public enum GasTypeValue { Clear, Opaque }

    public virtual GasTypeValue GasType { get; set; }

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

    /// <summary>How much of the steam shows, from 0 to 1.</summary>
    protected abstract float Amount { get; set; }

    public override void Play()
    {
        base.Play();
        Swell(from: 0, to: 1);
    }

    protected virtual void CloseLeak() => Swell(from: Amount, to: 0, () => Animator?.Stop());

    private void Swell(float from, float to, Action? onCompleted = null)
    {
        StopAllTweens();
        TweenValueFromTo(new()
        {
            From = from,
            To = to,
            Time = timeScaleAnimation,
            EaseType = Ease.OutQuad,
            OnFloatUpdate = amount => Amount = amount,
            OnCompleted = onCompleted,
        });
    }
}
