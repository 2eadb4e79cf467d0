/*
 * Draws the board's parts as separate sprites: track pieces, milestone plates and bezels, shutter
 * blades, the start plate and the lamps. Sprites joins the lists of four methods, and the
 * constants keep the parts fitting each other. Rails draws the track for the straight, the bend
 * and the stubs on the plates, so their stripes line up where they meet. Angles are in degrees,
 * clockwise from the top. BannerArt uses the face and hub radii too, so changing those alters the
 * banners.
 */
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>
/// The pieces that tracks are laid from, at the size they have when the board is zoomed in. Pieces run from left to right.
/// </summary>
public sealed class TrackArt : IArtSource
{
    /// <summary>The opening inside a milestone's bezel, which the blades and the banner fill.</summary>
    public const double FaceRadius = 322;

    /// <summary>
    /// The hub's disc reaches 4 beyond this and the blades are cut 10 inside it, an overlap of 14
    /// that leaves no gap between them.
    /// </summary>
    public const double HubRadius = 112;

    private const double MilestoneRadius = 380;
    /// <summary>
    /// Half the side of a footing's canvas. The stubs of track run 50 past it, so the canvas edge
    /// cuts them clean.
    /// </summary>
    private const double Reach = 400;
    private const double TurnSize = 375;
    /// <summary>
    /// Tied to numbers written out in Bend: half of TurnSize is 187.5, and 200 - 187.5 = 12.5 is
    /// how far from the middle the track crosses each edge. The arc's centre is thus the canvas
    /// corner. Changing this or TurnSize alone breaks the curve.
    /// </summary>
    private const double TurnRadius = 200;
    private const double TrackWidth = 236;
    private const double Soft = 0.25;
    private const string Bed = "#1d6788";

    private static readonly (string Name, Paint Paint)[] Colours =
        [("Blue", Blue), ("Green", Green), ("Purple", Purple), ("Red", Red), ("White", White), ("Yellow", Yellow)];

    /// <summary>
    /// Runs 60 past each side of the 200 wide canvas, so neither the line's ends nor the fading
    /// ends of its blurred shadow show at a seam.
    /// </summary>
    private static readonly Shape Level = Line((-160, 0), (160, 0));

    // It enters on the left and leaves at the top, running on past both edges so that its ends are cut clean.
    private static readonly Shape Bend = Curve($"M-260 12.5H-187.5A{TurnRadius} {TurnRadius} 0 0 0 12.5 -187.5V-260");

    public string Set => "Board";

    public IEnumerable<Sprite> Sprites() => [.. Pieces(), .. Milestones(), .. StartPlate(), .. Lamps()];

    /// <summary>
    /// Shadows use the low Soft density, as a blur has no fine detail to lose. The joint's clamps,
    /// 56 tall and centred at 101, span 73 to 129 and so straddle the track's edge at 118.
    /// </summary>
    private static IEnumerable<Sprite> Pieces() =>
    [
        new("recta", 200, TrackWidth + 4, Rails(Level)) { Density = 1 },
        new("curva", TurnSize, TurnSize, Rails(Bend)) { Density = 1 },
        new("recta-shadow", 200, 340, Level.Stroke("#000", TrackWidth, 0.5).Blurred(14)) { Density = Soft },
        new("curva-shadow", TurnSize, TurnSize, Bend.Stroke("#000", TrackWidth, 0.5).Blurred(14)) { Density = Soft },
        new("joint", 44, TrackWidth + 44, Clamp().At(0, -101) + Clamp().At(0, 101)),
    ];

    /// <summary>
    /// Strokes go from widest to narrowest, each leaving a border of the one before: 236 under 220
    /// shows 8 of ink on each side. Out of order, a wide stroke would hide the narrower ones.
    /// </summary>
    private static string Rails(Shape line) =>
        line.Stroke(Ink, TrackWidth) + line.Stroke(Brass.Dark, 220) + line.Stroke(Brass.Mid, 210) + line.Stroke(Brass.Light, 194)
        + line.Stroke(Brass.Mid, 180) + line.Stroke(Ink, 166) + line.Stroke(Darker(Bed, 0.4), 152) + line.Stroke(Darker(Bed, 0.2), 138)
        + line.Stroke(Bed, 120);

    private static string Clamp() => Box(32, 56, 9).Inked(Radial(Steel.Light, Steel.Mid), 6) + Circle(7).Inked(Brass.Light, 3);

    /// <summary>
    /// The angles say where track joins: 270 is left, 90 right and 0 the top. A plain milestone has
    /// left and right, the curve left and top to match Bend, the end point left, the start right.
    /// </summary>
    private static IEnumerable<Sprite> Milestones() =>
    [
        Footing("MilestoneOutterRing", 270, 90),
        Footing("MilestoneOutterRingCurve", 270, 0),
        Footing("MilestoneOutterRingEndPoint", 270),
        Footing("StartOutterRing", 90),
        new("milestone-shadow", 920, 920, Circle(MilestoneRadius + 8).Fill("#000", 0.5).Blurred(20)) { Density = Soft },
        new("bezel", 780, 780, Bezel()),
        new("bezel-goal", 900, 900, Chequers() + Bezel()),
        new("hub", 250, 250, Circle(HubRadius + 4).Solid(Brass, 7, shadow: 0) + Circle(HubRadius - 18).Inset(Dark, 6)),
        new("cell", 150, 150, Circle(54).Solid(Steel, 7, shadow: 5) + Circle(34).Inset(SteelIn, 5) + Rivet(13)),
        Blade("blade-top-left", 270),
        Blade("blade-top-right", 0),
        Blade("blade-bottom-right", 90),
        Blade("blade-bottom-left", 180),
        .. Enumerable.Range(1, 9).Select(number => new Sprite($"{number}", 130, 160, Numeral($"{number}"))),
        new("slash", 110, 160, Line((17, -48), (-17, 48)).Thickened(28).Inked(Cream, 10)),
    ];

