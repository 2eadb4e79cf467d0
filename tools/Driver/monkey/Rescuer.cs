/*
 * Brings the game from any screen back to rest, which means the board awaiting a turn or the start
 * menu. GetToRest does this by looking again and again and trying CloseWindow, PlayMinigame and
 * GoOn in that order; a true result means the screen has been dealt with for this look, and the
 * later ones are passed over. Each time rest is reached, the leftovers are checked. TakeOver
 * builds on this: it may leave the party, starts one from the menu, and often launches a mini-game
 * for the monkey to go on with.
 */
namespace Driver;

/// <summary>
/// The player who takes over from the monkey. From whatever screen that left, it closes what is open, wins the mini-game if one is
/// under way, and gets to the board's next turn, starting a new party where the last one has ended.
/// </summary>
public sealed class Rescuer(Session session)
{
    private const float Patience = 150;
    private const float SettleSeconds = 1.5f;
    private const int FramesBetweenLooks = 12;
    private const int MostPoints = 30000;

    /// <summary>
    /// Kept as long as the rescuer, because it compares each check with the first counts of a
    /// scene.
    /// </summary>
    private readonly Leftovers leftovers = new(session);
    private int guests;

    private static LoadManager? Loader => LoadManager.instance;
    /// <summary>
    /// A mini-game that has ended but is still loaded counts as none.
    /// </summary>
    private static BaseChanquestBehaviour? Minigame => Scenes.Find<BaseChanquestBehaviour>() is { IsTerminated: false } game ? game : null;
    private static bool IsAtTurn => TarvelGame.GameState == GameStateValue.AwaitForStartChanquest && !RuntimeControl.IsPause;

    // A player with no name yet, whose typed name the game asks about: whether to rename a stored player, or take one of the same name.
    private static bool IsNamingAPlayer =>
        Scenes.Find<MainMenu>() is { editionMenu.isEditingName: true } menu && menu.CurrentPlayer.PlayerName == "";

    /// <summary>
    /// The state alone is not enough; the help button must be showing too.
    /// </summary>
    private static bool IsAtStartMenu =>
        Scenes.Find<MainMenu>() is { menuState: MainMenu.MenuStates.startMenu } menu && menu.startMenu.buttonHelpGame.IsShowing();

    private Hand Hand => session.Hand;
    private Random Chance => session.Chance;

    public void TakeOver()
    {
        session.Trace("the player takes over");
        GetToRest();
        // One time in four the party is left. That ends at rest in the menu, so a new party is
        // started just below.
        if (IsAtTurn && Chance.Next(4) == 0)
            LeaveParty();
        if (IsAtStartMenu)
        {
            StartParty();
            GetToRest();
        }

        // Else the monkey would spend most of its time on the board.
        if (IsAtTurn && Chance.Next(3) > 0)
            new BoardPlayer(session).Launch();
    }

    /// <summary>
    /// The order matters, since TapFirst takes the first button within reach: the shop's question
    /// comes before the shop itself. Windows that do not exist give null, which TapFirst skips.
    /// </summary>
    private static IEnumerable<Component?> WaysOutOfWindows()
    {
        if (Loader?.window is { IsOpen: true } window)
            yield return window.settings.resumeButton;
        foreach (var view in Scenes.FindAll<WindowView>())
            yield return view.buttonBack;
        yield return ShopManager.Instance?.confirmationWindow.confirmView.cancelButton;
        yield return ShopManager.Instance?.shopWindow.commons.buttonBack;
        yield return Scenes.Find<ConcentrationInfoWindow>()?.buttonBack;
        yield return Scenes.Find<ParentalGateControl>()?.closeButton;
    }

    private void GetToRest()
    {
        // Set once per call, so settling and starting over do not extend it.
        var deadline = session.Now + Patience;
        do
        {
            while (!IsAtTurn && !IsAtStartMenu)
            {
                session.Expect(session.Now < deadline, $"The game cannot go on: state {TarvelGame.GameState}, "
                    + $"{TarvelGame.CurrentChanquestInfo}, paused {RuntimeControl.IsPause}.");
                session.Wait(FramesBetweenLooks * Time.UnscaledDelta);
                if (!CloseWindow() && !PlayMinigame())
                    GoOn();
            }

            // Something may still open just after rest seems reached, so the state is tested again
            // after the wait and the work resumes if it has changed.
            session.Wait(SettleSeconds);
        }
        while (!IsAtTurn && !IsAtStartMenu);

        leftovers.Check();
    }

    private bool CloseWindow()
    {
        if (Scenes.FindAll<ConfirmationWindow>().Find(window => window.IsOpen) is { } message)
        {
            var answer = IsNamingAPlayer ? message.confirmView.acceptButton : message.confirmView.cancelButton;
            // A message that is still moving is left alone but counts as dealt with. If its button
            // is out of reach, a tap in the middle is tried, so an open message never lets the
            // later steps run.
            return message.IsAnimating || TapFirst(answer) || TapMiddle();
        }

        if (ShopManager.Instance?.confirmationWindow is { IsWaiting: true, CurrentView: ShopView.View.Information })
            return TapMiddle();
        // And binds tighter than or: in a pause with nothing to tap the result is still true,
        // which keeps the later steps from acting. The end of the game is excepted, because GoOn
        // answers its window.
        return TapFirst([.. WaysOutOfWindows()]) || RuntimeControl.IsPause && !BoardPlayer.IsGameOver;
    }

