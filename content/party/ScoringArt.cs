/*
 * Draws the scoring machine as separate layers: gear, ring, two coloured lights, card holder, arms
 * and wires. Pane is the link between the ring and its lights: RingBody inks the panes as dark
 * glass, and Light inks the same shapes in a bright colour over a blurred halo. A light sprite
 * centred on the ring therefore covers its panes exactly. The other parts are independent
 * drawings.
 */
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The scoring machine: its ring and lights, the holder that takes a player's card, and the arm of the time bonus.</summary>
public sealed class ScoringArt : IArtSource
{
    /// <summary>
    /// The glass band is centred on 243 and 50 wide, from 218 to 268, so it clears the inner face
    /// at 216 and stays within the ring at 300.
    /// </summary>
    private const double RingRadius = 300, GlassRadius = 243, GlassWidth = 50, FaceRadius = 216;
    private const int Panes = 12;

    public string Set => "Scoring";

    public IEnumerable<Sprite> Sprites() =>
    [
        new("gear", 740, 740, Cog(358, 30).Fill("#000", 0.4).Blurred(6) + Gear(354, Steel, 30)),
        new("ring", 660, 660, RingBody()),
        new("ScoringGreenRing", 720, 720, Light(Green)) { Density = 0.75 },
        new("ScoringRedRing", 720, 720, Light(Red)) { Density = 0.75 },
        new("holder", 540, 240, Holder()),
        new("arm", 900, 420, Arm()),
        new("timer-arm", 120, 560, TimerArm()) { Pivot = (0, 250) },
        new("time-badge", 240, 240, Ring(96, 20, face: Cream, rivets: 8, shadow: 5) + Picture("stopwatch", 118).At(0, -2)),
        new("wire-red", 24, 60, Wire(Red)),
        new("wire-yellow", 24, 60, Wire(Yellow)),
    ];

    /// <summary>A length of cable that tiles upwards.</summary>
    private static string Wire(Paint paint) =>
        Box(22, 80).Fill(Ink) + Box(14, 80).Fill(Horizontal(paint.Light, paint.Mid, paint.Dark)) + Box(3, 80, 0, -3).Fill("#fff", 0.5);

    /// <summary>
    /// With 12 panes a step is 30 degrees, and 6.5 is cut from both ends: pane 0 runs from 6.5 to
    /// 23.5 before thickening. The panes are 14 narrower than the band, which leaves a dark border
    /// round the glass.
    /// </summary>
    private static Shape Pane(int index) =>
        Arc(GlassRadius, index * 360.0 / Panes + 6.5, (index + 1) * 360.0 / Panes - 6.5).Thickened(GlassWidth - 14);

    /// <summary>
    /// The panes go on before the two metal rings, so the rims overlap the glass and not the
    /// reverse. One small star is drawn and mirrored to flank the large one.
    /// </summary>
    private static string RingBody() =>
        Circle(RingRadius).Shadow(10) + Circle(RingRadius - 20).Fill(Vertical("#101d36", "#1a3556"))
        + Repeat(Panes, i => Pane(i).Inked(Vertical("#27496b", "#35638a"), 3))
        + Ring(RingRadius, 30, rivets: 24) + Ring(FaceRadius, 12, face: Radial("#2f78aa", "#183a5e"), rivets: 0)
        + Star(40).Grown(5).Solid(Yellow, 5, 4, gloss: true).At(0, -142)
        + Star(21).Grown(3).Rotated(20).Solid(Yellow, 4, 3).At(78, -126).Mirrored();

    /// <summary>
    /// The halo is a stroke 30 wider than the glass band and is blurred by 24, which is why this
    /// sprite is larger than the ring it covers.
    /// </summary>
    private static string Light(Paint paint) =>
        Circle(GlassRadius).Stroke(paint.Light, GlassWidth + 30, 0.6).Blurred(24)
        + Repeat(Panes, i => Pane(i).Inked(Radial(Lighter(paint.Light, 0.55), paint.Light, paint.Dark), 3));

    private static string Holder()
    {
        // One clamp is built round its own middle, then moved to the right end and mirrored to the
        // left. The screws are turned differently so that they don't look stamped.
        var clamp = Box(44, 104, 14).Solid(Brass, 5, 4) + Screw(9).At(0, -28) + Screw(9, angle: 110).At(0, 28);
        return Box(440, 182, 40).Solid(Iron, 5, 6) + Box(410, 156, 30).Inset(SteelIn) + clamp.At(232, 0).Mirrored();
    }

    private static string Arm()
    {
        // A rod is as long as the sprite is wide, so it runs to both edges. Its flanges sit at X
        // -250, 20 and 290.
        string Rod(double y) => Pipe(Line((-450, y), (450, y)), 46) + Repeat(3, i => Flange(46).At(i * 270 - 250, y));
        // Eight points zigzag between the rods, from X -470 to 475, so the bracing runs off both
        // ends. It is drawn first and the rods hide its corners.
        var braces = Line([.. Enumerable.Range(0, 8).Select(i => (i * 135.0 - 470, i % 2 == 0 ? -130.0 : 130))]);
        return (Pipe(braces, 24, Steel) + Rod(-130) + Rod(130)).Shadowed(8);
    }

    /// <summary>
    /// The sprite's pivot at Y 250 is near the lower end of this bar, so the arm swings from its
    /// foot and the rivet at 232 hardly moves.
    /// </summary>
    private static string TimerArm() =>
        Box(62, 530, 30).Solid(Steel, 5, 6) + Box(20, 300, 10, 0, 50).Inset(SteelIn, 3, 4) + Rivet(9).At(0, 232);
}
