/*
 * Decides whether a tap on a scene object would land, and at which world point. Of turns away
 * missing and inactive objects, then tries points across the object's touch areas through At,
 * which checks the screen, the object hit and its gestures in that order. The first clear point
 * wins; if there is none, the obstacle met at the first point tried is reported.
 */
namespace Driver;

/// <summary>Whether a touch could get to an object right now: the world point where it would, or else what is in the way.</summary>
public readonly record struct Reach(Vector2 Point, string? Obstacle)
{
    // Fractions of a touch area to try, from the middle outwards: a person aims at the part that shows.
    private static readonly float[] Shares = [0.5f, 0.3f, 0.7f, 0.12f, 0.88f];

    public bool IsClear => Obstacle is null;

    public static Reach Of(SceneObject? target)
    {
        if (!target.Exists())
            return new Reach(default, "it does not exist");
        if (!target.ActiveInHierarchy)
            return new Reach(target.XY, "it is inactive");

        var areas = target.GetComponentsInChildren<Collider>();
        // Without a touch area below it, the target counts as reached when it lies within the
        // parent of whatever was hit, so a touch taken by a sibling will do.
        if (areas.Count == 0)
            return At(target.XY, target, hit => target.IsWithin(hit.Parent ?? hit));

        Reach? first = null;
        foreach (var point in areas.Where(area => area is { IsActive: true, TakesTouches: true }).SelectMany(PointsOf))
        {
            var reach = At(point, target, hit => hit.IsWithin(target));
            if (reach.IsClear)
                return reach;
            first ??= reach;
        }

        return first ?? new Reach(target.XY, "its touch area is switched off");
    }

    public static bool IsOnScreen(Vector2 world) => new Rect(0, 0, Screen.Width, Screen.Height).Contains(Camera.WorldToScreen(world));

    /// <summary>
    /// With y as the outer loop, the order is (0.5, 0.5), (0.3, 0.5), (0.7, 0.5) and so on: up to
    /// 25 points an area, tried lazily.
    /// </summary>
    private static IEnumerable<Vector2> PointsOf(Collider area) =>
        from y in Shares from x in Shares select area.Bounds.Min + area.Bounds.Size * new Vector2(x, y);

    private static Reach At(Vector2 point, SceneObject target, Func<SceneObject, bool> belongs)
    {
        if (!IsOnScreen(point))
            return new Reach(point, $"it is off the screen, at {point}");
        if (Pointers.HitTest(Camera.WorldToScreen(point))?.SceneObject is not { } hit)
            return new Reach(point, $"nothing takes a touch at {point}; its z is {target.Z} and its scale {target.WorldScale}");
        if (!belongs(hit))
            return new Reach(point, $"{hit.Path} (z {hit.Z}) is in front of it (z {target.Z})");
        var gestures = hit.GetComponentInParent<Gesture>()?.SceneObject.GetComponents<Gesture>();
        // With no gesture at or above the hit object the list is null, which does not equal true,
        // so the point is clear. One active gesture is enough as well.
        return new Reach(point, gestures?.TrueForAll(gesture => !gesture.IsActive) == true ? "its gestures are switched off" : null);
    }
}
