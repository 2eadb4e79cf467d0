/*
 * Draws the five frames of a pointing hand, and an arrow. Sprites hands Hand a reach from 0 to 1
 * in steps of 0.25, and Hand moves the finger and the thumb by it while the rest stays still. The
 * frames share one offset and one pivot, so the hand keeps its place from frame to frame.
 */
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The pointing hand, from a fist to an outstretched finger, and the guided play's arrow.</summary>
public sealed class GuideArt : IArtSource
{
    private const int HandFrames = 5;

    // Where the fingertip lies in the sprite. The hand's origin is 115 to the left of it and 530 below.
    private const double TipX = -30, TipY = -190;

    private static readonly Paint Glove = Vertical("#ffffff", "#ffffff", "#cfdcec");

    public string Set => "Guide";

    public IEnumerable<Sprite> Sprites() =>
    [
        .. Enumerable.Range(0, HandFrames).Select(frame =>
            new Sprite($"Hand{frame + 1}", 280, 420, Hand(frame / (HandFrames - 1.0)).At(TipX, TipY)) { Pivot = (TipX - 115, TipY + 530) }),
        new("arrow", 190, 150,
            Polygon((78, 0), (8, -56), (8, -24), (-72, -24), (-72, 24), (8, 24), (8, 56)).Grown(4).Solid(Yellow, shadow: 4, gloss: true))
        {
            Pivot = (82, 0),
        },
    ];

    private static string Hand(double reach)
    {
        // The finger's upper end lies at tip + 20, so it goes from 104 in the fist to 62 at half
        // reach and 20 at full reach.
        var tip = 84 * (1 - reach);
        var finger = Line((0, tip + 20), (2, 170)).Thickened(46);
        var knuckles = Box(42, 100, 21, 42, 142) + Box(40, 96, 20, 79, 151) + Box(36, 88, 18, 112, 163);
        var thumb = Line((-50 + 20 * (1 - reach), 162), (-4, 218)).Thickened(44);
        var glove = finger + knuckles + thumb + Box(152, 122, 52, 54, 204);
        var seams = Line((23, 118), (23, 152)).Stroke(Ink, 5) + Line((61, 122), (61, 156)).Stroke(Ink, 5)
            + Line((97, 136), (97, 166)).Stroke(Ink, 5)
            + Repeat(3, stitch => Line((30 + stitch * 26, 196), (34 + stitch * 22, 234)).Stroke("#a9bbd2", 5));
        // Fades out towards its lower end, and is painted first so that the cuff covers its upper
        // edge.
        var sleeve = Box(96, 110, 8, 54, 340).Fill(Vertical(Steel.Mid, Alpha(Steel.Mid, 0)));
        return sleeve + glove.Solid(Glove, shadow: 8) + seams + Box(132, 42, 18, 54, 276).Solid(Brass, shadow: 4) + Rivet(7).At(54, 276);
    }
}
