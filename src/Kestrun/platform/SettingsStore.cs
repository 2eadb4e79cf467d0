using System.Text.Json;

namespace Kestrun.Platform;

/// <summary>Small numbers kept between runs, in one file that is replaced whole at every change.</summary>
public sealed class SettingsStore(string path)
{
    private readonly Dictionary<string, double> values = Read(path);

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.TryGetValue(key, out var value) ? (int)value : fallback;

    public float GetFloat(string key, float fallback = 0) => values.TryGetValue(key, out var value) ? (float)value : fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    private void Set(string key, double value)
    {
        if (!double.IsFinite(value) || (values.TryGetValue(key, out var old) && old == value))
            return;
        values[key] = value;
        Write();
    }

    private void Write()
    {
        try
        {
            WholeFile.Write(path, WriteValues);
        }
        catch (IOException fault)
        {
            Log.Error($"The settings could not be saved to {path}: {fault.Message}");
        }
    }

    private void WriteValues(Stream file)
    {
        using var json = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values)
            json.WriteNumber(key, value);
        json.WriteEndObject();
    }

    private static Dictionary<string, double> Read(string path)
    {
        if (!File.Exists(path))
            return [];
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(path));
            return json.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetDouble());
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            File.Move(path, path + ".damaged", overwrite: true);
            Log.Warning($"The settings file was damaged and has been kept as {path}.damaged.");
            return [];
        }
    }
}
