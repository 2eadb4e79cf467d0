/*
 * Checks how delays, fades, buttons, the modal layer and the time scale behave under pauses, dims
 * and interruptions. Tests spawn a few nodes, advance the engine with Run, and compare the notes
 * collected in Events with the expected order. The durations passed to Run are chosen to stop in
 * the middle of an effect, so changing one can empty a test of its meaning.
 */
using Kestrun;
using Kestrun.Drawing;
using Welmora.Foundation;
using Welmora.Party;
using static Kestrun.Nodes;
using static Welmora.Foundation.BaseTarvelBehaviour;
using static Welmora.Foundation.KitNodes;

namespace Welmora.Tests;

public sealed class BehaviourTests : SceneTest
{
    [Fact]
    public void ThePauseFreezesAStepListAndAlwaysThawsItEvenWithoutAParty()
    {
        Node("actor").Animated(out var actor).Spawn();
        new AsyncFlow().Execute([next => actor.ExecuteDelayed(1, next), next => (Note("step") + next)(), _ => Events.Add("end")]);
        Run(0.5f);

        RuntimeControl.Pause(showOptions: false);
        // The second pause must not need a second Resume: one call below is enough to thaw the
        // steps.
        RuntimeControl.Pause(showOptions: false);
        Node("window").Animated(out var window).Spawn();
        // A behaviour spawned during the pause still runs, while the one-second step keeps the
        // half second it had left through the five seconds that follow.
        window.ExecuteInNextFrame(Note("meanwhile"));
        Run(5);
        AssertEvents("meanwhile");

        RuntimeControl.Resume();
        Run(0.5f);
        AssertEvents("step end");
    }

    [Fact]
    public void WhatTheEndOfAPartyDroppedDuringAPauseStaysDropped()
    {
        Node("actor").Animated(out var actor).Spawn();
        actor.ExecuteDelayed(0.5f, Note("dropped"));
        RuntimeControl.Pause(showOptions: false);
        // Ending the game drops the delay while it is frozen. Resume must not bring it back, yet
        // the same actor has to accept new delays.
        TarvelGame.EndGame();

        RuntimeControl.Resume();
        actor.ExecuteDelayed(0.5f, Note("new"));
        Run(2);

        AssertEvents("new");
    }

    [Fact]
    public void AFadeReachesActiveChildrenAndADelayOnTheSameBehaviourSilencesIt()
    {
        Sprite("parent", "Kit/pixel").WithChildren(Sprite("shown", "Kit/pixel").Animated(out var shown),
            Sprite("hidden", "Kit/pixel").Animated(out var hidden).Inactive())
            .Animated(out var parent).Spawn();

        parent.FadeTo(0, 1, Note("faded"));
        Run(0.5f);
        // Halfway through the fade the delay takes over: the visible child stays at 0.5, but the
        // fade's callback is still called, ahead of the delay's own. The inactive child is never
        // faded.
        parent.ExecuteDelayed(1, Note("waited"));
        Run(1);

        AssertEvents("faded waited");
        Assert.Equal(0.5f, shown.Alpha, 0.01f);
        Assert.Equal(1, hidden.Alpha);
    }

    [Fact]
    public void ACheckBoxSwapsItsLooksOnlyWhenItChanges()
    {
        var box = new TzSpriteCheckBox();
        Button("box", "Kit/round-green", ScreenMiddle, box).Spawn();
        box.IsChecked = true;
        Run(0.1f);

        // The final frame fits a single swap, made by the touch. Another one from the assignment
        // above would have brought round-green back.
        Touch(ScreenMiddle);

        Assert.Equal((false, "round-green-pressed"), (box.IsChecked, box.Require<SpriteRenderer>().Frame.Name));
    }

    [Fact]
    public void AModalLayerShownAgainWhileItHidesStaysAndBlocks()
    {
        var button = new TzSpriteButton();
        button.Pressed += Note("button");
        Button("button", "Kit/round-green", ScreenMiddle, button).Spawn();
        var layer = Template.Named(ModalLayer.TemplateName).Instantiate<ModalLayer>();
        layer.ModalPressed += Note("layer");

        layer.Hide();
        Run(0.1f);
        // Show arrives while the layer is still hiding. If the hide ran on to its end, the first
        // touch would fall through to the button.
        layer.Show();
        Run(1);
        Touch(ScreenMiddle);
        layer.Hide();
        Run(1);
        Touch(ScreenMiddle);

        AssertEvents("layer button");
    }

    /// <summary>
    /// At 90 degrees a second, the 0.2 seconds of falling dim give 18 degrees at full speed, and 9
    /// when the speed eases evenly down to zero. The last column is the turn in one second under
    /// the full dim.
    /// </summary>
    [Theory]
    [InlineData(Rotator.DimRest.None, 18, 90)]
    [InlineData(Rotator.DimRest.Easing, 9, 0)]
    [InlineData(Rotator.DimRest.AtOnce, 0, 0)]
    public void SceneryTurnsUnderADimAsItIsSetTo(Rotator.DimRest rest, float whileFalling, float underAFullOne)
    {
        var gear = Sprite("Gear", "Kit/gear-brass-small")
            .With(new Rotator { rotationActive = true, rotationSpeed = 90, rotationDirection = Rotator.Direction.Left, restsUnderDim = rest })
            .Spawn();
        var layer = Template.Named(ModalLayer.TemplateName).Instantiate<ModalLayer>();
        Run(0.1f);
        var start = gear.LocalEulerAngles.Z;

        // The dim takes a fifth of a second to fall.
        layer.Show();
        Run(0.2f);
        var fallen = gear.LocalEulerAngles.Z;
        Run(1);
        Assert.Equal(whileFalling, fallen - start, 2.5f);
        Assert.Equal(underAFullOne, gear.LocalEulerAngles.Z - fallen, 2.5f);

        layer.Hide();
        Run(1);
        // The extra 45 degrees are half a second of turning, which leaves the rest of that second
        // for the dim to lift.
        Assert.True(gear.LocalEulerAngles.Z - fallen > underAFullOne + 45, "It turns again once the dim has lifted.");
    }

    /// <summary>
    /// With both speeds armed the plain one wins, giving 2 and not 4. A touch during a pause or
    /// with nothing armed leaves the scale at 1.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, 2)]
    [InlineData(false, true, false, 4)]
    [InlineData(true, true, false, 2)]
    [InlineData(true, false, true, 1)]
    [InlineData(false, false, false, 1)]
    public void ATouchSpeedsAnArmedGameUpUntilItIsDisarmed(bool plain, bool faster, bool paused, float scale)
    {
        var speed = TimeScaleBehaviour.instance!;
        (speed.EnableSpeedUpTimeScale, speed.EnableSpeedUpTimeScaleX2) = (plain, faster);
        if (paused)
            RuntimeControl.Pause(showOptions: false);

        Touch(ScreenMiddle);
        Run(0.1f);
        Assert.Equal(scale, Time.Scale);

        // Disarming resets the scale at once, without a frame in between.
        speed.DisableChangeTimeScale();
        Assert.Equal(1, Time.Scale);
    }
}
