namespace Kestrun.Drawing;

/// <summary>Tells when its object's renderer comes into view and, having been seen, when it leaves again.</summary>
public sealed class ViewWatcher : Component
{
    public event Action? Entered;
    public event Action? Left;

    public bool IsInView { get; private set; }

    protected internal override void OnLateUpdate()
    {
        if (Require<Renderer>().IsInView == IsInView)
            return;
        IsInView = !IsInView;
        (IsInView ? Entered : Left)?.Invoke();
    }

    protected override void OnDeactivated() => IsInView = false;
}
