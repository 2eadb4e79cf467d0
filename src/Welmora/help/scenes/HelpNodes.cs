/*
 * Builds the node trees of the help window: a general view with two doors, a page of rules, a list
 * to pick a deck from, and the view that plays a deck. Help is the entry; it calls one builder for
 * each view, takes the view's component out through an out variable and hands the four to a
 * HelpBehaviour on the root. Inside a view the same pattern wires buttons, labels and lists to the
 * view's component. Children are therefore built before the component that refers to them, and the
 * loading sign before the deck view that takes it.
 */
namespace Welmora.Help;

/// <summary>The tree of the help and its four views.</summary>
public static class HelpNodes
{
    /// <summary>
    /// The key serves twice: it names the rule's node and ends its text key, so "track" reads
    /// window_help_general_track. The order sets the place on the page, three down the left column
    /// and then three down the right. A seventh entry would open a third column at x 1144.
    /// </summary>
    private static readonly (string Key, string Picture)[] Rules =
    [
        ("track", "Things/chequered-flag"), ("answer", "Help/ok"), ("clock", "Things/alarm-clock"),
        ("lives", "Things/red-heart"), ("points", "Things/star"), ("party", "Things/trophy"),
    ];

    /// <summary>
    /// How far the title and the caption of a slide lie from the middle of its screen. The screen takes all the window's height between
    /// them, so they stand on the window's frame, clear of the screen's bezel.
    /// </summary>
    private const float SlideChromeY = 390;

    /// <summary>
    /// The plate stands around y -390 within the Screen node, so its 136 units of height reach from
    /// -322 down to -458.
    /// </summary>
    private const float CaptionWidth = 1400, CaptionHeight = 136, CaptionSize = 40;

    /// <summary>
    /// Taken off the plate's whole width and height, so each side gets half: the text has 1300 by
    /// 112 units, with 50 clear at left and right and 12 above and below.
    /// </summary>
    private static readonly Vector2 CaptionPadding = new(100, 24);

    /// <summary>
    /// The help's four views, and the loading sign apart from them, in the middle of a deck's screen: it stands in the window while a
    /// deck is made and its pictures decode, when no view is on show.
    /// </summary>
    public static SceneObject Help()
    {
        // Built ahead of the views because SpecificView needs its component, yet placed as their
        // sibling, so that it can show while they are off. Subtracting ScreenMiddle turns the
        // viewport's centre into a local position, the same sum that places the Screen node, and
        // so the two stay aligned.
        var sign = LoadingSign(at: (HelpSpecificView.Viewport.Center - ScreenMiddle).WithZ(HelpDeckNodes.OverStageZ))
            .Having<HelpLoadingView>(out var loading);
        // The arguments of WithChildren are evaluated before those of With, so the four out
        // variables are filled when HelpBehaviour takes them.
        return Node("Help").WithChildren(
                GeneralView().Having<HelpGeneralView>(out var general),
                MainView().Having<HelpMainView>(out var main),
                SelectionView().Having<HelpSelectionView>(out var selection),
                SpecificView(loading).Having<HelpSpecificView>(out var specific),
                sign)
            .With(new HelpBehaviour { generalView = general, mainHelpView = main, selectionView = selection, specificView = specific });
    }

    /// <summary>Two turning gears, off until they are shown, and drawn whole from their first frame then.</summary>
    public static SceneObject LoadingSign(Place at = default) =>
        Node("Loading", at).Inactive().With(new HelpLoadingView()).With(new KeepsSpritesLoaded()).WithChildren(
            Sprite("Large", "Kit/gear-brass-small", at: (-42, -10)).With(new Rotator { rotationActive = true, rotationSpeed = 120 }),
            Sprite("Small", "Kit/gear-teal-tiny", at: (54, 22))
                .With(new Rotator { rotationActive = true, rotationSpeed = 120, rotationDirection = Rotator.Direction.Left }));

    /// <summary>
    /// The doors lie 360 to either side of the middle and are 660 wide, which leaves a gap of 60
    /// between them. Unlike the rules and the selection view, this one sets no
    /// backButtonReturnValue, as it is itself the general selection they return to.
    /// </summary>
    private static SceneObject GeneralView() =>
        Node("GeneralView").WithChildren(
                WindowTitle("window_help_title"),
                WindowBackButton(out var back),
                Door("MainHelpButton", "window_help_general", "Help/door-rules", -360, out var rules),
                Door("ChanquestHelpButton", "window_help_chanquests", "Help/door-games", 360, out var games))
            .With(new HelpGeneralView { buttonBack = back, mainHelpButton = rules, chanquestHelpButton = games });

    /// <summary>
    /// The button is assigned inside the call to Pressable, so one and the same object sits on the
    /// node and goes out to the caller. The label does not wrap, so a long translation has to fit a
    /// single line in 570 units.
    /// </summary>
    private static SceneObject Door(string name, string key, string picture, float x, out HelpChanquestSelectionButton button) =>
        SlicedSprite(name, "Window/row", 660, 616, at: (x, -52)).Touchable()
            .Pressable(button = new HelpChanquestSelectionButton { ColorPressed = ListNodes.HeldTint })
            .WithChildren(
                Sprite("Picture", picture, at: (0, 58)),
                LocalizedLabel("Text", key, Styles.Title with { Wrap = false }, at: (0, -228), width: 570));

