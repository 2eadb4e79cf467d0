/*
 * Turns eight evenly spaced phases of one sine cycle into the frames of two dancers, after a
 * single spotlight sprite. For each phase, Sprites derives a swing and a bounce, packs the girl's
 * joint angles into two Poses for Girl, and hands the bare numbers to Rex. Girl hangs the body
 * from moving hips but measures the feet from the floor, so an unkicked foot stays put while the
 * rest sways. Coordinates run round a middle point with Y growing downwards, and drawings joined
 * with + are painted in that order, later ones on top.
 */
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The two dancers of the end menu's party, frame by frame: a girl with two dances, and a dinosaur in a paper hat.</summary>
public sealed class DancerArt : IArtSource
{
    /// <summary>
    /// A frame is 45 degrees of the cycle. Frame 8 lands on a full turn, the same pose as phase 0,
    /// so the loop closes without an extra frame.
    /// </summary>
    private const int Frames = 8;
    /// <summary>
    /// Floor is the ground's Y, from which feet, shadows and the dinosaur are measured. The other
    /// two are bone lengths, kept constant by building the arm from angles.
    /// </summary>
    private const double Floor = 215, UpperArm = 58, Forearm = 54;

    private static readonly Paint Skin = Vertical("#f3c08e", "#dd9a62");
    private static readonly Paint Hair = Vertical("#7a4426", "#4a2514");

    public string Set => "Dancers";

    public IEnumerable<Sprite> Sprites()
    {
        // The pivot at Y 610 sits in the pool of light drawn at Y 600, so the beam is placed by
        // its foot and not by its middle.
        yield return new("spotlight", 640, 1400, Spotlight()) { Pivot = (0, 610), Density = 0.3 };
        foreach (var frame in Enumerable.Range(1, Frames))
        {
            var phase = 2 * Math.PI * frame / Frames;
            // Swing goes from -1 to 1 and back once per cycle, while bounce goes from 0 to 1 twice
            // and peaks when swing is 0, so a dancer sinks deepest while passing the middle.
            var (swing, bounce) = (Math.Sin(phase), Math.Abs(Math.Cos(phase)));
            // At swing 1 the left arm is at 35 with a straight elbow and the right at 155 bent by
            // 60; at swing -1 they trade places.
            var pointing = new Pose(
                Sway: -26 * swing, Dip: 16 * bounce, Lean: 9 * swing,
                LeftArm: 95 - 60 * swing, LeftElbow: 30 - 30 * swing, LeftKick: 0,
                RightArm: 95 + 60 * swing, RightElbow: 30 + 30 * swing, RightKick: 0);
            // Max lets only one leg kick at a time: swing 1 gives 60 on the left and 0 on the
            // right. Dip runs from -12 to 14, so the hips rise above their rest height at the
            // height of a kick.
            var cheering = new Pose(
                Sway: 10 * swing, Dip: 26 * bounce - 12, Lean: -7 * swing,
                LeftArm: 130, LeftElbow: 30 + 35 * swing, LeftKick: 60 * Math.Max(swing, 0),
                RightArm: 130, RightElbow: 30 - 35 * swing, RightKick: 60 * Math.Max(-swing, 0));
            yield return new($"point{frame}", 420, 520, Girl(pointing)) { Density = 1.25 };
            yield return new($"cheer{frame}", 420, 520, Girl(cheering)) { Density = 1.25 };
            yield return new($"rex{frame}", 560, 600, Rex(swing, bounce)) { Density = 1.1 };
        }
    }

    private static string Spotlight() =>
        (Polygon((-40, -690), (40, -690), (270, 600), (-270, 600)).Fill(Vertical("#fff3b000", "#fff3b040", "#fff3b055"))
            + Oval(275, 56, 0, 600).Fill("#fff3b0", 0.6)).Blurred(10);

    private static string Limb(Shape line, double width, Paint paint) => line.Thickened(width).Inked(paint, 5);

    private static string Girl(Pose pose)
    {
        var hips = (X: pose.Sway, Y: 62 + pose.Dip);
        // Arm draws a right arm, hence the flip for the left. The dress comes after the arms to
        // cover the shoulders. The head is turned by Lean here and again with the body, so a lean
        // of 9 tilts it by 18.
        var body = Arm(pose.LeftArm, pose.LeftElbow).Flipped() + Arm(pose.RightArm, pose.RightElbow)
            + Dress() + Head().Rotated(pose.Lean).At(0, -176);
        return Oval(120, 18, 0, Floor + 16).Fill("#000", 0.3)
            + Leg(hips, -1, pose.LeftKick) + Leg(hips, 1, pose.RightKick) + body.Rotated(pose.Lean).At(hips);
    }

