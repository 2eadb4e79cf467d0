/*
 * Builds the end menu and wires its parts into one EndMenu component. The parental gate, the
 * full-edition notice and the dancing party are separate roots, made before the EndMenu node
 * because its component needs references to them. The ranking area starts empty: EndMenu receives
 * it together with the row template, so no player row is in the tree that Build returns. Helpers
 * make the repeated pieces, such as lights, wheel buttons and outer gears, and the components are
 * caught on the way up through out variables.
 */
using static Welmora.Party.CelebrationNodes;
using static Welmora.Party.CounterNodes;

namespace Welmora.Party;

/// <summary>
/// The end menu: the great wheel with the buttons at the left edge, the ranking beside it, and the dance floor over both.
/// </summary>
public sealed class EndMenuScene : ISceneModule
{
    private const float ButtonsRadius = 326;

    /// <summary>The middle of a first-place row before it slides in.</summary>
    private const float RowsX = 2560;

    /// <summary>
    /// Depths fall towards the viewer: the darkness lies at -28, the dancers at -30 and the
    /// confetti at -31. The darkness therefore dims the wheel and the ranking, but not the dancers.
    /// </summary>
    private const float DanceDepth = -30;

    /// <summary>
    /// The rays and the main gear share this centre, so the rays stay behind the wheel if it is
    /// moved.
    /// </summary>
    private static readonly Vector2 WheelPlace = new(125, 540);
    /// <summary>
    /// The template holds the method that builds a row, not a finished node.
    /// </summary>
    private static readonly Template Row = new("PlayerItem", RowNode);

    public void Register(Catalog catalog) => catalog.AddScene(SceneNames.EndMenu, Build);

    /// <summary>
    /// The border lights are children of the border gear and the buttons are children of the
    /// buttons gear, so they are carried along when their gear turns. The inner gear and the hub
    /// are siblings and keep their own motion. The border and inner gears have speeds of opposite
    /// sign, -60 and 120.
    /// </summary>
    private static SceneObject[] Build() =>
    [
        SceneBasics(),
        SoundNodes.EndMenuSounds(),
        Backdrop(),
        Sprite("Rays", "Kit/rays", at: WheelPlace.WithZ(100)).Scaled(7).Faded(0.2f)
            .With(new Rotator { rotationActive = true, rotationSpeed = 4 }),
        ParentalGateNodes.ParentalGate().Having<ParentalGateControl>(out var gate),
        FullEditionNotice().Having<ConfirmationWindow>(out var information),
        DancingParty().Having<EndMenuDancingParty>(out var party),
        Node("EndMenu")
            .WithChildren(
                Node("PlayersResultArea", at: (RowsX, 545)).Anchored(AspectRatioManager.AxisToFix.X).As(out var area),
                Node("Gears").Anchored(AspectRatioManager.AxisToFix.X).WithChildren(
                    OuterGearNode("TopGear", pivot: (665, 1300), armAngle: -27).Having<OuterGear>(out var topGear),
                    OuterGearNode("BottomGear", pivot: (665, -220), armAngle: 117).Having<OuterGear>(out var bottomGear),
                    Node("MainGear", at: WheelPlace).WithChildren(
                        Sprite("BorderGear", "EndMenu/border-gear").With(new GearRotation { speedRotationAtTime = -60 }, out var borderGear)
                            .WithChildren(Lights("Border").Having<BlinkLights>(out var borderLights)),
                        Sprite("ButtonsGear", "EndMenu/buttons-gear").Animated(out var buttonsGear).WithChildren(
                            Lights("Inner").Having<BlinkLights>(out var innerLights),
                            WheelButton("ButtonReplay", "green", "replay", "endmenu_replay", 50).Having<TzSpriteButton>(out var replay),
                            WheelButton("ButtonMenu", "blue", "home", "endmenu_menu", 6).Having<TzSpriteButton>(out var menu),
                            WheelButton("ButtonStore", "orange", "cart", "endmenu_store", -37).Having<TzSpriteButton>(out var store)),
                        Sprite("InnerGear", "Kit/gear-brass-large").Scaled(0.95f)
                            .With(new GearRotation { speedRotationAtTime = 120 }, out var innerGear),
                        Sprite("Hub", "EndMenu/hub").Scaled(0.86f))))
            .With(new EndMenu
            {
                playerItemTemplate = Row,
                PlayersResultArea = area,
                buttonsGear = buttonsGear,
                innerGear = innerGear,
                borderGear = borderGear,
                innerLights = innerLights,
                borderGearLights = borderLights,
                topGear = topGear,
                bottomGear = bottomGear,
                buttonReplay = replay,
                buttonMenu = menu,
                buttonStore = store,
                parentalGateControl = gate,
                endMenuDancingParty = party,
                informationFullAppWindow = information,
            }),
    ];

