/*
 * Draws the machine around the board and the lift of the option screen, and returns them in one
 * set together with the board's pieces from BombsKeyArt. Each sprite is composed by its own helper
 * around a centre at (0, 0), with y downwards. The board's layers share one measure, the opening
 * taken from FigureTheme.Side, so that frame, lamps and grid line up when stacked. The lift's
 * pieces are drawn longer than their sprites, so that their ends are cut away where they repeat or
 * leave the screen.
 */
using Welmora.Minigames.TheBombs;
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>TheBombs' machine: the board's frame and turntable, the legend, and the lift of the option screen.</summary>
public sealed class TheBombsArt : IArtSource
{
    /// <summary>
    /// The frame's boxes and the grid's steps of 100 are plain numbers that don't follow Side, so a
    /// change of Side must be carried into them by hand.
    /// </summary>
    private const double Opening = FigureTheme.Side, LampLine = Opening / 2 + 21;
    private const double LiftWidth = 680;

    public string Set => "TheBombs";

    /// <summary>
    /// Several names are computed. Buttons take theirs from the enum, as in button-Top and
    /// button-Top-pressed, so renaming a member renames its sprites. The bars use the same pair in
    /// At and Pivot, which keeps their own (0, 0) as the point they are placed by.
    /// </summary>
    public IEnumerable<Sprite> Sprites() =>
    [
        .. BombsKeyArt.Sprites(),
        new("frame", 920, 920, BoardFrame()),
        new("lights", 920, 920, Lamps(on: true)),
        new("grid", Opening, Opening, Grid()),
        new("board-shadow", 1000, 1020, Box(884, 884, 40).Shadow(16, 0.6)) { Density = 0.25 },
        new("turntable", 1120, 1120, Turntable()),
        new("plumbing", 1300, 1440, Plumbing()),
        new("legend", 340, 600, Legend()),
        new("option-frame", 650, 650, Frame(628, 628, Brass, radius: 34, thickness: 28) + Box(566, 566, 10).Stroke(Ink, 8, 0.18)),
        new("shaft", LiftWidth, 120, Shaft()),
        new("chain", 40, 60, Chain()),
        new("top-bar", 760, 240, TopBar().At(0, 30)) { Pivot = (0, 30) },
        new("bottom-bar", 760, 480, BottomBar().At(0, -160)) { Pivot = (0, -160) },
        .. Enumerable.Range(1, TheBombsManager.optionsAvailables)
            .Select(number => new Sprite($"{number}", 100, 100, Ring(42, 9, face: Cream, rivets: 0) + Letters($"{number}", 58).Fill(Ink))),
        .. from direction in Enum.GetValues<TheBombOptionScreenManager.Orientation>()
           from pressed in (bool[])[false, true]
           select new Sprite($"button-{direction}{(pressed ? "-pressed" : "")}", 156, 164, ScrollButton(direction, pressed)),
    ];

    // The frame turns with the board, so all four sides are lit alike.
    private static string BoardFrame()
    {
        // Subtracting the inner box leaves a true hole, through which the board shows.
        var (outer, inner) = (Box(884, 884, 40), Box(Opening, Opening, 4));
        var corner = Circle(31).Inked(Radial("#ffe08a", "#f2b33d", "#c27a18"), 5) + Screw(14);
        return (outer - inner).Fill(Steel.Mid) + Box(866, 866, 32).Stroke(Steel.Light, 9) + Box(812, 812, 8).Stroke(Steel.Dark, 10)
            + outer.Stroke(Ink, 6) + inner.Stroke(Ink, 5) + Lamps(on: false) + Corners(2 * LampLine, 2 * LampLine, corner);
    }

    /// <summary>
    /// One row of eight above the opening, a lamp over the middle of each cell from x -350 to 350,
    /// turned to all four sides. The frame draws it unlit and the lights sprite lit, both 920 wide,
    /// so the lit lamps fall exactly on the others.
    /// </summary>
    private static string Lamps(bool on) =>
        Repeat(4, side => Repeat(8, cell => Lamp(10, on).At(cell * 100 - 350, -LampLine)).Rotated(side * 90));

    /// <summary>
    /// Only the seven inner lines each way, at -300 to 300, since the frame already borders the
    /// outer cells.
    /// </summary>
    private static string Grid() =>
        Repeat(7, line => (Box(3, Opening, 0, line * 100 - 300).Fill(Ink, 0.3) + Box(Opening, 3, 0, 0, line * 100 - 300).Fill(Ink, 0.3)));

    private static string Turntable() =>
        Cog(535, 56).Solid(Brass, 6, 0) + Circle(492).Inked(BrassIn, 5) + Circle(470).Inked(Dark, 5) + Around(40, 506, Rivet(5));

    /// <summary>The pipes and cables that tie the legend, the board and the lift together.</summary>
    private static string Plumbing() =>
        Pipe(Curve("M-484 -720V720"), 44) + Flange(44).Rotated(90).At(-484, -430) + Flange(44).Rotated(90).At(-484, 200)
        + Pipe(Curve("M-400 -250H-280M-400 30H-280"), 34, Steel)
        + Cable(Sag((440, 400), (640, 440), 46), 13, Red) + Cable(Sag((400, 400), (640, 470), 64), 13, Green)
        + Cable(Sag((480, -450), (640, -510), 22), 13, Yellow);

