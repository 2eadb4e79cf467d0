/*
 * Moves its own object from FromPoint to ToPoint over a board shrunk to ZoomStart, then scales the
 * board to ZoomEnd while the object goes to its final place. OnCreated takes ZoomEnd from the
 * scale the board has at that time, so it has to run before Travel shrinks the board. Without a
 * board the object still travels and the callback still comes.
 */
namespace Welmora.Board;

/// <summary>A travelling shot: it glides over the shrunken board from one point to another, and zooms in there.</summary>
public sealed class CameraTravelling : TzBagOTricks
{
    private const float ZoomEndWithoutBoard = 0.55f;
    private const float OpeningHold = 1;
    private const float UnitsPerSpeed = 100;

    public bool boardStartTrip;

    /// <summary>The scene's board host, unless set.</summary>
    public TzBagOTricks? objectToZoom;
    public Vector2 FromPoint;
    public Vector2 ToPoint;

    public float ZoomStart { get; set; } = 0.4f;

    public float ZoomEnd { get; set; }

    public void Travel(Action? onTravelCompleted)
    {
        if (!boardStartTrip)
        {
            onTravelCompleted.Fire();
            return;
        }

        SceneObject.XY = FromPoint;
        objectToZoom?.LocalScale = new Vector3(ZoomStart);
        var speed = TimingIndex.Board_CameraTravelling.Value * UnitsPerSpeed;
        new AsyncFlow().Execute([
            next => ExecuteDelayed(OpeningHold, next),
            next => TweenMoveTo(new() { XY = ToPoint, Speed = speed, EaseType = Ease.InOutCubic }, next),
            _ => ZoomCameraToAnchorPosition(ToPoint, ZoomEnd, ZoomEnd, onTravelCompleted),
        ]);
    }

    public void ZoomCameraToAnchorPosition(Vector2 toPoint, float scale, float zoomFactor, Action? onCompleted)
    {
        var zoom = new TweenArgs { Time = TimingIndex.BoardHost_CameraAnimiation.Value, EaseType = Ease.InOutQuad };
        objectToZoom?.TweenScaleTo(zoom with { XY = new Vector2(scale) });
        // Only the move calls back; the scaling beside it is given the same time. A factor of 0.4
        // takes an anchor at (100, 50) to (60, 30).
        TweenMoveTo(zoom with { XY = toPoint * (1 - zoomFactor) }, onCompleted);
    }

    protected override void OnCreated()
    {
        objectToZoom ??= Scenes.Find<BoardHost>();
        ZoomEnd = objectToZoom?.LocalScale.X ?? ZoomEndWithoutBoard;
    }
}
