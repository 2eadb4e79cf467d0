/*
 * Draws props as SVG strings on a canvas 128 units square, with y growing downwards. Each drawing
 * method joins layers with +, back to front, so the order of the terms decides what hides what.
 * Pieces that are repeated or tilted are mostly built around their own origin, then scaled or
 * turned, and moved into place with At last; moving them first would make them swing about the
 * canvas corner. Pictures ties each name to its method, and the class keeps no fields of its own.
 */
using static ContentBuilder.Art.Draw;
using static ContentBuilder.Art.Sketch;

namespace ContentBuilder.Art;

/// <summary>
/// Plants, buildings and things that the habitats need and the library lacks. What stands on the ground has its foot at the
/// bottom.
/// </summary>
public sealed class PropPictures : IPictureSource
{
    /// <summary>
    /// Hands out the methods themselves, so nothing is drawn until the caller invokes Draw. A new
    /// picture needs an entry here as well as its method; Flame has none because it is only a part
    /// for other pictures.
    /// </summary>
    public IEnumerable<(string Name, Func<string> Draw)> Pictures() =>
    [
        ("lily-pad", LilyPad), ("reeds", Reeds), ("seaweed", Seaweed), ("sea-sponge", SeaSponge), ("bush", Bush), ("fern", Fern),
        ("jungle-leaf", JungleLeaf), ("branch", Branch), ("puffy-cloud", PuffyCloud), ("beehive", Beehive), ("anthill", Anthill),
        ("barn", Barn), ("windmill", Windmill), ("fence", Fence), ("haystack", Haystack), ("tepee", Tepee), ("campfire", Campfire),
        ("pyramid", Pyramid), ("sphinx", Sphinx), ("obelisk", Obelisk), ("igloo", Igloo), ("iceberg", Iceberg),
        ("pirate-chest", PirateChest), ("sandcastle", Sandcastle), ("beach-ball", BeachBall), ("cauldron", Cauldron), ("barrel", Barrel),
        ("wall-torch", WallTorch), ("banner", Banner), ("flask", Flask), ("stove", Stove), ("crystals", Crystals), ("fossil", Fossil),
        ("asteroid", Asteroid), ("striped-planet", StripedPlanet), ("space-tree", SpaceTree), ("hot-air-balloon", HotAirBalloon),
    ];

    private static string LilyPad()
    {
        // The sector sweeps 335 degrees, from 165 round to 500, which leaves the pad's 25-degree
        // notch between 140 and 165.
        var pad = Sector(60, 165, 500);
        // The veins run from 185 to 481 degrees in steps of 37, so they stay about 20 degrees
        // clear of the notch on both sides, and their length of 48 stops short of the rim at 60.
        var veins = Repeat(9, i => Line((0, 0), Polar(48, 185 + i * 37)).Stroke("#3f9c3a", 2));
        // Flattening comes after the dark copy is lowered, so its drop of 7 shrinks to 3.85 and
        // shows as the pad's thickness.
        return (pad.At(0, 7).Fill("#2b7d36") + pad.Fill(Radial("#9ade5a", "#56b843")) + veins).Scaled(1, 0.55).At(64, 66);
    }

    /// <summary>
    /// The two leaf patches come last so that they cover the feet of the stems.
    /// </summary>
    private static string Reeds() =>
        Limb("M56 124Q52 70 42 14M66 124Q68 60 70 4M74 124Q82 80 94 30", "#6b9c34", 3)
        + Limb("M44 25L48 48M69.6 14L68.6 40M91 42L86 62", "#7a4a26", 10) + Limb("M42.5 26L45 42M67.5 15L67 32", "#a8703f", 2)
        + Patch("M54 126Q44 84 14 62Q36 92 42 126ZM76 126Q88 88 118 72Q96 98 88 126Z", "#3f9c3a")
        + Patch("M62 126Q60 80 28 44Q50 86 50 126ZM66 126Q66 84 82 58Q76 94 78 126Z", "#6fc443");

    private static string Seaweed() =>
        Patch("M50 126C22 106 42 88 26 70C14 56 24 42 20 30C42 46 34 58 46 72C60 90 48 104 62 126Z", "#1f9660")
        + Patch("M68 126C82 106 72 92 88 76C98 64 94 52 108 40C110 58 112 70 102 84C90 98 100 112 80 126Z", "#27a868")
        + Patch("M58 126C42 100 66 84 54 60C44 40 62 22 62 2C80 24 66 40 74 58C86 84 64 100 74 126Z", Vertical("#8be36b", "#35b565"))
        + Limb("M66 122C54 100 76 84 64 59C56 42 68 30 66 18", "#23915a", 1.8);

