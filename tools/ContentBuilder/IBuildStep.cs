namespace ContentBuilder;

/// <summary>Turns one kind of source into packaged files.</summary>
public interface IBuildStep
{
    void Run(BuildContext context);
}
