/*
 * Answers the same local queries for a circle, with offsets measured from Center.
 */
namespace Kestrun;

/// <summary>A round collider.</summary>
public class CircleCollider(float radius) : Collider
{
    public float Radius { get; set; } = radius;

    public override Rect LocalBounds => Rect.Around(Center, new Vector2(2 * Radius));

    private protected override bool Holds(Vector2 offset) => offset.Length() <= Radius;

    private protected override Vector2 Nearest(Vector2 offset) => Holds(offset) ? offset : offset.Normalized() * Radius;

    private protected override float? Enter(Vector2 start, Vector2 step)
    {
        // Steps to the point of the ray nearest the centre, from which half the chord is taken
        // back. Radius 1, start (-3, 0) and step (1, 0) give 3 - 1 = 2.
        var toNearest = -Vector2.Dot(start, step) / step.LengthSquared();
        var depth = Radius * Radius - (start + step * toNearest).LengthSquared();
        return toNearest >= 0 && depth >= 0 ? toNearest - MathF.Sqrt(depth / step.LengthSquared()) : null;
    }
}
