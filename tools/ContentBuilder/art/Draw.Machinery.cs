namespace ContentBuilder.Art;

// The parts that the toy machine is built from.
public static partial class Draw
{
    /// <summary>How far a button's face stands above its base, and sinks when pressed.</summary>
    public const double ButtonTravel = 10;

    private const double FrameThickness = 26;

    /// <summary>The outline of a gear. Unless their number is given, the teeth of any two gears are about one size.</summary>
    public static Shape Cog(double radius, int? teeth = null)
    {
        var count = teeth ?? Math.Max(8, (int)Math.Round(radius / 8.5));
        var root = radius - Math.Min(radius * 0.24, radius * 2.5 / count);
        (double Radius, double Phase)[] tooth = [(root, -0.3), (radius, -0.17), (radius, 0.17), (root, 0.3)];
        return Polygon(Enumerable.Range(0, count)
            .SelectMany(i => tooth.Select(corner => Polar(corner.Radius, 360 * (i + corner.Phase) / count))));
    }

    /// <summary>A gear, brass unless told otherwise. One that is to turn should have no shadow.</summary>
    public static string Gear(double radius, Paint? paint = null, int? teeth = null, double shadow = 0)
    {
        var metal = paint ?? Brass;
        var hollow = metal == Brass ? BrassIn : metal == Steel ? SteelIn : Vertical(Darker(metal.Dark), metal.Mid);
        var line = Math.Clamp(radius / 16, 2.5, 6);
        return Cog(radius, teeth).Solid(metal, line, shadow)
            + Circle(radius * 0.64).Inked(hollow, line * 0.7)
            + Around(5, radius * 0.42, Circle(radius * 0.12, 0, line * 0.4).Fill("#fff", 0.3)
                + Circle(radius * 0.12).Fill(Darker(hollow.Light, 0.8)))
            + Circle(radius * 0.2).Inked(metal, line * 0.7)
            + Rivet(radius * 0.08);
    }

    public static string Rivet(double radius = 8, Paint? paint = null) =>
        Circle(radius, 0, radius * 0.28).Fill(Ink, 0.5) + Circle(radius).Fill(paint ?? Brass)
        + Circle(radius * 0.36, -radius * 0.26, -radius * 0.36).Fill("#fff", 0.8);

    public static string Screw(double radius = 10, Paint? paint = null, double angle = 35) =>
        Circle(radius).Inked(paint ?? White, radius * 0.25) + Line((-radius * 0.55, 0), (radius * 0.55, 0)).Rotated(angle)
            .Stroke(Ink, radius * 0.28);

    /// <summary>Light that fades to nothing at this radius.</summary>
    public static string Glow(double radius, string colour = "#ffd84a", double opacity = 0.95) =>
        Circle(radius).Fill(Radial(Alpha(Lighter(colour, 0.6), opacity), Alpha(colour, opacity * 0.62), Alpha(colour, opacity * 0.2),
            Alpha(colour, 0)));

    /// <summary>A lamp, yellow unless told otherwise. When on, it glows out to three times its radius.</summary>
    public static string Lamp(double radius = 22, bool on = true, Paint? paint = null)
    {
        var glass = paint ?? Yellow;
        return (on ? Glow(radius * 3, glass.Mid) : "")
            + Circle(radius).Inked(on ? glass : Vertical("#1c3450", "#2c4d6e"), Math.Clamp(radius * 0.2, 2, 6))
            + Circle(radius * 0.3, -radius * 0.28, -radius * 0.36).Fill("#fff", on ? 0.95 : 0.25);
    }

    /// <summary>A riveted metal ring, around a face if one is given.</summary>
    public static string Ring(double radius, double thickness = 28, Paint? paint = null, Paint? face = null, int rivets = 12,
        double shadow = 0)
    {
        var metal = paint ?? Brass;
        var band = Washer(radius, radius - thickness);
        return (shadow > 0 ? (face is null ? band : Circle(radius)).Shadow(shadow) : "")
            + (face is null ? "" : Circle(radius - thickness).Inset(face))
            + band.Solid(metal, Math.Clamp(thickness / 4, 3, 6), shadow: 0)
            + Around(rivets, radius - thickness / 2, Rivet(Math.Min(thickness * 0.22, 9)));
    }

