namespace Welmora.Windows;

/// <summary>
/// An editor window whose closed frame holds the item that is chosen now. It flies to the middle of the screen, and grows there
/// to show all that can be chosen. A request made while it animates is dropped, callback and all.
/// </summary>
public abstract class PickerWindow : EditorWindow
{
    private const Ease WindowResizeEasyType = Ease.OutCirc;

    /// <summary>From the middle of the screen to that of the open frame, which leaves room for the title over it.</summary>
    public static readonly Vector2 OpenOffset = new(0, -20);

    public required TzBagOTricks itemToPick;

    private Vector3 itemToPickPositionOnWindowCollapsed;

    /// <summary>Whether it stands open and at rest. A finger may stay on a choice, and lift long after the window has closed.</summary>
    public bool TakesChoices { get; private set; }

    protected WindowFrame Frame => field ??= new WindowFrame(this, WindowResizeEasyType);

    private static Vector2 HalfPoint => GetCameraCenter() + OpenOffset - new Vector2(WindowFrame.CollapsedSide / 2);

    public virtual void ShowToSizeType(Vector2 size, Action? onCompleted = null)
    {
        if (IsAnimating)
            return;
        ComeForward();
        new AsyncFlow().Execute([
            next => TweenMoveTo(new() { XY = HalfPoint, Time = WindowResizeAnimationTime, EaseType = Ease.OutBack }, next),
            next =>
            {
                itemToPick.Z = FarZ;
                this.PlayCommon(clips => clips.windowsOpen);
                Unfold(contentScale: 1, size, next);
            },
            _ =>
            {
                (IsAnimating, TakesChoices) = (false, true);
                onCompleted.Fire();
            },
        ]);
    }

    /// <summary>Lays the window out open, without animation.</summary>
    public void ShowOpenDefault(Vector2 size)
    {
        Position = (HalfPoint - Frame.Size / 2).WithZ(OpenDepth);
        itemToPick.Z = FarZ;
        Frame.Content.LocalScale = Vector3.One;
        Frame.SetSize(size);
        TakesChoices = true;
    }

    public override void Dismiss(Action? onCompleted = null)
    {
        if (!TakesChoices)
            return;
        (IsAnimating, TakesChoices) = (true, false);
        OnClosing();
        new AsyncFlow().Execute([
            next => Unfold(contentScale: 0, -Frame.Size, next),
            next =>
            {
                ShowItemToPick();
                FlyHome(Ease.InBack, next);
            },
            _ => SettleInBox(onCompleted),
        ]);
    }

    /// <summary>Grows the frame by an amount, or shrinks it by a negative one.</summary>
    public void AnimateWindowResize(Vector2 toSize, Action? onCompleted = null) =>
        Frame.Resize(toSize, WindowResizeAnimationTime, onCompleted);

    protected void ShowItemToPick() => itemToPick.LocalPosition = itemToPickPositionOnWindowCollapsed;

    protected virtual void OnClosing() { }

    protected override void OnCreated()
    {
        base.OnCreated();
        itemToPickPositionOnWindowCollapsed = itemToPick.LocalPosition;
        Frame.Content.LocalScale = Vector3.UnitZ;
    }

    private void Unfold(float contentScale, Vector2 by, Action onCompleted)
    {
        Frame.Content.TweenScaleTo(new() { XY = new(contentScale), Time = WindowResizeAnimationTime, EaseType = WindowResizeEasyType });
        AnimateWindowResize(by, onCompleted);
    }
}
