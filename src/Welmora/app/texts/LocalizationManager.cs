/*
 * Keeps one object alive across scene loads that maps keys to the texts of a single catalogue
 * file. LoadLocalizedText replaces the map and then sets IsReady, which LocalizationStartupManager
 * waits for before it opens its scene; LocalizedText looks up its keys through instance.
 */
namespace Welmora.App;

/// <summary>
/// A stand-alone localizer that reads a catalogue file straight from the package, for scenes that run without the loader.
/// </summary>
public sealed class LocalizationManager : Component
{
    private const string MissingTextString = "Localized text not found";

    private Dictionary<string, string> localizedText = [];

    public static LocalizationManager? instance { get; private set; }

    public bool IsReady { get; private set; }

    public void LoadLocalizedText(string fileName)
    {
        localizedText = [];
        if (Host.Files.Exists(fileName))
        {
            localizedText = LocalizationData.Read(() => Host.Files.OpenRead(fileName), fileName);
            Log.Info($"Data loaded, dictionary contains: {localizedText.Count} entries");
        }
        else
        {
            Log.Error("Cannot find file!");
        }

        // Set even when the file is missing or cannot be read, so a waiting scene still opens;
        // lookups then give MissingTextString.
        IsReady = true;
    }

    public string GetLocalizedValue(string key) => localizedText.GetValueOrDefault(key, MissingTextString);

    protected override void OnCreated()
    {
        if (instance.Exists())
        {
            SceneObject.Destroy();
            return;
        }

        instance = this;
        Scenes.KeepAcrossLoads(SceneObject);
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }
}
