/*
 * Draws the numbered junk and the special items of SpaceGarbage. Junk goes into the smaller
 * sprites with a double outline, while Special sets a drawing on a glow and a star in its halo
 * colour. The clocks are built from ClockArt's face and hands, and the penguin is one method posed
 * by lean and hop. The order of Junk decides the sprite numbers, and SpaceGarbageSounds lists its
 * item sounds in the same order, so the two must change together.
 */
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The eighteen pieces of junk, and the special items, which glow so that they stand out from it.</summary>
public sealed class SpaceJunkArt : IArtSource
{
    /// <summary>
    /// Special draws a star of radius 108, which fits within half of 230 but would be cut off in a
    /// sprite of the smaller side.
    /// </summary>
    private const double Side = 170, SpecialSide = 230;
    private const string Frost = "#7fe3ff", Gold = "#ffd84a";

    public string Set => "SpaceJunk";

    /// <summary>
    /// Each piece is drawn twice: the copy with the narrow outline covers the one with the wide
    /// pale outline, and a light rim of about 4 remains. The dance goes left, upright, right,
    /// upright, and the penguin hops by 14 in the upright steps, so its second and fourth frames
    /// are the same. The clock bases are the same dials without hands.
    /// </summary>
    public IEnumerable<Sprite> Sprites() =>
    [
        .. Junk().Select((drawing, index) => new Sprite($"{index + 1}", Side, Side, drawing.Outlined(7, "#e6f4ff") + drawing.Outlined(3))),
        Special("PenguinModifier", Frost, Penguin(lean: 0)),
        .. ((double[])[-16, 0, 16, 0]).Select((lean, step) =>
            Special($"PenguinDance{step + 1}", Frost, Penguin(lean, hop: lean == 0 ? 14 : 0))),
        Special("ClockModifier", Gold, Dial() + ClockArt.BonusHands()),
        Special("ClockGlassBrokenModifier", Gold, Dial(isBroken: true) + ClockArt.BonusHands()),
        Special("ClockBase", Gold, Dial()),
        Special("ClockBaseBroken", Gold, Dial(isBroken: true)),
        Special("LaserBombModifier", "#ff3b3b", BadBomb()),
        Special("LaserGoodBombModifier", "#5dff8e", GoodBomb()),
    ];

    // Numbers 4, 6, 11 and 13 are drawn small or thin, and a goal's screen enlarges them.
    private static string[] Junk() =>
    [
        Picture("hiking-boot", 136), Picture("television", 132), Picture("banana", 138), Picture("red-apple", 124),
        Picture("soccer-ball", 130), Picture("light-bulb", 136), Picture("teddy-bear", 140), Picture("guitar", 146),
        Picture("teapot", 140, Recolour.To(Blue)), Picture("broccoli", 136), Picture("wrench", 120), Picture("umbrella", 142),
        Picture("socks", 124), Rocket(), Picture("pizza", 134), Picture("telephone", 136, Recolour.To(Pink)),
        Picture("drum", 136), Picture("roll-of-paper", 126),
    ];

    /// <summary>
    /// The halo grows more transparent outwards, to an opacity of 0.25, and the drawing comes last
    /// so that it lies on top.
    /// </summary>
    private static Sprite Special(string name, string halo, string drawing) => new(name, SpecialSide, SpecialSide,
        Glow(SpecialSide / 2, halo) + Star(108, 12, 0.62).Fill(Radial(Lighter(halo, 0.8), Alpha(Lighter(halo), 0.9), Alpha(halo, 0.25)))
            + drawing);

    /// <summary>Nose up, as the crazy rocket's flyer expects.</summary>
    private static string Rocket()
    {
        var hull = Curve("M0 -72 C34 -46 36 10 22 48 L-22 48 C-36 10 -34 -46 0 -72Z");
        // Fins and exhaust come before the hull, which hides their inner edges. The red nose is
        // the part of the hull inside an oval, so it follows the hull's curve, and the hull's
        // outline is stroked after it to stay unbroken.
        return Curve("M24 0 Q56 22 52 66 L20 44Z").Inked(Red, 3).Mirrored() + Box(34, 18, 4, y: 54).Inked(Iron, 3)
            + hull.Fill(Horizontal("#ffffff", "#f2f6fb", "#aebdd0")) + (hull & Oval(50, 30, y: -64)).Inked(Red, 3) + hull.Stroke(Ink, 3)
            + Circle(16, y: -8).Inked(Brass, 3) + Circle(10, y: -8).Inked(Blue, 2) + Box(8, 42, 4, y: 46).Inked(Red, 3);
    }

