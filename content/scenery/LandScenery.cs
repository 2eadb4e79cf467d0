/*
 * Builds each outdoor view as one string of drawing code, joined in painting order: sky, far
 * ridges, nearer ground, then what stands at the sides. A public method first fixes the ridges and
 * places that several layers share, then joins calls to the stage's brushes. Later layers cover
 * earlier ones, and the views rely on this to bury feet and hide the ends of trunks and rocks. The
 * private methods draw shared pieces such as grass, dunes and trunks. Random values come from the
 * stage in call order, so moving a term or a local changes the view that a seed gives.
 */
using static ContentBuilder.Art.Draw;
using static ContentBuilder.Art.Sketch;

namespace ContentBuilder.Art;

/// <summary>The backdrops on and under the land, each written from its farthest layer to its nearest.</summary>
public static class LandScenery
{
    private static readonly Recolour Distant = Recolour.Towards("#bfe6d9", 0.3);
    private static readonly Recolour Dusty = Recolour.Towards("#ffe0b0", 0.35);

    public static string Farm(Stage stage)
    {
        // The edges are fixed before anything is painted, because later layers ask them for
        // heights. A ridge stays within its level plus or minus its swell, so the fields' edge
        // runs between 379 and 431.
        var (far, fields, yard) = (stage.Ridge(345, 40, 1000), stage.Ridge(405, 26, 1300), stage.Ridge(478, 10, 1500));
        var barnAt = stage.Aside(0.16, 0.36);
        // Each furrow spreads outwards by 0.35 of its distance from the middle: one that starts
        // 400 to the left ends 540 to the left. The lines start at 360, above the fields' highest
        // point, and the clip below trims them to the edge.
        var furrows = stage.Every(46, x => Line((x, 360), (x + (x - stage.Width / 2) * 0.35, 520)).Stroke("#d9a838", 9, 0.5));
        // The mill mirrors the barn, so a barn at 0.2 of the width puts it at 0.8. With the barn's
        // limits the two stay at least 0.28 of the width apart.
        var millAt = stage.Width - barnAt;
        return stage.Daylight(380) + stage.Sun() + stage.Clouds(4, 80, 220) + far.Land("#a8dba3", "#7fc48a")
            + stage.Along(far, 9, () => stage.Standing("deciduous-tree", 66, Distant)) + fields.Land("#f7dc70", "#e0b040")
            + fields.Below.Clip(furrows)
            + stage.Standing("windmill", 210).At(millAt, fields.YAt(millAt) + 24) + stage.Standing("barn", 230).At(barnAt, 486)
            + Pasture(stage, yard) + stage.Every(104, x => Picture("fence", 108).At(x, yard.YAt(x) - 30)) + Verge(stage, "sunflower");
    }

    public static string Meadow(Stage stage)
    {
        // The mountains' foot at 460 lies below the far ridge's lowest possible edge, 410 + 45 =
        // 455, so the ridge hides it. Keep that margin when changing either number.
        var (far, middle, near) = (stage.Ridge(410, 45, 900), stage.Ridge(465, 40, 1200), stage.Ridge(528, 20, 1400));
        return stage.Daylight(450) + stage.Sun() + stage.Mountains(4, 460, 250, "#9cb8e8") + stage.Clouds(4, 70, 220)
            + far.Land("#a3dbb0", "#7fc48a") + stage.Along(far, 12, () => stage.Standing("evergreen-tree", 62, Distant))
            + middle.Land("#8fd470", "#4fae4f")
            + stage.Along(middle, 5, () => stage.Standing(stage.Pick("deciduous-tree", "deciduous-tree", "bush"), 120))
            + Pasture(stage, near) + stage.Flowers(36, 580, 990) + Verge(stage, "tulip");
    }

