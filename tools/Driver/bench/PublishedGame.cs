using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Driver;

/// <summary>The game as players get it: published once for the bench, and launched as a process of its own.</summary>
public static class PublishedGame
{
    private static readonly string Artifacts = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", ".."));
    private static readonly string Folder = Path.Combine(Artifacts, "bench");

    public static string Executable => Path.Combine(Folder, "Welmora");

    /// <summary>Publishes the game from its sources, feeding frames to the watchdog meanwhile.</summary>
    public static void Publish(Session session)
    {
        var project = Path.Combine(Artifacts, "..", "src", "Welmora.Desktop");
        var platform = RuntimeInformation.RuntimeIdentifier;
        using var build = Process.Start("dotnet", ["publish", project, "-r", platform, "-o", Folder, "-v", "quiet"]);
        session.Expect(WaitFor(session, build, TimeSpan.MaxValue), "The game could not be published.");
        session.Expect(build.ExitCode == 0, "The game could not be published.");
    }

    /// <summary>Waits for a process to end, at most so long, while the session's frames go on. Says whether it ended.</summary>
    public static bool WaitFor(Session session, Process process, TimeSpan longest)
    {
        var stopwatch = Stopwatch.StartNew();
        while (!process.WaitForExit(TimeSpan.FromSeconds(1)))
        {
            // The watchdog wants to see frames pass.
            session.Step();
            if (stopwatch.Elapsed > longest)
                return false;
        }

        return true;
    }
}
