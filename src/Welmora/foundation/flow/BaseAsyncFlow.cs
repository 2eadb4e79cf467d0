namespace Welmora.Foundation;

/// <summary>A queue of steps, each started when the one before it says that it is done.</summary>
public abstract class BaseAsyncFlow
{
    protected CallQueue callQueue = new();

    /// <summary>One step. It calls <paramref name="action"/> when its work is done; if it never does, the flow ends there.</summary>
    public delegate void FlowAction(Action action);

    public BaseAsyncFlow AddToQueue(FlowAction action)
    {
        callQueue.Enqueue(action);
        return this;
    }

    protected void RecursiveCall()
    {
        if (callQueue.TryDequeue(out var step))
            step(RecursiveCall);
    }

    public sealed class CallQueue(params IEnumerable<FlowAction> steps) : Queue<FlowAction>(steps);
}
