namespace Welmora.Help;

/// <summary>The sign that something is being loaded.</summary>
public sealed class HelpLoadingView : Component
{
    public bool IsShown => SceneObject.ActiveSelf;

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);
}
