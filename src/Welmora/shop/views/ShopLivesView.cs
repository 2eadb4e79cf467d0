/*
 * Ties each ShopLiveButton child to the ShopItem found by its liveType. UpdateStatusButtons copies
 * price and availability from that item, and a release, while the shop is browsing, passes it to
 * Shop.AttemptBuy.
 */
namespace Welmora.Shop;

/// <summary>The buttons that buy one life or two.</summary>
public sealed class ShopLivesView : ShopView
{
    private List<ShopLiveButton> ShopLiveButtons => field ??= GetComponentsInChildren<ShopLiveButton>();

    public void UpdateStatusButtons()
    {
        foreach (var button in ShopLiveButtons)
        {
            // A button without a usable item is skipped and keeps its former price and state.
            if (ItemOf(button) is not { } item)
                continue;
            button.Price = item.Price;
            button.EnableUserInteraction = ShopManager.RefusalFor(item) is null;
        }
    }

    public void AttemptBuyLives(ShopLiveButton liveButton)
    {
        if (ItemOf(liveButton) is { } item)
            Shop.AttemptBuy(item);
    }

    protected override void OnCreated()
    {
        foreach (var button in ShopLiveButtons)
            OnRelease(button, () => AttemptBuyLives(button));
    }

    private static ShopItem? ItemOf(ShopLiveButton button)
    {
        var item = ShopItem.GeLiveItemByValue((int)button.liveType);
        // The lookup result counts as found only if it carries an InnerState.
        if (item.InnerState is not null)
            return item;
        Log.Error("No se ha encontrado el item de la vida en la BD!!");
        return null;
    }
}
