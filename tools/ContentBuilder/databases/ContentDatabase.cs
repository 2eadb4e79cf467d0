/*
 * Gathers an edition's rows, plans and question texts in the constructor, so that Recipe can
 * describe the content before a file exists. Make then creates the tables with their rows and
 * feeds the plans and questions to the importers as CSV files. It sets the process-wide Host, so
 * calls must not overlap.
 */
using System.Text.Json;
using Kestrun.Platform;
using Welmora.App;
using Welmora.Data;
using Welmora.Minigames.Framework;
using Welmora.Party;

namespace ContentBuilder;

/// <summary>What goes into one edition's content database, and the making of the file through the game's own importers.</summary>
public sealed class ContentDatabase
{
    private readonly List<BaseEntity> rows = [.. SeedRows.Content];
    private readonly List<(int AgeRange, bool SinglePlayer, string Text)> planFiles;
    private readonly IReadOnlyList<(bool SinglePlayer, LocalizedValue Language, string Text)> questionFiles;

    public ContentDatabase(
        bool demo, IReadOnlyList<Ladder> ladders, IReadOnlyList<(bool SinglePlayer, LocalizedValue Language, string Text)> questionFiles)
    {
        var levels = demo ? TarvelGame.MaxLevelSingleplayerDemo : TarvelGame.MaxLevelSingleplayerFull;
        var partyLevels = demo ? TarvelGame.MaxLevelMultiplayerDemo : TarvelGame.MaxLevelMultiplayerFull;
        var generator = new PlanGenerator(ladders, demo);

        this.questionFiles = questionFiles;
        // Each plan is generated at full length and cut afterwards, so a demo holds the opening
        // levels at the full journey's pace. The level limit itself is included.
        planFiles =
        [
            (0, true, UpTo(levels, generator.SinglePlayer(concentrationMode: false))),
            (TarvelGame.AgeRangeForConcentrationMode, true, UpTo(levels, generator.SinglePlayer(concentrationMode: true))),
            (0, false, UpTo(partyLevels, generator.Multiplayer())),
        ];
        rows.AddRange(ladders.SelectMany(ladder => demo ? ladder.DemoContents : ladder.Contents));

        static string UpTo(int level, List<DeterministicChanquest> plan) => PlanFile.Write(plan.Where(row => row.Level <= level));
    }

    /// <summary>All the data that the file depends on.</summary>
    public string Recipe => JsonSerializer.Serialize<IEnumerable<object>>(rows) + string.Concat(planFiles) + string.Concat(questionFiles);

    /// <summary>Makes the file in an empty folder, which serves as the importers' data folder, and gives its path.</summary>
    public string Make(string folder)
    {
        // Must come first: the importers are given only a CSV path and find the database through
        // the host's data folder.
        Host.Connect(new HostServices { DataFolder = folder });
        var path = Path.Combine(folder, DataContextFactory.ContentDatabaseName);
        // Creates the tables that the importers fill, so it has to precede them.
        Schema.Create(path, Schema.Content, rows);

        // Ids derived from row names stay the same from build to build, which saved games rely on.
        var plan = new DeterministicChanquestImportCSV { NewId = StableId.From };
        foreach (var (ageRange, singlePlayer, text) in planFiles)
        {
            plan.GetChanquestsData(Spill($"plan-{ageRange}-{Mode(singlePlayer)}.csv", text));
            plan.SaveImportedChanquestInDataBase(ageRange, singlePlayer);
        }

        var questions = new TheJarsQuestionImport { NewId = StableId.From };
        foreach (var (singlePlayer, language, text) in questionFiles)
        {
            questions.GetQuestionsData(Spill($"questions-{language}-{Mode(singlePlayer)}.csv", text));
            // Adds texts by question number. A full import replaces the mode's questions, so each
            // language would undo the one before.
            questions.SaveImportedQuestionsInDataBase(language, singlePlayer, saveOnlyLocalizedValues: true);
        }

        return path;

        // The name must differ for each import, or a later text overwrites an earlier one in the
        // folder.
        string Spill(string name, string text)
        {
            var file = Path.Combine(folder, name);
            File.WriteAllText(file, text);
            return file;
        }
    }

    private static string Mode(bool singlePlayer) => singlePlayer ? "single" : "multi";
}
