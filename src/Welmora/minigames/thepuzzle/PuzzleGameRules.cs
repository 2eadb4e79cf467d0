namespace Welmora.Minigames.ThePuzzle;

/// <summary>
/// The rules of the board: one tile at a time is lifted, and when dropped it settles, swaps with another or goes back.
/// Home cells and scrambles are counted from 0, moves and obstacles from 1; the lower row comes first.
/// </summary>
public sealed partial class PuzzleGameRules : TzBagOTricks
{
    public static readonly IReadOnlyList<Vector2> StandardboardCoordList =
        [.. Enumerable.Range(1, PuzzleChanquest.TilesCount).Select(PuzzleMixTilesMap.TransformPositionToVector)];

    public required PuzzleTile[] puzzleTilesInBoard;

    private readonly HashSet<PuzzleTile> TilesInMovement = [];

    /// <summary>The dragged tile and its counterpart, until both have landed.</summary>
    private readonly List<PuzzleTile> TilesInGame = [];

    private readonly HashSet<Vector2> FreeTileCoords = [];

    /// <summary>The cell that each lifted tile came from.</summary>
    private readonly Dictionary<PuzzleTile, Vector2> FreeTileCoordsMap = [];

    private PuzzleTile? waitingToDrop;

    /// <summary>The tiles in the order of their home cells.</summary>
    public IReadOnlyList<PuzzleTile> AllPuzzleTiles { get; private set; } = [];

    /// <summary>Whether the player may move tiles and obstacles. Switching it off drops a tile that is being held.</summary>
    public bool EnableMoveTiles
    {
        get;
        set
        {
            field = value;
            AllPuzzleTiles.ForEach(tile => tile.IsEnable = value);
            if (!value && TilesInGame is [var held])
                NotifyEndMovement(held);
        }
    }

    public bool IsLegalBeginMovement => !PuzzleTileIsOnMovement && TilesInGame.Count == 0;
    public bool PuzzleTileIsOnMovement => TilesInMovement.Count > 0;

    /// <summary>Whether every tile lies on a cell, and no scramble is under way.</summary>
    public bool IsAtRest => IsLegalBeginMovement && !isScrambling && !AllPuzzleTiles.Any(tile => tile.IsAnimating);

    /// <summary>The 0-based cell whose corner is nearest.</summary>
    public static Vector2 GetPuzzleCoordFromPosition(Vector2 position) => Vector2.Round(InCells(position));

    /// <summary>The 1-based cell whose corner is nearest or, with <paramref name="roundToInit"/>, the one that the point lies in.</summary>
    public static Vector2 CalculatePuzzleCoordFromPosition(Vector2 position, bool roundToInit) =>
        (roundToInit ? Vector2.Truncate(InCells(position)) : GetPuzzleCoordFromPosition(position)) + Vector2.One;

    public static IEnumerable<Vector2> GetModifiersPosition() =>
        Scenes.FindAll<PuzzleSliderBase>().Select(obstacle => obstacle.currentCoords);

    public static bool GetIsOverTileCoord(PuzzleTile puzzleTile, Vector2 coordTarget) => CellUnder(puzzleTile) == coordTarget;

    public static bool GetIsOverModifierCoord(PuzzleTile puzzleTile) => GetModifiersPosition().Contains(CellUnder(puzzleTile));

    /// <summary>The tile that stands on a 1-based cell.</summary>
    public PuzzleTile TileAt(Vector2 cell) => AllPuzzleTiles.First(tile => tile.IsAt(cell));

    public bool CheckIfIsPuzzleSuccesfullyOdered() =>
        AllPuzzleTiles.Select(tile => GetPuzzleCoordFromPosition(tile.Position.XY)).SequenceEqual(StandardboardCoordList);

    public void NotifyBeginMovement(PuzzleTile puzzleTile, Vector3 initPosition, bool checkIsLegal)
    {
        if (checkIsLegal && (PuzzleSliderBase.IsMoving || puzzleTile.IsAnimating || !IsLegalBeginMovement))
            return;
        TilesInMovement.Add(puzzleTile);
        TilesInGame.Add(puzzleTile);
        FreeTileCoords.Add(FreeTileCoordsMap[puzzleTile] = CalculatePuzzleCoordFromPosition(initPosition.XY, roundToInit: false));
        puzzleTile.TouchOrder = (ushort)TilesInMovement.Count;
        puzzleTile.BeginMovemement();
    }

