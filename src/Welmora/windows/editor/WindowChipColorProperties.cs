namespace Welmora.Windows;

/// <summary>A picker window whose content is a list that scrolls behind a clip camera, with a handle on the frame's right cable.</summary>
public abstract class WindowChipColorProperties : PickerWindow
{
    /// <summary>How much of the sheet shows beyond the window's size, on each side.</summary>
    public const float SheetMargin = 88;

    public required DragNamesResult content;
    public required ClipCamera clipCamera;

    public event Action? Collapsed { add => CallClose += value; remove => CallClose -= value; }

    public event Action? Dismissed { add => Close += value; remove => Close -= value; }

    public SceneObject GetContentArea() => content.SceneObject;

    public void CloseWindow() => Dismiss();

    /// <summary>Shows as much of the list as lies on the sheet of a window that opens to a size.</summary>
    protected void ActivateClipCamera(Vector2 size)
    {
        clipCamera.Viewport = Rect.Around(ScreenMiddle + OpenOffset, SheetOf(size));
        clipCamera.SceneObject.SetActive(true);
    }

    /// <summary>Fits the list and its handle to a window that opens to a size, and scrolls to the top.</summary>
    protected void SetDragAreaSize(Vector2 size, float listHeight)
    {
        content.DragCollider.Size = SheetOf(size) with { Y = listHeight };
        content.DragCollider.Center = new Vector2(0, (content.offsetBottom - listHeight) / 2);
        content.scrollButton?.SceneObject.Parent?.LocalX = (size.X + WindowFrame.CollapsedSide) / 2 - WindowFrame.CableInset;
        content.ResetPosition();
    }

    protected override void OnClosing() => clipCamera.SceneObject.SetActive(false);

    private static Vector2 SheetOf(Vector2 size) => size + new Vector2(2 * SheetMargin);
}
