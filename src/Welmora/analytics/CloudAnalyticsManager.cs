namespace Welmora.Analytics;

/// <summary>
/// The back end that sends events to the platform's analytics service. Events are dropped until the service's check has succeeded.
/// </summary>
public sealed class CloudAnalyticsManager : AnalyticsManager
{
    public static CloudAnalyticsManager? Instance;

    /// <summary>Has the service log what it takes.</summary>
    public bool withDebug;

    private static bool isReadyForCloud;

    protected override bool IsReady => isReadyForCloud;

    public static void Submit(AnalyticsEventName eventName, AnalyticsParameter[] parameters) =>
        Submit(TarvelAnalyticsEvents.GetEventRealName(eventName), parameters);

    public static void Submit(string eventName, AnalyticsParameter[] parameters)
    {
        if (isReadyForCloud)
            Host.Analytics.LogEvent(eventName, parameters);
    }

    internal override void Deliver(AnalyticsEventName eventName, AnalyticsParameter[] parameters) => Submit(eventName, parameters);

    protected override void OnCreated()
    {
        if (Instance.Exists())
            SceneObject.Destroy();
        else
            Instance = this;
    }

    protected override void OnFirstFrame()
    {
        if (TarvelAnalyticsEvents.Instance is { MayCollect: true })
            StartRoutine(CheckService());
        else
            Host.Analytics.IsCollectionEnabled = false;
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            (Instance, isReadyForCloud) = (null, false);
    }

    // The check runs on another thread; its answer is picked up here, so that nothing else has to be shared with it.
    private IEnumerable<Wait> CheckService()
    {
        Host.Analytics.IsVerbose = withDebug;
        var check = Host.Analytics.CheckDependenciesAsync();
        yield return Wait.Until(() => check.IsCompleted);

        var status = check.IsCompletedSuccessfully ? check.Result : AnalyticsStatus.UnavailableOther;
        if (status != AnalyticsStatus.Available)
        {
            Log.Warning($"The dependencies of the analytics service cannot be resolved: {status}");
            yield break;
        }

        Log.Info("The game is ready to use the analytics service.");
        Host.Analytics.IsCollectionEnabled = true;
        isReadyForCloud = true;
    }
}
