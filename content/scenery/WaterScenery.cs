/*
 * Composes layered backdrops of sea, river, pond, beach and ice as strings of vector drawing,
 * where each term joined with + paints over the terms before it. A scene first takes ridges from
 * the Stage it is given and keeps them in variables, because one ridge both seats objects and
 * bounds the ground or water below it. The random choices also come from the Stage, and C#
 * evaluates the terms left to right, so moving a layer changes the order of those calls as well as
 * what covers what. Surface and Kelp serve the two underwater scenes.
 */
using static ContentBuilder.Art.Draw;
using static ContentBuilder.Art.Sketch;

namespace ContentBuilder.Art;

/// <summary>The backdrops in and beside water, each written from its farthest layer to its nearest.</summary>
public static class WaterScenery
{
    public static string Sea(Stage stage)
    {
        var (far, near, bed) = (stage.Ridge(620, 110, 900), stage.Ridge(740, 55, 700), stage.Ridge(812, 20, 1100));
        // Each tint matches the top colour of the ground its plants stand on. The farther one is
        // stronger, 0.94 against 0.8, so distance washes out the objects' own colours.
        var (farBlue, nearBlue) = (Recolour.Towards("#1c7cc4", 0.94), Recolour.Towards("#1662ad", 0.8));
        // Draw.Sea has to be qualified, because plain Sea here means this method. Plants go in
        // before the fill of their own ridge, so the ground covers their feet.
        return stage.Wash(0, 1000,
            stage.Pick(Draw.Sea, Vertical("#6fe8e6", "#1b9ad0", "#1458a3"), Vertical("#6fd0fa", "#1f86d6", "#174a9e")))
            + Surface(stage)
            + stage.Along(far, 9, () => stage.Standing(stage.Pick("seaweed", "seaweed", "coral"), 150, farBlue))
            + far.Below.Fill(Vertical("#1c7cc4", "#145aa6"))
            + stage.Rays(5, 850)
            + stage.Along(near, 7, () => stage.Standing(stage.Pick("seaweed", "sea-sponge", "rock"), 150, nearBlue))
            + near.Below.Fill(Vertical("#1662ad", "#104a94"))
            + bed.Land("#f7dd9a", "#d9a95a") + stage.Ripples(14, 860, 990, "#c4914a") + stage.Pebbles(9, 860, 990, "#c9a06b")
            + stage.Wings(() => Kelp(stage, "#1f9e6e", 560).At(34, 900) + Kelp(stage, "#3fbf73", 380).At(95, 910)
                + stage.Standing("rock", 170).At(40, 950)
                + stage.Standing(stage.Pick("coral", "sea-sponge"), 190).At(stage.Between(130, 170), 960))
            + stage.Bubbles(26, 60, 780);
    }

    public static string River(Stage stage)
    {
        var (far, bed) = (stage.Ridge(720, 60, 800), stage.Ridge(825, 18, 800));
        // A root starts at its own origin and hangs 260 to 400 units down. It is passed on as a
        // function, so each call draws new bends and a new thickness.
        string Root() =>
            Curve($"M0 0C{stage.Between(20, 70):0} 120 {stage.Between(-60, 0):0} 200 {stage.Between(10, 60):0} {stage.Between(260, 400):0}")
                .Stroke("#2f7d6b", stage.Between(8, 20), 0.55);
        return stage.Wash(0, 1000, Vertical("#a3ebc4", "#3fb5a0", "#17686e")) + stage.Scatter(9, -20, 0, Root) + Surface(stage)
            + stage.Along(far, 12, () => Kelp(stage, "#268f85", stage.Between(160, 400))) + far.Below.Fill(Vertical("#238580", "#16646b"))
            + stage.Rays(5, 800, "#fbffd0", 0.3)
            + stage.Along(bed, 8, () => stage.Standing(stage.Pick("seaweed", "rock", "seaweed"), 130, Recolour.Towards("#1b6e6b", 0.5)))
            + bed.Land("#b59a62", "#74603c") + stage.Mottle(6, 880, 980, "#5a4a30") + stage.Pebbles(24, 860, 995, "#8a8a7a")
            + stage.Scatter(6, 26, 44, () => Limb("M0 0Q-20 60 6 130", "#3f9c5a", 5, 0.7) + Spot(0, 4, 78, 15, "#2f8a48")
                + Spot(0, -2, 78, 13, "#6fc94c"))
            + stage.Wings(() => Kelp(stage, "#3f9c3a", 640).At(30, 940) + Kelp(stage, "#74c447", 420).At(100, 950)
                + stage.Standing("rock", 170).At(70, 990))
            + stage.Bubbles(20, 100, 780);
    }

    public static string Pond(Stage stage)
    {
        var (bank, shore) = (stage.Ridge(335, 12, 900), stage.Ridge(428, 12, 620));
        // The brown fill sits 10 units above the water's edge and the water is painted over it,
        // which leaves a 10-unit strip of mud along the shore.
        return stage.Daylight(340) + stage.Sun(44) + stage.Clouds(4, 70, 170) + stage.Billows(225, 62, "#8fd0a3")
            + stage.Billows(275, 46, "#5fb877")
            + bank.Land("#9ade5f", "#3f9c3a") + stage.Along(bank, 4, () => stage.Standing("deciduous-tree", 190))
            + stage.Flowers(16, 365, 400)
            + shore.Below.Fill("#c9b073").At(0, -10) + shore.Below.Fill(Vertical("#8fe6e0", "#3fb8d6", "#1f86bf"))
            + shore.Edge.Stroke("#fff", 5, 0.6).At(0, 6)
            + stage.Mottle(9, 480, 960, "#ffffff", 0.13) + stage.Ripples(22, 480, 960)
            + stage.Along(shore, 7, () => stage.Standing(stage.Pick("reeds", "reeds", "bush"), 105))
            + stage.Strew(6, 500, 940, () => Picture("lily-pad", 110).Flipped(stage.Toss()))
            + stage.Wings(() => Spot(20, 1030, 280, 110, Vertical("#7fcf52", "#2f8a3a")) + stage.Standing("reeds", 360).At(50, 980)
                + stage.Standing("reeds", 230).At(165, 1000));
    }