    private static string Numeral(string text) => Text(text, 150, Vertical("#ffffff", "#ffe9bf"), 22).Shadowed(5);

    /// <summary>The plate under a milestone, with a stub of track on each side where one joins it.</summary>
    private static Sprite Footing(string name, params double[] joins) =>
        new(name, 2 * Reach, 2 * Reach, string.Concat(joins.Select(angle => Rails(Line(Polar(300, angle), Polar(Reach + 50, angle)))))
            + Circle(MilestoneRadius - 20).Fill(Radial("#1d6788", "#0f3654"))) { Density = 1 };

    /// <summary>
    /// The ring runs from 318 to 380, slightly inside the opening so that it laps over the face.
    /// The rivets at 349 sit midway.
    /// </summary>
    private static string Bezel() =>
        Washer(MilestoneRadius, FaceRadius - 4).Solid(Brass, 11, shadow: 0)
        + Circle(FaceRadius + 30).Stroke("#fff", 16, 0.12)
        + Around(8, FaceRadius + 27, Rivet(13));

    private static string Chequers()
    {
        const int Squares = 48;
        // The index counts through two rings of 48. For i = 50, row is 1 and from is 2 * 7.5 = 15.
        // The inner ring is painted later and over the outer one, whose last 30 stay visible. As
        // 48 is even, adding the row flips the colour beneath: i = 2 is ivory, i = 50 ink. An odd
        // count would spoil that and the seam.
        var squares = Repeat(2 * Squares, i =>
        {
            var (row, from) = (i / Squares, i % Squares * 360.0 / Squares);
            return Sector(MilestoneRadius + 62 - 30 * row, from, from + 360.0 / Squares).Fill((i + row) % 2 == 0 ? Ivory : Ink);
        });
        return Washer(MilestoneRadius + 62, MilestoneRadius - 4).Clip(squares) + Circle(MilestoneRadius + 62).Stroke(Ink, 9);
    }

    /// <summary>One quarter of the shutter, drawn where it lies when closed and pivoted at the milestone's centre.</summary>
    private static Sprite Blade(string name, double from)
    {
        var shape = Sector(FaceRadius + 6, from, from + 90) - Circle(HubRadius - 10);
        // The upper blades end in the colour the lower ones start with, so the closed shutter
        // shades as one piece. The lower pair also gets the vents.
        var metal = from is 0 or 270 ? Vertical("#58cbe0", "#2386a5") : Vertical("#2386a5", "#14506f");
        var groove = Arc(FaceRadius - 34, from + 9, from + 81);
        var drawing = shape.Solid(metal, 8, shadow: 0)
            + groove.Stroke("#fff", 7, 0.2).At(0, 4) + groove.Stroke(Ink, 7, 0.35)
            + (from is 0 or 270 ? "" : Repeat(3, i => Vent(from + 25 + 20 * i)));
        // The middle of the blade's quarter, 161 from the centre on both axes. For from = 0 it is
        // (161, -161); moving the drawing back by that centres it on its canvas, and the pivot
        // (-161, 161) is where the milestone's centre has gone. Both must use the same offset or
        // the blade would swing about the wrong point.
        var (x, y) = Polar(FaceRadius / Math.Sqrt(2), from + 45);
        return new(name, FaceRadius + 24, FaceRadius + 24, drawing.At(-x, -y)) { Pivot = (-x, -y) };
    }

    private static string Vent(double angle) => Line(Polar(168, angle), Polar(246, angle)).Thickened(20).Inset(SteelIn, 4, depth: 4);

    /// <summary>
    /// The gear's pale band, 64 wide at radius 200, spans 168 to 232 and holds the twenty holes of
    /// radius 11.
    /// </summary>
    private static IEnumerable<Sprite> StartPlate() =>
    [
        new("start-gear", 640, 640, Cog(310, 28).Inked(Radial(Steel.Light, Steel.Light, Steel.Mid), 8)
            + Circle(262).Stroke(Ink, 6, 0.35) + Circle(200).Stroke(Steel.Dark, 64, 0.45) + Around(20, 200, Circle(11).Fill(Ink, 0.5))),
        new("start-cell", 190, 190, Circle(86).Inked(Brass.Mid, 6) + Circle(70).Inked(Radial("#1d6788", "#0f3654"), 5)),
        new("start-hub", 240, 240, Circle(104).Solid(Brass, 7, shadow: 4) + Circle(88).Inset(Green, 5)
            + Picture("chequered-flag", 124).Outlined(3).At(2, 4)),
        new("trophy", 230, 230, Picture("trophy", 190).Outlined(6).Shadowed(6)),
    ];

    /// <summary>
    /// One unlit beacon serves every colour, while each colour has a lit beacon and a small light.
    /// The colour comes first in "BlueBeacon" and last in "LightBlue". The lit beacon measures 30 *
    /// 1.08 = 32.4, a little more than the unlit 30.
    /// </summary>
    private static IEnumerable<Sprite> Lamps()
    {
        yield return new("beacon", 76, 76, Circle(33, 0, 3).Fill("#fff", 0.14) + Lamp(30, on: false));
        foreach (var (colour, paint) in Colours)
        {
            yield return new($"{colour}Beacon", 200, 200,
                Lamp(30, paint: Vertical(Lighter(paint.Light, 0.4), paint.Mid)).Scaled(1.08)) { Density = 1 };
            yield return new($"Light{colour}", 110, 110, Lamp(18, paint: paint));
        }
    }
}
