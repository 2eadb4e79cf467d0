/*
 * Draws a hen as SVG strings for the Character base class, which reads the head, chest, leg and
 * held-thing arrays and turns them into game pieces. Hen, Plumage and Sticks supply the bare bird,
 * and the arrays dress it by joining further strings on. Whatever is joined later is painted over
 * what came before, so the order of the terms decides what hides what. Heads are drawn around the
 * face, chests and legs around the stage.
 */
using Welmora.Minigames.Drawers;
using Welmora.Minigames.Framework;
using static ContentBuilder.Art.Draw;
using static ContentBuilder.Art.Drawers.Body;
using static ContentBuilder.Art.Drawers.Face;

namespace ContentBuilder.Art.Drawers;

/// <summary>A hen who dreams of being a queen, a pilot, a cook and a sailor.</summary>
public sealed class Chicken : Character
{
    private static readonly Paint Feathers = Vertical("#fffdf2", "#ffdf9e");
    /// <summary>
    /// Stands in for Body.Torso under the five chests. Character.Hidden still draws the dark chest
    /// from Body.Torso and the revealed chest has to cover it, so a slimmer outline here could let
    /// dark edges show.
    /// </summary>
    private static readonly Shape Breast = Curve("M-56-124Q0-134 56-124Q118-96 140 10Q150 156 0 158Q-150 156-140 10Q-118-96-56-124Z");

    public override string Set => FigureScene.Chicken;

    /// <summary>
    /// The inner At places a cloud relative to its picture and the outer one moves the pair: the
    /// cloud under the barn lands at (-245, 70 + 170), that is y 240.
    /// </summary>
    public override string Stage =>
        Scenery.Backdrop(Habitat.Sky, StageWidth, StageHeight, seed: 4) + Picture("zzz", 100).At(250, -370)
        + (Picture("puffy-cloud", 190).At(0, 70) + Picture("barn", 130)).At(-245, 170)
        + (Picture("puffy-cloud", 150).At(0, 46) + Picture("nest-with-eggs", 84)).At(255, 150);

    /// <summary>
    /// Hats follow Hen so that they cover the top of the skull, while the red comb of the last head
    /// precedes it so that its roots are hidden. That head passes no eyes because the dark glasses
    /// take their place. In the cook's hat the tufts follow a sine arch: t = 0 gives (-72, -132)
    /// and t = 0.5 gives (0, -162).
    /// </summary>
    protected override string[] Heads =>
    [
        Hen(SleepyEyes) + Part("M-112-50C-100-150-10-196 70-170Q136-146 140-70Q116-100 96-104L112-50Z", Blue,
            Scattered(Star(11).Fill("#ffe970"), 46).At(0, -60))
            + Brim(Snow) + Part(Circle(23, 140, -58), Snow),
        Hen(Eyes + Lashes) + Crown(),
        Hen(Eyes) + Part("M92-50H122V40Q108 62 94 40Z", Leather).Mirrored() + Dome(Leather, Band(Coal, -80, 20))
            + (Part(Circle(38, 42, -84), Brass) + Circle(25, 42, -84).Inked(Sea) + Circle(7, 34, -93).Fill("#fff")).Mirrored(),
        Hen(HappyEyes) + Part(Tufts(4, 46, t => (144 * t - 72, -132 - 30 * Math.Sin(Math.PI * t))) + Box(160, 80, 0, 0, -110), Snow)
            + Part(Box(170, 40, 12, 0, -76), Snow),
        Part(Tufts(3, 34, t => (88 * t - 44, -122 - 26 * Math.Sin(Math.PI * t))) + Box(100, 50, 0, 0, -100), Red) + Hen("")
            + (Part("M8-14H88Q92 36 50 36Q10 36 8-14Z", Coal, Seam("M34 22L58-10", 8, "#8d97b8")) + Seam("M88-10l22-6M0-8h10", 8))
                .Mirrored(),
    ];

    /// <summary>
    /// Clothes that belong on the feathers go through Plumage, and things that stick out past the
    /// breast are added after it. In the last chest one oval is cut from another: at x 0 the outer
    /// spans y 18 to 134 and the hole y -14 to 66, which leaves a front band from 66 to 134. Its
    /// stripes fall at x -112, 0 and 112.
    /// </summary>
    protected override string[] Chests =>
    [
        Part(Breast, Snow, Stripes("#4f9df0").Rotated(90) + Buttons(Yellow, -30, 20, 70)),
        Part(Breast, Red, Part("M-44-130H44L56 170H-56Z", Snow, Scattered(Oval(4, 8).Fill(Ink), 40))) + Cord("M-66-84Q0 0 66-84", Brass, 9)
            + Part(Circle(28, 0, -22), Brass) + Circle(14, 0, -22).Inked(Green, 3),
        Plumage(Part("M-70-30H70V40H160V170H-160V40H-70Z", Green) + Cord("M56-30L70-120", Green, 16).Mirrored()
            + Circle(10, 52, -14).Inked(Brass, 3).Mirrored() + Picture("carrot", 84).Outlined(3).At(0, 70)),
        Plumage("") + Part(Tufts(7, 30, t => (276 * t - 138, 96 + 22 * Math.Sin(Math.PI * t))) + Box(270, 50, 20, 0, 84), Pink)
            + Bow(Pink).At(0, -56),
        Plumage("") + Part(Oval(156, 58, 0, 76) - Oval(116, 40, 0, 26), Snow,
            Repeat(3, i => Box(54, 200, 0, i * 112 - 112, 70).Fill(Orange)))
            + Part("M-74-100L0-40L74-100L0-124Z", Blue) + Part("M0-52L-26-4L0-14L26-4Z", Blue),
    ];