    private static string Legend()
    {
        // Reads as a sum: two equal keys, one above the other, then an arrow and what the pair
        // gives.
        string Row(string key, string gives) =>
            Box(252, 152, 18).Inset(Dark) + key.Scaled(0.68).At(-80, -32) + key.Scaled(0.68).At(-80, 35)
            + Polygon((-38, -15), (-16, 0), (-38, 15)).Inked(Yellow, 3) + gives.At(54, 0);
        // Shows the 3 by 3 tiles around a bomb, with x and y from -1 to 1. Cell 5, for example, is
        // x 1, y 0. An open cell draws nothing and lets the sea show. Scaled by 0.385, a tile of
        // 104 is 40 wide, which is the step between cells.
        string Hole(Func<int, int, bool> isOpen) => Box(124, 124, 6).Inked(Sea, 4) + Repeat(9, cell =>
            isOpen(cell % 3 - 1, cell / 3 - 1) ? "" : BombsKeyArt.Tile().Scaled(0.385).At((cell % 3 - 1) * 40, (cell / 3 - 1) * 40));

        var clock = Circle(14, 25, -30).Inked(Brass).Mirrored() + Circle(36).Inked(Green, 5) + Circle(28).Inked(Cream, 3)
            + Line((0, -19), (0, 0), (13, 8)).Stroke(Ink, 5);
        // The green pair opens the centre alone, and the red pair opens the centre and its four
        // neighbours. These conditions only draw, so they must be kept in step with the game's
        // rules by hand.
        return Panel(306, 548, Steel.Sunken, Brass, radius: 32, shadow: 8)
            + Row(BombsKeyArt.GreenBomb(), Hole((x, y) => x == 0 && y == 0)).Scaled(0.94).At(0, -160)
            + Row(BombsKeyArt.RedBomb(), Hole((x, y) => x == 0 || y == 0)).Scaled(0.94)
            + Row(clock, Text($"+{TheBombsKeyClock.GetIncrementTimeValue()}", 72, Yellow)).Scaled(0.94).At(0, 160);
    }

    /// <summary>
    /// Six teeth, 20 apart, fill the height of 120 exactly: the last is at 50, and the next copy's
    /// first follows at 70. The back and the rails are taller than the sprite, so they join without
    /// a gap.
    /// </summary>
    private static string Shaft() =>
        Box(LiftWidth - 30, 130).Fill(Horizontal("#0c1930", "#17355a", "#17355a", "#0c1930")) + Box(600, 5).Fill(Ink, 0.7)
        + Box(600, 3, y: 4).Fill("#ffffff", 0.07)
        + (Repeat(6, tooth => Box(16, 11, 2, 318, tooth * 20 - 50).Inked(Grey, 2.5))
            + Box(14, 140, 0, 330).Inked(Horizontal(Steel.Light, Steel.Dark), 4)).Mirrored();

    private static string Chain()
    {
        // The edge-on links sit on the sprite's upper and lower edges, at y -30 and 30, and half
        // of each is cut off. The next copy, 60 farther on, supplies the other half.
        var link = Box(24, 42, 12);
        return link.Stroke(Ink, 12) + link.Stroke(Grey.Light, 6)
            + Repeat(2, end => Box(10, 38, 5, y: end * 60 - 30).Inked(Horizontal("#ffffff", Grey.Mid), 3));
    }

    /// <summary>
    /// The box reaches up to y -360, far outside the sprite, so the bar shows only its lower
    /// border.
    /// </summary>
    private static string TopBar() =>
        Box(676, 400, 26, y: -160).Solid(Steel, 6, 8) + Lip(y: 36)
        + Repeat(7, slot => Lamp(11, paint: slot % 2 == 0 ? Yellow : Green).At(slot * 80 - 240, -4));

    /// <summary>
    /// The counterpart of the top bar: the box runs down out of the sprite, and the striped lip
    /// lies along its upper edge.
    /// </summary>
    private static string BottomBar() =>
        Box(676, 640, 26, y: 276).Solid(Vertical(Steel.Light, Steel.Mid, Steel.Dark, Steel.Dark), 6, 0) + Lip(y: -44)
        + Box(320, 160, 80, -160, 66).Inset(Dark) + Gauge().At(-240, 202)
        + Repeat(4, slot => Box(150, 11, 6, -96, 172 + slot * 20).Inset(Ink, 2, 2))
        + Ring(112, 16, face: Dark).At(180, 128) + Gear(74).At(180, 128);

    private static string Gauge() =>
        Ring(42, 9, face: Cream, rivets: 0) + Arc(22, -110, 40).Stroke(Green.Dark, 6) + Arc(22, 50, 110).Stroke(Red.Dark, 6)
        + Line((0, 0), Polar(24, 30)).Stroke(Ink, 4) + Rivet(5);

    /// <summary>The striped edge of the slot that the screen goes through.</summary>
    private static string Lip(double y)
    {
        // The stripes are moved by the same y as the band, or the clip would miss them. Sixteen of
        // them, from x -360 to 360, reach past both ends of the 686 wide band.
        var band = Box(686, 30, 12, y: y);
        return band.Fill(Yellow) + band.Clip(Repeat(16, stripe => Box(20, 70).Rotated(35).At(stripe * 48 - 360, y).Fill(Ink, 0.85)))
            + band.Shine() + band.Stroke(Ink, 5);
    }

    private static string ScrollButton(TheBombOptionScreenManager.Orientation direction, bool pressed)
    {
        // Drawn pointing up, then turned over for any direction other than Top.
        var arrow = Polygon((0, -28), (28, 16), (-28, 16)).Grown(4)
            .Rotated(direction == TheBombOptionScreenManager.Orientation.Top ? 0 : 180);
        return (pressed ? Circle(68).Fill(Dark) : "") + RoundButton(62, Orange, pressed, arrow.Inked("#ffffff", 5)).At(0, -2);
    }
}
