/*
 * Opens and closes the settings window and decides which of its views is seen. Show prepares the
 * first view, opens the frame and then builds the language rows. The main view's events set
 * CurrentView directly, while a back button goes through OnBack, which either folds over to the
 * main view or dismisses the window. IsOpen guards both ends: Show does nothing more than report
 * completion on an open window, and Dismiss does the same on a closed one.
 */
namespace Welmora.Menus;

/// <summary>The settings window with its seven views. The main menu opens it, and the first launch does to ask for the language.</summary>
public sealed class SettingWindow : WindowBehaviour
{
    public required SettingMainWindowView settingView;
    public required SettingMakingOffWindowView makingOffView;
    public required SettingWindowView creditsView, soundView;
    public required SettingLanguagesWindowView languagesView;
    public required SettingPrivacyWindowView privacyView;
    public required SettingContactWindowView contactView;
    public bool pauseRuntime;

    private WindowView.View currentView = WindowView.View.Setting;

    /// <summary>True from the start of the opening to the end of the dismissal.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Setting it hides the other views at once. The main view shows at once; any other scales in.</summary>
    public WindowView.View CurrentView
    {
        get => currentView;
        set
        {
            currentView = value;
            // A value without a view is stored, but the views on screen stay as they are.
            if (!Views.TryGetValue(value, out var view))
                return;
            HideAllBut(view);
            if (view == settingView)
                view.ShowByDefault(backButtonCloseWindow: false);
            else
                view.Show();
        }
    }

    /// <summary>
    /// Built at the first read and then kept, by which time the required view fields have been set.
    /// </summary>
    private Dictionary<WindowView.View, SettingWindowView> Views => field ??= new()
    {
        [WindowView.View.Setting] = settingView,
        [WindowView.View.MakingOff] = makingOffView,
        [WindowView.View.Credits] = creditsView,
        [WindowView.View.Languages] = languagesView,
        [WindowView.View.Sound] = soundView,
        [WindowView.View.Contact] = contactView,
        [WindowView.View.Privacy] = privacyView,
    };

    public override void Show(Action? onCompleted = null) => Show(WindowView.View.Setting, onCompleted);

    public void Show(WindowView.View view, Action? onCompleted = null)
    {
        // An open window keeps its present view, whichever view was asked for.
        if (IsOpen)
        {
            onCompleted.Fire();
            return;
        }

        if (pauseRuntime)
            RuntimeControl.Pause(showOptions: false);
        IsOpen = true;
        InitializeViews(view);
        // The language rows are built before the caller's action runs, so that action can count on
        // them.
        ShowToSizeType(SizeType.FullScreen, languagesView.InitializeItems + onCompleted);
    }

    public override void Dismiss(float time, Action? onCompleted = null)
    {
        if (!IsOpen)
        {
            onCompleted.Fire();
            return;
        }

        // The game resumes, IsOpen falls and the views are hidden in the callback, not when the
        // dismissal is asked for.
        base.Dismiss(time, () =>
        {
            if (pauseRuntime)
                RuntimeControl.Resume();
            IsOpen = false;
            HideAllBut(null);
            onCompleted.Fire();
        });
    }

    /// <summary>Folds the content flat, switches it to another view and unfolds it.</summary>
    public void ShowView(WindowView.View view)
    {
        if (IsAnimating)
            return;
        PlayOnce(TzSound.Instance.buttonPressed3);
        Frame.Fold(flat: true, WindowResizeAnimationTime, () =>
        {
            // The switch happens in the first fold's callback, while the content is flat, so the
            // player doesn't see one view replace another.
            CurrentView = view;
            Frame.Fold(flat: false, WindowResizeAnimationTime, null);
        });
    }

    // The views are parts of this window, so nothing here outlives it.
    protected override void OnCreated()
    {
        base.OnCreated();
        settingView.OnMakingOff += () => CurrentView = WindowView.View.MakingOff;
        settingView.OnCredits += () => CurrentView = WindowView.View.Credits;
        settingView.OnLanguage += () => CurrentView = WindowView.View.Languages;
        settingView.OnSound += () => CurrentView = WindowView.View.Sound;
        settingView.OnContact += () => CurrentView = WindowView.View.Contact;
        settingView.OnPrivacy += () => CurrentView = WindowView.View.Privacy;
        Views.Values.ForEach(view => view.OnBack += OnBack);
    }

    private void InitializeViews(WindowView.View first)
    {
        currentView = first;
        // A view missing from the table falls back to the languages, although currentView keeps
        // the value asked for.
        var view = Views.GetValueOrDefault(first, languagesView);
        HideAllBut(view);
        // Opened straight on the languages, as at the first launch, the window has no main view to
        // go back to, so the back button closes it.
        view.ShowByDefault(backButtonCloseWindow: view == languagesView);
    }

    /// <summary>
    /// Null matches no view, so all of them are hidden.
    /// </summary>
    private void HideAllBut(SettingWindowView? shown) => Views.Values.Where(view => view != shown).ForEach(view => view.HideByDefault());

    private void OnBack(SettingWindowView view)
    {
        // The main view closes the window whatever its return value is; another view does so only
        // when set to CloseWindow.
        if (view != settingView && view.backButtonReturnValue != WindowView.BackButtonReturnValue.CloseWindow)
        {
            ShowView(WindowView.View.Setting);
        }
        else if (!IsAnimating)
        {
            view.DisableClipCamera();
            Dismiss();
        }
    }
}