    /// <summary>
    /// Footwear comes after Sticks to cover the lower ends of the legs. The skate wheels sit at x
    /// 52 and 114 with their lowest point at 346 + 19 = 365, close to the ground line of 360. The
    /// three cream ovals precede the wooden bowl so that it hides their lower parts.
    /// </summary>
    protected override string[] Legs =>
    [
        Sticks + BunnySlippers(),
        Sticks + (Part("M30 246H88V284Q136 290 136 322H30Z", Red) + Part(Box(118, 12, 6, 83, 324), White)
            + Repeat(2, i => Part(Circle(19, 52 + i * 62, 346), Yellow) + Circle(5, 52 + i * 62, 346).Fill(Ink))).Mirrored(),
        Sticks + Part("M40 300H78L174 336Q150 346 150 362Q122 354 104 368Q80 356 54 366Q24 350 40 300Z", Blue,
            Seam("M70 314l74 38M58 318l42 42", 3)).Mirrored(),
        Sticks + Repeat(3, i => Part(Oval(36, 46, i * 84 - 84, 272), Cream))
            + Part("M-156 276Q0 310 156 276Q150 364 0 366Q-150 364-156 276Z", Wood,
                Zigzag("#6e3f1c", 316, 5) + Zigzag("#f3cf95", 340, 5, 26)),
        Sticks + Boots(Green, Coal, Scattered(Circle(7).Fill("#fff"), 34), Part(Box(96, 22, 10, 60, 250), Green)),
    ];

    protected override Held[] LeftThings =>
        [new("tulip"), new("umbrella"), new("saxophone"), new("artist-palette"), new("crescent-moon")];

    /// <summary>
    /// The second value is a turn in degrees: the microphone leans by -28 while the others stay
    /// upright.
    /// </summary>
    protected override Held[] RightThings =>
        [new("trophy"), new("front-facing-baby-chick"), new("microphone", -28), new("small-airplane"), new("ewe")];

    /// <summary>
    /// Drawn for the right of the picture, as Character.Holding flips it for the other side. It
    /// goes beneath the held thing, and the same arm serves whichever chest is shown.
    /// </summary>
    protected override string Arm =>
        Part("M84-84Q140-40 176 8Q214 30 244 20Q262 66 222 80Q214 108 182 98Q160 122 134 100Q104 108 92 70Z", Feathers,
            Seam("M222 80q-20-4-34-18M182 98q-18-10-28-30M134 100q-12-16-14-36", 3.5));

    /// <summary>
    /// Holding paints this last, over the held thing, so that the wing seems to grip it.
    /// Character's orb of radius 96 is centred at y -62 and reaches y 34, well below the wing tip's
    /// upper edge near y 10.
    /// </summary>
    protected override string Hand =>
        Part("M196 44Q204 8 240 12Q276 6 274 30Q286 52 258 58Q250 78 226 68Q200 70 196 44Z", Feathers,
        Seam("M274 30l-30 4M258 58l-22-8", 3.5));

    /// <summary>
    /// One leg at x 58 that Mirrored doubles. The feathered thigh follows the orange stick and
    /// hides its upper end.
    /// </summary>
    private static string Sticks =>
        (Part(Box(24, 170, 8, 58, 240), Orange, Stripes("#d9631a", 26).Faded(0.4))
            + Part(Tufts(3, 22, t => (34 + 48 * t, 186)) + Oval(48, 46, 58, 148), Feathers))
        .Mirrored();

    /// <summary>
    /// The clothes are handed to Part as markings along with the feather pattern, not laid on top.
    /// The apron is drawn out to x 160, wider than the breast, and counts on Part to keep markings
    /// within the outline.
    /// </summary>
    private static string Plumage(string clothes) =>
        Part(Breast, Feathers, Scattered(Seam("M-13 0Q0 16 13 0", 4, "#e8b95e"), 50) + clothes);

    /// <summary>
    /// The chin tufts are joined to the skull before painting, so that both share one outline. Beak
    /// and wattles come after the eyes and lie over them. An empty string gives a face without
    /// eyes.
    /// </summary>
    private static string Hen(string eyes) =>
        Part(Skull + Tufts(5, 24, t => (150 * t - 75, 74 + 18 * Math.Sin(Math.PI * t))), Feathers) + Cheeks + eyes
        + Part(Oval(15, 26, 12, 90), Red).Mirrored() + Part("M-24 52Q0 92 24 52Z", Orange)
        + Part("M-34 48Q0 12 34 48Q14 62 0 70Q-14 62-34 48Z", Yellow);
}
