/*
 * Adds an offset to the local position, so repeated calls accumulate.
 */
namespace Welmora.Foundation;

/// <summary>Shifts objects along one local coordinate.</summary>
public static class PositionTool
{
    /// <summary>
    /// The cast makes the order X, Y, Z in Coords the element index 0, 1, 2.
    /// </summary>
    public static void Delta(SceneObject target, Coords coords, float delta) =>
        target.LocalPosition += Vector3.Zero.WithElement((int)coords, delta);

    public static void Delta(IEnumerable<SceneObject> targets, Coords coords, float delta) =>
        targets.ForEach(target => Delta(target, coords, delta));
}
