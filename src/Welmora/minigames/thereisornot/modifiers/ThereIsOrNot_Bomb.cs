/*
 * Takes a bomb from hidden to gone. It starts at scale zero, grows when the collection reports its
 * items presented, and waits for Play to light the wick. The wick's tween is the fuse: when it
 * completes, GoOff applies the force and starts the burst, whose own completion event fades the
 * bomb out and deactivates it.
 */
namespace Welmora.Minigames.ThereIsOrNot;

/// <summary>
/// A bomb that pops up among the items, ticks for five seconds once played, and scatters them. No modifier identifier selects it.
/// </summary>
public sealed class ThereIsOrNot_Bomb : ChanquestModifierBase
{
    private const float BurnTime = 5;
    private const float LongestSpark = 3;
    private const float TickInterval = 0.15f;

    public required ThereIsOrNot_Bomb_explotion bomb;
    public required TzBagOTricks wick;

    private float elapsedTicTacSoundTime;
    private bool lastSoundWasTic;
    private bool bombActive;

    private ParticleEmitter WickParticles => wick.Require<ParticleEmitter>();

    public override void Play()
    {
        bombActive = true;
        WickParticles.Play();
        // The sparks shorten as the fuse burns: a lifetime of 3 at the start, 1.5 after 2.5
        // seconds, 0 at the end.
        wick.TweenValueFromTo(new()
        {
            From = LongestSpark,
            To = 0,
            Time = BurnTime,
            EaseType = Ease.Linear,
            OnFloatUpdate = lifetime => WickParticles.Lifetime = lifetime,
            OnCompleted = GoOff,
        });
    }

    protected override void OnCreated()
    {
        LocalScale = Vector3.Zero;
        ThereIsOrNotItemsCollection.itemsPresented += OnItemsPresented;
        bomb.onCompletedAnimation += OnCompletedExplotion;
    }

    /// <summary>
    /// The event is static and outlives the bomb, so a handler left on it would be called for a
    /// destroyed object.
    /// </summary>
    protected override void OnDestroyed() => ThereIsOrNotItemsCollection.itemsPresented -= OnItemsPresented;

    protected override void OnUpdate()
    {
        // Time adds up only while the bomb is active. The count restarts from 0 after a sound, so
        // with frames of 0.1 seconds one plays on every second frame, Tic first.
        if (!bombActive || (elapsedTicTacSoundTime += Time.Delta) <= TickInterval)
            return;

        var clock = SoundManagerControls.InstanceSound;
        PlayOnce(lastSoundWasTic ? clock?.TimeTacRunningOut : clock?.TimeTicRunningOut);
        (elapsedTicTacSoundTime, lastSoundWasTic) = (0, !lastSoundWasTic);
    }

    private void OnItemsPresented() => ScaleIn(null, 0.1f);

    private void GoOff()
    {
        Require<SimulateExplotionForce>().Detonate(bomb.Position);
        WickParticles.Stop();
        wick.Activate(false);
        bombActive = false;
        bomb.Explode();
    }

    private void OnCompletedExplotion() => FadeFromTo(1, 0, 0.25f, () => Activate(false));
}
