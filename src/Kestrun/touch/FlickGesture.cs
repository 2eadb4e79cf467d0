namespace Kestrun.Touch;

/// <summary>Reports a touch that lifts some way from where it went down. Speed is not asked for, so that a mouse can flick too.</summary>
public sealed class FlickGesture : Gesture
{
    public event Action? Flicked;

    /// <summary>The least travel that counts, in design units.</summary>
    public float MinTravel { get; set; } = 25;

    /// <summary>The flick's travel in screen pixels, y up.</summary>
    public Vector2 ScreenFlickVector { get; private set; }

    internal override bool SharesChildTouches => true;

    private protected override void OnLastUp(Pointer pointer, bool isCancelled)
    {
        if (isCancelled || pointer.Travel < MinTravel)
            return;
        ScreenFlickVector = pointer.Position - pointer.Start;
        Report(GestureState.Ended, Flicked);
    }
}
