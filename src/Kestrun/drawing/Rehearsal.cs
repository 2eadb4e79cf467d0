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

    /// <summary>Has the next drawing rehearse the newest scene.</summary>
    public static void Begin() => IsDue = true;

    /// <summary>Whether the newest scene has yet to be rehearsed.</summary>
    public static bool IsDue { get; set; }

    /// <summary>
    /// Draws the renderers of these trees on the painter's surface, each moved into its middle but at the scale at which it is drawn.
    /// The caller paints the whole surface afterwards. Nothing is done while the surface is clipped away, and it stays due.
    /// </summary>
    public static void Run(Painter painter, IEnumerable<SceneObject> roots)
    {
        var (surface, canvas, gpu, view) = (painter.Surface, painter.Canvas, painter.Gpu, painter.View);
        var pixels = canvas.DeviceClipBounds;
        if (pixels.IsEmpty)
            return;
        IsDue = false;
        foreach (var root in roots)
            root.CollectComponents(Renderers, includeInactive: true);
        var middle = new Vector2(pixels.MidX, pixels.MidY);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(SKRect.Create(middle.X - Patch / 2, middle.Y - Patch / 2, Patch, Patch));
        Texture.IsRehearsing = true;
        foreach (var renderer in Renderers)
        {
            // A still picture shows what its parts draw, and they are rehearsed themselves.
            if (renderer is StillPicture || renderer.Reach is not { Width: > 0, Height: > 0 } reach)
                continue;
            painter.Begin(surface, canvas, gpu, view * Matrix3x2.CreateTranslation(middle - Vector2.Transform(reach.Center, view)));

            // Opaque, as what is faded out now is about to be shown. Drawing each see-through as well held the card's driver some 15
            // to 20 MB more for the game's life, over a hundred mini-games.
            var color = renderer.Color;
            renderer.Color = color.WithAlpha(1);
            if (renderer.Material is { } material)
                material.Rehearse(reach, () => Log.Guard(Draw, (renderer, painter)));
            else
                Log.Guard(Draw, (renderer, painter));
            renderer.Color = color;
        }

        Texture.IsRehearsing = false;
        canvas.Restore();
        painter.Begin(surface, canvas, gpu, view);
        Renderers.Clear();
    }

    private static void Draw((Renderer Renderer, Painter Painter) what) => SceneRenderer.DrawOne(what.Renderer, what.Painter);
}
