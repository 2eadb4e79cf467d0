/*
 * Assembles the playable game as a tree of nodes and registers it, along with a separate template
 * for the cover. Controller builds from the inside out: Machine makes the panel, drums, answers
 * and arrows and returns their manager, then the valve, jets, hand and guide are made and wired to
 * one another. References pass through out variables, so a part must be built before the one that
 * uses it. Both kinds of wheel go through Turnable, which gives them touch input and a clipped
 * view. A few links rest on node names instead, such as CodePanel and Arrows in GuidedPlay.
 */
using static Welmora.Minigames.TheCode.CodeNodes;
using static Welmora.Minigames.TheCode.TheCodeGasScapeBase;

namespace Welmora.Minigames.TheCode;

/// <summary>TheCode's scene: the code on the left, the two drums in the middle and the answers on the right.</summary>
public sealed class TheCodeScene : ISceneModule
{
    private const string Game = "code";
    /// <summary>
    /// Every code gets four slots, and TheCodeOption.ArrangeSlots hides those that a shorter code
    /// doesn't need.
    /// </summary>
    private const int Options = 4, LongestCode = 4;
    /// <summary>
    /// Each window's camera shows one layer, so the three need different layers or one window would
    /// also show the pieces of another.
    /// </summary>
    private const int EncodedLayer = 24, DecodedLayer = 25, OptionsLayer = 26;
    /// <summary>
    /// Lower z is nearer the viewer, so -6 puts the steam in front of the pipes at -4. The nozzles
    /// sit 54 nearer the centre line than the pipes, which run at 500.
    /// </summary>
    private const float SteamZ = -6, NozzleOffset = 446;

    private static readonly float[] FigureHeights = [0, 80, -80];

    public void Register(Catalog catalog)
    {
        // The cover is registered as a template under its modifier's name and is not part of the
        // controller's tree.
        catalog.AddMinigame(ChanquestIdValue.TheCode, Controller, () => new TheCodeDebugOptionCanvas());
        catalog.AddTemplate(ChanquestModifierInfo.GetModifierName(ChanquestModifierIdValue.TheCodeCover), Cover);
    }

    /// <summary>
    /// The order of the children matters. Cabinet needs the manager for the moving parts that drive
    /// its gears, the steam modifier needs the valve and the jets, and the guide needs the manager,
    /// the hand and the valve's mount, which is the wheel's parent only once ValveMount has run.
    /// </summary>
    private static SceneObject Controller() =>
        Node(nameof(TheCodeChanquest)).WithChildren(
                Node("Sounds").With(new SoundManagerTheCode()),
                Backdrop(z: 20),
                Machine(out var manager, out var clocks),
                Cabinet(manager.encodedWheel.Rotator.itemToMove.SceneObject, manager.optionsManager.Rotator.itemToMove.SceneObject),
                ValveMount(ValveWheel().Having<TheCodeSteamButton>(out var valve)),
                Jets().As(out var jets),
                Node("TheCode_GasScape").With(new TheCodeGasScapeModifier { steamWheel = valve, pipes = jets }, out var steam),
                HandHelpNode(manager).Having<TheCodeHandHelp>(out var hand),
                GuidedPlay(new TheCodeIntrusiveHelp { manager = manager, handHelp = hand }, valve.SceneObject.Parent!)
                    .Having<TheCodeIntrusiveHelp>(out var guide))
            .With(new TheCodeChanquest { manager = manager, steamModifier = steam, clockPowerUp = clocks, intrusiveHelp = guide });

