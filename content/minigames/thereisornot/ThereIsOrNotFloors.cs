/*
 * Paints the square backgrounds as SVG text. Each public method lays a Ground, then adds layers
 * from Scatter, and some a net from Caustics. Seamless joins rest on three rules: Ground overhangs
 * the edges, Scatter repeats its things on the neighbouring tiles, and Caustics uses waves that
 * fit the side a whole number of times. Each Scatter call has its own fixed seed, so layers do not
 * line up and every build gives the same picture.
 */
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The themes' tiled backgrounds. They are quiet, so that the items stand out, and join seamlessly on all sides.</summary>
public static class ThereIsOrNotFloors
{
    /// <summary>
    /// The sprite's size as well as the repeat length. The pool's tile pitch of 75 is an eighth of
    /// it and must change with it.
    /// </summary>
    public const double Side = 600;

    /// <summary>
    /// Tiles of 69 on a pitch of 75 leave joints of 6, and 3 at each edge, which make a full joint
    /// with the next tile. The remainder scatters the darker ones without chance: tile 5 gives 35 %
    /// 11 = 2 and is dark, tile 1 gives 7 and is light.
    /// </summary>
    public static string SwimmingPool() =>
        Ground("#6fd6e8")
        + Repeat(64, tile => Box(69, 69, 9, (tile % 8 - 3.5) * 75, (tile / 8 - 3.5) * 75).Fill(tile * 7 % 11 < 3 ? "#3cb4d8" : "#4cc3df"))
        + Caustics("#ffffff", 0.2);

    public static string Pond() =>
        Ground("#1f8c8c") + Scatter(9, 1, chance => Patch(chance, "#14666f")) + Caustics("#8ff0d8", 0.1)
        + Scatter(4, 2, _ => Repeat(3, ring => Circle(16 + ring * 17).Stroke("#b8fff0", 3, 0.26 - ring * 0.07)))
        + Scatter(16, 3, chance => Repeat(3, leaf => Circle(5 + chance.Next(4), leaf * 11, leaf % 2 * 11).Fill("#7fd67a", 0.5)));

    public static string Sky() =>
        Ground("#6dbdf5") + Scatter(9, 4, chance => Patch(chance, "#a5dcff"))
        + Scatter(4, 5, chance =>
            (Box(170, 44, 22) + Circle(36, -24, -20) + Circle(28, 26, -16)).Scaled(0.7 + chance.NextDouble() * 0.5).Fill("#ffffff", 0.3))
        + Scatter(4, 6, _ => Curve("M-60 0H30Q52 0 52 -16Q52 -30 36 -28M-30 16H60").Stroke("#ffffff", 4, 0.3));

    public static string Ocean() =>
        Ground("#1766b5") + Scatter(9, 7, chance => Patch(chance, "#0f4690")) + Caustics("#7fdcff", 0.16)
        + Scatter(4, 8, _ => Repeat(4, fish => Minnow().At(fish * 26, fish % 2 * 22 - fish * 4).Fill("#0b3673", 0.4)));

    public static string River() =>
        Ground("#3d7f62") + Scatter(9, 9, chance => Patch(chance, "#2a5a48"))
        + Scatter(25, 10, chance => Oval(12 + chance.Next(16), 9 + chance.Next(9)).Rotated(chance.Next(180))
            .Solid(Vertical("#7fa47a", "#37604c"), 0, 0).Faded(0.55))
        + Scatter(9, 11, _ => Curve("M-70 0Q-35 -18 0 0T70 0").Stroke("#c9f5c8", 4, 0.22));

    public static string Space() =>
        Ground("#1d1b52") + Scatter(4, 12, chance => Patch(chance, "#5a2d9a")) + Scatter(4, 13, chance => Patch(chance, "#1f4f9c"))
        + Scatter(64, 14, chance => Circle(1 + chance.NextDouble() * 2).Fill("#ffffff", 0.3 + chance.NextDouble() * 0.5))
        + Scatter(9, 15, chance => Star(7 + chance.Next(7), 4, 0.3).Fill("#ffeaa0", 0.8));

    /// <summary>
    /// The seeds are fixed, so two sludges differ in colour but not in layout. The swirl's radius
    /// grows from 6 to 81 while it turns 750 degrees, a little over two rounds.
    /// </summary>
    public static string Sludge(string colour, string froth) =>
        Ground(colour) + Scatter(9, 16, chance => Patch(chance, Darker(colour, 0.45)))
        + Scatter(4, 17, chance => Smooth([.. Enumerable.Range(0, 16).Select(step => Polar(6 + step * 5, step * 50))])
            .Rotated(chance.Next(360)).Stroke(froth, 9, 0.14))
        + Scatter(16, 18, chance => Bubble(7 + chance.Next(16), froth));

    private static string Ground(string colour) => Box(Side + 4, Side + 4).Fill(colour);

    /// <summary>
    /// Reaches up to 199 from its middle and so often crosses the edge; it relies on Scatter's
    /// copies to go on at the other side.
    /// </summary>
    private static string Patch(Random chance, string colour) =>
        Oval(130 + chance.Next(70), 100 + chance.Next(50)).Fill(Radial(Alpha(colour, 0.6), Alpha(colour, 0)));

    private static string Bubble(double radius, string colour) =>
        Circle(radius).Fill(colour, 0.14) + Circle(radius).Stroke(colour, 2.5, 0.4)
            + Arc(radius * 0.6, -70, -15).Stroke("#ffffff", 2.5, 0.45);

    private static Shape Minnow() => Oval(13, 6) + Polygon((9, 0), (20, -7), (20, 7));

    /// <summary>The net of light that waves throw on the bottom.</summary>
    private static string Caustics(string colour, double opacity)
    {
        // The waves are 12 and 8 steps of 25 long, so 300 and 200, and both fit 600. Strands lie
        // 150 apart and their phases repeat after four, so strand 4 equals strand 0 one tile
        // further on. Steps -14 to 14 run 50 past each edge, which keeps the curve's ends out of
        // sight.
        string Strand(int index) =>
            Smooth([.. Enumerable.Range(-14, 29).Select(step => (step * Side / 24,
                (index - 2.5) * Side / 4 + 24 * Math.Sin(step * Math.Tau / 12 + index % 4 * 2.2)
                    + 12 * Math.Sin(step * Math.Tau / 8 + index % 4)))])
                .Stroke(colour, 5 + index % 2 * 3);
        var strands = Repeat(6, Strand);
        return (strands + strands.Rotated(90)).Faded(opacity);
    }

    /// <summary>One thing somewhere in each cell of a square grid, repeated on the neighbouring tiles.</summary>
    private static string Scatter(int count, int seed, Func<Random, string> draw)
    {
        // The count must be a square number, or the last things fall in a row outside the tile.
        var (chance, perRow) = (new Random(seed), (int)Math.Sqrt(count));
        double Within(int cell) => ((cell + chance.NextDouble()) / perRow - 0.5) * Side;
        // The thing takes its random numbers before its place does, so one more draw inside a
        // callback shifts everything after it.
        var tile = Repeat(count, cell => draw(chance).At(Within(cell % perRow), Within(cell / perRow)));
        // Copy 4 is the tile itself. The other eight bring back at one edge what sticks out over
        // the opposite one.
        return Repeat(9, neighbour => tile.At((neighbour % 3 - 1) * Side, (neighbour / 3 - 1) * Side));
    }
}