    public bool CanDoMovement(PuzzleTile puzzleTile) => !PuzzleSliderBase.IsMoving && IsHeld(puzzleTile) && waitingToDrop is null;

    /// <summary>Drops a tile that is held. While an obstacle slides, the drop waits for it to stop.</summary>
    public void NotifyEndMovement(PuzzleTile puzzleTile)
    {
        if (!IsHeld(puzzleTile))
            return;
        waitingToDrop = PuzzleSliderBase.IsMoving ? puzzleTile : null;
        if (waitingToDrop is null)
            Drop(puzzleTile);
    }

    public void NotifyMovementCommit(PuzzleTile puzzleTile, Vector2 toFreeCoord)
    {
        TilesInMovement.Remove(puzzleTile);
        FreeTileCoords.Remove(toFreeCoord);
        if (PuzzleTileIsOnMovement)
            return;
        TilesInGame.Clear();
        FreeTileCoordsMap.Clear();
    }

    /// <summary>Sends a tile, and its counterpart if it has one, back to where they came from.</summary>
    public void UndoMovement(PuzzleTile puzzleTile)
    {
        foreach (var tile in new[] { GetCounterPart(puzzleTile), puzzleTile }.OfType<PuzzleTile>())
        {
            var origin = FreeTileCoordsMap[tile];
            tile.UndoMovement(origin, landed => NotifyMovementCommit(landed, origin));
        }
    }

    /// <summary>Gives the lifted tile another origin.</summary>
    public void SetFreeTileCoord(PuzzleTile puzzleTile, Vector2 newCoord)
    {
        if (!PuzzleTileIsOnMovement)
            return;
        FreeTileCoords.Clear();
        FreeTileCoordsMap.Clear();
        FreeTileCoords.Add(FreeTileCoordsMap[puzzleTile] = newCoord);
    }

    public Vector2 GetIsOverFreeTileCoord(PuzzleTile puzzleTile, out bool tileCoordTaken)
    {
        var cell = CellUnder(puzzleTile);
        tileCoordTaken = !FreeTileCoords.Contains(cell);
        return cell;
    }

    public PuzzleTile? GetCounterPart(PuzzleTile puzzleTile) => TilesInGame.Find(other => other != puzzleTile);

    public bool CounterpartIsAnimating(PuzzleTile puzzleTile) => GetCounterPart(puzzleTile) is { IsAnimating: true };

    protected override void OnCreated() => InitTilesInBoard();

    protected override void OnUpdate()
    {
        if (waitingToDrop is { } tile && !RuntimeControl.IsPause)
            NotifyEndMovement(tile);
    }

    private static Vector2 InCells(Vector2 position) => (position - PuzzleChanquest.GameAreaInit.XY) / PuzzleTile.TileDimensions;

    private static Vector2 CellUnder(PuzzleTile tile) => CalculatePuzzleCoordFromPosition(tile.Center, roundToInit: true);

    private void InitTilesInBoard() => AllPuzzleTiles = [.. puzzleTilesInBoard.OrderBy(tile => tile.Name, StringComparer.Ordinal)];

    private bool IsHeld(PuzzleTile tile) => TilesInMovement.Contains(tile) && !tile.IsAnimating && !CounterpartIsAnimating(tile);

    private void Drop(PuzzleTile tile)
    {
        var target = GetIsOverFreeTileCoord(tile, out var isTaken);
        if (GetIsOverModifierCoord(tile))
            UndoMovement(tile);
        else if (!isTaken)
            Settle(tile, target);
        else if (AllPuzzleTiles.FirstOrDefault(other => other != tile && GetIsOverTileCoord(other, target)) is { } counterpart)
            Swap(tile, counterpart, target);
        else
            UndoMovement(tile);
    }

    private void Settle(PuzzleTile tile, Vector2 cell)
    {
        tile.EndMovement(cell);
        NotifyMovementCommit(tile, cell);
    }

    private void Swap(PuzzleTile tile, PuzzleTile counterpart, Vector2 target)
    {
        var origin = FreeTileCoordsMap[tile];
        NotifyBeginMovement(counterpart, counterpart.Position, checkIsLegal: false);
        counterpart.MovementToCoord(origin, () =>
        {
            NotifyMovementCommit(counterpart, origin);
            Settle(tile, target);
        });
    }
}
