/*
 * Turns lists of colours into paints for the rest of Draw, and serves a fixed set of them by name
 * to raw SVG. The public gradient makers end in Gradient, which registers an SVG definition with
 * Definitions and returns a Paint holding a url(#id) reference plus three flat tones. PaintsByName
 * then maps names to those shared paints: NamedDefinition answers a lookup with the definition's
 * text, and NamedPaints feeds the digest in Rasteriser. Unreadable colours and unknown names end
 * in a DrawingException.
 */
using SkiaSharp;

namespace ContentBuilder.Art;

// The palette, and ways to make more paints. A gradient's colour may carry an opacity: "#rrggbbaa".
public static partial class Draw
{
    /// <summary>
    /// Besides being the default outline, this is what Darker mixes towards, so changing it shifts
    /// the dark tone of flat and shaded paints too.
    /// </summary>
    public const string Ink = "#12203a";
    public const string Navy = "#183a5e";
    public const string Ivory = "#fff4dc";

    /// <summary>
    /// Static initialisers run in textual order, so these paints must stay above PaintsByName,
    /// which would otherwise store nulls.
    /// </summary>
    public static readonly Paint Brass = Vertical("#ffe08a", "#f2b33d", "#c27a18");
    /// <summary>
    /// Light and Dark go by position, not brightness: here Light is "#b9731a", the deeper of the
    /// two.
    /// </summary>
    public static readonly Paint BrassIn = Vertical("#b9731a", "#f7c55a");
    public static readonly Paint Steel = Vertical("#4cc0d6", "#2386a5", "#175b7c");
    public static readonly Paint SteelIn = Vertical("#0f3654", "#1d6788");
    public static readonly Paint Cream = Vertical("#fffaf0", "#ffe9bf");
    public static readonly Paint Dark = Vertical("#24507a", "#183a5e");
    public static readonly Paint Sea = Vertical("#5fdcf0", "#1b8fd0", "#12509c");
    public static readonly Paint Sand = Vertical("#f7dd9a", "#d9a95a");
    public static readonly Paint Blue = Vertical("#6cc4ff", "#1d6fe0");
    public static readonly Paint Green = Vertical("#8ee86f", "#23a043");
    public static readonly Paint Purple = Vertical("#d49bff", "#8438d6");
    public static readonly Paint Red = Vertical("#ff8a78", "#dc2f35");
    public static readonly Paint White = Vertical("#ffffff", "#b9c6d6");
    public static readonly Paint Yellow = Vertical("#ffe970", "#f5a814");
    public static readonly Paint Orange = Vertical("#ffbe5c", "#ee6a14");
    public static readonly Paint Pink = Vertical("#ffb3d4", "#e8488f");
    public static readonly Paint Grey = Vertical("#aab8c8", "#62738a");
    public static readonly Paint Iron = Vertical("#66788f", "#2c394f");
    public static readonly Paint Copper = Vertical("#ffb98a", "#d9773c", "#9c4820");
    public static readonly Paint Wood = Vertical("#d9a066", "#94582b");
    /// <summary>
    /// Opacity runs from 0x99 / 255 = 0.6 down to 0, but the flat tones drop it, so all three are
    /// "#ffffff".
    /// </summary>
    public static readonly Paint Gloss = Vertical("#ffffff99", "#ffffff00");
    public static readonly Paint Room = Gradient("radialGradient", """cx=".5" cy=".42" r=".75" """, ["#25608c", "#0d1c36"]);

    /// <summary>What raw SVG may name without defining it, as in url(#brass).</summary>
    private static readonly Dictionary<string, Paint> PaintsByName = new(StringComparer.OrdinalIgnoreCase)
    {
        ["brass"] = Brass, ["brassIn"] = BrassIn, ["steel"] = Steel, ["steelIn"] = SteelIn, ["cream"] = Cream, ["dark"] = Dark,
        ["sea"] = Sea, ["sand"] = Sand, ["blue"] = Blue, ["green"] = Green, ["purple"] = Purple, ["red"] = Red, ["white"] = White,
        ["yellow"] = Yellow, ["orange"] = Orange, ["pink"] = Pink, ["grey"] = Grey, ["iron"] = Iron, ["copper"] = Copper,
        ["wood"] = Wood, ["gloss"] = Gloss, ["room"] = Room, ["glow"] = Radial("#fff6b8f2", "#ffd84a00"),
    };

