namespace ContentBuilder.Art;

/// <summary>Adds pictures of our own to the library. Like the library's, each fills the square from (0, 0) to (128, 128).</summary>
public interface IPictureSource
{
    IEnumerable<(string Name, Func<string> Draw)> Pictures();
}
