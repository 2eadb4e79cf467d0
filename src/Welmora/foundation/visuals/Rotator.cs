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

    /// <summary>
    /// How scenery keeps still under a dim over the screen: nobody plays with what lies behind one, and a wall that keeps still there
    /// costs no drawing.
    /// </summary>
    public enum DimRest
    {
        /// <summary>It turns on, dim or not.</summary>
        None,

        /// <summary>It slows as a dim falls, rests under a full one, and picks up again as the dim lifts.</summary>
        Easing,

        /// <summary>
        /// It rests from the moment that a dim begins to fall until it has lifted: for a slow one, which easing would turn by only a few
        /// degrees more, and whose stillness lets the picture of what lies behind the dim be kept while the dim fades.
        /// </summary>
        AtOnce,
    }

    public void SetAxis() => rotationVector = Vector3.Zero.WithElement((int)axisRotation, rotationDirection == Direction.Right ? -1 : 1);

    public DimRest restsUnderDim;

    protected override void OnCreated() => SetAxis();

    protected override void OnUpdate()
    {
        var pace = restsUnderDim switch
        {
            DimRest.Easing => 1 - ModalLayer.Dimming,
            DimRest.AtOnce => ModalLayer.Dimming == 0 ? 1 : 0,
            _ => 1,
        };
        if (rotationActive && pace > 0)
            SceneObject.Rotate(rotationVector * rotationSpeed * pace * Time.Delta);
    }
}
