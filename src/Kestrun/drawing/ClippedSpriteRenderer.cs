namespace Kestrun.Drawing;

/// <summary>Draws only a part of a sprite, where that part lies in the whole.</summary>
public sealed class ClippedSpriteRenderer(SpriteFrame frame) : SpriteRenderer(frame)
{
    /// <summary>The part, in fractions of the sprite from its lower left. It may reach outside the sprite.</summary>
    public Rect Clip { get; set; } = Rect.Unit;

    internal override Rect LocalSolid => LocalBounds.Part(Frame.Solid.Intersect(Clip));

    // Only the part is drawn, so only the part is counted, and whatever hides the part hides it.
    private protected override Rect LocalReach =>
        LocalBounds.Part(Rect.Unit.Intersect(Clip)) is { IsEmpty: false } part ? part.Inflate(Overhang) : default;

    internal override void AddLook(ref HashCode look)
    {
        base.AddLook(ref look);
        look.Add(Clip);
    }

    internal override void Draw(Painter painter)
    {
        var part = Rect.Unit.Intersect(Clip);
        DrawPart(painter, part, LocalBounds.Part(part));
    }
}
