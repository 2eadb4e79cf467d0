using SkiaSharp;

namespace Kestrun.Drawing;

/// <summary>Draws the loaded scenes, back to front, on a surface that the host provides.</summary>
public static class SceneRenderer
{
    private const float DepthSteps = 1000;

    private static readonly Painter Painter = new();
    private static readonly List<Renderer> Renderers = [];
    private static readonly List<long> Order = [];

    /// <summary>Counts the times that the screen has been drawn.</summary>
    public static int Pass { get; private set; }

    /// <summary>Where the screen lies on a surface of this size: as large as fits, in the middle.</summary>
    public static Rect Letterbox(int width, int height)
    {
        var size = new Vector2(width, height);
        return Rect.Around(size / 2, Screen.Size * Math.Min(size.X / Screen.Width, size.Y / Screen.Height));
    }

    public static void Draw(SKSurface surface, int width, int height, GRContext? gpu = null)
    {
        Pass++;
        var box = Letterbox(width, height);
        var scale = box.Width / Screen.Width;
        Painter.Begin(surface, gpu, Camera.WorldToScreenMatrix * new Matrix3x2(scale, 0, 0, -scale, box.X, box.Top));
        var canvas = Painter.Canvas;
        canvas.Clear(SKColors.Black);
        canvas.Save();
        canvas.ClipRect(new SKRect(box.X, box.Y, box.Right, box.Top));
        Scenes.Collect(Renderers);
        DrawCollected(Camera.View, Camera.Main?.Layers ?? Layers.Ordinary, throughClipCameras: true);
        canvas.Restore();
    }

    /// <summary>Draws a world rectangle into a new picture: only one tree if a subject is given, or else every scene.</summary>
    internal static Texture Shoot(Rect view, int width, int height, Layers layers, SceneObject? subject)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        DrawRegion(surface, view, layers, subject);
        return new Texture(surface.Snapshot());
    }

    /// <summary>Draws a world rectangle over all that a surface holds: only one tree if a subject is given, or else every scene.</summary>
    public static void DrawRegion(SKSurface surface, Rect view, Layers layers, SceneObject? subject)
    {
        var size = surface.Canvas.DeviceClipBounds;
        var scale = Matrix3x2.CreateScale(size.Width / view.Width, -size.Height / view.Height);
        Painter.Begin(surface, null, Matrix3x2.CreateTranslation(-view.X, -view.Top) * scale);
        if (subject is null)
            Scenes.Collect(Renderers);
        else
            subject.CollectComponents(Renderers);
        DrawCollected(view, layers, throughClipCameras: false);
    }

    private static void DrawCollected(Rect view, Layers layers, bool throughClipCameras)
    {
        SortVisible(view);
        foreach (var key in Order)
        {
            var renderer = Renderers[(int)key];
            var layer = renderer.SceneObject.Layer;
            if (layers.Contains(layer))
                Log.Guard(DrawOne, renderer);
            else if (throughClipCameras && ClipCamera.For(renderer.SceneObject) is { } clip)
                DrawClipped(renderer, clip);
        }

        Renderers.Clear();
    }

    // Depth in the high half of each key and tree order in the low half. Depths are rounded so that arithmetic noise cannot break a tie.
    private static void SortVisible(Rect view)
    {
        Order.Clear();
        for (var index = 0; index < Renderers.Count; index++)
        {
            var renderer = Renderers[index];
            var depth = renderer.SceneObject.Z;
            if (renderer is { IsActive: true, Alpha: > 0 } && Camera.ShowsDepth(depth) && renderer.Bounds is { Width: > 0, Height: > 0 } bounds && bounds.Overlaps(view))
                Order.Add(((long)MathF.Round(-depth * DepthSteps) << 32) + index);
        }

        Order.Sort();
    }

    private static void DrawClipped(Renderer renderer, ClipCamera clip)
    {
        Painter.Canvas.Save();
        Painter.Enter(Matrix3x2.Identity);
        Painter.Canvas.ClipRect(Painter.Flip(clip.WorldViewport));
        Log.Guard(DrawOne, renderer);
        Painter.Canvas.Restore();
    }

    private static void DrawOne(Renderer renderer)
    {
        renderer.Material?.Begin(Painter, renderer);
        Painter.Enter(renderer.SceneObject.ToWorldPlane);
        renderer.Draw(Painter);
        renderer.Material?.End(Painter);
    }
}