    public static string Forest(Stage stage)
    {
        var floor = stage.Ridge(645, 18, 1000);
        // Depth comes from three sets of trunks with half-widths 16, 26 and 58, and a bank of
        // leaves covers the feet of each of the first two. A trunk is 920 tall, so even the front
        // ones, standing at 800, run out of the top of the picture.
        return stage.Wash(0, 1000, Vertical("#bfeec9", "#f7fbd0", "#cfeaa8"))
            + stage.Across(13, x => Trunk(stage, 16, "#b0d9ad").At(x, 640)) + stage.Billows(500, 60, "#a3d69c")
            + stage.Across(7, x => Trunk(stage, 26, "#7fb088").At(x, 660)) + stage.Billows(565, 48, "#6fbd70")
            + stage.Rays(4, 800, "#fffbd0", 0.5)
            + floor.Land("#8fcf58", "#3f8f3a") + stage.Along(floor, 7, () => stage.Standing(stage.Pick("bush", "fern"), 115))
            + stage.Mottle(8, 720, 970, "#e6f78a")
            + stage.Grass(26, 700, 990, "#3f943a") + stage.Flowers(8, 720, 980)
            + stage.Wings(() => Trunk(stage, 58, "#8f5d39").At(stage.Between(40, 90), 800))
            + Canopy(stage, "#2f8a48", "#4fb04f") + Verge(stage, "mushroom");
    }

    public static string Garden(Stage stage)
    {
        var lawn = stage.Ridge(650, 5, 1500);
        string Home() =>
            stage.Standing("house", 250, stage.Pick(Distant, Recolour.Towards("#ffd0c4", 0.35), Recolour.Towards("#c4d9ff", 0.35)));
        // One picket is 42 wide, with its tip at (0, 0) and its foot at 160. Placed at 505 it
        // reaches 665, below the lawn's lowest edge of 655, so the lawn buries the foot.
        var picket = Patch("M-21 160V22L0 0L21 22V160Z", Horizontal("#ffffff", "#e3e9f2"));
        // The two grey washes are the fence's rails; they come just before the pickets so that the
        // pickets stand in front of them.
        return stage.Daylight(560) + stage.Sun() + stage.Clouds(5, 80, 280) + stage.Billows(430, 66, "#9cd6ad")
            + stage.Scatter(4, 560, 575, Home)
            + stage.Scatter(4, 610, 630, () => stage.Standing("deciduous-tree", 280)) + stage.Billows(535, 40, "#4fae58")
            + stage.Wash(548, 566, "#c9d3e0") + stage.Wash(612, 630, "#c9d3e0") + stage.Every(58, x => picket.At(x, 505))
            + Pasture(stage, lawn) + stage.Along(lawn, 12, () => stage.Standing(stage.Pick("bush", "tulip", "hyacinth", "sunflower"), 84))
            + Verge(stage, "tulip");
    }

    public static string Prairie(Stage stage)
    {
        var (far, near) = (stage.Ridge(490, 14, 900), stage.Ridge(548, 16, 1300));
        // The last colour is given twice, which keeps the lowest part of the sky at one even tone.
        return stage.Wash(0, 1000, Vertical("#5fb0ee", "#ffe3bf", "#ffc48a", "#ffc48a")) + stage.Sun(66)
            + stage.Clouds(3, 80, 230, colour: "#fff6ee")
            + stage.Across(5, x => Mesa(stage, "#e8ad9c").Scaled(0.65).At(x, 500)) + stage.Across(3, x => Mesa(stage, "#d9774f").At(x, 520))
            + far.Land("#e8c070", "#d9a850") + stage.Along(far, 7, () => stage.Standing("cactus", 60, Dusty))
            + near.Land("#dbd070", "#a3a843")
            + stage.Mottle(9, 610, 970, "#c98f45") + stage.Grass(44, 590, 995, "#8f9433") + stage.Pebbles(7, 620, 980, "#bf8f62")
            + stage.Wings(() => stage.Standing("rock", 170, Dusty).At(30, 1010) + stage.Standing("sheaf-of-rice", 150).At(130, 1020));
    }

