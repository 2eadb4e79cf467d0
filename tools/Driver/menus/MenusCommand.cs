/*
 * Runs the main menu through situations that an ordinary start of a party does not meet, one
 * method per case. A case first stores whatever players it needs, then reaches the editor, usually
 * through OpenEditor, acts through a MenuPlayer and checks the outcome against the menu, the saved
 * players or the started party. Several checks count on five saved players with default names
 * being there once the editor is open, so a change to that number breaks them. Mashing is the
 * random one; it checks the menu's consistency after each burst instead of a fixed result.
 */
using System.CommandLine;
using static Welmora.Windows.KeyboardComponent;

namespace Driver;

/// <summary>Plays the main menu's harder roads: stored games, clashing names, refusals, hasty presses and odd rows.</summary>
public sealed class MenusCommand()
    : DriverCommand("menus", "Plays the main menu with stored games, clashing names, hasty presses and odd rows.")
{
    public override IEnumerable<Case> Cases(ParseResult arguments) =>
    [
        new("stored-game", StoredGame),
        new("line-up", LineUp),
        new("keyboard", Keyboard),
        new("refused-names", RefusedNames),
        new("saved-players", SavedPlayers),
        new("long-list", LongList),
        new("haste", Haste),
        new("mashing", Mashing),
        new("lingering-finger", LingeringFinger),
        new("odd-rows", OddRows),
    ];

    /// <summary>
    /// Players a case wants in the menu have to be stored before this call, since the editor makes
    /// its line-up on the way in.
    /// </summary>
    private static MenuPlayer OpenEditor(Session session, int players)
    {
        var menus = new MenuPlayer(session);
        menus.Launch();
        menus.PressPlay();
        menus.ChoosePlayers(players);
        return menus;
    }

    /// <summary>
    /// The game's default name in the selected language with the number after it, so the checks
    /// hold in whichever language is set.
    /// </summary>
    private static string Default(int number) => $"{TzPlayer.GetDefaultPlayerName(TzLocalizationManager.GetSelectedLanguage())}{number}";

    private static PlayerEntity? Stored(string name) => TzPlayer.FindPlayerByName(name, exact: true);

    private static void StoredGame(Session session)
    {
        // Level 2 counts as progress, which makes the editor offer the reset button beside the
        // play button.
        var ana = PartyStarter.CreatePlayer(level: 2);
        PlayerShopItemAdquired.SaveItemAdquired(ana, ShopItem.GetDesignItemByValue((int)ChipType.Panda));
        var menus = OpenEditor(session, 1);
        session.Picture("stored-game");
        menus.Open(menus.Editor.buttonColor);
        // Stops at the first locked chip, so a usable one further down would be missed. Together
        // with the ordered comparison this demands that Original comes first, Panda straight after
        // it, and locked designs later. Distinct folds the several chips of one design into one.
        var usable = menus.Chips.content.GetComponentsInChildren<ChipSelectColor>().TakeWhile(chip => chip.IsUsable)
            .Select(chip => chip.Type);
        session.Expect(usable.Distinct().SequenceEqual([ChipType.Original, ChipType.Panda]), "The bought design is not the second row.");
        menus.Cancel();

        menus.EnterName("Bo");
        // Bo has just been created and has no progress, so the element with the reset button must
        // give way to the plain one.
        session.WaitUntil(() => menus.Editor.buttonPlay.IsShowing() && !menus.Editor.buttonReset.IsShowing(), "the plain play button");
        session.Expect(Stored("Bo")?.ChipType == ChipType.Original, "A new player got a design that somebody else bought.");
        menus.EnterName("Ana");
        menus.Press(menus.Editor.buttonReset, "ButtonReset");
        // The refusal is the point: the reset stays unconfirmed, and the steps below look for
        // traces of it.
        menus.Answer(accept: false, "lose-score");
        session.Expect(menus.Editor.buttonBack.Z == MainMenu.frontScene, "The back button did not come forward again.");

        // The answer to another question must not start the game that was turned down.
        menus.EnterName("Bo");
        // Both names are saved by now, so each EnterName answers yes to its own question. Had the
        // refused reset still been pending, one of these would have set Ana back to level 1 or
        // left the menu.
        menus.EnterName("Ana");
        session.Expect(Stored("Ana")?.CurrentLevel == 2 && menus.Menu.menuState != MainMenu.MenuStates.none,
            "A later answer started a new game.");
        menus.Begin(newGame: true);
        session.Expect(TarvelGame.Players is [{ PlayerName: "Ana", CurrentLevel: 1, ChipType: ChipType.Panda }],
            "The game did not start afresh.");
    }

    private static void LineUp(Session session)
    {
        var count = TarvelGame.IsDemo ? MainMenu.MaxPlayersInDemo : TarvelGame.MaxPlayers;
        var menus = OpenEditor(session, count);
        // The first seat takes the default name with number 2 instead of 1, so the seats after it
        // have to avoid a name they might have been given.
        menus.SetUp(new Seat(Default(2), Color: PlayerColor.Green));
        for (var seat = 1; seat < count; seat++)
            menus.NextPlayer();
        menus.Open(menus.Editor.buttonColor);
        session.Picture("last-chips");
        var offered = menus.Chips.content.GetComponentsInChildren<ChipSelectColor>().Select(chip => chip.Color).ToHashSet();
        // There are six colours and the earlier players hold count - 1 of them, which leaves 7 -
        // count. With four players three are taken and three are offered.
        session.Expect(offered.Count == 7 - count && !offered.Overlaps(menus.Menu.EarlierPlayers.Select(player => player.Color)),
            "The last player is not offered exactly the free colours.");
        menus.Cancel();
        // Going back and forth must not alter the line-up, and it ends on the last player again,
        // from whom Begin starts.
        menus.PreviousPlayer();
        menus.NextPlayer();
        menus.Begin();
        var players = TarvelGame.Players;
        session.Expect(players.Count == count && players[0].PlayerName == Default(2), "The party is not the one that was set up.");
        session.Expect(players.DistinctBy(player => player.PlayerName).Count() == count, "Two players have the same name.");
        session.Expect(players.DistinctBy(player => player.Color).Count() == count, "Two players have the same colour.");
    }

    private static void Keyboard(Session session)
    {
        var menus = OpenEditor(session, 1);
        var keyboard = menus.Keyboard;
        var arrow = keyboard.GetComponentInChildren<KeyboardShiftItem>()!.arrowSprite;
        menus.Open(menus.Editor.buttonName);
        menus.PressKey(BACK);
        // Keys are tapped by position, not by character, so this also checks what each place on a
        // layer types: the first two letters, then the key at index 20 among the signs.
        session.Hand.Tap(keyboard.Keys[0]);
        session.Hand.Tap(keyboard.Keys[1]);
        menus.PressKey(QEH);
        session.Hand.Tap(keyboard.Keys[20]);
        // The first letter is a capital and the next is not, unless the language has no upper
        // case.
        var expected = TzLocalizationManager.instance.HasUpperCaseLetters() ? "Qw*" : "qw*";
        session.Expect(menus.Names.PlayerName == expected, $"The keys typed '{menus.Names.PlayerName}'.");
        session.Expect(arrow.LocalScale.X == 0, "The shift arrow shows among the signs.");
        // Three characters are already in, so the last three of these presses exceed the limit and
        // must be dropped.
        menus.Type(new string('8', keyboard.maxOutputLength));
        session.Expect(menus.Names.PlayerName.Length == keyboard.maxOutputLength, "The name outgrew its limit.");
        menus.Cancel();
        // Neither the name in the window nor the number of saved players may show a trace of the
        // typing.
        session.Expect(menus.Names.PlayerName == Default(1) && TzPlayer.GetPlayersSavedCount() == 5, "Cancelling kept the typed name.");
        menus.Open(menus.Editor.buttonName);
        // The window was closed while the signs were up, so opening it again has to restore the
        // letters and the arrow.
        session.Expect(arrow.LocalScale.X == 1 && keyboard.Layer != KeyLetterEnum.NonLetters,
            "The keyboard did not go back to its letters.");
        menus.Type(new string('W', keyboard.maxOutputLength));
        session.Picture("widest-name");
        CheckKeyArrays();
        // Comes last, so that anything reported up to here fails the case with its own message.
        session.Expect(!ErrorReporter.Instance.ShouldMessageBeDisplayed(), ErrorReporter.Instance.GetMessage());
    }

    private static void RefusedNames(Session session)
    {
        var menus = OpenEditor(session, 2);
        // Taken before the first shake, to compare with once the shaking is over.
        var cameraHome = Camera.Origin;
        menus.EnterName("Ana");
        menus.NextPlayer();
        menus.Open(menus.Editor.buttonName);
        menus.Type("  ");
        menus.PressKey(INTRO);
        // Short enough to look while the camera is still shaking; a longer wait would find it at
        // rest and fail.
        session.Wait(0.1f);
        session.Expect(Camera.Origin != cameraHome, "A blank name was not shaken off.");
        // Called directly because the hand would be too slow: the second refusal has to start
        // while the first shake still runs. If the second took the shaken position for home, the
        // check a second later would find the camera displaced.
        menus.Keyboard.IntroKey();
        menus.Type("ana ");
        menus.PressKey(INTRO);
        // The name clashes with Ana although its case differs and a blank follows it, and the
        // message quotes it without the blank.
        menus.Read("start_menu_player_name_already_exists", "ana");
        session.Wait(1);
        session.Expect(Camera.Origin == cameraHome, "The shakes moved the camera for good.");
        // Six are the five default players and Ana.
        session.Expect(menus.Editor.isEditingName && TzPlayer.GetPlayersSavedCount() == 6, "A refused name was taken.");

        menus.ToggleList();
        // Ana is absent because the first seat has her.
        session.Expect(menus.Names.NameResults.Select(row => row.Player.PlayerName).SequenceEqual(Enumerable.Range(1, 5).Select(Default)),
            "The list is not that of everyone who is free, by name.");
        session.Hand.Tap(menus.Row(Default(4)).editButton);
        // Erases the 4 and types a 5, which turns the fourth default name into the fifth, one that
        // is taken.
        menus.PressKey(BACK);
        menus.Type("5");
        menus.PressKey(INTRO);
        menus.Read("start_menu_existing_player", Default(5));
        session.Expect(Stored(Default(4)) is not null, "A player was renamed to another's name.");
    }

    private static void SavedPlayers(Session session)
    {
        var menus = OpenEditor(session, 1);
        menus.Open(menus.Editor.buttonName);
        menus.ToggleList();
        session.Hand.Tap(menus.Row(Default(3)).deleteButton);
        // With only the five default players saved, deleting is refused outright. Adding Bo makes
        // six, and from then on the delete button asks its question.
        menus.Read("start_menu_cant_delete_players");
        menus.ToggleList();
        menus.Type("Bo");
        menus.PressKey(INTRO);
        menus.WaitForEditor();

        // Neither the refused deletion nor a cancelled one may be carried out by a later yes.
        menus.Open(menus.Editor.buttonName);
        menus.ToggleList();
        session.Hand.Tap(menus.Row(Default(2)).deleteButton);
        menus.Answer(accept: false);
        // This yes belongs to choosing Default(4). If the deletion of Default(2) were still
        // pending, the same answer would carry it out and the count would drop to five.
        session.Hand.Tap(menus.Row(Default(4)).acceptButton);
        menus.Answer(accept: true, "select");
        menus.WaitForEditor();
        session.Expect(TzPlayer.GetPlayersSavedCount() == 6, "A deletion that was turned down took place.");
        session.Expect(menus.Menu.CurrentPlayer.PlayerName == Default(4) && menus.Chips.SelectedColor == Stored(Default(4))!.Color,
            "The picked player's profile did not come with the name.");

        menus.Open(menus.Editor.buttonName);
        menus.ToggleList();
        // Deletes the very player being edited, which leaves the window without a name to close
        // on.
        session.Hand.Tap(menus.Row(Default(4)).deleteButton);
        menus.Answer(accept: true);
        // Tapped directly, since Cancel would wait for a closing that must not happen here. The
        // second's wait gives a wrong closing time to show.
        session.Hand.Tap(menus.Editor.buttonBack);
        session.Wait(1);
        session.Expect(menus.Editor.isEditingName, "The window closed on a player without a name.");
        session.Hand.Tap(menus.Row("Bo").acceptButton);
        menus.Answer(accept: true);
        menus.WaitForEditor();
        menus.Begin();
    }

    private static void LongList(Session session)
    {
        foreach (var letter in "ABCDEFGHIJKLMNO")
            new TzPlayer { PlayerName = $"Z{letter}", Color = (PlayerColor)(letter % 6),
                ChipType = (ChipType)(letter % 10) }.CreatePlayer();
        var menus = OpenEditor(session, 1);
        menus.Open(menus.Editor.buttonName);
        menus.ToggleList();
        var (handle, view) = (menus.Names.content.scrollButton!.SceneObject, menus.Names.clipCamera.WorldViewport);
        // Aims 100 units under the view's lower edge, so the handle is pulled past its end and has
        // to stop there.
        session.Hand.Drag(handle, handle.XY with { Y = view.Y - 100 });
        session.Picture("list-end");
        ExpectLastRowAtTheFoot("Dragging the handle down");
        // The list gets shorter while scrolled to its end, so it has to move for ZN to take the
        // place of ZO at the foot.
        session.Hand.Tap(menus.Row("ZO").deleteButton);
        menus.Answer(accept: true);
        session.Wait(1);
        ExpectLastRowAtTheFoot("Deleting the last player");

        // The drag starts right on the accept button and moves 150 units down, so it must count as
        // scrolling and open no question.
        var grip = session.Hand.Aim(menus.Row("ZL").acceptButton.SceneObject);
        session.Hand.Drag(grip, grip - new Vector2(0, 150));
        session.Expect(!MenuPlayer.Question.IsOpen, "A drag that began on a button pressed it.");

        // Reads the last row afresh at each call. Its position has to lie more than 40 and less
        // than 90 units above the view's lower edge.
        void ExpectLastRowAtTheFoot(string cause) => session.Expect(
            menus.Names.NameResults[^1].Y - view.Y is > 40 and < 90, $"{cause} left the last row at {menus.Names.NameResults[^1].Y}.");
    }

    // The hand keeps a person's pace, so the presses that must fall inside an animation are given to the menu itself.
    private static void Haste(Session session)
    {
        var menus = new MenuPlayer(session);
        // Launch and Press are avoided because both wait until the start menu has come in, and
        // this tap has to land during its entry.
        session.ReachMainMenu();
        session.Hand.Tap(menus.Menu.startMenu.buttonPlay.SceneObject.Child("ButtonPlay"));
        menus.WaitForSelection();
        session.Expect(menus.Menu.startMenu.header.Y > Camera.View.Top, "The logo stayed after a press during its entry.");
        menus.ChoosePlayers(1);

        // The window is told to close 0, 0.1 and 0.25 seconds after the tap that swaps the list
        // for the keyboard, so the closing cuts into that change at different points.
        foreach (var delay in (float[])[0, 0.1f, 0.25f])
        {
            menus.Open(menus.Editor.buttonName);
            menus.ToggleList();
            session.Hand.Tap(menus.Names.bottomButton);
            session.Wait(delay);
            menus.Menu.ManagePlayerEditionButtonAction("ButtonBack");
            menus.WaitForEditor();
            session.Expect(menus.Keyboard.SceneObject.Y < Camera.View.Y, "The keyboard stayed after its window had closed.");
        }

        menus.Open(menus.Editor.buttonName);
        menus.Type("Bo");
        menus.PressKey(INTRO);
        // Sent straight after the accepted "Bo", while the window is closing. If the keyboard
        // still listened, the b and the second confirmation would store "Bob".
        menus.Keyboard.TypeKey('b');
        menus.Keyboard.IntroKey();
        menus.Menu.ManagePlayerEditionButtonAction("ButtonBack");
        menus.WaitForEditor();
        session.Expect(menus.Names.PlayerName == "Bo" && Stored("Bob") is null, "A second name was taken while the window closed.");

        menus.Open(menus.Editor.buttonAge);
        // A tap at a bare point, not aimed at an age, has to close the window too.
        session.Hand.Tap(new Vector2(1800, 540));
        menus.WaitForEditor();
        menus.Begin();
    }

    /// <summary>
    /// Two fingers drum all over the editor, far faster than its animations. It must come to rest in a state that can go on.
    /// </summary>
    private static void LingeringFinger(Session session)
    {
        var menus = OpenEditor(session, 1);
        menus.Open(menus.Editor.buttonAge);
        // Finger 1 rests on the first age while the hand's usual finger picks age 3 and so closes
        // the window. Lifting it afterwards must not count as a choice.
        session.Hand.Press(menus.Editor.windowAgeSelect.GetComponentsInChildren<AgeSelect>()[0].SceneObject, finger: 1);
        menus.TapAge(3);
        menus.WaitForEditor();
        session.Hand.Release(finger: 1);
        session.Expect(menus.Menu.CurrentPlayer.Age == 3, "A finger that lifted after the window had closed changed the age.");
        // Shows that the window still works after the stray finger.
        menus.ChooseAge(2);
    }

    private static void Mashing(Session session)
    {
        // 1500 taps in all, with a check at rest after every 25.
        const int Bursts = 60, TapsInABurst = 25;
        var menus = OpenEditor(session, 2);
        var (editor, names, chance) = (menus.Editor, menus.Names, session.Chance);
        for (var tap = 1; tap <= Bursts * TapsInABurst; tap++)
        {
            // The fingers take turns, and each is lifted only just before its own next press, so
            // the other one is usually still down and the touches overlap.
            var finger = tap % 2;
            Pointers.ReportUp(finger, default);
            var point = Camera.WorldToScreen(PickTarget().SceneObject.XY);
            // About one time in sixteen, with a window open and still, the back action is called
            // directly. Otherwise a finger goes down only where something is hit outside the
            // navigation buttons, as those could leave the editor. Hitting nothing gives null,
            // which is not false, so no press follows.
            if (chance.Next(16) == 0 && editor is { isEditing: true, isAnimating: false } && !RuntimeControl.IsPause)
                menus.Menu.ManagePlayerEditionButtonAction("ButtonBack");
            else if (Pointers.HitTest(point)?.SceneObject.IsWithin(editor.navigationButtons) == false)
                Pointers.ReportDown(finger, point);
            // One to nine frames' time, as the upper bound is excluded.
            session.Wait(chance.Next(1, 10) * Time.UnscaledDelta);
            if (tap % TapsInABurst == 0)
                ExpectAtRest(session, menus);
        }

        // Chooses by the state of the moment, so that most taps do something. Repeated entries are
        // weights: with no window open the name box is picked three times in five, and in the name
        // window half the picks are keys.
        Component PickTarget()
        {
            var (question, keys) = (MenuPlayer.Question.confirmView, menus.Keyboard.Keys);
            Component[] targets =
                RuntimeControl.IsPause ? [question.acceptButton, question.cancelButton]
                : editor.isEditingName ? [names.bottomButton, AnyOf(keys), AnyOf(keys), keys[^1], AnyButtonOf(names), AnyButtonOf(names)]
                : editor.isEditing ? [AnyButtonOf(editor.isEditingAge ? editor.windowAgeSelect : menus.Chips), editor.buttonName]
                : [editor.buttonName, editor.buttonName, editor.buttonName, editor.buttonColor2, editor.buttonAge2];
            return AnyOf(targets);
        }

        Component AnyButtonOf(Component window) =>
            AnyOf(window.GetComponentsInChildren<ReleaseGesture>().FindAll(area => area.Name != "ButtonInfo"));

        Component AnyOf(IReadOnlyList<Component> items) => items[chance.Next(items.Count)];
    }

    private static void ExpectAtRest(Session session, MenuPlayer menus)
    {
        Pointers.ReportUp(0, default);
        Pointers.ReportUp(1, default);
        // Both fingers are up by now, so three seconds let whatever is running finish; what still
        // moves after that counts as stuck.
        session.Wait(3);
        var (editor, names) = (menus.Editor, menus.Names);
        session.Expect(menus.Menu.menuState == MainMenu.MenuStates.playerEditionMenu, "The editor was left.");
        session.Expect(RuntimeControl.IsPause == MenuPlayer.Question.IsOpen, "The pause and the question are out of step.");
        // An open question holds the editor back, so the checks below do not apply. It stays open,
        // and the next burst aims at its two buttons.
        if (RuntimeControl.IsPause)
            return;
        var isListing = editor.isEditingName && names.Status == WindowNameSelect.WindowNameStatus.ListPlayer;
        var isTyping = editor.isEditingName && !isListing;
        session.Trace($"at rest: typing {isTyping}, listing {isListing}, chips {editor.isEditingColor}, ages {editor.isEditingAge}");
        session.Expect(!(editor.isAnimating || names.IsAnimating || menus.Chips.IsAnimating), "The editor never came to rest.");
        // Compares both ways: the keyboard must be on screen while typing, and off it in any other
        // state, the list included.
        session.Expect(isTyping == Reach.IsOnScreen(menus.Keyboard.SceneObject.XY), "The keyboard is out of step with its window.");
        session.Expect(!isListing || MainMenuDropDownNameResult.enableInteractions, "The saved players take no presses.");
        session.Expect(editor.isEditing == (editor.buttonBack.Z == EditorWindow.OpenDepth), "The cancel button is out of step.");
        session.Expect(Camera.Origin == Vector2.Zero, "The camera has moved.");
    }

    private static void OddRows(Session session)
    {
        // Empties the store first, so the rows saved below are the only ones the menu finds.
        TzPlayer.ResetTable();
        string[] odd = ["O'Hara \"Jr\"", "100%", "_"];
        // Six rows, saved directly and so without the keyboard's checks: three odd but usable
        // names, an empty one, a blank one and a second "_".
        foreach (var name in (string[])[.. odd, "", "   ", "_"])
            new TzPlayer { Id = Guid.NewGuid(), PlayerName = name, CurrentLevel = 1, MultiplayerCurrentLevel = 1 }.Save();
        var menus = OpenEditor(session, 2);
        string[] names = [.. menus.Menu.PlayersList.Select(player => player.PlayerName)];
        // The blank names and the repeated "_" must be gone and two default players added, which
        // makes five. Both sides are sorted because their order does not matter here.
        session.Expect(names.Order()
            .SequenceEqual(odd.Append(Default(1)).Append(Default(2)).Order()), $"The line-up is {string.Join(", ", names)}.");
        menus.Open(menus.Editor.buttonName);
        menus.ToggleList();
        session.Picture("odd-names");
        var before = TzPlayer.GetPlayersSavedCount();
        session.Hand.Tap(menus.Row("100%").deleteButton);
        menus.Answer(accept: true);
        // In an SQL LIKE pattern % and _ are wildcards, so a deletion that matched by pattern
        // could take more than the one row.
        session.Expect(TzPlayer.GetPlayersSavedCount() == before - 1, "Deleting '100%' took others with it.");
        // The name with an apostrophe and double quotes has to survive being looked up and chosen,
        // and then serve in a party.
        session.Hand.Tap(menus.Row(odd[0]).acceptButton);
        menus.Answer(accept: true);
        menus.WaitForEditor();
        menus.NextPlayer();
        menus.Begin();
    }
}
