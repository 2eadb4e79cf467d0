/*
 * Draws four alphabets of 24 symbols each, a clock for every alphabet, and one figure for each
 * pair of type and colour. Letters and pen strokes become shapes that Carved outlines and fills,
 * while icons are ready pictures that are lightened. Alphabet then turns each symbol into a plain
 * and a lit sprite. Sprite and set names come from TheCodeChanquestBroker. A symbol's number is
 * its place in its list, so reordering a list changes which picture a number shows.
 */
using Welmora.Minigames.TheCode;
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>TheCode's four alphabets and its figures. The symbols are pale, so that the game can paint them green and red.</summary>
public sealed class TheCodeSymbolArt : IArtSource
{
    /// <summary>
    /// Side of a symbol's sprite; the glow behind a lit symbol is sized from it too.
    /// </summary>
    private const double Size = 250;
    private const string Letters24 = "ABCDEFGHJKLMNOPRSTUVWXYZ";

    private static readonly Paint Chalk = Vertical("#ffffff", "#fffaf0", "#ffe9bf");

    /// <summary>
    /// Names of pictures, looked up by Picture. Their order gives the symbol numbers, so teddy-bear
    /// is 1 and airplane is 24.
    /// </summary>
    private static readonly string[] Icons =
    [
        "teddy-bear", "cat-face", "red-apple", "banana", "anchor", "key", "bell", "mushroom", "butterfly", "automobile", "crown",
        "tropical-fish", "house", "guitar", "ice-cream", "sailboat", "t-shirt", "scissors", "light-bulb", "carrot", "turtle",
        "rabbit-face", "cactus", "airplane",
    ];

    // Pen strokes, on a grid from 0 to 10.
    private static readonly string[] Asian =
    [
        "M5 0V9.5M.5 3.5V9.5H9.5V3.5", "M1.6 0V5Q1.6 8 .3 10M5.2 1V8.5M9 0V10", "M.3 3H9.7M5 0V10M5 3Q3.5 6.5 .3 8.5M5 3Q6.5 6.5 9.7 8.5",
        "M5 0V3.5Q5 8 .5 10M5 4Q6 8.5 9.6 10M1 2.2L1.8 4.6M9.2 2L8 4.4",
        "M5 0V9Q5 10 3.6 9.8M.3 3.4H2.8Q2.4 6.6 .2 8.4M9.4 2L6.6 4.4M5.4 3Q6.6 7 9.8 8.6",
        "M2 0H8V10H2ZM2 5H8", "M2.6 0V6Q2.6 8.6 .8 10M2.6 0H8.4V9Q8.4 10 7 10M2.6 3.2H8.4M2.6 6.4H8.4", "M5 0Q5 7 .3 10M5 2.6Q6 8 9.7 10",
        "M5 0V10M.6 2.6H9.4V6.8H.6Z", "M.5 .5H9.5V9.5H.5ZM5 .5V9.5M.5 5H9.5", "M1 .4H9M1.8 5H8.2M.2 9.6H9.8M5 .4V9.6",
        "M1.2 .4H8.8M.3 4.2H9.7M5 .4Q5 8 .5 10M5.2 5Q6.4 8.6 9.6 10", "M0 3.2H10M4.2 0L2.2 6.2L8.8 10M7.4 3.2Q6.8 8.6 1 10",
        "M1.8 .3H8.2L5.2 3V9Q5.2 10 3.4 9.8M.2 5.6H9.8", "M.8 3H9Q9 10 6.4 9.8M4.6 0Q4.8 7 .6 10",
        "M8.4 0Q5 1.2 1.6 1.2M1.4 4H8.6M.2 6.9H9.8M5 1V9Q5 10.2 3.2 10", "M5 0V9Q5 10 3.6 9.8M1.8 3.2L.3 7.6M8.2 3.2L9.7 7.6",
        "M1 4.6L.1 8M3.4 3V8.6Q3.4 9.8 5 9.8H6.8Q7.8 9.8 7.8 7.8M4.8 .4L6.2 2.2M8.6 3.4L9.9 6", "M4.4 0V9.6M4.4 4H8.6M.2 9.6H9.8",
        "M.2 .4H9.8M4.6 .4V10M5.6 3.6L8.6 5.8", "M.4 .6H9.6M4.4 .6Q3.6 5 .2 7.6M3.4 5.2H9V9.8H3.4Z", "M1.2 .8H8.8M2.2 5H7.8M.2 9.4H9.8",
        "M.2 4.8L9.6 3.2M3.8 0V8.4Q3.8 9.8 5.4 9.8H8Q9.6 9.8 9.6 7.8", "M3 0H7V3.4H3ZM0 6.4H3.6V10H0ZM6.4 6.4H10V10H6.4Z",
    ];

