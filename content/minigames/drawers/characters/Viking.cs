/*
 * Draws a Viking as SVG strings that Character builds the pieces from. The arrays layer shared
 * heads, shirts and trousers with fur, metal and wood, and later strings cover earlier ones.
 * Helmet is the one local helper and is put over horns or wings that were painted first. Most long
 * rows of beads, shields and leather strips come from Repeat, where the index sets the place and
 * often the colour.
 */
using Welmora.Minigames.Drawers;
using Welmora.Minigames.Framework;
using static ContentBuilder.Art.Draw;
using static ContentBuilder.Art.Drawers.Body;
using static ContentBuilder.Art.Drawers.Face;

namespace ContentBuilder.Art.Drawers;

/// <summary>A Viking back from the sea, with tools in one hand and finds in the other.</summary>
public sealed class Viking : Character
{
    /// <summary>
    /// Metal serves helmets, the mail shirt and the shield; Fur serves the bear hood, boots, vest
    /// and shoulder, which keeps them matching between pieces.
    /// </summary>
    private static readonly Paint Metal = Vertical("#e4edf7", "#8296b2"), Fur = Shaded("#a9784c");

    public override string Set => FigureScene.Viking;

    public override string Stage =>
        Scenery.Backdrop(Habitat.Ice, StageWidth, StageHeight, seed: 2) + Scenery.Grounded("evergreen-tree", 180).At(-265, 220)
        + Scenery.Grounded("pirate-chest", 110).At(255, 200);

    /// <summary>
    /// Horns and wings precede the head and helmet, which hide their roots. Bearded heads pass no
    /// mouth and add it after the beard; on the Coal beard it is a white line so that it shows.
    /// Under the bear hood the head shrinks to 0.9 and moves down 12, leaving a rim of fur. The
    /// one-eyed head places a single Eye at x -44 and lays the patch over the strap at x 44.
    /// </summary>
    protected override string[] Heads =>
    [
        Part("M92-62Q172-74 154-186Q132-128 80-116Z", Cream).Mirrored() + Head(Fair, Eyes, "") + Beard(Orange) + Grin.Scaled(0.8).At(0, 30)
            + Moustache(Orange) + Helmet(Metal, Brass),
        Part("M96-66Q150-70 164-108Q146-104 140-108Q166-126 166-156Q146-146 138-148Q152-172 144-196Q96-160 84-104Z", Snow).Mirrored()
            + Head(Fair, Eyes + Lashes, Grin) + Braids(Yellow, Blue) + PartedHair(Yellow) + Helmet(Brass, Blue).At(0, -8),
        Head(Tan, Eyes, "") + Beard(Coal) + Seam("M-24 74Q0 94 24 74", 7, "#fff")
            + Part("M-118-42Q-104-140 0-196Q104-140 118-42Z", Metal, Seam("M0-196V-40")) + Brim(Iron) + Part(Box(24, 84, 10, 0, -8), Iron),
        Part(Circle(34, 92, -134), Fur).Mirrored() + Part(Oval(136, 138, 0, -26), Fur)
            + Head(Fair, HappyEyes + Freckles, Grin, ears: false).Scaled(0.9).At(0, 12)
            + Part(Oval(50, 34, 0, -78), Cream) + Oval(18, 12, 0, -90).Fill(Ink) + Sketch.Eye(56, -116, 9).Mirrored(),
        LongHair(Snow) + Head(Fair, Eye.At(-44, 8) + Seam("M-70-66L110 30", 6) + Part(Oval(27, 26, 44, 8), Coal), "", ears: false)
            + Beard(Snow)
            + Smile.At(0, 22) + Moustache(Snow).At(0, 4) + Crown().At(0, 14),
    ];

    /// <summary>
    /// The vest's tufts run down its inner edge at x 54, from y -124 to 146, joined to the box so
    /// that they share an outline. Five beads hang from 132 to 228 degrees, red on even numbers. On
    /// the shield, red sectors cover 0 to 45, 90 to 135 and so on, leaving yellow between them. Its
    /// rim, 8 wide on a radius of 88, ends flush with the disc at 92.
    /// </summary>
    protected override string[] Chests =>
    [
        Shirt(Metal, Scattered(Seam("M-12 0Q0 18 12 0", 3.5, "#566a88"), 25) + Belt(Coal, White)),
        Shirt(Cream, Seam("M-16-50l32 24M16-50l-32 24M-16-14l32 24M16-14l-32 24", 5, "#8a5530")
            + Part(Tufts(8, 20, t => (54, 270 * t - 124)) + Box(90, 300, 0, 100, 10), Fur).Mirrored()),
        Shirt(Red, Band(Yellow, 128, 22) + Cord("M-96-110L110 70", Leather, 24) + Belt(Leather, Brass, 76)),
        Shirt(Snow, Part("M-78-36H78L130 160H-130Z", Blue, Zigzag("#ffe970", 112, 8, 16)) + Cord("M58-36L66-124", Blue, 14).Mirrored())
            + Repeat(5, i => Circle(10).Inked(i % 2 == 0 ? Red : Green, 3).At(Polar(58, 132 + i * 24)).At(0, -42))
            + Part(Oval(21, 27, 58, -34), Brass).Mirrored(),
        Shirt(Green) + (Part(Circle(92), Yellow, Repeat(4, i => Sector(92, i * 90, i * 90 + 45).Fill("#dc2f35")))
            + Cord($"{Circle(88)}", Metal, 8)
            + Part(Circle(26), Metal)).At(0, 26),
    ];

