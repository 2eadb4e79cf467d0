/*
 * Draws a white veil whose 16-unit box overfills the 8-unit canvas, leaving no edge visible.
 */
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The full-screen layers.</summary>
public sealed class LayerArt : IArtSource
{
    public string Set => "Layers";

    public IEnumerable<Sprite> Sprites() => [new("veil", 8, 8, Box(16, 16).Fill("#ffffff").Faded(0.62f))];
}
