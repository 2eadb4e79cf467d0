/*
 * Checks bodies, colliders, triggers, wind and blasts by running the engine and reading positions,
 * velocities and notices. Floating makes a body free of gravity, and Watched spawns a trigger that
 * writes its notices to the shared Events list. AssertNotices clears that list, runs for a tenth
 * of a second and compares the kinds of notice that came. Many expected numbers follow from the
 * fixed step of 0.02 seconds, in which a body at speed 2828 covers about 57 units.
 */
using static Kestrun.Nodes;

namespace Kestrun.Tests;

public sealed class PhysicsTests : EngineTest
{
    /// <summary>
    /// Both rows give 50 steps per real second: 0.02 / 1 and 0.004 / 0.2 are the same.
    /// </summary>
    [Theory]
    [InlineData(1, 0.02f)]
    [InlineData(0.2f, 0.004f)]
    public void A_thrown_body_keeps_its_speed_and_moves_evenly_in_every_frame(float timeScale, float fixedStep)
    {
        (Time.Scale, Time.FixedStep) = (timeScale, fixedStep);
        var item = Floating((0, 0, -7), new Vector2(2000, 2000));
        // Taken under a turned and doubled parent, the body must still move at its world speed.
        item.SceneObject.SetParent(Node("Holder", at: (300, 40)).Rotated(30).Scaled(2).Spawn());
        Run(0.1f);
        for (var frame = 0; frame < 30; frame++)
        {
            var before = item.SceneObject.XY;
            Engine.Step();
            // 2828 is the length of (2000, 2000). A frame of a sixtieth of a second is shorter
            // than a step, so some frames have no step of their own, and the object must move
            // evenly in those as well.
            Assert.Equal(2828 * Time.Delta, Vector2.Distance(before, item.SceneObject.XY), 0.1f);
        }

        Assert.Equal(-7, item.SceneObject.Z);
    }

    [Fact]
    public void A_body_bounces_off_a_thin_wall_and_both_hear_how_hard_but_touch_areas_and_other_layers_let_it_by()
    {
        Node("Button", at: (200, 0)).With(new BoxCollider(100, 900)).Spawn();
        Node("Ghost", at: (400, 0)).With(new BoxWall(100, 900) { CollidesWith = Layers.Of(5) }).Spawn();
        // The wall is 10 thick while the body covers 57 units a step, so testing the end positions
        // alone could miss it.
        Node("Wall", at: (800, 0)).With(new BoxWall(10, 900) { Bounciness = 0.5f }, out var wall).Spawn();
        var item = Floating((0, 0), new Vector2(2828, 0));
        item.Constraints = Constraints.Rotation;
        wall.Collided += contact => Events.Add($"{contact.Other.Name} {contact.Speed:0}");
        item.Require<Collider>().Collided += contact => Events.Add(contact.Other.Name);
        Run(1);
        // Sorted because the order in which the two sides are told is not under test.
        Assert.Equal(["Item 2828", "Wall"], Events.Order());
        // Half of 2828, turned back by the bounciness of 0.5.
        Assert.Equal(-1414, item.Velocity.X, 1f);
    }

    [Fact]
    public void A_trigger_catches_the_fastest_throw_once_wherever_the_steps_fall()
    {
        Watched(Node("Laser", at: (500, 0)).With(new BoxTrigger(4, 900)));
        // Ten starts, 6 units apart, span nearly the 57 units of one step, so the steps fall
        // differently around the 4 wide trigger each time. The number of "stay" notices may vary
        // with that and is left out.
        for (var start = 0; start < 60; start += 6)
        {
            Events.Clear();
            var item = Floating((start, 0), new Vector2(2828, 0), size: 10);
            Run(0.4f);
            Assert.Equal(["enter", "exit"], Events.Where(notice => notice != "stay"));
            item.SceneObject.Destroy();
        }
    }

    [Fact]
    public void A_trigger_follows_its_size_and_notices_bodies_moved_by_code_but_not_a_jump_across_it()
    {
        // With a height of 0 the trigger catches nothing, though the body stands on it, until the
        // size is set.
        var laser = (BoxCollider)Watched(Node("Laser", at: (500, 0)).With(new BoxTrigger(40, 0)));
        var item = Floating((500, 0));
        AssertNotices();
        laser.Size = new Vector2(40, 900);
        AssertNotices("enter", "stay");
        item.SceneObject.X = 0;
        AssertNotices("exit");
        // From 0 to 1000 the body passes the trigger at 500 without being in it at any step, so no
        // notice is due.
        item.SceneObject.X = 1000;
        AssertNotices();
        item.SceneObject.X = 520;
        AssertNotices("enter", "stay");
        item.SceneObject.SetActive(false);
        item.SceneObject.SetActive(true);
        // The list is cleared after the switching, so both notices come from the steps that
        // follow, the new entry ahead of the old exit.
        AssertNotices("enter", "exit", "stay");
        item.IsSimulated = false;
        AssertNotices("exit");
    }