    public static string Desert(Stage stage)
    {
        // This dune needs a variable because the cacti must stand on the very edge that is
        // painted; a second call to Ridge would roll another phase and give another edge.
        var middle = stage.Ridge(450, 34, 900);
        return DesertSky(stage) + stage.Across(4, x => Mesa(stage, "#eba88a").Scaled(0.75).At(x, 420))
            + Dune(stage.Ridge(400, 30, 700), "#f7cf94")
            + Dune(middle, "#f7c470") + stage.Along(middle, 6, () => stage.Standing("cactus", 78, Dusty))
            + Dune(stage.Ridge(560, 40, 1300), "#fad688")
            + Dune(stage.Ridge(780, 50, 1600), "#fcdf9a") + SandFloor(stage, 560)
            + stage.Wings(() => stage.Standing("cactus", 290).At(50, 980) + stage.Standing("rock", 130, Dusty).At(130, 1010));
    }

    public static string Egypt(Stage stage)
    {
        var (far, bank) = (stage.Ridge(490, 10, 900), stage.Ridge(600, 14, 1000));
        var site = stage.Aside(0.3, 0.45);
        // Pictures are centred on their position, so the pyramids end at 515 or 520 (290 + 460 /
        // 2), and the land at 490 plus or minus 10 covers their bases. The river shows only
        // between its own edge near 545 and the bank near 600, which is why its ripples keep to
        // 565 to 585.
        return DesertSky(stage) + Dune(stage.Ridge(450, 26, 800), "#f7cf94")
            + Picture("pyramid", 300, Dusty).At(site + 330, 365) + Picture("pyramid", 230, Dusty).At(site - 300, 400)
            + Picture("pyramid", 460).At(site, 290)
            + far.Land("#f7c978", "#e8ad55") + stage.Ridge(545, 10, 700).Land("#4fc9e0", "#1f7fc4") + stage.Ripples(12, 565, 585)
            + bank.Land("#fcdf9a", "#e8b05a") + stage.Along(bank, 8, () => stage.Toss() ? stage.Standing("palm-tree", 160)
                : stage.Standing("reeds", 80))
            + SandFloor(stage, 660)
            + stage.Wings(() => stage.Standing("palm-tree", 430).At(10, 930) + stage.Standing("fern", 170).At(60, 1010));
    }

    public static string Jungle(Stage stage)
    {
        var floor = stage.Ridge(730, 18, 800);
        var fall = Box(130, 520, 30).Fill(Horizontal("#b8f2f0", "#f2ffff", "#a8e8ee"))
            + Repeat(5, i => Line((i * 22 - 44, stage.Between(-240, -60)), (i * 22 - 44, stage.Between(20, 220))).Stroke("#8fd9e6", 4));
        // The cliff's top is at 30 - 320 = -290. Moving the 520 high fall up by 30 when the two
        // are joined puts its top at -260 - 30, the same height.
        var cliff = Box(420, 640, 150, 0, 30).Fill(Vertical("#7fc4a8", "#5fae94")) + Spot(-130, -250, 110, 50, "#74cc94")
            + Spot(135, -245, 100, 48, "#74cc94");
        // Ferns and leaves go in before the floor, which then buries their feet, and lianas go in
        // before the canopy, which covers the points they hang from.
        return stage.Wash(0, 1000, Vertical("#9ce8cf", "#dff7b8", "#5fb884"))
            + stage.Scatter(7, 640, 700, () => stage.Standing("palm-tree", 480, Recolour.Towards("#94dbb0", 0.92)))
            + (cliff + fall.At(0, -30)).At(stage.Aside(0.3, 0.5), 520)
            + stage.Billows(590, 58, "#5fbd84") + stage.Across(4, x => Trunk(stage, 24, "#4f9c78").At(x, 740))
            + stage.Rays(4, 800, "#fffbd0", 0.35)
            + stage.Along(floor, 14, () => stage.Standing(stage.Pick("fern", "jungle-leaf"), 170, Recolour.Towards("#2f8f62", 0.45)))
            + floor.Land("#6fbd4a", "#2b7535") + stage.Mottle(6, 800, 970, "#d9f278") + stage.Grass(24, 780, 995, "#2b7d36")
            + stage.Wings(() => Trunk(stage, 50, "#82562f").At(36, 900)) + stage.Across(4, x => Liana(stage).At(x, 30))
            + Canopy(stage, "#1b6e45", "#2f9c4f")
            + stage.Wings(() => Repeat(3, i => stage.Standing("jungle-leaf", 250).Rotated(8 + i * 32).At(0, 1010))
                + stage.Standing("hibiscus", 100).At(90, 985));
    }