    private static string SeaSponge()
    {
        // A tube stands on (0, 0) and rises to -height, so its lean pivots on the foot. The three
        // pores alternate between x -4 and 4, at 0.3, 0.52 and 0.74 of the height, and so spread
        // out with the tube.
        string Tube(double height, double lean, string colour) =>
            (Patch($"M-9 0L-14 {-height}H14L9 0Z", Horizontal(Lighter(colour, 0.25), colour, Darker(colour, 0.15)))
                + Spot(0, -height, 14, 7, Lighter(colour, 0.45)) + Spot(0, -height, 9, 3.8, Darker(colour, 0.5))
                + Repeat(3, i => Dot(i % 2 * 8 - 4, -height * (0.3 + i * 0.22), 2.2, Darker(colour, 0.25)))).Rotated(lean);
        // The oval at the end hides the feet, which stand at slightly different heights and would
        // otherwise show their tilted bottom edges.
        return Tube(78, -20, "#b565e8").At(52, 120) + Tube(106, 2, "#d973e0").At(64, 122) + Tube(68, 24, "#a35ce0").At(74, 120)
            + Tube(40, -5, "#f28ad0").At(58, 124) + Spot(64, 122, 28, 5, "#7a4ab0");
    }

    /// <summary>
    /// Works from dark to light: the darkest circles give the outline, and the block fills the gaps
    /// beneath them down to 124, where the lowest circles also end. Berries go on top.
    /// </summary>
    private static string Bush() =>
        Dots("#2f8f3f", (24, 102, 22), (104, 102, 22), (44, 80, 26), (84, 76, 28)) + Block(22, 96, 84, 28, 4, "#2f8f3f")
        + Dots("#4cb347", (24, 97, 17), (43, 76, 21), (82, 72, 23), (102, 97, 17), (62, 98, 20))
        + Dots("#74cf58", (38, 68, 9), (76, 62, 10), (56, 92, 7))
        + Dots("#ff5a5f", (28, 98, 3.6), (54, 78, 3.6), (90, 78, 3.6), (72, 104, 3.6), (104, 102, 3.6));

    private static string Fern()
    {
        // Nine pairs of leaflets climb from 0.22 to 0.98 of the stem. The sine makes them swell
        // and then taper: the scale is about 0.61 at the lowest, 0.9 at the fourth and 0.28 at the
        // tip.
        string Frond(double length, string colour) =>
            Limb($"M0 0V{-length}", Darker(colour, 0.2), 2)
            + Repeat(9, i => Patch("M0 0Q8-9 18-8Q12 2 0 3Z", colour).Scaled(Math.Sin(0.75 + i * 0.26) * 0.9).Mirrored()
                .At(0, -length * (0.22 + i * 0.095)));
        // The fronds are mirrored while their foot is still at x 0, so each pair fans out from one
        // point. The darkest and most tilted go first and the upright one ends up in front.
        return (Frond(60, "#2f8f3f").Rotated(-66).Mirrored() + Frond(88, "#43a843").Rotated(-33).Mirrored() + Frond(108, "#6fc94c"))
            .At(64, 124);
    }

    private static string JungleLeaf()
    {
        // Each slit starts outside or at the edge of the leaf and runs inward, so that once
        // thickened it opens through the edge instead of leaving a closed hole.
        var cuts = Curve("M8 70L46 74M14 40L48 56M32 16L52 38M20 100L48 90M120 70L82 74M114 40L80 56M96 16L76 38M108 100L80 90")
            .Thickened(5);
        // The slits are subtracted from the shape rather than painted over, so whatever lies
        // behind the leaf shows through them.
        var leaf = Curve("M64 2C104 22 122 58 110 88C100 112 76 112 64 98C52 112 28 112 18 88C6 58 24 22 64 2Z") - cuts;
        // The lighter half is a plain block clipped to the same cut shape, which keeps the slits
        // open on that side too.
        return leaf.Fill("#2f9e4f") + leaf.Clip(Block(0, 0, 64, 128, 0, "#4cbd5a")) + Limb("M64 126V16", "#a3e37a", 3)
            + BothSides(Limb("M64 88L30 86M64 72L28 58M64 54L38 34", "#a3e37a", 1.4, 0.7));
    }

