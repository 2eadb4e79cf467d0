namespace Welmora.Minigames.TheBombs;

// Laying the tiles and the keys.
public sealed partial class TheBombsKeyManager
{
    private const float delayGapTimeBetweenShowBombOnInstantiate = 0.025f;
    private const float TileZ = 1;

    public required Template keyPrefab, bombPrefab, clockPrefab;
    public required FakePairBombForHelp[] bombsForHelp;
    public required FakeSingleBombForHelp singleBombPathForHelp;

    /// <summary>The cells that the guided play's keys pass through, and those beside them.</summary>
    private readonly HashSet<KeyCell> reserved = [];

    /// <summary>The tiles that have no key on them and are not kept for the guided play, in a random order.</summary>
    public List<TheBombsKey> GetFreeTiles() => [.. Tiles.Where(tile => IsFree(tile.Cell)).OrderBy(_ => Rng.Value)];

    public void PopulateBaseKeys()
    {
        foreach (var cell in AllCells)
        {
            var tile = keyPrefab.Build().Named($"{cell}").At(GetLocalPosition(cell).WithZ(TileZ)).Spawn(SceneObject).Require<TheBombsKey>();
            (tile.Cell, tiles[cell]) = (cell, tile);
        }
    }

    public void ClearBoard()
    {
        GetComponentsInChildren<TheBombsKey>().ForEach(key => key.DestroyMyAss());
        tiles.Clear();
        keys.Clear();
        reserved.Clear();
    }

    public void PopulateBombs(int greenPairs, int redPairs, Action onCompleted) =>
        Scatter([.. PoolBombs(greenPairs, BombColorValue.Green), .. PoolBombs(redPairs, BombColorValue.Red)], onCompleted);

    public void PopulateClocks(int pairs, Action onCompleted) => Scatter([.. PoolClocks(pairs)], onCompleted);

    public void PopulateBombsForHelp()
    {
        foreach (var pair in bombsForHelp.Where(pair => !pair.IsClock))
            LayForHelp(() => MakeBomb(pair.BombColor), pair.StartPosition1, pair.StartPosition2, pair.Cells);
        var single = singleBombPathForHelp;
        LayForHelp(() => MakeBomb(single.BombColor), single.StartPosition, single.TargetPosition, single.Cells);
    }

    public void PopulateClocksForHelp()
    {
        foreach (var pair in bombsForHelp.Where(pair => pair.IsClock))
            LayForHelp(MakeClock, pair.StartPosition1, pair.StartPosition2, pair.Cells);
    }

    public TheBombsKeyBomb MakeBomb(BombColorValue color) =>
        bombPrefab.Build().Configure<TheBombsKeyBomb>(bomb => bomb.Color = color).Require<TheBombsKeyBomb>();

    public TheBombsKeyClock MakeClock() => clockPrefab.Build().Require<TheBombsKeyClock>();

    /// <summary>Puts a newly made key in a cell, where it shows after a delay.</summary>
    public void Place(TheBombsKeyMoveBase key, KeyCell cell, float delay = 0)
    {
        key.Cell = cell;
        key.SceneObject.Named($"{cell}_{key.Kind}").At(GetLocalPosition(cell)).Spawn(SceneObject);
        keys.Add(key);
        key.Show(delay);
    }

    private IEnumerable<TheBombsKeyBomb> PoolBombs(int pairs, BombColorValue color) =>
        Enumerable.Range(0, 2 * pairs).Select(_ => MakeBomb(color));

    private IEnumerable<TheBombsKeyClock> PoolClocks(int pairs) => Enumerable.Range(0, 2 * pairs).Select(_ => MakeClock());

    private bool IsFree(KeyCell cell) => !IsBlocked(cell) && !reserved.Contains(cell);

    /// <summary>Lays two of the guided play's keys, and keeps everything else out of their way.</summary>
    private void LayForHelp(Func<TheBombsKeyMoveBase> make, KeyCell first, KeyCell second, IEnumerable<KeyCell> path)
    {
        foreach (var cell in (KeyCell[])[first, second])
            Place(make(), cell, keys.Count * delayGapTimeBetweenShowBombOnInstantiate);
        reserved.UnionWith(path.SelectMany(cell => cell.Neighbours.Append(cell)));
    }

    /// <summary>Places keys at random, none beside one that it matches. A key that finds no cell is left out.</summary>
    private void Scatter(TheBombsKeyMoveBase[] pool, Action onCompleted)
    {
        var delay = 0f;
        Rng.Source.Shuffle(pool);
        foreach (var key in pool)
        {
            List<KeyCell> candidates = [.. AllCells.Where(cell => IsFree(cell) && PartnersAround(key, cell).Count == 0)];
            if (candidates.Count == 0)
                continue;
            Place(key, Rng.Pick(candidates), delay);
            delay += delayGapTimeBetweenShowBombOnInstantiate;
        }

        ExecuteDelayed(delay, onCompleted);
    }
}
