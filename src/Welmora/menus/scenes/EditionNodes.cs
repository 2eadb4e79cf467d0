/*
 * Builds the player editor's objects and hands the parts that move or take presses to one
 * PlayerEditionMenu. EditionScreen makes the navigation row and the keyboard first, since the name
 * window is built with them, then the boxes, and last the menu component, from the values that the
 * earlier calls gave out. Elements made by Sliding freeze the axis on which their exit point is 0,
 * so they travel straight up, down or sideways.
 */
using static Welmora.Menus.MenuNodes;

namespace Welmora.Menus;

/// <summary>The tree of the player editor: three boxes joined by pipes, and the navigation buttons under them.</summary>
public static class EditionNodes
{
    private const float PickerBoxY = 410;
    /// <summary>
    /// The plates are 680 wide and centred at 960 - 350 and 960 + 350, so the left one ends at 950
    /// and the right one begins at 970, a gap of 20.
    /// </summary>
    private const float PickerBoxOffset = 350;
    /// <summary>
    /// Play, Next and Reset share this place, so they overlap if more than one is in view.
    /// </summary>
    private const float ActionButtonX = 1610;

    public static SceneObject EditionScreen(ConcentrationInfoWindow concentration)
    {
        var navigation = Navigation(out var back, out var play, out var reset, out var next);
        var keyboard = KeyboardNodes.Keyboard();
        // In C# the with binds before the minus, so Y is 0 - 0 = 0 and Sliding freezes it: the
        // group moves sideways only.
        var changePlayer = Sliding(FarLeft - ScreenMiddle with { Y = 0 }, time: 0.4f);
        (changePlayer.originPosition, changePlayer.setOriginPositionAtStart) = (FarRight with { X = 2400 }, false);
        // The out values are set while the children are built, and a call chain is evaluated from
        // left to right, so WithChildren has to stay ahead of With.
        return Node(nameof(PlayerEditionMenu)).WithChildren(
                Node("Boxes").With(changePlayer).WithChildren(
                    PickerBox("ColorBox", "start_menu_chip", side: -1, ChipWindowNodes.ChipWindow().Having<WindowChipColor>(out var chips))
                        .As(out var colorBox),
                    PickerBox("AgeBox", "start_menu_age", side: 1, AgeWindowNodes.AgeWindow(concentration)
                        .Having<WindowAgeSelect>(out var ages))
                        .As(out var ageBox),
                    Node("NameBox", at: (960, 762)).With(Sliding(Above)).WithChildren(
                        NameWindowNodes.NameWindow(back, keyboard.Require<KeyboardStatus>()).Having<WindowNameSelect>(out var names))),
                navigation,
                keyboard,
                Header(out var header, out var headerText),
                HeaderTarget().As(out var headerTarget))
            .With(new PlayerEditionMenu
            {
                screenInfo = header,
                screenText = headerText,
                targetScreenInfo = headerTarget,
                yPointScreenInfoOut = Above.Y,
                TextHeader = "start_menu_edit_player",
                navigationButtons = navigation,
                buttonBack = back,
                buttonPlay = play,
                buttonReset = reset,
                buttonNext = next,
                cinematicChangePlayer = changePlayer,
                buttonName = names.Child<ReleaseGesture>("Plate"),
                buttonColor = colorBox.Child("Plate").Require<ReleaseGesture>(),
                buttonColor2 = chips.itemToPick.Require<ReleaseGesture>(),
                buttonAge = ageBox.Child("Plate").Require<ReleaseGesture>(),
                buttonAge2 = ages.itemToPick.Require<ReleaseGesture>(),
                windowChipColor = chips,
                windowNameSelect = names,
                windowAgeSelect = ages,
            });
    }

    /// <summary>A sprite of the set "Menu" that takes the player's colour.</summary>
    public static SceneObject Coloured(string prefix, Place at) =>
        Sprite(prefix, $"Menu/{prefix}BlueOn", at).With(new PlayerEditionTextureColor { colorPrefix = prefix });

    public static SceneObject Tab(string key, float y) =>
        Coloured("Tab", at: (0, y))
            .WithChildren(LocalizedLabel("Text", key, Styles.Outlined with { Wrap = false }, at: (0, 2), width: 240));

    /// <summary>The mark on whatever can be changed by a tap.</summary>
    public static SceneObject Pencil(Place at) => Sprite("Pencil", "Kit/button-edit", at).Scaled(0.66f);

