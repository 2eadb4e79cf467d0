/*
 * Swipes a strip of pages to the one that holds the wanted answer, confirms it and checks the
 * explanation window. Solve deals with open leaks first, since TurnTheWheels checks which wheels
 * shut their leak, and visits the last page before it answers. GoTo swipes until the strip reports
 * the page asked for, and fails if the game ends before that.
 */
using Welmora.Minigames.TheJars;

namespace Driver;

/// <summary>Tries the wheels when steam comes, reads all four pages, and goes back to its answer.</summary>
public sealed class TheJarsPlayer : MinigamePlayer
{
    private const float ReadSeconds = 1;
    private const float SwellSeconds = 2.6f;
    private const float SwipeLength = 800, PeekLength = 440;

    public override ChanquestIdValue Game => ChanquestIdValue.TheJars;

    private TheJarsChanquest Jars => (TheJarsChanquest)Controller;
    private JarsScrollView Strip => Jars.jarsScrollView;
    private Vector2 Grip => new(Camera.Center.X, Strip.Y);

    /// <summary>
    /// The opaque gas gets a name of its own, so that it counts as a separate modifier.
    /// </summary>
    public override IEnumerable<string> ModifiersOf(DeterministicChanquest row) =>
        [row.JarsGasOpaque ? $"{row.Modifier}Opaque" : $"{row.Modifier}"];

    protected override void Solve(bool win)
    {
        Session.Wait(ReadSeconds);
        if (Jars.steamModifier.steam.Any(leak => leak.Open))
            TurnTheWheels(Jars.steamModifier);
        // Page indices run downwards from 0, so with 4 pages the last one is -3.
        GoTo(1 - JarsScrollView.PageCount);
        Session.Picture("last page");
        Hesitate();

        var right = Jars.manager.AnswersCorrectPage;
        // The remainder keeps its sign in C#, so the wrong page stays in range: with 4 pages, 0
        // becomes -1, and -3 becomes -4 % 4 = 0.
        GoTo(win ? right : (right - 1) % JarsScrollView.PageCount);
        Confirm();
        // The right page is passed even when losing, because the strip is expected to show it once
        // the explanation is open.
        ReadTheExplanation(right);
    }

    protected override void WinFromHere()
    {
        GoTo(Jars.manager.AnswersCorrectPage);
        Confirm();
        ReadTheExplanation(Jars.manager.AnswersCorrectPage);
    }

    private void TurnTheWheels(TheJarsGasScapeModifier modifier)
    {
        // Solve has already waited the reading time, so only the rest of the swelling time is
        // left.
        Session.Wait(SwellSeconds - ReadSeconds);
        Session.Picture("steam");
        foreach (var wheel in modifier.wheels)
        {
            // Wheels that cannot close their leak are tapped as well, since their fall is checked
            // below.
            for (var tap = 0; tap < wheel.thresholdTouch; tap++)
                Hand.Tap(wheel);
        }

        Session.Wait(SwellSeconds);
        Session.Picture("wheels");
        // Wheels, leaks and these flags share one index. A flag that is set demands a shut leak
        // and a mounted wheel; otherwise the leak must still be open and the wheel gone.
        foreach (var (side, closes) in modifier.canClose.Index())
        {
            Session.Expect(modifier.steam[side].Open != closes, $"Leak {side} did not answer to its wheel.");
            Session.Expect(modifier.wheels[side].IsMounted == closes, $"Wheel {side} should {(closes ? "stay on" : "fall")}.");
        }

        if (modifier.steam.Any(leak => leak.Open))
            Peek();
    }

    /// <summary>Holds the page beside the steam, as a player must who cannot shut it off.</summary>
    private void Peek()
    {
        Hand.Aim(Strip.SceneObject);
        Hand.Press(Grip);
        Hand.MoveTo(Grip - new Vector2(PeekLength, 0));
        Session.Picture("peek");
        Hand.Release();
    }

    private void GoTo(int page)
    {
        while (Strip.GetCurrentPageIndex() != page)
        {
            Session.Expect(!Controller.IsTerminated, "Time ran out while turning the pages.");
            Hand.Aim(Strip.SceneObject);
            // The strip follows the finger, so a lower index needs a swipe to the left. From 0 to
            // -3 the sign is -1, and the drag runs from 400 right of the grip to 400 left of it.
            var half = new Vector2(Math.Sign(page - Strip.GetCurrentPageIndex()) * SwipeLength / 2, 0);
            Hand.Drag(Grip - half, Grip + half);
            Session.Wait(ReadSeconds);
        }
    }

    private void ReadTheExplanation(int rightPage)
    {
        var window = LoadManager.Current.confirmationWindow;
        Session.WaitUntil(() => window is { IsOpen: true, IsAnimating: false }, "the explanation");
        Session.Wait(ReadSeconds);
        Session.Picture("explanation");
        Session.Expect(Strip.GetCurrentPageIndex() == rightPage, "The right page is not on view.");
        Session.Expect(window.informationView.infoText.Text == Jars.manager.AnswerExplanation, "The window does not show the explanation.");
        // One of two points is drawn at random, so that the window is tapped in different places.
        Hand.Tap(Session.Chance.Next(2) == 0 ? Camera.Center : Camera.Center with { Y = 1000 });
    }
}
