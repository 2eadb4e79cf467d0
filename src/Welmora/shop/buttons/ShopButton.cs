namespace Welmora.Shop;

/// <summary>An item of the shop, with its name, picture and price. It reacts to touches only while the shop takes them.</summary>
public class ShopButton : TarvelDefaultButton
{
    private const string PointsLocalizedKey = "puntos";

    public TextRenderer? pointsText;
    public TextRenderer? itemTextComponent;
    public SpriteRenderer? icon;

    public int Price
    {
        get;
        set
        {
            field = value;
            SetPrice();
        }
    }

    public string ItemText
    {
        get;
        set
        {
            field = value;
            SetText();
        }
    } = "";

    /// <summary>An item that cannot be bought is not drawn faint: it is still on show, and a touch tells the player why.</summary>
    public override bool EnableUserInteraction
    {
        get => base.EnableUserInteraction && ShopManager.Instance is { EnableUserInteractions: true };
        set
        {
            base.EnableUserInteraction = value;
            Alpha = 1;
        }
    }

    public void SetIcon(string value) => icon?.SetSprite(value);

    public void SetPrice() => pointsText?.Text = TzLocalizationManager.Localized(PointsLocalizedKey, Price);

    public void SetText() => itemTextComponent?.Text = ItemText;
}
