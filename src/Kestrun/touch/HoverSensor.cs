namespace Kestrun.Touch;

/// <summary>Tells when the mouse comes over its object's touch area and when it leaves.</summary>
public sealed class HoverSensor : Component
{
    private Vector2? lastPosition;
    private bool isOver;

    public event Action? Entered;
    public event Action? Exited;

    protected internal override void OnUpdate()
    {
        if (lastPosition == Pointers.Position)
            return;
        lastPosition = Pointers.Position;
        var wasOver = isOver;
        isOver = Pointers.HitTest(Pointers.Position)?.SceneObject == SceneObject;
        if (isOver != wasOver)
            (isOver ? Entered : Exited)?.Invoke();
    }
}
