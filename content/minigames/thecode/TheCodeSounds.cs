/*
 * Composes one minigame's music and mixes its chain, steam, scroll, pairing and metal sounds. Two
 * static sections hold the tune; Clips plays Signal, then Cracked, then a copy of Signal with
 * another lead and other drums.
 */
using static ContentBuilder.Sounds.Clip;
using static ContentBuilder.Sounds.Instrument;

namespace ContentBuilder.Sounds;

/// <summary>TheCode's effects, and its music: a spy tapping out a message.</summary>
public sealed class TheCodeSounds : ISoundBook
{
    /// <summary>
    /// Eight bars of eight steps. Bar seven is split between two chords, a5 . e5 c5 over Am and b4
    /// . d#5 f#5 over B7.
    /// </summary>
    private static readonly Section Signal = new(Marimba,
        "Em | Em | Am | B7 | Em | C | Am B7 | Em",
        """
        e5 e5 . e5 g5 - f#5 e5 | b4 b4 . b4 e5 - . . | a4 a4 . c5 e5 - d5 c5 | b4 . d#5 . f#5 - . . |
        e5 e5 . g5 b5 - a5 g5 | g5 g5 . e5 c5 - . e5 | a5 . e5 c5 b4 . d#5 f#5 | e5 - . b4 e5 . . .
        """);

    /// <summary>
    /// Closes on B7, the dominant of E minor, which leads into the Signal that follows.
    /// </summary>
    private static readonly Section Cracked = new(Flute,
        "G | D | C | G | Am | Em | F#7 | B7",
        """
        d5 - g5 a5 b5 - . g5 | a5 - f#5 e5 d5 - . . | e5 - g5 a5 c6 - b5 a5 | b5 - g5 . d5 - . . |
        c5 e5 a5 . a5 - g5 e5 | g5 - e5 . b4 - . . | c#5 e5 f#5 . a#5 - f#5 e5 | d#5 - f#5 . b5 - . .
        """) { Pad = Strings };

    /// <summary>
    /// The layers of each loop take the same first argument, 1.5 or 3. The two scroll effects
    /// differ only in Servo's second argument, 1.2 for up and 0.8 for down.
    /// </summary>
    public IEnumerable<Clip> Clips =>
    [
        Music("Codigo", new Score
        {
            Tempo = 112,
            Bass = BassStyle.Tiptoe,
            Backing = BackingStyle.Charleston,
            Drums = DrumStyle.Sneak,
            Sections = [Signal, Cracked, Signal with { Lead = ElectricPiano, Drums = DrumStyle.Clockwork }],
        }),
        Loop("Code chains", Machine.Chain(1.5) + Machine.Ratchet(1.5, 24).Gain(-6), level: -3),
        Loop("Code steam", Machine.Hiss(3, 0.8) + Machine.Rumble(3).Gain(-14), level: -5),
        Effect("Code scroll up", Machine.Servo(0.3, 1.2), level: -3),
        Effect("Code scroll down", Machine.Servo(0.3, 0.8), level: -3),
        Effect("Code pair", Cue.Chime("e6 b6", 0.06).Cut(0.45).Fade(0, 0.2), level: -5),
        Effect("LOCK_Metal_Sliding_03_Mid_mono", Machine.Slide(0.1, 1.3).Then(Machine.Latch())),
        Effect("DOOR_Metal_Hatch_Open_Creak_stereo", Machine.Creak(0.25, 1.3) + Machine.Clank(1.4, 0.15).After(0.2).Gain(-6)),
    ];
}
