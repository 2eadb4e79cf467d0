using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace ContentBuilder;

/// <summary>The folders of a content build, and the cache that keeps it from making anything twice.</summary>
public sealed class BuildContext(string repositoryRoot)
{
    private readonly ConcurrentDictionary<string, bool> packaged = new();
    private readonly ConcurrentDictionary<string, Lock> making = new();

    public string Root { get; } = Path.GetFullPath(repositoryRoot);
    public string Sources => Path.Combine(Root, "content");
    public string Output => Path.Combine(Root, "artifacts", "packaged");
    private string Cache => Path.Combine(Root, "artifacts", "cache");

    /// <summary>Every implementation of <typeparamref name="T"/> among the content's sources, in order of name.</summary>
    public static IEnumerable<T> Discover<T>() =>
        typeof(BuildContext).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);

    /// <summary>The content's files whose names match a pattern such as "*.svg", in order of path.</summary>
    public IEnumerable<string> SourceFiles(string pattern) =>
        Directory.EnumerateDirectories(Sources)
            .Where(folder => Path.GetFileName(folder) != NpmPackages.FolderName)
            .SelectMany(folder => Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories))
            .Concat(Directory.EnumerateFiles(Sources, pattern))
            .Order(StringComparer.Ordinal);

    /// <summary>Packages a file that is costly to make. <paramref name="recipe"/> must say everything that the result depends on.</summary>
    public void PackageCached(string path, string recipe, Func<byte[]> make)
    {
        var cached = new FileInfo(Path.Combine(Cache, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(recipe)))));
        if (!cached.Exists)
        {
            // Files that share a recipe are made once.
            lock (making.GetOrAdd(cached.Name, _ => new Lock()))
            {
                if (!File.Exists(cached.FullName))
                    WriteWhole(cached.FullName, make());
            }

            cached.Refresh();
        }

        var target = new FileInfo(Claim(path));
        if (target.Exists && target.Length == cached.Length && target.LastWriteTimeUtc == cached.LastWriteTimeUtc)
            return;
        WriteWhole(target.FullName, File.ReadAllBytes(cached.FullName));
        File.SetLastWriteTimeUtc(target.FullName, cached.LastWriteTimeUtc);
    }

    /// <summary>Packages a file, leaving it untouched when it already holds these bytes.</summary>
    public void Package(string path, byte[] bytes)
    {
        var target = Claim(path);
        if (!File.Exists(target) || !File.ReadAllBytes(target).AsSpan().SequenceEqual(bytes))
            WriteWhole(target, bytes);
    }

    /// <summary>Deletes whatever an earlier build packaged and this one did not, and the folders that this leaves empty.</summary>
    public void RemoveStaleFiles()
    {
        foreach (var file in Directory.GetFiles(Output, "*", SearchOption.AllDirectories).Where(file => !packaged.ContainsKey(file)))
            File.Delete(file);
        foreach (var folder in Directory.GetDirectories(Output, "*", SearchOption.AllDirectories).OrderByDescending(folder => folder.Length))
        {
            if (!Directory.EnumerateFileSystemEntries(folder).Any())
                Directory.Delete(folder);
        }
    }

    private string Claim(string path)
    {
        var target = Path.GetFullPath(path, Output);
        packaged[target] = true;
        return target;
    }

    private static void WriteWhole(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
    }
}
