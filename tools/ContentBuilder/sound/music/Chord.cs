namespace ContentBuilder.Sounds;

/// <summary>A chord with its start and length in beats.</summary>
internal sealed record Chord(int Root, int[] Intervals, double Start, double Beats)
{
    /// <summary>The chord's root in the octave that begins at a pitch.</summary>
    public int RootFrom(int lowest) => Lift(Root, lowest);

    /// <summary>The chord's notes within the octave that begins at a pitch, so that one chord leads smoothly to the next.</summary>
    public int[] VoicedFrom(int lowest) => [.. Intervals.Select(interval => Lift(Root + interval, lowest)).Order()];

    private static int Lift(int pitch, int lowest) => lowest + ((pitch - lowest) % Notation.Octave + Notation.Octave) % Notation.Octave;
}
