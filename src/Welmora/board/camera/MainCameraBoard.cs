namespace Welmora.Board;

/// <summary>Puts the camera at a fixed position, and back where it was.</summary>
public sealed class MainCameraBoard : Component
{
    public Vector3 cameraLastPosition = new(0, 0, -200);
    public Vector3 cameraResetPosition = new(0, 0, -200);

    public void ResetCameraPosition() => (cameraLastPosition, SceneObject.Position) = (SceneObject.Position, cameraResetPosition);

    public void RestoreCameraPosition() => SceneObject.Position = cameraLastPosition;
}
