using static Welmora.Shop.ShopManager.TextInfoShop;

namespace Welmora.Shop;

/// <summary>The question whether to buy an item, or to use a design that has just been bought.</summary>
public sealed class ShopConfirmView : ShopView
{
    /// <summary>With no picture above it, the question moves up.</summary>
    private const float offsetYConfirmTextForLives = 100;

    public required TextRenderer confirmText;
    public required SpriteRenderer icon;
    public required TzSpriteButton cancelButton, acceptButton;

    public void Ask(ShopItem item, bool toUseNow)
    {
        var isDesign = item.Type == ShopItemType.Design;
        var question = isDesign
            ? toUseNow ? ConfirmUseNowDesign : ConfirmBuyDesignItem
            : item.GetLivesQty() == 1 ? ConfirmBuyOneLive : ConfirmBuyTwoLives;
        confirmText.Text = TzLocalizationManager.Localized(ShopManager.MessageKey(question), item.Price);
        confirmText.SceneObject.LocalY = isDesign ? 0 : offsetYConfirmTextForLives;
        icon.SceneObject.SetActive(isDesign);
        if (isDesign)
            icon.Frame = ChipDesignManager.GetSprite(ShopManager.Player.Color, item.GetChipType(), lightActive: false);
        ShowByDefault();
    }
}
