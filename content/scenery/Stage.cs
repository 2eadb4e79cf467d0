/*
 * Supplies seeded random choices and the brushes that backdrops are built from, each returning a
 * piece of drawing code as a string. Across spreads drawings over the width, and Scatter, Strew
 * and Along add a height to it; most of the natural details are built on these. All brushes share
 * one Random, so a seed gives the same picture only while calls keep their number and order. An
 * added roll changes everything drawn after it.
 */
using static ContentBuilder.Art.Draw;
using static ContentBuilder.Art.Sketch;

namespace ContentBuilder.Art;

/// <summary>
/// The surface that a backdrop is painted on, with its dice and the brushes that habitats share. It is always 1000 high,
/// with (0, 0) at the top left; counts are given for a 16:9 stage and follow its width.
/// </summary>
public sealed class Stage(double width, int seed)
{
    public const double Height = 1000;
    private const double UsualWidth = Height * 16 / 9;

    private static readonly string[][] Daylights =
    [
        ["#3fa9f0", "#8fd8fa", "#e3f8ff"], ["#4f9ff0", "#a5d8fa", "#fff0d0"], ["#35b8ea", "#9ce6f5", "#f2ffe9"],
        ["#6aa0ee", "#bcd4fa", "#ffe0cc"],
    ];

    private readonly Random dice = new(seed);

    public double Width => width;

    public double Between(double low, double high) => low + (high - low) * dice.NextDouble();

    /// <summary>
    /// Repeating a choice makes it likelier. An empty list throws.
    /// </summary>
    public T Pick<T>(params T[] choices) => choices[dice.Next(choices.Length)];

    public bool Toss() => dice.Next(2) == 0;

    /// <summary>Somewhere between two shares of the width, counted from either side.</summary>
    public double Aside(double near, double far) => width * (Toss() ? Between(near, far) : 1 - Between(near, far));

    /// <summary>
    /// Rolls a new phase at each call, so keep the ridge in a variable when several layers must
    /// follow the same edge.
    /// </summary>
    public Ridge Ridge(double level, double swell, double wavelength) => new(width, level, swell, wavelength, Between(0, Math.Tau));

    public string Wash(double top, double bottom, Paint paint, double opacity = 1) =>
        Box(width, bottom - top, 0, width / 2, (top + bottom) / 2).Fill(paint, opacity);

    /// <summary>Draws at places spread loosely from left to right.</summary>
    public string Across(int count, Func<double, string> draw)
    {
        // Each drawing gets its own slot and stays in the middle 80 percent of it: 4 on a 1778
        // wide stage gives slots of 444, the first drawn between 44 and 400. At least one is
        // drawn, even for a count of 0.
        var scaled = Math.Max(1, (int)Math.Round(count * width / UsualWidth));
        return Repeat(scaled, i => draw((i + Between(0.1, 0.9)) * width / scaled));
    }

    /// <summary>Draws at even steps of about this length, which fit the width exactly.</summary>
    public string Every(double step, Func<double, string> draw)
    {
        // Rounds to whole steps and centres each drawing in its own: 1778 / 104 gives 17 steps of
        // about 104.6. It rolls no dice itself, so equal steps give equal places.
        var count = Math.Max(1, (int)Math.Round(width / step));
        return Repeat(count, i => draw((i + 0.5) * width / count));
    }

    public string Scatter(int count, double top, double bottom, Func<string> draw) =>
        Across(count, x => draw().At(x, Between(top, bottom)));

    /// <summary>Scatters over the ground, smaller towards the distance.</summary>
    public string Strew(int count, double top, double bottom, Func<string> draw) => Across(count, x =>
    {
        // One roll sets both size and height, from 0.55 at the top to 1.2 at the bottom, which
        // keeps the two in step.
        var nearness = dice.NextDouble();
        return draw().Scaled(0.55 + 0.65 * nearness).At(x, top + (bottom - top) * nearness);
    });

    /// <summary>
    /// The foot goes 12 below the edge, so land painted afterwards hides it and land painted before
    /// shows behind it.
    /// </summary>
    public string Along(Ridge ridge, int count, Func<string> draw) => Across(count, x => draw().At(x, ridge.YAt(x) + 12));

    /// <summary>Draws inwards from the left edge, and again, mirrored, from the right.</summary>
    public string Wings(Func<string> draw) => draw() + draw().Flipped().At(width, 0);

