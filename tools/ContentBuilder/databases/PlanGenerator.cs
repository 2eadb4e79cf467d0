using Welmora.Minigames.Framework;
using Welmora.Party;

namespace ContentBuilder;

/// <summary>
/// Makes the plans: the level table says which mini-game each step plays, and each mini-game climbs its ladder at an even pace over its
/// steps.
/// </summary>
public sealed class PlanGenerator
{
    private readonly Dictionary<ChanquestIdValue, Ladder> ladders;
    private readonly List<ChanquestIdValue> substitutes;
    private readonly bool demo;

    public PlanGenerator(IEnumerable<Ladder> available, bool demo = false)
    {
        this.demo = demo;
        ladders = available.ToDictionary(ladder => ladder.Game);
        if (ChanquestInfo.AllTypes.Except(ladders.Keys).ToList() is [var missing, ..])
            throw new ContentException("content/minigames", $"{missing}", "has no ladder");
        substitutes = [.. ladders.Keys.Where(game => game != ChanquestIdValue.TheJars).Order()];
    }

    /// <summary>The whole single-player journey. The concentration mode's has no quiz: it always plays the substitutes.</summary>
    public List<DeterministicChanquest> SinglePlayer(bool concentrationMode)
    {
        var steps = Steps();
        var games = steps.ConvertAll(step => step.Game);
        var plays = games.CountBy(game => game).ToDictionary();
        var played = plays.Keys.ToDictionary(game => game, _ => 0);
        List<DeterministicChanquest> plan = [];
        foreach (var (index, (level, game)) in steps.Index())
        {
            var row = ladders[game].RowFor(played[game]++, plays[game], demo);
            (row.Level, row.Position) = (level, index + 1);
            if (game == ChanquestIdValue.TheJars)
            {
                // The substitute repeats the set-up of its latest play, so it brings nothing new.
                var other = LongestWaiting(substitutes.Where(substitute => played[substitute] > 0), games, index);
                AddSubstitute(row, plan.FindLast(earlier => earlier.ChanquestType == other)!, isForced: concentrationMode);
            }

            plan.Add(row);
        }

        return plan;
    }

    /// <summary>A row for each multiplayer level and each mini-game.</summary>
    public List<DeterministicChanquest> Multiplayer()
    {
        const int Levels = TarvelGame.MaxLevelMultiplayerFull;

        List<DeterministicChanquest> plan = [];
        for (var play = 0; play < Levels; play++)
        {
            foreach (var game in ladders.Keys.Order())
            {
                var row = ladders[game].RowFor(play, Levels, demo);
                (row.Level, row.Position) = (play + 1, plan.Count + 1);
                if (game == ChanquestIdValue.TheJars)
                    AddSubstitute(row, ladders[substitutes[play % substitutes.Count]].RowFor(play, Levels, demo), isForced: false);
                plan.Add(row);
            }
        }

        return plan;
    }

    /// <summary>
    /// Of some mini-games, the one whose last step before <paramref name="index"/> lies furthest back; the next step's only if need be.
    /// </summary>
    private static ChanquestIdValue LongestWaiting(IEnumerable<ChanquestIdValue> candidates, List<ChanquestIdValue> games, int index) =>
        candidates.MinBy(game => (game == games.ElementAtOrDefault(index + 1), games.LastIndexOf(game, index)));

    private static List<(int Level, ChanquestIdValue Game)> Steps() =>
        [.. Enumerable.Range(1, LevelTable.LevelCount).SelectMany(LevelTable.GamesOf, (level, game) => (level, game))];

    // Both mini-games share the row's one time limit, so it must do for whichever may be played.
    private void AddSubstitute(DeterministicChanquest quiz, DeterministicChanquest substitute, bool isForced)
    {
        ladders[substitute.ChanquestType].CopyGroup(substitute, quiz);
        quiz.JarsSustitutiveChanquest = substitute.ChanquestType;
        quiz.JarsForceSustitutiveChanquest = isForced ? substitute.ChanquestType : ChanquestIdValue.None;
        quiz.TimeLimit = isForced ? substitute.TimeLimit : Math.Max(quiz.TimeLimit, substitute.TimeLimit);
    }
}
