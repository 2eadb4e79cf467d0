namespace Welmora.Minigames.ThereIsOrNot;

/// <summary>The fan's warning lamps, which blink the faster the harder it blows.</summary>
public sealed class FanLight : BlinkSprite
{
    private const float IntervalAtFactorOne = 7;

    public void SetLightVelocity(float velocityFactor) => TimeDelayBlink = IntervalAtFactorOne / velocityFactor;

    public void ChangeState(bool on)
    {
        ActiveBlink = on;
        if (!on)
            FadeTo(0, FadeOffDuration);
    }
}
