/*
 * Registers a builder that assembles the end-of-level screen as a tree of nodes. Each section
 * builds its children first, catches their components in out variables, and passes these to the
 * section's own controller in the With call that closes the chain. The chain runs from left to
 * right, so a component must be caught before the call that uses it. Build joins the four sections
 * in the same way: their controllers become the header, infoPanel, scoreGears and buttons of the
 * EndLevelManager on the EndLevel node.
 */
using static Welmora.Party.CounterNodes;

namespace Welmora.Party;

/// <summary>
/// The end-of-level screen: the title above, the multipliers to the left, the score machine to the right, the buttons below.
/// </summary>
public sealed class EndLevelScene : ISceneModule
{
    /// <summary>
    /// The rays, the multiplier panel, the rails, the belts and both wheels take their height from
    /// this value, so they move together when it changes.
    /// </summary>
    private const float MachineY = 518;
    /// <summary>
    /// The belts are centred near the midpoint, at (1010 + 1590) / 2 - 20 = 1280. Their scale is
    /// fixed, so moving the wheels apart shifts the belts but does not lengthen them.
    /// </summary>
    private const float LevelWheelX = 1010, PlayerWheelX = 1590;
    private const float GaugePitch = 186, SegmentPitch = 46;

    private static readonly TextStyle Caption = Styles.Outlined with { Size = 42, Wrap = false };

    /// <summary>
    /// Build is handed over as a method and not called here, so registering the scene creates no
    /// nodes.
    /// </summary>
    public void Register(Catalog catalog) => catalog.AddScene(SceneNames.EndLevel, Build);

    private static SceneObject[] Build() =>
    [
        SceneBasics(),
        SoundNodes.EndLevelSounds(),
        Backdrop(),
        Sprite("Rays", "Kit/rays", at: (PlayerWheelX, MachineY, 100)).Scaled(3.4f).Faded(0.14f)
            .With(new Rotator { rotationActive = true, rotationSpeed = 5 }),
        ShopNodes.Shop(),
        Node("EndLevel")
            .WithChildren(
                AtEdge("Top", y: 1125).WithChildren(Header().Having<EndLevelHeader>(out var header)),
                InfoPanel().Having<EndLevelInfoPanel>(out var infoPanel),
                ScoreGears().Having<EndLevelScoreGears>(out var scoreGears),
                AtEdge("Bottom", y: -86).WithChildren(Buttons().Having<EndLevelButtons>(out var buttons)))
            .With(new EndLevelManager { header = header, infoPanel = infoPanel, scoreGears = scoreGears, buttons = buttons }),
    ];

    /// <summary>
    /// The section's own pieces are placed relative to this node, so its y shifts the whole
    /// section; the z of -2 brings it in front of pieces at depth 0.
    /// </summary>
    private static SceneObject AtEdge(string name, float y) =>
        Node(name, at: (ScreenMiddle.X, y, -2)).Anchored(AspectRatioManager.AxisToFix.Y);

    private static SceneObject Header() =>
        Node("Header")
            .WithChildren(
                TiledSprite("LeftChain", "EndLevel/chain", height: 224, at: (-400, 190)),
                TiledSprite("RightChain", "EndLevel/chain", height: 224, at: (400, 190)),
                Wing(EndLevelHeaderPanel.PanelSide.Left).Having<EndLevelHeaderPanel>(out var left),
                Wing(EndLevelHeaderPanel.PanelSide.Right).Having<EndLevelHeaderPanel>(out var right),
                Sprite("Plate", "EndLevel/title"),
                LocalizedLabel("Title", "endlevel_title", Styles.Outlined with { Size = 58, LineHeight = 1.1f }, width: 960, height: 136)
                    .Having<TextRenderer>(out var title))
            .Fading()
            .With(new EndLevelHeader { text = title, leftPanel = left, rightPanel = right });

    /// <summary>
    /// The number behind the side serves as a sign. A side worth 1 puts the wing at x = -700
    /// unmirrored, and one worth -1 puts it at 700 mirrored, with the gear at 570 on the same side.
    /// A value of 0 would squash the wing to nothing, so the enum's numbers matter here.
    /// </summary>
    private static SceneObject Wing(EndLevelHeaderPanel.PanelSide side) =>
        Node($"{side}Panel")
            .WithChildren(
                Sprite("Wing", "EndLevel/wing", at: (-(int)side * 700, 4)).Scaled((int)side, 1),
                Sprite("Gear", "Kit/gear-teal-small", at: (-(int)side * 570, 0)).Scaled(1.3f).With(new GearRotation(), out var gear))
            .With(new EndLevelHeaderPanel { gear = gear, panelSide = side });

    private static SceneObject InfoPanel()
    {
        // The panel is finished before the InfoPanel node is made, because multiplierInfo is
        // gathered by searching it; a gauge added after that search would be missing from the
        // array.
        var panel = SlicedSprite("Panel", "Kit/panel-dark", 720, 630, at: (405, MachineY))
            .WithChildren(LocalizedLabel("Title", "endlevel_multipliers", Styles.Outlined with { Wrap = false }, at: (0, 212), width: 560))
            .WithChildren(Enumerable.Range(1, EndLevelManager.MaxMultiplier).Select(Gauge));
        return Node("InfoPanel")
            .WithChildren(Rail(x: -300, MachineY + 150), Rail(x: -300, MachineY - 150), panel)
            .With(new EndLevelInfoPanel { multiplierInfo = [.. panel.GetComponentsInChildren<EndLevelInfoPanelMultiplierInfo>()] });
    }

