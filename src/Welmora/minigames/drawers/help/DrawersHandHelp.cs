namespace Welmora.Minigames.Drawers;

/// <summary>
/// The guided play's hand. The drawers that it opens, the pieces that it drags and the lights that it switches are the real ones.
/// </summary>
public sealed class DrawersHandHelp : TzBagOTricks
{
    /// <summary>The switches in the order in which the hand shows them; the first is the purple one.</summary>
    public static readonly int[] SwitchOrder = [1, 0, 2];

    private const float MoveTime = 1, HideTime = 0.5f, SwitchOffTime = 0.2f, DragTime = 0.75f;
    private const float LookTime = 0.8f;
    private const float HandleAngle = 45;

    /// <summary>The lifted chest of drawers is this deep, and the hand moves in front of all of it.</summary>
    private const float ChestDepth = 29;

    private static readonly Vector2 Aim = new(40, 0), PieceAim = new(0, 50), DropPoint = new(250, 50);

    private static DrawersLightManager Lights => DrawersLightManager.Instance;

    private HandHelp HandHelp => field ??= HandHelp.Create(SceneObject);

    private DrawersIntrusiveHelp IntrusiveHelp => GetComponentInParent<DrawersChanquest>()!.intrusiveHelp;

    public void HideOut(Action? onCompleted) => HandHelp.HideOut(onCompleted, HideTime);

    /// <summary>The callback comes as the drawer begins to slide.</summary>
    public void OpenDrawerWithHand(int drawerToSearch, Action? onCompleted, bool onlyMoveHand)
    {
        var drawer = DrawersManager.Instance.Drawers[drawerToSearch - 1];
        Reach(drawer.Handler, onlyMoveHand, MoveTime, HandleAngle, (() => drawer.Status = DrawerStatus.Open) + onCompleted);
    }

    public void CloseDrawerWithHand(int drawerToSearch, Action? onCompleted)
    {
        var drawer = DrawersManager.Instance.Drawers[drawerToSearch - 1];
        HandHelp.MoveTo(InFront(drawer.Handler.Position.XY + Aim), MoveTime, () =>
        {
            drawer.Status = DrawerStatus.Close;
            HideOut(onCompleted);
        });
    }

    public void AnimateOpenSingleDrawer(int drawerToOpen, Action? onCompleted) =>
        OpenDrawerWithHand(drawerToOpen, () => HideOut(onCompleted), onlyMoveHand: false);

    /// <summary>Drags a piece out of its open drawer and lets it go, as a player would.</summary>
    public void DragItem(DrawersItemPiece pieceToDrag, Action? onCompleted) => new AsyncFlow().Execute([
        next => HandHelp.ShowUp(InFront(pieceToDrag.Position.XY + PieceAim), next, MoveTime, animate: false),
        next =>
        {
            pieceToDrag.BeginMovement(noReplaceZPosition: true);
            HandHelp.SceneObject.SetParent(pieceToDrag.SceneObject);
            pieceToDrag.TweenMoveTo(new() { XY = GetCameraCenter() + DropPoint, Time = DragTime, EaseType = Ease.InOutQuart }, next);
        },
        _ =>
        {
            HandHelp.SceneObject.SetParent(SceneObject);
            pieceToDrag.EndMovement();
            onCompleted.Fire();
        },
    ]);

    public void SwitchLightWithHand(DrawersLightSwitch switchLight, Action? onCompleted, bool onlyMoveHand, bool turnOff)
    {
        Action<DrawersLightColor> flip = turnOff ? Lights.SwitchOffLight : Lights.SwitchOnLight;
        Reach(switchLight, onlyMoveHand, turnOff && onlyMoveHand ? SwitchOffTime : MoveTime, 0,
            (() => flip(switchLight.lightColor)) + onCompleted);
    }

    /// <summary>Switches each of the scene's lights on and off. After a skip, the ones that remain are left out.</summary>
    public void SwitchLightsWithHand(Action? onCompleted) => new AsyncFlow().Execute([
        .. SwitchOrder.Take(Lights.HowManySwitchColorHasScene()).Select(BaseAsyncFlow.FlowAction (position, index) => next =>
        {
            if (index > 0 && IntrusiveHelp.SkipHelpSelected)
                next();
            else
                TryLight(Lights.GetLightSwitch(position)!, onlyMoveHand: index > 0, next);
        }),
        _ => HideOut(onCompleted),
    ]);

    public void SwitchOffLightsWithHand(Action? onCompleted)
    {
        if (Lights.GetSwitchLightActive() is { } active)
            SwitchLightWithHand(active, () => HideOut(onCompleted), onlyMoveHand: false, turnOff: true);
        else
            onCompleted.Fire();
    }

    private void TryLight(DrawersLightSwitch lightSwitch, bool onlyMoveHand, Action onCompleted) => new AsyncFlow().Execute([
        next => SwitchLightWithHand(lightSwitch, next, onlyMoveHand, turnOff: false),
        next => ExecuteDelayed(LookTime, next),
        _ => SwitchLightWithHand(lightSwitch, onCompleted, onlyMoveHand: true, turnOff: true),
    ]);

    private void Reach(MireboltBehaviour control, bool onlyMoveHand, float time, float angle, Action? onArrived)
    {
        var target = InFront(control.Position.XY + Aim);
        if (onlyMoveHand)
            HandHelp.MoveTo(target, time, onArrived, animate: true, angle: angle);
        else
            HandHelp.ShowUp(target, onArrived, time, angle);
    }

    private Vector3 InFront(Vector2 point) => point.WithZ(IntrusiveHelp.ZOrderVisible - ChestDepth);
}
