/*
 * Draws the puzzle's items, one method for each kind of figure, as SVG text centred on the origin.
 * An ItemLook supplies what varies: Coat paints the part that carries colour and marking, Limb the
 * parts in plain colour, and Hat goes on last, over the rest. Parts are joined from back to front,
 * so moving a term changes what hides what. Paired parts are drawn once, on the right, and
 * Mirrored supplies both sides. The small face helpers at the end are shared between the figures.
 */
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>
/// The items of each theme: one figure, dressed in many looks. Each stays within 130 units of its middle, about which it spins.
/// </summary>
public static class ThereIsOrNotCreatures
{
    private static readonly Paint Milk = Vertical("#ffffff", "#e4e9f2");
    private static readonly Paint Muzzle = Vertical("#ffd3d0", "#f79fa8");
    private static readonly Paint Glass = Vertical("#f0fdff", "#a5dcee");

    /// <summary>
    /// The animal itself stays white in every look. Colour and marking go on the large oval beneath
    /// it, so that oval must stay visible around the head and legs.
    /// </summary>
    public static string Cow(ItemLook look)
    {
        var head = Smooth([(0, -66), (44, -54), (56, -10), (46, 36), (0, 52), (-46, 36), (-56, -10), (-44, -54)], closed: true);
        // Intersecting with the head cuts the patches off at its edge. They go over the white fill
        // but under the outline, which is why head is filled and stroked in separate steps.
        var patches = (head & (Oval(32, 36, 40, -42) + Oval(16, 20, -54, 4))).Fill("#4a3a40");
        var ear = Oval(27, 14).Rotated(-14).At(72, -32);
        // The leg is a thickened line, and the hoof is the part of it inside a circle at its lower
        // end, so the hoof follows the leg if that moves.
        var leg = Line((48, 22), (76, 52)).Thickened(28);
        var horn = Curve("M36 -54Q64 -56 62 -84Q82 -56 52 -38Z");
        return look.Coat(Oval(116, 80, y: 42)) + Oval(60, 32, y: 22).Inset(Darker(look.Colour.Dark, 0.5), 4)
            + (horn.Solid(Cream, 4, 0) + ear.Solid(Milk, 4, 0) + Oval(15, 6).Rotated(-14).At(74, -32).Fill(Muzzle)).Mirrored()
            + (leg.Solid(Milk, 4, 0) + (leg & Circle(22, 86, 66)).Inked("#6b5148")).Mirrored()
            + head.Fill(Milk) + patches + head.Stroke(Ink, 5) + Eye(13, 23, -24).Mirrored()
            + Oval(48, 29, y: 28).Solid(Muzzle, 4, 0) + Oval(5, 7, 17, 19).Fill("#a8505f").Mirrored() + Smile(17, 0, 36)
            + look.Hat(0, -60);
    }

    /// <summary>
    /// Hind legs come before the body and front legs after it, which gives the crouch its depth.
    /// </summary>
    public static string Frog(ItemLook look)
    {
        // Adding shapes merges them, so the toes and the sole share one outline. The head below
        // does the same with its two eye bumps, centred at 52 and -52; the eyes use the same
        // centre and must move with them.
        var toes = Circle(11, 72, 92) + Circle(11, 90, 80) + Circle(11, 52, 98) + Oval(24, 12, 66, 84);
        return (look.Coat(Oval(30, 44).Rotated(28).At(74, 44)) + look.Limb(toes)).Mirrored()
            + look.Coat(Oval(64, 58, y: 44)) + Oval(32, 36, y: 62).Fill(Cream)
            + look.Limb(Line((42, 46), (34, 92)).Thickened(17) + Oval(17, 9, 32, 100)).Mirrored()
            + look.Coat(Oval(84, 48, y: -12) + Circle(29, 52, -50) + Circle(29, -52, -50)) + Eye(20, 52, -50).Mirrored()
            + Curve("M-46 -6Q0 4 46 -6Q36 28 0 28Q-36 28 -46 -6Z").Inked("#7d1f35") + Oval(17, 7, y: 19).Fill("#ff8fa3")
            + look.Hat(0, -60);
    }

