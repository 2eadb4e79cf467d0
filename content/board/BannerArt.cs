using static ContentBuilder.Art.Draw;
using static ContentBuilder.Art.TrackArt;

namespace ContentBuilder.Art;

/// <summary>
/// What a milestone's blades uncover: a ring in each mini-game's own colour, with its emblem above the chip, a prop on either side
/// and a ribbon below for the title.
/// </summary>
public sealed class BannerArt : IArtSource
{
    private const double EmblemSize = 205;
    private const double PropSize = 135;
    private const double RibbonRadius = 218;

    public string Set => "Banners";

    public IEnumerable<Sprite> Sprites() =>
    [
        Banner("TheCartsSector", Orange, Cart(), Thing("red-apple"), Thing("gem-stone")),
        Banner("TheAbsentSector", Pink, Absent(), Thing("teddy-bear"), Thing("soccer-ball")),
        Banner("TheJarsSector", Vertical("#7df0dc", "#12a394"), Jars(), Thing("light-bulb"), Thing("books")),
        Banner("ThePuzzleSector", Purple, Emblem("puzzle-piece"), Thing("puzzle-piece", Recolour.To(Yellow)), Thing("puzzle-piece", Recolour.To(Red))),
        Banner("TheVisorSector", Green, Emblem("magnifying-glass-tilted-left"), Thing("lady-beetle"), Thing("tropical-fish")),
        Banner("TheCodeSector", Blue, Code(), Thing("key"), Thing("locked")),
        Banner("TheDrawersSector", Yellow, Chest(), Thing("robot"), Thing("gear")),
        Banner("SpaceDisorderSector", Vertical("#5a55c8", "#1c1a5e"), Emblem("rocket"), Thing("ringed-planet"), Thing("satellite")),
        Banner("TheBombsSector", Red, Emblem("bomb"), Thing("collision"), Thing("firecracker")),
    ];

    private static Sprite Banner(string name, Paint colour, string emblem, string left, string right)
    {
        var face = Washer(FaceRadius - 8, HubRadius + 6);
        var rays = Repeat(12, i => Sector(FaceRadius, 30 * i - 7, 30 * i + 7).Fill("#fff", 0.13));
        var ribbon = Arc(RibbonRadius, 128, 232).Thickened(92);
        var drawing = face.Fill(colour) + face.Clip(rays + Glow(190, "#ffffff", 0.7).At(0, -212)) + face.Stroke(Ink, 6)
            + ribbon.Solid(Dark, 6, shadow: 4) + Arc(RibbonRadius, 128, 232).Thickened(76).Stroke(Brass.Mid, 3, 0.8)
            + left.Rotated(-10).At(-218, -22) + right.Rotated(10).At(218, -22) + emblem.Shadowed(6).At(0, -212);
        return new(name, 2 * FaceRadius + 16, 2 * FaceRadius + 16, drawing);
    }

    private static string Emblem(string picture) => Picture(picture, EmblemSize - 20).Outlined(5);

    private static string Thing(string picture, Recolour? recolour = null) => Picture(picture, PropSize, recolour).Outlined(4).Shadowed(5);

    private static string Cart()
    {
        var wheel = Circle(25).Solid(Iron, 5, shadow: 0) + Rivet(9);
        return Box(270, 13, 6, 0, 82).Inked(Grey, 5)
            + Picture("star", 92).Outlined(4).Rotated(-14).At(-36, -48) + Picture("strawberry", 84).Outlined(4).Rotated(14).At(40, -44)
            + Polygon((-96, -18), (96, -18), (76, 52), (-76, 52)).Solid(Steel, 6, shadow: 0)
            + Box(212, 22, 10, 0, -18).Solid(Brass, 5, shadow: 0) + Repeat(3, i => Rivet(6).At(52 * (i - 1), 12))
            + wheel.At(-48, 54) + wheel.At(48, 54);
    }

    private static string Absent()
    {
        string Card(string picture) => Box(92, 116, 16).Solid(Cream, 5, shadow: 0) + Picture(picture, 70).Outlined(2);
        return Card("banana").Rotated(-18).At(-92, 22) + Card("grapes").Rotated(18).At(92, 22)
            + Box(124, 158, 22).Solid(Dark, 6, shadow: 4) + Box(100, 134, 14).Stroke("#fff", 4, 0.8, "11 11") + Text("?", 124, Yellow);
    }

    private static string Jars()
    {
        string Jar(Paint brew, string label) =>
            Box(124, 136, 34, 0, 14).Fill("#eafcff", 0.85) + Box(124, 136, 34, 0, 14).Clip(Box(140, 100, 0, 0, 38).Fill(brew))
            + Box(124, 136, 34, 0, 14).Stroke(Ink, 6) + Box(11, 78, 5, -42, 12).Fill("#fff", 0.6)
            + Box(100, 30, 10, 0, -64).Solid(Brass, 5, shadow: 0) + Text(label, 92).At(2, 22);
        return Jar(Red, "A").Scaled(0.66).Rotated(-14).At(-104, 34) + Jar(Purple, "B").Scaled(0.66).Rotated(14).At(104, 34) + Jar(Orange, "?");
    }

    private static string Code()
    {
        string Drum(Shape symbol, Paint paint) =>
            Box(72, 112, 12).Inked(Vertical("#b9c6d6", "#ffffff", "#ffffff", "#b9c6d6"), 5) + symbol.Inked(paint, 4);
        return Box(272, 146, 30).Solid(Brass, 6, shadow: 0).At(0, 14)
            + (Drum(Star(29), Yellow).At(-80, 0) + Drum(Polygon((0, -27), (26, 21), (-26, 21)), Red) + Drum(Circle(24), Green).At(80, 0)).At(0, 14);
    }

    private static string Chest()
    {
        string Drawer(Paint paint) => Box(92, 58, 10).Solid(paint, 5, shadow: 0) + Circle(10).Inked(Brass, 4);
        return Box(22, 24, 6, 84, 80).Inked(Wood, 5).Mirrored() + Box(220, 146, 14, 0, 4).Solid(Wood, 6, shadow: 0)
            + Box(244, 22, 10, 0, -72).Solid(Wood, 5, shadow: 0)
            + Drawer(Red).At(-51, -26) + Drawer(Green).At(-51, 40) + Drawer(Purple).At(51, 40)
            + Box(92, 58, 10, 51, -26).Inked(Dark, 5) + Picture("star", 66).Outlined(3).Rotated(12).At(58, -44) + Drawer(Blue).Scaled(1.14).At(60, -4);
    }
}
