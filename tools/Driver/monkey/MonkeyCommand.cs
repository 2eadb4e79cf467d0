/*
 * Splits the requested game time into stints, each a case with a session and a seed of its own.
 * Within a stint, Play lets the monkey romp and the rescuer restore order by turns, while
 * NoteMinigame listens to every step and collects the mini-games that come up, to be printed at
 * the end.
 */
using System.CommandLine;

namespace Driver;

/// <summary>Hands the game to a monkey and to the ordinary players in turn, in stints that each begin with a first launch.</summary>
public sealed class MonkeyCommand : DriverCommand
{
    private const int StintMinutes = 15;
    /// <summary>
    /// Keeps the seeds apart: seed 7 gives its stints 7000, 7001 and so on, and would run into
    /// those of seed 8 only after a thousand stints.
    /// </summary>
    private const int StintsPerSeed = 1000;
    private const float ShortestSpell = 2, LongestSpell = 70;

    private readonly Option<int> minutes = new("--minutes") { Description = "Minutes of game time.", DefaultValueFactory = _ => 60 };

    public MonkeyCommand() : base("monkey", "Touches at random; every so often a player takes over and must be able to go on.") =>
        Add(minutes);

    /// <summary>
    /// 40 minutes become stints of 15, 15 and 10. A negative number counts as zero and gives no
    /// case, where Range would throw.
    /// </summary>
    public override IEnumerable<Case> Cases(ParseResult arguments) =>
        Enumerable.Range(0, Math.Max(0, arguments.GetValue(minutes))).Chunk(StintMinutes).Select((stint, index) =>
            new Case($"stint-{index + 1}", session => Play(session, stint.Length))
            {
                Services = services => services with { Seed = services.Seed * StintsPerSeed + index },
            });

    private static void Play(Session session, int minutes)
    {
        var (monkey, player) = (new Monkey(session), new Rescuer(session));
        SortedSet<string> met = [];
        session.Stepped += () => NoteMinigame(met);
        session.Open();
        // Looked at only between rounds, so a stint may run over its time, but no romp goes
        // without the player's turn after it.
        while (session.Now < minutes * 60)
        {
            monkey.Romp(float.Lerp(ShortestSpell, LongestSpell, session.Chance.NextSingle()));
            player.TakeOver();
        }

        Console.WriteLine($"met   {string.Join(' ', met)}");
    }

    private static void NoteMinigame(SortedSet<string> met)
    {
        // Looks only once in a second's worth of frames, so a very brief play can be missed.
        if (Time.Frame % Time.FramesPerSecond == 0 && TarvelGame.GameState == GameStateValue.OnChanquest)
            met.Add($"{TarvelGame.CurrentChanquestInfo.ChanquestId}:{TarvelGame.CurrentChanquestInfo.ModifierId}");
    }
}
