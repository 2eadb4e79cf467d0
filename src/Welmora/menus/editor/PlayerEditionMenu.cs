namespace Welmora.Menus;

/// <summary>The screen where the players are set up one by one, with a box and a window each for the name, the chip and the age.</summary>
public sealed class PlayerEditionMenu : HeadedSubMenu
{
    private const string FirstVisitSetting = "FirstTimePlayerOnEditorMenu";
    private const float HeaderDepth = -8;
    private const float GoneHeaderAlpha = 0.5f;
    private const float NavigationDelay = 0.2f;
    private const float BlinkTime = 0.1f;

    private static readonly Vector2 AgeWindowSize = new(860, 540);

    public required SceneObject navigationButtons;
    public required PlayerEditionButtonBack buttonBack;

    /// <summary>One of these three shows at a time. The reset element is for a single player with a game to go on with.</summary>
    public required MainMenuCinematicElement buttonPlay, buttonReset, buttonNext;

    /// <summary>The group of boxes, which slides out and in when the player changes.</summary>
    public required MainMenuCinematicElement cinematicChangePlayer;

    public required ReleaseGesture buttonName, buttonColor, buttonColor2, buttonAge, buttonAge2;
    public required WindowChipColor windowChipColor;
    public required WindowNameSelect windowNameSelect;
    public required WindowAgeSelect windowAgeSelect;

    private EditorWindow? openWindow;

    /// <summary>True until the window has closed altogether.</summary>
    public bool isEditing => openWindow is not null;

    public bool isEditingColor => openWindow == windowChipColor;
    public bool isEditingName => openWindow == windowNameSelect;
    public bool isEditingAge => openWindow == windowAgeSelect;

    /// <summary>Whether releases are ignored. A question pauses the game, and its answer must find the editor as it was.</summary>
    private bool IsBusy => isAnimating || RuntimeControl.IsPause;

    private TzPlayer CurrentPlayer => MainMenu.CurrentPlayer;
    private EditorWindow[] Windows => [windowAgeSelect, windowChipColor, windowNameSelect];

    private MainMenuCinematicElement ActionButton =>
        MainMenu.numPlayers == 1 && MainMenu.PlayerExistsAndHaveProgress() ? buttonReset
        : MainMenu.numPlayers == MainMenu.CurrentPlayerEdition + 1 ? buttonPlay
        : buttonNext;

    /// <summary>The element of those three that was brought in last.</summary>
    private MainMenuCinematicElement ShownButton { get => field ?? buttonPlay; set; }

    public override void EnterMenu(Action? onCompleted = null)
    {
        ListenToButtons(navigationButtons, listen: true);
        UpdateHeaderInfo();
        this.PlayCommon(clips => clips.movementFast);
        EnterHeader(GoneHeaderAlpha, HeaderInTime);
        Transition(ShowPlayerEditorArea, () =>
        {
            onCompleted.Fire();
            if (IsFirstTimePlayerOnEditorMenu())
                ToggleAgeWindow();
            else
                AnimateBoxsColor(blinks: 1);
        });
    }

    public override void ExitMenu(Action? onCompleted = null)
    {
        ListenToButtons(navigationButtons, listen: false);
        ExitHeader(GoneHeaderAlpha);
        Transition(HidePlayerEditorArea, onCompleted);
    }

    /// <summary>The first half of a change of player, which is inverse when it goes back to the previous one.</summary>
    public void ExitMenuNextPlayer(Action? onCompleted, bool inverse)
    {
        cinematicChangePlayer.PlayMenu(clips => clips.ShowPlayerEditorArea);
        Transition(done => cinematicChangePlayer.Exit(done, inverse), onCompleted);
    }

    public void EnterMenuNextPlayer(Action? onCompleted, bool inverse)
    {
        UpdateHeaderInfo();
        if (ActionButton != ShownButton)
        {
            ShownButton.Replace(ActionButton, replaceX: true, replaceY: false);
            ShownButton = ActionButton;
        }

        cinematicChangePlayer.PlayMenu(clips => clips.ShowPlayerEditorArea);
        Transition(done => cinematicChangePlayer.Enter(done, inverse), () =>
        {
            if (!inverse)
                AnimateBoxsColor(blinks: 1);
            onCompleted.Fire();
        });
    }

    public void LoadPlayer()
    {
        ShowProfile();
        windowNameSelect.LoadPlayerData(CurrentPlayer);
    }

    public void ResetEdition() => (isAnimating, openWindow) = (false, null);

    /// <summary>What the cancel button does. A player whose name was deleted cannot leave the name window without another.</summary>
    public void CloseOpenWindow()
    {
        if (!isEditingName)
            openWindow?.Dismiss();
        else if (CurrentPlayer.PlayerName == "")
            windowNameSelect.AsignNameToPlayer(force: false);
        else
            CancelChangePlayer();
    }

    /// <summary>Closes the name window and drops what was typed.</summary>
    public void CancelChangePlayer()
    {
        windowNameSelect.PlayerName = CurrentPlayer.PlayerName;
        Transition(windowNameSelect.Dismiss);
    }

    // The windows and the boxes are parts of this screen, so nothing here outlives it.
    protected override void OnCreated()
    {
        base.OnCreated();
        screenInfo.Z = HeaderDepth;
        OnBoxReleased(buttonName, NameBoxReleased);
        OnBoxReleased(buttonColor, () => ColorBoxReleased(onChip: false));
        OnBoxReleased(buttonColor2, () => ColorBoxReleased(onChip: true));
        OnBoxReleased(buttonAge, ToggleAgeWindow);
        OnBoxReleased(buttonAge2, ToggleAgeWindow);
        foreach (var window in Windows)
        {
            window.CallClose += buttonBack.RestoreButtonBack;
            window.Close += () => openWindow = null;
        }

        windowNameSelect.OnNameSelected += NamePlayerSelected;
        windowNameSelect.CallClose += WindowNameSelect_CallClose;
        windowChipColor.Dismissed += HideWindowChipColor;
    }