    /// <summary>
    /// Wings and feet are painted first, so the round body hides where they join. The lower half of
    /// the beak comes before the upper, which overlaps it.
    /// </summary>
    public static string Bird(ItemLook look)
    {
        var wing = Curve("M58 0Q96 -46 124 -34Q128 -14 114 -4Q128 8 110 22Q116 42 90 44Q76 56 58 48Z");
        // The foot reaches down to 118 plus half its thickness of 8, so 122, which leaves little
        // room before the limit of 130.
        var foot = Line((26, 92), (28, 114)).Thickened(8) + Line((14, 118), (28, 112), (42, 116)).Thickened(8);
        return (look.Limb(wing) + Line((88, 8), (110, -4)).Stroke(Ink, 3, 0.5) + foot.Inked(Orange, 3)).Mirrored()
            + look.Coat(Oval(82, 82, y: 18)) + Oval(38, 28, y: 68).Fill(Cream) + Eye(22, 27, -8).Mirrored()
            + Polygon((-16, 28), (16, 28), (0, 50)).Inked("#d9591a") + Polygon((-24, 22), (0, 6), (24, 22), (0, 38)).Solid(Orange, 4, 0)
            + look.Hat(0, -60);
    }

    /// <summary>
    /// A side view facing left, so nothing is mirrored, and the hat sits off centre and tilted to
    /// match the slope of the head. The tail and back fin go behind the body, the side fin in
    /// front.
    /// </summary>
    public static string Shark(ItemLook look)
    {
        // The body's shape also cuts the pale belly to size. The belly paints over part of the
        // coat's outline, so the body is stroked once more after it.
        var body = Curve("M-126 14Q-106 -52 -24 -52Q50 -52 90 10Q60 86 -24 88Q-100 86 -126 14Z");
        // One zigzag holds the whole row: the points go along the teeth from left to right, and
        // the last one, (-72, 42), returns along the lip.
        var teeth = Polygon((-104, 38), (-95, 51), (-88, 42), (-79, 55), (-71, 43), (-62, 55), (-55, 41), (-46, 50), (-40, 36), (-72, 42));
        return look.Limb(Curve("M76 6Q88 -36 118 -48Q118 -14 106 12Q122 34 114 60Q88 52 72 26Z"))
            + look.Limb(Curve("M8 -48Q34 -94 76 -98Q60 -62 66 -20Z"))
            + look.Coat(body) + (body & Oval(96, 40, -52, 66)).Fill(Milk) + body.Stroke(Ink, 5)
            + look.Limb(Curve("M-2 54Q8 104 54 112Q44 80 40 46Z"))
            + Curve("M-106 36Q-72 46 -36 34Q-46 72 -70 70Q-94 68 -106 36Z").Inked("#7d1f35") + teeth.Fill("#ffffff")
            + Eye(18, -70, -2) + look.Hat(-30, -52, tilt: -12);
    }

    /// <summary>
    /// Also a side view facing left. The layers of the mouth matter: the dark inside first, then
    /// the fangs, then the jaw over their roots, so that they seem to grow out of it.
    /// </summary>
    public static string Piranha(ItemLook look)
    {
        var jaw = Curve("M-116 38Q-70 62 -16 40Q-20 96 -60 92Q-108 82 -116 38Z");
        // The fangs stand 22 apart, from x = -102 to -36. The middle two sit 5 lower, at 53
        // instead of 48, to follow the dip of the jaw.
        var fangs = Repeat(4, tooth =>
            Polygon((-10, 4), (0, -24), (10, 4)).At(-102 + tooth * 22, 48 + (tooth is 1 or 2 ? 5 : 0)).Inked("#ffffff", 3));
        return look.Limb(Curve("M60 14L116 -36Q106 -6 124 18Q104 34 108 66L60 36Z"))
            + look.Limb(Polygon((16, -52), (52, -74), (52, -52), (78, -54), (68, -32), (84, -26), (56, 0)))
            + look.Limb(Curve("M4 90Q30 122 62 102L50 66Z"))
            + look.Coat(Oval(90, 80, -14, 20)) + Curve("M-104 16Q-60 10 -16 40Q-60 76 -108 46Z").Inked("#5c1228") + fangs + look.Limb(jaw)
            + look.Limb(Curve("M12 36Q44 14 52 42Q48 68 12 50Z")) + Eye(21, -52, -16) + Line((-76, -34), (-30, -44)).Stroke(Ink, 8)
            + look.Hat(-10, -62, tilt: -4);
    }

