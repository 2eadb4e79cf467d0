/*
 * Turns written music into notes and chords with times in beats. Melody and Chords share one path:
 * Bars splits the text at "|", Slots divides each bar equally among its words and checks that they
 * fit, and each word is then read by itself. Whatever cannot be read throws a FormatException that
 * quotes the text.
 */
using System.Text.RegularExpressions;

namespace ContentBuilder.Sounds;

/// <summary>Reads the written form of notes, melodies and chords. Pitches are counted in semitones, with middle C ("c4") at 60.</summary>
public static partial class Notation
{
    public const int Octave = 12;

    /// <summary>
    /// Semitones above the root, which comes first. Band takes the second and third entries by
    /// index, so a quality needs at least three.
    /// </summary>
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["m7b5"] = [0, 3, 6, 10],
        ["dim"] = [0, 3, 6],
        ["aug"] = [0, 4, 8],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
    };

    /// <summary>
    /// Pitch 69 is a4 at 440 Hz, which puts middle C at about 261.6 Hz. The cast keeps the division
    /// from dropping fractions.
    /// </summary>
    public static double Hertz(int pitch) => 440 * Math.Pow(2, (pitch - 69) / (double)Octave);

    /// <summary>A note such as "c5", "f#4" or "bb3".</summary>
    public static int Pitch(string note) => NotePattern().Match(note) is { Success: true } match
        ? PitchClass(match) + Octave * (int.Parse(match.Groups["rest"].Value) + 1)
        : throw new FormatException($"'{note}' is not a note like c5, f#4 or bb3");

    public static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Blank bars vanish, so bars at either end of the text do no harm, but a silent bar of melody
    /// must be written as ".".
    /// </summary>
    internal static string[] Bars(string text) => text.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>The words of a bar share it equally: a note, "-" to hold the one before, or "." for a rest.</summary>
    internal static List<Note> Melody(string text, int beatsPerBar)
    {
        List<Note> notes = [];
        var isSounding = false;
        foreach (var (word, start, length) in Slots(text, beatsPerBar))
        {
            if (word is not ("-" or "."))
                notes.Add(new Note(Pitch(word), start, length));
            else if (word == "-" && isSounding)
                notes[^1] = notes[^1] with { Beats = notes[^1].Beats + length };
            // A hold keeps the state it finds, even across a bar line. In "c5 - . -" the first
            // hold makes the note 2 beats long, and the second only prolongs the rest.
            isSounding = word == "-" ? isSounding : word != ".";
        }

        return notes;
    }

    /// <summary>
    /// Each word must be a chord; "-" and "." are not accepted here.
    /// </summary>
    internal static List<Chord> Chords(string text, int beatsPerBar) =>
        [.. Slots(text, beatsPerBar).Select(slot => ReadChord(slot.Word, slot.Start, slot.Length))];

    private static Chord ReadChord(string word, double start, double beats) =>
        ChordPattern().Match(word) is { Success: true } match && Qualities.TryGetValue(match.Groups["rest"].Value, out var intervals)
            ? new Chord(PitchClass(match), intervals, start, beats)
            : throw new FormatException($"'{word}' is not a chord: A to G, # or b, then one of {string.Join(' ', Qualities.Keys)}");

    private static IEnumerable<(string Word, double Start, double Length)> Slots(string text, int beatsPerBar)
    {
        foreach (var (index, bar) in Bars(text).Index())
        {
            var words = Words(bar);
            // With 4 beats, 1, 2, 4 or 8 words fit and 3 do not. There is at least one word, since
            // Bars drops blank bars.
            if (words.Length % beatsPerBar != 0 && beatsPerBar % words.Length != 0)
                throw new FormatException($"the {words.Length} words of the bar '{bar}' do not fit {beatsPerBar} beats");
            var length = (double)beatsPerBar / words.Length;
            foreach (var (place, word) in words.Index())
                yield return (word, index * beatsPerBar + place * length, length);
        }
    }

    /// <summary>
    /// A letter's position in the string is its distance from C in semitones, so f is 5 and b is
    /// 11. A sign may lead out of the octave: "cb4" gives -1 + 60 = 59, the same as "b3".
    /// </summary>
    private static int PitchClass(Match match) =>
        "c d ef g a b".IndexOf(char.ToLowerInvariant(match.Value[0])) + match.Groups["sign"].Value switch { "#" => 1, "b" => -1, _ => 0 };

    [GeneratedRegex("^[a-g](?<sign>[#b]?)(?<rest>[1-8])$")]
    private static partial Regex NotePattern();

    /// <summary>
    /// Takes any ending; the lookup in Qualities decides whether it is a chord.
    /// </summary>
    [GeneratedRegex("^[A-G](?<sign>[#b]?)(?<rest>.*)$")]
    private static partial Regex ChordPattern();
}
