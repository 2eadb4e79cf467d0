/*
 * Builds a still copy of the code machine for the help deck from the parts in CodeNodes, with
 * fixed rows in place of a generated puzzle. Build makes both drums' pieces and two answer cards,
 * sets them in their windows, and then hands HelpChanquestTheCode the moving parts, the hand's
 * starting points and the blinking sprites. Lights finds those sprites by child path, so the names
 * given in Piece and Light must agree with the paths used in Build.
 */
using static Welmora.Minigames.TheCode.CodeNodes;
using static Welmora.Minigames.TheCode.FigureColorValue;
using static Welmora.Minigames.TheCode.FigureTypeValue;

namespace Welmora.Minigames.TheCode;

/// <summary>The scenery of TheCode's help deck: a code of two symbols, whose first pair the hand lines up.</summary>
public sealed class TheCodeDeck : ISceneModule
{
    /// <summary>
    /// Both distances come from the help class's own cell sizes, divided by the stage scale, so the
    /// layout follows when those sizes change.
    /// </summary>
    private const float Cell = HelpChanquestTheCode.SymbolCell / HelpDeckNodes.StageScale;
    private const float CardPitch = HelpChanquestTheCode.OptionCell / HelpDeckNodes.StageScale;

    /// <summary>
    /// These two pairs must stand in both row lists, because Lights looks them up by name on each
    /// drum. The other rows fill in 0 for the icon or letter that their drum doesn't show.
    /// </summary>
    private static readonly Pair First = new(Icon: 1, Letter: 1, Star, Yellow), Second = new(Icon: 2, Letter: 13, Circle, Red);

    // From the top down, with the first pair on the centre line and the second in view. An empty place holds a clock.
    private static readonly Pair?[] EncodedRows =
        [new(5, 0, Pentagon, Red), new(3, 0, Square, Blue), Second, First, null, new(6, 0, Diamond, Yellow)];

    /// <summary>
    /// Second stands below First here but above it on the encoded drum, so lining up one pair does
    /// not line up the other.
    /// </summary>
    private static readonly Pair?[] DecodedRows =
        [new(0, 19, Triangle, Red), null, First, Second, new(0, 10, Diamond, Blue), new(0, 5, Triangle, Yellow), new(0, 22, Clover, Blue)];

    public void Register(Catalog catalog) => catalog.AddTemplate(HelpSpecificView.DeckTemplateName(ChanquestIdValue.TheCode), Build);

    private static SceneObject Build()
    {
        var encoded = Pieces(CodeStatusValue.Encoded, EncodedRows);
        var decoded = Pieces(CodeStatusValue.Decoded, DecodedRows);
        // The first card carries the matching letters, 1 and 13, and starts one pitch above the
        // window. The card in the window has 10 and 13, so it is wrong in its first symbol only.
        var cards = Node("Options")
            .WithChildren(AnswerCard(0, CardPitch, First.Letter, Second.Letter), AnswerCard(1, 0, 10, Second.Letter));
        // The out variables are filled while the children are being built, and the help component
        // below reads them afterwards.
        return HelpDeckNodes.HelpDeck(
                ChanquestIdValue.TheCode,
                Cabinet(encoded, cards),
                Panel(ShortCode(SymbolTypeValue.Icon, First.Icon, Second.Icon)).As(out var panel),
                Drum("EncodedWheel", EncodedX, encoded.Animated(out var encodedWheel)),
                Drum("DecodedWheel", DecodedX, decoded.Animated(out var decodedWheel)),
                OptionsWindow(cards.Animated(out var optionWheel)),
                Arrows((arrow, _) => arrow),
                ValveMount(Sprite("Wheel", "Steam/valve")),
                Node("EncodedGrip", at: (EncodedX, CenterY - Cell - 60)).As(out var encodedGrip),
                Node("DecodedGrip", at: (DecodedX + 60, CenterY + Cell + 90)).As(out var decodedGrip),
                Node("OptionGrip", at: (OptionsX - 110, CenterY + 160)).As(out var optionGrip))
            .With(new HelpChanquestTheCode
            {
                SlideCount = 5,
                encodedWheel = encodedWheel,
                decodedWheel = decodedWheel,
                optionWheel = optionWheel,
                codeIcons = [.. panel.GetComponentsInChildren<BlinkSprite>(), .. Lights(encoded, "Symbol", First, Second)],
                decodeIcons = Lights(decoded, "Symbol", First, Second),
                codeFigures = Lights(encoded, "Figures/Figure", First, Second),
                decodeFigures = Lights(decoded, "Figures/Figure", First, Second),
                pairFigures = [.. Lights(encoded, "Figures/Figure", First), .. Lights(decoded, "Figures/Figure", First)],
                handStartPositionEncodedWheelSlide1 = encodedGrip,
                handStartPositionDecodedWheelSlide1 = decodedGrip,
                handStartPositionOptionWheel = optionGrip,
            });
    }

