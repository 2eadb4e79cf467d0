using System.Globalization;
using System.Text;
using Kestrun.Platform;
using SkiaSharp;

namespace Kestrun.Drawing;

/// <summary>
/// The packaged fonts: Latin in two weights, and Hangul for what they lack. A character that none of them has, as in a name from an
/// edited file, comes from the system's fonts; where they lack it too it is shown as a placeholder, never as an empty box.
/// </summary>
internal static class Fonts
{
    /// <summary>The size at which glyphs are measured and kept; texts scale them.</summary>
    public const float BaseSize = 64;

    /// <summary>The skin tones that may follow an emoji.</summary>
    private const int FirstSkinTone = 0x1F3FB, LastSkinTone = 0x1F3FF;

    /// <summary>What stands for a character that no font can show.</summary>
    public static readonly Rune Placeholder = new('\u2022');

    private static readonly Dictionary<string, SKFont> Faces = [];
    private static readonly Dictionary<(string, bool), SKFont> SystemFaces = [];
    private static readonly Dictionary<(Rune, bool), Glyph> Glyphs = [];

    public static Glyph GlyphFor(Rune character, bool bold)
    {
        if (Glyphs.TryGetValue((character, bold), out var glyph))
            return glyph;
        var own = Face(bold ? "Bold" : "Regular");
        glyph = FontWith(character, own, bold) is { } font ? GlyphOf(font, character)
            : IsInvisible(character) ? new Glyph(own, own.GetGlyph(' '), 0)
            : GlyphOf(own, Placeholder);
        return Glyphs[(character, bold)] = glyph;
    }

    private static Glyph GlyphOf(SKFont font, Rune character)
    {
        var id = font.GetGlyph(character.Value);
        return new Glyph(font, id, font.MeasureText([id]) / BaseSize);
    }

    private static SKFont? FontWith(Rune character, SKFont own, bool bold)
    {
        var codePoint = character.Value;
        if (own.ContainsGlyph(codePoint))
            return own;
        if (Face("Hangul") is var hangul && hangul.ContainsGlyph(codePoint))
            return hangul;
        return SystemFace(codePoint, bold);
    }

    /// <summary>Joiners, variation selectors and marks change how their neighbours look; with no font for them they are left out.</summary>
    private static bool IsInvisible(Rune character) => Rune.GetUnicodeCategory(character) is UnicodeCategory.Format
        or UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.Control
        || character.Value is >= FirstSkinTone and <= LastSkinTone;

    private static SKFont? SystemFace(int codePoint, bool bold)
    {
        var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        var typeface = SKFontManager.Default.MatchCharacter(null, style, null, codePoint);
        if (typeface is null)
            return null;
        var key = (typeface.FamilyName, bold);
        if (SystemFaces.TryGetValue(key, out var known))
        {
            typeface.Dispose();
            return known;
        }

        return SystemFaces[key] = Styled(typeface);
    }

    private static SKFont Face(string name)
    {
        if (Faces.TryGetValue(name, out var font))
            return font;
        return Faces[name] = Styled(Load(Host.Files, $"fonts/{name}.ttf"));
    }

    /// <exception cref="DamagedInstallationException">
    /// The file is missing or no font. Left to itself the library would draw with a face of its own, which lacks letters that the
    /// game's have.
    /// </exception>
    internal static SKTypeface Load(IPackagedFiles files, string path)
    {
        using var file = files.OpenRead(path);
        using var data = SKData.Create(file);
        return SKTypeface.FromData(data) ?? throw DamagedInstallationException.Unreadable(path);
    }

    private static SKFont Styled(SKTypeface typeface) => new(typeface, BaseSize)
    {
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        LinearMetrics = true,
        Subpixel = true,
        BaselineSnap = false,
    };

    /// <param name="Advance">The glyph's width, as a share of the size.</param>
    public readonly record struct Glyph(SKFont Font, ushort Id, float Advance);
}
