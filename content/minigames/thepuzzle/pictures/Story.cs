using Welmora.Minigames.Framework;
using Welmora.Minigames.ThePuzzle;

namespace ContentBuilder.Art;

/// <summary>
/// A puzzle picture: figures, back to front, before a view of a habitat. They stand on a grid of 180 by 100 counted from the top left,
/// so the tiles meet at (60, 50) and (120, 50). The clock and the OK button hide the lower corners, below 72.
/// </summary>
public sealed record Story(string Title, Habitat Place, params Figure[] Figures)
{
    public const double Columns = 180, Rows = 100;

    /// <summary>Design units to one step of a figure's size.</summary>
    public const double Unit = 10;

    public static double Width => PuzzleChanquest.BoardSize.X;
    public static double Height => PuzzleChanquest.BoardSize.Y;

    public static (double X, double Y) Point(double x, double y) => (Width * (x / Columns - 0.5), Height * (y / Rows - 0.5));

    public string Draw(int seed) =>
        Scenery.Backdrop(Place, Width, Height, seed) + string.Concat(Figures.Select(figure => figure.Svg));
}