    private static string Branch()
    {
        // The stalk is at (0, 0) and the tip at (0, -27), so the angle turns the leaf about the
        // point where it meets the twig: 0 points up and 190 hangs almost straight down.
        string Leaf(double x, double y, double angle) =>
            (Patch("M0 0Q-11-13 0-27Q11-13 0 0Z", Vertical("#86d653", "#3f9c3a")) + Limb("M0 0V-19", "#2f7d32", 1.2)).Rotated(angle)
                .At(x, y);
        return Patch("M127 58C90 66 50 58 8 62V67C50 68 90 78 127 74Z", Vertical("#a8703f", "#74461f"))
            + Limb("M84 70Q70 84 54 86M42 63Q34 54 28 50", "#82502a", 4)
            + Leaf(28, 50, -40) + Leaf(30, 52, 25) + Leaf(24, 65, -130) + Leaf(55, 86, -110) + Leaf(66, 83, 190) + Leaf(112, 61, 15);
    }

    private static string PuffyCloud()
    {
        // The box ends at y 96 while the circles reach no lower than 87, so the base stays flat
        // however the puffs are arranged above it. Circle takes its radius first, unlike Dot,
        // which takes it last.
        var cloud = Box(124, 34, 17, 64, 79) + Circle(21, 36, 64) + Circle(28, 66, 56) + Circle(19, 96, 68);
        // A white copy moved up 8 and left 2 is clipped to the cloud, leaving a blue shadow along
        // the underside.
        return cloud.Fill("#d5e9fa") + cloud.Clip(cloud.At(-2, -8).Fill("#ffffff"));
    }

    private static string Beehive()
    {
        // Ring widths run from the bottom up. Each ring is 23 high but sits only 17 above the one
        // before, so neighbours overlap by 6; the sixth starts at y 15 and hides the end of the
        // rope, which reaches 22.
        double[] widths = [60, 88, 100, 92, 72, 44];
        return Limb("M64 2V22", "#82502a", 5)
            + Repeat(widths.Length, i =>
                Block(64 - widths[i] / 2, 100 - i * 17, widths[i], 23, 11.5, Vertical("#ffdc66", "#f7b733", "#d98a14")))
            + Spot(64, 84, 12, 13, "#5a3210")
            + Patch("M54 93Q64 99 74 93Q74 102 69 102V109A3.5 3.5 0 0 1 62 109V103Q54 103 54 93Z", "#ffe98a");
    }

    /// <summary>
    /// The shading runs out to x 128, past the slope, and relies on Marked to trim it to the mound.
    /// </summary>
    private static string Anthill() =>
        Marked("M2 124C26 112 36 58 52 44Q64 38 76 44C92 58 102 112 126 124Z", Vertical("#d9a066", "#a3663a"),
            Patch("M74 40Q84 90 90 126H128V40Z", "#82502a", 0.35))
        + Spot(64, 47, 10, 4.4, "#4a2c1a") + Patch("M48 124C46 98 72 98 70 124Z", "#4a2c1a")
        + Dots("#82502a", (52, 70, 2), (72, 64, 2), (66, 84, 2.6), (38, 102, 2.4), (86, 100, 2.6))
        + Dots("#f0c896", (58, 60, 1.6), (46, 88, 2), (80, 112, 2));

    /// <summary>
    /// The plank lines start at y 10 for all nine positions, from x 20 to 108, and the clip cuts
    /// them to the roof slope. The thick roof line then covers their upper ends.
    /// </summary>
    private static string Barn() =>
        Marked("M14 124V62L30 30L64 12L98 30L114 62V124Z", Vertical("#ee5040", "#c42f2b"),
            Repeat(9, i => Limb($"M{20 + i * 11} 10V124", "#a82424", 1.2, 0.6)))
        + Limb("M8 68L28 28L64 9L100 28L120 68", "#5a4a55", 8) + Block(39, 74, 50, 50, 0, "#a82424")
        + Limb("M39 122V74H89V122ZM64 74V122M39 74L64 122L89 74M39 122L64 74L89 122", "#fff4e6", 3.4) + Dot(64, 46, 12, "#fff4e6")
        + Dot(64, 46, 8.5, "#4a3040")
        + Limb("M64 37V55M55 46H73", "#fff4e6", 2);

