namespace Welmora.Foundation;

/// <summary>Acts on every tween of the game at once. With <c>debug</c>, each is logged first.</summary>
public static class TweenExtension
{
    public static void Pause(bool debug = false) => Sweep(Tweens.PauseAll, debug);

    public static void Resume(bool debug = false) => Sweep(Tweens.ResumeAll, debug);

    public static void Stop(bool debug = false) => Sweep(Tweens.StopAll, debug);

    private static void Sweep(Action sweep, bool debug)
    {
        if (debug)
            Tweens.All.ForEach(tween => Log.Info($"tweens[i] {tween.GetType().Name}, {tween.Target}"));
        sweep();
    }
}
