using System.Diagnostics;
using SkiaSharp;

namespace EndToEnd.Tests;

/// <summary>An X server without a monitor: programs can be started on it, its mouse worked and its pixels read.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly List<Process> processes = [];
    private readonly int width;
    private readonly int height;
    private readonly string display;

    public VirtualScreen(int width, int height)
    {
        (this.width, this.height) = (width, height);
        string[] arguments = ["-displayfd", "1", "-noreset", "-nocursor", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder.Root];
        processes.Add(Programs.Start("Xvfb", arguments));
        display = $":{processes[0].StandardOutput.ReadLine()}";
    }

    public Process Start(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        processes.Add(Programs.Start(program, arguments, [("DISPLAY", display), ("WAYLAND_DISPLAY", null), .. environment]));
        return processes[^1];
    }

    /// <summary>Runs a chain of xdotool commands.</summary>
    public async Task Do(string commands) => (await Programs.Run("xdotool", commands.Split(' '), ("DISPLAY", display))).AssertSuccess();

    /// <summary>What the screen shows. The server keeps its pixels at the end of a file.</summary>
    public SKBitmap Capture()
    {
        var picture = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = File.ReadAllBytes(folder["Xvfb_screen0"]).AsSpan(^picture.ByteCount..);
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        pixels.CopyTo(picture.GetPixelSpan());
        return picture;
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(processes))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        folder.Dispose();
    }
}
