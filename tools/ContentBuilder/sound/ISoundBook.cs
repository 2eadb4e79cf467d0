namespace ContentBuilder.Sounds;

/// <summary>The clips of one content folder. The build finds every book by itself.</summary>
public interface ISoundBook
{
    IEnumerable<Clip> Clips { get; }
}
