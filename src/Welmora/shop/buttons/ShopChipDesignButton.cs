namespace Welmora.Shop;

/// <summary>A chip design in the shop, shown in the current player's colour.</summary>
public sealed class ShopChipDesignButton : ShopButton
{
    public ChipType ChipType { get; private set; }

    public void Initialice(ShopItem shopItem)
    {
        ChipType = shopItem.GetChipType();
        Price = shopItem.Price;
        ItemText = TzLocalizationManager.Localized(ShopManager.DesignNameKey(ChipType));
        var colour = TarvelGame.HasCurrentPlayer ? TarvelGame.CurrentPlayingPlayer.Color : PlayerColor.White;
        icon?.Frame = ChipDesignManager.GetSprite(colour, ChipType, lightActive: false);
    }
}