    /// <summary>
    /// On the same grid as the strokes above. Tiny strokes such as M5 4.9V5.1 are dots: 0.2 long on
    /// the grid, they get their size from the pen's width.
    /// </summary>
    private static readonly string[] Iberian =
    [
        "M5 10V0M1 4L5 0L9 4", "M5 0L9.4 5L5 10L.6 5ZM5 0V10", "M1 0H9L1 10H9Z", "M5 5.4V10M.6 0L5 5.4L9.4 0", "M2.4 10V0L8.6 3.2L2.4 6.4",
        "M.6 10L5 0L9.4 10Z", "M1 0V10M9 0V10M1 2L9 4.4M1 5.8L9 8.2", "M7.6 0L2.4 2.6L7.6 5L2.4 7.4L7.6 10",
        "M5 0V10M.6 2.4L9.4 7.6M.6 7.6L9.4 2.4",
        "M.4 10V0L5 5L9.6 0V10", "M8.6 0L1.4 5L8.6 10", "M5 0A5 5 0 0 1 5 10A5 5 0 0 1 5 0ZM5 4.9V5.1", "M.5 .5H9.5V9.5H.5ZM.5 9.5L9.5 .5",
        "M5 0V10M.6 0V4.6H9.4V0", "M2 10V2.6L5.4 5.4L8.8 0", "M2.4 0V10M2.4 4L8.4 .6M2.4 8L8.4 4.6", "M.6 10V1H9.4V10M5 1V5.4",
        "M5 0L8.6 3L5 6L1.4 3ZM5 6V10", "M.6 0L9.4 10M9.4 0L.6 10", "M.3 9.6L5 0L9.7 9.6L7 8", "M5 0V10M.4 5H9.6M2.6 0H7.4M2.6 10H7.4",
        "M8 0V10M8 0L2.4 2.5L8 5L2.4 7.5L8 10", "M0 1L2.5 9L5 1L7.5 9L10 1", "M.5 .6Q.5 6.4 5 6.4Q9.5 6.4 9.5 .6M.5 9.8H9.5M5 1.8V2",
    ];

    /// <summary>
    /// Holds for the figures only, as symbols and clocks carry the set of their own alphabet.
    /// </summary>
    public string Set => TheCodeChanquestBroker.FigureSet;

    /// <summary>
    /// The figures cover every member of both enums, so a new type or colour gets sprites without a
    /// change here, drawn by the fallback arms in Figure.
    /// </summary>
    public IEnumerable<Sprite> Sprites() =>
    [
        .. Alphabet(SymbolTypeValue.Alphabet, Letters24.Select(letter => Carved(Letters($"{letter}", 196)))),
        .. Alphabet(
            SymbolTypeValue.Icon, Icons.Select(name => Picture(name, 166, Recolour.Towards("#ffffff", 0.5)).Outlined(6).Shadowed(5))),
        .. Alphabet(SymbolTypeValue.Asian, Asian.Select(strokes => Carved(Pen(strokes, 21)))),
        .. Alphabet(SymbolTypeValue.Iberian, Iberian.Select(strokes => Carved(Pen(strokes, 23)))),
        .. from type in Enum.GetValues<FigureTypeValue>()
        from color in Enum.GetValues<FigureColorValue>()
        select new Sprite(TheCodeChanquestBroker.GetFigureSpriteName(type, color), 120, 120, Figure(type, color)),
    ];

