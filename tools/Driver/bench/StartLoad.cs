/*
 * Builds the game once, then launches it six times in turn on one scratch data folder, which is
 * new only to the first launch. That launch is therefore reported apart from the median of the
 * other five.
 */
using System.Diagnostics;
using Welmora.Desktop;

namespace Driver;

/// <summary>Publishes the game and times it from the start of its process until its first frame is on the screen.</summary>
public sealed class StartLoad : IBenchmark
{
    private const int LaterLaunches = 5;
    private const double Limit = 1000;

    public string Name => "start";

    public bool DrawsInTheWindow => false;

    public IEnumerable<Figure> Measure(Session session, Meter meter)
    {
        PublishedGame.Publish(session);
        using var data = new ScratchFolder();
        List<double> launches = [.. Enumerable.Range(0, 1 + LaterLaunches).Select(_ => Launch(session, data.Path))];
        return [new("first launch", launches[0], "ms", Limit), new("later launches, median", Meter.Median(launches[1..]), "ms", Limit)];
    }

    private static double Launch(Session session, string dataFolder)
    {
        string[] arguments = ["--data-dir", dataFolder, "--size", $"{Screen.Width}x{Screen.Height}", LaunchOptions.FirstFrameOption];
        var start = new ProcessStartInfo(PublishedGame.Executable, arguments);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        // Started before the process, so that the system's own work of creating it counts.
        var stopwatch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        // Blocks until the game writes a line, taken as the sign of its first frame; null means
        // that the output closed without one.
        var isShown = game.StandardOutput.ReadLine() is not null;
        // Read before waiting for the exit, which would otherwise be counted.
        var milliseconds = stopwatch.Elapsed.TotalMilliseconds;
        var complaints = game.StandardError.ReadToEnd();
        game.WaitForExit();
        session.Expect(isShown, $"The published game showed no frame: {complaints}");
        return milliseconds;
    }
}
