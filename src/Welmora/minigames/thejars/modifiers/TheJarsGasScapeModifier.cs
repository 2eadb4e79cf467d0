namespace Welmora.Minigames.TheJars;

/// <summary>
/// The two steam leaks and their wheels. A full turn of a wheel closes its leak or breaks the wheel off; once both leaks are closed,
/// the rattling of the strip slowly works them open again.
/// </summary>
public sealed class TheJarsGasScapeModifier : ChanquestModifierBase
{
    private const int pageChangesNeededToOpenGas = 2;
    private const float steamFactorScaleForOneQuestion = 1.25f;
    private const float LeftAngleForOneQuestion = -72;
    private const float ThrowTime = 1, ThrownY = -400;

    /// <summary>This and the other pairs are left first, then right.</summary>
    public required TheJarsGasScapeBase[] steam;

    public required TheJarsWheel[] wheels;
    public required JarsScrollView jarsScrollView;
    public bool[] canClose = [true, true];
    public bool openOnPageChange;
    public bool openOnDeltaTime;
    public float delayTimeToOpenGas;

    private bool canActivateDelay;
    private float elapsedTime;
    private int pageChangeCount;

    public TheJarsGasScapeBase.GasTypeValue GasType
    {
        set => steam.ForEach(leak => leak.GasType = value);
    }

    /// <summary>A scripted fall, in place of the wheel's own: it spins once and drops out of sight.</summary>
    public static void ThrowWheel(TheJarsWheel wheel)
    {
        wheel.Unmount();
        wheel.TweenRotateBy(new() { Z = 1, Time = ThrowTime, EaseType = Ease.OutQuad });
        wheel.TweenMoveTo(new() { Y = ThrownY, Time = ThrowTime, EaseType = Ease.OutQuad }, () => wheel.Enabled = false);
    }

    /// <summary>Aims the left leak at the jar in the middle.</summary>
    public void SetSteamsPositionForOneQuestion()
    {
        steam.ForEach(leak => leak.steamFactorScale = steamFactorScaleForOneQuestion);
        steam[0].SceneObject.LocalAngle = LeftAngleForOneQuestion;
    }

    public void EnableWheelsIteractions() => wheels.ForEach(wheel => wheel.Enabled = true);

    public void DisableWheelsIteractions() => wheels.ForEach(wheel => wheel.Enabled = false);

    public override void Play() => canActivateDelay = true;

    public override void Pause()
    {
        base.Pause();
        steam.ForEach(leak => leak.Pause());
    }

    public override void Resume()
    {
        base.Resume();
        steam.ForEach(leak => leak.Resume());
    }

    public override void Stop()
    {
        DisableWheelsIteractions();
        steam.ForEach(leak => leak.Stop());
        wheels.ForEach(wheel => wheel.ForceStopMovement());
        base.Stop();
    }

    protected override void OnFirstFrame() => DisableWheelsIteractions();

    protected override void OnActivated()
    {
        wheels.ForEach(wheel => wheel.WheelThreshold += WheelThresholdHandle);
        jarsScrollView.FlippedPage += PageChangeHandle;
    }

    protected override void OnDeactivated()
    {
        wheels.ForEach(wheel => wheel.WheelThreshold -= WheelThresholdHandle);
        jarsScrollView.FlippedPage -= PageChangeHandle;
    }

    protected override void OnUpdate()
    {
        if (!canActivateDelay || !openOnDeltaTime || (elapsedTime += Time.Delta) < delayTimeToOpenGas)
            return;
        openOnDeltaTime = false;
        steam.ForEach(leak => leak.Open = true);
    }

    private void WheelThresholdHandle(TheJarsWheel wheel)
    {
        var side = (int)wheel.position;
        if (steam[side].Open && !canClose[side])
            wheel.ThrowWheel();
        else
            steam[side].Open = !steam[side].Open;
    }

    private void PageChangeHandle()
    {
        if (!openOnPageChange || steam.Any(leak => leak.Open) || ++pageChangeCount < pageChangesNeededToOpenGas)
            return;
        (pageChangeCount, openOnDeltaTime) = (0, false);
        wheels.ForEach(wheel => wheel.RotateStepWheel());
    }
}
