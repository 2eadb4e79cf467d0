/*
 * An immutable colour of four floats, built from bytes or a packed hex number and blended or
 * refaded into new values.
 */
namespace Kestrun;

/// <summary>A colour whose channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);

    /// <summary>The opaque colour written 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => FromBytes(rgb >> 16 & 0xff, rgb >> 8 & 0xff, rgb & 0xff);

    /// <summary>
    /// Dividing by 255 puts 0 and 255 exactly on 0 and 1; Hex(0xFF8000) passes 255, 128, 0, so
    /// green becomes about 0.502.
    /// </summary>
    public static Color FromBytes(int red, int green, int blue, int alpha = 255) =>
        new(red / 255f, green / 255f, blue / 255f, alpha / 255f);

    /// <summary>
    /// Nothing is clamped: a fraction outside 0 to 1 runs past the ends.
    /// </summary>
    public static Color Lerp(Color from, Color to, float fraction) =>
        new(float.Lerp(from.R, to.R, fraction), float.Lerp(from.G, to.G, fraction),
            float.Lerp(from.B, to.B, fraction), float.Lerp(from.A, to.A, fraction));

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
