namespace Welmora.Data;

/// <summary>The kinds of thing that the shop sells.</summary>
public enum ShopItemType
{
    Lives = 0,
    Design = 1,
}
