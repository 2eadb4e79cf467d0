namespace Kestrun.Drawing;

/// <summary>Draws a sprite stretched to any size, its border keeping its thickness.</summary>
public sealed class SlicedSpriteRenderer(SpriteFrame frame) : SpriteRenderer(frame)
{
    public Vector2 Size { get; set; } = frame.Size;

    internal override Rect LocalSolid =>
        Frame.Solid.Contains(SourceMiddle.Min) && Frame.Solid.Contains(SourceMiddle.Max) ? Middle : default;

    private protected override Vector2 DrawnSize => Size;

    private Vector2 LowBorder => new(Frame.Border.X, Frame.Border.Y);
    private Vector2 HighBorder => new(Frame.Border.Z, Frame.Border.W);

    /// <summary>The part that is stretched both ways, in fractions of the sprite.</summary>
    private Rect SourceMiddle => Rect.Between(LowBorder / Frame.Size, Vector2.One - HighBorder / Frame.Size);

    /// <summary>Where that part is drawn. Borders that have no room are squeezed.</summary>
    private Rect Middle
    {
        get
        {
            var (bounds, squeeze) = (LocalBounds, Vector2.MinNumber(Vector2.One, Size / (LowBorder + HighBorder)));
            return Rect.Between(bounds.Min + LowBorder * squeeze, bounds.Max - HighBorder * squeeze);
        }
    }

    internal override void Draw(Painter painter)
    {
        var (bounds, source, middle) = (LocalBounds, SourceMiddle, Middle);
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, source.Min, source.Max, Vector2.One];
        ReadOnlySpan<Vector2> edges = [bounds.Min, middle.Min, middle.Max, bounds.Max];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                DrawPart(painter, Cell(cuts, column, row), Cell(edges, column, row));
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        Rect.Between(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
}
