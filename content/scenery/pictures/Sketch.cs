using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>
/// Strokes for drawing in the picture library's manner: rounded patches of colour with no outline, and dark eyes with a glint.
/// </summary>
public static class Sketch
{
    public const string Coal = "#2f2f36";
    private const double Middle = PictureLibrary.Side / 2;

    public static string Patch(string path, Paint paint, double opacity = 1) => Curve(path).Fill(paint, opacity);

    /// <summary>A patch with markings that stay inside it.</summary>
    public static string Marked(string path, Paint paint, string markings) => Curve(path).Fill(paint) + Curve(path).Clip(markings);

    public static string Limb(string path, string colour, double width, double opacity = 1) => Curve(path).Stroke(colour, width, opacity);

    public static string Dot(double x, double y, double radius, Paint paint, double opacity = 1) =>
        Circle(radius, x, y).Fill(paint, opacity);

    public static string Dots(Paint paint, params (double X, double Y, double Radius)[] dots) =>
        string.Concat(dots.Select(dot => Dot(dot.X, dot.Y, dot.Radius, paint)));

    public static string Spot(double x, double y, double radiusX, double radiusY, Paint paint, double opacity = 1) =>
        Oval(radiusX, radiusY, x, y).Fill(paint, opacity);

    public static string Block(double left, double top, double width, double height, double radius, Paint paint) =>
        Box(width, height, radius, left + width / 2, top + height / 2).Fill(paint);

    public static string Eye(double x, double y, double radius = 3.5) =>
        Spot(x, y, radius, radius * 1.2, Coal) + Dot(x - radius * 0.3, y - radius * 0.45, radius * 0.36, "#fff");

    /// <summary>An eye with a white, looking a little to one side.</summary>
    public static string WideEye(double x, double y, double radius, double glance = -0.2, string white = "#fff") =>
        Dot(x, y, radius, white) + Eye(x + radius * glance, y, radius * 0.52);

    public static string Cheek(double x, double y, double radius = 4) => Spot(x, y, radius, radius * 0.7, "#ff6f7d", 0.45);

    /// <summary>The left half of something seen from the front, together with its right half.</summary>
    public static string BothSides(string svg) => svg + svg.Flipped().At(2 * Middle, 0);

    public static string Turned(string svg, double degrees, double x = Middle, double y = Middle) =>
        svg.At(-x, -y).Rotated(degrees).At(x, y);
}
