namespace Welmora.Data;

/// <summary>One party as the histories see it: how many played, and from when to when.</summary>
public sealed class GameSession(GameSessionEntity? row) : BaseBusinessObject<GameSessionEntity>(row)
{
    public GameSession()
        : this(new GameSessionEntity())
    {
    }

    public int NumberOfPlayers { get => Row.NumberOfPlayers; set => Row.NumberOfPlayers = value; }
    public DateTime StartDate { get => Row.StartDate; set => Row.StartDate = value; }
    public DateTime EndDate { get => Row.EndDate; set => Row.EndDate = value; }

    public static Guid CreateNewGameSession(int numPlayers)
    {
        var session = new GameSession { NumberOfPlayers = numPlayers, StartDate = Host.Now };
        session.Save();
        return session.Id;
    }

    /// <summary>Marks the session as ended now.</summary>
    public static void UpdateGameSessionDuration(Guid gameSessionId)
    {
        if (Find(gameSessionId) is { } session)
            new GameSession(session) { EndDate = Host.Now }.Save();
    }

    /// <summary>The whole minutes that the session lasted; 0 for one that is unknown or has not ended.</summary>
    public static int GetGameSessionDuration(Guid gameSessionId) =>
        Find(gameSessionId) is { } session ? Math.Max(0, (int)(session.EndDate - session.StartDate).TotalMinutes) : 0;

    /// <summary>The session's number of players; 0 for an unknown session.</summary>
    public static int GetNumbersOfPlayerBySession(Guid sessionId) => Find(sessionId)?.NumberOfPlayers ?? 0;

    public static void ResetTable() => Database.Players.DeleteAll<GameSessionEntity>();

    public void Save() => SaveTo(Database.Players);

    private static GameSessionEntity? Find(Guid id) => Database.Players.First<GameSessionEntity>(session => session.Id == id);
}
