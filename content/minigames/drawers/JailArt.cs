/*
 * Draws the bars, rail and padlock of the jail, and every key from a single outline. Sprites
 * passes each name in DrawersKeysConfig.AllKeys to Forms, which reads the bow and teeth from the
 * name, has Key build the shape, and paints it in five ways.
 */
using Welmora.Minigames.Drawers;
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art.Drawers;

/// <summary>The jail's bars and padlock, and every key in its five forms. A key's name is its bow and its number of teeth.</summary>
public sealed class JailArt : IArtSource
{
    private const double KeyWidth = 280, KeyHeight = 170;
    private const string Lit = DrawersKeysConfig.LightSuffix;

    /// <summary>
    /// The keys of this table are the middle part of the key names, so a name with any other bow
    /// throws.
    /// </summary>
    private static readonly Dictionary<string, Shape> Bows = new()
    {
        ["Circular"] = Circle(48),
        ["Clover"] = Circle(27, -26) + Circle(27, 8, -30) + Circle(27, 8, 30) + Circle(26),
        ["Lobular"] = Circle(30, -18, -24) + Circle(30, -18, 24) + Polygon((-4, -50), (56, 0), (-4, 50), (-24, 0)),
        ["Rhomb"] = Polygon((-48, 0), (0, -50), (48, 0), (0, 50)).Grown(5),
    };

    public string Set => "DrawersJail";

    /// <summary>
    /// The bars are drawn 200 high in a sprite of 134, so their rounded ends fall outside and only
    /// straight sides show.
    /// </summary>
    public IEnumerable<Sprite> Sprites() =>
    [
        new("bar", 44, 134, Box(26, 200).Inked(Horizontal("#66788f", "#dfe8f4", "#8496ae", "#2c394f"), 5) + Box(36, 18, 6).Inked(Iron)),
        new($"bar{Lit}", 44, 134,
            Box(42, 200).Fill("#8ee86f", 0.4) + Box(24, 200).Fill(Horizontal("#8ee86f", "#ffffff", "#8ee86f"))
            + Box(36, 18, 6).Fill("#eaffdf")),
        new("rail", 740, 90, Box(700, 46, 12).Solid(Iron, 5, shadow: 5) + Repeat(11, i => Rivet(7, White).At(i * 64 - 320, 0))),
        new("padlock", 420, 460, Padlock()) { Pivot = (0, 70) },
        .. DrawersKeysConfig.AllKeys.SelectMany(Forms),
    ];

    private static string Padlock() =>
        Pipe(Curve("M-96-20V-90A96 96 0 0 1 96-90V-20"), 42, White) + Box(360, 240, 44, 0, 70).Solid(Brass)
        + Box(296, 176, 26, 0, 70).Inset(SteelIn) + Text("?", 140, Green, 14).At(0, 70)
        + Corners(322, 202, Rivet(7, White)).At(0, 70);

    private static IEnumerable<Sprite> Forms(string name)
    {
        // "KeyClover3" gives the bow "Clover" and 3 teeth. The name must therefore end in a single
        // digit, which limits a key to 9 teeth.
        var key = Key(Bows[name["Key".Length..^1]], teeth: name[^1] - '0');
        Sprite[] forms =
        [
            new(name, KeyWidth, KeyHeight, key.Solid(Brass, 5, shadow: 4)),
            new(name + Lit, KeyWidth, KeyHeight, key.Inked(Vertical("#ffffff", "#c6ff9e"), 5).Glowing("#8ee86f", 7)),
            new($"{name}Bevel", KeyWidth, KeyHeight, DrawersArt.Hollow(key.Fill(Ink))),
            new($"Hole{name}", KeyWidth, KeyHeight, Box(276, 160, 20).Fill(Cream) + key.Inked(Vertical(Ink, "#33507a"), 5)),
            new($"Hole{name}{Lit}", KeyWidth, KeyHeight, Box(276, 160, 20).Fill(Ink) + key.Fill("#eaffdf").Glowing("#8ee86f", 7)),
        ];
        // One pivot for all five forms keeps them in register when one replaces another. Its y is
        // negated because the drawing's y runs downwards.
        return forms.Select(form => form with { Pivot = (DrawersNodes.KeyPivot.X, -DrawersNodes.KeyPivot.Y) });
    }

    /// <summary>
    /// Teeth are added from the tip inwards, at x = 98, 62, 26 and so on. The hole is cut last,
    /// since a later union would fill it again.
    /// </summary>
    private static Shape Key(Shape bow, int teeth) =>
        Enumerable.Range(0, teeth)
            .Aggregate(bow.At(-60, 0) + Box(150, 24, 8, 36), (key, i) => key + Box(20, 54, 5, 98 - i * 36, 24)) - Circle(14, -62);
}
