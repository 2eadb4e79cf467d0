/*
 * Checks how reported touches turn into gesture events and pointer speeds, and how rays meet
 * colliders. A touch test spawns nodes that carry gestures, queues made-up reports through the
 * static Pointers and then steps the engine, and the reports between two steps reach the gestures
 * together. Callbacks write to the event list or to a local variable, which the asserts then
 * compare. Where the steps fall between the reports is therefore part of each case, and moving one
 * changes what is tested.
 */
using Kestrun.Drawing;
using Kestrun.Touch;
using static Kestrun.Nodes;

namespace Kestrun.Tests;

public sealed class TouchTests : EngineTest
{
    /// <summary>
    /// Centre of each Pressable, whose 100 by 100 box thus spans x 910 to 1010, and also the left
    /// edge of the viewport in the clipping test.
    /// </summary>
    private static readonly Vector2 Middle = new(960, 540);

    /// <summary>
    /// A lower z is nearer, and at equal depth the area spawned later wins. At -100000 the front
    /// area is nearer still but out of view, and at scale 0 it has no surface left to hit, so both
    /// leave the touch to the one behind.
    /// </summary>
    [Theory]
    [InlineData(-5, 1, "front")]
    [InlineData(0, 1, "front")]
    [InlineData(5, 1, "back")]
    [InlineData(-100000, 1, "back")]
    [InlineData(-5, 0, "back")]
    public void TheFrontMostAreaInViewTakesTheTouch(float z, float scale, string taker)
    {
        Pressable("back", 0).Spawn();
        Pressable("front", z).Scaled(scale).Spawn();

        Swipe(Middle, Middle);

        AssertEvents(taker);
    }

    /// <summary>
    /// The list has no collider of its own: its drag is fed by touches on the child row. Only a
    /// touch that begins inside the viewport counts, here from x 960 to 1460.
    /// </summary>
    [Fact]
    public void AListsDragSharesItsRowsTouchAndTheViewportLimitsBoth()
    {
        var travelled = Vector3.Zero;
        var (drag, release) = (new DragGesture(), new ReleaseGesture());
        drag.Moved += () => travelled += drag.DeltaPosition;
        release.Released += Note("released");
        Node("list").OnLayer(16).With(drag).WithChildren(Pressable("row", 0).With(release)).Spawn();
        Node("window").With(new ClipCamera(Layers.Of(16)) { Viewport = new Rect(960, 0, 500, 1080) }).Spawn();

        // Starts at x 940, which is on the row's box but left of the viewport, so neither gesture
        // hears of it although the finger ends on the edge.
        Swipe(Middle - new Vector2(20, 0), Middle);
        AssertEvents("");

        // Starts at x 980, inside both. The finger lifts 300 px away, far off the row, and the row
        // still hears its release.
        Swipe(Middle + new Vector2(20, 0), Middle + new Vector2(20, 300));
        AssertEvents("row released");
        Assert.Equal(new Vector3(0, 300, 0), travelled);
    }

    [Fact]
    public void TheMovesOfAFrameReachADragAsOneWithTheWholeWay()
    {
        var moves = new List<Vector3>();
        var drag = new DragGesture();
        drag.Moved += () => moves.Add(drag.DeltaPosition);
        Pressable("pressed", 0).With(drag).Spawn();

        // The press gets a step of its own, so that the two frames below hold nothing but moves.
        Pointers.ReportDown(1, Middle);
        Engine.Step();
        // Frame 1 reports 10, 20, 30 and 40 px, frame 2 reports 50 to 80. Each must arrive as a
        // single move of 40, not as four of 10 or as the last 10 alone.
        for (var frame = 1; frame <= 2; frame++)
        {
            for (var report = 1; report <= 4; report++)
                Pointers.ReportMove(1, Middle + new Vector2(40 * (frame - 1) + 10 * report, 0));
            Engine.Step();
        }

        Assert.Equal(2, moves.Count);
        Assert.All(moves, move => Assert.Equal(40, move.X, 0.01f));
    }

