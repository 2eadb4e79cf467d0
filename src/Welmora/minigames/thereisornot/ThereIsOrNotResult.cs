/*
 * Flies the chosen picture to its end once an answer has been given. PresentSuccess raises a veil,
 * has the board bring the picture into view, then sends it round the path of way points;
 * PresentFailure shakes the screen first and then flies the picture onto its twin. Both go through
 * DisplayInScreenSelectedOption, and each step starts from the completion callback of the one
 * before. The caller's onCompleted is handed down to the last step, so it must be passed on or
 * called there, or the caller is never told.
 */
namespace Welmora.Minigames.ThereIsOrNot;

/// <summary>The flights of the chosen picture: a lap of honour when it was the absent one, and onto its twin when it was not.</summary>
public sealed class ThereIsOrNotResult : BaseBehaviour
{
    private const float VeilOpacity = 0.7f;
    private const float FailSoundLag = 0.3f;
    private const float TwinFlightTime = 2;
    private const float FarewellScale = 2.5f;
    private const float LapTime = 3, LapScale = 1.7f;

    public required ThereIsOrNotBoard board;

    /// <summary>The first way point of the lap; its descendants are the others.</summary>
    public required SceneObject pathSuccessItem;

    private static SoundManagerThereIsOrNot Clips => SoundManagerThereIsOrNot.InstanceSound;
    private static float TemblePause => TimingIndex.Chanquest_ThereIsOrNot_TemblePause.Value;
    private static float VeilZ => ZOrderIndex.ThereIsOrNot_Game_ModalLayer.Value;

    // A picture's decoration lies one unit behind it, and must clear the veil too.
    private static float FlightZ => VeilZ - 2;

    public void PresentSuccess(TzBagOTricks picture, ModalLayer veil, Action onCompleted)
    {
        veil.ShowWithBaseColor(VeilOpacity, Color.White, VeilZ);
        DisplayInScreenSelectedOption(picture, () => PerformSuccessChoreography(picture, onCompleted));
    }

    public void PresentFailure(TzBagOTricks picture, TzBagOTricks twin, Action onCompleted)
    {
        // The tremble starts after TemblePause, so this delay puts the sound 0.3 seconds into the
        // shaking.
        PlayOnce(Clips.Fail, TemblePause + FailSoundLag);
        new AsyncFlow().Execute([
            tembleBoard,
            next => DisplayInScreenSelectedOption(picture, next),
            _ => MoveToCorrectOption(picture, twin, onCompleted),
        ]);
    }

    private void tembleBoard(Action onCompleted) =>
        ExecuteDelayed(TemblePause, () => ScreenTremble.Play(TimingIndex.Chanquest_ThereIsOrNot_TembleDuration.Value, onCompleted));

    private void DisplayInScreenSelectedOption(TzBagOTricks picture, Action onCompleted)
    {
        // The visible window moves against the board: the board's displacement from its default
        // place is taken off the window's corner. With the board 300 to the right of its default
        // place, the window starts at X = -300. The horizontal sides are tested first and a single
        // move is made; a picture already inside completes at once.
        var view = Rect.Between(Vector2.Zero, board.SizeBoard).Offset(board.PositionDefaultBoard - board.Position.XY);
        if (picture.X < view.X)
            board.MoveLeft(onCompleted);
        else if (picture.X > view.Right)
            board.MoveRight(onCompleted);
        else if (picture.Y < view.Y)
            board.MoveDown(onCompleted);
        else if (picture.Y > view.Top)
            board.MoveUp(onCompleted);
        else
            onCompleted();
    }

    private void MoveToCorrectOption(TzBagOTricks picture, TzBagOTricks twin, Action onCompleted)
    {
        var (flier, goal) = (picture.SceneObject, twin.SceneObject);
        // Sharing the twin's parent makes both local positions comparable. Origin and angle are
        // read only after this, since local values change with the parent.
        flier.SetParent(goal.Parent);
        flier.Z = FlightZ;
        var (origin, angle) = (flier.LocalXY, flier.LocalAngle);
        ExecuteDelayed(TwinFlightTime / 2, () => board.MoveCenter());
        // The goal is read anew on each update, so the picture still lands on its twin while the
        // board glides back to the centre from the halfway point.
        picture.TweenValueFromTo(new()
        {
            To = 1,
            Time = TwinFlightTime,
            EaseType = Ease.InOutQuad,
            OnFloatUpdate = share =>
                (flier.LocalXY, flier.LocalAngle) = (Vector2.Lerp(origin, goal.LocalXY, share), float.Lerp(angle, goal.LocalAngle, share)),
            OnCompleted = () =>
            {
                // The scaling carries onCompleted; the fade merely runs beside it.
                picture.TweenScaleTo(new() { XYZ = new(FarewellScale), EaseType = Ease.InCubic, OnCompleted = onCompleted });
                picture.FadeTo(0, 1);
            },
        });
    }

    private void PerformSuccessChoreography(TzBagOTricks picture, Action onCompleted)
    {
        // The way points are gathered before the picture joins the path's hierarchy, or its own
        // position would become one of them.
        List<Vector2> wayPoints = [.. pathSuccessItem.SelfAndDescendants().Select(point => point.LocalXY)];
        picture.SceneObject.SetParent(pathSuccessItem);
        picture.Z = FlightZ;
        // Built after Z is set, so the whole lap keeps the flight depth.
        var path = wayPoints.ConvertAll(point => point.WithZ(picture.LocalZ));
        ExecuteDelayed(0.25f, () => board.MoveCenter());
        picture.TweenScaleTo(new() { XY = new(LapScale), Time = LapTime, Delay = 1, EaseType = Ease.InOutQuad });
        new AsyncFlow().Execute([
            next => picture.TweenMoveTo(new() { XY = wayPoints[0], IsLocal = true, EaseType = Ease.InQuad }, next),
            next => picture.TweenMoveTo(
                new() { Path = path, MoveToPath = false, IsLocal = true, Time = LapTime, EaseType = Ease.InOutQuad }, next),
            _ =>
            {
                PlayOnce(Clips.Success);
                // Reported as the success sound starts, without waiting for it to end.
                onCompleted();
            },
        ]);
    }
}
