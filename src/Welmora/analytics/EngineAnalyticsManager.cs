/*
 * Turns the parameter array that an event component delivers into a dictionary, adjusts it and
 * stamps it with the game's version, where it ends. The first instance created claims the static
 * slot; later ones destroy themselves.
 */
namespace Welmora.Analytics;

/// <summary>The back end that sends nothing: events are built, stamped with the build's version, and go no further.</summary>
public sealed class EngineAnalyticsManager : AnalyticsManager
{
    public static EngineAnalyticsManager? Instance;

    public static void Submit(AnalyticsEventName eventName, Dictionary<string, object> parameters) =>
        parameters.TryAdd("tarvel_version", TarvelGame.Version);

    internal override void Deliver(AnalyticsEventName eventName, AnalyticsParameter[] parameters)
    {
        // ToDictionary throws on a repeated name, so an event must not carry the same parameter
        // twice.
        var map = parameters.ToDictionary(parameter => parameter.Name, parameter => parameter.Value);
        // The language that many events append is dropped for this back end; Remove does nothing
        // when it is absent.
        map.Remove(CustomEvent.GetParamName(AnalyticsParam.language_selected));
        if (eventName == AnalyticsEventName.OnAppLaunched)
        {
            map[CustomEvent.GetParamName(AnalyticsParam.device_model)] = Host.Device.Model;
            map[CustomEvent.GetParamName(AnalyticsParam.device_type)] = Host.Device.IsPhone ? "Handheld" : "Desktop";
            map[CustomEvent.GetParamName(AnalyticsParam.os)] = Host.Device.OperatingSystem;
        }

        Submit(eventName, map);
    }

    protected override void OnCreated()
    {
        if (Instance.Exists())
            SceneObject.Destroy();
        else
            Instance = this;
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }
}