    /// <summary>
    /// The manager is attached to the node above the options, where TheCodeOptionsManager looks for
    /// it among its parents on first use.
    /// </summary>
    private static SceneObject Machine(out TheCodeManager manager, out TheCodeClockPowerUpModifier clocks) =>
        Node(nameof(TheCodeManager)).WithChildren(
                Panel(Slots(out var code)),
                SymbolWheel(CodeStatusValue.Encoded, EncodedX, EncodedLayer).Having<TheCodeWheel>(out var encoded),
                SymbolWheel(CodeStatusValue.Decoded, DecodedX, DecodedLayer).Having<TheCodeWheel>(out var decoded),
                OptionWheel().Having<TheCodeOptionsManager>(out var options),
                Arrows(ArrowButton),
                Node("TheCode_ClockPowerUpModifier")
                    .With(new TheCodeClockPowerUpModifier { ClockExtraTimeInfoPrefab = new Template("ExtraTime", ExtraTime) }, out clocks))
            .With(new TheCodeManager { encodedWheel = encoded, decodedWheel = decoded, optionsManager = options, symbolsToDecode = code },
                out manager);

    private static SceneObject ExtraTime() => ControlNodes.ExtraTimeFigure("ExtraTime").Scaled(2.4f);

    private static SceneObject Symbol(CodeStatusValue side = CodeStatusValue.Encoded) =>
        Sprite("Symbol", SymbolSprite(SymbolTypeValue.Alphabet, 1)).With(new TheCodeSymbol { codeStatus = side });

    private static SceneObject[] Slots(out TheCodeSymbol[] symbols)
    {
        SceneObject[] slots = [.. Enumerable.Range(0, LongestCode).Select(index => Slot(index, Symbol()))];
        // Keeps the symbols in slot order, so that position 1 in TheCodeOption.GetSymbol is the
        // first one read.
        symbols = [.. slots.Select(slot => slot.Child("Symbol").Require<TheCodeSymbol>())];
        return slots;
    }

    // The opening spin does not snap, so the wheel starts where it would rest.
    private static SceneObject SymbolWheel(CodeStatusValue side, float x, int layer)
    {
        // The strip's rest height, measured from the drum's centre because the drum already stands
        // at CenterY. Pieces is shifted by this and Holder by its negative, so the tile begins in
        // the middle of the window while the moving node is at its rest position.
        const float restY = TheCodeWheelRotator.SymbolWheelRestY - CenterY;
        SceneObject[] figures =
            [.. FigureHeights.Select(y => Sprite("Figure", FigureSprite(default, default), at: (FigureX, y)).With(new TheCodeFigure()))];
        var piece = Tile(side, Symbol(side).Having<TheCodeSymbol>(out var symbol), figures);
        var shapes = piece.GetComponentsInChildren<TheCodeFigure>();
        // The piece component goes on last because it needs the symbol and the figures, which
        // exist only once the tile has been put together.
        piece.Add(new TheCodeWheelPiece { codeStatus = side, symbol = symbol, figures = [.. shapes] });
        var pieces = Node("Pieces", at: (0, restY)).Animated(out var moving)
            .WithChildren(Node("Holder", at: (0, -restY)).With(new TheCodeWheelPieceMovementBehaviour()).WithChildren(piece));
        return Turnable(Drum($"{side}Wheel", x, pieces), DrumWindow, layer, new TheCodeWheelRotator { itemToMove = moving })
            .With(new TheCodeWheel());
    }

    private static SceneObject OptionWheel()
    {
        SceneObject[] cards = [.. Enumerable.Range(0, Options).Select(Option)];
        // The window stands at CenterY, and the shift of -CenterY cancels that, so the cards
        // inside can be placed by scene height.
        var window = OptionsWindow(Node("Options", at: (0, -CenterY)).Animated(out var moving).WithChildren(cards));
        // NumberOfCells must equal the number of cards built above, so both come from Options.
        var rotator = new TheCodeWheelRotator { itemToMove = moving, NumberOfCells = Options, reproduceAudio = false };
        return Turnable(window, OptionWindow, OptionsLayer, rotator)
            .With(new TheCodeOptionsManager { optionSelection = [.. cards.Select(card => card.Require<TheCodeOption>())] });
    }

