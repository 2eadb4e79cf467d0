/*
 * Holds the symbols as bare shapes, without colour, so that each user can paint them its own way.
 * ByName is the shared table: ButtonArt walks all its keys, while other art takes single shapes
 * from it to scale and paint. Icon is the ready-made route, which looks a shape up, adds the
 * outline and fill, and scales the result to the wanted size.
 */
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The symbols on buttons, each a shape about 72 units across.</summary>
public static class Icons
{
    /// <summary>
    /// Points up, and the other three directions are clockwise turns of it. This and the next three
    /// fields must stay above ByName, because static fields are initialised in textual order and
    /// the table would otherwise read them as null.
    /// </summary>
    private static readonly Shape Arrow = Polygon((0, -29), (26, 0), (9, 0), (9, 28), (-9, 28), (-9, 0), (-26, 0)).Grown(5);
    private static readonly Shape Chevron = Line((-11, -26), (15, 0), (-11, 26)).Thickened(18);
    /// <summary>
    /// Also the source of the crosses: "close" turns it by 45 degrees, "cross" enlarges it first,
    /// and "mute" shrinks it to 0.45.
    /// </summary>
    private static readonly Shape Plus = Box(66, 19, 9) + Box(19, 66, 9);
    /// <summary>
    /// Kept left of the centre so that the right half is free for the sound waves or the small mute
    /// cross.
    /// </summary>
    private static readonly Shape Speaker = Polygon((-31, -9), (-19, -9), (-2, -24), (-2, 24), (-19, 9), (-31, 9)).Grown(4);

    /// <summary>
    /// In these shapes + joins and - cuts away, so the door of "home" is a hole that shows what
    /// lies behind. Operators of equal rank run from left to right: the holes of "lock" come after
    /// its bow is joined on, and so cut the whole lock.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Shape> ByName = new Dictionary<string, Shape>
    {
        ["play"] = Polygon((-16, -26), (28, 0), (-16, 26)).Grown(7),
        ["pause"] = Box(20, 62, 7, -16) + Box(20, 62, 7, 16),
        ["skip"] = Polygon((-27, -22), (7, 0), (-27, 22)).Grown(6) + Box(14, 58, 6, 25),
        ["back"] = Curve("M-12-12H9A18 18 0 0 1 9 24H-10").Thickened(16) + Polygon((-32, -12), (-12, -30), (-12, 6)).Grown(4),
        ["replay"] = Arc(25, 80, 360).Thickened(15) + Polygon((0, -39), (20, -24), (0, -9)).Grown(3),
        ["close"] = Plus.Rotated(45),
        ["cross"] = Plus.Scaled(1.2).Rotated(45),
        ["tick"] = Line((-26, 2), (-8, 21), (27, -21)).Thickened(19),
        ["help"] = Curve("M-16-16C-14-34 18-34 17-14C16-4 1-4 0 6").Thickened(15) + Circle(9, 0, 28),
        ["info"] = Box(18, 44, 8, 0, 12) + Circle(10, 0, -26),
        ["warning"] = Box(18, 46, 9, 0, -12) + Circle(10, 0, 27),
        ["home"] = Polygon((0, -30), (32, -1), (21, -1), (21, 28), (-21, 28), (-21, -1), (-32, -1)).Grown(4) - Box(15, 40, 7, 0, 26),
        ["gear"] = Cog(34, 8).Grown(2.5) - Circle(12),
        ["up"] = Arrow,
        ["right"] = Arrow.Rotated(90),
        ["down"] = Arrow.Rotated(180),
        ["left"] = Arrow.Rotated(270),
        ["next"] = Chevron,
        ["previous"] = Chevron.Rotated(180),
        ["plus"] = Plus,
        ["minus"] = Box(66, 19, 9),
        ["menu"] = Box(62, 14, 7, 0, -22) + Box(62, 14, 7) + Box(62, 14, 7, 0, 22),
        ["star"] = Star(33).Grown(4).At(0, 3),
        ["heart"] = Curve("M0 32C-52-2-30-46 0-20C30-46 52-2 0 32Z"),
        ["player"] = Circle(17, 0, -19) + Curve("M-26 30C-26-1 26-1 26 30Z").Grown(3),
        ["lock"] = Box(56, 42, 9, 0, 13) + Curve("M-15 0V-15A15 15 0 0 1 15-15V0").Thickened(10) - Circle(6, 0, 9) - Box(6, 16, 3, 0, 16),
        ["edit"] = Polygon((-8, -34), (8, -34), (8, 20), (0, 36), (-8, 20)).Grown(4).Rotated(45) - Box(30, 5, 0, 0, -19).Rotated(45),
        ["delete"] = Polygon((-19, -6), (19, -6), (15, 30), (-15, 30)).Grown(4) + Box(58, 10, 5, 0, -21) + Box(22, 12, 5, 0, -28),
        ["sound"] = Speaker + Arc(15, 50, 130).Thickened(7) + Arc(30, 45, 135).Thickened(7),
        ["mute"] = Speaker + Plus.Scaled(0.45).Rotated(45).At(23, 0),
        ["music"] = Curve("M-12 20V-22L24-30V12").Thickened(9) + Oval(13, 11, -20, 22) + Oval(13, 11, 16, 14)
        + Line((-10, -18), (22, -25)).Thickened(12),
        ["cart"] = Curve("M-32-26H-22L-12 12H22").Thickened(9) + Polygon((-18, -16), (30, -16), (23, 8), (-12, 8)).Grown(3)
        + Circle(7, -9, 28) + Circle(7, 19, 28),
        ["mail"] = Box(70, 52, 8) - Line((-28, -17), (0, 6), (28, -17)).Thickened(5),
        ["globe"] = Circle(35) - Oval(15, 37).Thickened(4.5) - Box(80, 4.5, 0, 0, -12) - Box(80, 4.5, 0, 0, 12),
        ["clock"] = Circle(34) - Line((0, -20), (0, 2), (14, 11)).Thickened(7),
    };

    /// <summary>An icon as it appears on a button: white unless told otherwise, with an ink outline.</summary>
    public static string Icon(string name, double size = 72, Paint? paint = null)
    {
        // An unknown name stops the drawing with a message that names it, where indexing ByName
        // directly would throw a plain KeyNotFoundException.
        var shape = ByName.GetValueOrDefault(name) ?? throw new DrawingException($"there is no icon \"{name}\"");
        // The fill covers the inner part of the stroke, leaving the outer part as the outline.
        // Scaling comes last and thins the outline too: at size 58 the factor is about 0.81, and
        // the stroke of 9 becomes about 7.3.
        return (shape.Stroke(Ink, 9) + shape.Fill(paint ?? Vertical("#ffffff", "#ffffff", "#dfeaf5"))).Scaled(size / 72);
    }
}
