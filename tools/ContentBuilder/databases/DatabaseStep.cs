/*
 * Builds three databases: the players' one from seed rows, and a content database for the full and
 * the demo edition. Each goes through the local Package, which joins name, data and source code
 * into the cache recipe and passes the making as a callback, so the working folder is emptied only
 * when that callback runs.
 */
using System.Text.Json;
using Welmora.App;
using Welmora.Data;
using Welmora.Party;

namespace ContentBuilder;

/// <summary>
/// Packages the players database and both editions' content databases, whichever edition this tool was compiled in. The import files that
/// went into each stay in artifacts/databases, for reading and for importing by hand.
/// </summary>
public sealed class DatabaseStep : IBuildStep
{
    /// <summary>
    /// The code here shapes the files as much as the data does, so its text is part of each recipe.
    /// </summary>
    private static readonly string[] CodeFolders = ["src/Welmora/data", "tools/ContentBuilder/databases"];

    public void Run(BuildContext context)
    {
        // Sorted by path, since the file system promises no order and a different one would change
        // the recipe.
        var code = string.Concat(CodeFolders
            .SelectMany(folder => Directory.EnumerateFiles(Path.Combine(context.Root, folder), "*.cs", SearchOption.AllDirectories))
            .Order(StringComparer.Ordinal)
            .Select(File.ReadAllText));
        // Made into a list so that both editions share ladders that are built and checked once.
        var ladders = BuildContext.Discover<ILadder>().Select(source => new Ladder(source)).ToList();
        var questionFiles = QuestionFiles(context);

        // Serialising as object writes each row by its runtime type, so columns of derived classes
        // count in the recipe.
        Package(TarvelGame.DatabaseNamePlayerInfo, JsonSerializer.Serialize<IEnumerable<object>>(SeedRows.Players), MakePlayers);
        foreach (var (name, demo) in new[] { (TarvelGame.DatabaseName, false), (TarvelGame.DatabaseNameDemo, true) })
        {
            var content = new ContentDatabase(demo, ladders, questionFiles);
            Package(name, content.Recipe, content.Make);
        }

        void Package(string name, string recipe, Func<string, string> make) =>
            context.PackageCached(
                name, name + recipe + code, () => DatabaseVersion.Stamp(File.ReadAllBytes(make(EmptyFolder(context, name)))));
    }

    private static List<(bool, LocalizedValue, string)> QuestionFiles(BuildContext context) =>
    [
        .. from bank in BuildContext.Discover<IQuestionBank>()
           from singlePlayer in new[] { true, false }
           from language in Enum.GetValues<LocalizedValue>()
           select (singlePlayer, language, bank.ImportFile(context, singlePlayer, language)),
    ];

    private static string MakePlayers(string folder)
    {
        var path = Path.Combine(folder, TarvelGame.DatabaseNamePlayerInfo);
        Schema.Create(path, Schema.Players, SeedRows.Players);
        return path;
    }

    /// <summary>
    /// Old files must go: Schema.Create issues a plain CREATE TABLE, which fails where the table
    /// already exists.
    /// </summary>
    private static string EmptyFolder(BuildContext context, string databaseName)
    {
        var name = Path.GetFileNameWithoutExtension(databaseName);
        var folder = new DirectoryInfo(Path.Combine(context.Root, "artifacts", "databases", name));
        if (folder.Exists)
            folder.Delete(recursive: true);
        folder.Create();
        return folder.FullName;
    }
}