    private static SceneObject Option(int index)
    {
        // Card 0 starts in the window and each later one 1500 further down, so moving the wheel up
        // brings the next index. The index also becomes OptionIndex, which must match the card's
        // place in optionSelection.
        var card = Card(index, CenterY - index * TheCodeOption.gapYBetweenOptions, Slots(out var symbols));
        return card.With(new TheCodeOption { OptionIndex = index, symbols = symbols, numberLabel = card.Child("Number") });
    }

    /// <summary>Lets a finger turn what is in a window, and shows only as much of that as the window does.</summary>
    private static SceneObject Turnable(SceneObject window, Vector2 size, int layer, TheCodeWheelRotator rotator)
    {
        // Only the moving part goes on the clipped layer. The glass and bezel stay outside it, so
        // they are not cut to the window.
        rotator.itemToMove.SceneObject.Layer = layer;
        // The viewport is centred on the window's local position, so the nodes above it must stay
        // unshifted for the view to line up. The touch area is 36 larger each way: a drum window
        // of 364 by 900 takes touches over 400 by 936.
        return window.With(
            new ClipCamera(Layers.Of(layer)) { Viewport = Rect.Around(window.LocalXY, size) },
            new BoxCollider(size.X + 36, size.Y + 36),
            new PressGesture(),
            new DragGesture(),
            new ReleaseGesture(),
            rotator);
    }

    /// <summary>
    /// The pressed picture is a child with its own renderer, so it can still show when
    /// TheCodeOptionButton turns off the arrow's.
    /// </summary>
    private static SceneObject ArrowButton(SceneObject arrow, TheCodeOptionsManager.Orientation direction) =>
        arrow.WithChildren(Sprite("Pressed", $"TheCode/arrow{direction}-pressed").As(out var pressed))
            .Touchable(new PressGesture(), new ReleaseGesture())
            .With(new TheCodeOptionButton { direction = direction, arrowPressed = pressed });

    /// <summary>
    /// TheCodeSteamButton subscribes to the ReleaseGesture on its own object, so the two must stay
    /// together.
    /// </summary>
    private static SceneObject ValveWheel() =>
        Sprite("Wheel", "Steam/valve").With(new CircleCollider(115), new ReleaseGesture(), new TheCodeSteamButton());

    /// <summary>
    /// Crosses the two enums, so a value added to either one would add jets.
    /// </summary>
    private static SceneObject Jets() =>
        Node("Jets", at: (0, CenterY, SteamZ)).WithChildren(
            from pipe in Enum.GetValues<GasGroupValue>()
            from side in Enum.GetValues<HorizontalPosition>()
            select Jet(pipe, side));

    // The first group blows down from the upper pipe, and the second up from the lower.
    private static SceneObject Jet(GasGroupValue group, HorizontalPosition side)
    {
        var (isUpper, isLeft) = (group == GasGroupValue.First, side == HorizontalPosition.Left);
        // The negative y scale mirrors the jets that are not on the left. The jet's Amount
        // multiplies this scale, so half steam on such a jet gives 0.47 by -0.43.
        var jet = new TheCodeGasScapeBase { group = group, position = side, maxScale = new Vector3(0.94f, isLeft ? 0.86f : -0.86f, 1) };
        // Starts fully transparent, so nothing shows before the jet sets its Amount to 0 on the
        // first frame.
        return SteamNodes.Jet($"{group}{side}", at: (isLeft ? EncodedX : DecodedX, isUpper ? NozzleOffset : -NozzleOffset))
            .Rotated(isUpper ? -90 : 90).Faded(0).With(jet);
    }

    private static SceneObject Cover() =>
        Node("Cover").WithChildren(Sprite("Picture", "TheCode/cover", at: (DrumsX, CenterY, SteamZ)).Animated(out var picture))
            .With(new TheCodeCoverModifier { cover = picture });

