/*
 * Tests small display helpers on their own: a blinking light, a frame rate meter, a two-digit
 * number, an object pool, curved text and the reading of enumeration names. Each test spawns one
 * node with its behaviour, or calls the helper directly, and checks the visible state after
 * stepping time or changing a value.
 */
using Kestrun;
using Kestrun.Drawing;
using SkiaSharp;
using Welmora.Foundation;
using Welmora.Minigames.Framework;
using static Kestrun.Nodes;

namespace Welmora.Tests;

public sealed class SmallVisualTests : ShellTest
{
    [Fact]
    public void A_light_first_changes_after_its_delay_and_an_interval_and_then_every_one_and_a_half()
    {
        Sprite("Light", "Kit/lamp-on")
            .With(new BlinkSprite { defaultActive = true, WithFade = false, minAlpha = 0.3f }, out var light).Spawn();
        // With fading off the alpha jumps straight to minAlpha and back, which is why exact
        // comparison works here.
        Assert.Equal(1.5f, RunUntil(() => light.Alpha == 0.3f), 0.06f);
        Assert.Equal(0.75f, RunUntil(() => light.Alpha == 1), 0.03f);
    }

    [Fact]
    public void The_frame_rate_display_counts_draws_and_not_updates()
    {
        var display = Node("Meter").With(new FPSDisplay { ShowFPS = true }).Spawn();
        using var surface = SKSurface.Create(new SKImageInfo(16, 9));
        // One draw for each twentieth of a second over five seconds gives 20. Counting engine
        // updates would make the reading depend on the step length instead.
        for (var draws = 0; draws < 100; draws++)
        {
            SceneRenderer.Draw(surface, 16, 9);
            Run(1 / 20f);
        }

        Assert.Equal("20 fps", display.GetComponentInChildren<TextRenderer>()!.Text);
    }

    [Fact]
    public void A_single_digit_is_centred_and_two_go_back_to_their_places()
    {
        Node("Number").WithChildren(KitNodes.Digits("ResultDigits/Green0", spacing: 60)).With(new ItemNumber(), out var number).Spawn();
        number.CenterByValue("Green{0}", 7);
        // A spacing of 60 puts the digits 30 to either side of the centre. For a single digit the
        // right one moves to 0 and the left one is hidden by a scale of zero, so a later two-digit
        // value has to undo both.
        Assert.Equal((0, 0), (number.RightDigit.LocalX, number.LeftDigit.LocalScale.X));
        number.CenterByValue("Green{0}", 42);
        Assert.Equal((30, 1), (number.RightDigit.LocalX, number.LeftDigit.LocalScale.X));
        Assert.Equal("Green4 Green2", $"{number.LeftDigit.BaseSprite.Frame.Name} {number.RightDigit.BaseSprite.Frame.Name}");
    }

    [Fact]
    public void A_pool_hands_out_free_copies_and_grows_only_if_it_may()
    {
        Node("Pool").With(new ObjectPooler { pooledObject = new Template("Copy", () => Node("Copy")), pooledAmount = 1, willGrow = false },
            out var pool).Spawn();
        var first = pool.GetPooledObject()!;
        // A copy counts as taken only while it is active, so the caller has to activate it.
        // Deactivating it is what returns it to the pool.
        first.SetActive(true);
        Assert.Null(pool.GetPooledObject());
        pool.willGrow = true;
        Assert.NotSame(first, pool.GetPooledObject());
        first.SetActive(false);
        Assert.Same(first, pool.GetPooledObject());
    }

    [Fact]
    public void A_bent_text_follows_its_curve_again_when_it_changes()
    {
        Label("Text", "x", Styles.Title).Having<TextRenderer>(out var label)
            .With(new WarpTextCurve { VertexCurve = KeyedCurve.Arch, CurveScale = 5 }).Spawn();
        // The first step bends the one-letter text. The longer text set afterwards has new
        // characters, which must be bent again in the next step.
        Engine.Step();
        label.Text = "ooooo";
        Engine.Step();
        var (first, middle, last) = (label.Characters[0], label.Characters[2], label.Characters[4]);
        // On the arch the middle letter lies 32 above the first, and the outer letters tilt in
        // opposite directions.
        Assert.Equal(32, middle.Position.Y - first.Position.Y, 1f);
        Assert.True(first.Angle > 10 && last.Angle < -10);
    }

    /// <summary>
    /// Part of a name gives None, and so does a number, although .NET's own enumeration parsing
    /// would accept numeric text.
    /// </summary>
    [Theory]
    [InlineData("THEJARS", ChanquestIdValue.TheJars)]
    [InlineData("Jars", ChanquestIdValue.None)]
    [InlineData("3", ChanquestIdValue.None)]
    public void An_enumeration_is_read_by_whole_name_in_any_case(string text, ChanquestIdValue expected) =>
        Assert.Equal(expected, GetEnumRealValueTool.GetEnumRealValue<ChanquestIdValue>(text));
}
