namespace Welmora.Minigames.ThereIsOrNot;

/// <summary>The bomb's picture, which bursts and leaves a puff of smoke.</summary>
public sealed class ThereIsOrNot_Bomb_explotion : TzBagOTricks
{
    public required Smoke smoke;

    public event Action? onCompletedAnimation;

    public void Explode()
    {
        PlayOnce(SoundManagerThereIsOrNot.InstanceSound.BombExplotion);
        Animator!.Play();
    }

    protected override void OnCreated()
    {
        Animator!.FrameReached += ShowSmoke;
        Animator.Completed += () => onCompletedAnimation.Fire();
    }

    // The smoke outlasts the bomb.
    private void ShowSmoke(int frame)
    {
        smoke.SceneObject.SetParent(GetComponentInParent<ThereIsOrNot_Bomb>()!.SceneObject.Parent);
        smoke.Show();
    }
}