    public static string Castle(Stage stage)
    {
        var (hill, lawn) = (stage.Ridge(550, 16, 1500), stage.Ridge(640, 18, 1300));
        var gate = stage.Aside(0.3, 0.5);
        // The road widens from 68 at the gate to 380 at its end, so it seems to come nearer.
        // Starting at 572 it reaches 1032, past the bottom of the stage, and the castle, painted
        // later with its foot at 580, covers its first 8 units.
        var road = Patch("M-34 0C-60 70 90 110 10 190C-70 270-200 330-220 460H160C120 340 220 260 170 170C130 100 20 70 34 0Z",
            Vertical("#f2deb0", "#dbbb80"));
        return stage.Daylight(540) + stage.Sun() + stage.Mountains(4, 560, 300, "#a8b5e8") + stage.Clouds(4, 70, 240)
            + stage.Billows(480, 44, "#8fcf9c")
            + hill.Land("#94d673", "#4fae4f") + stage.Along(hill, 8, () => stage.Standing("evergreen-tree", 110)) + Pasture(stage, lawn)
            + road.At(gate, 572) + Stronghold(stage.Pick(Red, Blue, Purple)).At(gate, 580) + Verge(stage, "tulip");
    }

    public static string Cave(Stage stage)
    {
        var floor = stage.Ridge(770, 18, 700);
        // Draws a spike hanging from a base at -40 down to a tip at 0.5 to 1.1 of the length. For
        // a length of 240 the base is about 115 to 187 wide and the tip 120 to 264 down. Callers
        // must keep the base behind rock or outside the frame, as it is cut off flat.
        string Spike(string colour, double length)
        {
            var (half, tip) = (length * stage.Between(0.16, 0.26), length * stage.Between(0.5, 1.1));
            return Patch($"M{-half * 1.5:0} -40Q{-half * 0.5:0} {tip * 0.3:0} -6 {tip:0}Q0 {tip + 12:0} 6 {tip:0}"
                + $"Q{half * 0.5:0} {tip * 0.3:0} {half * 1.5:0} -40Z",
                Horizontal(Lighter(colour, 0.1), colour, Darker(colour, 0.15)));
        }

        // One layer of rock teeth. Scaled(1, -1) turns a hanging spike into a standing one, and
        // the rock bands come last to cover the bases: for a roof of 150 the bases are at 110,
        // while the band reaches down to at least 138.
        string Jaws(string colour, double roof, double ground, int count, double length) =>
            stage.Across(count, x => Spike(colour, length).At(x, roof))
            + stage.Across(count - 2, x => Spike(colour, length * 0.8).Scaled(1, -1).At(x, ground))
            + stage.Ridge(roof + 10, 22, 420).Above.Fill(colour) + stage.Ridge(ground - 10, 18, 500).Below.Fill(colour);

        // Pale rock is painted before darker rock, so nearer layers stand out against the light.
        // The glow ends in the wash's own colour at zero alpha and so fades without a rim. The
        // vignette must stay last to darken all the layers.
        return stage.Wash(0, 1000, "#5f62b5")
            + Spot(stage.Width / 2, 470, stage.Width * 0.6, 520, Radial("#bfe6f5", "#8fa8e3", "#5f62b500"))
            + Jaws("#7f88d1", 150, 690, 11, 240) + Jaws("#5c58a8", 80, 750, 9, 200) + floor.Land("#6b5ca3", "#382e66")
            + stage.Mottle(7, 830, 970, "#2b2254")
            + stage.Pebbles(14, 820, 990, "#7f70b5") + stage.Across(10, x => Spike("#3b3273", 170).At(x, 20))
            + stage.Ridge(34, 18, 380).Above.Fill("#3b3273")
            + stage.Along(floor, 4, () => Glow(110, "#8ff0ff", 0.5).At(0, -40)
                + stage.Standing("crystals", 100, Recolour.Hue(stage.Pick(-80, 0, 50))))
            + stage.Wings(() => Spike("#332a63", 520).Scaled(1, -1).At(20, 1000)) + stage.Fireflies(14, 240, 720, "#9cf0ff")
            + stage.Vignette("#1c1440", 0.55);
    }

