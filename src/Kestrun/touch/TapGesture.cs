namespace Kestrun.Touch;

/// <summary>Reports a touch that lifts near where it went down.</summary>
public sealed class TapGesture : Gesture
{
    public event Action? Tapped;

    /// <summary>How far the touch may stray, in design units.</summary>
    public float MaxTravel { get; set; } = 40;

    private protected override void OnLastUp(Pointer pointer, bool isCancelled)
    {
        if (!isCancelled && pointer.Travel <= MaxTravel)
            Report(GestureState.Ended, Tapped);
    }
}
