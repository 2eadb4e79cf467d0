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

    /// <summary>Fits the list, its handle and its camera to a window that opens to a size.</summary>
    protected void PrepareList(Vector2 size, float listHeight)
    {
        var sheet = size + new Vector2(2 * SheetMargin);
        clipCamera.Viewport = Rect.Around(ScreenMiddle + OpenOffset, sheet);
        clipCamera.SceneObject.SetActive(true);
        content.DragCollider.Size = sheet with { Y = listHeight };
        content.DragCollider.Center = new Vector2(0, (content.offsetBottom - listHeight) / 2);
        content.scrollButton?.SceneObject.Parent?.LocalX = (size.X + WindowFrame.CollapsedSide) / 2 - WindowFrame.CableInset;
        content.ResetPosition();
    }

    protected override void OnClosing() => clipCamera.SceneObject.SetActive(false);
}
