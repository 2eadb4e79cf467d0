namespace Driver;

/// <summary>A single player who plays turn after turn, through the ends of levels, and never runs out of lives.</summary>
public sealed class Career(Session session, int firstLevel)
{
    private readonly BoardPlayer board = PartyStarter.Start(session, PartyStarter.CreatePlayer(level: firstLevel));

    public void PlayTurn(Outcome outcome = Outcome.Win, Guided guided = Guided.IfShown)
    {
        board.WaitForTurn();
        TarvelGame.CurrentPlayingPlayer.CurrentLives = Math.Max(TarvelGame.CurrentPlayingPlayer.CurrentLives, 1);
        if (board.PlayTurn(game => MinigamePlayer.For(game).Play(session, outcome, guided)))
            return;
        var endOfLevel = new EndLevelSteps(session);
        endOfLevel.Watch();
        endOfLevel.Continue();
    }
}
