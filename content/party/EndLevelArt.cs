/*
 * Draws the parts of the end-of-level screen as separate sprites, some of which are made to fit
 * one another. The gauge sprites are generated from one table, so a segment and its multiplier
 * share a name suffix. The player dial carries a ring of unlit lamps, and a second sprite holds
 * only the lit ones at the same count, radius and angle, so it can be laid over the dial. The
 * larger drawings have methods of their own, which return finished drawings for Sprites to wrap
 * with a size.
 */
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The end-of-level screen and the game-over window: the winged title, the multiplier gauges and the two score wheels.</summary>
public sealed class EndLevelArt : IArtSource
{
    /// <summary>
    /// The name is both the sprite suffix and the printed factor: "2" yields segment2 in blue and
    /// times2 reading ×2. A new entry adds both sprites.
    /// </summary>
    private static readonly (string Name, Paint Paint)[] Gauges = [("1", Green), ("2", Blue), ("3", Purple)];

    public string Set => "EndLevel";

    public IEnumerable<Sprite> Sprites() =>
    [
        new("title", 1140, 260, Panel(1080, 196, Dark, Brass, 70, 8)),
        new("wing", 330, 220, Wing()),
        new("chain", 36, 56, Chain()),
        new("cell", 140, 52, Box(124, 40, 12).Inset(Vertical("#0d1c36", "#1a3a5c"), 4, 5)),
        .. Gauges.Select(gauge => new Sprite($"segment{gauge.Name}", 132, 46, Segment(gauge.Paint))),
        .. Gauges.Select(gauge => new Sprite($"times{gauge.Name}", 170, 130, Times(gauge.Name))),
        new("level-wheel", 430, 430, Wheel(200, Steel)),
        new("player-wheel", 560, 560, Wheel(265, Brass)),
        new("level-dial", 340, 340, Ring(156, 20, face: Dark, shadow: 6) + Star(26).Grown(3).Solid(Yellow, 4, 3).At(0, -95)),
        new("player-dial", 500, 500, PlayerDial()),
        new("player-lamps", 520, 520, Around(16, 203, Lamp(12), 11.25)),
        new("belt", 640, 40, Belt()),
        new("broken-heart", 460, 400, BrokenHeart()),
    ];

    private static string Wing() =>
        Repeat(3, i =>
        {
            // The right ends stay at 150 while the left ends step in by 46: the top edges start at
            // -110, -64 and -18, each feather 54 below the last.
            var feather = Curve($"M150 -24H{-110 + i * 46}Q{-100 + i * 46} 24 {-50 + i * 46} 24H150Z").Grown(3).At(0, i * 54 - 56);
            return feather.Solid(i == 1 ? Steel : Brass, 5, 5) + Rivet(6).At(-66 + i * 46, i * 54 - 58);
        });

    /// <summary>
    /// The side-on links are centred on Y -28 and 28, the edges of the 56-high sprite. Each edge
    /// therefore shows half a link, and stacked copies complete it.
    /// </summary>
    private static string Chain() =>
        Box(22, 40, 11).Stroke(Ink, 12) + Box(22, 40, 11).Stroke(Brass, 6) + Repeat(2, i => Box(10, 34, 5, 0, i * 56 - 28).Inked(Brass, 3));

    private static string Segment(Paint paint) => Box(124, 40, 12).Inked(paint, 4) + Box(106, 13, 6, 0, -9).Fill("#fff", 0.5);

    private static string Times(string factor)
    {
        var letters = Letters("×", 92).At(-34, 6) + Letters(factor, 116).At(26, 0);
        // Strokes straddle the outline, so the fill comes last to give the letters back their full
        // weight. The first stroke, 5 lower, makes a solid drop edge.
        return letters.Stroke(Ink, 16).At(0, 5) + letters.Stroke(Ink, 16) + letters.Fill(Yellow);
    }

    private static string Wheel(double radius, Paint paint) => Cog(radius + 2).Fill("#000", 0.4).Blurred(5) + Gear(radius, paint);

    /// <summary>
    /// The lamp ring must keep the same 16, 203 and 11.25 as the player-lamps sprite, or lit lamps
    /// would miss their sockets. The offset is half of the 22.5 degree step.
    /// </summary>
    private static string PlayerDial() =>
        Circle(222).Solid(Steel, 6, 6) + Circle(184).Inset(Dark) + Around(16, 203, Lamp(12, on: false), 11.25)
        + Picture("trophy", 104).Shadowed(4).At(0, -116);

    private static string Belt() =>
        Box(640, 22, 8).Inked(Iron, 4) + Line((-308, 0), (308, 0)).Stroke(Brass.Mid, 8, dashes: "10 20");

    private static string BrokenHeart()
    {
        var heart = Icons.ByName["heart"].Scaled(4.9);
        // A jagged line down the middle, closed far out to the left so that it takes in the whole
        // left half. Intersecting and subtracting the same polygon makes the two broken edges
        // match tooth for tooth.
        var leftSide = Polygon((0, -200), (4, -92), (-30, -44), (22, 4), (-18, 56), (10, 100), (0, 200), (-300, 200), (-300, -200));
        var eye = Circle(13).Fill(Ink) + Circle(4, -4, -5).Fill("#fff");
        var plaster = (Box(112, 40, 18).Solid(Sand, 4, 3) + Box(38, 30, 5).Fill(Ivory) + Corners(76, 14, Circle(2.5).Fill("#b9853a")))
            .Rotated(-32);
        var tear = Curve("M0-20Q15 2 13 9A13 13 0 1 1-13 9Q-15 2 0-20Z").Solid(Blue, 3, 0);
        var left = (heart & leftSide).Solid(Red, 7, gloss: true) + eye.At(-78, -22) + Line((-100, -46), (-66, -58)).Stroke(Ink, 7)
            + tear.At(-92, 22);
        var right = (heart - leftSide).Solid(Red, 7, gloss: true) + eye.At(76, -22) + Line((98, -46), (64, -58)).Stroke(Ink, 7)
            + plaster.Scaled(0.8).At(66, 44);
        // Turning the halves in opposite directions and moving them 28 apart opens the crack
        // widest at the top and closes it towards the tip.
        return left.Rotated(-9).At(-14, 0) + right.Rotated(9).At(14, 0);
    }
}
