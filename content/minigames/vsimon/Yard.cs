/*
 * Paints a whole rail yard as one SVG string. An item set picks a ground method, a ballast colour
 * and props, and Picture lays tracks, props and evening light over the ground. Rails and
 * turntables stand where the game's RailGrid says, so the picture matches the routes of the carts.
 * Coordinates are measured from the yard's centre, with y downwards. Random details use fixed
 * seeds, so they don't change from one run to the next.
 */
using Welmora.Minigames.VSimon;
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The rail yard from above: the grounds of the item sets, and the rails and turntables that are laid on each.</summary>
public static class Yard
{
    /// <summary>
    /// Taken from the game's area, and used as the yard sprite's size as well.
    /// </summary>
    public static readonly double Width = YardNodes.Area.Width, Height = YardNodes.Area.Height;

    private const string Dusk = "#3a1c30";
    /// <summary>
    /// The distance between the two rails. Sleeper fittings and rails both derive from it, at 48 on
    /// either side, so they stay in line.
    /// </summary>
    private const double Gauge = 96;
    private const double SleeperPitch = 58;

    /// <summary>The patches of ground between the rails, at the sides, where props stand clear of the parked carts.</summary>
    private static readonly (double X, double Y)[] PropPlaces =
    [
        (-740, -146), (640, -146), (-640, 172), (740, 172), (-610, -140), (770, -140), (-770, 176), (610, 176),
        (-790, -432), (-215, -436), (210, -436), (700, -434), (-660, -436), (-215, 446), (210, 446), (-215, -144), (210, 174),
    ];

    private static IEnumerable<double> Columns => RailGrid.Columns.Select(x => (double)x - YardNodes.Area.Center.X);
    /// <summary>
    /// The subtraction is the other way round than for Columns, because the game's y grows upwards.
    /// </summary>
    private static IEnumerable<double> Rows => RailGrid.Rows.Select(y => (double)YardNodes.Area.Center.Y - y);
    private static Shape Whole => Box(Width, Height);

    /// <summary>
    /// The order is the layering: tracks hide the ground, props stand on top, and the light falls
    /// over all. Props are dealt out in turn over seventeen places, so with five the first two
    /// appear four times and the rest three. At least one is needed, as the remainder by zero would
    /// throw.
    /// </summary>
    public static string Picture(string ground, string ballast, params string[] props) =>
        ground + Tracks(ballast) + string.Concat(PropPlaces.Select((place, index) =>
            props[index % props.Length].Flipped(index % 3 == 0).At(place)))
        + Whole.Fill(Radial(Alpha("#fff6d0", 0.14), Alpha(Dusk, 0), Alpha(Dusk, 0.16))) + Whole.Stroke(Dusk, 36, 0.5).Blurred(12);

    /// <summary>
    /// The shadow is added first and lies at 0.4 of the size below the middle, so it shows under
    /// the prop's foot.
    /// </summary>
    public static string Prop(string picture, double size) =>
        Oval(size * 0.46, size * 0.15, 0, size * 0.4).Shadow(4) + Sticker(picture, size, outline: 2.5);

    public static string Desert() =>
        Whole.Fill(Vertical("#f0c273", "#dc9d4c"))
        + Scatter(40, seed: 1, chance => Oval(60 + chance.Next(110), 20 + chance.Next(26))
            .Fill(chance.Next(2) == 0 ? "#f9db9b" : "#c9853a", 0.3))
        + Scatter(70, seed: 2, _ => Curve("M-26 0Q-13 -8 0 0T26 0").Stroke("#b9762f", 3, 0.5))
        + Scatter(60, seed: 3, _ => Curve("M0 0L-9 -15M0 0V-20M0 0L9 -15").Stroke("#7c9a3a", 4));

    public static string Deck() => Courses(width: 360, height: 55, radius: 4, "#4a2a14", ["#c98a4b", "#bd7d40", "#d39655", "#b5743a"],
        Curve("M-130 -8Q-60 -16 10 -6T140 -8M-90 12Q-10 4 110 13").Stroke("#7a4620", 2, 0.35)
        + Corners(326, 26, Circle(3.5).Fill("#4a2a14")));

    public static string Flagstones() => Courses(width: 150, height: 90, radius: 16, "#39465c",
        ["#8d9db5", "#7f90aa", "#98a8be", "#7586a1"],
            Line((-56, -33), (48, -33)).Stroke("#ffffff", 4, 0.25))
        + Scatter(46, seed: 4, chance => (Oval(22, 9) + Oval(12, 11, chance.Next(-12, 12), -5)).Fill("#6fa04a", 0.8));

