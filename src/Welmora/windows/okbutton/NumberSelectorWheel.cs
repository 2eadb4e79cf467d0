namespace Welmora.Windows;

/// <summary>A disc of 24 numbers that follows the finger and snaps to a cell. Turning it anticlockwise counts up.</summary>
public sealed class NumberSelectorWheel : TzBagOTricks
{
    public const int NumberOfCells = 24;
    public const float CellArch = 360f / NumberOfCells;

    private const float SnapSpeedFactor = 20;
    private const float UnthrownSnapTime = 0.15f;
    private const float LabelTime = 0.2f;

    // The snap's speed follows the throw, so after a slighter one it would creep for seconds.
    private const float LeastThrow = 0.25f;

    // The throw is the finger's speed over the last moments of the turn, as the distance it covers in one update. A finger that
    // has rested this long before it lifts throws nothing. The speed is not read from the last report alone, which covers as little
    // as a mouse's thousandth of a second or as much as a slow frame.
    private const float ThrowWindow = 0.1f;

    private static readonly Rect DismissedClip = new(0, 0.4491488f, 0.55f, 0.5508512f);

    public required BlinkSprite lightsWheel;
    public required TzBagOTricks confirmText;

    private TzBagOTricks wheelTexture = null!;
    private readonly List<(float Time, Vector3 Travel)> trail = [];
    private float deltaAngleInit;
    private float angleOffset;

    public int SelectedValue => (int)MathF.Round(WheelTextureTransform.LocalAngle / CellArch) % NumberOfCells + 1;
    public SceneObject WheelTextureTransform => wheelTexture.SceneObject;

    public void OnPresented()
    {
        Enabled = lightsWheel.ActiveBlink = true;
        confirmText.LocalScale = Vector3.One;
        wheelTexture.Require<ClippedSpriteRenderer>().Clip = Rect.Unit;
    }

    public void OnDismissed()
    {
        DisactivateInteraction();
        lightsWheel.ActiveBlink = false;
        WheelTextureTransform.LocalAngle = 0;
        wheelTexture.Require<ClippedSpriteRenderer>().Clip = DismissedClip;
    }

    public void DisactivateInteraction()
    {
        Tweens.Stop(WheelTextureTransform);
        Enabled = false;
    }

    public void AutomaticMoveToCell(float delta)
    {
        SetLights(blinking: false, alpha: 1);
        MoveToCell(delta);
    }

    /// <summary>Snaps to the cell nearest to where a further turn of so many degrees would end.</summary>
    public void MoveToCell(float momentum)
    {
        var angle = WheelTextureTransform.LocalAngle;
        var target = MathF.Round((angle + momentum) / CellArch) % NumberOfCells * CellArch;
        var distance = Math.Abs(Maths.DeltaAngle(angle, target));
        var speed = SnapSpeedFactor * MathF.Sqrt(Math.Abs(momentum));
        var time = Math.Abs(momentum) >= LeastThrow ? distance / speed : UnthrownSnapTime;
        if (distance > 0)
            PlayOnce(TzSound.Instance.Encaje2);
        new AsyncFlow().Execute([
            next => wheelTexture.TweenRotateTo(new()
            {
                Z = target, Time = time, IsLocal = true, EaseType = Ease.OutBack, OnCompleted = next,
            }),
            next => confirmText.TweenScaleTo(new() { XY = Vector2.One, Time = LabelTime, EaseType = Ease.OutBack, OnCompleted = next }),
            _ => SetLights(blinking: true, alpha: 1),
        ]);
    }

    protected override void OnCreated() => wheelTexture = Child<TzBagOTricks>("WheelTexture");

    protected override void OnActivated()
    {
        Require<PressGesture>().Pressed += HandlePressGestureStateChanged;
        Require<DragGesture>().Moved += HandlePanGestureStateChanged;
        Require<ReleaseGesture>().Released += HandleReleaseGestureStateChanged;
    }

    protected override void OnDeactivated()
    {
        Require<PressGesture>().Pressed -= HandlePressGestureStateChanged;
        Require<DragGesture>().Moved -= HandlePanGestureStateChanged;
        Require<ReleaseGesture>().Released -= HandleReleaseGestureStateChanged;
    }

    private void HandlePressGestureStateChanged()
    {
        SetLights(blinking: false, alpha: 0);
        Tweens.Stop(WheelTextureTransform);
        confirmText.TweenScaleTo(new() { XY = Vector2.Zero, Time = LabelTime, EaseType = Ease.InBack });
        trail.Clear();
        trail.Add((Time.UnscaledElapsed, Vector3.Zero));
        deltaAngleInit = FingerAngle(Require<PressGesture>());
        angleOffset = WheelTextureTransform.LocalAngle - deltaAngleInit;
    }

    private void HandlePanGestureStateChanged()
    {
        var drag = Require<DragGesture>();
        var fingerAngle = FingerAngle(drag);
        Follow(drag.DeltaPosition);
        WheelTextureTransform.LocalAngle = fingerAngle + angleOffset;
        if (Math.Abs(Maths.DeltaAngle(deltaAngleInit, fingerAngle)) <= CellArch)
            return;
        PlayOnce(TzSound.Instance.Encaje2);
        deltaAngleInit = fingerAngle;
    }

    private void HandleReleaseGestureStateChanged()
    {
        var thrown = Throw();
        MoveToCell(thrown.Length() * (thrown.X > 0 ? -1 : 1));
    }

    /// <summary>Notes how far the finger has come. The first sample kept is the last one from before the window.</summary>
    private void Follow(Vector3 delta)
    {
        var now = Time.UnscaledElapsed;
        if (trail.Count == 0)
            trail.Add((now, Vector3.Zero));
        trail.Add((now, trail[^1].Travel + delta));
        while (trail.Count > 2 && trail[1].Time <= now - ThrowWindow)
            trail.RemoveAt(0);
    }

    private Vector3 Throw()
    {
        if (trail.Count < 2)
            return Vector3.Zero;
        var (lastTime, travel) = trail[^1];
        if (Time.UnscaledElapsed - lastTime > ThrowWindow)
            return Vector3.Zero;
        var start = trail[0];
        var span = Math.Max(lastTime - start.Time, Time.UnscaledDelta);
        return (travel - start.Travel) * (Time.UnscaledDelta / span);
    }

    private float FingerAngle(Gesture gesture) => WheelTextureTransform.GetAngleToFaceTo(gesture.WorldPosition);

    private void SetLights(bool blinking, float alpha)
    {
        lightsWheel.StopAllTweens();
        (lightsWheel.ActiveBlink, lightsWheel.Alpha) = (blinking, alpha);
    }
}