    public static string Underground(Stage stage)
    {
        // Tunnel branches and chambers both take this step through Every, which rolls no dice, so
        // they get the same x values, about 296, 889 and 1481 on a 16:9 stage, and each chamber
        // lies under a branch.
        const double ChamberSpacing = 590;
        var turf = stage.Ridge(170, 10, 900);
        var burrow = stage.Ridge(stage.Between(480, 560), 90, 1000);
        var shaftAt = stage.Aside(0.2, 0.4);
        var shaft = Curve($"M{shaftAt:0} 215C{shaftAt - 90:0} 320 {shaftAt + 80:0} 380 {shaftAt:0} {burrow.YAt(shaftAt):0}");
        // Burrow, shaft and branches form one path, so a single stroke paints them without seams.
        // The shaft ends on the burrow's edge and each branch starts on it.
        var tunnels =
            Curve($"{burrow.Edge}{shaft}{stage.Every(ChamberSpacing, x => $"M{x:0} {burrow.YAt(x):0}Q{x + 110:0} 700 {x:0} 820")}");
        // Rolled once and reused for each coat of Dug; rolling inside Dug would give every coat
        // different holes.
        var chambers = Curve(stage.Every(ChamberSpacing, x =>
            Oval(stage.Between(130, 180), 80, x + stage.Between(-60, 60), stage.Between(800, 850)).Data));
        // Paints the whole burrow in one colour. The margins 14, 0 and -16 used below make tunnels
        // 84, 70 and 54 wide, so each coat leaves a border of the one before.
        string Dug(string colour, double margin) =>
            tunnels.Stroke(colour, 70 + margin) + chambers.Fill(colour) + chambers.Stroke(colour, 10 + margin);
        // Soil, stones and roots come before the burrow, which therefore cuts through them. The
        // plants behind the turf come before its soil, which buries their feet.
        return stage.Daylight(180) + stage.Clouds(4, 50, 90)
            + stage.Along(turf, 9, () => stage.Standing(stage.Pick("bush", "tulip", "mushroom", "fern"), 80))
            + turf.Below.Fill("#a8703f") + stage.Ridge(380, 24, 600).Land("#945e35", "#82502c")
            + stage.Ridge(620, 28, 700).Land("#7d4c2e", "#6b3f26")
            + stage.Ridge(850, 24, 560).Land("#633a26", "#4f2d20")
            + stage.Scatter(130, 220, 1000, () => Dot(0, 0, stage.Between(2, 5), stage.Pick("#c9935c", "#4a2a18"), 0.5))
            + stage.Pebbles(26, 260, 990, "#a3866b")
            + stage.Scatter(8, 180, 190, () => Limb("M0 0Q14 50-4 90Q-12 116 4 150M5 40Q34 56 42 92M0 80Q-30 92-36 124", "#dbb582", 5)
                .Scaled(stage.Between(0.6, 1.1)))
            + Dug("#4a2a18", 14) + Dug("#9c6b40", 0) + Dug("#c99862", -16).At(0, 7)
            + turf.Edge.Stroke("#3f943a", 40).At(0, 20) + turf.Edge.Stroke("#7fd152", 26).At(0, 8)
            + stage.Along(turf, 30, () => Patch("M-12 0L-14-26L-4-12L2-32L7-12L17-24L13 0Z", "#7fd152"));
    }

