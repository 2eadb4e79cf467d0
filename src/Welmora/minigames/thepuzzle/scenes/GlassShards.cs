namespace Welmora.Minigames.ThePuzzle;

/// <summary>
/// How the glass pane breaks: the same lines are its cracks and the edges of its shards. Points are from its middle, y up.
/// </summary>
public static class GlassShards
{
    public static readonly Vector2 PaneSize = PuzzleTile.TileDimensions - new Vector2(20);

    /// <summary>Where the cracks start.</summary>
    public static readonly Vector2 Impact = new(-24, 18);

    /// <summary>Where the cracks reach the edge, in halves of the pane; the corners are among them.</summary>
    private static readonly Vector2[] Ends =
        [new(1, 1), new(0.25f, 1), new(-0.4f, 1), new(-1, 1), new(-1, 0.1f), new(-1, -1), new(-0.3f, -1), new(0.45f, -1), new(1, -1),
            new(1, -0.1f)];

    /// <summary>Each crack, by its bend and its end.</summary>
    public static IReadOnlyList<(Vector2 Bend, Vector2 End)> Cracks { get; } =
    [
        .. Ends.Select(end => end * PaneSize / 2).Select((end, index) =>
            (Vector2.Lerp(Impact, end, 0.4f + index % 3 * 0.09f) + new Vector2(-end.Y, end.X) * (index % 2 == 0 ? 0.05f : -0.04f), end)),
    ];

    /// <summary>The shards' corners: between each two cracks, an inner shard and an outer one.</summary>
    public static IReadOnlyList<Vector2[]> Outlines { get; } =
    [
        .. Cracks.Zip([.. Cracks.Skip(1), Cracks[0]]).SelectMany(pair => (Vector2[][])
        [
            [Impact, pair.First.Bend, pair.Second.Bend],
            [pair.First.Bend, pair.First.End, pair.Second.End, pair.Second.Bend],
        ]),
    ];

    public static Rect BoundsOf(Vector2[] outline) => Rect.Between(outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
}
