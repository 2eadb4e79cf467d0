namespace Welmora.App;

/// <summary>Loads a scene with its activation held back for a least time, so that whatever covers the change does not flicker.</summary>
public class BaseLoadManager : Component
{
    public float minTimeToLoadScene = 2;

    private float timeElapsedLoadingScene;
    private LoadOperation? asyncLoadScene;
    private bool checkSceneLoadTime;

    /// <summary>The scene of the latest load is in place.</summary>
    public event Action? sceneLoaded;

    /// <summary>The latest load is ready, and waits for its activation.</summary>
    public event Action? scenePreloaded;

    /// <summary>The routine that loads a scene, alone or on top of those on view.</summary>
    public IEnumerable<Wait> PreloadScene(string sceneName, bool aditiveMode = false)
    {
        timeElapsedLoadingScene = 0;
        var load = asyncLoadScene = Scenes.Load(sceneName, aditiveMode);
        load.AllowActivation = false;
        yield return Wait.Until(() => load.IsReady);
        scenePreloaded.Fire();
    }

    public void CheckMinTimeToLoad() => (timeElapsedLoadingScene, checkSceneLoadTime) = (0, true);

    public void ShowSceneLoaded()
    {
        checkSceneLoadTime = false;
        StartRoutine(CheckSceneLoaded());
        asyncLoadScene?.AllowActivation = true;
    }

    protected virtual IEnumerable<Wait> CheckSceneLoaded()
    {
        var load = asyncLoadScene;
        yield return Wait.Until(() => load is { IsDone: true });
        sceneLoaded.Fire();
    }

    protected override void OnActivated() => scenePreloaded += CheckMinTimeToLoad;

    protected override void OnDeactivated() => scenePreloaded -= CheckMinTimeToLoad;

    protected override void OnUpdate()
    {
        timeElapsedLoadingScene += Time.Delta;
        if (checkSceneLoadTime && timeElapsedLoadingScene >= minTimeToLoadScene)
            ShowSceneLoaded();
    }
}
