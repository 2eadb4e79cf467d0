namespace Kestrun.Platform;

/// <summary>Packaged files that lie in a folder on disk.</summary>
public sealed class PackagedFolder(string root) : IPackagedFiles
{
    private const string FolderName = "packaged";

    /// <summary>The folder beside the executable or, in a development build, above it.</summary>
    public static PackagedFolder Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, FolderName);
            if (Directory.Exists(candidate))
                return new PackagedFolder(candidate);
        }

        return new PackagedFolder(Path.Combine(AppContext.BaseDirectory, FolderName));
    }

    public bool Exists(string path) => File.Exists(Path.Combine(root, path));

    public Stream OpenRead(string path) => File.OpenRead(Path.Combine(root, path));

    public IEnumerable<string> List(string folder) =>
        Directory.Exists(Path.Combine(root, folder))
            ? Directory.EnumerateFiles(Path.Combine(root, folder)).Select(file => $"{folder}/{Path.GetFileName(file)}")
                .Order(StringComparer.Ordinal)
            : [];
}
