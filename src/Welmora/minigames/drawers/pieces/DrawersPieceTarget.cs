namespace Welmora.Minigames.Drawers;

/// <summary>The place of one piece on the figure. The piece that the player puts there becomes its child.</summary>
public sealed class DrawersPieceTarget : MireboltBehaviour
{
    public required DrawersItemPiecePosition piecePosition;

    /// <summary>Whether the figure has a piece here.</summary>
    public bool MustBeFilled { get; private set; }

    /// <summary>The variant last sent here; 0 once the target is emptied.</summary>
    public int CurrentPieceNumber { get; set; }

    public Vector3 OriginalTransformPosition { get; private set; }

    public bool Filled
    {
        get;
        set
        {
            field = value;
            if (!value)
                CurrentPieceNumber = 0;
        }
    }

    public void StandAt(Vector3 figurePiece) => (Position, OriginalTransformPosition, MustBeFilled) = (figurePiece, figurePiece, true);
}
