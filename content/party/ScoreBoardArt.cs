/*
 * Draws the score-board frames and the small hatch fittings. Housing gives the three frames a
 * common body, and Hole alone decides where the three life openings are. The back plate and the
 * pierced frame both go through Holes, so their openings line up when one is laid over the other
 * with room for chips to pass between.
 */
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The score boards along the foot of the board: the players' cards, the single player's three frames, and the hatches.</summary>
public sealed class ScoreBoardArt : IArtSource
{
    /// <summary>
    /// A pitch of 132 and a radius of 53 leave 26 of solid face between neighbouring holes. Margin
    /// is added to the sprite's size, 25 a side, and not to the frame, as room for shadow and rim.
    /// </summary>
    private const double FrameHeight = 160, LivesWidth = 460, HolePitch = 132, HoleRadius = 53, Margin = 50;

    public string Set => "ScoreBoard";

    public IEnumerable<Sprite> Sprites() =>
    [
        new("card", 320, 160, Box(294, 128, 26).Solid(Vertical("#2f6a9a", "#1d4670"), 4, shadow: 4)
            + Circle(36, -106, -38).Inked(SteelIn, 3)),
        new("score-frame", 410 + Margin, FrameHeight + Margin, Housing(410) + Star(34).Grown(4).Solid(Yellow, 4, 3).At(-140, 3)),
        new("lives-back", LivesWidth, FrameHeight, Holes(hole => hole.Inset(SteelIn, 0, 10) + EmptyMark(hole))),
        new("lives-frame", LivesWidth + Margin, FrameHeight + Margin + 20, LivesFrame()),
        new("shop-frame", 170 + Margin, FrameHeight + Margin, Housing(170, Brass)),
        new("post", 70, 90, Pipe(Line((0, -45), (0, 45)), 34) + Flange(34).Rotated(90).At(0, -16)),
        new("hatch-mouth", 170, 50, HatchMouth()),
        new("hatch-pin", 80, 34, HatchPin()) { Pivot = (-28, 0) },
    ];

    /// <summary>
    /// The dark face is 9 smaller on each side than the housing, so that its edge lies under the
    /// frame painted last.
    /// </summary>
    private static string Housing(double width, Paint? frame = null) =>
        Box(width, FrameHeight, 38).Shadow(7) + Box(width - 18, FrameHeight - 18, 30).Fill(Dark) + Frame(width, FrameHeight, frame, 38, 18);

    /// <summary>
    /// Centres the row on 0: indices 0, 1 and 2 give X -132, 0 and 132.
    /// </summary>
    private static Shape Hole(int index) => Circle(HoleRadius, (index - 1) * HolePitch);

    private static string Holes(Func<Shape, string> draw) => Repeat(3, index => draw(Hole(index)));

    /// <summary>
    /// The mark takes its X from the hole it is given, so it follows if the pitch changes.
    /// </summary>
    private static string EmptyMark(Shape hole) => Icons.ByName["heart"].Scaled(0.8).At(hole.Bounds.MidX, 2).Fill(Ink, 0.45);

    // The holes go right through, so that a chip can sink behind the face and slide to the hatch.
    private static string LivesFrame()
    {
        // Housing returns a finished drawing, from which no shape can be subtracted, so the holes
        // are cut by clipping. The 600 by 300 box is larger than the housing and trims nothing but
        // the holes; rims and heart are added outside the clip.
        Shape Pierced(Shape shape) => shape - Hole(0) - Hole(1) - Hole(2);
        return Pierced(Box(600, 300)).Clip(Housing(LivesWidth))
            + Holes(hole => hole.Stroke(Ink, 11) + hole.Stroke(Brass, 5))
            + Icons.ByName["heart"].Scaled(0.85).Rotated(-14).Solid(Red, 4, 3, gloss: true).At(-LivesWidth / 2 + 26, -FrameHeight / 2 + 10);
    }

    private static string HatchMouth() =>
        Box(140, 24, 8).Inked(Vertical("#050b18", "#12203a"), 4) + (Circle(13).Solid(Steel, 4, shadow: 0)).At(66, 0).Mirrored();

    private static string HatchPin()
    {
        // The bar is shifted by 3 and spans X -32 to 38. Its bolt at -28 is also the sprite's
        // pivot, so the pin swings about the bolt; move both together.
        var bar = Box(70, 18, 7, 3);
        // The slanted stripes reach beyond the bar and are clipped to it, before the final stroke
        // covers the cut.
        var stripes = Repeat(3, i => Polygon((0, -10), (9, -10), (1, 10), (-8, 10)).At(i * 17 - 8, 0).Fill(Ink, 0.75));
        return bar.Fill(Yellow) + bar.Clip(stripes) + bar.Stroke(Ink, 4) + Circle(10, -28).Inked(Brass, 3.5) + Rivet(4, Steel).At(-28, 0);
    }
}
