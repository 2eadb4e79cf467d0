namespace Welmora.Shop;

/// <summary>One of a list's two scroll arrows; it is faint while the list can go no further its way.</summary>
public sealed class ShopScrollButton : TzBagOTricks
{
    private const float DisableAlphaValue = 0.3f;

    public bool IsEnable
    {
        get;
        set
        {
            field = value;
            Alpha = value ? 1 : DisableAlphaValue;
        }
    }

    public void EnableScrollButton() => Alpha = 1;

    public void DisableScrollButton() => Alpha = DisableAlphaValue;
}
