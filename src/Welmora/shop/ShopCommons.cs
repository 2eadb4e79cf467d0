namespace Welmora.Shop;

/// <summary>
/// What stays around the shop's views: the legend that names the view, the back button and the till with the player's points.
/// </summary>
public sealed class ShopCommons : TzBagOTricks
{
    private const float SoundTail = 0.25f;

    public required TextRenderer leyendText;
    public required TzSpriteButton buttonBack;
    public required ScoreNumbers scoreNumbers;
    public required BlinkSprite scoreLights;

    public ShopView.View LeyendView
    {
        get;
        set
        {
            field = value;
            leyendText.Text = value switch
            {
                ShopView.View.Lives => TzLocalizationManager.Localized("shop_button_lives"),
                ShopView.View.Design => TzLocalizationManager.Localized("shop_button_designs"),
                _ => "",
            };
        }
    }

    /// <summary>Shows the points at once or, given a duration, rolls them with the till's lights and sound.</summary>
    public void SetScore(int score, float duration = 0, Action? onCompleted = null)
    {
        if (duration <= 0)
        {
            scoreNumbers.SetScore(score, 0, onCompleted);
            return;
        }

        var clip = SoundManagerShop.InstanceSound?.ScoringRestPoint;
        TzSound.Instance.PlayEffect(clip, 0, SceneObject, loop: true);
        scoreLights.ActiveBlink = true;
        scoreNumbers.SetScore(score, duration, () =>
        {
            (scoreLights.ActiveBlink, scoreLights.Alpha) = (false, 0);
            TzSound.Instance.StopEffect(clip, SoundTail, SceneObject);
            onCompleted.Fire();
        });
    }

    protected override void OnActivated() => buttonBack.Released += OnBackReleased;

    protected override void OnDeactivated() => buttonBack.Released -= OnBackReleased;

    private void OnBackReleased()
    {
        if (ShopManager.Instance is not { IsBrowsing: true } shop)
            return;
        TzSound.Instance.PlayEffectOneShot(TzSound.Instance.buttonPressed3, SceneObject);
        shop.shopWindow.ExitView();
    }
}
