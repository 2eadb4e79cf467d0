/*
 * Brings a single player's chips onto the board and takes them away when a life is lost. The
 * LifeChange state leads to DoChangeLife, which shows the lives and then goes to LoseLife or, when
 * none are left, to ManageEndLives. IsAlwaysForward decides whether a failure leads to the next
 * mini-game or to the same one again. SpawnNewLife also serves the start and the resuming of a
 * level.
 */
namespace Welmora.Party;

// A single player's lives: coming onto the board, and being lost.
public sealed partial class TarvelBoard
{
    private const float LifeChangeDelay = 0.25f;
    private const float RepeatDelay = 0.5f;

    private static bool IsAlwaysForward => TarvelGame.SinglePlayerGameType == SinglePlayerGameTypeValue.AlwaysForward;

    public void ShowGameOver() => gameOverWindow.Show();

    public void StartAgainFromStartLevel() => InitLevel(fromRestart: true);

    private void SpawnNewLife(bool moveToInnerMilestone, Action onCompleted) =>
        new AsyncFlow().Execute([
            scoreBoard.OpenHathches,
            LivesBoard.SelectLiveToPlay,
            next =>
            {
                LivesBoard.SetTrackChipToScoreBoardExitPosition(track.GetCurrentChip());
                track.PresentChipsOnBoard([LivesBoard.GetVectorPositionToExitScoreBoard()], PresentOnBoardDelta, next);
                AllowSpeedUp();
            },
            moveToInnerMilestone ? track.PlaceChipFromNewLiveInInnerMilestone : next => next(),
            _ =>
            {
                // At the end of the track the hatch is about to open again, so it must have finished closing.
                scoreBoard.CloseHathches(IsTrackFinished ? onCompleted : null);
                // Before the end of the track, play goes on while the hatch is still closing. At
                // the end, CloseHathches has been given the callback instead, so it is not called
                // twice.
                if (!IsTrackFinished)
                    onCompleted();
            },
        ]);

    private void DoChangeLife()
    {
        // CurrentLives counts the lives behind the chip in play: with 1, a failure uses it up and
        // a new chip comes; the next failure finds 0 and ends the run.
        var isOutOfLives = Player.CurrentLives == 0;
        if (isOutOfLives)
            TarvelAnalyticsEvents.Instance?.OnLevelRestarted(Player);

        Action next = isOutOfLives ? ManageEndLives : LoseLife;
        if (IsAlwaysForward)
            LivesBoard.Show(LifeChangeDelay, next);
        else
            LivesBoard.ShowWithShop(LifeChangeDelay, next);
    }

    private void LoseLife()
    {
        Player.RemoveLife();
        DestroyChip(() =>
        {
            // In forward mode the position moved on when the failure was saved, so a failed last
            // mini-game can end the level here.
            if (IsAlwaysForward && IsTrackFinished)
                DoEndOfLevel(retrieveChipToScoreBoard: false);
            else
                SpawnNewLife(moveToInnerMilestone: true, IsAlwaysForward ? DoNextRound : PrepareForRepeatChanquest);
        });
    }

    private void PrepareForRepeatChanquest()
    {
        // The chip makes no move before a repeat, so the preparation that normally comes with its
        // arrival is called directly.
        PrepareChanquest();
        ExecuteDelayed(RepeatDelay, SetAwaitForStartChanquestStatus);
    }

    private void ManageEndLives()
    {
        TarvelGame.ResetCurrentLevelToPlayer();
        DestroyChip(IsAlwaysForward ? () => track.ReturnToStartMilestone(OnReturnedToStartLevel) : ShowGameOver);
    }

    private void OnReturnedToStartLevel() => StartAgainFromStartLevel();

    // The flag alone is set: the tweens go on, while the dispatch, the clock and the pause button rest.
    private void DestroyChip(Action onCompleted)
    {
        RuntimeControl.IsPause = true;
        new AsyncFlow().Execute([
            track.TembleBoard,
            track.DestroyChip,
            _ =>
            {
                // Until this is cleared, OnUpdate returns early and answers neither a touch nor a
                // new state.
                RuntimeControl.IsPause = false;
                onCompleted();
            },
        ]);
    }
}
