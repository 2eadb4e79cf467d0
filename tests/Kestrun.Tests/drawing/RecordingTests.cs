/*
 * Checks that what SceneRenderer.RecordLast returns plays back, pixel for pixel, as the last
 * drawing. Each test draws a scene of square sprites until a still picture or a backdrop has been
 * taken, then records that drawing and plays it on a second surface. That surface is cleared to
 * white first, so that anything left out of the playback shows. SceneRenderer is static, so its
 * counters are compared with values read earlier in the test and not with fixed numbers.
 */
using Kestrun.Drawing;
using SkiaSharp;
using static Kestrun.Nodes;

namespace Kestrun.Tests;

public sealed class RecordingTests : EngineTest
{
    private static readonly Vector2 Middle = new(960, 540);

    [Fact]
    public void TheLastDrawingPlaysBackAsTheSamePictureAndLeavesTheNextFrameAlone()
    {
        var square = Square();
        Node("tree", Middle).With(new StillPicture(), out var still).WithChildren(
            Sprite("part", square).Still(),
            Sprite("corner", square, (150, 150)).Scaled(0.5f).Tinted(Color.Black).Still()).Spawn();
        // Turned, half see-through and in front of the tree, this one is not marked still and so
        // is drawn by itself beside the still picture.
        Sprite("lively", square, (Middle + new Vector2(-120, 80)).WithZ(-1)).Rotated(30).Faded(0.5f).Spawn();
        // A larger z lies further back: this square spans 910 to 1010 across, behind the tree's
        // 860 to 1060. The next lies far off the left edge.
        Sprite("hidden", square, Middle.WithZ(1)).Scaled(0.5f).Tinted(Color.White).Spawn();
        Sprite("away", square, (-3000, 540, 0)).Spawn();

        // Wider than the screen, so that the letterbox's bars are drawn as well.
        var (width, height) = (Screen.Width + 200, Screen.Height);
        using var drawn = SKSurface.Create(new SKImageInfo(width, height));
        for (var frame = 0; frame < 4; frame++)
        {
            Engine.Step();
            SceneRenderer.Draw(drawn, width, height);
        }

        Assert.True(still.IsShown);
        // Read before recording and compared after it, since a recording that counted as a drawing
        // would change what the next frame does.
        var (pass, takes) = (SceneRenderer.Pass, still.Takes);
        using var played = SKSurface.Create(new SKImageInfo(width, height));
        played.Canvas.Clear(SKColors.White);
        using (var recorded = SceneRenderer.RecordLast(drawn, width, height))
        {
            Assert.Equal(0, recorded.Copies);
            recorded.PlayOn(played);
        }

        Assert.Equal(Pixels(drawn), Pixels(played));
        Assert.Equal((pass, takes), (SceneRenderer.Pass, still.Takes));
    }

    // The drawing that takes the picture behind a dim copies the screen in its middle, and so does its playback, at the same point.
    [Fact]
    public void ADrawingThatCopiesTheScreenBehindADimPlaysBackWithTheCopyInItsPlace()
    {
        var square = Square();
        Sprite("back", square, Middle).Scaled(3).Spawn();
        // Scaled to 4000 units a side, the dim covers the whole screen; the back lies behind it
        // and the window in front.
        Sprite("dim", square, Middle.WithZ(-5)).Scaled(20).Tinted(Color.Black.WithAlpha(0.5f)).Veil().Spawn();
        var window = Sprite("window", square, Middle.WithZ(-10)).Spawn();
        var (width, height) = (Screen.Width + 200, Screen.Height);
        using var drawn = SKSurface.Create(new SKImageInfo(width, height));
        var takes = SceneRenderer.Backdrops.Takes;
        // Stops right after the drawing that takes the backdrop, as RecordLast repeats only the
        // last one and a further frame would hold no copy. Eight frames are the limit.
        for (var frame = 0; frame < 8 && SceneRenderer.Backdrops.Takes == takes; frame++)
        {
            Engine.Step();
            SceneRenderer.Draw(drawn, width, height);
        }

        Assert.Equal(takes + 1, SceneRenderer.Backdrops.Takes);
        using var played = SKSurface.Create(new SKImageInfo(width, height));
        played.Canvas.Clear(SKColors.White);
        using (var recorded = SceneRenderer.RecordLast(drawn, width, height))
        {
            Assert.Equal(1, recorded.Copies);
            recorded.PlayOn(played);
        }

        Assert.Equal(Pixels(drawn), Pixels(played));

        // Once it is shown, the picture is drawn in the place of what lies behind, and nothing is copied.
        window.Require<Renderer>().Color = Color.Black;
        Engine.Step();
        SceneRenderer.Draw(drawn, width, height);
        Assert.True(SceneRenderer.Backdrops.IsShown);
        played.Canvas.Clear(SKColors.White);
        using (var recorded = SceneRenderer.RecordLast(drawn, width, height))
        {
            Assert.Equal(0, recorded.Copies);
            recorded.PlayOn(played);
        }

        Assert.Equal(Pixels(drawn), Pixels(played));
        Assert.Equal(takes + 1, SceneRenderer.Backdrops.Takes);
    }

    // Green over magenta, 200 units square, so that a turn or a flip would show.
    private static SpriteFrame Square()
    {
        using var surface = SKSurface.Create(new SKImageInfo(200, 200));
        using var green = new SKPaint { Color = SKColors.Green };
        surface.Canvas.Clear(SKColors.Magenta);
        surface.Canvas.DrawRect(0, 0, 200, 60, green);
        return new SpriteFrame("square", new Texture(surface.Snapshot()), new Vector2(200));
    }

    private static uint[] Pixels(SKSurface surface)
    {
        // PeekPixels looks into the surface's own memory, so the pixels are copied out before the
        // surface is drawn on again.
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan<uint>().ToArray();
    }
}
