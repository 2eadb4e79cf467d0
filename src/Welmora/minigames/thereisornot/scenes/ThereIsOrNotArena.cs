namespace Welmora.Minigames.ThereIsOrNot;

/// <summary>
/// The part of the board that items may be in, measured from its middle: the view less the frame, with its corners cut off so that
/// nothing is lost behind the clock or the OK button.
/// </summary>
public sealed class ThereIsOrNotArena(Vector2 viewSize)
{
    private const float FrameWidth = 74;
    private const float WallThickness = 400;
    private const float FanClearance = 190;
    private const float SamplePitch = 24;
    private const int SpreadRounds = 40;

    private static readonly (Vector2 Corner, float Cut)[] Corners =
        [(new(-1, -1), 430), (new(1, -1), 390), (new(-1, 1), 150), (new(1, 1), 150)];

    private readonly Vector2 half = viewSize / 2 - new Vector2(FrameWidth);

    /// <summary>Each edge by its outward direction and its distance from the middle.</summary>
    private IEnumerable<(Vector2 Outward, float Distance)> Edges =>
    [
        (Vector2.UnitX, half.X), (-Vector2.UnitX, half.X), (Vector2.UnitY, half.Y), (-Vector2.UnitY, half.Y),
        .. Corners.Select(corner => (corner.Corner.Normalized(), (half.X + half.Y - corner.Cut) / MathF.Sqrt(2))),
    ];

    public IEnumerable<SceneObject> Walls() =>
        Edges.Select(edge => Node("Wall", at: edge.Outward * (edge.Distance + WallThickness / 2))
            .Rotated(float.RadiansToDegrees(MathF.Atan2(edge.Outward.Y, edge.Outward.X)))
            .With(new BoxWall(WallThickness, viewSize.Length()) { Friction = 0 }));

    /// <summary>Places that share the floor evenly: each moves again and again to the middle of the ground that is nearest to it.</summary>
    public Vector2[] Spread(int count)
    {
        var floor = Floor();
        var places = Enumerable.Range(0, count)
            .Select(index => Maths.Direction(360f * (index + 0.5f) / count) * half * (index % 2 == 0 ? 0.8f : 0.55f)).ToArray();
        for (var round = 0; round < SpreadRounds; round++)
        {
            var (sums, shares) = (new Vector2[count], new int[count]);
            foreach (var point in floor)
            {
                var nearest = Nearest(places, point);
                sums[nearest] += point;
                shares[nearest]++;
            }

            places = [.. places.Select((place, index) => shares[index] > 0 ? sums[index] / shares[index] : place)];
        }

        return places;
    }

    private static int Nearest(Vector2[] places, Vector2 point)
    {
        var nearest = 0;
        for (var index = 1; index < places.Length; index++)
        {
            if (Vector2.DistanceSquared(places[index], point) < Vector2.DistanceSquared(places[nearest], point))
                nearest = index;
        }

        return nearest;
    }

    private List<Vector2> Floor()
    {
        var (edges, floor) = (Edges.ToList(), new List<Vector2>());
        for (var y = -half.Y; y <= half.Y; y += SamplePitch)
        {
            for (var x = -half.X; x <= half.X; x += SamplePitch)
            {
                var point = new Vector2(x, y);
                if (point.Length() > FanClearance && edges.TrueForAll(edge => Vector2.Dot(point, edge.Outward) < edge.Distance))
                    floor.Add(point);
            }
        }

        return floor;
    }
}