    private static string Windmill()
    {
        // One sail points up from the hub at (0, 0), with its cloth on one side of the spar only,
        // so the four turned copies all trail the same way round.
        var sail = Block(1, -52, 15, 40, 1, "#fffaf0") + Limb("M1-52H16V-12H1M1-42H16M1-32H16M1-22H16", "#b58a5a", 1.4)
            + Limb("M0 0V-54", "#74461f", 3.4);
        // The sails stand at 40, 130, 220 and 310 degrees, and the hub is drawn last to cover the
        // spot where the spars meet.
        return Patch("M40 126L49 50H79L88 126Z", Horizontal("#fbeed6", "#d9bf99")) + Patch("M44 52C46 24 82 24 84 52Z", "#d9452f")
            + Patch("M56 126V110A8 8 0 0 1 72 110V126Z", "#74461f") + Block(60, 82, 8, 11, 4, "#4a7fb5")
            + Repeat(4, i => sail.Rotated(40 + i * 90)).At(64, 52) + Dot(64, 52, 5, "#5a3620");
    }

    /// <summary>
    /// Pickets are 18 wide and 32 apart, leaving gaps of 14. The first starts at 7 and the last
    /// ends at 121, so copies set side by side keep the same gap across the join, and the rails run
    /// the full width for the same effect.
    /// </summary>
    private static string Fence() =>
        Block(0, 86, 128, 8, 2, "#b57f4a") + Block(0, 106, 128, 8, 2, "#b57f4a")
        + Repeat(4, i => (Patch("M0 126V76L9 66L18 76V126Z", Horizontal("#ecc08a", "#d19a5e"))
            + Dots("#74461f", (9, 90, 1.5), (9, 110, 1.5))).At(7 + i * 32, 0));

    /// <summary>
    /// The straws inside are clipped to the stack, while the last group is drawn outside Marked so
    /// that it can stick out beyond the outline.
    /// </summary>
    private static string Haystack() =>
        Marked("M8 124C8 74 34 38 64 38C94 38 120 74 120 124Z", Vertical("#ffe27a", "#e8a92a"),
            Limb("M50 54L42 70M66 50V68M80 56L88 72M32 84L26 102M50 82L46 100M70 80L72 100M92 86L98 104"
                + "M38 108L36 122M60 106V122M84 108L86 122", "#c98716", 2.2))
        + Limb("M62 40L54 28M65 39L66 25M68 40L77 30M12 122L2 118M116 122L126 117", "#f2c14a", 2.6);

    /// <summary>
    /// The bands and the zigzag span the whole canvas and are cut to the cover's slope. The
    /// zigzag's 17 points go from x 0 to 128 in steps of 8, alternating between y 102 and 109,
    /// inside the band from 98 to 113.
    /// </summary>
    private static string Tepee() =>
        Limb("M52 4L70 40M76 4L58 40M64 2V36", "#82502a", 3.4)
        + Marked("M59 26H69L118 122Q64 130 10 122Z", Horizontal("#fbeed0", "#e0bf8a"),
            Block(0, 46, 128, 7, 0, "#d9452f") + Block(0, 98, 128, 15, 0, "#1fa9b8")
            + Line(Enumerable.Range(0, 17).Select(i => (i * 8.0, 102.0 + i % 2 * 7))).Stroke("#fff4dc", 2.2) + Dot(64, 65, 5.5, "#f2a514"))
        + Patch("M64 78Q58 106 46 126H82Q70 106 64 78Z", "#5a3620") + Patch("M64 78Q58 106 46 126L40 112Z", "#c9a068");

    /// <summary>
    /// Stands on (0, 0) and rises 72, so callers scale it before placing its foot. Campfire's 1.3
    /// puts the tip near y 12, and WallTorch's 0.85 puts it near y 3.
    /// </summary>
    private static string Flame() =>
        Patch("M0 0C-30 0-30-30-18-44Q-16-34-10-32C-14-50-4-64 6-72C4-54 26-46 26-22C26-8 16 0 0 0Z", Vertical("#ff9a24", "#f0452f"))
        + Patch("M0 0C-18 0-16-22-2-38C0-26 14-24 14-12Q13 0 0 0Z", "#ffe45c");

