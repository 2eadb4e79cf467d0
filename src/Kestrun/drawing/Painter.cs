using SkiaSharp;

namespace Kestrun.Drawing;

/// <summary>The surface of one drawing pass, with the one paint that all its renderers share.</summary>
internal sealed class Painter
{
    private const int MaxCachedTints = 256;

    public static SKSamplingOptions Smooth =>
        new(SKFilterMode.Linear, Quality.Level > Quality.Lowest ? SKMipmapMode.Linear : SKMipmapMode.None);

    // Blending two mipmaps doubles the work, which only a graphics card has to spare.
    private static readonly SKSamplingOptions Quick = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private static readonly SKSamplingOptions Sharp = new(SKFilterMode.Linear);

    private readonly Dictionary<(SKColor, SKBlendMode), SKColorFilter> tints = [];
    private SKColorFilter? currentTint;

    public SKSurface Surface { get; private set; } = null!;
    public SKCanvas Canvas { get; private set; } = null!;
    public GRContext? Gpu { get; private set; }

    /// <summary>From the world to the surface's pixels.</summary>
    public Matrix3x2 View { get; private set; }

    private SKPaint Paint { get; } = new();

    public static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    /// <summary>A rectangle of the y-up plane, as the y-down canvas has it.</summary>
    public static SKRect Flip(Rect rect) => new(rect.X, -rect.Top, rect.Right, -rect.Y);

    public void Begin(SKSurface surface, GRContext? gpu, Matrix3x2 view) => (Surface, Canvas, Gpu, View) = (surface, surface.Canvas, gpu, view);

    /// <summary>Makes the canvas draw in a plane of the world, y down.</summary>
    public void Enter(in Matrix3x2 toWorld) => Canvas.SetMatrix(ToSkia(Matrix3x2.CreateScale(1, -1) * toWorld * View));

    /// <summary>The paint for a picture in a tint.</summary>
    public SKPaint PaintFor(Color color, Material? material)
    {
        Paint.Color = ToSkia(color);
        Paint.BlendMode = material?.Blend ?? SKBlendMode.SrcOver;
        var tint = Tint(ToSkia(color with { A = 1 }), material?.TintMode ?? SKBlendMode.Modulate);
        if (tint != currentTint)
            Paint.ColorFilter = currentTint = tint;
        return Paint;
    }

    /// <summary>Draws a part of a sprite, given in fractions from its lower left, into a local rectangle.</summary>
    public void DrawSprite(SpriteFrame frame, Rect part, Rect into, Color color, Material? material)
    {
        if (into.Width <= 0 || into.Height <= 0 || frame.Texture?.ImageFor(Gpu) is not { } image)
            return;
        var shown = Rect.Between(frame.Region.Min + part.Min * frame.Region.Size, frame.Region.Min + part.Max * frame.Region.Size);
        var source = new SKRect(shown.X * image.Width, (1 - shown.Top) * image.Height, shown.Right * image.Width, (1 - shown.Y) * image.Height);
        var paint = PaintFor(color, material);
        var sampling = IsSqueezed(into.Size / (part.Size * frame.Size)) ? Sharp : Gpu is null ? Quick : Smooth;
        if (material is not ShaderMaterial shaded)
        {
            Canvas.DrawImage(image, source, Flip(into), sampling, paint);
            return;
        }

        var placement = SKMatrix.CreateScale(into.Width / source.Width, into.Height / source.Height).PreConcat(SKMatrix.CreateTranslation(-source.Left, -source.Top))
            .PostConcat(SKMatrix.CreateTranslation(into.X, -into.Top));
        using var picture = image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, sampling, placement);
        using var shader = shaded.Shade(picture);
        Fill(Flip(into.Inflate(shaded.Overhang)), shader, paint);
    }

    public void Fill(SKRect area, SKShader shader, SKPaint paint)
    {
        paint.Shader = shader;
        Canvas.DrawRect(area, paint);
        paint.Shader = null;
    }

    // A slice squeezed along one axis would be taken from a small mipmap, and blur along the other.
    private static bool IsSqueezed(Vector2 stretch) => Math.Min(stretch.X, stretch.Y) < 0.7f * Math.Min(1, Math.Max(stretch.X, stretch.Y));

    private SKColorFilter? Tint(SKColor color, SKBlendMode mode)
    {
        if (color == SKColors.White && mode == SKBlendMode.Modulate)
            return null;
        if (tints.TryGetValue((color, mode), out var filter))
            return filter;
        if (tints.Count >= MaxCachedTints)
            tints.Clear();
        return tints[(color, mode)] = SKColorFilter.CreateBlendMode(color, mode);
    }
}
