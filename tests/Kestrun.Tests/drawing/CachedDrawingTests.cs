using Kestrun.Drawing;
using SkiaSharp;
using static Kestrun.Nodes;
using static Kestrun.Tests.ScreenProbe;

namespace Kestrun.Tests;

/// <summary>A cache of drawing, a still picture or the picture behind a dim, shows what drawing afresh would show.</summary>
public sealed class CachedDrawingTests : EngineTest
{
    private static readonly Vector2 Middle = ScreenProbe.Middle;

    private const int SettlingFrames = 6;

    private readonly SpriteFrame flag = ScreenProbe.Flag();

    // A part that changes only its depth changes the picture's stacking, as it changes the screen's.
    [Fact]
    public void AStillPictureKeepsUpWithAPartThatChangesOnlyItsDepth()
    {
        var tree = Node("tree", Middle).With(new StillPicture(), out var still).WithChildren(
            Sprite("back", flag).Still(),
            Sprite("front", flag, (50, 0, -1)).Tinted(Color.Black).Still()).Spawn();
        Vector2 overlap = new(20, 50);
        Assert.Equal(SKColors.Black, Settle(SettlingFrames, overlap)[0]);
        Assert.True(still.IsShown);

        tree.Child("front").LocalPosition = new Vector3(50, 0, 1);

        Assert.Equal(SKColors.Red, Settle(SettlingFrames, overlap)[0]);
        Assert.True(still.IsShown);
    }

    // Another tree's sprite that lies between two parts in depth stays between them: over the back part, under the front one.
    [Fact]
    public void AStillPictureKeepsTheStackingOfWhatLiesBetweenItsParts()
    {
        Node("tree", Middle).With(new StillPicture(), out var still).WithChildren(
            Sprite("back", flag).Scaled(2).Still(),
            Sprite("front", flag, (0, 0, -2)).Scaled(0.5f).Tinted(Color.Black).Still()).Spawn();
        Sprite("between", MakePlain(SKColors.White), Middle.WithZ(-1)).Scaled(25).Tinted(new Color(0, 1, 0)).Spawn();
        Vector2 onFront = new(0, 0), onBetween = new(80, -80), onBack = new(150, 150);

        SKColor[] expected = [SKColors.Black, new(0, 255, 0), SKColors.Red];
        Assert.Equal(expected, ColorsAt(onFront, onBetween, onBack));
        Assert.Equal(expected, Settle(SettlingFrames, onFront, onBetween, onBack));

        // Where nothing lies between its parts, it is shown as a picture.
        Scenes.Loaded[^1].Roots.Single(root => root.Name == "between").LocalPosition = Middle.WithZ(5);
        Assert.Equal([SKColors.Black, SKColors.Red], Settle(SettlingFrames, onFront, onBack));
        Assert.True(still.IsShown);
    }

    // A sprite whose picture has been let go draws nothing, so it hides nothing: what lies behind it shows, never a hole.
    [Fact]
    public void ASpriteWhosePictureIsGoneHidesNothing()
    {
        Sprite("back", MakePlain(SKColors.White), Middle.WithZ(1)).Scaled(25).Tinted(new Color(0, 1, 0)).Spawn();
        var front = Sprite("front", ScreenProbe.Flag(), Middle).Scaled(2).Spawn().Require<SpriteRenderer>();
        Assert.Equal(SKColors.Red, ColorsAt(new Vector2(0, 50))[0]);

        front.Frame.Texture!.Dispose();

        Assert.Equal(new SKColor(0, 255, 0), ColorsAt(new Vector2(0, 50))[0]);
    }

