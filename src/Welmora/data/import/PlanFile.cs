/*
 * Defines which cell of a plan line belongs to which property, once for reading and writing alike.
 * The header, the positions from GroupOf and the lines from ToLine are all derived from
 * CommonHeader and Groups, so they cannot drift apart. The importer asks GroupOf where a
 * mini-game's cells are and lets each PlanColumn read its own; Write goes the other way. Cells are
 * found by position, not by header text, so moving, adding or removing a column changes the
 * meaning of files already written.
 */
using static Welmora.Data.PlanColumn;
using Row = Welmora.Minigames.Framework.DeterministicChanquest;

namespace Welmora.Data;

/// <summary>
/// The layout of a plan file. A line is one step: a few cells for any mini-game, then a group of cells for each, of which only its own is
/// read.
/// </summary>
public static class PlanFile
{
    /// <summary>
    /// These indexes must match the order of CommonHeader. The importer gives a step with an empty
    /// level cell the level of the step before it, or 1 at the start.
    /// </summary>
    public const int LevelCell = 1;
    /// <summary>
    /// The importer skips a line whose type cell is empty.
    /// </summary>
    public const int TypeCell = 3;
    /// <summary>
    /// Read as a byte, so the cell must hold a number from 0 to 255; an empty one is an error.
    /// </summary>
    public const int TimeLimitCell = 4;
    public const int ShowHelpCell = 5;

    /// <summary>
    /// Its length, 6, is where the first group begins. Position and Notes have no index above
    /// because the importer reads neither.
    /// </summary>
    private static readonly string[] CommonHeader = ["Position", "Level", "Notes", "ChanquestType", "TimeLimit", "ShowHelp"];

    /// <summary>
    /// The order of the groups and of their columns is the order of the cells: TheHole takes cells
    /// 6 to 8, ThePuzzle 9 and 10, VSimon 11 to 15, and TheCode ends the line at 63. The names must
    /// be properties of the plan row, since PlanColumn finds them by reflection. A whenZero value
    /// replaces a cell that is empty or parses to 0, so an empty VsimonCartsNumber reads as 4.
    /// </summary>
    private static readonly (ChanquestIdValue Game, PlanColumn[] Columns)[] Groups =
    [
        (ChanquestIdValue.TheHole,
        [
            Difficulty(nameof(Row.HoleDifficulty)),
            Member(nameof(Row.HoleModifierType)),
            Integer(nameof(Row.HoleStainsNumberForRobotModifier)),
        ]),
        (ChanquestIdValue.ThePuzzle,
        [
            Difficulty(nameof(Row.PuzzleDifficulty)),
            Member(nameof(Row.PuzzleModifierType)),
        ]),
        (ChanquestIdValue.VSimon,
        [
            Member(nameof(Row.VsimonModifierType)),
            Member(nameof(Row.VsimonDifficulty), whenZero: (int)VSimonDifficultyValue.AllDirections),
            Integer(nameof(Row.VsimonCartsNumber), whenZero: 4),
            Integer(nameof(Row.VsimonEmptyCartsToAdd)),
            Member(nameof(Row.VsimonEmptyCartModifierPosition)),
        ]),
        (ChanquestIdValue.ThereIsOrNot,
        [
            Member(nameof(Row.ThereIsOrNotScene)),
            Member(nameof(Row.ThereIsOrNotModifierType)),
            Integer(nameof(Row.ThereIsOrNotFactorRotation)),
            Flag(nameof(Row.ThereIsOrNotRotateOption)),
        ]),
        (ChanquestIdValue.SpaceGarbage,
        [
            Difficulty(nameof(Row.SpaceGarbageDifficulty)),
            Member(nameof(Row.SpaceGarbageModifierType)),
            Integer(nameof(Row.SpaceGarbageItemsOnStart)),
            Integer(nameof(Row.SpaceGarbageItemsToSearchOnScreen)),
            .. LayerFlags("Target"),
            .. LayerFlags("Penguin"),
            .. LayerFlags("Clock"),
            .. LayerFlags("LaserBomb"),
            .. LayerFlags("LaserGoodBomb"),
            Member(nameof(Row.SpaceGarbageGoalsReduction)),
            Integer(nameof(Row.SpaceGarbageGoalsMovementVelocity)),
            Flag(nameof(Row.SpaceGarbageMustIncrementVelocityWithSuccessGoal)),
            Flag(nameof(Row.SpaceGarbageGlassBrokenActive)),
            Flag(nameof(Row.SpaceGarbageCrazyFlyByActive)),
        ]),
        (ChanquestIdValue.TheJars,
        [
            Member(nameof(Row.JarsModifierType)),
            Flag(nameof(Row.JarsGasOpaque)),
            Difficulty(nameof(Row.JarsDifficulty)),
            Member(nameof(Row.JarsSustitutiveChanquest)),
            Member(nameof(Row.JarsForceSustitutiveChanquest)),
            Integer(nameof(Row.JarsAgeRangeToForceSustitutive)),
        ]),
        (ChanquestIdValue.Drawers,
        [
            Member(nameof(Row.DrawersScene), alias: ("Drawers_Cemetery", nameof(TheDrawersScenes.Drawers_CemeteryScene))),
            Difficulty(nameof(Row.DrawersDifficulty)),
            Member(nameof(Row.DrawersModifierType)),
            Flag(nameof(Row.DrawersClockPowerUp)),
        ]),
        (ChanquestIdValue.TheBombs,
        [
            Difficulty(nameof(Row.BombsDifficulty)),
            Member(nameof(Row.BombsModifierType)),
            Integer(nameof(Row.BombsGreenBombPairs)),
            Integer(nameof(Row.BombsRedBombPairs)),
            Integer(nameof(Row.BombsClockPairs)),
            Flag(nameof(Row.BombsHideItemScene)),
        ]),
        (ChanquestIdValue.TheCode,
        [
            Difficulty(nameof(Row.CodeDifficulty)),
            Member(nameof(Row.CodeModifierType)),
            Integer(nameof(Row.CodeClockPairs)),
            Integer(nameof(Row.CodeSymbolsToDecode), whenZero: 4),
        ]),
    ];

