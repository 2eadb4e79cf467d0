/*
 * Maps one player to a row of the Player table as plain settable columns, with no checks or logic
 * of their own. Whoever writes a value has to keep it sensible, because nothing here ties one
 * column to another. SQLite-net names each column after its property, so renaming a property would
 * point it at a different column and the stored value would no longer be read.
 */
using SQLite;

namespace Welmora.Data;

/// <summary>A stored player: looks, age range, and all that it takes to resume a run. Flags are true only when they hold 1.</summary>
[Table("Player")]
public sealed class PlayerEntity : BaseEntity
{
    public string Name { get; set; } = "";
    public DateTime CreationDate { get; set; }
    public DateTime LastPlayedDate { get; set; }
    public int LastPosition { get; set; }
    public int CurrentLevel { get; set; }
    public int MultiplayerCurrentLevel { get; set; }
    public int MultiplayerCurrentLevelTimesCompleted { get; set; }
    public int FixedScore { get; set; }
    public int Score { get; set; }
    public int CurrentLives { get; set; }
    public int LevelChanquestPosition { get; set; }
    public int GlobalChanquestPosition { get; set; }
    public int LastChanquestFail { get; set; }
    public int FailCountOnLevel { get; set; }
    public int Age { get; set; }
    public int ShowHelp { get; set; }
    public int ShowHelpShop { get; set; }
    public PlayerColor Color { get; set; }
    public ChipType ChipType { get; set; }
    public Guid GameSessionSinglePlayerActive { get; set; }
    public int LevelRetries { get; set; }
    public int LevelTimePlayed { get; set; }
    public int TheJarsTriesForCurrentLevel { get; set; }
}
