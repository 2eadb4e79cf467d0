using System.Text;
using SkiaSharp;

namespace ContentBuilder;

/// <summary>The game's three fonts, and what they can show.</summary>
public static class Fonts
{
    public static readonly string RegularFile = NpmPackages.PathOf("@expo-google-fonts/fredoka/500Medium/Fredoka_500Medium.ttf");
    public static readonly string BoldFile = NpmPackages.PathOf("@expo-google-fonts/fredoka/600SemiBold/Fredoka_600SemiBold.ttf");
    public static readonly string HangulFile = NpmPackages.PathOf("@expo-google-fonts/jua/400Regular/Jua_400Regular.ttf");

    private static readonly SKFont[] InOrderOfChoice = [new(SKTypeface.FromFile(BoldFile)), new(SKTypeface.FromFile(HangulFile))];

    /// <summary>The typeface that draws a character in bold lettering, or null when none has it.</summary>
    public static SKTypeface? TypefaceFor(Rune character)
    {
        lock (InOrderOfChoice)
            return Array.Find(InOrderOfChoice, font => font.ContainsGlyph(character.Value))?.Typeface;
    }

    /// <summary>Fails the build when <paramref name="text"/> holds a character that no font has.</summary>
    public static void RequireGlyphs(string file, string entry, string text)
    {
        var missing = text.EnumerateRunes().Distinct().Where(character => character.Value != '\n' && TypefaceFor(character) is null)
            .ToList();
        if (missing.Count > 0)
            throw new ContentException(file, entry,
                $"no font has {string.Join(", ", missing.Select(rune => $"'{rune}' (U+{rune.Value:X4})"))}");
    }
}
