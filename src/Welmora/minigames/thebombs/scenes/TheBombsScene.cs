/*
 * Puts into the catalog the game's controller, its helper templates and one template for each
 * figure of each theme. Controller builds the whole scene as one expression in which earlier
 * siblings are captured in out variables and passed to later ones. The board and the lift must
 * therefore come before the manager, and the manager before the hand help and the guided play.
 * Tiles, bombs and clocks are not placed here: the key manager receives them as templates.
 * GuidedPlay reads its example pairs back from that key manager, so its arrows and the help share
 * one source.
 */
using static Welmora.Minigames.TheBombs.BombsMachineNodes;
using Orientation = Welmora.Minigames.TheBombs.TheBombOptionScreenManager.Orientation;

namespace Welmora.Minigames.TheBombs;

/// <summary>TheBombs' scene: the board on its turntable, and beside it the lift that brings the five pictures.</summary>
public sealed class TheBombsScene : ISceneModule
{
    /// <summary>
    /// Sets both the number of chain pictures that are loaded and the frame that raises the clip's
    /// event, so a change here moves the two together.
    /// </summary>
    public const int ChainFrames = 7;

    private const string Game = "bombs";

    /// <summary>
    /// Hands over functions that build nodes, not finished nodes.
    /// </summary>
    public void Register(Catalog catalog)
    {
        catalog.AddMinigame(ChanquestIdValue.TheBombs, Controller, () => new TheBombsDebugOptionCanvas());
        catalog.AddTemplate("TheBombs_TileFixed", () => Node("TileFixed").With(new TheBombsTileFixed()));
        catalog.AddTemplate("TheBombs_BombDispel", Dispel);
        // The target is given by name. Controller gives that name to the node that holds the
        // figure, the grid and the keys, while the board's frame stays outside it.
        catalog.AddTemplate("TheBombs_MonkeyBombModifier", () =>
            ModifierNodes.Monkey("Monkey", new TheBombsMonkeyBomb { targetName = TheBombsMonkeyBomb.TargetName }));
        foreach (var theme in FigureThemes.All)
        {
            // Figures are numbered from 1. Both loop variables are new in each round, so each
            // stored function keeps its own theme and figure.
            foreach (var figure in Enumerable.Range(1, TheBombsManager.FiguresPerAmbient))
                catalog.AddTemplate(TheBombsChanquestBroker.GetSceneName(theme.Content, figure), () => theme.Build(figure));
        }
    }

    /// <summary>
    /// Arguments are evaluated from top to bottom, and the closing With runs after them. Moving a
    /// node above the one whose out variable it reads would not compile.
    /// </summary>
    private static SceneObject Controller() =>
        Node(nameof(TheBombsChanquest)).WithChildren(
                Node("Sounds").With(new SoundManagerTheBombs()),
                Backdrop(z: 50),
                Wall(),
                Legend().As(out var legend),
                Node("Machine", BoardCenter).As(out var machine).WithChildren(
                    Node(TheBombsMonkeyBomb.TargetName).WithChildren(
                        Node("SceneHolder", at: (0, 0, 5)).As(out var holder),
                        Sprite("Grid", "TheBombs/grid", at: (0, 0, 2)).Animated(out var grid),
                        Node("Keys", FirstCell).With(KeyBoard(), out var board).With(KeyPictures(board))),
                    BoardFrame().As(out var frame)),
                OptionLift(out var screen).As(out var lift),
                Node("Manager").With(
                    new TheBombsManager
                    {
                        board = board, optionScreen = screen, sceneHolder = holder, boardGrid = grid,
                        boardLights = frame.Child("Lights").Require<BlinkSprite>(),
                    },
                    out var manager),
                Node("HandHelp").With(new TheBombsHandHelp { manager = manager }, out var hand),
                GuidedPlay(new TheBombsIntrusiveHelp { handHelp = hand }, machine, lift, legend)
                    .Having<TheBombsIntrusiveHelp>(out var guide))
            .With(new TheBombsChanquest
            {
                manager = manager, intrusiveHelp = guide, topBar = lift.Child("TopBar"), bottomBar = lift.Child("BottomBar"),
            });

