/*
 * Draws the sprites of a shuttered lens and of the obstacles around it as vector markup. Sprites
 * lists names, sizes and drawings, and numbered families such as webs and stains call one method
 * with different arguments. Lens and Web share the Glass radius, so the web keeps covering the
 * opening when that changes. Angles start at the top and run clockwise.
 */
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The shutter and the lens of TheHole, and its magnet, web, stains and cleaner robot.</summary>
public sealed class TheHoleArt : IArtSource
{
    /// <summary>
    /// Radius of the lens opening, from which the web's size also follows.
    /// </summary>
    private const double Glass = 150;
    private const int Spokes = 12;

    /// <summary>
    /// The position gives both the number in the name and the random seed, so reordering changes
    /// the stains' shapes as well as their colours.
    /// </summary>
    private static readonly Paint[] Slimes = [Green, Purple, Orange, Pink];

    public string Set => "TheHole";

    /// <summary>
    /// The magnet is moved by 270 and pivots on the same point, so it turns about its own origin;
    /// change both together. Web1 to Web6 fill 2 to 12 sectors, and the broken webs start from all
    /// 12.
    /// </summary>
    public IEnumerable<Sprite> Sprites() =>
    [
        new("shutter", 1760, 990, Shutter()),
        new("ring", 470, 470, Lens()),
        new("ring-lights", 440, 440, RingLamps(on: true)),
        new("LampWhite", 80, 80, Lamp(10, on: false)),
        new("LampGreen", 80, 80, Lamp(13, paint: Green)),
        new("LampRed", 80, 80, Lamp(13, paint: Red)),
        new("shadow", 200, 60, Oval(74, 13).Fill(Ink, 0.3).Blurred(5)) { Density = 0.5 },
        new("magnet", 1000, 400, Magnet().At(270, 0)) { Pivot = (270, 0), Density = 1.2 },
        .. Enumerable.Range(1, 3).Select(n => new Sprite($"gleam{n}", 130, 420, Gleam(90 + 28 * n))),
        .. Enumerable.Range(1, 6).Select(n => new Sprite($"Web{n}", 330, 330, Web(spun: n * 2, tears: 0))),
        .. Enumerable.Range(1, 3).Select(n => new Sprite($"WebBroken{n}", 330, 330, Web(Spokes, tears: n))),
        .. Slimes.Select((slime, index) => new Sprite($"Stain{index + 1}", 560, 480, Stain(slime, seed: index)) { Density = 1 }),
        new("robot-brushes", 290, 290,
            Repeat(30, bristle => Line((0, -100), (0, -134)).Thickened(14).Inked(Yellow, 3).Rotated(bristle * 12))),
        new("robot-gear", 250, 250, Cog(116, 16).Solid(Iron, 5, 0)),
        new("robot", 220, 220, Robot()),
        new("robot-gauge", 44, 44, Box(36, 36, 8).Fill(Green)),
    ];

    private static string Shutter()
    {
        const int columns = 8, rows = 4;
        // The ".0" keeps the division fractional: 990 / 4 in integers would give 247, not 247.5.
        const double width = 1760.0 / columns, height = 990.0 / rows;
        var plates = Repeat(columns * rows, index =>
        {
            // Plates are numbered row by row: index 10 is row 1, column 2, an odd sum, so it gets
            // a cog.
            var (row, column) = Math.DivRem(index, columns);
            var isMarked = (row + column) % 2 == 0;
            // The question marks tilt by -10, 0 or 10 degrees in turn.
            var emblem = isMarked ? Letters("?", 170).Rotated(index % 3 * 10 - 10) : Cog(66, 10) - Circle(26);
            // Each plate is 8 smaller than its cell, so the ink behind shows as seams. Subtracting
            // 880 and 495 centres the grid, which puts the first plate at -770, -371.25.
            return (Box(width - 8, height - 8, 16).Solid(isMarked ? Vertical("#2c7ba3", "#1c5680") : Vertical("#256a94", "#19496f"), 4, 0)
                + emblem.Fill("#ffffff", 0.16).At(0, 4) + emblem.Fill("#16406a") + Corners(width - 50, height - 50, Rivet(7, Steel)))
                .At((column + 0.5) * width - 880, (row + 0.5) * height - 495);
        });
        return Box(1760, 990).Fill(Ink) + plates + Box(1760, 990).Fill(Radial(Alpha(Ink, 0), Alpha(Ink, 0.08), Alpha(Ink, 0.4)));
    }

    /// <summary>
    /// The brass washer spans radii 148 to 192 and covers the steel's inner edge at 170. The middle
    /// stays open but for the two faint strokes.
    /// </summary>
    private static string Lens() =>
        (Cog(212, 24) - Circle(Glass + 20)).Solid(Steel, shadow: 6) + Washer(192, Glass - 2).Solid(Brass, shadow: 0) + RingLamps(on: false)
        + Arc(Glass - 22, -70, -20).Stroke("#ffffff", 12, 0.35) + Circle(Glass - 8).Stroke(Ink, 10, 0.18);

    /// <summary>
    /// Lit and unlit lamps share these positions, so ring-lights matches the lamps drawn on the
    /// ring.
    /// </summary>
    private static string RingLamps(bool on) => Around(12, 171, Lamp(11, on));

