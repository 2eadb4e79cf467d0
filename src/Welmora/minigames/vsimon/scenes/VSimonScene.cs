/*
 * Assembles the whole mini-game as one tree of nodes and wires its parts into VSimonChanquest.
 * Register hands the Controller function to the catalog together with the test panel. Controller
 * builds the carts first, because the same objects are children of the scene, fields of the game
 * and things that the guided play lifts. The other methods each build one branch, and their out
 * variables carry the behaviours back to the final With.
 */
namespace Welmora.Minigames.VSimon;

/// <summary>VSimon's scene: the rail yard, nine carts, the two racks and the guided play.</summary>
public sealed class VSimonScene : ISceneModule
{
    /// <summary>Where carts wait, below the screen.</summary>
    public const float CartParkingY = -1500;

    public const string BombTarget = "BombTarget";

    private const string Game = "vsimon";
    private const float MoleZ = 12, MarkZ = 8;

    /// <summary>
    /// The corners of a rectangle, 425 apart across and 317 apart in y; each becomes a VSimonMarker
    /// in Markers.
    /// </summary>
    private static readonly Vector2[] MoleHoles = [new(745, 367), new(1170, 367), new(745, 684), new(1170, 684)];

    /// <summary>
    /// Item numbers start at 1 and double as sprite names and cart numbers.
    /// </summary>
    private static IEnumerable<int> AllItems => Enumerable.Range(1, CartSequence.MaxSquenceItems);

    public void Register(Catalog catalog) => catalog.AddMinigame(ChanquestIdValue.VSimon, Controller, () => new VSimonDebugOptionCanvas());

    private static SceneObject Controller()
    {
        SceneObject[] carts = [.. AllItems.Select(Cart)];
        // The arguments run from left to right, so the racks must be built before GuidedPlay,
        // which takes picks.SceneObject.
        return Node(nameof(VSimonChanquest)).WithChildren(
                Node("Sounds").With(new SoundManagerVSimon()),
                YardNodes.Yard(out var yard).With(new StillPicture()),
                Node("Carts").WithChildren(carts).With(new StillPicture { TakesChangesInBands = true }),
                SequencePanel().Having<VSimonSequencePanel>(out var picks),
                ValidSequencePanel().Having<VSimonValidSequencePanel>(out var answer),
                Mark().Having<ResultFeedbackMark>(out var mark),
                Markers(),
                Node("IdleHint").With(new VSimonHelp(), out var hint),
                GuidedPlay(carts, picks.SceneObject).Having<VSimonIntrusiveHelp>(out var guide))
            .With(new VSimonChanquest
            {
                carts = [.. carts.Select(cart => cart.Require<VSimonCart>())],
                yard = yard,
                sequencePanel = picks,
                validSequencePanel = answer,
                resultFeedbackMark = mark,
                vSimonHelp = hint,
                intrusiveHelp = guide,
            });
    }

    // The item takes the touches of the whole cart.
    private static SceneObject Cart(int number)
    {
        // Every cart starts at the same parked place; only its number and item differ.
        var cart = YardNodes.Cart($"Cart{number}", number, at: (0, CartParkingY, YardNodes.CartZ));
        cart.Child("Item").With(new BoxCollider(300, 250))
            .Pressable(new TzSpriteButton { SpriteButtonPressEffect = SpriteButtonPressEffect.ScaleDown });
        return cart.With(new VSimonCart());
    }

    private static SceneObject SequencePanel() =>
        RackNodes.Rack("SequencePanel", "VSimon/rack-picks", RackOutside(), AllItems, out var items)
            .Anchored(AspectRatioManager.AxisToFix.X)
            .WithChildren(RackNodes.RemoveButton().Having<TzSpriteButton>(out var remove))
            .With(new VSimonSequencePanel
            {
                itemsSequence = items,
                removeButton = remove,
                easeTypeItemToMove = Ease.InOutQuad,
                alphaToMove = 0.85f,
                scaleToMove = RackNodes.CartItemScale * 0.85f,
                timeToMove = 0.35f,
            });

    private static SceneObject ValidSequencePanel() =>
        RackNodes.Rack("ValidSequencePanel", "VSimon/rack-answer", Mirrored(RackOutside()), AllItems, out var items)
            .Anchored(AspectRatioManager.AxisToFix.X)
            .With(new VSimonValidSequencePanel { itemsSequence = items });

    /// <summary>
    /// One slide step right of the shown place: 1784 + 278.8267 = 2062.8267. The panel slides by
    /// the same constant, so it stops exactly at ShownAt.
    /// </summary>
    private static Vector3 RackOutside() => RackNodes.ShownAt + Vector3.UnitX * VSimonBaseSequencePanel.SequencePanelXDelta;

    /// <summary>
    /// Reflects x across the middle of the design frame and keeps y and z. With a width of 1920, a
    /// place at 1784 becomes 136.
    /// </summary>
    private static Vector3 Mirrored(Vector3 place) => place with { X = Screen.DesignSize.X - place.X };

