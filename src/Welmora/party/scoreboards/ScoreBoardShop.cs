namespace Welmora.Party;

/// <summary>The frame of the single player's score board that holds the shop button.</summary>
public sealed class ScoreBoardShop : Component
{
    private const float DisabledAlpha = 0.7f;

    public required TzSpriteButton shopButton;

    public bool EnableUserInteractions
    {
        get;
        set
        {
            field = value;
            ApplyButtonStatus();
        }
    }

    public void ShowShopWindow() => ShopManager.Instance?.Show();

    protected override void OnCreated() => ApplyButtonStatus();

    // On the press, not the release: the pause that the shop takes keeps the same touch from starting the mini-game.
    protected override void OnActivated() => shopButton.Require<PressGesture>().Pressed += OnButtonPressed;

    protected override void OnDeactivated() => shopButton.Require<PressGesture>().Pressed -= OnButtonPressed;

    private void ApplyButtonStatus()
    {
        shopButton.EnableUserInteraction = EnableUserInteractions;
        shopButton.Alpha = EnableUserInteractions ? 1 : DisabledAlpha;
    }

    private void OnButtonPressed()
    {
        if (EnableUserInteractions && !BlastDoor.BlastDoorClosed)
            ShowShopWindow();
    }
}
