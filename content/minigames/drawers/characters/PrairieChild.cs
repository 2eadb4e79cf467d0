/*
 * Draws a child in woven and beaded clothes as SVG strings, from which Character assembles the
 * pieces. The arrays combine shared face and body parts with the hair buns, hat and moccasins
 * defined here. Skin is Tan on heads, hand, shins and feet alike, so a change of tone has to be
 * made in each of those places. Joined strings are painted in order, later ones on top.
 */
using Welmora.Minigames.Drawers;
using Welmora.Minigames.Framework;
using static ContentBuilder.Art.Draw;
using static ContentBuilder.Art.Drawers.Body;
using static ContentBuilder.Art.Drawers.Face;

namespace ContentBuilder.Art.Drawers;

/// <summary>A Native American child in woven and beaded clothes, with the harvest in one hand and a friend in the other.</summary>
public sealed class PrairieChild : Character
{
    /// <summary>
    /// Buckskin is also asked for its Light shade, which lets the fringe stand out from the shirt
    /// made of the same paint.
    /// </summary>
    private static readonly Paint Hair = Vertical("#4a4358", "#241f33"), Buckskin = Vertical("#f3cf95", "#d39c58"),
    Turquoise = Shaded("#25bfc0");

    public override string Set => FigureScene.PrairieChild;

    /// <summary>
    /// The backdrop comes first because it fills the stage; the tepee and campfire are painted onto
    /// it.
    /// </summary>
    public override string Stage =>
        Scenery.Backdrop(Habitat.Prairie, StageWidth, StageHeight, seed: 2) + Scenery.Grounded("tepee", 190).At(-245, 190)
        + Scenery.Grounded("campfire", 100).At(255, 200);

    /// <summary>
    /// Hair that hangs behind goes before Head: the long hair, the side buns and the top bun.
    /// Partings, fringes and hats go after it. The long hair covers the sides of the head, so that
    /// variant leaves out the ears. The wide hat needs no Brim, as it brings its own.
    /// </summary>
    protected override string[] Heads =>
    [
        Head(Tan, Eyes + Lashes, Smile) + Braids(Hair, Red) + PartedHair(Hair),
        LongHair(Hair) + Head(Tan, Eyes, Grin, ears: false) + Fringe(Hair) + Brim(Red, Zigzag("#ffe970", -54, 6, 15)).At(0, -10),
        Whorl.Mirrored() + Head(Tan, HappyEyes, Grin) + PartedHair(Hair) + Circle(12, 114, 50).Inked(Turquoise).Mirrored(),
        Head(Tan, Wink, Smile) + Fringe(Hair) + WideHat,
        Part(Circle(46, 0, -146), Hair) + Head(Tan, Eyes + Lashes, Oh) + Fringe(Hair) + Part(Box(76, 20, 10, 0, -114), Turquoise)
            + Picture("blossom", 104).Outlined().At(84, -78),
    ];

    /// <summary>
    /// The first shirt's fringe hangs along a V: strand 0 starts at (-108, -28) and strand 6 at (0,
    /// 26), close to the turquoise cord that is painted over the upper ends. The necklace places
    /// nine beads from 100 to 260 degrees in steps of 20, white on even numbers, and then lifts
    /// them by 84. The stars of the last shirt run from large to small, or the biggest would hide
    /// the others.
    /// </summary>
    protected override string[] Chests =>
    [
        Shirt(Buckskin, Repeat(13, i => Cord($"M{i * 18 - 108} {26 - Math.Abs(i - 6) * 9}v42", Buckskin.Light, 7))
            + Cord("M-120-34L0 24L120-34", Turquoise, 20) + Belt(Leather, White, 110)),
        Shirt(Red, Band(Yellow, -24, 18) + Band(White, 0, 18) + Band(Blue, 24, 18))
            + (Cord("M56 20q8 40 0 76", Yellow, 10) + Cord("M76 18q8 34 2 62", Blue, 10)).Mirrored(),
        Shirt(Purple, Band(Coal, 104, 22) + Repeat(5, i => Oval(19, 16, i * 50 - 100, 104).Inked(White)))
            + Repeat(9, i => Circle(12).Inked(i % 2 == 0 ? White : Turquoise, 3.5).At(Polar(78, 100 + i * 20)).At(0, -84))
            + Part(Oval(26, 31, 0, 30), White) + Oval(15, 20, 0, 30).Inked(Turquoise, 3),
        Shirt(Turquoise, Zigzag("#fff4dc", -46, 16) + Zigzag("#ee6a14", 2, 22) + Zigzag("#12405a", 50, 16) + Zigzag("#fff4dc", 98, 16)),
        Shirt(Snow, Band(Blue, 126, 24))
            + (Star(92, 8, 0.56).Inked(Red) + Star(62, 8, 0.56).Inked(Orange, 3) + Star(32, 8, 0.56).Inked(Yellow, 3)).At(0, 8),
    ];

