/*
 * Runs a driver session inside the test process and checks how it reports failures and how its
 * hand taps, drags and flicks. xUnit builds a new instance for each case, so each starts with its
 * own session and disposes it afterwards. Tests spawn nodes, then advance the session by stepping,
 * waiting or using the hand.
 */
using Driver;
using Kestrun;
using Kestrun.Touch;
using Welmora.Foundation;
using static Kestrun.Nodes;

namespace EndToEnd.Tests;

/// <summary>The driver's own rules. This is the only class here that may run the engine in the tests' process.</summary>
public sealed class SessionTests : IDisposable
{
    private readonly Session session = new(new RunOptions(), services => services);

    public void Dispose() => session.Dispose();

    [Theory]
    [InlineData("?! some_key", 900, "is missing")]
    [InlineData("Unbreakably_long", 40, "does not fit")]
    public void A_faulty_text_fails_the_run_once_it_is_on_the_screen(string text, float width, string complaint)
    {
        // Starts at x = -2000, off the screen, so the first wait must pass despite the faulty
        // text; only after the move to 900 must a wait throw.
        var label = Label("Caption", text, Styles.Body, at: (-2000, 500), width).Spawn();
        session.Wait(1);
        label.X = 900;
        Assert.Contains(complaint, Assert.Throws<RunFailedException>(() => session.Wait(1)).Message);
    }

    [Fact]
    public void An_exception_in_a_callback_fails_the_run_and_so_does_a_wait_that_times_out()
    {
        // The load itself is expected to return; its failure surfaces in the next step.
        Scenes.Load("Nowhere");
        Assert.Contains("no scene named 'Nowhere'", Assert.Throws<RunFailedException>(session.Step).Message);
        // The condition never holds, so the wait must run out, and the session must still be
        // usable after the earlier failure.
        Assert.Equal("Waited 2 s for snow.", Assert.Throws<RunFailedException>(() => session.WaitUntil(() => false, "snow", 2)).Message);
    }

    [Fact]
    public void The_hand_waits_for_a_way_to_its_target_aims_at_the_part_that_shows_and_keeps_a_persons_pace()
    {
        var target = Node("Target", at: (500, 500)).With(new BoxCollider(200, 200)).With(new PressGesture(), out var press).Spawn();
        // Same size and place as the target but at z = -1, so it hides the target completely at
        // first.
        var cover = Node("Cover", at: (500, 500, -1)).With(new BoxCollider(200, 200)).Spawn();
        List<float> presses = [];
        press.Pressed += () => presses.Add(session.Now);
        // From 2 s on the cover spans x 450 to 650, leaving only the strip from 400 to 450 of the
        // target free to press.
        session.Stepped += () => cover.X = session.Now < 2 ? 500 : 550;
        session.Hand.Tap(target);
        session.Hand.Tap(target);
        Assert.Equal(2, presses[0], 0.05f);
        // The second tap finds the strip already free, so only the hand's own pause separates the
        // presses.
        Assert.InRange(presses[1] - presses[0], Hand.Pause, 0.5f);
    }

    [Fact]
    public void A_drag_brings_its_object_to_the_point_and_a_flick_goes_its_way()
    {
        // The collider spans x 530 to 630, so the hand must grab beside the object's position at
        // 500 and still bring that position, not the grabbed point, to the goal.
        var target = Node("Target", at: (500, 500)).With(new BoxCollider(100, 100) { Center = new Vector2(80, 0) })
            .With(new DragGesture(), out var drag).With(new FlickGesture(), out var flick).Spawn();
        drag.Moved += () => target.Position += drag.DeltaPosition;
        session.Hand.Drag(target, new Vector2(1200, 300));
        Assert.Equal(0, Vector2.Distance(target.XY, new Vector2(1200, 300)), 0.1f);
        session.Hand.Flick(target, Vector2.UnitY);
        // Straight along the Y axis is a heading of 90 degrees.
        Assert.Equal(90, flick.ScreenFlickVector.Heading, 0.1f);
    }
}
