using System.Text.Json;

namespace Welmora.App;

/// <summary>The contents of a catalogue file.</summary>
public sealed record LocalizationData(LocalizationItem[] Items)
{
    private static readonly JsonSerializerOptions Reading = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>A file's texts by key. Whatever is wrong with the file is logged; of a repeated key the first text counts.</summary>
    public static Dictionary<string, string> Read(Func<Stream> open, string fileName)
    {
        Dictionary<string, string> texts = [];
        try
        {
            using var file = open();
            var data = JsonSerializer.Deserialize<LocalizationData>(file, Reading) ?? throw new JsonException("It holds no items.");
            foreach (var item in data.Items.OfType<LocalizationItem>())
            {
                if (!texts.TryAdd(item.Key, item.Value))
                    Log.Error($"{fileName} repeats the key '{item.Key}'.");
            }
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{fileName} is not a valid text catalogue: {fault.Message}");
        }

        return texts;
    }
}
