namespace Welmora.Minigames.ThePuzzle;

/// <summary>
/// One of the six pieces of the picture, with its origin at its lower left. It follows the finger and makes every move that the rules ask
/// for.
/// </summary>
public sealed class PuzzleTile : TzBagOTricks
{
    public const float TileAnimationTime = 0.15f;

    private const float DragYScaleFactor = 1.02f;
    private const ushort PlayersTouch = 1, GamesTouch = 2;

    public static readonly Vector2 TileDimensions = new(610, 492);

    private Vector3 targetPosition;
    private TileShadow? tileShadow;

    /// <summary>Which sprite of the shot it shows.</summary>
    public required string SpriteName { get; init; }

    /// <summary>Whether it takes touches.</summary>
    public bool IsEnable { get; set; }

    public bool IsAnimating { get; private set; }

    /// <summary>1 for the player's tile, 2 for one that the game moves. It selects the shadow.</summary>
    public ushort TouchOrder { get; set; }

    /// <summary>The depth at which it rests.</summary>
    public float InitZ { get; private set; }

    /// <summary>True while the tile is lifted.</summary>
    public bool ShowTileShadow
    {
        get;
        private set
        {
            field = value;
            if (value)
                tileShadow?.Show();
            else
                tileShadow?.RemoveFromCamera();
        }
    }

    public Vector2 Center => Position.XY + TileDimensions / 2;

    private static PuzzleGameRules Rules => PuzzleChanquest.GameRules!;
    private static SoundManagerThePuzzle Sounds => SoundManagerThePuzzle.InstanceSound;

    /// <summary>The lower left corner of a 0-based cell.</summary>
    public static Vector2 InitialPositionFromPuzzleCoord(Vector2 cell) => PuzzleChanquest.GameAreaInit.XY + cell * TileDimensions;

    /// <summary>The lower left corner of a 1-based cell.</summary>
    public static Vector2 PositionFromPuzzleCoord(Vector2 cell) => InitialPositionFromPuzzleCoord(cell - Vector2.One);

    /// <summary>Its 1-based cell, which is whole only when the tile stands exactly on one.</summary>
    public Vector2 GetPuzzleCoord() => (Position.XY - PuzzleChanquest.GameAreaInit.XY) / TileDimensions + Vector2.One;

    /// <summary>Whether it stands on a 1-based cell.</summary>
    public bool IsAt(Vector2 cell) => Vector2.Distance(Position.XY, PositionFromPuzzleCoord(cell)) < 1;

    /// <summary>Jumps to a 0-based cell.</summary>
    public void SetTilePosition(Vector2 boardTileCoord) =>
        Position = targetPosition = InitialPositionFromPuzzleCoord(boardTileCoord).WithZ(InitZ);

    /// <summary>Rises from the board.</summary>
    public void BeginMovemement(Action? completion = null)
    {
        SetUpTileShadow();
        Position = targetPosition = Position with { Z = tileShadow!.ZOrder - 1 };
        UpdateShadow();
        TweenScaleTo(new() { XY = new(DragYScaleFactor), Time = TileAnimationTime, OnCompleted = completion });
    }

    /// <summary>Settles at once on a 1-based cell.</summary>
    public void EndMovement(Vector2 freeTileCoord)
    {
        Land(PositionFromPuzzleCoord(freeTileCoord));
        PlayOnce(Sounds.TileDown);
    }

    /// <summary>Glides to a 1-based cell.</summary>
    public void MovementToCoord(Vector2 toCoord, Action? onCompleted, float time = TileAnimationTime)
    {
        TouchOrder = GamesTouch;
        Glide(PositionFromPuzzleCoord(toCoord), time, onCompleted);
    }

    /// <summary>
    /// Rises and glides to a 1-based cell. A tile under the player's finger stays there, and only takes the cell as its origin.
    /// </summary>
    public void AutomaticMovementToCoord(Vector2 toCoord, float time, Action? onCompleted = null)
    {
        if (ShowTileShadow)
        {
            Rules.SetFreeTileCoord(this, toCoord);
            return;
        }

        PlayOnce(Sounds.TileDown, delay: TileAnimationTime + time);
        (IsAnimating, TouchOrder) = (true, GamesTouch);
        BeginMovemement(() => MovementToCoord(toCoord, onCompleted, time));
    }

