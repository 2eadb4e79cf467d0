using SkiaSharp;
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>
/// An outline, as SVG path data. Shapes join with +, cut with - and overlap with &amp;; painting one gives an SVG fragment.
/// </summary>
public sealed record Shape(string Data)
{
    private const double RimWidth = 4;
    private const double ShadowOpacity = 0.45;

    public SKRect Bounds
    {
        get
        {
            using var path = ToPath();
            return path.TightBounds;
        }
    }

    public static Shape operator +(Shape first, Shape second) => first.Combine(second, SKPathOp.Union);

    public static Shape operator -(Shape first, Shape second) => first.Combine(second, SKPathOp.Difference);

    public static Shape operator &(Shape first, Shape second) => first.Combine(second, SKPathOp.Intersect);

    public Shape At(double x, double y) => Transformed(SKMatrix.CreateTranslation((float)x, (float)y));

    /// <summary>Turned clockwise about (0, 0). Unlike a turned fragment, it is still lit from above.</summary>
    public Shape Rotated(double degrees) => Transformed(SKMatrix.CreateRotationDegrees((float)degrees));

    public Shape Scaled(double x, double? y = null) => Transformed(SKMatrix.CreateScale((float)x, (float)(y ?? x)));

    /// <summary>The area that a round pen of this width covers along the outline: a line made into a shape.</summary>
    public Shape Thickened(double width)
    {
        using var path = ToPath();
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = (float)width, StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round };
        using var covered = pen.GetFillPath(path, resScale: 4);
        return From(covered.Simplify() ?? covered);
    }

    /// <summary>Larger by a margin all round, which also rounds the corners.</summary>
    public Shape Grown(double margin) => this + Thickened(2 * margin);

    public string Fill(Paint paint, double opacity = 1) => $"""<path d="{Data}" fill="{paint}"{Opacity("fill", opacity)}/>""";

    public string Stroke(Paint paint, double width, double opacity = 1, string? dashes = null) =>
        $"""<path d="{Data}" fill="none" {Pen(paint, width)}{Opacity("stroke", opacity)}"""
        + (dashes is null ? "/>" : $" stroke-dasharray=\"{dashes}\"/>");

    /// <summary>Filled, with an ink outline.</summary>
    public string Inked(Paint paint, double outline = 4) => $"""<path d="{Data}" fill="{paint}" {Pen(Ink, outline)}/>""";

    /// <summary>
    /// A finished part: soft shadow, fill, lit rim and ink outline. The shadow reaches 3 times <paramref name="shadow"/> below the
    /// shape and twice that figure to its sides, so leave room in the sprite, or pass 0.
    /// </summary>
    public string Solid(Paint paint, double outline = 6, double shadow = 8, bool gloss = false) =>
        (shadow > 0 ? Shadow(shadow) : "") + Fill(paint) + Clip(Stroke(Gloss, outline + 2 * Math.Min(RimWidth, Math.Max(outline, 2)), 0.8))
        + (gloss ? Shine() : "") + (outline > 0 ? Stroke(Ink, outline) : "");

    /// <summary>A hollow: filled, shaded under its upper edge, with an ink outline.</summary>
    public string Inset(Paint paint, double outline = 5, double depth = 8) =>
        Fill(paint) + Clip(Stroke(Ink, depth * 1.5, 0.3).At(0, depth / 2).Blurred(depth / 2, Bounds)) + Stroke(Ink, outline);

    public string Shadow(double drop = 8, double opacity = ShadowOpacity) => Fill("#000", opacity).Blurred(drop * 0.7, Bounds).At(0, drop);

    /// <summary>The glossy reflection on the shape's upper half.</summary>
    public string Shine()
    {
        var bounds = Bounds;
        var inset = Math.Min(bounds.Width, bounds.Height) * 0.08;
        var width = Math.Max(bounds.Width * 0.72, bounds.Width - 4 * inset - bounds.Height * 0.1);
        var reflection = At(-bounds.MidX, -bounds.Top).Scaled(width / Math.Max(bounds.Width, 1), 0.44).At(bounds.MidX, bounds.Top + inset);
        return Clip(reflection.Fill(Gloss));
    }

    /// <summary>Only as much of a fragment as lies inside the shape.</summary>
    public string Clip(string svg) => $"""<g clip-path="url(#{Definitions.Add("clipPath", "", $"<path d=\"{Data}\"/>")})">{svg}</g>""";

    public override string ToString() => Data;

    // Path data does not carry a fill rule, so holes must wind against their surroundings.
    internal static Shape From(SKPath path)
    {
        using var wound = path.ToWinding();
        return new Shape((wound ?? path).ToSvgPathData());
    }

    private static string Pen(Paint paint, double width) =>
        $"stroke=\"{paint}\" stroke-width=\"{width:0.##}\" stroke-linejoin=\"round\" stroke-linecap=\"round\"";

    private static string Opacity(string of, double opacity) => opacity < 1 ? $" {of}-opacity=\"{opacity:0.###}\"" : "";

    private SKPath ToPath() => SKPath.ParseSvgPathData(Data) ?? throw new DrawingException($"\"{Data}\" is not path data");

    private Shape Transformed(SKMatrix matrix)
    {
        using var path = ToPath();
        path.Transform(matrix);
        return new Shape(path.ToSvgPathData());
    }

    private Shape Combine(Shape other, SKPathOp operation)
    {
        using var first = ToPath();
        using var second = other.ToPath();
        using var result = first.Op(second, operation);
        return result is null ? new Shape("") : From(result);
    }
}
