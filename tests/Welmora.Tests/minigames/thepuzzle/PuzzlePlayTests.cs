/*
 * Plays the sliding puzzle through its debug panel: dropping tiles, moving plates and glass, the
 * brick bomb, scrambling and the ladder of difficulties. Begin opens a fresh game on one fixed
 * picture and returns once tiles may be moved, so a test can call it again to start a second play.
 * Hold keeps a tile in the hand through pointer 1 while other things happen, and Flick pushes a
 * plate. Cells are named by column and row from 1, with row 1 at the bottom, while the standard
 * coordinate list counts from 0.
 */
using ContentBuilder;
using Kestrun;
using Kestrun.Drawing;
using Kestrun.Touch;
using SkiaSharp;
using Welmora.Minigames.Framework;
using Welmora.Minigames.ThePuzzle;
using static Welmora.Minigames.Framework.ThePuzzleModifierIdValue;

namespace Welmora.Tests;

public sealed class PuzzlePlayTests() : MinigameTest<PuzzleChanquest, ThePuzzleDebugOptionCanvas>(ChanquestIdValue.ThePuzzle)
{
    private const string Picture = "PigScene02Prefab";

    private static readonly Vector2 UpperLeft = new(1, 2), UpperMiddle = new(2, 2), UpperRight = new(3, 2), LowerMiddle = new(2, 1);

    private PuzzleGameRules Rules => Game.rules;
    /// <summary>
    /// Looked up in the current scene at each use, so a test that starts a second play does not
    /// keep the old plate.
    /// </summary>
    private static PuzzleSliderBase Obstacle => Scenes.Find<PuzzleSliderBase>()!;

    [Fact]
    public void TheSolvedBoardShowsThePictureWhole()
    {
        Begin();
        Assert.False(Rules.CheckIfIsPuzzleSuccesfullyOdered());
        // The tiles are stored in the order of their home cells, so pairing the two lists solves
        // the board.
        foreach (var (tile, home) in Rules.AllPuzzleTiles.Zip(PuzzleGameRules.StandardboardCoordList))
            tile.SetTilePosition(home);
        var picture = Template.Named(Picture).Build().At(PuzzleNodes.Board.Center).Spawn();

        Assert.True(Rules.CheckIfIsPuzzleSuccesfullyOdered());
        // The whole picture and the tiles lie on the same spot, but each thumbnail draws only its
        // own tree. Up to 15 percent of the pixels may differ.
        Assert.All(PuzzleGameRules.StandardboardCoordList, cell => Assert.InRange(
            PuzzlePictureTests.ShareThatDiffers(PuzzlePictureTests.Thumbnail(picture, cell),
                PuzzlePictureTests.Thumbnail(Rules.SceneObject, cell)),
            0,
            0.15));
    }

    /// <summary>
    /// The tile always starts on (3, 2) and the drop is given in cells. A drop at column 2.7
    /// settles on 3 and one at 0.2 still reaches column 1, but one at row 2.8 is off the board and
    /// sends the tile back, as does a cell under an obstacle.
    /// </summary>
    [Theory]
    [InlineData(None, 2, 1, 2, 1)]
    [InlineData(None, 2.7f, 2, 3, 2)]
    [InlineData(None, 0.2f, 2, 1, 2)]
    [InlineData(None, 2, 2.8f, 3, 2)]
    [InlineData(ThePuzzleGlassTile, 2, 1, 3, 2)]
    [InlineData(ThePuzzleGlassTile2, 1, 2, 3, 2)]
    [InlineData(ThePuzzleGlassTile2, 2, 2, 2, 2)]
    [InlineData(ThePuzzleBrickAndTile, 2, 1, 3, 2)]
    public void ADroppedTileSwapsSettlesOrGoesBack(ThePuzzleModifierIdValue modifier, float dropX, float dropY, int endX, int endY)
    {
        Begin(modifier);
        var end = new Vector2(endX, endY);
        // When the tile is expected to go back, end is its own cell and both names hold the same
        // tile, so one check covers a swap and a return.
        var (dragged, other) = (Rules.TileAt(UpperRight), Rules.TileAt(end));

        Touch(MiddleOf(UpperRight), MiddleOf(new Vector2(dropX, dropY)));
        Run(0.3f);

        Assert.True(dragged.IsAt(end) && other.IsAt(UpperRight) && Rules.IsAtRest);
    }

