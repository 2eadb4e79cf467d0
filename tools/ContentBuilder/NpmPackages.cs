namespace ContentBuilder;

/// <summary>The npm packages that hold the picture library and the fonts, as the build restored them.</summary>
public static class NpmPackages
{
    public const string FolderName = "node_modules";
    private const string LockFileName = "package-lock.json";

    private static readonly string Home = FindHome();

    /// <summary>Changes whenever a package's version does.</summary>
    public static string Versions { get; } = File.ReadAllText(Path.Combine(Home, LockFileName));

    public static string PathOf(string file) => Path.Combine(Home, FolderName, file);

    private static string FindHome()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (File.Exists(Path.Combine(content, LockFileName)))
                return content;
        }

        throw new FileNotFoundException($"No content/{LockFileName} above {AppContext.BaseDirectory}.");
    }
}
