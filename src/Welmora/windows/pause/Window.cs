namespace Welmora.Windows;

/// <summary>
/// The pause and help window. The game-wide pause opens it on the pause panel, and the main menu on the help;
/// it never pauses the game itself.
/// </summary>
public sealed class Window : TzBagOTricks
{
    private const Ease WindowResizeEasyType = Ease.InOutCubic;
    private const float MusicFadeTime = 1;

    public static readonly IReadOnlyDictionary<SizeType, Vector2> SizesMap = new Dictionary<SizeType, Vector2>
    {
        [SizeType.Min] = WindowFrame.Tiles(1, 1),
        [SizeType.S] = WindowFrame.Tiles(2, 1),
        [SizeType.M] = WindowFrame.Tiles(4, 2),
        [SizeType.L] = WindowFrame.Tiles(6, 3),
        [SizeType.XL] = WindowFrame.Tiles(12, 8),
        [SizeType.FullScreen] = WindowFrame.Tiles(20, 9),
    };

    public required HelpBehaviour help;
    public required SettingsBehaviour settings;
    public bool enableDismissWindowsByModalTouch = true;

    private ModalLayer? modalLayer;
    private bool showHelpByDefault;
    private bool showOnlySpecificHelp;

    /// <summary>From a press of the pause panel's help of the game in play to the showing of its deck, or the next opening.</summary>
    private bool isOpeningGameHelp;

    public event Action? Open;
    public event Action? OpenCompleted;
    public event Action? CloseCompleted;

    /// <summary>The player leaves the party; raised after <see cref="CloseCompleted"/>.</summary>
    public event Action? ExitToMainMenu;

    public enum SizeType { Min, S, M, L, XL, FullScreen }

    public enum WindowSettingView { None, Settings, GeneralHelpSelection, HelpSelection, HelpSpecific }

    public bool IsAnimating { get; private set; }

    /// <summary>True from the start of an opening to the end of the dismissal.</summary>
    public bool IsOpen { get; private set; }

    public bool ShowHelpAtChanquestBegin => help.ShowHelpAtChanquestBegin;

    /// <summary>Setting it switches the panels at once.</summary>
    public WindowSettingView CurrentView
    {
        get;
        set
        {
            field = value;
            settings.SceneObject.LocalScale = value == WindowSettingView.Settings ? Vector3.One : Vector3.Zero;
            ShowHelpFor(value);
        }
    }

    private static float WindowResizeAnimationTime => TimingIndex.UI_Window_Presentation.Value;
    private static float FlightTime => 2 * WindowResizeAnimationTime;

    private WindowFrame Frame => field ??= new WindowFrame(this, WindowResizeEasyType);

    /// <summary>Opens on the pause panel, on the general help or, with both set, on the help of the current mini-game.</summary>
    public void Show(bool showHelpByDefault = false, bool showOnlySpecificHelp = false)
    {
        help.Initialice();
        TimeScaleBehaviour.instance?.ResetTimeScale();
        if (!IsAnimating)
            this.showOnlySpecificHelp = showOnlySpecificHelp;
        ShowToSizeType(SizeType.FullScreen, showHelpByDefault);
    }

    public void ShowToSizeType(SizeType sizeType, bool showHelpByDefault)
    {
        if (IsAnimating)
            return;
        this.showHelpByDefault = showHelpByDefault;
        isOpeningGameHelp = false;
        TzSound.Instance.PauseAllAudioEffects();
        Open.Fire();
        Tweens.Resume(SceneObject, includeChildren: true);
        settings.Refresh();
        IsAnimating = IsOpen = true;
        modalLayer?.ModalPressed -= CloseWindowByModalTouch;
        modalLayer = WindowFrame.ModalLayerOrShared(modalLayer);
        modalLayer.Show(ZOrderIndex.Window_ModalLayer.Value);
        new AsyncFlow().Execute([
            next => Frame.FlyIn(WindowFrame.DefaultReturnPoint, FlightTime, next),
            next =>
            {
                ChooseFirstView();
                Frame.Grow(SizesMap[sizeType], WindowResizeAnimationTime, next);
            },
            _ =>
            {
                IsAnimating = false;
                modalLayer.ModalPressed += CloseWindowByModalTouch;
                OpenCompleted.Fire();
            },
        ]);
    }

    public void Dismiss(Action? onCompleted = null)
    {
        if (IsAnimating || !IsOpen)
            return;
        IsAnimating = true;
        modalLayer?.ModalPressed -= CloseWindowByModalTouch;
        new AsyncFlow().Execute([
            next => Frame.Shrink(WindowResizeAnimationTime, next),
            next => Frame.FlyOut(WindowFrame.DefaultReturnPoint, FlightTime, next),
            next => WindowFrame.ModalLayerOrShared(modalLayer).Hide(next),
            _ =>
            {
                CloseCompleted.Fire();
                IsAnimating = IsOpen = false;
                TzSound.Instance.ResumeAllAudioEffects();
                onCompleted.Fire();
            },
        ]);
    }

