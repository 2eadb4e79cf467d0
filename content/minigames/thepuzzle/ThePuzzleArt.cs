/*
 * Draws the tiles, tray, glass and bricks of one minigame, taking sizes and crack geometry from
 * the game's own classes so that art and play agree. Sprites lists the pieces and the private
 * methods add up their layers, later ones on top. Point brings the game's coordinates into the
 * drawing's. Glass and its crack stages share one canvas size, so one can replace another in
 * place.
 */
using System.Numerics;
using Welmora.Minigames.ThePuzzle;
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>
/// ThePuzzle's tray and the edges of its tiles, the metal plate, the glass pane with its cracks and shards, and the bricks.
/// </summary>
public sealed class ThePuzzleArt : IArtSource
{
    /// <summary>Room round a tile-sized sprite for its shadow.</summary>
    private const double Margin = 70;

    private static readonly double Wide = PuzzleTile.TileDimensions.X, High = PuzzleTile.TileDimensions.Y;
    private static readonly Paint Frost = Vertical("#e6fbffb0", "#a4e2f884", "#7cc6eeb0");
    /// <summary>
    /// Sprites passes each clay's place as the seed of its brick, so reordering the colours also
    /// changes their pits and chips.
    /// </summary>
    private static readonly string[] Clays = ["#d9623b", "#c94f33", "#e07a48", "#bd5540"];
    /// <summary>
    /// The arrow is drawn pointing up, and the degrees turn it clockwise from there.
    /// </summary>
    private static readonly (string Side, double Degrees)[] Sides = [("Top", 0), ("Right", 90), ("Bottom", 180), ("Left", 270)];

    public string Set => "ThePuzzle";

    private static Shape Pane => Box(GlassShards.PaneSize.X, GlassShards.PaneSize.Y, 22);

    public IEnumerable<Sprite> Sprites() =>
    [
        new("tray", Story.Width, Story.Height, Tray()) { Density = 0.75 },
        new("sill", 1000, 90, Box(950, 52, 26).Solid(Brass, 5, 4) + Rivet(8).At(452, 0).Mirrored()),
        new("bevel", Wide, High, Bevel()),
        new("shadow", Wide + 2 * Margin, High + 2 * Margin, Box(Wide, High, 20, 8, 6).Shadow(18, 0.7)) { Density = 0.25 },
        new("metal", Wide + Margin, High + Margin, Plate()),
        .. Sides.Select(side => new Sprite($"arrow-{side.Side}", 150, 150, Arrow(side.Degrees))),
        new("arrow-lit", 220, 220, Glow(108, "#fff3b0", 0.85)) { Density = 0.5 },
        new("glass", Wide + Margin, High + Margin, Glass(cracks: 0)),
        .. Enumerable.Range(1, GlassTile.Cracks).Select(cracks =>
            new Sprite($"crack{cracks}", Wide + Margin, High + Margin, Glass(cracks))),
        .. GlassShards.Outlines.Select(Shard),
        .. Clays.Select((clay, index) => new Sprite($"brick{index + 1}", 210, 110, Brick(clay, seed: index))),
    ];

    /// <summary>
    /// Turns y round, as it grows upwards in the game and downwards in the drawing: (10, 20)
    /// becomes (10, -20).
    /// </summary>
    private static (double X, double Y) Point(Vector2 point) => (point.X, -point.Y);

    private static string Tray()
    {
        var socket = Box(Wide - 28, High - 28, 26).Inset(SteelIn, 5, 14) + Picture("puzzle-piece", 250).Tinted("#3b9ac2").Faded(0.45)
            + Corners(Wide - 100, High - 100, Screw(13, Steel));
        // Lays the sockets in three columns and two rows about the centre. Cell 5 is column 2, row
        // 1, at (Wide, 0.5 * High); a count other than six would need new offsets.
        return Box(Story.Width, Story.Height).Fill(Steel)
            + Repeat(PuzzleChanquest.TilesCount, cell => socket.At((cell % 3 - 1) * Wide, (cell / 3 - 0.5) * High));
    }

    /// <summary>Thin enough to leave the solved picture whole.</summary>
    private static string Bevel()
    {
        var face = Box(Wide - 4, High - 4, 12);
        var inner = Box(Wide - 16, High - 18, 9);
        // Paints two rings and leaves the middle empty: a dark edge 2 wide, then a light one 6
        // wide at the sides and 7 at top and bottom.
        return (Box(Wide, High) - face).Fill(Ink, 0.85) + (face - inner).Fill(Vertical("#ffffffa0", "#ffffff30", Alpha(Ink, 0.4)));
    }

    private static string Plate()
    {
        var plate = Box(Wide - 14, High - 16, 28);
        var field = Box(Wide - 96, High - 98, 16);
        // Each stripe is 34 wide at a pitch of 68, so ink and yellow take equal shares.
        var stripes = Repeat(18, stripe =>
            Polygon((0, -260), (34, -260), (-266, 260), (-300, 260)).At(stripe * 68 - 400, 0).Fill(Ink, 0.85));
        var tread = Repeat(63, stud =>
        {
            // Nine columns by seven rows. Because nine is odd, the stud below has the other parity
            // too, and the bars alternate both across and down; an even number of columns would
            // line them up. Stud 10 stands at (-168, -108).
            var bar = Box(34, 9, 4.5).Rotated(stud % 2 == 0 ? 45 : -45).At((stud % 9 - 4) * 56, (stud / 9 - 3) * 54);
            return bar.At(0, 3).Fill(Ink, 0.3) + bar.Fill("#e8f0f8", 0.7);
        });
        return plate.Solid(Yellow, shadow: 9) + Box(Wide - 26, High - 28, 22).Clip(stripes)
            + field.Solid(Vertical("#d5dfea", "#9fb0c4", "#71839b"), 5, 3) + tread + field.Clip(Gleams(0.16))
            + Circle(74).Solid(Steel, 5, 4) + Gear(56) + Corners(Wide - 150, High - 152, Screw(15));
    }

