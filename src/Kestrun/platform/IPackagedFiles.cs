namespace Kestrun.Platform;

/// <summary>The read-only files that ship with the game. Paths are relative and use forward slashes.</summary>
public interface IPackagedFiles
{
    bool Exists(string path);

    Stream OpenRead(string path);

    /// <summary>The paths of the files directly inside a folder, in order of name.</summary>
    IEnumerable<string> List(string folder);
}
