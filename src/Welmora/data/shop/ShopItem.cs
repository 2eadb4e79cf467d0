/*
 * Wraps a catalogue row and finds items in the content database by type and value. EnumValue has a
 * meaning only together with Type: 2 stands for two lives under Lives, but for a ChipType under
 * Design.
 */
namespace Welmora.Data;

/// <summary>An item of the shop's catalogue. The lookups give an item without a row when the catalogue has none.</summary>
public sealed class ShopItem(ShopItemEntity? row) : BaseBusinessObject<ShopItemEntity>(row)
{
    public ShopItemType Type { get => Row.Type; set => Row.Type = value; }
    public int EnumValue { get => Row.EnumValue; set => Row.EnumValue = value; }
    public int Price { get => Row.Price; set => Row.Price = value; }
    public DateTime Date { get => Row.Date; set => Row.Date = value; }

    public static ShopItem GetDesignItemByValue(int enumValue) => GeItem(ShopItemType.Design, enumValue);

    public static ShopItem GeLiveItemByValue(int enumValue) => GeItem(ShopItemType.Lives, enumValue);

    public static ShopItem GeItem(ShopItemType itemType, int enumValue) =>
        new(Database.Content.First<ShopItemEntity>(item => item.Type == itemType && item.EnumValue == enumValue));

    public static List<ShopItemEntity> GetShopDesignItems() =>
        Database.Content.All<ShopItemEntity>(item => item.Type == ShopItemType.Design);

    public int GetLivesQty() => Type == ShopItemType.Lives ? EnumValue : 0;

    /// <summary>
    /// Casts without looking at Type, unlike GetLivesQty, so call it only on a design item.
    /// </summary>
    public ChipType GetChipType() => (ChipType)EnumValue;
}
