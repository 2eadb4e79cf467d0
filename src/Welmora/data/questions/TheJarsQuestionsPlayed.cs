/*
 * Records which questions each player was given and works out from that which are left. The
 * records live in the Players database and the questions in the Content database, so the two are
 * matched in memory by question id. SaveQuestionPlayed adds a record;
 * GetQuestionsNotPlayedByPlayer subtracts the records from the bank, and the check for a finished
 * bank rests on it. When an import replaces a mode's bank, it calls Delete for each old question
 * once its content transaction is done.
 */
namespace Welmora.Data;

/// <summary>The record of the quiz questions that each player has been given, kept so that none comes twice.</summary>
public sealed class TheJarsQuestionsPlayed(TheJarsQuestionsPlayedEntity? row) : BaseBusinessObject<TheJarsQuestionsPlayedEntity>(row)
{
    public TheJarsQuestionsPlayed()
        : this(new TheJarsQuestionsPlayedEntity())
    {
    }

    public Guid IdPlayer { get => Row.IdPlayer; set => Row.IdPlayer = value; }
    public Guid IdQuestion { get => Row.IdQuestion; set => Row.IdQuestion = value; }
    /// <summary>
    /// The question's age range, not the player's. It is copied here with the difficulty and mode
    /// so that records can be filtered without opening the question bank.
    /// </summary>
    public int Age { get => Row.Age; set => Row.Age = value; }
    public ChanquestDifficultyValue Difficulty { get => Row.Difficulty; set => Row.Difficulty = value; }
    public bool SinglePlayer { get => Row.SinglePlayer == 1; set => Row.SinglePlayer = value ? 1 : 0; }

    /// <summary>
    /// Adds a new record without looking for an earlier one of the same question.
    /// </summary>
    public static void SaveQuestionPlayed(TheJarsChanquestQuestions question, TzPlayer player) =>
        new TheJarsQuestionsPlayed
        {
            IdPlayer = player.Id,
            IdQuestion = question.Id,
            Age = question.Age,
            Difficulty = question.Difficulty,
            SinglePlayer = question.SinglePlayer,
        }.SaveTo(Database.Players);

    /// <summary>
    /// Uses the same age rule as the bank: a player of range 3 gets records of ranges 2 and 3, and
    /// a player of range 1 only those of range 1.
    /// </summary>
    public static List<TheJarsQuestionsPlayedEntity> GetQuestionsPlayedByCurrentPlayer(
        TzPlayer player, ChanquestDifficultyValue difficulty, bool singlePlayer) =>
        RecordsOf(player).FindAll(played =>
            played.SinglePlayer == (singlePlayer ? 1 : 0)
            && played.Difficulty == difficulty
            && TheJarsChanquestQuestions.SuitsAge(played.Age, player.Age));

    /// <summary>
    /// Counts records, not distinct questions, and includes those whose question has left the bank,
    /// so it does not tell how many are left.
    /// </summary>
    public static int GetTotalQuestionsPlayedByCurrentPlayer(TzPlayer player, ChanquestDifficultyValue difficulty, bool singlePlayer) =>
        GetQuestionsPlayedByCurrentPlayer(player, difficulty, singlePlayer).Count;

    /// <summary>Whether no question is left for the player. Records of questions that have left the bank do not count.</summary>
    public static bool CheckIdPlayerAlreadyPlayedAllQuestions(TzPlayer player, ChanquestDifficultyValue difficulty, bool singlePlayer) =>
        GetQuestionsNotPlayedByPlayer(player, difficulty, singlePlayer).Count == 0;

    public static List<TheJarsChanquestQuestions> GetQuestionsNotPlayedByPlayer(
        TzPlayer player, ChanquestDifficultyValue difficulty, bool singlePlayer)
    {
        // A set ignores repeated ids and ids the bank no longer has: with questions A, B and C and
        // records A, A and X, B and C are left.
        var played = GetQuestionsPlayedByCurrentPlayer(player, difficulty, singlePlayer).Select(record => record.IdQuestion).ToHashSet();
        // These questions come without texts; GetNextQuestion loads the texts of the one it draws.
        return TheJarsChanquestQuestions.GetQuestionsByAgeRange(player.Age, difficulty, singlePlayer)
            .FindAll(question => !played.Contains(question.Id));
    }

    /// <summary>The position of the player's latest question; 0 when there is none or it has left the bank.</summary>
    public static int GetPositionLastQuestionPlayedByCurrentPlayer(TzPlayer player) =>
        RecordsOf(player) is [.., var latest] ? TheJarsChanquestQuestions.GetQuestionsById(latest.IdQuestion).InnerState?.Position ?? 0 : 0;

    /// <summary>
    /// Clears the one mode at every difficulty and age range; the player's records of the other
    /// mode stay.
    /// </summary>
    public static void ResetAllQuestionsPlayedByPlayer(TzPlayer player, bool singlePlayer)
    {
        var mode = singlePlayer ? 1 : 0;
        Database.Players.Delete<TheJarsQuestionsPlayedEntity>(played => played.IdPlayer == player.Id && played.SinglePlayer == mode);
    }

    public static void ResetQuestionsPlayed() => ResetTable();

    /// <summary>
    /// Removes the records of all players in both modes.
    /// </summary>
    public static void ResetTable() => Database.Players.DeleteAll<TheJarsQuestionsPlayedEntity>();

    /// <summary>Deletes every player's record of a question.</summary>
    public static void Delete(Guid idQuestion) =>
        Database.Players.Delete<TheJarsQuestionsPlayedEntity>(played => played.IdQuestion == idQuestion);

    /// <summary>
    /// Covers both modes and every difficulty. GetPositionLastQuestionPlayedByCurrentPlayer takes
    /// the last item as the latest, so the order of this list decides which question follows.
    /// </summary>
    private static List<TheJarsQuestionsPlayedEntity> RecordsOf(TzPlayer player) =>
        Database.Players.All<TheJarsQuestionsPlayedEntity>(played => played.IdPlayer == player.Id);
}