    private static string Leg((double X, double Y) hips, int side, double kick)
    {
        // The foot's X ignores the hips, which keeps it planted during a sway. For the right leg,
        // kick 0 puts it at (52, 201) and kick 60 at (94, 141).
        var (top, foot) = ((X: hips.X + side * 22, hips.Y), (X: side * (52 + kick * 0.7), Y: Floor - 14 - kick));
        // The knee is the midpoint of hip and foot, pushed outwards and up by the kick: 14 and 0
        // at rest, 32 and 18 at kick 60.
        var knee = ((top.X + foot.X) / 2 + side * (14 + kick * 0.3), (top.Y + foot.Y) / 2 - kick * 0.3);
        var shoe = Curve("M-20-14H14Q44-8 44 12H-22Z").Grown(4).Solid(Red, 5, 0) + Box(72, 12, 6, 11, 16).Inked(White, 4);
        // The shoe is turned before it is flipped, so one negative angle lifts the toe on either
        // side.
        return Limb(Smooth([top, knee, foot]), 30, Blue) + shoe.Rotated(-kick * 0.5).Flipped(side < 0).At(foot);
    }

    /// <summary>The right arm, raised from hanging by one angle and bent further at the elbow by the other.</summary>
    private static string Arm(double raise, double bend)
    {
        var shoulder = (X: 34.0, Y: -92.0);
        // An angle of 180 points straight down, so raise 0 hangs. The forearm adds both angles:
        // raise 130 and bend 30 leave it 160 from hanging, nearly upright.
        var (upper, lower) = (Polar(UpperArm, 180 - raise), Polar(Forearm, 180 - raise - bend));
        var elbow = (X: shoulder.X + upper.X, Y: shoulder.Y + upper.Y);
        var hand = (X: elbow.X + lower.X, Y: elbow.Y + lower.Y);
        // Arm and hand are joined as shapes before inking, so no outline crosses the wrist. The
        // sleeve goes on top and covers the first 35 percent of the upper arm.
        return (Line(shoulder, elbow, hand).Thickened(24) + Circle(18, hand.X, hand.Y)).Inked(Skin, 5)
            + Limb(Line(shoulder, (shoulder.X + upper.X * 0.35, shoulder.Y + upper.Y * 0.35)), 36, Yellow);
    }

    private static string Dress() =>
        Curve("M-40-22H40L72 30Q0 52-72 30Z").Grown(3).Solid(Pink, 5, 0) + Box(88, 100, 26, 0, -64).Solid(Yellow, 5, 0)
        + Star(22).Grown(2).At(0, -58).Inked(Purple, 3);

    private static string Head()
    {
        var bunch = Circle(34, 76, -34).Solid(Hair, 5, 0) + Circle(11, 58, -40).Inked(Green, 4);
        var side = Arc(12, -70, 70).At(26, 14).Stroke(Ink, 6) + Oval(12, 8, 42, 28).Fill("#ff6f7d", 0.55);
        // One outline serves as fill, as clip for the tongue, and as the last stroke, which hides
        // the clipped edge.
        var mouth = Curve("M-20 28Q0 32 20 28Q18 54 0 54Q-18 54-20 28Z");
        return bunch.Mirrored() + Oval(70, 66, 0, -8).Solid(Hair, 5, 0) + Oval(62, 58, 0, 8).Inked(Skin, 5)
            + Curve("M-64-2Q-62-62 0-62Q62-62 64-2Q30-10 14-34Q-14-6-64-2Z").Fill(Hair) + side.Mirrored()
            + mouth.Fill("#7a1f2e") + mouth.Clip(Circle(14, 0, 56).Fill("#ff8a8a")) + mouth.Stroke(Ink, 4);
    }

    private static string Rex(double swing, double bounce)
    {
        var cone = Polygon((-34, 0), (0, -92), (34, 0)).Grown(3);
        var hat = cone.Fill(Purple) + cone.Clip(Repeat(3, i => Line((-40, -4 - i * 26), (40, -24 - i * 26)).Stroke(Yellow.Light, 10)))
            + cone.Stroke(Ink, 5) + Circle(13, 0, -94).Solid(Pink, 4, 0);
        // The hat is fixed to the picture first, so it squashes and tilts with the animal.
        var rex = Picture("t-rex", 400).Outlined(4).At(0, -190) + hat.Rotated(10).At(-92, -322);
        // The local origin is near the feet, so scaling and turning happen about the ground. At
        // bounce 1 the body is 4 percent wider, 6 percent lower and 14 units further down.
        return Oval(150, 20, 0, Floor + 26).Fill("#000", 0.3)
            + rex.Scaled(1 + 0.04 * bounce, 1 - 0.06 * bounce).Rotated(8 * swing).At(0, Floor + 8 + 14 * bounce);
    }

    /// <summary>
    /// Sway, Dip and the kicks are distances; Lean and the arm and elbow values are angles in
    /// degrees.
    /// </summary>
    private sealed record Pose(
        double Sway, double Dip, double Lean,
        double LeftArm, double LeftElbow, double LeftKick,
        double RightArm, double RightElbow, double RightKick);
}
