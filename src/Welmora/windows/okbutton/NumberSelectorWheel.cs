/*
 * Turns a wheel texture under the finger and reads the number from its angle alone, without
 * storing it. A press stops a running turn and notes the finger's angle, a drag sets the wheel
 * from it, and a release hands the throw to MoveToCell, which eases to a cell. OnPresented opens
 * the wheel to touch, and OnDismissed closes it and returns it to the first cell. The hint and the
 * blinking give way while the wheel is held, and come back after the snap.
 */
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

    private static readonly Rect DismissedClip = new(0, 0.4491488f, 0.55f, 0.5508512f);

    public required BlinkSprite lightsWheel;
    public required TzBagOTricks confirmText;

    private TzBagOTricks wheelTexture = null!;
    /// <summary>
    /// The finger's angle at the press or at the last click, whichever is later.
    /// </summary>
    private float deltaAngleInit;
    private float angleOffset;

    /// <summary>
    /// Each cell is 15 degrees: 45 gives 3 and so reads 4, while 355 rounds to 24, which the
    /// remainder brings back to 0, so it reads 1.
    /// </summary>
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
        // From 350 with a momentum of 20, 370 / 15 rounds to 25, which wraps to 1, so the target
        // is 15 degrees. That is 25 degrees away, at a speed of 20 * sqrt(20), or about 89, and
        // takes about 0.28.
        var target = MathF.Round((angle + momentum) / CellArch) % NumberOfCells * CellArch;
        var distance = Math.Abs(Maths.DeltaAngle(angle, target));
        var speed = SnapSpeedFactor * MathF.Sqrt(Math.Abs(momentum));
        // Without a throw the speed is 0, and the division would give no usable time.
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
        deltaAngleInit = FingerAngle(Require<PressGesture>());
        // Keeps the wheel from jumping to the finger: pressed at 100 with the wheel at 30, the
        // offset is -70, and a finger at 120 turns it to 50.
        angleOffset = WheelTextureTransform.LocalAngle - deltaAngleInit;
    }

    private void HandlePanGestureStateChanged()
    {
        var drag = Require<DragGesture>();
        var fingerAngle = FingerAngle(drag);
        WheelTextureTransform.LocalAngle = fingerAngle + angleOffset;
        // Clicks go by the finger's travel, not by cell borders: after a press at 100, 110 is
        // silent, and 116 clicks and becomes the new mark.
        if (Math.Abs(Maths.DeltaAngle(deltaAngleInit, fingerAngle)) <= CellArch)
            return;
        PlayOnce(TzSound.Instance.Encaje2);
        deltaAngleInit = fingerAngle;
    }

    // The throw is the finger's speed as it lifts, as the distance that it covers in one update.
    private void HandleReleaseGestureStateChanged()
    {
        var thrown = Require<ReleaseGesture>().WorldVelocity * Time.UnscaledDelta;
        // The length is taken as degrees and X alone gives the direction: a throw of (12, 16)
        // becomes -20, which turns clockwise and counts down.
        MoveToCell(thrown.Length() * (thrown.X > 0 ? -1 : 1));
    }

    private float FingerAngle(Gesture gesture) => WheelTextureTransform.GetAngleToFaceTo(gesture.WorldPosition);

    private void SetLights(bool blinking, float alpha)
    {
        lightsWheel.StopAllTweens();
        (lightsWheel.ActiveBlink, lightsWheel.Alpha) = (blinking, alpha);
    }
}
