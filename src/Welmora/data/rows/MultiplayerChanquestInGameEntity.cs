using SQLite;

namespace Welmora.Data;

/// <summary>One position in the order of mini-games of the current multiplayer party.</summary>
[Table("MultiplayerChanquestInGame")]
public sealed class MultiplayerChanquestInGameEntity : BaseEntity
{
    public ChanquestIdValue ChanquestId { get; set; }
    public int OrderToPlay { get; set; } = 1;
}
