using Kestrun.Drawing;
using SkiaSharp;

namespace Kestrun.Tests;

/// <summary>Draws the screen as the window does and reads it, around the middle of the design frame, and makes the pictures drawn.</summary>
internal static class ScreenProbe
{
    public static readonly Vector2 Middle = new(960, 540);

    public static SKImage Draw()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        SceneRenderer.Draw(surface, Screen.Width, Screen.Height);
        return surface.Snapshot();
    }

    /// <summary>The colours drawn at these offsets from the middle, y up.</summary>
    public static SKColor[] ColorsAt(params Vector2[] offsets)
    {
        using var picture = Draw();
        using var pixels = picture.PeekPixels();
        return Array.ConvertAll(offsets, offset => pixels.GetPixelColor((int)(Middle.X + offset.X), (int)(Middle.Y - offset.Y)));
    }

    /// <summary>The colours a few frames on, drawn each time, as the screen is.</summary>
    public static SKColor[] Settle(int frames, params Vector2[] offsets)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Engine.Step();
            ColorsAt(offsets);
        }

        return ColorsAt(offsets);
    }

    /// <summary>Red above and blue below, 200 units square, opaque.</summary>
    public static SpriteFrame Flag()
    {
        using var surface = SKSurface.Create(new SKImageInfo(200, 200));
        using var red = new SKPaint { Color = SKColors.Red };
        surface.Canvas.Clear(SKColors.Blue);
        surface.Canvas.DrawRect(0, 0, 200, 100, red);
        return new SpriteFrame("flag", new Texture(surface.Snapshot()), new Vector2(200));
    }
}