    /// <summary>
    /// Rows are placed relative to First, which lands at 0. On the encoded drum First has index 3,
    /// so row 0 is 3 cells up and row 5 is 2 cells down.
    /// </summary>
    private static SceneObject Pieces(CodeStatusValue side, Pair?[] rows) =>
        Node("Pieces").WithChildren(rows.Select((pair, row) => Piece(side, pair).At((0, (Array.IndexOf(rows, First) - row) * Cell))));

    private static SceneObject Piece(CodeStatusValue side, Pair? pair)
    {
        var isEncoded = side == CodeStatusValue.Encoded;
        var type = isEncoded ? SymbolTypeValue.Icon : SymbolTypeValue.Alphabet;
        // A clock tile has no symbol or figure to blink and keeps the name Piece, so Lights can't
        // be pointed at it.
        if (pair is null)
        {
            var clock = TheCodeChanquestBroker.GetSymbolSpriteCollection(type)[TheCodeChanquestBroker.GetSpecialSymbolSpriteName()];
            return Tile(side, Sprite("Clock", clock));
        }

        var symbol = Light("Symbol", SymbolSprite(type, isEncoded ? pair.Icon : pair.Letter));
        return Tile(side, symbol, Light("Figure", FigureSprite(pair.Shape, pair.Color)).At((FigureX, 0))).Named(pair.Name);
    }

    private static SceneObject AnswerCard(int index, float y, params int[] letters)
    {
        var card = Card(index, y, ShortCode(SymbolTypeValue.Alphabet, letters));
        // The card is built with its number at the centre, so it is moved here to suit a code of
        // this length.
        card.Child("Number").LocalPosition = TheCodeChanquestBroker.GetNumberLabelPositionInOptions(letters.Length);
        return card;
    }

    /// <summary>
    /// Slot first gives each symbol its place in a full code, and At then overrides that with the
    /// place for a code of this length.
    /// </summary>
    private static IEnumerable<SceneObject> ShortCode(SymbolTypeValue type, params int[] numbers) =>
        numbers.Select((number, index) =>
            Slot(index, Light("Symbol", SymbolSprite(type, number)))
                .At(TheCodeChanquestBroker.GetSymbolPositionInOptions(index, numbers.Length)));

    private static SceneObject Light(string name, SpriteFrame picture) =>
        Sprite(name, picture).With(new BlinkSprite { delayTimeToBlink = 0, TimeDelayBlink = 0.16f, minAlpha = 0.2f, WithFade = false });

    /// <summary>
    /// Builds paths such as StarYellow/Figures/Figure and returns the sprites in the order of the
    /// pairs.
    /// </summary>
    private static BlinkSprite[] Lights(SceneObject pieces, string part, params Pair[] pairs) =>
        [.. pairs.Select(pair => pieces.Child($"{pair.Name}/{part}").Require<BlinkSprite>())];

    /// <summary>
    /// Being a record, it compares by value, which is what Array.IndexOf uses to find First among
    /// the rows.
    /// </summary>
    private sealed record Pair(int Icon, int Letter, FigureTypeValue Shape, FigureColorValue Color)
    {
        /// <summary>
        /// Serves as the piece's node name, so no two pieces on one drum should share both shape
        /// and colour.
        /// </summary>
        public string Name => $"{Shape}{Color}";
    }
}
