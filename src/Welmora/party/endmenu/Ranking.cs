namespace Welmora.Party;

/// <summary>
/// How a party ended. Players with equal scores share a place, and where nobody scored there is neither a place nor a winner.
/// </summary>
public sealed class Ranking(List<TzPlayer> players)
{
    /// <summary>The best first.</summary>
    public List<TzPlayer> Players => players;

    public int GetNumPlayersWin() => players.Count(player => PlaceOf(player) == 1);

    public int PlaceOf(TzPlayer player) =>
        players[0].Score == 0 ? 0 : players.Select(other => other.Score).Distinct().Count(score => score >= player.Score);

    /// <summary>
    /// Closes the party's session, reports the result, and counts a multiplayer party as finished for each of its players.
    /// </summary>
    public void Record()
    {
        GameSession.UpdateGameSessionDuration(TarvelGame.GameSessionPlaying);
        SaveAnalyticsEndEvent();
        if (players.Count > 1)
            UpdateMultiplayerLevelInfo();
    }

    private static void ReportSinglePlayer(TzPlayer player, int minutes)
    {
        PlayerHistoryLevel.GetResumeAllLevelByPlayer(player.Id, TarvelGame.GameSessionPlaying, out var duration, out var score,
            out var livesLost);
        TarvelAnalyticsEvents.Instance?.OnSinglePlayerPlayCompleted(player, score, livesLost, duration, minutes);
    }

    private void SaveAnalyticsEndEvent()
    {
        var minutes = GameSession.GetGameSessionDuration(TarvelGame.GameSessionPlaying);
        if (players is [var alone])
        {
            ReportSinglePlayer(alone, minutes);
            return;
        }

        TarvelAnalyticsEvents.Instance?.OnMultiPlayerGeneralPlayCompleted(players.Count, players[0], minutes);
        foreach (var player in players)
            TarvelAnalyticsEvents.Instance?.OnMultiPlayerPlayCompleted(player, PlaceOf(player));
    }

    private void UpdateMultiplayerLevelInfo()
    {
        foreach (var player in players)
        {
            player.MultiplayerCurrentLevelTimesCompleted++;
            Log.Info($"{player.PlayerName} [MultiplayerCurrentLevelTimesCompleted] {player.MultiplayerCurrentLevelTimesCompleted}");
        }
    }
}
