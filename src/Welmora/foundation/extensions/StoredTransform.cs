namespace Welmora.Foundation;

/// <summary>An object's pose at one moment.</summary>
public sealed class StoredTransform()
{
    public StoredTransform(SceneObject transform) : this()
    {
        (LocalPosition, LocalRotation, LocalScale) = (transform.LocalPosition, transform.LocalRotation, transform.LocalScale);
        (LocalEulerAngles, Position, Rotation) = (transform.LocalEulerAngles, transform.Position, transform.Rotation);
    }

    public Vector3 LocalPosition { get; set; }
    public Quaternion LocalRotation { get; set; }
    public Vector3 Position { get; set; }
    public Quaternion Rotation { get; set; }
    public Vector3 LocalScale { get; set; }
    public Vector3 LocalEulerAngles { get; set; }

    /// <summary>Puts an object back at the stored world position and rotation, and at the stored local scale.</summary>
    public void RestoreTransform(SceneObject transform) =>
        (transform.LocalScale, transform.Position, transform.Rotation) = (LocalScale, Position, Rotation);
}
