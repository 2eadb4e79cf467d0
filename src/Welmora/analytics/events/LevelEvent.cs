/*
 * Reports a single player's level as it starts, restarts and ends, reading the player's state at
 * the moment of the call, so each report must come before that state moves on.
 */
using static Welmora.Analytics.AnalyticsParam;

namespace Welmora.Analytics;

/// <summary>The events of a single player's level.</summary>
public sealed class LevelEvent : CustomEvent
{
    public void OnLevelStarted(TzPlayer player) =>
        Submit(
            AnalyticsEventName.OnLevelStarted,
            Param(level_position, player.CurrentLevel),
            Param(player_age, player.Age),
            Param(player_score, player.Score),
            Param(lives_remaining, LivesLeft(player)),
            Language);

    /// <summary>
    /// FailCountOnLevel has to be reported before it is reset for the new attempt.
    /// </summary>
    public void OnLevelRestarted(TzPlayer player) =>
        Submit(
            AnalyticsEventName.OnLevelRestarted,
            Param(level_position, player.CurrentLevel),
            Param(player_age, player.Age),
            Param(player_score, player.Score),
            Param(chanquests_failed_count, player.FailCountOnLevel),
            Language);

    /// <summary>
    /// The player's Score must not yet include this level, since the two are added here: a level
    /// score of 300 on a Score of 1200 is sent as 1500. Adding it to the player first would count
    /// it twice.
    /// </summary>
    public void OnLevelCompleted(TzPlayer player, int levelScore, int retries, int levelDuration) =>
        Submit(
            AnalyticsEventName.OnLevelEnded,
            Param(level_position, player.CurrentLevel),
            Param(player_age, player.Age),
            Param(level_score, levelScore),
            Param(player_score, levelScore + player.Score),
            Param(chanquests_failed_count, player.FailCountOnLevel),
            Param(lives_remaining, LivesLeft(player)),
            Param(level_retries, retries),
            Param(level_time, levelDuration),
            Language);

    // The life in play counts as well as the spare ones.
    private static int LivesLeft(TzPlayer player) => player.CurrentLives + 1;
}