    /// <summary>
    /// The logs follow the flame so that they cover its foot, and the stones follow the logs.
    /// </summary>
    private static string Campfire() =>
        Flame().Scaled(1.3).At(64, 106) + Limb("M28 116L98 100", "#74461f", 13) + Limb("M30 100L100 116", "#9c6233", 13)
        + Dot(100, 116, 5, "#e3b877")
        + Spot(16, 120, 11, 7, "#8d97a6") + Spot(64, 122, 12, 6, "#a3adbb") + Spot(116, 121, 10, 6, "#8d97a6");

    /// <summary>
    /// Two faces share the edge from (64, 34) to (84, 126). Both sets of courses step by 11, and
    /// their starting heights are chosen so that the lines meet at that edge within about 2 units;
    /// change both sets together.
    /// </summary>
    private static string Pyramid() =>
        Marked("M64 34L0 120L84 126Z", "#f7d17a", Repeat(7, i => Limb($"M0 {48 + i * 11}L90 {51 + i * 11}", "#d9a648", 1.2)))
        + Marked("M64 34L84 126L128 116Z", "#d1963f", Repeat(7, i => Limb($"M60 {53 + i * 11}L128 {43 + i * 11}", "#b0762a", 1.2)))
        + Patch("M64 34L55 46L67 48L72 45Z", "#fff0b0") + Patch("M38 123L40 106H50L52 124Z", "#74461f");

    /// <summary>
    /// The head follows the body and paws so that the headdress overlaps the shoulders. The face is
    /// laid out around x 45, so its features must move together.
    /// </summary>
    private static string Sphinx() =>
        Block(4, 114, 122, 11, 2, "#c48a3a") + Patch("M34 114V70H62C80 78 116 70 120 100V114Z", Vertical("#f0c56e", "#d9a24a"))
        + Limb("M46 107H13M106 108H84", "#f7d689", 13) + Limb("M92 100C88 84 108 82 114 94M12 107V113M18 107V113", "#b87f30", 2)
        + Marked("M26 28C32 14 58 14 64 28L76 62L62 82H28L14 62Z", "#f0c56e", Repeat(6, i => Limb($"M10 {26 + i * 10}H80", "#c48a3a", 3.6)))
        + Spot(45, 50, 16, 19, "#fadf9c") + Block(28, 30, 34, 7, 3, "#d9a24a") + Block(42, 67, 6, 12, 2, "#b87f30")
        + Limb("M35 48Q38 45 42 48M48 48Q52 45 55 48M40 59Q45 63 50 59", "#82502a", 2);

    private static string Obelisk() =>
        Patch("M64 2L53 18L48 114H70V18Z", "#f2cb78") + Patch("M64 2L69 18L71 114H81L75 18Z", "#cf9842")
        + Block(40, 112, 48, 13, 2, "#c48a3a")
        + Circle(3.6, 61, 30).Stroke("#a36a24", 1.8)
        + Limb("M61 34V46M56 39H66M55 56L58 53L61 56L64 53L67 56M55 68Q61 62 67 68Q61 73 55 68M56 90L61 79L66 90ZM55 100H66", "#a36a24",
            1.8);

    /// <summary>
    /// The tunnel's curve appears twice, once filled to hide the dome's joints and once stroked as
    /// its rim, so both copies must change together.
    /// </summary>
    private static string Igloo() =>
        Marked("M10 122C6 36 126 36 124 122Z", Ball(Vertical("#ffffff", "#eaf6ff", "#a8cfee")),
            Limb("M0 102Q66 112 128 102M0 82Q66 94 128 82M20 66Q66 76 112 66M56 58L52 71M82 58L86 70M68 71V88"
                + "M100 70L106 85M86 88L88 106M110 104V122M36 70L30 85", "#8fbce0", 1.6))
        + Patch("M14 125C12 78 72 78 70 125Z", "#f7fcff")
        + Limb("M14 125C12 78 72 78 70 125M22 100L30 106M42 90V100M62 100L54 106", "#8fbce0", 1.6)
        + Patch("M26 125C25 93 59 93 58 125Z", "#2f5c96");

    /// <summary>
    /// Light and dark facets lie over one silhouette and repeat its corners, such as (52, 26) and
    /// (80, 66). Moving a corner means changing it in each path that uses it.
    /// </summary>
    private static string Iceberg() =>
        Patch("M2 124L18 82L32 76L52 26L70 40L80 66L96 56L112 88L126 124Z", "#bfe6fa")
        + Patch("M52 26L58 66L44 92L50 124H2L18 82L32 76Z", "#f7fdff")
        + Patch("M70 40L80 66L74 96L90 124H68L58 66ZM96 56L112 88L126 124H106L98 90Z", "#86c4ee") + Patch("M96 56L98 90L80 66Z", "#fff");

