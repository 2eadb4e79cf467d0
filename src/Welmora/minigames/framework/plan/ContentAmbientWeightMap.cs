/*
 * Turns a theme into a number that ranks it against others.
 * ChanquestManager.FilterChanquestsByAmbientWeight keeps just the rows with the highest number, so
 * only the order of the weights matters, not the distance between them. A demo looks in its own
 * short table first and then falls back on the full one.
 */
namespace Welmora.Minigames.Framework;

using static ChanquestContentIdValue;

/// <summary>How much each theme is preferred: of those that a player has not met, the heaviest comes first.</summary>
public static class ContentAmbientWeightMap
{
    /// <summary>
    /// Equal to the lowest weight in the full table, so an unlisted theme ties with ColdSteel and
    /// never beats a listed one there.
    /// </summary>
    private const int DefaultWeight = 10;

    /// <summary>
    /// A weight may fill several rows, as 90, 40 and 10 do, but a theme may stand in only one: a
    /// repeat makes ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<ChanquestContentIdValue, int> FullWeights = ByContent(
        (190, [PuzzleSpecialCows]),
        (180, [PuzzleSpecialLivingRoom]),
        (175, [PuzzleSpecialSpace]),
        (170, [PuzzleSpecialPhantom]),
        (160, [PuzzleSpecialMamut]),
        (150, [FrogsInAPond, Franky, PuzzleSpecialMice]),
        (140, [JellyFish, DinosaurUnderground, PuzzleSpecialPenguin]),
        (130, [PuzzleSpecialWolf]),
        (125, [SnakesInTheDesert]),
        (120, [CatsAndBirds, Piranhas, PuzzleSpecialParrot]),
        (110, [Bulls, BeesEgyptian]),
        (100, [Bats, Seahorse, Ant, TheBombsBees, TheBombsSkyParrots, TheBombsHills, TheBombsSharks, TheBombsAnt, TheBombsBats]),
        (90, [Space, Egypt, GirlBird, SpaceAlien]),
        (90, [TheBombsPiranhas, TheBombsMummy, TheBombsOcean, TheBombsGirl, TheBombsBird, TheBombsAliens]),
        (85, [AntBear]),
        (80, [Crabs, BeesBear, GirlMonster, Beach]),
        (75, [DogUnderground, EgyptPosition]),
        (70, [Toukans, BeesKnight, SpaceAsteroid]),
        (60, [DragonFly, Octopus, Penguins, PuzzleSpecialPaper]),
        (50, [Cows, FarWest, PuzzleSpecialBestAfterPaper]),
        (40, [SharksInTheOcean, DonkeyDivers, Castle, VoultureAndAirplane, Pig, Vampire, Pirate]),
        (40, [PuzzleSpecialOthers3, PuzzleSpecialOthers4, PuzzleSpecialOthers5, PuzzleSpecialOthers6]),
        (40, [PuzzleSpecialOthers7, PuzzleSpecialOthers8, PuzzleSpecialOthers9]),
        (30, [Witch, Diver, Indian, SpaceTree, Kitchen]),
        (20, [TheJarsChemistry, TheJarsTheBest]),
        (10, [ColdSteel, TheJarsBiology, TheJarsSpace, TheJarsAnimals, TheJarsPhysics]),
        (10, [TheJarsLeisure, TheJarsEnviroment, TheJarsHistory, TheJarsTheGeography]));

    /// <summary>
    /// Overrides a few themes in a demo: Cows rises from 50 to 90, while Bulls falls from 110 to
    /// 60.
    /// </summary>
    private static readonly Dictionary<ChanquestContentIdValue, int> DemoWeights = ByContent(
        (90, [Cows]),
        (80, [SharksInTheOcean]),
        (70, [CatsAndBirds]),
        (60, [Bulls]),
        (50, [Toukans, Pirate]),
        (40, [DonkeyDivers, Kitchen]));

    public static int GetValue(ChanquestContentIdValue content) =>
        TarvelGame.IsDemo && DemoWeights.TryGetValue(content, out var weight)
            ? weight
            : FullWeights.GetValueOrDefault(content, DefaultWeight);

    /// <summary>
    /// Flattens the rows to one entry per theme, so (80, [A, B]) becomes A with 80 and B with 80.
    /// </summary>
    private static Dictionary<ChanquestContentIdValue, int> ByContent(params (int Weight, ChanquestContentIdValue[] Contents)[] rows) =>
        rows.SelectMany(row => row.Contents, (row, content) => (content, row.Weight)).ToDictionary();
}
