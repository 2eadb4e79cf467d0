/*
 * Draws the menu's sprites from tables: Groups gives the player cards, Ages the age keys and
 * PlayerPaints the coloured parts. Table positions turn into sprite names counted from 1, so
 * reordering Groups or Ages changes which picture a name stands for. Card, AgeKey, Dial and
 * BackButton each draw one kind of part, and the concentration key and button reuse the age key
 * and the dial with a brain on them.
 */
using Welmora.Party;
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The cards for the number of players, and the parts of the player editor.</summary>
public sealed class MenuArt : IArtSource
{
    private const double CardWidth = 320, CardHeight = 500;

    /// <summary>
    /// Matched to Groups by position. A further group without a paint here would throw an
    /// IndexOutOfRangeException in Card.
    /// </summary>
    private static readonly Paint[] CardPaints = [Blue, Green, Yellow, Red, Purple];

    /// <summary>Who is on each card, from the back row to the front.</summary>
    private static readonly (string Face, double Size, double X, double Y)[][] Groups =
    [
        [("boy-medium-light-skin-tone", 190, 0, 0)],
        [("girl-medium-dark-skin-tone", 146, -58, -28), ("boy-medium-light-skin-tone", 146, 58, 36)],
        [("woman-light-skin-tone", 132, 0, -54), ("girl-medium-dark-skin-tone", 124, -64, 54), ("boy-medium-light-skin-tone", 124, 64, 54)],
        [
            ("woman-light-skin-tone", 122, -60, -54), ("man-dark-skin-tone", 122, 60, -54),
            ("girl-medium-dark-skin-tone", 116, -60, 58), ("boy-medium-light-skin-tone", 116, 60, 58),
        ],
        [
            ("woman-light-skin-tone", 104, -76, -70), ("man-dark-skin-tone", 104, 76, -70),
            ("old-woman-medium-light-skin-tone", 108, 0, -4),
            ("girl-medium-dark-skin-tone", 100, -76, 72), ("boy-medium-light-skin-tone", 100, 76, 72),
        ],
    ];

    private static readonly (string Face, Paint Paint)[] Ages =
    [
        ("child-light-skin-tone", Green), ("girl-medium-dark-skin-tone", Blue), ("boy-medium-light-skin-tone", Purple),
        ("person-medium-skin-tone", Pink), ("woman-light-skin-tone", Orange), ("old-man-medium-light-skin-tone", Red),
    ];

    /// <summary>
    /// Each entry leads to six sprites, three parts lit and unlit. The enum member's name becomes
    /// part of the sprite name, as in TabBlueOn, so renaming a member renames its sprites.
    /// </summary>
    private static readonly Dictionary<PlayerColor, Paint> PlayerPaints = new()
    {
        [PlayerColor.Blue] = Blue, [PlayerColor.Green] = Green, [PlayerColor.Purple] = Purple,
        [PlayerColor.Red] = Red, [PlayerColor.White] = White, [PlayerColor.Yellow] = Yellow,
    };

    public string Set => "Menu";

    public IEnumerable<Sprite> Sprites() =>
    [
        .. Groups.Select((_, index) => new Sprite($"players{index + 1}", CardWidth + 50, CardHeight + 170, Card(index))),
        .. BackButton("ButtonBack", "back"),
        .. BackButton("ButtonCancel", "close"),
        .. PlayerPaints.SelectMany(colour => ColourParts(colour.Key, colour.Value)),
        .. Ages.Select((age, index) => new Sprite($"age{index + 1}", 340, 230, AgeKey(310, 170, age.Face, age.Paint))),
        new("concentration", 830, 210, AgeKey(800, 150, "brain", Steel)),
        new("ButtonAge", 220, 220, Dial()),
        new("ConcentrationModeButton", 220, 220, Dial() + Picture("brain", 118).Outlined(3)),
        new("handle", 100, 150, Box(64, 112, 26).Solid(Red, 6, shadow: 5, gloss: true)
            + Repeat(3, i => Box(32, 7, 3, 0, i * 17 - 14).Fill(Ink, 0.55))),
    ];

