/*
 * Checks the life of scene objects: the order of component hooks, poses under parents, collecting,
 * cloning, scene loads and routines. Probe writes each hook to a list, mostly the shared Events,
 * which the tests compare as one line of text; Linked carries references for the clone test and
 * runs the routine. Changes such as Destroy take effect within a step, so the tests call
 * Engine.Step or Run before they look at the outcome.
 */
using static Kestrun.Nodes;

namespace Kestrun.Tests;

public sealed class SceneObjectTests : EngineTest
{
    [Fact]
    public void HooksRunInOrderAndWaitForInactiveObjects()
    {
        var root = Probed("a").WithChildren(Probed("b"), Probed("c").Inactive().As(out var sleeper));
        AssertEvents("");

        root.Spawn();
        Engine.Step();
        // Each hook runs for the whole tree before the next one begins, parent before child, while
        // the inactive c gets none.
        AssertEvents("a.created b.created a.on b.on a.first b.first a.update b.update");

        sleeper.SetActive(true);
        root.Destroy();
        Assert.True(root.Exists());
        Engine.Step();
        // Switching c on creates it at once. Destruction waits for the step, so a and b update
        // once more, and then all are switched off before any is destroyed.
        AssertEvents("c.created c.on a.update b.update a.off b.off c.off a.destroyed b.destroyed c.destroyed");
        Assert.False(sleeper.Exists());
    }

