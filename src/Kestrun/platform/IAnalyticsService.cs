namespace Kestrun.Platform;

/// <summary>The service that usage events are reported to. Its members may be called from any thread.</summary>
public interface IAnalyticsService
{
    /// <summary>While off, events are dropped.</summary>
    bool IsCollectionEnabled { get; set; }

    /// <summary>While on, the service tells the log of each event that it takes.</summary>
    bool IsVerbose { get; set; }

    /// <summary>Finds out, without holding up the game, whether the service can work.</summary>
    Task<AnalyticsStatus> CheckDependenciesAsync();

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
}