    /// <summary>A picture of about this size with its foot on (0, 0), facing either way.</summary>
    public string Standing(string name, double size, Recolour? recolour = null)
    {
        // The picture is centred on its position, so raising it by 0.47 of its side puts its foot
        // near y = 0. A size of 100 gives a side of 82 to 118.
        var side = size * Between(0.82, 1.18);
        return Picture(name, side, recolour).Flipped(Toss()).At(0, -side * 0.47);
    }

    public string Daylight(double horizon)
    {
        // Passes the table as the list of choices, so one whole row is picked. Its last colour
        // also fills the stage, so the gradient meets the part below the horizon without a line.
        var colours = Pick(Daylights);
        return Wash(0, Height, colours[^1]) + Wash(0, horizon, Vertical(colours));
    }

    public string Sun(double radius = 56) =>
        (Glow(radius * 5, "#fff3b0", 0.75) + Dot(0, 0, radius * 1.35, "#fffbe0", 0.4)
            + Dot(0, 0, radius, Radial("#fffef2", "#fff6b8", "#ffe36b")))
        .At(Aside(0.12, 0.36), Between(110, 170));

    /// <summary>
    /// The craters are laid out for a radius of 95 and scaled to the radius asked for.
    /// </summary>
    public string Moon(double radius = 95) =>
        (Glow(radius * 3.6, "#b9c8ff", 0.6) + Dot(0, 0, radius, Ball(Vertical("#fffdea", "#f2e2a8")))
            + Dots("#e3d296", (-30, -28, 17), (36, 14, 22), (-18, 46, 12), (24, -48, 9), (-58, 14, 8)).Scaled(radius / 95))
        .At(Aside(0.2, 0.42), Between(170, 230));

    public string Clouds(int count, double top, double bottom, double opacity = 1, string colour = "#ffffff") =>
        Scatter(count, top, bottom, () => Cloud(colour).Scaled(Between(0.6, 1.25)).Flipped(Toss()).Faded(opacity));

    /// <summary>A bank of round masses with its top near a level: clouds, or the crowns of distant trees.</summary>
    public string Billows(double level, double radius, Paint paint)
    {
        // Uses more masses than would fit side by side, as they vary in size: a radius of 60 gives
        // 32 on a 16:9 stage. Tops vary from 0.55 radius above the level to 0.7 below. The box
        // fills everything from 1.2 radius below it, and sharing one path gives the bank a single
        // fill.
        var count = (int)(UsualWidth / radius * 1.1);
        var masses = Across(count, x => Circle(radius * Between(0.7, 1.25), x, level + radius * Between(0.7, 1.4)).Data);
        return Curve(masses + Box(width, Height, 0, width / 2, level + radius * 1.2 + Height / 2)).Fill(paint);
    }

    /// <summary>
    /// Every twelfth star adds a twinkle, by whole division: 110 gives 9. Below 12 the division
    /// gives 0, but Across still draws one.
    /// </summary>
    public string Stars(int count, double bottom) =>
        Scatter(count, 0, bottom, () => Dot(0, 0, Between(1.2, 3.2), Pick("#ffffff", "#fff3c4", "#c4e0ff"), Between(0.4, 1)))
        + Scatter(count / 12, 20, bottom * 0.9, () => Twinkle().Scaled(Between(0.5, 1.1)));

    public string Mountains(int count, double foot, double height, string colour, bool snowy = true) => Across(count, x =>
    {
        // The peak is drawn with its top near 0 and its base at tall, then moved so that the base
        // rests on foot.
        var tall = height * Between(0.65, 1.1);
        var half = tall * Between(1.15, 1.5);
        var peak = Curve($"M{-half:0} {tall:0}L{-half * 0.5:0} {tall * 0.42:0}L-14 10Q0-4 14 10"
            + $"L{half * 0.55:0} {tall * 0.6:0}L{half:0} {tall:0}Z");
        // The snow's lower edge zigzags between 0.24 and 0.3 to 0.4 of the height, and the clip
        // trims it to the peak. It is built even when not shown, so snowy does not change later
        // rolls.
        var snow = Polygon([(-half, -10), .. Enumerable.Range(-4, 9)
            .Select(i => (i * half * 0.11, tall * (i % 2 == 0 ? 0.24 : Between(0.3, 0.4)))), (half, -10)]);
        var shade = Polygon((0, -10), (half * 0.08, tall * 0.3), (-half * 0.04, tall * 0.5), (half * 0.2, tall), (half, tall), (half, -10));
        return (peak.Fill(Vertical(colour, Lighter(colour, 0.4)))
            + peak.Clip((snowy ? snow.Fill("#fff") : "") + shade.Fill("#2f3f8f", 0.14))).At(x, foot - tall);
    });

