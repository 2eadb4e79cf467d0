using System.Diagnostics;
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
    /// <summary>Each is drawn at this alpha as well as opaque, since a card blends a picture that hides what lies behind it otherwise.</summary>
    private const float SeeThrough = 0.5f;

    /// <summary>The square of pixels in the middle of the surface that is drawn in, since a few pixels call for the same programs.</summary>
    private const int Patch = 32;

    /// <summary>The sides of the pictures whose reduced copies are made ahead: odd, or powers of two, in each of the four mixes.</summary>
    private static readonly (int Width, int Height)[] Shapes = [(3, 3), (4, 3), (3, 4), (4, 4)];

    /// <summary>
    /// Reduced copies of another shape are made only while the covered frame has taken less than this, counted from the start of the
    /// loading of pictures; those left over are made at later changes of scene.
    /// </summary>
    private static readonly TimeSpan ReducingBudget = TimeSpan.FromMilliseconds(350);

    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private static readonly List<Renderer> Renderers = [];

    // The graphics card that has made reduced copies, and of how many of the shapes.
    private static (GRContext? Card, int Shapes) reduced;

    private static long loadingSince;

    /// <summary>Has the next drawing rehearse the newest scene, which began to load its pictures at this timestamp.</summary>
    public static void Begin(long since) => (IsDue, loadingSince) = (true, since);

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
            var color = renderer.Color;
            foreach (var alpha in (ReadOnlySpan<float>)[1, SeeThrough])
            {
                renderer.Color = color.WithAlpha(alpha);
                if (renderer.Material is { } material)
                    material.Rehearse(reach, () => Log.Guard(Draw, (renderer, painter)));
                else
                    Log.Guard(Draw, (renderer, painter));
            }

            renderer.Color = color;
        }

        Texture.IsRehearsing = false;
        if (gpu is not null)
            MakeReducedCopies(canvas, gpu, middle);
        canvas.Restore();
        painter.Begin(surface, canvas, gpu, view);
        Renderers.Clear();
    }

    /// <summary>
    /// Makes reduced copies of a small picture of each shape, in the way that a sprite's are made. A software card builds a program for
    /// making them the first time that it meets a picture with sides of another kind, which a sprite that first shrinks in play would
    /// otherwise wait for. Each is paid for at once, while the frame is still within its budget.
    /// </summary>
    private static void MakeReducedCopies(SKCanvas canvas, GRContext gpu, Vector2 middle)
    {
        if (reduced.Card != gpu)
            reduced = (gpu, 0);
        while (reduced.Shapes < Shapes.Length)
        {
            gpu.Flush(submit: true, synchronous: true);
            if (Stopwatch.GetElapsedTime(loadingSince) > ReducingBudget)
                return;
            var (width, height) = Shapes[reduced.Shapes++];
            using var memory = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            memory.Canvas.Clear(SKColors.Transparent);
            using var pixels = memory.Snapshot();
            using var plain = pixels.ToTextureImage(gpu, mipmapped: false, budgeted: false);
            using var copies = plain.ToTextureImage(gpu, mipmapped: true, budgeted: false);
            canvas.DrawImage(copies, SKRect.Create(middle.X, middle.Y, 1, 1), Reduced);
        }
    }

    private static void Draw((Renderer Renderer, Painter Painter) what) => SceneRenderer.DrawOne(what.Renderer, what.Painter);
}
