namespace Welmora.Minigames.TheCode;

/// <summary>Makes a column of cells endless: a cell near the centre line fetches a missing neighbour from the column's other end.</summary>
public static class EndlessRing
{
    /// <summary>The world y of every wheel's centre line.</summary>
    public const float gapYToOrigin = 544;

    /// <summary>How far from the centre line a cell still wants a neighbour further out.</summary>
    private const float Reach = 800;

    public static float OffsetOf(SceneObject cell) => cell.Y - gapYToOrigin;

    public static void PlaceNeighbours(SceneObject cell, SceneObject upper, SceneObject lower, float cellSize)
    {
        var offset = OffsetOf(cell);
        if (offset < Reach && upper.LocalY <= cell.LocalY)
            upper.LocalY = cell.LocalY + cellSize;
        if (offset > -Reach && lower.LocalY >= cell.LocalY)
            lower.LocalY = cell.LocalY - cellSize;
    }
}
