namespace Welmora.Minigames.TheCode;

/// <summary>The valve. Each tap turns it a step, and every few steps it switches the steam and starts turning the other way.</summary>
public sealed class TheCodeSteamButton : TzBagOTricks
{
    private const float StepTime = 0.25f;

    /// <summary>A step, in whole turns.</summary>
    public float factorRotation = 0.25f;

    public int thresholdTouch = 4;
    public HorizontalPosition position;

    private int touchCount;
    private int orientationFactor = 1;

    public static event Action<TheCodeSteamButton>? WheelThreshold;

    public void RotateStepWheel()
    {
        PlayOnce(SoundManagerTheCode.InstanceSound.SteamButtonPressed);
        touchCount++;
        TweenRotateBy(
            new() { Z = factorRotation * orientationFactor, Time = StepTime, EaseType = Ease.InOutSine, OnCompleted = CheckThreshold });
    }

    protected override void OnActivated() => Require<ReleaseGesture>().Released += RotateStepWheel;

    protected override void OnDeactivated() => Require<ReleaseGesture>().Released -= RotateStepWheel;

    private void CheckThreshold()
    {
        if (touchCount < thresholdTouch)
            return;
        (touchCount, orientationFactor) = (0, -orientationFactor);
        WheelThreshold.Fire(this);
    }
}
