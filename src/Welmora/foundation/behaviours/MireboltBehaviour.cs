/*
 * Gives behaviours short access to their object's transform, lookups by name, one-shot sounds and
 * delayed calls. Delays run here as engine routines, but the plain ExecuteDelayed and DestroyMyAss
 * are virtual: BaseBehaviour turns the first into a tween and makes the second stop all tweens
 * before destroying. The static lookups reuse a scene object or build one from a template, so a
 * repeated call can return the object that the first one made.
 */
namespace Welmora.Foundation;

/// <summary>The root of the game's behaviours: coordinates, finding children, and delays that the game-wide pause does not stop.</summary>
public class MireboltBehaviour : Component
{
    /// <summary>Where objects are parked out of view.</summary>
    public const float FarX = -100000, FarZ = -100000;

    protected readonly TransformSnapshotCollection transformSnapshots = [];

    public float X { get => SceneObject.X; set => SceneObject.X = value; }
    public float Y { get => SceneObject.Y; set => SceneObject.Y = value; }
    public float Z { get => SceneObject.Z; set => SceneObject.Z = value; }
    public float LocalX { get => SceneObject.LocalX; set => SceneObject.LocalX = value; }
    public float LocalY { get => SceneObject.LocalY; set => SceneObject.LocalY = value; }
    public float LocalZ { get => SceneObject.LocalZ; set => SceneObject.LocalZ = value; }
    public Vector3 Position { get => SceneObject.Position; set => SceneObject.Position = value; }
    public Vector3 LocalPosition { get => SceneObject.LocalPosition; set => SceneObject.LocalPosition = value; }
    public Vector3 LocalScale { get => SceneObject.LocalScale; set => SceneObject.LocalScale = value; }

    /// <summary>
    /// The component of the active object with that name, or of a new one made from the template; either is put under the parent.
    /// </summary>
    public static T GetExisitingOrCreateObjectInScene<T>(
        string instanceName, string templateName, SceneObject? parent, bool checkInParent = false)
        where T : class
    {
        // The parent narrows the search only when checkInParent is set and the parent still
        // exists. Otherwise an object of that name found elsewhere in the scenes is taken and
        // moved under the parent.
        var found = checkInParent && parent.Exists() ? parent.Find(instanceName) : Scenes.Find(instanceName);
        // Covers both no object and an object without the component. In the second case that
        // object stays as it is, and a new one with the same name is spawned.
        if (found?.GetComponent<T>() is null)
            found = Template.Named(templateName).Build().Named(instanceName).Spawn();
        if (parent.Exists())
            found.SetParent(parent);
        // The template must carry the component as well, since a newly built object is held to the
        // same demand.
        return found.Require<T>();
    }

    public static T CheckAndCreateObjectInScene<T>(
        string instanceName, string templateName, SceneObject? parent, bool checkInParent = false)
        where T : class => GetExisitingOrCreateObjectInScene<T>(instanceName, templateName, parent, checkInParent);

    public T GetExisitingOrCreateObjectInScene<T>(string instanceName, string templateName) where T : class =>
        GetExisitingOrCreateObjectInScene<T>(instanceName, templateName, SceneObject);

    /// <summary>
    /// The result is null for a missing child either way; the flag decides only whether that is
    /// logged, so pass false where absence is normal.
    /// </summary>
    public SceneObject? FindChildGameObject(string name, bool emitWarningIfNotFound = true)
    {
        var child = SceneObject.Find(name);
        if (child is null && emitWarningIfNotFound)
            Log.Warning($"[BaseBeahviour.FindChildGameObject] No child transform named {name} in GameObject {Name}.");
        return child;
    }

    public T? FindChildGameObjectAndComponent<T>(string name) where T : class => SceneObject.Find(name)?.GetComponent<T>();

    /// <summary>The component of the child at that path, both of which must be there.</summary>
    public T Child<T>(string path) where T : class => SceneObject.Child(path).Require<T>();

    public T? DeepFindChildGameObjectAndComponent<T>(string name) where T : Component =>
        GetComponentsInChildren<T>().Find(component => component.Name == name);

    /// <summary>Plays a sound effect on this object.</summary>
    public void PlayOnce(AudioClip? clip, float delay = 0, float extraVolume = 0) =>
        TzSound.Instance.PlayEffectOneShot(clip, delay, SceneObject, extraVolume);

    public virtual void DestroyMyAss() => SceneObject.Destroy();

    public virtual void ExecuteDelayed(float waitSeconds, Action? actionToExecute) =>
        StartRoutine(InnerExecuteDelayed(waitSeconds, actionToExecute));

    /// <summary>
    /// BaseBehaviour overrides only the delay without an argument, so this one stays a routine
    /// there too, and pausing the tweens does not hold it back.
    /// </summary>
    public virtual void ExecuteDelayed<T>(float waitSeconds, Action<T>? actionToExecute, T argument) =>
        StartRoutine(InnerExecuteDelayed(waitSeconds, () => actionToExecute.Fire(argument)));

    /// <summary>
    /// Goes through the virtual delay with zero seconds, so in a BaseBehaviour it becomes a tween
    /// of no length, which StopAllTweens can cancel.
    /// </summary>
    public void ExecuteInNextFrame(Action? actionToExecute) => ExecuteDelayed(0, actionToExecute);

    private static IEnumerable<Wait> InnerExecuteDelayed(float waitSeconds, Action? action)
    {
        yield return Wait.Seconds(waitSeconds);
        action.Fire();
    }
}
