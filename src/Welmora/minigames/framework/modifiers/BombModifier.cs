/*
 * Throws a reusable bomb at a target and blows it up on arrival. Throw resets the bomb, then spins
 * and moves it, and the end of the move calls Explode. The blast animation drives the rest through
 * its events: ShowSmoke releases the smoke and Vanish deactivates the bomb. ResetBomb undoes all
 * this from stored poses before the next throw.
 */
namespace Welmora.Minigames.Framework;

/// <summary>A bomb that spins through the air and bursts into smoke. It is put together again for every throw.</summary>
public class BombModifier : TzBagOTricks
{
    /// <summary>The x that a bomb without a target flies to.</summary>
    private const float deltaBomb = 400;

    private const float InFrontOfTarget = 65;
    private const float FlightTime = 0.8f;

    public SceneObject? target;
    public bool throwBombToTarget = true;

    protected virtual float ExtraBlastVolume => 0;

    protected SpriteAnimator BlastAnimator => Animator!;
    protected Smoke Smoke => field ??= GetComponentInChildren<Smoke>(includeInactive: true)!;

    public virtual void Throw(Action? onCompleted = null)
    {
        ResetBomb();
        // A destroyed target counts as none. The bomb then keeps its own height and depth and
        // flies to x 400.
        var aim = throwBombToTarget ? target.OrNull() : null;
        if (aim is not null)
            Z = aim.Z - InFrontOfTarget;
        // The spin has no end of its own; StopAllTweens in ResetBomb clears it before the next
        // throw.
        TweenRotateBy(new() { Z = 1, EaseType = Ease.Linear, LoopType = LoopMode.Loop });
        TweenMoveTo(
            new() { X = aim?.X ?? deltaBomb, Y = aim?.Y ?? Y, Time = FlightTime, EaseType = Ease.Linear }, () => Explode(onCompleted));
    }

    /// <summary>Starts the blast, and calls back at once.</summary>
    public virtual void Explode(Action? onCompleted = null)
    {
        // The bomb itself is gone before its bang has died away.
        TzSound.Instance.PlayEffectOneShot(GetComponent<AudioSource>()?.Clip, extraAudioVol: ExtraBlastVolume);
        BlastAnimator.Play();
        onCompleted.Fire();
    }

    protected override void OnActivated()
    {
        BlastAnimator.FrameReached += ShowSmoke;
        BlastAnimator.Completed += Vanish;
    }

    protected override void OnDeactivated()
    {
        BlastAnimator.FrameReached -= ShowSmoke;
        BlastAnimator.Completed -= Vanish;
    }

    protected void ResetBomb()
    {
        // The smoke may still hang beside the bomb from the last blast. It must be a child again
        // before PutBack, since the stored pose is a local one.
        Smoke.SceneObject.SetParent(SceneObject, keepWorldPose: false);
        StopAllTweens();
        PutBack(SceneObject);
        PutBack(Smoke.SceneObject);
        BlastAnimator.Stop();
        BaseSprite.SetSprite("Bomb");
        Smoke.Activate(false);
        Activate(true);
    }

    private void PutBack(SceneObject part)
    {
        // Only the first call stores a pose, so the place where the bomb stands at its first throw
        // is where every later throw starts.
        transformSnapshots.TryAdd(part, part.ToStoredTransform());
        var start = transformSnapshots[part];
        (part.LocalPosition, part.LocalEulerAngles, part.LocalScale) = (start.LocalPosition, start.LocalEulerAngles, start.LocalScale);
    }

    private void ShowSmoke(int frame)
    {
        // Moved out to the bomb's parent because Vanish deactivates the bomb, which would hide a
        // child with it.
        Smoke.SceneObject.SetParent(SceneObject.Parent);
        Smoke.Show(() => Smoke.Activate(false));
    }

    private void Vanish() => Activate(false);
}
