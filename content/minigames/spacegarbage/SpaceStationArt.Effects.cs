/*
 * Draws the station's short-lived and breakable things as sprites, which Sprites() appends to the
 * station's set. Each drawing is layered around a centre at (0, 0) with y growing downwards, and
 * later pieces lie over earlier ones. The helpers that need scatter start their own Random from a
 * seed, so a seed gives the same picture on each run and another seed gives a variant. The order
 * of the random draws is therefore part of the picture: an added or moved call changes everything
 * drawn after it.
 */
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

// Sparks, blasts, ice, cracks and gas.
public sealed partial class SpaceStationArt
{
    /// <summary>
    /// The row of crystals repeats after IceWidth, so the sprite must be exactly this wide for its
    /// copies to join.
    /// </summary>
    private const double IceWidth = 900, IceHeight = 224;
    private const int BurstFrames = 6;

    private static Sprite[] Effects() =>
    [
        .. Enumerable.Range(1, 4).Select(seed => new Sprite($"shock{seed}", 340, 340, Sparks(seed)) { Density = 1 }),
        new("wave", 520, 520, Circle(258)
            .Fill(Radial([.. Enumerable.Repeat("#ffffff00", 6), "#ffffff55", "#ffffff", "#ffffff00"]))) { Density = 1 },
        .. BombParts("LaserBomb", Red, Polygon((-20, -20), (-20, -38), (0, -56), (20, -38), (20, -20))),
        .. BombParts("LaserGoodBomb", Green, Oval(22, 24, y: -28)),
        Ice("IceBack", seed: 1, height: 216, Vertical("#8fd4ffcc", "#3f8fe0dd")),
        Ice("IceMiddle", seed: 2, height: 160, Vertical("#c9efff", "#6cb9f5")),
        Ice("IceFront", seed: 3, height: 100, Vertical("#ffffff", "#b5e4ff")),
        .. Enumerable.Range(1, 3).Select(seed => new Sprite($"crack{seed}", 680, 680, Crack(seed)) { Density = 1 }),
        new("flame", 70, 100, Curve("M-19 -36 Q-34 4 0 46 Q34 4 19 -36Z").Inked(Vertical("#ffe970", "#ff8a1e", "#dc2f35"), 3)
            + Curve("M-9 -36 Q-15 -8 0 16 Q15 -8 9 -36Z").Fill("#fffbe0")),
        new("gas", 150, 140, ModifierArt.Puff(3, 120, 100, Vertical("#ffffff", "#d9b8ff"), "#8f6ad0").Scaled(0.34)),
    ];

    /// <summary>
    /// Eight zigzag bolts, 45 degrees apart with up to 35 more at random. The five points swing
    /// left and right by 5 to 18 and reach y -120, -136 or -152 by ray % 3, which stays inside the
    /// half side of 170.
    /// </summary>
    private static string Sparks(int seed)
    {
        var chance = new Random(seed);
        return Glow(150, "#19d2ff", 0.6) + Repeat(8, ray =>
        {
            var bolt = Line(Enumerable.Range(0, 5).Select(step =>
                ((step % 2 * 2 - 1) * (5.0 + chance.Next(14)), -40.0 - step * (20 + ray % 3 * 4))));
            return (bolt.Stroke("#ff9a1e", 12) + bolt.Stroke("#fff8b0", 6)).Rotated(ray * 45 + chance.Next(36));
        });
    }

    /// <summary>
    /// The frames are numbered from 1, so the ages run from 1/6 to 1 and the last one is fully
    /// grown. Without the cast to double, the division would give 0 for all but the last.
    /// </summary>
    private static IEnumerable<Sprite> BombParts(string bomb, Paint paint, Shape wing) =>
    [
        new($"{bomb}Wing", 60, 130, Line((0, 30), (0, -24)).Stroke(Ink, 13) + Line((0, 30), (0, -24)).Stroke(White.Mid, 6)
            + wing.Solid(paint, 4, 0)),
        .. Enumerable.Range(1, BurstFrames).Select(frame =>
            new Sprite($"{bomb}Burst{frame}", 720, 720, Burst(paint, (double)frame / BurstFrames)) { Density = 0.6 }),
    ];

