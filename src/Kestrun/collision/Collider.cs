namespace Kestrun;

/// <summary>A shape in its object's plane that touches and queries can hit. It follows the object's pose at once.</summary>
public abstract partial class Collider : Component
{
    public Vector2 Center { get; set; }

    /// <summary>Whether it takes touches. One without gestures still keeps them from what lies behind it.</summary>
    public bool TakesTouches { get; set; } = true;

    public Vector2 WorldCenter => Vector2.Transform(Center, SceneObject.ToWorldPlane);

    /// <summary>The upright world rectangle around the shape.</summary>
    public Rect Bounds => LocalBounds.Transform(SceneObject.ToWorldPlane);

    public abstract Rect LocalBounds { get; }

    /// <summary>Whether a world point lies in the shape. A shape scaled to nothing holds no point.</summary>
    public bool Contains(Vector2 point) =>
        Matrix3x2.Invert(SceneObject.ToWorldPlane, out var toLocal) && Holds(Vector2.Transform(point, toLocal) - Center);

    /// <summary>The world point of the shape nearest to the one given.</summary>
    public Vector2 ClosestPoint(Vector2 point) =>
        Matrix3x2.Invert(SceneObject.ToWorldPlane, out var toLocal)
            ? Vector2.Transform(Nearest(Vector2.Transform(point, toLocal) - Center) + Center, SceneObject.ToWorldPlane)
            : WorldCenter;

    /// <summary>Whether the two shapes overlap in the plane. A shape without area overlaps nothing.</summary>
    public bool Overlaps(Collider other)
    {
        var (mine, theirs) = (Outline.Of(this), Outline.Of(other));
        if (mine.IsEmpty || theirs.IsEmpty)
            return false;
        if (mine.IsRound)
            return Contains(other.ClosestPoint(mine.Center));
        return theirs.IsRound ? other.Overlaps(this) : mine.BoxOverlaps(theirs);
    }

    /// <summary>How far along a unit direction a ray enters the shape; null when it misses or starts inside.</summary>
    internal float? Cast(Vector2 origin, Vector2 direction)
    {
        if (!Matrix3x2.Invert(SceneObject.ToWorldPlane, out var toLocal))
            return null;
        var start = Vector2.Transform(origin, toLocal) - Center;
        return Holds(start) ? null : Enter(start, Vector2.TransformNormal(direction, toLocal));
    }

    private protected abstract bool Holds(Vector2 offset);

    private protected abstract Vector2 Nearest(Vector2 offset);

    private protected abstract float? Enter(Vector2 start, Vector2 step);
}
