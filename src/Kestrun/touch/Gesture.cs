using Kestrun.Drawing;

namespace Kestrun.Touch;

/// <summary>Recognises one kind of touch on its object's collider, or on that of a descendant with no gestures of its own.</summary>
public abstract class Gesture : Component
{
    private readonly List<Pointer> pointers = [];
    private Pointer? lastPointer;

    /// <summary>Raised whenever <see cref="State"/> is set, before the gesture's own event.</summary>
    public event Action<Gesture>? StateChanged;

    public GestureState State { get; private set; }
    public IReadOnlyList<Pointer> ActivePointers => pointers;

    /// <summary>Where the pointer that last acted on the gesture was.</summary>
    public Vector2 ScreenPosition { get; private set; }

    public Vector2 WorldPosition => Camera.ScreenToWorld(ScreenPosition);

    /// <summary>How fast the pointer that last acted on the gesture goes, in world units a second; as it lifts, its throw.</summary>
    public Vector2 WorldVelocity => lastPointer?.WorldVelocity ?? Vector2.Zero;

    /// <summary>Whether it also hears touches that a descendant's gestures have taken.</summary>
    internal virtual bool SharesChildTouches => false;

    /// <summary>
    /// Whether a touch that went down on its object while it took none, and is still held on it, is taken up once it begins to: a child
    /// presses what is still on its way in, and holds on. A tap or a press is heard only from the touches that it saw go down.
    /// </summary>
    private protected virtual bool TakesUpHeldTouches => false;

    private protected bool IsUnderWay => State is GestureState.Began or GestureState.Changed;

    /// <summary>Drops the touches in hand; the gesture hears nothing more until the next one goes down.</summary>
    public void Cancel()
    {
        pointers.Clear();
        if (IsUnderWay)
            Report(GestureState.Cancelled);
        State = GestureState.Idle;
    }

    internal void Take(Pointer pointer)
    {
        if (!IsActive)
            return;
        pointers.Add(pointer);
        (ScreenPosition, lastPointer) = (pointer.Position, pointer);
        if (pointers.Count == 1)
        {
            State = GestureState.Possible;
            OnFirstDown(pointer);
        }
    }

    internal void Follow(Pointer pointer)
    {
        if (pointers is not [var first, ..] || first != pointer)
            return;
        (ScreenPosition, lastPointer) = (pointer.Position, pointer);
        OnMoved(pointer);
    }

    internal void LetGo(Pointer pointer, bool isCancelled)
    {
        if (!pointers.Remove(pointer) || pointers.Count > 0)
            return;
        (ScreenPosition, lastPointer) = (pointer.Position, pointer);
        OnLastUp(pointer, isCancelled);
        State = GestureState.Idle;
    }

    protected override void OnActivated()
    {
        if (!TakesUpHeldTouches)
            return;
        foreach (var pointer in Pointers.Active)
        {
            if (!pointers.Contains(pointer) && Pointers.IsHeldOn(pointer, this))
                Take(pointer);
        }
    }

    protected override void OnDeactivated() => Cancel();

    protected override void OnCloned()
    {
        pointers.Clear();
        lastPointer = null;
        State = GestureState.Idle;
    }

    private protected virtual void OnFirstDown(Pointer pointer) { }

    /// <summary>The oldest of the gesture's pointers has moved.</summary>
    private protected virtual void OnMoved(Pointer pointer) { }

    private protected virtual void OnLastUp(Pointer pointer, bool isCancelled) { }

    private protected void Report(GestureState state, Action? ownEvent = null)
    {
        State = state;
        Log.Guard(StateChanged, this);
        Log.Guard(ownEvent);
    }
}
