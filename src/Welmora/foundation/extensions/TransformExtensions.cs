namespace Welmora.Foundation;

public static class TransformExtensions
{
    public static StoredTransform ToStoredTransform(this SceneObject transform) => new(transform);

    public static void SetZPosition(this SceneObject transform, float z) => transform.Z = z;

    /// <summary>The direction from the object to a point, in degrees from -180 to 180.</summary>
    public static float GetAngleToFaceTo(this SceneObject transform, Vector2 pointTo) => (pointTo - transform.XY).Heading;

    /// <summary>The descendant of that name, active or not. At each level the children are looked at before anything below them.</summary>
    public static SceneObject? FindChildByRecursion(this SceneObject? aParent, string aName) =>
        aParent?.Find(aName)
        ?? aParent?.Children.Select(child => child.FindChildByRecursion(aName)).FirstOrDefault(found => found is not null);
}
