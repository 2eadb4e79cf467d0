namespace Kestrun.Touch;

/// <summary>Reports when the last touch that went down on the object lifts, wherever it then is.</summary>
public sealed class ReleaseGesture : Gesture
{
    public event Action? Released;

    private protected override void OnLastUp(Pointer pointer, bool isCancelled) => Report(GestureState.Ended, Released);
}