    private static string Penguin(double lean, double hop = 0)
    {
        // The flippers hang at -28 degrees when the penguin just stands. Any lean or hop raises
        // them: -70 in a leaning step, and -70 - 14 × 3 = -112 in a hop.
        var flipper = Oval(12, 32, y: 24).Rotated(lean == 0 && hop == 0 ? -28 : -70 - hop * 3).At(36, -6).Inked(Ink, 3);
        // The lean turns the finished figure about its origin before the hop lifts it, so the hop
        // is straight up at any lean.
        return (Oval(20, 10, 22, 64).Inked(Orange, 3).Mirrored() + flipper.Mirrored()
            + Curve("M0 -68 C40 -68 38 -20 46 16 C54 74 -54 74 -46 16 C-38 -20 -40 -68 0 -68Z").Inked(Vertical("#3a4a68", "#16213a"))
            + (Oval(33, 38, y: 20) + Circle(17, 13, -34) + Circle(17, -13, -34)).Fill(Vertical("#ffffff", "#dcebf7"))
            + (Circle(6, 12, -37).Fill(Ink) + Circle(2, 10, -39).Fill("#fff")).Mirrored()
            + Polygon((-11, -28), (11, -28), (0, -15)).Inked(Orange, 2.5)
            + Box(15, 36, 5, 20, 12).Inked(Blue, 3) + Box(76, 15, 7, y: -5).Inked(Blue, 3)).Outlined(3, "#ffffff").Rotated(lean)
                .At(0, -hop);
    }

    private static string Dial(bool isBroken = false)
    {
        // The three cracks share the points (12, -8) and (-22, -4), so they read as one branching
        // break.
        var cracks = Line((-52, -12), (-22, -4), (-8, -22), (12, -8), (34, -40)).Stroke(Ink, 4)
            + Line((12, -8), (18, 18), (44, 30)).Stroke(Ink, 4) + Line((-22, -4), (-26, 24), (-8, 50)).Stroke(Ink, 4);
        // The pale pane reuses corners of the cracks, and the cracks are painted over its edges;
        // move their points together. The hands are left to the caller, which lays them over the
        // broken glass.
        return ClockArt.BonusFace() + (isBroken ? Polygon((12, -8), (34, -40), (52, -8), (44, 30), (18, 18)).Fill("#8fc7e8") + cracks : "");
    }

    /// <summary>Black, spiked and grim.</summary>
    private static string BadBomb() =>
        Repeat(8, spike => Polygon((-15, -48), (0, -84), (15, -48)).Rotated(22.5 + 45 * spike).Inked(Red))
        + Circle(58).Inked(Ball(Vertical("#5a6478", "#10151f")), 5) + Oval(16, 8, -22, -40).Fill("#fff", 0.4)
        + Picture("skull", 76).At(0, 2);

    /// <summary>Green, round and smiling.</summary>
    private static string GoodBomb() =>
        Curve("M0 -62 Q4 -86 26 -80").Stroke(Ink, 10) + Curve("M0 -62 Q4 -86 26 -80").Stroke(Ivory, 5)
            + Star(17).At(34, -80).Inked(Yellow, 3)
        + Box(34, 22, 6, y: -56).Solid(Brass, 4, 0) + Circle(60, y: 6).Inked(Ball(Green), 5) + Oval(18, 9, -22, -34).Fill("#fff", 0.6)
        + (Oval(12, 15, 21, -4).Inked("#ffffff", 3) + Circle(7, 19, -2).Fill(Ink)).Mirrored()
        + Curve("M-28 22 Q0 30 28 22 Q22 50 0 50 Q-22 50 -28 22Z").Inked("#ffffff");
}
