using System.Text.Json;
using System.Text.RegularExpressions;

namespace ContentBuilder.Art;

/// <summary>
/// Creatures and things by name: our own pictures first, then the npm library's, which is read only when a sprite has to be
/// drawn.
/// </summary>
public static partial class PictureLibrary
{
    /// <summary>The side of the square that every picture is drawn in.</summary>
    public const double Side = 128;

    /// <summary>Some of the library's pictures have stray drawings outside their square.</summary>
    private static readonly Shape Square = Draw.Box(Side, Side, 0, Side / 2, Side / 2);

    private static readonly Lazy<JsonElement> Library = new(() =>
        JsonElement.Parse(File.ReadAllBytes(NpmPackages.PathOf("@iconify-json/noto/icons.json"))));
    private static readonly Lazy<Dictionary<string, Lazy<string>>> Own = new(FindOwn);

    /// <summary>Defines a picture, and answers its id.</summary>
    public static string Define(string name, Recolour? recolour = null)
    {
        var own = Own.Value.GetValueOrDefault(name)?.Value;
        return Definitions.Add($"picture {name} {recolour?.Recipe} {own}", id =>
        {
            // An own picture takes its gradients with it, so that they are recoloured too.
            var body = WithUniqueIds(own is null ? LibraryBody(name) : $"<defs>{Definitions.UsedBy(own)}</defs>{own}", id);
            return $"""<g id="{id}">{recolour?.Apply(body) ?? body}</g>""";
        });
    }

    private static Dictionary<string, Lazy<string>> FindOwn()
    {
        var pictures = new Dictionary<string, Lazy<string>>();
        foreach (var source in BuildContext.Discover<IPictureSource>())
        {
            foreach (var (name, draw) in source.Pictures())
            {
                if (!pictures.TryAdd(name, new Lazy<string>(draw)))
                    throw new ContentException($"{source.GetType().Name}.cs", name, "there is already a picture of that name");
            }
        }

        return pictures;
    }

    private static string LibraryBody(string name)
    {
        if (Library.Value.GetProperty("icons").TryGetProperty(name, out var icon))
            return Square.Clip(icon.GetProperty("body").GetString()!);
        if (Library.Value.GetProperty("aliases").TryGetProperty(name, out var alias))
            return LibraryBody(alias.GetProperty("parent").GetString()!);
        throw new DrawingException($"there is no picture \"{name}\"");
    }

    private static string WithUniqueIds(string body, string prefix)
    {
        var local = IdUse().Matches(body).Where(use => use.Groups[1].Value.StartsWith("id")).Select(use => use.Groups[2].Value).ToHashSet();
        return IdUse().Replace(body, use => local.Contains(use.Groups[2].Value) ? $"{use.Groups[1]}{prefix}-{use.Groups[2]}" : use.Value);
    }

    [GeneratedRegex("""(\bid=["']|url\(#|href=["']#)([\w.-]+)""")]
    private static partial Regex IdUse();
}