    /// <summary>
    /// The three empty nodes only mark where the hand starts on each wheel. They stand at fixed
    /// scene positions and don't move with the wheels.
    /// </summary>
    private static SceneObject HandHelpNode(TheCodeManager manager) =>
        Node("TheCodeHandHelp").WithChildren(
                Node("FirstWheel", at: (EncodedX, CenterY)).As(out var first),
                Node("SecondWheel", at: (DecodedX, CenterY)).As(out var second),
                Node("OptionWheel", at: (OptionsX + 60, CenterY - 130)).As(out var third))
            .With(new TheCodeHandHelp
            {
                manager = manager, handStartPositionFirstWheel = first, handStartPositionSecondWheel = second,
                handStartPositionOptionWheel = third,
            });

    /// <summary>
    /// Expects guide.manager to be set already, and takes the valve's mount, not the wheel that
    /// turns.
    /// </summary>
    private static SceneObject GuidedPlay(TheCodeIntrusiveHelp guide, SceneObject valve)
    {
        var machine = guide.manager;
        // Found by the names that CodeNodes gives them, so renaming either node there breaks this
        // lookup.
        var (code, arrows) = (machine.SceneObject.Child("CodePanel"), machine.SceneObject.Child("Arrows"));
        var (encoded, decoded, options) =
            (machine.encodedWheel.SceneObject, machine.decodedWheel.SceneObject, machine.optionsManager.SceneObject);
        // The objects in After are those demonstrated before the slide, and they can differ from
        // the ones it lifts: slide 5 lifts only the code panel but follows a demonstration on the
        // panel and both drums. Slides 8 and 11 use controls of their own, for the OK button and
        // the timer.
        return GuideNodes.GuidedPlay(
            guide,
            GuideNodes.Slide(Game, 1, at: (1080, 800), lifts: [code]).WithChildren(GuideNodes.Arrow((470, 810), 180)),
            GuideNodes.Slide(Game, 2, at: (1470, 560), lifts: [code, encoded]).WithChildren(GuideNodes.Arrow((900, CenterY), 180)),
            GuideNodes.Slide(Game, 3, at: (1470, 560), height: 310, lifts: [code, encoded], slide: After(code, encoded))
                .WithChildren(GuideNodes.Arrow((900, CenterY), 180)),
            GuideNodes.Slide(Game, 4, at: (1610, 560), width: 620, height: 380, lifts: [code, encoded, decoded]),
            GuideNodes.Slide(Game, 5, at: (DrumsX + 130, 830), width: 1000, lifts: [code], slide: After(code, encoded, decoded)),
            GuideNodes.Slide(Game, 6, at: (730, 560), lifts: [options, arrows]).WithChildren(GuideNodes.Arrow((1300, CenterY), 0)),
            GuideNodes.Slide(Game, 7, at: (1000, 195), width: 1240, lifts: [code, encoded, decoded, options, arrows],
                slide: After(code, options, arrows)),
            GuideNodes.Slide(Game, 8, at: (1100, 420), slide: new ChanquestIntrusiveHelpSlideOkControl())
                .WithChildren(GuideNodes.ArrowAtOkButton()),
            GuideNodes.Slide(Game, 9, at: (1340, 560), width: 900, slide: After(encoded))
                .WithChildren(GuideNodes.Arrow((750, CenterY), 180)),
            GuideNodes.Slide(Game, 10, at: (1020, 480), width: 900, lifts: [valve]).WithChildren(GuideNodes.Arrow((410, Valve.Y), 180)),
            GuideNodes.Slide(Game, 11, at: (900, 520), slide: new ChanquestIntrusiveHelpSlideTimerControl())
                .WithChildren(GuideNodes.ArrowAtClock()));
    }

    /// <summary>A slide that follows a demonstration on these objects.</summary>
    private static ChanquestIntrusiveHelpSlide After(params SceneObject[] demonstrated) => new() { transformsPreSlide = demonstrated };
}