    /// <summary>
    /// Paints near grass below an edge. Details start 60 or 70 below the ridge's level; this must
    /// stay larger than its swell, at most 20 among the callers, or they could land above the edge.
    /// </summary>
    private static string Pasture(Stage stage, Ridge edge) =>
        edge.Land("#a8e065", "#4fae3f") + stage.Mottle(9, edge.Level + 70, 970, "#3f9c3a")
        + stage.Grass(34, edge.Level + 60, 995, "#4aa33a") + stage.Flowers(14, edge.Level + 70, 990);

    /// <summary>
    /// The feet at 1005 and 1025 lie below the stage's bottom at 1000, so the frame cuts them off
    /// and they seem close. Callers add this as their last layer.
    /// </summary>
    private static string Verge(Stage stage, string flower) =>
        stage.Wings(() => stage.Standing("bush", 230).At(20, 1025) + stage.Standing(flower, 105).At(stage.Between(130, 160), 1005));

    /// <summary>
    /// The plain wash has the gradient's last colour, so no line shows at 460 where the gradient
    /// stops.
    /// </summary>
    private static string DesertSky(Stage stage) =>
        stage.Wash(0, 1000, "#ffe9bf") + stage.Wash(0, 460, Vertical(stage.Pick("#45aef0", "#5fc0e8", "#6fa3ee"), "#b8e3f2", "#ffe9bf"))
        + stage.Sun(70) + stage.Clouds(2, 70, 190);

    /// <summary>
    /// Paints the dune in a darker tone, then a lighter copy 7 lower with its wave shifted, leaving
    /// a dark band along the crest. With a swell of 34 the shift moves the edge by up to about 12
    /// either way, so the band is wide on some slopes and vanishes on others.
    /// </summary>
    private static string Dune(Ridge crest, string colour) =>
        crest.Below.Fill(Mix(colour, "#cf7f3a", 0.35)) + (crest with { Phase = crest.Phase + 0.22, Level = crest.Level + 7 })
            .Land(colour, Mix(colour, "#d98f3a", 0.55));

    private static string SandFloor(Stage stage, double top) =>
        stage.Ripples(22, top, 990, "#cf8f3f", 0.4) + stage.Pebbles(10, top, 990, "#cf9a62");

    /// <summary>
    /// The foot is on y = 0, so scaling keeps it on the ground. Width and height are scaled
    /// separately, and a caller's own scale multiplies these: 0.65 makes the width 0.46 to 0.81 of
    /// the drawn one.
    /// </summary>
    private static string Mesa(Stage stage, string colour)
    {
        var butte = Curve("M-220 0L-130-70L-112-190Q-110-204-94-204H30L40-170H84Q98-170 100-156L116-66L220 0Z");
        var strata = Repeat(3, i => Line((-220, -160 + i * 44), (220, -154 + i * 44)).Stroke(Lighter(colour, 0.22), 11));
        return (butte.Fill(Vertical(colour, Lighter(colour, 0.2)))
            + butte.Clip(strata + Patch("M30-210L50-70L90 0H230V-210Z", "#6b2f5a", 0.14)))
            .Scaled(stage.Between(0.7, 1.25), stage.Between(0.7, 1.2));
    }

    /// <summary>
    /// The foot is on (0, 0), and half is half the width at 160 up. The foot flares to 1.9 times
    /// that and the top narrows to 0.75 times: a half of 58 gives widths of about 220, 116 and 87.
    /// </summary>
    private static string Trunk(Stage stage, double half, string colour)
    {
        var lean = stage.Between(-30, 30);
        var fork = stage.Between(-520, -360);
        // The branch is painted before the trunk, which hides its root on the middle line.
        return Curve($"M0 {fork:0}Q{half * 3:0} {fork - 50:0} {half * 4.5:0} {fork - 420:0}").Stroke(colour, half * 0.7)
            .Flipped(stage.Toss())
            + Patch($"M{-half * 1.9:0} 0Q{-half:0} -30 {-half:0} -160L{lean - half * 0.75:0} -920H{lean + half * 0.75:0}"
                + $"L{half:0} -160Q{half:0} -30 {half * 1.9:0} 0Q0 22 {-half * 1.9:0} 0Z",
                Horizontal(Lighter(colour, 0.12), colour, Darker(colour, 0.12)))
            + Repeat(5, i => Line((0, 0), (2, -70)).Stroke(Darker(colour, 0.16), half * 0.1)
                .At(stage.Between(-0.5, 0.5) * half, -60 - i * 130));
    }

