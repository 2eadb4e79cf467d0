/*
 * Play makes one Band for a score, lets it play each section in turn onto four stems, and mixes
 * those into a left and a right channel. A section first sets the chords and the transposition,
 * which the parts then read through ChordAt and Sound. Within a section beats count from zero;
 * TimeOf adds firstBeat, which moves on only when all parts have been played. Rendered notes and
 * strokes are kept for the whole piece, and all parts draw their accents from one random sequence,
 * so reordering them changes the accents.
 */
namespace ContentBuilder.Sounds;

/// <summary>Arranges a score and plays it into a seamless stereo loop.</summary>
internal sealed class Band
{
    private const double ShortestLoop = 30;
    /// <summary>
    /// c2 in the numbering of Notation. Bass roots fall from 36 to 47, before transposition.
    /// </summary>
    private const int LowestBass = 36;
    /// <summary>
    /// g3, so chord tones fall from 55 to 66, before transposition.
    /// </summary>
    private const int LowestBacking = 55;
    /// <summary>
    /// The delay from one chord tone to the next: the third tone of a strummed chord starts 14 ms
    /// after the first.
    /// </summary>
    private const double StrumSeconds = 0.007;
    private const double RoomSeconds = 1.3;
    private const double RoomDecibels = -12;

    // Each part's level against the lead, whatever its instruments and however busy it is.
    private const double BassDecibels = -3.5;
    private const double BackingDecibels = -7;
    private const double DrumDecibels = -7;

    private readonly Score score;
    private readonly int length;
    private readonly Stem lead;
    private readonly Stem bass;
    private readonly Stem backing;
    private readonly Stem drums;
    /// <summary>
    /// The fixed seed gives a score the same accents in every build, so its clip does not change
    /// without cause.
    /// </summary>
    private readonly Random touch = new(1);
    /// <summary>
    /// Keyed by instrument, sounding pitch and length in hundredths of a second, so that a repeated
    /// note is rendered once.
    /// </summary>
    private readonly Dictionary<(Instrument, int, double), float[]> notes = [];
    private readonly Dictionary<string, (float[] Samples, double Pan)> strokes = [];

    // The section being played.
    private double firstBeat;
    /// <summary>
    /// Semitones that Sound adds at the very end; chords and melody are compared as written,
    /// untransposed.
    /// </summary>
    private int transpose;
    private List<Chord> chords = [];

    private Band(Score score)
    {
        // Set first, because BeatSeconds reads the field.
        this.score = score;
        // At 120 beats a minute and 4 beats a bar, 16 bars last 64 * 0.5 = 32 s and pass, while 14
        // bars last 28 s and are refused.
        var seconds = score.Sections.Sum(BarCount) * score.BeatsPerBar * BeatSeconds;
        if (seconds < ShortestLoop)
            throw new FormatException($"the music lasts {seconds:F1} s, and must last {ShortestLoop} s or more");
        length = Dsp.Count(seconds);
        (lead, bass, backing, drums) = (new(length), new(length), new(length), new(length));
    }

    private double BeatSeconds => 60 / score.Tempo;

    public static float[][] Play(Score score)
    {
        var band = new Band(score);
        foreach (var section in score.Sections)
            band.Play(section);
        return band.MixDown();
    }

    private static int BarCount(Section section) => Notation.Bars(section.Chords).Length;

    private void Play(Section section)
    {
        var bars = BarCount(section);
        // A melody without bars is allowed and leaves the lead silent for the section; any other
        // must match the chords bar for bar.
        if (Notation.Bars(section.Melody).Length is var written && written != bars)
            throw new FormatException($"the section '{section.Chords}' has {bars} bars of chords and {written} of melody");

        chords = Notation.Chords(section.Chords, score.BeatsPerBar);
        transpose = section.Transpose;
        PlayMelody(section);
        PlayBass(section.Bass ?? score.Bass, bars);
        PlayBacking(section.Backing ?? score.Backing, bars);
        PlayDrums(section.Drums ?? score.Drums, bars);
        if (section.Pad is { } pad)
            PlayPad(pad);
        // Moved last, since TimeOf places every note of this section from it.
        firstBeat += bars * score.BeatsPerBar;
    }

