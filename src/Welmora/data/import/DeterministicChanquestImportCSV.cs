using System.Globalization;

namespace Welmora.Data;

/// <summary>
/// Brings a plan file (see <see cref="PlanFile"/>) into the content database: first read it, then save it for an age range and mode.
/// </summary>
public sealed partial class DeterministicChanquestImportCSV
{
    /// <summary>What the last reading gave; null when it failed.</summary>
    public ChanquestsData? chanquestData;

    public IdSource NewId { get; init; } = _ => Guid.NewGuid();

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
}
