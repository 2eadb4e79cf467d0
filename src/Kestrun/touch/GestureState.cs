namespace Kestrun.Touch;

/// <summary>Where a gesture stands. A press, release, tap or flick reports only <see cref="Ended"/>.</summary>
public enum GestureState
{
    Idle,
    Possible,
    Began,
    Changed,
    Ended,
    Cancelled,
    Failed,
}
