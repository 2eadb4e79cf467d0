using SkiaSharp;

namespace Kestrun.Drawing;

/// <summary>
/// Draws every renderer of a newly loaded scene once, while the screen is covered and before the frame is painted over it, so that the
/// graphics card meets each mix of picture, tint, blend and material before play does. Its driver builds a program the first time that
/// it meets one, which on a software card can take a frame several times over, and it makes a picture's reduced copies the first time
/// that it is drawn small. What is switched off or see-through counts too, since it is about to be shown.
/// </summary>
internal static class Rehearsal
{
    /// <summary>The square of pixels in the middle of the surface that is drawn in, since a few pixels call for the same programs.</summary>
    private const int Patch = 32;

    private static readonly List<Renderer> Renderers = [];
    private static readonly List<(SceneObject Step, Vector3 Scale)> Flattened = [];
    private static readonly WaveMaterial Billowing = new() { Distance = 2, Amplitude = 4 };
    private static readonly HashSet<(Type, bool)> KindsApart = [];

    /// <summary>Any tint but white, which is no tint at all: the programs that a tint calls for are the same for every colour.</summary>
    private static readonly Color Tint = new(0.5f, 0.75f, 0.5f, 1);


    // The card that has drawn what every scene draws alike, which is rehearsed once.
    private static GRContext? sharedRehearsedOn;

    // The trees that outlast their scenes, as the door, are rehearsed once for a card, with the first scene that comes after them.
    private static readonly HashSet<SceneObject> LastingRehearsed = [];
    private static GRContext? lastingRehearsedOn;

    /// <summary>Has the next drawing rehearse the newest scene.</summary>
    public static void Begin() => IsDue = true;

    /// <summary>Whether the newest scene has yet to be rehearsed.</summary>
    public static bool IsDue { get; set; }

    /// <summary>
    /// Draws the renderers of these trees, and of those that outlast their scenes and have not been drawn on this card, on the
    /// painter's surface, each moved into its middle but at the scale at which it is drawn.
    /// The caller paints the whole surface afterwards. Nothing is done while the surface is clipped away, and it stays due.
    /// </summary>
    public static void Run(Painter painter, IEnumerable<SceneObject> roots)
    {
        var (surface, canvas, gpu, view) = (painter.Surface, painter.Canvas, painter.Gpu, painter.View);
        var pixels = canvas.DeviceClipBounds;
        if (pixels.IsEmpty)
            return;
        IsDue = false;
        foreach (var root in roots.Concat(LastingNotRehearsedOn(gpu)))
            root.CollectComponents(Renderers, includeInactive: true);
        var middle = new Vector2(pixels.MidX, pixels.MidY);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(SKRect.Create(middle.X - Patch / 2, middle.Y - Patch / 2, Patch, Patch));
        Texture.IsRehearsing = true;
        foreach (var renderer in Renderers)
        {
            // A still picture shows what its parts draw, and they are rehearsed themselves.
            if (renderer is not StillPicture)
                RehearseOne(renderer, painter, view, middle);
        }

        RehearseShared(painter, middle);
        canvas.Restore();
        RehearseApart(painter, view);
        Texture.IsRehearsing = false;
        painter.Begin(surface, canvas, gpu, view);
        Renderers.Clear();
    }

    private static List<SceneObject> LastingNotRehearsedOn(GRContext? gpu)
    {
        if (lastingRehearsedOn != gpu)
        {
            lastingRehearsedOn = gpu;
            LastingRehearsed.Clear();
        }

        LastingRehearsed.RemoveWhere(static root => root.IsDestroyed);
        return [.. Scenes.LastingRoots.Where(LastingRehearsed.Add)];
    }

