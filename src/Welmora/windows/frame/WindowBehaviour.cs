namespace Welmora.Windows;

/// <summary>
/// The base of the framed pop-up windows. One flies in collapsed, grows to a size over a dimming layer, and leaves the same way.
/// It animates while the game is paused; a request made while it animates is dropped, callback and all.
/// </summary>
public class WindowBehaviour : TzBagOTricks
{
    private const Ease WindowResizeEasyType = Ease.OutCirc;

    public static readonly IReadOnlyDictionary<SizeType, Vector2> SizesMap = new Dictionary<SizeType, Vector2>
    {
        [SizeType.FullScreen] = WindowFrame.Tiles(20, 9),
        [SizeType.ConfirmationScreen] = WindowFrame.Tiles(9, 5),
        [SizeType.SmallInformationScreen] = WindowFrame.Tiles(16, 3),
        [SizeType.MiniInformationScreen] = WindowFrame.Tiles(5, 1),
    };

    public bool enableModal = true;
    public bool enableDismissWindowsByModalTouch = true;

    /// <summary>Where the window flies from and back to; above the screen when there is none.</summary>
    public SceneObject? returnPoint;

    /// <summary>The layer that all windows share is used when there is none.</summary>
    public ModalLayer? modalLayer;

    private bool isShown;

    /// <summary>An opening starts.</summary>
    public event Action? Open;

    /// <summary>A dismissal has shrunk the frame, and the window starts to fly back.</summary>
    public event Action? Collapsed;

    /// <summary>A dismissal has ended; its own callback follows.</summary>
    public event Action? Close;

    public enum SizeType { FullScreen, ConfirmationScreen, SmallInformationScreen, MiniInformationScreen }

    public bool IsAnimating { get; private set; }

    public virtual float WindowResizeAnimationTime => TimingIndex.UI_Window_Presentation.Value;

    protected WindowFrame Frame => field ??= new WindowFrame(this, WindowResizeEasyType);

    private float FlightTime => 2 * WindowResizeAnimationTime;

    public SceneObject GetContentArea() => Frame.Content.SceneObject;

    public Vector3 ReturnPoint() => returnPoint.OrNull()?.XY.WithZ(ZOrderIndex.Window.Value) ?? WindowFrame.DefaultReturnPoint;

    public void ResetWindow() => Position = ReturnPoint();

    public void AnimateWindowResize(float width, float height, Action? onCompleted = null, float? time = null) =>
        Frame.Resize(new Vector2(width, height), time ?? WindowResizeAnimationTime, onCompleted);

    public virtual void Show(Action? onCompleted = null) => ShowToSizeType(SizeType.FullScreen, onCompleted);

    public virtual void ShowToSizeType(SizeType sizeType, Action? onCompleted = null)
    {
        if (IsAnimating)
            return;
        TimeScaleBehaviour.instance?.ResetTimeScale();
        TzSound.Instance.PauseAllAudioEffects();
        Open.Fire();
        Tweens.Resume(SceneObject, includeChildren: true);
        IsAnimating = isShown = true;
        modalLayer?.ModalPressed -= CloseWindowByModalTouch;
        if (enableModal)
            (modalLayer = WindowFrame.ModalLayerOrShared(modalLayer)).Show(ZOrderIndex.Window_ModalLayer.Value);
        new AsyncFlow().Execute([
            next => Frame.FlyIn(ReturnPoint(), FlightTime, next),
            next => Frame.Grow(SizesMap[sizeType], WindowResizeAnimationTime, next),
            _ =>
            {
                IsAnimating = false;
                if (enableModal)
                    modalLayer?.ModalPressed += CloseWindowByModalTouch;
                onCompleted.Fire();
            },
        ]);
    }

    public virtual void Dismiss(Action? onCompleted = null) => Dismiss(WindowResizeAnimationTime, onCompleted);

    /// <summary>Closes the window, taking <paramref name="time"/> to shrink it.</summary>
    public virtual void Dismiss(float time, Action? onCompleted = null)
    {
        // A finger may lift from a window that has long closed, and the dimmer and the pause may be another's by then.
        if (IsAnimating || !isShown)
            return;
        (IsAnimating, isShown) = (true, false);
        modalLayer?.ModalPressed -= CloseWindowByModalTouch;
        new AsyncFlow().Execute([
            next => Frame.Shrink(time, next),
            next =>
            {
                Collapsed.Fire();
                Frame.FlyOut(ReturnPoint(), FlightTime, next);
            },
            next => HideModalLayer(next),
            _ =>
            {
                Z = FarZ;
                IsAnimating = false;
                Close.Fire();
                TzSound.Instance.ResumeAllAudioEffects();
                onCompleted.Fire();
            },
        ]);
    }

    public virtual void CloseWindowByModalTouch()
    {
        if (enableDismissWindowsByModalTouch)
            Dismiss();
    }

    protected override void OnFirstFrame()
    {
        if (!IsAnimating)
            Frame.Collapse();
    }

    protected override void OnDestroyed() => modalLayer?.ModalPressed -= CloseWindowByModalTouch;

    private void HideModalLayer(Action onCompleted)
    {
        if (enableModal && modalLayer.Exists())
            modalLayer.Hide(onCompleted);
        else
            onCompleted();
    }
}