    /// <summary>
    /// Division picks the column and remainder the row: index 4 gives 4 / 3 = 1 and 4 % 3 = 1, so
    /// it stands at x 388 and y -48. The steps of 756 and 206 follow the plate's 756 by 204, so
    /// columns touch and rows keep 2 units between them; change the plate and the steps together.
    /// </summary>
    private static SceneObject MainView() =>
        Node("MainView").WithChildren(WindowTitle("window_help_general"), WindowBackButton(out var back))
            .WithChildren(Rules.Select((rule, index) => Rule(rule.Key, rule.Picture, (index / 3 * 756 - 368, 158 - index % 3 * 206))))
            .With(new HelpMainView { buttonBack = back, backButtonReturnValue = WindowView.BackButtonReturnValue.ToGeneralSelection });

    /// <summary>
    /// The plate is shifted by -8 against its node, so the left column's plates end at x 2, just
    /// where those of the right column begin.
    /// </summary>
    private static SceneObject Rule(string key, string picture, Place at) =>
        Node(key, at).WithChildren(
            SlicedSprite("Plate", "Window/row", 756, 204, at: (-8, 0)),
            Medal("Medal", picture, at: (-292, 0)).Scaled(0.68f),
            LocalizedLabel("Text", $"window_help_general_{key}",
                Styles.Title with { Size = 38, Horizontal = TextAlign.Start, Balanced = true }, at: (-200, 2), width: 536, height: 160));

    /// <summary>
    /// The list's parts come out of ScrollList together and go to the view, which also gets the row
    /// template and the place of the first row, because the rows do not exist yet when this tree is
    /// built.
    /// </summary>
    private static SceneObject SelectionView()
    {
        // Kept in a variable because two users need the same template: the sprite keeper reads its
        // frames, and the view makes rows from it. The icon named here is only the one a row is
        // built with; the button's other icons are not in the template's frames and are added from
        // Icons.
        var row = new Template("HelpRow", () => ListNodes.SelectionRow(new HelpChanquestSelectionButton(), "Help/IconHelpBombs", 0.66f));

        // The rows are made in play, each time that the window opens; their pictures are ready before the first is shown.
        return Node("SelectionView").With(new KeepsSpritesLoaded([.. HoldsSprites.FramesOf(row), .. HelpChanquestSelectionButton.Icons]))
            .WithChildren(
                WindowTitle("window_help_chanquests"),
                WindowBackButton(out var back),
                Sprite("Picture", "Help/door-games", at: (-450, 20)),
                LocalizedLabel("Hint", "window_help_choose", Styles.Body with { Bold = true }, at: (-450, -275), width: 560, height: 130),
                ListNodes.ScrollList(HelpSelectionView.Viewport, out var list, out var arrows, out var camera))
            .With(new HelpSelectionView
            {
                buttonBack = back,
                backButtonReturnValue = WindowView.BackButtonReturnValue.ToGeneralSelection,
                clipCamera = camera,
                dragArea = list,
                scrollButtons = arrows,
                buttonPrefab = row,
                initialLocalPosition = ListNodes.FirstRow,
            });
    }

    /// <summary>
    /// The loading view is passed in because it lies outside this tree and cannot be found among
    /// its children. Caption and title start with empty keys and get their texts in play.
    /// </summary>
    private static SceneObject SpecificView(HelpLoadingView loading)
    {
        var screen = HelpSpecificView.Viewport;
        var front = HelpDeckNodes.OverStageZ;
        // The caption is made before the slide area, which takes its animated text: a page change
        // scales both, though the text lies under the Caption plate and not under the area.
        var caption = LocalizedLabel("Text", "", Styles.Title with { Size = CaptionSize }, width: CaptionWidth - CaptionPadding.X,
            height: CaptionHeight - CaptionPadding.Y).Animated(out var text);
        // The paths looked up on this node further down, such as "Stage/HandHelp", must match the
        // names that SlideArea gives its nodes; rename one there and the lookup here has to
        // follow.
        var area = HelpDeckNodes.SlideArea(text);
        // Its own height is 0 because the Header node already lifts it by SlideChromeY.
        var title = WindowTitle("", y: 0);
        // Bezel, header and caption share the depth of the loading sign, so that a deck's pictures
        // stay behind them. The bezel is 92 larger than the glass both ways, 46 on each side.
        return Node("SpecificView").WithChildren(
                Node("Screen", at: screen.Center - ScreenMiddle).WithChildren(
                    SlicedSprite("Glass", "Kit/pixel", screen.Width, screen.Height).Tinted(Palette.Ink),
                    area,
                    SlicedSprite("Bezel", "Kit/frame", screen.Width + 92, screen.Height + 92, at: (0, 0, front)),
                    Node("Header", at: (0, SlideChromeY, front)).WithChildren(title),
                    SlicedSprite("Caption", "Window/row", CaptionWidth, CaptionHeight, at: (0, -SlideChromeY, front))
                        .With(new BoxCollider(CaptionWidth, CaptionHeight)).WithChildren(caption)),
                WindowBackButton(out var back),
                Button("LeftArrow", "Kit/button-previous", at: (-680, 0)).Having<TzSpriteButton>(out var left),
                Button("RightArrow", "Kit/button-next", at: (670, 0)).Having<TzSpriteButton>(out var right),
                ListNodes.ClipCameraNode(out var camera))
            .With(new HelpSpecificView
            {
                buttonBack = back,
                clipCamera = camera,
                title = title.Child("Text").Require<TarvelLocalizedText>(),
                slideArea = area.Require<HelpSlide>(),
                leftArrow = left,
                rightArrow = right,
                helpLoadingView = loading,
                helpChanquestContentHolder = area.Child("Stage/Content"),
                handHelp = area.Child("Stage/HandHelp").Require<HandHelp>(),
                okButton = area.Child("Stage/OkButton").Require<HelpSlideOkButton>(),
                controlTimer = area.Child("Stage/ControlTimer").Require<HelpSlideControlTimer>(),
                loopTransitionImage = area.Child("Stage/Transition").Require<TzBagOTricks>(),
            });
    }
}
