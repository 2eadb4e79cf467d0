/*
 * Wraps the row that holds one question's wording, answers and right answer in one language, so a
 * question has one such row for each language imported. For play, GetLocalizedQuestion loads all
 * of a question's rows and picks one, and TheJarsChanquestQuestions keeps the result as its Texts.
 * For an import, the texts read from the file are tied to the stored question by
 * SaveImportedQuestion and written on the connection of the running transaction.
 */
using SQLite;

namespace Welmora.Data;

/// <summary>The texts of a quiz question in one language.</summary>
public sealed class TheJarsChanquestQuestionsLocalized(TheJarsChanquestQuestionsLocalizedEntity? row)
    : BaseBusinessObject<TheJarsChanquestQuestionsLocalizedEntity>(row)
{
    /// <summary>
    /// Starts with an empty row, so that an import can fill the properties through an object
    /// initializer.
    /// </summary>
    public TheJarsChanquestQuestionsLocalized()
        : this(new TheJarsChanquestQuestionsLocalizedEntity())
    {
    }

    public Guid IdQuestion { get => Row.IdQuestion; set => Row.IdQuestion = value; }
    /// <summary>
    /// Holds a LocalizedValue cast to a byte, so the language's number must fit 0 to 255.
    /// </summary>
    public byte Lang { get => Row.Lang; set => Row.Lang = value; }
    public string? Question1 { get => Row.Question1; set => Row.Question1 = value; }
    public string? Question2 { get => Row.Question2; set => Row.Question2 = value; }
    public string? Answer1 { get => Row.Answer1; set => Row.Answer1 = value; }
    public string? Answer2 { get => Row.Answer2; set => Row.Answer2 = value; }
    public string? Answer3 { get => Row.Answer3; set => Row.Answer3 = value; }
    public string? Answer4 { get => Row.Answer4; set => Row.Answer4 = value; }
    public string? Answer5 { get => Row.Answer5; set => Row.Answer5 = value; }
    public string? Answer6 { get => Row.Answer6; set => Row.Answer6 = value; }
    public string? Answer7 { get => Row.Answer7; set => Row.Answer7 = value; }
    public string? Answer8 { get => Row.Answer8; set => Row.Answer8 = value; }
    public byte CorrectAnswer { get => Row.CorrectAnswer; set => Row.CorrectAnswer = value; }
    public string? Explanation { get => Row.Explanation; set => Row.Explanation = value; }

    /// <summary>
    /// A question's texts in the language on screen, else in Spanish, else in any language; without a row when it has none.
    /// </summary>
    public static TheJarsChanquestQuestionsLocalized GetLocalizedQuestion(Guid idQuestion)
    {
        var texts = Database.Content.All<TheJarsChanquestQuestionsLocalizedEntity>(row => row.IdQuestion == idQuestion);
        // Without a localization manager there is no language on screen, and the choice starts at
        // Spanish.
        var shown = TzLocalizationManager.HasInstance ? In(TzLocalizationManager.instance.LocalizedValueSelected) : null;
        // With French on screen, a question that has Spanish and English gives Spanish; one that
        // has only English gives English. With no rows the wrapper gets null, which the caller
        // detects through HasState.
        return new(shown ?? In(LocalizedValue.Spanish) ?? texts.FirstOrDefault());

        TheJarsChanquestQuestionsLocalizedEntity? In(LocalizedValue language) => texts.Find(row => (LocalizedValue)row.Lang == language);
    }

    /// <summary>
    /// Positions count from 1. The fallback covers the whole switch, so both a null column and a
    /// position such as 0 or 3 give an empty string.
    /// </summary>
    public string GetQuestion(int position) => position switch
    {
        1 => Question1,
        2 => Question2,
        _ => null,
    } ?? "";

    public string GetAnswer(int position) => position switch
    {
        1 => Answer1,
        2 => Answer2,
        3 => Answer3,
        4 => Answer4,
        5 => Answer5,
        6 => Answer6,
        7 => Answer7,
        8 => Answer8,
        _ => null,
    } ?? "";

    public void Save() => SaveTo(Database.Content);

    /// <summary>Deletes a question's texts in every language.</summary>
    internal static void Delete(SQLiteConnection db, Guid idQuestion) =>
        db.Table<TheJarsChanquestQuestionsLocalizedEntity>().Delete(row => row.IdQuestion == idQuestion);

    /// <summary>Stores an imported question's texts over those of the same language, if there are any.</summary>
    internal static void SaveImportedQuestion(
        SQLiteConnection db, TheJarsChanquestQuestions question, Guid idQuestion, LocalizedValue localizedValue, IdSource newId)
    {
        var language = (byte)localizedValue;
        var found = db.Find<TheJarsChanquestQuestionsLocalizedEntity>(row => row.IdQuestion == idQuestion && row.Lang == language);
        var texts = question.Texts;
        // Keeping the found id makes the save replace that row instead of adding a second one for
        // the language. If a file repeats a question number, the later line finds the texts of the
        // earlier one here and overwrites them.
        texts.Id = found?.Id ?? newId($"texts/{idQuestion}/{language}");
        // This is the id of the stored question, which SaveQuestion passes in; the object read
        // from the file is not the stored row.
        texts.IdQuestion = idQuestion;
        texts.Lang = language;
        texts.Save(db);
    }
}