    // A dim that comes as a glide ends holds what lies behind it once that is sharp, not the stretched picture of the glide.
    [Fact]
    public void ThePictureBehindADimWaitsForAStillPictureToBeSharp()
    {
        var tree = Node("tree", Middle).With(new StillPicture(), out var still).WithChildren(
            Sprite("flag", MakeStripes()).Scaled(3).Still(),
            Sprite("corner", flag, (200, 150, -1)).Tinted(Color.Black).Still()).Spawn();
        Settle(SettlingFrames, Vector2.Zero);
        var veil = Sprite("veil", MakePlain(SKColors.White.WithAlpha(160)), Middle.WithZ(-5)).Scaled(300).Tinted(Color.Black).Veil()
            .Spawn().Require<Renderer>();

        var scale = 1f;
        for (var frame = 0; frame < 20; frame++)
        {
            scale *= 1.02f;
            tree.LocalScale = new Vector3(scale, scale, 1);
            Engine.Step();
            Draw().Dispose();
        }

        for (var frame = 0; frame < 40; frame++)
        {
            Engine.Step();
            Draw().Dispose();
        }

        Assert.True(Backdrop.IsShown);
        Assert.True(still.IsShown);
        using var shown = Draw();
        veil.IsVeil = false;
        Engine.Step();
        using var afresh = Draw();
        Assert.False(Backdrop.IsShown);
        Assert.Equal(0, PixelsApart(shown, afresh, levels: 16));
    }

    // On a graphics card a still picture is never shown stretched: its parts are drawn while the camera zooms, and the picture is taken
    // whole, sharp, and shown in the very frame in which the tree has come to rest.
    [Fact]
    public void OnAGraphicsCardAStillPictureIsShownOnlySharpAndTakenWholeAtRest()
    {
        DrawingProfile.Use(DrawingProfile.Card);
        try
        {
            var tree = Node("tree", Middle).With(new StillPicture(), out var still).WithChildren(
                Sprite("flag", flag).Scaled(4).Still(),
                Sprite("corner", flag, (300, 200, -1)).Tinted(Color.Black).Still()).Spawn();
            Settle(SettlingFrames, Vector2.Zero);
            Assert.True(still.IsShown);

            var scale = 1f;
            for (var frame = 0; frame < 12; frame++)
            {
                scale *= 1.03f;
                tree.LocalScale = new Vector3(scale, scale, 1);
                Engine.Step();
                ColorsAt(Vector2.Zero);
                Assert.False(still.IsShown, $"A stretched picture was shown in frame {frame}.");
                Assert.False(still.IsTakingInBands);
            }

            var (takes, restsAt) = (still.Takes, -1);
            for (var frame = 0; frame < 6 && restsAt < 0; frame++)
            {
                Engine.Step();
                ColorsAt(Vector2.Zero);
                restsAt = still.IsShown ? frame : -1;
            }

            Assert.Equal((StillPicture.SettlingFrames - 1, takes + 1), (restsAt, still.Takes));
        }
        finally
        {
            DrawingProfile.Use(DrawingProfile.Software);
        }
    }

    private static int PixelsApart(SKImage one, SKImage other, int levels)
    {
        using var first = one.PeekPixels();
        using var second = other.PeekPixels();
        var apart = 0;
        for (var y = 0; y < first.Height; y++)
        {
            for (var x = 0; x < first.Width; x++)
            {
                var (a, b) = (first.GetPixelColor(x, y), second.GetPixelColor(x, y));
                if (Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) > levels)
                    apart++;
            }
        }

        return apart;
    }

    // Thin stripes, which a stretched picture blurs.
    private static SpriteFrame MakeStripes()
    {
        using var surface = SKSurface.Create(new SKImageInfo(256, 256));
        using var white = new SKPaint { Color = SKColors.White };
        surface.Canvas.Clear(SKColors.DarkBlue);
        for (var x = 0; x < 256; x += 4)
            surface.Canvas.DrawRect(x, 0, 2, 256, white);
        return new SpriteFrame("stripes", new Texture(surface.Snapshot()), new Vector2(256));
    }

    private static SpriteFrame MakePlain(SKColor color)
    {
        using var surface = SKSurface.Create(new SKImageInfo(8, 8, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(color);
        return new SpriteFrame("plain", new Texture(surface.Snapshot()), new Vector2(8));
    }
}
