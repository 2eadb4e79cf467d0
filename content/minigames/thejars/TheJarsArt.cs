/*
 * Draws a set of jars as sprites, eight upright and four overturned, from one table of designs. A
 * design gives the glass outline, the brew's paint and a finished lid; Jar cuts the brew to the
 * glass and paints the layers from back to front. Outlines and lids are laid out to span -248 to
 * 248, and the outline's stroke brings that to about 500.
 */
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The eight jars of TheJars. All are 500 high with a flat top, so that they stand either way up, and share one label.</summary>
public sealed class TheJarsArt : IArtSource
{
    /// <summary>
    /// Heights at which the brew ends, with y growing downwards: below -118 it fills an upright
    /// jar, above 196 an overturned one.
    /// </summary>
    private const double Surface = -118, OverturnedSurface = 196;

    /// <summary>
    /// Must stay above Designs: static fields are initialised in the order of the text, and Designs
    /// reads this one.
    /// </summary>
    private static readonly Shape Neck = Box(200, 120, 10, y: -170);

    private static readonly Design[] Designs =
    [
        new(Box(440, 410, 84, y: 43) + Box(330, 70, 10, y: -180), Green, ScrewLid(360, Brass)),
        new((Box(464, 450, 200, y: 60) & Box(480, 496)) + Neck, Blue, Cork(200)),
        new(Polygon((-70, -190), (70, -190), (186, -70), (204, 222), (-204, 222), (-186, -70)).Grown(26), Yellow, Cork(190)),
        new(Box(446, 390, 150, y: 40) + Box(360, 120, 40, y: 188) + Neck, Purple, ScrewLid(240, Steel)),
        new(Polygon((-120, -170), (120, -170), (208, -84), (208, 168), (146, 230), (-146, 230), (-208, 168), (-208, -84)).Grown(18) + Neck,
            Orange, ScrewLid(290, Iron)),
        new(Box(430, 448, 46, y: 24), Vertical("#7df0dc", "#12a394"), ScrewLid(452, Copper)),
        new(Box(452, 420, 120, y: 38) + Box(300, 70, 10, y: -180), Red, Cloth()),
        new(Polygon((-186, -110), (186, -110), (168, 204), (-168, 204)).Grown(44) + Box(260, 100, 10, y: -170), Pink, Cork(260)),
    ];

    public string Set => "TheJars";

    /// <summary>
    /// The overturned names count places in the short list, not designs: Overturned2 is design 5,
    /// the one that Tarro6 shows upright.
    /// </summary>
    public IEnumerable<Sprite> Sprites() =>
    [
        .. Designs.Select((design, index) => new Sprite($"Tarro{index + 1}", 490, 530, Jar(design, isOverturned: false))),
        .. new[] { 0, 5, 6, 4 }
            .Select((design, index) => new Sprite($"Overturned{index + 1}", 490, 530, Jar(Designs[design], isOverturned: true))),
    ];

    // The game turns an overturned jar round; here its brew has only run into the lid.
    private static string Jar(Design design, bool isOverturned)
    {
        var (glass, paint) = (design.Glass, design.Brew);
        var surface = isOverturned ? OverturnedSurface : Surface;
        // The box is 500 high and has one edge on the surface. Upright it spans -118 to 382,
        // overturned -304 to 196, and the glass cuts off the rest.
        var brew = Within(glass, 14) & Box(500, 500, y: surface + (isOverturned ? -250 : 250));
        var inside = brew.Fill(paint) + brew.Fill(Horizontal(Alpha(Ink, 0.12), "#ffffff30", "#ffffff00", Alpha(Ink, 0.3)))
            + (Within(glass, 14) & Box(500, 16, y: surface)).Fill(Lighter(paint.Light, 0.45)) + brew.Clip(Bubbles());
        // Taking away a copy moved by (20, 6) leaves a thin sliver along the left and upper edges,
        // and the box keeps what lies left of the middle.
        var shine = (Within(glass, 20) - Within(glass, 20).At(20, 6)) & Box(250, 350, 0, -125, 10);
        return glass.Fill(Horizontal("#d9f6ff", "#f4fdff", "#a9dcee"), 0.8) + inside + shine.Fill("#ffffff", 0.7) + glass.Stroke(Ink, 7)
            + Label(paint) + Seal(paint).At(0, -84) + design.Lid;
    }

    /// <summary>
    /// The thickened outline lies half inside the glass and half outside, so twice the margin takes
    /// exactly one margin off the inside.
    /// </summary>
    private static Shape Within(Shape glass, double margin) => glass - glass.Thickened(2 * margin);

    private static string Bubbles()
    {
        var chance = new Random(3);
        // Radius, x and y are drawn in this order from a fixed seed, which gives every jar the
        // same bubbles; another order would move them. The pattern always matches and only names
        // the circle for its two uses.
        return Repeat(46, _ =>
            (Circle(5 + chance.Next(9)) is var bubble ? bubble.Fill("#ffffff", 0.25) + bubble.Stroke("#ffffff", 2, 0.6) : "")
            .At(chance.Next(-210, 210), chance.Next(-200, 240)));
    }

    private static string Label(Paint trim) =>
        (Box(384, 214, 34).Solid(Cream, 5, 5) + Box(366, 196, 26).Stroke(trim.Mid, 4, 0.8)).At(0, 44);

    // No picture of anything: it could be taken for a hint.
    private static string Seal(Paint wax) => Star(36, 12, 0.86).Solid(Brass, 4, 3) + Circle(21).Inked(Ball(wax), 3);

    private static string ScrewLid(double width, Paint metal)
    {
        // Rounds down: a lid of 360 gets 13 ribs, from -144 to 144. Dividing by 2.0 would keep an
        // even count centred too.
        var ribs = (int)(width / 26);
        return (Box(width, 66, 16).Solid(metal, 6, 5)
            + Repeat(ribs, rib => Box(6, 36, 3, (rib - (ribs - 1) / 2.0) * 24, 3).Fill(Ink, 0.25))).At(0, -215);
    }

    private static string Cork(double neck) =>
        Polygon((-neck / 2 + 12, -240), (neck / 2 - 12, -240), (neck / 2 - 24, -190), (-neck / 2 + 24, -190)).Grown(8).Solid(Wood, 6, 0)
        + Repeat(6, pore => Oval(7, 4, (pore - 2.5) * neck / 8, -230 + pore % 2 * 12).Fill(Ink, 0.25))
        + Box(neck + 40, 36, 18, y: -188).Solid(Vertical("#ffffff", "#9fd6ea"), 6, 4);

    private static string Cloth()
    {
        // Seven circles of radius 31 at a pitch of 52 overlap, so the hem is one scalloped shape.
        var frill = Enumerable.Range(-3, 7).Aggregate(Box(330, 76, 26, y: -210), (shape, fold) => shape + Circle(31, fold * 52, -170));
        var checks = Repeat(9, stripe => Box(22, 140, 0, (stripe - 4) * 44, -200).Fill(Red.Dark, 0.5))
            + Repeat(3, stripe => Box(400, 20, 0, 0, -234 + stripe * 40).Fill(Red.Dark, 0.5));
        // The outline is stroked again because the clipped checks have covered its inner half.
        return frill.Solid(White, 6, 5) + frill.Clip(checks) + frill.Stroke(Ink, 6) + Box(342, 16, 8, y: -194).Inked(Yellow);
    }

    private sealed record Design(Shape Glass, Paint Brew, string Lid);
}
