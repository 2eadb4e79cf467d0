using SQLite;

namespace Welmora.Party;

public sealed partial class TzPlayer
{
    /// <summary>
    /// Pays for an item of the shop and takes it. The price, any lives and the purchase are stored together or not at all.
    /// </summary>
    public void Buy(ShopItem item)
    {
        Score -= item.Price;
        Row.CurrentLives = Math.Min(CurrentLives + item.GetLivesQty(), TarvelGame.ExtraLivesSinglePlayer);
        Database.Players.InTransaction(db =>
        {
            Save(db);
            SaveItemBuyByPlayer(item, db);
        });
    }

    private void SaveItemBuyByPlayer(ShopItem item, SQLiteConnection db) =>
        new PlayerShopItemAdquired(new() { IdPlayer = Id, IdItem = item.Id, Date = Host.Now }).Save(db);
}
