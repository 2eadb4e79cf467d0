/*
 * Builds the shop's sprites around a centre origin, from parts that carry their own outlines.
 * Sprites lists the finished pieces, and Stall stacks its parts from the back wall forward to the
 * till, which hides the shopkeeper's lower body. TillLamps serves twice, unlit inside the till and
 * lit as a separate sprite, so both share one layout. The awning and the till take their widths
 * from StallWidth.
 */
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The shop: the stall with its robot shopkeeper, and the goods on its cards.</summary>
public sealed class ShopArt : IArtSource
{
    private const double StallWidth = 500;
    /// <summary>
    /// Must stay odd: the stripes are numbered from -3 to 3 around the centre, and both outer ones
    /// come out red.
    /// </summary>
    private const int Stripes = 7;

    public string Set => "Shop";

    public IEnumerable<Sprite> Sprites() =>
    [
        new("stall", 580, 560, Stall()),
        new("till-lamps", 500, 190, TillLamps(on: true)),
        new("one-life", 280, 250, Heart(2.9)),
        new("two-lives", 320, 250, Heart(2.2).Rotated(-14).At(-62, -18) + Heart(2.4).Rotated(10).At(52, 20)),
        new("price-star", 70, 70, Star(26).Grown(3).Solid(Yellow, 4, 2)),
        Card("card-blue", Blue), Card("card-purple", Purple), Card("card-grey", Grey),
    ];

    private static Sprite Card(string name, Paint paint) =>
        new(name, 220, 220, Box(190, 180, 40, 0, 10).Solid(Darker(paint.Dark, 0.3), 6, 4) + Box(190, 180, 40).Solid(paint, 6, 0))
        {
            // Exceeds the 60 units from the sprite's top edge to the end of the front box's
            // rounding (20 of margin plus a radius of 40), so the corners lie wholly within the
            // border.
            Border = 70,
        };

    /// <summary>
    /// Scaling comes before Solid, so hearts of different sizes keep the same outline width.
    /// </summary>
    private static string Heart(double scale) => Icons.ByName["heart"].Scaled(scale).Solid(Red, 6, 6, gloss: true);

    /// <summary>
    /// Even numbers go left and odd ones right, in rows at -32, 0 and 32; lamp 3 lands at (196, 0).
    /// The lit set matches the stall's unlit one when centred at (0, 186) there.
    /// </summary>
    private static string TillLamps(bool on) => Repeat(6, i => Lamp(9, on).At(i % 2 == 0 ? -196 : 196, (i / 2 - 1) * 32));

    private static string Stall() =>
        Box(StallWidth - 30, 330, 10, 0, -60).Inset(Radial("#3f95c9", "#183a5e"))
        + Shelf().At(-156, -52) + Picture("wrapped-gift", 74).At(-156, -94) + Shelf().At(156, -52) + Picture("gem-stone", 66).At(156, -90)
        + Pipe(Line((232, -220), (232, 100)), 24).Mirrored() + Shopkeeper() + Awning().At(0, -214) + Till().At(0, 166);

    private static string Shelf() => Box(110, 14, 6).Solid(Wood, 4, 4);

    private static string Shopkeeper()
    {
        var arm = Cable(Curve("M62 40Q128 30 122 76"), 20, Grey);
        var bowTie = Polygon((0, 0), (30, -15), (30, 15)).Grown(3).Solid(Red, 3, 0).Mirrored() + Circle(9).Inked(Red, 3);
        return arm.Mirrored() + Box(150, 120, 40, 0, 70).Solid(Steel, 5, 0) + Circle(20, 120, 76).Solid(Brass, 4, 0).Mirrored()
            + RobotHead().At(0, -46) + bowTie.At(0, 36);
    }

    private static string RobotHead()
    {
        var glow = Green.Light;
        var side = Arc(15, -75, 75).At(29, -4).Stroke(glow, 8) + Oval(10, 6, 44, 16).Fill(Pink.Mid, 0.8);
        return Line((0, -60), (0, -84)).Stroke(Ink, 7) + Lamp(11).At(0, -90) + Box(26, 56, 11, 84).Solid(Brass, 4, 0).Mirrored()
            + Box(164, 126, 46).Solid(White, 5, 4) + Box(132, 90, 34).Inset(Vertical("#12203a", "#1d4670"), 4, 4)
            + side.Mirrored() + Curve("M-19 12H19Q17 31 0 31Q-17 31-19 12Z").Fill(glow);
    }

    private static string Awning()
    {
        const double Top = (StallWidth - 50) / Stripes, Bottom = (StallWidth + 44) / Stripes;
        // Stripes are about 64.3 wide at the top and 77.7 at the bottom, so the awning flares; the
        // arc closes each with a rounded scallop.
        Shape Stripe(double at) => Curve($"M{(at - 0.5) * Top:0.#} -50H{(at + 0.5) * Top:0.#}L{(at + 0.5) * Bottom:0.#} 16"
            + $"a{Bottom / 2:0.#} 32 0 0 1 {-Bottom:0.#} 0Z");
        return Repeat(Stripes, i => Stripe(i - Stripes / 2).Solid(i % 2 == 0 ? Red : Cream, 5, 0)).Shadowed(8)
            + Box(StallWidth - 20, 20, 10, 0, -50).Solid(Brass, 5, 0);
    }

    private static string Till() =>
        Box(StallWidth, 170, 18, 0, 10).Solid(Wood, 6, 7) + Box(StallWidth + 36, 28, 14, 0, -72).Solid(Brass, 5, 4)
        + (Box(436, 124, 24).Inset(Dark) + TillLamps(on: false)).At(0, 20);
}
