using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The kit's machinery: the backdrop, gears, panels, lamps, pipes and cables, and the plain shapes that get tinted.</summary>
public sealed class MachineArt : IArtSource
{
    private const double PipeWidth = 40;
    private const double SoftDensity = 0.5;

    private static readonly (string Name, Paint Paint)[] Metals = [("brass", Brass), ("teal", Steel)];
    private static readonly (string Name, double Radius)[] GearSizes = [("tiny", 40), ("small", 70), ("medium", 110), ("large", 160),
        ("huge", 260)];
    private static readonly (string Name, Paint Paint)[] Lights =
        [("yellow", Yellow), ("green", Green), ("red", Red), ("blue", Blue), ("purple", Purple), ("white", White)];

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

    public IEnumerable<Sprite> Sprites() =>
    [
        new("backdrop", 2560, 1440, Wall()) { Density = 0.75 },
        .. Gears(), .. Panels(), .. Lamps(), .. Plumbing(), .. PlainShapes(),
        new("rivet", 24, 24, Rivet(9)) { Density = 2 },
        new("screw", 28, 28, Screw(11)) { Density = 2 },
    ];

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
                yield return new($"gear-{metal}-{size}", 2 * radius + 32, 2 * radius + 32, shadow + Gear(radius, paint));
            }

            yield return new($"ring-{metal}", 280, 280, Ring(116, paint: paint, shadow: 7));
        }
    }

    private static IEnumerable<Sprite> Panels() =>
    [
        new("panel-cream", 260, 420, Panel(212, 372, shadow: 8)) { Border = 84 },
        new("panel-dark", 260, 420, Panel(212, 372, Dark, shadow: 8)) { Border = 84 },
        new("panel-brass", 260, 420, Panel(212, 372, Dark, Brass, shadow: 8)) { Border = 84 },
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
        .. Lights.Select(light => new Sprite($"lamp-{light.Name}", 136, 136, Lamp(paint: light.Paint))),
        new("glow", 256, 256, Glow(128)) { Density = SoftDensity },
        new("glow-white", 256, 256, Glow(128, "#ffffff")) { Density = SoftDensity },
        new("rays", 600, 600, Circle(300).Clip(Rays())) { Density = 0.75 },
        new("sparkle", 96, 96, Glow(48, "#ffffff", 0.6) + Curve("M0-44Q5-5 44 0Q5 5 0 44Q-5 5-44 0Q-5-5 0-44Z").Fill("#fff")),
    ];

    private static string Rays() =>
        Curve(Repeat(12, i => Sector(300, i * 30 - 7, i * 30 + 7).Data)).Fill(Radial("#ffffffe6", "#ffffff66", "#ffffff00"));

    private static IEnumerable<Sprite> Plumbing()
    {
        foreach (var (metal, paint) in Metals)
        {
            var collar = Flange(PipeWidth, paint == Brass ? Steel : Brass);
            yield return new($"pipe-{metal}", 120, 52, Pipe(Line((-70, 0), (70, 0)), PipeWidth, paint));
            yield return new($"pipe-{metal}-bend", 160, 160, Pipe(Curve("M-90 0H-50Q0 0 0 50V90"), PipeWidth, paint)
                + collar.At(-66, 0) + collar.Rotated(90).At(0, 66));
            yield return new($"flange-{metal}", 28, 66, Flange(PipeWidth, paint));
        }

        var socket = Circle(17).Solid(Brass, 4, shadow: 0) + Rivet(6, Steel);
        foreach (var (colour, paint) in Lights.Take(4))
        {
            var cable = Cable(Sag((-220, -50), (220, -50), 100), paint: paint) + socket.At(-220, -50) + socket.At(220, -50);
            yield return new($"cable-{colour}", 490, 160, cable.Shadowed(5)) { Pivot = (0, -50) };
        }
    }

    private static IEnumerable<Sprite> PlainShapes() =>
    [
        new("pixel", 4, 4, Box(8, 8).Fill("#fff")) { Density = 1 },
        new("disc", 200, 200, Circle(99).Fill("#fff")),
        new("circle", 200, 200, Circle(93).Stroke("#fff", 12)),
        new("rounded", 80, 80, Box(80, 80, 24).Fill("#fff")) { Border = 28 },
        new("rounded-line", 80, 80, Box(72, 72, 22).Stroke("#fff", 7)) { Border = 30 },
        new("shadow", 200, 200, Circle(100).Fill(Radial("#00000080", "#00000060", "#00000000"))) { Density = SoftDensity },
        new("shadow-box", 200, 200, Box(130, 130, 30).Fill("#000", 0.5).Blurred(11)) { Border = 80, Density = SoftDensity },
    ];
}
