/*
 * Draws the pieces on the board and returns them as sprites, for TheBombsArt to place in its own
 * set. Still pieces are assembled from shared parts, such as the shadow, the round body and the
 * fuse, so a change to one of those reaches each bomb that uses it. Animations go through one
 * helper, which turns a frame number into an age from 0 to 1 and asks a drawing function for that
 * moment. The tile and both live bombs are public because the legend draws them again at a smaller
 * scale.
 */
using Welmora.Minigames.TheBombs;
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>What lies on TheBombs' board: tiles, bombs, their blasts and their chains.</summary>
public static class BombsKeyArt
{
    // A tile laps over its neighbours, so that no seam opens at any angle or scale.
    private const double TileSide = 104;

    /// <summary>
    /// Also colours the shards of a blast, so they look like pieces of a broken tile.
    /// </summary>
    private static readonly Paint TileFace = Vertical("#fff6df", "#f5dca6");

    public static IEnumerable<Sprite> Sprites() =>
    [
        new("Key", TileSide, TileSide, Tile()),
        new("KeyFixed", TileSide, TileSide, FixedTile()),
        new("KeyBaseBomb", 110, 110, KeyShadow() + Body(Grey)),
        new("KeyClock", 110, 110, KeyShadow()),
        new("KeyGreenBomb", 110, 110, GreenBomb()) { Density = 2 },
        new("KeyRedBomb", 110, 110, RedBomb()) { Density = 2 },
        .. Frames("GreenExplotion", BombsMachineNodes.BlastFrames, 220,
            age => Blast(Star(100, 9, 0.66), age, Radial("#f4ffb0", "#8ee86f", "#23a043"))),
        .. Frames("RedExplotion", BombsMachineNodes.BlastFrames, 380,
            age => Blast(CrossOfFire(), age, Radial("#ffe970", "#ff8a1e", "#dc2f35"))),
        .. Frames("Chained", TheBombsScene.ChainFrames, 120, Chained),
    ];

    /// <summary>
    /// The fuse comes before the body, which covers its lower end.
    /// </summary>
    public static string GreenBomb() => Fuse() + Body(Green) + Box(22, 22, 5, y: 6).Inked("#ffffff", 3);

    /// <summary>A mine whose four spikes, like its star, point at the tiles that it clears.</summary>
    public static string RedBomb() =>
        Repeat(4, spike => Polygon((-14, -28), (0, -50), (14, -28)).Rotated(spike * 90).Inked(Yellow, 4))
        + (Fuse() + Body(Red) + Star(27, 4, 0.36).At(0, 4).Inked(Yellow, 3)).At(0, -3);

    /// <summary>
    /// The face is 6 shorter than the tan box beneath it and moved up by 3, so their top edges meet
    /// and a lip of 6 shows below, which makes the tile look thick.
    /// </summary>
    public static string Tile() =>
        Box(TileSide, TileSide).Fill("#6b4a22") + Box(95, 95, 9).Fill("#d9a95a") + Box(95, 89, 9, y: -3).Fill(TileFace)
        + Box(87, 81, 6, y: -3).Stroke("#ffffff", 2.5, 0.7) + (Cog(25, 8) - Circle(9)).Fill("#e3bf7c", 0.55).At(0, -2);

    /// <summary>
    /// Names count from 1 while ages run from 0 to exactly 1: five frames get 0, 0.25, 0.5, 0.75
    /// and 1. The count must be at least 2, since a single frame would divide 0 by 0.
    /// </summary>
    private static IEnumerable<Sprite> Frames(string name, int count, double side, Func<double, string> draw) =>
        Enumerable.Range(0, count).Select(frame => new Sprite($"{name}{frame + 1}", side, side, draw(frame / (count - 1.0))));

    private static string FixedTile()
    {
        var face = Box(95, 95, 7);
        // The turn is about the tile's centre, after the stripes are spread. Their length of 190
        // exceeds the face's diagonal of about 134, so no stripe ends inside it.
        var stripes = Repeat(7, stripe => Box(15, 190, 0, stripe * 30 - 90).Rotated(45).Fill(Ink));
        return Box(TileSide, TileSide).Fill(Ink) + face.Fill(Yellow) + face.Clip(stripes) + Box(70, 70, 8).Solid(Iron, 4, 0)
            + Corners(46, 46, Rivet(5, White)) + Polygon(Enumerable.Range(0, 6).Select(corner => Polar(18, corner * 60))).Solid(Grey, 3, 0);
    }

