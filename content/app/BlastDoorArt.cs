/*
 * Composes the blast door's sprites as strings, layer upon layer, from the shared Draw helpers.
 * Sprites calls Side for the two panes and Result for the success, error and clock pieces, while
 * LogoPiece builds on the same Medallion as those three. Geometry is laid out around the door's
 * centre at (0, 0), and a side of -1 for left or 1 for right mirrors the measures. The lit sprites
 * hold glowing layers without the metal around them and lie over their unlit partners, so places
 * and sizes must agree between the two.
 */
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The blast door: its two panes with their light channels, and the centre pieces of its four skins.</summary>
public sealed class BlastDoorArt : IArtSource
{
    /// <summary>
    /// A pane reaches 1300 outwards and 100 past the centre, which leaves room for teeth that cross
    /// it by 44.
    /// </summary>
    private const double PaneReach = 1300, PaneHeight = 1480, Overlap = 100;
    private const double ToothDepth = 44;
    private const double SocketRadius = 400;
    private const double MedallionSize = 800;
    private const double LampRadius = 292;
    private const int LampCount = 20;
    private const double FillWidth = 640, FillHeight = 460, FillDistance = 720;

    /// <summary>The toothed line along which the panes meet.</summary>
    private static readonly (double X, double Y)[] Seam =
    [
        .. Enumerable.Range(-3, 7).SelectMany(tooth => ((double X, double Y)[])
            [(ToothDepth, tooth * 300 + 22), (ToothDepth, tooth * 300 + 128), (-ToothDepth, tooth * 300 + 172),
                (-ToothDepth, tooth * 300 + 278)]),
    ];

    public string Set => "BlastDoor";

    /// <summary>
    /// At 0.8 the wordmark's room of 1280 by 440 shrinks to 1024 by 352, which fits both logo
    /// sprites. LogoPiece uses the same scale; change one alone and the lit letters no longer cover
    /// the unlit ones.
    /// </summary>
    public IEnumerable<Sprite> Sprites() =>
    [
        .. Side("Left", -1), .. Side("Right", 1),
        new("CenterPieceLogo", 1040, MedallionSize, LogoPiece()),
        new("CenterPieceLogoOn", 1040, 400, LogoArt.Wordmark(lit: true).Scaled(0.8)),
        .. Result("Success", Green, lit => Mark("tick", lit)),
        .. Result("Error", Red, lit => Mark("cross", lit)),
        .. Result("Clock", Orange, AlarmClock),
        new("LoadingLight", 132, 132, Lamp(21)),
    ];

    private static IEnumerable<Sprite> Side(string name, int side)
    {
        // The middle of a pane lies 600 from the door's centre: on the right, its 1400 run from
        // -100 to 1300.
        var middle = side * (PaneReach - Overlap) / 2;
        // The drawing moves by -middle to sit centred in its sprite, and the pivot moves with it,
        // so the pivot stays on the door's centre.
        yield return new($"BlastDoor{name}Pane", PaneReach + Overlap, PaneHeight, Pane(side).At(-middle, 0)) { Pivot = (-middle, 0) };
        foreach (var (colour, paint) in ((string, Paint)[])[("Green", Green), ("Red", Red)])
        {
            var lit = Chevrons(side, chevron => chevron.Fill(paint.Mid).Blurred(18) + chevron.Solid(paint, 5, shadow: 0));
            // The arrows are drawn here without the offset that Channel gives them. The pivot
            // makes up for it by lying 720 back towards the door's centre, so the light falls on
            // the dark arrows.
            yield return new($"BlastDoor{name}Pane{colour}Fill", FillWidth, FillHeight, lit)
            {
                Pivot = (-side * FillDistance, 0), Density = 1,
            };
        }
    }

    private static string Pane(int side)
    {
        // Both panes are cut along the same Seam, so their teeth interlock. The outline runs on to
        // 1400 sideways and from -878 to 1178 in height, beyond the sprite's edges at 1300 and
        // 740, which keeps its outer border out of sight.
        var body = Polygon([(side * 1400, Seam[0].Y), .. Seam, (side * 1400, Seam[^1].Y)]);
        // Stripes 45 high at steps of 90 leave ink and yellow equal shares of the edge.
        var stripes = Repeat(26, i => Polygon((-200, 0), (200, -260), (200, -215), (-200, 45)).At(0, -900 + i * 90).Fill(Ink, 0.88));
        var edge = Line(Seam).Thickened(150);
        // Later terms cover earlier ones. The ring and the big gear are full circles around the
        // door's centre; the clip to the body leaves each pane its own half, and closed panes
        // complete them.
        var fittings = Repeat(2, row => Bay(side, row == 0 ? -1 : 1)) + Channel(side)
            + edge.Shadow(6) + edge.Fill(Vertical("#ffe36b", "#f2a91f")) + edge.Clip(stripes) + edge.Stroke(Ink, 6)
            + Ring(SocketRadius, 46, face: Vertical("#0c2440", "#17496e"), rivets: 24, shadow: 12)
            + Gear(250, Steel).Tinted(Ink, 0.25) + Line(Seam).Stroke("#fff", 20, 0.25);
        // The seam's line is stroked outside the clip, which would otherwise cut away half its
        // width.
        return body.Fill(Vertical("#3fb0cb", "#2386a5", "#14506f")) + body.Clip(fittings) + Line(Seam).Stroke(Ink, 9);
    }

