using System.Diagnostics;
using SkiaSharp;
using Welmora.Desktop;

namespace Driver;

/// <summary>Times frames in a window, from the start of the update until the picture is finished and shown.</summary>
public sealed class Meter(GameWindow window)
{
    private static readonly Action StepEngine = Engine.Step;
    private static readonly DrawFrame DrawScenes = SceneRenderer.Draw;

    private (SKSurface Surface, int Width, int Height, GRContext? Gpu) target;

    public BareLoop Reference { get; } = new();

    public static double Median(IEnumerable<double> values) => Percentile(values, 50);

    public static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count * percent / 100];
    }

    /// <summary>Plays and draws one frame of the loaded scenes.</summary>
    public FrameCost GameFrame() => Frame(StepEngine, DrawScenes);

    public List<FrameCost> GameFrames(int count) => [.. Enumerable.Range(0, count).Select(_ => GameFrame())];

    /// <summary>The milliseconds that it takes to draw the loaded scenes as they stand.</summary>
    public double Drawing() => Frame(static () => { }, DrawScenes).Whole;

    /// <summary>Goes through a drawing, loading the pictures that it needs, without painting a pixel.</summary>
    public void Rehearse()
    {
        target.Surface.Canvas.Save();
        target.Surface.Canvas.ClipRect(SKRect.Empty);
        SceneRenderer.Draw(target.Surface, target.Width, target.Height, target.Gpu);
        target.Surface.Canvas.Restore();
    }

    public FrameCost BareFrame() => Frame(Reference.Update, Reference.Draw);

    private FrameCost Frame(Action update, DrawFrame draw)
    {
        DrawFrame drawToTheEnd = (surface, width, height, gpu) =>
        {
            target = (surface, width, height, gpu);
            draw(surface, width, height, gpu);
            gpu?.Flush(submit: true, synchronous: true);
        };
        window.HandleEvents();
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        update();
        var updated = Stopwatch.GetElapsedTime(start);
        window.Display.Show(drawToTheEnd);
        var whole = Stopwatch.GetElapsedTime(start);
        return new FrameCost(updated.TotalMilliseconds, whole.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }
}
