/*
 * Scores the trailer as two eight-bar sections played in order, Call and then Flourish. The tempo
 * is read from Trailer rather than written here, so the music follows the value kept there.
 */
using Welmora.App;
using static ContentBuilder.Sounds.Instrument;

namespace ContentBuilder.Sounds;

/// <summary>The trailer's march. The trailer ends after ten bars, so the second tune opens with a flourish that can close it.</summary>
public sealed class TrailerMusic : ISoundBook
{
    /// <summary>
    /// Within this class the name Call means this section, not the Call that other sound books take
    /// voices from.
    /// </summary>
    private static readonly Section Call = new(Brass,
        "D | G A7 | D | Bm | G | A | Em | A7",
        """
        d5 . d5 f#5 a5 - f#5 a5 | b5 - g5 b5 a5 - e5 . | f#5 . f#5 a5 d6 - a5 . | b5 a5 f#5 d5 b4 - d5 . |
        g5 . g5 b5 d6 - b5 g5 | a5 - e5 a5 c#6 - a5 . | g5 e5 g5 b5 - g5 e5 g5 | a5 - c#5 e5 g5 a5 b5 c#6
        """) { Sparkle = Xylophone };

    /// <summary>
    /// Call fills eight bars, so bar ten is the second one here: G A7 leads to D, the home chord,
    /// with d6 on top.
    /// </summary>
    private static readonly Section Flourish = new(Brass,
        "G A7 | D | G | D | Em | Bm | G | A7",
        """
        d6 - b5 d6 c#6 - a5 c#6 | d6 . a5 . d6 - - . | b5 - g5 - d5 - g5 b5 | a5 - f#5 - d5 - . . |
        g5 - e5 g5 b5 - g5 . | f#5 - d5 f#5 b5 - . . | g5 a5 b5 g5 d5 - b4 . | c#5 - e5 - a4 . c#5 .
        """) { Harmony = Clarinet, Sparkle = Bell, Pad = Strings };

    public IEnumerable<Clip> Clips =>
    [
        Clip.Music("Trailer", new Score
        {
            Tempo = Trailer.Tempo,
            BassInstrument = Tuba,
            Bass = BassStyle.Oompah,
            Backing = BackingStyle.Offbeat,
            Drums = DrumStyle.Polka,
            Sections = [Call, Flourish],
        }),
    ];
}
