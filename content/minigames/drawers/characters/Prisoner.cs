/*
 * Draws a prisoner and his cell as SVG strings that Character turns into pieces. The heads, chests
 * and legs layer shared face and body parts, with later strings covering earlier ones. Unlike a
 * scene made with Scenery.Backdrop, the cell is built here from Wall, Floor, BarredWindow and
 * Tally, and Stage joins them from back to front. Patch is used by both the chests and the legs.
 */
using Welmora.Minigames.Drawers;
using static ContentBuilder.Art.Draw;
using static ContentBuilder.Art.Drawers.Body;
using static ContentBuilder.Art.Drawers.Face;

namespace ContentBuilder.Art.Drawers;

/// <summary>A cheerful prisoner, with things for passing the time and things for leaving early.</summary>
public sealed class Prisoner : Character
{
    /// <summary>
    /// Shared by the cap, shirt, trousers and sleeve, so that the prison stripes keep one colour
    /// while their spacing varies.
    /// </summary>
    private const string Stripe = "#39405a";

    public override string Set => FigureScene.Prisoner;

    /// <summary>
    /// Wall must come first because it fills the stage, and Floor next because it covers the lower
    /// edge of the bricks.
    /// </summary>
    public override string Stage =>
        Wall + Floor + BarredWindow.At(-222, -330) + Picture("wall-torch", 130).At(250, -320) + Tally.At(250, 150)
        + Scenery.Grounded("barrel", 140).At(-262, 250);

    /// <summary>
    /// The mask is joined in front of the eyes inside the eyes argument, so it lies on the skin but
    /// under the eyes. The curls go behind the head, with a separate row of tufts on the forehead:
    /// t = 0.5 gives (0, -84). The bearded head passes no mouth and adds a smile lowered by 22
    /// after the beard.
    /// </summary>
    protected override string[] Heads =>
    [
        Head(Fair, Eyes + Brows(Coal), Oval(74, 30, 0, 68).Fill(Ink, 0.12) + Grin)
            + Part("M-104-52L-96-150Q0-172 96-150L104-52Q0-74-104-52Z", Snow, Stripes(Stripe, 44)),
        Head(Fair, Part("M-112-18Q0-34 112-18V26Q50 48 0 24Q-50 48-112 26Z", Coal) + Eyes, Smile) + Part(Circle(26, 0, -160), Snow)
            + Dome(Red, Stripes("#b02330", 30).Rotated(90).Faded(0.5)) + Brim(Red).At(0, -6),
        Head(Fair, HappyEyes + Brows(Leather), Oh.At(0, 10) + Moustache(Leather)) + Arc(84, -46, -12).Stroke("#fff", 10, 0.45)
            + Cord($"{Circle(13, 118, 50)}", Brass, 5),
        Curls(Orange).At(0, -16) + Head(Fair, Eyes + Lashes + Freckles, Grin)
            + Part(Tufts(5, 28, t => (150 * t - 75, -66 - 18 * Math.Sin(Math.PI * t))), Orange)
            + Bow(Green).Scaled(0.7).Rotated(24).At(78, -124),
        Part(Tufts(3, 28, t => (98 + 16 * t, -62 + 54 * t)), Snow).Mirrored() + Head(Fair, Eyes + Glasses(Brass), "") + Beard(Snow)
            + Smile.At(0, 22)
            + Moustache(Snow).At(0, 6) + Part("M-96-64Q-112-136 0-138Q112-136 96-64Z", Blue) + Part(Oval(100, 18, 0, -64), Blue),
    ];

    /// <summary>
    /// Bibs, straps and number plates are passed to Shirt as markings, while the collar tips are
    /// joined afterwards to lie on top. The patch sits at x 66, clear of the row of buttons down
    /// the middle.
    /// </summary>
    protected override string[] Chests =>
    [
        Shirt(Snow, Stripes(Stripe, 56)),
        Shirt(Orange, Part(Box(130, 104, 14, 0, 20), Snow) + Text("27", 84, Ink, 0).At(0, 20)
            + Part("M0-70L-70-124H-90L-56-54Z", Orange).Mirrored()),
        Shirt(Snow, Part("M-66-40H66V54H130V160H-130V54H-66Z", Blue) + Cord("M52-40L66-124", Blue, 18).Mirrored()
            + Circle(10, 50, -24).Inked(Brass, 3).Mirrored() + Part("M-34 14H34V50Q0 76-34 50Z", Blue)),
        Shirt(Green, Checks("#0f5a2c") + Seam("M0-120V150") + Buttons(Cream, -40, 10, 60, 110) + Patch(Yellow).At(66, 60)),
        Shirt(Pink, Picture("red-heart", 130).Outlined().At(0, 16) + Band(Snow, 128, 22)),
    ];