    private static string Burst(Paint paint, double age)
    {
        // The square root makes the blast open fast and then slow down: 139 at age 1/6, 240 at 1/2
        // and 340 at 1, within the half side of 360.
        var radius = 340 * Math.Sqrt(age);
        // The rays' inner ends chase their tips. At age 1 they stand at 0.8 of the radius, where
        // the odd rays have shrunk to nothing and the even ones keep 68 units.
        var rays = Repeat(14, ray => Polygon((-16, -radius * age * 0.8), (0, -radius * (ray % 2 == 0 ? 1 : 0.8)), (16, -radius * age * 0.8))
            .Rotated(ray * 360.0 / 14).Fill(ray % 2 == 0 ? "#ffffff" : paint.Light));
        return (Glow(radius, paint.Light, 1.1 - age) + Glow(radius * 0.6, "#ffffff")
            + rays + Around(7, radius * 0.8, Star(26, 4, 0.3).Fill("#ffffff"), age * 50)).Faded(1.35 - age);
    }

    /// <summary>A row of crystals that stand on the sprite's lower edge, and repeat sideways.</summary>
    private static Sprite Ice(string name, int seed, double height, Paint paint)
    {
        // Must share no factor with the 4 that spreads the crystals below. They fill the slots in
        // the order 0, 4, 8, 1, 5 and so on, each slot once, so that neighbours overlap in a mixed
        // order.
        const int crystals = 11;
        var chance = new Random(seed);
        var row = Repeat(crystals, crystal =>
        {
            // Half widths of 40 to 61 overlap slots of about 82. The foot lies 20 below the
            // sprite's edge, so a tilt of up to 10 degrees doesn't lift it into view.
            var (half, top) = (40.0 + chance.Next(22), -height * (0.55 + 0.45 * chance.NextDouble()));
            var shape = Polygon((-half, 20), (-half * 0.7, top * 0.65), (0, top), (half * 0.7, top * 0.6), (half, 20));
            return (shape.Fill(paint) + Polygon((0, top), (half * 0.7, top * 0.6), (half, 20), (8, 20)).Fill("#2a6cc4", 0.22)
                + Line((-half * 0.45, top * 0.55), (-8, top * 0.82)).Stroke("#ffffff", 5, 0.8) + shape.Stroke("#2f6fb8", 3))
                .Rotated(chance.Next(-10, 10)).At((crystal * 4 % crystals + 0.5) * IceWidth / crystals - IceWidth / 2, IceHeight / 2);
        });
        // The copies on either side supply what leans in over the edges. All three are the same
        // finished row, so the left and right edges match.
        return new Sprite(name, IceWidth, IceHeight, Repeat(3, copy => row.At((copy - 1) * IceWidth, 0))) { Density = 1 };
    }

    // The shards near the blow are milky enough to hide what floats behind them.
    private static string Crack(int seed)
    {
        const int rays = 13;
        var chance = new Random(seed);
        var splits = Enumerable.Range(0, rays).Select(ray =>
        {
            // At most 0.7 of a step is added, so the base angles keep their order around the
            // centre.
            var (angle, length) = ((ray + chance.NextDouble() * 0.7) * 360 / rays, 215 + chance.Next(115));
            // Point 0 is the exact centre, and each later one lies farther out, since step k falls
            // between k - 0.6 and k fifths of the length. The arrays fix the points: a lazy query
            // would draw new ones for each shard and line that uses them.
            return Enumerable.Range(0, 6)
                .Select(step => Polar(length * (step - (step == 0 ? 0 : chance.NextDouble() * 0.6)) / 5, angle + chance.Next(-6, 7)))
                .ToArray();
        }).ToArray();
        string Shard((double X, double Y)[] left, (double X, double Y)[] right, int reach, double opacity)
        {
            // Goes out along one split and back along the next. Reach 4 takes 4 or 5 of the 6
            // points, so a reach above 5 could run past the array.
            var shard = Polygon([.. left[..(reach + chance.Next(2))], .. right[..(reach + chance.Next(2))].Reverse()]);
            return shard.Fill(Mix("#ffffff", "#7fbde6", chance.NextDouble()), opacity) + shard.Stroke("#ffffff", 2, 0.8);
        }

        return Glow(300, "#cfeaff", 0.5)
            + Repeat(rays, ray => Shard(splits[ray], splits[(ray + 1) % rays], 4, 0.35 + chance.NextDouble() * 0.35))
            + Repeat(rays, ray => Shard(splits[ray], splits[(ray + 1) % rays], 2, 0.85))
            + Repeat(rays, ray => Line(splits[ray]).Stroke("#2f5f8f", 7, 0.6).At(2, 2) + Line(splits[ray]).Stroke("#ffffff", 4))
            + Polygon(splits.Select(split => (split[1].X * 0.7, split[1].Y * 0.7))).Fill(Ink);
    }
}