    /// <summary>
    /// Turns two cloud-like banks upside down: the flip and the shift by the stage's height map y
    /// to 1000 - y, so levels 865 and 915 become 135 and 85 and the mass fills upwards.
    /// </summary>
    private static string Canopy(Stage stage, string shade, string leaves) =>
        (stage.Billows(865, 62, shade) + stage.Billows(915, 50, leaves)).Scaled(1, -1).At(0, Stage.Height)
        + stage.Scatter(40, 10, 90, () => Patch("M0 0Q-13 15 0 34Q13 15 0 0Z", Lighter(leaves, stage.Pick(0.12, 0.25)))
            .Rotated(stage.Between(-60, 60)));

    private static string Liana(Stage stage)
    {
        var (span, drop) = (stage.Between(150, 260), stage.Between(170, 300));
        return Sag((-span, 0), (span, 0), drop).Stroke("#3f8a3a", 9) + Repeat(11, i =>
        {
            // Runs from -5/6 to 5/6, which keeps leaves off the ends. Height follows a parabola:
            // with a span of 200 and a drop of 240, i = 8 gives 0.5, so the leaf hangs at (100,
            // 180).
            var along = (i - 5) / 6.0;
            return Patch("M0 0Q-16 18 0 42Q16 18 0 0Z", i % 2 == 0 ? "#5fbd45" : "#43a343").Rotated(stage.Between(-50, 50))
                .At(along * span, drop * (1 - along * along));
        });
    }

    private static string Stronghold(Paint roof)
    {
        var stone = Horizontal("#f2ecdf", "#d9d0c4", "#b5adb0");
        // Battlements are 24 wide every 40, starting 8 in, so a width that is a multiple of 40
        // comes out even: 200 gives five. The remainder scatters the bricks' heights without dice
        // and keeps them at least 6 above the foot; it needs a height over 30.
        string Wall(double width, double height) =>
            Block(-width / 2, -height, width, height, 0, stone)
            + Repeat((int)(width / 40), i => Block(i * 40 + 8 - width / 2, -height - 18, 24, 20, 2, "#dfd7ca"))
            + Repeat((int)(width / 28), i => Block(i * 27 + 4 - width / 2, -height + 14 + i * 53 % (height - 30), 22, 10, 3, "#bfb5ad"));
        // The flag comes before the roof, which hides the pole's foot: for a width of 84 the pole
        // starts 92.4 above the wall and the roof's tip is at 96.6.
        string Tower(double width, double height) =>
            Block(-width / 2, -height, width, height, 0, stone) + Block(-10, 30 - height, 20, 40, 10, "#4a4a73")
            + Block(-width / 2 - 7, -height - 4, width + 14, 16, 4, "#c4bab5")
            + (Limb("M0 0V-44", "#5a4a55", 3) + Patch("M1-44L42-34L1-22Z", "#ffc928")).At(0, -height - width * 1.1)
            + Polygon((-width / 2 - 14, -height), (0, -height - width * 1.15), (width / 2 + 14, -height))
                .Fill(Horizontal(roof.Light, roof.Dark));
        // Painted from back to front: the keep, the tall wall, then the long wall. The corner
        // towers at -235 and 235 cover the ends of the 440 wide wall, and the gate goes on top.
        return Tower(84, 320) + Tower(58, 240).At(-105, 0).Mirrored() + Wall(200, 200) + Wall(440, 125) + Tower(78, 185).At(-235, 0)
            + Tower(78, 185).At(235, 0)
            + Patch("M-48 0V-56A48 48 0 0 1 48-56V0Z", "#a89ea3") + Patch("M-37 0V-56A37 37 0 0 1 37-56V0Z", Wood)
            + Limb("M0-92V-2M-18-86V-2M18-86V-2", "#74461f", 2.5);
    }
}
