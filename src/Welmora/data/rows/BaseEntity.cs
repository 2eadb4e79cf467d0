using SQLite;

namespace Welmora.Data;

/// <summary>A row of either database. Each public property of a row class is a column of the same name.</summary>
public abstract class BaseEntity : IIdentificable
{
    [PrimaryKey]
    public virtual Guid Id { get; set; }
}
