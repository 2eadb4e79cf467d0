namespace Driver;

/// <summary>
/// A mini-game on its last rung and on the hardest rung of each modifier, from door to door, each played to a win. The first is played
/// until the time runs out before that, and then through the guided play.
/// </summary>
public sealed class MinigameLoad(MinigamePlayer player) : IBenchmark
{
    private const int Level = 100;

    public string Name => $"{player.Game}";

    public IEnumerable<Figure> Measure(Session session, Meter meter)
    {
        var rungs = PlaySetup.Rungs(player.Game);
        var hardest = rungs.SelectMany(rung => player.ModifiersOf(rung.Row), (rung, modifier) => (rung, modifier))
            .Reverse().DistinctBy(each => each.modifier).Select(each => each.rung).Distinct().ToList();
        foreach (var (index, rung) in hardest.Index())
            rung.Install(PartyStarter.FirstPositionOf(Level) + index);

        var profile = new Profile(session, meter, () => Viewer.IsInMinigame);
        var career = new Career(session, Level);
        foreach (var rung in hardest)
        {
            session.Trace($"{rung.Name}: {string.Join(", ", player.ModifiersOf(rung.Row))}");
            profile.Stage = string.Join(", ", player.ModifiersOf(rung.Row));
            if (rung == hardest[0])
                career.PlayTurn(Outcome.Timeout);
            career.PlayTurn(Outcome.Win, rung == hardest[0] ? Guided.Play : Guided.IfShown);
        }

        return profile.Figures;
    }
}
