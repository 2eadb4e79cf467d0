using System.CommandLine.Parsing;

namespace EndToEnd.Tests;

/// <summary>
/// Runs a command of the driver as a test: <c>[Fact] public Task Wins() => Drive.Passes("play TheHole --outcome win");</c>.
/// Test classes run side by side; the tests of one class take turns.
/// </summary>
public static class Drive
{
    private static readonly Lazy<Task<Outcome>> DemoBuild = new(() => Programs.Run(
        "dotnet", ["build", Path.Combine(Programs.Repository, "tools", "Driver"), "-p:Edition=Demo", "--disable-build-servers"]));

    // Several commands run at once, so none should take every core for its cases.
    private static readonly string Jobs =
        Environment.GetEnvironmentVariable("WELMORA_JOBS") ?? $"{Math.Max(1, Environment.ProcessorCount / 2)}";

    public static async Task Passes(string commandLine) => (await Run(commandLine)).AssertSuccess();

    /// <summary>With --demo among the arguments, the demo edition is built first and played.</summary>
    public static async Task<Outcome> Run(string commandLine)
    {
        string[] arguments = [.. CommandLineParser.SplitCommandLine(commandLine)];
        var isDemo = arguments.Contains("--demo");
        if (isDemo)
            (await DemoBuild.Value).AssertSuccess();
        return await Programs.Run("dotnet", [Programs.PathOf("Driver", isDemo ? "demo" : "full"), .. arguments], ("WELMORA_JOBS", Jobs));
    }
}
