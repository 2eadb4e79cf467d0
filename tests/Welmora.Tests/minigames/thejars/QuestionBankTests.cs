/*
 * Checks the jars minigame's questions at both ends: the packaged rows that the game draws from,
 * and the importer that turns a JSON source into rows. The constructor connects the host to a
 * scratch folder, and since xUnit creates an instance for each case, no case sees another's data
 * before Dispose deletes it. The importer tests write sample questions into that folder under the
 * same relative path as the real source, then compare the imported text or the error message.
 */
using System.Text.Json;
using ContentBuilder;
using ContentBuilder.Questions;
using Kestrun.Platform;
using Welmora.App;
using Welmora.Data;
using Welmora.Minigames.Framework;
using Welmora.Party;

namespace Welmora.Tests;

public sealed class QuestionBankTests : IDisposable
{
    private const string SourceFolder = "content/minigames/thejars/questions";

    private static readonly ChanquestDifficultyValue[] Difficulties =
        [ChanquestDifficultyValue.Difficulty_1, ChanquestDifficultyValue.Difficulty_2];

    /// <summary>
    /// Field initialisers run before the constructor body, so the folder exists when the host is
    /// connected to it.
    /// </summary>
    private readonly string scratch = Directory.CreateTempSubdirectory("welmora-questions-").FullName;

    public QuestionBankTests() => Host.Connect(new HostServices { DataFolder = scratch });

    public static TheoryData<int> AgeRanges => [1, 2, 3, 4, 5, 6];

    public void Dispose() => Directory.Delete(scratch, recursive: true);

