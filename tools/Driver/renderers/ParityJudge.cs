using System.Diagnostics;
using System.IO.Pipes;
using SkiaSharp;

namespace Driver;

/// <summary>
/// Plays a case once through each renderer, each in a process of its own with the same seed and so the same touches, so that nothing
/// that one drew is shown by the other, and holds what they show against each other, frame by frame or at the filmed moments. A frame
/// that differs is kept side by side, whole, and fails the case.
/// </summary>
public sealed class ParityJudge(RunOptions options, string[] arguments)
{
    /// <summary>
    /// A frame whose reduced copies differ by more than this in a block, out of 255, differs. Honest frames came to at most 11, along
    /// the edges of moving things; a picture laid with the wrong colour over it came to 72.
    /// </summary>
    public const int MostBlockDifference = 16;

    /// <summary>How many frames that differ are kept at full size: the first of each run of them, and any worse than all before.</summary>
    private const int MostPairsKept = 6;

    private const int JpegShrink = 2;

    private readonly List<FaultRun> faultRuns = [];
    private readonly List<string> momentFaults = [];
    private readonly List<(ParityFrame Frame, string Cpu, string Gl)> kept = [];
    private readonly string failures = Session.ParityFolderOf(options);
    private readonly int framesApart = (int)MathF.Ceiling(options.FilmInterval * Time.FramesPerSecond);
    private ParityFrame? cpuShown, glShown;
    private int frames, drawnByGl, onItsWay, moments;
    private (BlockDifference Difference, ParityFrame? Frame) largestHonest;

    /// <summary>Plays both runs, and returns what was compared, or why the case fails.</summary>
    public (string Summary, string? Fault) Run()
    {
        using var scratch = new ScratchFolder();
        var channel = $"welmora-parity-{Environment.ProcessId}-{Guid.NewGuid():N}"[..40];
        using var cpu = Side.Start(RendererChoice.Cpu, $"{channel}c", arguments);
        using var gl = Side.Start(RendererChoice.Gl, $"{channel}g", arguments);
        string? apart = null;
        if (cpu.Connect() is { } cpuLine && gl.Connect() is { } glLine)
        {
            using (cpuLine)
            using (glLine)
                apart = Compare(cpuLine, glLine, scratch.Path);
        }

        var (cpuStatus, glStatus) = (cpu.Finish(), gl.Finish());
        var outputs = $"{cpu.Output}{gl.Output}".TrimEnd();
        if (apart is not null || cpuStatus != 0 || glStatus != 0)
        {
            var why = apart ?? $"The run drawn by the processor ended with status {cpuStatus}, the one drawn by OpenGL with {glStatus}.";
            return (Summary(), $"{why}\n{outputs}");
        }

        if (options.IsVerbose)
            Console.WriteLine(outputs);
        var faults = KeepPairs().Concat(momentFaults).ToList();
        var fault = faults.Count == 0 ? null : $"The processor and OpenGL drew differently ({Summary()}):\n{string.Join('\n', faults)}";
        return (Summary(), fault);
    }

    private string Summary() =>
        frames > 0
            ? $"{frames} frames compared, {drawnByGl} drawn anew by OpenGL, {onItsWay} of them unjudged, drawn before a picture came;"
                + $" those alike differ by at most {largestHonest.Difference.Value} of 255 in a block{At(largestHonest.Frame)}"
            : $"{moments} moments compared";

    private static string At(ParityFrame? frame) => frame is null ? "" : $" at {frame.Seconds:0.00} s in '{frame.Scene}'";

