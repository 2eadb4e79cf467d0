/*
 * Lists and draws the sprites of the space station set, from the sky to the lights that are laid
 * over the corners. Sprites() is the way in: each entry gives a name, a size and a drawing made by
 * one of the helpers, and the effects are appended at the end. Drawings are centred on (0, 0) with
 * y downwards, and pieces joined with + are painted in that order. Housings and repeating strips
 * run past their sprite's edge on purpose, so that the cut hides their ends. Radii used by more
 * than one sprite are constants, and scattered details come from seeded generators.
 */
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>
/// The view from the space station, its window and the goals' hardware. A goal is drawn for the left, with its beam at x 0.
/// </summary>
public sealed partial class SpaceStationArt : IArtSource
{
    /// <summary>
    /// Shared by the intake's ring, its hollow and its lights. The unlit and the lit lamps both
    /// stand ten to a circle of radius 93, so the lit ones cover the others when both sprites share
    /// a centre.
    /// </summary>
    private const double IntakeRadius = 104;
    /// <summary>
    /// The lamp's distance from the monitor's middle line, not the gap between two lamps.
    /// </summary>
    private const double LampsApart = 88;
    private const double CounterDepth = 166;

    private static readonly Paint Piston = Horizontal("#8a97ab", "#ffffff", "#b9c6d6", "#62738a");

    public string Set => "SpaceGarbage";

    /// <summary>
    /// Where a drawing is moved by At, Pivot must hold the same pair, so that the drawing's own (0,
    /// 0) stays the point it is placed by. The dashboard, for example, is drawn around its lower
    /// right corner and moved by (230, 65). Its plate then runs past the right and lower edges of
    /// the 460 by 130 sprite, and only its left and upper borders show.
    /// </summary>
    public IEnumerable<Sprite> Sprites() =>
    [
        new("sky", 2560, 1440, Sky()) { Density = 0.75 },
        new("girder", 240, 100, Girder()),
        new("dashboard", 460, 130, Dashboard().At(230, 65)) { Pivot = (230, 65) },
        new("chute", 420, 190, Chute()),
        new("chevrons", 150, 70, Chevrons()),
        new("intake-hollow", 220, 220, Circle(IntakeRadius - 10).Fill(Radial("#ffe9a0", "#ff9a2e", "#7a2a5c", "#1a1238"))),
        new("fan", 190, 190, Fan()),
        new("intake", 260, 260, Ring(IntakeRadius, 22, rivets: 0, shadow: 6) + Around(10, IntakeRadius - 11, Lamp(7, on: false))),
        new("top-corner", 520, 420, TopCorner().At(180, 170)) { Pivot = (180, 170) },
        new("bottom-corner", 520, 460, BottomCorner().At(180, -200)) { Pivot = (180, -200) },
        new("monitor", 280, 400, Monitor().At(0, -50)) { Pivot = (0, -50) },
        new("digit-window", 66, 84, DigitWindow()),
        new("arm", 76, 60, Arm()),
        new("emitter", 110, 90, Emitter()),
        new("laser", 80, 160, Beam("#19d2ff")),
        new("LaserRed", 80, 160, Beam("#ff2a2a")),
        new("LaserWhite", 80, 160, Beam("#ffffff")),
        .. Lights("Green", Green),
        .. Lights("Red", Red),
        .. Effects(),
    ];

    /// <summary>
    /// The colour name becomes the end of the sprite's name, as in TopCornerLightGreen.
    /// </summary>
    private static Sprite[] Lights(string name, Paint paint) =>
    [
        new($"TopCornerLight{name}", 120, 120, Lamp(15, paint: paint) + Glow(58, paint.Mid, 0.6)),
        new($"LowerCornerLight{name}", 460, 460, Glow(228, paint.Mid, 0.85)
            + Around(10, IntakeRadius - 11, Lamp(10, paint: paint))) { Density = 1 },
    ];

