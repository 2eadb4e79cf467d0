namespace Driver;

/// <summary>The board with a number of players, for some rounds: moves, banners, returns from mini-games, scorings and failures.</summary>
public sealed class BoardLoad(int players, int rounds) : IBenchmark
{
    private const int TurnsToAFailure = 4;

    public string Name => $"board-{players}";

    public IEnumerable<Figure> Measure(Session session, Meter meter)
    {
        var profile = new Profile(session, meter, () => Scenes.Active.Name == SceneNames.Board && !Viewer.IsInMinigame);
        var board = PartyStarter.Start(session, [.. Enumerable.Range(0, players).Select(seat => PartyStarter.CreatePlayer(seat))]);
        for (var turn = 1; turn <= players * rounds; turn++)
        {
            var outcome = turn % TurnsToAFailure == 0 ? Outcome.Timeout : Outcome.Win;
            session.Expect(board.PlayTurn(game => MinigamePlayer.For(game).Play(session, outcome)), "The party ended early.");
        }

        return profile.Figures;
    }
}
