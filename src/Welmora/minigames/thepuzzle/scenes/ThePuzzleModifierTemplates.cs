/*
 * Builds the puzzle's sliding metal plate, its breakable glass pane and the monkey with his bomb
 * and brick wall, and registers each as a template. Both obstacles come from Obstacle, which joins
 * a face, arrows and smoke and passes the last two back for the component that drives them. Bricks
 * makes the wall and gives the same bricks to ThePuzzleBricksModifier, which later moves them out
 * of the monkey's node. BricksTest sets that node in a scene of its own.
 */
namespace Welmora.Minigames.ThePuzzle;

/// <summary>The templates of ThePuzzle's own obstacles, and the scene that tries the bricks out.</summary>
public sealed class ThePuzzleModifierTemplates : ISceneModule
{
    public const string BricksTestScene = "ThePuzzle_BricksTest";

    private const float BrickWidth = 190, BrickHeight = 76, LowestCourse = 1052;
    private const int Courses = 4, BricksPerCourse = 15, BrickLooks = 4;
    private const float LongestGrip = 0.7f;

    private static readonly Vector2 ArrowReach = new(222, 166);
    private static readonly Vector3 BombRest = new(963, 950, 10);

    public void Register(Catalog catalog)
    {
        catalog.AddTemplate("ThePuzzle_Slider", MetalPlate);
        catalog.AddTemplate("ThePuzzle_GlassTile", GlassPane);
        catalog.AddTemplate("ThePuzzle_Brick", Bricks);
        catalog.AddScene(BricksTestScene, () => [SceneBasics(), BricksTest()]);
    }

    /// <summary>The four arrows of an obstacle, about its middle.</summary>
    public static SceneObject[] Arrows() => [.. Enum.GetValues<CoordPosition>().Where(side => side != CoordPosition.Center).Select(Arrow)];

    /// <summary>
    /// The component comes first, since its position has to be set before DirectionVector can place
    /// the sprite. The small negative z puts the arrow in front of the face.
    /// </summary>
    private static SceneObject Arrow(CoordPosition side)
    {
        var arrow = new PuzzleSliderArrow { position = side, highlight = Sprite("Highlight", "ThePuzzle/arrow-lit").Inactive() };
        return Sprite($"Arrow{side}", $"ThePuzzle/arrow-{side}", at: (arrow.DirectionVector * ArrowReach).WithZ(-0.2f))
            .WithChildren(arrow.highlight).Touchable(new PressGesture(), new ReleaseGesture()).With(arrow);
    }

    private static SceneObject MetalPlate() =>
        Obstacle(Face("MetalTile", "ThePuzzle/metal").As(out var plate), out var smoke, out var arrows)
            .With(new PuzzleSlider { metalTile = plate, smoke = smoke, sliderArrows = arrows });

    /// <summary>
    /// The pieces wait inactive under the pane. Ten cracks give twenty outlines, inner and outer by
    /// turns, so the pictures shard1 to shard20 must keep that order.
    /// </summary>
    private static SceneObject GlassPane() =>
        Obstacle(Face("GlassTile", "ThePuzzle/glass").Animated(out var pane), out var smoke, out var arrows)
            .WithChildren(Node("Pieces").Inactive().WithChildren(GlassShards.Outlines.Select(Shard)).As(out var pieces))
            .With(new GlassTile { glassTile = pane, piecesCollectionGlassTile = pieces, smoke = smoke, sliderArrows = arrows });

    /// <summary>
    /// Outlines are measured from the pane's middle, so a shard placed at the centre of its bounds
    /// lies where it belongs in the unbroken pane.
    /// </summary>
    private static SceneObject Shard(Vector2[] outline, int index) =>
        Sprite($"Piece{index + 1}", $"ThePuzzle/shard{index + 1}", at: GlassShards.BoundsOf(outline).Center).With(new GlassTilePiece());

    private static SceneObject Face(string name, SpriteFrame picture) =>
        Sprite(name, picture).Inactive().With(new BoxCollider(PuzzleTile.TileDimensions.X, PuzzleTile.TileDimensions.Y));

