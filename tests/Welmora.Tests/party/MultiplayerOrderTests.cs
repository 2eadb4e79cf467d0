/*
 * Checks how a party's order of mini-games is drawn and stored. StartParty prepares the party and
 * its stored order; the tests then read that order back or call the generators directly. Draws are
 * random, so rules are checked over many of them and frequencies only within a range.
 */
using SQLite;
using Welmora.Minigames.Framework;
using Welmora.Party;
using static Welmora.Minigames.Framework.ChanquestIdValue;
using static Welmora.Minigames.Framework.MultiplayerChanquestInGame;

namespace Welmora.Tests;

public sealed class MultiplayerOrderTests : DatabaseTest
{
    /// <summary>
    /// The quiz limits of 10 and 50 are counts out of this number and must be changed along with
    /// it.
    /// </summary>
    private const int Draws = 300;

    /// <summary>
    /// Reads the store on each use and stops at the first None. Asking for a seventh place reveals
    /// an order that is longer than six.
    /// </summary>
    private static List<ChanquestIdValue> StoredOrder =>
        [.. Enumerable.Range(1, 7).Select(GetNextMultiplayerChanquestType).TakeWhile(type => type != None)];

    [Fact]
    public void The_demo_plays_its_three_mini_games()
    {
        TarvelGame.IsDemo = true;
        StartParty(1, 6);
        Assert.Equal([VSimon, TheHole, SpaceGarbage], StoredOrder.Order());
    }

    /// <summary>
    /// At age 2 the quiz never comes; at 3 it comes in 10 to 50 of the 300 orders.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0)]
    [InlineData(3, 10, 50)]
    public void The_young_get_both_favourites_a_twin_far_from_its_twin_and_seldom_the_quiz(int youngest, int leastQuizzes, int mostQuizzes)
    {
        StartParty(youngest, 4);
        Assert.Equal(MultiplayerAgeType.YoungAges, GetMultiplayerAgePartyType());

        var orders = Enumerable.Range(0, Draws).Select(_ => GenerateRandoChanquestTypeSequenceForYoungPLayers()).ToList();

        Assert.All(orders, order =>
        {
            Assert.Equal(6, order.Count);
            Assert.InRange(order.Distinct().Count(), 5, 6);
            Assert.Superset(new HashSet<ChanquestIdValue> { TheHole, SpaceGarbage }, order.ToHashSet());
            // A game that occurs once gives 0. A repeated one must lie four places on, such as at
            // indexes 1 and 5.
            Assert.All(order, type => Assert.True(order.LastIndexOf(type) - order.IndexOf(type) is 0 or 4));
        });
        Assert.Contains(orders, order => order.Distinct().Count() == 5);
        Assert.InRange(orders.Count(order => order.Contains(TheJars)), leastQuizzes, mostQuizzes);
    }

    /// <summary>
    /// Three of the six games are shared with the last order. A fourth is accepted only when
    /// TheHole is in the new one.
    /// </summary>
    [Fact]
    public void The_next_party_keeps_half_of_the_last_and_only_a_favourite_comes_straight_back()
    {
        StartParty(5, 7);
        List<ChanquestIdValue> last = [TheHole, VSimon, TheCode, Drawers, ThePuzzle, SpaceGarbage];

        for (var draw = 0; draw < Draws; draw++)
        {
            var order = GenerateRandoChanquestTypeSequenceByDefault(last, GetMultiplayerAgePartyType());
            Assert.Equal(6, order.Distinct().Count());
            Assert.InRange(order.Intersect(last).Count(), 3, order.Contains(TheHole) ? 4 : 3);
        }
    }

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void A_barred_quiz_stays_out_whatever_is_left_of_the_last_order(int youngest)
    {
        // For the grown-ups it is barred because the plan asks for questions that the bank does not have.
        if (youngest >= MinYoungRangeAgeForJars)
            new DeterministicChanquest { ChanquestType = TheJars, Level = 1, JarsDifficulty = TheJarsDifficultyValue.OneQuestion }.Save();
        StartParty(youngest, 6);
        List<ChanquestIdValue> last = [TheJars, VSimon, TheCode, Drawers, ThePuzzle, TheBombs];

        for (var draw = 0; draw < Draws; draw++)
        {
            // The slice runs from empty to all six games. TheJars stands first, so each slice that
            // is not empty contains it.
            var order = GenerateRandoChanquestTypeSequenceByDefault(last[..(draw % 7)], GetMultiplayerAgePartyType());
            // Except also drops duplicates, so a count of 6 means six different games besides the
            // quiz.
            Assert.Equal(6, order.Except([TheJars]).Count());
        }
    }

    [Fact]
    public void A_failure_while_storing_leaves_the_last_order_whole()
    {
        StartParty(5, 5);
        var before = StoredOrder;
        // The third insert fails after two have gone through. In SQLite, FAIL does not undo
        // earlier changes, so the generator itself must roll them back.
        TzPlayer.ExecuteCommand(
            "CREATE TRIGGER full BEFORE INSERT ON MultiplayerChanquestInGame WHEN NEW.OrderToPlay = 3 "
                + "BEGIN SELECT RAISE(FAIL, 'full'); END",
            playerDatabase: true);

        Assert.Throws<SQLiteException>(GenerateGameSequence);

        // Guards the next comparison, which two empty orders would also pass.
        Assert.Equal(6, before.Count);
        Assert.Equal(before, StoredOrder);
    }
}
