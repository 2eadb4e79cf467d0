using SQLite;

namespace Welmora.Data;

/// <summary>A purchase. It points at a catalogue item in the content database.</summary>
[Table("PlayerShopItemAdquired")]
public sealed class PlayerShopItemAdquiredEntity : BaseEntity
{
    public Guid IdPlayer { get; set; }
    public Guid IdItem { get; set; }
    public DateTime Date { get; set; }
}
