namespace Welmora.Menus;

/// <summary>One screen of the main menu. It only animates, and reports its presses to the controller by the button's name.</summary>
public abstract class SubMenu : TzBagOTricks
{
    protected const float WaitingDepth = 100;

    protected MainMenu MainMenu => field ??= GetComponentInParent<MainMenu>()!;

    public abstract void EnterMenu(Action? onCompleted = null);

    public abstract void ExitMenu(Action? onCompleted = null);

    protected abstract void ReleasedHandler(Gesture sender);

    /// <summary>Starts or stops listening to every button below an object.</summary>
    protected void ListenToButtons(SceneObject parent, bool listen)
    {
        foreach (var gesture in parent.GetComponentsInChildren<ReleaseGesture>())
        {
            gesture.StateChanged -= ReleasedHandler;
            if (listen)
                gesture.StateChanged += ReleasedHandler;
        }
    }
}
