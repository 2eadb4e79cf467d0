namespace Welmora.Board;

/// <summary>The root of the board. The camera stays where it is; the board zooms by moving and scaling this object.</summary>
public sealed class BoardHost : BaseTarvelBehaviour
{
    public const float GlobalReferenceZoomScaleValue = 0.32f;
    public const float NearZoomScaleValue = 1;

    private const Ease CameraAnimationEaseType = Ease.InOutQuad;

    /// <summary>The scale at which the whole section is in view.</summary>
    public float GlobalLevelZoomScaleValue { get; private set; } = GlobalReferenceZoomScaleValue;

    /// <summary>Scales the board for a section, about the middle of the screen.</summary>
    public void PlaceBoardDefaultPosition(float globalLevelZoomScale)
    {
        GlobalLevelZoomScaleValue = globalLevelZoomScale;
        LocalScale = new Vector3(globalLevelZoomScale);
        SceneObject.XY = PositionThatCentres(ScreenMiddle, globalLevelZoomScale / GlobalReferenceZoomScaleValue);
    }

    public void CenterAndZoomInCamera(Vector3 toPoint, Action? onCompleted) =>
        ZoomCameraToRelativePoint(toPoint, NearZoomScaleValue, NearZoomScaleValue / GlobalLevelZoomScaleValue, onCompleted);

    public void ZoomCameraFromRelativePointToGlobal(Vector3 toPoint, Action? onCompleted) =>
        ZoomCameraToRelativePoint(toPoint, GlobalLevelZoomScaleValue, GlobalLevelZoomScaleValue, onCompleted);

    /// <summary>
    /// Brings a world point to the middle of the screen; the factor is the new scale over the old. At that scale already, nothing moves.
    /// </summary>
    public void ZoomCameraToRelativePoint(Vector3 toPoint, float scale, float zoomFactor, Action? onCompleted)
    {
        if (scale == LocalScale.X)
        {
            onCompleted.Fire();
            return;
        }

        // The scale goes first, so that it too has arrived when the move calls back.
        var zoom = new TweenArgs { Time = TimingIndex.BoardHost_CameraAnimiation.Value, EaseType = CameraAnimationEaseType };
        TweenScaleTo(zoom with { XY = new Vector2(scale) });
        TweenMoveTo(zoom with { XY = PositionThatCentres(toPoint.XY, zoomFactor) }, onCompleted);
    }

    protected override void OnCreated() => LocalScale = new Vector3(GlobalReferenceZoomScaleValue);

    private Vector2 PositionThatCentres(Vector2 point, float zoomFactor) => ScreenMiddle - (point - SceneObject.XY) * zoomFactor;
}