    public static string Tiles()
    {
        const int size = 90;
        // Only whole tiles are counted: a width of 1000 would give 11 columns. The fill beneath
        // shows in the joints and in any strip left over.
        var columns = (int)Width / size;
        return Whole.Fill("#5fa79f") + Repeat(columns * (int)(Height / size), index =>
        {
            var (row, column) = Math.DivRem(index, columns);
            // Row plus column being even or odd gives the chequered pattern.
            var glaze = (row + column) % 2 == 0 ? Vertical("#f3fbf3", "#d5ece2") : Vertical("#8fdccb", "#66c2b3");
            return (Box(size - 5, size - 5, 9).Fill(glaze) + Line((-30, -16), (-16, -30)).Stroke("#ffffff", 5, 0.6))
                .At((column + 0.5) * size - Width / 2, (row + 0.5) * size - Height / 2);
        });
    }

    /// <summary>Boards or stones in staggered rows.</summary>
    private static string Courses(double width, double height, double radius, string joint, string[] tones, string markings)
    {
        // The two extra columns allow for the division rounding down and for rows that are shifted
        // to the left.
        var (chance, columns) = (new Random(7), (int)(Width / width) + 2);
        return Whole.Fill(joint) + Repeat(columns * (int)(Height / height), index =>
        {
            var (row, column) = Math.DivRem(index, columns);
            var tone = tones[chance.Next(tones.Length)];
            // Rows shift by 0, 1/3 and 2/3 of a width in turn, so boards 360 wide move by 0, 120
            // and 240. The 3.0 matters, since whole-number division would give 0 each time.
            return (Box(width - 5, height - 5, radius).Fill(Vertical(Lighter(tone, 0.1), Darker(tone, 0.08)))
                + markings.Flipped(chance.Next(2) == 0))
                .At((column - row % 3 / 3.0) * width - Width / 2, (row + 0.5) * height - Height / 2);
        });
    }

    /// <summary>
    /// The drawing takes its random numbers before the position does, from the same source. Adding
    /// one call to Next in a drawing therefore moves the whole scatter.
    /// </summary>
    private static string Scatter(int count, int seed, Func<Random, string> draw)
    {
        var chance = new Random(seed);
        return Repeat(count, _ => draw(chance).At((chance.NextDouble() - 0.5) * Width, (chance.NextDouble() - 0.5) * Height));
    }

    private static string Tracks(string ballast)
    {
        // Joining the strips into one shape lets the outline run around the crossings instead of
        // through them. The extra 40 puts the strips' ends outside the picture. Aggregate throws
        // if there are no rows or columns at all.
        var beds = Rows.Select(y => Box(Width + 40, 168, 0, 0, y)).Concat(Columns.Select(x => Box(168, Height + 40, 0, x)))
            .Aggregate((a, b) => a + b);
        // Gravel is strewn over the whole yard and then clipped to the beds.
        var gravel = Scatter(2200, seed: 5, chance =>
            Oval(3 + chance.Next(5), 3 + chance.Next(3)).Fill(chance.Next(2) == 0 ? "#ffffff" : Ink, 0.17));
        // Turntables come last, one for each pairing of column and row, to cover the places where
        // tracks cross.
        return beds.Shadow(4) + beds.Fill(ballast) + beds.Clip(gravel) + beds.Stroke(Darker(ballast, 0.5), 4)
            + string.Concat(Rows.Select(y => Track(Width).At(0, y)))
            + string.Concat(Columns.Select(x => Track(Height).Rotated(90).At(x, 0)))
            + string.Concat(Columns.SelectMany(_ => Rows, (x, y) => Turntable().At(x, y)));
    }

    /// <summary>
    /// One sleeper more than fits by division, starting 10 in from the left end. A length of 1000
    /// gives 18, from -490 to 496.
    /// </summary>
    private static string Track(double length) =>
        Repeat((int)(length / SleeperPitch) + 1, n =>
            (Box(28, 146, 5, 2, 3).Fill(Ink, 0.3) + Box(26, 142, 5).Inked(Horizontal("#c98545", "#9a5826"), 3)
            + Box(16, 30, 3, 0, Gauge / 2).Fill(Iron) + Box(16, 30, 3, 0, -Gauge / 2).Fill(Iron)).At(n * SleeperPitch - length / 2 + 10, 0))
        + Rails(length);

    private static string Rails(double length) =>
        Repeat(2, side => (Box(length, 14, 0, 0, 5).Fill(Ink, 0.3) + Box(length, 13).Inked(White, 3)).At(0, (side - 0.5) * Gauge));

    /// <summary>
    /// Two pairs of rails cross at right angles, in line with the row and the column. Their length
    /// of 200 is more than the disc's 192, so the clip gives them ends that follow its rim.
    /// </summary>
    private static string Turntable() =>
        Cog(122, 22).Solid(Brass, 5, 5) + Circle(96).Inset(Steel, 4) + Circle(96).Clip(Rails(200).Rotated(90) + Rails(200))
        + Circle(96).Stroke(Ink, 5)
        + Gear(30) + Around(4, 104, Rivet(5, Steel), start: 45);
}