    /// <summary>Glides back to a 1-based cell after a refused drop.</summary>
    public void UndoMovement(Vector2 toCoord, Action<PuzzleTile> onUndoMovementEndedAction)
    {
        if (!IsAnimating)
            Glide(PositionFromPuzzleCoord(toCoord), TileAnimationTime, () => onUndoMovementEndedAction(this));
    }

    /// <summary>Walks home to a 0-based cell after a wrong answer.</summary>
    public void UndoMovementToInitial(Vector2 toCoord, Action<PuzzleTile> onUndoMovementEndedAction)
    {
        (IsAnimating, TouchOrder) = (true, PlayersTouch);
        if (IsAt(toCoord + Vector2.One))
        {
            onUndoMovementEndedAction(this);
            return;
        }

        new AsyncFlow().Execute([
            next => BeginMovemement(next),
            next => Travel(InitialPositionFromPuzzleCoord(toCoord), TileAnimationTime, Ease.OutQuad, next),
            _ =>
            {
                EndMovement(toCoord + Vector2.One);
                onUndoMovementEndedAction(this);
            },
        ]);
    }

    public void MoveTileGoAndBack(Vector2 initPosition, Vector2 endPosition, ushort touchOrder, float duration, Action? onCompleted = null)
    {
        (IsAnimating, TouchOrder) = (true, touchOrder);
        PlayOnce(Sounds.TileUp);
        PlayOnce(Sounds.TileDown, delay: duration);
        new AsyncFlow().Execute([
            next => BeginMovemement(next),
            next => Travel(endPosition, duration / 2, Ease.InQuad, next),
            _ => Glide(initPosition, duration / 2, onCompleted, Ease.InQuad),
        ]);
    }

    protected override void OnCreated()
    {
        (targetPosition, InitZ) = (Position, Z);
        Require<PressGesture>().Pressed += OnPressed;
        Require<DragGesture>().Moved += OnDragged;
        Require<ReleaseGesture>().Released += OnReleased;
    }

    protected override void OnUpdate()
    {
        if (!IsEnable || IsAnimating)
            return;
        Position = targetPosition;
        UpdateShadow();
    }

    private void OnPressed()
    {
        if (!IsEnable)
            return;
        PlayOnce(Sounds.TileUp);
        Rules.NotifyBeginMovement(this, Position, checkIsLegal: true);
    }

    private void OnDragged()
    {
        if (IsEnable && Rules.CanDoMovement(this))
            Position = targetPosition += SceneObject.InverseTransformDirection(Require<DragGesture>().DeltaPosition);
    }

    private void OnReleased()
    {
        if (IsEnable)
            Rules.NotifyEndMovement(this);
    }

    private void SetUpTileShadow()
    {
        tileShadow = Scenes.FindAll<TileShadow>()[TouchOrder - 1];
        tileShadow.TouchOrder = TouchOrder;
        ShowTileShadow = true;
    }

    private void UpdateShadow()
    {
        if (ShowTileShadow)
            tileShadow!.PositionToRectCenter(Rect.Around(Center, TileDimensions));
    }

    private void ResetThisTileScale() => LocalScale = Vector3.One;

    private void Travel(Vector2 to, float time, Ease ease, Action onCompleted) =>
        TweenMoveTo(new() { XY = to, Time = time, EaseType = ease, OnUpdate = UpdateShadow }, onCompleted);

    private void Glide(Vector2 to, float time, Action? onCompleted, Ease ease = Ease.OutQuad)
    {
        IsAnimating = true;
        Travel(to, time, ease, () =>
        {
            Land(to);
            IsAnimating = false;
            onCompleted.Fire();
        });
    }

    private void Land(Vector2 corner)
    {
        Tweens.Stop(SceneObject);
        ResetThisTileScale();
        Position = targetPosition = corner.WithZ(InitZ);
        ShowTileShadow = false;
    }
}
