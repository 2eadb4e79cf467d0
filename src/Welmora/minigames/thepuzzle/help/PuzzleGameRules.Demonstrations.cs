/*
 * Plays two demonstrations on the real board with a single hand, made on first use and then
 * attached to whatever it is to move. Both run as a flow: the hand appears, the piece moves, and
 * the last step hands the caller's callback to HideOut.
 */
namespace Welmora.Minigames.ThePuzzle;

// What the hand shows in the guided play. These moves are not the player's, and the rules keep no account of them.
public sealed partial class PuzzleGameRules
{
    private const float HandInFront = 30;
    private const float CarryTime = 0.75f;
    private const float PushTime = 0.2f;

    /// <summary>The 1-based cells whose tiles the hand swaps.</summary>
    public static readonly Vector2 FirstHelpCell = new(1, 1), SecondHelpCell = new(3, 2);

    private HandHelp? handHelp;

    public void MovePieceForHelp(Action onCompleted)
    {
        var (carried, displaced) = (TileAt(FirstHelpCell), TileAt(SecondHelpCell));
        var hand = HandOn(carried);
        new AsyncFlow().Execute([
            next => hand.ShowUp(carried.Center.WithZ(carried.Z - HandInFront), next),
            next =>
            {
                carried.PlayOnce(SoundManagerThePuzzle.InstanceSound.TileUp);
                carried.AutomaticMovementToCoord(SecondHelpCell, CarryTime, next);
            },
            _ =>
            {
                // Starts only once the carried tile has arrived. The hand begins to hide at the
                // same moment, without waiting for this tile.
                displaced.AutomaticMovementToCoord(FirstHelpCell, PuzzleTile.TileAnimationTime);
                hand.HideOut(onCompleted);
            },
        ]);
    }

    public void ShowHandHelpOnModifierTile(PuzzleSliderBase modifierTile, Action onCompleted)
    {
        // Shuts out the player's flicks and arrows during the demonstration. The hand's own push
        // gets past this with forceMove, which still respects the board's edges and other
        // obstacles.
        modifierTile.CanMove = false;
        var hand = HandOn(modifierTile);
        // A third of a tile left of the middle, and 30 / 3 = 10 in front.
        var leftArrow = modifierTile.Position - new Vector3(PuzzleTile.TileDimensions.X / 3, 0, HandInFront / 3);
        new AsyncFlow().Execute([
            next => hand.ShowUp(leftArrow, next),
            next =>
            {
                modifierTile.MoveDirection(-Vector2.UnitX, forceMove: true);
                modifierTile.onTweenComplete();
                ExecuteDelayed(PushTime, next);
            },
            _ =>
            {
                modifierTile.CanMove = true;
                hand.HideOut(onCompleted);
            },
        ]);
    }

    private HandHelp HandOn(Component carrier)
    {
        handHelp ??= HandHelp.Create(SceneObject);
        handHelp.SceneObject.SetParent(carrier.SceneObject);
        return handHelp;
    }
}
