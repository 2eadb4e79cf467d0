/*
 * Checks three building blocks of the interface: chained step lists, the press effects of buttons,
 * and the layout around a screen notch. The tests drive them through simulated time and pointer
 * reports, and compare the events, scales, frames and bounds that result.
 */
using Kestrun;
using Kestrun.Drawing;
using Kestrun.Platform;
using Kestrun.Touch;
using Welmora.App;
using Welmora.Foundation;
using static Kestrun.Nodes;
using static Welmora.Foundation.KitNodes;

namespace Welmora.Tests;

public sealed class FrameworkTests : SceneTest
{
    [Fact]
    public void A_chained_step_list_waits_for_its_finish_and_then_runs_in_order()
    {
        Node("actor").Animated(out var actor).Spawn();
        // Built this way, the list only collects its steps; a whole second passes without an
        // event. Finish starts it, and the first step runs within that very call.
        var chain = new AsyncFlow()
            .Execute(next =>
            {
                Events.Add("first");
                actor.ExecuteDelayed(0.5f, next);
            })
            .Then(next => (Note("second") + next)());
        Run(1);
        AssertEvents("");

        chain.Finish(Note("done"));
        AssertEvents("first");
        // The first step passes control on after half a second. The second does so at once, so its
        // note and the final one arrive together.
        Run(0.6f);
        AssertEvents("second done");
    }

    [Theory]
    [InlineData(SpriteButtonPressEffect.ScaleUp, 1.1f, 1, "round-green")]
    [InlineData(SpriteButtonPressEffect.ScaleDown, 0.9f, 1, "round-green")]
    [InlineData(SpriteButtonPressEffect.None, 1, 1, "round-green")]
    [InlineData(SpriteButtonPressEffect.SpriteChange, 0.95f, 0.95f, "round-green-pressed")]
    public void Each_press_effect_shows_while_held_and_its_release_undoes_it(
        SpriteButtonPressEffect effect, float held, float released, string heldLook)
    {
        var button = new TzSpriteButton();
        Button("button", "Kit/round-green", ScreenMiddle, button).Spawn();
        button.SpriteButtonPressEffect = effect;
        // Starting at 0.95 shows what a release restores: the scaling effects and None end at 1,
        // while SpriteChange leaves the scale alone and swaps only the frame.
        button.SceneObject.LocalScale = new(0.95f, 0.95f, 1);
        Run(0.1f);

        Pointers.ReportDown(0, ScreenMiddle);
        // The wait lets the scaling reach its end before it is measured.
        Run(0.3f);
        var whileHeld = (button.LocalScale.X, button.Require<SpriteRenderer>().Frame.Name);
        Pointers.ReportUp(0, ScreenMiddle);
        Run(0.3f);

        Assert.Equal(held, whileHeld.X, 0.001f);
        Assert.Equal(heldLook, whileHeld.Name);
        Assert.Equal(released, button.LocalScale.X, 0.001f);
        Assert.Equal("round-green", button.Require<SpriteRenderer>().Frame.Name);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(64, true)]
    public void Bars_fill_the_sides_of_a_notch_and_edge_anchors_keep_clear_of_it(float notch, bool shown)
    {
        // The notch and screen size must be set before the scene basics are spawned, as the bars
        // are laid out from them.
        Restart(adjust: services => services with { ScreenSize = (2400, 1080), Device = new DeviceFacts { NotchWidth = notch } });
        AppNodes.SceneBasics().Spawn();
        Run(0.1f);
        var screen = AspectRatioManager.Instance!;
        var (left, right) = (screen.leftNotch!, screen.rightNotch!);

        Assert.Equal((shown, shown), (left.ActiveSelf, right.ActiveSelf));
        Assert.Equal(notch / Screen.PixelsPerUnit, screen.GetDeltaXForNotch(), 0.01f);
        // The usable left edge is the screen's edge moved inwards by the notch, both in world
        // units; 64 pixels become 64 divided by PixelsPerUnit.
        Assert.Equal(-Screen.Extents.Min.X - screen.GetDeltaXForNotch(), screen.GetDeltaXFixForAspectRatio(), 0.01f);
        // Without a notch the bars are inactive, so there are no bounds worth checking.
        if (!shown)
            return;
        var (leftBar, rightBar) = (left.Require<SlicedSpriteRenderer>().Bounds, right.Require<SlicedSpriteRenderer>().Bounds);
        // Each bar ends where the notch ends and reaches at least to the edge of the view, so that
        // no gap shows on the outside.
        Assert.Equal(Camera.ScreenToWorld(new(notch, 0)).X, leftBar.Right, 0.5f);
        Assert.True(leftBar.X <= Camera.View.X);
        Assert.Equal(Camera.ScreenToWorld(new(Screen.Width - notch, 0)).X, rightBar.X, 0.5f);
        Assert.True(rightBar.Right >= Camera.View.Right);
    }
}
