/*
 * Draws a graveyard figure as SVG strings, mixing skeleton, pumpkin, vampire, mummy and monster
 * parts in the arrays that Character reads. Some variants dress the shared Head, Shirt and
 * Trousers, and others replace them with shapes of their own. The order of joining is the order of
 * painting, so stems, ears and capes come before what hides their roots. Arm and hand are bone
 * throughout, whichever chest or head is shown.
 */
using Welmora.Minigames.Drawers;
using Welmora.Minigames.Framework;
using static ContentBuilder.Art.Draw;
using static ContentBuilder.Art.Drawers.Body;
using static ContentBuilder.Art.Drawers.Face;

namespace ContentBuilder.Art.Drawers;

/// <summary>The cemetery's friendly resident, put together from whoever else lives there.</summary>
public sealed class Spook : Character
{
    /// <summary>
    /// Linen colours the bandages on head, chest and legs, so those pieces look alike when they
    /// come together.
    /// </summary>
    private static readonly Paint Linen = Vertical("#fbf3dc", "#d8c7a0"), Pale = Vertical("#eef0ff", "#c3c6ee"), Mouldy = Shaded("#8fd16a");

    public override string Set => FigureScene.Spook;

    public override string Stage =>
        Scenery.Backdrop(Habitat.Night, StageWidth, StageHeight, seed: 3) + Scenery.Grounded("headstone", 150).At(-255, 250)
        + Scenery.Grounded("headstone", 110).At(255, 190);

    /// <summary>
    /// Skull and jaw, like the halves of the pumpkin, are joined as shapes before painting and so
    /// share one outline. The halves are 84 wide either way from x 52 and -52, overlapping between
    /// -32 and 32, and the ribs are drawn as markings. The vampire turns off the round ears because
    /// pointed ones were painted first. The dark gap in the bandages belongs to the skull's
    /// markings, with the eyes added over it.
    /// </summary>
    protected override string[] Heads =>
    [
        Part(Oval(112, 88, 0, -14) + Box(124, 90, 28, 0, 58), Cream)
            + (Oval(29, 32, 46, 6).Fill(Ink) + Sketch.Dot(42, 0, 9, "#fff")).Mirrored()
            + Sketch.Patch("M0 28L13 52H-13Z", Ink) + Seam("M-44 70Q0 88 44 70M-24 68v20M0 70v22M24 68v20")
            + (Part(Box(140, 116, 14, 0, -144), Coal, Box(160, 26, 0, 0, -108).Fill("#dc2f35")) + Part(Box(220, 24, 12, 0, -84), Coal))
                .Rotated(-6),
        Cord("M0-100Q0-140 26-152", Green, 20)
            + Part(Oval(84, 104, 52, -6) + Oval(84, 104, -52, -6), Orange,
            (Oval(88, 110, 0, -6).Stroke("#c9520e", 4) + Oval(36, 110, 0, -6).Stroke("#c9520e", 4)))
            + Curve("M24 8L50-40L76 8Z").Inked(Yellow).Mirrored()
            + Curve("M-74 32L-36 44L-24 32L-10 46H10L24 32L36 44L74 32Q56 82 0 82Q-56 82-74 32Z").Inked(Yellow),
        Part("M104 40L152-26L104-6Z", Pale).Mirrored()
            + Head(Pale, Eyes + Brows(Coal), Curve("M12 64L19 86L27 58Z").Inked("#fff", 3).Mirrored() + Seam("M-34 54Q0 76 34 54", 6),
            ears: false)
            + Part("M0-120C76-120 124-70 114-4Q100-60 56-66Q24-62 0-30Q-24-62-56-66Q-100-60-114-4C-124-70-76-120 0-120Z", Coal),
        Cord("M96-60Q150-70 146-10", Linen, 20) + Part(Skull, Linen, Curve("M-120-26L120-14V34L-120 40Z").Inked(Coal)
            + Seam("M-110-76L110-46M-110-36L100-84M-110 46L100 82M-90 88L110 50", 3.5)) + Eyes,
        Part(Box(290, 26, 8, 0, 56), Grey) + Part(Box(22, 48, 6, 142, 56), Grey).Mirrored()
            + Part(Box(216, 250, 46, 0, -22), Mouldy,
                Curve("M-120-160H120V-80L86-100L60-74L30-100L0-74L-30-100L-60-74L-86-100L-120-80Z").Inked(Coal))
            + Cheeks + Eyes + Grin + Seam("M22-46H84M36-56v20M54-56v20M72-56v20"),
    ];

