/*
 * Holds the shared outlines and the helpers that turn them into finished limbs, clothes and shoes.
 * Almost everything ends in Part, which fills a shape, clips markings, shade and gloss to it, and
 * inks the edge last so that nothing paints over the line. Coordinates are those of the whole
 * figure, so results are joined without being moved. Patterns such as Stripes and Scattered are
 * larger than the figure and are meant to be passed as markings, where the clip trims them. Tufts
 * needs a count of at least two, since it divides by count - 1.
 */
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art.Drawers;

/// <summary>The limbs, clothes and shoes that the characters share. Limbs are those on the right of the picture.</summary>
public static class Body
{
    /// <summary>
    /// Part strokes its edge with this width, and Cord widens its ink by twice this less 1: a cord
    /// of 12 lies on ink 21 wide, with 4.5 showing on each side.
    /// </summary>
    public const double Outline = 5;

    public static readonly Paint Leather = Shaded("#8a5530"), Coal = Vertical("#565c74", "#2b3044"), Snow = Vertical("#ffffff", "#dbe4f0");

    /// <summary>
    /// Shirt and every suit use this outline. Sleeves and legs start inside it, so a change here
    /// can open gaps at the shoulders or waist.
    /// </summary>
    public static readonly Shape Torso =
        Curve("M-58-122Q0-132 58-122Q106-112 110-56L122 112Q122 136 96 138Q0 150-96 138Q-122 136-122 112L-110-56Q-106-112-58-122Z");

    /// <summary>
    /// The middle line of the right arm. It starts inside the torso at (88, -66) and ends at (226,
    /// 40), under the fist.
    /// </summary>
    private static readonly Shape ArmLine = Curve("M88-66Q128 34 170 52Q206 62 226 40");

    /// <summary>A piece of a toy: filled, marked, lit from above, shaded below and inked.</summary>
    public static string Part(Shape shape, Paint paint, string markings = "") =>
        shape.Fill(paint) + shape.Clip(markings + shape.Stroke(Ink, 16, 0.14).At(-4, -7) + shape.Stroke(Gloss, 13, 0.75))
        + shape.Stroke(Ink, Outline);

    public static string Part(string path, Paint paint, string markings = "") => Part(Curve(path), paint, markings);

    /// <summary>A thick inked line.</summary>
    public static string Cord(string path, Paint paint, double width) =>
        Curve(path).Stroke(Ink, width + 2 * Outline - 1) + Curve(path).Stroke(paint.Mid, width);

    public static string Seam(string path, double width = 4, string colour = Ink) => Curve(path).Stroke(colour, width);

    /// <summary>Round tufts along a line, as one shape: fur, curls, frills.</summary>
    public static Shape Tufts(int count, double radius, Func<double, (double X, double Y)> along) =>
        Enumerable.Range(0, count).Select(i => along(i / (count - 1.0))).Select(at => Circle(radius, at.X, at.Y))
            .Aggregate((all, tuft) => all + tuft);

    /// <summary>
    /// Bands are half the pitch high, so gaps and stripes are equal. The count follows from the
    /// pitch: 48 gives 16 stripes, from y = -400 to 320.
    /// </summary>
    public static string Stripes(string colour, double pitch = 48) =>
        Repeat((int)(800 / pitch), i => Box(700, pitch / 2, 0, 0, i * pitch - 400).Fill(colour));

    public static string Checks(string colour) => (Stripes(colour, 56) + Stripes(colour, 56).Rotated(90)).Faded(0.5);

    /// <summary>A motif in staggered rows over the whole figure.</summary>
    public static string Scattered(string motif, double pitch)
    {
        // The extra column and row make up for the division rounding down. A pitch of 48 gives 8
        // columns and 11 rows.
        var (columns, rows) = ((int)(380 / pitch) + 1, (int)(520 / pitch) + 1);
        // Odd rows move half a step to the right. With 8 columns, i = 9 is column 1 of row 1: x =
        // (1 - 4 + 0.5) * 48 = -120 and y = 48 - 140 = -92.
        return Repeat(columns * rows, i =>
            motif.At((i % columns - columns / 2 + i / columns % 2 * 0.5) * pitch, i / columns * pitch - 140));
    }

    /// <summary>
    /// Nineteen points run from x = -198 to 198 at the default step, wider than the torso. Even
    /// points go up and odd ones down; comparing with 0 also works for the negative ones, whose
    /// remainder is -1.
    /// </summary>
    public static string Zigzag(string colour, double y, double width = 10, double step = 22) =>
        Line(Enumerable.Range(-9, 19).Select(i => (i * step, y + (i % 2 == 0 ? -step : step) * 0.45))).Stroke(colour, width);

    /// <summary>
    /// The curve's middle lies at y + 2, lower than its ends at y - 8, so the band seems to wrap
    /// round the body. It is 400 long and relies on being clipped.
    /// </summary>
    public static string Band(Paint paint, double y, double height) =>
        Curve($"M-200 {y - 8}Q0 {y + 12} 200 {y - 8}").Thickened(height).Inked(paint, 4);

