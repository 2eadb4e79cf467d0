namespace Welmora.Minigames.ThePuzzle;

/// <summary>The four scrambles. Each gives, for the tiles in order, a position from 1 (lower left) to 6 (upper right).</summary>
public static class PuzzleMixTilesMap
{
    public const int patternsLength = 4;

    private static readonly int[][] PuzzleMixTilesPetternMap =
        [[6, 4, 1, 3, 2, 5], [4, 2, 5, 3, 6, 1], [5, 4, 1, 6, 3, 2], [5, 3, 6, 1, 4, 2]];

    /// <summary>The 0-based cell of a position.</summary>
    public static Vector2 TransformPositionToVector(int position) =>
        position is >= 1 and <= PuzzleChanquest.TilesCount
            ? new Vector2((position - 1) % PuzzleChanquest.ColumnCount, (position - 1) / PuzzleChanquest.ColumnCount)
            : Vector2.Zero;

    public static List<Vector2> GetOrder(int patternPosition) =>
        [.. PuzzleMixTilesPetternMap[patternPosition].Select(TransformPositionToVector)];
}
