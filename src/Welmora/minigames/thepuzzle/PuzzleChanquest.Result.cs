namespace Welmora.Minigames.ThePuzzle;

// After the answer: a pause to admire the picture, or a tremble and the tiles' walk home.
public sealed partial class PuzzleChanquest
{
    private const float FailSoundDelay = 0.3f;
    private const float ShakeFactor = 6;

    private static readonly Vector2[] TembleMoves = [new(1, 1), new(-2, -2), new(1, 1), new(-1, 1), new(2, -2), new(-1, 1)];

    private static float TemblePause => TimingIndex.Chanquest_ThePuzzle_TemblePause.Value;
    private static float ToEndPause => TimingIndex.Chanquest_ThePuzzle_ToEndPause.Value;

    /// <summary>Stops the camera's shaking and puts it back, for the board goes on using it.</summary>
    private static void CancelTemblePuzzle()
    {
        if (Camera.Main?.SceneObject is not { } camera)
            return;
        Tweens.Stop(camera, includeChildren: true);
        camera.XY = Vector2.Zero;
    }

    private static void TembleLoop(Action onCompleted)
    {
        var time = TimingIndex.Chanquest_ThePuzzle_TembleDuration.Value / 2 / TembleMoves.Length;
        InTurn(TembleMoves, onCompleted, (move, next) => Tweens.MoveBy(
            Camera.Main!.SceneObject,
            new() { X = move.X * ShakeFactor, Y = move.Y * ShakeFactor, Time = time, Ease = Ease.Linear, OnCompleted = next }));
    }

    private static void InTurn<T>(IEnumerable<T> items, Action onCompleted, Action<T, Action> step) =>
        new AsyncFlow().Execute([.. items.Select(item => (BaseAsyncFlow.FlowAction)(next => step(item, next))), _ => onCompleted()]);

    private void PresentResult()
    {
        if (rules.CheckIfIsPuzzleSuccesfullyOdered())
            ExecuteDelayed(ToEndPause, () => PresentResultValueChanquest(true));
        else
            PresentFailureChoreography(() => PresentResultValueChanquest(false));
    }

    private void PresentFailureChoreography(Action onCompleted)
    {
        PlayOnce(SoundManagerThePuzzle.InstanceSound.Fail, TemblePause + FailSoundDelay);
        new AsyncFlow().Execute([temblePuzzle, ShowCorrectPuzzleOrdered, _ => ExecuteDelayed(ToEndPause, onCompleted)]);
    }

    private void temblePuzzle(Action onCompleted) =>
        new AsyncFlow().Execute([next => ExecuteDelayed(TemblePause, next), TembleLoop, TembleLoop, _ => onCompleted()]);

    private void ShowCorrectPuzzleOrdered(Action onCompleted) =>
        InTurn(rules.AllPuzzleTiles.Zip(PuzzleGameRules.StandardboardCoordList), onCompleted, (walk, next) =>
            walk.First.UndoMovementToInitial(walk.Second, _ => next()));
}
