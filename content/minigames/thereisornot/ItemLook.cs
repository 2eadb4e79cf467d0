using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>
/// What tells one item of a theme from the others, at any angle: a hat that is its alone, and a pairing of colour and marking that
/// is its alone too.
/// </summary>
public sealed record ItemLook(int Number, int Theme)
{
    private const int Markings = 3;

    private static readonly Paint[] Colours =
        [Red, Yellow, Green, Purple, Orange, Vertical("#8fd8ff", "#2b84ee"), Vertical("#ffd0e6", "#ff78b8")];

    // Neighbours differ in outline as well as in colour. Each has its size, and how far it sits down on the head.
    private static readonly (string Picture, double Size, double Sink)[] Hats =
    [
        ("crown", 100, 0), ("top-hat", 104, -2), ("red-apple", 88, -4), ("billed-cap", 108, 8), ("banana", 98, -2), ("ribbon", 98, 4),
        ("soccer-ball", 84, -4), ("womans-hat", 124, 8), ("mushroom", 92, -4), ("graduation-cap", 118, 6), ("soft-ice-cream", 96, -6),
        ("watermelon", 100, -2), ("star", 94, -2), ("umbrella", 98, -6), ("doughnut", 94, 0), ("four-leaf-clover", 92, -4),
        ("wrapped-gift", 82, -4), ("carrot", 100, -4), ("teapot", 102, -2), ("butterfly", 98, -2), ("grapes", 92, -4),
    ];

    public Paint Colour => Colours[(Number + Theme) % Colours.Length];

    /// <summary>Its hat, on a head whose top is at this point.</summary>
    public string Hat(double x, double y, double tilt = 0)
    {
        var (picture, size, sink) = Hats[(Number - 1 + Theme * 5) % Hats.Length];
        var hat = Picture(picture, size);
        return (hat.Outlined(6.5, "#ffffff") + hat.Outlined(3)).At(0, sink - 24).Rotated(tilt).At(x, y);
    }

    /// <summary>A part in its colour and with its marking.</summary>
    public string Coat(Shape part) => part.Fill(Colour) + Marking(part) + part.Solid(Vertical("#ffffff22", "#12203a00", "#12203a33"), 5, 0);

    /// <summary>A fin, a wing or a limb, in its colour alone.</summary>
    public string Limb(Shape part) => part.Solid(Vertical(Colour.Mid, Colour.Dark), 5, 0);

    private string Marking(Shape part) => (Number % Markings) switch
    {
        0 => Repeat(9, stripe => (Box(15, 320, x: (stripe - 4) * 38).Rotated(8) & part).Fill(Darker(Colour.Dark, 0.5))),
        1 => "",
        _ => Repeat(49, spot => (Circle(11, (spot % 7 - 3) * 44 + spot / 7 % 2 * 22, (spot / 7 - 3) * 36 + 4) & part).Fill("#ffffff")),
    };
}