    private static SceneObject Mark() =>
        Sprite(nameof(ResultFeedbackMark), "VSimon/result-bar", at: (MireboltBehaviour.FarX, 0, MarkZ)).WithChildren(
                Sprite("RightSprite", "Kit/mark-tick").Scaled(0.85f).Animated(out var right),
                Sprite("WrongSprite", "Kit/mark-cross").Scaled(0.85f).Animated(out var wrong),
                MarkTile("Left", out var lightLeft).Scaled(-1, 1).As(out var tileLeft),
                MarkTile("Right", out var lightRight).As(out var tileRight))
            .With(new ResultFeedbackMark
            {
                rightSprite = right,
                wrongSprite = wrong,
                lightLeft = lightLeft,
                lightRight = lightRight,
                tileLeft = tileLeft,
                tileRight = tileRight,
            });

    private static SceneObject MarkTile(string side, out TzBagOTricks light) =>
        Sprite($"Tile{side}", "VSimon/result-tile")
            .WithChildren(Sprite($"Light{side}", "VSimon/LightGreen", at: (172, 0)).Faded(0).Animated(out light));

    private static SceneObject Markers() =>
        Node("Markers")
            .WithChildren(MoleHoles.Select(hole => Node("MoleMarker", at: hole.WithZ(MoleZ)).With(new VSimonMarker())))
            .WithChildren(
                Node("BirdMarker", at: (-240, 620)).Anchored(AspectRatioManager.AxisToFix.X).With(new VSimonBirdMarker()),
                Node("BirdMarker", at: (2160, 520)).Anchored(AspectRatioManager.AxisToFix.X).With(new VSimonBirdMarker()),
                Node(BombTarget, at: ScreenMiddle.WithZ(YardNodes.CartZ)));

    private static SceneObject GuidedPlay(SceneObject[] carts, SceneObject rack)
    {
        var guide = new VSimonIntrusiveHelp();
        var root = GuideNodes.GuidedPlay(guide, Slides(carts, rack));

        // The rack has the button's usual corner.
        guide.skipHelpButton.Position = Mirrored(guide.skipHelpButton.Position);
        return root;
    }

    /// <summary>
    /// The slides in the order of their step numbers. Lifts name the objects that a slide raises:
    /// carts 1 and 2 for the early demonstrations, all carts with the rack for step 6, then the
    /// rack alone.
    /// </summary>
    private static SceneObject[] Slides(SceneObject[] carts, SceneObject rack) =>
    [
        GuideNodes.Slide(Game, 1, at: (960, 560), width: 1100),
        Demonstration(2, at: (960, 840), lifts: carts[..2]),
        Demonstration(3, at: (960, 840), lifts: carts[..2]),
        Demonstration(4, at: (960, 840), lifts: carts[..2]),
        GuideNodes.Slide(Game, 5, at: (960, 560), width: 1000),
        Demonstration(6, at: (900, 700), lifts: [.. carts, rack]).WithChildren(ArrowAtRack(y: 700)),
        Demonstration(7, at: (900, 850), lifts: [rack]).WithChildren(ArrowAtRack(y: 850)),
        GuideNodes.Slide(Game, 8, at: (1160, 400), width: 900, lifts: [rack]).WithChildren(ArrowAtRemoveButton()),
        GuideNodes.Slide(Game, 9, at: (1000, 500), slide: new ChanquestIntrusiveHelpSlideOkControl())
            .WithChildren(GuideNodes.ArrowAtOkButton()),
        GuideNodes.Slide(Game, 10, at: (960, 520), width: 940, slide: new ChanquestIntrusiveHelpSlideTimerControl())
            .WithChildren(GuideNodes.ArrowAtClock()),
        GuideNodes.Slide(Game, 11, at: (960, 560)),
    ];

    /// <summary>A slide whose objects are lifted for its demonstration too.</summary>
    private static SceneObject Demonstration(int step, Place at, SceneObject[] lifts) =>
        GuideNodes.Slide(Game, step, at, width: 1000, lifts: lifts, slide: new ChanquestIntrusiveHelpSlide { transformsPreSlide = lifts });

    /// <summary>
    /// Takes the y of the slide that it belongs to, 700 or 850, so the two line up. Its x is 144
    /// left of the rack's middle.
    /// </summary>
    private static SceneObject ArrowAtRack(float y) => GuideNodes.Arrow((1640, y), 0).Anchored(AspectRatioManager.AxisToFix.X);

    /// <summary>
    /// The button is the tenth place, at (56, -276) from the rack's middle, so at (1840, 424) on
    /// the screen. The arrow shares its x and lies 58 lower, so both have to move together.
    /// </summary>
    private static SceneObject ArrowAtRemoveButton() => GuideNodes.Arrow((1840, 366), 90).Anchored(AspectRatioManager.AxisToFix.X);
}
