namespace Welmora.Shop;

/// <summary>A pack of lives in the shop.</summary>
public sealed class ShopLiveButton : ShopButton
{
    public ShopItemLive liveType;
}
