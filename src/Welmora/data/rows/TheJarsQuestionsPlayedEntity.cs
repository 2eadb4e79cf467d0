using SQLite;

namespace Welmora.Data;

/// <summary>A quiz question that a player has been given, with the question's own age range, difficulty and mode.</summary>
[Table("TheJarsQuestionsPlayed")]
public sealed class TheJarsQuestionsPlayedEntity : BaseEntity
{
    public Guid IdPlayer { get; set; }
    public Guid IdQuestion { get; set; }
    public int Age { get; set; }
    public ChanquestDifficultyValue Difficulty { get; set; }
    public int SinglePlayer { get; set; }
}
