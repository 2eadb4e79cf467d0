/*
 * Reports runs and parties in two shapes: events about one player, built from that player's
 * current state, and general multiplayer events that describe the party as a whole. Totals and
 * durations that the player object does not supply come from the caller.
 */
using static Welmora.Analytics.AnalyticsParam;

namespace Welmora.Analytics;

/// <summary>The events of starting and finishing a single player's run or a multiplayer party.</summary>
public sealed class PlayEvent : CustomEvent
{
    public void OnSinglePlayerPlayStarted(TzPlayer player) =>
        Submit(
            AnalyticsEventName.OnSinglePlayerPlayStarted,
            Param(player_age, player.Age),
            Param(player_color, player.Color),
            Param(chip_type, player.ChipType),
            Language);

    /// <summary>
    /// Adds the level to what a fresh start reports, since a resumed run can continue from a later
    /// one.
    /// </summary>
    public void OnSinglePlayerPlayResumed(TzPlayer player) =>
        Submit(
            AnalyticsEventName.OnSinglePlayerPlayResumed,
            Param(player_age, player.Age),
            Param(player_color, player.Color),
            Param(chip_type, player.ChipType),
            Param(level_position, player.CurrentLevel),
            Language);

    /// <summary>
    /// The two durations are separate measures passed by the caller, and neither is computed or
    /// checked here.
    /// </summary>
    public void OnSinglePlayerPlayCompleted(
        TzPlayer player, int totalScore, int livesLoses, int playMinutesDuration, int realtimeMinutesDuration) =>
        Submit(
            AnalyticsEventName.OnSinglePlayerPlayCompleted,
            Param(player_age, player.Age),
            Param(player_color, player.Color),
            Param(chip_type, player.ChipType),
            Param(total_score_play, totalScore),
            Param(total_lives_loses_play, livesLoses),
            Param(play_minutes_duration, playMinutesDuration),
            Param(realtime_gameSession_minutes_duration, realtimeMinutesDuration),
            Language);

    /// <summary>
    /// Only the number of players is sent; their ages, colors and chips come from the report made
    /// for each player.
    /// </summary>
    public void OnMultiPlayerGeneralPlayStarted(int totalPlayers) =>
        Submit(AnalyticsEventName.OnMultiPlayerGeneralPlayStarted, Param(num_players, totalPlayers), Language);

    /// <summary>
    /// The duration shares its parameter name with the real-time duration of a single player's run.
    /// </summary>
    public void OnMultiPlayerGeneralPlayCompleted(int totalPlayers, TzPlayer playerWinner, int minutesDuration) =>
        Submit(
            AnalyticsEventName.OnMultiPlayerGeneralPlayCompleted,
            Param(num_players, totalPlayers),
            Param(player_winner_age, playerWinner.Age),
            Param(player_winner_score, playerWinner.Score),
            Param(realtime_gameSession_minutes_duration, minutesDuration),
            Language);

    /// <summary>
    /// At the start the position is the player's LastPosition; at the end the caller passes the one
    /// reached.
    /// </summary>
    public void OnMultiPlayerPlayStarted(TzPlayer player) =>
        Submit(
            AnalyticsEventName.OnMultiPlayerPlayStarted,
            Param(player_color, player.Color),
            Param(player_age, player.Age),
            Param(chip_type, player.ChipType),
            Param(player_position, player.LastPosition),
            Language);

    /// <summary>
    /// The total is the player's Score at the call, unlike a single player's run, where the caller
    /// passes it, so the score must be final by now.
    /// </summary>
    public void OnMultiPlayerPlayCompleted(TzPlayer player, int position) =>
        Submit(
            AnalyticsEventName.OnMultiPlayerPlayCompleted,
            Param(player_color, player.Color),
            Param(player_age, player.Age),
            Param(player_position, position),
            Param(chip_type, player.ChipType),
            Param(total_score_play, player.Score),
            Param(chanquests_failed_count, player.FailCountOnLevel),
            Language);
}
