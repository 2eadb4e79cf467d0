/*
 * Assembles the playable puzzle: scenery, picture holder and camera, the tiles with their rules,
 * and the guided help. Register gives the catalog Controller as the builder of the mini-game,
 * along with a template for each picture in PuzzlePicture.All. Controller collects the parts
 * through out variables and hands them to PuzzleChanquest, which ties them together.
 */
namespace Welmora.Minigames.ThePuzzle;

/// <summary>ThePuzzle's scene, six tiles in a framed tray, and the templates of its pictures.</summary>
public sealed class ThePuzzleScene : ISceneModule
{
    private const string Game = "puzzle";

    public void Register(Catalog catalog)
    {
        catalog.AddMinigame(ChanquestIdValue.ThePuzzle, Controller, () => new ThePuzzleDebugOptionCanvas());
        foreach (var picture in PuzzlePicture.All)
            catalog.AddTemplate(picture.Name, picture.Build);
    }

    /// <summary>
    /// The order of the children matters: Manager has to come before GuidedPlay, because arguments
    /// are evaluated from left to right and the guide takes the rules that Manager yields.
    /// </summary>
    private static SceneObject Controller() =>
        Node(nameof(PuzzleChanquest)).WithChildren(
                Node("Sounds").With(new SoundManagerThePuzzle()),
                PuzzleNodes.Surround(),
                PuzzleNodes.Machine(),
                Node("Content").WithChildren(Node("PuzzleSceneHolder").As(out var holder), PuzzleNodes.ShotCamera(out var camera)),
                Manager().Having<PuzzleGameRules>(out var rules),
                GuidedPlay(rules).Having<ThePuzzleIntrusiveHelp>(out var guide))
            .With(new PuzzleChanquest { rules = rules, intrusiveHelp = guide, shotCamera = camera, sceneHolder = holder });

    /// <summary>
    /// The tiles are built once and shared by the node tree and puzzleTilesInBoard, which therefore
    /// follows the order of StandardboardCoordList.
    /// </summary>
    private static SceneObject Manager()
    {
        SceneObject[] tiles = [.. PuzzleGameRules.StandardboardCoordList.Select(Tile)];
        return Node("PuzzleManager").WithChildren(tiles).WithChildren(Shadow(), Shadow())
            .With(new PuzzleGameRules { puzzleTilesInBoard = [.. tiles.Select(tile => tile.Require<PuzzleTile>())] });
    }

    /// <summary>
    /// The home cell decides both where the tile starts and which piece of the shot it names; the
    /// index serves just for the node's name.
    /// </summary>
    private static SceneObject Tile(Vector2 home, int index) =>
        PuzzleNodes.Tile($"Tile{index + 1}", home).Touchable(new PressGesture(), new DragGesture(), new ReleaseGesture())
            .With(new PuzzleTile { SpriteName = PuzzleShot.SpriteNameAt(home) });

    private static SceneObject Shadow() => Sprite("TileShadow", "ThePuzzle/shadow", at: (0, 0, PuzzleNodes.ShadowZ)).With(new TileShadow());

    /// <summary>
    /// The first slide lifts the board's tiles, so the rules must already hold them. The last two
    /// slides replace the default control with a timer and an OK button.
    /// </summary>
    private static SceneObject GuidedPlay(PuzzleGameRules rules) =>
        GuideNodes.GuidedPlay(
            new ThePuzzleIntrusiveHelp { handHelp = rules },
            GuideNodes.Slide(Game, 1, at: (960, 565), width: 1000, lifts: [.. rules.puzzleTilesInBoard.Select(tile => tile.SceneObject)]),
            GuideNodes.Slide(Game, 2, at: (640, 830), width: 1000)
                .WithChildren(GuideNodes.Arrow((690, 380), 180), GuideNodes.Arrow((1570, 540), 90)),
            GuideNodes.Slide(Game, 3, at: (640, 830), width: 1000),
            GuideNodes.Slide(Game, 4, at: (960, 800), width: 1100),
            GuideNodes.Slide(Game, 5, at: (960, 800), width: 1100),
            GuideNodes.Slide(Game, 6, at: (900, 520), slide: new ChanquestIntrusiveHelpSlideTimerControl())
                .WithChildren(GuideNodes.ArrowAtClock()),
            GuideNodes.Slide(Game, 7, at: (1000, 520), width: 900, slide: new ChanquestIntrusiveHelpSlideOkControl())
                .WithChildren(GuideNodes.ArrowAtOkButton()));
}
