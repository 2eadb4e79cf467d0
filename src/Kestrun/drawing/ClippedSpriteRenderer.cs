namespace Kestrun.Drawing;

/// <summary>Draws only a part of a sprite, where that part lies in the whole.</summary>
public sealed class ClippedSpriteRenderer(SpriteFrame frame) : SpriteRenderer(frame)
{
    /// <summary>The part, in fractions of the sprite from its lower left. It may reach outside the sprite.</summary>
    public Rect Clip { get; set; } = Rect.Unit;

    internal override void Draw(Painter painter)
    {
        var part = Rect.Between(Rect.Unit.Clamp(Clip.Min), Rect.Unit.Clamp(Clip.Max));
        var bounds = LocalBounds;
        painter.DrawSprite(Frame, part, Rect.Between(bounds.Min + part.Min * bounds.Size, bounds.Min + part.Max * bounds.Size), Color, Material);
    }
}
