/*
 * Draws the order of mini-games for a multiplayer party and keeps it as rows in the players'
 * database. GenerateGameSequence chooses one of three generators by demo mode and the ages of
 * TarvelGame.Players, then replaces the stored rows with the new order.
 * GetNextMultiplayerChanquestType reads the rows back by position, which is how
 * DeterministicChanquest finds the next mini-game. The default generator also reads the last
 * party's rows, so they must survive until the new order has been drawn.
 */
namespace Welmora.Minigames.Framework;

// Inside the namespace, so that the names mean the mini-games and not their namespaces.
using static ChanquestIdValue;

/// <summary>
/// The order of mini-games that a multiplayer party plays. It is drawn at the party's start to suit the players' ages and to differ from
/// the last party's.
/// </summary>
public sealed class MultiplayerChanquestInGame(MultiplayerChanquestInGameEntity? row)
    : BaseBusinessObject<MultiplayerChanquestInGameEntity>(row)
{
    public MultiplayerChanquestInGame()
        : this(new MultiplayerChanquestInGameEntity())
    {
    }

    public MultiplayerChanquestInGame(ChanquestIdValue chanquestId, int orderToPlay)
        : this(new MultiplayerChanquestInGameEntity { ChanquestId = chanquestId, OrderToPlay = orderToPlay })
    {
    }

    public enum MultiplayerAgeType
    {
        MixAges,
        OldAges,
        YoungAges,
    }

    public const int MinYoungRangeAgeForJars = 3;
    /// <summary>
    /// Inclusive: a player of 4 still counts as young, one of 5 doesn't.
    /// </summary>
    private const int maxYoungRangeAge = 4;
    /// <summary>
    /// A percentage: a roll below 20 leaves TheJars in a young party's pool, a roll of 20 or more
    /// takes it out.
    /// </summary>
    private const int differentProbabilityForTehJarsVersusOthersInYoungParty = 20;
    /// <summary>
    /// Index gap between the two plays of a doubled mini-game, so three others come between them,
    /// as with places 0 and 4.
    /// </summary>
    private const int DistanceBetweenTwins = 4;

    public ChanquestIdValue ChanquestId { get => Row.ChanquestId; set => Row.ChanquestId = value; }
    public int OrderToPlay { get => Row.OrderToPlay; set => Row.OrderToPlay = value; }

    private static int OrderLength => TarvelGame.MultiplayerChanquestsForRound;

    /// <summary>Draws the order of a new party and stores it in place of the last one.</summary>
    public static void GenerateGameSequence()
    {
        // The order must be drawn before the transaction below, because the default generator
        // reads the rows that DeleteAll clears. Demo mode wins over the party type.
        var order = (TarvelGame.IsDemo, GetMultiplayerAgePartyType()) switch
        {
            (true, _) => GenerateRandoChanquestTypeSequenceForDemo(),
            (_, MultiplayerAgeType.YoungAges) => GenerateRandoChanquestTypeSequenceForYoungPLayers(),
            (_, var partyType) => GenerateRandoChanquestTypeSequenceByDefault(GetLastMultiplayerChanquestTypes(), partyType),
        };

        Database.Players.InTransaction(db =>
        {
            db.DeleteAll<MultiplayerChanquestInGameEntity>();
            foreach (var (index, type) in order.Index())
            {
                // Positions are stored from 1, the lowest that GetCurrentChanquestData asks for,
                // while the log line shows the index from 0.
                new MultiplayerChanquestInGame(type, index + 1).Save(db);
                Log.Info($"Pos: {index} => {type}");
            }
        });
    }

    /// <summary>The mini-game at a position of the order, from 1; None beyond its end.</summary>
    public static ChanquestIdValue GetNextMultiplayerChanquestType(int orderToPlay) =>
        Database.Players.First<MultiplayerChanquestInGameEntity>(entry => entry.OrderToPlay == orderToPlay)?.ChanquestId ?? None;

    /// <summary>
    /// A young party's order can hold one mini-game twice, so Distinct is needed for the default
    /// generator to count types and not plays.
    /// </summary>
    public static List<ChanquestIdValue> GetLastMultiplayerChanquestTypes() =>
        [.. Database.Players.All<MultiplayerChanquestInGameEntity>().Select(entry => entry.ChanquestId).Distinct()];

    public static MultiplayerAgeType GetMultiplayerAgePartyType()
    {
        // All is true for an empty list, so a party without players counts as young. Ages 3 and 4
        // give YoungAges, 3 and 9 give MixAges, 6 and 9 give OldAges.
        if (TarvelGame.Players.All(player => player.Age <= maxYoungRangeAge))
            return MultiplayerAgeType.YoungAges;
        return TarvelGame.Players.Any(player => player.Age <= maxYoungRangeAge) ? MultiplayerAgeType.MixAges : MultiplayerAgeType.OldAges;
    }

    public static List<ChanquestIdValue> GenerateRandoChanquestTypeSequenceForDemo() => Shuffled([TheHole, SpaceGarbage, VSimon]);

    /// <summary>Always TheHole and SpaceGarbage, one of which may come twice, and seldom the quiz.</summary>
    public static List<ChanquestIdValue> GenerateRandoChanquestTypeSequenceForYoungPLayers()
    {
        var pool = ChanquestInfo.AllTypes.ToList();
        if (IsJarsBarred() || Rng.Range(0, 100) >= differentProbabilityForTehJarsVersusOthersInYoungParty)
            pool.Remove(TheJars);

        // Both types also stay in the pool, which is what lets one of them be drawn a second time.
        List<ChanquestIdValue> picks = [TheHole, SpaceGarbage];
        while (picks.Count < OrderLength)
        {
            var pick = Draw(pool);
            // A drawn type can already be among the picks only if it is TheHole or SpaceGarbage.
            // Clearing the picked types from the pool then rules out a second double: after
            // another TheHole, SpaceGarbage can't come again.
            if (picks.Contains(pick))
                pool.RemoveAll(picks.Contains);
            picks.Add(pick);
        }

        return SortChanquestTypeSequenceForYoungPLayers(picks, IsDoubled(TheHole), IsDoubled(SpaceGarbage));

        bool IsDoubled(ChanquestIdValue type) => picks.Count(pick => pick == type) > 1;
    }

    /// <summary>Shuffles an order, keeping the two plays of a doubled mini-game far apart.</summary>
    public static List<ChanquestIdValue> SortChanquestTypeSequenceForYoungPLayers(
        List<ChanquestIdValue> chanquestTypesToSort, bool hasTwoTheHole, bool hasTwoSpaceGarbage)
    {
        var order = Shuffled(chanquestTypesToSort);
        if (!hasTwoTheHole && !hasTwoSpaceGarbage)
            return order;

        var doubled = hasTwoTheHole ? TheHole : SpaceGarbage;
        var first = Rng.Range(0, 2);
        var second = first + DistanceBetweenTwins;
        // Where runs lazily, so the second place is tested after the first swap. With places 0 and
        // 4 and the twins at 2 and 3, 0 swaps with 2, then 4 with 3. A place beyond the end of a
        // short order is skipped.
        foreach (var place in new[] { first, second }.Where(place => place < order.Count && order[place] != doubled))
        {
            if (GetChanquestInNotValidPosition(order, doubled, first, second) is var misplaced and >= 0)
                (order[place], order[misplaced]) = (order[misplaced], order[place]);
        }

        return order;
    }

    /// <summary>
    /// Finds the first play outside both valid places. The default of -1 keeps "none" apart from
    /// index 0.
    /// </summary>
    public static int GetChanquestInNotValidPosition(
        List<ChanquestIdValue> chanquestTypesToSort, ChanquestIdValue chanquestType, int firstValidPosition, int secondValidPosition) =>
        Enumerable.Range(0, chanquestTypesToSort.Count)
            .Except([firstValidPosition, secondValidPosition])
            .FirstOrDefault(place => chanquestTypesToSort[place] == chanquestType, -1);

    /// <summary>Keeps part of the last party's mini-games and fills up with others.</summary>
    public static List<ChanquestIdValue> GenerateRandoChanquestTypeSequenceByDefault(
        List<ChanquestIdValue> lastChanquestType, MultiplayerAgeType partyType)
    {
        var kept = lastChanquestType.Intersect(ChanquestInfo.AllTypes).ToList();
        List<ChanquestIdValue> dropped = [];
        for (var draws = Math.Min(TarvelGame.MultiplayerChanquestsToRemoveFromPreviousRound, kept.Count); draws > 0; draws--)
        {
            var type = Draw(kept);
            // A preferred type has left the kept list but isn't recorded as dropped, so it lands
            // in the pool below and can be drawn again at once.
            if (!HasChanquestPreference(type, partyType))
                dropped.Add(type);
        }

        var pool = ChanquestInfo.AllTypes.Except(kept).Except(dropped).ToList();
        if (IsJarsBarred())
        {
            kept.Remove(TheJars);
            pool.Remove(TheJars);
            dropped.Remove(TheJars);
            // Without TheJars the pool may be too small, so just enough dropped types return. With
            // an order of 6, 3 kept and 2 in the pool, one comes back; a negative count takes
            // none.
            pool.AddRange(dropped.Take(OrderLength - kept.Count - pool.Count));
        }

        while (kept.Count < OrderLength)
            kept.Add(Draw(pool));
        return Shuffled(kept);
    }

    /// <summary>Whether a mini-game may come back right after it was dropped.</summary>
    public static bool HasChanquestPreference(ChanquestIdValue type, MultiplayerAgeType partyType) =>
        type == TheHole || (type == SpaceGarbage && partyType == MultiplayerAgeType.MixAges);

    /// <summary>
    /// A player without a TheJars row at their level doesn't count as finished, because null fails
    /// the pattern.
    /// </summary>
    public static bool CheckIfAnyPlayerAlreadyPlayedAllJarsQuestion() =>
        TarvelGame.Players.Any(player =>
            DeterministicChanquest.GetMultiPlayerChanquestData(TheJars, player) is { JarsDifficulty: var questions }
            && TheJarsQuestionsPlayed.CheckIdPlayerAlreadyPlayedAllQuestions(
                player, (ChanquestDifficultyValue)questions, singlePlayer: false));

    public static void ResetTable() => Database.Players.DeleteAll<MultiplayerChanquestInGameEntity>();

    private static bool IsJarsBarred() =>
        TarvelGame.Players.Any(player => player.Age < MinYoungRangeAgeForJars) || CheckIfAnyPlayerAlreadyPlayedAllJarsQuestion();

    /// <summary>
    /// Draws without replacement: the caller's list loses the type, so repeated draws from a list
    /// of distinct types never repeat.
    /// </summary>
    private static ChanquestIdValue Draw(List<ChanquestIdValue> types)
    {
        var type = Rng.Pick(types);
        types.Remove(type);
        return type;
    }

    /// <summary>
    /// Shuffles a copy, so the caller's list keeps its order.
    /// </summary>
    private static List<ChanquestIdValue> Shuffled(List<ChanquestIdValue> types)
    {
        var shuffled = types.ToArray();
        Rng.Source.Shuffle(shuffled);
        return [.. shuffled];
    }
}
