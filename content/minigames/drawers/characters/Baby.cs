/*
 * Supplies the baby's stage and five each of heads, chests, legs and things for either hand. The
 * chest slot holds the upper body and the pram's tub, drawn by Pram, and the legs slot holds the
 * undercarriage, mostly Chassis with a pair of Wheels. Every part has to meet its neighbours at
 * the same coordinates, because variants are mixed freely.
 */
using Welmora.Minigames.Drawers;
using Welmora.Minigames.Framework;
using static ContentBuilder.Art.Draw;
using static ContentBuilder.Art.Drawers.Body;
using static ContentBuilder.Art.Drawers.Face;

namespace ContentBuilder.Art.Drawers;

/// <summary>A baby sitting up in a pram: the pram's tub is the chest, and its wheels are the legs.</summary>
public sealed class Baby : Character
{
    /// <summary>
    /// Shared by the sleeves and by the body in every pram, so that any arm matches any chest.
    /// </summary>
    private static readonly Paint Romper = Vertical("#d8f6e6", "#9adfc0");

    public override string Set => FigureScene.Baby;

    public override string Stage =>
        Scenery.Backdrop(Habitat.Garden, StageWidth, StageHeight, seed: 3) + Scenery.Grounded("beach-ball", 90).At(-262, 330)
        + Scenery.Grounded("tulip", 90).At(270, 200);

    /// <summary>
    /// In the second head the frill runs from -125 to 125 degrees, and the gap of 110 degrees it
    /// leaves under the chin is where the bow goes. The hood and the bear's head are painted before
    /// the face, which is shrunk to leave a rim of them showing. In the last, the cap follows the
    /// propeller and covers the foot of its stem.
    /// </summary>
    protected override string[] Heads =>
    [
        Head(Fair, Eyes, Part(Oval(36, 22, 0, 64), Blue) + Cord($"{Circle(17, 0, 82)}", Yellow, 6))
            + Cord("M0-98C-40-130-6-168 18-148Q28-130 6-128", Orange, 9),
        Part(Tufts(11, 30, t => Polar(126, 250 * t - 125)) + Circle(124), Snow) + Part(Circle(122, 0, -4), Pink)
            + Head(Fair, SleepyEyes, Oh, ears: false).Scaled(0.92) + Bow(Pink).Scaled(0.7).At(0, 108),
        (Part(Circle(42, 96, -112), Wood) + Circle(22, 96, -112).Fill("#ffd9b0")).Mirrored() + Part(Oval(134, 126, 0, -14), Wood)
            + Head(Fair, Eyes, Grin, ears: false).Scaled(0.9).At(0, 8),
        Part(Circle(40, 118, -70), Leather).Mirrored() + Head(Fair, HappyEyes, Grin) + Fringe(Leather) + Bow(Red).Scaled(1.15).At(0, -128),
        Head(Fair, Wink, Smile) + Cord("M0-140V-176", White, 7) + Part(Oval(40, 13, 42, -180), Red) + Part(Oval(40, 13, -42, -180), Blue)
            + Circle(10, 0, -180).Inked(Yellow) + Dome(Yellow, Oval(52, 130, 0, -20).Inked(Green)) + Brim(Blue),
    ];

    /// <summary>
    /// Markings are clipped to the tub, so checks and dots can cover a wide area without care for
    /// its edge. Single motifs sit at about y = 82, the middle of the part below the trim.
    /// </summary>
    protected override string[] Chests =>
    [
        Pram(Blue, Snow, Scattered(Circle(11).Fill("#fff"), 48)),
        Pram(Pink, Snow, Picture("red-heart", 92).Outlined().At(0, 82)),
        Pram(Wood, Yellow, Checks("#6e3f1c") + Scattered(Seam("M-8 0h16", 4, "#f3cf95"), 28)),
        Pram(Red, Coal, Box(400, 26, 0, 0, 80).Fill("#fff") + Part(Circle(42, 0, 82), Snow) + Text("1", 66, Ink, 0).At(0, 82)),
        Pram(Green, Orange, Picture("crescent-moon", 84).Outlined(3).At(0, 82) + Star(20).Inked(Yellow, 3).At(84, 62).Mirrored()),
    ];

    /// <summary>
    /// Wheels are drawn round (0, 0). A spoke line crosses the whole wheel, so six lines turned by
    /// 30 degrees give twelve spokes. In the frilled wheel the first and last of nine tufts fall on
    /// the same spot, so eight show. The fourth entry stands on a runner and therefore draws its
    /// own frame instead of Chassis.
    /// </summary>
    protected override string[] Legs =>
    [
        Chassis + Wheels(Cord($"{Circle(62)}", Snow, 13) + Repeat(6, i => Seam("M0-54V54", 4).Rotated(i * 30)) + Part(Circle(14), Brass)),
        Chassis + Wheels(Part(Tufts(9, 25, t => Polar(46, 360 * t)) + Circle(46), Pink) + Part(Circle(28), Yellow)),
        Chassis + Wheels(Part(Cog(76, 14), Coal) + Part(Circle(42), Red) + Star(26).Inked(White, 3)),
        Cord("M-70 140L-96 344M70 140L96 344M-82 250H82", Wood, 18) + Cord("M-160 348H120Q172 346 168 298Q162 270 138 282", Blue, 18),
        Chassis + Wheels(Part(Circle(68), Green) + Circle(54).Fill("#fff4dc") + Circle(47).Fill("#ff5d62")
            + Around(7, 28, Oval(4, 7).Fill(Ink))),
    ];

    protected override Held[] LeftThings =>
        [new("baby-bottle", -30), new("teddy-bear"), new("lollipop", 30), new("balloon", Size: 200), new("maracas")];

    protected override Held[] RightThings =>
        [new("duck"), new("soft-ice-cream", Size: 195), new("locomotive"), new("bell", Size: 160), new("kite")];

    protected override string Arm => Sleeve(Romper, Snow, width: 50);

    protected override string Hand => Fist(Fair);

    /// <summary>
    /// The struts end at (92, 292) and (-92, 292), the wheels' centres, and cross at about y = 202,
    /// where the brass bolt covers the joint. Moving the wheels means changing both this and
    /// Wheels.
    /// </summary>
    private static string Chassis => Cord("M-70 134L92 292M70 134L-92 292", White, 12) + Part(Circle(14, 0, 202), Brass);

    /// <summary>
    /// Takes a drawing centred on its hub and places it twice. It is a plain copy, not a mirror
    /// image, so both wheels show the same pattern the same way round.
    /// </summary>
    private static string Wheels(string wheel) => wheel.At(-92, 292) + wheel.At(92, 292);

    /// <summary>
    /// Painted from back to front: body, bib, tub, trim. The body reaches y = 10 while the tub
    /// starts at 0, so no gap shows between them, and the trim hides the tub's edge. Its eight
    /// tufts stand 286 / 7, or about 41, apart with a radius of 21, so they just touch.
    /// </summary>
    private static string Pram(Paint tub, Paint trim, string markings) =>
        Part("M-58-122Q0-132 58-122Q106-112 110-56V10H-110V-56Q-106-112-58-122Z", Romper)
        + Part("M-60-116H60Q64-34 0-32Q-64-34-60-116Z", Snow, Oval(50, 72, 0, -112).Stroke(tub.Mid, 7))
        + Part("M-158 0H158Q158 152 40 152H-40Q-158 152-158 0Z", tub, markings)
        + Part(Tufts(8, 21, t => (286 * t - 143, 12)) + Box(328, 30, 15, 0, -2), trim);
}
