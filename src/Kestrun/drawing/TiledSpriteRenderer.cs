namespace Kestrun.Drawing;

/// <summary>Fills a rectangle with copies of a sprite, starting at its lower left.</summary>
public sealed class TiledSpriteRenderer(SpriteFrame frame) : SpriteRenderer(frame)
{
    public Vector2 Size { get; set; } = frame.Size;

    /// <summary>How far the pattern is shifted, for belts and beams that run.</summary>
    public Vector2 Scroll { get; set; }

    internal override Rect LocalSolid => Frame.Solid == Rect.Unit ? LocalBounds : default;

    private protected override Vector2 DrawnSize => Size;

    internal override void AddLook(ref HashCode look)
    {
        base.AddLook(ref look);
        look.Add(Scroll);
    }

    internal override void Draw(Painter painter)
    {
        var (bounds, tile) = (LocalBounds, Frame.Size);
        if (tile.X <= 0 || tile.Y <= 0)
            return;
        var first = bounds.Min - new Vector2(Maths.Repeat(-Scroll.X, tile.X), Maths.Repeat(-Scroll.Y, tile.Y));
        for (var y = first.Y; y < bounds.Top; y += tile.Y)
        {
            for (var x = first.X; x < bounds.Right; x += tile.X)
            {
                var corner = new Vector2(x, y);
                var (min, max) = (bounds.Clamp(corner), bounds.Clamp(corner + tile));
                DrawPart(painter, Rect.Between((min - corner) / tile, (max - corner) / tile), Rect.Between(min, max));
            }
        }
    }
}
