/*
 * Supplies the astronaut's stage and five each of heads, chests, legs and things for either hand,
 * all as drawings in the figure's shared coordinates. Suit and Helmet hold what the variants have
 * in common, so an entry adds little more than colours and an emblem or face. Within an entry the
 * parts are painted from back to front. Parts made with Mirrored are drawn for the right side
 * only.
 */
using Welmora.Minigames.Drawers;
using Welmora.Minigames.Framework;
using static ContentBuilder.Art.Draw;
using static ContentBuilder.Art.Drawers.Body;
using static ContentBuilder.Art.Drawers.Face;

namespace ContentBuilder.Art.Drawers;

/// <summary>An astronaut, lost on a far planet, with things for finding the way home.</summary>
public sealed class Astronaut : Character
{
    public override string Set => FigureScene.Astronaut;

    /// <summary>
    /// The fixed seed gives the backdrop the same scatter in every build.
    /// </summary>
    public override string Stage =>
        Scenery.Backdrop(Habitat.Planet, StageWidth, StageHeight, seed: 1) + Scenery.Grounded("space-tree", 170).At(-255, 220)
        + Scenery.Grounded("crystals", 100).At(260, 200);

    /// <summary>
    /// Aerials, ears and fins come before the helmet so that the shell hides where they join. The
    /// last head has no Helmet: a translucent dome goes behind a shrunken face, so the shine and
    /// collar have to be added by hand. Scaling to 0.88 keeps the face and its feelers inside the
    /// dome.
    /// </summary>
    protected override string[] Heads =>
    [
        Helmet(Circle(134, 0, -26), Snow, Head(Fair, Eyes + Lashes, Grin) + Fringe(Orange) + Freckles),
        Cord("M0-140V-186", White, 8) + Part(Circle(18, 0, -190), Yellow)
            + Helmet(Box(268, 250, 56, 0, -20), Red, Head(Deep, Eyes, Smile) + Dome(Coal, top: -120).At(0, -8)),
        (Part("M50-130L122-190L126-76Z", Pink) + Curve("M82-128L110-154L112-108Z").Fill("#fff")).Mirrored()
            + Helmet(Circle(134, 0, -26), Pink, Head(Tan, HappyEyes, Grin) + PartedHair(Coal)),
        Part("M-20-140Q-14-206 0-206Q14-206 20-140Z", Red)
            + Helmet(Oval(140, 128, 0, -22), Blue, Head(Fair, Eyes + Glasses(Coal), Oh) + Fringe(Yellow)),
        Part(Box(250, 300, 120, 0, -50), Vertical("#d6f6ffcc", "#8fd8f5cc"))
            + ((Cord("M34-80Q40-130 62-150", Green, 8) + Part(Circle(17, 64, -152), Yellow)).Mirrored()
                + Head(Green, Eyes + Eye.At(0, -44), Grin, ears: false)).Scaled(0.88).At(0, -8)
            + Arc(104, -70, -22).At(0, -76).Stroke("#fff", 10, 0.8) + Collar(Purple),
    ];

    /// <summary>
    /// Emblems are clipped to the torso, so the crossed straps on the orange suit can simply run
    /// past the shoulders and be cut to shape.
    /// </summary>
    protected override string[] Chests =>
    [
        Suit(Snow, Part(Box(150, 110, 16, 0, 4), Iron) + Box(118, 38, 6, 0, -20).Inked("#123c2c", 3) + Zigzag("#8ee86f", -20, 4, 6).At(0, 0)
            + Circle(14, -42, 28).Inked(Red) + Circle(14, 0, 28).Inked(Yellow) + Circle(14, 42, 28).Inked(Blue)),
        Suit(Orange, Cord("M-80-120L80 100M80-120L-80 100", Snow, 24) + Part(Circle(32, 0, -10), Grey) + Circle(15, 0, -10).Inked(Red)),
        Suit(Blue, Part(Star(76).At(0, 4), Yellow)),
        Suit(Green, (Ring(68, 16, Brass, Cream, rivets: 0) + Arc(38, 20, 80).Stroke("#dc2f35", 10)
            + Arc(38, -80, 10).Stroke(Ink, 6, dashes: "1 13")
            + Seam("M0 8L24-26", 7) + Circle(9, 0, 8).Inked(Red, 3)).At(0, 0)),
        Suit(Red, Part("M22-76L-46 16H-6L-22 80L48-18H8Z", Yellow)),
    ];

