using SQLite;

namespace Welmora.Data;

/// <summary>One party, or one single player's run through the levels.</summary>
[Table("GameSession")]
public sealed class GameSessionEntity : BaseEntity
{
    public int NumberOfPlayers { get; set; }
    public DateTime StartDate { get; set; }
    public DateTime EndDate { get; set; }
}
