/*
 * Pages through slides by scale, with the current one at full size and the others at zero. An
 * arrow's release goes through Turn, which sets CurrentSlide and then fits both arrows to the
 * index. Show starts again from the first slide, whatever was on view before.
 */
namespace Welmora.Windows;

/// <summary>Explains the concentration mode on a few slides. It does not pause the game.</summary>
public sealed class ConcentrationInfoWindow : WindowBehaviour
{
    private const float AnimationTime = 0.2f;

    public required TzSpriteButton buttonBack, leftArrow, rightArrow;
    public required TzBagOTricks[] slides;

    private int currentSlide;
    private bool isAnimatingSlide;

    /// <summary>Setting it changes the slide, unless a change is under way.</summary>
    public int CurrentSlide
    {
        get => currentSlide;
        set
        {
            if (isAnimatingSlide)
                return;
            // Taken before the index changes, because the second step reads slides[currentSlide]
            // and must find the new slide there. The index moves at once, so the arrows can be
            // refreshed while the slides still animate.
            var shown = slides[currentSlide];
            (currentSlide, isAnimatingSlide) = (value, true);
            new AsyncFlow().Execute([
                next => shown.ScaleOut(next, AnimationTime),
                next => slides[currentSlide].ScaleIn(next, AnimationTime),
                _ => isAnimatingSlide = false,
            ]);
        }
    }

    public void GoToPrev() => CurrentSlide = PagerArrows.Turn(currentSlide, -1, slides.Length);

    public void GoToNext() => CurrentSlide = PagerArrows.Turn(currentSlide, 1, slides.Length);

    public override void Show(Action? onCompleted = null)
    {
        InitializeSlides();
        base.Show(onCompleted);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        buttonBack.Released += GoBack;
        leftArrow.Released += () => Turn(leftArrow, GoToPrev);
        rightArrow.Released += () => Turn(rightArrow, GoToNext);
    }

    private static void ShowArrow(TzSpriteButton arrow, bool show)
    {
        // An earlier fade would go on writing the alpha; the new one starts from the present
        // alpha, so a quick second turn makes no jump.
        arrow.StopAllTweens();
        arrow.EnableUserInteraction = show;
        arrow.FadeFromTo(arrow.Alpha, show ? 1 : 0, AnimationTime);
    }

    private void InitializeSlides()
    {
        (currentSlide, isAnimatingSlide) = (0, false);
        foreach (var (index, slide) in slides.Index())
        {
            // A tween left from the last visit would overwrite the scale set below.
            slide.StopAllTweens();
            slide.LocalScale = index == 0 ? Vector3.One : Vector3.Zero;
        }

        leftArrow.LocalScale = rightArrow.LocalScale = slides.Length > 1 ? Vector3.One : Vector3.Zero;
        RefreshArrows();
    }

    private void RefreshArrows()
    {
        // With three slides, index 0 shows only the right arrow, 1 shows both and 2 only the left.
        ShowArrow(leftArrow, currentSlide > 0);
        ShowArrow(rightArrow, currentSlide < slides.Length - 1);
    }

    private void Turn(TzSpriteButton arrow, Action turn)
    {
        PagerArrows.PlayTurnSounds(arrow.SceneObject, SceneObject);
        turn();
        RefreshArrows();
    }

    private void GoBack()
    {
        buttonBack.PlayCommon(clips => clips.buttonPressed3);
        Dismiss();
    }
}
