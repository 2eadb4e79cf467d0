namespace Welmora.Foundation;

/// <summary>Runs a list of steps strictly in order. Make a new one for every list; to hear of the end, add a last step.</summary>
public sealed class AsyncFlow : BaseAsyncFlow
{
    public static AsyncFlow Instantiate() => new();

    public void Execute(FlowAction[] actions)
    {
        callQueue = new CallQueue(actions);
        RecursiveCall();
    }

    /// <summary>Begins the fluent form, which runs when it is finished.</summary>
    public IntermediateAsyncFlow Execute(FlowAction action) => new(callQueue, action);
}