    private static string KeyShadow() => Circle(38, y: 2).Shadow(5, 0.5);

    private static string Body(Paint paint) =>
        Circle(36, y: 4).Inked(Ball(paint), 4.5) + Oval(10, 6).Rotated(-38).At(-17, -15).Fill("#ffffff", 0.75);

    /// <summary>
    /// One curve stroked twice, wide in ink and then narrow in a light colour, makes an outlined
    /// cord.
    /// </summary>
    private static string Fuse() =>
        Curve("M20 -28 Q26 -44 37 -40").Stroke(Ink, 8) + Curve("M20 -28 Q26 -44 37 -40").Stroke("#e8c88a", 3.5)
        + Box(22, 16, 4, y: -38).Rotated(34).At(0, 4).Inked(Brass, 3.5) + Star(12, 6).At(39, -39).Inked(Orange, 2);

    private static Shape CrossOfFire() => Star(180, 4, 0.42) + Star(112, 12, 0.7);

    private static string Blast(Shape burst, double age, Paint fire)
    {
        // Starts at 0.45 of full size, reaches 0.725 by age 0.25 and 1 at the end, so most of the
        // growth comes early.
        var shape = burst.Scaled(0.45 + 0.55 * Math.Sqrt(age));
        // Measured after scaling, so shards and hole keep pace with flames of either shape.
        var reach = shape.Bounds.Width / 2;
        var flames = shape.Inked(fire, 4) + shape.Scaled(0.55).Fill(Radial("#ffffff", "#fff6b0"));
        var shards = Repeat(8, shard => Box(16, 12, 3).Rotated(shard * 50 + age * 200).Inked(TileFace, 2.5)
            .At(Polar(reach * (0.4 + age / 2), 22 + shard * 45)));
        // From age 0.4 a star-shaped hole eats the flames from within, growing from 0.2 to 0.8 of
        // the reach. The fade starts at full strength at that same age, so the change doesn't
        // jump, and ends at 0.4. The box must stay larger than the largest blast sprite, 380, or
        // it would crop the flames. The shards aren't clipped.
        return age < 0.4 ? flames + shards : ((Box(400, 400) - Star(reach * (age - 0.2), 8, 0.8)).Clip(flames) + shards).Faded(1.4 - age);
    }

    /// <summary>Two chains wrap the dead bomb, and then a padlock drops on them and settles.</summary>
    private static string Chained(double age)
    {
        // Lays up to seven links from left to right, flat and edge-on in turn. The clamp keeps the
        // count within 0 to 7 for shares outside 0 to 1.
        string Strand(double share) => Repeat((int)Math.Round(Math.Clamp(share, 0, 1) * 7), link =>
            (link % 2 == 0 ? Box(20, 12, 6).Stroke(Ink, 8) + Box(20, 12, 6).Stroke(White, 3.5) : Box(18, 6, 3).Inked(White, 2.5))
                .At(link * 15 - 45, 0));
        var shackle = Arc(11, -90, 90).At(0, -11);
        var padlock = shackle.Stroke(Ink, 10) + shackle.Stroke(White.Mid, 4.5) + Box(34, 28, 6, y: 3).Solid(Brass, 3.5, 0)
            + (Circle(4.5) + Box(4, 10, 1, y: 6)).Fill(Ink);
        // The first strand starts with 2 links and is complete by age 0.24. The second starts
        // later and is complete at 0.6, just before the padlock appears. The last frame's age is
        // exactly 1, so the lock ends at its normal size.
        return KeyShadow() + Body(Iron) + Strand(age * 3 + 0.3).Rotated(45).At(0, 3) + Strand(age * 3 - 0.8).Rotated(-45).At(0, 3)
            + (age > 0.6 ? padlock.Scaled(age is > 0.7 and < 1 ? 1.25 : 1).At(0, 6) : "");
    }
}
