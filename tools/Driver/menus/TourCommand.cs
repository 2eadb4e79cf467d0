/*
 * Takes one session through a fixed route: start menu, settings, help, player selection, ages,
 * names, chips, shop and pause. Cases offers a single case whose body is Tour, and Tour calls the
 * Visit methods in order, each starting on the screen where the one before it stopped. They share
 * the app's state as well: the age, name and colour chosen in the editor are checked again on the
 * board. Pictures record the screens, and failed expectations or waits point to the step that went
 * wrong.
 */
using System.CommandLine;
using static Welmora.Windows.KeyboardComponent;

namespace Driver;

/// <summary>Takes a new player, by touch alone, from the first launch through every screen before the first mini-game.</summary>
public sealed class TourCommand() : DriverCommand("tour", "Goes through the first launch, menus, player editor, settings, help and shop.")
{
    private const float Glance = 0.6f;

    public override IEnumerable<Case> Cases(ParseResult arguments) => [new("tour", Tour)];

    private static void Tour(Session session)
    {
        var menus = new MenuPlayer(session);
        menus.Launch();
        // Waiting for this frame of the left light makes the picture show the logo lit, at
        // whatever moment the menu appeared.
        session.WaitUntil(() => menus.Menu.startMenu.header.leftWingLight.Frame.Name == "WingLightsOn", "the logo's lights");
        session.Picture("start-menu");
        menus.Press(menus.Menu.startMenu.buttonOption, "ButtonOption");
        session.TourSettings();
        menus.WaitForStartMenu();
        menus.Press(menus.Menu.startMenu.buttonHelpGame, "ButtonHelpGame");
        session.TourHelp();
        menus.WaitForStartMenu();
        VisitSelection(session, menus);
        VisitAges(session, menus);
        VisitNames(session, menus);
        VisitChips(session, menus);
        VisitSecondPlayer(session, menus);
        VisitShop(session, menus);
        VisitPause(session);
    }

    /// <summary>
    /// Begins at the start menu and stops in the editor's age picker with two players chosen, which
    /// is where VisitAges begins.
    /// </summary>
    private static void VisitSelection(Session session, MenuPlayer menus)
    {
        menus.PressPlay();
        session.Picture("players");
        // In the demo a choice of three players has to bring a message instead of the editor.
        if (TarvelGame.IsDemo)
        {
            session.Hand.Tap("Button3Player");
            menus.Read("demo_start_menu_only_single_player");
        }

        menus.Press(menus.Menu.selectionMenu.buttonBack, "ButtonBack");
        menus.WaitForStartMenu();
        menus.PressPlay();
        session.Hand.Tap("Button2Player");
        // The picker must have opened by itself and come to rest, for VisitAges taps in it at
        // once.
        session.WaitUntil(() => menus.Editor is { isEditingAge: true, isAnimating: false }, "the first visit to ask for the age");
    }

    private static void VisitAges(Session session, MenuPlayer menus)
    {
        session.Picture("ages");
        var information = session.WaitFor<ConcentrationInfoWindow>();
        session.Hand.Tap("ButtonInfo");
        session.WaitUntil(() => !information.IsAnimating, "the concentration mode's window");
        // The first slide is already showing, so the arrow is tapped only before the later ones:
        // three slides take two taps and give concentration-1 to concentration-3.
        for (var slide = 0; slide < information.slides.Length; slide++)
        {
            if (slide > 0)
                session.Hand.Tap(information.rightArrow);
            session.Wait(Glance);
            session.Expect(information.slides[slide].LocalScale.X == 1, $"Slide {slide + 1} of the concentration mode is not showing.");
            session.Picture($"concentration-{slide + 1}");
        }

        session.Expect(information.rightArrow is { EnableUserInteraction: false, Alpha: 0 }, "The last slide has an arrow to go on.");
        session.Hand.Tap(information.buttonBack);
        menus.TapAge(TarvelGame.AgeRangeForConcentrationMode);
        // The demo refuses this age with a message, and the picker is then cancelled so that both
        // kinds of game go on from the editor.
        if (TarvelGame.IsDemo)
        {
            menus.Read("demo_start_menu_concentration_mode_disabled");
            menus.Cancel();
        }

        menus.WaitForEditor();
        session.Picture("editor");
        // Reads as (age matches) != demo. In the full game the match must be true, and in the demo
        // it must be false.
        session.Expect(menus.Menu.CurrentPlayer.Age == TarvelGame.AgeRangeForConcentrationMode != TarvelGame.IsDemo,
            "The concentration mode must be given by the full game, and by that alone.");
        // This age is looked for again in VisitNames, with the stored player, and in VisitShop, on
        // the board.
        menus.ChooseAge(2);
    }

