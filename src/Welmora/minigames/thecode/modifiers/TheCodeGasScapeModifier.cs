/*
 * Drives the steam through a cycle of waiting, open and closed. While it is closed, OnUpdate
 * counts a delay that runs only after Play and while openOnDeltaTime is set, then calls
 * OpenSteams. The valve's WheelThreshold event can open the steam sooner, or close it if canClose
 * allows. CloseSteams sets the delay going again, and Stop clears the flag that keeps it running.
 */
using static Welmora.Minigames.TheCode.TheCodeGasScapeBase;

namespace Welmora.Minigames.TheCode;

/// <summary>
/// The steam that hides the wheels. The valve opens and closes it, and after every closing it comes back by itself,
/// from the other pipe.
/// </summary>
public sealed class TheCodeGasScapeModifier : ChanquestModifierBase
{
    private const float delayTimeToOpenGas = 10, delayTimeToOpenGasOnFirstTime = 5;
    private const float HissDelay = 0.1f, HissTail = 0.25f;

    public required TheCodeSteamButton steamWheel;
    public required SceneObject pipes;

    /// <summary>Whether the steam will open by itself once its delay has passed.</summary>
    public bool openOnDeltaTime;

    public bool canClose = true;

    /// <summary>
    /// Cleared only when the delay itself opens the steam. If the valve opens it first, the next
    /// wait is still the 5 second one.
    /// </summary>
    private bool isFirstTime = true;
    private bool canActivateDelay;
    private float elapsedTimeToOpenGas;
    /// <summary>
    /// The group for the next opening, not the one now blowing. It starts as First, and once
    /// OpenSteams has opened those jets it already reads Second.
    /// </summary>
    private GasGroupValue activeGroup;

    public bool IsOpened { get; private set; }

    public SteamJet.GasTypeValue GasType
    {
        set => Steams.ForEach(jet => jet.GasType = value);
    }

    /// <summary>
    /// Collected on first use and then kept, so a jet put under pipes after that is not driven from
    /// here.
    /// </summary>
    private List<TheCodeGasScapeBase> Steams => field ??= pipes.GetComponentsInChildren<TheCodeGasScapeBase>();

    private static AudioClip Hiss => SoundManagerTheCode.InstanceSound.Steam;

    public void EnableWheelsIteractions() => steamWheel.Enabled = true;

    public void DisableWheelsIteractions() => steamWheel.Enabled = false;

    public override void Play()
    {
        base.Play();
        canActivateDelay = true;
    }

    public override void Pause()
    {
        base.Pause();
        // The loop runs only with open steam. IsOpened keeps its value through a pause, which is
        // how Resume knows whether to start the loop again.
        if (IsOpened)
            StopHiss();
        Steams.ForEach(jet => jet.Pause());
    }

    public override void Resume()
    {
        base.Resume();
        if (IsOpened)
            StartHiss();
        Steams.ForEach(jet => jet.Resume());
    }

    public override void Stop()
    {
        DisableWheelsIteractions();
        IsOpened = openOnDeltaTime = false;
        Steams.ForEach(jet => jet.Stop());
        base.Stop();
    }

    protected override void OnActivated() => TheCodeSteamButton.WheelThreshold += WheelThresholdHandle;

    protected override void OnDeactivated() => TheCodeSteamButton.WheelThreshold -= WheelThresholdHandle;

    protected override void OnFirstFrame() => DisableWheelsIteractions();

    protected override void OnUpdate()
    {
        if (IsOpened || !canActivateDelay || !openOnDeltaTime || RuntimeControl.IsPause)
            return;
        elapsedTimeToOpenGas += Time.Delta;
        if (elapsedTimeToOpenGas < (isFirstTime ? delayTimeToOpenGasOnFirstTime : delayTimeToOpenGas))
            return;
        isFirstTime = false;
        OpenSteams();
    }

    private void WheelThresholdHandle(TheCodeSteamButton valve)
    {
        if (!IsOpened)
            OpenSteams();
        else if (canClose)
            CloseSteams();
    }

    private void OpenSteams()
    {
        (IsOpened, openOnDeltaTime) = (true, false);
        StartHiss(HissDelay);
        Steams.ForEach(jet => jet.Open = jet.group == activeGroup);
        activeGroup = activeGroup == GasGroupValue.First ? GasGroupValue.Second : GasGroupValue.First;
    }

    /// <summary>
    /// Zeroes the count so that the next wait is a full one. Before Play has been called,
    /// canActivateDelay is false, so a closing leaves the delay off.
    /// </summary>
    private void CloseSteams()
    {
        (IsOpened, openOnDeltaTime, elapsedTimeToOpenGas) = (false, canActivateDelay, 0);
        Steams.ForEach(jet => jet.Open = false);
        StopHiss(HissTail);
    }

    private void StartHiss(float delay = 0) => TzSound.Instance.PlayEffect(Hiss, delay, SceneObject, loop: true);

    private void StopHiss(float delay = 0) => TzSound.Instance.StopEffect(Hiss, delay, SceneObject);
}
