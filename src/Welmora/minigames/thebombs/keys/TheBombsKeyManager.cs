namespace Welmora.Minigames.TheBombs;

/// <summary>
/// The board: eight by eight tiles over the hidden picture, and the keys on them. It answers for what is in each cell,
/// and sets off the keys that meet.
/// </summary>
public sealed partial class TheBombsKeyManager : TzBagOTricks
{
    public const int totalRows = 8, totalCols = 8;
    public const float keySize = 100;

    private const float TileFadeTime = 0.35f;
    private const float LastBlastsGap = 0.07f;

    private readonly Dictionary<KeyCell, TheBombsKey> tiles = [];
    private readonly List<TheBombsKeyMoveBase> keys = [];

    public static IEnumerable<KeyCell> AllCells =>
        from row in Enumerable.Range(0, totalRows) from col in Enumerable.Range(0, totalCols) select new KeyCell(col, row);

    /// <summary>The tiles that have not been cleared.</summary>
    public IReadOnlyCollection<TheBombsKey> Tiles => tiles.Values;

    /// <summary>The keys that hold a cell: all that have not gone off.</summary>
    public IReadOnlyList<TheBombsKeyMoveBase> Keys => keys;

    public static Vector2 GetLocalPosition(KeyCell cell) => cell.Vector * keySize;

    /// <summary>The cell that lies one step from a point of the board.</summary>
    public static KeyCell GetBoardPosition(Vector2 position, KeyCell direction) =>
        ((int)(position.X / keySize + direction.Col), (int)(position.Y / keySize + direction.Row));

    public static bool IsBound(KeyCell cell) => cell is { Col: >= 0 and < totalCols, Row: >= 0 and < totalRows };

    public TheBombsKey? TileAt(KeyCell cell) => tiles.GetValueOrDefault(cell);

    /// <summary>The key that stands in a cell, or is entering it.</summary>
    public TheBombsKeyMoveBase? KeyAt(KeyCell cell) => keys.Find(key => key.Cell == cell);

    public bool IsBlocked(KeyCell cell) => KeyAt(cell) is not null || TileAt(cell) is { IsFixed: true };

    /// <summary>Whether a key may move into the cell.</summary>
    public bool IsOpen(KeyCell cell) => IsBound(cell) && !IsBlocked(cell);

    public bool ThereIsTileFixedOnAnyDirection(KeyCell cell) => cell.Neighbours.Any(side => TileAt(side) is { IsFixed: true });

    public void CheckAllColliders() => keys.ForEach(key => key.ReAdjustColliders());

    public void Vacate(TheBombsKeyMoveBase key)
    {
        keys.Remove(key);
        CheckAllColliders();
    }

    /// <summary>Sets off every bomb that is left, one after another, and switches the board off with the last.</summary>
    public void DetonateAllBombs(Action onCompleted)
    {
        var bombs = keys.OfType<TheBombsKeyBomb>().Where(bomb => bomb.IsActive).OrderBy(_ => Rng.Value);
        bombs.AnimateEach(DetonateInTurn, () =>
        {
            Activate(false);
            onCompleted();
        });

        void DetonateInTurn(TheBombsKeyBomb bomb, int turn, Action? onLast) =>
            ExecuteDelayed((turn + 1) * LastBlastsGap, (() => Detonate(bomb)) + onLast);
    }

    protected override void OnActivated() => TheBombsKeyMoveBase.KeyMoved += ManageKeyMoved;

    protected override void OnDeactivated() => TheBombsKeyMoveBase.KeyMoved -= ManageKeyMoved;

    /// <summary>
    /// The keys that would go off with this one if it stood in that cell. One still on its way counts once it has landed.
    /// </summary>
    private List<TheBombsKeyMoveBase> PartnersAround(TheBombsKeyMoveBase key, KeyCell cell) =>
        [.. cell.Neighbours.Select(KeyAt).OfType<TheBombsKeyMoveBase>()
            .Where(other => other is { IsActive: true, IsMoving: false } && key.Matches(other))];

    private void ManageKeyMoved(TheBombsKeyMoveBase key)
    {
        if (key is TheBombsKeyBomb bomb)
            CheckAndDetonateBombsAround(bomb);
        else if (key is TheBombsKeyClock clock)
            CheckAndDetonateClocksAround(clock);
    }

    /// <summary>A key's partners and then the key itself; nothing if it has none.</summary>
    private List<T> MeetingOf<T>(T key) where T : TheBombsKeyMoveBase =>
        key.IsActive && PartnersAround(key, key.Cell) is { Count: > 0 } partners ? [.. partners.Cast<T>(), key] : [];

    private void CheckAndDetonateBombsAround(TheBombsKeyBomb bomb) => MeetingOf(bomb).ForEach(Detonate);

    private void CheckAndDetonateClocksAround(TheBombsKeyClock clock)
    {
        foreach (var (index, member) in MeetingOf(clock).Index())
            Detonate(member, givesBonus: index == 0);
    }

    private void Detonate(TheBombsKeyBomb bomb)
    {
        if (!bomb.IsActive)
            return;
        DestroyKeysAround(bomb);
        bomb.Detonate();
    }

    private void Detonate(TheBombsKeyClock clock, bool givesBonus)
    {
        if (TakeTile(clock.Cell) is { } tile)
            tile.FadeTo(0, TileFadeTime, tile.DestroyMyAss);
        clock.Detonate(givesBonus);
    }

    // A key shields the tile that it stands on from its neighbour's blast.
    private void DestroyKeysAround(TheBombsKeyBomb bomb)
    {
        var reach = bomb.GetExplotionRatio() == TheBombsKeyBomb.ExplotionRatio.Cross ? bomb.Cell.Neighbours : [];
        foreach (var cell in reach.Where(side => KeyAt(side) is null).Append(bomb.Cell))
            TakeTile(cell)?.DestroyMyAss();
    }

    private TheBombsKey? TakeTile(KeyCell cell) => TileAt(cell) is { IsFixed: false } tile && tiles.Remove(cell) ? tile : null;
}
