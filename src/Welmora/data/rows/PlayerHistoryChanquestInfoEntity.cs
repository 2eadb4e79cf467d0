/*
 * Stores one finished mini-game as a flat row that refers to its player and session by Guid alone,
 * so removing a player does not by itself remove these rows.
 */
using SQLite;

namespace Welmora.Data;

/// <summary>A mini-game that a player has finished.</summary>
[Table("PlayerHistoryChanquestInfo")]
public sealed class PlayerHistoryChanquestInfoEntity : BaseEntity
{
    public Guid IdPlayer { get; set; }
    public Guid GameSession { get; set; }
    public ChanquestIdValue ChanquestId { get; set; }
    public Guid IdChanquestInfo { get; set; }
    public ChanquestResult.ResultValue ChanquestResult { get; set; }
    public int Score { get; set; }
    public DateTime CompletionDate { get; set; }
    public ChanquestModifierIdValue IdChanquestModifierInfo { get; set; }
}
