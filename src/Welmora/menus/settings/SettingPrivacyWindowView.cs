namespace Welmora.Menus;

/// <summary>The privacy text, in two scrolling pages.</summary>
public sealed class SettingPrivacyWindowView : SettingScrollingWindowView
{
    public static readonly Rect Viewport = new(180, 225, 1551, 560);

    private const string LocalizedKeyPart1 = "window_setting_privacy_text", LocalizedKeyPart2 = "window_setting_privacy_text_2";
    private const float PageMargin = 80;

    public required TarvelDefaultButton firstPartButton, secondPartButton;
    public required TarvelLocalizedText localizedKeyText;

    public int CurrentPage { get; private set; } = 1;

    /// <summary>The page's length, in rows.</summary>
    public int CountFactorScroll => (CurrentPage, TzLocalizationManager.GetSelectedLanguage()) switch
    {
        (1, LocalizedValue.Spanish) => 47,
        (1, _) => 42,
        (_, LocalizedValue.Spanish) => 36,
        _ => 32,
    };

    public void InitialicePrivacyWindow() => OpenPage(1);

    public override void Show(Action? onCompleted = null) => base.Show(InitialicePrivacyWindow + onCompleted);

    public override void ShowByDefault(bool backButtonCloseWindow)
    {
        base.ShowByDefault(backButtonCloseWindow);
        InitialicePrivacyWindow();
    }

    protected override void ConfigClipCamera() => clipCamera?.Viewport = Viewport;

    protected override void OnCreated()
    {
        firstPartButton.Released += () => OpenPage(1);
        secondPartButton.Released += () => OpenPage(2);
    }

    /// <summary>A page's length is fixed, so the lines are spaced to end with it in every language.</summary>
    private void SpreadOverPage(TextRenderer label)
    {
        var stretch = (CountFactorScroll * ShopScrollButtons.RowHeight - PageMargin) / label.LocalBounds.Height;
        label.Style = label.Style with { LineHeight = label.Style.LineHeight * stretch };
    }

    private void OpenPage(int page)
    {
        CurrentPage = page;
        localizedKeyText.Key = page == 1 ? LocalizedKeyPart1 : LocalizedKeyPart2;
        SpreadOverPage(localizedKeyText.Require<TextRenderer>());
        SetRowCount(CountFactorScroll);
        dragArea.LocalY = 0;
        firstPartButton.EnableUserInteraction = page != 1;
        secondPartButton.EnableUserInteraction = page == 1;
    }
}