    /// <summary>
    /// Yields 49 sprites for an alphabet of 24: a plain and a lit one per symbol, then the clock.
    /// Being an iterator, it does no work until it is enumerated.
    /// </summary>
    private static IEnumerable<Sprite> Alphabet(SymbolTypeValue type, IEnumerable<string> symbols)
    {
        var set = TheCodeChanquestBroker.GetSymbolSpriteCollectionName(type);
        foreach (var (index, symbol) in symbols.Index())
        {
            // The star's radius is 250 / 2 - 4 = 121, which leaves 4 free at the sprite's edge.
            // The symbol is laid over it, slightly enlarged.
            var lit = Star(Size / 2 - 4, 12, 0.68).Fill(Radial("#ffffff", "#fffbd0", "#ffe970", Alpha("#ffd84a", 0.6)))
                + symbol.Scaled(1.06);
            // Index counts from 0 but the names count from 1.
            yield return new(TheCodeChanquestBroker.GetSymbolSpriteName(type, index + 1), Size, Size, symbol) { Set = set, Density = 1.25 };
            yield return new(TheCodeChanquestBroker.GetSymbolSpriteName(type, index + 1, lightMode: true), Size, Size, lit)
                { Set = set, Density = 1 };
        }

        // The clock's name takes no type, so it is the same in all four alphabets and only the set
        // tells them apart.
        yield return new(TheCodeChanquestBroker.GetSpecialSymbolSpriteName(), 220, 220, Clock()) { Set = set, Density = 2.5 };
    }

    /// <summary>
    /// Moving by -5 centres the 0 to 10 grid, and scaling by 13 makes it 130 wide. Thickening comes
    /// last so that the width stays in sprite units; done first, a width of 21 would grow to 273.
    /// </summary>
    private static Shape Pen(string strokes, double width) => Curve(strokes).At(-5, -5).Scaled(13).Thickened(width);

    /// <summary>
    /// A faint outline 6 lower serves as the shadow, then comes the full outline. The fill is last,
    /// to cover the part of the stroke that runs inside the glyph.
    /// </summary>
    private static string Carved(Shape glyph) => glyph.Stroke(Ink, 13).At(0, 6).Faded(0.45) + glyph.Stroke(Ink, 13) + glyph.Fill(Chalk);

    /// <summary>
    /// The bells and feet are drawn before the ring, which hides their inner ends. The hands point
    /// straight up and to the lower right, so it reads about four o'clock.
    /// </summary>
    private static string Clock() =>
        (Line((0, -84), (0, -60)).Stroke(Ink, 16) + Sector(28, -90, 90).At(0, -74).Solid(Red, 5, 0)).Rotated(36).Mirrored()
        + Line((40, 56), (54, 80)).Thickened(16).Inked(Brass, 5).Mirrored() + Ring(72, 16, Brass, Cream, rivets: 0)
        + Around(12, 45, Circle(3).Fill(Ink)) + Line((0, -34), (0, 0)).Stroke(Ink, 8) + Line((0, 0), (24, 12)).Stroke(Red.Dark, 8)
        + Rivet(7);

    // Beside its hue, a blue figure has a dot and a red one a stripe.
    private static string Figure(FigureTypeValue type, FigureColorValue color)
    {
        // Small shifts centre shapes that are uneven about their origin: the semicircle spans -42
        // to 0, and moving it by 22 gives -20 to 22. In the clover, the circle of 16 fills the gap
        // between the leaves. Any type not named here becomes a pentagon.
        var shape = type switch
        {
            FigureTypeValue.Circle => Circle(44),
            FigureTypeValue.Square => Box(80, 80, 8),
            FigureTypeValue.Triangle => Polygon((0, -42), (44, 34), (-44, 34)).Grown(3),
            FigureTypeValue.Star => Star(48).At(0, 4).Grown(3),
            FigureTypeValue.Diamond => Polygon((0, -48), (32, 0), (0, 48), (-32, 0)).Grown(3),
            FigureTypeValue.Semicircle => Sector(42, -90, 90).At(0, 22).Grown(3),
            FigureTypeValue.Clover => Circle(23, 0, -25) + Circle(23, -25, 8) + Circle(23, 25, 8)
                + Polygon((0, -10), (14, 46), (-14, 46)) + Circle(16),
            _ => Polygon(Enumerable.Range(0, 5).Select(corner => Polar(46, corner * 72))).At(0, 3),
        };
        // The white mark is laid over the solid shape; yellow has none, and any colour not named
        // here is drawn as red with the stripe.
        return color switch
        {
            FigureColorValue.Yellow => shape.Solid(Yellow, 6, 0),
            FigureColorValue.Blue => shape.Solid(Blue, 6, 0) + Circle(9, y: 3).Fill("#ffffff", 0.85),
            _ => shape.Solid(Red, 6, 0) + Box(32, 9, 4, y: 4).Fill("#ffffff", 0.85),
        };
    }
}