    // Returns why the runs could not be compared to the end, if they could not.
    private string? Compare(ParityChannel cpu, ParityChannel gl, string scratch)
    {
        try
        {
            while (true)
            {
                var (onCpu, onGl) = (cpu.Receive(), gl.Receive());
                if (onCpu is null && onGl is null)
                    return null;
                if (onCpu is null || onGl is null || onCpu.Frame != onGl.Frame || onCpu.Scene != onGl.Scene || onCpu.Name != onGl.Name)
                    return $"The runs went apart: the processor's is at {Where(onCpu)}, OpenGL's at {Where(onGl)}.";
                var keepAt = onCpu.Name.Length > 0 ? CompareMoment(onCpu, onGl) : CompareFrame(onCpu, onGl, scratch);
                cpu.Answer(keepAt?.Cpu);
                gl.Answer(keepAt?.Gl);
            }
        }
        catch (IOException)
        {
            // A run that stopped says why in its output.
            return null;
        }
    }

    private static string Where(ParityFrame? frame) => frame is null ? "its end" : $"frame {frame.Frame}{At(frame)}";

    private (string Cpu, string Gl)? CompareFrame(ParityFrame onCpu, ParityFrame onGl, string scratch)
    {
        frames++;
        drawnByGl += onGl.IsDrawn ? 1 : 0;
        (cpuShown, glShown) = (onCpu.IsDrawn ? onCpu : cpuShown, onGl.IsDrawn ? onGl : glShown);
        if (cpuShown is null || glShown is null)
            throw new InvalidOperationException("A run showed nothing in its first frame.");
        if (options.FilmFolder is { } film && framesApart > 0 && onCpu.Frame % framesApart == 0)
            KeepInFilm(film, $"{onCpu.Frame:000000}-{onCpu.Seconds:0000.00}", cpuShown, glShown);

        // A frame that shows what the last one did was judged with it; one drawn before a picture came lacks it, as in the window.
        if (!onCpu.IsDrawn && !onGl.IsDrawn)
            return null;
        if (glShown.IsPictureOnItsWay)
        {
            onItsWay++;
            return null;
        }

        var difference = BlockDifference.Between(cpuShown.Pixels, glShown.Pixels, cpuShown.Width, cpuShown.Height);
        if (difference.Value <= MostBlockDifference)
        {
            if (difference.Value > largestHonest.Difference.Value)
                largestHonest = (difference, onCpu);
            return null;
        }

        var run = faultRuns.Count > 0 && faultRuns[^1].Last.Frame == onCpu.Frame - 1 ? faultRuns[^1] : null;
        var isWorse = faultRuns.TrueForAll(each => each.Worst.Value < difference.Value);
        if (run is null)
            faultRuns.Add(run = new FaultRun(onCpu, onCpu, difference, onCpu));
        run.Last = onCpu;
        if (difference.Value > run.Worst.Value)
            (run.Worst, run.WorstFrame) = (difference, onCpu);
        if (kept.Count >= MostPairsKept || !(run.First == onCpu || isWorse))
            return null;
        var paths = (Path.Combine(scratch, $"{onCpu.Frame}-cpu.png"), Path.Combine(scratch, $"{onCpu.Frame}-gl.png"));
        kept.Add((onCpu, paths.Item1, paths.Item2));
        return paths;
    }

    private (string Cpu, string Gl)? CompareMoment(ParityFrame onCpu, ParityFrame onGl)
    {
        moments++;
        using var cpuPicture = onCpu.ToImage();
        using var glPicture = onGl.ToImage();
        var difference = PictureDifference.Between(cpuPicture, glPicture);
        var file = $"parity-{moments:000}-{Pictures.FileName(onCpu.Name)}";
        if (difference.IsFault)
        {
            var path = Path.GetFullPath(Path.Combine(failures, $"{file}.png"));
            using var pair = difference.SideBySide(cpuPicture, glPicture);
            Pictures.Save(pair, path);
            momentFaults.Add($"At {onCpu.Name}{At(onCpu)}, {difference}: {path}");
        }
        else if (options.FilmFolder is { } film)
        {
            using var pair = difference.SideBySide(cpuPicture, glPicture);
            using var small = Pictures.Reduced(pair, JpegShrink);
            Pictures.Save(small, Path.Combine(film, $"{file}.jpg"));
        }

        return null;
    }

