/*
 * Yields a blank counter tile, then a tile, a white and a gold version of each entry in
 * Characters. The tile is built once and shared, so the blank and the numbered ones match exactly.
 */
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The kit's digits: on a counter's cream tile, in white for tinting, and large in gold.</summary>
public sealed class DigitArt : IArtSource
{
    /// <summary>
    /// Name goes into the sprite names, so that signs such as "/" and ":" stay out of them.
    /// </summary>
    private static readonly (string Name, string Text)[] Characters =
    [
        .. Enumerable.Range(0, 10).Select(digit => ($"{digit}", $"{digit}")),
        ("plus", "+"), ("minus", "-"), ("times", "×"), ("slash", "/"), ("colon", ":"), ("question", "?"),
    ];

    public string Set => "Kit";

    public IEnumerable<Sprite> Sprites()
    {
        var tile = Box(52, 76, 9).Inked(Vertical("#e9d3a6", "#fffaf0", "#fffaf0", "#ffe9bf", "#e2c48c"));
        yield return new("digit-tile-blank", 58, 82, tile);
        foreach (var (name, text) in Characters)
        {
            yield return new($"digit-tile-{name}", 58, 82, tile + Text(text, 62, Ink, outline: 0));
            yield return new($"digit-white-{name}", 80, 100, Text(text, 100));
            yield return new($"digit-gold-{name}", 170, 210, Gold(Letters(text, 200)));
        }
    }

    /// <summary>
    /// Paints from back to front: a dark copy 8 lower for depth, the outline, a pale fill, then
    /// yellow letters 5 lower and clipped to the outline, which leaves a pale edge along the top.
    /// </summary>
    private static string Gold(Shape letters) =>
        (letters.Stroke(Ink, 20) + letters.Fill(Ink)).At(0, 8) + letters.Stroke(Ink, 20) + letters.Fill("#fff7c9")
        + letters.Clip(letters.At(0, 5).Fill(Yellow));
}
