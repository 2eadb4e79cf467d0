namespace Welmora.Minigames.Drawers;

/// <summary>The part of a drawer that slides. A tap opens or closes it, unless the scene has it pulled by hand.</summary>
public sealed class DrawersHandle : DraggableObject
{
    private const float maxXPositionToAutoClose = 380;
    private const float OpenSoundDelay = 0.05f, ShutSoundDelay = 0.2f;

    /// <summary>True: a tap toggles the drawer. False: the player pulls it.</summary>
    public bool automaticOpenClose = true;

    private bool isHeld;

    private DrawersDrawer DrawerParent => field ??= GetComponentInParent<DrawersDrawer>()!;

    public void OpenDrawer(bool animate, Action? onCompleted = null)
    {
        if (animate)
            Slide(DrawersManager.MaxOpenDrawerXPosition, Ease.InSine, OpenSoundDelay, onCompleted);
        else
            X = DrawersManager.MaxOpenDrawerXPosition;
    }

    public void CloseDrawer(bool animate, Action? onCompleted = null)
    {
        if (!animate)
        {
            X = DrawersDrawer.ClosedDrawerXPosition;
            return;
        }

        DrawerParent.PlayShutSound(ShutSoundDelay);
        Slide(DrawersDrawer.ClosedDrawerXPosition, Ease.OutBounce, 0, onCompleted);
    }

    /// <summary>Keeps the drag's target on the drawer's rail.</summary>
    public void AdjustToBounds() => targetPosition = Position with
    {
        X = Math.Clamp(targetPosition.X, DrawersDrawer.ClosedDrawerXPosition, DrawersManager.MaxOpenDrawerXPosition),
    };

    // The drag of a piece in the drawer reaches the handle too, so it follows only a touch that began on itself.
    public override void UpdateObjectPosition()
    {
        if (!isHeld)
            return;
        AdjustToBounds();
        base.UpdateObjectPosition();
    }

    protected override void OnCreated()
    {
        DrawerParent.SceneObject.Child("Container").SetParent(SceneObject);
        TransformGesture.Enabled = !automaticOpenClose;
        Require<PressGesture>().Pressed += OnPressed;
        Require<ReleaseGesture>().Released += OnReleased;
    }

    // The sound ends by itself too, since a slide may be frozen or stopped half-way.
    private void Slide(float x, Ease ease, float soundDelay, Action? onCompleted)
    {
        var sound = SoundManagerTheDrawers.InstanceSound.DrawerMovement;
        TzSound.Instance.PlayEffect(sound, soundDelay, SceneObject);
        TweenMoveTo(
            new() { X = x, Time = TimingIndex.Chanquest_Drawers_OpenAndCloseDrawer.Value, EaseType = ease },
            (() => TzSound.Instance.StopEffect(sound, target: SceneObject)) + onCompleted);
    }

    private void OnPressed()
    {
        if (!Enabled || !DrawersManager.Instance.EnableInteraction)
            return;
        DrawerParent.PlayOnce(SoundManagerTheDrawers.InstanceSound.OpenDrawer);
        if (automaticOpenClose)
            DrawerParent.Status = DrawerParent.Status == DrawerStatus.Open ? DrawerStatus.Close : DrawerStatus.Open;
        else
            (isHeld, targetPosition) = (true, Position);
    }

    private void OnReleased()
    {
        if (isHeld && X < maxXPositionToAutoClose)
            DrawerParent.Status = DrawerStatus.Close;
        isHeld = false;
    }
}
