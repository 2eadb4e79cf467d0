/*
 * Builds one minigame's music and effects from written notes and synthesised machine noises. Clips
 * sets the two static sections in a score of three, the last a copy of the first with another lead
 * and drums. Clinks makes the runs of glass that the jars' moving sounds share.
 */
using static ContentBuilder.Sounds.Clip;
using static ContentBuilder.Sounds.Instrument;

namespace ContentBuilder.Sounds;

/// <summary>TheJars' glass, steam and wheels, and its music: a quiz show's thinking time.</summary>
public sealed class TheJarsSounds : ISoundBook
{
    /// <summary>
    /// In the seventh bar the first four steps outline Am and the last four D7, so the tune turns
    /// with the chords.
    /// </summary>
    private static readonly Section Pondering = new(Marimba,
        "G | Em | Am | D7 | G | E7 | Am D7 | G",
        """
        b4 . d5 g5 . f#5 g5 . | e5 . b4 . g4 - . . | c5 . e5 a5 . g#5 a5 . | f#5 . d5 . a4 - . . |
        b4 . d5 g5 . a5 b5 . | g#5 . e5 . b4 - d5 . | c5 e5 a5 . f#5 . d5 f#5 | g5 . d5 . g4 . . .
        """);

    /// <summary>
    /// Closes on D7, the dominant of G, to lead back into Pondering.
    /// </summary>
    private static readonly Section BrightIdea = new(Flute,
        "C | G | Am | Em | C | G | A7 | D7",
        """
        e5 - g5 - c6 - b5 a5 | b5 - g5 - d5 - . . | c5 - e5 - a5 - g5 f#5 | g5 - e5 - b4 - . . |
        c5 e5 g5 . e5 g5 c6 . | b5 - d6 b5 g5 - . . | a5 . g5 . e5 . c#5 e5 | d5 - f#5 - a5 - . .
        """) { Pad = Strings };

    /// <summary>
    /// A call binds to the layer it follows, so the wheel roll needs its brackets for the fade to
    /// cover rumble and ratchet alike. The two loops have no fade, which would be heard as a dip at
    /// every repeat.
    /// </summary>
    public IEnumerable<Clip> Clips =>
    [
        Music("TheJars", new Score
        {
            Tempo = 108,
            Bass = BassStyle.Tiptoe,
            Backing = BackingStyle.Charleston,
            Drums = DrumStyle.Clockwork,
            Sections = [Pondering, BrightIdea, Pondering with { Lead = Vibraphone, Drums = DrumStyle.Soft }],
        }),
        Effect("JarsPresent", Machine.Gears(1.1).Fade(0.1, 0.4) + Clinks(9, 1.6)),
        Effect("JarsScroll", Machine.Slide(0.7, 0.8) + Clinks(6, 0.9).Gain(-2), level: -2),
        Effect("Jars glide", Machine.Slide(0.45) + Clinks(4, 0.6).Gain(-2), level: -3),
        Effect("JarPressed", Machine.Glass(0.7, 0.15) + Machine.Knock(1.3).Gain(-6), level: -4),
        Effect("JarReleased", Machine.Glass(0.95, 0.25) + Nature.Bubble().After(0.06).Gain(-3), level: -4),
        Effect("Jars wheel step", Machine.Creak(0.22, 1.3) + Machine.Ratchet(0.22).Gain(-4)),
        Effect("Jars wheel bump", Machine.Clank(0.8) + Machine.Thud().Gain(-4), level: -2),
        Effect("Jars wheel roll", (Machine.Rumble(1.6) + Machine.Ratchet(1.6, 9, 0.6).Gain(-5)).Fade(0.1, 0.8), level: -4),
        Loop("MACHINE_Air_Compressor_100L_5_5HP_Start_stereo",
            Machine.Hiss(3, 0.8).Tremolo(6, 0.3) + Machine.Motor(48, 3).Gain(-9), level: -4),
        Loop("Jars steam", Machine.Hiss(3, 1.15), level: -6),
    ];

    /// <summary>
    /// Repeats one short glass sound count times within the given span.
    /// </summary>
    private static Sound Clinks(int count, double seconds) => Machine.Glass(1, 0.2).Scatter(count, seconds);
}