    private static void VisitNames(Session session, MenuPlayer menus)
    {
        menus.Open(menus.Editor.buttonName);
        session.Picture("keyboard");
        // The name is typed in two parts so that the accented letter gets a picture before the
        // last "a" completes "Lucía".
        menus.Type("Lucí");
        session.Picture("keyboard-signs");
        menus.Type("a");
        menus.PressKey(INTRO);
        menus.WaitForEditor();
        // A second name leaves two rows in the list, one to delete and one to rename.
        menus.EnterName("Tom");

        menus.Open(menus.Editor.buttonName);
        menus.ToggleList();
        session.Wait(Glance);
        session.Picture("saved-players");
        session.Hand.Tap(menus.Row("Tom").deleteButton);
        menus.Answer(accept: true, "delete");
        session.Hand.Tap(menus.Row("Lucía").editButton);
        // The keys must not be pressed before the window is in its editing state.
        session.WaitUntil(() => menus.Names.Status == WindowNameSelect.WindowNameStatus.EditPlayer, "the renaming");
        // Two steps back turn "Lucía" into "Luc", and the "y" makes it "Lucy".
        menus.PressKey(BACK);
        menus.PressKey(BACK);
        menus.Type("y");
        session.Picture("renaming");
        menus.PressKey(INTRO);
        menus.Answer(accept: true, "rename");
        menus.WaitForEditor();
        // The pattern accepts exactly one match, so a duplicate fails as surely as a lost name or
        // age.
        session.Expect(TzPlayer.FindPlayersByKeyword("Luc") is [{ Name: "Lucy", Age: 2 }],
            "The renamed player is not stored as she was made.");
        session.Expect(TzPlayer.FindPlayerByName("Tom", exact: true) is null, "The deleted player is still stored.");
    }

    private static void VisitChips(Session session, MenuPlayer menus)
    {
        menus.Open(menus.Editor.buttonColor);
        session.Picture("chips");
        // The skull has not been bought, so the window must stay as it is; the original design is
        // then taken and leads back to the editor.
        menus.TapChip(PlayerColor.Red, ChipType.Skull);
        session.Picture("chips-end");
        session.Expect(!menus.Chips.IsAnimating, "A design that was not bought could be picked.");
        menus.TapChip(PlayerColor.Red, ChipType.Original);
        menus.WaitForEditor();
        session.Wait(Glance);
        session.Picture("editor-ready");
    }

    private static void VisitSecondPlayer(Session session, MenuPlayer menus)
    {
        menus.NextPlayer();
        // Red went to the first player in VisitChips, so the second must have been given something
        // else.
        session.Expect(menus.Menu.CurrentPlayer.Color != PlayerColor.Red, "Two players have the same colour.");
        session.Wait(Glance);
        session.Picture("second-player");
        menus.Open(menus.Editor.buttonColor);
        session.Picture("second-chips");
        menus.Cancel();
        menus.PreviousPlayer();
        session.Hand.Tap(menus.Editor.buttonBack);
        menus.WaitForSelection();
        // This card was tapped in VisitSelection and must be back at its full scale.
        session.Expect(session.WaitFor("Button2Player").LocalScale.X == 1, "The card that was chosen still looks pressed.");
    }

    private static void VisitShop(Session session, MenuPlayer menus)
    {
        menus.ChoosePlayers(1);
        menus.Begin();
        new BoardPlayer(session).WaitForTurn();
        // One player was chosen this time, and she must carry the name, colour and age set on the
        // way.
        session.Expect(TarvelGame.Players is [{ PlayerName: "Lucy", Color: PlayerColor.Red, Age: 2 }], "The board has another player.");
        session.Picture("board");
        var shop = new ShopSteps(session);
        shop.Open();
        // A new player has too few points for either purchase, and each refusal has to be closed
        // before the next pick.
        shop.PickLives(ShopItemLive.OneLive);
        shop.CloseMessage(ShopManager.TextInfoShop.NoEnoughPoint);
        shop.PickDesign(ChipType.Panda);
        shop.CloseMessage(ShopManager.TextInfoShop.NoEnoughPoint);
        shop.Close();
    }

    /// <summary>The pause window over the board, its help as far as one deck, and back to the turn that waits.</summary>
    private static void VisitPause(Session session)
    {
        var window = LoadManager.Current.window;
        session.Hand.Tap(TarvelBoard.InnerInstance!.chanquestTimer.pauseButton);
        session.WaitUntil(() => window is { IsAnimating: false, CurrentView: Window.WindowSettingView.Settings }, "the pause window");
        session.Expect(RuntimeControl.IsPause, "The board goes on behind the pause window.");
        session.Picture("pause");
        session.Hand.Tap(window.settings.helpGeneralButton);
        session.TourHelp([HelpSteps.Decks.First()], slideSeconds: Glance);
        // Closing the help must lead back to the settings view, since the resume button is pressed
        // there.
        session.WaitUntil(() => window is { IsAnimating: false, CurrentView: Window.WindowSettingView.Settings }, "the pause panel again");
        session.Hand.Tap(window.settings.resumeButton);
        session.WaitUntil(() => !window.IsOpen && !RuntimeControl.IsPause, "the board to go on");
        new BoardPlayer(session).WaitForTurn();
        session.Picture("after-pause");
    }
}
