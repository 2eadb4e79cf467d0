/*
 * Serves a fixed table of texts in English and Spanish without reading a file. PopulateStrings
 * picks one column by the stored language and builds the map from key to text; GetLocalizedValue
 * does this at the first lookup, and TarvelLocalizedTextFirstScene labels get their texts through
 * it. The map does not follow a later change of the stored language by itself, so
 * ReloadAllTextsLoaded has to be called after the new choice is stored. One component at a time is
 * the current one, and instance throws while there is none.
 */
namespace Welmora.App;

/// <summary>The few texts that the launch screen needs before the catalogue is loaded, in Spanish or else in English.</summary>
public sealed class TzLocalizationManagerFirstScene : Component
{
    /// <summary>
    /// Keys must be unique: ToDictionary throws on a repeated one, and every lookup that has to
    /// build the map would fail with it.
    /// </summary>
    private static readonly (string Key, string English, string Spanish)[] BuiltInTexts =
    [
        ("launch_enjoy_sound_more", "Better with sound", "Mejor con sonido"),
        ("window_setting_languages", "Languages", "Idiomas"),
        ("window_option_spanish_language_button", "Spanish", "Español"),
        ("window_option_english_language_button", "English", "Inglés"),
        ("window_option_korean_language_button", "Korean", "Coreano"),
        ("android_obb_permission_info_ask",
            "To be able to run the game correctly, you need to grant permission to save it in the internal storage of your device. "
            + "Without this permission, it will not be possible to continue.\n\n"
            + "Tap on the screen, and you will have the option to grant permission.",
            "Para poder ejecutar el juego correctamente, es necesario guardarlo en el almacenamiento interno de su dispositivo. "
            + "Sin este permiso no será posible continuar.\n\nToque en la pantalla y tendrá opción de concederlo o no."),
        ("android_obb_permission_info_denied",
            "You have <color=\"red\">denied</color> permission to access storage. Without this permission, it is not possible to "
            + "start the game.\n\nTap the screen again, and you will have the option to grant permission.",
            "Ha <color=\"red\">denegado</color> el permiso para acceder al almacenamiento. Sin este permiso, no es posible iniciar "
            + "el juego.\n\nToque en la pantalla y tendrá de nuevo la opción de concederlo o no."),
        ("android_obb_permission_info_denied_dont_ask_again",
            "You have <color=\"red\">denied</color> permission to access the storage, selecting that <color=\"red\">we do not ask "
            + "you about it again</color>. Without this permission, it is not possible to start the game.\n\n"
            + "If you change your mind, you can always grant permission from the device settings.",
            "Ha <color=\"red\">denegado</color> el permiso para acceder al almacenamiento, seleccionando que <color=\"red\">no le "
            + "volvamos a preguntar por ello</color>. Sin este permiso, no es posible iniciar el juego.\n\n"
            + "Si cambia de opinión, siempre puede conceder el permiso desde los ajustes del dispositivo."),
        ("android_obb_file_not_found",
            "<color=\"red\">An essential file is missing.</color>\n\nTo fix it, please reinstall Welmora again.",
            "<color=\"red\">Falta un archivo esencial.</color>\n\nPara solucionarlo, por favor, reinstala de nuevo Welmora."),
    ];

    private static TzLocalizationManagerFirstScene? current;

    private Dictionary<string, string> localizedText = [];

    public event Action? LocalizedTextChanged;

    public static TzLocalizationManagerFirstScene instance =>
        current ?? throw new InvalidOperationException("The built-in texts are not in the scene.");

    public string GetLocalizedValue(string key)
    {
        // The table is never empty, so an empty map means that it has not been built yet. Building
        // it here lets a label ask in its first frame without a set-up call.
        if (localizedText.Count == 0)
            PopulateStrings();
        return localizedText.GetValueOrDefault(key, TzLocalizationManager.MissingText);
    }

    public void PopulateStrings()
    {
        // Without a known stored language GetSelectedLanguage gives English, so only a stored 34
        // selects the Spanish column; Korean, 23, gets the English one too.
        var isSpanish = TzLocalizationManager.GetSelectedLanguage() == LocalizedValue.Spanish;
        localizedText = BuiltInTexts.ToDictionary(text => text.Key, text => isSpanish ? text.Spanish : text.English);
    }

    public void ReloadAllTextsLoaded()
    {
        // The map comes first because each label reads it in LoadText. Listeners are told last,
        // when the labels already show the new language.
        PopulateStrings();
        Scenes.FindAll<TarvelLocalizedTextFirstScene>().ForEach(text => text.LoadText());
        LocalizedTextChanged?.Invoke();
    }

    protected override void OnCreated()
    {
        if (current.Exists())
            SceneObject.Destroy();
        else
            current = this;
    }

    protected override void OnDestroyed()
    {
        // The check keeps the destruction of a duplicate, which never became current, from
        // clearing the reference to the one in use.
        if (current == this)
            current = null;
    }
}
