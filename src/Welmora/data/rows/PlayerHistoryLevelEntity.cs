/*
 * Stores one finished level as a flat row, tied to its player and session only by Guid values that
 * a query has to match.
 */
using SQLite;

namespace Welmora.Data;

/// <summary>A level that a single player has finished.</summary>
[Table("PlayerHistoryLevel")]
public sealed class PlayerHistoryLevelEntity : BaseEntity
{
    public Guid IdPlayer { get; set; }
    public int LevelNumber { get; set; }
    public int LevelTime { get; set; }
    public int LevelEndScore { get; set; }
    public int LivesLoses { get; set; }
    public int Retries { get; set; }
    public Guid GameSession { get; set; }
}
