namespace Kestrun.Drawing;

/// <summary>Draws a sprite stretched to any size, its border keeping its thickness.</summary>
public sealed class SlicedSpriteRenderer(SpriteFrame frame) : SpriteRenderer(frame)
{
    public Vector2 Size { get; set; } = frame.Size;

    private protected override Vector2 DrawnSize => Size;

    internal override void Draw(Painter painter)
    {
        var (low, high) = (new Vector2(Frame.Border.X, Frame.Border.Y), new Vector2(Frame.Border.Z, Frame.Border.W));
        var squeeze = Vector2.MinNumber(Vector2.One, Size / (low + high));
        var bounds = LocalBounds;
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low / Frame.Size, Vector2.One - high / Frame.Size, Vector2.One];
        ReadOnlySpan<Vector2> edges = [bounds.Min, bounds.Min + low * squeeze, bounds.Max - high * squeeze, bounds.Max];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                painter.DrawSprite(Frame, Cell(cuts, column, row), Cell(edges, column, row), Color, Material);
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        Rect.Between(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
}
