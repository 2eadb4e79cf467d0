using SkiaSharp;

namespace Kestrun.Drawing;

/// <summary>
/// What lies behind a veil: a see-through renderer over the whole view, marked <see cref="Renderer.IsVeil"/>, such as the dim behind a
/// window. Once all behind the frontmost veil has looked the same for a few frames, it is drawn once into a picture at the surface's
/// pixels, and the picture is shown in its place for as long as nothing behind changes. A change behind it is drawn as usual at once,
/// and the picture is taken again once things have stayed as they are.
/// </summary>
internal static class Backdrop
{
    /// <summary>What is behind must have looked the same for this many frames before a picture is taken of it.</summary>
    internal const int SettlingFrames = 2;

    private static SKSurface? surface;
    private static GRContext? surfaceGpu, pictureGpu;
    private static SKImage? picture;
    private static int pictureLook, seenLook;
    private static SKPointI pictureCorner;
    private static int seenSince = int.MinValue / 2;

    /// <summary>The number of pictures taken so far.</summary>
    public static int Takes { get; private set; }

    /// <summary>How many renderers the last drawing of the screen left out, as the picture showed them.</summary>
    public static int Covered { get; private set; }

    /// <summary>Whether the last drawing of the screen showed the picture in place of what lies behind the veil.</summary>
    public static bool IsShown => Covered > 0;

    /// <summary>
    /// Decides whether the picture stands for the first renderers of a drawing's order, those behind the frontmost veil, and takes it when it
    /// is due and may be. Returns how many of them it stands for; none if they are to be drawn as usual.
    /// </summary>
    internal static int Prepare(Painter painter, List<Renderer> renderers, List<long> order, Rect view, bool mayTake,
        bool isAnyArriving, Action<SKSurface, int, Matrix3x2> drawBehind)
    {
        Covered = 0;
        var veil = FindVeil(renderers, order, view);
        if (veil <= 0)
        {
            Forget();
            Drop();
            return 0;
        }

        var look = LookBehind(painter, renderers, view, order[veil]);
        if (look != seenLook || isAnyArriving)
            (seenLook, seenSince) = (look, Time.Frame);
        if (picture is not null && pictureLook == look && pictureGpu == painter.Gpu && !isAnyArriving)
            return Covered = veil;
        if (mayTake)
            Let();
        if (!mayTake || Time.Frame - seenSince < SettlingFrames || !IsReady(renderers, order, veil, painter.Gpu))
            return 0;

        // Only what the screen's clip lets through is held, as the letterbox's bars are left black.
        var (size, corner) = (painter.Canvas.DeviceClipBounds.Size, painter.Canvas.DeviceClipBounds.Location);
        if (surface is null || surface.Canvas.DeviceClipBounds.Size != size || surfaceGpu != painter.Gpu)
        {
            Drop();
            var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            (surface, surfaceGpu) = (painter.Gpu is { } gpu ? SKSurface.Create(gpu, false, info) : SKSurface.Create(info), painter.Gpu);
            if (surface is null)
                return 0;
        }

        // As the screen is cleared before it is drawn, so that the picture holds what the screen would.
        surface.Canvas.Clear(SKColors.Black);
        drawBehind(surface, veil, painter.View * Matrix3x2.CreateTranslation(-corner.X, -corner.Y));
        painter.Gpu?.Flush();
        picture = surface.Snapshot();

        // The picture takes over the surface's pixels, rather than a copy of them, once the surface is let go.
        Drop();
        (pictureLook, pictureCorner, pictureGpu) = (look, corner, painter.Gpu);
        Takes++;
        return Covered = veil;
    }

    /// <summary>Shows the picture, texel for pixel, where it was taken.</summary>
    internal static void Draw(SKCanvas canvas)
    {
        if (picture is null)
            return;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(picture, pictureCorner.X, pictureCorner.Y, new SKSamplingOptions(SKFilterMode.Nearest), null);
        canvas.Restore();
    }

    /// <summary>Lets the picture go, at the start of a run or when no veil is shown.</summary>
    internal static void Forget()
    {
        Let();
        seenSince = int.MinValue / 2;
    }

    private static void Let()
    {
        picture?.Dispose();
        (picture, pictureGpu) = (null, null);
    }

    private static void Drop()
    {
        surface?.Dispose();
        (surface, surfaceGpu) = (null, null);
    }

    // The place in the order of the frontmost veil that spans the view, or -1.
    private static int FindVeil(List<Renderer> renderers, List<long> order, Rect view)
    {
        var layers = Camera.Main?.Layers ?? Layers.Ordinary;
        for (var place = order.Count - 1; place >= 0; place--)
        {
            var renderer = renderers[(int)order[place]];
            if (renderer.IsVeil && layers.Contains(renderer.SceneObject.Layer) && Spans(renderer.Bounds, view))
                return place;
        }

        return -1;
    }

    private static bool Spans(Rect bounds, Rect view) =>
        bounds.X <= view.X && bounds.Y <= view.Y && bounds.Right >= view.Right && bounds.Top >= view.Top;

    // All that the drawing of what lies behind the veil depends on. The parts of still pictures are summed up rather than the pictures,
    // which show the same, so that a still picture taken behind the veil does not count as a change.
    private static int LookBehind(Painter painter, List<Renderer> renderers, Rect view, long veilKey)
    {
        var look = new HashCode();
        look.Add(Camera.WorldToScreenMatrix);
        look.Add(Camera.Main?.Layers ?? Layers.Ordinary);
        look.Add(Quality.Level);
        look.Add(painter.View);
        look.Add(painter.Canvas.DeviceClipBounds);
        ClipCamera.AddLooks(ref look);
        for (var index = 0; index < renderers.Count; index++)
        {
            var renderer = renderers[index];
            if (renderer is not StillPicture && ScreenLook.IsSeen(renderer, view) && SceneRenderer.OrderKey(renderer.Depth, index) < veilKey)
                ScreenLook.Add(ref look, renderer);
        }

        return look.ToHashCode();
    }

    // A picture that is still on its way would be missing from the backdrop until something else changed.
    private static bool IsReady(List<Renderer> renderers, List<long> order, int veil, GRContext? gpu)
    {
        for (var place = 0; place < veil; place++)
        {
            if (renderers[(int)order[place]] is SpriteRenderer { Frame.Texture: { } texture } && !texture.IsReadyFor(gpu))
                return false;
        }

        return true;
    }
}
