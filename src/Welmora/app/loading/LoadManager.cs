namespace Welmora.App;

/// <summary>
/// The one object that lasts for the whole run. It makes every change of screen, and holds the door and the windows that all
/// screens share. The caller closes the door before a load, and the new scene opens it.
/// </summary>
public sealed class LoadManager : BaseLoadManager
{
    public static LoadManager? instance;

    public required BlastDoor blastDoor;
    public required Window window;
    public required ConfirmationWindow confirmationWindow;

    /// <summary>A request for the main menu, served as soon as the texts are ready.</summary>
    public bool loadMainMenu;

    /// <summary>Opens the test board in place of the board, and switches the test aids on.</summary>
    public bool fullTesting;

    /// <summary>Whether the game came through its start-up, and not from a scene opened alone.</summary>
    public bool fullGame;

    private bool isChanquestLoading;

    /// <summary>The loader, for code that only runs in scenes that have one.</summary>
    public static LoadManager Current => instance ?? throw new InvalidOperationException("The scene has no loader.");

    public void LoadMainMenu() => StartRoutine(PreloadScene(SceneNames.MainMenu));

    public void LoadBoard() => StartRoutine(PreloadScene(fullTesting ? SceneNames.TestBoard : SceneNames.Board));

    public void LoadEndLevel() => StartRoutine(PreloadScene(SceneNames.EndLevel));

    public void LoadVideoPromo() => StartRoutine(PreloadScene(SceneNames.VideoPromo));

    public void LoadEndMenu() => StartRoutine(PreloadScene(SceneNames.EndMenu));

    /// <summary>Loads a mini-game's scene on top of the board.</summary>
    public void LoadChanquest(string levelName)
    {
        isChanquestLoading = true;
        StartRoutine(PreloadScene(levelName, aditiveMode: true));
    }

    public void ForceQuitApp() => Host.Quit();

    protected override void OnCreated()
    {
        if (instance.Exists())
        {
            SceneObject.Destroy();
            return;
        }

        instance = this;
        Scenes.KeepAcrossLoads(SceneObject);
        minTimeToLoadScene = TimingIndex.MinTimeDelayToLoadScene.Value;
    }

    protected override void OnActivated()
    {
        sceneLoaded += CheckTypeSceneLoaded;
        base.OnActivated();
    }

    protected override void OnFirstFrame()
    {
        if (Scenes.Active.BuildIndex > 0 && !TzLocalizationManager.instance.GetIsReady())
            TzLocalizationManager.instance.LoadLocalizedText(TzLocalizationManager.GetSelectedLanguage());
        TarvelAnalyticsEvents.Instance?.OnAppLaunched();
    }

    protected override void OnUpdate()
    {
        if (loadMainMenu && TzLocalizationManager.instance.GetIsReady())
        {
            (fullGame, loadMainMenu) = (true, false);
            LoadMainMenu();
        }

        base.OnUpdate();
    }

    protected override void OnDeactivated()
    {
        sceneLoaded -= CheckTypeSceneLoaded;
        base.OnDeactivated();
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }

    private void CheckTypeSceneLoaded()
    {
        if (isChanquestLoading)
            TarvelGame.GameState = GameStateValue.ChanquestLoading;
    }
}
