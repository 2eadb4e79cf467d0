namespace Welmora.Foundation;

/// <summary>Turns its object at a steady speed about one of its own axes.</summary>
public class Rotator : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 50;

    public bool rotationActive;
    public Direction rotationDirection = Direction.Right;
    public Axis axisRotation = Axis.Z;

    private Vector3 rotationVector;

    public enum Direction { Left, Right }

    public enum Axis { X, Y, Z }

    public void SetAxis() => rotationVector = Vector3.Zero.WithElement((int)axisRotation, rotationDirection == Direction.Right ? -1 : 1);

    /// <summary>A share of the speed that it turns at just now.</summary>
    protected virtual float Pace => 1;

    protected override void OnCreated() => SetAxis();

    protected override void OnUpdate()
    {
        if (rotationActive && Pace is > 0 and var pace)
            SceneObject.Rotate(rotationVector * rotationSpeed * pace * Time.Delta);
    }
}
