namespace Kestrun;

/// <summary>The recipe for a tree of objects that can be made any number of times.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>The catalogue's template of that name, or null.</summary>
    public static Template? Find(string name) => Catalog.Current.FindTemplate(name);

    /// <summary>The catalogue's template of that name, which must exist.</summary>
    public static Template Named(string name) => Find(name) ?? throw new KeyNotFoundException($"There is no template named '{name}'.");

    /// <summary>As <see cref="Find"/>, answering in a later frame.</summary>
    public static LoadOperation LoadAsync(string name, Action<Template?> onLoaded) => Scenes.Begin(() => onLoaded(Find(name)));

    /// <summary>A new tree, still dormant, so that it can be adjusted before its hooks run.</summary>
    public SceneObject Build() => build();

    /// <summary>A new tree, alive at once; its pose is taken as local to the parent.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => build().Spawn(parent);

    public T Instantiate<T>(SceneObject? parent = null) where T : class => Instantiate(parent).Require<T>();
}