    // Either difficulty could serve every step alone, so this holds however the ladder shares them out.
    [Theory]
    [MemberData(nameof(AgeRanges))]
    public void WinningEveryStepNeverUsesTheBankUp(int age)
    {
        // Goes through the games of each level and counts those that are the jars game, which is
        // the most questions that a winner can be asked.
        var steps = Enumerable.Range(1, LevelTable.LevelCount)
            .SelectMany(LevelTable.GamesOf)
            .Count(game => game == ChanquestIdValue.TheJars);

        // With no steps, any bank holding a single row would pass the comparison below.
        Assert.NotEqual(0, steps);
        foreach (var difficulty in Difficulties)
        {
            var rows = TheJarsChanquestQuestions.GetQuestionsByAgeRange(age, difficulty, singlePlayer: true).Count;
            // Strictly more rows than steps: ten steps need eleven rows, so one is still unasked
            // after the last win.
            Assert.True(rows > steps, $"{difficulty} has {rows} rows for {steps} steps");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RightAnswersSpreadOverThePagesAndNoQuestionComesTwice(bool singlePlayer)
    {
        foreach (var age in new[] { 1, 2, 6 })
        {
            var draws = Difficulties
                .Select(difficulty => TheJarsChanquestQuestions.GetQuestionsByAgeRange(age, difficulty, singlePlayer))
                .ToList();
            foreach (var rows in draws)
            {
                // The result is dropped; the call is made for what it leaves on the row, before
                // CorrectAnswer and Texts are read.
                rows.ForEach(row => row.Localized());
                // Of 100 rows, each page must hold the right answer in 22 to 28. The cast to
                // double keeps the division from being cut to zero.
                foreach (var page in Enumerable.Range(1, QuestionRow.PageCount))
                    Assert.InRange(rows.Count(row => row.CorrectAnswer == page) / (double)rows.Count, 0.22, 0.28);
            }

            // Both difficulties are flattened into one list, and two-question rows count with both
            // texts, so a question shared between difficulties or pairs fails too.
            Assert.Distinct(draws.SelectMany(rows => rows).SelectMany(row => Asked(row.Texts)));
        }
    }

    [Theory]
    [InlineData(LocalizedValue.Spanish)]
    [InlineData(LocalizedValue.English)]
    [InlineData(LocalizedValue.Korean)]
    public void OnlyTheRightPageAnswersEachPackagedRow(LocalizedValue language)
    {
        // Keyed by question text, which must be unique within the language: ToDictionary throws on
        // a second entry with the same key.
        var rightAnswers = QuestionFiles.Read(Path.Combine(RepositoryRoot(), SourceFolder))
            .Select(question => question.In(language))
            .ToDictionary(wording => wording.Question, wording => wording.RightAnswer);
        var rows = Database.Content.All<TheJarsChanquestQuestionsLocalizedEntity>()
            .Where(row => row.Lang == (byte)language)
            .Select(row => new TheJarsChanquestQuestionsLocalized(row))
            .ToList();

        Assert.Equal(TheJarsChanquestQuestions.GetAllQuestions().Length, rows.Count);
        foreach (var row in rows)
        {
            var expected = Asked(row).Select(text => rightAnswers[text]).ToList();
            // GetAnswer numbers the answers from 1 straight through the pages. With two questions,
            // answers 1 and 2 form the first page, and a CorrectAnswer of 3 means that answers 5
            // and 6 must be the right ones.
            var pages = Enumerable.Range(1, QuestionRow.PageCount * expected.Count).Select(row.GetAnswer).Chunk(expected.Count).ToList();

            Assert.Equal(expected, pages[row.CorrectAnswer - 1]);
            // Pages are compared as wholes, so two may share one answer of a pair but not both.
            Assert.Distinct(pages.Select(page => string.Join('|', page)));
            Assert.DoesNotContain("", pages.SelectMany(page => page));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AddingAQuestionLeavesTheEarlierRowsAsTheyWere(bool singlePlayer)
    {
        List<Question> questions = [];
        string[] before = [];
        foreach (var key in Enumerable.Range(1, 14))
        {
            // Odd keys get age 2 and even keys age 1, so additions alternate between two age
            // ranges instead of only extending one.
            questions.Add(Sample(key) with { Age = 1 + (key % 2) });
            var after = ImportFile(questions, singlePlayer).Split('\n', StringSplitOptions.TrimEntries);

            // Lines are compared as sets, so a row may move but its text may not change. The first
            // pass starts from nothing and holds trivially.
            Assert.Subset(after.ToHashSet(), before.ToHashSet());
            before = after;
        }
    }

    [Fact]
    public void AFaultyQuestionStopsTheBuildAndIsNamed()
    {
        // Each case changes one property of a question that is otherwise accepted beside
        // Sample(1). Answers that differ only in case count as equal, so "a" and "A" leave fewer
        // than four. "Archaeopteryxes" has 15 letters against a limit of 13.
        var sound = Sample(2);
        (Question Faulty, string Message)[] cases =
        [
            (sound with { Key = 1 }, "key 1: the key is taken"),
            (sound with { Age = 7 }, "key 2: age ranges"),
            (sound with { En = Sample(1).En }, "key 2: another entry asks the same"),
            (sound with { Ko = null! }, "sample.json: line 1"),
            (sound with { Es = sound.Es with { Answers = ["a", "b", "c"] } }, "key 2, es: there must be 4"),
            (sound with { Es = sound.Es with { Answers = ["a", "b", "c", "A"] } }, "key 2, es: there must be 4"),
            (sound with { En = sound.En with { Answers = ["a", "b", "c", "Archaeopteryxes"] } }, "more than 13 letters"),
            (sound with { Ko = sound.Ko with { Question = new string('가', 46) } }, "has 46 characters"),
            (sound with { Ko = sound.Ko with { Explanation = "똠" } }, "key 2, ko: no font has"),
        ];

        foreach (var (faulty, message) in cases)
            Assert.Contains(message, Assert.Throws<ContentException>(() => ImportFile([Sample(1), faulty], singlePlayer: true)).Message);
    }

    private static IEnumerable<string> Asked(TheJarsChanquestQuestionsLocalized row) =>
        new[] { row.GetQuestion(1), row.GetQuestion(2) }.Where(text => text != "");

    /// <summary>
    /// The key is part of the question text, so samples with different keys never ask the same; the
    /// three languages share one wording.
    /// </summary>
    private static Question Sample(int key)
    {
        var wording = new Wording($"Question {key}?", [$"Right {key}", "a", "b", "c"], $"Because {key}.");
        return new(key, Age: 1, wording, wording, wording);
    }

    /// <summary>
    /// Climbs from the test's output folder until a parent contains the question source, and throws
    /// at the root of the drive if none does.
    /// </summary>
    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!Directory.Exists(Path.Combine(folder.FullName, SourceFolder)))
            folder = folder.Parent ?? throw new DirectoryNotFoundException(SourceFolder);
        return folder.FullName;
    }

    /// <summary>
    /// Each call overwrites the same sample file, so an import sees just the questions passed in
    /// and nothing from an earlier call.
    /// </summary>
    private string ImportFile(List<Question> questions, bool singlePlayer)
    {
        var folder = Directory.CreateDirectory(Path.Combine(scratch, SourceFolder));
        File.WriteAllText(Path.Combine(folder.FullName, "sample.json"), JsonSerializer.Serialize(questions, JsonSerializerOptions.Web));
        return new QuestionBank().ImportFile(new BuildContext(scratch), singlePlayer, LocalizedValue.English);
    }
}
