using System.Diagnostics;
using Welmora.Desktop;

namespace Driver;

/// <summary>Times frames in a window, from the start of the update until the picture is finished and shown.</summary>
public sealed class Meter(GameWindow window)
{
    private static readonly Action StepEngine = Engine.Step;
    private static readonly DrawFrame DrawScenes = SceneRenderer.Draw;

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    /// <summary>Plays and draws one frame of the loaded scenes.</summary>
    public FrameCost GameFrame() => Frame(StepEngine, DrawScenes);

    public List<FrameCost> GameFrames(int count) => [.. Enumerable.Range(0, count).Select(_ => GameFrame())];

    public FrameCost Frame(Action update, DrawFrame draw)
    {
        DrawFrame drawToTheEnd = (surface, width, height, gpu) =>
        {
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