    public string Rays(int count, double bottom, string colour = "#ffffff", double opacity = 0.26) => Across(count, x =>
    {
        // A ray slants to the left and doubles in width on its way down: a half of 30 gives 60 at
        // the top and 120 at the bottom, where it has faded out.
        var half = Between(24, 62);
        return Polygon((x + 120 - half, 0), (x + 120 + half, 0), (x - 140 + half * 2, bottom), (x - 140 - half * 2, bottom))
            .Fill(Vertical(Alpha(colour, opacity), Alpha(colour, 0)));
    });

    public string Bubbles(int count, double top, double bottom) => Scatter(count, top, bottom, () =>
        (Dot(0, 0, 10, "#fff", 0.14) + Circle(10).Stroke("#fff", 1.6, 0.55) + Dot(-3.5, -3.5, 2.4, "#fff", 0.8))
            .Scaled(Between(0.45, 1.4)));

    public string Ripples(int count, double top, double bottom, string colour = "#ffffff", double opacity = 0.45) =>
        Strew(count, top, bottom, () => Limb("M-44 0Q-22 9 0 0Q22 9 44 0", colour, 4.5, opacity));

    public string Fireflies(int count, double top, double bottom, string colour = "#e9ff7a") =>
        Scatter(count, top, bottom, () => Glow(Between(10, 22), colour) + Dot(0, 0, 2.4, "#fff"));

    public string Grass(int count, double top, double bottom, string colour) =>
        Strew(count, top, bottom, () => Patch("M-13 0Q-15-14-24-23Q-9-18-5-7Q-6-22 1-35Q7-20 5-7Q11-19 23-22Q14-12 13 0Z", colour)
            .Flipped(Toss()));

    /// <summary>
    /// The petal is made once for each flower, so its petals share a colour; white, listed twice,
    /// comes up two times in five.
    /// </summary>
    public string Flowers(int count, double top, double bottom) =>
        Strew(count, top, bottom, () => Around(5, 7, Dot(0, 0, 5.4, Pick("#ffffff", "#ffffff", "#ffd1e6", "#fff07a", "#d9c9ff")))
            + Dot(0, 0, 4.2, "#ffb627"));

    /// <summary>
    /// About half of the pebbles get a small neighbour on one side.
    /// </summary>
    public string Pebbles(int count, double top, double bottom, string colour) => Strew(count, top, bottom, () =>
        (Spot(0, 0, 15, 9, colour) + Spot(-3, -3, 8, 4, Lighter(colour, 0.3)) + (Toss() ? Spot(23, 5, 7, 4.5, colour) : ""))
            .Flipped(Toss()));

    /// <summary>Soft patches of another tone, which keep a wide ground from looking flat.</summary>
    public string Mottle(int count, double top, double bottom, string colour, double opacity = 0.22) =>
        Strew(count, top, bottom, () => Curve($"{Oval(Between(90, 170), 17)}{Oval(Between(60, 110), 14, Between(-80, 80), 20)}")
            .Fill(colour, opacity));

    /// <summary>Darkens towards the corners.</summary>
    public string Vignette(string colour, double opacity) =>
        Spot(width / 2, Height / 2, width * 0.75, Height * 0.78, Radial(Alpha(colour, 0), Alpha(colour, 0), Alpha(colour, opacity * 0.35),
            Alpha(colour, opacity)));

    private static string Twinkle() => Glow(24, "#cfe0ff", 0.5) + Patch("M0-16Q2-2 16 0Q2 2 0 16Q-2 2-16 0Q-2-2 0-16Z", "#fff");

    /// <summary>
    /// The base's corner radius is half its height, so its ends are round. Three circles of random
    /// size join it in one path, so the gradient runs over the cloud as a whole.
    /// </summary>
    private string Cloud(string colour) =>
        Curve($"{Box(290, 56, 28)}{Circle(Between(40, 48), -68, -24)}{Circle(Between(56, 66), 2, -42)}{Circle(Between(34, 44), 74, -20)}")
            .Fill(Vertical(colour, colour, Mix(colour, "#9cc4f0", 0.35)));
}
