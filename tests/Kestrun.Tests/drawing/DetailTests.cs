using Kestrun.Drawing;
using Kestrun.Platform;
using SkiaSharp;
using static Kestrun.Nodes;

namespace Kestrun.Tests;

/// <summary>How much of a picture's detail the processor's drawing keeps, against the sharp reduction that the graphics card shows.</summary>
public sealed class DetailTests : EngineTest
{
    private const int Side = 600;

    public DetailTests()
    {
        var packaged = Folder.CreateSubdirectory("packaged");
        using var rings = Rings();
        PackagedPictures.WriteSet(packaged, "Plates", ("Rings", rings));
        Engine.Start(new HostServices
        {
            DataFolder = Folder.FullName, Files = new PackagedFolder(packaged.FullName), ScreenSize = (1280, 720),
        }, Catalog);
    }

    // On a screen smaller than the design, as the board's plates are, and larger after it was drawn so, as the camera comes close.
    [Theory]
    [InlineData(1f, null)]
    [InlineData(1.5f, 1f)]
    public void APackagedPictureDrawnSmallKeepsTheDetailOfItsSharpReduction(float scale, float? drawnFirstAt)
    {
        var plate = Sprite("plate", (SpriteFrame)"Plates/Rings", ScreenProbe.Middle).Spawn();
        if (drawnFirstAt is { } first)
        {
            plate.LocalScale = new Vector3(first, first, 1);
            ScreenProbe.Draw().Dispose();
        }

        plate.LocalScale = new Vector3(scale, scale, 1);
        using var drawn = ScreenProbe.Draw();
        using var rings = Rings();
        var size = (int)MathF.Round(Side * scale * Screen.PixelsPerUnit);
        using var sharp = SKImage.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var target = sharp.PeekPixels())
            Assert.True(rings.ScalePixels(target, new SKSamplingOptions(SKCubicResampler.CatmullRom)));

        var inner = size / 2 - 20;
        var corner = new SKPointI(Screen.Width / 2 - inner, Screen.Height / 2 - inner);
        var kept = Detail(drawn, corner, 2 * inner) / Detail(sharp, new SKPointI(size / 2 - inner, size / 2 - inner), 2 * inner);
        Assert.True(kept is > 0.9 and < 1.1, $"Drawn at {scale}, it kept {kept:0.00} of the sharp reduction's detail.");
    }

    // Rings of light and dark a few pixels wide, which a soft drawing blurs into grey.
    private static SKImage Rings()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, Color = SKColors.White };
        surface.Canvas.Clear(SKColors.Navy);
        for (var radius = 4f; radius < Side / 2; radius += 5)
            surface.Canvas.DrawCircle(Side / 2, Side / 2, radius, paint);
        return surface.Snapshot();
    }

    // The mean squared step in brightness between neighbouring pixels of a square.
    private static double Detail(SKImage image, SKPointI corner, int side)
    {
        using var pixels = image.PeekPixels();
        double sum = 0;
        for (var y = corner.Y; y < corner.Y + side; y++)
        {
            for (var x = corner.X; x < corner.X + side; x++)
            {
                var here = Brightness(pixels.GetPixelColor(x, y));
                sum += Math.Pow(here - Brightness(pixels.GetPixelColor(x + 1, y)), 2)
                    + Math.Pow(here - Brightness(pixels.GetPixelColor(x, y + 1)), 2);
            }
        }

        return sum / (side * side);
    }

    private static double Brightness(SKColor color) => 0.3 * color.Red + 0.59 * color.Green + 0.11 * color.Blue;
}
