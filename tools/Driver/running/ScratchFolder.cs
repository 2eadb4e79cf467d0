namespace Driver;

/// <summary>A fresh temporary folder that goes away with its contents.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("welmora-").FullName;

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
            // Windows keeps a database that the game still has open; the system clears it out later.
        }
    }
}
