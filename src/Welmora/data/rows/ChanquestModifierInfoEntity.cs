using SQLite;

namespace Welmora.Data;

/// <summary>A modifier and the name of its template.</summary>
[Table("ChanquestModifierInfo")]
public sealed class ChanquestModifierInfoEntity : BaseEntity
{
    public ChanquestModifierIdValue ChanquestModifierInfoId { get; set; }
    public string? PrefabName { get; set; }

    public override string ToString() => $"{ChanquestModifierInfoId}_{PrefabName}";
}