    /// <summary>
    /// The buckle is set at y + 2 to match the lowest point of the band's curve, and is taller than
    /// the band so that it overlaps both edges.
    /// </summary>
    public static string Belt(Paint paint, Paint buckle, double y = 92) =>
        Band(paint, y, 34) + Box(56, 46, 10, 0, y + 2).Inked(buckle) + Box(26, 18, 4, 0, y + 2).Inked(paint.Dark, 3);

    public static string Buttons(Paint paint, params double[] ys) => string.Concat(ys.Select(y => Circle(10, 0, y).Inked(paint, 3.5)));

    public static string Shirt(Paint paint, string markings = "") => Part(Torso, paint, markings);

    /// <summary>
    /// The cuff is fixed near the wrist and stands 6 beyond the sleeve on either side, whatever its
    /// width.
    /// </summary>
    public static string Sleeve(Paint paint, Paint cuff, string markings = "", double width = 54) =>
        Part(ArmLine.Thickened(width), paint, markings) + Part(Box(22, width + 12, 9).Rotated(-8).At(194, 53), cuff);

    /// <summary>
    /// The thumb comes last so that it lies over the palm. The fist covers the end of the arm, so
    /// it belongs after the sleeve.
    /// </summary>
    public static string Fist(Paint skin) =>
        Part(Oval(37, 33, 232, 38), skin) + Seam("M246 26h20M246 44h20", 3.5) + Part(Oval(13, 21).Rotated(32).At(216, 18), skin);

    public static string Bone(string path, double width = 20) => Cord(path, "#f6f0dc", width);

    /// <summary>
    /// Runs from y = 110, under the chest, to 320, behind the top of the shoes.
    /// </summary>
    public static string Shins(Paint paint, string markings = "", double width = 46) =>
        Part(Box(width, 210, 10, 58, 215), paint, markings).Mirrored();

    /// <summary>
    /// The legs part at y = 186, so the hem has to be lower than that; 206 is the shortest in use
    /// here. Each hem bows 6 below the given value.
    /// </summary>
    public static string Trousers(Paint paint, string markings = "", double hem = 296) =>
        Part($"M-104 114H104L108 {hem}Q62 {hem + 12} 16 {hem}L0 186L-16 {hem}Q-62 {hem + 12}-108 {hem}Z", paint, markings)
            + Waistband(paint);

    /// <summary>It finishes off legs that lie alone; on the figure the chest covers it.</summary>
    public static string Waistband(Paint paint) => Part(Box(216, 28, 13, 0, 116), paint.Dark);

    public static string Skirt(Paint paint, string markings = "") =>
        Part("M-102 114H102L142 266Q0 300-142 266Z", paint, markings) + Waistband(paint);

    /// <summary>
    /// The sole is painted after the upper and hides its lower edge. The trim comes last and,
    /// inside the brackets, is mirrored too, so it is drawn for the right foot only.
    /// </summary>
    public static string Shoes(Paint paint, Paint sole, string trim = "") =>
        (Part("M22 302Q56 284 92 296Q146 306 148 346H20Z", paint) + Part(Box(138, 20, 10, 84, 350), sole) + trim).Mirrored();

    /// <summary>
    /// Markings are clipped to the boot, while the trim lies freely on top. The shaft starts at y =
    /// 250 and covers trousers with the default hem, provided the boots are added after them.
    /// </summary>
    public static string Boots(Paint paint, Paint sole, string markings = "", string trim = "") =>
        (Part("M18 250H102V300Q152 306 152 346H18Z", paint, markings) + Part(Box(144, 22, 10, 85, 350), sole) + trim).Mirrored();

    public static string BareFeet(Paint skin) =>
        (Part("M34 304H82Q134 322 136 346Q136 360 116 360H50Q28 360 30 338Z", skin) + Seam("M116 344v14M98 346v12", 3.5)).Mirrored();

    /// <summary>
    /// The ears come first so that the slipper covers their roots.
    /// </summary>
    public static string BunnySlippers() =>
        (Part(Oval(13, 34).Rotated(-8).At(88, 282), Pink) + Part(Oval(13, 34).Rotated(22).At(122, 288), Pink)
            + Part("M22 322Q60 296 108 302Q156 312 152 346Q150 362 130 362H40Q16 360 22 322Z", Pink)
            + Sketch.Eye(100, 328, 5) + Sketch.Eye(128, 328, 5) + Circle(6, 116, 342).Fill("#fff")).Mirrored();

    /// <summary>
    /// Four tufts at x = 28, 50, 72 and 94 overlap into one cuff. The default height matches the
    /// top of Boots.
    /// </summary>
    public static string FurCuffs(Paint fur, double y = 252) => Part(Tufts(4, 20, t => (28 + 66 * t, y)), fur).Mirrored();
}
