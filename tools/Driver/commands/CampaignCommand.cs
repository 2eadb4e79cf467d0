/*
 * Cuts a range of levels into cases and plays each case as one single-player party, started from
 * the menu. For each level it plays the board, retries after a game over, watches the end screen
 * and compares the stored player with the level just finished. Going on from the end screen comes
 * last, since it leads to the next board or to the video. The party carries over from level to
 * level within a case, so the levels must run in ascending order.
 */
using System.CommandLine;

namespace Driver;

/// <summary>Plays single-player levels one after another, through their end screens and any game over.</summary>
public sealed class CampaignCommand : BoardPlayCommand
{
    private readonly Option<string> levels =
        new("--levels") { Description = "A level, or a range such as 3-8.", DefaultValueFactory = _ => "1-2" };
    private readonly Option<int> split = new("--split") { Description = "Play this many levels to a case, so that they run side by side." };

    public CampaignCommand() : base("campaign", "Plays single-player levels.")
    {
        Add(levels);
        Add(split);
    }

    public override IEnumerable<Case> Cases(ParseResult arguments)
    {
        var all = ParseLevels(arguments.GetRequiredValue(levels));
        // With levels 1-7, a split of 3 gives levels-1-3, levels-4-6 and levels-7-7. Zero, the
        // value when the option is absent, keeps the whole range in one case.
        return all.Chunk(arguments.GetValue(split) is > 0 and var size ? size : all.Length)
            .Select(run => new Case($"levels-{run[0]}-{run[^1]}", session => Play(session, run, arguments)));
    }

    private static int[] ParseLevels(string range)
    {
        var ends = range.Split('-', 2);
        // A lone "5" splits into one part, which serves as both ends. "3-8-9" leaves "8-9" as its
        // second part, which does not parse.
        if (!int.TryParse(ends[0], out var first) || !int.TryParse(ends[^1], out var last) || first < 1 || last < first
            || last > TarvelGame.MaxLevelSingleplayer)
            throw new UsageException($"'{range}' is not a range of the levels 1 to {TarvelGame.MaxLevelSingleplayer}.");
        return [.. Enumerable.Range(first, last - first + 1)];
    }

    private static void CheckStoredLevel(Session session, int finished)
    {
        var stored = TzPlayer.FindPlayerByName(TarvelGame.CurrentPlayingPlayer.PlayerName, exact: true)!;
        session.Expect(stored.CurrentLevel == finished + 1, $"The end of level {finished} was not stored.");
        // The expected position is 1 plus the steps of all levels up to the finished one, so it
        // ties the player's progress to LevelTable.
        session.Expect(stored.GlobalChanquestPosition == PartyStarter.FirstPositionOf(finished + 1),
            $"The track and the plan of level {finished} differ in length.");
        session.Expect(PlayerHistoryLevel.GetLevel(stored.Id, stored.GameSessionSinglePlayerActive, finished) is not null,
            $"Level {finished} is missing from the history.");
    }

    private void Play(Session session, int[] run, ParseResult arguments)
    {
        var (endOfLevel, endOfGame) = (new EndLevelSteps(session), new EndOfPartySteps(session));
        // A case that starts above level 1 needs a stored player to go on from. Both this call and
        // Seats use seat 0, so the names match.
        if (run[0] > 1)
            PartyStarter.CreatePlayer(level: run[0]);
        new MenuPlayer(session).StartParty(Seats(1, arguments));
        foreach (var level in run)
        {
            // The board is played once before the test; each game over then leads to a retry and
            // another full play of the same level.
            for (PlayBoard(session, arguments); BoardPlayer.IsGameOver; PlayBoard(session, arguments))
                endOfLevel.Retry();
            endOfLevel.Watch();
            CheckStoredLevel(session, level);
            if (endOfLevel.Continue() == SceneNames.VideoPromo)
                endOfGame.WatchVideo(skip: true);
        }

        if (run[^1] == TarvelGame.MaxLevelSingleplayer)
            endOfGame.ReadRanking();
    }
}
