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

    /// <exception cref="DamagedInstallationException">The file, or the folder that should hold it, is not there.</exception>
    public Stream OpenRead(string path)
    {
        try
        {
            return File.OpenRead(Path.Combine(root, path));
        }
        catch (Exception fault) when (fault is FileNotFoundException or DirectoryNotFoundException)
        {
            throw DamagedInstallationException.Missing(path, fault);
        }
    }

    public IEnumerable<string> List(string folder) =>
        Directory.Exists(Path.Combine(root, folder))
            ? Directory.EnumerateFiles(Path.Combine(root, folder)).Select(file => $"{folder}/{Path.GetFileName(file)}")
                .Order(StringComparer.Ordinal)
            : [];
}

/// <summary>
/// A file that the game was installed with is gone or cannot be read: the installation is damaged, and only installing it again
/// mends it.
/// </summary>
public sealed class DamagedInstallationException : FileNotFoundException
{
    private DamagedInstallationException(string message, string path, Exception? fault) : base(message, path, fault)
    {
    }

    public static DamagedInstallationException Missing(string path, Exception fault) =>
        new($"The game's file '{path}' is missing: install the game again.", path, fault);

    public static DamagedInstallationException Unreadable(string path) =>
        new($"The game's file '{path}' is damaged: install the game again.", path, null);

    /// <summary>The damaged file among those that a fault carries, however deep it was wrapped on its way out.</summary>
    public static DamagedInstallationException? In(Exception? fault) =>
        fault switch
        {
            null => null,
            DamagedInstallationException damaged => damaged,
            AggregateException many => many.InnerExceptions.Select(In).FirstOrDefault(found => found is not null),
            _ => In(fault.InnerException),
        };
}
