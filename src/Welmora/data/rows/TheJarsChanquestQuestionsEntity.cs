using SQLite;

namespace Welmora.Data;

/// <summary>Whom a quiz question is for. Its texts are in rows of their own, one for each language.</summary>
[Table("TheJarsChanquestQuestions")]
public sealed class TheJarsChanquestQuestionsEntity : BaseEntity
{
    public int KeyId { get; set; }
    public int Position { get; set; }
    public int Age { get; set; }
    public ChanquestContentIdValue ChanquestContentId { get; set; }
    public ChanquestDifficultyValue Difficulty { get; set; }
    public int SinglePlayer { get; set; }
}