    // Everything here is dim or far off, so that the junk stands out against it.
    private static string Sky()
    {
        // The seed fixes the sky. All stars share this generator and draw their size and opacity
        // before their place, so one more draw moves every later star.
        var chance = new Random(5);
        (double X, double Y) Anywhere() => (chance.Next(-1280, 1280), chance.Next(-720, 720));
        // The opacity falls from 0.5 through 0.2 to 0 at the rim, so the oval shows no edge.
        string Nebula(string colour, double width, double height) =>
            Oval(width, height).Fill(Radial(Alpha(colour, 0.5), Alpha(colour, 0.2), Alpha(colour, 0)));
        // Painted from far to near: the planets come after the stars and cover those behind them,
        // and the Earth comes last.
        return Box(2560, 1440).Fill(Vertical("#0b0f33", "#1a1a55", "#23307a"))
            + Nebula("#8a3bd6", 900, 380).Rotated(-22).At(-300, -170) + Nebula("#e8488f", 520, 220).Rotated(-28).At(-80, -200)
            + Nebula("#1b9fd0", 760, 340).Rotated(14).At(520, 60)
            + Repeat(420, _ => Circle(1 + chance.NextDouble() * 2).Fill("#ffffff", 0.25 + chance.NextDouble() * 0.55).At(Anywhere()))
            + Repeat(34, _ => (Glow(20, "#bfe0ff", 0.5) + Star(9 + chance.Next(9), 4, 0.22).Fill("#ffffff", 0.85)).At(Anywhere()))
            + Picture("ringed-planet", 400).Tinted("#5a2a90", 0.45).At(400, -280)
            + Picture("full-moon", 150).Tinted("#2a2a78", 0.6).At(-470, -60)
            + Earth().At(0, 1980);
    }

    private static string Earth()
    {
        // With its centre at y 1980, the globe's top stands at y 230 and its horizon leaves the
        // picture's lower edge about 1214 to either side of the middle. Only this cap is seen, so
        // land and clouds are placed by their depth below the top.
        const double radius = 1750;
        var chance = new Random(11);
        // A closed coast through 24 points, 15 degrees apart, at 0.42 to 1.12 of the given size.
        // The patch is first moved to its depth under the globe's top and then turned about the
        // globe's centre, so it slides along the curve. Turning it first would only spin it in
        // place. The angle also shifts the sine, which gives each patch other bulges.
        Shape Patch(double width, double height, double degrees, double depth) =>
            Smooth([.. Enumerable.Range(0, 24).Select(corner =>
                Polar(0.62 + chance.NextDouble() * 0.3 + 0.2 * Math.Sin(corner * 0.8 + degrees), corner * 15))
                .Select(point => (point.X * width, point.Y * height))], closed: true).At(0, depth - radius).Rotated(degrees);
        // The fill goes on last and hides the inner half of both strokes, which leaves 15 units of
        // shallow water and 3.5 of beach outside the coast.
        string Land(Shape coast) =>
            coast.Stroke("#4cc0e8", 30, 0.45) + coast.Stroke("#e8d9a0", 7) + coast.Fill(Vertical("#6cd070", "#2a8f58"));
        // Placed like a patch of land: 36 to 415 below the top, then turned about the globe's
        // centre.
        string Cloud(double degrees) => ModifierArt.Puff(chance.Next(100), 230, 60, Vertical("#ffffff", "#cfe4ff"), "#cfe4ff")
            .Scaled(0.3, 0.13).Faded(0.8).At(0, 36 + chance.Next(380) - radius).Rotated(degrees);
        // The dark wash comes after land and clouds, so it dims them together, and the bright rim
        // comes after the wash and keeps its strength.
        var surface = Circle(radius).Fill("#1d6ccc")
            + Repeat(6, land => Land(Patch(200, 78, -33 + land * 13.5, 100 + land % 2 * 110)))
            + Repeat(5, land => Land(Patch(230, 80, -26 + land * 14, 400)))
            + Repeat(20, cloud => Cloud(-38 + cloud * 4))
            + Circle(radius).Fill("#16225e", 0.38) + Circle(radius).Stroke("#8fe0ff", 60, 0.55).Blurred(22);
        // The clip cuts off whatever the surface spills over the rim, such as its blurred edge.
        // The wide halo is drawn first, so only its outer part shows.
        return Circle(radius).Stroke("#4cb8ff", 70, 0.6).Blurred(30) + Circle(radius).Clip(surface)
            + Circle(radius).Stroke("#bff0ff", 4, 0.8);
    }

