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
        Sprite("lively", square, (Middle + new Vector2(-120, 80)).WithZ(-1)).Rotated(30).Faded(0.5f).Spawn();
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
        var (pass, takes) = (SceneRenderer.Pass, still.Takes);
        using var played = SKSurface.Create(new SKImageInfo(width, height));
        played.Canvas.Clear(SKColors.White);
        using (var picture = SceneRenderer.RecordLast(drawn, width, height))
            played.Canvas.DrawPicture(picture);

        Assert.Equal(Pixels(drawn), Pixels(played));
        Assert.Equal((pass, takes), (SceneRenderer.Pass, still.Takes));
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
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan<uint>().ToArray();
    }
}