    /// <summary>A riveted frame with nothing in it.</summary>
    public static string Frame(double width, double height, Paint? paint = null, double radius = 44, double thickness = FrameThickness)
    {
        var opening = Box(width - 2 * thickness, height - 2 * thickness, Math.Max(radius - thickness * 0.75, 4));
        var rivetInset = 2 * (radius * 0.29 + thickness * 0.4);
        return Curve($"{Box(width, height, radius)}{opening.Scaled(-1, 1)}").Fill(paint ?? Steel)
            + Box(width - 14, height - 14, Math.Max(radius - 6, 0)).Stroke("#fff", 4, 0.3)
            + Box(width, height, radius).Stroke(Ink, 6) + opening.Stroke(Ink, 5)
            + Corners(width - rivetInset, height - rivetInset, Rivet(thickness * 0.31));
    }

    /// <summary>A window: a steel frame around a face, cream unless told otherwise.</summary>
    public static string Panel(double width, double height, Paint? face = null, Paint? frame = null, double radius = 44,
        double shadow = 12) =>
        (shadow > 0 ? Box(width, height, radius).Shadow(shadow) : "")
        + Box(width - FrameThickness, height - FrameThickness, radius - FrameThickness / 2).Fill(face ?? Cream)
        + Frame(width, height, frame, radius);

    /// <summary>
    /// A glossy button whose face is centred; its base and shadow reach 28 units further down. A label rides on the face.
    /// </summary>
    public static string Pill(double width, double height, Paint paint, bool pressed = false, string label = "", double? radius = null)
    {
        var corner = radius ?? height / 2;
        var face = Box(width, height, corner);
        var shine = width == height && radius is null
            ? Oval(width * 0.34, height * 0.22, 0, -height * 0.21)
            : Box(width - Math.Max(corner * 0.66, 18), height * 0.42, corner * 0.6, 0, -height * 0.21);
        var line = Math.Clamp(height / 16, 4, 6);
        var top = face.Inked(pressed ? Vertical(paint.Mid, Darker(paint.Dark, 0.12)) : paint, line) + shine.Fill(Gloss, pressed ? 0.5 : 1)
            + label;
        return (face.Shadow(5) + face.Inked(Darker(paint.Dark, 0.35), line)).At(0, ButtonTravel)
            + top.At(0, pressed ? ButtonTravel * 0.8 : 0);
    }

    public static string RoundButton(double radius, Paint paint, bool pressed = false, string label = "") =>
        Pill(2 * radius, 2 * radius, paint, pressed, label);

    /// <summary>A metal tube along a line, cut square at its ends; brass unless told otherwise.</summary>
    public static string Pipe(Shape line, double width = 40, Paint? paint = null) =>
        Tube(line, width, paint ?? Brass).Replace("stroke-linecap=\"round\"", "stroke-linecap=\"butt\"");

    /// <summary>The collar that joins two lengths of a level pipe of this width.</summary>
    public static string Flange(double pipeWidth = 40, Paint? paint = null) =>
        Box(pipeWidth * 0.5, pipeWidth * 1.45, pipeWidth * 0.14).Solid(paint ?? Steel, 4, shadow: 0)
        + Repeat(2, i => Rivet(pipeWidth * 0.09).At(0, (i - 0.5) * pipeWidth * 0.85));

    public static string Cable(Shape line, double width = 14, Paint? paint = null) => Tube(line, width, paint ?? Red);

    /// <summary>The line of a cable that hangs between two points.</summary>
    public static Shape Sag((double X, double Y) from, (double X, double Y) to, double drop) =>
        Curve($"{Line(from)}Q{(from.X + to.X) / 2:0.##} {(from.Y + to.Y) / 2 + 2 * drop:0.##} {to.X:0.##} {to.Y:0.##}");

    private static string Tube(Shape line, double width, Paint paint) =>
        line.Stroke(Ink, width + Math.Clamp(width * 0.4, 6, 10)) + line.Stroke(paint.Dark, width)
        + line.Stroke(paint.Mid, width * 0.68).At(0, -width * 0.1)
        + line.Stroke(paint.Light, width * 0.3).At(0, -width * 0.2)
        + line.Stroke("#fff", width * 0.1, 0.6).At(0, -width * 0.24);
}
