/*
 * Checks the tween engine by its results: where an object ends up and which completion callbacks
 * ran, in what order. Each test starts tweens on a node freshly spawned at (10, 20, 30), runs the
 * engine for a set time and compares. Tweens.Value with a null setter serves as a plain timer that
 * only calls back. The expected numbers follow from that start position and from a default
 * duration of one second.
 */
using Kestrun.Tweening;

namespace Kestrun.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly SceneObject target;

    public TweenTests() => target = Nodes.Node("target", at: (10, 20, 30)).Spawn();

    [Fact]
    public void EveryCurveIsContinuousAndEndsExactlyOnTarget()
    {
        // Pins the number of curves, so adding one means a look at the exceptions below.
        Assert.Equal(33, Enum.GetValues<Ease>().Length);
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Samples 1001 points and lets neighbours differ by at most 0.06, which passes steep
            // curves but not a jump.
            Assert.All(Enumerable.Range(0, 1000), step =>
                Assert.InRange(ease.At((step + 1) / 1000f) - ease.At(step / 1000f), -0.06f, 0.06f));
            // The curve before has left X at its own end, so each one starts from 10 again. Punch
            // alone returns to its start.
            target.X = 10;
            Tweens.MoveTo(target, new() { X = 123.4f, Time = 0.3f, Ease = ease });
            Run(0.3f);
            Assert.Equal(new Vector3(ease == Ease.Punch ? 10 : 123.4f, 20, 30), target.Position);
        }
    }

    /// <summary>
    /// Values at t = 0.25, such as 0.25² = 0.0625 for InQuad and 1 - 0.75³ = 0.578 for OutCubic.
    /// InBack is below zero because it first draws back.
    /// </summary>
    [Theory]
    [InlineData(Ease.InQuad, 0.0625f)]
    [InlineData(Ease.OutCubic, 0.578f)]
    [InlineData(Ease.InOutQuart, 0.031f)]
    [InlineData(Ease.OutBounce, 0.473f)]
    [InlineData(Ease.InBack, -0.064f)]
    public void CurvesHaveTheirWellKnownShapes(Ease ease, float atOneQuarter) => Assert.Equal(atOneQuarter, ease.At(0.25f), 0.001f);

    [Fact]
    public void AMoveReplacesAnotherOnlyWhenItBeginsAndTheReplacedNeverCompletes()
    {
        Tweens.MoveTo(target, new() { X = 110, Ease = Ease.Linear, OnCompleted = Note("first") });
        Tweens.MoveTo(target, new() { Y = 0, Delay = 0.5f, Time = 0, OnCompleted = Note("second") });
        Tweens.ScaleTo(target, new() { X = 2, Time = 0, OnCompleted = Note("scale") });
        // Even a tween with no duration completes in a step, not inside the call that starts it.
        AssertEvents("");

        Run(2);

        AssertEvents("scale second");
        // The first move went from 10 towards 110 for half a second and was then replaced, which
        // leaves X at 60. The scale tween is of another kind and replaces nothing.
        Assert.Equal(60, target.X, 0.01f);
    }

    [Fact]
    public void RelativeTweensAddUpAlongTheObjectsOwnAxes()
    {
        // At 90 degrees the object's own X axis points along the world's Y, so 100 + 50 raise Y
        // from 20 to 170.
        target.Angle = 90;
        Tweens.MoveBy(target, new() { X = 100 });
        Tweens.MoveBy(target, new() { X = 50, Speed = 100, Ease = Ease.OutBack });
        Run(1);
        // Rotations count in whole turns: 0.25 - 1.75 is -540 degrees, and 90 - 540 = -450 reads
        // as 270. The shake must leave nothing behind.
        Tweens.RotateBy(target, new() { Z = 0.25f });
        Tweens.RotateBy(target, new() { Z = -1.75f });
        Tweens.ShakeRotation(target, new() { Z = 20, Time = 0.5f });
        Run(1);

        Assert.Equal((new Vector3(10, 170, 30), 270), (target.Position, target.Angle));
    }

    [Fact]
    public void APauseHoldsOnlyTheTweensThatExistAndRealTimeIgnoresTheScale()
    {
        Time.Scale = 0.5f;
        Tweens.Value(target, 0, 1, null, new() { Time = 0.25f, OnCompleted = Note("held") });
        Tweens.PauseAll();
        Tweens.Value(target, 0, 1, null, new() { OnCompleted = Note("scaled") });
        Tweens.Value(target, 0, 1, null, new() { IgnoreTimeScale = true, OnCompleted = Note("real") });
        // At half scale this second gives scaled tweens only 0.5 s. "scaled" needs one more
        // second, while "held" needs 0.5 s after it is resumed and so comes first.
        Run(1);
        AssertEvents("real");

        Tweens.ResumeAll();
        Run(1);
        AssertEvents("held scaled");
    }

    [Fact]
    public void PauseResumeAndStopReachAnObjectAloneOrWithItsSubtree()
    {
        var child = Nodes.Node("child").Spawn(target);
        var other = Nodes.Node("other").Spawn();
        foreach (var (owner, name) in new[] { (target, "parent"), (child, "child"), (other, "other") })
            Tweens.Value(owner, 0, 1, null, new() { Time = 0.5f, OnCompleted = Note(name) });

        Tweens.Pause(target, includeChildren: true);
        Run(1);
        AssertEvents("other");

        // Without includeChildren only the parent's tween wakes; the child's stays paused.
        Tweens.Resume(target);
        Run(1);
        AssertEvents("parent");

        Tweens.Stop(target, includeChildren: true);
        // The stop has removed the child's paused tween, so there is nothing to resume and no
        // callback.
        Tweens.Resume(child);
        Run(1);
        AssertEvents("");
        Assert.False(Tweens.IsTweening(child));
    }

    [Fact]
    public void LoopsCompleteEveryPassAndMayBeStoppedFromACallback()
    {
        Tweens.MoveTo(target, new() { X = 50, Time = 0.5f, Loop = LoopMode.PingPong, OnCompleted = () => Events.Add($"{target.X}") });
        // Passes end at 0.5, 1 and 1.5 s, at X 50, 10 and 50. This timer then stops everything at
        // 1.6 s, itself included, from within its own callback.
        Tweens.Value(target, 0, 1, null, new() { Time = 1.6f, OnCompleted = Tweens.StopAll });
        Run(5);

        AssertEvents("50 10 50");
        Assert.False(Tweens.IsTweening(target));
    }

    [Fact]
    public void APathPassesThroughItsPointsAndTurnsTheObjectAlongIt()
    {
        // The start at (10, 20, 30) is not in the path, which makes three stretches of 100, one a
        // second. The last runs along Y, hence the final angle of 90.
        Vector3[] path = [new(110, 20, 30), new(110, 120, 30), new(110, 220, 30)];
        Tweens.MoveTo(target, new() { Path = path, Time = 3, Ease = Ease.Linear, OrientToPath = true });
        Run(2);
        Assert.True(Vector3.Distance(path[1], target.Position) < 0.1f);
        Run(1);
        Assert.Equal((path[2], 90), (target.Position, MathF.Round(target.Angle)));
    }
}
