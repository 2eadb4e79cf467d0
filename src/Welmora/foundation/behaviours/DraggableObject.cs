namespace Welmora.Foundation;

/// <summary>
/// An object that follows a finger. The drag gathers in a target position that is applied once a frame;
/// a subclass constrains the movement by overriding <see cref="UpdateObjectPosition"/>.
/// </summary>
public class DraggableObject : BagOTricks
{
    /// <summary>Whether the target is a local position rather than a world one.</summary>
    public bool localCoord;

    public Vector3 targetPosition;

    protected float previousX = float.MinValue;
    protected float previousY = float.MinValue;

    public DragGesture TransformGesture => field ??= Require<DragGesture>();

    public virtual bool HasPositionChanged() => targetPosition.X != previousX || targetPosition.Y != previousY;

    public virtual void UpdateObjectPosition() => InternalUpdateObjectPosition();

    protected override void OnFirstFrame()
    {
        TransformGesture.StateChanged += _ => DragHandleStateChanged(TransformGesture);
        targetPosition = localCoord ? LocalPosition : Position;
        UpdateObjectPosition();
    }

    protected override void OnUpdate()
    {
        if (HasPositionChanged())
            UpdateObjectPosition();
    }

    protected virtual void DragHandleStateChanged(DragGesture gesture)
    {
        if (Enabled && gesture.State is GestureState.Began or GestureState.Changed)
            targetPosition += SceneObject.InverseTransformDirection(gesture.DeltaPosition);
    }

    protected void InternalUpdateObjectPosition()
    {
        if (localCoord)
            LocalPosition = targetPosition;
        else
            Position = targetPosition;
        (previousX, previousY) = (targetPosition.X, targetPosition.Y);
    }
}
