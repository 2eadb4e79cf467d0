using SQLite;

namespace Welmora.Data;

/// <summary>One playable content of a mini-game at one difficulty. The template's name may hold {0} for the instance number.</summary>
[Table("ChanquestInfo")]
public sealed class ChanquestInfoEntity : BaseEntity
{
    public ChanquestIdValue ChanquestId { get; set; }
    public ChanquestContentIdValue ChanquestContentId { get; set; }
    public ChanquestDifficultyValue Difficulty { get; set; }
    public string? PrefabInstanceNumber { get; set; }
    public string? PrefabName { get; set; }
    public byte MaxTime { get; set; } = 45;

    public override string ToString() => $"{ChanquestId}_{ChanquestContentId}_{Difficulty}_{PrefabInstanceNumber}";
}