    private void PlayMelody(Section section)
    {
        foreach (var note in Notation.Melody(section.Melody, score.BeatsPerBar))
        {
            Sound(lead, section.Lead, note, decibels: 0, pan: 0.08);
            if (section.Sparkle is { } sparkle)
                Sound(lead, sparkle, note with { Pitch = note.Pitch + Notation.Octave }, decibels: -11, pan: 0.55);
            if (section.Harmony is { } harmony)
            {
                // The chord tones from 14 to 3 semitones below the melody, of which the last is
                // the highest. Under e5 (76) a C chord gives 64, 67 and 72, so the harmony sings
                // c5.
                var aThirdOrMoreBelow = ChordAt(note.Start).VoicedFrom(note.Pitch - 2 - Notation.Octave)[^1];
                Sound(lead, harmony, note with { Pitch = aThirdOrMoreBelow }, decibels: -7, pan: -0.4);
            }
        }
    }

    private void PlayBass(BassStyle style, int bars)
    {
        Chord? previous = null;
        foreach (var (symbol, start, beats) in Steps(style.Pattern, bars))
        {
            var chord = ChordAt(start);
            var root = chord.RootFrom(LowestBass);
            // The last chord leads back to the section's first. IndexOf finds the right one even
            // when a chord is repeated, as their starts differ. For ">" the nearest chord tone to
            // this root is chosen, but not the root itself: from C to F (41) the choice is among
            // 36, 40 and 43, and 40 wins.
            var next = chords[(chords.IndexOf(chord) + 1) % chords.Count].RootFrom(LowestBass);
            // Each quality in Notation has at least three intervals, which this index relies on.
            var fifth = root + chord.Intervals[2];

            // Whatever the pattern says, a new chord is announced by its root.
            var pitch = (ReferenceEquals(chord, previous) ? symbol : '1') switch
            {
                '1' => root,
                '3' => root + chord.Intervals[1],
                '5' => fifth,
                '8' => root + Notation.Octave,
                '>' => next == root ? fifth : chord.VoicedFrom(next - 5).Where(tone => tone != next).MinBy(tone => Math.Abs(tone - next)),
                _ => throw new FormatException($"'{symbol}' means nothing in a bass pattern"),
            };
            Sound(bass, score.BassInstrument, new Note(pitch, start, beats), decibels: 0, pan: 0);
            // Rests and holds never get here, so a chord that begins on one still has its root at
            // its first sounding step.
            previous = chord;
        }
    }

    private void PlayBacking(BackingStyle style, int bars)
    {
        foreach (var (symbol, start, beats) in Steps(style.Pattern, bars))
        {
            var tones = ChordAt(start).VoicedFrom(LowestBacking);
            if (symbol == 'x')
            {
                // Each higher tone starts a little later and sits further to the right, like a
                // strum.
                foreach (var (index, pitch) in tones.Index())
                    Sound(backing, score.BackingInstrument, new Note(pitch, start, beats), -4, -0.55 + 0.15 * index, index * StrumSeconds);
                continue;
            }

            var step = symbol is >= '1' and <= '6' ? symbol - '1'
                : throw new FormatException($"'{symbol}' means nothing in a backing pattern");
            // Digits beyond the chord's size go on an octave higher: "5" on a triad is step 4, so
            // tone 4 % 3 = 1, raised by 4 / 3 = 1 octave.
            var single = tones[step % tones.Length] + step / tones.Length * Notation.Octave;
            Sound(backing, score.BackingInstrument, new Note(single, start, beats), decibels: -2, pan: -0.6 + 0.15 * step);
        }
    }

    private void PlayPad(Instrument instrument)
    {
        foreach (var chord in chords)
        {
            // The pad shares the backing's stem, so it counts towards the loudness by which that
            // stem is balanced.
            foreach (var (index, pitch) in chord.VoicedFrom(LowestBacking + 2).Index())
                Sound(backing, instrument, new Note(pitch, chord.Start, chord.Beats), decibels: -14, pan: index % 2 == 0 ? 0.7 : -0.3);
        }
    }

    private void PlayDrums(DrumStyle style, int bars)
    {
        foreach (var line in Notation.Words(style.Pattern))
        {
            if (line.Split(':') is not [var drum, var pattern])
                throw new FormatException($"'{line}' is not a line of drums like kick:x.o.");
            foreach (var (symbol, start, _) in Steps(pattern, bars))
                Strike(drum, start, symbol == 'x' ? 0 : -6);
        }

        // A cymbal opens the section and a small fill hands over to the next.
        var end = bars * score.BeatsPerBar;
        Strike("crash", 0, -3);
        Strike("conga", end - 1, -3);
        Strike("tom", end - 0.5, -3);
    }

