namespace Welmora.Minigames.VSimon;

/// <summary>One cart of the block comes late, creeping in from the wrong side.</summary>
public sealed class VSimon_LazyCart : VSimonModifier
{
    private const int lazyCartIndex = 3;
    private const float Speed = 100;
    private const float SqueakDelay = 1;

    public VSimonCart Cart => Controller.carts[lazyCartIndex];

    public override void Play() => AnimateLazyCart(delay: 0, onCompleted: null);

    public void AnimateLazyCart(float delay, Action? onCompleted)
    {
        TzSound.Instance.PlayEffect(Clips.LazyCart, SqueakDelay, SceneObject, loop: true);
        Cart.ItemIndex = lazyCartIndex + 1;
        var place = RailGrid.BlockPlaceOf(Cart.ItemIndex);
        Cart.MoveCart(place with { X = RailGrid.MinTrackPosition }, place, _ => Arrive(onCompleted), delay, Speed, lazyCart: true);
    }

    // An early answer ends the modifier while its cart is still on the way.
    private void Arrive(Action? onCompleted)
    {
        if (!this.Exists())
            return;
        TzSound.Instance.StopEffect(Clips.LazyCart, target: SceneObject);
        onCompleted.Fire();
    }
}
