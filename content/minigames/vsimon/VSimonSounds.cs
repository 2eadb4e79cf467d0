/*
 * Composes VSimon's music from two sections and builds its effects by layering and chaining
 * generated sounds. Clips is the entry point and gives each sound its name, level and kind: music,
 * effect, loop or pattern. In its sums, a plus mixes sounds, After delays one, and Then puts one
 * behind another. Clack and Toot are small sounds reused within longer ones.
 */
using static ContentBuilder.Sounds.Clip;
using static ContentBuilder.Sounds.Instrument;

namespace ContentBuilder.Sounds;

/// <summary>VSimon's effects, and its music: a little train that chugs along.</summary>
public sealed class VSimonSounds : ISoundBook
{
    /// <summary>
    /// Eight bars of chords over eight bars of melody, with eight steps to a bar. Bar 7 holds two
    /// chords, and its melody changes with them halfway, so edit both strings together.
    /// </summary>
    private static readonly Section Departure = new(Banjo,
        "G | G | C | G | G | Em | A7 D7 | G",
        """
        d5 d5 b4 d5 g5 - d5 . | b4 d5 g5 a5 b5 - g5 . | e5 e5 c5 e5 g5 - e5 c5 | d5 - b4 g4 d5 - . . |
        d5 d5 b4 d5 g5 - b5 . | b5 g5 e5 g5 b5 - g5 e5 | a5 e5 c#5 e5 f#5 d5 a5 f#5 | g5 - d5 b4 g4 . . .
        """);

    /// <summary>
    /// Ends on D7, which leads back to the G that opens the returning Departure.
    /// </summary>
    private static readonly Section OpenCountry = new(Whistle,
        "C | C | G | G | Am | Em | A7 | D7",
        """
        g5 - - - e5 - g5 a5 | c6 - - - g5 - . . | b5 - - - g5 - b5 a5 | g5 - d5 - - - . . |
        e5 - a5 - c6 - b5 a5 | b5 - g5 - e5 - . . | a5 - e5 g5 a5 - c#6 - | d6 - a5 f#5 d5 - . .
        """) { Pad = Accordion };

    /// <summary>
    /// Delays are matched to lengths: the chicken's cluck is cut at 1.1, the whistle slides for 0.6
    /// from there, and the bang comes at 1.7. Two footsteps 0.28 apart in a period of 0.56 keep an
    /// even beat when repeated.
    /// </summary>
    public IEnumerable<Clip> Clips =>
    [
        Music("VSimon", new Score
        {
            Tempo = 126,
            Bass = BassStyle.Oompah,
            Backing = BackingStyle.Offbeat,
            Drums = DrumStyle.Polka,
            Sections = [Departure, OpenCountry, Departure with { Lead = Marimba, Drums = DrumStyle.Gallop }],
        }),
        Effect("Cart rail", (Machine.Rumble(1.7).Gain(-4) + Clack().Repeat(5, 0.33)).Fade(0.12, 0.35), level: -5),
        Effect("Cart press", Cue.Pop(0.9) + Machine.Knock(1.3).Gain(-6)),
        Effect("Train whistle", Toot(0.22).Then(Toot(0.75), gap: 0.07).Reverb(), level: -1),
        Effect("Cart item jump", Machine.Clank(0.9, 0.15).Gain(-7) + Cue.Boing(1.3, 0.5), level: -2),
        Effect("Cart match", Cue.Chime("g5 d6")),
        Effect("Cart mismatch", Cue.Buzzer(0.28, 0.9), level: -2),
        Effect("Yard mole", Machine.Rubble(0.4).Gain(-4) + Cue.Pop(0.7).After(0.1) + Call.Laugh(1.9).After(0.45)
            + Cue.SlideWhistle((900, 350), 0.3).After(1.5).Gain(-6)),
        Effect("Yard chicken", Call.Cluck().Cut(1.1) + Cue.SlideWhistle((400, 1500), 0.6).After(1.1).Gain(-4)
            + (Machine.Explosion(0.6) + Nature.Flutter().After(0.2).Gain(-8)).After(1.7)),
        Loop("Yard fly", Call.Buzz(2.5, 210), level: -1),
        Pattern("Cart squeak", Machine.Creak(0.45, 1.7) + Machine.Creak(0.35, 1.3).After(0.55)
            + Machine.Knock(0.7).After(0.95).Gain(-8), period: 1.2),
        Effect("Blackout flicker", Machine.Spark(0.15).Gain(-3) + Cue.Whoosh(0.25, 0.7), level: -4),
        Effect("Blackout voice", Call.Hey(0.9), level: 2),
        Pattern("Blackout steps", Nature.Footsteps(2, 0.28), period: 0.56, level: 3),
        Effect("Blackout switch", Machine.Latch(0.9).Then(Machine.Hum(0.7).Fade(0.05, 0.5).Gain(-9))),
    ];

    private static Sound Clack() => Machine.Knock(0.8) + Machine.Knock(1).After(0.09).Gain(-3);

    /// <summary>
    /// The three tones sound together, each starting at 0.96 of its pitch and ending at 0.99, so
    /// 740 begins near 710. They are levelled before the hiss is mixed in, so the hiss doesn't
    /// affect their level.
    /// </summary>
    private static Sound Toot(double seconds) =>
        (Sound.Mix(((double[])[587, 740, 880])
            .Select(hz => Sound.Tone(Wave.Triangle, (hz * 0.96, hz, hz, hz, hz * 0.99), seconds))).Leveled()
            + Machine.Hiss(seconds).Gain(-12)).Fade(0.04, 0.08);
}
