namespace Welmora.Help;

/// <summary>
/// The base of a mini-game's help deck. A deck overrides <see cref="ShowSlide"/>, calls the base and <see cref="ShowOneOf"/>,
/// and mimes each slide with the view's hand, OK button and clock.
/// </summary>
public class HelpChanquestSlide : TzBagOTricks
{
    protected const float RevealTime = 0.5f;

    /// <summary>The rest between two moves of a mime.</summary>
    protected const float Beat = 0.3f;

    private const float RepeatDelay = 1;
    private const float HandFadeInTime = 0.2f, HandEntryFadeTime = 0.5f, HandMoveTime = 1, HandFadeOutTime = 0.5f;

    /// <summary>Where the hand rests between slides.</summary>
    protected static readonly Vector3 handHelpStartLocalPosition = new(640, -1200, -150);

    private static readonly Vector2 OkSlideHandStart = new(0, -150);
    private static readonly Vector2 OkButtonAim = new(-60, 30);

    public int SlideCount = 4;

    /// <summary>The slide being played, from 0.</summary>
    public int CurrentSlide { get; private set; }

    protected HelpSpecificView helpSpecificView =>
        field ??= GetComponentInParent<HelpSpecificView>() ?? throw new InvalidOperationException($"{Name} is not in the help's view.");

    protected HelpSlideOkButton okButton => helpSpecificView.okButton;
    protected HelpSlideControlTimer controlTimer => helpSpecificView.controlTimer;
    protected HandHelp handHelp => helpSpecificView.handHelp;

    /// <summary>Whether that slide is still the one on view.</summary>
    public bool SlideHelpActive(int slide) => this.Exists() && helpSpecificView.HelpChanquestActive && slide == CurrentSlide;

    public virtual void ShowSlide(int slide)
    {
        CurrentSlide = slide;
        InitialiceSlide();
    }

    /// <summary>Covers the scene, and puts the OK button, the clock and the hand back as every slide finds them.</summary>
    public void InitialiceSlide()
    {
        helpSpecificView.loopTransitionImage.Alpha = 1;
        okButton.Initialice();
        controlTimer.Initialice();
        ResetHand();
    }

    public void ResetHand()
    {
        handHelp.StopAllTweens();
        handHelp.Alpha = 0;
        handHelp.SceneObject.SetParent(helpSpecificView.OriginalHandParent, keepWorldPose: false);
        (handHelp.LocalPosition, handHelp.LocalScale) = (handHelpStartLocalPosition, Vector3.One);
        handHelp.SceneObject.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Plays the current slide from a deck's list; past its end, the closing slide.</summary>
    protected void ShowOneOf(params Action[] slides) => (slides.ElementAtOrDefault(CurrentSlide) ?? ShowLastSlide)();

    protected virtual void ShowFirstSlide(Action? onCompleted = null) => Reveal(onCompleted);

    /// <summary>The stock slide that shows how to confirm an answer.</summary>
    protected virtual void ShowOkControlSlide() => PlaySlide([
        next =>
        {
            handHelp.SceneObject.XY = GetCameraCenter() + OkSlideHandStart;
            Reveal(next);
        },
        next =>
        {
            handHelp.FadeTo(1, HandFadeInTime);
            MoveHandToOkButton(next);
        },
        next => ExecuteDelayed(Beat, next),
        next => okButton.PresentConfirm(next),
        next =>
        {
            handHelp.FadeTo(0, HandFadeOutTime);
            Repeat(next);
        },
    ]);

    /// <summary>The stock closing slide: the deck's still scene.</summary>
    protected virtual void ShowLastSlide() => PlaySlide([Reveal]);

    /// <summary>Runs the steps of the current slide, dropping the rest as soon as it is no longer on view.</summary>
    protected void PlaySlide(BaseAsyncFlow.FlowAction[] steps)
    {
        var slide = CurrentSlide;
        BaseAsyncFlow.FlowAction Guarded(BaseAsyncFlow.FlowAction step) => next =>
        {
            if (SlideHelpActive(slide))
                step(next);
        };
        new AsyncFlow().Execute([.. steps.Select(Guarded)]);
    }

    /// <summary>The first step of a slide: fades the cover off the scene.</summary>
    protected void Reveal(Action? onCompleted) => helpSpecificView.loopTransitionImage.FadeFromTo(1, 0, RevealTime, onCompleted);

    /// <summary>The last step of an animated slide: after a second it starts again.</summary>
    protected void Repeat(Action? _ = null) => PlaySlide([next => ExecuteDelayed(RepeatDelay, next), _ => ShowSlide(CurrentSlide)]);

    /// <summary>The hand fades in and opens on its way from one point to another.</summary>
    protected void BringHand(Vector3 from, Vector3 to, float time, Action onCompleted)
    {
        handHelp.FadeFromTo(0, 1, HandEntryFadeTime);
        handHelp.MoveFromTo(from, to, time, onCompleted, animateOpen: true);
    }

    protected void MoveHandToOkButton(Action? onCompleted, float time = HandMoveTime) =>
        handHelp.MoveTo((okButton.SceneObject.XY + OkButtonAim).WithZ(handHelp.Z), time, onCompleted);
}
