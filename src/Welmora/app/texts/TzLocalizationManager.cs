namespace Welmora.App;

/// <summary>The text catalogue of the selected language.</summary>
public sealed class TzLocalizationManager : Component
{
    public const string LanguageSetting = "Tarvel_Localization";
    public const string MissingText = "?!";

    private const LocalizedValue FalldownLang = LocalizedValue.English;

    private static readonly Dictionary<LocalizedValue, string> LocalizedValueMap = new()
    {
        [LocalizedValue.Spanish] = "localizedText_es.json",
        [LocalizedValue.English] = "localizedText_en.json",
        [LocalizedValue.Korean] = "localizedText_korean_29.json",
    };

    private static TzLocalizationManager? current;

    private Dictionary<string, string> localizedText = [];
    private bool isReady;

    /// <summary>Raised once every text on screen has been reloaded, for those who build their texts themselves.</summary>
    public event Action? LocalizedTextChanged;

    /// <summary>The single catalogue. It comes with the loader, which every scene has.</summary>
    public static TzLocalizationManager instance => current ?? throw new InvalidOperationException("There is no text catalogue.");

    public static bool HasInstance => current is not null;

    /// <summary>The language last loaded.</summary>
    public LocalizedValue LocalizedValueSelected { get; private set; }

    /// <summary>The stored language. When there is none: English with the fall-back, 0 without.</summary>
    public static LocalizedValue GetSelectedLanguage(bool withLanguageFalldown = true)
    {
        var stored = (LocalizedValue)Host.Settings.GetInt(LanguageSetting);
        return Enum.IsDefined(stored) ? stored : withLanguageFalldown ? FalldownLang : 0;
    }

    public static void StoreLanguage(LocalizedValue language) => Host.Settings.SetInt(LanguageSetting, (int)language);

    public static bool IsUserLanguageSupportedInTarvel() => Host.Device.Language is "en" or "es" or "ko";

    /// <summary>The text of a key, with its placeholders filled in when values are given.</summary>
    public static string Localized(string key, params object[] values)
    {
        var text = current?.GetLocalizedValue(key) ?? MissingText;
        return values.Length > 0 ? string.Format(text, values) : text;
    }

    public bool GetIsReady() => isReady;

    public bool HasUpperCaseLetters() => LocalizedValueSelected is LocalizedValue.Spanish or LocalizedValue.English;

    public string GetLocalizedValue(string key)
    {
        if (localizedText.TryGetValue(key, out var text))
            return text;
        if (localizedText.Count > 0)
            Log.Error($"There is no {LocalizedValueSelected} text for the key '{key}'.");
        return MissingText;
    }

    /// <summary>Loads a language. The catalogue ends ready whatever state its file is in, since start-up waits for that.</summary>
    public void LoadLocalizedText(LocalizedValue language)
    {
        isReady = false;
        LocalizedValueSelected = language;
        var (name, copy) = (LocalizedValueMap[language], FilePath(language));

        // On a full disk the package itself is read: the message that says so needs its texts.
        localizedText = !LoadData(language) && Host.Files.Exists(name) ? LocalizationData.Read(() => Host.Files.OpenRead(name), name)
            : File.Exists(copy) ? LocalizationData.Read(() => File.OpenRead(copy), copy)
            : [];
        isReady = true;
    }

    public void ReloadAllTextsLoaded()
    {
        Scenes.FindAll<TarvelLocalizedText>().ForEach(text => text.LoadText());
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
        if (current == this)
            current = null;
    }

    private static string FilePath(LocalizedValue language) => Path.Combine(Host.DataFolder, LocalizedValueMap[language]);

    /// <summary>Copies a language's file out of the package. When that fails, an earlier copy stays as it is.</summary>
    private static bool LoadData(LocalizedValue language)
    {
        var source = LocalizedValueMap[language];
        try
        {
            using var packaged = Host.Files.OpenRead(source);
            WholeFile.Write(FilePath(language), packaged.CopyTo);
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Welmora: error unpacking localized json: {fault.Message} path: {source}");
            return false;
        }
    }
}