    private static SceneObject FullEditionNotice()
    {
        // Subtracting 4 centres a row of nine: the first icon is at -632, the fifth at 0 and the
        // ninth at 632. With another number of frames in GameIcons the row would sit off centre.
        var icons = SpriteSet.Named("GameIcons").Frames.Select((icon, index) =>
            Sprite(icon.Name, icon, at: ((index - 4) * 158, -215)).Scaled(0.66f));
        var window = ConfirmationNodes.Confirmation("InformationFullAppWindow", "endmenu_full_edition");
        // The extra pieces go inside the child named Content of the standard confirmation window,
        // so this step depends on that name.
        window.Child("Content").WithChildren(
        [
            Sprite("Logo", "Logo/wordmark", at: (0, 262)).Scaled(0.56f),
            .. icons,
            LocalizedLabel("Hint", "window_information_tap", Styles.Body with { Size = 40 }, at: (0, -340)),
        ]);
        return window;
    }

    /// <summary>
    /// The prefix picks the first picture and is also passed to the component, so "Border" begins
    /// with EndMenu/BorderWhiteOff. The sprite names and colorPrefix have to agree.
    /// </summary>
    private static SceneObject Lights(string prefix) =>
        Sprite("Lights", $"EndMenu/{prefix}WhiteOff").With(new BlinkLights { colorPrefix = prefix });

    /// <summary>
    /// The angle only places the button on the circle and does not tilt it. The circle's centre is
    /// 22 above the middle of the gear for all buttons alike. The scale of 1.25 applies to the
    /// children too, so the text at -84 ends up 105 below the button's centre.
    /// </summary>
    private static SceneObject WheelButton(string name, string colour, string icon, string key, float angle) =>
        Button(name, $"Kit/round-{colour}", at: (Maths.Direction(angle) * ButtonsRadius + new Vector2(0, 22)).WithZ(-1)).Scaled(1.25f)
            .Configure<TzSpriteButton>(button => button.DisabledSpriteName = "Kit/round-grey")
            .WithChildren(
                Sprite("Icon", $"Kit/icon-{icon}").Scaled(0.85f),
                LocalizedLabel("Text", key, Styles.Outlined with { Size = 31, Wrap = false }, at: (0, -84), width: 142));

    /// <summary>An arm that hangs from a pivot off the screen, with a gear at its end and two wires along it.</summary>
    private static SceneObject OuterGearNode(string name, Place pivot, float armAngle) =>
        Node(name, pivot)
            .WithChildren(Node("Arm").Rotated(armAngle).WithChildren(
                Wire("TopWire", "Scoring/wire-red", x: 62).Animated(out var topWire),
                Wire("BottomWire", "Scoring/wire-yellow", x: -62).Animated(out var bottomWire),
                Sprite("Bar", "EndMenu/outer-arm"),
                Sprite("OuterGear", "Kit/gear-brass-medium", at: (0, -282)).With(new GearRotation(), out var gear)))
            .With(new OuterGear { topWire = topWire, bottomWire = bottomWire, gear = gear });

    /// <summary>
    /// The pivot is at the top edge, so a wire hangs from y = 60 down to 60 - 340 = -280, just
    /// about the centre of the gear at -282. A change of height moves only the lower end.
    /// </summary>
    private static SceneObject Wire(string name, string sprite, float x) =>
        TiledSprite(name, sprite, height: 340, at: (x, 60)).Pivoted(0.5f, 1);

