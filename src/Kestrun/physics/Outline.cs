using nkast.Aether.Physics2D.Collision.Shapes;

namespace Kestrun;

/// <summary>A collider's shape at its present scale, as a centre and two half-axes.</summary>
internal readonly record struct Outline(Vector2 Center, Vector2 Across, Vector2 Up, bool IsRound)
{
    private const float Tolerance = 0.25f;

    public float Area => 4 * Math.Abs(Cross(Across, Up));

    /// <summary>Whether it is too thin to touch anything.</summary>
    public bool IsEmpty => Area <= 4 * Tolerance * Math.Max(Across.Length(), Up.Length());

    /// <summary>The collider in the world.</summary>
    public static Outline Of(Collider collider) => Of(collider, collider.SceneObject.ToWorldPlane);

    public static Outline Of(Collider collider, in Matrix3x2 toFrame)
    {
        var half = collider.LocalBounds.Size / 2;
        var (across, up) = (new Vector2(toFrame.M11, toFrame.M12) * half.X, new Vector2(toFrame.M21, toFrame.M22) * half.Y);
        return new Outline(Vector2.Transform(collider.Center, toFrame), across, up, collider is CircleCollider);
    }

    public bool IsCloseTo(in Outline other) =>
        Vector2.Distance(Center, other.Center) + Vector2.Distance(Across, other.Across) + Vector2.Distance(Up, other.Up) < Tolerance;

    /// <summary>Whether two boxes overlap, which they do unless the direction of one of their sides separates them.</summary>
    public bool BoxOverlaps(in Outline other) =>
        !IsApartAlong(Across, other) && !IsApartAlong(Up, other) && !IsApartAlong(other.Across, other) && !IsApartAlong(other.Up, other);

    public Shape ToShape(float mass)
    {
        Shape shape = IsRound
            ? new CircleShape(Metres.From(Across.Length()), 1) { Position = Metres.From(Center) }
            : new PolygonShape([Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1)], 1);
        shape.Density = mass / shape.MassData.Area;
        return shape;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private nkast.Aether.Physics2D.Common.Vector2 Corner(int x, int y) => Metres.From(Center + x * Across + y * Up);

    private float ReachFrom(Vector2 side) => Math.Abs(Cross(Across, side)) + Math.Abs(Cross(Up, side));

    private bool IsApartAlong(Vector2 side, in Outline other) =>
        Math.Abs(Cross(other.Center - Center, side)) >= ReachFrom(side) + other.ReachFrom(side);
}
