using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Driver;

/// <summary>
/// An X server without a monitor, for drawing through OpenGL on a machine that has no display. It lasts as long as the driver, and its
/// cases, run in this process or in children, find it through DISPLAY.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    private const string Server = "Xvfb";
    private const string DisplayVariable = "DISPLAY";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly Process server;

    private VirtualDisplay(Process server, string display)
    {
        this.server = server;
        Environment.SetEnvironmentVariable(DisplayVariable, display);
        // The windowing library reads the C library's copy of the environment, which .NET does not change.
        _ = SetNativeVariable(DisplayVariable, display, overwrite: 1);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Dispose();
    }

    /// <summary>Starts a server if there is no display to draw on, and returns it; null if there is one already.</summary>
    /// <param name="size">The largest window that it must hold.</param>
    public static VirtualDisplay? StartUnlessThereIsOne((int Width, int Height) size)
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(DisplayVariable))
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            return null;
        var (width, height) = (Math.Max(size.Width, (int)Screen.DesignSize.X), Math.Max(size.Height, (int)Screen.DesignSize.Y));
        string[] arguments = ["-displayfd", "1", "-nolisten", "tcp", "-noreset", "-screen", "0", $"{width}x{height}x24"];
        var start = new ProcessStartInfo(Server, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        Process server;
        try
        {
            server = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new UsageException($"Drawing through OpenGL without a display needs {Server}, the virtual X server.");
        }

        // Its complaints about fonts and keyboards matter to nobody.
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var reading = server.StandardOutput.ReadLineAsync();
        if (reading.Wait(Patience) && int.TryParse(reading.Result, out var number))
            return new VirtualDisplay(server, $":{number}");
        server.Kill();
        throw new UsageException($"{Server} did not start.");
    }

    public void Dispose()
    {
        if (server.HasExited)
            return;
        server.Kill();
        server.WaitForExit();
    }

    [DllImport("libc", EntryPoint = "setenv", CharSet = CharSet.Ansi)]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
