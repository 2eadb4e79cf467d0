/*
 * Decides where the buttons of the start, selection and editor screens lead, while the screens run
 * their own animations and report back through callbacks. menuState says which stage the menu is
 * in; the logo and the editor's boxes read it as well. The first frame fills the line-up with five
 * entries before a screen opens, and the editor then works on them one at a time through
 * CurrentPlayerEdition. Launching takes the editor away, closes the door and trims the line-up to
 * numPlayers before the game gets it.
 */
namespace Welmora.Menus;

/// <summary>The controller of the main menu. It leads from the start menu through the setting up of each player to the party.</summary>
public sealed partial class MainMenu : TzBagOTricks
{
    /// <summary>The depth of the screen that is showing.</summary>
    public const int frontScene = -6;

    public const int MaxPlayersInDemo = 2;

    private const string FirstInteractionSetting = "FirstInteractionSent";
    private const float OpeningDelay = 1;
    private const float MusicFadeTime = 2;
    private const float BackButtonRetreat = 50;

    /// <summary>The grey of whatever the demo shows but does not play.</summary>
    public static readonly Color NotInDemoTint = new(0.33f, 0.33f, 0.33f, 1);

    public required StartMenu startMenu;
    public required PlayerSelectionMenu selectionMenu;
    public required PlayerEditionMenu editionMenu;
    public required SettingWindow settingWindow;

    public MenuStates menuState;

    /// <summary>0 until a number has been chosen.</summary>
    public int numPlayers;

    private Window? helpWindow;

    public enum MenuStates { none, startMenu, windowOptions, playerSelectMenu, playerEditionMenu, editingColor, editingAge, editingName }

    private static ConfirmationWindow Confirmation => LoadManager.Current.confirmationWindow;

    public static int GetNumberOfPlayers(string buttonName) => buttonName switch
    {
        "Button1Player" => 1,
        "Button2Player" => 2,
        "Button3Player" => 3,
        "Button4Player" => 4,
        "Button5Player" => 5,
        _ => -1,
    };

    public void ManageStartButtonAction(string buttonPressed)
    {
        // A second finger may lift from another button while a window opens.
        if (menuState == MenuStates.windowOptions)
            return;
        // Stands after the guard, so a release that is ignored is not reported as the first
        // interaction.
        CheckFirstInteraction(buttonPressed);
        switch (buttonPressed)
        {
            case "ButtonPlay":
                menuState = MenuStates.playerSelectMenu;
                startMenu.ExitMenu(() => selectionMenu.EnterMenu());
                break;
            case "ButtonOption":
                ShowWindowOption();
                break;
            case "ButtonHelpGame":
                ShowWindowHelp();
                break;
        }
    }

    /// <summary>
    /// Choosing a number takes the selection screen out, brings the editor in, and only then sets
    /// playerEditionMenu, because the editor's boxes ignore releases in any other state. The editor
    /// reports back before it opens the age window on a first visit, so the state is already right
    /// by then.
    /// </summary>
    public void ManagePlayerSelectionButtonAction(string buttonPressed)
    {
        if (buttonPressed == "ButtonBack")
        {
            selectionMenu.ExitMenu(() =>
            {
                menuState = MenuStates.startMenu;
                startMenu.EnterMenu();
            });
            return;
        }

        numPlayers = GetNumberOfPlayers(buttonPressed);
        // In the demo 1 and 2 go on, while 3 to 5 only bring up the message and the selection
        // screen stays.
        if (TarvelGame.IsDemo && numPlayers > MaxPlayersInDemo)
            Confirmation.Tell(ConfirmationWindow.TextInfo.DemoStartMenuOnlysinglePlayer);
        else
            new AsyncFlow().Execute([selectionMenu.ExitMenu, EnterEdition, _ => menuState = MenuStates.playerEditionMenu]);
    }

    public void ManagePlayerEditionButtonAction(string buttonPressed)
    {
        // The order of the cases counts: back first closes an open window, then leaves the editor
        // if this is the first player, and otherwise returns to the player before.
        switch (buttonPressed)
        {
            case "ButtonBack" when editionMenu.isEditing:
                editionMenu.CloseOpenWindow();
                break;
            case "ButtonBack" when CurrentPlayerEdition <= 0:
                menuState = MenuStates.playerSelectMenu;
                editionMenu.ExitMenu(() => selectionMenu.EnterMenu());
                break;
            case "ButtonBack":
                ChangePlayer(CurrentPlayerEdition - 1, inverse: true);
                break;
            case "ButtonPlay":
                GoOn();
                break;
            case "ButtonReset":
                StartAfresh();
                break;
        }
    }

    protected override void OnCreated()
    {
        if (LoadManager.instance is { } loader)
            helpWindow = loader.window;
        else
            Scenes.Load(SceneNames.Loading);
    }

    protected override void OnActivated()
    {
        helpWindow?.CloseCompleted += ResumeGameStatusFromHelp;
        settingWindow.Close += ResumeGameStatusFromHelp;
        if (TzLocalizationManager.HasInstance)
            TzLocalizationManager.instance.LocalizedTextChanged += LocalizedTextChanged;
    }

