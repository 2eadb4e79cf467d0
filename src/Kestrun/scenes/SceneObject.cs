using Kestrun.Tweening;

namespace Kestrun;

/// <summary>
/// A named place in a scene's tree that carries components.
/// A new one is dormant, and none of its hooks run, until it is spawned or put under an object that is in a scene.
/// </summary>
public sealed partial class SceneObject(string name)
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private int? ownLayer;

    public string Name { get; set; } = name;
    public string? Tag { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The scene that the object is in; null while it is dormant and once it is destroyed.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The layer, 0 to 31, that cameras and queries select by. Until it is set it is the parent's.</summary>
    public int Layer
    {
        get => ownLayer ?? Parent?.Layer ?? 0;
        set => ownLayer = value;
    }

    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the root down to this object, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal bool IsDoomed
    {
        get => field || Parent is { IsDoomed: true };
        private set;
    }

    internal List<Tween>? RunningTweens { get; set; }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        Scenes.NoteChange();
        Refresh(Scene);
    }

    /// <summary>Brings a dormant tree to life, under a parent or at the root of the active scene. Its local pose is kept.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        Attach(parent, parent is null ? Scenes.Active : parent.Scene);
        return this;
    }

    /// <summary>Moves the object to the end of another's children, or to the root of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed || parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put under itself.");
        if (keepWorldPose)
            ExpressPoseUnder(parent);
        Attach(parent, parent is null ? Scene : parent.Scene);
    }

    /// <summary>Makes a root object part of another scene, so that it goes when that scene does.</summary>
    public void MoveToScene(Scene scene) => Attach(null, scene);

    /// <summary>Whether this is the given object or lies somewhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        Scenes.NoteChange();
        component.EnsureCreated();
        component.Reconcile();
        return component;
    }

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDoomed = true;
        Lifecycle.AtFrameEnd(DestroyNow);
    }

    public override string ToString() => Path;

    internal void Detach(Component component)
    {
        components.Remove(component);
        Scenes.NoteChange();
    }

    /// <summary>Enters several trees together, so that all their components are created before any is activated.</summary>
    internal static void SpawnTogether(IEnumerable<SceneObject> roots, Scene scene)
    {
        List<Component> changed = [];
        foreach (var root in roots)
        {
            scene.RootList.Add(root);
            Scenes.NoteChange();
            root.Propagate(scene, changed);
        }

        RunHooks(changed);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDoomed = true;
        SetActive(false);
        var tree = SelfAndDescendants(includeInactive: true).ToList();
        foreach (var component in tree.SelectMany(member => member.components).ToList())
            component.End();
        Unlink();
        foreach (var member in tree)
        {
            (member.IsDestroyed, member.Scene) = (true, null);
            Tweens.Stop(member);
        }
    }

    private void Attach(SceneObject? parent, Scene? scene)
    {
        Unlink();
        Parent = parent;
        (parent?.children ?? scene?.RootList)?.Add(this);
        InvalidatePose();
        Refresh(scene);
    }

    // Every move in or out of a tree passes through here, and notes the change.
    private void Unlink()
    {
        (Parent?.children ?? Scene?.RootList)?.Remove(this);
        Scenes.NoteChange();
    }

    private void Refresh(Scene? scene)
    {
        if (scene is null && Scene is null)
            return;
        List<Component> changed = [];
        Propagate(scene, changed);
        RunHooks(changed);
    }

    private void Propagate(Scene? scene, List<Component> changed)
    {
        var active = scene is not null && ActiveSelf && (Parent?.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy && scene == Scene)
            return;
        if (active != ActiveInHierarchy)
            changed.AddRange(components);
        (ActiveInHierarchy, Scene) = (active, scene);
        foreach (var child in children)
            child.Propagate(scene, changed);
    }

    private static void RunHooks(List<Component> changed)
    {
        foreach (var component in changed)
            component.EnsureCreated();
        foreach (var component in changed)
            component.Reconcile();
    }
}
