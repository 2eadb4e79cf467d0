namespace Welmora.Minigames.Drawers;

/// <summary>One drawer, with a hole and a piece for every position of the figure. All that it holds slides with its handle.</summary>
public sealed class DrawersDrawer : TzBagOTricks
{
    private const float ShakeDistance = 100, ShakeTime = 0.15f;
    private const float PlaceSoundDelay = 0.1f;
    private const float Softer = -0.5f;

    public required int drawerNumber;

    private DrawerStatus drawerStatus = DrawerStatus.Close;
    private List<DrawersItemHole> holes = [];
    private SceneObject[] groups = [];

    /// <summary>The world x of a closed handle: the screen's left edge.</summary>
    public static float ClosedDrawerXPosition => -AspectRatioManager.Instance!.GetDeltaXFixForAspectRatio();

    public DrawersHandle Handler => field ??= GetComponentInChildren<DrawersHandle>()!;

    public List<DrawersItemPiece> Pieces { get; private set; } = [];

    /// <summary>Setting it starts the slide; opening one drawer closes the others.</summary>
    public DrawerStatus Status
    {
        get => drawerStatus;
        set
        {
            if (value == DrawerStatus.Open)
            {
                DrawersManager.Instance.CloseAllDrawers();
                Handler.OpenDrawer(animate: true);
            }
            else
            {
                Handler.CloseDrawer(animate: true);
            }

            drawerStatus = value;
        }
    }

    /// <summary>Closes the drawer, and gives it its own copies of the holes and the pieces.</summary>
    public void Fill(SceneObject holesTemplate, SceneObject piecesTemplate)
    {
        Handler.CloseDrawer(animate: false);
        groups = [holesTemplate.Clone(Handler.SceneObject), piecesTemplate.Clone(Handler.SceneObject)];
        foreach (var (index, group) in groups.Index())
        {
            group.SetActive(true);
            group.Position = new Vector3(Handler.X, holesTemplate.Y, Z - 1 - index);
        }

        SetPiecesIntoDrawerHoles(groups[0], groups[1]);
    }

    public void SetPieceSprite(DrawersItemPiecePosition piecePosition, int figure)
    {
        var (piece, hole) = (GetItemPiece(piecePosition), GetItemHole(piecePosition)!);
        if (piece.IsKey)
            piece.IsVisible = hole.IsVisible = false;
        piece.SetPieceFigure(figure);
        hole.SetHoleFigure(figure, piece.IsClock());
    }

    /// <summary>A piece of another drawer is ignored, and the callback with it.</summary>
    public void ReturnPieceToHole(DrawersItemPiece piece, Action? onCompleted = null, bool ignoreAudio = false)
    {
        if (piece.DrawerNumber != drawerNumber)
            return;
        piece.SceneObject.SetParent(piece.Home);
        piece.IsOnTarget = false;
        if (!ignoreAudio)
            PlayOnce(SoundManagerTheDrawers.InstanceSound.PlacePiece, PlaceSoundDelay);
        piece.TweenMoveAndRotateTo(GetItemHole(piece.piecePosition)!.SceneObject, onCompleted);
    }

    public DrawersItemHole? GetItemHole(DrawersItemPiecePosition position) => holes.Find(hole => hole.piecePosition == position);

    public void EnableKeyItems()
    {
        if (GetItemHole(DrawersItemPiecePosition.Key) is { } hole)
            hole.IsVisible = GetItemPiece(DrawersItemPiecePosition.Key).IsVisible = true;
    }

    /// <summary>Destroys the holes and the pieces, including any that are out of the drawer.</summary>
    public void CleanDrawer()
    {
        Pieces.ForEach(piece => piece.DestroyMyAss());
        groups.ForEach(group => group.Destroy());
    }

    /// <summary>Peeps out and back.</summary>
    public void Shake(float delay)
    {
        PlayShutSound(delay);
        TweenMoveBy(new()
        {
            X = ShakeDistance, Time = ShakeTime, Delay = delay, EaseType = Ease.InSine,
            OnCompleted = () => TweenMoveBy(new() { X = -ShakeDistance, Time = ShakeTime, EaseType = Ease.OutSine }),
        });
    }

    public void PlayShutSound(float delay) => PlayOnce(SoundManagerTheDrawers.InstanceSound.CloseDrawer, delay, Softer);

    private DrawersItemPiece GetItemPiece(DrawersItemPiecePosition position) => Pieces.First(piece => piece.piecePosition == position);

    private void SetPiecesIntoDrawerHoles(SceneObject holesGroup, SceneObject piecesGroup)
    {
        (holes, Pieces) = (holesGroup.GetComponentsInChildren<DrawersItemHole>(), piecesGroup.GetComponentsInChildren<DrawersItemPiece>());
        foreach (var hole in holes)
        {
            var piece = GetItemPiece(hole.piecePosition);
            if (piece.IsKey)
                hole.AdjustKeyHolePositionWithDifficulty(DrawersManager.Instance.Difficulty);
            piece.DrawerNumber = drawerNumber;
            piece.SetPieceIntoHole(hole);
        }
    }
}
