/*
 * Draws the frames and single pictures of the monkey, bomb, blast, smoke, steam, spider and
 * airplane. Sprites turns each frame number into the one value its drawing method needs: an arm
 * angle, an age from 0 to 1, a random seed or the bare frame. The methods keep no state between
 * calls, so a frame depends on nothing but its arguments. Sprite names count from 1, while the
 * frames passed to the methods count from 0.
 */
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The monkey and his bomb, blasts and smoke, the airplane and its clouds, and the spider.</summary>
public sealed class ModifierArt : IArtSource
{
    private const int BlastFrames = 6;

    private static readonly Paint Fur = Shaded("#9a6238");
    private static readonly Paint Skin = Shaded("#f2c58f");

    // The throwing arm's angle in each frame: wound back, held, and swung over.
    private static readonly double[] ArmAngles = [18, 4, -12, -28, -34, 30, 140];

    public string Set => "Modifiers";

    /// <summary>
    /// The monkey holds the bomb in all frames but the last, where the arm has swung to 140 degrees
    /// and the bomb is gone. A new angle at the end of ArmAngles would therefore become the
    /// empty-handed frame.
    /// </summary>
    public IEnumerable<Sprite> Sprites() =>
    [
        .. ArmAngles.Select((angle, frame) =>
            new Sprite($"Monkey{frame + 1}", 400, 520, Monkey(angle, holdsBomb: frame < ArmAngles.Length - 1))),
        new("Bomb", 160, 160, Bomb()),
        .. Enumerable.Range(0, BlastFrames)
            .Select(frame => new Sprite($"Blast{frame + 1}", 440, 440, Blast(frame / (BlastFrames - 1.0))) { Density = 1 }),
        new("Smoke", 440, 400, Puff(7, 150, 120, Vertical("#e9edf3", "#8f9bad"), "#5b687d")) { Density = 1 },
        .. Enumerable.Range(1, 6).Select(seed =>
            new Sprite($"Steam{seed}", 580, 420, Puff(seed, 190, 105, Vertical("#ffffff", "#ffffff", "#bfd9f2"), "#7fa6cf"))
            {
                Density = 1,
            }),
        .. Enumerable.Range(0, 4).Select(frame => new Sprite($"Spider{frame + 1}", 170, 150, Spider(frame))),
        .. Enumerable.Range(0, 3).Select(frame => new Sprite($"Airplane{frame + 1}", 440, 280, Airplane(frame))),
    ];

    /// <summary>
    /// The fuse is one curve stroked twice, 10 wide in ink and then 5 wide in a light colour, which
    /// leaves a dark rim of 2.5 on either side. The spark sits at the curve's end.
    /// </summary>
    public static string Bomb() =>
        Curve("M26 -40 Q34 -62 50 -54").Stroke(Ink, 10) + Curve("M26 -40 Q34 -62 50 -54").Stroke("#e8c88a", 5)
        + Box(28, 22, 5, y: -46).Rotated(32).Solid(Brass, 4, 0) + Circle(46).Inked(Ball(Iron), 5)
        + Oval(13, 9, -17, -20).Fill("#ffffff", 0.6)
        + Glow(26).At(52, -53) + Star(17, 7).At(52, -53).Inked(Yellow, 2);

    /// <summary>A cloud of round lumps about an oval.</summary>
    public static string Puff(int seed, double radiusX, double radiusY, Paint paint, string edge)
    {
        const int lumps = 9;
        // The seed fixes the cloud's shape, so smoke and steam come out alike on each run. The
        // order of the two draws in the loop matters too: swapping them or adding one reshapes the
        // clouds.
        var chance = new Random(seed);
        var shape = Oval(radiusX, radiusY);
        var curls = "";
        for (var lump = 0; lump < lumps; lump++)
        {
            // Each lump owns a slot of 360 / 9 = 40 degrees and strays up to half a slot into it,
            // so neighbours lie between 20 and 60 degrees apart.
            var (x, y) = Polar(0.9, (lump + chance.NextDouble() * 0.5) * 360 / lumps);
            // Gives 56 to 81, as Next leaves out its upper bound. The smoke's lumps thus reach at
            // most 0.9 × 150 + 81 = 216 sideways, just within half of its sprite's width of 440.
            var radius = 56 + chance.Next(26);
            shape += Circle(radius, x * radiusX, y * radiusY);
            if (lump % 2 == 0)
                curls += Arc(radius * 0.7, 110, 220).At(x * radiusX * 0.6, y * radiusY * 0.5).Stroke(edge, 5, 0.35);
        }

        return shape.Shadow(6, 0.25) + shape.Fill(paint) + shape.Stroke(edge, 5) + curls;
    }