    /// <summary>
    /// Each entry prints as its name and url(#id), so Rasteriser's digest changes when a name is
    /// added or a paint gets another id.
    /// </summary>
    internal static string NamedPaints => string.Concat(PaintsByName);

    public static Paint Vertical(params string[] colours) => Gradient("linearGradient", """x1="0" y1="0" x2="0" y2="1" """, colours);

    public static Paint Horizontal(params string[] colours) => Gradient("linearGradient", """x1="0" y1="0" x2="1" y2="0" """, colours);

    /// <summary>From the middle outwards.</summary>
    public static Paint Radial(params string[] colours) => Gradient("radialGradient", "", colours);

    /// <summary>One colour, lit from above.</summary>
    public static Paint Shaded(string colour) => Vertical(Lighter(colour), colour, Darker(colour));

    /// <summary>A paint's tones as they lie on a sphere.</summary>
    public static Paint Ball(Paint paint) =>
        Gradient("radialGradient", """cx=".38" cy=".3" r=".8" """, [paint.Light, paint.Mid, paint.Dark]);

    public static string Lighter(string colour, double amount = 0.35) => Mix(colour, "#ffffff", amount);

    /// <summary>
    /// Heads for Ink rather than black, so shadows turn bluish: "#ffffff" gives "#c4c7ce".
    /// </summary>
    public static string Darker(string colour, double amount = 0.25) => Mix(colour, Ink, amount);

    /// <summary>
    /// An amount of 0 gives the first colour and 1 the second. Any opacity in either is lost, as
    /// Paint.Hex writes only red, green and blue.
    /// </summary>
    public static string Mix(string from, string to, double amount = 0.5)
    {
        var (start, end) = (ParseColour(from), ParseColour(to));
        // The clamp keeps the cast from wrapping when the amount lies outside 0 to 1. Halves round
        // to even: 0 and 255 at 0.5 give 127.5, hence 128.
        byte Between(byte a, byte b) => (byte)Math.Clamp(Math.Round(a + (b - a) * amount), 0, byte.MaxValue);
        return Paint.Hex(new SKColor(Between(start.Red, end.Red), Between(start.Green, end.Green), Between(start.Blue, end.Blue)));
    }

    /// <summary>A gradient's colour with an opacity.</summary>
    public static string Alpha(string colour, double opacity) =>
        $"{Paint.Hex(ParseColour(colour))}{(byte)Math.Round(opacity * byte.MaxValue):x2}";

    internal static string NamedDefinition(string id)
    {
        // This filter is not part of NamedPaints, so after editing it raise Rasteriser's Revision
        // to have cached images redrawn.
        if (id == "soft")
            return """<filter id="soft" x="-30%" y="-30%" width="160%" height="160%"><feGaussianBlur stdDeviation="9"/></filter>""";
        if (!PaintsByName.TryGetValue(id, out var paint))
            throw new DrawingException($"nothing defines #{id}");
        // Cuts the generated id out of "url(#id)" and puts the requested name in its place, spelt
        // as the caller wrote it, because the lookup ignores case but SVG references do not.
        return Definitions.UsedBy(paint.Svg).Replace(paint.Svg["url(#".Length..^1], id);
    }

    private static Paint Gradient(string tag, string attributes, string[] colours)
    {
        var parsed = Array.ConvertAll(colours, ParseColour);
        // Stops are spread evenly: three colours fall at 0, 0.5 and 1. The minimum divisor of 1
        // puts a single colour at 0 instead of dividing by zero.
        var stops = parsed.Select((colour, i) =>
            $"""<stop offset="{i / Math.Max(1.0, parsed.Length - 1):0.###}" """
            + $"""stop-color="{Paint.Hex(colour)}" stop-opacity="{colour.Alpha / 255.0:0.###}"/>""");
        // With an odd count both indices meet on the central colour; with an even count the two
        // central ones are blended, as 0 and 1 are for two colours. At least one colour is
        // required.
        var middle = Mix(colours[(colours.Length - 1) / 2], colours[colours.Length / 2]);
        return new Paint($"url(#{Definitions.Add(tag, attributes, string.Concat(stops))})", Paint.Hex(parsed[0]), middle,
            Paint.Hex(parsed[^1]));
    }

    // Skia expects the opacity first; SVG has it last.
    private static SKColor ParseColour(string colour) =>
        SKColor.TryParse(colour.Length == "#rrggbbaa".Length ? colour[^2..] + colour[1..^2] : colour, out var parsed)
            ? parsed
            : throw new DrawingException($"\"{colour}\" is not a colour");
}