    protected override void ReleasedHandler(Gesture sender)
    {
        // A finger that was already down when a window opened may lift over it; only the cancel button counts then.
        if (IsBusy || (isEditing && sender.Name != "ButtonBack"))
            return;
        this.PlayCommon(clips => clips.buttonPressed3);
        MainMenu.ManagePlayerEditionButtonAction(sender.Name);
    }

    private static bool IsFirstTimePlayerOnEditorMenu()
    {
        if (Host.Settings.GetInt(FirstVisitSetting) != 0)
            return false;
        Host.Settings.SetInt(FirstVisitSetting, 1);
        return true;
    }

    private void OnBoxReleased(ReleaseGesture area, Action handler) => area.Released += () =>
    {
        if (!IsBusy && MainMenu.menuState == MainMenu.MenuStates.playerEditionMenu)
            handler();
    };

    private void UpdateHeaderInfo() =>
        screenText.SetTextManually(TzLocalizationManager.Localized(TextHeader, MainMenu.CurrentPlayerEdition + 1));

    private void ShowPlayerEditorArea(Action onCompleted)
    {
        this.PlayMenu(clips => clips.ShowPlayerEditorArea);
        Windows.ForEach(window => window.Enter());
        ExecuteDelayed(NavigationDelay, () => ShowNavigationButtons(onCompleted));
    }

    private void ShowNavigationButtons(Action onCompleted)
    {
        ShownButton = ActionButton;
        ShownButton.Enter();
        buttonBack.Enter(onCompleted);
    }

    private void HidePlayerEditorArea(Action onCompleted)
    {
        this.PlayCommon(clips => clips.movementFast);
        Windows.ForEach(window => window.Exit());
        ExecuteDelayed(NavigationDelay, () => HideNavigationButtons(onCompleted));
    }

    private void HideNavigationButtons(Action onCompleted)
    {
        ShownButton.Exit();
        buttonBack.Exit(onCompleted);
    }

    private void NamePlayerSelected() => SetStatusResetButton();

    // The name window may have given the player a saved profile.
    private void WindowNameSelect_CallClose() => ShowProfile();

    /// <summary>Another name may bring a game to go on with, or take it away.</summary>
    private void SetStatusResetButton()
    {
        if (ActionButton == ShownButton)
            return;
        ShownButton.Exit();
        ShownButton = ActionButton;
        ShownButton.Enter();
    }

    private void NameBoxReleased()
    {
        buttonName.PlayCommon(clips => clips.buttonPressed3);
        if (isEditingName)
            windowNameSelect.AsignNameToPlayer(force: false);
        else
            ToggleWindow(windowNameSelect, ShowNameSelectionArea);
    }

    private void ColorBoxReleased(bool onChip)
    {
        if (onChip)
            buttonColor.PlayMenu(clips => clips.NameEditorOptionSelect);
        else
            buttonColor.PlayCommon(clips => clips.buttonPressed3);
        ToggleWindow(windowChipColor, ShowChipSelectColorArea);
    }

    private void ToggleAgeWindow()
    {
        buttonAge.PlayCommon(clips => clips.buttonPressed3);
        ToggleWindow(windowAgeSelect, ShowAgeSelectionArea);
    }

    private void ShowNameSelectionArea(Action onShown) => windowNameSelect.Show(onShown);

    private void ShowChipSelectColorArea(Action onShown)
    {
        buttonBack.MoveButtomBackToEdition();
        windowChipColor.ShowToSizeType(MainMenu.CurrentPlayerEdition + 1, () => windowChipColor.ShowChipsAvailable(false, onShown));
    }

    private void ShowAgeSelectionArea(Action onShown)
    {
        buttonBack.MoveButtomBackToEdition();
        windowAgeSelect.ShowToSizeType(AgeWindowSize, onShown);
    }

    private void ToggleWindow(EditorWindow window, Action<Action> show)
    {
        if (isEditing)
        {
            MainMenu.ManagePlayerEditionButtonAction("ButtonBack");
            return;
        }

        openWindow = window;
        LoadPlayer();
        Transition(done => ExecuteInNextFrame(() => show(done)));
    }

    private void ShowProfile()
    {
        UpdateBoxsColor(CurrentPlayer.Color);
        windowChipColor.SelectedType = CurrentPlayer.ChipType;
        windowAgeSelect.SelectedAge = CurrentPlayer.Age;
    }

    private void HideWindowChipColor()
    {
        CurrentPlayer.ChipType = windowChipColor.SelectedType;
        if (CurrentPlayer.Color == windowChipColor.SelectedColor)
            return;
        CurrentPlayer.Color = windowChipColor.SelectedColor;
        UpdateBoxsColor(CurrentPlayer.Color);
        AnimateBoxsColor(blinks: 2);
    }

    private void UpdateBoxsColor(PlayerColor color) => Windows.ForEach(window => window.SelectedColor = color);

    private void AnimateBoxsColor(int blinks)
    {
        Windows.ForEach(window => window.LightOff());
        this.PlayMenu(clips => clips.playerEditorLight);
        ExecuteDelayed(BlinkTime, () =>
        {
            Windows.ForEach(window => window.LightOn());
            if (blinks > 1)
                ExecuteDelayed(BlinkTime, () => AnimateBoxsColor(blinks - 1));
        });
    }
}
