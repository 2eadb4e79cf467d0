namespace Kestrun;

/// <summary>A loaded scene: trees of objects that come and go together.</summary>
/// <param name="buildIndex">0 for the scene that the game opens with, more for any other.</param>
public sealed class Scene(string name, int buildIndex)
{
    public string Name => name;
    public int BuildIndex => buildIndex;
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];
}
