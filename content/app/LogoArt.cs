/*
 * Builds the wordmark in layers: a brass-edged plate, the coloured letters and a gear in the place
 * of the "o". Glyphs supplies the outlines from which Plate and Lettering work, so moving a letter
 * reshapes the plate with it. Wordmark joins Lettering and LetterGear, and Sprites also gives out
 * these two apart. The blast door's art takes its logo from Wordmark.
 */
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The Welmora wordmark: bouncing letters in the chips' colours on a brass-edged plate, with a gear for its "o".</summary>
public sealed class LogoArt : IArtSource
{
    /// <summary>The room that the wordmark takes, shadow included.</summary>
    public const double Width = 1280, Height = 440;

    private const double GearRadius = 98;
    private const double LetterDepth = 14;

    /// <summary>
    /// The gear's offset in the wordmark. The separate gear sprite is drawn around its own centre,
    /// so whoever lays it over the letters needs this offset.
    /// </summary>
    private static readonly (double X, double Y) GearPlace = (200, 14);

    public string Set => "Logo";

    /// <summary>The letters' outlines and colours, without the gear.</summary>
    public static IReadOnlyList<(Shape Shape, Paint Paint)> Glyphs { get; } =
    [
        (Glyph("W", 290, -7, -428, 2), Red),
        (Glyph("e", 262, 4, -236, -10) - Oval(21, 15).Rotated(-6).At(-236, -6), Orange),
        (Glyph("l", 286, -3, -122, -16), Green),
        (Glyph("m", 232, -2, 12, -2), Blue),
        (Glyph("r", 262, 4, 362, -8), Purple),
        (Glyph("a", 256, 7, 490, 6), Pink),
    ];

    /// <summary>
    /// Must keep the teeth, growth and hole of LetterGear, or the outline no longer matches the
    /// painted gear.
    /// </summary>
    public static Shape GearOutline => (Cog(GearRadius, 10).Grown(3) - Circle(GearRadius * 0.36)).At(GearPlace.X, GearPlace.Y);

    /// <summary>The plate that lies behind the letters.</summary>
    public static Shape Plate =>
        Glyphs.Aggregate(Circle(GearRadius, GearPlace.X, GearPlace.Y) + Box(980, 110, 50, 20, 30), (all, glyph) => all + glyph.Shape)
            .Grown(32).At(0, LetterDepth / 2);

    /// <summary>The whole wordmark at <see cref="Width"/>; lit, its letters glow.</summary>
    public static string Wordmark(bool lit = false) => Lettering(lit) + LetterGear().At(GearPlace);

    public IEnumerable<Sprite> Sprites() =>
    [
        new("wordmark", Width, Height, Wordmark()) { Density = 1.25 },
        new("letters", Width, Height, Lettering(lit: false)) { Density = 1.25 },
        new("gear", 2 * GearRadius + 24, 2 * GearRadius + 24, LetterGear()),
    ];

    private static Shape Glyph(string letter, double size, double tilt, double x, double y) =>
        Letters(letter, size).Grown(1.5).Rotated(tilt).At(x, y);

    private static string Lettering(bool lit)
    {
        // Plate is put together anew at each read, so it is held for its three uses here. The glow
        // below is clipped to it and stays off the brass rim.
        var plate = Plate;
        return plate.Grown(15).Solid(Brass, 7, shadow: 10)
            + plate.Inset(lit ? Vertical("#2f7fb0", "#1d5a8a") : Vertical("#14294a", "#1d4670"), 5)
            + (lit ? plate.Clip(string.Concat(Glyphs.Select(glyph => glyph.Shape.Stroke("#fff3a8", 44))).Blurred(12)) : "")
            + string.Concat(Glyphs.Select(glyph => Letter(glyph.Shape, glyph.Paint, lit)));
    }

    private static string Letter(Shape shape, Paint paint, bool lit)
    {
        var bounds = shape.Bounds;
        var sheen = Oval(bounds.Width, bounds.Height * 0.5, bounds.MidX - bounds.Width * 0.15, bounds.Top - bounds.Height * 0.06);
        // Copies at 0, 7 and 14 downwards merge into the letter's thick side.
        var side = shape + shape.At(0, LetterDepth / 2) + shape.At(0, LetterDepth);
        // The ink goes first, so the fill hides the inner half of its stroke and 7 of the 14
        // remain outside. The front face then covers the upper part of the side.
        return side.Stroke(Ink, 14) + side.Fill(Darker(paint.Dark, 0.35))
            + shape.Solid(lit ? Vertical(Lighter(paint.Light, 0.6), paint.Light, paint.Mid) : paint, outline: 0, shadow: 0)
            + shape.Clip(sheen.Fill("#fff", 0.26)) + shape.Stroke(Lighter(paint.Light, 0.5), 3, 0.7);
    }

    /// <summary>
    /// The rivets circle at about 48, between the hole at 35 and the hub's edge at 59.
    /// </summary>
    private static string LetterGear() =>
        Cog(GearRadius, 10).Grown(3).Solid(Yellow, 8, shadow: 0) + Circle(GearRadius * 0.6).Inked(BrassIn, 4)
        + Around(10, GearRadius * 0.49, Rivet(5)) + Circle(GearRadius * 0.36).Inset(Vertical("#14294a", "#1d4670"), 7);
}
