namespace Welmora.Minigames.ThereIsOrNot;

/// <summary>A modifier that does something at a steady beat once it has been played. A pause holds the beat.</summary>
public abstract class PeriodicModifier(float interval) : ChanquestModifierBase
{
    private bool modifierStarted;
    private float timeElpased;

    public override void Play() => modifierStarted = true;

    public override void Stop()
    {
        modifierStarted = false;
        base.Stop();
    }

    protected abstract void OnBeat();

    protected override void OnUpdate()
    {
        if (!modifierStarted)
            return;

        if (timeElpased > interval)
        {
            OnBeat();
            timeElpased = 0;
        }

        timeElpased += Time.Delta;
    }
}