    private static void KeepInFilm(string film, string name, ParityFrame onCpu, ParityFrame onGl)
    {
        using var cpuPicture = onCpu.ToImage();
        using var glPicture = onGl.ToImage();
        using var pair = PictureDifference.Between(cpuPicture, glPicture).SideBySide(cpuPicture, glPicture);
        Pictures.Save(pair, Path.Combine(film, $"parity-{name}.jpg"));
    }

    // The whole frames that the runs kept, side by side, marked where they differ, and a line for each run of frames that differ.
    private IEnumerable<string> KeepPairs()
    {
        var pairs = new Dictionary<int, string>();
        foreach (var (frame, cpu, gl) in kept)
        {
            if (!File.Exists(cpu) || !File.Exists(gl))
                continue;
            using var cpuPicture = SKImage.FromEncodedData(cpu);
            using var glPicture = SKImage.FromEncodedData(gl);
            using var pair = PictureDifference.Between(cpuPicture, glPicture).SideBySide(cpuPicture, glPicture);
            var path = Path.GetFullPath(Path.Combine(failures, $"parity-frame-{frame.Frame:000000}-{frame.Seconds:0000.00}.png"));
            Pictures.Save(pair, path);
            pairs[frame.Frame] = path;
        }

        foreach (var run in faultRuns)
        {
            var frames = run.First == run.Last
                ? $"Frame {run.First.Frame}{At(run.First)}"
                : $"Frames {run.First.Frame} to {run.Last.Frame} ({run.First.Seconds:0.00} to {run.Last.Seconds:0.00} s"
                    + $" in '{run.First.Scene}')";
            var pictures = string.Join(", ",
                pairs.Where(pair => pair.Key >= run.First.Frame && pair.Key <= run.Last.Frame).Select(pair => pair.Value));
            yield return $"{frames}: at most {run.Worst} at {run.WorstFrame.Seconds:0.00} s{(pictures.Length > 0 ? $": {pictures}" : "")}";
        }
    }

    /// <summary>Frames in a row that differ.</summary>
    private sealed record FaultRun(ParityFrame First, ParityFrame Last, BlockDifference Worst, ParityFrame WorstFrame)
    {
        public ParityFrame Last { get; set; } = Last;
        public BlockDifference Worst { get; set; } = Worst;
        public ParityFrame WorstFrame { get; set; } = WorstFrame;
    }

    /// <summary>One renderer's run, in a process of its own.</summary>
    private sealed class Side : IDisposable
    {
        private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

        private readonly Process process;
        private readonly NamedPipeServerStream server;
        private readonly Func<ParityChannel> open;
        private readonly Task<string[]> output;

        private Side(Process process, NamedPipeServerStream server, Func<ParityChannel> open)
        {
            (this.process, this.server, this.open) = (process, server, open);
            output = Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        }

        public string Output => string.Concat(output.Result);

        public static Side Start(RendererChoice renderer, string channel, string[] arguments)
        {
            var (server, open) = ParityChannel.Offer(channel);
            var name = $"{renderer}".ToLowerInvariant();
            string[] all = [.. arguments, CommonOptions.ParityRenderer.Name, name, CommonOptions.ParityChannel.Name, channel];
            var start = new ProcessStartInfo(Environment.ProcessPath!, all) { RedirectStandardOutput = true, RedirectStandardError = true };
            return new Side(Process.Start(start)!, server, open);
        }

        /// <summary>The channel, once the run has reached it; null if the run ended first.</summary>
        public ParityChannel? Connect()
        {
            var connecting = server.WaitForConnectionAsync();
            Task.WaitAny([connecting, process.WaitForExitAsync()], Patience);
            return connecting.IsCompletedSuccessfully ? open() : null;
        }

        /// <summary>Waits for the run to end, and returns its status.</summary>
        public int Finish()
        {
            if (!process.WaitForExit(Patience))
                process.Kill();
            process.WaitForExit();
            output.Wait();
            return process.ExitCode;
        }

        public void Dispose()
        {
            if (!process.HasExited)
                process.Kill();
            process.Dispose();
            server.Dispose();
        }
    }
}
