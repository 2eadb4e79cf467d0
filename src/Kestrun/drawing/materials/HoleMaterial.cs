using SkiaSharp;

namespace Kestrun.Drawing;

/// <summary>Leaves a round hole in the picture: a mask to peep through or, with a soft edge, a spotlight in a dimming layer.</summary>
public sealed class HoleMaterial : Material
{
    private static readonly SKPaint Eraser = new() { BlendMode = SKBlendMode.DstOut };

    /// <summary>The hole's middle, in the world.</summary>
    public Vector2 Center { get; set; }

    /// <summary>The radius that is wholly clear, in world units; at 0 there is no hole.</summary>
    public float Radius { get; set; }

    /// <summary>The width of the rim, outside the radius, over which the picture comes back.</summary>
    public float Softness { get; set; }

    /// <summary>How much of the picture a hole with a soft edge takes away, from 0 to 1.</summary>
    public float Strength { get; set; } = 1;

    private bool IsSoft => Radius > 0 && Softness > 0;

    internal override void Begin(Painter painter, Renderer renderer)
    {
        painter.Enter(Matrix3x2.Identity);
        if (IsSoft)
        {
            painter.Canvas.SaveLayer(Painter.Flip(renderer.Bounds), null);
            return;
        }

        painter.Canvas.Save();
        using var hole = new SKRoundRect(Painter.Flip(Rect.Around(Center, new Vector2(2 * Math.Max(0, Radius)))), Math.Max(0, Radius));
        painter.Canvas.ClipRoundRect(hole, SKClipOperation.Difference, antialias: true);
    }

    internal override void End(Painter painter)
    {
        if (IsSoft)
        {
            var outer = Radius + Softness;
            using var fade = SKShader.CreateRadialGradient(
                new SKPoint(Center.X, -Center.Y), outer, [SKColors.Black, SKColors.Empty], [Radius / outer, 1], SKShaderTileMode.Clamp);
            Eraser.ColorF = new SKColorF(0, 0, 0, Strength);
            painter.Enter(Matrix3x2.Identity);
            painter.Fill(Painter.Flip(Rect.Around(Center, new Vector2(2 * outer))), fade, Eraser);
        }

        painter.Canvas.Restore();
    }
}
