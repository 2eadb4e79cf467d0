namespace Welmora.Data;

/// <summary>The record of the themes that each player has met, kept so that the next one can be new.</summary>
public sealed class PlayerHistoryChanquestContent(PlayerHistoryChanquestContentEntity? row)
    : BaseBusinessObject<PlayerHistoryChanquestContentEntity>(row)
{
    public PlayerHistoryChanquestContent()
        : this(new PlayerHistoryChanquestContentEntity())
    {
    }

    public Guid IdPlayer { get => Row.IdPlayer; set => Row.IdPlayer = value; }
    public ChanquestContentIdValue ChanquestContentId { get => Row.ChanquestContentId; set => Row.ChanquestContentId = value; }
    public ChanquestIdValue ChanquestId { get => Row.ChanquestId; set => Row.ChanquestId = value; }
    public ChanquestDifficultyValue Difficulty { get => Row.Difficulty; set => Row.Difficulty = value; }

    /// <summary>The themes met in a mini-game, each once and oldest first: at one difficulty, or at any when none is given.</summary>
    public static List<ChanquestContentIdValue> GetContentPlayedByPlayer(
        Guid idPlayer, ChanquestIdValue chanquestId, ChanquestDifficultyValue? difficultyValue = null) =>
        Themes(ReadMet(idPlayer, chanquestId), difficultyValue);

    /// <summary>The rows of the themes met in a mini-game, at every difficulty, as stored.</summary>
    public static List<PlayerHistoryChanquestContentEntity> ReadMet(Guid idPlayer, ChanquestIdValue chanquestId) =>
        Database.Players.All<PlayerHistoryChanquestContentEntity>(met => met.IdPlayer == idPlayer && met.ChanquestId == chanquestId);

    /// <summary>The themes of such rows, each once and oldest first: at one difficulty, or at any when none is given.</summary>
    public static List<ChanquestContentIdValue> Themes(
        List<PlayerHistoryChanquestContentEntity> rows, ChanquestDifficultyValue? difficultyValue = null) =>
    [
        .. rows.Where(met => difficultyValue is null || met.Difficulty == difficultyValue).Select(met => met.ChanquestContentId).Distinct(),
    ];

    public static void SetContentPlayedByPlayer(
        Guid idPlayer, ChanquestContentIdValue contentPlayed, ChanquestIdValue chanquestId, ChanquestDifficultyValue difficultyValue) =>
        new PlayerHistoryChanquestContent
        {
            IdPlayer = idPlayer,
            ChanquestContentId = contentPlayed,
            ChanquestId = chanquestId,
            Difficulty = difficultyValue,
        }.SaveTo(Database.Players);

    public static void ClearPlayerHistoryContentByDifficulty(
        Guid idPlayer, ChanquestIdValue chanquestId, ChanquestDifficultyValue difficultyValue) =>
        Database.Players.Delete<PlayerHistoryChanquestContentEntity>(
            met => met.IdPlayer == idPlayer && met.ChanquestId == chanquestId && met.Difficulty == difficultyValue);

    public static void ClearPlayerHistoryContent(Guid idPlayer, ChanquestIdValue chanquestId) =>
        Database.Players.Delete<PlayerHistoryChanquestContentEntity>(met => met.IdPlayer == idPlayer && met.ChanquestId == chanquestId);

    public static void ClearAllPlayerHistoryContent(Guid idPlayer) =>
        Database.Players.Delete<PlayerHistoryChanquestContentEntity>(met => met.IdPlayer == idPlayer);

    public static void ResetTable() => Database.Players.DeleteAll<PlayerHistoryChanquestContentEntity>();
}
