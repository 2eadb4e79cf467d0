namespace Welmora.App;

/// <summary>Brings whatever a scene needs and does not find, so that it runs the same alone, after another or on top of one.</summary>
public sealed class SceneServices : Component
{
    public bool bringsLoader = true;

    protected override void OnCreated()
    {
        if (Scenes.Find<Camera>() is null)
            Node("Camera").With(new Camera()).Spawn(SceneObject);
        if (Scenes.Find<AspectRatioManager>() is null)
            KitNodes.AspectRatio().Spawn(SceneObject);
        if (!bringsLoader || LoadManager.instance.Exists())
            return;
        AppNodes.Loader().Spawn();
        TzLocalizationManager.instance.LoadLocalizedText(TzLocalizationManager.GetSelectedLanguage());
    }
}
