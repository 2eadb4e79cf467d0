namespace ContentBuilder.Sounds;

/// <summary>A bar of accompaniment: "x" is the whole chord, 1 to 6 its notes from the lowest up, "-" holds and "." rests.</summary>
public sealed record BackingStyle(string Pattern)
{
    public static BackingStyle Offbeat { get; } = new("..x...x.");
    public static BackingStyle Skank { get; } = new(".x.x.x.x");
    public static BackingStyle Strum { get; } = new("x-xx-xx-");
    public static BackingStyle Charleston { get; } = new("x-.x-...");
    public static BackingStyle Bossa { get; } = new("x-.x-.x-");
    public static BackingStyle Pulse { get; } = new("x.x.x.x.");
    public static BackingStyle Arpeggio { get; } = new("12345432");
    public static BackingStyle Broken { get; } = new("13231323");
    public static BackingStyle Ripple { get; } = new("1234123412345432");
    public static BackingStyle Held { get; } = new("x-x-");
    public static BackingStyle Waltz { get; } = new(".xx");
}
