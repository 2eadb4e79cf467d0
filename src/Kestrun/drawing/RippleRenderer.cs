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

    private readonly List<Ring> rings = [];

    public bool IsPaused { get; set; }
    public int Count => rings.Count;

    public override Rect LocalBounds => rings.Count == 0 ? default : Rect.Around(Vector2.Zero, Screen.DesignSize * 4);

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

    internal override void Draw(Painter painter)
    {
        painter.Canvas.ResetMatrix();
        var pixelsPerUnit = painter.PixelsPerUnit;

        // Only what the rings pass over is copied, with room for how far they push.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var ring in rings)
        {
            var center = Vector2.Transform(ring.Center, painter.View);
            var outer = new Vector2((RadiusOf(ring) + ring.Width + ring.Amplitude) * pixelsPerUnit + 2);
            (min, max) = (Vector2.Min(min, center - outer), Vector2.Max(max, center + outer));
        }

        var reach = SKRectI.Ceiling(new SKRect(min.X, min.Y, max.X, max.Y));
        if (rings.Count == 0 || !reach.IntersectsWith(painter.Canvas.DeviceClipBounds))
            return;
        reach.Intersect(painter.Canvas.DeviceClipBounds);
        using var snapshot = painter.Surface.Snapshot(reach);
        if (snapshot is null)
            return;
        using var behind = snapshot.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear),
            SKMatrix.CreateTranslation(reach.Left, reach.Top));
        foreach (var ring in rings)
        {
            var center = Vector2.Transform(ring.Center, painter.View);
            var radius = RadiusOf(ring);
            using var uniforms = new SKRuntimeEffectUniforms(Effect.Value)
            {
                ["center"] = new SKPoint(center.X, center.Y),
                ["radius"] = radius * pixelsPerUnit,
                ["width"] = ring.Width * pixelsPerUnit,
                ["amplitude"] = ring.Amplitude * (1 - radius / ring.MaxRadius) * pixelsPerUnit,
            };
            using var children = new SKRuntimeEffectChildren(Effect.Value) { ["behind"] = behind };
            using var shader = Effect.Value.ToShader(uniforms, children);
            using var paint = new SKPaint { Shader = shader, Style = SKPaintStyle.Stroke, StrokeWidth = 2 * ring.Width * pixelsPerUnit };
            painter.Canvas.DrawCircle(center.X, center.Y, radius * pixelsPerUnit, paint);
        }
    }

    private static float RadiusOf(Ring ring) => ring.Reversed ? ring.MaxRadius - ring.Travelled : ring.Travelled;

    private sealed record Ring(Vector2 Center, float Speed, float MaxRadius, float Amplitude, float Width, bool Reversed)
    {
        public float Travelled { get; set; }
    }
}
