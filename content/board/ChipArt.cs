/*
 * Draws each chip as a rim with lamps and a face laid over it. Sprites pairs every design with
 * every colour, builds the face once for the pair, and joins it to a lit and an unlit rim, so the
 * two states differ in the rim alone. A shadow shared by all chips comes last. The drawings are
 * centred on the origin, and later pieces cover earlier ones.
 */
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The players' chips: every design in every colour, lit and unlit. A chip is a disc of radius 100.</summary>
public sealed class ChipArt : IArtSource
{
    private const double Radius = 100;
    private const double FaceRadius = 68;
    /// <summary>
    /// Leaves room for the lit rim's halo, whose radius of 108 makes it 216 across.
    /// </summary>
    private const double Size = 220;

    private static readonly (string Name, Paint Paint)[] Colours =
        [("Blue", Blue), ("Green", Green), ("Purple", Purple), ("Red", Red), ("White", White), ("Yellow", Yellow)];

    /// <summary>
    /// The name is a prefix of the sprite's name, and the star's is empty: it gives "BlueOn" where
    /// Peace gives "PeaceBlueOn". Designs that ignore their argument look the same on every colour
    /// of chip.
    /// </summary>
    private static readonly (string Name, Func<Paint, string> Emblem)[] Designs =
    [
        ("", paint => Star(50, waist: 0.52).Grown(3).At(0, 3).Solid(paint, 5, shadow: 2, gloss: true)),
        ("Peace", Peace),
        ("Duck", _ => Creature("duck", 100)),
        ("Pawprint", _ => Paw()),
        ("Panda", _ => Creature("panda", 102)),
        ("YinYang", _ => YinYang()),
        ("Music", Notes),
        ("Dog", _ => Creature("dog-face", 102)),
        ("Rex", _ => Creature("t-rex", 100)),
        ("Skull", _ => Creature("skull", 96)),
    ];

    public string Set => "Chips";

    public IEnumerable<Sprite> Sprites()
    {
        foreach (var (design, emblem) in Designs)
        {
            foreach (var (colour, paint) in Colours)
            {
                var face = Face(emblem(paint));
                yield return new($"{design}{colour}On", Size, Size, LitRim(paint) + face);
                yield return new($"{design}{colour}Off", Size, Size, UnlitRim(paint) + face);
            }
        }

        // Even all round, because it turns with the chip.
        yield return new("shadow", 270, 270, Circle(Radius + 8).Fill("#000", 0.55).Blurred(8)) { Density = 0.5 };
    }

    // Only the rim goes out, so that an unlit chip keeps its colours where it is on show, as in the shop.
    private static string UnlitRim(Paint paint) =>
        Circle(Radius).Inked(Vertical(paint.Mid, paint.Dark), 7) + Lamps(paint == White ? Iron.Mid : Darker(paint.Dark, 0.4));

    /// <summary>
    /// The order matters: the halo lies under the rim, and the blurred lamps under the sharp ones
    /// as their glow. White chips get yellow lamps, since white ones would not show on a white rim.
    /// </summary>
    private static string LitRim(Paint paint) =>
        Circle(Radius + 8).Fill(Lighter(paint.Light, 0.6)).Blurred(1) + Circle(Radius).Inked(paint, 7)
        + Lamps("#fff").Blurred(4) + Lamps(paint == White ? Yellow.Mid : "#fff");

    /// <summary>
    /// Each lamp is a 20 degree slice of the band between radii 76 and 92, outside the face at 68.
    /// The half step of 22.5 puts the lamps at 22.5, 67.5 and so on, leaving the top free.
    /// </summary>
    private static string Lamps(string colour) => Repeat(8, i => (Sector(92, -10, 10) - Circle(76)).Fill(colour).Rotated(45 * i + 22.5));

    /// <summary>
    /// The last term is a crescent of gloss: the cut-out circle is shifted down and right by about
    /// 35, so at the upper left 94 + 35 - 112 leaves some 17 of the disc.
    /// </summary>
    private static string Face(string emblem) =>
        Circle(FaceRadius).Inset(Cream, 5, depth: 6) + emblem + (Circle(94) - Circle(112, 10, 34)).Fill("#fff", 0.22);

    private static string Creature(string name, double size) => Picture(name, size).Outlined(2.5);

    private static string Peace(Paint paint) =>
        (Washer(52, 39) + Box(13, 92) + Line(Polar(44, 132), (0, 0), Polar(44, 228)).Thickened(13)).Inked(paint, 4);

    private static string Paw()
    {
        var pad = Smooth([(0, -4), (19, 7), (31, 30), (18, 42), (0, 37), (-18, 42), (-31, 30), (-19, 7)], closed: true);
        (double X, double Y, double Tilt)[] toes = [(-38, -7, -28), (-15, -32, -10), (15, -32, 10), (38, -7, 28)];
        // Each toe is tilted before it is moved, so that it turns about its own centre and not the
        // chip's.
        return pad.Solid(Wood, 4, shadow: 0, gloss: true)
            + string.Concat(toes.Select(toe => Oval(12, 16).Rotated(toe.Tilt).At(toe.X, toe.Y).Solid(Wood, 4, shadow: 0)));
    }

    /// <summary>
    /// The path leaves a light lobe above and a dark one below, so the dark dot goes at -26 and the
    /// light one at 26.
    /// </summary>
    private static string YinYang() =>
        Circle(52).Fill(White) + Curve("M0-52A52 52 0 0 1 0 52A26 26 0 0 1 0 0A26 26 0 0 0 0-52Z").Fill(Vertical("#3a4a66", Ink))
        + Circle(8, 0, -26).Fill(Ink) + Circle(8, 0, 26).Fill("#fff") + Circle(52).Stroke(Ink, 4);

    /// <summary>
    /// Heads, stems and beam are joined before they are painted, so one outline runs round the
    /// whole.
    /// </summary>
    private static string Notes(Paint paint) =>
        (Oval(18, 14).Rotated(-20).At(-26, 31) + Oval(18, 14).Rotated(-20).At(20, 22)
            + Polygon((-19, 30), (-19, -35), (37, -47), (37, 20), (27, 20), (27, -25), (-9, -17), (-9, 30))).Solid(paint, 4.5, shadow: 2);
}
