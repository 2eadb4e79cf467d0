/*
 * Lights the LEDs at one corner of a goal for a moment. Both emit methods meet in EnableEmit,
 * which swaps the sprites, fades them in and schedules the fade-out.
 */
namespace Welmora.Minigames.SpaceGarbage;

/// <summary>A goal's lights, which flash green for a right item and red for a wrong one.</summary>
public sealed class SG_Leds(SG_Leds.SpaceGarbageLedPosition position) : TzBagOTricks
{
    private const float FadeInTime = 0.2f, LitTime = 1, FadeOutTime = 0.5f;

    private List<BlinkSprite> spritesLed = [];

    public enum SpaceGarbageLedPosition { Top, Bottom }

    public enum ColorLed { Green, Red }

    public static string SpriteOf(SpaceGarbageLedPosition position, ColorLed color) =>
        $"{(position == SpaceGarbageLedPosition.Top ? "Top" : "Lower")}CornerLight{color}";

    public void EmitSuccess() => EnableEmit(ColorLed.Green);

    public void EmitError() => EnableEmit(ColorLed.Red);

    public void EnableEmit(ColorLed color)
    {
        spritesLed.ForEach(led => led.BaseSprite.SetSprite(SpriteOf(position, color)));
        FadeLeds(1, FadeInTime);
        // Counted from the start of the fade-in, so the lights stay at full strength for about 0.8
        // of this second.
        ExecuteDelayed(LitTime, DisableEmit);
    }

    public void DisableEmit() => FadeLeds(0, FadeOutTime);

    protected override void OnCreated()
    {
        spritesLed = GetComponentsInChildren<BlinkSprite>();
        Alpha = 0;
    }

    private void FadeLeds(float alpha, float time)
    {
        foreach (var led in spritesLed)
        {
            // An older fade that is still running would pull the alpha against the new one.
            led.StopAllTweens();
            led.FadeTo(alpha, time);
        }
    }
}
