/*
 * Writes four pieces of music as data: each Score sets a tempo and accompaniment, and its Sections
 * carry an instrument, a chord line and a melody in text. Clips wraps the scores as named music.
 * The menu and the end of the party share the Theme section and vary it through with expressions,
 * which copy it, so neither piece affects the other. The board and the end of a level use tunes of
 * their own.
 */
using static ContentBuilder.Sounds.Instrument;

namespace ContentBuilder.Sounds;

/// <summary>The music of the menu, the board, the end of a level and the end of a party. The last quotes the first.</summary>
public sealed class ScreenMusic : ISoundBook
{
    /// <summary>
    /// Bars are divided by | in both texts and must agree: eight bars of chords, eight of melody.
    /// Each melody bar has eight slots, and a - or a . takes one just as a note does. Two chords in
    /// a bar share it: in "Dm G7" the slots f5 - a5 f5 fit Dm and d5 - b4 d5 fit G7. A change to
    /// Theme is heard in two pieces.
    /// </summary>
    private static readonly Section Theme = new(Marimba,
        "C | Am | F | G | C | A7 | Dm G7 | C",
        """
        g4 c5 e5 g5 - e5 g5 . | a5 - e5 . c5 - e5 . | f5 a5 c6 a5 - f5 a5 . | g5 - d5 . b4 - d5 . |
        g4 c5 e5 g5 - e5 g5 . | a5 - g5 e5 c#5 - e5 . | f5 - a5 f5 d5 - b4 d5 | c5 - e5 g5 c6 - . .
        """);

    public IEnumerable<Clip> Clips =>
    [
        Clip.Music("TdTz loop", Menu),
        Clip.Music("Board", Board),
        Clip.Music("Extra", EndOfLevel),
        Clip.Music("EndScreen", EndOfParty),
    ];

    /// <summary>
    /// The clarinet section ends on G7, which leads back to the C that opens Theme. It sets its own
    /// Bass, and the last Theme its own Drums, in place of what the score names.
    /// </summary>
    private static Score Menu => new()
    {
        Tempo = 126,
        Swing = 0.6,
        BassInstrument = Tuba,
        Bass = BassStyle.Oompah,
        Backing = BackingStyle.Offbeat,
        Drums = DrumStyle.Clockwork,
        Sections =
        [
            Theme,
            new(Clarinet,
                "F | G | Em | Am | Dm | D7 | G | G7",
                """
                a4 - - c5 f5 - e5 f5 | d5 - b4 - g4 - . . | g4 - - b4 e5 - d5 e5 | c5 - - - a4 - . . |
                d5 - f5 - a5 - f5 d5 | f#5 - a5 - d5 - e5 f#5 | g5 - . g5 d5 - b4 - | g4 . a4 . b4 . d5 .
                """) { Pad = Strings, Bass = BassStyle.Walking },
            Theme with { Lead = Whistle, Harmony = Marimba, Sparkle = MusicBox, Drums = DrumStyle.Polka },
        ],
    };

    /// <summary>
    /// The flute section ends on C7, so going back to the opening section resolves to F.
    /// </summary>
    private static Score Board
    {
        get
        {
            var stroll = new Section(Vibraphone,
                "F | Dm | Gm7 | C7 | F | Dm | Gm7 C7 | F",
                """
                c5 . f5 . a5 - g5 f5 | d5 - - . a4 . d5 . | bb4 . d5 . g5 - f5 d5 | e5 - c5 - - . . . |
                c5 . f5 . a5 - bb5 c6 | a5 - f5 . d5 - f5 . | g5 - d5 f5 e5 - c5 e5 | f5 - - - . . . .
                """);
            return new()
            {
                Tempo = 108,
                Bass = BassStyle.Bounce,
                BackingInstrument = Pizzicato,
                Backing = BackingStyle.Broken,
                Drums = DrumStyle.Soft,
                Sections =
                [
                    stroll,
                    new(Flute,
                        "Bb | Am | Gm7 | F | Bb | Am Dm | G7 | C7",
                        """
                        d5 - f5 - bb5 - - a5 | a5 - e5 - c5 - - . | bb4 d5 f5 g5 - f5 d5 - | c5 - a4 - - - . . |
                        d5 - f5 - bb5 - c6 d6 | c6 - a5 - f5 - a5 - | g5 - - f5 d5 - b4 - | c5 - e5 - g5 - bb5 -
                        """) { Pad = Strings, Drums = DrumStyle.Clockwork },
                ],
            };
        }
    }

    private static Score EndOfLevel
    {
        get
        {
            // The tune is in G, and the flute section after it closes on D7 to lead back there.
            // Its seventh bar is split evenly between Am and D7.
            var tally = new Section(SteelDrum,
                "G | C | D | G | G | C | Am D7 | G",
                """
                d5 . g5 b5 . g5 b5 . | c6 - . g5 . e5 g5 . | a5 . f#5 d5 . f#5 a5 . | b5 - . g5 - - . . |
                d5 . g5 b5 . g5 d6 . | e6 - . c6 . g5 e5 . | a5 . c6 a5 . f#5 d5 f#5 | g5 - . g5 g5 . . .
                """);
            return new()
            {
                Tempo = 120,
                Bass = BassStyle.Latin,
                Backing = BackingStyle.Skank,
                Drums = DrumStyle.Calypso,
                Sections =
                [
                    tally with { Harmony = Marimba },
                    new(Flute,
                        "Em | Bm | C | G | Am | Em | A7 | D7",
                        """
                        b5 - - g5 - - e5 - | f#5 - - d5 - - b4 - | c5 e5 g5 c6 - - g5 - | b5 - - - - - . . |
                        c6 - - a5 - - e5 - | g5 - - b5 - - e5 - | c#5 e5 g5 a5 - - g5 - | f#5 - a5 - d5 - . .
                        """) { Pad = Organ },
                ],
            };
        }
    }

    /// <summary>
    /// Transpose of -2 takes Theme from C down to B flat. The synth section is written at its
    /// sounding pitch in that key, without a Transpose, and its closing F7 leads into the last
    /// Theme. Changing the transposition means rewriting that section too.
    /// </summary>
    private static Score EndOfParty => new()
    {
        Tempo = 138,
        BassInstrument = SynthBass,
        Bass = BassStyle.Octaves,
        BackingInstrument = Piano,
        Backing = BackingStyle.Charleston,
        Drums = DrumStyle.Disco,
        Sections =
        [
            Theme with { Lead = Brass, Sparkle = Bell, Transpose = -2 },
            new(Synth,
                "Eb | F | Dm | Gm | Eb | C7 | F | F7",
                """
                g5 g5 . g5 . eb5 g5 bb5 | a5 - - f5 - - c5 . | f5 f5 . f5 . d5 f5 a5 | g5 - - d5 - - bb4 . |
                eb5 - g5 - bb5 - g5 - | e5 - g5 - c6 - bb5 - | a5 a5 . a5 . f5 c5 . | f5 . eb5 . c5 . a4 .
                """) { Pad = Strings, Backing = BackingStyle.Skank },
            Theme with { Lead = Brass, Harmony = Brass, Sparkle = Xylophone, Pad = Strings, Transpose = -2 },
        ],
    };
}
