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

    /// <summary>
    /// Whether it is scenery that slows as a dim falls over the screen, rests under a full one, and picks up again as it lifts: nobody
    /// plays with what lies behind a dim, and a wall that keeps still there costs no drawing.
    /// </summary>
    public bool restsUnderDim;

    protected override void OnCreated() => SetAxis();

    protected override void OnUpdate()
    {
        if (rotationActive && (restsUnderDim ? 1 - ModalLayer.Dimming : 1) is > 0 and var pace)
            SceneObject.Rotate(rotationVector * rotationSpeed * pace * Time.Delta);
    }
}
