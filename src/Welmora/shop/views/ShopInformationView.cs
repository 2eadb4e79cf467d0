namespace Welmora.Shop;

/// <summary>A message of the shop, such as why something cannot be bought.</summary>
public sealed class ShopInformationView : ShopView
{
    public required TextRenderer infoText;

    public void ShowMessage(ShopManager.TextInfoShop textInfo)
    {
        infoText.Text = TzLocalizationManager.Localized(ShopManager.MessageKey(textInfo));
        ShowByDefault();
    }
}