    /// <summary>
    /// Starts with its face and arrows inactive. The arrows are switched off here and not in
    /// Arrows, because the help deck's plate shows them from the start.
    /// </summary>
    private static SceneObject Obstacle(SceneObject face, out Smoke smoke, out PuzzleSliderArrow[] arrows)
    {
        arrows = [.. Arrows().Select(arrow => arrow.Inactive().Require<PuzzleSliderArrow>())];
        return Node("Obstacle", at: PuzzleNodes.Board.Min + PuzzleTile.TileDimensions / 2).With(new FlickGesture())
            .WithChildren([face, .. arrows.Select(arrow => arrow.SceneObject), ModifierNodes.SmokePuff(at: (0, 0, -0.4f))
                .Having(out smoke)]);
    }

    /// <summary>
    /// The bricks are held in an array so that the modifier's brickItems and the monkey's children
    /// are the same nodes.
    /// </summary>
    private static SceneObject Bricks()
    {
        SceneObject[] bricks = [.. Enumerable.Range(0, Courses * BricksPerCourse).Select(BrickNode)];
        var ground = Node("Ground").With(new BoxWall(FullScreen.X * 2, 100));
        var number = Label("Countdown", "", Styles.Outlined with { Size = 58 }, at: (0, 0, -0.5f)).Inactive().Animated(out var countdown);
        var modifier = new ThePuzzleBricksModifier
        {
            showUpSide = MonkeyBombModifier.ShowSides.Left,
            target = Node("BombTarget", BombRest),
            Ground = ground,
            brickItems = [.. bricks.Select(brick => brick.Require<Brick>())],
        };
        var monkey = ModifierNodes.Monkey("Monkey", modifier, new ThePuzzleBricksBomb { countdownText = countdown });
        // The countdown is a child of the bomb and grows 1.7 times with it. The body starts
        // kinematic, so gravity leaves the bomb alone until that is changed.
        monkey.Child("Bomb").Scaled(1.7f).WithChildren(number)
            .Configure<AudioSource>(blast => blast.Clip = AudioClip.Named("Puzzle bomb"))
            .With(new CircleCollider(46) { TakesTouches = false }, new RigidBody
                { IsKinematic = true, Drag = 1, Constraints = Constraints.Rotation });
        return monkey.WithChildren([ground, .. bricks]);
    }

    // The lowest course lets go first, and within a course the bricks go in no order.
    private static SceneObject BrickNode(int index)
    {
        var (course, place) = Math.DivRem(index, BricksPerCourse);
        // Place 7 of 15 stands at the middle of the screen, and odd courses shift by half a brick,
        // 95, to give the wall its bond.
        var x = ScreenMiddle.X + (place - BricksPerCourse / 2 + course % 2 * 0.5f) * BrickWidth;
        // The divisor is the largest possible sum, 3 for the top course plus 10 / 4, so grip runs
        // from 0 to exactly LongestGrip. Place 3 of the top course gets 0.7; place 0 of the lowest
        // gets 0. The scatter of up to 2.5 exceeds the step of 1 between courses, so neighbouring
        // courses overlap.
        var grip = LongestGrip * (course + place * 7 % 11 / 4f) / (Courses + 1.5f);
        return Sprite("Brick", $"ThePuzzle/brick{index * 7 % 9 % BrickLooks + 1}",
            at: (x, LowestCourse + course * BrickHeight, PuzzleNodes.WallZ))
            .With(new Brick { grip = grip });
    }

    /// <summary>
    /// There is no PuzzleChanquest above the modifier here, so its calls to suspend moves and
    /// scramble tiles are skipped. The sound node is needed, as the modifier plays a clip from it.
    /// </summary>
    private static SceneObject BricksTest() =>
        Node("BricksTest").WithChildren(
                Node("Sounds").With(new SoundManagerThePuzzle()),
                PuzzleNodes.Surround(),
                PuzzleNodes.Machine(),
                Bricks().Having<ThePuzzleBricksModifier>(out var modifier))
            .With(new ThePuzzleBricksTest { bombModifier = modifier });
}
