using Kestrun.Platform;
using SkiaSharp;

namespace Kestrun.Drawing;

/// <summary>The packaged fonts: Latin in two weights, and Hangul for what they lack.</summary>
internal static class Fonts
{
    /// <summary>The size at which glyphs are measured and kept; texts scale them.</summary>
    public const float BaseSize = 64;

    private static readonly Dictionary<string, SKFont> Faces = [];
    private static readonly Dictionary<(char, bool), Glyph> Glyphs = [];

    public static Glyph GlyphFor(char character, bool bold)
    {
        if (Glyphs.TryGetValue((character, bold), out var glyph))
            return glyph;
        var font = Face(bold ? "Bold" : "Regular");
        if (!font.ContainsGlyph(character) && Face("Hangul").ContainsGlyph(character))
            font = Face("Hangul");
        var id = font.GetGlyph(character);
        return Glyphs[(character, bold)] = new Glyph(font, id, font.MeasureText([id]) / BaseSize);
    }

    private static SKFont Face(string name)
    {
        if (Faces.TryGetValue(name, out var font))
            return font;
        using var file = Host.Files.OpenRead($"fonts/{name}.ttf");
        using var data = SKData.Create(file);
        return Faces[name] = new SKFont(SKTypeface.FromData(data), BaseSize)
        {
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
            LinearMetrics = true,
            Subpixel = true,
            BaselineSnap = false,
        };
    }

    /// <param name="Advance">The glyph's width, as a share of the size.</param>
    public readonly record struct Glyph(SKFont Font, ushort Id, float Advance);
}
