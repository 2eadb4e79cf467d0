using System.Globalization;

namespace Welmora.Data;

/// <summary>
/// Brings a plan file (see <see cref="PlanFile"/>) into the content database: first read it, then save it for an age range and mode.
/// </summary>
public sealed class DeterministicChanquestImportCSV
{
    private const int OldestAgeRange = 6;

    /// <summary>What the last reading gave; null when it failed.</summary>
    public ChanquestsData? chanquestData;

    public IdSource NewId { get; init; } = _ => Guid.NewGuid();

    /// <summary>Fills the group of one mini-game from a line. For TheJars, the groups of its substitutes are filled as well.</summary>
    public static void LoadCSVDataForChanquest(DeterministicChanquest chanquest, ChanquestIdValue chanquestType, string[] csvRow)
    {
        foreach (var (position, column) in PlanFile.GroupOf(chanquestType))
            column.Read(chanquest, csvRow.Cell(position));
        if (chanquestType == ChanquestIdValue.TheJars)
            LoadSubstitutes(chanquest, csvRow);
    }

    /// <exception cref="FormatException">A line cannot be read; the message names it.</exception>
    public void GetChanquestsData(string filePath)
    {
        chanquestData = null;
        List<DeterministicChanquest> steps = [];
        SemicolonFile.Read(filePath, line =>
        {
            if (line.Cell(PlanFile.TypeCell) != "")
                steps.Add(ReadStep(line, position: steps.Count + 1, previousLevel: steps.LastOrDefault()?.Level ?? 1));
        });
        chanquestData = new ChanquestsData { chanquests = [.. steps] };
    }

    /// <summary>Replaces the plan of one age range and mode by the steps last read.</summary>
    public void SaveImportedChanquestInDataBase(int ageRange, bool singlePlayer)
    {
        var steps = chanquestData?.chanquests ?? throw new InvalidOperationException("No plan file has been read.");
        var mode = singlePlayer ? 1 : 0;
        Database.Content.InTransaction(db =>
        {
            DeterministicChanquest.DeleteForAgeRange(db, ageRange, mode);
            foreach (var step in steps)
            {
                step.Id = NewId($"plan/{mode}/{ageRange}/{step.Position}");
                step.AgeRange = ageRange;
                step.SinglePlayer = singlePlayer;
                step.Save(db);
            }
        });
    }

    private static DeterministicChanquest ReadStep(string[] line, int position, int previousLevel)
    {
        var step = new DeterministicChanquest
        {
            Position = position,
            Level = line.Cell(PlanFile.LevelCell) is var level and not "" ? PlanColumn.ParseInt(level) : previousLevel,
            ChanquestType = GetEnumRealValueTool.GetEnumRealValue<ChanquestIdValue>(line.Cell(PlanFile.TypeCell)),
            TimeLimit = byte.Parse(line.Cell(PlanFile.TimeLimitCell), CultureInfo.InvariantCulture),
            ShowHelp = line.Cell(PlanFile.ShowHelpCell) == bool.TrueString,
        };
        LoadCSVDataForChanquest(step, step.ChanquestType, line);
        return step;
    }

    private static void LoadSubstitutes(DeterministicChanquest step, string[] line)
    {
        var (substitute, forced) = (step.JarsSustitutiveChanquest, step.JarsForceSustitutiveChanquest);
        if (substitute == ChanquestIdValue.TheJars || forced == ChanquestIdValue.TheJars)
            throw new FormatException("TheJars cannot be its own substitute.");

        step.JarsAgeRangeToForceSustitutive =
            forced == ChanquestIdValue.None ? 0 : Math.Min(step.JarsAgeRangeToForceSustitutive, OldestAgeRange);
        LoadCSVDataForChanquest(step, forced, line);
        LoadCSVDataForChanquest(step, substitute, line);
    }
}