    private static string Magnet()
    {
        // The intersection keeps the washer's left half. The arms are 170 - 76 = 94 thick and
        // centred on 123, the middle of the band, so they continue it, overlapping by 2.
        var horseshoe = (Washer(170, 76) & Box(200, 400, 0, -100)) + Box(150, 94, 6, 73, -123) + Box(150, 94, 6, 73, 123);
        var poles = Box(70, 94, 8, 135, -123) + Box(70, 94, 8, 135, 123);
        // The pipe ends at -160, inside the horseshoe's outer edge at -170, and is drawn first so
        // that its end is hidden.
        return Pipe(Line((-770, 0), (-160, 0)), 64, Steel) + Flange(64).At(-200, 0)
            + horseshoe.Solid(Red, gloss: true) + poles.Solid(White, shadow: 0)
            + Letters("N", 60).Fill(Ink).At(135, -123) + Letters("S", 60).Fill(Ink).At(135, 123) + Rivet(14).At(-123, 0);
    }

    private static string Gleam(double reach)
    {
        // Nine points zigzag by 12 along a bow: x is 38 in the middle and -3.6 at both tips, while
        // y runs from -reach to reach.
        var bolt = Line(Enumerable.Range(-4, 9).Select(step => (26 - step * step * 2.6 + (step % 2 == 0 ? 12 : -12), step * reach / 4)));
        return bolt.Stroke(Yellow.Mid, 20, 0.6).Blurred(6) + bolt.Stroke(Ink, 13) + bolt.Stroke("#fff6b0", 7);
    }

    /// <summary>So many of the web's sectors, with a hole that grows with every tear.</summary>
    private static string Web(int spun, int tears)
    {
        const double arch = 360.0 / Spokes;
        var threads = Repeat(spun, spoke => (Line((0, 0), (0, -Glass - 8)).Stroke("#6b7c96", 4)
            + Repeat(6, turn => Thread(22 + turn * 24, arch).Stroke("#6b7c96", 3))).Rotated(spoke * arch));
        // A full web is a circle, since a sector's two straight edges would meet on one line.
        var silk = spun == Spokes ? Circle(Glass + 6) : Sector(Glass + 6, 0, spun * arch);
        // The hole's radius is 46, 92 or 138, always less than the silk's 156, so a rim remains.
        var left = tears == 0 ? silk : silk - Star(tears * 46, 5 + tears, 0.55).Rotated(tears * 17);
        // Clipping to what is left cuts the threads off at the rim and at the hole.
        return left.Fill(Radial("#ffffff", "#dfe7f2"), 0.94) + left.Clip(threads) + left.Stroke("#6b7c96", 3);
    }

    private static Shape Thread(double radius, double arch)
    {
        // The control point lies at 86% of the radius, so the thread sags inwards. It ends where
        // the next sector's thread starts: radius 142 ends at 71, -123.
        var (sag, end) = (Polar(radius * 0.86, arch / 2), Polar(radius, arch));
        return Curve($"M0 {-radius:0.#} Q{sag.X:0.#} {sag.Y:0.#} {end.X:0.#} {end.Y:0.#}");
    }

    private static string Stain(Paint slime, int seed)
    {
        // A fixed seed gives the same stain on each run. The blot, drops and bubbles draw from it
        // in turn, so an extra draw changes all that follow.
        var chance = new Random(seed + 5);
        // Eighteen points, 20 degrees apart, alternate between radii 150 to 179 and 100 to 124, as
        // Next leaves out its upper bound.
        var blot = Smooth(
            [.. Enumerable.Range(0, 18).Select(point => Polar(point % 2 == 0 ? 150 + chance.Next(30) : 100 + chance.Next(25), point * 20))],
            closed: true)
            .Grown(26);
        // Scaling after placing moves the drops outwards along with the widened blot.
        var drops = Repeat(5, drop => Circle(10 + chance.Next(12)).Solid(slime, 4, 0).At(Polar(200, 22 + drop * 80)).Scaled(1.2, 1));
        // The "is var" pattern matches whatever it is given and only names the circle, so that
        // fill and outline share one random radius.
        var bubbles = Repeat(5, _ =>
            (Circle(8 + chance.Next(14)) is var bubble ? bubble.Fill("#ffffff", 0.25) + bubble.Stroke(slime.Dark, 3) : "")
            .At(chance.Next(-110, 110), chance.Next(-80, 80)));
        return blot.Scaled(1.2, 1).Solid(slime, 5, 5) + drops + bubbles + Arc(92, -60, -15).Stroke("#ffffff", 12, 0.55);
    }

    /// <summary>
    /// Mirrored takes the whole eye, so the highlights are mirrored too. The recess of 44 leaves
    /// room around the 36-wide gauge.
    /// </summary>
    private static string Robot() =>
        Circle(96).Solid(White, shadow: 0, gloss: true) + Box(140, 62, 30, y: -28).Inset(Ink)
        + (Oval(15, 18, 32, -28).Fill("#7ff3ff") + Circle(5, 37, -35).Fill("#ffffff")).Mirrored() + Box(44, 44, 10, 26, 42).Inset(Dark, 4);
}
