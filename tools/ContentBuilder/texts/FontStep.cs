namespace ContentBuilder;

/// <summary>Packages the fonts, with the licences of everything that comes from an npm package.</summary>
public sealed class FontStep : IBuildStep
{
    public void Run(BuildContext context)
    {
        (string Target, string Source)[] files =
        [
            ("fonts/Regular.ttf", Fonts.RegularFile),
            ("fonts/Bold.ttf", Fonts.BoldFile),
            ("fonts/Hangul.ttf", Fonts.HangulFile),
            ("licences/Fredoka.txt", NpmPackages.PathOf("@expo-google-fonts/fredoka/LICENSE_FONT")),
            ("licences/Jua.txt", NpmPackages.PathOf("@expo-google-fonts/jua/LICENSE_FONT")),
            // The picture library names its licence but does not carry the text.
            ("licences/NotoEmoji.txt", Path.Combine(context.Sources, "licences", "NotoEmoji.txt")),
        ];
        foreach (var (target, source) in files)
            context.Package(target, File.ReadAllBytes(source));
    }
}
