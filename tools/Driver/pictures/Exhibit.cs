namespace Driver;

/// <summary>Helps to show a sprite or a template away from any scene of its own.</summary>
public static class Exhibit
{
    public static readonly Color Backing = Color.Hex(0x14395a);

    /// <summary>The world rectangle around all that a tree draws; null when it draws nothing.</summary>
    public static Rect? BoundsOf(SceneObject tree)
    {
        var drawn = tree.GetComponentsInChildren<Renderer>()
            .Where(renderer => renderer is { IsActive: true, Alpha: > 0, SceneObject.Z: > Camera.NearZ and < Camera.FarZ })
            .Select(renderer => renderer.Bounds)
            .Where(bounds => bounds is { Width: > 0, Height: > 0 })
            .ToList();
        return drawn.Count == 0 ? null : drawn.Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
    }
}
