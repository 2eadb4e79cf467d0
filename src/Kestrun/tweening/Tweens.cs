/*
 * Keeps a started tween in two lists: Running, which Update goes through, and its target's
 * RunningTweens, by which one object's tweens are found. Nothing moves until Update is called.
 * Stopping a tween marks it as over and takes it off its target's list at once, but it stays in
 * Running until the next Update clears it out.
 */
namespace Kestrun.Tweening;

/// <summary>
/// Starts, pauses and stops tweens. When a move-to, scale-to or rotate-to begins it replaces a running one of its kind on
/// that object; move-by and rotate-by add up, except that a repeating one replaces a repeating one.
/// </summary>
public static class Tweens
{
    private static readonly List<Tween> Running = [];

    /// <summary>
    /// Leaves out stopped tweens that still linger in Running. The query is lazy, so starting a
    /// tween while going through it throws.
    /// </summary>
    public static IEnumerable<Tween> All => Running.Where(tween => !tween.IsOver);

    public static Tween MoveTo(SceneObject target, TweenOptions options) => Start(new MoveToTween(target, options));

    public static Tween MoveBy(SceneObject target, TweenOptions options) => Start(new MoveByTween(target, options));

    public static Tween ScaleTo(SceneObject target, TweenOptions options) => Start(new ScaleToTween(target, options));

    public static Tween RotateTo(SceneObject target, TweenOptions options) => Start(new RotateToTween(target, options));

    /// <summary>The amounts are whole turns: 0.25 is a right angle.</summary>
    public static Tween RotateBy(SceneObject target, TweenOptions options) => Start(new RotateByTween(target, options));

    public static Tween ShakeRotation(SceneObject target, TweenOptions options) => Start(new ShakeRotationTween(target, options));

    public static Tween ShakePosition(SceneObject target, TweenOptions options) => Start(new ShakePositionTween(target, options));

    public static Tween Value(SceneObject target, float from, float to, Action<float>? report, TweenOptions options) =>
        Start(new ValueTween(target, from, to, report, options));

    /// <summary>
    /// Tweens that are paused or still waiting out their delay count too.
    /// </summary>
    public static bool IsTweening(SceneObject target) => target.RunningTweens is { Count: > 0 };

    public static void Pause(SceneObject target, bool includeChildren = false) =>
        Visit(target, includeChildren, static tween => tween.IsPaused = true);

    public static void Resume(SceneObject target, bool includeChildren = false) =>
        Visit(target, includeChildren, static tween => tween.IsPaused = false);

    public static void Stop(SceneObject target, bool includeChildren = false) =>
        Visit(target, includeChildren, static tween => tween.Stop());

    /// <summary>Pauses the tweens that exist now; those started later run.</summary>
    public static void PauseAll() => Running.ForEach(static tween => tween.IsPaused = true);

    public static void ResumeAll() => Running.ForEach(static tween => tween.IsPaused = false);

    public static void StopAll() => Running.ForEach(static tween => tween.Stop());

    internal static void Update()
    {
        // The count is taken beforehand, so tweens that a callback starts wait for the next round.
        // Nothing may leave Running inside the loop, or the indexes would shift; Stop only marks.
        for (int index = 0, count = Running.Count; index < count; index++)
            Log.Guard(static tween => tween.Update(), Running[index]);
        Running.RemoveAll(static tween => tween.IsOver);
    }

    private static Tween Start(Tween tween)
    {
        (tween.Target.RunningTweens ??= []).Add(tween);
        Running.Add(tween);
        // For a destroyed object the caller still gets a tween, but one that is already over and
        // never applies.
        if (tween.Target.IsDestroyed)
            tween.Stop();
        return tween;
    }

    private static void Visit(SceneObject target, bool includeChildren, Action<Tween> visit)
    {
        // Goes backwards because Stop removes the visited tween from this very list; going
        // forwards would skip the one after it.
        for (var index = (target.RunningTweens?.Count ?? 0) - 1; index >= 0; index--)
            visit(target.RunningTweens![index]);
        for (var index = 0; includeChildren && index < target.Children.Count; index++)
            Visit(target.Children[index], includeChildren, visit);
    }
}