    /// <summary>
    /// The leather strips stand 45 apart but are 46 wide, so no gap opens between them. In the
    /// ship, the trousers and both wooden ends precede the hull, which hides where they enter it.
    /// The four shields follow at x -93, -31, 31 and 93, red and yellow in turn. The skis are
    /// joined after the shoes, which are raised by 8 to stand on them.
    /// </summary>
    protected override string[] Legs =>
    [
        Trousers(Green) + Boots(Fur, Leather) + FurCuffs(Snow),
        Shins(Cream, Seam("M30 240l56 24l-56 24l56 24M86 240l-56 24l56 24", 5, "#8a5530"), 54)
            + Part("M-104 104H104Q146 200 96 240H28L0 190L-28 240H-96Q-146 200-104 104Z", Snow, Stripes("#dc2f35").Rotated(90))
            + Shoes(Leather, Coal),
        Shins(Fair) + BareFeet(Fair) + Seam("M40 318l44 34M84 312l-36 42", 8, "#8a5530").Mirrored()
            + Part(Box(120, 12, 6, 82, 360), Leather).Mirrored()
            + Repeat(5, i => (Part(Box(46, 150, 20, 0, 180), Leather) + Rivet(8).At(0, 228)).At(i * 45 - 90, 0)),
        Trousers(Blue) + Shoes(Yellow, Leather).At(0, -8) + Cord("M14 362H150Q180 358 182 326", Red, 12).Mirrored(),
        Trousers(Purple, hem: 260) + Cord("M-128 290Q-176 270-164 206", Wood, 20) + Cord("M128 290Q170 270 156 200", Wood, 22)
            + Part("M140 176H176Q196 190 184 206H142Z", Wood) + Sketch.Eye(164, 188, 4)
            + Part("M-158 262Q0 286 158 262Q140 364 0 364Q-140 364-158 262Z", Wood, Band(Wood, 332, 16))
            + Repeat(4, i => Part(Circle(25, i * 62 - 93, 294), i % 2 == 0 ? Red : Yellow) + Circle(7, i * 62 - 93, 294).Inked(White, 3)),
    ];

    protected override Held[] LeftThings =>
        [new("axe", 20), new("hammer", 35), new("tropical-fish"), new("postal-horn"), new("shield", Size: 170)];

    /// <summary>
    /// Held flips a picture before turning it, so the 140 degrees apply to the mirrored poultry
    /// leg.
    /// </summary>
    protected override Held[] RightThings =>
        [new("poultry-leg", 140, Flip: true), new("anchor"), new("sailboat"), new("black-bird"), new("gem-stone", Size: 160)];

    /// <summary>
    /// The sleeve is painted in the Fair skin colour to look like a bare arm with brass. The fur at
    /// the shoulder is a circle with tufts from (84, -4) to (134, -30) along its lower edge.
    /// </summary>
    protected override string Arm =>
        Sleeve(Fair, Brass, Part(Tufts(3, 26, t => (84 + 50 * t, -4 - 26 * t)) + Circle(56, 90, -60), Fur), width: 58);

    protected override string Hand => Fist(Fair);

    /// <summary>
    /// The trim strip is passed as a marking and runs from y -160 to -40, past both edges of the
    /// dome. Brim then covers the lower edge, and the rivets come last. They follow the brim's
    /// curve: the middle one is at y -55 and the outer ones, at x -88 and 88, at -55 + 2 * 3.5 =
    /// -48.
    /// </summary>
    private static string Helmet(Paint metal, Paint trim) =>
        Dome(metal, Box(26, 120, 0, 0, -100).Inked(trim)) + Brim(trim)
            + Repeat(5, i => Rivet(6, White).At(i * 44 - 88, -55 + Math.Abs(i - 2) * 3.5));
}
