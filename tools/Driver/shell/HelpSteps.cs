/*
 * Plays through the help window by tapping its buttons as a player would, failing the run when a
 * view or slide does not come up. TourHelp walks from the general view to the main help, then to
 * the list and each chosen deck, and back out again. Every back button returns to the view that
 * the next tap expects, so the order of taps matters. PageThroughDeck can also be called by itself
 * once a deck is opening.
 */
namespace Driver;

/// <summary>What a player does in the help of the pause and help window.</summary>
public static class HelpSteps
{
    private const float Glance = 0.6f;
    private const float SlideSeconds = 3;
    private const int MostDrags = 8;

    /// <summary>The mini-games that have a help deck, in the list's order.</summary>
    public static IEnumerable<ChanquestIdValue> Decks =>
        HelpSelectionView.GetChanquestTypesOrderedByDeterministic()
            .Where(game => Template.Find(HelpSpecificView.DeckTemplateName(game)) is not null);

    private static Window Window => LoadManager.Current.window;

    /// <summary>
    /// From the help's first view, open or opening: reads the general help, pages through the decks (all, unless some are named)
    /// and leaves by that view's back button.
    /// </summary>
    public static void TourHelp(this Session session, IEnumerable<ChanquestIdValue>? decks = null, float slideSeconds = SlideSeconds)
    {
        var help = Window.help;
        session.WaitUntil(() => Window is { IsAnimating: false, CurrentView: Window.WindowSettingView.GeneralHelpSelection },
            "the help to open");
        session.Wait(Glance);
        session.Picture("help");
        session.TapAndLook(help.generalView.mainHelpButton, "help-general");
        session.TapAndLook(help.mainHelpView.buttonBack);
        session.TapAndLook(help.generalView.chanquestHelpButton, "help-list");
        foreach (var game in decks ?? Decks)
        {
            // The row is scrolled into view before the tap. The tap only starts the opening;
            // PageThroughDeck waits until this very deck is loaded.
            session.Hand.Tap(ScrollToRow(session, game));
            session.PageThroughDeck(game, slideSeconds);
            session.TapAndLook(help.specificView.buttonBack);
        }

        session.TapAndLook(help.selectionView.buttonBack);
        session.TapAndLook(help.generalView.buttonBack);
    }

    /// <summary>Watches every slide of a deck that is on view or on its way there.</summary>
    public static void PageThroughDeck(this Session session, ChanquestIdValue game, float slideSeconds = SlideSeconds)
    {
        var view = Window.help.specificView;
        session.WaitUntil(() => view.HelpChanquestActive && view.CurrentChanquestHelpLoaded == game, $"the help of {game}");
        // Inactive pieces are searched too, so that one which a later slide switches on is also
        // checked.
        var areas = view.slideArea.HelpChanquest!.GetComponentsInChildren<Collider>(includeInactive: true);
        session.Expect(areas.TrueForAll(area => !area.TakesTouches), $"A piece of the help of {game} answers to touches.");
        for (var slide = 0; slide < view.slideArea.SlideCount; slide++)
        {
            // The deck opens on its first slide, so a deck of 4 slides takes 3 taps. Slides count
            // from 0 here and from 1 in messages and picture names.
            if (slide > 0)
                session.Hand.Tap(view.rightArrow);
            session.Wait(slideSeconds);
            session.Expect(view.slideArea.HelpChanquest?.CurrentSlide == slide, $"Slide {slide + 1} of {game} is not playing.");
            // A transition may still cover the slide after the wait, so it gets up to one more
            // second to begin to clear.
            session.Expect(view.loopTransitionImage.Alpha < 1 || session.TryWaitUntil(() => view.loopTransitionImage.Alpha < 1, 1),
                $"Slide {slide + 1} of {game} stays covered.");
            session.Picture($"help-{game}-{slide + 1}");
        }
    }

    private static void TapAndLook(this Session session, Component button, string? picture = null)
    {
        session.Hand.Tap(button);
        session.Wait(Glance);
        if (picture is not null)
            session.Picture(picture);
    }

    private static Component ScrollToRow(Session session, ChanquestIdValue game)
    {
        var row = Window.help.selectionView.GetComponentsInChildren<HelpChanquestSelectionButton>()
            .First(button => button.ChanquestType == game);
        var list = HelpSelectionView.Viewport.Offset(Camera.Origin);
        // The row must lie 40 units inside the list's edges, so that it is not tapped at the rim.
        // After the last allowed drag the row is returned wherever it is.
        for (var drags = 0; drags < MostDrags && !list.Inflate(-40).Contains(row.SceneObject.XY); drags++)
        {
            // A row below the middle needs the content moved up, so the stroke runs from 200 under
            // the centre to 200 over it, 400 in all; a row above gets the reverse.
            var stroke = new Vector2(0, row.Y < list.Center.Y ? 200 : -200);
            session.Hand.Drag(list.Center - stroke, list.Center + stroke);
        }

        return row;
    }
}
