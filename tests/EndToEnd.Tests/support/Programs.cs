/*
 * Runs outside programs with both output streams piped and turns their end into an Outcome. Run
 * chains Start and OutcomeOf and disposes the process itself; a caller of Start holds a live
 * process and must dispose it.
 */
using System.Diagnostics;

namespace EndToEnd.Tests;

/// <summary>Finds and runs the programs that the build made.</summary>
public static class Programs
{
    /// <summary>The tests run from artifacts/bin/PROJECT/EDITION.</summary>
    public static readonly string Repository = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", ".."));

    public static string PathOf(string project, string edition = "full") =>
        Path.Combine(Repository, "artifacts", "bin", project, edition, $"{project}.dll");

    /// <param name="environment">Variables to set or, with null, to remove.</param>
    public static Process Start(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    public static async Task<Outcome> Run(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        using var process = Start(program, arguments, environment);
        return await OutcomeOf(process);
    }

    public static async Task<Outcome> OutcomeOf(Process process)
    {
        // Both pipes are drained together, and before the wait, because a program blocks once a
        // pipe that nobody reads is full, and would then never exit. WhenAll keeps the order of
        // its arguments, so errors come first in the text.
        var output = await Task.WhenAll(process.StandardError.ReadToEndAsync(), process.StandardOutput.ReadToEndAsync());
        await process.WaitForExitAsync();
        return new Outcome(process.ExitCode, string.Concat(output));
    }
}