    /// <summary>Folds the content flat, switches it to another view and unfolds it.</summary>
    public void ShowView(WindowSettingView view, Action? onCompleted = null)
    {
        if (IsAnimating)
            return;
        HideCurrentView(() =>
        {
            CurrentView = view;
            ShowCurrentView(onCompleted);
        });
    }

    public void CloseWindowByModalTouch()
    {
        if (!enableDismissWindowsByModalTouch)
            return;
        StopAllTweens();
        help.Hide();
        Dismiss();
    }

    /// <summary>Escape leaves the window as a tap beside it does, once it stands open.</summary>
    protected override void OnUpdate()
    {
        if (Keys.WasPressed(Key.Escape) && IsOpen && !IsAnimating)
            CloseWindowByModalTouch();
    }

    protected override void OnFirstFrame()
    {
        settings.Resume += () => Dismiss();
        settings.MainMenu += Settings_MainMenu;
        settings.HelpChanquest += HelpChanquestButton_Pressed;
        settings.HelpGeneral += HelpGeneralButton_Pressed;
        CurrentView = WindowSettingView.None;
        if (!IsAnimating)
            Frame.Collapse();
    }

    private void HideCurrentView(Action onCompleted)
    {
        if (Frame.Content.LocalScale.Y <= 0)
        {
            onCompleted();
            return;
        }

        Frame.Content.PlayOnce(TzSound.Instance.buttonPressed3);
        Frame.Fold(flat: true, WindowResizeAnimationTime, onCompleted);
    }

    private void ShowCurrentView(Action? onCompleted) => Frame.Fold(flat: false, WindowResizeAnimationTime, onCompleted);

    private void ShowHelpFor(WindowSettingView view)
    {
        switch (view)
        {
            case WindowSettingView.None:
                help.ShowEmpty();
                break;
            case WindowSettingView.Settings:
                help.Hide();
                break;
            case WindowSettingView.GeneralHelpSelection:
                help.Show(WindowView.View.GeneralSelection, showHelpByDefault);
                break;
            case WindowSettingView.HelpSelection:
                help.Show(WindowView.View.ChanquestSelection, backButtonCloseWindow: false);
                break;
            case WindowSettingView.HelpSpecific:
                help.Show(WindowView.View.SpecificHelp, showOnlySpecificHelp);
                break;
        }
    }

    private void ChooseFirstView()
    {
        CurrentView = !showHelpByDefault ? WindowSettingView.Settings
            : showOnlySpecificHelp ? WindowSettingView.None
            : WindowSettingView.GeneralHelpSelection;
        if (CurrentView == WindowSettingView.None)
            ShowCurrentChanquestHelp();
    }

    private void ShowCurrentChanquestHelp() =>
        help.LoadChanquestHelp(TarvelGame.CurrentChanquestInfo.ChanquestId, () => CurrentView = WindowSettingView.HelpSpecific);

    // The deck is made while the pause panel folds away, and the window unfolds on it, or on the loading sign while its pictures
    // decode: never empty.
    // A second press meanwhile would fold the panel anew, and the first would never see it flat.
    private void HelpChanquestButton_Pressed()
    {
        if (IsAnimating || isOpeningGameHelp)
            return;
        isOpeningGameHelp = true;
        var (isFlat, isMade) = (false, false);
        void ShowDeckOnceBoth()
        {
            if (!isFlat || !isMade)
                return;
            isOpeningGameHelp = false;
            CurrentView = WindowSettingView.HelpSpecific;
        }

        help.LoadChanquestHelp(TarvelGame.CurrentChanquestInfo.ChanquestId, () =>
        {
            isMade = true;
            ShowDeckOnceBoth();
        });
        HideCurrentView(() =>
        {
            CurrentView = WindowSettingView.None;
            isFlat = true;
            ShowDeckOnceBoth();
            ShowCurrentView(null);
        });
    }

    private void HelpGeneralButton_Pressed() => ShowView(WindowSettingView.GeneralHelpSelection);

    private void Settings_MainMenu()
    {
        if (TarvelGame.Instance is null)
        {
            Dismiss();
            return;
        }

        new AsyncFlow().Execute([
            next => Dismiss(next),
            next =>
            {
                ExitToMainMenu.Fire();
                TarvelGame.EndGame();
                TzSound.Instance.StopMusicFade(MusicFadeTime);
                LoadManager.Current.blastDoor.Close(BlastDoorSkin.Logo, next);
            },
            _ => LoadManager.Current.loadMainMenu = true,
        ]);
    }
}
