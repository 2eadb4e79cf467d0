/*
 * Ties actions on the live board to numbered steps of the guided play. The hooks before and after
 * a slide look at currentStep, prepare keys, clock or scene, or let the hand demonstrate, and go
 * on through onCompleted; a step without an action passes straight through. The order matters: a
 * pair is lifted for its slide while its keys are still in their starting cells, and pushed
 * together in a later step.
 */
namespace Welmora.Minigames.TheBombs;

/// <summary>TheBombs' guided first play. It runs on a board laid for it, and leaves fresh tiles for the real round.</summary>
public sealed class TheBombsIntrusiveHelp : ChanquestIntrusiveHelp
{
    private const int MeetAPair = 2, JoinThePair = 3, RedBlasts = 5, WalkABomb = 6, Silhouette = 7, MeetTheClocks = 8, JoinTheClocks = 9;
    private const int DragTheScreen = 10, Ready = 13;
    /// <summary>
    /// Indexes into the board's bombsForHelp, whose entries must stand in this order.
    /// </summary>
    private const int GreenPair = 0, FirstRedPair = 1, SecondRedPair = 2, ClockPair = 3;
    private const float BonusTime = 3.5f;

    /// <summary>
    /// The total less one bonus of 10 seconds, so that the clocks' bonus cannot take the timer past
    /// the total.
    /// </summary>
    private static readonly int SecondsBeforeBonus = TarvelGame.TotalChanquestTime - TheBombsKeyClock.GetIncrementTimeValue();

    public required TheBombsHandHelp handHelp;

    private TheBombsManager Manager => handHelp.manager;
    private ChanquestTimer Clock => GetComponentInParent<TheBombsChanquest>()!.chanquestTimer;

    protected override void OnCreated() => handHelp.ZOrderVisible = ZOrderVisible;

    // Keys and the clock join a slide here, when the slide before has lowered what it lifted and their true depths can be noted.
    protected override void ManageHandActionsBeforeSlide(Action onCompleted)
    {
        // Cases that break reach the shared onCompleted below; those that return have passed it to
        // the hand, so it is not called twice.
        switch (currentStep)
        {
            case MeetAPair:
                MapBombsToMoveTransform(GreenPair);
                break;
            case JoinThePair:
                handHelp.MoveBombs(GreenPair, () => handHelp.HideHand(onCompleted));
                return;
            case RedBlasts:
                handHelp.MoveBombs(FirstRedPair, () => handHelp.MoveBombs(SecondRedPair, () => handHelp.HideHand(onCompleted)));
                return;
            case WalkABomb:
                // Needs no HideHand, since the hand fades out after each push of the walk.
                handHelp.MoveSingleBomb(onCompleted);
                return;
            case Silhouette:
                Manager.TintItemsScene();
                break;
            case MeetTheClocks:
                IntroduceClocks();
                break;
            case JoinTheClocks:
                JoinClocks(onCompleted);
                return;
        }

        onCompleted();
    }

    protected override void ManageHandActionsAfterSlide(Action onCompleted)
    {
        if (currentStep == DragTheScreen)
        {
            handHelp.MoveScreenOption(() => handHelp.HideHand(onCompleted));
            return;
        }

        if (currentStep == Ready)
            ClearBoard();
        onCompleted();
    }

    protected override void ResetHelpObjects() => ClearBoard();

    /// <summary>Makes the slide lift the keys of a demonstration pair, and whatever goes with them.</summary>
    private void MapBombsToMoveTransform(int pairBombs, params Component[] others) =>
        CurrentSlide.SetNewTransforms([.. handHelp.KeysOf(pairBombs), .. others]);

    private void IntroduceClocks()
    {
        Manager.ShowAsSilhouette(Manager.hideItemScene);
        MapBombsToMoveTransform(ClockPair, Clock);
        // Only lowers the clock: a count already at or below the limit stays as it is.
        if (Clock.TimerCurrentCount > SecondsBeforeBonus)
            Clock.SetTimeInRuntime(SecondsBeforeBonus, animate: false);
    }

    private void JoinClocks(Action onCompleted)
    {
        CurrentSlide.SetNewTransforms([Clock]);
        Clock.Z = ZOrderVisible;
        handHelp.MoveBombs(ClockPair, () =>
        {
            handHelp.HideHand();
            // Holds the play for 3.5 s, well past the 0.6 s after which the bonus starts on its
            // way to the clock.
            ExecuteDelayed(BonusTime, onCompleted);
        });
    }

    private void ClearBoard()
    {
        // Must come before the new tiles: PopulateBaseKeys overwrites the entries of all 64 cells
        // but does not destroy the old tiles. It also frees the cells reserved for the guided
        // play.
        Manager.board.ClearBoard();
        Manager.board.PopulateBaseKeys();
    }
}