    /// <summary>
    /// The open lid and the treasure come before the front, which hides the lower half of the heap:
    /// the gold reaches y 95, but the front begins at 76.
    /// </summary>
    private static string PirateChest() =>
        Patch("M20 76L14 42C16 22 112 22 114 42L108 76Z", "#d99a1a") + Patch("M26 74L22 44C26 31 102 31 106 44L102 74Z", "#5a3210")
        + Spot(64, 76, 42, 19, "#ffc928") + Dots("#ffe97a", (38, 68, 6), (54, 61, 6), (72, 62, 6), (90, 69, 6), (62, 71, 6))
        + Dot(46, 72, 5, "#ee3b55") + Dot(80, 72, 5, "#35c9e8")
        + Marked("M16 76H112L108 124H20Z", Vertical("#b5733a", "#82502a"), Limb("M10 96H118M10 110H118", "#663c1c", 1.6)
            + BothSides(Block(24, 76, 10, 50, 0, "#f2b33d")))
        + Block(14, 75, 100, 9, 3, "#ffc928") + Block(54, 80, 20, 22, 5, "#ffd95c") + Dot(64, 89, 3.4, "#5a3210")
        + Block(62.5, 89, 3, 8, 1, "#5a3210");

    private static string Sandcastle()
    {
        // The battlement steps of 8, 4, 8, 4 and 8 add up to 32, the distance from x - 16 to x +
        // 16. They must keep that sum, or the top will no longer overhang the shaft by 3 on both
        // sides.
        string Tower(double x, double top) =>
            Patch($"M{x - 16} 122L{x - 13} {top + 16}H{x - 16}V{top}h8v6h4v-6h8v6h4v-6h8v16h-3L{x + 16} 122Z",
                Horizontal("#f7d68a", "#d9a24f"))
            + Block(x - 3, top + 22, 6, 11, 3, "#a8702f");
        // The middle tower goes behind the wall and the outer ones in front. The flagpole ends at
        // y 44, hidden by the middle tower's battlement, which starts at 40.
        return Limb("M64 44V14", "#82502a", 2) + Patch("M65 14L86 21L65 28Z", "#ee3b30") + Tower(64, 40)
            + Block(30, 90, 68, 32, 0, "#e8bc6b") + Tower(26, 68) + Tower(102, 68)
            + Patch("M54 122V110A10 10 0 0 1 74 110V122Z", "#a8702f") + Block(2, 119, 124, 7, 3.5, "#e0b060");
    }

    private static string BeachBall()
    {
        // The panels fan out from (50, 40), off the ball's centre, to make it look round. They
        // overshoot the ball and leave gaps where its white shows as further panels.
        var panels = Patch("M50 40Q10 40 0 80V0H30Z", "#ee3b30") + Patch("M50 40Q76 4 110 16L130 60Q90 30 50 40Z", "#2196f3")
            + Patch("M50 40Q100 60 108 116L64 130Q70 80 50 40Z", "#ffd02e") + Patch("M50 40Q30 80 38 126L6 100Q14 56 50 40Z", "#43b649");
        // Taking away a circle shifted up and to the left leaves a crescent of shade at the lower
        // right, clipped together with the panels.
        return Dot(64, 68, 56, "#fff") + Circle(56, 64, 68).Clip(panels + (Circle(60, 64, 68) - Circle(58, 55, 57)).Fill(Ink, 0.15))
            + Dot(50, 40, 8, "#fff");
    }

    private static string Cauldron() =>
        BothSides(Limb("M38 108L30 122", "#2b2d40", 9) + Circle(8, 14, 74).Stroke("#5d6484", 3.4))
        + Spot(64, 83, 49, 37, Ball(Vertical("#666d8c", "#222434")))
        + Block(16, 46, 96, 15, 7.5, "#4b5068") + Spot(64, 48, 41, 8, "#8ee84a") + Limb("M40 50V66M50 50V58", "#8ee84a", 7)
        + Dots("#b8f77a", (50, 42, 8), (76, 43, 6), (68, 24, 6.5), (48, 16, 4), (82, 8, 4)) + Dots("#fff", (47, 39, 2), (66, 22, 1.8));

