namespace ContentBuilder.Sounds;

/// <summary>A bar of bass: 1, 3, 5 and 8 are steps of the chord, "&gt;" leads into the next chord, "-" holds and "." rests.</summary>
public sealed record BassStyle(string Pattern)
{
    public static BassStyle Oompah { get; } = new("1.5.");
    public static BassStyle Bounce { get; } = new("1-.15-.>");
    public static BassStyle Walking { get; } = new("135>");
    public static BassStyle Driving { get; } = new("11111151");
    public static BassStyle Octaves { get; } = new("18181858");
    public static BassStyle Latin { get; } = new("1--5--8-");
    public static BassStyle Funk { get; } = new("1-.1..8.1-.5.5>-");
    public static BassStyle Tiptoe { get; } = new("1.5.8.5.");
    public static BassStyle Long { get; } = new("1--5");
    public static BassStyle Waltz { get; } = new("1-.");
}
