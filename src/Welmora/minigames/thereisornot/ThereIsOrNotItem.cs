namespace Welmora.Minigames.ThereIsOrNot;

/// <summary>One picture, on the board or in an option. On the board it has a body, which rests while the picture plays a trick.</summary>
public sealed class ThereIsOrNotItem : TzBagOTricks
{
    private const float SpinTurns = 3;
    private const float Snap = 0.1f;
    private const float Crouch = 40;

    public bool canAnimate = true;

    /// <summary>The waves or the leaf beneath it, which only some contents show.</summary>
    public SpriteRenderer? Decoration => FindChildGameObjectAndComponent<SpriteRenderer>("ItemDecoration");

    private RigidBody? Body => GetComponent<RigidBody>();

    public void SetItemSprite(string name) => BaseSprite.SetSprite(name);

    public void SetItemDecorationSprite(string spriteMainName, string sceneName) =>
        Decoration?.SetSprite(ThereIsOrNotChanquestBroker.GetDecorationOptionSpriteName(sceneName).FormatWith(spriteMainName));

    public void SpinAnimation(Action? onCompleted = null)
    {
        if (!canAnimate)
            return;
        Body?.IsSimulated = false;
        TweenRotateBy(new() { Z = SpinTurns, EaseType = Ease.InOutSine, OnCompleted = Simulate + onCompleted });
    }

    public void ShrinkAnimation(Action? onCompleted = null)
    {
        if (!canAnimate)
            return;
        Body?.IsSimulated = false;
        TweenShakeRotation(new() { Z = 45 });
        TweenScaleTo(new() { XY = new(1.2f), EaseType = Ease.Linear, OnCompleted = () => SnapToSize(Simulate + onCompleted) });
    }

    public void JumpAnimation(Action? onCompleted = null)
    {
        if (!canAnimate)
            return;
        new AsyncFlow().Execute([
            next =>
            {
                TweenMoveBy(new() { Y = -Crouch, EaseType = Ease.Linear });
                TweenScaleTo(new() { X = 0.8f, Y = 0.1f, EaseType = Ease.Linear, OnCompleted = next });
            },
            next =>
            {
                SnapToSize();
                TweenMoveBy(new() { Y = 2 * Crouch, Time = Snap, EaseType = Ease.InOutSine, OnCompleted = next });
            },
            _ => TweenMoveBy(new() { Y = -Crouch, Time = Snap, EaseType = Ease.OutBack, OnCompleted = onCompleted }),
        ]);
    }

    public void AppliedExplosionForce()
    {
        TzSound.Instance.PlayEffect(SoundManagerThereIsOrNot.InstanceSound.DiveIn, 0.25f, SceneObject.Parent);
        SpinAnimation();
    }

    public void SnapToSize(Action? onCompleted = null) =>
        TweenScaleTo(new() { XY = Vector2.One, Time = Snap, EaseType = Ease.OutBack, OnCompleted = onCompleted });

    /// <summary>Stops it for good where it is, even if a spin that is under way brings its body back.</summary>
    public void Freeze()
    {
        Body?.IsKinematic = true;
        Body?.IsSimulated = false;
        GetComponent<Collider>()?.Enabled = false;
        BaseSprite.Material = null;
    }

    private void Simulate() => Body?.IsSimulated = true;
}
