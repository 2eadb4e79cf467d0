namespace Welmora.Help;

/// <summary>The view that loads one mini-game's help deck and pages through it.</summary>
public sealed class HelpSpecificView : HelpView
{
    public static readonly Rect Viewport = new(425, 243, 1053, 595);

    public required TarvelLocalizedText title;
    public required HelpSlide slideArea;
    public required TzSpriteButton leftArrow, rightArrow;
    public required SceneObject helpChanquestContentHolder;
    /// <summary>Stands in the window, outside the view, from the start of a deck's making to the first frame that shows the view.</summary>
    public required HelpLoadingView helpLoadingView;
    public required HandHelp handHelp;
    public required HelpSlideOkButton okButton;
    public required HelpSlideControlTimer controlTimer;

    /// <summary>Covers the deck while a slide resets it.</summary>
    public required TzBagOTricks loopTransitionImage;

    /// <summary>The longest that a deck waits for its pictures before it is shown as they come.</summary>
    private const float LongestPictureWait = 1;

    private bool isLoadingHelpAssets;

    public SceneObject? OriginalHandParent { get; private set; }

    /// <summary>True only while the view is shown; every step of a slide tests it.</summary>
    public bool HelpChanquestActive { get; private set; }

    public ChanquestIdValue CurrentChanquestHelpLoaded { get; private set; }

    public static string DeckTemplateName(ChanquestIdValue chanquestType) => $"{chanquestType}ChanquestHelp";

    /// <summary>The routine that makes a mini-game's deck ready at its first slide. While one runs, another is dropped.</summary>
    public IEnumerable<Wait> LoadHelpChanquest(ChanquestIdValue chanquestType, Action? onCompleted)
    {
        if (isLoadingHelpAssets)
            yield break;
        isLoadingHelpAssets = true;
        if (HelpBehaviour.CurrentPlayer is { } player)
            TarvelAnalyticsEvents.Instance?.OnHelpLoaded(player, chanquestType);
        if (CurrentChanquestHelpLoaded != chanquestType)
        {
            CleanHelpChanquest();
            helpLoadingView.Show();
            var load = Template.LoadAsync(DeckTemplateName(chanquestType), template => Attach(chanquestType, template));
            yield return Wait.Until(() => load.IsDone);

            // The stage and the deck come in whole, after the sign, rather than part by part as the window decodes their pictures.
            var since = Time.UnscaledElapsed;
            yield return Wait.Until(() =>
                SceneRenderer.ArePicturesReady(slideArea.SceneObject) || Time.UnscaledElapsed - since > LongestPictureWait);
        }

        // The view is still out of sight: its caption, its arrows and the deck's cover stand as they will, from the first frame that
        // shows them, also where this deck or the one before it was last seen uncovered.
        slideArea.DefaultCurrentSlide(0);
        slideArea.CoverDeck();
        RefreshArrows(instantly: true);
        isLoadingHelpAssets = false;
        onCompleted.Fire();
    }

    public void CleanHelpChanquest()
    {
        helpLoadingView.Hide();
        // A slide may have put the hand under one of the deck's objects, where it would go with them.
        slideArea.HelpChanquest?.ResetHand();
        slideArea.HelpChanquest?.SceneObject.Destroy();
        CurrentChanquestHelpLoaded = ChanquestIdValue.None;
        slideArea.Clear();
    }

    /// <summary>
    /// Does something with the view and its slide area at their full size, so that world positions mean what they will on view.
    /// </summary>
    public void AtFullSize(Action action)
    {
        var scales = (LocalScale, slideArea.LocalScale);
        LocalScale = slideArea.LocalScale = Vector3.One;
        action();
        (LocalScale, slideArea.LocalScale) = scales;
    }

    public override void ShowByDefault(bool backButtonCloseWindow)
    {
        base.ShowByDefault(backButtonCloseWindow);
        Play();
        SetWayBack(backButtonCloseWindow, BackButtonReturnValue.ToMainSetting);
    }

    public override void HideByDefault()
    {
        base.HideByDefault();
        backButtonReturnValue = BackButtonReturnValue.ToChanquestSelectionHelp;
        HelpChanquestActive = false;
    }

    public override void Show(Action? onCompleted = null) => base.Show(Play + onCompleted);

    public override void Hide(Action? onCompleted = null)
    {
        HelpChanquestActive = false;
        base.Hide(onCompleted);
    }

    protected override void ConfigClipCamera() => clipCamera?.Viewport = Viewport;

    // The sign gives way in the frame that first shows the view, so that one of them is on show in every frame of a deck's loading.
    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (helpLoadingView.IsShown && SceneObject.WorldScale is { X: > 0, Y: > 0 })
            helpLoadingView.Hide();
    }

    protected override void OnCreated()
    {
        OriginalHandParent = handHelp.SceneObject.Parent;
        leftArrow.Released += () => TurnPage(slideArea.GoToPrev);
        rightArrow.Released += () => TurnPage(slideArea.GoToNext);
    }

    private void Attach(ChanquestIdValue chanquestType, Template? template)
    {
        title.Key = HelpText.GetTitleChanquest(chanquestType);
        if (template is null)
        {
            Log.Error($"There is no help deck '{DeckTemplateName(chanquestType)}'.");
            return;
        }

        AtFullSize(() => slideArea.HelpChanquest = template.Instantiate<HelpChanquestSlide>(helpChanquestContentHolder));
        CurrentChanquestHelpLoaded = chanquestType;
    }

    private void Play()
    {
        HelpChanquestActive = true;
        slideArea.ShowSlide();
    }

    private void TurnPage(Action turn)
    {
        PagerArrows.PlayTurnSounds(slideArea.SceneObject, SceneObject);
        turn();
        RefreshArrows();
    }

    private void RefreshArrows(bool instantly = false) =>
        PagerArrows.Refresh(leftArrow, rightArrow, slideArea.CurrentSlide, slideArea.SlideCount, instantly);
}
