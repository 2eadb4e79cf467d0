using System.CommandLine;

namespace Driver;

/// <summary>A command of the driver. Every subclass is found without being listed, and adds its own options in its constructor.</summary>
public abstract class DriverCommand(string name, string description) : Command(name, description)
{
    /// <summary>Whether its cases must have the machine to themselves.</summary>
    public virtual bool RunsAlone => false;

    /// <summary>
    /// The runs that these arguments ask for; the same in every process. The catalogue and the packaged files can be read here,
    /// but no scene runs. Throws <see cref="UsageException"/> for arguments that name nothing.
    /// </summary>
    public abstract IEnumerable<Case> Cases(ParseResult arguments);
}
