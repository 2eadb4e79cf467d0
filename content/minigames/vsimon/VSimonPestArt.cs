/*
 * Draws the animation frames of the yard's pests as SVG, each frame computed from a number or a
 * pose. Sprites walks the frame numbers from 1, turns them into stride, swell, opening or wing
 * angle, and passes these to the drawing methods. The methods keep no state, so a frame depends
 * only on its arguments. Sprite names end in the frame number, so the ranges here decide which
 * frames exist.
 */
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The frames of VSimon's chicken, mole and fly, and the eyes in the dark.</summary>
public sealed class VSimonPestArt : IArtSource
{
    private const double HenSize = 340;

    private static readonly Paint Soil = Vertical("#b9834f", "#764622");

    /// <summary>How far the mole is still down in its hole, and how it leans.</summary>
    private static readonly (double Depth, double Lean)[] MolePoses = [(90, 0), (40, 0), (0, 0), (4, -10), (4, 10)];

    public string Set => "VSimon";

    /// <summary>
    /// The sine gives strides of 1, 0, -1 and 0 for frames 1 to 4, up to rounding: a step, a pass,
    /// the other step, a pass. The mole's shift of 70 and its pivot match, so the head is placed by
    /// its hole.
    /// </summary>
    public IEnumerable<Sprite> Sprites() =>
    [
        .. Enumerable.Range(1, 4).Select(n => new Sprite($"ChickenWalk{n}", 440, 440,
            Chicken(stride: Math.Sin(n * Math.PI / 2), swell: 0))),
        .. Enumerable.Range(1, 4).Select(n => new Sprite($"ChickenSwell{n}", 680, 640, Chicken(stride: 0, swell: n)) { Density = 1 }),
        .. Enumerable.Range(1, 5).Select(n => new Sprite($"Feathers{n}", 900, 900, Feathers(n)) { Density = 0.7 }),
        .. Enumerable.Range(1, 4).Select(n => new Sprite($"MoleHole{n}", 400, 220, MoleHole(n / 4.0))),
        .. MolePoses.Select((pose, index) => new Sprite($"MoleHead{index + 1}", 200, 200, MoleHead(pose.Depth, pose.Lean).At(0, 70))
        {
            Pivot = (0, 70),
            Density = 2.5,
        }),
        .. Enumerable.Range(1, 3).Select(n => new Sprite($"Fly{n}", 280, 230, Fly(wingAngle: 14 + n * 20))),
        new("eyes", 220, 150, Eye(look: 12).At(-48, 0) + Eye(look: 12).At(48, 0)),
    ];

    private static string Chicken(double stride, int swell)
    {
        // This box ends at y 118, which cuts off the foot of the hen picture. The legs drawn below
        // hang from 104 and can swing on their own.
        var aboveLegs = Box(HenSize, HenSize, 0, 0, -52);
        var body = Picture("firecracker", 130).Rotated(-20).At(38, -62)
            + aboveLegs.Clip(Picture("hen", HenSize, swell == 0 ? null : Recolour.Towards("#ff3020", swell * 0.13)));
        var legs = Leg(stride * 32).At(-6, 104) + Leg(stride * -32).At(26, 104);
        // Only the body tilts, swells and rises; the legs stay the same size on the ground. At
        // swell 4 the body is 1.76 times as wide and 1.52 times as high, and sits 56 higher.
        return (legs + body.Rotated(stride * 5).Scaled(1 + swell * 0.19, 1 + swell * 0.13).At(0, -swell * 14 - Math.Abs(stride) * 8))
            .Outlined(5);
    }

    private static string Leg(double swing) => Curve("M0 0V58M0 58L-26 64M0 58L14 66").Stroke("#f7a21b", 11).Rotated(swing);

