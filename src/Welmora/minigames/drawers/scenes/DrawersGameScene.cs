/*
 * Assembles the playable scene and registers it with its test panel. Controller builds the stage,
 * the drawers, the lights, the comparison view and the guided play, then passes the components
 * they expose to DrawersChanquest, which ties them together. The parts depend on one another: the
 * drawers' manager needs the jail, the lights need the drawers' handles, and the guide needs the
 * lights and the hand. The scene holder starts empty, as the figure is a content scene with a
 * template of its own.
 */
namespace Welmora.Minigames.Drawers;

using static DrawersNodes;

/// <summary>
/// Drawers' scene: five drawers that slide in from the left over a console of lights, and the figure's stage on the right.
/// </summary>
public sealed class DrawersGameScene : ISceneModule
{
    private const string Game = "drawers";
    private const int Bars = 7;
    private const float BarPitch = 94;

    // Each drawer has depths of its own, so that one slides cleanly over another; every handle lies in front of them all.
    private const float DrawerDepth = 6, HandlesZ = -31;

    private const float FrameZ = -2;

    /// <summary>From left to right. The guided play counts on purple being the second.</summary>
    private static readonly DrawersLightColor[] Stations = [DrawersLightColor.Green, DrawersLightColor.Purple, DrawersLightColor.Blue];

    public void Register(Catalog catalog) =>
        catalog.AddMinigame(ChanquestIdValue.Drawers, Controller, () => new DrawersDebugOptionCanvas());

    private static SceneObject Controller()
    {
        // The stage comes first because its jail goes to the drawers' manager and its frame to the
        // comparison.
        var stage = Node("Stage", at: (0, 0, 20)).WithChildren(
            Node("SceneHolder").As(out var holder),
            Node("Targets").WithChildren(Enum.GetValues<DrawersItemPiecePosition>().Select(Target)),
            Jail().Having<DrawersJail>(out var jail),
            StageFrame("Frame", FrameZ).As(out var frame));
        // One drawer is made per variant, numbered from 1, and that number also picks its tray and
        // handle pictures.
        var chest = Node("Drawers").WithChildren(Enumerable.Range(1, DrawersPiecesConfig.Variants).Select(Drawer))
            .With(new DrawersManager { drawersJail = jail }, out var manager);
        // Children are evaluated in the order written, so Lights must stay above GuidedPlay, which
        // reads the lights variable, and so must HandHelp, which assigns hand.
        return Node(nameof(DrawersChanquest)).WithChildren(
                Node("Sounds").With(new SoundManagerTheDrawers()),
                Wall(z: 50),
                Machinery(z: 40),
                Lights(chest).Having<DrawersLightManager>(out var lights),
                stage,
                chest,
                Comparison(frame).Having<DrawersItemsCompare>(out var comparison),
                Node("HandHelp").OnLayer(DrawersLightManager.UntintedLayer).With(new DrawersHandHelp(), out var hand),
                GuidedPlay(new() { handHelp = hand, switches = lights.SceneObject }, stage, chest)
                    .Having<DrawersIntrusiveHelp>(out var guide))
            .With(new DrawersChanquest
            {
                manager = manager, lights = lights, comparison = comparison, intrusiveHelp = guide, sceneHolder = holder,
            });
    }

    /// <summary>
    /// There is a target for each enum value, the key included. It gets no place here, only the
    /// position it stands for.
    /// </summary>
    private static SceneObject Target(DrawersItemPiecePosition position) =>
        Node($"{position}").With(new DrawersPieceTarget { piecePosition = position });

    private static SceneObject Drawer(int number)
    {
        // Drawer 1 lies at 0 and drawer 5 at -24, nearer the viewer. Subtracting z from the
        // handle's depth cancels the drawer's own: for drawer 5, -31 + 24 = -7 inside the drawer,
        // which is -31 in the chest like the others.
        var z = (1 - number) * DrawerDepth;
        // The touch area is as high as the distance between two handles, so neighbouring areas
        // meet without overlapping. Making it higher would let one touch fall on two handles.
        return Node($"Drawer{number}", at: (0, 0, z)).With(new DrawersDrawer { drawerNumber = number }).WithChildren(
            Tray(number, Screen.Extents.Height),
            Handle(number, HandlesZ - z)
                .With(new BoxCollider(150, 100) { Center = new(70, 0) })
                .With(new PressGesture(), new DragGesture(), new ReleaseGesture(), new DrawersHandle()));
    }

