using Welmora.Data;
using Welmora.Minigames.Framework;
using Welmora.Party;

namespace ContentBuilder;

/// <summary>A mini-game's ladder, checked, and the way in which a number of plays climb it.</summary>
public sealed class Ladder
{
    // While a rung lasts for several plays, every other play steps down for a change and a breather.
    private static readonly int[] StepsDown = [0, 1, 0, 2];

    private readonly ILadder source;
    private readonly List<DeterministicChanquest> rungs;
    private readonly List<DeterministicChanquest> demoRungs;

    public Ladder(ILadder source)
    {
        this.source = source;
        rungs = [.. source.Rungs];
        demoRungs = [.. source.DemoRungs];
        Contents = Identified([.. source.Contents]);
        DemoContents = Identified([.. source.DemoContents]);

        var steps = Enumerable.Range(1, LevelTable.LevelCount).SelectMany(LevelTable.GamesOf).Count(game => game == Game);
        if (rungs.Count == 0 || rungs.Count > steps)
            throw Fault("Rungs", $"has {rungs.Count} rungs, and the plan has room for 1 to {steps}");

        foreach (var (index, rung) in rungs.Index())
            Check(rung, Contents, $"rung {index + 1}");
        foreach (var (index, rung) in demoRungs.Index())
            Check(rung, DemoContents, $"demo rung {index + 1}");
    }

    public ChanquestIdValue Game => source.Game;
    public List<ChanquestInfoEntity> Contents { get; }
    public List<ChanquestInfoEntity> DemoContents { get; }

    /// <summary>
    /// A new plan row for one of the mini-game's plays, counted from 0. With at least as many plays as rungs, each rung gets one.
    /// </summary>
    public DeterministicChanquest RowFor(int play, int plays, bool demo = false)
    {
        var (ladder, rung) = demo && demoRungs.Count > 0 ? (demoRungs, Math.Min(play, demoRungs.Count - 1)) : (rungs, RungOf(play, plays));

        // A party draws its mini-games, so a first meeting may fall on any row. The game drops the guided play for whoever has had one.
        var row = new DeterministicChanquest { ChanquestType = Game, TimeLimit = ladder[rung].TimeLimit, ShowHelp = true };
        CopyGroup(ladder[rung], row);
        return row;
    }

    /// <summary>Copies this mini-game's columns, by way of the plan file's cells.</summary>
    public void CopyGroup(DeterministicChanquest from, DeterministicChanquest to)
    {
        foreach (var (_, column) in PlanFile.GroupOf(Game))
            column.Read(to, column.Write(from));
    }

    private int RungOf(int play, int plays)
    {
        var reached = play * rungs.Count / plays;
        var firstPlayOnRung = (reached * plays + rungs.Count - 1) / rungs.Count;
        return Math.Max(0, reached - StepsDown[(play - firstPlayOnRung) % StepsDown.Length]);
    }

    private List<ChanquestInfoEntity> Identified(List<ChanquestInfoEntity> contents)
    {
        HashSet<Guid> taken = [];
        foreach (var content in contents)
        {
            content.ChanquestId = Game;
            content.Id = StableId.From($"content/{content}/{content.PrefabName}");
            if (!taken.Add(content.Id))
                throw Fault(content.ToString(), "is listed twice");
        }

        return contents;
    }

    private void Check(DeterministicChanquest rung, List<ChanquestInfoEntity> contents, string entry)
    {
        if (rung.TimeLimit is < 1 or > TarvelGame.TotalChanquestTime)
            throw Fault(entry, $"TimeLimit must be 1 to {TarvelGame.TotalChanquestTime}");
        if (!float.IsInteger(rung.SpaceGarbageGoalsMovementVelocity))
            throw Fault(entry, "the plan file holds whole speeds only");

        var row = new DeterministicChanquest { ChanquestType = Game };
        CopyGroup(rung, row);
        if (row.DrawsContent && !contents.Exists(content => content.Difficulty == row.Difficulty))
            throw Fault(entry, $"no content row has {row.Difficulty}");
    }

    private ContentException Fault(string entry, string problem) => new($"{source.GetType().Name}.cs", entry, problem);
}
