/*
 * Decides when components get their frame hooks. A newly active component waits in a queue until
 * its first frame has run, and then joins the lists for the hooks its type overrides; deactivating
 * it takes it off them. Each pass over a list drains that queue first. Work put off to the end of
 * the frame sits in a second queue until FinishDestruction runs it.
 */
using System.Reflection;

namespace Kestrun;

/// <summary>Keeps the lists of components that the frame loop calls, and the work that waits for the end of the frame.</summary>
internal static class Lifecycle
{
    private static readonly Queue<Component> AwaitingFirstFrame = [];
    private static readonly Queue<Action> FrameEnd = [];
    private static readonly ActiveList<Component> FixedUpdating = new();
    private static readonly ActiveList<Component> Updating = new();
    private static readonly ActiveList<Component> LateUpdating = new();
    private static readonly Dictionary<Type, ActiveList<Component>[]> ListsByType = [];

    public static void Enlist(Component component, bool hadFirstFrame)
    {
        if (!hadFirstFrame)
        {
            // A component switched off and on before its first frame can stand here twice;
            // RunFirstFrame passes over an entry that is inactive or has already had its turn.
            AwaitingFirstFrame.Enqueue(component);
            return;
        }

        foreach (var list in ListsFor(component.GetType()))
            list.Add(component);
    }

    public static void Withdraw(Component component)
    {
        foreach (var list in ListsFor(component.GetType()))
            list.Remove(component);
    }

    public static void AtFrameEnd(Action action) => FrameEnd.Enqueue(action);

    public static void RunFirstFrames()
    {
        while (AwaitingFirstFrame.TryDequeue(out var component))
            component.RunFirstFrame();
    }

    public static void RunFixedUpdates() => Run(FixedUpdating, static component => component.OnFixedUpdate());

    public static void RunUpdates() => Run(Updating, static component => component.OnUpdate());

    public static void RunLateUpdates() => Run(LateUpdating, static component => component.OnLateUpdate());

    public static void FinishDestruction()
    {
        // Actions queued by a running action are still taken in this call.
        while (FrameEnd.TryDequeue(out var action))
            Log.Guard(action);
    }

    private static void Run(ActiveList<Component> list, Action<Component> hook)
    {
        RunFirstFrames();
        list.ForEach(hook);
    }

    // Most components have no per-frame work, so only those that override a hook are put on its list.
    private static ActiveList<Component>[] ListsFor(Type type)
    {
        if (ListsByType.TryGetValue(type, out var lists))
            return lists;
        (string Hook, ActiveList<Component> List)[] all =
        [
            (nameof(Component.OnFixedUpdate), FixedUpdating),
            (nameof(Component.OnUpdate), Updating),
            (nameof(Component.OnLateUpdate), LateUpdating),
        ];
        // Kept per type, so later lookups need no reflection. A type that overrides OnUpdate alone
        // gets just Updating; one that overrides no hook gets an empty array.
        return ListsByType[type] = [.. all.Where(entry => Overrides(type, entry.Hook)).Select(entry => entry.List)];
    }

    /// <summary>
    /// GetMethod finds the most derived version, so the declaring type is Component when nothing
    /// overrides the hook.
    /// </summary>
    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
