using System.Globalization;

namespace Welmora.Data;

/// <summary>
/// Brings a question file, which holds one mode in one language, into the content database: first read it, then save it. Its cells are
/// number, two questions, age range, difficulty, a note, right answer, eight answers and explanation.
/// </summary>
public sealed class TheJarsQuestionImport
{
    private const int HardestDifficulty = 2;

    /// <summary>What the last reading gave; null when it failed.</summary>
    public TheJarsQuestionSerializationData? questionsData;

    public IdSource NewId { get; init; } = _ => Guid.NewGuid();

    /// <exception cref="FormatException">A line cannot be read; the message names it.</exception>
    public void GetQuestionsData(string filePath)
    {
        questionsData = null;
        List<TheJarsChanquestQuestions> questions = [];
        SemicolonFile.Read(filePath, line =>
        {
            if (line.Cell(0) != "")
                questions.Add(ReadQuestion(line));
        });
        questionsData = new TheJarsQuestionSerializationData { questions = [.. questions] };
    }

    /// <summary>
    /// Stores the questions last read. They replace the mode's whole bank, and the players' records of it, unless <paramref
    /// name="saveOnlyLocalizedValues"/> adds them as another language of the questions of the same numbers.
    /// </summary>
    public void SaveImportedQuestionsInDataBase(LocalizedValue localizedValue, bool singlePlayer, bool saveOnlyLocalizedValues)
    {
        var questions = questionsData?.questions ?? throw new InvalidOperationException("No question file has been read.");
        List<Guid> replaced = [];
        Database.Content.InTransaction(db =>
        {
            if (!saveOnlyLocalizedValues)
                replaced = TheJarsChanquestQuestions.ClearDatabaseQuestion(db, singlePlayer);
            foreach (var question in questions)
                TheJarsChanquestQuestions.SaveQuestion(db, question, singlePlayer, localizedValue, saveOnlyLocalizedValues, NewId);
        });
        replaced.ForEach(TheJarsQuestionsPlayed.Delete);
    }

    private static TheJarsChanquestQuestions ReadQuestion(string[] line) => new()
    {
        KeyId = int.Parse(line.Cell(0), CultureInfo.InvariantCulture),
        Age = int.Parse(line.Cell(3), CultureInfo.InvariantCulture),
        Difficulty = (ChanquestDifficultyValue)Math.Min(int.Parse(line.Cell(4), CultureInfo.InvariantCulture), HardestDifficulty),
        ChanquestContentId = ChanquestContentIdValue.TheJarsLeisure,
        Texts = new()
        {
            Question1 = line.Cell(1),
            Question2 = line.Cell(2),
            CorrectAnswer = byte.Parse(line.Cell(6), CultureInfo.InvariantCulture),
            Answer1 = line.Cell(7),
            Answer2 = line.Cell(8),
            Answer3 = line.Cell(9),
            Answer4 = line.Cell(10),
            Answer5 = line.Cell(11),
            Answer6 = line.Cell(12),
            Answer7 = line.Cell(13),
            Answer8 = line.Cell(14),
            Explanation = line.Cell(15),
        },
    };
}