    protected override void OnFirstFrame()
    {
        (menuState, numPlayers) = (MenuStates.startMenu, 0);
        selectionMenu.Z = FarZ;
        // Later code indexes the line-up by position without checking, so it must hold an entry
        // for each seat before a screen opens.
        LoadLastPlayers(Seats);
        new AsyncFlow().Execute([
            next => ExecuteDelayed(OpeningDelay, next),
            next =>
            {
                TzSound.Instance.PlayMusic(SoundManagerMenu.InstanceSound?.menu_backgroundMain);
                LoadManager.Current.blastDoor.Open(next);
            },
            _ => startMenu.EnterMenu(),
        ]);
    }

    /// <summary>
    /// Mirrors OnActivated; without it a second activation would subscribe the same handlers twice.
    /// </summary>
    protected override void OnDeactivated()
    {
        helpWindow?.CloseCompleted -= ResumeGameStatusFromHelp;
        settingWindow.Close -= ResumeGameStatusFromHelp;
        if (TzLocalizationManager.HasInstance)
            TzLocalizationManager.instance.LocalizedTextChanged -= LocalizedTextChanged;
    }

    private static void CheckFirstInteraction(string buttonPressed)
    {
        if (Host.Settings.GetInt(FirstInteractionSetting) != 0)
            return;
        TarvelAnalyticsEvents.Instance?.OnFirstInteraction(buttonPressed);
        Host.Settings.SetInt(FirstInteractionSetting, 1);
    }

    private void ShowWindowOption()
    {
        // Set at once, although the window waits for the next frame, so that a second release in
        // between is refused.
        menuState = MenuStates.windowOptions;
        ExecuteInNextFrame(() => settingWindow.Show());
    }

    private void ShowWindowHelp()
    {
        menuState = MenuStates.windowOptions;
        ExecuteInNextFrame(() => helpWindow?.Show(showHelpByDefault: true, showOnlySpecificHelp: false));
    }

    private void ResumeGameStatusFromHelp() => menuState = MenuStates.startMenu;

    private void EnterEdition(Action onCompleted)
    {
        // The first player has nobody before them to clash with, so the check is off; an entry
        // whose stored row is gone is still replaced. This also sets the position, which EnterMenu
        // needs for the header.
        LoadPlayerEditor(0, checkPlayerExists: false);
        editionMenu.ResetEdition();
        editionMenu.EnterMenu(onCompleted);
    }

    /// <summary>
    /// The entry is loaded between the two halves, once the boxes have slid out. Going forward
    /// replaces a name or colour that an earlier player has taken in the meantime; going back skips
    /// that check.
    /// </summary>
    private void ChangePlayer(int playerPosition, bool inverse) => editionMenu.ExitMenuNextPlayer(
        () =>
        {
            LoadPlayerEditor(playerPosition, checkPlayerExists: !inverse);
            editionMenu.EnterMenuNextPlayer(null, inverse);
        },
        inverse);

    private void GoOn()
    {
        // Positions count from 0: with three players, position 1 gives 2 < 3 and moves on to the
        // last, while position 2 gives 3 < 3 and launches.
        if (CurrentPlayerEdition + 1 < numPlayers)
            ChangePlayer(CurrentPlayerEdition + 1, inverse: false);
        else
            LaunchGame(continueGame: numPlayers == 1 && PlayerExistsAndHaveProgress());
    }

    private void StartAfresh()
    {
        if (!PlayerExistsAndHaveProgress())
        {
            LaunchGame(continueGame: false);
            return;
        }

        // Both answers have to undo this shift, or it would add up with each question.
        editionMenu.buttonBack.Z += BackButtonRetreat;
        Confirmation.Ask(ConfirmationWindow.TextInfo.MainMenuConfirmLoseScore, [],
            ConfirmationWindow_OnConfirmationAccepted, ConfirmationWindow_OnConfirmationCanceled);
    }

    private void ConfirmationWindow_OnConfirmationAccepted()
    {
        editionMenu.buttonBack.Z -= BackButtonRetreat;
        LaunchGame(continueGame: false);
    }

    private void ConfirmationWindow_OnConfirmationCanceled() => editionMenu.buttonBack.Z -= BackButtonRetreat;

    private void LaunchGame(bool continueGame)
    {
        menuState = MenuStates.none;
        this.PlayCommon(clips => clips.buttonPressed2);
        TzSound.Instance.StopMusicFade(MusicFadeTime);
        new AsyncFlow().Execute([
            editionMenu.ExitMenu,
            next => LoadManager.Current.blastDoor.Close(BlastDoorSkin.Logo, next),
            _ =>
            {
                // Trimmed last, once the door is shut. With two players, RemoveRange(2, 3) leaves
                // the first two of the five entries.
                playersList.RemoveRange(numPlayers, playersList.Count - numPlayers);
                TarvelGame.LoadGame(numPlayers, playersList, continueGame);
            },
        ]);
    }
}
