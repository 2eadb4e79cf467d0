namespace Kestrun.Touch;

/// <summary>Reports as soon as a touch goes down.</summary>
public sealed class PressGesture : Gesture
{
    public event Action? Pressed;

    private protected override void OnFirstDown(Pointer pointer) => Report(GestureState.Ended, Pressed);
}
