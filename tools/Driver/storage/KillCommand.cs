/*
 * Runs the driver's own program again as child processes to test what survives a kill. Without a
 * role the command is the parent: for each moment it starts a victim on its data folder, waits for
 * the cue, kills it, and has a survivor check a copy of what is left. With a role it is one of
 * those children. The parent reads the children's standard output, both to time the kill and to
 * report what went wrong.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Driver;

/// <summary>
/// Kills a playing process again and again, half of the time in the middle of a write. After each kill a copy of the data folder
/// is launched, audited and played on, while the next victim gets the folder exactly as the last one left it.
/// </summary>
public sealed class KillCommand : DriverCommand
{
    private const string Survivor = "survivor";

    private static readonly TimeSpan LongestAmbush = TimeSpan.FromSeconds(2);

    private static int KillsToAFolder => KillMoment.InOrder.Count;

    private readonly Option<int> kills = new("--kills") { Description = "How many times.", DefaultValueFactory = _ => 100 };
    private readonly Option<string> role = new("--role") { Hidden = true };

    public KillCommand() : base("kill", "Kills the game at random moments, and checks that nothing is lost.")
    {
        Add(kills);
        Add(role);
    }

    /// <summary>
    /// Each run of kills goes once through the moments in order, on one folder. With 12 moments,
    /// 100 kills give kills-1-12 up to a shorter kills-97-100, and zero or fewer give no case.
    /// </summary>
    public override IEnumerable<Case> Cases(ParseResult arguments) => arguments.GetValue(role) switch
    {
        null => Enumerable.Range(0, Math.Max(0, arguments.GetValue(kills))).Chunk(KillsToAFolder)
            .Select(run => new Case($"kills-{run[0] + 1}-{run[^1] + 1}", session => KillInTurn(session, run))),
        Survivor => [new Case(Survivor, session => new Victim(session).GoOn())],
        var name => [new Case(name, session => new Victim(session).PlayUntilKilled(KillMoment.Named(name)))],
    };

    private static void KillInTurn(Session session, int[] run)
    {
        var halfWritten = 0;
        foreach (var (turn, kill) in run.Index())
        {
            var moment = KillMoment.InOrder[turn];
            // Seed 3 and kill 17 give 3017, so the kills of one run play differently yet can be
            // repeated.
            var seed = session.Options.Seed * 1000 + kill;
            // The parity flips with each folder: the first is struck during a write at turns 0, 2,
            // 4, the second at turns 1, 3, 5, so two folders cover each turn both ways.
            Kill(session, moment, seed, duringWrite: (kill / KillsToAFolder + turn) % 2 == 0);
            // Counted before the next victim opens the folder and may settle what was left.
            halfWritten += IsHalfWritten(Host.DataFolder) ? 1 : 0;
            LaunchACopy(session, moment, seed);

            // The watchdog looks for frames.
            session.Step();
        }

        Console.WriteLine($"      {halfWritten} of {run.Length} kills left a write half done");
    }

    private static void Kill(Session session, KillMoment moment, int seed, bool duringWrite)
    {
        // Taken before the victim starts, because files left by the last kill would otherwise pass
        // for a write of this one.
        var leftOver = UnfinishedFiles(Host.DataFolder).ToDictionary(file => file, File.GetLastWriteTimeUtc);
        using var victim = Start(moment.Name, Host.DataFolder, seed);
        List<string> said = [];
        // Ends at the cue, or at null if the victim closes its output first; either way the lines
        // before it count as complaints.
        while (victim.StandardOutput.ReadLine() is { } line && line != Victim.Cue)
            said.Add(line);

        bool IsNew(string file) => File.GetLastWriteTimeUtc(file) != leftOver.GetValueOrDefault(file);
        // Polls without a pause, since a write can be over quickly. It stops at the first new or
        // touched unfinished file, or after two seconds, when the kill comes regardless. Without
        // duringWrite the loop is skipped.
        for (var ambush = Stopwatch.StartNew(); duringWrite && ambush.Elapsed < LongestAmbush;)
            duringWrite = !UnfinishedFiles(Host.DataFolder).Any(IsNew);
        victim.Kill();
        victim.WaitForExit();

        var complaints = string.Join('\n', said) + victim.StandardOutput.ReadToEnd();
        session.Expect(complaints.Length == 0, $"The game stopped by itself on its way to '{moment.Name}':\n{complaints}");
    }

    private static void LaunchACopy(Session session, KillMoment moment, int seed)
    {
        using var copy = new ScratchFolder();
        // The survivor plays on and so changes its files; on a copy, the next victim still finds
        // the folder as the kill left it.
        foreach (var file in Directory.GetFiles(Host.DataFolder))
            File.Copy(file, Path.Combine(copy.Path, Path.GetFileName(file)));
        using var survivor = Start(Survivor, copy.Path, seed);
        // Read before waiting for the exit: a child that fills the pipe would block, and neither
        // side would go on.
        var output = survivor.StandardOutput.ReadToEnd();
        survivor.WaitForExit();
        session.Expect(survivor.ExitCode == 0, $"After a kill at '{moment.Name}':\n{output}");
    }

    private static bool IsHalfWritten(string folder) => UnfinishedFiles(folder).Any();

    // A log of writes not yet settled into the players' file counts too: a kill as it grows comes in the middle of a write.
    private static IEnumerable<string> UnfinishedFiles(string folder) =>
        Directory.GetFiles(folder).Where(file =>
            file.EndsWith("-journal") || file.EndsWith(".tmp") || (file.EndsWith("-wal") && new FileInfo(file).Length > 0));

    private static Process Start(string role, string folder, int seed)
    {
        // The running executable gets this assembly as its first argument, so the child comes back
        // into this command, with the role choosing its part.
        string[] arguments = [typeof(KillCommand).Assembly.Location, "kill", "--role", role, "--data-dir", folder, "--seed", $"{seed}"];
        return Process.Start(new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true })!;
    }
}
