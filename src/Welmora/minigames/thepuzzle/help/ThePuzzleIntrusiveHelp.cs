/*
 * Leads the player through the first turn by acting on the real board between the help slides.
 * ShowNextStep passes over the obstacle's steps when there is none, and
 * ManageHandActionsBeforeSlide does the board's part of a step, then reports through onCompleted.
 * Tiles under discussion are held in front of the dimmer by OnLateUpdate until Raise is called
 * with another set.
 */
namespace Welmora.Minigames.ThePuzzle;

/// <summary>ThePuzzle's guided first play: the hand swaps two tiles and, if the turn has an obstacle, pushes it aside.</summary>
public sealed class ThePuzzleIntrusiveHelp : ChanquestIntrusiveHelp
{
    private const int MeetTwoTiles = 2, SwapThem = 3, MeetTheObstacle = 4, PushIt = 5, MindTheClock = 6;

    /// <summary>Keeps the carried tile over the one that it displaces.</summary>
    private const float CarriedInFront = 0.1f;

    public required PuzzleGameRules handHelp;

    /// <summary>The tiles kept in front of the dimmer, whatever depth their own moves give them.</summary>
    private PuzzleTile[] raisedTiles = [];

    private PuzzleSliderBase? puzzleModifier;
    private float originalZOnBoardModifier;

    private static Vector2 ObstacleCell => PuzzleChanquest.ObstacleCells[0];

    protected override void ShowNextStep()
    {
        // Runs for both obstacle steps. With no obstacle in the cell, step 4 becomes step 6.
        if (currentStep is MeetTheObstacle or PushIt && !PrepareModifierToShow())
            currentStep = MindTheClock;
        base.ShowNextStep();
    }

    protected override void ManageHandActionsBeforeSlide(Action onCompleted)
    {
        switch (currentStep)
        {
            case MeetTwoTiles:
                Raise(handHelp.TileAt(PuzzleGameRules.FirstHelpCell), handHelp.TileAt(PuzzleGameRules.SecondHelpCell));
                onCompleted();
                break;
            case SwapThem:
                handHelp.MovePieceForHelp(onCompleted);
                break;
            case MeetTheObstacle:
                Raise();
                puzzleModifier!.Play();
                // Waits as long as the fall takes, so that the slide comes once the obstacle has
                // landed.
                ExecuteDelayed(TimingIndex.Chanquest_ThePuzzle_ModifierPresentationSliderFallOnBoard.Value, onCompleted);
                break;
            case PushIt:
                // Raises the tile beneath the obstacle, so that it shows in front of the dimmer
                // when the push uncovers it.
                Raise(handHelp.TileAt(ObstacleCell));
                handHelp.ShowHandHelpOnModifierTile(puzzleModifier!, onCompleted);
                break;
            default:
                ResetHelpObjects();
                onCompleted();
                break;
        }
    }

    protected override void ResetHelpObjects()
    {
        Raise();
        if (puzzleModifier is not null)
            puzzleModifier.LocalZ = puzzleModifier.zOrderOnBoard = originalZOnBoardModifier;
    }

    protected override void OnLateUpdate()
    {
        // A smaller Z is nearer: the first tile gets ZOrderVisible + 0.1 and the second + 0.2.
        for (var index = 0; index < raisedTiles.Length; index++)
            raisedTiles[index].Z = ZOrderVisible + (index + 1) * CarriedInFront;
    }

    private bool PrepareModifierToShow()
    {
        if (puzzleModifier is null)
        {
            puzzleModifier = Scenes.FindAll<PuzzleSliderBase>().Find(obstacle => obstacle.currentCoords == ObstacleCell);
            if (puzzleModifier is null)
                return false;
            // Saved only when the obstacle is first found. On the second call zOrderOnBoard
            // already holds the raised depth, and saving that would lose the real one.
            originalZOnBoardModifier = puzzleModifier.zOrderOnBoard;
        }

        puzzleModifier.zOrderOnBoard = ZOrderVisible - 1;
        CurrentSlide.SetNewTransforms([puzzleModifier]);
        return true;
    }

    /// <summary>Raises these tiles, the first foremost, and lets those raised before go back.</summary>
    private void Raise(params PuzzleTile[] tiles)
    {
        // The old tiles go back before the new ones rise, so a tile in both sets ends up raised.
        raisedTiles.ForEach(tile => tile.Z = tile.InitZ);
        raisedTiles = tiles;
        OnLateUpdate();
    }
}
