/*
 * Produces the button sprites by crossing colours, icons and the two pressed states. Blank yields
 * the empty pill, round and key faces for each entry of Colours, and WithIcons yields a bare
 * symbol and a round button pair for each entry of Icons.ByName. Suffix gives both the same ending
 * for pressed names, and the canvas size does not change with the state, so the two looks can be
 * swapped in place.
 */
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>
/// The kit's buttons in every colour, with their pressed looks and their icons. Green goes on, red goes back, blue is neutral.
/// </summary>
public sealed class ButtonArt : IArtSource
{
    private const double FaceHeight = 110;

    /// <summary>Room for the outline, the base and the shadow, the same above as below so that the face is centred.</summary>
    private const double Width = 130, Height = 160;

    private static readonly (string Name, Paint Paint)[] Colours =
    [
        ("green", Green), ("red", Red), ("blue", Blue), ("yellow", Yellow), ("purple", Purple), ("orange", Orange), ("white", White),
        ("grey", Grey), ("teal", Steel), ("brass", Brass),
    ];

    /// <summary>
    /// Icons without an entry here fall back to blue in WithIcons, as "gear" does.
    /// </summary>
    private static readonly Dictionary<string, Paint> IconColours = new()
    {
        ["play"] = Green, ["tick"] = Green, ["plus"] = Green, ["back"] = Red, ["close"] = Red, ["cross"] = Red, ["minus"] = Red,
        ["delete"] = Red, ["help"] = Purple, ["warning"] = Orange, ["cart"] = Orange, ["star"] = Yellow, ["heart"] = Red, ["lock"] = Grey,
    };

    public string Set => "Kit";

    public IEnumerable<Sprite> Sprites() =>
    [
        .. Blank(pressed: false), .. Blank(pressed: true), .. WithIcons(),
        Mark("tick", Green), Mark("cross", Red),
    ];

    private static string Suffix(bool pressed) => pressed ? "-pressed" : "";

    private static IEnumerable<Sprite> Blank(bool pressed)
    {
        foreach (var (colour, paint) in Colours)
        {
            var name = colour + Suffix(pressed);
            yield return new($"pill-{name}", 360, Height, Pill(340, FaceHeight, paint, pressed)) { Border = new(70, 0, 70, 0) };
            yield return new($"round-{name}", Width, Height, RoundButton(FaceHeight / 2, paint, pressed)) { Density = 2 };
            // The 110 face leaves 10 at the sides and 25 above and below. With the corner radius
            // of 26 that makes 36 and 51, so the corners fit inside the borders of 42 and 54.
            yield return new($"key-{name}", Width, Height, Pill(FaceHeight, FaceHeight, paint, pressed, radius: 26))
            {
                Border = new(42, 54, 42, 54),
            };
        }
    }

    private static IEnumerable<Sprite> WithIcons()
    {
        // A new entry in Icons.ByName gets its three sprites here without further work, and
        // renaming a key renames them.
        foreach (var name in Icons.ByName.Keys)
        {
            yield return new($"icon-{name}", 90, 90, Icons.Icon(name)) { Density = 2 };
            foreach (var pressed in (bool[])[false, true])
            {
                var button = RoundButton(FaceHeight / 2, IconColours.GetValueOrDefault(name, Blue), pressed, Icons.Icon(name, 58));
                yield return new($"button-{name}{Suffix(pressed)}", Width, Height, button);
            }
        }
    }

    /// <summary>
    /// The shape is scaled before it is painted, so the outline of 7 is not enlarged with it.
    /// </summary>
    private static Sprite Mark(string icon, Paint paint) =>
        new($"mark-{icon}", 220, 220, Icons.ByName[icon].Scaled(2.3).Solid(paint, 7, 6));
}
