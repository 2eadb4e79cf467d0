namespace Welmora.Minigames.Framework;

/// <summary>
/// A mini-game's guided first play. The screen dims, and slide by slide chosen objects are lifted in front of the dimmer beside
/// an explanation. A tap goes on and a button skips; a mini-game adds its demonstrations through the two hand hooks.
/// </summary>
public class ChanquestIntrusiveHelp : TzBagOTricks
{
    private const float solidLayerTimeToShow = 0.3f;
    private const float StepDelay = 0.2f;

    public SolidColorLayer solidLayer = null!;
    public TzSpriteButton skipHelpButton = null!;

    /// <summary>The screen-wide area whose release advances the steps.</summary>
    public Collider colliderLayer = null!;

    /// <summary>Shown while a tap would go on.</summary>
    public SceneObject? continueHint;

    public ChanquestIntrusiveHelpSlide[] slides = [];

    /// <summary>The step shown, counted from 1.</summary>
    protected int currentStep = 1;

    private ChanquestIntrusiveHelpSlide? shownSlide;
    private bool isEnding;

    public event Action? OnHelpEnded;

    /// <summary>The world z that objects are lifted to.</summary>
    public float ZOrderVisible { get; set; } = -130;

    public bool SkipHelpSelected { get; private set; }
    public int TotalSteps => slides.Length;
    public ChanquestIntrusiveHelpSlide CurrentSlide => slides[Math.Min(currentStep, TotalSteps) - 1];

    /// <summary>Whether a slide stands finished and a tap would go on.</summary>
    public bool IsWaitingForTap => IsActive && !DisableSkipStepsInteractions && !SkipHelpSelected && !isEnding;

    /// <summary>Setting it shows that step.</summary>
    public int CurrentStep
    {
        get => currentStep;
        set
        {
            currentStep = value;
            ShowNextStep();
        }
    }

    /// <summary>True while a step is being built: taps are ignored, and a skip waits for the step's end.</summary>
    protected bool DisableSkipStepsInteractions
    {
        get;
        set
        {
            field = value;
            continueHint?.SetActive(!value);
        }
    } = true;

    private static ConfirmationWindow WaitingWindow => LoadManager.Current.confirmationWindow;

    /// <summary>Starts the help, or goes on from the slide that paused it.</summary>
    public virtual void Show(Action? onCompleted = null)
    {
        Activate(true);
        (OnHelpEnded, isEnding, CurrentSlide.PauseHelp) = (onCompleted, false, false);
        foreach (var slide in slides)
        {
            slide.SaveOriginalTransformsPosition();
            slide.SaveOriginalPreTransformsPosition();
            slide.Activate(false);
        }

        ShowSolidLayer();
        ShowNextStep();
    }

    public void Hide() => Activate(false);

    public virtual void ShowSolidLayer(Action? onCompleted = null)
    {
        solidLayer.Show(solidLayerTimeToShow, 0, onCompleted);
        colliderLayer.Enabled = true;
    }

    public virtual void HideSolidLayer(Action? onCompleted = null)
    {
        colliderLayer.Enabled = false;
        solidLayer.Hide(solidLayerTimeToShow, solidLayerTimeToShow, Hide + onCompleted);
    }

    /// <summary>Shows the current step, or ends the help when there is none or its slide pauses the help.</summary>
    protected virtual void ShowNextStep()
    {
        DisableSkipStepsInteractions = true;
        if (currentStep <= TotalSteps && !CurrentSlide.PauseHelp)
        {
            ShowSlide(CurrentSlide);
            return;
        }

        HideShownSlide();
        End();
    }

    /// <summary>The demonstration before the current slide shows. It must call back.</summary>
    protected virtual void ManageHandActionsBeforeSlide(Action onCompleted) => onCompleted();

    /// <summary>The demonstration while the current slide shows. It must call back.</summary>
    protected virtual void ManageHandActionsAfterSlide(Action onCompleted) => onCompleted();

    /// <summary>Puts back what the demonstrations moved, when the help is skipped.</summary>
    protected virtual void ResetHelpObjects() { }

    protected override void OnActivated()
    {
        Require<ReleaseGesture>().Released += OnTapped;
        skipHelpButton.Released += OnSkipReleased;
    }

    protected override void OnDeactivated()
    {
        Require<ReleaseGesture>().Released -= OnTapped;
        skipHelpButton.Released -= OnSkipReleased;
    }

    private void ShowSlide(ChanquestIntrusiveHelpSlide slide)
    {
        if (SkipHelpSelected)
        {
            Skip();
            return;
        }

        shownSlide?.HideSlide(keepLifted: [.. slide.transformsSlide, .. slide.transformsPreSlide]);
        shownSlide = slide;
        new AsyncFlow().Execute([
            next => ExecuteDelayed(StepDelay, next),
            next =>
            {
                slide.ShowPreTransforms(ZOrderVisible);
                ManageHandActionsBeforeSlide(next);
            },
            next =>
            {
                slide.ShowSlide(ZOrderVisible);
                ManageHandActionsAfterSlide(next);
            },
            _ => FinishStep(),
        ]);
    }

    private void FinishStep()
    {
        if (SkipHelpSelected)
            Skip();
        else
            DisableSkipStepsInteractions = false;
    }

    private void OnTapped() => ExecuteInNextFrame(() =>
    {
        if (IsWaitingForTap && !RuntimeControl.IsPause)
            CurrentStep++;
    });

    private void OnSkipReleased()
    {
        if (isEnding || RuntimeControl.IsPause)
            return;
        SkipHelpSelected = true;
        skipHelpButton.ApplyReleaseSprite();
        skipHelpButton.EnableUserInteraction = false;
        PlayOnce(TzSound.Instance.buttonPressed3);
        if (DisableSkipStepsInteractions)
            ShowWaitingWindow();
        else
            Skip();
    }

    private void Skip()
    {
        DisableSkipStepsInteractions = true;
        HideShownSlide();
        ResetHelpObjects();
        StartRoutine(CloseWaitingWindowAndEnd());
    }

    private void HideShownSlide()
    {
        shownSlide?.HideSlide();
        shownSlide = null;
    }

    private void End()
    {
        isEnding = true;
        HideSolidLayer(OnHelpEnded);
    }

    private static void ShowWaitingWindow()
    {
        var window = WaitingWindow;
        window.canClose = window.enableDismissWindowsByModalTouch = window.pauseRuntime = false;
        window.enableModal = true;
        window.ShowInformation(ConfirmationWindow.TextInfo.SkipHelpLoading, size: WindowBehaviour.SizeType.MiniInformationScreen);
    }

    private IEnumerable<Wait> CloseWaitingWindowAndEnd()
    {
        if (WaitingWindow.IsAnimating)
            yield return Wait.Until(() => !WaitingWindow.IsAnimating);
        if (WaitingWindow.IsOpen)
            WaitingWindow.Dismiss(RestoreWaitingWindow + (Action)End);
        else
            End();
    }

    // The window is shared, and its other users count on its usual settings.
    private static void RestoreWaitingWindow() =>
        WaitingWindow.canClose = WaitingWindow.enableDismissWindowsByModalTouch = WaitingWindow.pauseRuntime = true;
}
