/*
 * Walks one session through the pause window, the help and the idle hint. Each step starts from
 * the screen that the one before it left, so the order of the taps and waits matters. The volumes
 * and the help are both reached from the pause window's settings, and the idle hint is awaited
 * after the game has resumed. The --deck option narrows the slides to one mini-game and --watch
 * sets the time spent on each.
 */
using System.CommandLine;

namespace Driver;

/// <summary>Goes through the pause panel and the help in their test scene.</summary>
public sealed class HelpCommand : DriverCommand
{
    private readonly Option<ChanquestIdValue?> deck =
        new("--deck") { Description = "The one mini-game whose slides to watch; all by default." };
    private readonly Option<float> watch = new("--watch") { Description = "Seconds to watch each slide.", DefaultValueFactory = _ => 6 };

    public HelpCommand() : base("help", "Goes through the pause panel, the help and the mini-games' slides.")
    {
        Add(deck);
        Add(watch);
    }

    public override IEnumerable<Case> Cases(ParseResult arguments)
    {
        var only = arguments.GetValue(deck);
        // This method is an iterator, so an unknown deck is reported when the cases are
        // enumerated, before any session plays.
        if (only is { } game && !HelpSteps.Decks.Contains(game))
            throw new UsageException($"{game} has no help deck. Decks: {string.Join(", ", HelpSteps.Decks)}");
        // Without --deck, each game is compared with itself, which keeps every deck.
        yield return new Case("help", session =>
            Play(session, HelpSteps.Decks.Where(game => game == (only ?? game)), arguments.GetValue(watch)));
    }

    private static void Play(Session session, IEnumerable<ChanquestIdValue> decks, float slideSeconds)
    {
        session.Open(HelpTesting.SceneName);
        var window = LoadManager.Current.window;
        session.WaitUntil(() => window is { IsOpen: true, IsAnimating: false }, "the pause window");
        session.Picture("pause");
        session.SlideVolumes(window.settings);
        session.Hand.Tap(window.settings.helpGeneralButton);
        session.TourHelp(decks, slideSeconds);
        session.Hand.Tap(window.settings.resumeButton);
        // A closed window is not enough: the pause must be lifted too before the wait for the hint
        // begins.
        session.WaitUntil(() => !window.IsOpen && !RuntimeControl.IsPause, "the game to resume");
        WaitForTheIdleHint(session);
    }

    /// <summary>Left alone, the scene offers its hint, which goes at the next touch.</summary>
    private static void WaitForTheIdleHint(Session session)
    {
        const float Glance = 0.6f;
        var hint = session.WaitFor<WindowHelp>();
        session.WaitUntil(() => hint.IsOpen, "the idle hint");
        session.Wait(Glance);
        // Being open does not show that the hint can be seen, so its position must lie inside the
        // camera's view and its horizontal scale must be exactly 1 once the glance is over.
        session.Expect(Camera.View.Contains(hint.SceneObject.XY) && hint.LocalScale.X == 1, "The idle hint is not on view.");
        session.Picture("idle-hint");
        session.Hand.Tap(Camera.Center);
        session.WaitUntil(() => !hint.IsOpen, "the idle hint to go");
    }
}
