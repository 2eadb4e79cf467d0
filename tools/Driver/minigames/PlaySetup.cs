namespace Driver;

/// <summary>
/// One way of setting a mini-game up: a row of the plan and, where the scene is drawn at each turn, perhaps a fixed content.
/// </summary>
public sealed record PlaySetup(string Name, DeterministicChanquest Row, ChanquestInfoEntity? Content = null)
{
    /// <summary>The different rows that the plan has for a mini-game, from easiest to hardest.</summary>
    public static List<PlaySetup> Rungs(ChanquestIdValue game) =>
    [
        .. DeterministicChanquest.GetSinglePlayerPlan()
            .Where(row => row.ChanquestType == game)
            .DistinctBy(row => $"{row.TimeLimit} {string.Join(' ', PlanFile.GroupOf(game).Select(cell => cell.Column.Write(row)))}")
            .Select((row, index) => new PlaySetup($"rung{index + 1}", row)),
    ];

    /// <summary>For each modifier, the easiest rung that has it.</summary>
    public static IEnumerable<PlaySetup> Modifiers(MinigamePlayer player) =>
        Rungs(player.Game).SelectMany(rung => player.ModifiersOf(rung.Row), (rung, name) => rung with { Name = name })
            .DistinctBy(setup => setup.Name);

    /// <summary>For each content row, or else each scene or difficulty, the easiest rung that can show it.</summary>
    public static IEnumerable<PlaySetup> Contents(ChanquestIdValue game)
    {
        var rungs = Rungs(game);
        if (!rungs[0].Row.DrawsContent)
            return rungs.Select(rung => rung with { Name = rung.Row.SceneName ?? $"{rung.Row.Difficulty}" })
                .DistinctBy(setup => setup.Name);
        return Database.Content.All<ChanquestInfoEntity>(content => content.ChanquestId == game)
            .Join(rungs.DistinctBy(rung => rung.Row.Difficulty), content => content.Difficulty, rung => rung.Row.Difficulty,
                (content, rung) => rung with { Name = new ChanquestInfo(content).PrefabName, Content = content })
            .DistinctBy(setup => setup.Name);
    }

    /// <summary>Makes this a step of the plan, and its content the only one, in the run's own database.</summary>
    public void Install(int position = 1)
    {
        var step = DeterministicChanquest.GetSinglePlayerPlan()[position - 1];
        (Row.Id, Row.Level, Row.Position, Row.ShowHelp) = (step.Id, step.Level, step.Position, false);
        Row.Save();
        if (Content is { Id: var id, ChanquestId: var game, Difficulty: var difficulty })
            Database.Content.Delete<ChanquestInfoEntity>(other =>
                other.ChanquestId == game && other.Difficulty == difficulty && other.Id != id);
    }
}
