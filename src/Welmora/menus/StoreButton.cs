namespace Welmora.Menus;

/// <summary>Shows the store's badge in the stored language. The badges are in the sprite set "Store".</summary>
public sealed class StoreButton : Component
{
    public const string StoreFormatName = "BadgeStore{0}";

    /// <summary>For an edition that is sold in the other mobile store.</summary>
    public const string OtherStoreFormatName = "BadgeOtherStore{0}";

    public void UpdateSprite() =>
        Require<SpriteRenderer>().SetSprite(string.Format(StoreFormatName, TzLocalizationManager.GetSelectedLanguage()));

    protected override void OnFirstFrame() => UpdateSprite();
}
