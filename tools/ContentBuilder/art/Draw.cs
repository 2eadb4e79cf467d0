using System.Text;
using SkiaSharp;

namespace ContentBuilder.Art;

/// <summary>
/// The vocabulary that art is written in. A drawing is an SVG fragment in a string, joined to others with +. Everything is
/// centred on (0, 0), with y downwards and angles in degrees, clockwise from the top.
/// </summary>
public static partial class Draw
{
    public static Shape Circle(double radius, double x = 0, double y = 0) => Oval(radius, radius, x, y);

    public static Shape Oval(double radiusX, double radiusY, double x = 0, double y = 0)
    {
        var arc = $"A{radiusX:0.##} {radiusY:0.##} 0 0 1";
        var (left, right) = ($"{x - radiusX:0.##} {y:0.##}", $"{x + radiusX:0.##} {y:0.##}");
        var (top, bottom) = ($"{x:0.##} {y - radiusY:0.##}", $"{x:0.##} {y + radiusY:0.##}");
        return new($"M{left}{arc} {top}{arc} {right}{arc} {bottom}{arc} {left}Z");
    }

    public static Shape Box(double width, double height, double radius = 0, double x = 0, double y = 0)
    {
        var r = Math.Min(radius, Math.Min(width, height) / 2);
        var (left, top, right, bottom) = (x - width / 2, y - height / 2, x + width / 2, y + height / 2);
        string Corner(double toX, double toY) => r > 0 ? $"A{r:0.##} {r:0.##} 0 0 1 {toX:0.##} {toY:0.##}" : "";
        return new($"M{left + r:0.##} {top:0.##}H{right - r:0.##}{Corner(right, top + r)}V{bottom - r:0.##}{Corner(right - r, bottom)}"
            + $"H{left + r:0.##}{Corner(left, bottom - r)}V{top + r:0.##}{Corner(left + r, top)}Z");
    }

    /// <summary>Any shape or line, from SVG path data.</summary>
    public static Shape Curve(string data) => new(data);

    public static Shape Line(params IEnumerable<(double X, double Y)> points) =>
        new($"M{string.Join('L', points.Select(point => $"{point.X:0.##} {point.Y:0.##}"))}");

    public static Shape Polygon(params IEnumerable<(double X, double Y)> points) => new($"{Line(points)}Z");

    /// <summary>A smooth line through the points.</summary>
    public static Shape Smooth(IReadOnlyList<(double X, double Y)> points, bool closed = false)
    {
        (double X, double Y) Point(int i) => points[closed ? (i + points.Count) % points.Count : Math.Clamp(i, 0, points.Count - 1)];
        var curves = Repeat(closed ? points.Count : points.Count - 1, i =>
        {
            var (before, from, to, after) = (Point(i - 1), Point(i), Point(i + 1), Point(i + 2));
            return $"C{from.X + (to.X - before.X) / 6:0.##} {from.Y + (to.Y - before.Y) / 6:0.##} "
                + $"{to.X - (after.X - from.X) / 6:0.##} {to.Y - (after.Y - from.Y) / 6:0.##} {to.X:0.##} {to.Y:0.##}";
        });
        return new($"{Line(points[0])}{curves}{(closed ? "Z" : "")}");
    }

    public static Shape Star(double radius, int points = 5, double waist = 0.5) =>
        Polygon(Enumerable.Range(0, 2 * points).Select(i => Polar(i % 2 == 0 ? radius : radius * waist, 180.0 * i / points)));

    /// <summary>An open piece of a circle, clockwise between two angles less than a full turn apart.</summary>
    public static Shape Arc(double radius, double from, double to)
    {
        var end = Polar(radius, to);
        return new($"{Line(Polar(radius, from))}A{radius:0.##} {radius:0.##} 0 {(to - from > 180 ? 1 : 0)} 1 {end.X:0.##} {end.Y:0.##}");
    }

    public static Shape Sector(double radius, double from, double to) => new($"{Arc(radius, from, to)}L0 0Z");

    /// <summary>A disc with a hole.</summary>
    public static Shape Washer(double radius, double holeRadius) => new($"{Circle(radius)}{Circle(holeRadius).Scaled(-1, 1)}");

    public static (double X, double Y) Polar(double radius, double degrees) =>
        (radius * Math.Sin(double.DegreesToRadians(degrees)), -radius * Math.Cos(double.DegreesToRadians(degrees)));

    public static string Repeat(int count, Func<int, string> draw) => string.Concat(Enumerable.Range(0, count).Select(draw));

    /// <summary>Upright copies of a fragment, evenly round a circle.</summary>
    public static string Around(int count, double radius, string svg, double start = 0) =>
        Repeat(count, i => svg.At(Polar(radius, start + 360.0 * i / count)));

    /// <summary>A fragment in each corner of a box.</summary>
    public static string Corners(double width, double height, string svg) =>
        Repeat(4, i => svg.At((i % 2 - 0.5) * width, (i / 2 - 0.5) * height));

    /// <summary>A library picture, or one of our own, in a square of this size. Most animals face left.</summary>
    public static string Picture(string name, double size, Recolour? recolour = null) =>
        $"""<use href="#{PictureLibrary.Define(name, recolour)}" """
        + $"""transform="scale({size / PictureLibrary.Side:0.####}) translate(-64 -64)"/>""";

    /// <summary>An outlined picture on a pale backing, which keeps the line's colour from showing through wings and glass.</summary>
    public static string Sticker(string name, double size, double outline = 4, string colour = Ink, Recolour? recolour = null) =>
        (Around(3, 0, Picture(name, size).Tinted(Ivory)) + Picture(name, size, recolour)).Outlined(outline, colour);

    /// <summary>One line of bold lettering, white unless told otherwise, with an ink outline unless that is 0.</summary>
    public static string Text(string text, double size, Paint? paint = null, double? outline = null)
    {
        var letters = Letters(text, size);
        var line = outline ?? size * 0.16;
        return (line > 0 ? letters.Stroke(Ink, line) : "") + letters.Fill(paint ?? "#fff");
    }

    /// <summary>The outlines of one line of bold lettering, with the middle of its capitals on (0, 0).</summary>
    public static Shape Letters(string text, double size, double spacing = 0)
    {
        const double HalfCapHeight = 0.35;
        var data = new StringBuilder();
        var pen = 0.0;
        foreach (var character in text.EnumerateRunes())
        {
            var typeface = Fonts.TypefaceFor(character) ?? throw new DrawingException($"no font has '{character}'");
            using var font = new SKFont(typeface, (float)size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
            using var glyph = font.GetTextPath(character.ToString(), new SKPoint((float)pen, 0));
            data.Append(glyph.ToSvgPathData());
            pen += font.MeasureText(character.ToString()) + spacing;
        }

        return new Shape(data.ToString()).At((spacing - pen) / 2, size * HalfCapHeight);
    }
}
