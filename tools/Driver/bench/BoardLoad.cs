namespace Driver;

/// <summary>The board with five players, through a whole party: moves, banners, scorings and failures.</summary>
public sealed class BoardLoad : IBenchmark
{
    private const int TurnsToAFailure = 4;

    public string Name => "board";

    public IEnumerable<Figure> Measure(Session session, Meter meter)
    {
        var profile = new Profile(session, meter, () => Scenes.Active.Name == SceneNames.Board && !Viewer.IsInMinigame, readyLimit: null);
        var turns = 0;
        PartyStarter.Start(session, [.. Enumerable.Range(0, TarvelGame.MaxPlayers).Select(seat => PartyStarter.CreatePlayer(seat))])
            .PlayToTheEnd(game => MinigamePlayer.For(game).Play(session, ++turns % TurnsToAFailure == 0 ? Outcome.Timeout : Outcome.Win));
        return profile.Figures;
    }
}
