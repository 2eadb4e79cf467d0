/*
 * Holds the information side of the confirmation window. The window sets WithDecoration, then
 * calls SetTexts, then FitTo, and each step relies on the one before. An arrow release goes
 * through TurnPage to CurrentSlide, whose setter starts the animation that swaps the text. The
 * fields currentSlide, textSlides and isAnimating carry the state between these steps, and
 * SetTexts resets them.
 */
namespace Welmora.Windows;

/// <summary>Shows a text, several texts as slides, or two texts on a decorated panel.</summary>
public sealed class ConfirmationWindowInformationView : ConfirmationWindowView
{
    /// <summary>What a text may take beyond the window's growth, and what the two arrows take of its width.</summary>
    private const float TextRoom = 110, ArrowRoom = 280;

    public required TzBagOTricks infoText;
    public required SceneObject decorationPanel;
    public required TextRenderer decorationText1, decorationText2;
    public required TzSpriteButton leftArrow, rightArrow;

    private string[] textSlides = [];
    private bool isAnimating;
    private int currentSlide;

    public bool WithDecoration
    {
        get;
        set
        {
            field = value;
            decorationPanel.SetActive(value);
            infoText.Activate(!value);
        }
    }

    public int CurrentSlide
    {
        get => currentSlide;
        set
        {
            // A turn asked for during the animation is dropped, not queued. The value is not
            // range-checked here, so it must be a valid index of textSlides.
            if (isAnimating || textSlides.Length == 0)
                return;
            currentSlide = value;
            UpdateSlide();
        }
    }

    /// <summary>
    /// Never below 1, so the decorated panel, which leaves textSlides empty, counts as one page:
    /// its arrows are scaled to zero. With several slides FitTo changes the width by 110 - 280 =
    /// -170, with one by +110.
    /// </summary>
    private int SlideCount => Math.Max(textSlides.Length, 1);

    /// <summary>
    /// Needs at least one text, as texts[0] is read either way. Only the decorated panel uses a
    /// second, which may be missing; further ones are ignored there.
    /// </summary>
    public void SetTexts(params string[] texts)
    {
        // A slide change may still be running from the last message; its tweens are stopped and
        // the scale restored, or the new text could stay shrunken.
        infoText.StopAllTweens();
        infoText.LocalScale = Vector3.One;
        (isAnimating, currentSlide, textSlides) = (false, 0, WithDecoration ? [] : texts);
        if (WithDecoration)
            (decorationText1.Text, decorationText2.Text) = (texts[0], texts.ElementAtOrDefault(1) ?? "");
        else
            infoText.Text = texts[0];
        leftArrow.LocalScale = rightArrow.LocalScale = SlideCount > 1 ? Vector3.One : Vector3.Zero;
        RefreshArrows();
    }

    /// <summary>Gives the text the room that the window has at a size.</summary>
    public void FitTo(Vector2 windowSize) =>
        infoText.TextLabel?.Box = windowSize + new Vector2(TextRoom - (SlideCount > 1 ? ArrowRoom : 0), TextRoom);

    public void GoToPrev() => CurrentSlide = PagerArrows.Turn(currentSlide, -1, SlideCount);

    public void GoToNext() => CurrentSlide = PagerArrows.Turn(currentSlide, 1, SlideCount);

    protected override void OnActivated()
    {
        leftArrow.Released += OnLeftArrow;
        rightArrow.Released += OnRightArrow;
    }

    protected override void OnDeactivated()
    {
        leftArrow.Released -= OnLeftArrow;
        rightArrow.Released -= OnRightArrow;
    }

    private void OnLeftArrow() => TurnPage(leftArrow, GoToPrev);

    private void OnRightArrow() => TurnPage(rightArrow, GoToNext);

    private void TurnPage(TzSpriteButton arrow, Action turn)
    {
        PagerArrows.PlayTurnSounds(arrow.SceneObject, SceneObject);
        turn();
        // The index changes at once, before the animation ends, so the arrows can be refreshed
        // here.
        RefreshArrows();
    }

    private void RefreshArrows() => PagerArrows.Refresh(leftArrow, rightArrow, currentSlide, SlideCount);

    private void UpdateSlide()
    {
        // Stays true until the new text has grown back. The text is replaced between the two
        // tweens, while it is scaled away.
        isAnimating = true;
        new AsyncFlow().Execute([
            next => infoText.ScaleOut(next, ScaleTime),
            next =>
            {
                infoText.Text = textSlides[currentSlide];
                infoText.ScaleIn(next, ScaleTime);
            },
            _ => isAnimating = false,
        ]);
    }
}
