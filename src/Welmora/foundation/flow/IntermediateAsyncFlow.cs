namespace Welmora.Foundation;

/// <summary>One link of a step list written as a chain: <c>Execute(first).Then(second).Finish(done)</c>.</summary>
public sealed class IntermediateAsyncFlow : BaseAsyncFlow
{
    public IntermediateAsyncFlow(CallQueue callQueue, FlowAction action)
    {
        this.callQueue = callQueue;
        AddToQueue(action);
    }

    public IntermediateAsyncFlow Then(FlowAction action) => new(callQueue, action);

    public void Finish(Action? action)
    {
        AddToQueue(_ => action.Fire());
        RecursiveCall();
    }
}
