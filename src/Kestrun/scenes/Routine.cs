/*
 * Steps an iterator across frames. Start runs it at once to its first yield; ResumeAll then adds
 * frame time to the current wait and steps on once its duration and condition are met. Ending or
 * stopping takes it off the shared running list.
 */
namespace Kestrun;

/// <summary>Work spread over frames, written as an iterator that yields what it waits for.</summary>
public sealed class Routine
{
    private const float Tolerance = 1e-4f;

    private static readonly ActiveList<Routine> Running = new();

    private readonly IEnumerator<Wait> steps;
    private float waited;
    private int lastStepFrame;

    internal Routine(IEnumerable<Wait> steps) => this.steps = steps.GetEnumerator();

    public bool IsRunning { get; private set; }

    public void Stop()
    {
        if (IsRunning)
            Running.Remove(this);
        IsRunning = false;
    }

    internal static void ResumeAll() => Running.ForEach(static routine => routine.Resume());

    internal void Start()
    {
        IsRunning = true;
        Running.Add(this);
        Log.Guard(static routine => routine.Step(), this);
    }

    private void Resume()
    {
        // A routine that already stepped this frame waits for the next before time counts.
        if (lastStepFrame == Time.Frame)
            return;
        var wait = steps.Current;
        waited += wait.InRealTime ? Time.UnscaledDelta : Time.Delta;
        // For a Duration of 0.5, about 0.4999 is enough; a missing condition counts as met.
        if (waited >= wait.Duration - Tolerance && wait.Condition?.Invoke() != false)
            Step();
    }

    private void Step()
    {
        (waited, lastStepFrame) = (0, Time.Frame);
        if (!steps.MoveNext())
            Stop();
    }
}
