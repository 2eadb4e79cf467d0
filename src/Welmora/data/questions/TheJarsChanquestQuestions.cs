using SQLite;

namespace Welmora.Data;

/// <summary>A quiz question of TheJars: its row in the bank and, in memory, its texts in one language.</summary>
public sealed class TheJarsChanquestQuestions(TheJarsChanquestQuestionsEntity? row)
    : BaseBusinessObject<TheJarsChanquestQuestionsEntity>(row)
{
    public TheJarsChanquestQuestions()
        : this(new TheJarsChanquestQuestionsEntity())
    {
    }

    public int KeyId { get => Row.KeyId; set => Row.KeyId = value; }
    public int Position { get => Row.Position; set => Row.Position = value; }
    public int Age { get => Row.Age; set => Row.Age = value; }
    public ChanquestContentIdValue ChanquestContentId { get => Row.ChanquestContentId; set => Row.ChanquestContentId = value; }
    public ChanquestDifficultyValue Difficulty { get => Row.Difficulty; set => Row.Difficulty = value; }
    public bool SinglePlayer { get => Row.SinglePlayer == 1; set => Row.SinglePlayer = value ? 1 : 0; }

    /// <summary>Empty until <see cref="Localized"/> or an import fills it.</summary>
    public TheJarsChanquestQuestionsLocalized Texts { get; set; } = new();

    public string Question1 => GetQuestion(1);
    public string Question2 => GetQuestion(2);

    /// <summary>The page of jars that holds the right answer, from 1.</summary>
    public byte CorrectAnswer => Texts.CorrectAnswer;

    public string Explanation => Texts.Explanation ?? "";

    /// <summary>The questions that a player of an age range may be asked, without their texts.</summary>
    public static List<TheJarsChanquestQuestions> GetQuestionsByAgeRange(int age, ChanquestDifficultyValue difficulty, bool singlePlayer)
    {
        var mode = singlePlayer ? 1 : 0;
        var rows = Database.Content.All<TheJarsChanquestQuestionsEntity>(row => row.SinglePlayer == mode && row.Difficulty == difficulty);
        return [.. rows.Where(row => SuitsAge(row.Age, age)).Select(row => new TheJarsChanquestQuestions(row))];
    }

    /// <summary>Draws one of the questions and loads its texts; null when there are none.</summary>
    public static TheJarsChanquestQuestions? GetNextQuestion(IReadOnlyList<TheJarsChanquestQuestions> questionsAvailables)
    {
        if (questionsAvailables.Count == 0)
            return null;

        var question = Rng.Pick(questionsAvailables);
        question.Localized();
        return question;
    }

    /// <summary>The question that follows the player's latest one by position, or the first when none follows.</summary>
    public static TheJarsChanquestQuestions GetNextSecuencialQuestions(TzPlayer player)
    {
        var next = TheJarsQuestionsPlayed.GetPositionLastQuestionPlayedByCurrentPlayer(player) + 1;
        var rows = Database.Content.All<TheJarsChanquestQuestionsEntity>(row => row.Position == next || row.Position == 1);
        return new(rows.MaxBy(row => row.Position));
    }

    public static TheJarsChanquestQuestions GetQuestionsById(Guid id) =>
        new(Database.Content.First<TheJarsChanquestQuestionsEntity>(row => row.Id == id));

    public static List<TheJarsChanquestQuestionsEntity> GetQuestionsByAmbient(
        ChanquestContentIdValue ambient, ChanquestDifficultyValue difficulty) =>
        Database.Content.All<TheJarsChanquestQuestionsEntity>(row => row.ChanquestContentId == ambient && row.Difficulty == difficulty);

    public static TheJarsChanquestQuestionsEntity[] GetAllQuestionsByDifficulty(ChanquestDifficultyValue difficulty) =>
        [.. Database.Content.All<TheJarsChanquestQuestionsEntity>(row => row.Difficulty == difficulty)];

    public static TheJarsChanquestQuestionsEntity[] GetAllQuestions() => [.. Database.Content.All<TheJarsChanquestQuestionsEntity>()];

    /// <summary>Loads the texts in the language on screen, or in one that the question has.</summary>
    public void Localized()
    {
        var texts = TheJarsChanquestQuestionsLocalized.GetLocalizedQuestion(Id);
        if (texts.HasState)
            Texts = texts;
        else
            Log.Error($"Question {KeyId} has no texts in any language.");
    }

    public string GetQuestion(int position) => Texts.GetQuestion(position);

    public string GetAnswer(int position) => Texts.GetAnswer(position);

    public void Save() => SaveTo(Database.Content);

    /// <summary>The youngest range has questions of its own; the others get those of every range from the second up to theirs.</summary>
    internal static bool SuitsAge(int questionAge, int playerAge) =>
        playerAge > 1 ? questionAge > 1 && questionAge <= playerAge : questionAge == playerAge;

    /// <summary>Deletes the questions of a mode with their texts, and gives the ids that they had.</summary>
    internal static List<Guid> ClearDatabaseQuestion(SQLiteConnection db, bool singlePlayer)
    {
        var mode = singlePlayer ? 1 : 0;
        var questions = db.Table<TheJarsChanquestQuestionsEntity>().Where(row => row.SinglePlayer == mode).ToList();
        foreach (var question in questions)
        {
            TheJarsChanquestQuestionsLocalized.Delete(db, question.Id);
            db.Delete(question);
        }

        return questions.ConvertAll(question => question.Id);
    }

    /// <summary>Stores an imported question over the one of the same number and mode, if there is one.</summary>
    internal static void SaveQuestion(
        SQLiteConnection db,
        TheJarsChanquestQuestions question,
        bool singlePlayer,
        LocalizedValue localizedValue,
        bool saveOnlyLocalizedValues,
        IdSource newId)
    {
        var (keyId, mode) = (question.KeyId, singlePlayer ? 1 : 0);
        var found = db.Find<TheJarsChanquestQuestionsEntity>(row => row.KeyId == keyId && row.SinglePlayer == mode);
        var stored = new TheJarsChanquestQuestions(found ?? new() { Id = newId($"question/{mode}/{keyId}") });
        if (found is null || !saveOnlyLocalizedValues)
        {
            stored.KeyId = keyId;
            stored.SinglePlayer = singlePlayer;
            stored.Age = question.Age;
            stored.Difficulty = question.Difficulty;
            stored.ChanquestContentId = question.ChanquestContentId;
            stored.Save(db);
        }

        TheJarsChanquestQuestionsLocalized.SaveImportedQuestion(db, question, stored.Id, localizedValue, newId);
    }
}
