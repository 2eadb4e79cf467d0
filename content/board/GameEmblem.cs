/*
 * Holds the table of mini-games from which both the banners and the round icons are drawn.
 * BannerArt and GameIconArt each walk All, taking Banner or Icon as the sprite's name and placing
 * the same Drawing at their own scale; the props go to the banner alone. Private helpers below
 * build the drawings, either from a stock picture or from shapes. Each is laid out around the
 * origin, because the callers scale, rotate and move it from there.
 */
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>What a mini-game is known by wherever it is shown: a colour of its own, an emblem, and two props.</summary>
public sealed record GameEmblem(string Banner, string Icon, Paint Colour, string Drawing, string LeftProp, string RightProp)
{
    private const double EmblemSize = 185;
    private const double PropSize = 135;

    /// <summary>
    /// Banner and Icon names do not always match, as in "TheVisorSector" and "TheHoleIcon", so
    /// neither can be derived from the other. Each read draws all the emblems again.
    /// </summary>
    public static IEnumerable<GameEmblem> All =>
    [
        new("TheCartsSector", "TheTrolleysIcon",
            Orange, Cart(), Thing("red-apple"), Thing("gem-stone")),
        new("TheAbsentSector", "TheAbsentIcon",
            Pink, Absent(), Thing("teddy-bear"), Thing("soccer-ball")),
        new("TheJarsSector", "TheJarsIcon",
            Vertical("#7df0dc", "#12a394"), Jars(), Thing("light-bulb"), Thing("books")),
        new("ThePuzzleSector", "ThePuzzleIcon",
            Purple, Emblem("puzzle-piece"), Thing("puzzle-piece", Recolour.To(Yellow)), Thing("puzzle-piece", Recolour.To(Red))),
        new("TheVisorSector", "TheHoleIcon",
            Green, Emblem("magnifying-glass-tilted-left"), Thing("lady-beetle"), Thing("tropical-fish")),
        new("TheCodeSector", "TheCodeIcon",
            Blue, Code(), Thing("key"), Thing("locked")),
        new("TheDrawersSector", "TheDrawersIcon",
            Yellow, Chest(), Thing("robot"), Thing("gear")),
        new("SpaceDisorderSector", "TheSpaceGarbageIcon",
            Vertical("#5a55c8", "#1c1a5e"), Emblem("rocket"), Thing("ringed-planet"), Thing("satellite")),
        new("TheBombsSector", "TheBombsIcon",
            Red, Emblem("bomb"), Thing("collision"), Thing("firecracker")),
    ];

    /// <summary>
    /// Left without a shadow, because the banner and the icon each add one of their own depth.
    /// </summary>
    private static string Emblem(string picture) => Picture(picture, EmblemSize).Outlined(5);

    /// <summary>
    /// Props carry their shadow from here, as the banner merely rotates and places them.
    /// </summary>
    private static string Thing(string picture, Recolour? recolour = null) => Picture(picture, PropSize, recolour).Outlined(4).Shadowed(5);

    private static string Cart()
    {
        var wheel = Circle(25).Solid(Iron, 5, shadow: 0) + Rivet(9);
        // Drawn from back to front. The star reaches down to -48 + 46 = -2 while the basket starts
        // at -18, so the basket's front hides its lower tip and the goods seem to sit inside.
        return Box(270, 13, 6, 0, 82).Inked(Grey, 5)
            + Picture("star", 92).Outlined(4).Rotated(-14).At(-36, -48) + Picture("strawberry", 84).Outlined(4).Rotated(14).At(40, -44)
            + Polygon((-96, -18), (96, -18), (76, 52), (-76, 52)).Solid(Steel, 6, shadow: 0)
            + Box(212, 22, 10, 0, -18).Solid(Brass, 5, shadow: 0) + Repeat(3, i => Rivet(6).At(52 * (i - 1), 12))
            + wheel.At(-48, 54) + wheel.At(48, 54);
    }

    private static string Absent()
    {
        string Card(string picture) => Box(92, 116, 16).Solid(Cream, 5, shadow: 0) + Picture(picture, 70).Outlined(2);
        // The side cards come first, so that the dark card, 62 wide to each side, covers their
        // inner edges.
        return Card("banana").Rotated(-18).At(-92, 22) + Card("grapes").Rotated(18).At(92, 22)
            + Box(124, 158, 22).Solid(Dark, 6, shadow: 4) + Box(100, 134, 14).Stroke("#fff", 4, 0.8, "11 11") + Text("?", 124, Yellow);
    }

    private static string Jars()
    {
        // Clipping the brew to the jar gives it the jar's rounded bottom. The jar spans -54 to 82
        // and the brew box -12 to 88, so the liquid stands from -12 down; the box is wider than
        // the jar so that its sides never show.
        string Jar(Paint brew, string label) =>
            Box(124, 136, 34, 0, 14).Fill("#eafcff", 0.85) + Box(124, 136, 34, 0, 14).Clip(Box(140, 100, 0, 0, 38).Fill(brew))
            + Box(124, 136, 34, 0, 14).Stroke(Ink, 6) + Box(11, 78, 5, -42, 12).Fill("#fff", 0.6)
            + Box(100, 30, 10, 0, -64).Solid(Brass, 5, shadow: 0) + Text(label, 92).At(2, 22);
        return Jar(Red, "A").Scaled(0.66).Rotated(-14).At(-104, 34) + Jar(Purple, "B").Scaled(0.66).Rotated(14).At(104, 34)
            + Jar(Orange, "?");
    }

    private static string Code()
    {
        string Drum(Shape symbol, Paint paint) =>
            Box(72, 112, 12).Inked(Vertical("#b9c6d6", "#ffffff", "#ffffff", "#b9c6d6"), 5) + symbol.Inked(paint, 4);
        // Drums 72 wide at steps of 80 leave a gap of 8. They are grouped first and then lowered
        // by 14 together with the case.
        return Box(272, 146, 30).Solid(Brass, 6, shadow: 0).At(0, 14)
            + (Drum(Star(29), Yellow).At(-80, 0) + Drum(Polygon((0, -27), (26, 21), (-26, 21)), Red)
                + Drum(Circle(24), Green).At(80, 0)).At(0, 14);
    }

    private static string Chest()
    {
        string Drawer(Paint paint) => Box(92, 58, 10).Solid(paint, 5, shadow: 0) + Circle(10).Inked(Brass, 4);
        // Three drawers sit in a grid at -51 and 51. The fourth place is a dark hole, then the
        // star, then the blue drawer enlarged by 1.14 and shifted, so it looks pulled out with the
        // star rising behind it. Another order would bury the star or the hole.
        return Box(22, 24, 6, 84, 80).Inked(Wood, 5).Mirrored() + Box(220, 146, 14, 0, 4).Solid(Wood, 6, shadow: 0)
            + Box(244, 22, 10, 0, -72).Solid(Wood, 5, shadow: 0)
            + Drawer(Red).At(-51, -26) + Drawer(Green).At(-51, 40) + Drawer(Purple).At(51, 40)
            + Box(92, 58, 10, 51, -26).Inked(Dark, 5) + Picture("star", 66).Outlined(3).Rotated(12).At(58, -44)
            + Drawer(Blue).Scaled(1.14).At(60, -4);
    }
}