    /// <summary>
    /// Both searches walk finished hierarchies: the chest must already hold its drawers, and the
    /// switches are attached before the manager's initializer looks for them.
    /// </summary>
    private static SceneObject Lights(SceneObject chest) =>
        Node("Lights", at: (0, 0, 30)).WithChildren(Stations.Select(Switch)).As(out var lights)
            .With(new DrawersLightManager
            {
                purpleColor = Color.Hex(0xc890ff),
                greenColor = Color.Hex(0x90f09c),
                blueColor = Color.Hex(0x84b8ff),
                handles = [.. chest.GetComponentsInChildren<DrawersHandle>()],
                switchs = [.. lights.GetComponentsInChildren<DrawersLightSwitch>()],
            });

    /// <summary>
    /// Stations 0, 1 and 2 stand at x 288, 470 and 652. The touch area is one pitch wide, so the
    /// three meet edge to edge, and it is raised to cover the bulb and the station as well as the
    /// button at the origin. The lit button's picture is held because no sprite shows it at the
    /// start.
    /// </summary>
    private static SceneObject Switch(DrawersLightColor colour, int station) =>
        Node($"Switch{colour}", at: ConsoleCenter + new Vector2((station - 1) * StationPitch, -160)).WithChildren(
                Sprite("Station", $"Drawers/station{colour}", at: (0, 136)),
                Sprite("Bulb", $"Drawers/bulb{colour}", at: (0, 306, -0.5f)).With(new BlinkSprite(), out var bulb),
                Sprite("Button", "Drawers/SwitchOff", at: (0, 0, -1)).With(new HoldsSprites(["Drawers/SwitchOn"])).Animated(out var button))
            .With(new BoxCollider(StationPitch, 550) { Center = new(0, 136) }, new ReleaseGesture())
            .With(new DrawersLightSwitch { lightColor = colour, bulb = bulb, innerButton = button });

    // It lies just in front of the figure, and just behind a key that has landed.
    private static SceneObject Jail()
    {
        // With 7 bars, -7 / 2 truncates to -3, so the indices run from -3 to 3, centred on the
        // stage. An even count would be lopsided: 8 would give -4 to 3.
        SceneObject[] bars = [.. Enumerable.Range(-Bars / 2, Bars).Select(Bar)];
        return Node("Jail", at: StageCenter.WithZ(-0.7f)).WithChildren(bars).WithChildren(
                Sprite("Rail", "DrawersJail/rail", at: (0, DrawersJail.sizeYbar / 2 - 14, -0.1f)),
                Sprite("Padlock", "DrawersJail/padlock", at: (LockCenter - StageCenter).WithZ(-0.1f)).Animated(out var padlock)
                    .WithChildren(Keyhole().Having<DrawersPhantomLight>(out var keyhole)))
            .With(new DrawersJail { bars = bars, look = padlock, lookHole = keyhole });
    }

    /// <summary>
    /// KeyPivot is the keyhole's offset from the padlock, so its origin falls on (1500, 430), the
    /// same point where the key's origin lies when it is in the lock.
    /// </summary>
    private static SceneObject Keyhole() =>
        Phantom(Sprite("Keyhole", "DrawersJail/HoleKeyClover1", KeyPivot), Sprite("PhantomLight", "DrawersJail/HoleKeyClover1Light"));

    /// <summary>
    /// Bars hang from their top edge, with x from -282 to 282. The ghost shares the pivot, so it
    /// lines up with the solid bar.
    /// </summary>
    private static SceneObject Bar(int index) => Phantom(
        TiledSprite("Bar", "DrawersJail/bar", at: (index * BarPitch, DrawersJail.sizeYbar / 2)).Pivoted(0.5f, 1),
        TiledSprite("PhantomLight", "DrawersJail/barLight").Pivoted(0.5f, 1));

