namespace Kestrun;

/// <summary>A load or unload that completes in a later frame.</summary>
public sealed class LoadOperation
{
    /// <summary>The progress of a load that is ready and only waits to be activated.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly Action finish;

    internal LoadOperation(Action finish) => this.finish = finish;

    public event Action? Completed;

    /// <summary>While false, the operation stops at <see cref="ReadyProgress"/>.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; private set; }
    public bool IsReady => Progress >= ReadyProgress;
    public bool IsDone { get; private set; }

    internal void Advance()
    {
        Progress = ReadyProgress;
        if (!AllowActivation)
            return;
        Log.Guard(finish);
        (Progress, IsDone) = (1, true);
        Log.Guard(Completed);
    }
}