    /// <summary>A one-bar pattern over all the bars, without its rests and with its holds joined on.</summary>
    private IEnumerable<(char Symbol, double Start, double Beats)> Steps(string pattern, int bars)
    {
        // Either number must divide the other: 8 or 2 symbols fit 4 beats, 6 do not. The test for
        // an empty pattern comes first, as it would otherwise divide by zero.
        if (pattern.Length == 0 || (pattern.Length % score.BeatsPerBar != 0 && score.BeatsPerBar % pattern.Length != 0))
            throw new FormatException($"the pattern '{pattern}' does not fit {score.BeatsPerBar} beats");
        var step = (double)score.BeatsPerBar / pattern.Length;
        // "1-.15-.>" over 4 beats has steps of half a beat: "1" lasts 1 beat from 0, the next "1"
        // half a beat from 1.5, "5" 1 beat from 2, and ">" half a beat from 3.5. Holds do not
        // reach across the bar line.
        return from bar in Enumerable.Range(0, bars)
            from index in Enumerable.Range(0, pattern.Length)
            where pattern[index] is not ('.' or '-')
            let holds = pattern.Skip(index + 1).TakeWhile(symbol => symbol == '-').Count()
            select (pattern[index], bar * score.BeatsPerBar + index * step, (1 + holds) * step);
    }

    /// <summary>
    /// Relies on chords being in order of start. The small margin keeps a rounding error from
    /// picking the chord before.
    /// </summary>
    private Chord ChordAt(double beat) => chords.Last(chord => chord.Start <= beat + 1e-6);

    private void Sound(Stem stem, Instrument instrument, Note note, double decibels, double pan, double lag = 0)
    {
        const double articulation = 0.88;
        var start = TimeOf(note.Start);
        var pitch = note.Pitch + transpose;
        // Measured between two swung times, so swing changes the length too. The articulation
        // leaves a gap before the next note: half a second becomes 0.44 s.
        var seconds = Math.Round((TimeOf(note.Start + note.Beats) - start) * articulation, 2);
        if (!notes.TryGetValue((instrument, pitch, seconds), out var samples))
            notes[(instrument, pitch, seconds)] = samples = instrument.Play(Notation.Hertz(pitch), seconds).Render();
        // The lag moves only the placing, so strummed tones still share their cached samples and
        // the accent of their beat.
        stem.Add(samples, start + lag, Accent(note.Start, decibels), pan);
    }

    private void Strike(string drum, double beat, double decibels)
    {
        if (!strokes.TryGetValue(drum, out var stroke))
        {
            var (sound, pan) = DrumKit.Get(drum);
            strokes[drum] = stroke = (sound.Render(), pan);
        }

        drums.Add(stroke.Samples, TimeOf(beat), Accent(beat, decibels), stroke.Pan);
    }

    /// <summary>Notes on the beat are stronger, and no two are quite alike.</summary>
    private double Accent(double beat, double decibels) => Dsp.Factor(decibels + (beat % 1 == 0 ? 0 : -1.5) - touch.NextDouble() * 1.5);

    private double TimeOf(double beat)
    {
        // Swing delays what lies between beats and leaves whole beats alone. At full swing, beat
        // 0.5 moves by 1/3 * 0.5 to 0.667, the last third of a triplet.
        var within = beat % 1;
        var late = score.Swing / 3 * Math.Min(within, 1 - within);
        return (firstBeat + beat + late) * BeatSeconds;
    }

    private float[][] MixDown()
    {
        var mix = new Stem(length);
        AddAt(mix, lead, 0);
        AddAt(mix, backing, BackingDecibels);
        AddAt(mix, drums, DrumDecibels);
        // Each channel gets reflections of its own, made from what is in the mix so far.
        foreach (var (room, channel) in new[] { mix.Left, mix.Right }.Index())
            Dsp.AddInto(channel, Dsp.Reflections(channel, RoomSeconds, room), 0, Dsp.Factor(RoomDecibels));
        // Added after the reflections, so the bass stays dry.
        AddAt(mix, bass, BassDecibels);
        return [mix.Left, mix.Right];

        // Subtracting the stem's own loudness brings it to the wanted level however loud it was
        // played: a stem at -20 with a target of -7 is raised by 13 dB.
        static void AddAt(Stem mix, Stem stem, double decibels) =>
            mix.Add(stem, Dsp.Factor(decibels - Loudness.Average(stem.Left, stem.Right)));
    }
}
