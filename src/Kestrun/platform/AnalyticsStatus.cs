namespace Kestrun.Platform;

/// <summary>The answer to an analytics service's check.</summary>
public enum AnalyticsStatus
{
    Available,
    UnavailablePermission,
    UnavailableOther,
}