    /// <summary>
    /// The shackle is on one leg, so it is not mirrored. Its links, at (-118, 284) and (-130, 274),
    /// lead from the cuff to the ball, which is painted last and reaches y 318 + 44 = 362, near the
    /// ground. The barrel follows the bare legs and hides them down to about y 290.
    /// </summary>
    protected override string[] Legs =>
    [
        Trousers(Snow, Stripes(Stripe, 48)) + Shoes(Coal, Grey) + Part(Box(100, 22, 8, -62, 290), Grey)
            + Repeat(2, i => Cord($"{Oval(10, 7, -118 - i * 12, 284 - i * 10)}", Grey, 3)) + Part(Circle(44, -142, 318), Ball(Iron)),
        Trousers(Orange) + Shoes(Blue, White, Seam("M84 304l-8 14M104 310l-8 14", 5, "#fff")),
        Shins(Fair) + Trousers(Snow, Scattered(Circle(9).Fill("#dc2f35"), 40), hem: 222) + BunnySlippers(),
        Shins(Fair) + BareFeet(Fair) + Part("M-112 108H112Q140 196 112 286Q0 304-112 286Q-140 196-112 108Z", Wood,
            Seam("M-64 100q-16 100 0 200M0 100v210M64 100q16 100 0 200", 3.5) + Band(Iron, 170, 18) + Band(Iron, 256, 18)),
        Trousers(Purple, Patch(Green).Scaled(0.8).At(-60, 204)) + Boots(Leather, Coal, Seam("M48 270h28M48 288h28M48 306h28", 5, Ivory)),
    ];

    protected override Held[] LeftThings => [new("spoon", 40), new("pick", 35), new("bucket", Size: 165), new("shortcake"), new("books")];

    protected override Held[] RightThings =>
        [new("mouse"), new("broom", 145), new("violin", -15), new("cheese-wedge", Size: 165), new("dove")];

    /// <summary>
    /// The stripes are turned by -35 degrees, so that they run across the sleeve at a slant and not
    /// upright as on the shirt.
    /// </summary>
    protected override string Arm => Sleeve(Snow, Grey, Stripes(Stripe, 44).Rotated(-35));

    protected override string Hand => Fist(Fair);

    /// <summary>
    /// Lays 54 bricks as nine rows of six, with odd rows shifted by half a step of 68. Brick 7 is
    /// row 1, column 1: x = 136 - 340 + 68 = -136 and y = 82 - 440 = -358. The tone runs through i
    /// * 7 % 5, which is 4 for brick 7; dividing by 4.0 and not 4 keeps the steps in between, such
    /// as 0.5 for brick 1.
    /// </summary>
    private static string Wall =>
        Box(StageWidth, StageHeight).Fill("#6f83a8") + Repeat(54, i =>
            Box(128, 74, 12, i % 6 * 136 - 340 + i / 6 % 2 * 68, i / 6 * 82 - 440)
                .Solid(Shaded(Mix("#93a8cc", "#b3c2dd", i * 7 % 5 / 4.0)), 0, shadow: 0));

    /// <summary>
    /// Starts at 362 - 115 = 247, while the last bricks end at 253, so no gap shows between wall
    /// and floor. The slanting joints spread towards the viewer.
    /// </summary>
    private static string Floor =>
        Box(StageWidth, 230, 0, 0, 362).Fill(Vertical("#5d6c8e", "#8f9cb8")) + Seam("M-340 248H340", 6, "#465474")
        + Seam("M-340 310H340M-340 394H340M-90 248L-140 475M90 248L140 475M-250 248L-380 475M250 248L380 475", 3, "#56648a");

    /// <summary>
    /// The sun precedes the bars, at x -38, 0 and 38, so that they cross it. The bars run past the
    /// opening at both ends, and the sill covers the lower edge.
    /// </summary>
    private static string BarredWindow =>
        Part("M-72 70V-20Q-72-86 0-86Q72-86 72-20V70Z", Sea,
            Picture("sun", 80).At(20, -16) + Repeat(3, i => Cord($"M{i * 38 - 38}-90V80", Iron, 7)))
        + Part(Box(172, 22, 8, 0, 76), Grey);

    private static string Tally => Curve("M-36-24v48M-14-26v50M8-24v48M30-26v50M-50 14L46-12").Stroke("#fff", 5, 0.8);

    /// <summary>
    /// The dashed stitching runs 8 units inside the edge. The patch is turned around its own
    /// middle, so callers move it afterwards.
    /// </summary>
    private static string Patch(Paint cloth) => (Box(58, 58, 6).Inked(cloth) + Box(42, 42, 2).Stroke(Ink, 3, dashes: "5 8")).Rotated(12);
}
