using System.Text.Json;

namespace Kestrun.Platform;

/// <summary>Small numbers kept between runs, in one file that is replaced whole at every change.</summary>
/// <param name="path">A damaged file there is kept aside and its values are lost.</param>
/// <exception cref="UnreadableSettingsException">The file is there but cannot be read.</exception>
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
        var bytes = ReadBytes(path);
        if (bytes is null)
            return [];
        try
        {
            using var json = JsonDocument.Parse(bytes);
            return json.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => Number(entry.Value));
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            KeepAside(path);
            return [];
        }
    }

    /// <summary>Null when there is no file yet.</summary>
    private static byte[]? ReadBytes(string path)
    {
        // A folder is not taken for a missing file: the first change would fail to replace it, and every launch would start afresh.
        if (Directory.Exists(path))
            throw new UnreadableSettingsException(path, "it is a folder.");
        if (!File.Exists(path))
            return null;
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new UnreadableSettingsException(path, fault is UnauthorizedAccessException ? "permission denied." : fault.Message);
        }
    }

    /// <summary>A number too large for a double is read as an infinity, which no setting can mean.</summary>
    private static double Number(JsonElement value) =>
        value.GetDouble() is var number && double.IsFinite(number) ? number : throw new FormatException($"{value} is out of range.");

    private static void KeepAside(string path)
    {
        try
        {
            File.Move(path, path + ".damaged", overwrite: true);
            Log.Warning($"The settings file was damaged and has been kept as {path}.damaged.");
        }
        catch (Exception fault) when (WholeFile.IsRefusal(fault))
        {
            Log.Error($"The damaged settings file {path} could not be kept aside: {fault.Message}");
        }
    }
}