    // A lifted tile uncovers its own cell of the tray, and its shadow falls on the board; the rest of the tray stays hidden under the
    // tiles that rest on it, wherever the lifted one is held.
    [Fact]
    public void ALiftedTileUncoversOnlyItsOwnCellOfTheTray()
    {
        Begin();
        DrawFor(0.2f);
        // The baseline with all tiles at rest, in screens drawn per frame; only the increase over
        // it is judged.
        var resting = SceneRenderer.Overdraw;

        Hold(UpperRight, LowerMiddle);
        DrawFor(0.3f);

        static float Screens(Vector2 size) => size.X * size.Y / (Screen.DesignSize.X * Screen.DesignSize.Y);
        var uncovered = Screens(PuzzleTile.TileDimensions) + Screens(((SpriteFrame)"ThePuzzle/shadow").Size);
        // The lifted tile's cell and the shadow explain the increase, with a margin of a fifth.
        Assert.True(SceneRenderer.Overdraw - resting < uncovered * 1.2f,
            $"{SceneRenderer.Overdraw:0.00} screens with a tile lifted, {resting:0.00} with all at rest, {uncovered:0.00} uncovered");
        Pointers.ReportUp(1, MiddleOf(LowerMiddle));
    }

    [Fact]
    public void ATileLetGoWhileAPlateSlidesIsDroppedWhenItStops()
    {
        Begin(ThePuzzleSlider);
        var dragged = Rules.TileAt(UpperRight);
        Hold(UpperRight, UpperLeft);

        // Pointer 1 still holds the tile while this separate touch starts the plate, so the
        // release that follows happens during the slide.
        Touch(Obstacle.SceneObject.Child("ArrowLeft").XY);
        Pointers.ReportUp(1, MiddleOf(UpperLeft));
        Run(0.1f);
        // Proves that the release really fell within the slide; otherwise the final check would
        // only show an ordinary drop.
        Assert.True(PuzzleSliderBase.IsMoving && !Rules.IsAtRest);
        Run(0.5f);

        Assert.True(dragged.IsAt(UpperLeft) && Rules.IsAtRest);
    }

    [Fact]
    public void APlateKeepsToTheBoardAndOffOthersAndAFlickBeatsTheArrowItStartsOn()
    {
        Begin(ThePuzzleSlider3);
        var plate = Obstacle;

        // Up and then down brings the plate to the lower middle cell whichever row it began in.
        Flick(plate.Position.XY, Vector2.UnitY);
        Flick(plate.Position.XY, -Vector2.UnitY);
        Assert.Equal(LowerMiddle, plate.currentCoords);
        // The flick starts on the left arrow but points up and to the right; the plate must follow
        // the finger and go right, not obey the arrow.
        Flick(plate.SceneObject.Child("ArrowLeft").XY, Vector2.One);

        Assert.Equal(new Vector2(3, 1), plate.currentCoords);
        // In the lower right corner there is nowhere to go right or down, so only the other two
        // arrows remain.
        Assert.Equal(
            [CoordPosition.Left, CoordPosition.Top],
            plate.GetComponentsInChildren<PuzzleSliderArrow>().Select(arrow => arrow.position));
    }

