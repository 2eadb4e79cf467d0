using SkiaSharp;

namespace Kestrun.Drawing;

/// <summary>Leaves a round hole in the picture: a mask to peep through or, with a soft edge, a spotlight in a dimming layer.</summary>
public sealed class HoleMaterial : Material
{
    private static readonly SKPaint Eraser = new() { BlendMode = SKBlendMode.DstOut };
    private static readonly SKPaint Lit = new();

    /// <summary>The hole's middle, in the world.</summary>
    public Vector2 Center { get; set; }

    /// <summary>The radius that is wholly clear, in world units; at 0 there is no hole.</summary>
    public float Radius { get; set; }

    /// <summary>The width of the rim, outside the radius, over which the picture comes back.</summary>
    public float Softness { get; set; }

    /// <summary>How much of the picture a hole with a soft edge takes away, from 0 to 1.</summary>
    public float Strength { get; set; } = 1;

    private bool isRubbing;
    private SKShader? fading;

    private bool IsSoft => Radius > 0 && Softness > 0;

    /// <summary>The square around a soft hole and its rim, outside which the picture is left whole.</summary>
    private Rect Rim => Rect.Around(Center, new Vector2(2 * (Radius + Softness)));

    /// <summary>The square within which the picture is cut: a soft hole's rim, or a hard hole with a little room for its smoothed edge.</summary>
    private Rect Cut => IsSoft ? Rim : Rect.Around(Center, new Vector2(2 * (Radius + EdgeRoom)));

    private const float EdgeRoom = 4, Far = 1e6f;

    /// <summary>
    /// A clip that cuts a hole is worked out for every pixel that the picture covers, which on a software renderer costs as much again
    /// as the drawing. So a holed picture is drawn in five passes: in the four bands around the square of the cut, each clipped to a
    /// plain rectangle, which costs nothing, and within that square, where the hole is cut. A soft hole draws that square on a layer of
    /// its own, from which the hole is rubbed out, unless it is a sprite's, which is faded as it is laid down; a layer as large as the
    /// picture would cost far more on a software renderer.
    /// </summary>
    internal override int Passes => Radius > 0 ? BandPasses + 1 : 1;

    private const int BandPasses = 4;

    // Left of the cut, right of it, below and above it; every pixel lies in exactly one of them or in the cut, as none is smoothed.
    private static Rect Band(Rect cut, int pass) => pass switch
    {
        0 => Rect.Between(new Vector2(-Far), new Vector2(cut.X, Far)),
        1 => Rect.Between(new Vector2(cut.Right, -Far), new Vector2(Far)),
        2 => Rect.Between(new Vector2(cut.X, -Far), new Vector2(cut.Right, cut.Y)),
        _ => Rect.Between(new Vector2(cut.X, cut.Top), new Vector2(cut.Right, Far)),
    };

    internal override void AddLook(ref HashCode look) => look.Add((Center, Radius, Softness, Strength));

    /// <summary>
    /// A dimming layer of one colour needs neither pass: it is filled at once with its colour, clear in the hole and fading in over the
    /// rim.
    /// </summary>
    internal override bool DrawsInstead(Painter painter, Renderer renderer)
    {
        if (!IsSoft || renderer is not SpriteRenderer { OneColor: { } color })
            return false;
        var outer = Radius + Softness;
        using var fade = SKShader.CreateRadialGradient(new SKPoint(Center.X, -Center.Y), outer,
            [color.WithAlpha((byte)MathF.Round(color.Alpha * (1 - Math.Clamp(Strength, 0, 1)))), color], [Radius / outer, 1],
            SKShaderTileMode.Clamp);
        painter.Enter(Matrix3x2.Identity);
        painter.Fill(Painter.Flip(renderer.Bounds), fade, Lit);
        return true;
    }