    /// <summary>A box with a socket in which a picker window rests.</summary>
    private static SceneObject PickerBox(string name, string key, int side, SceneObject window)
    {
        // Side -1 gives the box at 610, coming from the left; side 1 gives 1310, coming from the
        // right. The side is also Plumbing's horizontal scale, so the left box gets a mirror
        // image: its gear at 330 lands at -330, the outer side. The window is set half its
        // collapsed side left of and below the socket's centre, which centres a window whose
        // origin is its lower left corner.
        var box = Node(name, at: (960 + side * PickerBoxOffset, PickerBoxY)).With(Sliding(side < 0 ? FarLeft : FarRight)).WithChildren(
            Plumbing(side),
            SlicedSprite("Plate", "Kit/panel-dark", 680, 470, at: (0, 0, 1)).Touchable(new ReleaseGesture()).WithChildren(
                SlicedSprite("Socket", "Kit/slot-dark", 250, 250, at: (0, -14)),
                Coloured("Lamps", at: (-226, -8)),
                Coloured("Lamps", at: (226, -8)),
                Tab(key, y: 198),
                Pencil(at: (296, -186))),
            window.At(new Vector2(0, -14) - new Vector2(WindowFrame.CollapsedSide / 2)));
        // Collected only now that the box is whole, so the list takes in the tab, both lamps and
        // whatever coloured sprites the window holds, inactive ones too. A sprite added to the box
        // later would not be in it.
        window.Require<EditorWindow>().textureColor = [.. box.GetComponentsInChildren<PlayerEditionTextureColor>(includeInactive: true)];
        return box;
    }

    /// <summary>The pipe that runs up towards the name box, and the gears at a box's outer side.</summary>
    private static SceneObject Plumbing(int side) =>
        Node("Plumbing", at: (0, 0, 5)).Scaled(side, 1).WithChildren(
            Sprite("Gear", "Kit/gear-brass-large", at: (330, 20)).With(new Rotator { rotationActive = true, rotationSpeed = 14 }),
            Sprite("Pinion", "Kit/gear-teal-small", at: (446, 198)).With(new Rotator { rotationActive = true, rotationSpeed = -32 }),
            TiledSprite("Riser", "Kit/pipe-brass", width: 140, at: (230, 250)).Rotated(90),
            TiledSprite("Link", "Kit/pipe-brass", width: 70, at: (-320, 0)));

    private static SceneObject Navigation(
        out PlayerEditionButtonBack back, out MainMenuCinematicElement play, out MainMenuCinematicElement reset,
        out MainMenuCinematicElement next)
    {
        // Built ahead of the row because the sliding element needs the sprite button before the
        // picture is hung under it.
        var backButton = BackButton(out var spriteButton);
        // The green buttons of all three action elements are named ButtonPlay, so they look alike
        // to code that goes by the name.
        return Node("NavigationButtons", at: (0, BottomRowY, MainMenu.frontScene)).Anchored(AspectRatioManager.AxisToFix.Y).WithChildren(
            Node("Back", at: (BackButtonX, 0)).With(Sliding(new PlayerEditionButtonBack { spriteButton = spriteButton }, Below), out back)
                .WithChildren(backButton),
            ActionElement("Play", out play, Large(TextButton("ButtonPlay", "start_menu_start_game", "green", 440, default, "play"))),
            ActionElement("Next", out next, Large(TextButton("ButtonPlay", "start_menu_next_player", "green", 440, default, "next"))),
            ActionElement(
                "Reset",
                out reset,
                TextButton("ButtonReset", "start_menu_new_game", "orange", 480, (-540, 0), "replay"),
                Large(TextButton("ButtonPlay", "start_menu_continue_game", "green", 440, default, "play"))));
    }

    private static SceneObject Large(SceneObject button) => button.Scaled(1.15f);

    /// <summary>
    /// The element sits on the node above the buttons, so one slide moves them all: Reset's orange
    /// button, at 1610 - 540 = 1070, travels with its green one.
    /// </summary>
    private static SceneObject ActionElement(string name, out MainMenuCinematicElement element, params SceneObject[] buttons) =>
        Node(name, at: (ActionButtonX, -8)).With(Sliding(Below), out element).WithChildren(buttons);
}
