using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace EndToEnd.Tests;

/// <summary>
/// An X server without a monitor, bare or with a window manager that frames and places windows as a desktop does: programs can
/// be started on it, its mouse and keys worked and its pixels read.
/// </summary>
public sealed class VirtualScreen : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly TemporaryFolder folder = new();
    private readonly List<Process> processes = [];
    private readonly string display;

    /// <param name="colourBits">The bits of colour that the screen shows: 24 as most do, 8 for an old server's palette of 256.</param>
    public VirtualScreen(int width, int height, bool isManaged = false, int colourBits = 24)
    {
        (Width, Height) = (width, height);
        string[] arguments =
            ["-displayfd", "1", "-noreset", "-nocursor", "-screen", "0", $"{width}x{height}x{colourBits}", "-fbdir", folder.Root];
        processes.Add(Programs.Start("Xvfb", arguments));
        display = $":{processes[0].StandardOutput.ReadLine()}";
        if (isManaged)
            StartWindowManager();
    }

    public int Width { get; }
    public int Height { get; }

    public Process Start(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        processes.Add(Programs.Start(program, arguments, [("DISPLAY", display), ("WAYLAND_DISPLAY", null), .. environment]));
        return processes[^1];
    }

    /// <summary>Runs a program that asks or tells the server something, and gives what it printed.</summary>
    public async Task<string> Ask(string program, params string[] arguments)
    {
        var outcome = await Programs.Run(program, arguments, ("DISPLAY", display));
        outcome.AssertSuccess();
        return outcome.Output;
    }

    /// <summary>Whether the server's screen saver has blanked the screen.</summary>
    public bool IsBlanked
    {
        get
        {
            var server = XOpenDisplay(display);
            try
            {
                return XScreenSaverQueryInfo(server, XDefaultRootWindow(server), out var info) != 0 && info.State == ScreenSaverOn;
            }
            finally
            {
                XCloseDisplay(server);
            }
        }
    }

    /// <summary>Runs a chain of xdotool commands, and gives what they printed.</summary>
    public async Task<string> Do(string commands)
    {
        var outcome = await XDoTool(commands);
        outcome.AssertSuccess();
        return outcome.Output;
    }

    /// <summary>The program's own window, once it is shown; not the frame that a window manager puts around it.</summary>
    public async Task<string> FindWindow(string title)
    {
        for (var waited = Stopwatch.StartNew(); ; await Task.Delay(50))
        {
            var found = await XDoTool($"search --onlyvisible --name ^{title}$");
            if (found.Status == 0)
                return found.Lines[0];
            if (waited.Elapsed > Patience)
                throw new TimeoutException($"No window called {title} was shown.");
        }
    }

    /// <summary>
    /// Where the window's own top left corner is on the screen. A window manager puts the window where it likes, inside a
    /// frame, so this is asked of the server: the pointer is put on that corner and read back.
    /// </summary>
    public async Task<(int X, int Y)> OriginOf(string window)
    {
        var facts = (await Do($"mousemove --window {window} 0 0 getmouselocation --shell"))
            .Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);
        return (int.Parse(facts["X"]), int.Parse(facts["Y"]));
    }

    /// <summary>The file at whose end the server keeps its pixels, four bytes each, as it shows them.</summary>
    public string PixelFile => folder["Xvfb_screen0"];

    /// <summary>What the screen shows. The server keeps its pixels at the end of a file.</summary>
    public SKBitmap Capture()
    {
        var picture = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = File.ReadAllBytes(PixelFile).AsSpan(^picture.ByteCount..);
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

    private const int ScreenSaverOn = 1;

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct ScreenSaverInfo
    {
        public readonly nuint Window;
        public readonly int State, Kind;
        public readonly nuint TilOrSince, Idle, EventMask;
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint server);

    [DllImport("libX11.so.6")]
    private static extern nuint XDefaultRootWindow(nint server);

    [DllImport("libXss.so.1")]
    private static extern int XScreenSaverQueryInfo(nint server, nuint root, out ScreenSaverInfo info);

    private Task<Outcome> XDoTool(string commands) => Programs.Run("xdotool", commands.Split(' '), ("DISPLAY", display));

    // The manager says when it has taken the screen, so that no window is mapped before it can frame it.
    private void StartWindowManager()
    {
        var ready = folder["managed"];
        var manager = Start("openbox", ["--sm-disable", "--startup", $"touch {ready}"], ("HOME", folder.Root));
        for (var waited = Stopwatch.StartNew(); !File.Exists(ready); Thread.Sleep(50))
        {
            if (manager.HasExited)
                throw new InvalidOperationException($"The window manager stopped: {manager.StandardError.ReadToEnd()}");
            if (waited.Elapsed > Patience)
                throw new TimeoutException("The window manager never took the screen.");
        }
    }
}
