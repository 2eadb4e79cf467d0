namespace Welmora.Minigames.ThePuzzle;

// Mixing the tiles up.
public sealed partial class PuzzleGameRules
{
    private const float FlightTime = 0.5f;
    private const float TimeBetweenFlights = 0.15f;
    private const int MostDrawsPerPick = 10;

    private int patternTileOrderUsed = -1;
    private bool isScrambling;

    /// <summary>
    /// A scramble in which tiles that belong side by side, or at home, seldom land so. The cells are 0-based, in tile order.
    /// </summary>
    public static List<Vector2> GetScrambleTilesRandomCoord()
    {
        List<Vector2> remaining = [.. StandardboardCoordList], picks = [];
        while (remaining.Count > 0)
        {
            var cell = Rng.Pick(remaining);
            for (var draws = 1; draws < MostDrawsPerPick && picks.Count > 0 && remaining.Count > 1 && IsTooEasy(cell, picks); draws++)
                cell = Rng.Pick(remaining);
            remaining.Remove(cell);
            picks.Add(cell);
        }

        return picks;
    }

    /// <summary>The 0-based cells, in tile order, of any pattern but the last one drawn.</summary>
    public List<Vector2> GetScrambleTilesCoord()
    {
        patternTileOrderUsed = Rng.Pick([.. Enumerable.Range(0, PuzzleMixTilesMap.patternsLength)
            .Where(other => other != patternTileOrderUsed)]);
        return PuzzleMixTilesMap.GetOrder(patternTileOrderUsed);
    }

    public void ScrambleTiles() => PlaceTiles(GetScrambleTilesCoord());

    public void ScrambleRandomTiles() => PlaceTiles(GetScrambleTilesRandomCoord());

    /// <summary>
    /// Once the board is at rest, sends the tiles flying to a new pattern one after another. Calls back when all have landed.
    /// </summary>
    public void ScrambleTilesAnimate(Action? onCompleted) => WhenAtRest(() =>
    {
        isScrambling = true;
        var cells = GetScrambleTilesCoord();
        AllPuzzleTiles.AnimateEach(
            (tile, index, onLanded) =>
                ExecuteDelayed(index * TimeBetweenFlights, () =>
                    tile.AutomaticMovementToCoord(cells[index] + Vector2.One, FlightTime, onLanded)),
            () =>
            {
                isScrambling = false;
                onCompleted.Fire();
            });
    });

    /// <summary>Acts as soon as every tile lies on a cell and the game is not paused.</summary>
    public void WhenAtRest(Action action)
    {
        StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Until(() => IsAtRest && !RuntimeControl.IsPause);
            action();
        }
    }

    private static bool IsTooEasy(Vector2 cell, List<Vector2> picks) =>
        isTileNeighbourPrevius(cell, picks[^1])
        || (picks.Count >= PuzzleChanquest.ColumnCount && isTileNeighbourAbove(cell, picks[^PuzzleChanquest.ColumnCount]))
        || cell == StandardboardCoordList[picks.Count];

    private static bool isTileNeighbourPrevius(Vector2 cell, Vector2 previous) => cell == previous + Vector2.UnitX;

    private static bool isTileNeighbourAbove(Vector2 cell, Vector2 below) => cell == below + Vector2.UnitY;

    private void PlaceTiles(List<Vector2> cells)
    {
        foreach (var (tile, cell) in AllPuzzleTiles.Zip(cells))
            tile.SetTilePosition(cell);
    }
}
