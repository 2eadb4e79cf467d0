namespace Welmora.Minigames.TheBombs;

/// <summary>Bolts some free tiles down before the clock starts. They let no key in and no blast clears them.</summary>
public sealed class TheBombsTileFixed : ChanquestModifierBase
{
    private const float SettleTime = 0.025f;

    /// <summary>Whether the tiles are scattered, rather than one to a row and column.</summary>
    public bool placeAtRandomPosition;

    /// <summary>The most tiles that are scattered.</summary>
    public int totalTileFixed = 10;

    /// <summary>Fixes up to so many free tiles, no two of which share a side.</summary>
    public static void PlaceAtRandomPosition(TheBombsKeyManager board, int most)
    {
        foreach (var tile in board.GetFreeTiles().Where(tile => !board.ThereIsTileFixedOnAnyDirection(tile.Cell)).Take(most))
            tile.IsFixed = true;
    }

    /// <summary>
    /// Fixes at most one tile in each row and column, never corner to corner, so that no part of the board is walled off.
    /// </summary>
    public static void PlaceOnePerRow(TheBombsKeyManager board)
    {
        List<KeyCell> chosen = [];
        foreach (var row in board.GetFreeTiles().GroupBy(tile => tile.Cell.Row).OrderBy(row => row.Key))
        {
            if (KeyInFreeCol(row, chosen) is not { } tile)
                continue;
            tile.IsFixed = true;
            chosen.Add(tile.Cell);
        }
    }

    public override void Play() => Play(null);

    public void Play(Action? onCompleted)
    {
        if (placeAtRandomPosition)
            PlaceAtRandomPosition(TheBombsManager.Instance.board, totalTileFixed);
        else
            PlaceOnePerRow(TheBombsManager.Instance.board);
        ExecuteDelayed(SettleTime, onCompleted);
    }

    private static TheBombsKey? KeyInFreeCol(IEnumerable<TheBombsKey> row, List<KeyCell> chosen) =>
        row.FirstOrDefault(tile => !chosen.Exists(other => Clash(tile.Cell, other)));

    private static bool Clash(KeyCell one, KeyCell other) =>
        (Math.Abs(one.Col - other.Col), Math.Abs(one.Row - other.Row)) is (0, _) or (1, 1);
}
