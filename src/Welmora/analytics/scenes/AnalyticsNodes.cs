/*
 * Builds the node tree with both managers, then links them to the TarvelAnalyticsEvents on the
 * parent, which uses the one that the service argument selects.
 */
namespace Welmora.Analytics;

/// <summary>The object that carries the analytics. It goes under the persistent loader.</summary>
public static class AnalyticsNodes
{
    public static SceneObject Build(AnalyticsService service = AnalyticsService.Cloud, bool enabled = true) =>
        Node("Analytics")
            .WithChildren(
                Node("EngineAnalytics").With(new EngineAnalyticsManager(), out var engine).With(SharedEvents()),
                Node("CloudAnalytics").With(new CloudAnalyticsManager(), out var cloud).With(SharedEvents()).With(new VideoPromoEvent()))
            .With(new TarvelAnalyticsEvents
            {
                AnalyticsEnabled = enabled,
                analyticsService = service,
                engineAnalytics = engine,
                cloudAnalytics = cloud,
            });

    /// <summary>
    /// Makes new components on each call, one set per manager, because an event component delivers
    /// through the manager on its own object.
    /// </summary>
    private static Component[] SharedEvents() =>
        [new DeviceEvent(), new PlayerEvent(), new LevelEvent(), new ChanquestEvent(), new ShopEvent(), new HelpEvent(), new PlayEvent()];
}
