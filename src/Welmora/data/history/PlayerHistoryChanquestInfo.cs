/*
 * Ties each finished mini-game to a player and a party's session, and answers questions over the
 * stored rows. The last game and the list of played contents look only at the session in
 * TarvelGame.GameSessionPlaying, through PlayedInRunningParty. The round count instead reads the
 * rows of every session and compares them with the number of players that GameSession keeps for
 * it.
 */
namespace Welmora.Data;

/// <summary>The record of the mini-games that each player has finished.</summary>
public sealed class PlayerHistoryChanquestInfo(PlayerHistoryChanquestInfoEntity? row)
    : BaseBusinessObject<PlayerHistoryChanquestInfoEntity>(row)
{
    public PlayerHistoryChanquestInfo()
        : this(new PlayerHistoryChanquestInfoEntity())
    {
    }

    public Guid GameSession { get => Row.GameSession; set => Row.GameSession = value; }
    public ChanquestIdValue ChanquestId { get => Row.ChanquestId; set => Row.ChanquestId = value; }
    public Guid IdPlayer { get => Row.IdPlayer; set => Row.IdPlayer = value; }
    public Guid IdChanquestInfo { get => Row.IdChanquestInfo; set => Row.IdChanquestInfo = value; }
    public DateTime CompletionDate { get => Row.CompletionDate; set => Row.CompletionDate = value; }

    public ChanquestModifierIdValue IdChanquestModifierInfo
    {
        get => Row.IdChanquestModifierInfo;
        set => Row.IdChanquestModifierInfo = value;
    }

    public static bool CheckIfChanquestTypePlayed(TzPlayer player, ChanquestIdValue chanquestId) =>
        !ChanquestManager.FirstChanquestPlayer(chanquestId, player.Id);

    /// <summary>The mini-game that the player finished last in the running party; None when there is none.</summary>
    public static ChanquestIdValue GetLastChanquestTypePlayed(TzPlayer player) =>
        PlayedInRunningParty(player.Id).OrderBy(played => played.CompletionDate).LastOrDefault()?.ChanquestId ?? ChanquestIdValue.None;

    /// <summary>
    /// Lists the rows player by player, repeats included; a player without rows in the running
    /// party adds nothing.
    /// </summary>
    public static List<(Guid Player, Guid Content)> GetChanquestHistoryPlayedByCurrentPlayersInGameIdList() =>
        [.. TarvelGame.Players.SelectMany(player => PlayedInRunningParty(player.Id)).Select(row => (row.IdPlayer, row.IdChanquestInfo))];

    /// <summary>
    /// The round to play, from 1 to 3. After the third finished session the whole history is deleted and the count restarts.
    /// </summary>
    public static int GetNumberOfRound()
    {
        const int Rounds = 3;
        const int ChanquestsPerPlayer = 3;

        // A session counts as finished once it holds three rows per player: with 2 players, 5 rows
        // are too few and 6 are enough. One that GameSession does not know gives 0 players and is
        // left out, since any number of rows would reach 0 * 3.
        var finished = Database.Players.All<PlayerHistoryChanquestInfoEntity>()
            .CountBy(played => played.GameSession)
            .Select(session => (Played: session.Value, Players: Data.GameSession.GetNumbersOfPlayerBySession(session.Key)))
            .Count(session => session.Players > 0 && session.Played >= session.Players * ChanquestsPerPlayer);
        if (finished < Rounds)
            return finished + 1;

        // Asking for the round can thus change the data. The rows of the running party go too, so
        // GetLastChanquestTypePlayed gives None until another row is saved.
        ResetPlayerHistoryChanquestsInfo();
        return 1;
    }

    /// <summary>
    /// Covers all sessions of the player, so it can also lower the count in GetNumberOfRound: a
    /// two-player session that falls from 6 rows to 3 is no longer finished.
    /// </summary>
    public static void DeletePlayerHistoryChanquestsInfoForPlayer(TzPlayer player) =>
        Database.Players.Delete<PlayerHistoryChanquestInfoEntity>(played => played.IdPlayer == player.Id);

    public static void ResetPlayerHistoryChanquestsInfo() => ResetTable();

    public static void ResetTable() => Database.Players.DeleteAll<PlayerHistoryChanquestInfoEntity>();

    public void Save() => SaveTo(Database.Players);

    private static List<PlayerHistoryChanquestInfoEntity> PlayedInRunningParty(Guid idPlayer)
    {
        var session = TarvelGame.GameSessionPlaying;
        return Database.Players.All<PlayerHistoryChanquestInfoEntity>(row => row.IdPlayer == idPlayer && row.GameSession == session);
    }
}