    /// <summary>Centred on the screen's edge, so that either half of it shows.</summary>
    private static string Girder() =>
        Box(300, 78).Fill("#000", 0.35).Blurred(5) + Box(300, 60).Solid(Vertical("#4cc0d6", "#175b7c", "#175b7c", "#4cc0d6"), 6, 0)
        + Repeat(2, half => (Rivet(6).At(-80, 0) + Rivet(6).At(80, 0) + Glow(26, opacity: 0.6) + Circle(8).Inked(Yellow, 3))
            .At(0, half * 30 - 15));

    /// <summary>
    /// Coordinates count from the lower right corner, and the plate runs 20 beyond it both ways.
    /// The trace, at x -358 to -252, must stay within its screen, which spans -370 to -240.
    /// </summary>
    private static string Dashboard() =>
        Polygon((-440, 20), (-390, -92), (20, -92), (20, 20)).Grown(8).Solid(Steel, shadow: 0)
        + Box(130, 58, 12, -305, -46).Inset(Vertical("#0c3a30", "#14604a"))
        + Line((-358, -46), (-334, -46), (-322, -64), (-306, -28), (-292, -52), (-280, -46), (-252, -46)).Stroke("#8dffb0", 4)
        + (Circle(30).Inked(Brass) + Circle(22).Inked(Cream, 3) + Line((0, 0), (11, -13)).Stroke(Red.Dark, 4) + Rivet(4)).At(-190, -46)
        + Lamp(10, paint: Red).At(-128, -62) + Lamp(10, paint: Green).At(-128, -30) + Lamp(10, on: false).At(-96, -62)
        + Lamp(10).At(-96, -30);

    // A tunnel: its ribs crowd together and sink into the dark as it leads away.
    private static string Chute() =>
        Box(420, 190).Fill(Horizontal("#03060f", "#050b1c", "#0a1a36", "#123a5c"))
        + Repeat(5, rib => Box(22 - rib * 4, 220).Fill(Horizontal("#0a1830", "#3a9cc0", "#123a5c"), 0.7 - rib * 0.13)
            .At(198 - rib * 80 + rib * rib * 6, 0))
        + Repeat(2, rivet => Rivet(4, Steel).At(198, rivet * 95 - 47));

    /// <summary>
    /// The arrows point left and fade in that direction: full at x 46, 0.75 at 0 and 0.5 at -46.
    /// </summary>
    private static string Chevrons() =>
        Repeat(3, arrow => Line((11, -22), (-11, 0), (11, 22)).Thickened(14).Inked(Yellow, 3).Faded(1 - arrow * 0.25)
            .At(46 - arrow * 46, 0));

    /// <summary>
    /// The hub has a radius of 34 and comes after the blades, because it hides their open roots
    /// near the centre.
    /// </summary>
    private static string Fan() =>
        Repeat(5, blade => Curve("M-8 -14 C-34 -50 -10 -82 22 -78 C36 -56 22 -30 10 -12Z").Inked(Steel, 4).Rotated(blade * 72))
        + Circle(34).Inked(Cream) + Picture("recycling-symbol", 50);

    private static string Hazard(double width, double height)
    {
        var strip = Box(width, height, 4);
        // Two more stripes than whole steps of 44, to cover the remainder and the far end. A width
        // of 460 gives 12, from x -230 to 254. They are twice as tall as the strip, so their ends
        // fall outside the clip.
        var stripes = Repeat((int)(width / 44) + 2, stripe =>
            Line((14, -height), (-14, height)).Stroke(Ink, 18).At(stripe * 44 - width / 2, 0));
        return strip.Fill(Yellow) + strip.Clip(stripes) + strip.Stroke(Ink, 4);
    }

