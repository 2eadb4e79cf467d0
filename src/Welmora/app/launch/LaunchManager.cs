namespace Welmora.App;

/// <summary>
/// Takes the application from a dark screen to the main menu: the language, the phone's files, the sound advice, the texts.
/// </summary>
public sealed partial class LaunchManager : MireboltBehaviour
{
    public const string NamesFixedSetting = "Tarvel_Localization_playername_fixed";

    private const float FadeTime = 1;
    private const float AdviceSeconds = 1.5f;

    public required SolidColorLayer fade;
    public required LaunchAudioInfo audioInformation;
    public SettingWindow? settingWindow;

    /// <summary>Whether the build offers a choice of language; without one it speaks English.</summary>
    public bool multiLanguage = true;

    private static LoadManager Loader => LoadManager.Current;

    public static bool LanguageIsSelected() => TzLocalizationManager.GetSelectedLanguage(withLanguageFalldown: false) > 0;

    /// <summary>Gives the default players the names of the stored language, once for each installation.</summary>
    public static void FixPlayersNameTranslation()
    {
        if (Host.Settings.GetInt(NamesFixedSetting) != 0)
            return;
        TzPlayer.TranslateDefaultsPlayersNames();
        Host.Settings.SetInt(NamesFixedSetting, 1);
    }

    public static void CheckDataBaseVersion()
    {
        if (DatabaseVersion.GetCurrentDataBaseVersion() != DatabaseVersion.GetBuildVersion())
            DatabaseVersion.UpdateVersion();
    }

    public void CheckingLaunch()
    {
        if (!CheckPlayersFile() || !CheckContentFile())
            return;
        if (LanguageIsSelected())
        {
            CheckObbPermission();
            FixPlayersNameTranslation();
        }
        else if (multiLanguage)
        {
            ShowLanguageOptions();
        }
        else
        {
            TzLocalizationManager.StoreLanguage(LocalizedValue.English);
            CheckObbPermission();
        }
    }

    public void ShowLanguageOptions() => settingWindow?.Show(WindowView.View.Languages);

    public void LaunchInfoAudioAndContinueToGame()
    {
        var language = TzLocalizationManager.GetSelectedLanguage();
        TzLocalizationManager.StoreLanguage(language);
        audioInformation.SceneObject.SetActive(true);
        TimeScaleBehaviour.instance?.EnableSpeedUpTimeScaleX2 = true;
        new AsyncFlow().Execute([
            next => audioInformation.Enter(next),
            next => ExecuteDelayed(AdviceSeconds, next),
            next => Loader.blastDoor.Close(BlastDoorSkin.Logo, next),
            _ =>
            {
                CheckDataBaseVersion();
                TzLocalizationManager.instance.LoadLocalizedText(language);
                StartRoutine(ReloadTextAndLaunchMainMenu());
            },
        ]);
    }

    protected override void OnCreated()
    {
        Loader.loadMainMenu = false;
        Loader.blastDoor.showClosedByDefaultOnStart = false;
        Loader.blastDoor.ShowOpenedDefault();
        audioInformation.SceneObject.SetActive(false);
        if (!multiLanguage)
            settingWindow?.Activate(false);
    }

    protected override void OnActivated()
    {
        settingWindow?.Close += CheckObbPermission;
        Loader.confirmationWindow.Close += AskObbPermission;
    }

    protected override void OnDeactivated()
    {
        settingWindow?.Close -= CheckObbPermission;
        LoadManager.instance?.confirmationWindow.Close -= AskObbPermission;
    }

    protected override void OnFirstFrame()
    {
        fade.Activate(true);
        fade.Show(0);
        fade.Hide(FadeTime, onCompleted: CheckingLaunch);
    }

    private static IEnumerable<Wait> ReloadTextAndLaunchMainMenu()
    {
        yield return Wait.Until(TzLocalizationManager.instance.GetIsReady);
        TzLocalizationManager.instance.ReloadAllTextsLoaded();
        TzLocalizationManagerFirstScene.instance.ReloadAllTextsLoaded();
        Loader.loadMainMenu = true;
    }

    /// <summary>Nothing can be played without the players' file. The <see cref="StorageNotice"/> tells what is wrong with it.</summary>
    private static bool CheckPlayersFile()
    {
        try
        {
            Database.Players.CheckIntegrity();
            TzPlayer.GetPlayersSavedCount();
            return true;
        }
        catch (Exception fault) when (fault is SQLite.SQLiteException or IOException)
        {
            var path = Path.Combine(Host.DataFolder, TarvelGame.DatabaseNamePlayerInfo);
            Log.Error($"The players' file {path} cannot be read: {fault.Message}");
            return false;
        }
    }

    /// <summary>
    /// Unpacks the content on the first launch, if it is not there yet. A disk too full for it is told of now, by the
    /// <see cref="StorageNotice"/>, and not at the first mini-game of a party.
    /// </summary>
    private static bool CheckContentFile()
    {
        try
        {
            Database.Content.Use(_ => { });
            return true;
        }
        catch (Exception fault) when (fault is SQLite.SQLiteException or IOException)
        {
            Log.Error($"The content cannot be unpacked into {Host.DataFolder}: {fault.Message}");
            return false;
        }
    }
}
