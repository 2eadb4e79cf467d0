/*
 * Paints views dominated by sky: a bright day, a night landscape, open space and a planet's
 * surface. Each method joins its layers from back to front and takes its random values from the
 * stage. Space and Planet share DeepSpace for the dark ground, nebulae and stars, and tell it how
 * far down to scatter them. Galaxy is the same each time, while World rolls its colour and belts.
 */
using static ContentBuilder.Art.Draw;
using static ContentBuilder.Art.Sketch;

namespace ContentBuilder.Art;

/// <summary>The backdrops that are mostly sky, by day, by night and beyond the air.</summary>
public static class SkyScenery
{
    private static readonly string[] RainbowColours = ["#ff6b6b", "#ffb04f", "#ffe96b", "#7fe07f", "#5fb8ff", "#a88aff"];

    public static string Sky(Stage stage)
    {
        // Radii shrink by 22 from 560 to 450 while each band is 23 wide, so neighbours overlap by
        // 1 and no gap shows. The cloud banks painted later cover the rainbow's feet at 930.
        var rainbow = Repeat(RainbowColours.Length, i => Arc(560 - i * 22, -90, 90).Stroke(RainbowColours[i], 23)).Faded(0.5);
        return stage.Daylight(1000) + stage.Sun(70) + stage.Clouds(6, 120, 600, 0.4) + rainbow.At(stage.Aside(0.2, 0.45), 930)
            + stage.Mountains(4, 960, 290, "#94b0e6")
            + stage.Scatter(6, 150, 650, () => Limb("M-90 0H40A18 18 0 1 0 24-26M-50 18H80", "#fff", 4, 0.4)) + stage.Clouds(4, 140, 560)
            + stage.Billows(790, 74, "#cfe6fa") + stage.Billows(850, 66, "#e9f4ff") + stage.Billows(915, 58, "#ffffff");
    }

    public static string Night(Stage stage)
    {
        var (far, middle, near) = (stage.Ridge(560, 50, 1100), stage.Ridge(635, 28, 800), stage.Ridge(695, 14, 1200));
        var (farDusk, nearDusk) = (Recolour.Towards("#4a489e", 0.95), Recolour.Towards("#2b2c6b", 0.92));
        var keepAt = stage.Aside(0.2, 0.4);
        // Castle and trees come before the ridge they stand on, which then hides their feet; the
        // castle is sunk 36 below the far edge for this. The wash from 600 to 720 lays haze over
        // the middle ridge but not over the near one.
        return stage.Wash(0, 1000, Vertical("#232a78", "#5a54b8", "#c48fd6", "#c48fd6")) + stage.Stars(110, 520) + stage.Moon()
            + stage.Clouds(4, 150, 380, 0.3, "#d0c9ff")
            + stage.Standing("castle", 230, Recolour.Towards("#413f94", 0.82)).At(keepAt, far.YAt(keepAt) + 36)
            + far.Below.Fill(Vertical("#4f4ca3", "#6f66bd"))
            + stage.Along(middle, 16, () => stage.Standing("evergreen-tree", 120, farDusk)) + middle.Below.Fill("#3b3d8a")
            + stage.Wash(600, 720, Vertical("#d9d0ff00", "#d9d0ff55"))
            + stage.Along(near, 4, () => stage.Standing("leafless-tree", 190, nearDusk)) + near.Land("#3f6b8f", "#1c2f57")
            + stage.Mottle(7, 760, 970, "#8fb8d9", 0.14)
            + stage.Grass(30, 740, 995, "#1f3d5e")
            + stage.Wings(() => stage.Standing("leafless-tree", 560, Recolour.Towards("#191a42", 0.88)).At(10, 960))
            + stage.Fireflies(14, 600, 940);
    }

    /// <summary>
    /// The world has a radius of 500 and its centre at 1260, so only its top 240 units show. The
    /// small planets keep their centres at or above 760, where it begins.
    /// </summary>
    public static string Space(Stage stage) =>
        DeepSpace(stage, 1000) + Galaxy().Rotated(stage.Between(-30, 30)).At(stage.Aside(0.15, 0.4), stage.Between(160, 380))
        + stage.Scatter(4, 80, 760, () => Dot(0, 0, stage.Between(10, 26), Ball(stage.Pick(Pink, Blue, Orange, Steel))))
        + stage.Scatter(2, 100, 600, () => Patch("M0-3L190-60L2 4Z", Horizontal("#ffffffcc", "#ffffff00")) + Dot(0, 0, 4, "#fff"))
        + World(stage).At(stage.Aside(0.08, 0.25), 1260);

