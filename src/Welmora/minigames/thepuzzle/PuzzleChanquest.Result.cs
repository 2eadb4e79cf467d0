/*
 * Presents the outcome once the answer is accepted and the tiles are at rest, which matters
 * because success is judged from their positions. A whole picture is followed by a pause and the
 * result; a wrong one first goes through the tremble and the walk home.
 */
namespace Welmora.Minigames.ThePuzzle;

// After the answer: a pause to admire the picture, or a tremble and the tiles' walk home.
public sealed partial class PuzzleChanquest
{
    private const float FailSoundDelay = 0.3f;

    private static float TemblePause => TimingIndex.Chanquest_ThePuzzle_TemblePause.Value;
    private static float ToEndPause => TimingIndex.Chanquest_ThePuzzle_ToEndPause.Value;

    private static float TembleDuration => TimingIndex.Chanquest_ThePuzzle_TembleDuration.Value;

    private static void CancelTemblePuzzle() => ScreenTremble.Cancel();

    private void PresentResult()
    {
        if (rules.CheckIfIsPuzzleSuccesfullyOdered())
            ExecuteDelayed(ToEndPause, () => PresentResultValueChanquest(true));
        else
            PresentFailureChoreography(() => PresentResultValueChanquest(false));
    }

    private void PresentFailureChoreography(Action onCompleted)
    {
        // Scheduled alongside the flow, so the sound comes FailSoundDelay after the tremble
        // starts.
        PlayOnce(SoundManagerThePuzzle.InstanceSound.Fail, TemblePause + FailSoundDelay);
        new AsyncFlow().Execute([temblePuzzle, ShowCorrectPuzzleOrdered, _ => ExecuteDelayed(ToEndPause, onCompleted)]);
    }

    private void temblePuzzle(Action onCompleted) => ExecuteDelayed(TemblePause, () => ScreenTremble.Play(TembleDuration, onCompleted));

    /// <summary>
    /// Tiles go one at a time, since each step waits for the previous tile's callback; a tile
    /// already home calls back at once. Both lists share the home order: the fourth tile goes to
    /// 0-based cell (0, 1).
    /// </summary>
    private void ShowCorrectPuzzleOrdered(Action onCompleted) => new AsyncFlow().Execute([
        .. rules.AllPuzzleTiles.Zip(
            PuzzleGameRules.StandardboardCoordList,
            BaseAsyncFlow.FlowAction (tile, home) => next => tile.UndoMovementToInitial(home, _ => next())),
        _ => onCompleted(),
    ]);
}
