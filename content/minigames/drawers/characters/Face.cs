/*
 * Supplies the face parts that the characters combine, as SVG strings measured from the middle of
 * the skull. Head stacks ears, skull, cheeks, eyes, nose and mouth, and callers join hair and hats
 * before or after it depending on whether these belong behind or in front. The positions depend on
 * one another: ears, hair and brims are fitted to the outline of Skull, so reshaping it means
 * checking them too.
 */
using static ContentBuilder.Art.Draw;
using static ContentBuilder.Art.Drawers.Body;

namespace ContentBuilder.Art.Drawers;

/// <summary>Faces, hair and hats, around the middle of a face 224 units wide and 204 high. A hat may reach up to y -210.</summary>
public static class Face
{
    /// <summary>
    /// Head takes the line of the nose from the Dark shade of the skin, so a new skin needs a Dark
    /// that suits its face.
    /// </summary>
    public static readonly Paint Fair = Vertical("#ffe3c8", "#f8c39c"), Tan = Vertical("#e2a877", "#c98650"),
    Deep = Vertical("#b3764a", "#8c5532");

    /// <summary>
    /// Reaches x 112 and y 102 either way from the middle, which is why the ears are centred at x
    /// 112 and Curls has a default radius of 112.
    /// </summary>
    public static readonly Shape Skull = Curve("M0-102C70-102 112-60 112 6C112 70 62 102 0 102C-62 102-112 70-112 6C-112-60-70-102 0-102Z");

    /// <summary>
    /// The eye is placed twice instead of Mirrored, which keeps the highlight on the same side of
    /// both pupils.
    /// </summary>
    public static string Eyes => Eye.At(-44, 8) + Eye.At(44, 8);
    /// <summary>
    /// The control point lies above the ends, so the line arches upwards: its middle is at y 1
    /// against 14 at the ends. SleepyEyes does the reverse and sags to 17.
    /// </summary>
    public static string HappyEyes => Seam("M26 14Q44-12 62 14", 7).Mirrored();
    public static string SleepyEyes => Seam("M26 6Q44 28 62 6", 7).Mirrored();
    /// <summary>
    /// Not Mirrored, because the two sides differ.
    /// </summary>
    public static string Wink => Eye.At(-44, 8) + Seam("M26 12Q44-8 62 12", 7);
    /// <summary>
    /// Starts near the outer rim of an open eye, at 44 + 19 = 63, and is meant to be joined to
    /// Eyes.
    /// </summary>
    public static string Lashes => Seam("M58-6l12-9M61 3l13-4").Mirrored();
    public static string Smile => Seam("M-26 54Q0 78 26 54", 6);
    public static string Oh => Oval(13, 16, 0, 64).Inked("#8c2237");
    public static string Freckles => Sketch.Dots("#c9783c", (62, 38, 3.5), (76, 34, 3.5), (72, 47, 3.5)).Mirrored();

    /// <summary>
    /// The same path is used twice and both copies must change together. The first holds the tongue
    /// and teeth, which are drawn larger than the mouth, and the second lays the outline over their
    /// edges.
    /// </summary>
    public static string Grin =>
        Sketch.Marked("M-32 50Q0 56 32 50Q28 86 0 86Q-28 86-32 50Z", "#8c2237",
            Oval(20, 14, 0, 86).Fill("#ff8a96") + Box(70, 20, 0, 0, 52).Fill("#fff"))
        + Seam("M-32 50Q0 56 32 50Q28 86 0 86Q-28 86-32 50Z", 4.5);

    public static string Eye =>
        Oval(19, 22).Inked("#fff", 3.5) + Oval(13, 16, 0, 2).Fill("#2a2238") + Sketch.Dots("#fff", (-4, -5, 5.5), (5, 8, 2.5));

    public static string Cheeks => Sketch.Cheek(74, 44, 19).Mirrored();

    /// <summary>
    /// Ears come first so that the skull hides their inner halves; pass false where hair or a hood
    /// takes their place. With a beard, pass an empty mouth and join the mouth after the beard,
    /// which would otherwise cover it.
    /// </summary>
    public static string Head(Paint skin, string eyes, string mouth, bool ears = true) =>
        (ears ? Part(Oval(20, 24, 112, 16), skin).Mirrored() : "") + Part(Skull, skin) + Cheeks + eyes
        + Seam("M-9 34Q0 43 9 34", 4.5, Darker(skin.Dark, 0.35)) + mouth;

