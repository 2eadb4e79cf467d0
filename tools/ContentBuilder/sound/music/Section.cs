namespace ContentBuilder.Sounds;

/// <summary>Some bars of a score. Vary a repeat with <c>with</c>: another lead, a second voice, a pad, other styles.</summary>
/// <param name="Chords">Bars apart by "|", whose chords share them equally: "C | Am | F G7 | C".</param>
/// <param name="Melody">As many bars, of notes, holds and rests that share them equally: "e5 - g5 . c6 - - . | ...". Best from g4 to
/// e6.</param>
public sealed record Section(Instrument Lead, string Chords, string Melody)
{
    /// <summary>Plays a second voice under the melody, on the notes of the chords.</summary>
    public Instrument? Harmony { get; init; }

    /// <summary>Plays the melody too, softly and an octave higher.</summary>
    public Instrument? Sparkle { get; init; }

    /// <summary>Holds the chords softly.</summary>
    public Instrument? Pad { get; init; }

    /// <summary>Semitones by which everything is moved.</summary>
    public int Transpose { get; init; }

    public BassStyle? Bass { get; init; }
    public BackingStyle? Backing { get; init; }
    public DrumStyle? Drums { get; init; }
}
