using Kestrun.Platform;

namespace Welmora.Tests;

/// <summary>Stands in for the analytics service, whose own thread would race with the removal of a test's folder.</summary>
public sealed class EventRecorder : IAnalyticsService
{
    /// <summary>The events sent so far, each as its name and its values.</summary>
    public List<string> Events { get; } = [];

    public bool IsCollectionEnabled { get; set; }

    public bool IsVerbose { get; set; }

    public Task<AnalyticsStatus> CheckDependenciesAsync() => Task.FromResult(AnalyticsStatus.Available);

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
        Events.Add(string.Join(' ', parameters.Select(value => $"{value.Name}={value.Value}").Prepend(name)));
}
