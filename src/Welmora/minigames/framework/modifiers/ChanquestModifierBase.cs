namespace Welmora.Minigames.Framework;

/// <summary>An obstacle that makes a mini-game harder. It lives from the start of a play until <see cref="Stop"/> destroys it.</summary>
public class ChanquestModifierBase : TzBagOTricks
{
    /// <summary>Set before the modifier is created. Several identifiers may share a template; this tells them apart.</summary>
    public ChanquestModifierIdValue modifierInfo;

    /// <summary>Raised when the modifier has done its action.</summary>
    public event Action? OnCompleted;

    public virtual void Play()
    {
        if (IsDestroyed || Animator is null)
            return;
        Activate(true);
        Animator.Play(Animator.DefaultClip);
    }

    public virtual void Finish() => OnCompleted.Fire();

    public virtual void Stop()
    {
        GetComponent<AudioSource>()?.Stop();
        Animator?.Stop();
        DestroyMyAss();
    }

    /// <summary>Holds the modifier's animation, tweens and sound, and its per-frame work.</summary>
    public virtual void Pause()
    {
        GetComponentsInChildren<SpriteAnimator>().ForEach(animator => animator.Pause());
        Tweens.Pause(SceneObject, includeChildren: true);
        GetComponent<AudioSource>()?.Pause();
        Enabled = false;
    }

    public virtual void Resume()
    {
        GetComponentsInChildren<SpriteAnimator>(includeInactive: true).ForEach(animator => animator.Resume());
        Tweens.Resume(SceneObject, includeChildren: true);
        GetComponent<AudioSource>()?.Resume();
        Enabled = true;
    }
}
