using SQLite;

namespace Welmora.Data;

/// <summary>A theme that a player has met in a mini-game.</summary>
[Table("PlayerHistoryChanquestContent")]
public sealed class PlayerHistoryChanquestContentEntity : BaseEntity
{
    public Guid IdPlayer { get; set; }
    public ChanquestIdValue ChanquestId { get; set; }
    public ChanquestDifficultyValue Difficulty { get; set; }
    public ChanquestContentIdValue ChanquestContentId { get; set; }
}
