/*
 * Reports launch facts read from the host's device, and the language and expansion file answers
 * that callers pass in.
 */
using static Welmora.Analytics.AnalyticsParam;

namespace Welmora.Analytics;

/// <summary>The events of the launch: the device, the language and the expansion file.</summary>
public sealed class DeviceEvent : CustomEvent
{
    /// <summary>
    /// No language is attached. The engine manager adds the device's model, type and system to this
    /// event by itself.
    /// </summary>
    public void OnAppLaunched() =>
        Submit(
            AnalyticsEventName.OnAppLaunched,
            Param(graphics_name, Host.Device.GraphicsName),
            Param(graphics_vendor, Host.Device.GraphicsVendor),
            Param(graphics_version, Host.Device.GraphicsVersion),
            Param(processor_count, Host.Device.ProcessorCount),
            Param(processor_type, Host.Device.ProcessorType),
            Param(memory_size, Host.Device.MemoryMegabytes));

    /// <summary>
    /// Uses the caller's language under the same name as the shared Language parameter, which must
    /// therefore not be added as well.
    /// </summary>
    public void OnLanguageSelected(string language) => Submit(AnalyticsEventName.OnLanguageSelected, Param(language_selected, language));

    /// <summary>
    /// The flag is sent as the number 1.
    /// </summary>
    public void OnObbMissing() => Submit(AnalyticsEventName.OnObbMissing, Param(obb_missing, true), Language);

    public void OnObbPermisionResponse(string permission) =>
        Submit(AnalyticsEventName.OnObbPermissionResponse, Param(obb_permission_response, permission), Language);
}
