/*
 * Holds the drum patterns as text, which Band splits at spaces and colons and repeats over the
 * bars of a section. Each line is spread over the bar by itself, so lines of different lengths can
 * run together, provided each fits the beats of the bar.
 */
namespace ContentBuilder.Sounds;

/// <summary>
/// A bar of drums: lines apart by spaces, each a drum of <see cref="DrumKit"/> and its strokes ("x" strong, "o" soft, "." none).
/// </summary>
public sealed record DrumStyle(string Pattern)
{
    /// <summary>
    /// In 4 beats the kick's eight symbols fall on 0, 2 and 2.5, and the snare's four on 1 and 3.
    /// </summary>
    public static DrumStyle Pop { get; } = new("kick:x...xo.. snare:.x.x hat:xoxoxoxo");
    public static DrumStyle Polka { get; } = new("kick:x.x. brush:.x.x hat:.o.x.o.x");
    public static DrumStyle March { get; } = new("kick:x.x. snare:o.oox.o.o.oox.oo");
    public static DrumStyle Jazz { get; } = new("kick:o.o. brush:.x.x ride:x.xox.xo");
    public static DrumStyle Clockwork { get; } = new("kick:x.x. tick:x.o.x.oo tock:.x.x shaker:.o.o.o.o");
    public static DrumStyle Bossa { get; } = new("kick:x..ox..o rim:x..x..x. shaker:xoxoxoxo");
    public static DrumStyle Calypso { get; } = new("kick:x.x. rim:...x..x. conga:..o...xo shaker:xoooxoooxoooxooo");
    public static DrumStyle Disco { get; } = new("kick:xxxx clap:.x.x hat:o.xoo.xoo.xoo.xo");
    public static DrumStyle Funk { get; } = new("kick:x..o..x...x..... snare:....x..o....x..o hat:xoxoxoxo");
    public static DrumStyle Jungle { get; } = new("tom:x..x..x. conga:..xo.x.o shaker:xoxoxoxo");
    public static DrumStyle Sneak { get; } = new("kick:x...o... rim:.x.x hat:o.ooo.oo");
    public static DrumStyle Gallop { get; } = new("kick:x.x. tock:x.oox.oox.oox.oo brush:.x.x");
    public static DrumStyle Soft { get; } = new("kick:o.o. shaker:o.xoo.xo");
    /// <summary>
    /// Lines of 3 and 6 symbols need 3 beats a bar; with 4 they are refused.
    /// </summary>
    public static DrumStyle Waltz { get; } = new("kick:x.. brush:.xx shaker:o.o.oo");
}
