using SkiaSharp;

namespace Kestrun.Drawing;

/// <summary>Sends rings of distortion through everything that lies behind its object's depth.</summary>
public sealed class RippleRenderer : Renderer
{
    private static readonly Lazy<SKRuntimeEffect> Effect = ShaderMaterial.Compile("""
        uniform shader behind;
        uniform float2 center;
        uniform float radius, width, amplitude;
        half4 main(float2 at) {
            float2 away = at - center;
            float across = clamp((length(away) - radius) / width, -1, 1);
            float push = sin(across * 3.14159) * (1 - abs(across)) * amplitude;
            return behind.eval(at - normalize(away + 0.001) * push);
        }
        """);

    /// <summary>A ring that pushes less than this many pixels is not seen, and is not drawn.</summary>
    private const float LeastPush = 0.5f;

    /// <summary>The most that a ring pushes, against its amplitude: the peak of sin(pi x) (1 - x) between 0 and 1.</summary>
    private const float PeakPush = 0.5792f;

    /// <summary>How much further than its band a ring is taken to read, in units, for the smoothing of its edges.</summary>
    private const float Slack = 4;

    private static readonly List<RingLook> Looks = [];
    private readonly List<Ring> rings = [];

    /// <summary>How many copies of the screen the ripples have taken so far.</summary>
    internal static int Copies { get; private set; }

    public bool IsPaused { get; set; }
    public int Count => rings.Count;

