namespace Welmora.Minigames.Framework;

/// <summary>
/// Steers players towards themes that they have not met, and records what they play. No filter ever empties a list: when nothing would
/// remain, it gives the list back as it came.
/// </summary>
public static class ChanquestManager
{
    private static readonly List<ChanquestContentIdValue> contentPlayedInSession = [];

    /// <summary>The themes of every multiplayer mini-game prepared since the application started.</summary>
    public static List<ChanquestContentIdValue> GetContentPlayedInSession() => contentPlayedInSession;

    public static void AddContentPlayedInSession(ChanquestContentIdValue contentPlayed) => contentPlayedInSession.Add(contentPlayed);

    public static List<ChanquestInfoEntity> FilterChanquestsBySessionAmbient(List<ChanquestInfoEntity> chanquestInfoList) =>
        Without(chanquestInfoList, contentPlayedInSession) ?? chanquestInfoList;

    /// <summary>
    /// Leaves out the themes that the player has met in this mini-game; once all are met they are to be forgotten, and the cycle restarts.
    /// </summary>
    public static List<ChanquestInfoEntity> FilterChanquestsByPlayerHistoryAmbient(ChanquestReadings readings,
        Guid idPlayer, List<ChanquestInfoEntity> chanquestInfoList, ChanquestIdValue chanquestId, ChanquestDifficultyValue difficultyValue)
    {
        if (chanquestInfoList.Count < 2)
            return chanquestInfoList;

        CheckAndCleanAmbientPlayedByDifficulty(readings, idPlayer, chanquestId, difficultyValue);
        if (Without(chanquestInfoList, readings.Met(idPlayer, chanquestId)) is { } unmet)
            return unmet;

        readings.Forget(idPlayer, chanquestId, difficulty: null);
        return chanquestInfoList;
    }

    /// <summary>Has the player forget the themes met at a difficulty once they have met them all.</summary>
    public static void CheckAndCleanAmbientPlayedByDifficulty(ChanquestReadings readings,
        Guid idPlayer, ChanquestIdValue chanquestId, ChanquestDifficultyValue difficultyValue)
    {
        var met = readings.Met(idPlayer, chanquestId, difficultyValue);
        if (met.Count < readings.ThemeCount(chanquestId, difficultyValue))
            return;
        readings.Forget(idPlayer, chanquestId, difficultyValue);
    }

    /// <summary>Leaves out the themes that the party's other players have met at this difficulty.</summary>
    public static List<ChanquestInfoEntity> FilterChanquestsByAllPlayerHistoryAmbient(ChanquestReadings readings,
        Guid idPlayer, List<ChanquestInfoEntity> chanquestInfoList, ChanquestIdValue chanquestId, ChanquestDifficultyValue difficultyValue)
    {
        var metByOthers = TarvelGame.Players
            .Where(player => player.Id != idPlayer)
            .SelectMany(player => readings.Met(player.Id, chanquestId, difficultyValue));
        return Without(chanquestInfoList, [.. metByOthers]) ?? chanquestInfoList;
    }

    /// <summary>Keeps the rows of the heaviest themes, in their order.</summary>
    public static List<ChanquestInfoEntity> FilterChanquestsByAmbientWeight(List<ChanquestInfoEntity> chanquestInfoList)
    {
        var heaviest = int.MinValue;
        foreach (var row in chanquestInfoList)
            heaviest = Math.Max(heaviest, ContentAmbientWeightMap.GetValue(row.ChanquestContentId));
        return chanquestInfoList.FindAll(row => ContentAmbientWeightMap.GetValue(row.ChanquestContentId) == heaviest);
    }

    /// <summary>Records that the player on turn meets this theme. Called when the mini-game begins.</summary>
    public static void AddContentPlayedByPlayer(ChanquestInfo chanquestInfo) =>
        PlayerHistoryChanquestContent.SetContentPlayedByPlayer(
            TarvelGame.CurrentPlayingPlayer.Id,
            chanquestInfo.ChanquestContentId,
            chanquestInfo.ChanquestId,
            chanquestInfo.ChanquestDifficulty);

    /// <summary>Records the end of the turn's mini-game.</summary>
    public static void SaveCompletionChanquest(ChanquestResult.ResultValue resultValue, int chanquestCompletionScore)
    {
        var played = TarvelGame.CurrentChanquestInfo;
        new PlayerHistoryChanquestInfo(new()
        {
            IdPlayer = TarvelGame.CurrentPlayingPlayer.Id,
            GameSession = TarvelGame.GameSessionPlaying,
            ChanquestId = played.ChanquestId,
            IdChanquestInfo = played.Id,
            IdChanquestModifierInfo = played.ModifierId,
            ChanquestResult = resultValue,
            Score = chanquestCompletionScore,
            CompletionDate = Host.Now,
        }).Save();
    }

    public static bool FirstChanquestPlayer(ChanquestIdValue chanquestId, Guid idPlayer) =>
        !Database.Players.Any<PlayerHistoryChanquestInfoEntity>(row => row.IdPlayer == idPlayer && row.ChanquestId == chanquestId);

    public static bool FirstChanquestAmbientPlayer(ChanquestContentIdValue chanquestContentId, Guid idPlayer) =>
        !Database.Players.Any<PlayerHistoryChanquestContentEntity>(
            row => row.IdPlayer == idPlayer && row.ChanquestContentId == chanquestContentId);

    public static bool FirstModifierPlayer(ChanquestModifierIdValue chanquestModifierId, Guid idPlayer) =>
        !Database.Players.Any<PlayerHistoryChanquestInfoEntity>(
            row => row.IdPlayer == idPlayer && row.IdChanquestModifierInfo == chanquestModifierId);

    /// <summary>The rows of other themes than these; null when there are none.</summary>
    private static List<ChanquestInfoEntity>? Without(List<ChanquestInfoEntity> rows, List<ChanquestContentIdValue> contents) =>
        rows.FindAll(row => !contents.Contains(row.ChanquestContentId)) is { Count: > 0 } others ? others : null;
}
