namespace Welmora.Menus;

/// <summary>The handle on a rail beside a list. It follows the list, and dragging it moves the list.</summary>
public class MainMenuDropDownScrollButton : Component
{
    public DragNamesResult? dragNamesResult;
    public required Renderer scrollRail;

    /// <summary>Whether the handle starts at the top of its travel and runs the other way along its local y.</summary>
    public bool postionInverted;

    /// <summary>The part of the rail that the handle does not travel.</summary>
    public float offsetBottomScroll = 125;

    /// <summary>The part of the list that is not scrolled.</summary>
    public float offsetBottomCollider = 50;

    private float startY;

    public bool IsShowing => SceneObject.LocalScale.X > 0;

    // Measured on the rail itself, since the window around it may be scaled to nothing.
    private float Travel => scrollRail.LocalBounds.Height * scrollRail.SceneObject.LocalScale.Y - offsetBottomScroll;

    /// <summary>How far the list moves for each unit that the handle does.</summary>
    public float GetRatio() => ((dragNamesResult?.DragCollider.Size.Y ?? 0) - offsetBottomCollider - Travel) / Travel;

    public void UpdatePosition(float deltaPosition) =>
        SceneObject.LocalY = Math.Clamp(SceneObject.LocalY + (postionInverted ? -deltaPosition : deltaPosition), startY, startY + Travel);

    public void UpdateInversePosition(float deltaY) => UpdatePosition(GetRatio() is var ratio and not 0 ? -deltaY / ratio : 0);

    public void Show()
    {
        if (IsShowing)
            return;
        SceneObject.LocalScale = Vector3.One;
        SceneObject.LocalY = postionInverted ? startY : startY + Travel;
    }

    public void Hide() => SceneObject.LocalScale = Vector3.Zero;

    protected virtual void DragHandleStateChanged(Gesture gesture)
    {
        if (gesture is not DragGesture { State: GestureState.Began or GestureState.Changed } drag)
            return;
        UpdatePosition(drag.DeltaPosition.Y);
        dragNamesResult?.MoveArea(-drag.DeltaPosition.Y * GetRatio());
    }

    protected override void OnCreated() => startY = SceneObject.LocalY;

    protected override void OnActivated() => Require<DragGesture>().StateChanged += DragHandleStateChanged;

    protected override void OnDeactivated() => Require<DragGesture>().StateChanged -= DragHandleStateChanged;
}
