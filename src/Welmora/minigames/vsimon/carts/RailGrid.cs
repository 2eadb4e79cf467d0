namespace Welmora.Minigames.VSimon;

/// <summary>The 5 by 5 grid that the carts drive on. Its outer lines follow the edges of the screen.</summary>
public static class RailGrid
{
    public const int MinTrackPosition = 0, MiddleTrackPosition = 2, MaxTrackPosition = 4;

    /// <summary>Where the three columns and the three rows of rails lie.</summary>
    public static readonly IReadOnlyList<float> Columns = [534.5836f, 956.2737f, 1382.944f], Rows = [209.1849f, 524.6223f, 843.3802f];

    private const float TrackBottom = 0;

    private static readonly Vector2 CartMargin = new(300, 400);

    private static float TrackLeft => -AspectRatioManager.Instance!.GetDeltaXFixForAspectRatio();
    private static float TrackRight => AspectRatioManager.Instance!.GetExtentResolution().X;
    private static float TrackTop => AspectRatioManager.Instance!.GetExtentResolution().Y;
    private static float[] TrackXs => [TrackLeft - CartMargin.X, .. Columns, TrackRight + CartMargin.X];
    private static float[] TrackYs => [TrackBottom - CartMargin.Y, .. Rows, TrackTop + CartMargin.Y];

    public static Vector2 PointOf(CartCoord coord) => new(TrackXs[coord.X], TrackYs[coord.Y]);

    /// <summary>The crossing where the cart of an item parks: items 1 to 3 on the lowest row, 7 to 9 on the highest.</summary>
    public static CartCoord BlockPlaceOf(int itemIndex) => new((itemIndex - 1) % Columns.Count + 1, (itemIndex - 1) / Columns.Count + 1);

    public static bool IsEndPointCoord(int coord) => coord is MinTrackPosition or MaxTrackPosition;

    public static bool IsInYCoordComponent(int coordX) => IsEndPointCoord(coordX);

    public static int Opposite(int coord) => MaxTrackPosition - coord;

    public static int RandomEdge() => Rng.Pick([MinTrackPosition, MaxTrackPosition]);

    /// <summary>An inner line that is at most two away from the given one.</summary>
    public static int GetRandomTrackCoordComponent(int originCoord) =>
        Rng.Range(Math.Max(MinTrackPosition + 1, originCoord - 2), Math.Min(MaxTrackPosition, originCoord + 3));

    /// <summary>The nearer edge; from the middle, either.</summary>
    public static int GetRandomTrackCoordLimitComponent(int originCoord) => originCoord switch
    {
        < MiddleTrackPosition => MinTrackPosition,
        > MiddleTrackPosition => MaxTrackPosition,
        _ => RandomEdge(),
    };

    /// <summary>The crossing at which a run turns or, going straight across, brakes. A drive into the block has none.</summary>
    public static (CartCoord Crossing, bool Turns)? StopBetween(CartCoord from, CartCoord to)
    {
        if (!IsEndPointCoord(to.X) && !IsEndPointCoord(to.Y))
            return null;
        if (IsEndPointCoord(from.X) && !IsEndPointCoord(to.X))
            return (new(to.X, from.Y), true);
        if (IsEndPointCoord(from.Y) && !IsEndPointCoord(to.Y))
            return (new(from.X, to.Y), true);
        if (from.X == to.X)
            return (new(to.X, MiddleTrackPosition), false);
        return from.Y == to.Y ? (new(MiddleTrackPosition, to.Y), false) : null;
    }
}
