namespace Welmora.Board;

/// <summary>Makes its object follow a target, closing a share of the distance in every frame.</summary>
public sealed class CameraMovement : Component
{
    public SceneObject? followTarget;
    public float moveSpeed;

    protected override void OnUpdate()
    {
        if (followTarget.Exists())
            SceneObject.Position = Vector3.Lerp(SceneObject.Position, followTarget.Position, Math.Min(moveSpeed * Time.Delta, 1));
    }
}
