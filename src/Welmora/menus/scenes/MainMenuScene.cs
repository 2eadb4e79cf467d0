/*
 * Registers the main menu scene with the templates of its chip and name windows, and builds the
 * scene's tree. Build makes the shared windows first, then the three screens, and joins them in
 * one MainMenu component, which gets each screen through an out value. The scenery turns by itself
 * through Rotators and is handed to no one.
 */
using static Welmora.Menus.MenuNodes;

namespace Welmora.Menus;

/// <summary>The main menu: its three screens in front of a wall of turning gears, and the windows that they open.</summary>
public sealed class MainMenuScene : ISceneModule
{
    private const float SceneryDepth = 150;
    /// <summary>
    /// The cards' colliders are 330 wide, which leaves 26 between neighbours, so a press does not
    /// fall on two cards.
    /// </summary>
    private const float CardPitch = 356;

    /// <summary>The scenery is dimmed, so that what can be pressed stands out.</summary>
    private static readonly Color Distant = Color.Hex(0x8fb0d4);

    public void Register(Catalog catalog)
    {
        // The catalog gets the method and not its result; each call of Build makes a fresh tree.
        catalog.AddScene(SceneNames.MainMenu, Build);
        catalog.AddTemplate(ChipWindowNodes.ChipTemplate.Name, ChipWindowNodes.ChipTemplate.Build);
        catalog.AddTemplate(NameWindowNodes.RowTemplate.Name, NameWindowNodes.RowTemplate.Build);
    }

    /// <summary>
    /// The order matters: the editor needs the concentration window and MainMenu needs the settings
    /// window, so both stand above the node that uses them.
    /// </summary>
    private static SceneObject[] Build() =>
    [
        SceneBasics(bringsLoader: false),
        SoundNodes.MenuSounds(),
        Backdrop(),
        Scenery(),
        SettingWindowNodes.Settings().Having<SettingWindow>(out var settings),
        ConcentrationNodes.InfoWindow().Having<ConcentrationInfoWindow>(out var concentration),
        Node("MainMenu").WithChildren(
                StartMenuNodes.StartScreen().Having<StartMenu>(out var start),
                SelectionScreen().Having<PlayerSelectionMenu>(out var selection),
                EditionNodes.EditionScreen(concentration).Having<PlayerEditionMenu>(out var edition))
            .With(new MainMenu { startMenu = start, selectionMenu = selection, editionMenu = edition, settingWindow = settings }),
    ];

    /// <summary>
    /// One gear layout, drawn for the lower left corner, serves all four, since inward flips it by
    /// scale. At the right top, (-1, -1) turns the small gear's (345, -40) into (-345, 40). A train
    /// is flipped as a whole, so its gears still mesh.
    /// </summary>
    private static SceneObject Scenery() =>
        Node("Scenery", at: (0, 0, SceneryDepth)).WithChildren(
            Sprite("Rays", "Kit/rays", at: (960, 770)).Scaled(5).Tinted(Palette.Aqua).Faded(0.28f).With(Turning(3)),
            GearTrain("LeftTop", (0, 1260), inward: new(1, -1)),
            GearTrain("RightTop", (1920, 1260), inward: new(-1, -1)),
            GearTrain("LeftBottom", (0, -180), inward: new(1, 1)),
            GearTrain("RightBottom", (1920, -180), inward: new(-1, 1)));

    /// <summary>Three meshed gears in a corner of the screen, each as fast as its size asks.</summary>
    private static SceneObject GearTrain(string name, Place corner, Vector2 inward) =>
        Node(name, corner).Scaled(inward.X, inward.Y).Anchored().WithChildren(
            Sprite("Large", "Kit/gear-teal-huge", at: (10, 10)).Tinted(Distant).With(Turning(5)),
            Sprite("Small", "Kit/gear-teal-medium", at: (345, -40)).Tinted(Distant).With(Turning(-12)),
            Sprite("Tiny", "Kit/gear-teal-small", at: (-6, 314)).Tinted(Distant).With(Turning(-19)));

    /// <summary>
    /// The sign sets the direction. In a gear train both lesser gears mesh with the large one, so
    /// its 5 is met by -12 and -19; meshed gears have to turn opposite ways.
    /// </summary>
    private static Rotator Turning(float degreesPerSecond) => new() { rotationActive = true, rotationSpeed = degreesPerSecond };

    private static SceneObject SelectionScreen()
    {
        // Stored in an array because the cards are used twice, as children and as the source of
        // buttonPlayers. A lazy query would run Card again and give the menu elements that are not
        // in the tree.
        SceneObject[] cards = [.. Enumerable.Range(1, 5).Select(Card)];
        // The back button has two nodes: the outer one is held at the screen's edge by the menu,
        // and the inner one slides, so the two movements do not fight over one position.
        return Node(nameof(PlayerSelectionMenu)).WithChildren(cards).WithChildren(
                Header(out var header, out var headerText),
                HeaderTarget().As(out var headerTarget),
                Node("TargetBack", at: (0, BottomRowY)).As(out var backTarget).WithChildren(
                    Node("Back", at: (BackButtonX, 0)).With(Sliding(Below, time: 0.3f), out var back)
                        .WithChildren(BackButton(out _))))
            .With(new PlayerSelectionMenu
            {
                screenInfo = header,
                screenText = headerText,
                targetScreenInfo = headerTarget,
                yPointScreenInfoOut = Above.Y,
                TextHeader = "start_menu_how_many_players",
                buttonPlayers = [.. cards.Select(card => card.Require<MainMenuCinematicElement>())],
                buttonBack = back,
                targetBack = backTarget,
            });
    }

    // The cards are dealt from left to right; the first is the slowest, since the screen waits for it alone.
    private static SceneObject Card(int players)
    {
        var key = players == 1 ? "start_menu_one_player" : $"start_menu_{players}_players";
        // This gives 0.65 s for one player down to 0.45 s for five. A card slower than the first
        // would still be moving when the entry is reported as done.
        var element = Sliding(Below, time: 0.7f - 0.05f * players);
        element.ButtonInEasyType = Ease.OutBack;
        // Sliding set both times alike; this replaces the second, so that the cards leave
        // together.
        element.buttonOutTime = 0.3f;
        // The third card is in the middle at 960, the first at 960 - 2 * 356 = 248 and the fifth
        // at 1672. The sprite's name goes to the main menu with the press, so it must match what
        // is handled there.
        return Node($"Card{players}", at: (960 + (players - 3) * CardPitch, 520)).With(element).WithChildren(
            Sprite($"Button{players}Player", $"Menu/players{players}").With(new BoxCollider(330, 560)).Pressable(HeldDown())
                .WithChildren(LocalizedLabel("Text", key, Styles.Outlined with { Wrap = false }, at: (0, -184), width: 250)));
    }
}
