using System.Reflection;

namespace Kestrun;

/// <summary>The scenes and templates of a game, by name.</summary>
public sealed class Catalog
{
    private readonly Dictionary<string, (int BuildIndex, Func<SceneObject[]> Build)> scenes = [];
    private readonly Dictionary<string, Template> templates = [];

    public static Catalog Current { get; internal set; } = new();

    /// <summary>The scene that the game opens with.</summary>
    public string? FirstScene { get; private set; }

    public IReadOnlyCollection<string> SceneNames => scenes.Keys;
    public IReadOnlyCollection<Template> Templates => templates.Values;

    /// <summary>The catalogue made by all the scene modules of some assemblies.</summary>
    public static Catalog From(params Assembly[] assemblies)
    {
        var catalog = new Catalog();
        var modules = assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(ISceneModule)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal);
        foreach (var module in modules)
            ((ISceneModule)Activator.CreateInstance(module)!).Register(catalog);
        return catalog;
    }

    public void AddScene(string name, Func<SceneObject[]> build, bool isFirst = false)
    {
        scenes.Add(name, (isFirst ? 0 : scenes.Count + 1, build));
        if (isFirst)
            FirstScene = name;
    }

    public void AddTemplate(string name, Func<SceneObject> build) => templates.Add(name, new Template(name, build));

    public Template? FindTemplate(string name) => templates.GetValueOrDefault(name);

    /// <summary>A scene's trees, dormant, for checking them without running them.</summary>
    public SceneObject[] BuildScene(string name) => GetScene(name).Build();

    internal (int BuildIndex, Func<SceneObject[]> Build) GetScene(string name) =>
        scenes.TryGetValue(name, out var scene) ? scene : throw new KeyNotFoundException($"There is no scene named '{name}'.");
}