    /// <summary>
    /// Pairs a solid picture with a child that belongs to the green light, and links the two
    /// through DrawersPhantomLight. The bars and the keyhole are both built this way.
    /// </summary>
    private static SceneObject Phantom(SceneObject solid, SceneObject ghost) =>
        solid.WithChildren(ghost.With(new DrawersItemPieceLight { lightColor = DrawersLightColor.Green }, out var light))
            .With(new DrawersPhantomLight { phantomLight = light });

    /// <summary>
    /// Lies one unit in front of the game's modal layer. It has a frame of its own, inactive at
    /// first, at the same depth as the one in play, and it receives both. The dishes start at scale
    /// 0, so they are unseen until something scales them up.
    /// </summary>
    private static SceneObject Comparison(SceneObject playedFrame) =>
        Node("Comparison", at: (0, 0, ZOrderIndex.Drawers_Game_ModalLayer.Value - 1)).WithChildren(
                Node("Holder").As(out var holder),
                StageFrame("Frame", FrameZ).Inactive().As(out var frame),
                Sprite("Dish", "Drawers/dish").Scaled(0).Animated(out var rightDish),
                Sprite("Dish", "Drawers/dish").Scaled(0).Animated(out var playedDish),
                Node("Mark", at: (0, 0, -5)).Scaled(0.7f).OnLayer(DrawersLightManager.UntintedLayer)
                    .WithChildren(Sprite("Right", "Kit/mark-tick").Animated(out var tick),
                        Sprite("Wrong", "Kit/mark-cross").Animated(out var cross))
                    .With(new DrawersResultFeedbackMark { rightSprite = tick, wrongSprite = cross }, out var mark))
            .With(new DrawersItemsCompare
            {
                endCompareSceneHolder = holder, frameEndCompareScene = frame, frameGameScene = playedFrame, resultFeedbackMark = mark,
                rightDish = rightDish, playedDish = playedDish,
            });

    /// <summary>
    /// The guide must arrive with its switches already set, since they are read here to build the
    /// slides.
    /// </summary>
    private static SceneObject GuidedPlay(DrawersIntrusiveHelp guide, SceneObject stage, SceneObject chest)
    {
        // Unless told otherwise, a slide uses the same objects for transformsPreSlide as it lifts.
        // Step 4 differs: it lifts only the stage, but names the stage and the switches, which
        // step 3 lifted.
        static SceneObject Slide(int step, Place at, SceneObject[] lifts, SceneObject[]? before = null, float width = 860) =>
            GuideNodes.Slide(Game, step, at, width, height: 290, lifts, new() { transformsPreSlide = before ?? lifts });

        var (low, middle, switches) = (new Vector2(620, 230), new Vector2(620, 600), guide.switches);
        // Steps 10 and 11 bypass the local helper because each needs its own kind of slide
        // control, and step 11 lifts nothing.
        return GuideNodes.GuidedPlay(
            guide,
            Slide(1, middle, [stage]),
            Slide(2, middle, [stage]).WithChildren(GuideNodes.Arrow((1400, 440), 45)),
            Slide(3, low, [stage, switches]),
            Slide(4, (560, 900), [stage], before: [stage, switches]),
            Slide(5, (560, 900), [stage]),
            Slide(6, (1520, 600), [chest], width: 720),
            Slide(7, (1500, 240), [stage, chest], width: 760),
            Slide(8, low, [stage, switches], before: [stage, chest]),
            Slide(9, middle, [stage, chest], before: [stage, chest, switches]),
            GuideNodes.Slide(Game, 10, middle, 860, 290, [stage], new ChanquestIntrusiveHelpSlideOkControl())
                .WithChildren(GuideNodes.ArrowAtOkButton()),
            GuideNodes.Slide(Game, 11, (900, 540), 860, 290, slide: new ChanquestIntrusiveHelpSlideTimerControl())
                .WithChildren(GuideNodes.ArrowAtClock()),
            Slide(12, middle, [stage, chest])).OnLayer(DrawersLightManager.UntintedLayer);
    }
}
