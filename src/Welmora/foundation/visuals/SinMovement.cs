namespace Welmora.Foundation;

/// <summary>Drifts its object steadily along one of its axes while swaying it across the other.</summary>
public class SinMovement : Component
{
    public float MoveSpeed = 5;
    public float frequency = 20;
    public float magnitude = 0.5f;
    public bool verticalAxis = true;

    private Vector3 pos;
    private Vector3 sinAxis;

    protected override void OnFirstFrame()
    {
        pos = SceneObject.Position;
        sinAxis = SceneObject.TransformDirection(verticalAxis ? Vector3.UnitX : Vector3.UnitY);
    }

    protected override void OnUpdate()
    {
        pos += SceneObject.TransformDirection(verticalAxis ? Vector3.UnitY : Vector3.UnitX) * Time.Delta * MoveSpeed;
        SceneObject.Position = pos + sinAxis * MathF.Sin(Time.Elapsed * frequency) * magnitude;
    }
}
