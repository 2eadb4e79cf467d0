/*
 * Lists the clips for the controls, the blast door, the clock and the shared verdicts, each put
 * together in place from Cue and Machine sounds. Clips builds the list anew at each read and keeps
 * no state. Where one clip answers another, as tick and tack or opening and closing do, they use
 * related sounds, so a change to one usually calls for a look at its partner.
 */
using static ContentBuilder.Sounds.Clip;

namespace ContentBuilder.Sounds;

/// <summary>Buttons, windows, the blast door and the clock, and the verdicts that the mini-games share.</summary>
public sealed class ControlSounds : ISoundBook
{
    /// <summary>
    /// Tack is the tick at 0.75 of its pitch. When time runs out, both gain a beep and go from -11
    /// to -3, which makes the change plain to hear. The door's reverb stands outside the brackets,
    /// so its metal, air and motor sound in one space; on closing, the thud waits 0.2 seconds for
    /// the slide. The _vol_up verdicts differ in more than level: the right answer gains a third
    /// note, and the wrong one holds its second buzz for 0.42 instead of 0.3.
    /// </summary>
    public IEnumerable<Clip> Clips =>
    [
        Effect("Button Click On", Cue.Click(0.8) + Cue.Pop(1.2).Gain(-5), level: -3),
        Effect("BUTTON_Medium_Click_mono", Cue.Click(0.65) + Cue.Click(0.9).After(0.045).Gain(-6), level: -4),
        Effect("BUTTON_Bright_Click_mono", Cue.Click(1.15) + Machine.Glass(0.83, 0.12).Gain(-6), level: -4),
        Effect("Window open", Machine.Slide(0.22, 1.3).Gain(-3).Then(Machine.Latch(1.3), -0.08), level: -3),
        Effect("Kinematics1", Machine.Servo(0.3, 1.2).Gain(-3).Then(Machine.Latch(1.2), -0.08), level: -4),
        Effect("Kinematics out", Machine.Latch(1.1).Gain(-3) + Machine.Servo(0.32, 0.85).After(0.04), level: -5),
        Effect("Movimientos", Cue.Whoosh(0.34), level: -3),
        Effect("Chains", Machine.Chain(0.5) + Machine.Ratchet(0.45, 22, 0.7).Gain(-5), level: -5),
        Effect("Encaje Nuevo 1", Machine.Latch().Reverb(0.4), level: -2),
        Effect("Encaje 6", Machine.Slide(0.14, 1.2).Gain(-6).Then(Machine.Latch(1.5), -0.05), level: -4),

        Effect("Abrir compuertas",
            (Machine.Latch(0.6) + Machine.Hiss(0.6).Decay(0.03).After(0.06).Gain(-2)
                + Machine.Motor((55, 95, 110), 0.6).Fade(0.1, 0.3).Gain(-5))
            .Reverb(), level: -1),
        Effect("Cierre compuertas",
            (Machine.Slide(0.25, 0.6).Gain(-7) + (Machine.Thud(0.8) + Machine.Clank(0.5, 0.7).Gain(-3)).After(0.2)
                + Machine.Hiss(0.4).Decay(0.04).After(0.33).Gain(-9)).Reverb(), level: 1),
        Effect("Door success", Cue.Fanfare("c5 e5 g5 c6+g5+e5 - - -", 0.1) + Cue.Sparkle(0.7).After(0.3).Gain(-9), level: 2),
        Effect("Door fail", Cue.Jingle(Instrument.Brass, "g4 . f#4 . f4+d4 - - -", 0.1).LowPass(1400).Reverb()),

        Effect("Tick", Cue.Tick(), level: -11),
        Effect("Tack", Cue.Tick(0.75), level: -11),
        Effect("TickRunningOut", Cue.Tick(1.1) + Cue.Beep(1175, 0.09), level: -3),
        Effect("TackRunningOut", Cue.Tick(0.82) + Cue.Beep(880, 0.09), level: -3),
        Effect("sale cronometro", Machine.Ratchet(0.7, 24, 1.2).Gain(-3).Then(Cue.Chime("a6").Gain(-2), -0.03), level: -3),
        Effect("Clock wind", Cue.Tick(0.8).Repeat(14, 0.04, 1.04) + Machine.Servo(0.55, 1.5).Gain(-9), level: -3),
        Effect("Time float", Cue.SlideWhistle((600, 800, 1400), 0.4).Gain(-4).Then(Cue.Chime("e6 b6", 0.07), -0.1), level: -2),

        Effect("Acierto 2", Cue.Chime("g5 c6", 0.09)),
        Effect("Acierto 2_vol_up", Cue.Chime("g5 c6 e6", 0.08), level: 2),
        Effect("Acierto 3", Cue.Jingle(Instrument.Marimba, "c5 e5 g5 c6+e6", 0.07) + Cue.Sparkle(0.5).After(0.2).Gain(-7), level: 1),
        Effect("Error 1", Cue.Buzzer(0.16).Then(Cue.Buzzer(0.3, 0.84), 0.04), level: -2),
        Effect("Error 1_vol_up", Cue.Buzzer(0.16).Then(Cue.Buzzer(0.42, 0.84), 0.04)),
        Effect("Error 2", Cue.Jingle(Instrument.Clarinet, "eb4 - a3 - - -", 0.09) + Machine.Thud().After(0.18).Gain(-5)),
        Effect("Error 3", Cue.Boing(0.7, 0.4) + Cue.Buzzer(0.25, 0.8).Gain(-4), level: -1),
    ];
}
