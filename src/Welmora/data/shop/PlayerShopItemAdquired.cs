/*
 * Records purchases in the players' database and answers what a player owns. A purchase holds only
 * the item's id, while the item lives in the content database, so the design lookup joins the two
 * in memory: it loads the player's ids into a set and filters the catalogue with it.
 */
namespace Welmora.Data;

/// <summary>The record of what each player has bought.</summary>
public sealed class PlayerShopItemAdquired(PlayerShopItemAdquiredEntity? row) : BaseBusinessObject<PlayerShopItemAdquiredEntity>(row)
{
    public Guid IdPlayer { get => Row.IdPlayer; set => Row.IdPlayer = value; }
    public Guid IdItem { get => Row.IdItem; set => Row.IdItem = value; }
    public DateTime Date { get => Row.Date; set => Row.Date = value; }

    /// <summary>
    /// Builds a new row without looking for an earlier purchase of the same item; the set in
    /// ItemsOf makes repeats count once.
    /// </summary>
    public static void SaveItemAdquired(TzPlayer player, ShopItem shopItem) =>
        new PlayerShopItemAdquired(new() { IdPlayer = player.Id, IdItem = shopItem.Id, Date = Host.Now }).SaveTo(Database.Players);

    public static bool CheckItemAdquiredByPlayer(TzPlayer player, ShopItem shopItem) => ItemsOf(player.Id).Contains(shopItem.Id);

    public static bool CheckDesignItemAdquiredByPlayerName(string playerName, ChipType deignType) =>
        GetDesignItemsAdquiredByPlayerName(playerName).Contains(deignType);

    /// <summary>The designs that the stored player of this name has bought, each once and in the catalogue's order.</summary>
    public static List<ChipType> GetDesignItemsAdquiredByPlayerName(string playerName)
    {
        // An unknown name gives an empty list, which CheckDesignItemAdquiredByPlayerName then
        // reports as not bought.
        if (TzPlayer.FindPlayerByName(playerName, exact: true) is not { } player)
            return [];

        // Read once, before the filter, so that the players' database is not queried again for
        // each design.
        var bought = ItemsOf(player.Id);
        return [.. ShopItem.GetShopDesignItems().Where(design => bought.Contains(design.Id)).Select(design => (ChipType)design.EnumValue)];
    }

    public static void DeletePlayerItems(TzPlayer player) =>
        Database.Players.Delete<PlayerShopItemAdquiredEntity>(purchase => purchase.IdPlayer == player.Id);

    public static void ResetTable() => Database.Players.DeleteAll<PlayerShopItemAdquiredEntity>();

    private static HashSet<Guid> ItemsOf(Guid idPlayer) =>
        [.. Database.Players.All<PlayerShopItemAdquiredEntity>(purchase => purchase.IdPlayer == idPlayer).Select(row => row.IdItem)];
}