    private bool PlayMinigame()
    {
        if (TarvelGame.GameState != GameStateValue.OnChanquest || Minigame is not { } game)
            return false;
        var ok = game.okButton;
        // An open ring is cancelled first, so that the mini-game's player takes over with none in
        // the way.
        if (TapFirst(game.windowHelp.playButton, ok.confirmRing.CancelButton, ok.NumberSelectorRing.CancelButton))
            return true;
        // While the guide does not wait for a tap this gives false, and GoOn has its try.
        if (Scenes.Find<ChanquestIntrusiveHelp>() is { } guide)
            return guide.IsWaitingForTap && TapMiddle();
        MinigamePlayer.For(game.ChanquestId).TakeOver(session, game);
        return true;
    }

    private void GoOn()
    {
        // At most one branch acts per look, and if its button cannot be reached yet, a later look
        // tries again.
        if (Scenes.Find<MainMenu>() is { } menu)
            BackOutOf(menu);
        else if (BoardPlayer.IsGameOver && TarvelBoard.InnerInstance?.gameOverWindow is { } gameOver)
            TapFirst(Chance.Next(2) == 0 ? gameOver.retryButton : gameOver.mainMenuButton);
        else if (Scenes.Find<EndMenu>() is { CanLeave: true } endMenu)
            TapFirst(Chance.Next(2) == 0 ? endMenu.buttonReplay : endMenu.buttonMenu);
        else if (Scenes.Find("Buttons/ButtonContinue") is { } button && Hand.CanReach(button))
            Hand.Tap(button);
        else if (Scenes.IsLoaded(SceneNames.Loading) && !LaunchManager.LanguageIsSelected())
            TapFirst([.. Scenes.FindAll<SettingLanguageSelectionButton>()]);
    }

    private void BackOutOf(MainMenu menu)
    {
        var editor = menu.editionMenu;
        // With an empty name the editor is not simply backed out of; a name is typed first.
        if (editor is { isEditingName: true, isAnimating: false } && menu.CurrentPlayer.PlayerName == "")
            NameThePlayer(editor.windowNameSelect);
        else
            TapFirst(editor.buttonBack, menu.selectionMenu.buttonBack);
    }

    // A player whose name was deleted must be given another.
    private void NameThePlayer(WindowNameSelect window)
    {
        // The pattern keeps keys whose value is a single letter or digit, which leaves out those
        // with longer values.
        var keys = window.virtualKeyboard.Keys.Where(key => key.GetValue() is [var letter] && char.IsLetterOrDigit(letter)).ToList();
        // One letter is enough for a name. If the key is out of reach, the bottom button is tapped
        // instead and the naming is left to a later look.
        if (TapFirst(keys[Chance.Next(keys.Count)]))
            TapFirst(window.buttonBack);
        else
            TapFirst(window.bottomButton);
    }

    private void LeaveParty()
    {
        Hand.Tap(TarvelBoard.InnerInstance!.chanquestTimer.pauseButton);
        session.WaitUntil(() => Loader!.window is { IsOpen: true, IsAnimating: false }, "the pause window");
        Hand.Tap(Loader!.window.settings.mainMenuButton);
        session.WaitForScene(SceneNames.MainMenu);
        GetToRest();
    }

    private void StartParty()
    {
        var most = TarvelGame.IsDemo ? MainMenu.MaxPlayersInDemo : TarvelGame.MaxPlayers;
        // Two parties in three have a single player; the others have from 2 up to the most
        // allowed, hence the + 1 for the exclusive bound.
        var count = Chance.Next(3) > 0 ? 1 : Chance.Next(2, most + 1);
        var menu = new MenuPlayer(session);
        menu.PressPlay();
        menu.ChoosePlayers(count);
        menu.EnterName(StoreGuest().PlayerName);
        // Only the first seat gets a newly stored guest; for each further one the menu moves on to
        // the next player.
        for (var seat = 1; seat < count; seat++)
            menu.NextPlayer();
        menu.Begin();
    }

    /// <summary>A new player, somewhere along each of the two plans, with points to spend.</summary>
    private TzPlayer StoreGuest()
    {
        var level = Chance.Next(1, TarvelGame.MaxLevelSingleplayer + 1);
        var age = Chance.Next(1, TarvelGame.AgeRangeForConcentrationMode + 1);
        var guest = PartyStarter.CreatePlayer(age: age, level: level, name: $"Ana{++guests}");
        // Stays below the number of steps in the level, and the same number is added to both
        // positions so that they advance together.
        var stepsDone = Chance.Next(LevelTable.StepsOf(level));
        guest.LevelChanquestPosition += stepsDone;
        guest.GlobalChanquestPosition += stepsDone;
        guest.Score = Chance.Next(MostPoints);
        guest.MultiplayerCurrentLevel = Chance.Next(1, TarvelGame.MaxLevelMultiplayer + 1);
        // Comes after all the changes, so that they are stored too.
        guest.Save();
        return guest;
    }

    /// <summary>
    /// Taps the first of the buttons that exists and can be reached, and tells whether there was
    /// one. Null entries are allowed.
    /// </summary>
    private bool TapFirst(params Component?[] buttons)
    {
        Hand.Rest();
        if (buttons.FirstOrDefault(button => button.Exists() && Hand.CanReach(button.SceneObject)) is not { } found)
            return false;
        Hand.Tap(found);
        return true;
    }

    /// <summary>
    /// Gives true in every case, so that callers can end a chain of attempts with it.
    /// </summary>
    private bool TapMiddle()
    {
        Hand.Tap(Camera.Center);
        return true;
    }
}