    private static string Monkey(double armAngle, bool holdsBomb)
    {
        // Drawn upright from the shoulder at the origin, so that Rotated swings it about the
        // shoulder. The bomb is part of the arm and turns with it, and the hand comes later so
        // that it covers the bomb's edge.
        var arm = Line((0, 0), (20, -90), (10, -170)).Thickened(34).Solid(Fur, 5, 0) + (holdsBomb ? Bomb().At(10, -216) : "")
            + Circle(24, 10, -174).Solid(Skin, 5, 0);
        var legs = Line((-20, 130), (30, 165), (15, 215)).Thickened(38).Solid(Fur, 5, 0) + Oval(36, 18, 30, 226).Solid(Skin, 5, 0);
        // The body's oval cut by two boxes, which leaves the belly bare from x = -36 to 16.
        var vest = Oval(62, 82, -14, 86) & (Box(44, 130, 0, -58, 72) + Box(40, 130, 0, 36, 72));
        // Painted from back to front: tail, legs, throwing arm, body, the near arm, then the head.
        // The head follows a sixth of the arm's angle, from about -14 degrees wound back to 15
        // after the throw.
        return (Curve("M-50 140 C-150 170 -160 50 -110 50 C-85 52 -88 84 -106 84").Thickened(18).Solid(Fur, 5, 0)
            + legs.At(-46, 0) + legs + arm.Rotated(armAngle).At(24, 44)
            + Oval(62, 82, -14, 86).Solid(Fur, 5, 0) + Oval(34, 56, -10, 100).Fill(Skin) + vest.Inked(Red)
            + Line((-60, 50), (-92, 100), (-60, 126)).Thickened(30).Solid(Fur, 5, 0) + Circle(20, -54, 128).Solid(Skin, 5, 0)
            + (Picture("monkey-face", 170).Outlined(4) + Fez().At(0, -74)).Rotated(-8 + armAngle / 6).At(-22, -34)).At(0, 4);
    }

    private static string Fez() =>
        Polygon((-32, 14), (32, 14), (24, -26), (-24, -26)).Grown(3).Solid(Red, 5, 0) + Curve("M0 -28 Q-36 -34 -40 0").Stroke(Yellow.Mid, 5)
            + Circle(7, -40, 4).Inked(Yellow, 3);

    private static string Blast(double age)
    {
        // The square root makes the blast grow fastest at the start: 90 at age 0, about 144 at 0.2
        // and 210 at 1.
        var radius = 90 + 120 * Math.Sqrt(age);
        var fire = Star(radius, 11, 0.62).Inked(Radial("#ffe970", "#ff8a1e", "#dc2f35"), 6)
            + Star(radius * 0.68, 9, 0.6).Rotated(20).Fill(Radial("#ffffff", "#ffe970"));
        // The first three frames are whole. From age 0.6 a star-shaped hole opens, about 73 wide
        // in radius at first and 168 at the end, while the opacity falls from 0.9 to 0.5. The
        // circle of 220 has to stay larger than the fire, or it would trim the flames.
        return age < 0.5 ? fire : (Circle(220) - Star(radius * (age - 0.2), 8, 0.8)).Clip(fire).Faded(1.5 - age);
    }

    /// <summary>Seen from above, heading up, with its legs at one of four points of its stride.</summary>
    private static string Spider(int frame) =>
        Repeat(8, leg =>
        {
            // Each frame moves a leg on by a quarter of its stride, so a fifth frame would equal
            // the first: leg 0 swings 0, 12, 0, -12. The whole-number division leg / 4 is 0 for
            // one side and 1 for the other, which sets each leg against its mirror twin, as leg %
            // 2 does for neighbours.
            var swing = 12 * Math.Sin((frame / 2.0 + leg % 2 + leg / 4) * Math.PI);
            var limb = Curve("M0 0 Q44 -30 70 6").Rotated(-42 + leg % 4 * 30 + swing);
            return (limb.Stroke(Ink, 12) + limb.Stroke(Purple.Dark, 5)).Flipped(leg >= 4);
        })
        + Oval(34, 38, y: 20).Inked(Ball(Purple), 5) + Arc(22, 120, 240).At(0, 14).Stroke(Yellow.Mid, 6)
        + Arc(12, 120, 240).At(0, 10).Stroke(Yellow.Mid, 5)
        + Circle(25, y: -24).Inked(Ball(Purple), 5) + (Circle(11, 11, -31).Inked("#ffffff", 3) + Circle(5, 10, -33).Fill(Ink)).Mirrored();

    private static string Airplane(int frame)
    {
        var body = Curve("M-170 -14 Q-40 -52 110 -46 Q165 -40 168 4 Q165 48 110 54 Q-30 58 -170 10Z");
        // The blade's half-length shrinks from 86 to 54 and 22, which reads as a spinning
        // propeller seen from the side.
        var blade = Oval(9, 86 - frame * 32, 186, 4);
        return Curve("M-120 -16 L-158 -84 Q-188 -92 -190 -66 L-172 6Z").Solid(Yellow, 5, 0)
            + Line((70, 50), (86, 96), (112, 50)).Stroke(Ink, 7) + Circle(22, 86, 100).Inked(Iron, 5) + Rivet(8).At(86, 100)
            + Picture("pig-face", 84).Outlined(3).At(-26, -70) + Box(66, 16, 8, -26, -88).Inked(Wood, 3)
            + (Circle(13, 15, 0).Inked(Blue, 4).Mirrored()).At(-26, -88)
            + body.Solid(Red, 6, 0, gloss: true) + body.Clip(Box(26, 130, 0, 132, 0).Inked(Brass)) + Circle(24, -70, 6).Inked(Cream)
            + Star(17).At(-70, 7).Fill(Blue)
            + Line((40, 30), (50, -96), (100, 30), (108, -96)).Stroke(Ink, 5)
            + Box(150, 26, 13, 76, -102).Solid(Yellow, 5, 0) + Box(160, 28, 14, 56, 32).Solid(Yellow, 5, 0)
            + Box(70, 18, 9, -160, 2).Solid(Yellow, 5, 0)
            + Oval(13, 90, 186, 4).Fill("#ffffff", 0.35) + blade.Inked(Wood, 4) + Oval(20, 16, 182, 4).Inked(Brass);
    }
}
