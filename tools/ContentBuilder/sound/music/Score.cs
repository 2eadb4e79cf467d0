namespace ContentBuilder.Sounds;

/// <summary>A piece of music that loops: its sections in order, and the band that accompanies them. It must last 30 s or more.</summary>
public sealed record Score
{
    /// <summary>Beats a minute.</summary>
    public required double Tempo { get; init; }

    /// <summary>4, or 3 with the waltz styles.</summary>
    public int BeatsPerBar { get; init; } = 4;

    /// <summary>From 0 for even eighths to 1 for a full shuffle.</summary>
    public double Swing { get; init; }

    public Instrument BassInstrument { get; init; } = Instrument.UprightBass;
    public BassStyle Bass { get; init; } = BassStyle.Bounce;
    public Instrument BackingInstrument { get; init; } = Instrument.Guitar;
    public BackingStyle Backing { get; init; } = BackingStyle.Offbeat;
    public DrumStyle Drums { get; init; } = DrumStyle.Pop;
    public required Section[] Sections { get; init; }
}
