/*
 * Reports a new player and a choice of chip.
 */
using static Welmora.Analytics.AnalyticsParam;

namespace Welmora.Analytics;

/// <summary>The events of making a player and choosing a chip.</summary>
public sealed class PlayerEvent : CustomEvent
{
    public void OnPlayerCreated(TzPlayer player) =>
        Submit(AnalyticsEventName.OnPlayerCreated, Param(player_age, player.Age), Param(player_color, player.Color), Language);

    /// <summary>
    /// The chip comes from the argument, so the report does not depend on player.ChipType having
    /// been updated yet.
    /// </summary>
    public void OnChipTypeSelected(TzPlayer player, ChipType chipType) =>
        Submit(AnalyticsEventName.OnChipTypeSelected, Param(player_age, player.Age), Param(chip_type, chipType), Language);
}
