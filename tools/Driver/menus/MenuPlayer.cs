/*
 * Drives the game's main menu and player editor the way a finger would, through the session's
 * hand, and reads the menu's own state to know when to go on. StartParty is the whole path:
 * launch, play button, number of players, one SetUp per seat, then Begin. Inside the editor the
 * steps nest: Open a window, tap or type in it, then WaitForEditor once it closes by itself, or
 * Cancel. The class keeps no progress of its own, so a step called while the menu is elsewhere
 * runs into a wait or a failed lookup.
 */
using static Welmora.Windows.KeyboardComponent;

namespace Driver;

/// <summary>Plays the main menu and the player editor by touch. Each step returns when the menu is ready for the next.</summary>
public sealed class MenuPlayer(Session session)
{
    /// <summary>
    /// Caps ScrollTo. Each drag covers 300 units, so twelve cover at most 3600; after that the loop
    /// ends even if the item is still out of view.
    /// </summary>
    private const int MostDrags = 12;

    /// <summary>
    /// Looked up again on each access, and the properties below go through it, so no reference to a
    /// menu is kept here.
    /// </summary>
    public MainMenu Menu => session.WaitFor<MainMenu>();
    public PlayerEditionMenu Editor => Menu.editionMenu;
    public WindowNameSelect Names => Editor.windowNameSelect;
    public WindowChipColor Chips => Editor.windowChipColor;
    public KeyboardStatus Keyboard => Names.virtualKeyboard;

    /// <summary>
    /// Comes from the load manager and not from the menu, which is why it is static and can be read
    /// without a player of menus.
    /// </summary>
    public static ConfirmationWindow Question => LoadManager.Current.confirmationWindow;

    private Hand Hand => session.Hand;

    /// <summary>
    /// From the launch of the game to the first screen of a party. A single player's stored game goes on unless told otherwise.
    /// </summary>
    public void StartParty(IReadOnlyList<Seat> seats, bool newGame = false)
    {
        Launch();
        PressPlay();
        ChoosePlayers(seats.Count);
        foreach (var (index, seat) in seats.Index())
        {
            // The editor opens on the first seat, so three seats give SetUp, NextPlayer, SetUp,
            // NextPlayer, SetUp, which leaves the last player current for Begin.
            if (index > 0)
                NextPlayer();
            SetUp(seat);
        }

        Begin(newGame);
    }

    public void Launch()
    {
        session.ReachMainMenu();
        WaitForStartMenu();
    }

    public void WaitForStartMenu() => session.WaitUntil(
        () => Menu.menuState == MainMenu.MenuStates.startMenu && Menu.startMenu.buttonHelpGame.IsShowing() && !RuntimeControl.IsPause,
        "the start menu");

    public void PressPlay()
    {
        Press(Menu.startMenu.buttonPlay, "ButtonPlay");
        WaitForSelection();
    }

    public void WaitForSelection() =>
        session.WaitUntil(() => !Menu.selectionMenu.isAnimating && Menu.selectionMenu.buttonBack.IsShowing(), "the choice of players");

    /// <summary>Goes on to the editor, and leaves the age window that its first visit opens.</summary>
    public void ChoosePlayers(int count)
    {
        // Counts from one while the array counts from zero: for two players it takes
        // buttonPlayers[1] and its child "Button2Player".
        Press(Menu.selectionMenu.buttonPlayers[count - 1], $"Button{count}Player");
        session.WaitUntil(() => Menu.menuState == MainMenu.MenuStates.playerEditionMenu && !Editor.isAnimating, "the editor");
        if (Editor.isEditing)
            Cancel();
    }

    /// <summary>
    /// A null in the seat keeps what the editor has, and a value that is already right opens no
    /// window. The name goes first because picking a saved player brings that player's own profile,
    /// which the later comparisons must see.
    /// </summary>
    public void SetUp(Seat seat)
    {
        if (seat.Name is { } name && name != Menu.CurrentPlayer.PlayerName)
            EnterName(name);
        if (seat.Age is { } age && age != Menu.CurrentPlayer.Age)
            ChooseAge(age);
        // Read again after the name and age are settled. The chip window sets colour and design
        // together, so the half the seat leaves open is filled from the current player: a seat
        // with only Green keeps the present design.
        var player = Menu.CurrentPlayer;
        var chip = (Color: seat.Color ?? player.Color, Design: seat.Design ?? player.ChipType);
        if (chip != (player.Color, player.ChipType))
            ChooseChip(chip.Color, chip.Design);
    }

