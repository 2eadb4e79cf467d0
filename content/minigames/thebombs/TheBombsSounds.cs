/*
 * Composes one minigame's music and mixes its effects from generated sounds. Two static sections
 * hold the tune, and Clips arranges them into a score and adds the effects and a loop. Each read
 * of Clips builds the list anew, while the sections are shared and only copied by "with".
 */
using static ContentBuilder.Sounds.Clip;
using static ContentBuilder.Sounds.Instrument;

namespace ContentBuilder.Sounds;

/// <summary>TheBombs' effects, and its music: a circus galop with a burning fuse.</summary>
public sealed class TheBombsSounds : ISoundBook
{
    /// <summary>
    /// Eight chord bars match eight melody bars of eight steps. In bar seven the two chords share
    /// the bar: c#5 e5 a5 falls on A7, then f#5 d5 a4 on D7.
    /// </summary>
    private static readonly Section Fuse = new(Xylophone,
        "Gm | Gm | D7 | Gm | Cm | Gm | A7 D7 | Gm",
        """
        g4 bb4 d5 . d5 c#5 d5 . | g5 . d5 . bb4 - . . | a4 c5 f#5 . f#5 e5 f#5 . | g5 . d5 bb4 g4 - . . |
        c5 eb5 g5 . g5 f#5 g5 . | bb5 . g5 . d5 - . . | c#5 e5 a5 . f#5 d5 a4 . | g4 . d5 . g5 . . .
        """);

    /// <summary>
    /// Ends on D7, the dominant of G minor, so it leads back into Fuse.
    /// </summary>
    private static readonly Section Bang = new(Brass,
        "Bb | F7 | F7 | Bb | Eb | Bb | Cm | D7",
        """
        f5 - . d5 bb4 . d5 f5 | a5 - . f5 c5 - . . | eb5 - . c5 a4 . c5 eb5 | d5 - f5 . bb5 - . . |
        g5 - . eb5 bb4 . eb5 g5 | f5 - . d5 bb4 - . . | c5 . eb5 . g5 - f5 eb5 | d5 . f#5 . a5 . d5 .
        """);

    /// <summary>
    /// A call binds before "+", so a trailing Gain or After changes only its own layer: in
    /// BombDetonate just the rubble is delayed and lowered.
    /// </summary>
    public IEnumerable<Clip> Clips =>
    [
        Music("Bombs", new Score
        {
            Tempo = 132,
            Bass = BassStyle.Oompah,
            Backing = BackingStyle.Offbeat,
            Drums = DrumStyle.Polka,
            Sections =
            [
                Fuse, Bang, Fuse with { Lead = Clarinet, Drums = DrumStyle.Clockwork }, Bang with { Lead = Accordion, Harmony = Marimba },
            ],
        }),
        Effect("BombDetonate", Machine.Explosion(0.55) + Machine.Rubble(0.4).After(0.08).Gain(-9), level: -3),
        Effect("Bombs key slide", Machine.Slide(0.09, 1.5).Gain(-4).Then(Machine.Knock(1.5)), level: -5),
        Effect("Bombs clocks ring", Machine.Glass(1.3, 0.12).Repeat(9, 0.06)),
        Effect("Bombs seconds fly", Cue.Sparkle(0.6) + Cue.Chime("g5 c6 e6 g6").Gain(-2), level: -2),
        Loop("Bombs lift chains", Machine.Chain(2) + Machine.Ratchet(2, 18, 0.8).Gain(-4), level: -6),
        Effect("Bombs lift up", Cue.Whoosh(0.35, 1.3), level: -5),
        Effect("Bombs lift down", Cue.Whoosh(0.25, 0.8) + Machine.Thud(1.2).After(0.17), level: -5),
        Effect("Bombs lift button", Machine.Latch(1.3), level: -3),
        Effect("Bombs board turn", Machine.Ratchet(0.35, 28, 0.7).Then(Machine.Clank(0.7)) + Machine.Creak(0.4, 0.7).Gain(-6),
            extraVolume: 0.5f),
        Effect("Bombs warning", Cue.Beep(1320, 0.05), level: -11),
        Effect("Bombs padlock", Machine.Chain(0.3).Then(Machine.Latch(0.9))),
    ];
}