    /// <summary>
    /// The lid is 64 wide, exactly the width of the staves at y 24, and covers their upper ends.
    /// </summary>
    private static string Barrel() =>
        Marked("M32 24Q12 74 32 120Q64 130 96 120Q116 74 96 24Z", Horizontal("#d19a5e", "#b5733a", "#82502a"),
            Limb("M48 24Q36 74 48 126M64 24V128M80 24Q92 74 80 126", "#74461f", 1.5)
            + Limb("M16 44Q64 58 112 44M16 96Q64 112 112 96", "#62738a", 8))
        + Spot(64, 24, 32, 9, "#e3b877") + Spot(64, 24.5, 27, 6, "#b5834a");

    /// <summary>
    /// The cup is drawn after the flame because the flame's foot, at y 64, has to sit inside it.
    /// </summary>
    private static string WallTorch() =>
        Block(52, 84, 24, 30, 6, "#3b4458") + Patch("M54 64H74L68 126H60Z", Horizontal("#b57f4a", "#74461f"))
        + Block(53, 92, 22, 7, 3, "#76879e")
        + Flame().Scaled(0.85).At(64, 64) + Patch("M44 58H84L76 74H52Z", Horizontal("#8d9db3", "#4b566e"));

    private static string Banner() =>
        Marked("M32 10H96V102L64 126L32 102Z", Horizontal("#e5453a", "#b81f2b"), Limb("M38 10V99L64 118L90 99V10", "#ffc928", 2.6))
        + Patch("M47 72L44 44L56 55L64 38L72 55L84 44L81 72Z", "#ffd95c") + Block(47, 75, 34, 5, 2, "#ffd95c")
        + Limb("M22 10H106", "#74461f", 6) + BothSides(Dot(20, 10, 5.5, "#ffc928"));

    /// <summary>
    /// The T command mirrors the control point (32, 72) about (64, 80) to (96, 88), so the liquid's
    /// surface crests on the left and dips on the right. The last bubbles are outside the clip
    /// because one rises above the neck.
    /// </summary>
    private static string Flask() =>
        Marked("M52 18H76V52L108 110Q113 124 98 124H30Q15 124 20 110L52 52Z", "#d9f1fa",
            Patch("M0 80Q32 72 64 80T128 78V128H0Z", Vertical("#a3f25c", "#3fb53f"))
            + Dots("#e6ffc9", (54, 102, 5), (74, 92, 3.4), (82, 110, 4)) + Limb("M57 56L32 106", "#fff", 3.4, 0.7))
        + Block(46, 12, 36, 9, 4.5, "#a8d5e8") + Dots("#8ee84a", (66, 62, 4), (62, 40, 3), (68, 5, 3.6));

    private static string Stove() =>
        BothSides(Block(24, 116, 10, 10, 2, "#46506b") + Block(26, 26, 30, 8, 3, Coal))
        + Block(16, 34, 96, 86, 8, Horizontal("#fffaf0", "#dfe3ea")) + Block(13, 32, 102, 8, 4, "#8d9db3")
        + Repeat(4, i => Dot(34 + i * 20, 50, 5, "#e5453a")) + Block(24, 62, 80, 50, 6, "#e5453a")
        + Block(32, 76, 64, 29, 5, Vertical("#46304a", "#f7962a")) + Limb("M36 69H92", "#eef3f9", 4);

    private static string Crystals()
    {
        // The shoulders sit 18 below the tip whatever the height: a shard of 72 has them at -54.
        // Only the shaft stretches, and a height must stay above 22 to keep the facets' inner
        // corners above the base.
        string Shard(double height, double lean) =>
            (Patch($"M-9 0L-14 {18 - height}L0 {-height}L14 {18 - height}L9 0Z", "#a565f0")
                + Patch($"M-9 0L-14 {18 - height}L0 {-height}L-3 {22 - height}L-2 0Z", "#e0bfff")
                + Patch($"M9 0L14 {18 - height}L0 {-height}L6 {22 - height}L4 0Z", "#7a3fd1")).Rotated(lean);
        return Shard(72, -30).At(52, 118) + Shard(80, 26).At(74, 118) + Shard(112, -3).At(64, 120) + Shard(44, 8).At(70, 122)
            + Spot(64, 121, 36, 6, "#5d5478");
    }

