using Kestrun.Drawing;

namespace Kestrun;

/// <summary>Loads and unloads scenes, and finds objects in those that are loaded.</summary>
public static class Scenes
{
    private static readonly Scene Lasting = new("Lasting", -1);
    private static readonly List<Scene> LoadedScenes = [Lasting, new("", -1)];
    private static readonly List<LoadOperation> Pending = [];

    // Every collection of a kind of component is kept until the trees change, as the drawing collects its renderers several times a
    // frame and most frames change nothing of the trees. Each kept list is let go with its scene.
    private static readonly List<Action> Forgets = [];
    private static long changes;

    /// <summary>Raised when a scene's objects have been created and activated, before their first frame.</summary>
    public static event Action<Scene>? SceneLoaded;

    /// <summary>The scene last loaded alone. New objects without a parent join it.</summary>
    public static Scene Active => LoadedScenes[1];

    public static IReadOnlyList<Scene> Loaded => LoadedScenes;

    /// <summary>The frame in which the newest scene was opened; the door opens on it soon after.</summary>
    internal static int OpenedAt { get; private set; }

    /// <summary>The trees that survive every scene change, as the door.</summary>
    internal static IReadOnlyList<SceneObject> LastingRoots => Lasting.RootList;

    /// <summary>Whether an object belongs to a tree that survives every scene change.</summary>
    internal static bool IsLasting(SceneObject node) => node.Scene == Lasting;

    public static bool IsLoaded(string name) => LoadedScenes.Exists(scene => scene.Name == name);

    /// <summary>
    /// Loads a scene at the start of the next frame, or once its activation is allowed: in place of all others, or on top of them.
    /// </summary>
    public static LoadOperation Load(string name, bool additive = false) => Begin(() => Open(name, additive));

    /// <summary>Unloads, at the start of the next frame, a scene that was loaded on top of another.</summary>
    public static LoadOperation Unload(string name) => Begin(() =>
    {
        if (LoadedScenes.FindLast(scene => scene.Name == name) is { } scene && scene != Active)
        {
            Empty(scene);
            LoadedScenes.Remove(scene);
            ForgetCollected();
            Texture.ReleaseUnused();
            Preloader.IsDue = true;
        }
    });

    /// <summary>
    /// Has the next drawing load the pictures of the newest scene, as it does after a load: for a scene that builds more of itself
    /// later, while something still covers the screen.
    /// </summary>
    public static void PreparePictures() => Preloader.IsDue = true;

    /// <summary>Makes an object a root that survives every scene change.</summary>
    public static void KeepAcrossLoads(SceneObject target)
    {
        target.SetParent(null);
        target.MoveToScene(Lasting);
    }

    /// <summary>The first active object of that name. With a path, the active descendant of such an object.</summary>
    public static SceneObject? Find(string nameOrPath)
    {
        var steps = nameOrPath.Split('/', 2);
        return ActiveObjects()
            .Where(candidate => candidate.Name == steps[0])
            .Select(candidate => steps is [_, var rest] ? candidate.Find(rest) : candidate)
            .FirstOrDefault(found => found is { ActiveInHierarchy: true });
    }

    /// <summary>The first component of that type on an active object.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static List<T> FindAll<T>() where T : class
    {
        List<T> found = [];
        Collect(found);
        found.RemoveAll(static match => match is Component { SceneObject.IsDoomed: true });
        return found;
    }

    public static List<SceneObject> FindWithTag(string tag) => [.. ActiveObjects().Where(candidate => candidate.Tag == tag)];

    /// <summary>Adds the matching components of all active objects to a list, in tree order, without allocating.</summary>
    internal static void Collect<T>(List<T> found) where T : class
    {
        var collected = Collected<T>.Found;
        if (Collected<T>.AtChange != changes)
        {
            collected.Clear();
            foreach (var scene in LoadedScenes)
            {
                foreach (var root in scene.RootList)
                {
                    if (root.ActiveSelf)
                        root.CollectComponents(collected);
                }
            }

            Collected<T>.AtChange = changes;
        }

        found.AddRange(collected);
    }

    /// <summary>
    /// Notes that what the loaded trees hold may have changed: an object came, went, moved or was switched on or off, or a component
    /// came or went. What was collected before is collected again.
    /// </summary>
    internal static void NoteChange() => changes++;

    internal static LoadOperation Begin(Action finish)
    {
        var operation = new LoadOperation(finish);
        Pending.Add(operation);
        return operation;
    }

    internal static void AdvanceLoads()
    {
        for (int index = 0, count = Pending.Count; index < count; index++)
            Pending[index].Advance();
        Pending.RemoveAll(static operation => operation.IsDone);
    }

    internal static void Reset()
    {
        // What lasts goes last, since the scenes' objects may call on it as they end.
        ReplaceAllWith(new Scene("", -1));
        OpenedAt = 0;
        Empty(Lasting);
        Lifecycle.FinishDestruction();
        Pending.Clear();
        SceneLoaded = null;

        // The empty scene that a run starts in is a scene too: what a host puts in it before loading one, as the door, is loaded at
        // the first drawing like any scene's, and kept as what it is, rather than first drawn at a scene's detail and decoded again.
        Preloader.IsDue = true;
    }

    private static IEnumerable<SceneObject> ActiveObjects() =>
        LoadedScenes.SelectMany(scene => scene.Roots).Where(root => root.ActiveSelf)
            .SelectMany(root => root.SelfAndDescendants()).Where(candidate => !candidate.IsDoomed);

    private static void Open(string name, bool additive)
    {
        var (buildIndex, build) = Catalog.Current.GetScene(name);
        var scene = new Scene(name, buildIndex);
        if (additive)
        {
            // What the scenes below show behind whatever covers them goes now, rather than at the loading of the new scene's pictures,
            // so that it is not held while the new scene is built.
            LoadedScenes.Add(scene);
            NoteChange();
            Texture.ReleaseUnused();
            StillPicture.ReleaseCovered(covered => covered != Lasting && covered != scene);
        }
        else
        {
            ReplaceAllWith(scene);
        }
        SceneObject.SpawnTogether(build(), scene);
        OpenedAt = Time.Frame;
        Preloader.IsDue = true;
        Log.Guard(SceneLoaded, scene);
    }

    private static void ReplaceAllWith(Scene scene)
    {
        for (var index = LoadedScenes.Count - 1; index > 0; index--)
            Empty(LoadedScenes[index]);
        LoadedScenes.RemoveRange(1, LoadedScenes.Count - 1);
        LoadedScenes.Add(scene);
        ForgetCollected();
        Texture.ReleaseUnused();
    }

    // Everything is deactivated before anything is destroyed, so that components can still unhook from each other.
    private static void Empty(Scene scene)
    {
        foreach (var root in scene.RootList.ToList())
            root.SetActive(false);
        while (scene.RootList is [var root, ..])
            root.DestroyNow();
    }

    private static void ForgetCollected()
    {
        NoteChange();
        foreach (var forget in Forgets)
            forget();
    }

    private static class Collected<T> where T : class
    {
        public static readonly List<T> Found = [];
        public static long AtChange = -1;

        static Collected() => Forgets.Add(static () => Found.Clear());
    }
}