    // The keys are laid in play, and the bombs take their colours then: their pictures and their blasts' come with the scene.
    private static HoldsSprites KeyPictures(TheBombsKeyManager board) =>
        new([.. HoldsSprites.FramesOf(board.keyPrefab, board.bombPrefab, board.clockPrefab),
            .. Enum.GetValues<BombColorValue>().Select(color => (SpriteFrame)$"TheBombs/{TheBombsChanquestBroker.GetBombColorSprite(color)}")]);

    /// <summary>
    /// The order of bombsForHelp matters: GuidedPlay points its arrows at the first pair in step 2
    /// and at the last one in step 8, so the clocks must remain last. The four cells of an entry
    /// are neighbours on one line, as 1, 2, 4 and 3 are in the first entry.
    /// </summary>
    private static TheBombsKeyManager KeyBoard() => new()
    {
        keyPrefab = new Template("Tile", () => Tile().With(new TheBombsKey())),
        bombPrefab = new Template("Bomb", BombKey),
        clockPrefab = new Template("Clock", ClockKey),
        bombsForHelp =
        [
            new((1, 6), (2, 6), (4, 6), (3, 6)) { BombColor = BombColorValue.Green },
            new((6, 6), (6, 5), (6, 3), (6, 4)) { BombColor = BombColorValue.Red },
            new((1, 4), (2, 4), (4, 4), (3, 4)) { BombColor = BombColorValue.Red },
            new((4, 1), (5, 1), (7, 1), (6, 1)) { IsClock = true },
        ],
        singleBombPathForHelp = new(BombColorValue.Green, TargetPosition: (3, 2), Positions: [(0, 1), (2, 1), (2, 2)]),
    };

    private static SceneObject BombKey()
    {
        // KeyAreas makes new colliders at each call. It is called once here, so that the array put
        // on the node is the one the key component holds; a second call would give the component
        // colliders that belong to no node.
        var (node, areas) = (Bomb(BombColorValue.Green), KeyAreas());
        return node.With(areas).With(new FlickGesture(),
            new TheBombsKeyBomb { keyCollider = areas, bombLight = node.Child("Light").Require<TzBagOTricks>() });
    }

    private static SceneObject ClockKey()
    {
        // One array again serves both the node and the component, as in BombKey.
        var areas = KeyAreas();
        return Sprite("Clock", "TheBombs/KeyClock")
            .WithChildren(ControlNodes.BonusClock("Face", at: (0, 0, -0.5f)).Scaled(0.6f)
                .Having<ClockModifierHandsController>(out var face))
            .With(areas)
            .With(new FlickGesture(), new TheBombsKeyClock
            {
                keyCollider = areas,
                clockKeyController = face,
                ClockExtraTimeInfoPrefab = new Template("ExtraTime", () => ControlNodes.ExtraTimeFigure("ExtraTime").Scaled(1.5f)),
            });
    }

    // The outer areas stop short of the next cell's middle, so that two keys never contend for a touch there.
    private static BoxCollider[] KeyAreas() =>
    [
        new(TheBombsKeyManager.keySize, TheBombsKeyManager.keySize),
        .. KeyCell.Sides.Select(side => new BoxCollider(side.Col == 0 ? 80 : 40, side.Col == 0 ? 40 : 80) { Center = side.Vector * 70 }),
    ];

    private static SceneObject OptionLift(out TheBombOptionScreenManager manager)
    {
        // The holder and the number are looked up by name on the screen itself, before the lift
        // takes it in. A name that OptionScreen does not use would leave the manager without them.
        var screen = OptionScreen();
        manager = new TheBombOptionScreenManager
        {
            optionHolder = screen.Child("OptionHolder"), number = screen.Child("Number").Require<SpriteRenderer>(),
        };
        // The collider and the gestures go on the same node as the manager, so a drag anywhere on
        // the 630 by 630 picture belongs to the screen and not to the lift around it.
        var lift = Lift(screen.With(new BoxCollider(630, 630), new DragGesture(), new ReleaseGesture(), manager), topY: 1228, bottomY: 72);
        // The name of each Orientation value goes into both the picture's path and the path of the
        // button's node under BottomBar. A new or renamed value therefore needs a picture and a
        // node to match.
        foreach (var direction in Enum.GetValues<Orientation>())
        {
            Sprite("Pressed", $"TheBombs/button-{direction}-pressed", at: (0, 0, -1))
                .Touchable(new PressGesture(), new ReleaseGesture())
                .With(new TheBombOptionButton { direction = direction })
                .Spawn(lift.Child($"BottomBar/{direction}Button"));
        }

        return lift;
    }