    /// <summary>
    /// Ribs shorten downwards: the first ends at x 84 and y -62, the fourth at x 66 and y 52. The
    /// red cape precedes the purple shirt so that it hangs behind. The web turns four full lines to
    /// 22, 67, 112 and 157 degrees, giving eight spokes, and the rings use the same centre and a
    /// turn of 22 to line up with them.
    /// </summary>
    protected override string[] Chests =>
    [
        Shirt(Coal, Bone("M0-110V110", 16)
            + Repeat(4, i => Bone($"M0 {i * 38 - 56}Q50 {i * 38 - 36} {84 - i * 6} {i * 38 - 62}", 13)).Mirrored()
            + Part(Oval(40, 24, 34, 116), Cream).Mirrored()),
        Part("M-100-110H100L156 140Q120 122 100 146H-100Q-120 122-156 140Z", Red)
            + Shirt(Purple, Part("M-56-124H56L0 76Z", Snow) + Buttons(Brass, 92, 122)) + Bow(Red).Scaled(0.8).At(0, -60),
        Shirt(Linen, Seam("M-130-80L130-40M-130-20L130-84M-130 0L130 40M-130 66L130-4M-130 76L130 118M-130 130L130 70", 3.5))
            + Part(Oval(30, 36, 0, 14), Sea) + Seam("M0-6V48M-26-4H26", 3.5),
        Shirt(Orange, Stripes("#2b3044", 60) + Part("M44-130L60 160H140V-130Z", Green).Mirrored() + Seam("M76 40h34M84 30v20M102 30v20")),
        Shirt(Blue, (Repeat(4, i => Seam("M0-170V170", 4, "#fff").Rotated(i * 45 + 22))
            + Repeat(3, i => Star(44 + i * 40, 8, 0.84).Rotated(22).Stroke("#fff", 4))).At(0, 8) + Picture("spider", 84).At(0, 12)),
    ];

    /// <summary>
    /// A cream knee covers the joint between the two leg bones. The ghostly tail replaces both legs
    /// with one shape. In the cauldron, the leaves' height takes 8 times the remainder of t * 6 by
    /// 2 from 206: t = 0 gives 206, t = 0.25 gives 194 and t = 0.5 gives 198, an uneven edge. The
    /// pot follows the trousers and leaves, and its rim, from y 212 to 240, hides where they go in.
    /// </summary>
    protected override string[] Legs =>
    [
        (Bone("M50 120L66 226M66 226L56 322") + Part(Circle(21, 66, 226), Cream)).Mirrored() + BareFeet(Cream),
        Part("M-112 104H112Q124 230 70 286Q96 310 150 296Q110 372 10 350Q-130 310-112 104Z", Vertical("#ffffff", "#9fe6f5"),
            Seam("M-50 190Q-50 270 0 306M20 190q4 40-8 66", 4, "#8cc6dc")),
        Shins(Green, Stripes("#2b3044", 36))
            + Part("M-102 104H102L136 226L92 206L66 238L32 210L0 240L-32 210L-66 238L-92 206L-136 226Z", Purple)
            + (Part("M28 304H88Q132 326 170 296Q172 358 110 360H28Z", Coal) + Box(30, 28, 5, 76, 330).Stroke("#f2b33d", 7)).Mirrored(),
        Trousers(Linen, Seam("M-120 150L120 190M-120 210L120 156M-120 226L120 262M-120 280L120 226", 3.5), hem: 310)
            + Shoes(Linen, Linen, Seam("M80 298l-14 42M112 306l-12 34", 3.5)),
        Cord("M70 330l20 28", Coal, 16).Mirrored() + Trousers(Red, hem: 230)
            + Part(Tufts(6, 24, t => (190 * t - 95, 206 - t * 6 % 2 * 8)), Green)
            + Part("M-116 222H116Q160 350 0 352Q-160 350-116 222Z", Ball(Iron)) + Part(Box(270, 28, 14, 0, 226), Iron),
    ];

    /// <summary>
    /// The bone is turned by -35 degrees, and a Size other than 180 evens out how big the pictures
    /// look.
    /// </summary>
    protected override Held[] LeftThings =>
        [new("mushroom", Size: 165), new("bat"), new("rose", Size: 195), new("bone", -35), new("crystal-ball", Size: 165)];

    protected override Held[] RightThings => [new("red-paper-lantern"), new("owl"), new("ghost"), new("candy"), new("black-cat")];

    /// <summary>
    /// Two bones meet at (146, 44), and the cream elbow is painted last to cover the joint. There
    /// is no sleeve, so the same bare arm goes with each of the chests.
    /// </summary>
    protected override string Arm => Bone("M92-70L146 44M146 44L216 44", 22) + Part(Circle(21, 146, 44), Cream);

    /// <summary>
    /// Cream matches the elbow, so hand and arm read as one skeleton.
    /// </summary>
    protected override string Hand => Fist(Cream);
}
