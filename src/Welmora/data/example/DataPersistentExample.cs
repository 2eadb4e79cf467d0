namespace Welmora.Data;

/// <summary>An example of keeping a component's values in a file of the data folder.</summary>
public sealed class DataPersistentExample : Component
{
    public float health;
    public float experience;

    public void Save(string filename)
    {
        using var file = new BinaryWriter(File.Create(PathOf(filename)));
        new PlayerData(health, experience).Write(file);
    }

    /// <summary>Does nothing when the file does not exist.</summary>
    public void Load(string filename)
    {
        var path = PathOf(filename);
        if (!File.Exists(path))
            return;

        using var file = new BinaryReader(File.OpenRead(path));
        (health, experience) = PlayerData.Read(file);
    }

    private static string PathOf(string filename) =>
        filename is "" or "." or ".." || filename.AsSpan().ContainsAny(@"/\:")
            ? throw new ArgumentException($"'{filename}' is not a bare file name.", nameof(filename))
            : Path.Combine(Host.DataFolder, filename);
}
