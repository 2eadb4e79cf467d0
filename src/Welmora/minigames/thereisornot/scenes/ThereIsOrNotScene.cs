/*
 * Builds the mini-game's object tree in code and wires its components together. Register gives the
 * catalog the Controller method, which makes the sounds, backdrop, game area, result and guided
 * play and then hands the board, result and guide to ThereIsOrNotChanquest. GameArea assembles the
 * four sides, each with an option from Option, and the fan from FanNode, and passes their parts to
 * the board. The order of building matters, because the result and the guided play take objects
 * that the game area yields. Board, options and fan start in the look of the first theme.
 */
namespace Welmora.Minigames.ThereIsOrNot;

/// <summary>ThereIsOrNot's scene: a pool as large as the screen, zipped into a steel deck that slides aside to show the options.</summary>
public sealed class ThereIsOrNotScene : ISceneModule
{
    private const string Game = "thereisornot";

    /// <summary>A finger that trembles on an option must not move the board, which would deselect it.</summary>
    private const float DragThreshold = 24;

    /// <summary>The 4:3 view that the frame is laid out for.</summary>
    private static readonly Vector2 View = new(1920, 1440);

    /// <summary>
    /// Offsets from the SceneHolder node, in the order in which they become its WayPoint children
    /// under PathSuccessItem. The last, (0, 0), ends the lap at the holder's own origin. Reordering
    /// the entries reorders those children.
    /// </summary>
    private static readonly Vector2[] Lap =
    [
        new(330, 230), new(620, 120), new(560, -160), new(260, -170),
        new(-260, 200), new(-580, 190), new(-610, -90), new(-320, -170), new(0, 0),
    ];

    /// <summary>What the board shows until the play's content dresses it.</summary>
    private static ThereIsOrNotTheme Undressed => ThereIsOrNotTheme.All[0];

    /// <summary>
    /// Both arguments are factories: Controller is passed without being called, and the lambda
    /// makes a new test panel whenever it runs.
    /// </summary>
    public void Register(Catalog catalog) =>
        catalog.AddMinigame(ChanquestIdValue.ThereIsOrNot, Controller, () => new ThereIsOrNotDebugOptionCanvas());

    /// <summary>
    /// Arguments are evaluated from left to right, so GameArea has to stay ahead of Result and
    /// GuidedPlay, which use its board and area. The controller comes last because it needs all
    /// four out variables.
    /// </summary>
    private static SceneObject Controller() =>
        Node(nameof(ThereIsOrNotChanquest)).WithChildren(
                Node("Sounds").With(new SoundManagerThereIsOrNot()),
                Backdrop(z: 20),
                GameArea().Having<ThereIsOrNotBoard>(out var board).As(out var area),
                Node("Result").With(
                    new ThereIsOrNotResult { board = board, pathSuccessItem = area.Child("SceneHolder/PathSuccessItem") }, out var result),
                GuidedPlay(board).Having<ThereIsOrNotIntrusiveHelp>(out var guide))
            .With(new ThereIsOrNotChanquest
            {
                thereIsOrNotBoard = board, sceneHolder = area.Child("SceneHolder"), result = result, intrusiveHelp = guide,
            });