    /// <summary>
    /// Shins precede skirts and trousers so that cloth covers their upper ends, and a hem of 222
    /// leaves skin showing below. The first variant's fringe precedes the trousers, which hide its
    /// inner ends. In the last, the snowshoes lie beneath the boots, and the fur cuffs are set at
    /// 276 to match the boots' upper edge.
    /// </summary>
    protected override string[] Legs =>
    [
        Repeat(6, i => Cord($"M100 {160 + i * 22}l30 12", Buckskin, 7)).Mirrored() + Trousers(Buckskin) + Moccasins(Leather),
        Shins(Tan) + Skirt(Pink, Band(Yellow, 206, 14) + Band(Turquoise, 230, 14) + Band(White, 254, 14)) + Moccasins(Buckskin),
        Shins(Tan) + Trousers(Blue, hem: 222) + BareFeet(Tan),
        Trousers(Red) + Boots(Snow, Leather, Seam("M18 274l84-10M18 296l84-10M18 318l84-12", 3.5)),
        (Part(Oval(84, 26, 92, 346), Cream, Checks("#94582b")) + Oval(78, 20, 92, 346).Stroke("#94582b", 7)).Mirrored()
            + Trousers(Green) + Part("M24 276H98V316Q120 322 120 344H24Z", Leather).Mirrored() + FurCuffs(Snow, 276),
    ];

    /// <summary>
    /// Size replaces the default of 180 for pictures that need to look larger or smaller in the
    /// hand.
    /// </summary>
    protected override Held[] LeftThings =>
        [new("ear-of-corn", -20), new("basket"), new("honey-pot", Size: 165), new("sunflower", Size: 190), new("strawberry", Size: 160)];

    protected override Held[] RightThings => [new("turtle"), new("owl"), new("fish"), new("chipmunk"), new("butterfly", Size: 170)];

    /// <summary>
    /// One sleeve serves the five chests, since Character has a single Arm per figure.
    /// </summary>
    protected override string Arm => Sleeve(Buckskin, Turquoise);

    protected override string Hand => Fist(Tan);

    /// <summary>
    /// One bun on the right, which the caller mirrors. Its circle spans x 64 to 164, so the skull
    /// painted afterwards hides the inner part.
    /// </summary>
    private static string Whorl =>
        Part(Circle(50, 114, -76), Hair, Seam("M114-76q16-4 14 12q-4 20-28 12q-20-14-10-36q16-24 44-10", 4, "#7b7394"));

    /// <summary>
    /// The flat brim comes first and the crown stands on it. Five stars are spaced 34 apart, from x
    /// -68 to 68, along the turquoise band.
    /// </summary>
    private static string WideHat =>
        Part(Oval(164, 34, 0, -66), Leather) + Part("M-88-70C-92-150-60-184 0-184C60-184 92-150 88-70Q0-50-88-70Z", Leather,
            Band(Turquoise, -88, 28) + Repeat(5, i => Star(12, 4).Fill("#fff").At(i * 34 - 68, -86)));

    /// <summary>
    /// The beads are given for the shoe on the right of the picture. The dark shade of the hide is
    /// passed along with it, so one paint sets both colours.
    /// </summary>
    private static string Moccasins(Paint hide) =>
        Shoes(hide, hide.Dark, Sketch.Dots("#25bfc0", (84, 316, 7), (116, 326, 7)) + Sketch.Dot(100, 320, 7, "#dc2f35"));
}
