namespace Welmora.Shop;

/// <summary>A page of one of the shop's two windows. It comes and goes by scale.</summary>
public abstract class ShopView : TzBagOTricks
{
    private const float ScaleSeconds = 0.2f;

    public enum View
    {
        Main,
        Lives,
        Design,
        Confirmation,
        Information,
    }

    protected ShopManager Shop => GetComponentInParent<ShopManager>()!;

    public virtual void ShowByDefault() => LocalScale = Vector3.One;

    public virtual void HideByDefault() => LocalScale = Vector3.Zero;

    public virtual void Show(Action? onCompleted = null) => ScaleIn(onCompleted, ScaleSeconds);

    public virtual void Hide(Action? onCompleted = null) => ScaleOut(onCompleted, ScaleSeconds);

    /// <summary>
    /// Listens to the gesture and not to the button, so that one that looks disabled still answers and the player learns why.
    /// </summary>
    protected void OnRelease(ShopButton button, Action act) => button.Require<ReleaseGesture>().Released += () =>
    {
        if (Shop.IsBrowsing)
            act();
    };
}
