namespace Welmora.Foundation;

/// <summary>The holder of one state object, which may be missing.</summary>
public class ContainedState<T>(T? innerState) : BaseAsyncObject
    where T : class, new()
{
    public ContainedState()
        : this(new T())
    {
    }

    public virtual T? InnerState { get; set; } = innerState;

    public bool HasState => InnerState is not null;
}