    /// <summary>
    /// The square around the bands that its rings shade, as far as they reach, so that it counts as much of the screen as it draws on.
    /// The rings stay where they started while their object moves and turns, and a circle turns into itself.
    /// </summary>
    public override Rect LocalBounds
    {
        get
        {
            if (rings.Count == 0)
                return default;
            if (!Matrix3x2.Invert(SceneObject.ToWorldPlane, out var toLocal))
                return Rect.Around(Vector2.Zero, Screen.DesignSize * 4);
            var scale = MathF.Sqrt(MathF.Abs(toLocal.GetDeterminant()));
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var ring in rings)
            {
                var (center, outer) = (Vector2.Transform(ring.Center, toLocal), new Vector2((RadiusOf(ring) + ring.Width) * scale));
                (min, max) = (Vector2.Min(min, center - outer), Vector2.Max(max, center + outer));
            }

            return Rect.Between(min, max);
        }
    }

    /// <summary>Starts a ring at a world point. All measures are design units; a reversed ring closes in.</summary>
    public void Start(Vector2 center, float speed, float maxRadius, float amplitude, float width, bool reversed = false) =>
        rings.Add(new Ring(center, speed, maxRadius, amplitude, width, reversed));

    public void Clear() => rings.Clear();

    /// <summary>
    /// Draws a ring into the middle of what the painter draws on, for a rehearsal: every ripple draws with the same program, and one that
    /// comes with what is spawned in play would otherwise first meet the graphics card in the middle of a round.
    /// </summary>
    internal static void Rehearse(Painter painter, Vector2 middle)
    {
        var (surface, canvas, gpu, view) = (painter.Surface, painter.Canvas, painter.Gpu, painter.View);
        painter.Begin(surface, canvas, gpu, Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(middle));
        // The graphics library draws a ring by other means as it grows, so small and large ones are drawn, each crossing the middle.
        foreach (var (radius, width) in (ReadOnlySpan<(float, float)>)[(8, 4), (120, 40), (500, 80)])
        {
            var rings = new RippleRenderer();
            rings.rings.Add(new Ring(new Vector2(radius, 0), Speed: 1, MaxRadius: 2 * radius, Amplitude: width / 2, width, Reversed: false)
            {
                Travelled = radius,
            });
            canvas.Save();
            rings.Draw(painter);
            canvas.Restore();
        }

        painter.Begin(surface, canvas, gpu, view);
    }

    protected internal override void OnUpdate()
    {
        if (IsPaused)
            return;
        foreach (var ring in rings)
            ring.Travelled += ring.Speed * Time.Delta;
        rings.RemoveAll(static ring => ring.Travelled >= ring.MaxRadius);
    }

    internal override void AddLook(ref HashCode look) => look.Add((rings.Count, IsPaused ? 0 : Time.Elapsed));

    internal override void Draw(Painter painter) => DrawTogether(painter, [this]);

    /// <summary>
    /// Leaves in what hides the world only what none of its rings reads: the middle of each ring, and what lies beyond its edge and
    /// beyond how far it pushes. Whatever lies behind the rest must be drawn whole, as the rings carry it into sight.
    /// </summary>
    internal void Uncover(Occlusion occlusion)
    {
        foreach (var ring in rings)
        {
            var (radius, reach) = (RadiusOf(ring), ring.Width + ring.Amplitude * (1 - RadiusOf(ring) / ring.MaxRadius) * PeakPush + Slack);
            var inner = (radius - reach) * MathF.Sqrt(2);
            occlusion.Cut(Rect.Around(ring.Center, new Vector2(2 * (radius + reach))),
                inner > 0 ? Rect.Around(ring.Center, new Vector2(inner)) : default);
        }
    }

    /// <summary>
    /// Draws the rings of ripples that come one after another in the drawing with one copy of the screen, as no one of them draws
    /// between them: the copy is what costs, far more than its pixels on a software renderer.
    /// </summary>
    internal static void DrawTogether(Painter painter, IReadOnlyList<RippleRenderer> ripples)
    {
        var canvas = painter.Canvas;
        canvas.ResetMatrix();
        var screen = canvas.DeviceClipBounds;
        var pixelsPerUnit = painter.PixelsPerUnit;
        Looks.Clear();
        foreach (var ripple in ripples)
        {
            foreach (var ring in ripple.rings)
            {
                if (Look(ring, painter.View, pixelsPerUnit) is { Shaded: > 0 } look)
                    Looks.Add(look);
            }
        }

        if (Looks.Count == 0)
            return;

        // Only what the rings pass over is copied, with room for how far they push. One copy costs far less than a copy for each part.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var look in Looks)
        {
            var outer = new Vector2(look.Radius + look.Shaded + look.Push + 2);
            (min, max) = (Vector2.Min(min, look.Center - outer), Vector2.Max(max, look.Center + outer));
        }

        var reach = SKRectI.Ceiling(new SKRect(min.X, min.Y, max.X, max.Y));
        if (!reach.IntersectsWith(screen))
            return;
        reach.Intersect(screen);
        using var snapshot = painter.Surface.Snapshot(reach);
        Copies++;
        if (snapshot is null)
            return;
        using var behind = snapshot.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear),
            SKMatrix.CreateTranslation(reach.Left, reach.Top));
        foreach (var look in Looks)
        {
            using var uniforms = new SKRuntimeEffectUniforms(Effect.Value)
            {
                ["center"] = new SKPoint(look.Center.X, look.Center.Y),
                ["radius"] = look.Radius,
                ["width"] = look.Width,
                ["amplitude"] = look.Amplitude,
            };
            using var children = new SKRuntimeEffectChildren(Effect.Value) { ["behind"] = behind };
            using var shader = Effect.Value.ToShader(uniforms, children);
            using var paint = new SKPaint { Shader = shader, Style = SKPaintStyle.Stroke, StrokeWidth = 2 * look.Shaded };
            canvas.DrawCircle(look.Center.X, look.Center.Y, look.Radius, paint);
        }
    }

    /// <summary>
    /// A ring as the surface has it, in pixels. Towards its edges its push fades as the square of the distance to them; the band where
    /// it pushes less than <see cref="LeastPush"/> looks as it would unpushed, and is left as it is, which for a faint ring is much of it.
    /// A ring that pushes no more than that anywhere has no band.
    /// </summary>
    internal static RingLook Look(Ring ring, in Matrix3x2 view, float pixelsPerUnit)
    {
        var radius = RadiusOf(ring);
        var (width, amplitude) = (ring.Width * pixelsPerUnit, ring.Amplitude * (1 - radius / ring.MaxRadius) * pixelsPerUnit);
        var push = amplitude * PeakPush;
        var unseen = push > LeastPush ? MathF.Sqrt(LeastPush / (MathF.PI * amplitude)) : 1;
        return new RingLook(Vector2.Transform(ring.Center, view), radius * pixelsPerUnit, width, amplitude, push,
            width * (1 - MathF.Min(unseen, 1)));
    }

    private static float RadiusOf(Ring ring) => ring.Reversed ? ring.MaxRadius - ring.Travelled : ring.Travelled;

    /// <summary>Where a ring is, how far it reaches either way and how far it pushes at most, and how far either way it is drawn.</summary>
    internal readonly record struct RingLook(Vector2 Center, float Radius, float Width, float Amplitude, float Push, float Shaded);

    internal sealed record Ring(Vector2 Center, float Speed, float MaxRadius, float Amplitude, float Width, bool Reversed)
    {
        public float Travelled { get; set; }
    }
}
