/*
 * Takes a command from its parsed arguments to an exit status. Run reads the options, lists the
 * cases and hands them to RunAll, which either starts one child process per case or plays a single
 * case in this process. A child gets the same command line plus the case's name, lists the cases
 * again and picks its own by that name, so the listing must come out the same in each process.
 * Children report through their output and exit status alone.
 */
using System.CommandLine;
using System.Diagnostics;
using Welmora.Desktop;

namespace Driver;

/// <summary>Runs a command's cases and counts them. The game keeps static state, so each of several gets a child process.</summary>
public sealed class CaseRunner(RunOptions options, string[] commandLine)
{
    private const int FailedStatus = 1;
    private const int UsageStatus = 2;

    public static int Run(DriverCommand command, ParseResult arguments, string[] commandLine)
    {
        try
        {
            var options = CommonOptions.Read(arguments);
            // Each child is given the same --data-dir, so with one folder the cases must run one
            // after another.
            var mustTakeTurns = command.RunsAlone || options.DataFolder is not null;
            var runner = new CaseRunner(mustTakeTurns ? options with { Jobs = 1 } : options, commandLine);
            var cases = ListCases(command, arguments);
            // Each case's own adjustment is applied first, since a case may ask for OpenGl that
            // the command line did not. The display has to outlive RunAll, as children find it
            // through the environment they inherit.
            using var display = cases.Exists(each => each.Options(options).NeedsOpenGl)
                ? VirtualDisplay.StartUnlessThereIsOne(options.Size)
                : null;
            var (passed, failed) = runner.RunAll(cases);
            if (!arguments.GetValue(CommonOptions.AsChild))
                Console.WriteLine($"{passed} passed, {failed} failed");
            return failed == 0 ? 0 : FailedStatus;
        }
        catch (Exception fault) when (fault is UsageException or LaunchException)
        {
            Console.Error.WriteLine(fault.Message);
            return UsageStatus;
        }
    }

    private static List<Case> ListCases(DriverCommand command, ParseResult arguments)
    {
        using var scratch = new ScratchFolder();
        // The engine is started because listing may read the catalogue. The list is filled before
        // the scratch folder goes, so no lazy query outlives it.
        GameEntry.Start(new HostServices { DataFolder = scratch.Path });
        List<Case> cases = [.. command.Cases(arguments)];
        return cases.Count > 0 ? cases : throw new UsageException("These arguments select nothing to run.");
    }

    private (int Passed, int Failed) RunAll(List<Case> cases)
    {
        // A child has a case name and so falls through to play it, which keeps children from
        // starting children.
        if (cases.Count > 1 && options.CaseName is null)
        {
            var passed = 0;
            var limit = new ParallelOptions { MaxDegreeOfParallelism = options.Jobs };
            Parallel.ForEachAsync(cases, limit, async (next, _) => Interlocked.Add(ref passed, await RunInChild(next) ? 1 : 0)).Wait();
            return (passed, cases.Count - passed);
        }

        var only = cases.Find(candidate => options.CaseName is null || candidate.Name == options.CaseName)
            ?? throw new UsageException($"No case '{options.CaseName}' among: {string.Join(", ", cases.Select(each => each.Name))}");
        // A child still lists all the cases, so its count is above one and its film and sound get
        // a place of their own: mix.wav becomes mix.tap.wav for a case whose file name is tap.
        return RunHere(only, cases.Count > 1 ? options.ApartFor(only.Name) : options) ? (1, 0) : (0, 1);
    }

    private bool RunHere(Case toRun, RunOptions caseOptions)
    {
        var stopwatch = Stopwatch.StartNew();
        // Only the run without a channel compares; the two that it leads to have ParityRun set and
        // go on to play.
        if (toRun.Options(caseOptions) is { ComparesRenderers: true, ParityRun: null } compared)
            return CompareRenderers(toRun, compared, stopwatch);
        using var session = new Session(toRun.Options(caseOptions), toRun.Services);
        // The alarm comes on a timer's thread while the game's is stuck, so no exception could
        // unwind it; the whole process ends instead.
        using var watchdog = new Watchdog(() =>
        {
            ReportFailure(toRun, $"A frame never ended, at {session.Now:0.0} s.");
            Environment.Exit(FailedStatus);
        });
        try
        {
            toRun.Script(session);
            session.Check();
            session.CheckSound();
            session.FinishParity();
            Console.WriteLine($"ok    {toRun.Name} ({session.Now:0} s of play in {stopwatch.Elapsed.TotalSeconds:0.0} s)");
            return true;
        }
        catch (Exception fault) when (fault is not (UsageException or LaunchException))
        {
            var reason = fault is RunFailedException ? fault.Message : fault.ToString();
            ReportFailure(toRun, $"{reason}\nat {session.Now:0.0} s in scene '{Scenes.Active.Name}': {session.SaveFailure(toRun.Name)}");
            return false;
        }
    }

    // The case is played by each renderer in a child of its own, and this process compares what they show.
    private bool CompareRenderers(Case toRun, RunOptions caseOptions, Stopwatch stopwatch)
    {
        var others = ArgumentsFor(toRun).Where(argument => argument != CommonOptions.AsChild.Name);
        string[] arguments = [typeof(CaseRunner).Assembly.Location, .. others, CommonOptions.AsChild.Name];
        var (summary, fault) = new ParityJudge(caseOptions, arguments).Run();
        if (fault is not null)
        {
            ReportFailure(toRun, fault);
            return false;
        }

        Console.WriteLine($"ok    {toRun.Name} ({summary}; in {stopwatch.Elapsed.TotalSeconds:0.0} s)");
        return true;
    }

    private async Task<bool> RunInChild(Case toRun)
    {
        string[] arguments = [typeof(CaseRunner).Assembly.Location, .. ArgumentsFor(toRun), CommonOptions.AsChild.Name];
        var start = new ProcessStartInfo(Environment.ProcessPath!, arguments);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        using var child = Process.Start(start)!;
        // Both streams are drained at once, because a child blocks when a pipe that nobody reads
        // fills up. Printing waits for the end, so parallel cases do not mix their lines.
        var output = string.Concat(await Task.WhenAll(child.StandardOutput.ReadToEndAsync(), child.StandardError.ReadToEndAsync()));
        await child.WaitForExitAsync();
        Console.Write(output);
        // With 0 or 1 the child has printed its own verdict; a crash or a usage error has not, so
        // it is reported here.
        if (child.ExitCode is not (0 or FailedStatus))
            ReportFailure(toRun, $"The process ended with status {child.ExitCode}.");
        return child.ExitCode == 0;
    }

    private void ReportFailure(Case failed, string reason)
    {
        var repeat = string.Join(' ', ArgumentsFor(failed).Where(argument => argument != CommonOptions.AsChild.Name).Select(Quote));
        Console.WriteLine($"FAIL  {failed.Name}\n{reason}\nrepeat: ./drive {repeat}".ReplaceLineEndings("\n      "));
    }

    private string[] ArgumentsFor(Case toRun) =>
        options.CaseName is null ? [.. commandLine, CommonOptions.CaseName.Name, toRun.Name] : commandLine;

    private static string Quote(string argument) =>
        argument.All(letter => char.IsAsciiLetterOrDigit(letter) || "-_./=,:".Contains(letter))
            ? argument
            : $"'{argument.Replace("'", @"'\''")}'";
}
