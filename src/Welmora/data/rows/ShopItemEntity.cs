using SQLite;

namespace Welmora.Data;

/// <summary>An item of the shop's catalogue. Its value is a number of lives or a chip design, as its type says.</summary>
[Table("ShopItem")]
public sealed class ShopItemEntity : BaseEntity
{
    public ShopItemType Type { get; set; }
    public int EnumValue { get; set; }
    public int Price { get; set; }
    public DateTime Date { get; set; }
}
