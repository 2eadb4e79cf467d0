namespace Driver;

/// <summary>Raises the alarm, from another thread, when the game is stuck inside one frame.</summary>
public sealed class Watchdog : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly System.Threading.Timer timer;
    private int lastFrame = -1;

    public Watchdog(Action onStuck) => timer = new(_ => Look(onStuck), null, Patience, Patience);

    public void Dispose() => timer.Dispose();

    private void Look(Action onStuck)
    {
        if (Time.Frame == lastFrame && !System.Diagnostics.Debugger.IsAttached)
            onStuck();
        lastFrame = Time.Frame;
    }
}
