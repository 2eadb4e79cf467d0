using Kestrun.Drawing;

namespace Kestrun.Touch;

/// <summary>Reports a moving touch: <c>Began</c> once, <c>Changed</c> with every movement, then <c>Ended</c> or <c>Cancelled</c>.</summary>
public sealed class DragGesture : Gesture
{
    public event Action? Started;
    public event Action? Moved;
    public event Action? Completed;

    /// <summary>How far the touch must go, in design units, before it is a drag.</summary>
    public float Threshold { get; set; } = 4;

    /// <summary>The world distance covered since the last report. The reports of a drag add up to the finger's whole travel.</summary>
    public Vector3 DeltaPosition { get; private set; }

    /// <summary>Where the touch was when the drag took it: where it went down, or where it was held when the drag began to take touches.</summary>
    private Vector2 takenAt;

    internal override bool SharesChildTouches => true;

    private protected override bool TakesUpHeldTouches => true;

    private protected override void OnFirstDown(Pointer pointer) => takenAt = pointer.Position;

    private protected override void OnMoved(Pointer pointer)
    {
        if (IsUnderWay)
        {
            DeltaPosition = (pointer.WorldPosition - Camera.ScreenToWorld(pointer.Previous)).WithZ(0);
            Report(GestureState.Changed, Moved);
        }
        else if (Vector2.Distance(takenAt, pointer.Position) / Screen.PixelsPerUnit >= Threshold)
        {
            // What the touch did before the drag took it is not the drag's: the object stood still meanwhile.
            DeltaPosition = (pointer.WorldPosition - Camera.ScreenToWorld(takenAt)).WithZ(0);
            Report(GestureState.Began, Started + Moved);
        }
    }

    private protected override void OnLastUp(Pointer pointer, bool isCancelled)
    {
        DeltaPosition = Vector3.Zero;
        if (IsUnderWay)
            Report(GestureState.Ended, Completed);
    }
}