    /// <summary>
    /// The dome is painted before the face and the saucer after it. The oval cut from the saucer's
    /// top leaves the face in view.
    /// </summary>
    public static string Alien(ItemLook look)
    {
        var skin = Vertical("#c6f77a", "#5cbd3a");
        // Whole-number division changes the count every three items: numbers 1 and 2 have one eye,
        // 3 to 5 two, 6 to 8 three, and 9 starts again at one. More eyes are smaller and closer:
        // two have radius 17.8 and stand at -19 and 19, three have radius 14.2 and stand 30 apart.
        var eyes = 1 + look.Number / 3 % 3;
        return (Line((52, 78), (70, 102)).Thickened(10) + Oval(17, 7, 72, 104)).Solid(Grey, 4, 0).Mirrored()
            + Oval(52, 22, y: 86).Solid(Iron, 4, 0) + Circle(76, y: 0).Inked(Vertical("#9fe9ff", "#3f9fd0"), 5)
            + (Line((34, -34), (54, -62)).Stroke(Ink, 6) + Circle(9, 56, -64).Solid(Yellow, 3, 0)).Mirrored()
            + Oval(56, 50, y: -8).Solid(skin, 4, 0)
            + Repeat(eyes, eye => Eye(25 - eyes * 3.6, (eye - (eyes - 1) / 2.0) * (54 - eyes * 8), -18))
            + Smile(15, 0, 10) + look.Coat(Oval(120, 46, y: 48) - Oval(70, 34, y: -2)) + Arc(64, -80, -50).Stroke("#ffffff", 6, 0.7)
            + look.Hat(0, -60);
    }

    /// <summary>
    /// The arms go behind the drum, and the ooze goes over its coat and outline.
    /// </summary>
    public static string Barrel(ItemLook look)
    {
        var drum = Curve("M-68 -48Q-90 26 -68 98Q0 120 68 98Q90 26 68 -48Z");
        // The pool and its two drips are merged before they are painted, so no outline crosses
        // where a drip leaves the rim.
        var ooze = Oval(72, 18, y: -48) + Line((-54, -44), (-55, -18)).Thickened(16) + Line((58, -44), (59, -6)).Thickened(16);
        var arm = Line((74, 30), (100, 20), (108, -4)).Thickened(12) + Circle(13, 109, -10);
        return look.Limb(arm).Mirrored() + look.Coat(drum) + Curve("M-73 80Q0 102 73 80").Thickened(12).Solid(Grey, 4, 0)
            + ooze.Solid(Vertical("#e4ff7a", "#7fd420"), 4, 0) + Eye(20, 23, 4).Mirrored() + Grin(0, 36) + look.Hat(0, -56);
    }

    /// <summary>
    /// The coat is the liquid here. A circle of 82 inside the bulb of 88 leaves a rim of glass, and
    /// the box, whose top is at 56 - 80 = -24, cuts the liquid off level. The bulb is stroked
    /// afterwards so that its outline stays on top.
    /// </summary>
    public static string Flask(ItemLook look)
    {
        var bulb = Circle(88, y: 36) + Box(60, 50, y: -42);
        return bulb.Fill(Glass) + look.Coat(Circle(82, y: 36) & Box(200, 160, y: 56)) + bulb.Stroke(Ink, 5)
            + Box(80, 18, 9, y: -60).Solid(Glass, 4, 0)
            + Arc(68, -100, -60).At(0, 36).Stroke("#ffffff", 8, 0.75) + Circle(5, 12, -36).Fill(look.Colour.Dark)
            + Circle(4, -10, -42).Fill(look.Colour.Dark)
            + Eye(20, 25, 20).Mirrored() + Grin(0, 54) + look.Hat(0, -66);
    }

    /// <summary>
    /// Drawn at the origin, with all parts in proportion to the radius, then moved. The pupil sits
    /// a little to the left, so a right eye that is mirrored gives a pair looking slightly inwards;
    /// the alien's eyes are not mirrored and lean the same way.
    /// </summary>
    private static string Eye(double radius, double x, double y) =>
        (Circle(radius).Inked("#ffffff", 3.5) + Circle(radius * 0.55, -radius * 0.1, radius * 0.08).Fill(Ink)
            + Circle(radius * 0.2, -radius * 0.3, -radius * 0.18).Fill("#ffffff")).At(x, y);

    /// <summary>
    /// The sag grows with the width, so the curve keeps its form: a reach of 17 gives a mouth 34
    /// wide with a sag of 6.8.
    /// </summary>
    private static string Smile(double reach, double x, double y) => Sag((-reach, 0), (reach, 0), reach * 0.4).At(x, y).Stroke(Ink, 4.5);

    /// <summary>
    /// Of one fixed size, 56 wide, with a single tooth left of the middle. It is made for a figure
    /// seen from the front.
    /// </summary>
    private static string Grin(double x, double y) =>
        (Curve("M-28 0H28Q24 30 0 30Q-24 30 -28 0Z").Inked("#7d1f35") + Oval(12, 6, y: 22).Fill("#ff8fa3")
            + Box(14, 9, 2, -8, 6).Fill("#ffffff")).At(x, y);
}