    private static string Feathers(int frame)
    {
        var vane = Curve("M0 -50C28 -26 24 18 0 36C-24 18 -28 -26 0 -50Z");
        var flash = frame <= 2 ? Star(130 + frame * 70, 11, 0.6).Inked(Orange, 6) + Star(80 + frame * 45, 9, 0.6).Fill("#fff6b0") : "";
        // Sixteen feathers at 22.5 degrees make a full ring. The square root makes them fly fast
        // at first and then slow down: the nearest are at 84 in frame 1 and at 168 in frame 4.
        // Fading starts with frame 4, at 0.8, and frame 5 has 0.4.
        return flash + Repeat(16, n => (vane.Inked(n % 3 == 0 ? Cream : Copper) + Line((0, -26), (0, 54)).Stroke(Ink, 3))
            .Rotated(n * 67 + frame * 24).At(Polar((70 + n % 3 * 32) * Math.Sqrt(frame) * 1.2, n * 22.5))
                .Faded(Math.Min(1, (6 - frame) / 2.5)));
    }

    private static string MoleHole(double open)
    {
        // Twenty points, 18 degrees apart, alternate between radius 168 and 150 for a lumpy edge,
        // which is then flattened.
        var mound = Smooth([.. Enumerable.Range(0, 20).Select(n => Polar(n % 2 == 0 ? 168 : 150, n * 18))], closed: true).Scaled(1, 0.46);
        // Taking x and y from circles of different radius puts the clods on a flattened ring while
        // they stay round themselves.
        var clods = Repeat(9, n => Circle(8 + n % 3 * 3).Solid(Soil, 3, 0).At(Polar(150, n * 40).X, Polar(66, n * 40).Y + 4));
        return (mound.Solid(Soil, 5, 6) + Oval(118 * open, 40 * open).Inset(Vertical("#120a06", "#3b2312")) + clods)
            .Scaled(0.4 + 0.6 * open);
    }

    private static string MoleHead(double depth, double lean)
    {
        var helmet = (Oval(40, 32) & Box(100, 40, 0, 0, -20)).Solid(Yellow, 2.5, 0) + Box(96, 9, 4).Inked(Yellow, 2.5) + Lamp(8).At(0, -16);
        // The lean comes before the drop, so a tilted mole still moves straight down.
        var mole = (Box(196, 132, 0, 0, -9).Clip(Sticker("mole", 190, 2.5)) + helmet.At(0, -52)).At(0, -38).Rotated(lean).At(0, depth);
        // The clip is applied after the drop and stays with the hole. Its oval bulges to y 19,
        // like the hole's front edge, and hides whatever has sunk below it.
        return (Box(200, 200, 0, 0, -104) + Oval(58, 19)).Clip(mole);
    }

    private static string Fly(double wingAngle)
    {
        // The wing's foot lies at the origin, so it has to be rotated before it is moved to the
        // shoulder.
        var wing = (Oval(30, 58, 0, -58).Fill("#dff4ff", 0.8) + Oval(30, 58, 0, -58).Stroke(Ink, 4)
            + Line((0, -8), (0, -92)).Stroke("#8fb4d1", 3))
            .Rotated(wingAngle).At(16, -4);
        var legs = Curve("M26 46L52 66L50 90M14 58L26 80L20 100M36 28L68 42L76 64").Stroke(Ink, 6);
        var stripes = Repeat(2, stripe => Curve("M-36 0Q0 18 36 0").Stroke("#6fe0b0", 6, 0.6).At(0, 34 + stripe * 17));
        return (wing + legs).Mirrored() + Oval(44, 50, 0, 30).Solid(Shaded("#2f6f62"), 5, 0)
            + stripes + Oval(46, 36, 0, -8).Solid(Iron, 5, 0)
            + (Circle(26).Solid(Red, 4, 0) + Circle(10, -5, 4).Fill(Ink) + Circle(6, 7, -10).Fill("#ffffff")).At(26, -26).Mirrored()
            + Curve("M-14 10Q0 22 14 10").Stroke("#ffffff", 4);
    }

    /// <summary>
    /// The pupil and its glint shift together. Both eyes get the same look and aren't mirrored, so
    /// they gaze the same way.
    /// </summary>
    private static string Eye(double look) => Oval(42, 58).Fill(White) + Oval(18, 24, look, 8).Fill(Ink)
        + Circle(7, look + 6, -2).Fill("#ffffff");
}
