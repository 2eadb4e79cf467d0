/*
 * Gathers the entries of all text files into one sorted table, then writes a catalogue for each
 * language from it. Problems in the content stop the build with the file and the key or line at
 * fault.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace ContentBuilder;

/// <summary>Merges every "texts.json" and "*.texts.json" of the content into one catalogue per language.</summary>
public sealed class TextStep : IBuildStep
{
    /// <summary>
    /// A language added here becomes required: every entry must then have a text in it.
    /// </summary>
    private static readonly (string Language, string File)[] Catalogues =
        [("es", "localizedText_es.json"), ("en", "localizedText_en.json"), ("ko", "localizedText_korean_29.json")];

    private static readonly JsonDocumentOptions Reading = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };
    /// <summary>
    /// The relaxed encoder leaves Hangul and accented letters readable instead of escaping them.
    /// </summary>
    private static readonly JsonSerializerOptions Writing = new() { WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public void Run(BuildContext context)
    {
        // Ordinal order makes the output independent of file order and of the machine's culture.
        // The file is kept for error messages.
        var entries = new SortedDictionary<string, (string File, JsonElement Texts)>(StringComparer.Ordinal);
        foreach (var file in context.SourceFiles("texts.json").Concat(context.SourceFiles("*.texts.json")))
        {
            foreach (var entry in Read(file))
            {
                // Also catches a key repeated within one file.
                if (!entries.TryAdd(entry.Name, (file, entry.Value)))
                    throw new ContentException(file, entry.Name, $"the key is already in {entries[entry.Name].File}");
            }
        }

        foreach (var (language, catalogue) in Catalogues)
        {
            // The query is lazy: translations are looked up during serialization, so a missing
            // text throws before this catalogue is packaged.
            var items = entries.Select(entry =>
                new { key = entry.Key, value = Translation(entry.Value.File, entry.Key, entry.Value.Texts, language) });
            context.Package(catalogue, JsonSerializer.SerializeToUtf8Bytes(new { items }, Writing));
        }
    }

    private static JsonElement.ObjectEnumerator Read(string file)
    {
        try
        {
            var root = JsonElement.Parse(File.ReadAllText(file), Reading);
            return root.ValueKind == JsonValueKind.Object ? root.EnumerateObject()
                : throw new ContentException(file, "line 1", "not an object");
        }
        catch (JsonException fault)
        {
            // LineNumber counts from 0.
            throw new ContentException(file, $"line {fault.LineNumber + 1}", fault.Message);
        }
    }

    private static string Translation(string file, string key, JsonElement texts, string language)
    {
        // The kind is checked first because TryGetProperty throws on anything but an object.
        var text = texts.ValueKind == JsonValueKind.Object && texts.TryGetProperty(language,
            out var value) && value.ValueKind == JsonValueKind.String
            ? value.GetString()
            : null;
        if (string.IsNullOrEmpty(text))
            throw new ContentException(file, key, $"no \"{language}\" text");
        Fonts.RequireGlyphs(file, key, text);
        return text;
    }
}
