namespace Welmora.Help;

/// <summary>The area that pages through a help deck. The deck lies under it, and the slide's text outside it.</summary>
public sealed class HelpSlide : TzBagOTricks
{
    private const float ScaleTime = 0.2f;

    public required TzBagOTricks text;

    private int currentSlide;

    public int SlideCount { get; private set; } = 4;
    public bool IsAnimating { get; private set; }

    /// <summary>The loaded deck, if there is one.</summary>
    public HelpChanquestSlide? HelpChanquest
    {
        get;
        set
        {
            field = value;
            SlideCount = value?.SlideCount ?? SlideCount;
        }
    }

    /// <summary>Setting it turns the page, unless a page is being turned.</summary>
    public int CurrentSlide
    {
        get => currentSlide;
        set
        {
            if (IsAnimating)
                return;
            currentSlide = value;
            UpdateSlide();
        }
    }

    private HelpSpecificView View => field ??= GetComponentInParent<HelpSpecificView>()!;

    public void GoToNext() => CurrentSlide = PagerArrows.Turn(currentSlide, 1, SlideCount);

    public void GoToPrev() => CurrentSlide = PagerArrows.Turn(currentSlide, -1, SlideCount);

    /// <summary>Goes to a slide's number and text at once, without playing it.</summary>
    public void DefaultCurrentSlide(int slide)
    {
        currentSlide = slide;
        ShowText();
    }

    /// <summary>Stops the deck and covers it as every slide finds it, so that it grows in as its slide will begin.</summary>
    public void CoverDeck()
    {
        if (HelpChanquest is not { } deck)
            return;
        StopDeck();
        deck.InitialiceSlide();
    }

    public string GetLocalizedKeyTextCurrentSlide() => HelpText.GetValue(View.CurrentChanquestHelpLoaded, currentSlide + 1);

    /// <summary>Stops whatever the deck was doing, and starts the current slide.</summary>
    public void ShowSlide()
    {
        if (HelpChanquest is not { } deck)
            return;
        StopDeck();
        View.AtFullSize(() => deck.ShowSlide(currentSlide));
    }

    /// <summary>Lets go of the deck, and of a page change that may have been cut short.</summary>
    public void Clear()
    {
        StopAllTweens();
        text.StopAllTweens();
        (HelpChanquest, IsAnimating) = (null, false);
        LocalScale = text.LocalScale = Vector3.One;
        DefaultCurrentSlide(0);
    }

    // The area's own tween is the page change, which must go on.
    private void StopDeck() => SceneObject.Children.ForEach(child => Tweens.Stop(child, includeChildren: true));

    private void ShowText() => text.Require<TarvelLocalizedText>().Key = GetLocalizedKeyTextCurrentSlide();

    private void UpdateSlide()
    {
        IsAnimating = true;
        new AsyncFlow().Execute([
            next =>
            {
                ScaleOut(null, ScaleTime);
                text.ScaleOut(next, ScaleTime);
            },
            next =>
            {
                ShowSlide();
                ScaleIn(null, ScaleTime);
                ShowText();
                text.ScaleIn(next, ScaleTime);
            },
            _ => IsAnimating = false,
        ]);
    }
}
