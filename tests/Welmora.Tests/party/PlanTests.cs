/*
 * Checks the level table, the generator that turns ladders into a plan, and the content databases
 * the game reads. Most tests build ladders from TestLadder, whose rungs can be recognised by their
 * time limit. The generated and the packaged content go through the same walk,
 * AssertEveryTurnIsServed, which needs the demo flag set and the host connected beforehand.
 */
using ContentBuilder;
using Kestrun.Platform;
using Welmora.Data;
using Welmora.Minigames.Framework;
using Welmora.Party;
using static Welmora.Minigames.Framework.ChanquestIdValue;

namespace Welmora.Tests;

public sealed class PlanTests : DatabaseTest
{
    private static readonly IEnumerable<int> Levels = Enumerable.Range(1, 126);

    [Fact]
    public void The_levels_fit_their_tracks_and_bring_in_the_mini_games_one_by_one()
    {
        Assert.All(Levels, level => Assert.InRange(LevelTable.GamesOf(level).Count, 3, 9));
        Assert.All(Levels, level => Assert.Equal(LevelTable.StepsOf(level), LevelTable.GamesOf(level).Count));
        // Odd levels from 55 to 99 have as many steps as the level 54 below: 55 matches 1 and 99
        // matches 45.
        Assert.All(
            Levels.Where(level => level is >= 55 and <= 99 && level % 2 == 1),
            level => Assert.Equal(LevelTable.StepsOf(level - 54), LevelTable.StepsOf(level)));

        // Counts the different games met up to each level. Level 1 has at least three steps but
        // only two games, so one repeats; each level after it adds one, up to nine at level 8.
        var known = Levels.Take(8).Select(level => Levels.Take(level).SelectMany(LevelTable.GamesOf).Distinct().Count());
        Assert.Equal([2, 3, 4, 5, 6, 7, 8, 9], known);
    }