    /// <summary>
    /// Only the label is turned, so the button keeps its light from above in all four directions.
    /// </summary>
    private static string Arrow(double degrees) =>
        RoundButton(50, Green, label: Polygon((0, -27), (27, 2), (11, 2), (11, 24), (-11, 24), (-11, 2), (-27, 2)).Rotated(degrees)
            .Inked("#ffffff"))
            .At(0, -4);

    private static string Gleams(double opacity) =>
        Polygon((-170, -260), (-60, -260), (-330, 260), (-440, 260)).Fill("#ffffff", opacity)
        + Polygon((-30, -260), (0, -260), (-270, 260), (-300, 260)).Fill("#ffffff", opacity)
        + Polygon((350, -260), (410, -260), (140, 260), (80, 260)).Fill("#ffffff", opacity * 0.7);

    private static string Glass(int cracks)
    {
        var edge = Pane - Box(GlassShards.PaneSize.X - 44, GlassShards.PaneSize.Y - 44, 10);
        // The rim alone casts the shadow, because a whole pane's would show through the
        // half-transparent frost. The cracks go under the final outline, which covers their ends.
        return edge.Shadow(8) + Pane.Fill(Frost) + Pane.Clip(Gleams(0.38)) + edge.Fill(Vertical("#f2fdff", "#8fd8f5", "#4aa6dc"), 0.9)
            + edge.Stroke("#ffffff", 3, 0.8) + Pane.Clip(Cracks(cracks)) + Pane.Stroke(Ink, 5)
            + Corners(GlassShards.PaneSize.X - 76, GlassShards.PaneSize.Y - 76, Circle(13).Inked(Brass, 3) + Rivet(5));
    }

    /// <summary>Each stage runs two more cracks out to the edge, and from the second on joins them up.</summary>
    private static string Cracks(int stage)
    {
        // Without this return the star at the point of impact would be drawn on whole glass.
        if (stage == 0)
            return "";
        var all = GlassShards.Cracks;
        // The web is gathered into one path so that each stroke is laid once; separate
        // half-transparent lines would darken where they cross.
        var lines = Curve(Repeat(all.Count, index =>
        {
            // Evaluated from left to right, which spreads the two cracks of a turn round the pane.
            // With eight cracks the turns would run 0, 1, 3, 0, 2, 3, 1, 2. A count divisible by 3
            // would repeat some turns and miss others.
            var (crack, turn) = (all[index], index * 3 % all.Count / 2);
            // A crack whose turn has come runs through its bend to the edge. The others stop short
            // of the bend, 20% of the way at stage 1 and 40% at stage 2.
            var reach = turn < stage ? [crack.Bend, crack.End] : new[] { Vector2.Lerp(GlassShards.Impact, crack.Bend, stage * 0.2f) };
            // Joins a bend to the next one once its crack is a stage old, and joins them all at
            // the last stage. The remainder closes the ring from the last crack to the first.
            var link = turn < stage - 1 || stage == GlassTile.Cracks ? Line(Point(crack.Bend), Point(all[(index + 1) % all.Count].Bend))
                .Data : "";
            return Line([Point(GlassShards.Impact), .. reach.Select(Point)]) + link;
        }));
        return lines.At(2, 3).Stroke("#1d5f94", 6, 0.75) + lines.Stroke("#ffffff", 4.5)
            + Star(14 + stage * 7, 9, 0.5).Fill("#ffffff", 0.85).At(Point(GlassShards.Impact));
    }

    private static Sprite Shard(Vector2[] outline, int index)
    {
        var bounds = GlassShards.BoundsOf(outline);
        // The centre is subtracted before the flip, while both are still in the game's
        // coordinates, so the shard lies centred on its sprite.
        var shard = Polygon(outline.Select(corner => Point(corner - bounds.Center)));
        var drawing = shard.Fill(Frost) + shard.Fill("#ffffff", index % 3 * 0.15) + shard.Stroke("#1d5f94", 7, 0.8)
            + shard.Stroke("#ffffff", 3.5);
        // The 12 extra units leave 6 on each side for the outline, which reaches 3.5 beyond the
        // shape.
        return new($"shard{index + 1}", bounds.Width + 12, bounds.Height + 12, drawing) { Density = 1 };
    }

    private static string Brick(string clay, int seed)
    {
        var chance = new Random(seed);
        // The draws follow the order of the arguments, so swapping them changes the bricks.
        var pits = Repeat(7, _ =>
            Oval(3 + chance.Next(5), 2 + chance.Next(3), chance.Next(-78, 78), chance.Next(-20, 24)).Fill(Darker(clay, 0.4), 0.5));
        var chip = Line((-60, -34), (-50, -16), (-58, -6), (-46, 8)).At(seed * 36, 0).Stroke(Darker(clay, 0.55), 3);
        // Only even seeds get the chip: brick1 with no shift and brick3 with 2 * 36 = 72.
        return Box(186, 72, 10).Solid(Shaded(clay), 5, 4) + pits + (seed % 2 == 0 ? chip : "");
    }
}