    private static string Fossil()
    {
        // Each step turns 22 degrees and adds 1.02 to the radius, so a full turn takes about 16.4
        // steps and moves the coil out by about 16.7.
        static (double X, double Y) Coil(double step) => Polar(2 + step * 1.02, step * 22);
        // Each rib joins a point to the one at the same angle a full turn further in. Starting at
        // step 18 keeps the inner end above step 0, at about 1.6.
        var ribs = Repeat(26, i => Line(Coil(i + 18), Coil(i + 18 - 360 / 22.0)).Stroke("#b89a6b", 1.8));
        // Points 27 to 44 cover 374 degrees, just over the outermost turn, so closing them fills
        // the whole shell. The ribs and the spiral line then go over that fill.
        return Patch("M14 40L44 10L96 14L122 54L112 104L66 122L18 104L6 70Z", Vertical("#a8927a", "#82705e"))
            + (Curve($"{Smooth([.. Enumerable.Range(27, 18).Select(i => Coil(i))])}Z").Fill("#f0dfb8") + ribs
                + Smooth([.. Enumerable.Range(0, 45).Select(i => Coil(i))]).Stroke("#8f7048", 2.6)).At(66, 62);
    }

    private static string Asteroid()
    {
        // The pale disc is 1.4 larger but 1.6 lower than the crater, so it shows as a lip 3 units
        // deep below and not at all above.
        string Crater(double x, double y, double radius) =>
            Dot(x, y + 1.6, radius + 1.4, "#c2b5b5") + Dot(x, y, radius, "#625868") + Dot(x + 1, y + 2, radius * 0.75, "#7a6f7d");
        return Smooth([(14, 46), (36, 18), (70, 12), (104, 26), (120, 60), (106, 94), (78, 116), (40, 110), (12, 84)], closed: true)
            .Fill(Ball(Vertical("#bfb2b0", "#665c70")))
            + Crater(44, 46, 13) + Crater(86, 72, 15) + Crater(46, 88, 8) + Crater(82, 32, 6) + Crater(24, 70, 4);
    }

    /// <summary>
    /// The bands are 128 long, more than the disc's 116, so they still reach its edge after the
    /// turn. The shade is added outside Turned and keeps its place at the lower right.
    /// </summary>
    private static string StripedPlanet() =>
        Dot(64, 64, 58, "#ff9a5c") + Circle(58, 64, 64).Clip(
            Turned(Limb("M0 30Q32 38 64 30T128 30M0 78Q32 86 64 78T128 78", "#ffd9a0", 11)
                + Limb("M0 52Q32 60 64 54T128 52M0 102Q32 110 64 102T128 102", "#e0583f", 9)
                + Spot(82, 66, 12, 7, "#c43a35"), -14)
            + (Circle(62, 64, 64) - Circle(60, 50, 52)).Fill("#3d1a5e", 0.35));

    private static string SpaceTree() =>
        Patch("M48 126C62 104 52 84 58 56H70C66 84 76 104 82 126Z", Horizontal("#a570e8", "#6a3fb8"))
        + Limb("M60 92Q34 88 28 68M68 82Q94 80 100 58", "#8a57d6", 6)
        + Dot(26, 58, 19, Ball(Pink)) + Dot(102, 48, 20, Ball(Orange)) + Dot(62, 32, 29, Ball(Vertical("#9cffe6", "#17a8b8")))
        + Dots("#fffbd9", (50, 24, 4), (72, 18, 3), (70, 42, 4.4), (52, 44, 2.4), (20, 54, 3), (32, 64, 2.4), (98, 42, 3), (109, 54, 2.6));

    /// <summary>
    /// Nested ovals of one height but different widths read as panels curving round the balloon.
    /// The ropes go first, so the band and the basket's rim hide their ends.
    /// </summary>
    private static string HotAirBalloon() =>
        Limb("M52 90L56 110M76 90L72 110", "#74461f", 1.6)
        + Marked("M52 92C34 74 20 62 20 42C20-10 108-10 108 42C108 62 94 74 76 92Z", "#ee453a",
            Spot(64, 44, 30, 56, "#fff4dc") + Spot(64, 44, 12, 56, "#2f9ce8") + Block(40, 85, 48, 8, 0, "#f2b33d")
            + (Circle(70, 64, 46) - Circle(54, 48, 36)).Fill(Ink, 0.14))
        + Patch("M53 108H75L72 125H56Z", "#b57f4a") + Block(51, 106, 26, 5, 2.5, "#82502a");
}