    [Fact]
    public void GlassCracksFiveTimesAndThenFreesItsCell()
    {
        Begin(ThePuzzleGlassTile);
        var glass = (GlassTile)Obstacle;
        // This push downwards must not crack the glass, since the first pass below still expects
        // the whole frame.
        Flick(glass.Position.XY, -Vector2.UnitY);
        for (var move = 1; move <= 6; move++)
        {
            // Checked before each move: passes 2 to 6 see crack1 to crack5, and the sixth move is
            // the one that breaks the glass.
            Assert.Equal(move == 1 ? "glass" : $"crack{move - 1}", glass.glassTile.BaseSprite.Frame.Name);
            Flick(glass.Position.XY, move % 2 == 1 ? Vector2.UnitY : -Vector2.UnitY);
        }

        Run(0.6f);
        Assert.Empty(PuzzleGameRules.GetModifiersPosition());
    }

    [Fact]
    public void APlayThatEndsDuringASlideLeavesTheNextOnePlayable()
    {
        Begin(ThePuzzleSlider);
        // No time runs between this and the next Begin, so the first play ends with its plate
        // still sliding. PuzzleSliderBase.IsMoving is static, and a value left over from that
        // slide could block the tiles of the next play.
        Obstacle.MoveDirection(Vector2.UnitX);
        Begin();
        var dragged = Rules.TileAt(UpperRight);

        Touch(MiddleOf(UpperRight), MiddleOf(UpperMiddle));
        Run(0.3f);

        Assert.True(dragged.IsAt(UpperMiddle));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBlastDropsAHeldTileAndMovesReturnOnlyWithEveryTileLandedAndTheRingClosed(bool opensRing)
    {
        Begin(ThePuzzleBrick);
        RunUntil(() => Scenes.Find<ThePuzzleBricksBomb>()?.countdownText.Text == "14");
        Hold(UpperRight, UpperLeft);
        // Taken when the countdown shows 14, so the blast, seen as moves being switched off, is
        // due about 14 seconds later.
        var lit = Time.Elapsed;
        RunUntil(() => !Rules.EnableMoveTiles);
        Assert.InRange(Time.Elapsed - lit, 13.8, 14.5);

        Run(0.6f);
        if (opensRing)
            Touch(Game.okButton.okSpriteButton.Position.XY);
        // Advances one frame at a time, so that moves coming back even a single frame before the
        // last tile lands would be caught.
        while (!Rules.IsAtRest)
        {
            Assert.False(Rules.EnableMoveTiles);
            Engine.Step();
        }

        // With the ring open the tiles have landed but moves must stay off; without it they must
        // be back.
        Assert.Equal(!opensRing, Rules.EnableMoveTiles);
        // The list counts from 0 and TileAt from 1, hence the added one. Six different tiles mean
        // that the dropped one did not land on another's cell.
        Assert.Equal(6, PuzzleGameRules.StandardboardCoordList.Select(cell => Rules.TileAt(cell + Vector2.One)).Distinct().Count());
    }

    [Fact]
    public void ScramblesUseEveryCellAndNeverRepeatAtOnce()
    {
        Begin();
        var last = Rules.GetScrambleTilesCoord();
        for (var draw = 0; draw < 40; draw++)
        {
            var next = Rules.GetScrambleTilesCoord();
            Assert.NotEqual(last, next);
            // The draw becomes the new last here, after the comparison above, so each scramble is
            // compared with the one just before it. An empty difference means that no cell of the
            // board was left out.
            Assert.Empty(PuzzleGameRules.StandardboardCoordList.Except(last = next));
            Assert.Empty(PuzzleGameRules.StandardboardCoordList.Except(PuzzleGameRules.GetScrambleTilesRandomCoord()));
        }
    }

    [Fact]
    public void ThePhotographGoesWithItsScene()
    {
        Begin();
        // The frame is kept beyond the life of its scene, so the same one can be tried again after
        // the panel has replaced the game.
        var piece = Rules.AllPuzzleTiles[0].BaseSprite.Frame;
        Assert.True(Shows(piece));

        OpenPanel();
        Assert.False(Shows(piece));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBricksSceneBringsItsWallDownWithEitherThrow(bool isKinematic)
    {
        Scenes.Load(ThePuzzleModifierTemplates.BricksTestScene);
        Run(0.1f);
        var bomb = (ThePuzzleBricksBomb)Scenes.Find<ThePuzzleBricksTest>()!.bombModifier.Bomb;
        // Set before time runs on, so the whole throw uses the chosen kind of movement.
        bomb.isKinematic = isKinematic;

        Run(12);
        Assert.True(bomb.BaseSprite.IsInView, $"The bomb lies at {bomb.Position}.");
        Run(10);

        // Without bricks in the scene, the check that none is in view would pass for nothing.
        Assert.NotEmpty(Scenes.FindAll<Brick>());
        Assert.DoesNotContain(Scenes.FindAll<Brick>(), brick => brick.BaseSprite.IsInView);
        Assert.Equal(Vector2.Zero, Camera.Origin);
    }

    /// <summary>Whether a sprite of that frame, on a board cell of its own, draws anything.</summary>
    private static bool Shows(SpriteFrame frame)
    {
        // The probe is drawn alone into a thumbnail and removed afterwards; any pixel that is not
        // fully transparent means that the frame's texture is still there.
        var cell = PuzzleGameRules.StandardboardCoordList[0];
        var probe = Nodes.Sprite("Probe", frame, at: PuzzleTile.InitialPositionFromPuzzleCoord(cell)).Spawn();
        var drawn = PuzzlePictureTests.Thumbnail(probe, cell).Any(color => color.Alpha > 0);
        probe.Destroy();
        return drawn;
    }

    [Fact]
    public void TheLadderReachesEveryPictureAndModifierAndLeavesTheBricksTime()
    {
        var ladder = new ThePuzzleLadder();
        var rungs = ladder.Rungs.ToList();
        Assert.Equal(None, rungs[0].PuzzleModifierType);
        Assert.Equal(ladder.Contents.Select(content => content.Difficulty).Distinct().Order(),
            rungs.Select(rung => rung.PuzzleDifficulty).Distinct().Order());
        Assert.Equal(Enum.GetValues<ThePuzzleModifierIdValue>(), rungs.Select(rung => rung.PuzzleModifierType).Distinct().Order());
        // Picks the modifiers by name, so every one with Brick in it must leave at least 50 for
        // its time limit.
        Assert.All(rungs.Where(rung => $"{rung.PuzzleModifierType}".Contains("Brick")), rung => Assert.InRange(rung.TimeLimit, 50, 255));
    }

    /// <summary>
    /// A cell's position is the corner of its tile, so half a tile is added to touch it in the
    /// middle.
    /// </summary>
    private static Vector2 MiddleOf(Vector2 cell) => PuzzleTile.PositionFromPuzzleCoord(cell) + PuzzleTile.TileDimensions / 2;

    // Steps and draws the screen, small, after each step, as the window does.
    private static void DrawFor(float seconds)
    {
        using var screen = SKSurface.Create(new SKImageInfo(192, 108));
        // Even a very short time draws one frame; at 60 frames a second, 0.2 seconds would be 12.
        for (var frames = Math.Max(1, MathF.Round(seconds * Time.FramesPerSecond)); frames > 0; frames--)
        {
            Engine.Step();
            SceneRenderer.Draw(screen, 192, 108);
        }
    }

    /// <summary>
    /// Leaves pointer 1 down on purpose: the tile stays in the hand until the caller reports it up
    /// or the game drops it.
    /// </summary>
    private static void Hold(Vector2 from, Vector2 over)
    {
        Pointers.ReportDown(1, MiddleOf(from));
        Pointers.ReportMove(1, MiddleOf(over));
        Engine.Step();
    }

    private static void Flick(Vector2 from, Vector2 direction)
    {
        Touch(from, from + direction * 100);
        // Gives the plate time to finish its slide, so that the next flick or check finds it at
        // rest.
        Run(0.4f);
    }

    private void Begin(ThePuzzleModifierIdValue modifier = None)
    {
        OpenPanel();
        Panel.cmbScene.Select(Picture);
        Panel.cmbModifier.Select($"{modifier}");
        PressPlay();
        CloseRules();
        RunUntil(() => Rules.EnableMoveTiles);
        Run(1);
    }
}