    /// <summary>
    /// What lies behind a dim, and the parts of a still picture, are drawn on surfaces of their own on the card, whose programs differ from
    /// the window's where a drawing depends on where its pixels lie, as a material's holes do, or on the surface that it lands on; so
    /// renderers with a material, and the parts of still pictures, are rehearsed there too. Of the rest, which the first picture behind a
    /// dim in a scene draws there, one of each kind is rehearsed there, as it is and under a tint (<see cref="ApartKind"/>): a tint calls
    /// for programs of its own, and a tinted one among them, as the clock's digits, would otherwise have the driver build them in the
    /// frame that takes the dim's picture. Rehearsing every renderer there as well held the driver's memory higher.
    /// </summary>
    private static void RehearseApart(Painter painter, Matrix3x2 view)
    {
        if (painter.Gpu is not { } gpu || Renderers.Count == 0)
            return;
        using var apart = SKSurface.Create(gpu, false, new SKImageInfo(Patch, Patch, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (apart is null)
            return;
        var (surface, canvas) = (painter.Surface, painter.Canvas);
        painter.Begin(apart, gpu, view);
        var middle = new Vector2(Patch / 2f);
        foreach (var renderer in Renderers)
        {
            if (IsDrawnApart(renderer))
                RehearseOne(renderer, painter, view, middle);
            else if (renderer.Reach is { Width: > 0, Height: > 0 } && KindsApart.Add(ApartKind(renderer)))
                RehearseTinted(renderer, painter, view, middle);
        }

        KindsApart.Clear();
        gpu.Flush();
        painter.Begin(surface, canvas, gpu, view);
    }

    private static bool IsDrawnApart(Renderer renderer) =>
        renderer.Material is not null || renderer.MaterialToCome is not null || renderer.IsStill;

    /// <summary>
    /// What of a plain renderer decides the programs that it is drawn with, beside its tint: how it lays its picture down, which its
    /// type says, and whether its picture is of one colour, which is laid down as a rectangle of it.
    /// </summary>
    private static (Type, bool) ApartKind(Renderer renderer) => (renderer.GetType(), renderer is SpriteRenderer { OneColor: not null });

    // Drawn as it is and under a tint of its own, whichever it has now: a clock's digits are tinted only once it runs.
    private static void RehearseTinted(Renderer renderer, Painter painter, Matrix3x2 view, Vector2 middle)
    {
        var color = renderer.Color;
        var other = color.WithAlpha(1) == Color.White ? Tint.WithAlpha(color.A) : Color.White.WithAlpha(color.A);
        foreach (var tint in (ReadOnlySpan<Color>)[color, other])
        {
            renderer.Color = tint;
            RehearseOne(renderer, painter, view, middle);
        }

        renderer.Color = color;
    }

    /// <summary>
    /// What every scene draws alike, once for the card: pictures that it drew itself, as still pictures are, texel for pixel, stretched a
    /// little either way, faded and bent; a copy of the screen, as the picture behind a dim is, laid down as it is and under a veil's
    /// colour; and one drawn apart, as the picture behind a dim is on the card, both laid down as they are and under a veil's colour; and
    /// a ripple, which may come with what is spawned in the middle of a round.
    /// </summary>
    private static void RehearseShared(Painter painter, Vector2 middle)
    {
        if (painter.Gpu is not { } gpu || sharedRehearsedOn == gpu)
            return;
        sharedRehearsedOn = gpu;
        const int Side = 16;
        using var surface = SKSurface.Create(gpu, false, new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (surface is null)
            return;
        surface.Canvas.Clear(SKColors.White);
        gpu.Flush();
        using var taken = Texture.Drawn(surface.Snapshot());
        var frame = new SpriteFrame("rehearsal (taken)", taken, new Vector2(Side)) { Pivot = Vector2.Zero };
        var view = painter.View;
        painter.Begin(painter.Surface, painter.Canvas, gpu, Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(middle));
        painter.Enter(Matrix3x2.Identity);
        foreach (var (scale, alpha) in (ReadOnlySpan<(float, float)>)[(1, 1), (0.8f, 1), (1.2f, 1), (1, 0.5f)])
            painter.DrawSprite(frame, Rect.Unit, Rect.Around(Vector2.Zero, new Vector2(Side * scale)), Color.White.WithAlpha(alpha), null);

        // A picture that glides with its tree lies between pixels, at its own size.
        painter.DrawSprite(frame, Rect.Unit, Rect.Around(new Vector2(0.5f, 0.25f), new Vector2(Side)), Color.White, null);

        // One that bends, as what billows does, is laid down on a mesh, and what billows may be spawned in the middle of a round; one
        // that is clear in places leaves out the squares of the mesh that read only clear pixels.
        painter.DrawSprite(frame, Rect.Unit, Rect.Around(Vector2.Zero, new Vector2(Side)), Color.White, Billowing);
        var (halfClear, itsTexture) = HalfClear(Side);
        using (itsTexture)
            painter.DrawSprite(halfClear, Rect.Unit, Rect.Around(Vector2.Zero, new Vector2(Side)), Color.White, Billowing);

        // A copy of a part of the screen may lie in a larger texture than itself, which calls for other programs than one that fills its
        // own; the screen's copies and the ripples' are rehearsed at a size of each kind.
        var canvas = painter.Canvas;
        canvas.ResetMatrix();
        using var veil = SKColorFilter.CreateBlendMode(new SKColor(0, 0, 0, 158), SKBlendMode.SrcOver);
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(Side, Side), (13, 11)])
        {
            var part = SKRectI.Create((int)middle.X - width / 2, (int)middle.Y - height / 2, width, height);
            canvas.Save();
            canvas.ClipRect(part);
            // The picture behind a dim is drawn apart on the card and laid down as it is; elsewhere it is a copy of the screen.
            var nearest = new SKSamplingOptions(SKFilterMode.Nearest);
            foreach (var laid in (ReadOnlySpan<SKImage?>)[painter.Surface.Snapshot(part), surface.Snapshot()])
            {
                if (laid is null)
                    continue;
                using (laid)
                {
                    paint.ColorFilter = null;
                    canvas.DrawImage(laid, part.Left, part.Top, nearest, paint);
                    paint.ColorFilter = veil;
                    canvas.DrawImage(laid, part.Left, part.Top, nearest, paint);
                }
            }

            RippleRenderer.Rehearse(painter, middle);
            canvas.Restore();
        }

        painter.Begin(painter.Surface, painter.Canvas, gpu, view);
    }

    // A picture in memory whose upper half is clear, handed to the card as it is drawn.
    private static (SpriteFrame Frame, Texture Texture) HalfClear(int side)
    {
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Empty);
        using var white = new SKPaint { Color = SKColors.White };
        surface.Canvas.DrawRect(0, side / 2, side, side / 2, white);
        var texture = new Texture(surface.Snapshot());
        return (new SpriteFrame("rehearsal (half clear)", texture, new Vector2(side)) { Pivot = Vector2.Zero }, texture);
    }

