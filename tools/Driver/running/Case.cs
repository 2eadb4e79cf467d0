namespace Driver;

/// <summary>One run, in a process and a data folder of its own. It passes if its script returns.</summary>
/// <param name="Name">Unique within its command; it selects the case with --case and names its film.</param>
public sealed record Case(string Name, Action<Session> Script)
{
    /// <summary>Adjusts the services that the engine starts with, for a case that needs another seed or device.</summary>
    public Func<HostServices, HostServices> Services { get; init; } = services => services;

    /// <summary>Adjusts the options of the run, for a command whose cases are always run in some way.</summary>
    public Func<RunOptions, RunOptions> Options { get; init; } = options => options;
}
