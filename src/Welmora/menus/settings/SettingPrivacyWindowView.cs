namespace Welmora.Menus;

/// <summary>The privacy text, in two scrolling pages.</summary>
public sealed class SettingPrivacyWindowView : SettingScrollingWindowView
{
    public static readonly Rect Viewport = new(180, 225, 1551, 560);

    private const string LocalizedKeyPart1 = "window_setting_privacy_text", LocalizedKeyPart2 = "window_setting_privacy_text_2";

    /// <summary>From the middle of a line to the farthest of its letters, accents and tails included, as a share of the size.</summary>
    private const float LetterReach = 0.55f;

    /// <summary>The least room between the box's edge and the letters nearest to it, when the page rests at either end.</summary>
    private const float LeastMargin = 6;

    /// <summary>Blank lines at the page's end, seen only by who reads to it, weigh less than room above the text's start.</summary>
    private const float BlankLineWeight = 0.5f;

    private const int Measures = 8;
    private const float MeasureStep = 20;

    public required TarvelDefaultButton firstPartButton, secondPartButton;
    public required TarvelLocalizedText localizedKeyText;

    private TextStyle? ownStyle;
    private Vector2? ownBox;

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

    /// <summary>
    /// A page's length is fixed, so the lines are spaced to fill it in every language, and the box holds whole lines at both ends. A
    /// slightly narrower measure breaks the text into another number of lines, and the one that fits best is kept.
    /// </summary>
    private void SpreadOverPage(TextRenderer label)
    {
        ownStyle ??= label.Style;
        ownBox ??= label.Box;
        var scroll = ShopScrollButtons.ScrollLength(CountFactorScroll);
        var (width, spacing) = Enumerable.Range(0, Measures).Select(narrowing =>
        {
            (label.Style, label.Box) = (ownStyle, ownBox.Value with { X = ownBox.Value.X - narrowing * MeasureStep });
            var size = label.FittedSize;
            var lines = (int)MathF.Round(label.LocalBounds.Height / (ownStyle.LineHeight * size));
            return (label.Box.X, Spacing: Spacing(lines, scroll, Viewport.Height, size * LetterReach, ownStyle.LineHeight * size));
        }).MinBy(layout => layout.Spacing.Cost);

        label.Box = label.Box with { X = width };
        label.Style = ownStyle with { LineHeight = spacing.Pitch / label.FittedSize };
        label.SceneObject.LocalY = Viewport.Height / 2 - spacing.Margin;
    }

    /// <summary>
    /// The pitch of the lines, and the room from the box's top to the first line, that put both edges of the box between two lines where
    /// the page opens and where it ends: the box then shows whole lines at both ends of a scroll that moves by a whole number of them.
    /// Of those that keep the text within the page, the one with the least room above the first line and below the last is taken; its
    /// cost says how far it is from the ideal.
    /// </summary>
    /// <param name="reach">From the middle of a line to its farthest letters.</param>
    private static (float Pitch, float Margin, float Cost) Spacing(int lines, float scroll, float box, float reach, float leastPitch)
    {
        var best = (Pitch: leastPitch, Margin: LeastMargin, Cost: float.PositiveInfinity);
        for (var rows = (int)MathF.Ceiling((scroll - box) * lines / (scroll + box)); rows > 0; rows++)
        {
            var pitch = (scroll - box) / rows;
            var leading = pitch / 2 - reach;
            if (pitch < leastPitch || leading < LeastMargin)
                break;

            var inView = (int)MathF.Floor((box + leading - LeastMargin) / pitch);
            var blankLines = rows + 2 * inView - lines;
            var margin = box - inView * pitch;
            var cost = margin + leading + blankLines * pitch * BlankLineWeight;
            if (blankLines >= 0 && cost < best.Cost)
                best = (pitch, margin, cost);
        }

        return best;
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
