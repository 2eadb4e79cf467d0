namespace Kestrun.Tweening;

/// <summary>A smooth curve through points, each stretch taking an equal share of the way. It closes when it ends where it began.</summary>
public sealed class Curve(IReadOnlyList<Vector3> points)
{
    private const int SamplesPerStretch = 20;

    private readonly Vector3[] points = [.. points];

    public float Length
    {
        get
        {
            var samples = (points.Length - 1) * SamplesPerStretch;
            return Enumerable.Range(0, samples)
                .Sum(index => Vector3.Distance(PointAt((float)index / samples), PointAt((index + 1f) / samples)));
        }
    }

    /// <summary>The point at a fraction of the way, from 0 to 1.</summary>
    public Vector3 PointAt(float fraction)
    {
        if (fraction >= 1 || points.Length == 1)
            return points[^1];
        var along = Math.Max(0, fraction) * (points.Length - 1);
        var index = (int)along;
        var t = along - index;
        var (before, start, end, after) = (Point(index - 1), points[index], Point(index + 1), Point(index + 2));
        var (leaving, arriving) = ((end - before) / 2, (after - start) / 2);
        return start + t * (leaving + t * (3 * (end - start) - 2 * leaving - arriving + t * (2 * (start - end) + leaving + arriving)));
    }

    // Beyond its ends an open curve goes straight on, and a closed one comes round.
    private Vector3 Point(int index)
    {
        var isClosed = points.Length > 2 && points[0] == points[^1];
        if (index < 0)
            return isClosed ? points[^2] : 2 * points[0] - points[1];
        if (index >= points.Length)
            return isClosed ? points[1] : 2 * points[^1] - points[^2];
        return points[index];
    }
}