    private static SceneObject GameArea()
    {
        // GameArea sits at the board's Center, so children placed at this offset land on the
        // middle of the screen: Center + (ScreenMiddle - Center) = ScreenMiddle.
        var middle = ScreenMiddle - ThereIsOrNotBoard.Center;
        // The frames are made before the tree because the same four instances are needed twice: as
        // children of the Frame node and as the source of the board's renderer fields. Building
        // them anew for either use would leave the board steering strips that are not on screen.
        var frames = ThereIsOrNotNodes.Sides.ToDictionary(side => side, side => ThereIsOrNotNodes.Frame(side, View, Option(side)));
        // Finds a strip by the name of its node, so the names "Zipper" and "Background" must agree
        // with the children that ThereIsOrNotNodes.Frame creates.
        TiledSpriteRenderer Strip(CoordPosition side, string name) => frames[side].Child(name).Require<TiledSpriteRenderer>();

        // The right frame is anchored along X, the top and bottom ones along Y, and the left one
        // is added without an anchor. The collider, the gestures and the board all go on this
        // outer node, so the board shares its object with the drag that has the raised threshold.
        return Node("GameArea", at: ThereIsOrNotBoard.Center).WithChildren(
                Node("SceneHolder", at: middle).WithChildren(
                    TiledSprite("ItemsBackground", Undressed.BackgroundSprite, at: (0, 0, 9)).Inactive()
                        .Having<TiledSpriteRenderer>(out var background),
                    Node("PathSuccessItem").WithChildren(Lap.Select(point => Node("WayPoint", point))),
                    Node("SpinnerPosition"),
                    FanNode().Having<Fan>(out var fan)),
                Node("Frame", at: middle)
                    .WithChildren(
                        frames[CoordPosition.Left],
                        frames[CoordPosition.Right].Anchored(AspectRatioManager.AxisToFix.X),
                        frames[CoordPosition.Top].Anchored(AspectRatioManager.AxisToFix.Y),
                        frames[CoordPosition.Bottom].Anchored(AspectRatioManager.AxisToFix.Y))
                    .WithChildren(ThereIsOrNotNodes.CornerGears(View).Select(gear => gear.Anchored())))
            .With(new BoxCollider(FullScreen.X, FullScreen.Y), new PressGesture(), new ReleaseGesture())
            .With(new DragGesture { Threshold = DragThreshold })
            .With(new ThereIsOrNotBoard
            {
                fan = fan,
                boardBackground = background,
                frameLeft = frames[CoordPosition.Left],
                leftZipper = Strip(CoordPosition.Left, "Zipper"),
                rightZipper = Strip(CoordPosition.Right, "Zipper"),
                topZipper = Strip(CoordPosition.Top, "Zipper"),
                bottomZipper = Strip(CoordPosition.Bottom, "Zipper"),
                leftBackground = Strip(CoordPosition.Left, "Background"),
                rightBackground = Strip(CoordPosition.Right, "Background"),
                topBackground = Strip(CoordPosition.Top, "Background"),
                bottomBackground = Strip(CoordPosition.Bottom, "Background"),
            });
    }

    /// <summary>
    /// Makes the option that lies inside the frame of one side. That side is also stored as its
    /// OptionIndex, which is what tells the four options apart.
    /// </summary>
    private static SceneObject Option(CoordPosition side)
    {
        var option = ThereIsOrNotNodes.Option(side, Undressed, number: 1);
        // The decoration needs some picture from the start, so it takes number 1 of the first
        // theme's set, the same number as the option above.
        option.Child("Item").With(new ThereIsOrNotItem()).WithChildren(Sprite("ItemDecoration", $"{Undressed.ItemsSet}/1").Fading());
        return option.With(new CircleCollider(185)).Pressable(new ThereIsOrNotOption { OptionIndex = side });
    }

    private static SceneObject FanNode()
    {
        // The light and the propeller are children of the well, looked up by name, so the Fan can
        // only be put together once the well exists.
        var well = ThereIsOrNotNodes.FanWell(Undressed);
        well.Child("Light").With(new FanLight { delayTimeToBlink = 0, FadeOnDuration = 0.1f, FadeOffDuration = 0.1f }, out var light);
        return well.With(new Fan { propeller = well.Child("Propeller"), fanLight = light });
    }

    /// <summary>
    /// Needs a finished board: the slides look up its SceneHolder and read frameLeft, which
    /// GameArea sets in the board's initializer. Slides 3 and 4 share place, width and lifted
    /// frame; the fourth differs in its OK control and the arrow at the OK button.
    /// </summary>
    private static SceneObject GuidedPlay(ThereIsOrNotBoard board) =>
        GuideNodes.GuidedPlay(
            new ThereIsOrNotIntrusiveHelp { handHelp = board },
            GuideNodes.Slide(Game, 1, at: (960, 532), width: 1000, height: 236, lifts: [board.SceneObject.Child("SceneHolder")]),
            GuideNodes.Slide(Game, 2, at: (960, 532), width: 1000, height: 236, slide: new() { transformsPreSlide = [board.SceneObject] }),
            GuideNodes.Slide(Game, 3, at: (1160, 800), width: 1000, lifts: [board.frameLeft]),
            GuideNodes.Slide(
                Game, 4, at: (1160, 800), width: 1000, lifts: [board.frameLeft], slide: new ChanquestIntrusiveHelpSlideOkControl())
                .WithChildren(GuideNodes.ArrowAtOkButton()));
}