    [Fact]
    public void AFaultInOneHookIsLoggedAndTheFrameGoesOn()
    {
        // Without a list, the creating, activating and updating hooks throw, and the healthy
        // object beside it must still update.
        Node("faulty").With(new Probe(null!)).Spawn();
        Probed("a").Spawn();
        Engine.Step();

        Assert.Contains("a.update", Events);
        Assert.NotEmpty(Errors);
        Errors.Clear();
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndAFlatParentKeepsItsChildrensPlaces()
    {
        var parent = Node("parent", at: (100, 50, -10)).Rotated(90).Scaled(2, 2, 0.5f).Spawn();
        var child = Node("child", at: (100, 250, -20)).Rotated(-30).Spawn();

        child.SetParent(parent);
        // The offset (0, 200, -10), turned back by 90 degrees, is (200, 0, -10); divided by the
        // scale (2, 2, 0.5) it becomes (100, 0, -20).
        Assert.True(Vector3.Distance(new Vector3(100, 0, -20), child.LocalPosition) < 0.001f);
        // Angles are given from 0 to 360: -30 reads as 330, and -30 - 90 = -120 as 240.
        Assert.Equal((330f, 240f, 0.5f), (child.Angle, child.LocalAngle, child.LocalScale.X));

        // The parent now has no width or height, so x and y cannot be worked back from the world
        // place. The old local x of 100 must stay, while z still follows: -40 + 10 = -30.
        parent.LocalScale = Vector3.UnitZ;
        child.Z = -40;
        Assert.Equal((100, -30), (MathF.Round(child.LocalX), child.LocalZ));
    }

    [Fact]
    public void WorldAnglesFollowEveryChangeAbove()
    {
        var top = Node("top").Rotated(10).Spawn();
        var middle = Node("middle").Rotated(20).Spawn();
        var leaf = Node("leaf").Rotated(30).Spawn();
        // The world pose is not kept, so the local angles stay as they are and add up: 10 + 20 +
        // 30 = 60.
        middle.SetParent(top, keepWorldPose: false);
        leaf.SetParent(middle, keepWorldPose: false);
        Assert.Equal(60f, leaf.Angle, 0.01f);

        // Each change comes straight after a reading, which must not answer for it, though the place is read in between.
        top.LocalAngle = 40;
        Assert.Equal(90f, leaf.Angle, 0.01f);
        top.LocalAngle = 50;
        Assert.Equal(0, leaf.Position.X, 0.01f);
        Assert.Equal(100f, leaf.Angle, 0.01f);
        middle.LocalRotation = Quaternion.Identity;
        Assert.Equal(80f, leaf.Angle, 0.01f);
        leaf.Angle = 100;
        Assert.Equal(100f, leaf.Angle, 0.01f);
        // The parents turn by 50 + 0, so a world angle of 100 leaves 50 for the leaf itself.
        Assert.Equal(50f, leaf.LocalAngle, 0.01f);
        // Letting go keeps the world pose by default, so the turn of the former parent no longer
        // reaches the leaf.
        leaf.SetParent(null);
        top.LocalAngle = 0;
        Assert.Equal(100f, leaf.Angle, 0.01f);
        Assert.Equal(Quaternion.Identity, middle.Rotation);
    }

    [Fact]
    public void WhatIsCollectedFollowsEveryChangeOfTheTrees()
    {
        var root = Probed("a").WithChildren(Probed("b").As(out var b), Node("c").As(out var c)).Spawn();
        var loose = Probed("loose");
        // Steps first so that pending removals are carried out, then lists the names in the order
        // collected, which is parent before child.
        string Collected()
        {
            Engine.Step();
            List<Probe> found = [];
            Scenes.Collect(found);
            return string.Join(" ", found.Select(probe => probe.SceneObject.Name));
        }

        Assert.Equal("a b", Collected());
        c.Add(new Probe(Events));
        Assert.Equal("a b c", Collected());
        b.SetActive(false);
        Assert.Equal("a c", Collected());
        loose.Spawn(c);
        Assert.Equal("a c loose", Collected());
        // Under the inactive b, both c and loose drop out, though neither was switched off itself.
        c.SetParent(b);
        Assert.Equal("a", Collected());
        b.SetActive(true);
        Assert.Equal("a b c loose", Collected());
        c.Require<Probe>().RemoveFromObject();
        Assert.Equal("a b loose", Collected());
        root.Destroy();
        Assert.Equal("", Collected());
    }

    [Fact]
    public void ACloneLinksToItsOwnPartsAndLeavesCallbacksBehind()
    {
        var outside = Node("outside").Spawn();
        var original = Node("root").WithChildren(Node("part").As(out var part))
            .With(new Linked { List = [part, outside], Map = new() { [part] = 7 }, Callback = Note("called") }).Spawn();

        var copy = original.Clone();

        var links = copy.Require<Linked>();
        // A link into the cloned tree leads to the copy's own part, one out of it to the same
        // object as before; dictionary keys follow the same rule.
        Assert.Equal([copy.Child("part"), outside], links.List);
        Assert.Equal(7, links.Map[copy.Child("part")]);
        Assert.Null(links.Callback);
        Assert.Equal([part, outside], original.Require<Linked>().List);
    }

    [Fact]
    public void ScenesWaitForActivationAndReplaceAllButWhatLasts()
    {
        Catalog.AddScene("first", () => [Node("keeper"), Node("old")], isFirst: true);
        Catalog.AddScene("top", () => [Node("guest")]);
        Catalog.AddScene("second", () => [Node("new")]);
        Scenes.Load("first");
        Scenes.Load("top", additive: true);
        Engine.Step();
        Scenes.KeepAcrossLoads(Scenes.Find("keeper")!);

        var load = Scenes.Load("second");
        load.AllowActivation = false;
        Run(1);
        // The load is ready, but while activation is held back the first scene stays active and
        // the one on top stays loaded.
        Assert.Equal((true, 0, true), (load.IsReady, Scenes.Active.BuildIndex, Scenes.IsLoaded("top")));

        load.AllowActivation = true;
        Engine.Step();
        // The kept object outlives its scene, while "old" and the additive scene's "guest" are
        // gone.
        Assert.Equal(["keeper", "new"], Scenes.Loaded.SelectMany(scene => scene.Roots).Select(root => root.Name));
    }

    [Fact]
    public void RoutinesFollowTheTimeScaleAndEndWithTheirObjectsActivity()
    {
        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(2);
            Events.Add("scaled");
            yield return Wait.RealSeconds(1);
            Events.Add("real");
        }

        var owner = Node("owner").With(new Linked(), out var component).Spawn();
        Time.Scale = 4;
        component.StartRoutine(Steps());
        // At four times the speed, two scaled seconds pass in half a real one. The real second
        // after that would end at 1.5, so one second of running shows just "scaled".
        Run(1);
        AssertEvents("scaled");

        owner.SetActive(false);
        // Switching the object back on must not revive the routine, though two more seconds would
        // be enough for "real".
        owner.SetActive(true);
        Run(2);
        AssertEvents("");
    }

    private SceneObject Probed(string name) => Node(name).With(new Probe(Events));

    private sealed class Probe(List<string> events) : Component
    {
        protected override void OnCreated() => events.Add($"{Name}.created");

        protected override void OnActivated() => events.Add($"{Name}.on");

        protected override void OnFirstFrame() => events.Add($"{Name}.first");

        protected internal override void OnUpdate() => events.Add($"{Name}.update");

        /// <summary>
        /// The null check lets the probe without a list be taken down without a further error.
        /// </summary>
        protected override void OnDeactivated() => events?.Add($"{Name}.off");

        protected override void OnDestroyed() => events?.Add($"{Name}.destroyed");
    }

    private sealed class Linked : Component
    {
        public List<SceneObject> List = [];
        public Dictionary<SceneObject, int> Map = [];
        public Action? Callback;
    }
}
