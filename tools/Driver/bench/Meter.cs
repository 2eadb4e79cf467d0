using System.Diagnostics;
using System.Runtime;
using SkiaSharp;
using Welmora.Desktop;

namespace Driver;

/// <summary>
/// Times frames in a window, from the start of the update until the picture is finished and shown. A benchmark that does not draw in
/// the bench's window gets a meter without one, which it must not use.
/// </summary>
public sealed class Meter(GameWindow? window)
{
    private static readonly Action StepEngine = Engine.Step;
    private static readonly DrawFrame DrawScenes = SceneRenderer.Draw;

    private const int Replays = 3;

    private (SKSurface Surface, int Width, int Height, GRContext? Gpu) target;

    /// <summary>
    /// The milliseconds that the graphics card's flush took in the last frame: the part of it that the calls did not pay for themselves,
    /// such as building a program for a drawing not done before, or rasterising on a software card.
    /// </summary>
    public double LastFlush { get; private set; }

    /// <summary>
    /// The methods that the runtime compiled on the game's thread while the last frame was drawn, and the milliseconds that it took:
    /// code that was not compiled ahead, as the framework's collections of the game's own types, met for the first time.
    /// </summary>
    public (int Methods, double Milliseconds) LastCompiled { get; private set; }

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

    /// <summary>The calls of the last drawing of the scenes, to be played back as they stand.</summary>
    public RecordedDrawing RecordLast() => SceneRenderer.RecordLast(target.Surface, target.Width, target.Height, target.Gpu);

    /// <summary>The milliseconds that it takes to play back a recorded drawing and show it.</summary>
    public double Replay(RecordedDrawing drawing) => Frame(static () => { }, (surface, _, _, _) => drawing.PlayOn(surface)).Whole;

    /// <summary>
    /// What the last drawing of the scenes costs the graphics library alone: its calls, recorded and played back a few times at once, so
    /// that the machine is as busy as it was for the drawing. The median, in milliseconds.
    /// </summary>
    public double Yardstick()
    {
        using var drawing = RecordLast();
        return Median(Enumerable.Range(0, Replays).Select(_ => Replay(drawing)));
    }

    /// <summary>What the graphics library keeps for itself on the card: textures and buffers, and their bytes.</summary>
    public (int Resources, long Bytes) CacheUse()
    {
        if (target.Gpu is not { } gpu)
            return default;
        gpu.GetResourceCacheUsage(out var resources, out var bytes);
        return (resources, bytes);
    }

    /// <summary>
    /// The bytes of all that the graphics library holds on the card, whether cached or in use: the textures of the pictures, the
    /// surfaces drawn apart and the buffers. A software renderer keeps them in the process's own memory.
    /// </summary>
    public long CardBytes()
    {
        if (target.Gpu is not { } gpu)
            return 0;
        using var tally = new ByteTally();
        gpu.DumpMemoryStatistics(tally);
        return tally.Bytes;
    }

    private FrameCost Frame(Action update, DrawFrame draw)
    {
        DrawFrame drawToTheEnd = (surface, width, height, gpu) =>
        {
            target = (surface, width, height, gpu);
            draw(surface, width, height, gpu);
            var flushing = Stopwatch.GetTimestamp();
            gpu?.Flush(submit: true, synchronous: true);
            LastFlush = Stopwatch.GetElapsedTime(flushing).TotalMilliseconds;
        };
        window!.HandleEvents();
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        update();
        var updated = Stopwatch.GetElapsedTime(start);
        var (methods, compiling) = (JitInfo.GetCompiledMethodCount(currentThread: true), JitInfo.GetCompilationTime(currentThread: true));
        window.Display.Show(drawToTheEnd);
        var whole = Stopwatch.GetElapsedTime(start);
        LastCompiled = ((int)(JitInfo.GetCompiledMethodCount(currentThread: true) - methods),
            (JitInfo.GetCompilationTime(currentThread: true) - compiling).TotalMilliseconds);
        return new FrameCost(updated.TotalMilliseconds, whole.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    /// <summary>Adds up the sizes in bytes of what a memory dump lists, wrapped objects too.</summary>
    private sealed class ByteTally() : SKTraceMemoryDump(detailedDump: true, dumpWrappedObjects: true)
    {
        public long Bytes { get; private set; }

        protected override void OnDumpNumericValue(string dumpName, string valueName, string units, ulong value)
        {
            if (valueName == "size" && units == "bytes")
                Bytes += (long)value;
        }
    }
}
