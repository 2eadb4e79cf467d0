namespace Welmora.Windows;

/// <summary>
/// A list that is dragged up and down between two bounds. It sits on the node that holds the rows, beside a box collider as
/// tall as the list and a drag gesture, and tells the rows whether the press that they see end was a drag.
/// </summary>
public class DragNamesResult : TzBagOTricks
{
    private const float AreaWidth = 1000;
    private const float AreaTop = 50;

    public MainMenuDropDownScrollButton? scrollButton;

    /// <summary>The layers whose colliders count as the drag area; without any, what shows of the list's own collider does.</summary>
    public Layers? layerToRaycast;

    /// <summary>The local y of the list at its top.</summary>
    public float boundTop = -242;

    /// <summary>The list's height less this is its local y at its end.</summary>
    public float offsetBottom = 420;

    public float minHeightToEnableDrag = 190;

    private Vector3 historyLocalPosition;
    private Vector3? originalLocalPosition;
    private bool validDragAreaPressed;
    private bool dragged;

    public BoxCollider DragCollider => field ??= Require<BoxCollider>();

    private float Height => DragCollider.Size.Y;
    private float BoundBottom => Math.Max(Height - offsetBottom, boundTop);

    public void Initialize() => originalLocalPosition = historyLocalPosition = LocalPosition;

    /// <summary>Sizes the area for a list that hangs down from just above the node.</summary>
    public void UpdateArea(float height)
    {
        EnsureInitialized();
        DragCollider.Size = new Vector2(AreaWidth, height);
        DragCollider.Center = DragCollider.Center with { Y = AreaTop - height / 2 };
        RefreshScrollButton();
    }

    /// <summary>Sizes the area for a list of standard rows, of which three show around the node while the list is at its top.</summary>
    public void FitRows(int count)
    {
        DragCollider.Size = DragCollider.Size with { Y = count * ShopScrollButtons.RowHeight };
        DragCollider.Center = DragCollider.Center with { Y = -ShopScrollButtons.ScrollLength(count) / 2 };
    }

    public void ResetArea()
    {
        UpdateArea(0);
        ReturnToStart();
    }

    public void ResetPosition()
    {
        EnsureInitialized();
        ReturnToStart();
        scrollButton?.Hide();
        RefreshScrollButton();
    }

    /// <summary>Moves the list within its bounds. One that is out of bounds is only snapped back.</summary>
    public void MoveArea(float deltaPosition)
    {
        var isInBounds = LocalY >= boundTop && LocalY <= BoundBottom;
        LocalY = Math.Clamp(LocalY + (isInBounds ? deltaPosition : 0), boundTop, BoundBottom);
    }

    /// <summary>Whether the list has been dragged or has moved since the last press.</summary>
    public bool Dragged() => dragged || LocalPosition != historyLocalPosition;

    public bool RaycastOnDragArea() => IsOnDragArea(Pointers.WorldPosition);

    protected virtual void DragHandleStateChanged(Gesture gesture)
    {
        if (Height < minHeightToEnableDrag || !validDragAreaPressed
            || gesture is not DragGesture { State: GestureState.Began or GestureState.Changed } drag)
            return;
        dragged = true;
        MoveArea(drag.DeltaPosition.Y);
        scrollButton?.UpdateInversePosition(drag.DeltaPosition.Y);
    }

    protected override void OnFirstFrame() => EnsureInitialized();

    // The rows take the presses on them, so the list hears of every press instead.
    protected override void OnActivated()
    {
        Pointers.Pressed += OnPressed;
        Require<DragGesture>().StateChanged += DragHandleStateChanged;
    }

    protected override void OnDeactivated()
    {
        Pointers.Pressed -= OnPressed;
        Require<DragGesture>().StateChanged -= DragHandleStateChanged;
    }

    private void EnsureInitialized()
    {
        if (originalLocalPosition is null)
            Initialize();
    }

    private void ReturnToStart() => LocalPosition = originalLocalPosition ?? LocalPosition;

    private bool IsOnDragArea(Vector2 point) => layerToRaycast is { } layers
        ? Colliders.At(point, layers).Count > 0
        : DragCollider.Contains(point) && Camera.Shows(SceneObject, point);

    private void OnPressed(Pointer pointer)
    {
        if (Require<DragGesture>().ActivePointers.Count == 0)
            (validDragAreaPressed, dragged, historyLocalPosition) = (IsOnDragArea(pointer.WorldPosition), false, LocalPosition);
    }

    private void RefreshScrollButton()
    {
        if (scrollButton is not null && Height > minHeightToEnableDrag)
        {
            scrollButton.Show();
            scrollButton.UpdateInversePosition(0);
            return;
        }

        scrollButton?.Hide();
        ReturnToStart();
    }
}