    /// <summary>
    /// The place and the name start blank, and the component gets their labels to fill. A name too
    /// long for 265 is cut with an ellipsis, since wrapping is off. The counter shares its centre
    /// with the coloured border; its five digits take 5 * 104 * 0.58, about 302, so a larger scale
    /// needs a wider border.
    /// </summary>
    private static SceneObject RowNode() =>
        Node("PlayerItem")
            .WithChildren(
                TiledSprite("Rail", "Kit/pipe-brass", width: 720, at: (780, 0)),
                Sprite("Plate", "EndMenu/row"),
                Label("PlayerPosition", "", Styles.Title with { Size = 84 }, at: (-394, 2)).Animated(out var place),
                Label("PlayerName", "", Styles.Outlined with { Size = 60, Wrap = false, Horizontal = TextAlign.Start, Ellipsis = true },
                    at: (-300, 2), width: 265)
                    .Animated(out var name),
                Sprite("PlayerScoreColor", "EndMenu/PlayerWhiteOff", at: (152, 0)).Scaled(0.97f)
                    .With(new BlinkLights { colorPrefix = "Player" }, out var border),
                Counter("Score", 0.58f, at: (152, 0)).Having<ScoreNumbers>(out var score),
                Sprite("PlayerChipColor", "Chips/WhiteOff", at: (396, 1)).Scaled(0.56f).With(new BlinkLights(), out var chip))
            .With(new PlayerItemResult
            {
                scoreNumbers = score, chipColor = chip, borderColor = border, nameLabel = name, positionLabel = place,
            });

    /// <summary>
    /// The place nodes are both children of the party and entries in the arrays given to the
    /// component, so the component reads the very nodes that stand in the scene.
    /// </summary>
    private static SceneObject DancingParty()
    {
        // Compared index by index with Rex's list, these places are at least 240 apart in x.
        // Across different indices they can nearly coincide, as with 1600 here and 1560 there, so
        // keep the two lists in step when editing.
        var humanPlaces = Places("Human", (1000, 330), (860, 300), (1600, 300), (1020, 320));
        var rexPlaces = Places("Rex", (1240, 340), (1560, 320), (900, 330), (1480, 700));
        return Node("DancingParty")
            .WithChildren([.. humanPlaces, .. rexPlaces])
            .WithChildren(
                ColorLayerNode("Darkness", new SolidColorLayer { fadeColor = Palette.Ink, maxOpacity = 0.72f }, DanceDepth + 2)
                    .Having<SolidColorLayer>(out var darkness),
                Dancer("Human", Dance("Dance", "point"), Dance("Dance2", "cheer")).Having<TzBagOTricks>(out var human),
                Dancer("Rex", Dance("Stomp", "rex")).Having<TzBagOTricks>(out var rex),
                Confetti(DanceDepth - 1).Having<ParticleEmitter>(out var confetti))
            .With(new EndMenuDancingParty
            {
                darkness = darkness, human = human, rex = rex, confetti = confetti, humanPositions = humanPlaces, rexPositions = rexPlaces,
            });
    }

    /// <summary>
    /// The result is an array and not a lazy query, because the caller goes through it as children
    /// and passes it on as well; a query would build fresh nodes each time it was read. Names count
    /// from 1, as in HumanPosition1.
    /// </summary>
    private static SceneObject[] Places(string dancer, params (float X, float Y)[] places) =>
        [.. places.Select((place, index) => Node($"{dancer}Position{index + 1}", at: (place.X, place.Y, DanceDepth)))];

    /// <summary>
    /// At least one clip with one frame is needed, because the first frame of the first clip is the
    /// sprite's opening picture. Both dancers are built on the same spot, which is Rex's first
    /// place. The spotlight's depth of 0.5 puts it behind the dancer yet in front of the darkness.
    /// </summary>
    private static SceneObject Dancer(string name, params AnimationClip[] dances) =>
        Sprite(name, dances[0].Frames[0], at: (1240, 340, DanceDepth)).Scaled(1.15f)
            .With(new SpriteAnimator(dances) { PlayAutomatically = true })
            .WithChildren(Sprite("Spotlight", "Dancers/spotlight", at: (0, -250, 0.5f)))
            .Fading();
}
