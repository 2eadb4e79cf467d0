namespace Welmora.App;

/// <summary>Shows a text of the catalogue, and follows a change of language.</summary>
public sealed class TarvelLocalizedText : KeyedText
{
    private LocalizedValue? shownLanguage;

    private static LocalizedValue? LoadedLanguage =>
        TzLocalizationManager.HasInstance ? TzLocalizationManager.instance.LocalizedValueSelected : null;

    protected override string LookUp()
    {
        shownLanguage = LoadedLanguage;
        return key == "" ? "" : TzLocalizationManager.Localized(key);
    }

    // A label that was inactive while the language changed has missed the reload.
    protected override void OnActivated()
    {
        if (shownLanguage is not null && shownLanguage != LoadedLanguage)
            LoadText();
    }
}
