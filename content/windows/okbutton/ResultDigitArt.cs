/*
 * Makes twenty sprites, Green0 to Red9, by pairing each colour with each digit.
 */
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The large green and red digits of a counted answer.</summary>
public sealed class ResultDigitArt : IArtSource
{
    public string Set => "ResultDigits";

    /// <summary>
    /// The widest stroke comes first, because later shapes paint over earlier ones: white stays
    /// visible only outside the ink, and ink outside the fill.
    /// </summary>
    public IEnumerable<Sprite> Sprites() =>
        from colour in new[] { (Name: "Green", Paint: Green), (Name: "Red", Paint: Red) }
        from digit in Enumerable.Range(0, 10)
        let shape = Letters($"{digit}", 230)
        select new Sprite($"{colour.Name}{digit}", 190, 240, shape.Stroke("#ffffff", 46) + shape.Stroke(Ink, 24)
            + shape.Fill(colour.Paint));
}
