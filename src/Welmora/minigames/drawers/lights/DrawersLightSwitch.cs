/*
 * Shows the state of one light and passes taps on. A release only asks DrawersLightManager, which
 * decides whether the switches may react and calls SwitchOn or SwitchOff in return, so the state
 * is kept there and not here. HelpSwitchOn and HelpSwitchOff run a separate hint that scales the
 * inner button alone.
 */
namespace Welmora.Minigames.Drawers;

/// <summary>The switch and the bulb of one coloured light.</summary>
public sealed class DrawersLightSwitch : MireboltBehaviour
{
    private const int helpSwitchMaxTimes = 2;
    private const float PulseScale = 2.5f, PulseTime = 0.5f;

    public required DrawersLightColor lightColor;
    public required BlinkSprite bulb;
    public required TzBagOTricks innerButton;

    private int helpSwitchTimes;

    public void SwitchOn()
    {
        PlayOnce(SoundManagerTheDrawers.InstanceSound.LightSwitch);
        // White also brings back the alpha that SwitchOff took from the bulb, and clears any tint
        // that the manager has just laid on these sprites.
        bulb.BaseSprite.Color = innerButton.BaseSprite.Color = Color.White;
        // The sprite's name is the method's name, so renaming the method asks for another sprite.
        innerButton.BaseSprite.SetSprite(nameof(SwitchOn));
    }

    public void SwitchOff(bool playAudio)
    {
        if (playAudio)
            PlayOnce(SoundManagerTheDrawers.InstanceSound.LightSwitch);
        bulb.Alpha = 0;
        innerButton.BaseSprite.SetSprite(nameof(SwitchOff));
    }

    /// <summary>Pulses after a delay, to draw the eye: twice at most in the scene's life.</summary>
    public void HelpSwitchOn(float delay)
    {
        if (helpSwitchTimes >= helpSwitchMaxTimes)
            return;
        helpSwitchTimes++;
        // With a delay of 5 the pulses begin at 5 s and 10 s: the first takes 1 s, so the second
        // waits only 4 s.
        new AsyncFlow().Execute([
            next => Pulse(PulseScale, delay, next),
            next => Pulse(1, 0, next),
            _ => HelpSwitchOn(Math.Max(0, delay - 2 * PulseTime)),
        ]);
    }

    public void HelpSwitchOff()
    {
        innerButton.StopAllTweens();
        // A pulse stopped half-way would leave the button enlarged.
        innerButton.LocalScale = Vector3.One;
    }

    protected override void OnCreated() => bulb.Alpha = 0;

    protected override void OnActivated() => Require<ReleaseGesture>().Released += OnReleased;

    protected override void OnDeactivated() => Require<ReleaseGesture>().Released -= OnReleased;

    private void Pulse(float scale, float delay, Action onCompleted) => innerButton.TweenScaleTo(new()
    {
        XY = new(scale), Time = PulseTime, Delay = delay, EaseType = Ease.OutBounce, OnCompleted = onCompleted,
    });

    private void OnReleased() => DrawersLightManager.Instance.SwitchLightState(lightColor);
}
