/*
 * Reports a mini-game's start and end with one shared set of parameters, so that the two events
 * can be compared.
 */
using static Welmora.Analytics.AnalyticsParam;

namespace Welmora.Analytics;

/// <summary>The events of a mini-game's start and end.</summary>
public sealed class ChanquestEvent : CustomEvent
{
    public void OnChanquestStarted(TzPlayer player) => Submit(AnalyticsEventName.OnChanquestStarted, [.. Turn(player), Language]);

    /// <summary>
    /// LastChanquestResult is read at the call, so the game must have stored the result of this
    /// mini-game first.
    /// </summary>
    public void OnChanquestCompleted(TzPlayer player, int timeRemaining) =>
        Submit(
            AnalyticsEventName.OnChanquestEnded,
            [.. Turn(player), Param(time_remaining, timeRemaining), Param(chanquest_result, TarvelGame.LastChanquestResult), Language]);

    /// <summary>
    /// The mode picks the source of both positions: CurrentLevel and GlobalChanquestPosition for a
    /// single player, MultiplayerCurrentLevel and LevelChanquestPosition in a party.
    /// </summary>
    private static AnalyticsParameter[] Turn(TzPlayer player) =>
    [
        Param(singleplayer, TarvelGame.SinglePlayerMode),
        Param(player_age, player.Age),
        Param(level_position, TarvelGame.SinglePlayerMode ? player.CurrentLevel : player.MultiplayerCurrentLevel),
        Param(chanquest_type, TarvelGame.CurrentChanquestInfo.ChanquestId),
        Param(chanquest_position, TarvelGame.SinglePlayerMode ? player.GlobalChanquestPosition : player.LevelChanquestPosition),
    ];
}
