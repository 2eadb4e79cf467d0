namespace Welmora.Analytics;

/// <summary>The back ends that usage events can go to.</summary>
public enum AnalyticsService
{
    Engine = 0,
    Cloud = 1,
}