    /// <summary>
    /// Takes the index from zero and prints it plus one on the badge. The badge is centred at y
    /// -236 with radius 82, so it rises to -318; the 170 added to the canvas height puts the top
    /// edge at -335 and keeps it whole.
    /// </summary>
    private static string Card(int index)
    {
        var paint = CardPaints[index];
        var window = Box(CardWidth - 52, 290, 26, 0, -10);
        // Twelve rays of 15 degrees with equal gaps. The radius of 300 exceeds the distance to the
        // window's furthest corner, about 205, so the clip to the window hides the outer ends.
        var rays = Repeat(12, ray => Sector(300, ray * 30, ray * 30 + 15).Fill("#fff", 0.35));
        // Joined in table order, so a later face covers an earlier one.
        var faces = string.Concat(Groups[index].Select(one => Picture(one.Face, one.Size).Outlined(4).Shadowed(5, 0.3).At(one.X, one.Y)));
        // The first box, darker and 12 lower, shows below the card as its thickness. The badge
        // comes last to lie over the card's top edge.
        return Box(CardWidth, CardHeight, 46, 0, 12).Solid(Darker(paint.Dark, 0.3), 6, shadow: 10)
            + Box(CardWidth, CardHeight, 46).Solid(paint, 6, shadow: 0)
            + window.Inset(Radial("#fffaf0", Lighter(paint.Light, 0.45))) + window.Clip(rays + faces.At(0, -2))
            + Corners(CardWidth - 56, CardHeight - 56, Rivet())
            + (Ring(82, 18, face: Dark, rivets: 8, shadow: 6) + Text($"{index + 1}", 112)).At(0, -CardHeight / 2 + 14);
    }

    /// <summary>
    /// The ring is the same in both states and only the button inside changes. The cast to bool[]
    /// is needed because a collection expression has no type of its own to query.
    /// </summary>
    private static IEnumerable<Sprite> BackButton(string name, string icon) =>
        from pressed in (bool[])[false, true]
        select new Sprite($"{name}_{(pressed ? "Pressed" : "Released")}", 220, 220,
            Ring(90, 17, face: SteelIn, shadow: 7) + RoundButton(63, Red, pressed, Icons.Icon(icon, 70)).At(0, -5));

    private static IEnumerable<Sprite> ColourParts(PlayerColor colour, Paint paint)
    {
        foreach (var on in (bool[])[true, false])
        {
            var suffix = $"{colour}{(on ? "On" : "Off")}";
            // The unlit tab keeps its hue but uses darkened tones and loses the gloss.
            var tab = Box(330, 84, 30)
                .Solid(on ? paint : Vertical(Darker(paint.Mid, 0.45), Darker(paint.Dark, 0.6)), 6, shadow: 5, gloss: on);
            yield return new($"Tab{suffix}", 360, 120, tab + Rivet(7).At(140, 0).Mirrored());
            yield return new($"Beacon{suffix}", 220, 220, Ring(58, 15, face: SteelIn, rivets: 8, shadow: 4) + Lamp(35, on, paint));
            // The four lamps sit 64 apart about the centre, at y -96, -32, 32 and 96.
            yield return new($"Lamps{suffix}", 130, 330, Box(62, 262, 31).Inset(SteelIn, 4)
                + Repeat(4, i => Lamp(19, on, paint).At(0, i * 64 - 96)));
        }
    }

    private static string AgeKey(double width, double height, string picture, Paint paint)
    {
        var porthole = Circle(56).Inset(Cream, 5) + Picture(picture, 92);
        // The porthole stays 74 from the left end whatever the width: x is -81 on an age key of
        // 310 and -326 on the concentration key of 800.
        return Pill(width, height, paint, label: porthole.At(74 - width / 2, 0), radius: 40);
    }

    private static string Dial() => Ring(98, 18, face: Radial("#6fd6ea", "#1d6f9a"), shadow: 5);
}