    private static SceneObject Dispel()
    {
        // With 7 frames the event falls on frame 5. Counted from 0 that is the last but one, and
        // it stays so if ChainFrames changes.
        var wrapping = new AnimationClip("Chain", AnimationClip.Numbered("TheBombs/Chained", ChainFrames), 14)
        {
            EventFrames = [ChainFrames - 2],
        };
        // The sprite starts with the clip's first picture, and the animator plays without a call
        // from the dispel component.
        var chain = new Template("Chain", () => Sprite("Chain", wrapping.Frames[0])
            .With(new SpriteAnimator(wrapping) { PlayAutomatically = true }));
        // The chain's pictures are attached to this node too, because the chain itself is only a
        // template at this point.
        return Node("Dispel").With(new TheBombsBombDispel { timeToDispel = 1, timeDelayBetweenDispel = 7, ChainningAnimator = chain })
            .With(HoldsSprites.Of(chain));
    }

    /// <summary>
    /// Builds the thirteen slides. The step number given to each one must follow its place in the
    /// list.
    /// </summary>
    private static SceneObject GuidedPlay(TheBombsIntrusiveHelp guide, SceneObject machine, SceneObject lift, SceneObject legend)
    {
        SceneObject BesideBoard(int step, params SceneObject[] lifts) =>
            GuideNodes.Slide(Game, step, at: (1578, 620), width: 680, height: 420, lifts);
        SceneObject BesideLift(int step) => GuideNodes.Slide(Game, step, at: (700, 640), width: 900, height: 320, lifts: [lift]);
        // Differs from BesideBoard only in that the machine is also listed in the slide's
        // transformsPreSlide.
        SceneObject AfterDemonstration(int step) =>
            BesideBoard(step, machine).Configure<ChanquestIntrusiveHelpSlide>(slide => slide.transformsPreSlide = [machine]);
        // Repeats the sum of offsets that places a key in the machine, then goes 56 further along
        // y so that the arrow does not lie on the key's middle.
        SceneObject ArrowOver(KeyCell cell) =>
            GuideNodes.Arrow(BoardCenter + FirstCell + TheBombsKeyManager.GetLocalPosition(cell) + new Vector2(0, 56), -90);

        // Needs a machine that already contains its key manager; without one this line throws.
        // Controller satisfies this because the machine is complete before the guided play's
        // arguments are evaluated.
        var pairs = machine.GetComponentInChildren<TheBombsKeyManager>()!.bombsForHelp;
        // Steps 2 and 8 carry arrows over a pair's two starting cells, and the steps right after
        // them are of the AfterDemonstration kind. Steps 10 and 11 stand beside the lift. Step 12
        // has its own slide component, for the OK button.
        return GuideNodes.GuidedPlay(
            guide,
            BesideBoard(1, machine),
            BesideBoard(2).WithChildren(ArrowOver(pairs[0].StartPosition1), ArrowOver(pairs[0].StartPosition2)),
            AfterDemonstration(3),
            BesideBoard(4, machine, legend),
            AfterDemonstration(5),
            AfterDemonstration(6),
            BesideBoard(7, machine),
            BesideBoard(8).WithChildren(ArrowOver(pairs[^1].StartPosition1), ArrowOver(pairs[^1].StartPosition2)),
            AfterDemonstration(9),
            BesideLift(10),
            BesideLift(11).WithChildren(GuideNodes.Arrow((1240, 10), 0).Anchored(AspectRatioManager.AxisToFix.Y)),
            GuideNodes.Slide(Game, 12, at: (1000, 560), width: 900, height: 320, slide: new ChanquestIntrusiveHelpSlideOkControl())
                .WithChildren(GuideNodes.ArrowAtOkButton()),
            GuideNodes.Slide(Game, 13, at: (960, 560)));
    }
}
