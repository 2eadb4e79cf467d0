using static Welmora.Analytics.AnalyticsParam;

namespace Welmora.Analytics;

/// <summary>Builds one family of usage events for the back end on its own object.</summary>
public abstract class CustomEvent : Component
{
    protected static AnalyticsParameter Language => Param(language_selected, GetLanguageSelected());

    public static string GetParamName(AnalyticsParam parameter) => TarvelAnalyticsEvents.GetParamRealName(parameter);

    /// <summary>The selected language's name; empty while there is no text catalogue.</summary>
    public static string GetLanguageSelected() =>
        TzLocalizationManager.HasInstance ? TzLocalizationManager.GetSelectedLanguage(withLanguageFalldown: true).ToString() : "";

    protected static AnalyticsParameter Param(AnalyticsParam name, long value) => new(GetParamName(name), value);

    protected static AnalyticsParameter Param(AnalyticsParam name, string value) => new(GetParamName(name), value);

    protected static AnalyticsParameter Param(AnalyticsParam name, bool value) => Param(name, value ? 1 : 0);

    protected static AnalyticsParameter Param(AnalyticsParam name, Enum value) => Param(name, value.ToString());

    protected void Submit(AnalyticsEventName eventName, params AnalyticsParameter[] parameters) =>
        Require<AnalyticsManager>().Deliver(eventName, parameters);
}