    internal override void Begin(Painter painter, Renderer renderer, int pass)
    {
        painter.Enter(Matrix3x2.Identity);
        var canvas = painter.Canvas;
        if (Radius <= 0)
        {
            canvas.Save();
            return;
        }

        var cut = Cut;
        if (pass < BandPasses)
        {
            canvas.Save();
            canvas.ClipRect(Painter.Flip(Band(cut, pass)), SKClipOperation.Intersect, antialias: false);
            return;
        }

        // A sprite lays down one picture, whose pixels none of its others cover, so it can be faded as it is drawn; what draws more
        // is faded on a layer, lest what it draws over its own pixels show through.
        var isFaded = IsSoft && renderer is SpriteRenderer;
        isRubbing = IsSoft && !isFaded && cut.Overlaps(renderer.Bounds);
        if (isRubbing)
            canvas.SaveLayer(Painter.Flip(cut), null);
        else
            canvas.Save();
        canvas.ClipRect(Painter.Flip(cut), SKClipOperation.Intersect, antialias: false);
        if (isFaded)
        {
            var outer = Radius + Softness;
            fading = SKShader.CreateRadialGradient(new SKPoint(Center.X, -Center.Y), outer,
                [SKColors.Black.WithAlpha((byte)MathF.Round(255 * (1 - Math.Clamp(Strength, 0, 1)))), SKColors.Black], [Radius / outer, 1],
                SKShaderTileMode.Clamp);
            painter.MaskWith(fading);
        }

        if (IsSoft)
            return;
        // Given as a circle outright: a rectangle rounded by its radius is a circle or not as its sums round, and the graphics card is
        // then handed, from one radius to the next, the program of a circle or of one of the kinds of rounded rectangle, each built by
        // its driver the first time that it is met, in play, where the rehearsal met only the circle's.
        using var hole = new SKRoundRect();
        hole.SetOval(Painter.Flip(Rect.Around(Center, new Vector2(2 * Radius))));
        canvas.ClipRoundRect(hole, SKClipOperation.Difference, antialias: true);
    }

    /// <summary>A hard hole hides all but its own square: the bands to its left and right, and those below and above it.</summary>
    internal override void AddCovers(Occlusion occlusion, Rect solid)
    {
        if (IsSoft || Strength < 1)
            return;
        if (Radius <= 0)
        {
            occlusion.Add(solid);
            return;
        }

        var hole = Rect.Around(Center, new Vector2(2 * Radius));
        occlusion.Add(Rect.Between(solid.Min, new Vector2(Math.Min(hole.X, solid.Right), solid.Top)));
        occlusion.Add(Rect.Between(new Vector2(Math.Max(hole.Right, solid.X), solid.Y), solid.Max));
        occlusion.Add(Rect.Between(solid.Min, new Vector2(solid.Right, Math.Min(hole.Y, solid.Top))));
        occlusion.Add(Rect.Between(new Vector2(solid.X, Math.Max(hole.Top, solid.Y)), solid.Max));
    }

    /// <summary>
    /// Without a hole, with hard ones and with a soft one, in the middle of the reach: a hole that is opening is at first too small for
    /// the graphics card to cut out by itself, and the library then draws it apart on a surface of its own.
    /// </summary>
    internal override void Rehearse(Rect reach, Action draw)
    {
        var (center, radius, softness) = (Center, Radius, Softness);
        var size = Math.Max(1, Math.Min(reach.Width, reach.Height) / 4);
        foreach (var (hole, rim) in (ReadOnlySpan<(float, float)>)[(0, 0), (0.25f, 0), (2, 0), (size, 0), (size, size)])
        {
            (Center, Radius, Softness) = (reach.Center, hole, rim);
            draw();
        }

        (Center, Radius, Softness) = (center, radius, softness);
    }

    internal override void End(Painter painter, int pass)
    {
        if (fading is not null)
        {
            painter.MaskWith(null);
            fading.Dispose();
            fading = null;
        }

        // Only on the layer: rubbing the canvas itself out would take away what other sprites drew there.
        if (isRubbing)
        {
            isRubbing = false;
            var outer = Radius + Softness;
            using var fade = SKShader.CreateRadialGradient(
                new SKPoint(Center.X, -Center.Y), outer, [SKColors.Black, SKColors.Empty], [Radius / outer, 1], SKShaderTileMode.Clamp);
            Eraser.ColorF = new SKColorF(0, 0, 0, Strength);
            painter.Enter(Matrix3x2.Identity);
            painter.Fill(Painter.Flip(Rim), fade, Eraser);
        }

        painter.Canvas.Restore();
    }
}
