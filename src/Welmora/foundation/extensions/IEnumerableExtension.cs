namespace Welmora.Foundation;

/// <summary>
/// Loops for fanning an animation out over a collection: delays grow with the index, and the last item carries the callback.
/// </summary>
public static class IEnumerableExtension
{
    public static void ForEach<T>(this IEnumerable<T>? enumeration, Action<T> action) => enumeration.ForEach((item, _, _) => action(item));

    /// <summary>Passes each item and whether it is the last.</summary>
    public static void ForEach<T>(this IEnumerable<T>? enumeration, Action<T, bool> action) =>
        enumeration.ForEach((item, _, isLast) => action(item, isLast));

    /// <summary>Passes each item, its index and whether it is the last.</summary>
    public static void ForEach<T>(this IEnumerable<T>? enumeration, Action<T, int, bool> action)
    {
        T[] items = [.. enumeration ?? []];
        for (var index = 0; index < items.Length; index++)
            action(items[index], index, index == items.Length - 1);
    }

    /// <summary>
    /// Starts an animation on each item, passing its index. Only the last gets the callback; with no items it is called at once.
    /// </summary>
    public static void AnimateEach<T>(this IEnumerable<T> enumeration, Action<T, int, Action?> animate, Action? onCompleted)
    {
        T[] items = [.. enumeration];
        items.ForEach((item, index, isLast) => animate(item, index, isLast ? onCompleted : null));
        if (items.Length == 0)
            onCompleted.Fire();
    }
}
