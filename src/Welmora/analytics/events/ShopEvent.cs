/*
 * Reports purchases of lives and of chip designs, both through one helper so that they carry the
 * same facts about the buyer.
 */
using static Welmora.Analytics.AnalyticsParam;

namespace Welmora.Analytics;

/// <summary>The events of a purchase.</summary>
public sealed class ShopEvent : CustomEvent
{
    public void OnBuyLives(TzPlayer player, int quantity) => Buy(AnalyticsEventName.OnBuyLives, Param(lives_adquired, quantity), player);

    public void OnBuyDesign(TzPlayer player, ChipType chipType) => Buy(AnalyticsEventName.OnBuyDesign, Param(chip_type, chipType), player);

    /// <summary>
    /// Only the bought item differs between events. The score and positions are those the player
    /// has at the moment of the call.
    /// </summary>
    private void Buy(AnalyticsEventName eventName, AnalyticsParameter bought, TzPlayer player) =>
        Submit(
            eventName,
            bought,
            Param(player_age, player.Age),
            Param(chanquest_position, player.GlobalChanquestPosition),
            Param(level_position, player.CurrentLevel),
            Param(player_score, player.Score),
            Language);
}
