/*
 * Reports the promotional video and the store button with the player's age and score.
 */
using static Welmora.Analytics.AnalyticsParam;

namespace Welmora.Analytics;

/// <summary>The events of the promotional video and the store button.</summary>
public sealed class VideoPromoEvent : CustomEvent
{
    /// <summary>
    /// A skipped video is sent as 1 and one watched without skipping as 0.
    /// </summary>
    public void OnVideoPromoViewed(TzPlayer player, bool skipped) =>
        Submit(
            AnalyticsEventName.OnVideoPromoViewed,
            Param(video_promo_skipped, skipped),
            Param(player_age, player.Age),
            Param(player_score, player.Score),
            Language);

    public void OnStoreButtonPressed(TzPlayer player) =>
        Submit(AnalyticsEventName.OnStoreButtonPressed, Param(player_age, player.Age), Param(player_score, player.Score), Language);
}
