/*
 * Lists the board's clips, each made in place from the Cue, Machine and Call generators and named
 * for the game. Effect wraps a sound that plays once, and Pattern one that repeats at a given
 * period. The level sets a clip against the others, while the gains inside a sound balance its
 * layers. Mechanical moves tend to end in a latch that overlaps the motion slightly, so that the
 * part seems to lock home.
 */
using static ContentBuilder.Sounds.Clip;

namespace ContentBuilder.Sounds;

/// <summary>The board, its scoring machine and the two end screens.</summary>
public sealed class BoardSounds : ISoundBook
{
    /// <summary>
    /// A pattern's period must equal its notes times their step, or the repeat stumbles: four notes
    /// at 0.075 give 0.3 for ScoringSuccess, and six at 0.06 give 0.36 for Points transfer. Opening
    /// and closing reverse their order, latch before servo and servo before latch. The coins of
    /// Extra points climb by 1.122, a whole tone. In Gear jam each clank is lower by 4% and softer
    /// by 1.5 than the one before, so the wheel seems to lose force.
    /// </summary>
    public IEnumerable<Clip> Clips =>
    [
        Effect("Pinball abriendose",
            Machine.Latch(1.3) + Machine.Servo(0.4, 1.1).After(0.05).Gain(-3) + Cue.Boing(1.5, 0.3).Gain(-9), level: -3),
        Effect("Pinball cerrandose", Machine.Servo(0.3, 0.9).Gain(-4).Then(Machine.Latch(0.8), -0.06), level: -3),
        Effect("Oleada v1", Cue.Jingle(Instrument.Harp, "c4 e4 g4 a4 c5 e5 g5 a5 c6", 0.05) + Cue.Whoosh(0.7, 0.8).Gain(-7), level: -2),
        Effect("Blop", Cue.Pop(0.85), level: -2),
        Effect("Milestone blades", Machine.Slide(0.3, 2.2).Gain(-2) + Machine.Clank(2.6, 0.2).Repeat(4, 0.06, 1.08).Gain(-3), level: -4),
        Effect("Chip run", Machine.Gears(7, 1.25), level: -7),
        Effect("Plate turn", Machine.Gears(3, 0.8), level: -6),
        Effect("Luz ficha on _", Cue.Click(1.2).Gain(-4) + Cue.Jingle(Instrument.ElectricPiano, "g5 d6 -", 0.06), level: -5),
        Effect("Luz ficha off _", Cue.Click(0.9).Gain(-4) + Cue.Jingle(Instrument.ElectricPiano, "d5 g4 -", 0.06), level: -7),
        Effect("Marimba 03v2", Cue.Jingle(Instrument.Marimba, "g4 c5 e5 g5 e5 c6", 0.09).Reverb()),
        Effect("UI_Animate_Zap_Subtle_Disappear_stereo", Machine.Zap(0.7, 0.3).Gain(-3) + Cue.Whoosh(0.3, 1.6), level: -7),
        Pattern("ScoringSuccess", Cue.Jingle(Instrument.Xylophone, "c6 e6 g6 e6", 0.075), period: 0.3, level: 1),
        Effect("MUSIC_EFFECT_Solo_Warm_Synth_Negative_04_stereo", Cue.SadTrombone()),
        Effect("Chip waiting", Cue.Jingle(Instrument.MusicBox, "a5").Cut(0.25, 0.2), level: -10),
        Effect("Board tremble", Machine.Rumble(1.1) + Machine.Clank(1.3, 0.1).Scatter(16, 0.9).Gain(-5) + Machine.Thud(0.8), level: 1),
        Effect("MUSIC_EFFECT_Solo_Warm_Synth_Positive_09_stereo",
            Cue.Jingle(Instrument.Synth, "f4 a4 c5 f5 a5+f5+c5 - - -", 0.09).Reverb(0.9), extraVolume: 0.5f),
        Effect("Break 1 recortado", Machine.Shatter(0.45) + Cue.PowerDown(0.55).After(0.05).Gain(-5)),
        Effect("MUSIC_EFFECT_Orchestral_Brass_Positive_09_stereo",
            Cue.Fanfare("g4 g4 g4 c5+g4 - e5+c5 - g5+e5 e5+c5 c6+g5+e5 - - - - -", 0.12), 2),
        Effect("Back to start", Cue.SlideWhistle((1300, 800, 330), 0.8).Then(Machine.Latch(0.7), -0.05), level: -2),

        // The level's legend plays it 0.4 louder than its table value.
        Effect("Light flicker", Flicker, level: -11),

        Effect("Gear roll", Cue.Whoosh(0.5, 0.6).Gain(-2) + Machine.Gears(0.45, 1.3).Gain(-3) + Machine.Thud(1.2).After(0.42), level: -3),
        Effect("Gear turn", Machine.Ratchet(0.6, 16, 0.8).Then(Machine.Latch(0.9), -0.03), level: -3),
        Effect("Multiplier", Machine.Thud(1.3).Gain(-3) + Cue.Chime("e6+g6") + Cue.PowerUp(0.16).Gain(-7)),
        Effect("Extra points", Cue.Coin().Repeat(3, 0.11, 1.122), level: -3),
        Pattern("Points transfer", Cue.Jingle(Instrument.MusicBox, "g5 b5 d6 g6 d6 b5", 0.06).Cut(0.7, 0.3), period: 0.36),
        Effect("Gear jam", Machine.Clank(0.8, 0.15).Repeat(5, 0.1, 0.96, -1.5) + Cue.Buzzer(0.45, 0.6).Gain(-7), level: -1),

        Effect("Encaje 4", Machine.Gears(0.6, 0.9).Gain(-4).Then(Machine.Latch(0.6), -0.05), level: -4),
        Effect("Outer gears turn", Machine.Gears(6, 1.1).Fade(0.4, 1.5), level: -10),
        Effect("ELEVATOR_Stop_01_mono", Machine.Motor((120, 80, 35), 0.9).Gain(-3).Then(Machine.Latch(0.55), -0.15), level: -3),
        Effect("ELEVATOR_Startup_01_mono",
            Machine.Latch(0.55) + Machine.Motor((35, 100, 115, 100, 50), 2.6).Fade(0.2, 1).Gain(-3), level: -4),
        Effect("Big gear turn", Machine.Gears(4, 0.6).Fade(0.4, 1.5), level: -9),
        Effect("Ranking row", Cue.Whoosh(0.35, 1.2).Then(Machine.Knock(1.3), -0.08), level: -4),
        Effect("Risa2", Call.Laugh(0.6, 7).Reverb(1, -9)),
        Effect("Light flicker Final", Flicker + Machine.Thud(1.5).Gain(-5), level: -7),
    ];

    /// <summary>
    /// Shared by both flicker effects, so a change here is heard in each. The gaps of 0.1, 0.07 and
    /// 0.15 seconds are uneven, as a failing contact would be, and the 0.06 second hum is shorter
    /// than the smallest of them, which keeps the blinks apart.
    /// </summary>
    private static Sound Flicker => (Machine.Hum(0.06, 120).Drive(5) + Machine.Glass(1.3, 0.04).Gain(-4)).At(0, 0.1, 0.17, 0.32);
}
