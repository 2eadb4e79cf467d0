/*
 * Builds the interface sound effects in code from small generated sounds. Entries layer these with
 * +, place them in time with At, After or Then, balance them with Gain, and hand the result to
 * Effect or Pattern under a name. The list holds no state and no entry uses another, so one can be
 * changed without touching the rest.
 */
using static ContentBuilder.Sounds.Clip;

namespace ContentBuilder.Sounds;

/// <summary>The launch screen, the main menu, the player editors and the shop.</summary>
public sealed class MenuSounds : ISoundBook
{
    /// <summary>
    /// In "Launch gears" the ticks fall every 0.25 up to 1.75, so a repeat at period 2 keeps the
    /// same gap, and the motor's 2.4 less its 0.4 crossfade is also 2. "Points spent" has four
    /// beeps 0.08 apart, which makes its period 0.32.
    /// </summary>
    public IEnumerable<Clip> Clips =>
    [
        Pattern("Launch gears", Cue.Tick(0.6).At(0, 0.5, 1, 1.5) + Cue.Tick(0.45).At(0.25, 0.75, 1.25, 1.75)
            + Machine.Ratchet(2, 16).Gain(-9) + Machine.Motor(64, 2.4).Crossfaded(0.4).Gain(-12), period: 2, level: -4),
        Effect("Header in", (Machine.Chain(0.45).Gain(-5) + Cue.Whoosh(0.45, 0.7).Gain(-3)).Then(Machine.Latch(0.75), -0.12), level: -2),
        Effect("Header out",
            Machine.Latch(0.85) + (Machine.Chain(0.4).Shape((1, 0.2)) + Cue.Whoosh(0.5, 0.9)).After(0.08).Gain(-3), level: -3),
        Effect("Header gear", Machine.Gears(0.6, 1.4).Then(Machine.Latch(1.2), -0.1), level: -5),
        Effect("Header boost", Cue.PowerUp(0.4) + Machine.Spark(0.15).Gain(-8) + Cue.Sparkle(0.4).After(0.25).Gain(-5), level: -4),
        Effect("Lamp blink", Machine.Glass(1.1, 0.07) + Machine.Hum(0.12, 120).Gain(-6), level: -16),
        Effect("Editor light", Cue.Click(1.4).Gain(-4) + Cue.Beep(1047, 0.07), level: -8),
        Effect("Editor in",
            (Cue.Whoosh(0.5, 0.8) + Machine.Servo(0.5).Gain(-4)).Then(Machine.Latch().Repeat(3, 0.07, 1.12), -0.15), level: -3),
        Effect("UI_Animate_Clean_Beeps_Appear_stereo",
            Sound.Series(0.06, Cue.Beep(784, 0.07), Cue.Beep(1047, 0.07), Cue.Beep(1319)), level: -4),
        Effect("Name refused", Cue.Buzzer(0.1, 1.2).Repeat(3, 0.13, 0.95), level: -3),
        Effect("Item obtained", Machine.Latch(1.4) + Cue.Coin().After(0.1) + Cue.Chime("c6 e6 g6 c7", 0.07).After(0.3), level: 1),
        Pattern("Points spent", Sound.Series(0.08, Cue.Beep(880, 0.05), Cue.Beep(784, 0.05), Cue.Beep(659, 0.05), Cue.Beep(587, 0.05)),
            0.32),
    ];
}
