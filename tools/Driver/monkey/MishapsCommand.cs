/*
 * Offers a list of short cases, each of which brings the game to one screen, sends touches that
 * overlap or come at an awkward moment, and then checks that the game is still in order. The menu
 * cases get there through MenuPlayer, the others through PartyStarter, and those set in a
 * mini-game share Begin, which takes them past the rules window. The order of presses, waits and
 * releases is the substance of each case, so moving one of them changes what is tested.
 */
using System.CommandLine;
using Welmora.Minigames.TheHole;

namespace Driver;

/// <summary>Replays, each in its shortest form, the clumsy touches with which the monkey once stopped the game.</summary>
public sealed class MishapsCommand() : DriverCommand("mishaps", "Replays touches that once stopped the game.")
{
    /// <summary>
    /// The finger for touches that stay down while other taps are made. Press and Release must name
    /// the same id, and a second held touch takes the next one.
    /// </summary>
    private const int OtherFinger = 1;

    /// <summary>
    /// Looked up at each use and valid only while a board exists, so a party must have been started
    /// first.
    /// </summary>
    private static SceneObject PauseButton => TarvelBoard.InnerInstance!.chanquestTimer.pauseButton.SceneObject;

    public override IEnumerable<Case> Cases(ParseResult arguments) =>
    [
        new("two-menu-windows", TwoMenuWindows),
        new("list-closed-under-a-question", ListClosedUnderAQuestion),
        new("shop-in-a-pause", ShopInAPause),
        new("skip-in-a-pause", SkipInAPause),
        new("ok-before-the-guide", OkBeforeTheGuide),
        new("hole-off-the-screen", HoleOffTheScreen),
    ];

    private static void TwoMenuWindows(Session session)
    {
        var menus = new MenuPlayer(session);
        menus.Launch();
        var start = menus.Menu.startMenu;
        // Both positions are worked out before either finger goes down, so the first window to
        // open cannot spoil the second aim.
        session.Hand.TapTogether(session.Hand.Aim(start.buttonOption.SceneObject), session.Hand.Aim(start.buttonHelpGame.SceneObject));
        session.Wait(1);
        // On two booleans, unequal means that exactly one is true. Either window may win.
        session.Expect(menus.Menu.settingWindow.IsOpen != LoadManager.Current.window.IsOpen, "Both windows opened, or neither.");
    }

    private static void ListClosedUnderAQuestion(Session session)
    {
        var menus = new MenuPlayer(session);
        menus.Launch();
        // The stored player gives the list a row that can be deleted, and its name is what finds
        // that row below.
        var player = PartyStarter.CreatePlayer();
        menus.PressPlay();
        menus.ChoosePlayers(1);
        menus.Open(menus.Editor.buttonName);
        menus.ToggleList();
        var row = menus.Row(player.PlayerName);
        // Both buttons are held down before the delete button is tapped and let go after it, so
        // that their releases arrive while the question about the deletion is up.
        session.Hand.Press(menus.Names.bottomButton.SceneObject, OtherFinger);
        session.Hand.Press(menus.Editor.buttonBack.SceneObject, OtherFinger + 1);
        session.Hand.Tap(row.deleteButton);
        session.Hand.Release(OtherFinger);
        session.Hand.Release(OtherFinger + 1);
        session.Wait(1);
        menus.Answer(accept: true);
        session.Expect(menus.Editor.isEditingName && menus.Names.NameResults.Count > 0, "The list closed under its own question.");
    }

    private static void ShopInAPause(Session session)
    {
        PartyStarter.Start(session, PartyStarter.CreatePlayer()).WaitForTurn();
        session.Hand.TapTogether(session.Hand.Aim(PauseButton), session.Hand.Aim(session.WaitFor("ButtonShop")));
        session.Wait(1);
        // Judged by where the shop's content lies, not by a flag: it must still be off the screen
        // after the second's wait.
        session.Expect(!Reach.IsOnScreen(ShopManager.Instance!.shopWindow.GetContentArea().XY), "The shop opened too.");
    }

    private static void SkipInAPause(Session session)
    {
        Begin(session, ChanquestIdValue.VSimon, isGuided: true);
        var guide = session.WaitFor<ChanquestIntrusiveHelp>();
        // The finger goes down before the pause and comes up only when the pause window has
        // stopped moving, so the release alone falls within the pause.
        session.Hand.Press(guide.skipHelpButton.SceneObject, OtherFinger);
        RuntimeControl.Pause(showOptions: true);
        session.WaitUntil(() => LoadManager.Current.window is { IsOpen: true, IsAnimating: false }, "the pause window");
        session.Hand.Release(OtherFinger);
        session.Expect(!guide.SkipHelpSelected, "The guided play was skipped behind the pause window.");
    }

    private static void OkBeforeTheGuide(Session session)
    {
        var ok = Begin(session, ChanquestIdValue.ThePuzzle, isGuided: true).okButton;
        // Tapped as soon as the rules are closed, before the wait for the guide; the other way
        // round the case would test nothing.
        session.Hand.Tap(ok.okSpriteButton);
        var guide = session.WaitFor<ChanquestIntrusiveHelp>();
        // Gives a ring time to open, if the early tap was going to open one, before its absence is
        // checked.
        session.Wait(2);
        session.Expect(guide.IsWaitingForTap && !ok.confirmRing.isVisible, "The ring opened over the guided play.");
    }

    private static void HoleOffTheScreen(Session session)
    {
        var game = (TheHoleChanquest)Begin(session, ChanquestIdValue.TheHole);
        session.WaitUntil(() => game.okButton.IsPresented, "the OK button");
        session.Hand.Press(game.theHole.SceneObject, OtherFinger);
        // Puts the target above the view by the hole's own size while a finger still holds it.
        // That finger is let go only once the number ring is up, and after the ring is cancelled
        // the hole is aimed at again.
        game.theHole.targetPosition.Y = Camera.View.Top + TheHole.Size;
        session.Hand.Tap(game.okButton.okSpriteButton);
        session.WaitUntil(() => game.okButton.NumberSelectorRing.TakesAnswers, "the number ring");
        session.Hand.Release(OtherFinger);
        session.Hand.Tap(game.okButton.NumberSelectorRing.CancelButton);
        session.Hand.Aim(game.theHole.SceneObject);
    }

    /// <summary>Launches a mini-game's easiest rung from the board, and closes its rules.</summary>
    private static BaseChanquestBehaviour Begin(Session session, ChanquestIdValue id, bool isGuided = false)
    {
        // The rung is installed before the party starts and the game is launched from it.
        PlaySetup.Rungs(id)[0].Install();
        PartyStarter.Start(session, PartyStarter.CreatePlayer()).Launch();
        var game = session.WaitFor<BaseChanquestBehaviour>();
        session.WaitUntil(() => game.windowHelp.EnableInteractions, "the rules window");
        // The button is tapped only if the help is not already chosen. Without isGuided the
        // window's own choice is left as it is.
        if (isGuided && !game.windowHelp.ShowHelp)
            session.Hand.Tap(game.windowHelp.moreInfoButton);
        session.Hand.Tap(game.windowHelp.playButton);
        return game;
    }
}
