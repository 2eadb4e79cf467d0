/*
 * Reports that help was opened; the mini-game's type comes from the caller, not from the game's
 * current mini-game, so the two may differ.
 */
using static Welmora.Analytics.AnalyticsParam;

namespace Welmora.Analytics;

/// <summary>The event of opening a mini-game's help.</summary>
public sealed class HelpEvent : CustomEvent
{
    public void OnHelpLoaded(TzPlayer player, ChanquestIdValue chanquestType) =>
        Submit(
            AnalyticsEventName.OnHelpLoaded,
            Param(singleplayer, TarvelGame.SinglePlayerMode),
            Param(player_age, player.Age),
            Param(chanquest_type, chanquestType),
            Language);
}
