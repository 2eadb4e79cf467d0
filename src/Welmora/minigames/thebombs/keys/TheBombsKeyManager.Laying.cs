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

    /// <summary>Takes every key off the board and leaves the tiles as they are.</summary>
    public void ClearKeys()
    {
        keys.ForEach(key => key.DestroyMyAss());
        keys.Clear();
        reserved.Clear();
    }

    /// <summary>Lays the bombs and shows them, one after another.</summary>
    public void PopulateBombs(int greenPairs, int redPairs, Action onCompleted) => Reveal(LayBombs(greenPairs, redPairs), onCompleted);

    /// <summary>Lays the bombs out of sight, none beside one of its colour.</summary>
    public LaidKeys LayBombs(int greenPairs, int redPairs, LaidKeys? into = null) =>
        Scatter([.. PoolBombs(greenPairs, BombColorValue.Green), .. PoolBombs(redPairs, BombColorValue.Red)], into ?? new());

    /// <summary>Lays the clocks out of sight, none beside another.</summary>
    public LaidKeys LayClocks(int pairs) => Scatter([.. PoolClocks(pairs)], new());

    /// <summary>Lays the guided play's bombs out of sight.</summary>
    public void LayBombsForHelp(LaidKeys into)
    {
        foreach (var pair in bombsForHelp.Where(pair => !pair.IsClock))
            LayForHelp(() => MakeBomb(pair.BombColor), pair.StartPosition1, pair.StartPosition2, pair.Cells, into);
        var single = singleBombPathForHelp;
        LayForHelp(() => MakeBomb(single.BombColor), single.StartPosition, single.TargetPosition, single.Cells, into);
    }

    /// <summary>Lays the guided play's clocks out of sight.</summary>
    public void LayClocksForHelp(LaidKeys into)
    {
        foreach (var pair in bombsForHelp.Where(pair => pair.IsClock))
            LayForHelp(MakeClock, pair.StartPosition1, pair.StartPosition2, pair.Cells, into);
    }

    /// <summary>Shows keys laid out of sight, each after its delay, and calls back once the last of the batch is due.</summary>
    public void Reveal(LaidKeys laid, Action onCompleted)
    {
        foreach (var (key, delay) in laid.Shows)
            key.Show(delay);
        ExecuteDelayed(laid.Wait, onCompleted);
    }

    public TheBombsKeyBomb MakeBomb(BombColorValue color) =>
        bombPrefab.Build().Configure<TheBombsKeyBomb>(bomb => bomb.Color = color).Require<TheBombsKeyBomb>();

    public TheBombsKeyClock MakeClock() => clockPrefab.Build().Require<TheBombsKeyClock>();

    /// <summary>Puts a newly made key in a cell, where it shows after a delay.</summary>
    public void Place(TheBombsKeyMoveBase key, KeyCell cell, float delay = 0)
    {
        Lay(key, cell);
        key.Show(delay);
    }

    /// <summary>Puts a newly made key in a cell, where it stays out of sight until it is shown.</summary>
    private void Lay(TheBombsKeyMoveBase key, KeyCell cell)
    {
        key.Cell = cell;
        key.SceneObject.Named($"{cell}_{key.Kind}").At(GetLocalPosition(cell)).Spawn(SceneObject);
        keys.Add(key);
    }

    private IEnumerable<TheBombsKeyBomb> PoolBombs(int pairs, BombColorValue color) =>
        Enumerable.Range(0, 2 * pairs).Select(_ => MakeBomb(color));

    private IEnumerable<TheBombsKeyClock> PoolClocks(int pairs) => Enumerable.Range(0, 2 * pairs).Select(_ => MakeClock());

    private bool IsFree(KeyCell cell) => !IsBlocked(cell) && !reserved.Contains(cell);

    /// <summary>Lays two of the guided play's keys, and keeps everything else out of their way.</summary>
    private void LayForHelp(Func<TheBombsKeyMoveBase> make, KeyCell first, KeyCell second, IEnumerable<KeyCell> path, LaidKeys into)
    {
        foreach (var cell in (KeyCell[])[first, second])
        {
            var delay = keys.Count * delayGapTimeBetweenShowBombOnInstantiate;
            var key = make();
            Lay(key, cell);
            into.Shows.Add((key, delay));
        }

        reserved.UnionWith(path.SelectMany(cell => cell.Neighbours.Append(cell)));
    }

    /// <summary>
    /// Lays keys at random, none beside one that it matches, to show one after another. A key that finds no cell is left out.
    /// </summary>
    private LaidKeys Scatter(TheBombsKeyMoveBase[] pool, LaidKeys into)
    {
        var delay = 0f;
        Rng.Source.Shuffle(pool);
        foreach (var key in pool)
        {
            List<KeyCell> candidates = [.. AllCells.Where(cell => IsFree(cell) && PartnersAround(key, cell).Count == 0)];
            if (candidates.Count == 0)
                continue;
            Lay(key, Rng.Pick(candidates));
            into.Shows.Add((key, delay));
            delay += delayGapTimeBetweenShowBombOnInstantiate;
        }

        into.Wait = delay;
        return into;
    }
}

/// <summary>
/// Keys laid out of sight, each with the time after its reveal at which it shows, and the time that the batch takes to show.
/// </summary>
public sealed class LaidKeys
{
    public List<(TheBombsKeyMoveBase Key, float Delay)> Shows { get; } = [];

    public float Wait { get; set; }
}
