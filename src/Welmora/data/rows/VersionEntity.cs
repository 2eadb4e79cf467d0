using SQLite;

namespace Welmora.Data;

/// <summary>The version of a content database.</summary>
[Table("Version")]
public sealed class VersionEntity : BaseEntity
{
    public int Version { get; set; }
}
