/*
 * Draws the machine parts of the kit, grouped by iterators that Sprites strings together. Metals
 * and GearSizes are multiplied out into the gears, and Metals also gives the riveted plates. Wall
 * is public because MakingOfArt paints the same backdrop behind its finished logo. Parts meant to
 * stretch carry a Border wide enough to hold their corners.
 */
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The kit's machinery: the backdrop, gears, panels, lamps and pipes, and the plain shapes that get tinted.</summary>
public sealed class MachineArt : IArtSource
{
    /// <summary>
    /// Shared by the pipe and the flange, so that the two keep fitting each other.
    /// </summary>
    private const double PipeWidth = 40;
    private const double SoftDensity = 0.5;

    private static readonly (string Name, Paint Paint)[] Metals = [("brass", Brass), ("teal", Steel)];
    private static readonly (string Name, double Radius)[] GearSizes =
        [("tiny", 40), ("small", 70), ("medium", 110), ("large", 160), ("huge", 260)];

    /// <summary>
    /// Positions are measured from the wall's centre, and some gears run over the edge on purpose
    /// of the layout: the one at x -1170 with radius 200 reaches -1370, while the wall ends at
    /// -1280.
    /// </summary>
    private static readonly (double X, double Y, double Radius)[] WallGears =
    [
        (-780, -370, 260), (-400, -570, 170), (760, 280, 300), (370, 520, 170), (820, -450, 170), (-630, 360, 200), (40, -20, 150),
        (-1170, -130, 200), (-1020, 560, 240), (1170, -330, 200), (1220, 560, 230), (230, -680, 210), (-170, 700, 180),
    ];

    public string Set => "Kit";

    /// <summary>The blue wall with its faint gears, 2560 by 1440.</summary>
    public static string Wall() =>
        Box(2560, 1440).Fill("#0d1c36") + Box(2560, 1440).Fill(Room)
        + string.Concat(WallGears.Select(gear => WallGear(gear.Radius).At(gear.X, gear.Y)));

    /// <summary>
    /// The pipe's line runs from -70 to 70 on a canvas that ends at 60 either way, so its end caps
    /// are cut off and pieces can be laid end to end.
    /// </summary>
    public IEnumerable<Sprite> Sprites() =>
    [
        new("backdrop", 2560, 1440, Wall()) { Density = 0.75 },
        .. Gears(), .. Panels(), .. Lamps(), .. PlainShapes(),
        new("pipe-brass", 120, 52, Pipe(Line((-70, 0), (70, 0)), PipeWidth, Brass)),
        new("flange-teal", 28, 66, Flange(PipeWidth, Steel)),
    ];

    /// <summary>
    /// The tooth count follows the radius and is cut to a whole number: 170 / 12 gives 14. The
    /// holes are not cut out but painted faintly in the wall's base colour.
    /// </summary>
    private static string WallGear(double radius) =>
        Cog(radius, (int)(radius / 12)).Fill("#7fd4ff", 0.06) + Circle(radius * 0.62).Fill("#0d1c36", 0.18)
        + Around(5, radius * 0.4, Circle(radius * 0.11).Fill("#0d1c36", 0.14), radius) + Circle(radius * 0.16).Fill("#7fd4ff", 0.05);

    private static IEnumerable<Sprite> Gears()
    {
        foreach (var (metal, paint) in Metals)
        {
            foreach (var (size, radius) in GearSizes)
            {
                // The shadow is even all round, so that it looks right while the gear turns.
                var shadow = Cog(radius + 2).Fill("#000", 0.4).Blurred(5);
                // The extra 32 leaves 16 on each side for the outline and the blurred shadow; the
                // tiny gear of radius 40 gets a canvas of 112.
                yield return new($"gear-{metal}-{size}", 2 * radius + 32, 2 * radius + 32, shadow + Gear(radius, paint));
            }
        }
    }

    /// <summary>
    /// A border must take in the whole corner. A plate has a margin of 14 and a corner radius of
    /// 24, 38 in all, which fits in 44; its rivets, centred 32 from the edge, fit as well.
    /// </summary>
    private static IEnumerable<Sprite> Panels() =>
    [
        new("panel-cream", 260, 420, Panel(212, 372, shadow: 8)) { Border = 84 },
        new("panel-dark", 260, 420, Panel(212, 372, Dark, shadow: 8)) { Border = 84 },
        new("frame", 260, 420, Frame(212, 372).Shadowed(7)) { Border = 84 },
        new("frame-brass", 260, 420, Frame(212, 372, Brass).Shadowed(7)) { Border = 84 },
        .. Metals.Select(metal => new Sprite($"plate-{metal.Name}", 160, 160, Plate(metal.Paint)
            + Corners(96, 96, Rivet(6))) { Border = 44 }),
        new("plate-cream", 160, 160, Plate(Cream)) { Border = 44 },
        new("plate-dark", 160, 160, Plate(Dark)) { Border = 44 },
        new("slot-dark", 100, 100, Box(94, 94, 18).Inset(SteelIn)) { Border = 28 },
        new("slot-cream", 100, 100, Box(94, 94, 18).Inset(Cream)) { Border = 28 },
    ];

    private static string Plate(Paint paint) => Box(132, 132, 24).Solid(paint, 5, shadow: 4);

    private static IEnumerable<Sprite> Lamps() =>
    [
        new("lamp-on", 136, 136, Lamp()),
        new("lamp-off", 136, 136, Lamp(on: false)),
        new("lamp-green", 136, 136, Lamp(paint: Green)),
        new("lamp-purple", 136, 136, Lamp(paint: Purple)),
        new("glow", 256, 256, Glow(128)) { Density = SoftDensity },
        new("glow-white", 256, 256, Glow(128, "#ffffff")) { Density = SoftDensity },
        new("rays", 600, 600, Circle(300).Clip(Rays())) { Density = 0.75 },
        new("sparkle", 96, 96, Glow(48, "#ffffff", 0.6) + Curve("M0-44Q5-5 44 0Q5 5 0 44Q-5 5-44 0Q-5-5 0-44Z").Fill("#fff")),
    ];

    /// <summary>
    /// Twelve wedges of 14 degrees with gaps of 16. Their path data is joined into one curve so
    /// that a single gradient fades over the whole fan, from nearly opaque to clear.
    /// </summary>
    private static string Rays() =>
        Curve(Repeat(12, i => Sector(300, i * 30 - 7, i * 30 + 7).Data)).Fill(Radial("#ffffffe6", "#ffffff66", "#ffffff00"));

    /// <summary>
    /// The pixel's box is larger than its canvas, so that no softened edge gets into the sprite.
    /// </summary>
    private static IEnumerable<Sprite> PlainShapes() =>
    [
        new("pixel", 4, 4, Box(8, 8).Fill("#fff")) { Density = 1 },
        new("rounded", 80, 80, Box(80, 80, 24).Fill("#fff")) { Border = 28 },
    ];
}