    // Pressed while its drag took no touches, as a child presses what is still on its way in: the drag takes the finger up once it
    // begins to, from where the finger is then, if the finger is still on it.
    [Theory]
    [InlineData(30, 50)]
    [InlineData(200, 0)]
    public void ADragThatBeginsToTakeTouchesTakesUpAFingerHeldOnItFromWhereItIs(float movedBefore, float travelledAfter)
    {
        // With 30 px the finger is still on the box, whose half width is 50, and only the 50 px
        // after enabling count. With 200 px it has left the box, so the drag never takes it up.
        var travelled = Vector3.Zero;
        var drag = new DragGesture { Enabled = false };
        drag.Moved += () => travelled += drag.DeltaPosition;
        Pressable("held", 0).With(drag).Spawn();

        Pointers.ReportDown(1, Middle);
        Engine.Step();
        Pointers.ReportMove(1, Middle + new Vector2(movedBefore, 0));
        Engine.Step();
        // Enabled between two steps, while the finger rests at movedBefore; the next report is
        // then the first way that the drag may count.
        drag.Enabled = true;
        Pointers.ReportMove(1, Middle + new Vector2(movedBefore + 50, 0));
        Engine.Step();
        Pointers.ReportUp(1, Middle + new Vector2(movedBefore + 50, 0));
        Engine.Step();

        Assert.Equal(travelledAfter, travelled.X, 0.01f);
    }

    // A finger going 600 px a second, reported four times an update, once an update, or once in three updates as a slow frame
    // brings them; and the same finger resting before it lifts.
    [Theory]
    [InlineData(4, 1, 0, 600)]
    [InlineData(1, 1, 0, 600)]
    [InlineData(1, 3, 0, 600)]
    [InlineData(1, 3, 2, 600)]
    [InlineData(1, 1, 7, 0)]
    [InlineData(1, 3, 9, 0)]
    public void APointerLiftsAtTheSpeedOfItsLastTenthOfASecond(int reportsPerUpdate, int updatesPerFrame, int restUpdates, float speed)
    {
        // Starts at a value that no case expects, so a release that is never raised fails the test
        // even where the speed should be 0.
        var thrown = new Vector2(-1);
        Pointers.Released += pointer => thrown = pointer.Velocity;
        var finger = Middle;
        Pointers.ReportDown(1, finger);
        Engine.Step();
        // Makes 24 updates in each case, at 10 px an update. With three updates to a frame that is
        // 8 frames, each queuing its 30 px before the first of its steps.
        for (var frame = 0; frame < 24 / updatesPerFrame; frame++)
        {
            for (var report = 0; report < reportsPerUpdate * updatesPerFrame; report++)
                Pointers.ReportMove(1, finger += new Vector2(10f / reportsPerUpdate, 0));
            for (var update = 0; update < updatesPerFrame; update++)
                Engine.Step();
        }

        // Two updates of rest stay within the tenth of a second and keep the 600; seven or nine
        // outlast it and leave 0.
        for (var update = 0; update < restUpdates; update++)
            Engine.Step();
        Pointers.ReportUp(1, finger);
        Engine.Step();

        // The tolerance is a hundredth of the expected speed, so a rested finger must lift at
        // exactly 0.
        Assert.Equal(speed, thrown.X, speed / 100);
        Assert.Equal(0, thrown.Y);
    }