    public void NextPlayer() => ChangePlayer(Editor.buttonNext, "ButtonPlay", 1);

    public void PreviousPlayer() => ChangePlayer(Editor.buttonBack, "ButtonBack", -1);

    /// <summary>Starts the party from its last player, and waits until the menu has gone.</summary>
    public void Begin(bool newGame = false)
    {
        // Only a lone player with progress gets the buttonReset element, which holds both buttons:
        // "ButtonPlay" goes on with the stored game and "ButtonReset" starts afresh after a
        // question. With no stored game newGame changes nothing, and no question is awaited.
        var hasGame = Menu.numPlayers == 1 && Menu.PlayerExistsAndHaveProgress();
        Press(hasGame ? Editor.buttonReset : Editor.buttonPlay, hasGame && newGame ? "ButtonReset" : "ButtonPlay");
        if (hasGame && newGame)
            Answer(accept: true);
        session.WaitUntil(() => !Scenes.IsLoaded(SceneNames.MainMenu), "the party to start");
    }

    /// <summary>Types a name, new or saved, and has it taken.</summary>
    public void EnterName(string name)
    {
        // Must be looked up before typing, since a new name is stored once it is taken. A saved
        // name raises a question to be accepted; a new one does not, and waiting for an answer
        // there would fail.
        var isSaved = TzPlayer.FindPlayerByName(name, exact: true) is not null;
        Open(Editor.buttonName);
        Type(name);
        PressKey(INTRO);
        if (isSaved)
            Answer(accept: true);
        WaitForEditor();
        session.Expect(Menu.CurrentPlayer.PlayerName == name, $"The player is called '{Menu.CurrentPlayer.PlayerName}', not '{name}'.");
    }

    public void ChooseAge(int age)
    {
        // There is no confirming press: the tap on an age closes the window itself. The same holds
        // for a chip in ChooseChip.
        Open(Editor.buttonAge2);
        TapAge(age);
        WaitForEditor();
        session.Expect(Menu.CurrentPlayer.Age == age, $"The age range is {Menu.CurrentPlayer.Age}, not {age}.");
    }

    /// <summary>
    /// Kept apart from ChooseAge so that a caller can tap while another finger is still down.
    /// Single fails if no chip, or more than one, has that age.
    /// </summary>
    public void TapAge(int age) =>
        Hand.Tap(Editor.windowAgeSelect.GetComponentsInChildren<AgeSelect>().Single(chip => chip.ageRange == age));

    public void ChooseChip(PlayerColor color, ChipType design)
    {
        Open(Editor.buttonColor2);
        TapChip(color, design);
        WaitForEditor();
        session.Expect(Menu.CurrentPlayer.Color == color && Menu.CurrentPlayer.ChipType == design,
            $"The {color} {design} chip was not taken.");
    }

    public void TapChip(PlayerColor color, ChipType design)
    {
        var chip = Chips.content.GetComponentsInChildren<ChipSelectColor>().Find(chip => chip.Color == color && chip.Type == design);
        session.Expect(chip is not null, $"The {color} {design} chip is not on offer.");
        // The hand taps where the chip is, so it has to be scrolled into the visible part first.
        ScrollTo(chip, Chips.clipCamera);
        Hand.Tap(chip);
    }

    /// <summary>Opens the window of one of the editor's boxes.</summary>
    public void Open(ReleaseGesture box)
    {
        Hand.Tap(box);
        session.WaitUntil(() => Editor is { isEditing: true, isAnimating: false }, "a window of the editor");
    }

    /// <summary>
    /// The same buttonBack steps to the previous player when no window is open, so this is only for
    /// an open window.
    /// </summary>
    public void Cancel()
    {
        Hand.Tap(Editor.buttonBack);
        WaitForEditor();
    }

    public void WaitForEditor() =>
        session.WaitUntil(() => Editor is { isEditing: false, isAnimating: false }, "the editor's window to close");

