/*
 * Answers the queries of Collider for a rectangle, in local offsets from Center, so the base class
 * handles pose and scale.
 */
namespace Kestrun;

/// <summary>A rectangular collider.</summary>
public class BoxCollider(float width, float height) : Collider
{
    public Vector2 Size { get; set; } = new(width, height);

    public override Rect LocalBounds => Rect.Around(Center, Size);

    private protected override bool Holds(Vector2 offset) => Vector2.LessThanOrEqualAll(Vector2.Abs(offset), Size / 2);

    private protected override Vector2 Nearest(Vector2 offset) => Vector2.Clamp(offset, -Size / 2, Size / 2);

    private protected override float? Enter(Vector2 start, Vector2 step)
    {
        // Each axis gives a span of steps inside its slab, and the ray enters where both overlap.
        // Size (2, 2), start (-3, 0) and step (1, 0) give 2 to 4 on X, so 2.
        var (toLow, toHigh) = ((-Size / 2 - start) / step, (Size / 2 - start) / step);
        var (entries, exits) = (Vector2.Min(toLow, toHigh), Vector2.Max(toLow, toHigh));
        var entry = Math.Max(entries.X, entries.Y);
        return entry >= 0 && entry <= Math.Min(exits.X, exits.Y) ? entry : null;
    }
}
