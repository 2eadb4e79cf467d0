namespace Welmora.App;

/// <summary>Opens a scene as soon as the stand-alone localizer has its texts.</summary>
public sealed class LocalizationStartupManager : Component
{
    public required string scene;

    protected override void OnFirstFrame() => StartRoutine(OpenWhenReady());

    private IEnumerable<Wait> OpenWhenReady()
    {
        yield return Wait.Until(() => LocalizationManager.instance is { IsReady: true });
        Scenes.Load(scene);
    }
}