    private static void RehearseOne(Renderer renderer, Painter painter, Matrix3x2 view, Vector2 middle)
    {
        if (renderer.Reach is not { Width: > 0, Height: > 0 } reach)
        {
            RehearseUnflattened(renderer, painter, view, middle);
            return;
        }

        painter.Begin(painter.Surface, painter.Canvas, painter.Gpu,
            view * Matrix3x2.CreateTranslation(middle - Vector2.Transform(reach.Center, view)));

        // Opaque, as what is faded out now is about to be shown, and what is switched off or faded out also see-through, as it is while
        // it fades in; so too what has a material, which calls for programs of its own that its fading, as a cleaned stain's under the
        // peephole, would otherwise have the driver build in play. Drawing every renderer see-through as well held more of the card's
        // driver's memory for the game's life.
        var color = renderer.Color;
        var isSeenThrough = !renderer.IsActive || color.A < 1 || renderer.Material is not null;
        foreach (var alpha in isSeenThrough ? (ReadOnlySpan<float>)[1, 0.5f] : [1])
        {
            renderer.Color = color.WithAlpha(alpha);
            if (renderer.Material is { } material)
                material.Rehearse(reach, () => Log.Guard(Draw, (renderer, painter)));
            else
                Log.Guard(Draw, (renderer, painter));
        }

        // The other pictures that a sprite may show, as the frames of its animation, are drawn at its size too: one drawn small has its
        // reduced copies made now, where in play each would cost the frame that first showed it several milliseconds.
        if (renderer is SpriteRenderer sprite)
        {
            renderer.Color = color.WithAlpha(1);
            sprite.RehearseLooks(() => Log.Guard(Draw, (renderer, painter)));
        }

        renderer.Color = color;
        if (renderer.MaterialToCome is { } coming && renderer.Material != coming)
        {
            var own = renderer.Material;
            renderer.Material = coming;
            RehearseOne(renderer, painter, view, middle);
            renderer.Material = own;
        }
    }

    /// <summary>
    /// What is flattened to nothing for now, as a jet of steam is before it swells, is drawn with each flattened scale on its way made
    /// one, the size that it grows towards, and is left flat again. In play, the first frames of its growth would each make the reduced
    /// copies of a picture of its animation, each a frame's worth of work. Drawing it at a quarter of that size as well, so that all
    /// that grows in is given its reduced copies here, would hold them for good.
    /// </summary>
    private static void RehearseUnflattened(Renderer renderer, Painter painter, Matrix3x2 view, Vector2 middle)
    {
        for (var step = renderer.SceneObject; step is not null; step = step.Parent)
        {
            if (step.LocalScale is { X: 0 } or { Y: 0 })
                Flattened.Add((step, step.LocalScale));
        }

        try
        {
            foreach (var (step, scale) in Flattened)
                step.LocalScale = new Vector3(scale.X == 0 ? 1 : scale.X, scale.Y == 0 ? 1 : scale.Y, scale.Z);
            if (Flattened.Count > 0 && renderer.Reach is { Width: > 0, Height: > 0 })
                RehearseOne(renderer, painter, view, middle);
        }
        finally
        {
            foreach (var (step, scale) in Flattened)
                step.LocalScale = scale;
            Flattened.Clear();
        }
    }

    private static void Draw((Renderer Renderer, Painter Painter) what) => SceneRenderer.DrawOne(what.Renderer, what.Painter);
}
