/*
 * Keeps the time, score, lost lives and retries of finished levels, and looks them up or sums them
 * for one run, which is the pair of a player and a game session. The readers go through
 * LevelsOfRun, which loads the run's rows from the players' database; the level is then picked, or
 * the totals made, in memory.
 */
namespace Welmora.Data;

/// <summary>The record of the levels that each single player has finished, run by run.</summary>
public sealed class PlayerHistoryLevel(PlayerHistoryLevelEntity? row) : BaseBusinessObject<PlayerHistoryLevelEntity>(row)
{
    public PlayerHistoryLevel()
        : this(new PlayerHistoryLevelEntity())
    {
    }

    public Guid IdPlayer { get => Row.IdPlayer; set => Row.IdPlayer = value; }
    public int LevelNumber { get => Row.LevelNumber; set => Row.LevelNumber = value; }
    public int LevelTime { get => Row.LevelTime; set => Row.LevelTime = value; }
    public int LevelEndScore { get => Row.LevelEndScore; set => Row.LevelEndScore = value; }
    public int LivesLoses { get => Row.LivesLoses; set => Row.LivesLoses = value; }
    public int Retries { get => Row.Retries; set => Row.Retries = value; }
    public Guid GameSession { get => Row.GameSession; set => Row.GameSession = value; }

    /// <summary>
    /// Null when the run has no row for the level. Should it have several, the first one loaded is
    /// taken, whereas GetResumeAllLevelByPlayer adds up all of them.
    /// </summary>
    public static PlayerHistoryLevel? GetLevel(Guid idPlayer, Guid gameSession, int level) =>
        LevelsOfRun(idPlayer, gameSession).Find(finished => finished.LevelNumber == level) is { } found ? new(found) : null;

    public static void GetResumeAllLevelByPlayer(Guid idPlayer, Guid gameSession, out int totalDuration, out int score, out int livesLoses)
    {
        var levels = LevelsOfRun(idPlayer, gameSession);
        // A run without rows gives 0 for all three totals. Times of 40 and 55 give 95; Sum throws
        // an OverflowException instead of wrapping round.
        totalDuration = levels.Sum(level => level.LevelTime);
        score = levels.Sum(level => level.LevelEndScore);
        livesLoses = levels.Sum(level => level.LivesLoses);
    }

    public static void GetResumeLevelByPlayer(Guid idPlayer, Guid gameSession, int currentLevel, out int levelDuration, out int retries)
    {
        var level = GetLevel(idPlayer, gameSession, currentLevel);
        // A level without a row gives 0 for both, so the caller cannot tell it from a stored level
        // with those values.
        levelDuration = level?.LevelTime ?? 0;
        retries = level?.Retries ?? 0;
    }

    /// <summary>
    /// Deletes the levels of all the player's runs, not of one session.
    /// </summary>
    public static void DeletePlayerHistoryLevel(TzPlayer player) =>
        Database.Players.Delete<PlayerHistoryLevelEntity>(level => level.IdPlayer == player.Id);

    public static void ResetTable() => Database.Players.DeleteAll<PlayerHistoryLevelEntity>();

    public void Save() => SaveTo(Database.Players);

    private static List<PlayerHistoryLevelEntity> LevelsOfRun(Guid idPlayer, Guid gameSession) =>
        Database.Players.All<PlayerHistoryLevelEntity>(level => level.IdPlayer == idPlayer && level.GameSession == gameSession);
}
