namespace Welmora.Analytics;

/// <summary>
/// A back end. The event components on its object build the events, and it delivers them; an event whose component is missing is dropped.
/// </summary>
public abstract class AnalyticsManager : Component
{
    /// <summary>Whether events are worth building.</summary>
    protected virtual bool IsReady => true;

    /// <summary>The component that builds one family of events; null when it is missing or the back end is not ready.</summary>
    public T? Events<T>()
        where T : CustomEvent => IsReady ? GetComponent<T>() : null;

    internal abstract void Deliver(AnalyticsEventName eventName, AnalyticsParameter[] parameters);
}
