namespace Welmora.Minigames.Drawers;

// What becomes of a piece that is let go.
public sealed partial class DrawersManager
{
    private const float PlaceTime = 0.2f;
    private const float UnlockDelay = 0.6f;
    private const float BounceAngle = 20, BounceTime = 0.75f;

    /// <summary>A piece let go to the right of its drawer's handle goes to the figure; any other goes home.</summary>
    public void SetPieceIntoPosition(DrawersItemPiece piece)
    {
        var (target, drawer) = (GetTargetToPiecePosition(piece.piecePosition), GetPieceDrawer(piece));
        if (piece.X <= drawer.Handler.X || (piece.IsKey && drawersJail.JailIsOpen))
        {
            if (piece.IsOnTarget)
                target.Filled = false;
            drawer.ReturnPieceToHole(piece);
        }
        else if (target.Filled && !piece.IsOnTarget)
        {
            SwapTargetPiece(piece, target);
        }
        else
        {
            MovePieceToTarget(piece);
        }
    }

    /// <summary>The callback comes as the piece arrives, whether it then stays or bounces off the jail.</summary>
    public void MovePieceToTarget(DrawersItemPiece piece, Action? onCompleted = null)
    {
        var target = GetTargetToPiecePosition(piece.piecePosition);
        target.CurrentPieceNumber = piece.FigureNumber;
        piece.IsFlying = true;
        piece.SceneObject.SetParent(null);
        piece.PlayOnce(TzSound.Instance.movementFast);
        piece.TweenMoveTo(new() { XY = target.Position.XY, Time = PlaceTime, EaseType = Ease.OutSine },
            (() => Land(piece, target)) + onCompleted);
    }

    /// <summary>The piece on the target goes home, and another takes its place.</summary>
    public void SwapTargetPiece(DrawersItemPiece firstPiece, DrawersPieceTarget target)
    {
        if (GetPieceOnTarget(target) is { } placed)
            GetPieceDrawer(placed).ReturnPieceToHole(placed);
        MovePieceToTarget(firstPiece);
    }

    /// <summary>A piece changes drawers with the one of its position in <paramref name="drawer"/>, which goes to the figure.</summary>
    public void SwapHolePiece(DrawersItemPiece firstPiece, DrawersDrawer drawer)
    {
        if (GetPieceOnHole(drawer.drawerNumber, firstPiece.piecePosition) is not { } other)
            return;
        (firstPiece.DrawerNumber, other.DrawerNumber) = (other.DrawerNumber, firstPiece.DrawerNumber);
        (firstPiece.Home, other.Home) = (other.Home, firstPiece.Home);
        drawer.ReturnPieceToHole(firstPiece);
        MovePieceToTarget(other);
    }

    public DrawersItemPiece? GetPieceOnTarget(DrawersPieceTarget target) =>
        Pieces.Find(piece => piece.piecePosition == target.piecePosition && piece.IsOnTarget);

    public DrawersItemPiece? GetPieceOnHole(int drawerNumber, DrawersItemPiecePosition position) =>
        Pieces.Find(piece => piece.piecePosition == position && piece.DrawerNumber == drawerNumber && !piece.IsOnTarget);

    public void BouncePieceWithJail(DrawersItemPiece piece)
    {
        piece.PlayOnce(SoundManagerTheDrawers.InstanceSound.BarsCollision);
        piece.TweenShakeRotation(new()
        {
            Z = BounceAngle, Time = BounceTime, EaseType = Ease.InBounce,
            OnCompleted = () => GetPieceDrawer(piece).ReturnPieceToHole(piece),
        });
    }

    /// <summary>Moves the targets, and the pieces on them, to fit the shape of the figure's main piece.</summary>
    public void SetOffsetTargets(DrawersItemPiece mainPiece)
    {
        if (DrawersTargetsOffset.Instance is not { } offsets)
            return;
        foreach (var target in Targets.Where(target => target.piecePosition != DrawersItemPiecePosition.Chest))
            target.Position = target.OriginalTransformPosition
                + offsets.GetOffsetTarget(mainPiece.FigureNumber, target.piecePosition).WithZ(0);
    }

    private void Land(DrawersItemPiece piece, DrawersPieceTarget target)
    {
        if (piece.IsKey ? !drawersJail.CheckValidKey(piece.FigureNumber) : !drawersJail.JailIsOpen)
        {
            BouncePieceWithJail(piece);
            return;
        }

        // Two fingers can send two pieces to an empty target at once. The later one stays.
        if (GetPieceOnTarget(target) is { } earlier && earlier != piece)
            GetPieceDrawer(earlier).ReturnPieceToHole(earlier);

        piece.IsOnTarget = target.Filled = true;
        piece.SceneObject.SetParent(target.SceneObject);
        if (piece.IsKey)
        {
            Unlock(piece);
            return;
        }

        (piece.LocalZ, piece.IsFlying) = (0, false);
        if (piece.MainPiece)
            SetOffsetTargets(piece);
    }

    // The key stays out of the player's reach from here on: the padlock keeps it.
    private void Unlock(DrawersItemPiece key)
    {
        key.RestoreDepth();
        key.PlayOnce(SoundManagerTheDrawers.InstanceSound.KeyOpeningLock);
        ExecuteDelayed(UnlockDelay, () => drawersJail.OpenJail(key));
    }
}
