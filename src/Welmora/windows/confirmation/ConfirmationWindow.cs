namespace Welmora.Windows;

/// <summary>
/// The question and information window. It pauses the game while it is open. The callback of a show runs when the window has
/// opened; the answer comes as an event once it has closed.
/// </summary>
public sealed partial class ConfirmationWindow : WindowBehaviour
{
    public required ConfirmView confirmView;
    public required ConfirmationWindowInformationView informationView;
    public required ReleaseGesture windowRelease;

    /// <summary>This and the next two are set before a show, and put back by every dismissal.</summary>
    public bool pauseRuntime = true;

    /// <summary>Whether a tap on an information closes it.</summary>
    public bool canClose = true;

    /// <summary>Whether that tap counts as a cancel.</summary>
    public bool fireCancelEventOnInformationWindowDismissed;

    private ConfirmationWindowView.View currentView;

    public event Action? OnConfirmationAccepted;
    public event Action? OnConfirmationCanceled;

    /// <summary>True from the request to show until the end of the dismissal.</summary>
    public bool IsOpen { get; set; }

    public override float WindowResizeAnimationTime => TimingIndex.UI_Window_ConfirmationPresentation.Value;

    public void ShowConfirmation(TextInfo textInfo, Action? onCompleted = null) => ShowConfirmation(textInfo, [], onCompleted);

    public void ShowConfirmation(TextInfo textInfo, string paramToFormatText, Action? onCompleted = null) =>
        ShowConfirmation(textInfo, [paramToFormatText], onCompleted);

    public void ShowConfirmation(TextInfo textInfo, IReadOnlyList<string> paramsToFormatText, Action? onCompleted = null)
    {
        InitializeConfirmMessage(textInfo, paramsToFormatText);
        Show(onCompleted);
    }

    public void ShowInformation(TextInfo textInfo, Action? onCompleted = null, SizeType size = SizeType.SmallInformationScreen) =>
        ShowInformation(TextOf(textInfo), onCompleted, size);

    /// <summary>Shows a text that is already in the player's language.</summary>
    public void ShowInformation(string text, Action? onCompleted = null, SizeType size = SizeType.SmallInformationScreen)
    {
        InitializeInformationMessage([text]);
        Show(size, onCompleted);
    }

    public void ShowInformation(TextInfo textInfo, string paramToFormatText, Action? onCompleted = null) =>
        ShowInformation(paramToFormatText == "" ? TextOf(textInfo) : TextOf(textInfo, paramToFormatText), onCompleted);

    /// <summary>Shows several messages as slides.</summary>
    public void ShowInformation(IEnumerable<TextInfo> slides, Action? onCompleted = null)
    {
        InitializeInformationMessage([.. slides.Select(slide => TextOf(slide))]);
        Show(onCompleted);
    }

    /// <summary>Shows the text that the information view already holds.</summary>
    public void ShowInformation(Action? onCompleted, SizeType size) =>
        ShowInformation(informationView.infoText.Text ?? "", onCompleted, size);

    public void ShowDecoratedInformation(TextInfo textInfo, TextInfo textInfo2, Action? onCompleted = null)
    {
        InitializeInformationMessage([TextOf(textInfo), TextOf(textInfo2)], withDecoration: true);
        Show(SizeType.FullScreen, onCompleted);
    }

    public override void Show(Action? onCompleted = null) => Show(
        currentView == ConfirmationWindowView.View.Information ? SizeType.SmallInformationScreen : SizeType.ConfirmationScreen,
        onCompleted);

    public void Show(SizeType sizeTypeWindow, Action? onCompleted = null)
    {
        if (pauseRuntime)
            RuntimeControl.Pause(showOptions: false);
        IsOpen = true;
        informationView.FitTo(SizesMap[sizeTypeWindow]);
        ShowToSizeType(sizeTypeWindow, onCompleted);
    }

    public void InitializeConfirmMessage(TextInfo textInfo, IEnumerable<string> paramsToFormatText)
    {
        InitializeViews(ConfirmationWindowView.View.Confirmation);
        confirmView.confirmText.Text = TextOf(textInfo, [.. paramsToFormatText]);
    }

    public void InitializeInformationMessage(string[] texts, bool withDecoration = false)
    {
        InitializeViews(ConfirmationWindowView.View.Information, withDecoration);
        informationView.SetTexts(texts);
    }

    public void InitializeViews(ConfirmationWindowView.View view, bool withDecoration = false)
    {
        currentView = view;
        var isQuestion = view == ConfirmationWindowView.View.Confirmation;
        (isQuestion ? (ConfirmationWindowView)informationView : confirmView).HideByDefault();
        (isQuestion ? (ConfirmationWindowView)confirmView : informationView).ShowByDefault();
        informationView.WithDecoration = withDecoration;
    }

    /// <summary>Makes the next message one that the player cannot close.</summary>
    public void Lock() => canClose = enableDismissWindowsByModalTouch = false;

    public void ConfirmationAccepted() => Dismiss(() => OnConfirmationAccepted.Fire());

    public void ConfirmationCanceled() => Dismiss(() => OnConfirmationCanceled.Fire());

    public override void Dismiss(float time, Action? onCompleted = null) => base.Dismiss(time, () =>
    {
        if (pauseRuntime)
            RuntimeControl.Resume();
        IsOpen = fireCancelEventOnInformationWindowDismissed = false;
        canClose = pauseRuntime = true;
        onCompleted.Fire();
    });

    public override void CloseWindowByModalTouch()
    {
        if (enableDismissWindowsByModalTouch)
            ConfirmationCanceled();
    }

    protected override void OnActivated() => windowRelease.Released += OnTapped;

    protected override void OnDeactivated() => windowRelease.Released -= OnTapped;

    private static string TextOf(TextInfo textInfo, params object[] values) =>
        TzLocalizationManager.Localized(localizedKeyTextInfoMap[textInfo], values);

    private void OnTapped()
    {
        if (IsAnimating || !canClose || currentView != ConfirmationWindowView.View.Information)
            return;
        if (fireCancelEventOnInformationWindowDismissed)
            ConfirmationCanceled();
        else
            Dismiss();
    }
}
