/*
 * Plays the help slides as chains of steps, each of which calls next when it is done. ShowSlide
 * resets the shared objects through Initialize before it picks a slide, so every slide starts from
 * the same board position, with the option lights out and OK disabled. TakeBoard hangs the hand on
 * the board, after which moving the board moves both.
 */
namespace Welmora.Minigames.ThereIsOrNot;

/// <summary>ThereIsOrNot's help deck: the hand drags the board all ways, selects an option, and presses OK.</summary>
public sealed class HelpChanquestThereIsOrNot : HelpChanquestSlide
{
    private const float Reach = 250, FullReach = 400;
    private const float MoveTime = 0.5f;

    public required TzBagOTricks gameArea, optionLight, optionLight2;

    private Vector3 resetPositionGameArea;

    /// <summary>
    /// A lower Z lies nearer the viewer, so the hand passes in front of the OK button.
    /// </summary>
    private float HandZ => okButton.Z - 5;

    public override void ShowSlide(int slide)
    {
        base.ShowSlide(slide);
        Initialize();
        // ShowFirstSlide has an optional parameter and so needs the lambda to serve as a plain
        // action.
        ShowOneOf(() => ShowFirstSlide(), TouchOptionSlide, ShowOkControlSlide);
    }

    protected override void OnCreated() => resetPositionGameArea = gameArea.LocalPosition;

    protected override void ShowFirstSlide(Action? onCompleted = null) => PlaySlide([
        Reveal,
        TakeBoard,
        .. ThereAndBack(-Vector2.UnitY, pause: Beat),
        .. ThereAndBack(-Vector2.UnitX, pause: MoveTime),
        next => ExecuteDelayed(Beat, next),
        next => handHelp.HideOut(next),
        Repeat,
    ]);

    protected override void ShowOkControlSlide()
    {
        optionLight.Alpha = optionLight2.Alpha = 1;
        okButton.ResetOkButton();
        // Counted from the resting place that Initialize has just restored, so repeated showings
        // don't add up.
        gameArea.LocalX -= FullReach;
        base.ShowOkControlSlide();
    }

    private void Initialize()
    {
        // Tweens are stopped before the position is restored, or a running one would drag the
        // board off again.
        gameArea.StopAllTweens();
        gameArea.LocalPosition = resetPositionGameArea;
        optionLight.Alpha = optionLight2.Alpha = 0;
        okButton.DisableOkButton();
    }

    private void TouchOptionSlide() => PlaySlide([
        Reveal,
        TakeBoard,
        next => ExecuteDelayed(MoveTime, next),
        next => MoveGameArea(new Vector2(-Reach, 0), MoveTime, next),
        next => ExecuteDelayed(MoveTime, next),
        next => handHelp.MoveTo(optionLight.Position with { Z = HandZ }, MoveTime, next),
        next => ExecuteDelayed(Beat, next),
        next =>
        {
            optionLight.Alpha = optionLight2.Alpha = 1;
            handHelp.FadeTo(0, 0.25f, delay: 0.2f);
            okButton.ShowOkButton(next);
        },
        Repeat,
    ]);

    /// <summary>
    /// The three moves cancel out: with a reach of 250 the board goes 250 one way, 500 back and 250
    /// again, ending where it began.
    /// </summary>
    private BaseAsyncFlow.FlowAction[] ThereAndBack(Vector2 direction, float pause) =>
    [
        next => ExecuteDelayed(pause, next),
        next => MoveGameArea(direction * Reach, MoveTime, next),
        next => ExecuteDelayed(Beat, next),
        next => MoveGameArea(-2 * direction * Reach, 2 * MoveTime, next),
        next => ExecuteDelayed(Beat, next),
        next => MoveGameArea(direction * Reach, MoveTime, next),
    ];

    private void TakeBoard(Action next)
    {
        handHelp.FadeFromTo(0, 1, MoveTime);
        handHelp.MoveTo(gameArea.Position with { Z = HandZ }, MoveTime, next, animate: true);
        handHelp.SceneObject.SetParent(gameArea.SceneObject);
    }

    /// <summary>
    /// The offset is added to the position at the time of the call, so a move must have ended
    /// before the next one begins.
    /// </summary>
    private void MoveGameArea(Vector2 offset, float time, Action onCompleted) =>
        gameArea.TweenMoveTo(
            new() { XY = gameArea.SceneObject.LocalXY + offset, IsLocal = true, Time = time, EaseType = Ease.OutSine }, onCompleted);
}