    /// <summary>
    /// Has to stay below CommonHeader and Groups: static initialisers run from top to bottom, and
    /// this one reads both.
    /// </summary>
    public static IReadOnlyList<string> Header { get; } =
        [.. CommonHeader, .. Groups.SelectMany(group => group.Columns).Select(column => column.Name)];

    /// <summary>
    /// The columns of a mini-game's group, each with its position in the line; none for anything that is not a mini-game.
    /// </summary>
    public static IEnumerable<(int Position, PlanColumn Column)> GroupOf(ChanquestIdValue game) =>
        Groups.SelectMany(group => group.Columns, (group, column) => (group.Game, Column: column))
            .Index()
            .Where(cell => cell.Item.Game == game)
            .Select(cell => (CommonHeader.Length + cell.Index, cell.Item.Column));

    /// <summary>The text of a file that the importer reads back as these rows.</summary>
    public static string Write(IEnumerable<Row> rows) => SemicolonFile.Write(rows.Select(ToLine).Prepend([.. Header]));

    private static string[] ToLine(Row row)
    {
        // As long as the header, so that cells of mini-games that the row does not use stay empty
        // and the others keep their positions.
        var line = Enumerable.Repeat("", Header.Count).ToArray();
        // For people only: the importer numbers the steps in the order of their lines, so the
        // order of the rows given to Write decides the positions read back.
        line[0] = row.Position.ToString();
        line[LevelCell] = row.Level.ToString();
        line[TypeCell] = row.ChanquestType.ToString();
        line[TimeLimitCell] = row.TimeLimit.ToString();
        // Gives "True" or "False", and the importer takes only exactly "True" as true.
        line[ShowHelpCell] = row.ShowHelp.ToString();
        // A step of TheJars also needs the groups of its substitutes, as the importer loads them
        // from the same line. None has no group and adds nothing; a mini-game named twice just
        // writes the same cells again.
        ChanquestIdValue[] games = [row.ChanquestType, row.JarsSustitutiveChanquest, row.JarsForceSustitutiveChanquest];
        foreach (var (position, column) in games.SelectMany(GroupOf))
            line[position] = column.Write(row);
        return line;
    }

    /// <summary>
    /// Makes three flags from one item, front to back: "Clock" gives
    /// SpaceGarbageAllowClockOnLayerFront, then Middle and Back. The compiler does not check these
    /// built names as it does nameof, so renaming such a property means changing the pattern here
    /// too.
    /// </summary>
    private static PlanColumn[] LayerFlags(string item) =>
        Array.ConvertAll(["Front", "Middle", "Back"], layer => Flag($"SpaceGarbageAllow{item}OnLayer{layer}"));
}