    public static string Beach(Stage stage)
    {
        var shore = stage.Ridge(590, 20, 640);
        // Built round its own origin so that it moves as one piece. Its centre lands at y 400,
        // where the sea wash begins, so the water hides the lower half of the ellipses.
        var island = Spot(0, 0, 170, 44, "#6fbf9a") + Spot(110, 4, 130, 24, "#8fd0a8")
            + stage.Standing("palm-tree", 90, Recolour.Towards("#8fd0c4", 0.4)).At(-20, -36);
        // One shore line is filled four times, highest first: thin foam at -34, white foam at -12,
        // wet sand at 0 and dry sand at +26. Each fill leaves only the strip above it showing, so
        // the order matters. The sea runs on to 640, past the shore level of 590, to leave no gap
        // behind the sand.
        return stage.Daylight(400) + stage.Sun() + stage.Clouds(4, 90, 260) + stage.Billows(345, 40, "#f7fcff")
            + island.At(stage.Aside(0.25, 0.45), 400)
            + stage.Wash(400, 640, Vertical("#1f8fd9", "#35c4e0", "#9cf2e6")) + stage.Ripples(26, 420, 550)
            + shore.Below.Fill("#ffffff", 0.45).At(0, -34) + shore.Below.Fill("#fff").At(0, -12) + shore.Below.Fill("#e3c383")
            + shore.Below.Fill(Vertical("#fdeab0", "#f0c877")).At(0, 26) + stage.Mottle(8, 690, 970, "#dba95a")
            + stage.Pebbles(10, 690, 980, "#e3bb75")
            + stage.Scatter(70, 660, 1000, () => Dot(0, 0, stage.Between(1.5, 3), "#c9964a", 0.6))
            + stage.Wings(() => stage.Standing("palm-tree", 520).At(20, stage.Between(730, 790)) + stage.Standing("rock", 120).At(50, 830));
    }

    public static string Ice(Stage stage)
    {
        var shelf = stage.Ridge(535, 16, 520);
        // The curtain is clear at the top and half opaque at its ridge, so its lower edge glows.
        string Aurora(string colour, double level) =>
            stage.Ridge(level, 50, 1100).Above.Fill(Vertical(Alpha(colour, 0), Alpha(colour, 0.05), Alpha(colour, 0.5)));
        return stage.Wash(0, 1000, Vertical("#4f7fe0", "#c4e6fa", "#ffffff", "#ffffff")) + Aurora("#f0b8ff", 110) + Aurora("#8fffd9", 190)
            + stage.Mountains(5, 430, 250, "#9cc0ee") + stage.Wash(425, 600, Vertical("#2f7fcf", "#56c4ea")) + stage.Ripples(14, 445, 505)
            + stage.Scatter(5, 440, 470, () => stage.Standing("iceberg", 130))
            + shelf.Below.Fill("#a8dcf5").At(0, -14) + shelf.Land("#ffffff", "#c9e3f7") + stage.Mottle(10, 600, 960, "#8fc4ee", 0.28)
            + stage.Strew(6, 620, 940, () => Limb("M-70 0L-26 8L0-4L34 10L76 2M0-4L12-20M34 10L26 26", "#9cc9ee", 3.4))
            + stage.Wings(() => stage.Standing("iceberg", 300).At(30, 1000) + Spot(60, 1020, 300, 70, Vertical("#ffffff", "#d0e6f7")))
            + stage.Scatter(60, 0, 980, () => Dot(0, 0, stage.Between(2.5, 6), "#fff", 0.85));
    }

    /// <summary>
    /// The two pale layers overlap at the top, which makes the water brightest there.
    /// </summary>
    private static string Surface(Stage stage) =>
        stage.Ridge(56, 12, 300).Above.Fill("#fff", 0.16) + stage.Ridge(26, 10, 240).Above.Fill("#fff", 0.25);

    private static string Kelp(Stage stage, string colour, double height)
    {
        const int Bends = 8;
        // Chosen once per blade, so both edges and the midrib sway together. The half-width is 19
        // at the foot, about 13.4 halfway up (i = 4) and 0 at the tip (i = 8); the cast keeps i /
        // Bends from being a whole-number division.
        var phase = stage.Between(0, Math.Tau);
        (double X, double Y) Side(int i, int side) =>
            (22 * Math.Sin(phase + i * 1.4) + side * 19 * Math.Sqrt(1 - (double)i / Bends), -height * i / Bends);
        var steps = Enumerable.Range(0, Bends + 1).ToList();
        // The outline climbs the left edge and comes back down the right, so the points run round
        // the blade without crossing. The midrib leaves out the last step and ends at 7/8 of the
        // height.
        return Smooth([.. steps.Select(i => Side(i, -1)), .. steps.Select(i => Side(Bends - i, 1))], closed: true)
            .Fill(Vertical(Lighter(colour, 0.12), colour))
            + Smooth([.. steps.SkipLast(1).Select(i => Side(i, 0))]).Stroke(Darker(colour, 0.15), 3);
    }
}
