using static Welmora.Minigames.Framework.ChanquestIdValue;

namespace Welmora.Party;

/// <summary>
/// The single-player journey: the mini-games of each level, step by step. The tracks and the plan both derive from it, so they always
/// agree.
/// </summary>
public static class LevelTable
{
    public const int MaxSteps = 9;

    private const int Seed = 126;
    private const int LevelsBetweenQuizzes = 3;
    private const int GamesToChooseFrom = 3;

    // Each opens with a new mini-game, and comes back to it once. The first two are also the demo.
    private static readonly ChanquestIdValue[][] OpeningLevels =
    [
        [TheHole, SpaceGarbage, TheHole],
        [VSimon, SpaceGarbage, TheHole, VSimon],
        [ThePuzzle, TheHole, SpaceGarbage, ThePuzzle],
        [ThereIsOrNot, VSimon, TheHole, ThereIsOrNot],
        [TheBombs, SpaceGarbage, ThePuzzle, TheBombs],
        [Drawers, ThereIsOrNot, VSimon, TheHole, Drawers],
        [TheJars, TheBombs, ThePuzzle, SpaceGarbage, Drawers],
        [TheCode, VSimon, ThereIsOrNot, TheBombs, TheCode],
    ];

    private static readonly List<ChanquestIdValue[]> Levels = Deal();

    public static int LevelCount => TarvelGame.MaxLevelSingleplayerFull;

    public static IReadOnlyList<ChanquestIdValue> GamesOf(int level) => Levels[level - 1];

    /// <summary>How many mini-games a level has: the milestones of its track, the goal included.</summary>
    public static int StepsOf(int level) => TrackOf(level) switch
    {
        var track when track <= OpeningLevels.Length => OpeningLevels[track - 1].Length,
        TarvelGame.MaxLevelSingleplayerFull => MaxSteps,
        var track => UsualSteps(track) + ExtraSteps(track),
    };

    /// <summary>The number of the track that a level is played on: the odd levels from 55 to 99 reuse those of levels 1 to 45.</summary>
    public static int TrackOf(int level) => level is >= 55 and <= 99 && level % 2 == 1 ? level - 54 : level;

    private static int UsualSteps(int level) => level switch
    {
        < 26 => 5,
        < 72 => 6,
        _ => 7,
    };

    // Every tenth level is a long one, and every fourth a little longer.
    private static int ExtraSteps(int level) => level % 10 == 0 ? 2 : level % 4 == 0 ? 1 : 0;

    // Each step goes to one of the mini-games that have waited longest, so all come equally often and none twice running.
    private static List<ChanquestIdValue[]> Deal()
    {
        var random = new Random(Seed);
        var levels = OpeningLevels.ToList();
        var waiting = levels.SelectMany(games => games).Reverse().Distinct().Reverse().Where(game => game != TheJars).ToList();
        for (var level = levels.Count + 1; level <= LevelCount; level++)
        {
            var games = new ChanquestIdValue[StepsOf(level)];
            var quizStep = level % LevelsBetweenQuizzes == 1 ? random.Next(games.Length) : -1;
            for (var step = 0; step < games.Length; step++)
                games[step] = step == quizStep ? TheJars : NextInLine();
            levels.Add(games);
        }

        return levels;

        ChanquestIdValue NextInLine()
        {
            var game = waiting[random.Next(GamesToChooseFrom)];
            waiting.Remove(game);
            waiting.Add(game);
            return game;
        }
    }
}
