namespace Welmora.Minigames.VSimon;

/// <summary>A mole that digs its way up between the rails, has a look around and goes down again.</summary>
public sealed class Mole : VSimonModifier
{
    private const float VoiceDelay = 0.3f;
    private const float GrowTime = 0.3f, ShrinkTime = 0.2f;
    private const float GrownScale = 2;

    public required SpriteAnimator moleHoleAnimator, moleHeadAnimator;
    public required TzBagOTricks moleHead;

    public override void Play()
    {
        InitializePosition();
        base.Play();
        PlayOnce(Clips.Topo, VoiceDelay);
    }

    protected override void OnCreated()
    {
        moleHoleAnimator.FrameReached += _ => ComeUp();
        moleHoleAnimator.Completed += () => BaseSprite.Enabled = false;
        moleHeadAnimator.FrameReached += _ => GoDown();
        moleHeadAnimator.Completed += () => moleHead.Activate(false);
    }

    private void InitializePosition() => Position = Rng.Pick(Controller.GetComponentsInChildren<VSimonMarker>()).SceneObject.LocalPosition;

    // The hole is held by its speed, since the end of a game-wide pause resumes every animator.
    private void ComeUp()
    {
        moleHoleAnimator.Speed = 0;
        moleHead.Activate(true);
        moleHead.TweenScaleTo(new() { XY = new(GrownScale), Time = GrowTime });
        moleHeadAnimator.Play();
    }

    private void GoDown()
    {
        moleHoleAnimator.Speed = 1;
        moleHead.TweenScaleTo(new() { XY = Vector2.One, Time = ShrinkTime });
    }
}