    /// <summary>The gauges rise like a staircase: each has one segment more than the one before.</summary>
    private static SceneObject Gauge(int multiplier)
    {
        // Multiplier 1 gets 3 segments and multiplier 2 gets 4; the housing, the cells and the
        // label all follow from this count.
        var segments = multiplier + 2;
        // Cells start at y = 0, so the last of 3 is centred at 92 and the label at 3 * 46 + 44 =
        // 182, which keeps it 90 above the top cell at any height.
        var labelPlace = new Vector2(0, segments * SegmentPitch + 44);
        // The lights array below is filled by component type, so another clipped sprite added
        // anywhere in the gauge would end up in it too.
        var cells = Enumerable.Range(0, segments).Select(index =>
            Sprite("Cell", "EndLevel/cell", at: (0, index * SegmentPitch))
                .WithChildren(ClippedSprite("Light", $"EndLevel/segment{multiplier}")));
        // Multiplier 2 stands in the middle and its neighbours at -186 and 186, so the row is
        // centred only for three gauges. The burst begins at scale 0, unseen, in front of the
        // label it copies. As must come before With, because the initializer searches the finished
        // gauge for its lights.
        return Node($"Multiplier{multiplier}", at: ((multiplier - 2) * GaugePitch, -150))
            .WithChildren(
                SlicedSprite("Housing", "Kit/plate-brass", 184, segments * SegmentPitch + 54, at: (0, (segments - 1) * SegmentPitch / 2)))
            .WithChildren(cells)
            .WithChildren(
                Sprite("Label", $"EndLevel/times{multiplier}", at: labelPlace).Scaled(0.8f),
                Sprite("Burst", $"EndLevel/times{multiplier}", at: labelPlace.WithZ(-3)).Scaled(0).Animated(out var burst),
                LocalizedLabel("Condition", $"endlevel_multiplier_{multiplier}", Caption with { Size = 36 }, at: (0, -76), width: 172))
            .As(out var gauge)
            .With(new EndLevelInfoPanelMultiplierInfo
            {
                multiplierTextAnimate = burst, lights = [.. gauge.GetComponentsInChildren<ClippedSpriteRenderer>()],
            });
    }

    /// <summary>
    /// The level counter has three wheels and can show up to 999, while the player's keeps the
    /// default five, up to 99999. The player's lamps start fully faded, so they stay dark until
    /// their opacity is raised.
    /// </summary>
    private static SceneObject ScoreGears() =>
        Node("ScoreGears")
            .WithChildren(
                Rail(x: 2200, MachineY + 70),
                Rail(x: 2200, MachineY - 70),
                Belt("TopWire", side: 1).Animated(out var topWire),
                Belt("BottomWire", side: -1).Animated(out var bottomWire),
                Node("LevelHolder", at: (LevelWheelX, MachineY)).With(new TzBagOTricks()).WithChildren(
                    Sprite("Wheel", "EndLevel/level-wheel").With(new GearRotation { speedRotationAtTime = 360 }, out var levelWheel),
                    Sprite("Dial", "EndLevel/level-dial"),
                    Counter("LevelScore", 0.68f, at: (0, -4), digits: 3).Having<ScoreNumbers>(out var levelScore),
                    LocalizedLabel("Caption", "endlevel_bonus", Caption with { Size = 38 }, at: (0, -86), width: 170)),
                Node("PlayerHolder", at: (PlayerWheelX, MachineY)).WithChildren(
                    Sprite("Wheel", "EndLevel/player-wheel").With(new GearRotation(), out var playerWheel),
                    Sprite("Dial", "EndLevel/player-dial"),
                    Sprite("Lights", "EndLevel/player-lamps").Faded(0)
                        .With(new BlinkSprite { delayTimeToBlink = 0, TimeDelayBlink = 0.1f, WithFade = false }, out var lights),
                    Counter("PlayerScore", 0.64f, at: (0, -6)).Having<ScoreNumbers>(out var playerScore),
                    LocalizedLabel("Caption", "endlevel_score", Caption, at: (0, -96), width: 250)))
            .With(new EndLevelScoreGears
            {
                topWire = topWire,
                bottomWire = bottomWire,
                wheelLevel = levelWheel,
                wheelPlayer = playerWheel,
                scoreNumbersLevel = levelScore,
                scoreNumbersPlayer = playerScore,
                lightsPlayer = lights,
            });

    /// <summary>
    /// The side flips both the offset and the tilt: 1 gives y = 696 at 6.4 degrees, -1 gives y =
    /// 340 at -6.4, so the belts mirror each other across the machine's centre line.
    /// </summary>
    private static SceneObject Belt(string name, int side) =>
        Sprite(name, "EndLevel/belt", at: ((LevelWheelX + PlayerWheelX) / 2 - 20, MachineY + side * 178)).Scaled(0.92f, 1)
            .Rotated(side * 6.4f);

    /// <summary>A pipe that carries a piece in from beyond the widest screen.</summary>
    private static SceneObject Rail(float x, float y) => TiledSprite("Rail", "Kit/pipe-brass", width: 960, at: (x, y));

    /// <summary>
    /// The controller receives the gesture component of each button, not the button node. The
    /// second variable is named onward because continue is a reserved word.
    /// </summary>
    private static SceneObject Buttons() =>
        Node("Buttons")
            .WithChildren(
                SlicedSprite("Bar", "Kit/panel-dark", 1130, 320, at: (0, -34)),
                TextButton("ButtonShop", "endlevel_shop", "orange", 480, at: (-255, -4), icon: "cart").Having<ReleaseGesture>(out var shop),
                TextButton("ButtonContinue", "endlevel_continue", "green", 480, at: (255, -4), icon: "play")
                    .Having<ReleaseGesture>(out var onward))
            .With(new EndLevelButtons { buttonShop = shop, buttonContinue = onward });
}
