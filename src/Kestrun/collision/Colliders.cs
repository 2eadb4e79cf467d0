namespace Kestrun;

/// <summary>Queries in the plane against the colliders as they stand at this moment. Depth plays no part; select by layer.</summary>
public static class Colliders
{
    private static readonly List<Collider> Scratch = [];

    /// <summary>The first collider along a ray, leaving out any that the ray starts in.</summary>
    public static RayHit? Raycast(Vector2 origin, Vector2 direction, float distance = float.MaxValue, Layers? layers = null)
    {
        if (direction == Vector2.Zero)
            return null;
        direction = direction.Normalized();
        RayHit? nearest = null;
        foreach (var collider in Active(layers))
        {
            if (collider.Cast(origin, direction) is { } along && along <= (nearest?.Distance ?? distance))
                nearest = new RayHit(collider, origin + direction * along, along);
        }

        return nearest;
    }

    /// <summary>The colliders that hold a point, front-most first.</summary>
    public static List<Collider> At(Vector2 point, Layers? layers = null) =>
        [.. Active(layers).Where(collider => collider.Contains(point)).Reverse().OrderBy(collider => collider.SceneObject.Z)];

    public static List<Collider> OverlapCircle(Vector2 center, float radius, Layers? layers = null) =>
        [.. Active(layers).Where(collider => Vector2.Distance(collider.ClosestPoint(center), center) <= radius)];

    private static List<Collider> Active(Layers? layers)
    {
        Scratch.Clear();
        Scenes.Collect(Scratch);
        var kept = 0;
        for (var index = 0; index < Scratch.Count; index++)
        {
            if (Scratch[index].IsActive && layers?.Contains(Scratch[index].SceneObject.Layer) != false)
                Scratch[kept++] = Scratch[index];
        }

        Scratch.RemoveRange(kept, Scratch.Count - kept);
        return Scratch;
    }
}
