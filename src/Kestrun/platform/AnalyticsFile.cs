/*
 * Turns each event into a line of JSON and appends it to the file, under a lock so that threads do
 * not write at the same time. The dependency check takes the same path through Append, where a
 * refused write becomes a status instead of an exception.
 */
using System.Text.Json;

namespace Kestrun.Platform;

/// <summary>An analytics service that keeps everything on this machine: it appends each event to a file, as one line of JSON.</summary>
public sealed class AnalyticsFile(string path, TimeProvider clock) : IAnalyticsService
{
    private readonly Lock writing = new();
    private volatile bool isCollectionEnabled;

    public bool IsCollectionEnabled { get => isCollectionEnabled; set => isCollectionEnabled = value; }
    public bool IsVerbose { get; set; }

    /// <summary>
    /// Appending no bytes still opens the file, or creates it, so a refusal shows without an event
    /// being written.
    /// </summary>
    public Task<AnalyticsStatus> CheckDependenciesAsync() => Task.Run(() => Append([]));

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (!IsCollectionEnabled)
            return;

        if (IsVerbose)
            Log.Info($"Analytics event {name}");
        if (Append(ToLine(name, parameters)) != AnalyticsStatus.Available)
            Log.Warning($"The event {name} could not be written to {path}.");
    }

    private byte[] ToLine(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        using var line = new MemoryStream();
        // The writer buffers, so it is disposed before the newline is added and the stream is
        // read.
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", clock.GetUtcNow());
            json.WriteString("event", name);
            json.WriteStartObject("parameters");
            foreach (var parameter in parameters)
            {
                // The constructors of AnalyticsParameter take only a long or a string, hence the
                // plain cast below.
                if (parameter.Value is long number)
                    json.WriteNumber(parameter.Name, number);
                else
                    json.WriteString(parameter.Name, (string)parameter.Value);
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        line.WriteByte((byte)'\n');
        return line.ToArray();
    }

    private AnalyticsStatus Append(byte[] bytes)
    {
        // UnauthorizedAccessException also passes IsRefusal, so it is caught first to keep its own
        // status. Faults that IsRefusal does not accept go on to the caller.
        try
        {
            lock (writing)
                File.AppendAllBytes(path, bytes);
            return AnalyticsStatus.Available;
        }
        catch (UnauthorizedAccessException)
        {
            return AnalyticsStatus.UnavailablePermission;
        }
        catch (Exception fault) when (WholeFile.IsRefusal(fault))
        {
            return AnalyticsStatus.UnavailableOther;
        }
    }
}
