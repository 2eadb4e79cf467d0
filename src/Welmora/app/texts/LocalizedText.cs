namespace Welmora.App;

/// <summary>Shows a text of the stand-alone localizer.</summary>
public sealed class LocalizedText : KeyedText
{
    protected override string LookUp() => LocalizationManager.instance?.GetLocalizedValue(key) ?? "";
}