    public static string Brows(Paint hair) => Seam("M28-24Q44-34 62-24", 8, hair.Dark).Mirrored();

    /// <summary>
    /// Goes after Head. It reaches y -116, past the top of the skull at -102, and opens to a
    /// parting at y -74.
    /// </summary>
    public static string PartedHair(Paint hair) =>
        Part("M0-116C76-116 124-66 116 12Q96-26 62-36Q18-46 0-74Q-18-46-62-36Q-96-26-116 12C-124-66-76-116 0-116Z", hair);

    public static string Fringe(Paint hair) =>
        Part("M0-116C76-116 126-66 116 8Q100-10 92-38Q70-24 48-48Q24-24-4-48Q-34-26-56-48Q-76-26-94-36Q-102-8-116 8C-126-66-76-116 0-116Z",
            hair);

    /// <summary>
    /// Goes before Head, since this closed shape would otherwise cover the face.
    /// </summary>
    public static string LongHair(Paint hair) =>
        Part("M0-114C90-114 132-60 132 20Q132 80 142 118Q100 136 60 112H-60Q-100 136-142 118Q-132 80-132 20C-132-60-90-114 0-114Z", hair);

    public static string Curls(Paint hair, double radius = 112) =>
        Part(Tufts(9, 36, t => Polar(radius, 210 * t - 105)) + Circle(radius), hair);

    /// <summary>
    /// Built from the bottom up, at y 98, 70 and 42, so that each lock overlaps the one below. The
    /// middle lock shifts 4 units inwards for a woven look, and the tie comes last to hide the join
    /// with the tail.
    /// </summary>
    public static string Braids(Paint hair, Paint tie) =>
        (Part("M104 118L92 152Q110 160 128 150L118 118Z", hair) + Repeat(3, i => Part(Oval(23 - i, 21, 112 - i % 2 * 4, 98 - i * 28), hair))
            + Part(Box(38, 16, 8, 111, 120), tie)).Mirrored();

    public static string Beard(Paint hair) =>
        Part("M-112 14Q-96 52-54 48Q0 30 54 48Q96 52 112 14Q126 84 76 118Q60 142 34 136Q0 166-34 136Q-60 142-76 118Q-126 84-112 14Z", hair,
            Seam("M-60 86q4 18 14 28M0 108v24M60 86q-4 18-14 28", 4, hair.Dark));

    public static string Moustache(Paint hair) => Part("M0 42Q24 30 48 46Q66 54 82 36Q84 76 42 72Q14 70 0 56Z", hair).Mirrored();

    /// <summary>
    /// The lenses are a faint white, so the eyes must be drawn first. The rim is traced from the
    /// path text of the same circle.
    /// </summary>
    public static string Glasses(Paint rim) =>
        (Circle(33, 44, 8).Fill("#fff", 0.25) + Cord($"{Circle(33, 44, 8)}", rim, 5)).Mirrored() + Seam("M-9 4Q0-4 9 4", 6);

    /// <summary>The crown of a close-fitting hat or helmet.</summary>
    public static string Dome(Paint paint, string markings = "", double top = -142) =>
        Part($"M-118-42C-118{top + 30} -60{top} 0{top}C60{top} 118{top + 30} 118-42Q0-62-118-42Z", paint, markings);

    /// <summary>
    /// Follows the lower edge of Dome and is joined after it to cover that edge.
    /// </summary>
    public static string Brim(Paint paint, string markings = "") => Part(Curve("M-110-44Q0-66 110-44").Thickened(30), paint, markings);

    /// <summary>
    /// The middle ball tops out at -194 - 12 = -206, just inside the limit of -210 for hats.
    /// </summary>
    public static string Crown() =>
        Part("M-74-78L-92-170L-44-132L0-192L44-132L92-170L74-78Q0-94-74-78Z", Brass)
        + Circle(12, 92, -172).Inked(Brass).Mirrored() + Circle(12, 0, -194).Inked(Brass)
        + Circle(14, 0, -116).Inked(Red) + Circle(9, 46, -108).Inked(Blue, 3).Mirrored();

    /// <summary>
    /// Drawn around its own knot, so that callers can scale and turn it before moving it. The knot
    /// comes last to cover the point where the loops meet.
    /// </summary>
    public static string Bow(Paint paint) => Part("M0 0Q36-44 62-32Q74 0 62 32Q36 44 0 0Z", paint).Mirrored() + Part(Circle(16), paint);
}