    // The housings hide the bouncing laser when it runs past the emitters.
    private static string TopCorner() =>
        Box(500, 400, 26, -200, -200).Solid(Steel) + Hazard(460, 26).At(-190, -22)
        + Box(230, 130, 18, -130, -165).Inset(SteelIn) + Gear(52).At(-180, -165) + Gear(36, Copper).At(-98, -150)
        + Repeat(4, rivet => Rivet().At(24, -62 - rivet * 70));

    /// <summary>
    /// The box spans x -450 to 50 and y 0 to 480. Moved by (180, -200), its left side and foot lie
    /// outside the 520 by 460 sprite, so the housing seems to go on beyond the picture.
    /// </summary>
    private static string BottomCorner() =>
        Box(500, 480, 26, -200, 240).Solid(Vertical("#4cc0d6", "#2386a5", "#175b7c", "#12466a")) + Hazard(460, 30).At(-190, 26)
        + Box(230, 150, 20, -140, 146).Inset(SteelIn) + Gear(56).At(-180, 146) + Gear(38, Copper).At(-92, 130)
        + Gear(24, Steel).At(-66, 186)
        + Repeat(5, rivet => Rivet().At(24, 74 + rivet * 70));

    // The counter's windows come with its digits, so that a digit that is not shown leaves no empty window.
    private static string Monitor() =>
        Pipe(Line((60, -150), (60, -90)), 22).Mirrored()
        + Box(222, 100, 26, y: 164).Solid(Brass, 5)
        + Lamp(15, on: false).At(LampsApart, CounterDepth).Mirrored()
        + Box(222, 222, 34).Solid(Brass, shadow: 6) + Box(190, 190, 22).Inset(Radial("#ffffff", "#fff4dc", "#ffd98a"))
        + Corners(196, 196, Rivet(5));

    private static string DigitWindow() => Box(56, 74, 8).Inked(Vertical("#c9b48a", "#ffffff", "#ffffff", "#c9b48a"));

    /// <summary>
    /// The rod and its lines are taller than the sprite's 60, so no end or outline shows where
    /// pieces meet above or below.
    /// </summary>
    private static string Arm() =>
        Box(60, 70).Fill(Piston) + Line((30, -40), (30, 40)).Stroke(Ink, 5).Mirrored()
            + Box(70, 20, 5).Inked(Horizontal("#c27a18", "#ffe08a", "#c27a18"));

    /// <summary>
    /// The base follows the ball and hides its lower part, so the ball looks set into it.
    /// </summary>
    private static string Emitter() =>
        Glow(36, "#19d2ff").At(0, -14) + Circle(17, y: -12).Inked(Ball(Vertical("#ffffff", "#19b8f0")))
        + Polygon((-42, 20), (-28, -10), (28, -10), (42, 20)).Grown(3).Solid(Brass, 5, 0) + Rivet(5, Steel).At(20, 7).Mirrored();

    private static string Beam(string colour)
    {
        // The zigzags must repeat within the sprite's height of 160 for stacked beams to join.
        // This one repeats every 80, so twice. Comparing with 0 also suits the negative steps,
        // where an odd step % 2 gives -1.
        var bolt = Line(Enumerable.Range(-5, 11).Select(step => (step % 2 == 0 ? -15.0 : 15.0, step * 40.0)));
        // Repeats every 53.3, three times in 160. The 9 shifts its corners away from those of the
        // first zigzag.
        var twin = Line(Enumerable.Range(-6, 13).Select(step => (step % 2 == 0 ? 21.0 : -21.0, step * 80.0 / 3 + 9)));
        return Box(80, 200).Fill(Horizontal(Alpha(colour, 0), Alpha(colour, 0.55), colour, Alpha(colour, 0.55), Alpha(colour, 0)))
            + Box(22, 200).Fill(Lighter(colour, 0.5)) + Box(11, 200).Fill("#ffffff") + twin.Stroke(Lighter(colour, 0.6), 2.5)
            + bolt.Stroke("#ffffff", 4);
    }
}
