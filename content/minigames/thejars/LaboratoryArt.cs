/*
 * Draws the scenery sprites of one minigame as strings of vector markup, in coordinates centred on
 * (0, 0) with y growing downwards. Sprites gives each piece its name, canvas and pivot, and takes
 * most drawings from a private method that adds up shapes; what is added later is painted over
 * what came before. Width ties the wall to the bench, and symmetrical parts are drawn on one side
 * and doubled by Mirrored.
 */
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The room of TheJars: its wall, screens, pipes and conveyor.</summary>
public sealed class LaboratoryArt : IArtSource
{
    /// <summary>
    /// Equals QuestionRow.PageCount, which deals the right answers over pages 1 to 4, so change the
    /// two together. PageSign has little room to spare: its outer lamps reach 93 + 17 = 110 of the
    /// panel's half width of 128.
    /// </summary>
    private const int Pages = 4;
    private const double Width = 2600;

    public string Set => "TheJars";

    /// <summary>
    /// Where a pivot is given, the drawing is shifted by the same amount, so the piece's own (0, 0)
    /// stays its pivot while the canvas fits round it. The screen's hanger starts at -440, and -440
    /// + 130 = -310 is exactly the top of a canvas 620 high.
    /// </summary>
    public IEnumerable<Sprite> Sprites() =>
    [
        new("wall", Width, 1460, Wall()) { Quality = 88 },
        new("screen", 950, 620, Screen().At(0, 130)) { Pivot = (0, 130) },
        new("pipe", 1200, 200, SteamPipe().At(520, -20)) { Pivot = (520, -20), Density = 1.3 },
        new("valve-body", 200, 280, ValveBody()),
        new("bench", Width, 400, Bench()),
        new("roller", 84, 84, Gear(36, Brass, teeth: 9)),
        new("belt", 80, 36, Belt()),
        new("floor", 160, 180, Floor()),
        new("more", 110, 150, Chevron()),
        new("pages", 320, 110, PageSign()),
        new("page-lamp", 110, 110, Lamp(17)),
    ];

    /// <summary>
    /// The radial darkening comes last because it must shade the shelves and pipes as well as the
    /// tiles.
    /// </summary>
    private static string Wall() =>
        Box(Width, 1460).Fill(Vertical("#17507a", "#1f7f9c", "#17607f")) + Tiles() + Upstairs()
        + Alcove().At(0, 190) + Shelf("alembic", "books").At(-836, 0) + Shelf("microscope", "test-tube").At(836, 0)
        + (Pipe(Line((1090, -760), (1090, 760)), 70, Steel)
            + Repeat(4, joint => Flange(70).Rotated(90).At(1090, -520 + joint * 300))).Mirrored()
        + Box(Width, 1460).Fill(Radial(Alpha(Ink, 0), Alpha(Ink, 0.1), Alpha(Ink, 0.6)));

    private static string Tiles()
    {
        const int Columns = 18;
        // The fixed seed gives the same tile opacities at every build.
        var chance = new Random(11);
        return Repeat(Columns * 11, index =>
        {
            // Index 19 is row 1, column 1. Odd rows move half a tile to the right, so its centre
            // is (1 - 8.5 + 0.5) * 160 = -1120 across and -120 + 82 = -38 down. Eighteen columns
            // overrun the wall's edges at 1300 on both sides, even in a shifted row.
            var (row, column) = Math.DivRem(index, Columns);
            var tile = Box(152, 74, 10, (column - 8.5 + row % 2 * 0.5) * 160, -120 + row * 82);
            return tile.At(0, 3).Fill(Ink, 0.25) + tile.Fill(Vertical("#58c9d2", "#2f9db4"), 0.5 + chance.NextDouble() * 0.3);
        });
    }

    /// <summary>The machinery behind the screens, which shows at both sides when there is only one.</summary>
    private static string Upstairs()
    {
        // Eight plates at a pitch of 326 end at 3.5 * 326 + 159 = 1300, the wall's half width,
        // with gaps of 8 between them.
        var plates = Repeat(8, plate =>
            (Box(318, 570, 18).Solid(Dark, 4, 0) + Corners(270, 520, Rivet(8, Steel))).At((plate - 3.5) * 326, -452));
        var works = Gear(128, Steel, shadow: 8).At(560, -420) + Gear(92, Brass, shadow: 8).Rotated(12).At(752, -342)
            + Gear(62, Copper, shadow: 8).At(846, -452) + Cable(Sag((200, -740), (1060, -700), 110), 14, Red)
            + Cable(Sag((-20, -720), (700, -750), 80), 14, Yellow);
        return plates + works.Mirrored() + Box(Width, 26, y: -166).Solid(Brass, 4, 8);
    }

    /// <summary>The lit recess in which the page on view stands.</summary>
    private static string Alcove()
    {
        var recess = Box(1150, 720, 110, y: 30);
        // Each ray fills 15 of its 30 degrees, so lit and unlit wedges alternate. Their radius of
        // 900 passes the recess's farthest corner, and the clip below trims them to its outline.
        var rays = Repeat(12, ray => Sector(900, ray * 30, ray * 30 + 15).Fill("#ffffff", 0.07));
        return recess.Grown(20).Solid(Steel, 6, 0) + recess.Inset(Radial("#3fa9d6", "#1d5f9e", "#153a6e"), 6, 18) + recess.Clip(rays)
            + Repeat(4, lamp => Rivet(7).At(585, -190 + lamp * 120)).Mirrored();
    }