    /// <summary>The riveted plating above or below the light channel, with a window onto the works and a pipe.</summary>
    private static string Bay(int side, int row)
    {
        // With 560 of height around 510, the plate spans 230 to 790. It clears the light channel,
        // which ends at 165, and runs past the sprite's edge at 740.
        var plate = Box(1300, 560, 36, side * 800, row * 510);
        var opening = Box(420, 190, 95, side * 660, row * 405);
        var works = Gear(120).Rotated(9).At(side * 570, row * 440) + Gear(84, Steel).At(side * 746, row * 366)
            + Gear(60, Copper).At(side * 846, row * 462);
        // The inset over the window has a face with zero alpha, so it adds depth while the gears
        // stay visible.
        return plate.Solid(row < 0 ? Vertical("#55c6dc", "#2b93b2") : Vertical("#2a8cab", "#175b7c"), 5, shadow: 7)
            + Repeat(11, i => Rivet(10).At(side * (340 + i * 96), row * 262))
            + opening.Grown(16).Solid(Brass, 5, shadow: 5) + opening.Fill("#0c2440") + opening.Clip(works)
            + opening.Inset("#0c244000", 5, 18)
            + Repeat(4, i => Box(26, 150, 13, side * (1010 + i * 52), row * 405).Inset(SteelIn, 4))
            + Pipe(Line((side * 120, row * 610), (side * 1400, row * 610)), 52).Shadowed()
            + Repeat(4, i => Flange(52).At(side * (260 + i * 310), row * 610))
            + Repeat(2, i => Screw(15).At(side * (200 + i * 120), row * 490));
    }

    private static string Channel(int side) =>
        Box(1400, 330, 30, side * 800).Inset(Vertical("#0c2440", "#174a70"), 6, 20)
        + Chevrons(side, chevron => chevron.Solid(Vertical("#2c5678", "#1b3a58"), 5, shadow: 0)).At(side * FillDistance, 0)
        + Repeat(3, i => Pipe(Line((side * 1010, (i - 1) * 84), (side * 1400, (i - 1) * 84)), 36, i == 1 ? Copper : Brass)
            + Flange(36).At(side * 1010, (i - 1) * 84));

    /// <summary>Three arrows that point at the centre.</summary>
    private static string Chevrons(int side, Func<Shape, string> paint) =>
        Repeat(3, i => paint(Polygon((-80, 0), (0, -112), (78, -112), (-2, 0), (78, 112), (0, 112)).Grown(10).Scaled(side, 1)
            .At(side * (i * 140 - 150), 0)));

    /// <summary>
    /// The lamps circle at 292, on the steel that shows between the face at 258 and its rim at 326.
    /// </summary>
    private static string Medallion(Paint face) =>
        Cog(372, 24).Solid(Brass, 7, shadow: 8) + Circle(326).Solid(Steel, 6, shadow: 0)
        + Around(LampCount, LampRadius, Lamp(21, on: false)) + Circle(258).Inset(face, 7, 16);

    private static string LogoPiece() =>
        Medallion(Radial("#4fc3e8", "#1b6fb0", "#12407c")) + Circle(254).Clip(Rays(0.12))
        + Gear(92).At(-62, -150) + Gear(58, Steel).Rotated(14).At(72, -172) + Gear(70, Steel).At(-66, 176) + Gear(84).Rotated(8).At(68, 160)
        + LogoArt.Wordmark().Scaled(0.8);

    /// <summary>
    /// Sixteen steps of 22.5 degrees close the circle, and a ray fills 11 of each step. The radius
    /// of 300 overshoots on purpose: callers clip the rays to a face of 254.
    /// </summary>
    private static string Rays(double opacity) => Repeat(16, i => Sector(300, i * 22.5, i * 22.5 + 11).Fill("#fff", opacity));

    private static IEnumerable<Sprite> Result(string name, Paint paint, Func<bool, string> figure)
    {
        var unlit = Medallion(Radial(paint.Mid, paint.Dark, Darker(paint.Dark, 0.3))) + Circle(254).Clip(Rays(0.08)) + figure(false);
        // Brass, steel and dark lamps are left out, since the unlit sprite supplies them. Using
        // the same lamp count and radius puts each glowing lamp on its dark one.
        var lit = Circle(254).Fill(Radial(Lighter(paint.Light, 0.6), paint.Light, paint.Mid)) + Circle(254).Clip(Rays(0.25))
            + Around(LampCount, LampRadius, Lamp(21, paint: paint)) + figure(true);
        yield return new($"CenterPiece{name}", MedallionSize, MedallionSize, unlit);
        yield return new($"CenterPiece{name}On", MedallionSize, MedallionSize, lit);
    }

    private static string Mark(string icon, bool lit) =>
        Icons.ByName[icon].Scaled(4.9).Solid(lit ? Vertical("#ffffff", "#fff6c8") : Cream, 10, shadow: 12);

    private static string AlarmClock(bool lit)
    {
        var bell = Sector(70, -90, 90).Grown(6).At(0, -150);
        // One leg and one bell are drawn, and mirroring carries them to the other side. Turning
        // the bell after it has moved up by 150 swings it around the dial rather than on the spot.
        var fittings = Line((70, 110), (112, 176)).Thickened(26).Solid(Brass, 7, shadow: 0) + bell.Rotated(36).Solid(Brass, 8, shadow: 0);
        // Marks stand 30 degrees apart, with every third one thicker: 12, 3, 6 and 9 o'clock. The
        // hands are one bent line, the long one upright and the short one near four.
        var dial = Circle(150).Solid(Red, 9, shadow: 10) + Circle(118).Inset(lit ? Vertical("#ffffff", "#fff6c8") : Cream, 6)
            + Repeat(12, i => Line(Polar(92, i * 30), Polar(104, i * 30)).Stroke(Ink, i % 3 == 0 ? 9 : 5))
            + Line((0, -80), (0, 0), (44, 30)).Stroke(Ink, 15) + Circle(15).Inked(Brass);
        return (fittings.Mirrored() + dial).At(0, 16);
    }
}
