/*
 * Loads the pictures once the view has been shown, places them under a pivot and fades from one to
 * the next. Show sets wantsPictures and Place fills imagesSlide, while UnloadResources destroys
 * the pictures and resets both. Turning goes through the CurrentSlide setter, which isAnimating
 * closes until a fade has ended.
 */
namespace Welmora.Menus;

/// <summary>A slide show of how the game's art is made. The pictures exist only while the view shows.</summary>
public sealed class SettingMakingOffWindowView : SettingWindowView
{
    public const string ImageResourceName = "MakingOffImages";

    private const float FadeTime = 0.2f;

    public required TzSpriteButton leftArrow, rightArrow;
    public required SceneObject imageResourcePivot;
    public required HelpLoadingView helpLoadingView;

    private List<TzBagOTricks> imagesSlide = [];
    private int currentSlide;
    private bool isAnimating;
    /// <summary>
    /// True from the request to its callback, which keeps a second load from starting meanwhile.
    /// </summary>
    private bool isLoadingResources;
    /// <summary>
    /// Tells a load that ends after the view was hidden to drop its result.
    /// </summary>
    private bool wantsPictures;

    public int SlideCount => imagesSlide.Count;

    /// <summary>Setting it fades over to that picture, unless a change is running.</summary>
    public int CurrentSlide
    {
        get => currentSlide;
        set
        {
            if (isAnimating || SlideCount == 0)
                return;
            currentSlide = value;
            ChangePicture();
        }
    }

    public void GoToNext() => Turn(1);

    public void GoToPrev() => Turn(-1);

    public override void Show(Action? onCompleted = null)
    {
        (currentSlide, wantsPictures) = (0, true);
        RefreshArrows();
        base.Show(() => LoadResources(onCompleted));
    }

    /// <summary>
    /// The two actions join into one callback that unloads first and then runs the caller's action;
    /// a null one adds nothing.
    /// </summary>
    public override void Hide(Action? onCompleted = null) => base.Hide(UnloadResources + onCompleted);

    public override void HideByDefault()
    {
        base.HideByDefault();
        UnloadResources();
    }

    public void UnloadResources()
    {
        imageResourcePivot.Children.ForEach(pictures => pictures.Destroy());
        (imagesSlide, isAnimating, wantsPictures) = ([], false, false);
    }

    protected override void OnCreated()
    {
        leftArrow.Released += () => OnArrow(leftArrow, -1);
        rightArrow.Released += () => OnArrow(rightArrow, 1);
    }

    private void LoadResources(Action? onCompleted)
    {
        if (isLoadingResources)
            return;
        isLoadingResources = true;
        Template.LoadAsync(ImageResourceName, template =>
        {
            isLoadingResources = false;
            if (!this.Exists() || !wantsPictures || template is null)
                return;
            Place(template);
            onCompleted.Fire();
        });
    }

    private void Place(Template pictures)
    {
        imageResourcePivot.Children.ForEach(earlier => earlier.Destroy());
        // Each direct child of the template is one slide, in child order, and must carry a
        // TzBagOTricks.
        imagesSlide = [.. pictures.Instantiate(imageResourcePivot).Children.Select(picture => picture.Require<TzBagOTricks>())];
        // With no picture active, ChangePicture finds none to fade out and starts with the fade
        // in.
        imagesSlide.ForEach(picture => picture.Activate(false));
        helpLoadingView.Hide();
        RefreshArrows();
        ChangePicture();
    }

    /// <summary>
    /// Before the pictures arrive the count is 0; the pager then gets 1, and the setter ignores the
    /// result.
    /// </summary>
    private void Turn(int steps) => CurrentSlide = PagerArrows.Turn(currentSlide, steps, Math.Max(SlideCount, 1));

    private void OnArrow(TzSpriteButton arrow, int steps)
    {
        if (SlideCount == 0)
            return;
        PagerArrows.PlayTurnSounds(arrow.SceneObject, SceneObject);
        Turn(steps);
        RefreshArrows();
    }

    private void RefreshArrows() => PagerArrows.Refresh(leftArrow, rightArrow, currentSlide, SlideCount);

    private void ChangePicture()
    {
        isAnimating = true;
        // The old picture is known by being active, not by index, because currentSlide already
        // holds the new one.
        var (leaving, coming) = (imagesSlide.Find(picture => picture.SceneObject.ActiveSelf), imagesSlide[currentSlide]);
        if (leaving is null)
            FadeIn();
        else
            leaving.FadeFromTo(1, 0, FadeTime, FadeIn);

        void FadeIn()
        {
            leaving?.Activate(false);
            coming.Activate(true);
            coming.Alpha = 0;
            // Only the end of the fade in opens the setter again, so a full change blocks turning
            // for 0.2 + 0.2 = 0.4 seconds.
            coming.FadeTo(1, FadeTime, () => isAnimating = false);
        }
    }
}
