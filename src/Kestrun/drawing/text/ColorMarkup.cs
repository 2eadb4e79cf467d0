using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Kestrun.Drawing;

/// <summary>Reads the colour tags of a text: &lt;color="red"&gt; or &lt;color=#dc2f35&gt;, up to &lt;/color&gt;.</summary>
internal static partial class ColorMarkup
{
    // Shades that read well on both light and dark panels.
    private static readonly Dictionary<string, Color> NamedColors = new()
    {
        ["red"] = Color.Hex(0xdc2f35),
        ["green"] = Color.Hex(0x23a043),
        ["blue"] = Color.Hex(0x2a7de1),
        ["yellow"] = Color.Hex(0xf2b33d),
        ["orange"] = Color.Hex(0xe8791a),
        ["purple"] = Color.Hex(0x9b4de0),
        ["white"] = Color.White,
        ["black"] = Color.Black,
    };

    [GeneratedRegex("""<color="?(?<value>#[0-9a-fA-F]{6}|[a-z]+)"?>|</color>""")]
    private static partial Regex Tag { get; }

    /// <summary>
    /// A text with tags is read once with the first text of all, as a scene is laid out: the runtime compiles the base library's
    /// collections of colours at their first use, which would otherwise cost the frame that shows the first coloured text in play.
    /// </summary>
    static ColorMarkup() => Parse("""<color="red">.</color><color=#000000>.</color>""");

    /// <summary>A lone half of a surrogate pair, as a cut string may end in, becomes the replacement character.</summary>
    public static List<(Rune Character, Color? Color)> Parse(string text)
    {
        List<(Rune, Color?)> characters = new(text.Length);
        Stack<Color?> open = new([null]);
        for (var index = 0; index < text.Length; index++)
        {
            if (text[index] == '<' && Tag.Match(text, index) is { Success: true } tag && tag.Index == index)
            {
                if (tag.Groups["value"] is { Success: true } value)
                    open.Push(ColorOf(value.Value));
                else if (open.Count > 1)
                    open.Pop();
                index += tag.Length - 1;
            }
            else if (text[index] != '\r')
            {
                Rune.DecodeFromUtf16(text.AsSpan(index), out var character, out var length);
                characters.Add((character, open.Peek()));
                index += length - 1;
            }
        }

        return characters;
    }

    private static Color? ColorOf(string value) =>
        value[0] == '#' ? Color.Hex(int.Parse(value.AsSpan(1), NumberStyles.HexNumber)) : NamedColors.TryGetValue(value,
            out var color) ? color : null;
}
