/*
 * Copies the cells of a plan line into the properties of a step, for the mini-game that the step
 * plays. LoadCSVDataForChanquest picks the loader from a table and gives it the group's position
 * from PlanFile; the loader hands both to LoadGroup, which lets each PlanColumn parse its own
 * cell. TheJars goes further: its group names up to two other mini-games, whose groups are then
 * filled from the same line by way of LoadCSVDataForChanquest again.
 */
namespace Welmora.Data;

// The readers of each mini-game's group of cells, which begins at colPos.
public sealed partial class DeterministicChanquestImportCSV
{
    /// <summary>
    /// The upper limit for the age range in LoadSubstitutes.
    /// </summary>
    private const int OldestAgeRange = 6;

    /// <summary>
    /// Each key needs a group in PlanFile as well, because First in LoadCSVDataForChanquest throws
    /// on an empty sequence. A value without an entry here, such as None, is passed over silently.
    /// </summary>
    private static readonly Dictionary<ChanquestIdValue, Action<DeterministicChanquest, string[], int>> Loaders = new()
    {
        [ChanquestIdValue.TheHole] = LoadCSVDataForTheHole,
        [ChanquestIdValue.ThePuzzle] = LoadCSVDataForThePuzzle,
        [ChanquestIdValue.VSimon] = LoadCSVDataForVSimon,
        [ChanquestIdValue.ThereIsOrNot] = LoadCSVDataForThereIsOrNot,
        [ChanquestIdValue.SpaceGarbage] = LoadCSVDataForSpaceGarbage,
        [ChanquestIdValue.Drawers] = LoadCSVDataForTheDrawers,
        [ChanquestIdValue.TheBombs] = LoadCSVDataForTheBombs,
        [ChanquestIdValue.TheCode] = LoadCSVDataForTheCode,
        [ChanquestIdValue.TheJars] = LoadCSVDataForTheJars,
    };

    /// <summary>Fills the group of one mini-game from its usual place in a line. Anything that is not a mini-game has none.</summary>
    public static void LoadCSVDataForChanquest(DeterministicChanquest chanquest, ChanquestIdValue chanquestType, string[] csvRow)
    {
        if (Loaders.TryGetValue(chanquestType, out var load))
            load(chanquest, csvRow, PlanFile.GroupOf(chanquestType).First().Position);
    }

    public static void LoadCSVDataForTheHole(DeterministicChanquest chanquest, string[] csvRow, int colPos) =>
        LoadGroup(ChanquestIdValue.TheHole, chanquest, csvRow, colPos);

    public static void LoadCSVDataForThePuzzle(DeterministicChanquest chanquest, string[] csvRow, int colPos) =>
        LoadGroup(ChanquestIdValue.ThePuzzle, chanquest, csvRow, colPos);

    public static void LoadCSVDataForVSimon(DeterministicChanquest chanquest, string[] csvRow, int colPos) =>
        LoadGroup(ChanquestIdValue.VSimon, chanquest, csvRow, colPos);

    public static void LoadCSVDataForThereIsOrNot(DeterministicChanquest chanquest, string[] csvRow, int colPos) =>
        LoadGroup(ChanquestIdValue.ThereIsOrNot, chanquest, csvRow, colPos);

    public static void LoadCSVDataForSpaceGarbage(DeterministicChanquest chanquest, string[] csvRow, int colPos) =>
        LoadGroup(ChanquestIdValue.SpaceGarbage, chanquest, csvRow, colPos);

    public static void LoadCSVDataForTheDrawers(DeterministicChanquest chanquest, string[] csvRow, int colPos) =>
        LoadGroup(ChanquestIdValue.Drawers, chanquest, csvRow, colPos);

    public static void LoadCSVDataForTheBombs(DeterministicChanquest chanquest, string[] csvRow, int colPos) =>
        LoadGroup(ChanquestIdValue.TheBombs, chanquest, csvRow, colPos);

    public static void LoadCSVDataForTheCode(DeterministicChanquest chanquest, string[] csvRow, int colPos) =>
        LoadGroup(ChanquestIdValue.TheCode, chanquest, csvRow, colPos);

    /// <summary>Also fills the groups of the substitutes that the line names.</summary>
    public static void LoadCSVDataForTheJars(DeterministicChanquest chanquest, string[] csvRow, int colPos)
    {
        // Must come first: LoadSubstitutes reads the names of the substitutes from the properties
        // that this call fills.
        LoadGroup(ChanquestIdValue.TheJars, chanquest, csvRow, colPos);
        LoadSubstitutes(chanquest, csvRow);
    }

    private static void LoadGroup(ChanquestIdValue game, DeterministicChanquest step, string[] line, int colPos)
    {
        // Only the order of the columns is taken from PlanFile, so the group may begin anywhere.
        // With TheHole at colPos 6, HoleDifficulty reads cell 6, HoleModifierType cell 7 and
        // HoleStainsNumberForRobotModifier cell 8.
        foreach (var (offset, (_, column)) in PlanFile.GroupOf(game).Index())
            column.Read(step, line.Cell(colPos + offset));
    }

    private static void LoadSubstitutes(DeterministicChanquest step, string[] line)
    {
        var (substitute, forced) = (step.JarsSustitutiveChanquest, step.JarsForceSustitutiveChanquest);
        // Without this check, loading TheJars as a substitute would come back here with the same
        // line and never end.
        if (substitute == ChanquestIdValue.TheJars || forced == ChanquestIdValue.TheJars)
            throw new FormatException("TheJars cannot be its own substitute.");

        // The age range means something only with a forced substitute, so it becomes 0 when there
        // is none. Otherwise a cell of 9 gives 6, and one of 4 stays 4.
        step.JarsAgeRangeToForceSustitutive =
            forced == ChanquestIdValue.None ? 0 : Math.Min(step.JarsAgeRangeToForceSustitutive, OldestAgeRange);
        // Either may be None, which loads nothing. If both name the same mini-game, its cells are
        // read twice with the same result.
        LoadCSVDataForChanquest(step, forced, line);
        LoadCSVDataForChanquest(step, substitute, line);
    }
}