    /// <summary>
    /// The rung counts cover a single rung, a few and many. Distinct keeps the order of first
    /// appearance, so the comparison catches a missing rung as well as one that first appears too
    /// early.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(40)]
    public void Every_rung_is_used_and_none_is_skipped_on_the_way_up(int rungs)
    {
        var plan = new PlanGenerator(Ladders(rungs)).SinglePlayer(concentrationMode: false);

        // A test rung's time limit is its number. TheJars shares its limit with its substitute, so that tells nothing there.
        foreach (var plays in plan.Where(row => row.ChanquestType != TheJars).GroupBy(row => row.ChanquestType))
            Assert.Equal(Enumerable.Range(1, rungs), plays.Select(row => row.TimeLimit).Distinct());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_generated_plan_serves_every_turn(bool demo)
    {
        TarvelGame.IsDemo = demo;
        // The database must be in the data folder before the host connects to it.
        new ContentDatabase(demo, Ladders(12), []).Make(Host.DataFolder);
        Host.Connect(Services);

        AssertEveryTurnIsServed();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_packaged_plan_serves_every_turn(bool demo)
    {
        TarvelGame.IsDemo = demo;
        Host.Connect(Services with { Files = PackagedFolder.Locate() });

        AssertEveryTurnIsServed();
    }

    /// <summary>
    /// For each mode, adds up the pictures of the difficulties its steps use. Distinct keeps a
    /// difficulty used by several steps from being counted twice.
    /// </summary>
    [Fact]
    public void The_demo_reaches_all_of_its_hidden_pictures_in_both_modes()
    {
        TarvelGame.IsDemo = true;
        Host.Connect(Services with { Files = PackagedFolder.Locate() });

        var steps = Database.Content.All<DeterministicChanquestEntity>(step => step.ChanquestType == TheHole);
        foreach (var mode in new[] { 0, 1 })
        {
            var difficulties = steps.Where(step => step.SinglePlayer == mode).Select(step => step.HoleDifficulty).Distinct();
            Assert.Equal(12, difficulties.Sum(difficulty => ChanquestInfo.LoadByPlayerDeterministicChanquest(TheHole, difficulty).Count));
        }
    }

    /// <summary>
    /// The expected ids are literals on purpose: saved games refer to them, so a change in how ids
    /// are derived must fail here. The build must also leave no player database behind.
    /// </summary>
    [Fact]
    public void The_ids_that_saved_games_point_at_are_the_same_in_every_build()
    {
        const string File = "header\n12;Why?;;2;1;;1;a;b;c;d;;;;;Because.\n";
        new ContentDatabase(demo: false, Ladders(1), [(true, App.LocalizedValue.English, File)]).Make(Host.DataFolder);

        Assert.Equal("0babde14-ed03-f039-f13b-c81a175db890", Assert.Single(TheJarsChanquestQuestions.GetAllQuestions()).Id.ToString());
        Assert.Equal("578f0deb-7099-7802-85e4-26f81d1e83b6", ShopItem.GetDesignItemByValue(9).Id.ToString());
        Assert.False(Path.Exists(Working(TarvelGame.DatabaseNamePlayerInfo)));
    }

    /// <summary>
    /// Zero and 200 rungs fail on their number, which is checked before the time limits, since 200
    /// would break those too. With 61 rungs the number passes, but the last has a limit of 61. In
    /// the last row the content's difficulty does not match the rungs.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "room for")]
    [InlineData(200, 1, "room for")]
    [InlineData(61, 1, "rung 61")]
    [InlineData(5, 2, "no content row")]
    public void A_faulty_ladder_fails_the_build(int rungs, int contentDifficulty, string report)
    {
        var ladder = new TestLadder(TheHole, rungs, (ChanquestDifficultyValue)contentDifficulty);
        Assert.Contains(report, Assert.Throws<ContentException>(() => new Ladder(ladder)).Message);
    }

    [Fact]
    public void A_missing_ladder_fails_the_build() =>
        Assert.Contains("TheCode",
            Assert.Throws<ContentException>(() => new PlanGenerator(Ladders(1).Where(each => each.Game != TheCode))).Message);

    /// <summary>
    /// One ladder for each game type, since the generator refuses a set that lacks one.
    /// </summary>
    private static List<Ladder> Ladders(int rungs) =>
        [.. ChanquestInfo.AllTypes.Select(game => new Ladder(new TestLadder(game, rungs, ChanquestDifficultyValue.Difficulty_1)))];

    private void AssertEveryTurnIsServed()
    {
        var player = StartParty(3);
        foreach (var age in new[] { 0, 7 })
        {
            var plan = DeterministicChanquest.GetSinglePlayerPlan(age);
            Assert.Equal(Enumerable.Range(1, plan.Count), plan.Select(row => row.Position));
            // A level fills as many consecutive rows as it has steps: three and then four steps
            // would give 1, 1, 1, 2, 2, 2, 2.
            Assert.Equal(
                Levels.Take(TarvelGame.MaxLevelSingleplayer).SelectMany(level => Enumerable.Repeat(level, LevelTable.StepsOf(level))),
                plan.Select(row => row.Level));

            // Once as planned, and once with every quiz replaced.
            AssertPlayable(plan);
            // Changes the rows of the plan in place, so the check of the plan as it stands has to
            // come first.
            plan.FindAll(row => row.ChanquestType == TheJars).ForEach(row => row.ChanquestType = row.JarsSustitutiveChanquest);
            AssertPlayable(plan);
        }

        for (var level = 1; level <= TarvelGame.MaxLevelMultiplayer; level++)
        {
            player.InnerState!.MultiplayerCurrentLevel = level;
            // The query is lazy but is used up within this pass, so it sees the level just set on
            // the player.
            AssertSetUp(ChanquestInfo.AllTypes.Select(type => DeterministicChanquest.GetMultiPlayerChanquestData(type, player)!));
        }

        Assert.Empty(Errors);

        // Rows alike in game, difficulty and time limit are set up once. The neighbour check takes
        // the whole plan, so a game may not repeat across a level boundary either.
        void AssertPlayable(List<DeterministicChanquest> plan)
        {
            AssertSetUp(plan.DistinctBy(row => (row.ChanquestType, row.Difficulty, row.TimeLimit)));
            Assert.All(plan.Zip(plan.Skip(1)), pair => Assert.NotEqual(pair.First.ChanquestType, pair.Second.ChanquestType));
        }
    }

    // The player has played nothing yet, so any row may be their first meeting with its mini-game.
    private static void AssertSetUp(IEnumerable<DeterministicChanquest> rows) => Assert.All(rows, row =>
        Assert.True(TarvelGame.SetUpChanquest(row, multiplayer: false)
            is { ChanquestId: not None, MaxTime: >= 1 and <= 60, ShowHelp: true }));

    /// <summary>
    /// A minimal ladder for any game: numbered rungs and a single content row. Giving that row
    /// another difficulty is how a test makes the rungs miss their content.
    /// </summary>
    private sealed record TestLadder(ChanquestIdValue Game, int Count, ChanquestDifficultyValue ContentDifficulty) : ILadder
    {
        public IEnumerable<DeterministicChanquest> Rungs => Enumerable.Range(1, Count)
            .Select(number => new DeterministicChanquest { TimeLimit = number, VsimonDifficulty = VSimonDifficultyValue.OnlyCartLeft });

        public IEnumerable<ChanquestInfoEntity> Contents => [new() { Difficulty = ContentDifficulty }];
    }
}
