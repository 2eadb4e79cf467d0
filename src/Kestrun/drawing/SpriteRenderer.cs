namespace Kestrun.Drawing;

/// <summary>Draws a sprite at its own size.</summary>
public class SpriteRenderer(SpriteFrame frame) : Renderer, IHoldsSprites
{
    // Until a picture that it is changed to is ready to be drawn, the one that it showed before stands in for it.
    private SpriteFrame? shownFrame;

    public SpriteFrame Frame { get; set; } = frame;

    /// <summary>The point that lies on the object's origin, in place of the sprite's own pivot.</summary>
    public Vector2? Pivot { get; set; }

    public override Rect LocalBounds
    {
        get
        {
            var corner = -(Pivot ?? Frame.Pivot) * DrawnSize;
            return Rect.Between(corner, corner + DrawnSize);
        }
    }

    IEnumerable<SpriteFrame> IHoldsSprites.Frames => [Frame];

    internal override Rect LocalSolid => LocalBounds.Part(Frame.Solid);

    // A picture of one colour is laid down as its colour, whether its pixels are loaded or not.
    internal override bool IsReadyFor(SkiaSharp.GRContext? gpu) =>
        Frame.Texture is not { } texture || texture.Coverage?.Uniform is not null || texture.IsReadyFor(gpu);

    /// <summary>
    /// The one colour, unpremultiplied, that it lays over all of its bounds as it is drawn, under its tint and alpha, if it draws a
    /// single colour: a plain or sliced sprite of a picture in one colour, square to the world.
    /// </summary>
    internal SkiaSharp.SKColor? OneColor
    {
        get
        {
            if ((GetType() != typeof(SpriteRenderer) && GetType() != typeof(SlicedSpriteRenderer))
                || Frame.Texture?.Coverage?.Uniform is not { } texel || SceneObject.ToWorldPlane is not { M12: 0, M21: 0 })
                return null;

            return Painter.UnderTint(texel, Color);
        }
    }

    internal override void AddLook(ref HashCode look) => look.Add((Frame, LocalBounds));

    /// <summary>
    /// Draws, for a rehearsal, each other picture that its object holds for it, as the frames of its animation are, and then shows its
    /// own again, as if nothing had been drawn.
    /// </summary>
    internal void RehearseLooks(Action draw)
    {
        var (own, shown) = (Frame, shownFrame);
        HashSet<SpriteFrame> drawn = [own];
        foreach (var holder in SceneObject.GetComponents<IHoldsSprites>())
        {
            if (holder == this)
                continue;
            foreach (var look in holder.Frames)
            {
                if (look.Texture is not null && drawn.Add(look))
                {
                    Frame = look;
                    draw();
                }
            }
        }

        (Frame, shownFrame) = (own, shown);
    }

    private protected virtual Vector2 DrawnSize => Frame.Size;

    /// <summary>Shows another sprite of the same set, or with "Set/name" one of any set.</summary>
    public void SetSprite(string name) => Frame = Sibling(name);

    /// <summary>A sprite of the same set as the one shown, or the one of this path if the name holds a set's.</summary>
    public SpriteFrame Sibling(string name) => Frame.Set is { } set && !name.Contains('/') ? set[name] : name;

    internal override void Draw(Painter painter) => DrawPart(painter, Rect.Unit, LocalBounds);

    /// <summary>Draws a part of the sprite, or of the one shown before while the sprite's own picture is not ready.</summary>
    private protected void DrawPart(Painter painter, Rect part, Rect into)
    {
        if (painter.DrawSprite(Frame, part, into, Color, Material))
            shownFrame = Frame;
        else if (shownFrame is { } earlier && earlier != Frame)
            painter.DrawSprite(earlier, part, into, Color, Material);
    }
}