    /// <summary>
    /// A shorter hem makes room for what replaces the feet: 230 for the rockets, 206 for the
    /// springs. Flames, springs and the beam are painted first so that they come out from behind.
    /// The saucer's lights follow its curved rim: the middle one is at y = 240 and the outer ones,
    /// two steps away, at 240 - 12 = 228.
    /// </summary>
    protected override string[] Legs =>
    [
        Trousers(Snow, Stripes("#c4d0e2", 36)) + Boots(Blue, Coal, trim: Part(Box(100, 26, 12, 60, 252), Yellow)),
        (Part("M28 300Q34 350 62 384Q90 350 96 300Z", Orange) + Sketch.Patch("M46 300Q50 334 62 354Q74 334 78 300Z", "#fff6b8")).Mirrored()
            + Trousers(Snow, hem: 230)
            + (Part("M98 250L134 304H96Z", Yellow) + Part("M22 222H102L106 300H18Z", Red) + Part(Box(98, 18, 8, 62, 304), Iron)).Mirrored(),
        Cord("M60 214l32 14l-64 18l64 18l-64 18l32 16", White, 9).Mirrored() + Trousers(Purple, hem: 206) + Shoes(Yellow, Purple),
        Part("M-96 104H96L70 250H-70Z", Grey, Stripes("#62738a", 30)) + Part(Box(320, 116, 58, 0, 304), Coal)
            + Box(298, 94, 47, 0, 304).Stroke("#aab8c8", 7, dashes: "5 17") + Repeat(3, i => Gear(36, teeth: 8).At(i * 100 - 100, 304)),
        Sketch.Patch("M-56 270H56L104 366H-104Z", Vertical("#c6ff9edd", "#8ee86f44")) + Part("M-96 104H96L84 220H-84Z", Snow)
            + Part(Oval(74, 30, 0, 268), Iron) + Part(Oval(166, 46, 0, 228), Green)
            + Repeat(5, i => Circle(12, i * 60 - 120, 240 - Math.Abs(i - 2) * 6).Inked(Yellow, 3.5)),
    ];

    /// <summary>
    /// Size is named because it skips the optional argument before it. Things that give neither
    /// keep the defaults.
    /// </summary>
    protected override Held[] LeftThings =>
        [new("joystick", Size: 165), new("telescope"), new("satellite-antenna"), new("flashlight", 40), new("world-map")];

    protected override Held[] RightThings =>
        [new("compass", Size: 165), new("wrench", 50), new("rocket", -20), new("ringed-planet"), new("robot", Size: 160)];

    /// <summary>
    /// The sleeve is wider than the default of 54, and the cuff grows with it, to 62 + 12 = 74. The
    /// stripes are turned to run across the arm and are clipped to it.
    /// </summary>
    protected override string Arm => Sleeve(Snow, Orange, Stripes("#c4d0e2", 30).Rotated(-30), width: 62);

    protected override string Hand => Fist(Grey);

    /// <summary>
    /// Sits at y = 98, the lower edge of the head. Helmet adds it last, over the shell.
    /// </summary>
    private static string Collar(Paint paint) => Part(Box(196, 36, 18, 0, 98), paint) + Repeat(3, i => Rivet(6).At(i * 60 - 60, 98));

    /// <summary>
    /// The belt goes in with the markings, after the emblem, so it covers the emblem's lower end
    /// and is cut to the torso's width.
    /// </summary>
    private static string Suit(Paint paint, string emblem) => Shirt(paint, emblem + Belt(Iron, Brass, 114));

    /// <summary>
    /// The face should be drawn at normal size: it is scaled to 0.86 and raised 14 here to fit the
    /// visor. Anything outside the visor is cut away, so hair cannot spill over the shell. The side
    /// pieces come first, and the shell hides their inner halves.
    /// </summary>
    private static string Helmet(Shape shell, Paint paint, string face)
    {
        // One shape serves as background, clip and rim, so the three always match. The rim reuses
        // it by writing the shape out as path text for Cord.
        var visor = Box(212, 184, 84, 0, -14);
        return Part(Box(36, 76, 14, 140, -14), Grey).Mirrored() + Part(shell, paint) + visor.Fill(Navy)
            + visor.Clip(face.Scaled(0.86).At(0, -14))
            + Cord($"{visor}", Grey, 6) + Arc(80, -62, -28).At(-6, -8).Stroke("#fff", 9, 0.6) + Collar(Grey);
    }
}
