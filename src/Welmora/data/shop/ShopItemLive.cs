namespace Welmora.Data;

/// <summary>The packs of lives that the shop sells.</summary>
public enum ShopItemLive
{
    OneLive = 1,
    TwoLives = 2,
}
