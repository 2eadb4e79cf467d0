/*
 * Describes ThePuzzle's sound as a list of clips: one piece of music put together from two written
 * sections, and short effects mixed from ready-made cues and machine noises. Clips is the way in;
 * it reads the two static sections and shares nothing else.
 */
using static ContentBuilder.Sounds.Clip;
using static ContentBuilder.Sounds.Instrument;

namespace ContentBuilder.Sounds;

/// <summary>ThePuzzle's effects, and its music: a tune whose phrases are tried one way round and then the other.</summary>
public sealed class ThePuzzleSounds : ISoundBook
{
    /// <summary>
    /// Eight bars, split by upright lines in chords and tune alike, with eight slots to each bar of
    /// tune. Bar seven has two chords, and its slots divide to match: a5 . e5 c5 over Am, then d5 .
    /// f#5 a5 over D7.
    /// </summary>
    private static readonly Section Pondering = new(Marimba,
        "G | Em | Am | D7 | G | C | Am D7 | G",
        """
        g4 b4 d5 . b4 d5 g5 . | g5 e5 b4 . e5 - . . | a4 c5 e5 . c5 e5 a5 . | a5 f#5 d5 . c5 - . . |
        b4 d5 g5 . d5 g5 b5 . | c6 - g5 . e5 . g5 . | a5 . e5 c5 d5 . f#5 a5 | g5 - d5 . g4 . . .
        """);

    /// <summary>
    /// Keeps the same eight bars of eight slots. It closes on D7, which leads back to the G that
    /// opens Pondering, the section played next.
    /// </summary>
    private static readonly Section Fitting = new(Flute,
        "C | D | Bm | Em | C | G | A7 | D7",
        """
        e5 - - g5 c6 - b5 a5 | a5 - f#5 - d5 - . . | d5 - - f#5 b5 - a5 f#5 | g5 - e5 - b4 - . . |
        c5 . e5 . g5 - a5 g5 | b5 - g5 - d5 - . b4 | c#5 . e5 . a5 - g5 e5 | f#5 - a5 - d5 . c5 a4
        """) { Pad = Strings };

    /// <summary>
    /// The last section is a copy made by "with", so Pondering itself keeps its marimba. In the
    /// effects, After and Gain bind tighter than the plus sign and touch only the sound they
    /// follow; the brackets in MetalCaeAlTablero make clank and thud wait 0.7 together, until the
    /// whistle of 0.68 is over.
    /// </summary>
    public IEnumerable<Clip> Clips =>
    [
        Music("Puzzle", new Score
        {
            Tempo = 120,
            Bass = BassStyle.Latin,
            Backing = BackingStyle.Bossa,
            Drums = DrumStyle.Bossa,
            Sections = [Pondering, Fitting, Pondering with { Lead = MusicBox, Harmony = Clarinet, Drums = DrumStyle.Clockwork }],
        }),
        Effect("Puzle coge", Cue.Pop(1.1) + Cue.Whoosh(0.14, 1.5).Gain(-10), level: -2),
        Effect("Puzle deja", Machine.Knock(1.1) + Cue.Click(0.9).After(0.03).Gain(-5)),
        Effect("Puzzle slide", Machine.Slide(0.2, 1.4), level: -4),
        Effect("MetalMoverlo", Machine.Slide(0.3, 0.8) + Machine.Clank(0.9, 0.25).After(0.28).Gain(-2)),
        Effect("MetalCaeAlTablero", Cue.SlideWhistle((1500, 500), 0.68).Gain(-9) + (Machine.Clank(0.6, 0.8) + Machine.Thud()).After(0.7)),
        Effect("Cristal", Machine.Slide(0.3, 2).Gain(-3) + Machine.Glass(1.2, 0.3).Gain(-4), level: -2),
        Effect("CristalFractura", Machine.Crack() + Machine.Glass(1.6, 0.15).After(0.04).Gain(-8)),
        Effect("Puzzle glass falls", Cue.SlideWhistle((2200, 900), 0.62), level: -8),
        Effect("CristalCaeAlTablero", (Machine.Glass(0.8, 0.7) + Machine.Knock(1.4).Gain(-5)).After(0.08)),
        Effect("CristalExplota", Machine.Crack(0.8) + Machine.Shatter(0.9)),
        Effect("Puzzle bomb", Machine.Explosion().Drive(3), level: 3, extraVolume: 0.3f),
        Effect("LadrillosTerremotoAlarmaLarga", Cue.Tick() + Cue.Beep(990, 0.07).Gain(-5), level: -5, extraVolume: 0.3f),
        Effect("LadrillosTerremoto", Machine.Rumble(2.6) + Machine.Rubble(2).After(0.6)),
    ];
}