    /// <summary>Types on the drawn keyboard, going to whichever layer has the character.</summary>
    public void Type(string text)
    {
        foreach (var character in text)
        {
            if (character == ' ')
            {
                // The space is found by its catalogue key, not by the character it types as the
                // others are.
                PressKey(SPACE);
                continue;
            }

            // At most two layer changes are tried. From the signs ABC leads to the letters, and a
            // letter in the other case then needs UP. From the letters UP changes the case first;
            // a character that still does not show and is no ASCII letter is sought among the
            // signs with QEH. If that fails too, the run stops.
            if (KeyShowing(character) is null)
                PressKey(Keyboard.Layer == KeyLetterEnum.NonLetters ? ABC : UP);
            if (KeyShowing(character) is null)
                PressKey(char.IsAsciiLetter(character) ? UP : QEH);
            Hand.Tap(KeyShowing(character) ?? throw new RunFailedException($"No key shows '{character}'."));
        }
    }

    public void PressKey(string catalogueKey) => Hand.Tap(Keyboard.Keys.Single(key => key.GetLocalizedKeyValue() == catalogueKey));

    /// <summary>Presses the button under the name, which goes between the keyboard and the saved players.</summary>
    public void ToggleList()
    {
        Hand.Tap(Names.bottomButton);
        session.WaitUntil(() => !Names.IsAnimating, "the name window to change");
    }

    /// <summary>Scrolls the list of saved players to one of them.</summary>
    public MainMenuDropDownNameResult Row(string name)
    {
        // Needs the list to be open already. The rows ignore presses until this shared flag is
        // set, so a tap on the returned row would otherwise be lost.
        session.WaitUntil(() => MainMenuDropDownNameResult.enableInteractions, "the saved players to take presses");
        var row = Names.NameResults.FirstOrDefault(row => row.Player.PlayerName == name);
        session.Expect(row is not null, $"'{name}' is not among the saved players.");
        ScrollTo(row, Names.clipCamera);
        return row;
    }

    public void Answer(bool accept, string? picture = null)
    {
        WaitForQuestion(picture);
        Hand.Tap(accept ? Question.confirmView.acceptButton : Question.confirmView.cancelButton);
        // Only the question is gone by now. A caller that needs the editor's window closed too has
        // to call WaitForEditor.
        session.WaitUntil(() => !Question.IsOpen, "the question to close");
    }

    /// <summary>Checks the information that is coming up, and closes it.</summary>
    public void Read(string key, params object[] values)
    {
        // One key serves twice: it names the picture and finds the expected text, which the values
        // complete.
        WaitForQuestion(key);
        var text = Question.informationView.infoText.Text;
        session.Expect(text == TzLocalizationManager.Localized(key, values), $"The game said \"{text}\" instead of {key}.");
        Hand.Tap(Camera.Center);
        session.WaitUntil(() => !Question.IsOpen, "the information to close");
    }

    /// <summary>Presses a button of an element, once that has come to rest.</summary>
    public void Press(MainMenuCinematicElement element, string button)
    {
        session.WaitUntil(element.IsShowing, $"{element.SceneObject.Path} to come in");
        Hand.Tap(element.SceneObject.Child(button));
    }

    private void WaitForQuestion(string? picture)
    {
        session.WaitUntil(() => Question is { IsOpen: true, IsAnimating: false }, "a question");
        if (picture is not null)
            session.Picture(picture);
    }

    /// <summary>
    /// Sees just the layer now on display, so null means "not on this layer" and lets Type try
    /// another.
    /// </summary>
    private KeyboardItem? KeyShowing(char character) => Keyboard.Keys.FirstOrDefault(key => key.GetValue() == $"{character}");

    private void ChangePlayer(MainMenuCinematicElement element, string button, int step)
    {
        // Taken before the press, as the index moves with it. The index starts at zero, hence the
        // one added in the message: from index 0 a step of 1 waits for "player 2".
        var expected = Menu.CurrentPlayerEdition + step;
        Press(element, button);
        session.WaitUntil(() => Menu.CurrentPlayerEdition == expected && !Editor.isAnimating, $"player {expected + 1}");
    }

    private void ScrollTo(Component item, ClipCamera camera)
    {
        var view = camera.WorldViewport;
        // The item's centre must lie at least 50 units inside the view, so that a tap does not
        // land on its edge. An item already there causes no drag.
        for (var drags = 0; drags < MostDrags && !view.Inflate(-50).Contains(item.SceneObject.XY); drags++)
        {
            // Y grows upwards. An item below the centre gets a stroke of +150, so the finger moves
            // from 150 under the centre to 150 over it and pulls the content up; one above gets
            // the reverse.
            var stroke = new Vector2(0, item.SceneObject.Y < view.Center.Y ? 150 : -150);
            Hand.Drag(view.Center - stroke, view.Center + stroke);
        }
    }
}