    /// <summary>
    /// One soil colour is picked first and made lighter or darker for haze, hills, craters and
    /// stones, so they match. The stars stop at 560, the level of the far ridge.
    /// </summary>
    public static string Planet(Stage stage)
    {
        var soil = stage.Pick("#c47fd9", "#f0946b", "#6fc4c9");
        string Crater() =>
            Spot(0, 0, 92, 25, Lighter(soil, 0.25)) + Spot(0, -2, 76, 17, Darker(soil, 0.42)) + Spot(4, 3, 64, 11, Darker(soil, 0.26));
        return DeepSpace(stage, 560) + stage.Wash(300, 620, Vertical(Alpha(soil, 0), Alpha(Lighter(soil), 0.7)))
            + Picture(stage.Pick("ringed-planet", "striped-planet"), 250).At(stage.Aside(0.15, 0.35), stage.Between(170, 230))
            + stage.Scatter(2, 80, 300, () => Dot(0, 0, stage.Between(18, 34), Ball(White)))
            + stage.Mountains(7, 590, 190, Darker(soil, 0.4), snowy: false)
            + stage.Ridge(560, 22, 600).Land(Darker(soil, 0.25), Darker(soil, 0.5))
            + stage.Ridge(615, 16, 1100).Land(soil, Darker(soil, 0.4)) + stage.Mottle(6, 680, 970, Darker(soil, 0.5))
            + stage.Strew(6, 680, 960, Crater)
            + stage.Pebbles(14, 670, 990, Darker(soil, 0.3)) + stage.Wings(() => Glow(170, "#8ff0ff", 0.4).At(50, 930)
                + stage.Standing("crystals", 210, Recolour.Hue(-80)).At(50, 1010));
    }

    /// <summary>
    /// The colour wash fills the full height, but stars end at bottom and nebulae stay 80 inside
    /// it, so bottom should be above 160.
    /// </summary>
    private static string DeepSpace(Stage stage, double bottom)
    {
        string Nebula()
        {
            var colour = stage.Pick("#b54fd9", "#3f7fee", "#ee5fa8", "#2fc4d1");
            return Spot(0, 0, stage.Between(380, 620), stage.Between(180, 300),
                Radial(Alpha(colour, 0.42), Alpha(colour, 0.16), Alpha(colour, 0))).Rotated(stage.Between(-40, 10));
        }

        return stage.Wash(0, 1000, Vertical("#11143f", "#241a63", "#141c52")) + stage.Scatter(6, 80, bottom - 80, Nebula)
            + stage.Stars(220, bottom);
    }

    /// <summary>
    /// Three arms start 120 degrees apart, and each dot lies farther out and turned 11 degrees
    /// more. The last, i = 25, is at distance 176 with radius 1.75 and opacity 0.2. Beyond i = 34
    /// opacity and radius would turn negative. The final scale flattens the disc.
    /// </summary>
    private static string Galaxy() =>
        (Glow(190, "#c9a8ff", 0.55)
            + Repeat(3, arm =>
                Repeat(26, i => Dot(0, 0, 6.5 - i * 0.19, "#f2e9ff", 0.75 - i * 0.022).At(Polar(16 + i * 6.4, arm * 120 + i * 11))))
            + Glow(56, "#fff3d9")).Scaled(1, 0.48);

    private static string World(Stage stage)
    {
        const double Radius = 500;
        var surface = stage.Pick(Blue, Orange, Purple);
        // The belt's path is drawn from -500 to 500 to span the disc, so it must change along with
        // Radius. Belts run from -470 to -210, near the top, since Space shows only that part.
        var belts = Repeat(6, i => Curve("M-500 0Q-250 60 0 10T500 30").Stroke(i % 2 == 0 ? "#fff"
            : surface.Dark, stage.Between(14, 40), 0.25).At(0, -470 + i * 52));
        return Glow(Radius * 1.5, surface.Light) + Dot(0, 0, Radius, Vertical(surface.Light, surface.Dark, Ink, Ink))
            + Circle(Radius).Clip(belts) + Circle(Radius).Stroke("#fff", 5, 0.5);
    }
}