    [Fact]
    public void A_collider_switched_off_by_one_trigger_is_not_reported_to_the_next()
    {
        Node("Goal").With(new BoxTrigger(100, 100), out var goal).Spawn();
        Watched(Node("Laser").With(new BoxTrigger(100, 100)));
        // The goal must be told first for this to work; its handler disables the collider before
        // the laser's turn.
        goal.TriggerEntered += other => other.Enabled = false;
        Floating((0, 0));
        Run(0.1f);
        Assert.DoesNotContain("enter", Events);
    }

    [Fact]
    public void Kinematic_triggers_on_turned_objects_meet_in_every_step_and_stay_exactly_where_they_are_put()
    {
        var symbol = Watched(Node("A", at: (10.1f, 0)).With(new RigidBody { IsKinematic = true }, new BoxTrigger(550, 90))).SceneObject;
        var other = Node("B", at: (0, 200)).With(new RigidBody { IsKinematic = true }, new BoxTrigger(550, 90)).Spawn();
        AssertNotices();
        // Upright, the two are apart: one ends at y = 45, the other starts at 155. Turned by 80
        // degrees, the second reaches down to about -79 and overlaps the first.
        other.Angle = 80;
        Run(1);
        Assert.InRange(Events.Count(notice => notice == "stay"), 48, 50);
        // Compared without tolerance, so even a rounding error from a trip through the physics
        // would show.
        Assert.Equal((new Vector2(10.1f, 0), 80), (symbol.XY, other.Angle));
    }

    [Fact]
    public void A_released_wheel_falls_bounces_settles_and_rolls()
    {
        Node("Ground", at: (0, -50)).With(new BoxWall(4000, 100), out var ground).Spawn();
        var wheel = Node("Wheel", at: (0, 500)).Scaled(2).With(new CircleCollider(40) { Bounciness = 0.5f })
            .With(new RigidBody { IsKinematic = true }, out var body).Spawn();
        ground.Collided += _ => Events.Add("ground");
        Run(1);
        Assert.Equal(500, wheel.Y);
        body.IsKinematic = false;
        Run(4);
        Assert.InRange(Events.Count, 5, 8);
        // The radius of 40 is doubled by the scale and the ground's top lies at 0, so the wheel
        // rests at 80.
        Assert.Equal(80, wheel.Y, 1f);
        body.AddTorque(-9000);
        Run(1);
        Assert.InRange(wheel.X, 40, 120);
    }

    [Fact]
    public void A_paused_body_stands_still_at_once_and_goes_on_from_there()
    {
        var item = Floating((0, 0), new Vector2(600, 0));
        Run(0.25f);
        item.IsKinematic = true;
        var paused = item.SceneObject.XY;
        item.AddImpulse(new Vector2(0, 500));
        Run(1);
        Assert.Equal(paused, item.SceneObject.XY);
        (item.Velocity, item.IsKinematic) = (new Vector2(600, 0), false);
        Run(1);
        // The tolerance of 13 allows for about one step, in which the body covers 12 units.
        Assert.Equal(paused.X + 600, item.SceneObject.X, 13f);
    }

    [Fact]
    public void Wind_blows_by_mass_along_free_axes_only_and_drag_brings_a_body_to_rest()
    {
        Node("Wind").Rotated(30).With(new BoxTrigger(9000, 9000)).With(new WindArea { Force = 750, Angle = 30 }, out var wind).Spawn();
        var item = Floating((0, 0));
        (item.Mass, item.Constraints) = (2.5f, Constraints.Y);
        Run(1);
        // The area's turn and the wind's angle add up to 60 degrees: 750 × cos 60° = 375, and
        // divided by the mass of 2.5 that gives 150 after a second.
        Assert.Equal(150, item.Velocity.X, 10f);
        Assert.Equal(0, item.SceneObject.Y);
        (wind.Enabled, item.Drag) = (false, 5);
        Run(2);
        Assert.Equal(0, item.Velocity.X, 0.1f);
    }

    /// <summary>
    /// Distance counts to the body's nearest edge: at x = 125 the 50 wide box begins at 100, so
    /// 1000 × (1 - 100/400) = 750. At 500 it lies outside the radius.
    /// </summary>
    [Theory]
    [InlineData(125, 750)]
    [InlineData(-325, -250)]
    [InlineData(500, 0)]
    public void A_blast_throws_bodies_outwards_less_with_distance(float x, float velocity)
    {
        var item = Floating((x, 0));
        item.AddExplosionImpulse(1000, Vector2.Zero, radius: 400);
        Assert.Equal(velocity, item.Velocity.X, 0.1f);
    }

    private static RigidBody Floating(Place at, Vector2 velocity = default, float size = 50) =>
        Node("Item", at).With(new BoxCollider(size, size), new RigidBody { GravityScale = 0, Velocity = velocity })
            .Spawn().Require<RigidBody>();

    private Collider Watched(SceneObject node)
    {
        var trigger = node.Spawn().Require<Collider>();
        trigger.TriggerEntered += _ => Events.Add("enter");
        trigger.TriggerStayed += _ => Events.Add("stay");
        trigger.TriggerExited += _ => Events.Add("exit");
        return trigger;
    }

    /// <summary>
    /// Repeated notices count once, in the order of their first coming; with no arguments, silence
    /// is expected.
    /// </summary>
    private void AssertNotices(params string[] expected)
    {
        Events.Clear();
        Run(0.1f);
        Assert.Equal(expected, Events.Distinct());
    }
}
