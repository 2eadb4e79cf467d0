namespace Welmora.Party;

/// <summary>
/// The arm that swings up beside the scoring machine after a win, and wires it to the clock while the time bonus is counted.
/// </summary>
public sealed class ScoringTimerGear : TzBagOTricks
{
    private const float ParkedAngle = 110;
    private const float BadgeShakeDegrees = 3;
    private const float WireShakeSeconds = 0.05f;

    private static readonly Vector2 ParkedOffset = new(-50, -230);
    private static readonly Vector2 WireShake = new(0.5f, 5);

    public required TzBagOTricks scoringLinkGear;
    public required TzBagOTricks scoringTimeBonusBadge;

    /// <summary>Tiled sprites, each as high as its wire is long.</summary>
    public required TzBagOTricks[] wires;

    private StoredTransform? shown;

    /// <summary>The turn that moves the far end of a wire as far as the screen's shape has moved the side edges.</summary>
    public static float CalculateDeltaAngleForAspectRatio(float lenghtCable)
    {
        var fix = AspectRatioManager.Instance?.GetDeltaXFixForAspectRatio() ?? 0;
        return Math.Abs(fix) < 1 ? 0 : float.RadiansToDegrees(MathF.Acos(1 - fix * fix / (2 * lenghtCable * lenghtCable)));
    }

    public void Reset()
    {
        scoringLinkGear.SceneObject.LocalEulerAngles = Vector3.Zero;
        Position = (Initialize().Position.XY + ParkedOffset).WithZ(FarZ);
        SceneObject.LocalAngle = ParkedAngle;
    }

    public void Present(Action? onCompleted = null)
    {
        Reset();
        var pose = Initialize();
        Position = pose.Position + GetCameraPosition() with { Z = 0 };
        SwingTo(pose.LocalEulerAngles.Z, TimingIndex.Scoring_TimerPresentation.Value, onCompleted);
    }

    public void Dismiss(Action? onCompleted = null) => SwingTo(ParkedAngle, TimingIndex.Scoring_TimerDismiss.Value, onCompleted);

    public void MoveGearForDuration(float duration, Action? onCompleted = null)
    {
        SetWiresShakeActive(true);
        scoringTimeBonusBadge.TweenShakeRotation(new() { Z = BadgeShakeDegrees, Time = duration, EaseType = Ease.Linear });
        scoringLinkGear.TweenRotateBy(new() { Z = -1, Time = duration, EaseType = Ease.Linear, OnCompleted = Finish });

        void Finish()
        {
            SetWiresShakeActive(false);
            onCompleted.Fire();
        }
    }

    public void SetWiresShakeActive(bool enable)
    {
        foreach (var wire in wires)
        {
            // Stopped in mid-swing, a wire would creep further from its place with every scoring.
            wire.StopAllTweens();
            wire.LocalPosition = transformSnapshots[wire.SceneObject].LocalPosition;
            if (enable)
                wire.TweenMoveBy(new() { XY = WireShake, Time = WireShakeSeconds, EaseType = Ease.Linear, LoopType = LoopMode.PingPong });
        }
    }

    protected override void OnFirstFrame() => Reset();

    /// <summary>Takes the pose that the arm was laid out in as its shown one, the first time it is asked.</summary>
    private StoredTransform Initialize()
    {
        if (shown is not null)
            return shown;
        CalculateDeltaAngleCablesForAspectRatio();
        wires.ForEach(wire => transformSnapshots.AddFromGameObject(wire.SceneObject));
        return shown = SceneObject.ToStoredTransform();
    }

    private void CalculateDeltaAngleCablesForAspectRatio()
    {
        foreach (var wire in wires)
            wire.SceneObject.LocalAngle -= CalculateDeltaAngleForAspectRatio(wire.Require<TiledSpriteRenderer>().Size.Y);
    }

    private void SwingTo(float angle, float time, Action? onCompleted) =>
        TweenRotateTo(new() { Z = angle, Time = time, EaseType = Ease.OutQuad, OnCompleted = onCompleted });
}
