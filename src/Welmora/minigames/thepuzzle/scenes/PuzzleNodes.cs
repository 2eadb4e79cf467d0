namespace Welmora.Minigames.ThePuzzle;

/// <summary>The parts of the board that the mini-game, its help deck and the bricks' test scene share.</summary>
public static class PuzzleNodes
{
    // Back to front: the backdrop, the tray, resting tiles, the frame, lifted tiles and their shadows, the wall, obstacles (30).
    public const float BackdropZ = 60, TrayZ = 55, TileZ = 50, FrameZ = 46, ShadowZ = 40, WallZ = 36;

    /// <summary>What the kit's frame adds to the size of its opening.</summary>
    private const float FrameGirth = 92;

    private const int Lamps = 9;

    /// <summary>How far the backdrop reaches in under the tray, which is opaque to its edges, so that no seam can show.</summary>
    private const float BackdropTuck = 8;

    public static Rect Board => Rect.Between(PuzzleChanquest.GameAreaInit.XY, PuzzleChanquest.GameAreaInit.XY + PuzzleChanquest.BoardSize);

    /// <summary>The framed tray that the tiles lie in, and the works around it.</summary>
    public static SceneObject Machine() =>
        Node("Machine").WithChildren(
                Node("Works", at: (0, 0, TrayZ + 1)).WithChildren(Works()),
                Node("Tray", at: Board.Center.WithZ(TrayZ)).WithChildren(TrayCells()),
                SlicedSprite("Frame", "Kit/frame", Board.Width + FrameGirth, Board.Height + FrameGirth, at: Board.Center.WithZ(FrameZ)),
                Sprite("Sill", "ThePuzzle/sill", at: (Board.Center.X + 60, 34, FrameZ)))
            .WithChildren(Enumerable.Range(-Lamps / 2, Lamps).Select(step =>
                Sprite("Lamp", step % 2 == 0 ? "Kit/lamp-green" : "Kit/lamp-purple", at: (Board.Center.X + 60 + step * 104, 34, FrameZ))
                    .Scaled(0.62f)));

    /// <summary>
    /// The backdrop, drawn only around the tray, which hides the rest of it at every moment: four strips of the one picture, each where it
    /// lies in the whole, which meet only under the tray.
    /// </summary>
    public static SceneObject Surround()
    {
        SpriteFrame backdrop = "Kit/backdrop";
        var whole = Rect.Around(ScreenMiddle, backdrop.Size);
        var hidden = Board.Inflate(-BackdropTuck);
        Rect[] strips =
        [
            Rect.Between(whole.Min, new Vector2(whole.Right, hidden.Y)),
            Rect.Between(new Vector2(whole.X, hidden.Top), whole.Max),
            Rect.Between(whole.Min, new Vector2(hidden.X, whole.Top)),
            Rect.Between(new Vector2(hidden.Right, whole.Y), whole.Max),
        ];
        return Node("Backdrop", at: ScreenMiddle.WithZ(BackdropZ)).WithChildren(strips.Select((strip, index) =>
            ClippedSprite($"Strip{index + 1}", backdrop).Configure<ClippedSpriteRenderer>(part => part.Clip = whole.FractionsOf(strip))));
    }

    /// <summary>
    /// The tray as one piece under each cell, each where it lies in the whole: a resting tile hides its piece, so that a lifted tile
    /// uncovers only the piece of its own cell rather than the whole tray.
    /// </summary>
    private static IEnumerable<SceneObject> TrayCells()
    {
        var cell = new Vector2(1f / PuzzleChanquest.ColumnCount, 1f / PuzzleChanquest.RowCount);
        return Enumerable.Range(0, PuzzleChanquest.TilesCount).Select(index =>
        {
            var (row, column) = Math.DivRem(index, PuzzleChanquest.ColumnCount);
            var corner = new Vector2(column, row) * cell;
            return ClippedSprite($"Cell{index + 1}", "ThePuzzle/tray")
                .Configure<ClippedSpriteRenderer>(part => part.Clip = Rect.Between(corner, corner + cell));
        });
    }

    /// <summary>A tile on a 0-based cell, blank until it is given its piece of a shot.</summary>
    public static SceneObject Tile(string name, Vector2 cell) =>
        Sprite(name, new SpriteFrame(name, null, PuzzleTile.TileDimensions) { Pivot = Vector2.Zero }, at: Corner(cell, TileZ))
            .WithChildren(Sprite("Bevel", "ThePuzzle/bevel", at: PuzzleTile.TileDimensions / 2).Fading());

    public static Vector3 Corner(Vector2 cell, float z) => PuzzleTile.InitialPositionFromPuzzleCoord(cell).WithZ(z);

    public static SceneObject ShotCamera(out TextureCamera camera) =>
        Node("ShotCamera").With(new TextureCamera(PuzzleShot.Size.X, PuzzleShot.Size.Y), out camera);

    private static SceneObject[] Works() =>
    [
        TiledSprite("UpperPipe", "Kit/pipe-brass", width: 2600, at: (960, 1170)),
        TiledSprite("LowerPipe", "Kit/pipe-brass", width: 2600, at: (960, -90)),
        .. ((float[])[330, 960, 1590]).Select(x => Sprite("Flange", "Kit/flange-teal", at: (x, 1170))),
        Gear("brass-large", (30, 1060)),
        Gear("teal-medium", (-90, 830)),
        Gear("brass-small", (-40, 660)),
        Gear("teal-large", (1900, 1050)),
        Gear("brass-medium", (2010, 815)),
        Gear("teal-small", (1960, 645)),
        Gear("teal-medium", (620, 1100)),
        Gear("brass-small", (785, 1100)),
        Gear("brass-medium", (1290, 1100)),
        Gear("teal-large", (760, -30)),
        Gear("brass-medium", (1015, -20)),
        Gear("teal-medium", (1225, -10)),
    ];

    private static SceneObject Gear(string kind, Place at) => Sprite("Gear", $"Kit/gear-{kind}", at);
}