    private static string Shelf(string tall, string small)
    {
        var shelf = Polygon((50, 10), (84, 10), (84, 48)).Solid(Iron, 4, 0).Mirrored() + Box(216, 20, 6).Solid(Wood, 4, 8);
        // Both pictures stand on one line: -64 + 112 / 2 and -52 + 88 / 2 are both -8, just below
        // the board's top at -10. A new size needs a new y.
        return (Sticker(tall, 112, 3).At(-46, -64) + Sticker(small, 88, 3).At(56, -52) + shelf).At(0, 176);
    }

    private static string Screen()
    {
        var glass = Box(828, 226, 40);
        var scanLines = Repeat(28, line => Box(840, 3, y: -110 + line * 8).Fill("#ffffff", 0.04));
        var glare = Polygon((-420, -120), (-250, -120), (-330, 120), (-420, 120)).Fill("#ffffff", 0.07);
        var hanger = Pipe(Line((300, -440), (300, -130)), 26, Iron) + Box(74, 30, 8, 300, -152).Solid(Steel, 5, 0);
        // Scan lines and glare are wider than the glass, so they are clipped to it. The lamps at y
        // 130 lie in the brass rim between the glass edge at 113 and the frame's at 146.
        return hanger.Mirrored() + Box(904, 292, 60).Solid(Brass, 7, 12) + glass.Inset(Radial("#1f6f8f", "#14466e", "#0e2a4d"), 6, 10)
            + glass.Clip(scanLines + glare) + Corners(846, 236, Screw(9))
            + Repeat(7, lamp => Lamp(7, on: lamp % 2 == 0, Green).At((lamp - 3) * 44, 130));
    }

    /// <summary>The left one; (0, 0) is the bend above its nozzle.</summary>
    private static string SteamPipe() =>
        Pipe(Curve("M-1130 0 L-36 0 Q0 0 0 36"), 44, Copper) + Repeat(3, joint => Flange(44).At(-110 - joint * 400, 0))
        + Polygon((-24, 36), (24, 36), (40, 62), (-40, 62)).Solid(Brass, 5, 0) + Box(92, 16, 7, y: 66).Solid(Brass, 5, 4);

    private static string ValveBody() =>
        Box(56, 90, 6, y: -46).Solid(Copper, 5, 0) + Box(104, 66, 14, y: -90).Solid(Brass, 5, 4)
        + Circle(54).Solid(Iron, 5, 6) + Circle(36).Inset(Dark, 3, 4)
        + Star(17, 3, 1).Inked(Grey, 3);

    private static string Bench()
    {
        var doors = Repeat(8, door =>
            (Box(290, 200, 16).Inset(SteelIn, 4, 6) + Repeat(4, slot => Box(170, 10, 5, y: -60 + slot * 26).Fill(Ink, 0.55)))
            .At((door - 3.5) * 320, 44));
        // The 20 extra units put the side outlines beyond the sprite's edges, so the bench seems
        // to run on.
        return Box(Width + 20, 380, y: 10).Solid(Steel, 6, 0) + Box(Width + 20, 84, y: -142).Inset(Iron, 5, 10) + doors
            + Box(Width + 20, 22, y: -90).Solid(Brass, 4, 6);
    }

    /// <summary>
    /// The ink strip is 100 wide on a canvas of 80, so it reaches both edges and leaves no gap
    /// where two links meet.
    /// </summary>
    private static string Belt() =>
        Box(100, 32).Fill(Ink) + Box(74, 24, 7).Fill(Vertical("#93a5bc", "#465873")) + Box(60, 4, 2, y: -7).Fill("#ffffff", 0.4)
        + Circle(3.5, 24, 3).Fill(Ink, 0.6).Mirrored();

    /// <summary>
    /// The stripes repeat every 80, half the canvas width of 160, so the left and right edges match
    /// when sections stand side by side. The spare stripes and width cover the slanted ends.
    /// </summary>
    private static string Floor() =>
        Box(180, 180).Fill(Vertical("#2c394f", "#16223a")) + Box(180, 26, y: -74).Fill(Yellow)
        + Repeat(5, stripe => Polygon((0, -87), (40, -87), (20, -61), (-20, -61)).At((stripe - 2) * 80, 0).Fill(Ink))
        + Box(180, 5, y: -88).Fill(Ink) + Box(4, 150, 0, 0, 16).Fill(Ink, 0.6);

    private static string Chevron() => Line((-18, -44), (22, 0), (-18, 44)).Thickened(34).Solid(Yellow, 6, 6);

    private static string PageSign() =>
        Box(280, 72, 36).Solid(Brass, 5, 5) + Box(256, 52, 26).Inset(Dark, 3, 4)
        + Repeat(Pages, page => Lamp(17, on: false).At((page - 1.5) * 62, 0));
}
