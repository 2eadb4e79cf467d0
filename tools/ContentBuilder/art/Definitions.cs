using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace ContentBuilder.Art;

/// <summary>
/// The gradients, filters, clips and pictures that fragments refer to. An id is a digest of what it defines, so any
/// fragments combine without clashes, and a fragment's text alone says whether its image is up to date.
/// </summary>
public static partial class Definitions
{
    private const int DigestBytes = 8;

    private static readonly ConcurrentDictionary<string, Func<string, string>> Elements = new();

    /// <summary>Defines an element, and answers its id.</summary>
    public static string Add(string tag, string attributes, string content) =>
        Add($"{tag} {attributes} {content}", id => $"""<{tag} id="{id}" {attributes}>{content}</{tag}>""");

    /// <summary>Defines an element that is only written, from its id, when a sprite has to be drawn.</summary>
    public static string Add(string recipe, Func<string, string> write)
    {
        var id = $"def-{Digest(recipe)}";
        Elements.TryAdd(id, write);
        return id;
    }

    /// <summary>Every definition that a fragment needs, directly or through another.</summary>
    public static string UsedBy(string svg)
    {
        var written = new StringBuilder();
        var seen = new HashSet<string>();
        var pending = new Queue<string>([svg]);
        while (pending.TryDequeue(out var text))
        {
            foreach (var id in Reference().Matches(text).Select(match => match.Groups[1].Value).Where(seen.Add))
            {
                if (text.Contains($"id=\"{id}\"") || text.Contains($"id='{id}'"))
                    continue;
                var element = Elements.TryGetValue(id, out var write) ? write(id) : Draw.NamedDefinition(id);
                written.Append(element);
                pending.Enqueue(element);
            }
        }

        return written.ToString();
    }

    public static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, DigestBytes);

    [GeneratedRegex("""(?:url\(|href=["'])#([\w.-]+)""")]
    private static partial Regex Reference();
}
