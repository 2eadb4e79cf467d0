using SkiaSharp;

namespace ContentBuilder.Art;

/// <summary>
/// What a shape is filled with: a colour ("#rrggbb" converts by itself) or a gradient. It can be written straight into raw SVG,
/// and knows its light, middle and dark tone, for the parts that go with it.
/// </summary>
public sealed record Paint(string Svg, string Light, string Mid, string Dark)
{
    public static implicit operator Paint(string colour) =>
        SKColor.TryParse(colour, out _) ? new(colour, Draw.Lighter(colour), colour, Draw.Darker(colour))
            : new(colour, colour, colour, colour);

    /// <summary>The same tones from dark to light: a hollow, lit from above.</summary>
    public Paint Sunken => Draw.Vertical(Dark, Light);

    public static string Hex(SKColor colour) => $"#{colour.Red:x2}{colour.Green:x2}{colour.Blue:x2}";

    public override string ToString() => Svg;
}