    // A drag made while the process stood still reaches the frames all at once: its way is kept, but not a speed that it never had.
    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 0, 0)]
    [InlineData(false, 8, 600)]
    public void ReportsThatCameOverALapseCarryNoSpeed(bool liftsInTheLapse, int updatesAfter, float speed)
    {
        var thrown = new Vector2(-1);
        Pointers.Released += pointer => thrown = pointer.Velocity;
        var finger = Middle;
        Pointers.ReportDown(1, finger);
        Engine.Step();
        // Queues 200 px with no step between, as a process that stood still would find them.
        for (var report = 0; report < 20; report++)
            Pointers.ReportMove(1, finger += new Vector2(10, 0));
        if (liftsInTheLapse)
            Pointers.ReportUp(1, finger);
        // Has to come after the waiting reports and before the step that handles them, since it
        // tells that they piled up over a lapse.
        Pointers.ReportLapse();
        Engine.Step();
        // Eight updates of 10 px are longer than the tenth of a second that the speed is taken
        // from, so the real 600 shows again.
        for (var update = 0; update < updatesAfter; update++)
        {
            Pointers.ReportMove(1, finger += new Vector2(10, 0));
            Engine.Step();
        }

        // In the case that lifted during the lapse this finger is already up, and the second
        // report must change nothing.
        Pointers.ReportUp(1, finger);
        Engine.Step();

        Assert.Equal(Middle + new Vector2(200 + 10 * updatesAfter, 0), Pointers.Position);
        Assert.Equal(speed, thrown.X, 1);
    }

    /// <summary>
    /// Two fingers on one area give a single press, and the release waits for the last of them to
    /// lift.
    /// </summary>
    [Fact]
    public void ASecondFingerDelaysTheReleaseAndACancelledDragHearsNoMore()
    {
        var (drag, release) = (new DragGesture(), new ReleaseGesture());
        drag.StateChanged += gesture => Events.Add($"{gesture.State}");
        release.Released += Note("released");
        Pressable("pressed", 0).With(drag, release).Spawn();

        Pointers.ReportDown(1, Middle);
        Pointers.ReportDown(2, Middle);
        Pointers.ReportMove(1, Middle + new Vector2(30, 0));
        Engine.Step();
        drag.Cancel();
        // Moves and lifts the first finger at once. The cancelled drag stays silent, and the
        // second finger still holds back the release.
        Pointers.ReportUp(1, Middle + new Vector2(60, 0));
        Engine.Step();
        AssertEvents("pressed Began Cancelled");

        Pointers.ReportUp(2, Middle);
        Engine.Step();
        AssertEvents("released");
    }

    /// <summary>
    /// Both gestures sit on the same area and only one may answer. The flick ends 200 px out, well
    /// off the box, and counts all the same.
    /// </summary>
    [Theory]
    [InlineData(10, "tap")]
    [InlineData(200, "flick")]
    public void TravelTellsATapFromAFlick(float travel, string gesture)
    {
        var (tap, flick) = (new TapGesture(), new FlickGesture());
        tap.Tapped += Note("tap");
        flick.Flicked += Note("flick");
        Node("area", Middle).With(new BoxCollider(100, 100), tap, flick).Spawn();

        Swipe(Middle, Middle + new Vector2(travel, 0));

        AssertEvents(gesture);
    }

    [Fact]
    public void ARayLeavesOutItsOwnBoxAndSeesAColliderMovedInTheSameFrame()
    {
        Node("own").With(new BoxCollider(100, 100)).Spawn();
        Node("far", at: (500, 0)).With(new CircleCollider(50)).Spawn();
        // Turned by 90 degrees, the 200 by 40 box is 40 wide along x, so its near side lies at 200
        // - 20 = 180 once it is on the ray's line.
        var near = Node("near", at: (200, 400)).Rotated(90).With(new BoxCollider(200, 40)).Spawn();
        // The ray starts inside "own", which it leaves out, and passes below "near", so it meets
        // the circle at 500 - 50 = 450.
        Assert.Equal(450, Colliders.Raycast(Vector2.Zero, Vector2.UnitX)!.Value.Distance, 0.01f);

        // No step follows, so the ray has to work from the node's present position.
        near.Y = 0;
        Assert.Equal(180, Colliders.Raycast(Vector2.Zero, Vector2.UnitX)!.Value.Distance, 0.01f);
        // A reach of 170 ends short of the side at 180, and a ray without a direction hits
        // nothing.
        Assert.Null(Colliders.Raycast(Vector2.Zero, Vector2.UnitX, distance: 170));
        Assert.Null(Colliders.Raycast(Vector2.Zero, Vector2.Zero));
    }

    /// <summary>
    /// Returns the node unspawned, so that a test can still add gestures, scale it or put it under
    /// a parent.
    /// </summary>
    private SceneObject Pressable(string name, float z)
    {
        var press = new PressGesture();
        press.Pressed += Note(name);
        return Node(name, Middle.WithZ(z)).With(new BoxCollider(100, 100), press);
    }

    /// <summary>
    /// Queues the whole touch before the engine runs, so press, midway move and lift fall into one
    /// frame; the run afterwards leaves time for the gestures to answer.
    /// </summary>
    private static void Swipe(Vector2 from, Vector2 to)
    {
        Pointers.ReportDown(0, from);
        Pointers.ReportMove(0, (from + to) / 2);
        Pointers.ReportUp(0, to);
        Run(0.1f);
    }
}
