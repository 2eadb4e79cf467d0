using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>
/// One thing in a puzzle picture: a drawing about its own middle, with its place and size on the <see cref="Story"/>'s grid.
/// </summary>
public sealed record Figure(string Drawing, double X, double Y, double Size)
{
    /// <summary>What lies behind the figure and does not turn with it: its shadow or its glow.</summary>
    public string Behind { get; init; } = "";

    /// <summary>Mirrored, together with what it wears. Most pictures face left until then.</summary>
    public Figure Right => this with { Drawing = Drawing.Flipped() };

    /// <summary>With speed lines behind it. Say this before <see cref="Right"/>.</summary>
    public Figure Rushing => this with { Drawing = Repeat(4, SpeedLine) + Drawing };

    /// <summary>Sunk in water up to a third of its height.</summary>
    public Figure Wading => this with
    {
        Behind = Oval(Side * 0.56, Side * 0.1, 0, Side * 0.24).Fill("#ffffff", 0.45)
            + Oval(Side * 0.66, Side * 0.14, 0, Side * 0.25).Stroke("#ffffff", 6, 0.6),
        Drawing = (Box(Side * 2, Side * 1.22, 0, 0, Side * -0.39) + Oval(Side * 0.52, Side * 0.08, 0, Side * 0.22)).Clip(Drawing),
    };

    public string Svg => (Behind + Drawing).At(Story.Point(X, Y));

    private double Side => Size * Story.Unit;

    public Figure Tilt(double degrees) => this with { Drawing = Drawing.Rotated(degrees) };

    public Figure Lit(string colour = "#fff3b0") => this with { Behind = Glow(Side * 0.85, colour, 0.7) + Behind };

    /// <summary>With another picture on it, placed and sized in hundredths of the figure's own square.</summary>
    public Figure With(string name, double x, double y, double size, double tilt = 0) => this with
    {
        Drawing = Drawing + Picture(name, Side * size / 100).Rotated(tilt).At(Side * (x - 50) / 100, Side * (y - 50) / 100),
    };

    /// <summary>A drawing that is already in its place in the picture.</summary>
    public static Figure Placed(string svg) => new(svg, Story.Columns / 2, Story.Rows / 2, 0);

    // A record's own text would list Right, and the Right of that, without end.
    public override string ToString() => $"{Size} at ({X}, {Y})";

    private string SpeedLine(int line)
    {
        var (x, y) = (Side * (0.44 + line % 2 * 0.07), Side * (line * 0.14 - 0.16));
        return Line((x, y), (x + Side * 0.24, y)).Stroke("#ffffff", Math.Max(6, Side * 0.018), 0.8);
    }
}
