/*
 * Gathers a phrase for every trace of earlier play that it finds and fails the session if there is
 * one. Check joins the results of several lazy iterators, which look at global settings, the
 * screen, the sounds, links to destroyed things and, for each loaded scene, growing numbers of
 * objects. The first four judge the present moment alone. PileUps compares with counts kept from
 * earlier calls, so it can report only from the second check of a scene on, and one instance has
 * to be kept for a whole session. Call Check only at rest, since a pause or an open window counts
 * as a finding.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Driver;

/// <summary>Checks, while the game rests at a turn or at the start menu, that nothing of what went before is still about.</summary>
public sealed class Leftovers(Session session)
{
    /// <summary>How many more of one thing there may be than when it was first counted.</summary>
    private const int MostGrowth = 4;

    /// <summary>
    /// DeclaredOnly leaves out inherited fields. FieldsOf therefore climbs the base types itself,
    /// which also reaches their private fields; a plain query on the derived type would not return
    /// those.
    /// </summary>
    private const BindingFlags Own = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Gathered once for the whole run. Open generic types are left out because their static fields
    /// cannot be read without type arguments, and constants and readonly fields because they cannot
    /// be pointed at something else later.
    /// </summary>
    private static readonly FieldInfo[] StaticFields =
    [
        .. typeof(TarvelGame).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(Own | BindingFlags.Static))
            .Where(each => each is { IsInitOnly: false, IsLiteral: false }),
    ];

    /// <summary>
    /// The keys are weak, so remembering counts does not keep an unloaded scene in memory, and a
    /// scene object seen for the first time starts with an empty table.
    /// </summary>
    private readonly ConditionalWeakTable<Scene, Dictionary<string, int>> firstCounts = [];

    public void Check()
    {
        List<string> found = [.. Settings(), .. Screen(), .. Sounds(), .. DeadLinks(), .. Scenes.Loaded.SelectMany(PileUps)];
        // Equal phrases are merged, as many components of one type can hold the same dead
        // listener.
        session.Expect(found.Count == 0, $"Left behind: {string.Join("; ", found.Distinct())}.");
    }

    private static IEnumerable<string> Settings()
    {
        if (Time.Scale != 1 || TimeScaleBehaviour.instance?.IsEnableSpeedUpTimeScale() == true)
            yield return $"a speed-up or a time scale ({Time.Scale})";
        if (Time.FixedStep != Time.DefaultFixedStep)
            yield return $"a physics step of {Time.FixedStep}";
        if (RuntimeControl.IsPause)
            yield return "the pause";
        foreach (var tween in Tweens.All.Where(tween => tween.IsPaused))
            yield return $"a paused tween on {tween.Target}";
        // All three settings must hold at once; a single one that differs is enough for the
        // finding.
        if (LoadManager.Current.confirmationWindow is not { canClose: true, pauseRuntime: true, enableDismissWindowsByModalTouch: true })
            yield return "a setting of the confirmation window";
    }

    private static IEnumerable<string> Screen()
    {
        foreach (var layer in Scenes.FindAll<ModalLayer>().Where(layer => layer.Z is > Camera.NearZ and < Camera.FarZ))
            yield return $"the modal layer {layer.SceneObject}";
        foreach (var ring in Scenes.FindAll<BaseOkButtonDialogRing>().Where(ring => ring.isVisible || ring.Z > Camera.NearZ))
            yield return $"the ring {ring.SceneObject}";
        if (BlastDoor.BlastDoorClosed)
            yield return "the closed door";
        if (LoadManager.Current.window.IsOpen || LoadManager.Current.confirmationWindow.IsOpen)
            yield return "an open window";
        if (Camera.Main is not { Zoom: 1, SceneObject.Angle: 0 } || Camera.Origin != Vector2.Zero)
            yield return "a moved camera";
        // The scene loaded last must be the active one, so another scene still lying on top is
        // reported by name.
        if (Scenes.Loaded[^1] != Scenes.Active)
            yield return $"the scene {Scenes.Loaded[^1].Name}";
    }

    private static IEnumerable<string> Sounds()
    {
        var music = TzSound.Instance.backgroundMusic;
        // The volume is compared with the one listed for this clip, not with 1. The test on the
        // left fails first when there is no clip, so the name is read only where one exists.
        if (music is not { IsPlaying: true, Pitch: 1, Clip: { } clip } || music.Volume != SoundMap.GetPlayback(clip.Name).Volume)
            yield return $"music that is stopped, lowered ({music.Volume}) or off pitch ({music.Pitch})";
        foreach (var source in Scenes.FindAll<AudioSource>().Where(source => source is { Loop: true, IsPlaying: true } && source != music))
            yield return $"the looping sound {source.Clip?.Name} on {source.SceneObject}";
    }

    /// <summary>Static fields that hold something destroyed, and events that would still call it.</summary>
    private static IEnumerable<string> DeadLinks()
    {
        // Of components only the delegate fields are read, which include the hidden fields behind
        // plain events. The static fields below are read whatever their type.
        var ofComponents =
            from component in Scenes.FindAll<Component>()
            from each in FieldsOf(component.GetType())
            where each.FieldType.IsAssignableTo(typeof(Delegate))
            select (Field: each, Value: each.GetValue(component));
        return StaticFields.Select(each => (Field: each, Value: each.GetValue(null))).Concat(ofComponents)
            .Where(link => IsDead(link.Value))
            .Select(link => $"something destroyed in {link.Field.DeclaringType!.Name}.{link.Field.Name}");
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(Own | BindingFlags.Instance).Concat(FieldsOf(type.BaseType));

    /// <summary>
    /// A delegate counts as dead as soon as one of its listeners belongs to something destroyed. A
    /// listener that is a static method has a null target and falls through to false, as does one
    /// whose target is neither a component, a scene object nor a delegate.
    /// </summary>
    private static bool IsDead(object? value) => value switch
    {
        Component component => component.IsDestroyed,
        SceneObject sceneObject => sceneObject.IsDestroyed,
        Delegate listeners => listeners.GetInvocationList().Any(listener => IsDead(listener.Target)),
        _ => false,
    };

    private IEnumerable<string> PileUps(Scene scene)
    {
        var objects = scene.Roots.SelectMany(root => root.SelfAndDescendants(includeInactive: true)).ToList();
        var tweens = Tweens.All.ToLookup(tween => tween.Target);
        // Two kinds of count share one table: how many objects have the same path, and the largest
        // sum of components and tweens on any one of them. An object without tweens gets an empty
        // group from the lookup and adds nothing.
        var counts = objects.CountBy(each => each.Path).Concat(objects.GroupBy(each => $"components and tweens on {each.Path}",
            (name, namesakes) => KeyValuePair.Create(name, namesakes.Max(each => each.Components.Count + tweens[each].Count()))));
        var first = firstCounts.GetOrCreateValue(scene);
        foreach (var (name, count) in counts)
        {
            // TryAdd succeeds only at the first sight of a name and stores that count, which is
            // never raised afterwards, so slow growth adds up. With a first count of 3, 7 still
            // passes and 8 is reported.
            if (!first.TryAdd(name, count) && count > first[name] + MostGrowth)
                yield return $"{count} {name}, up from {first[name]}";
        }
    }
}
