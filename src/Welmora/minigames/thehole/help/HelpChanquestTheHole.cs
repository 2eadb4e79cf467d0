/*
 * Plays two looping demonstrations as lists of steps, each step starting the next through its
 * callback. A lap opens with ResetAndReveal, which undoes what the drag did to the hole, and
 * closes with Repeat. The hole's starting place, stored on creation, is what lets the laps begin
 * alike.
 */
namespace Welmora.Minigames.TheHole;

/// <summary>TheHole's help deck: the hand drags the hole, then dials a number, and the last slide stands still.</summary>
public sealed class HelpChanquestTheHole : HelpChanquestSlide
{
    private const float DragTime = 2;
    private const float WheelTime = 0.5f;

    private static readonly Vector2 offsetHandToHolePosition = new(100, -100);

    public required HelpChanquestTheHoleHoleView hole;
    public required TzBagOTricks holeLight;
    public required SceneObject targetSlide1Move1, targetSlide1Move2, targetSlide2Move1, targetSlide2Move2;

    private Vector3 theHoleInitialLocalPosition;

    public override void ShowSlide(int slide)
    {
        base.ShowSlide(slide);
        // The lambda is needed because a method with an optional parameter does not convert to a
        // plain Action by its name.
        ShowOneOf(() => ShowFirstSlide(), ShowOkControlSlide);
    }

    protected override void OnCreated() => theHoleInitialLocalPosition = hole.LocalPosition;

    protected override void ShowFirstSlide(Action? onCompleted = null) => PlaySlide([
        ResetAndReveal,
        next =>
        {
            handHelp.FadeTo(1, 0.5f);
            // The grip is an offset in the hole's own space, so it scales with the deck, while the
            // hand keeps its depth.
            handHelp.MoveTo(
                hole.SceneObject.TransformPoint(offsetHandToHolePosition.WithZ(0)) with { Z = handHelp.Z }, 0.5f, next, animate: true);
        },
        next =>
        {
            holeLight.Alpha = 1;
            // As a child of the hole, the hand is carried along by MoveHole and needs no tween of
            // its own.
            handHelp.SceneObject.SetParent(hole.SceneObject);
            MoveHole(targetSlide1Move1, next);
        },
        next => ExecuteDelayed(Beat, next),
        next => MoveHole(targetSlide1Move2, next),
        Repeat,
    ]);

    protected override void ShowOkControlSlide() => PlaySlide([
        ResetAndReveal,
        next =>
        {
            handHelp.FadeTo(1, 0.2f);
            MoveHandToOkButton(next);
        },
        next => ExecuteDelayed(Beat, next),
        next => okButton.PresentConfirmNumbers(next),
        next => ExecuteDelayed(Beat, next),
        next => MoveHand(targetSlide2Move1, next),
        next =>
        {
            // The wheel and the hand both take WheelTime, so they move together, and the hand's
            // arrival ends the step.
            okButton.MoveWheelToCellNumberSix(WheelTime);
            MoveHand(targetSlide2Move2, next);
        },
        next =>
        {
            // The fade is not waited for.
            handHelp.FadeTo(0, 0.5f);
            Repeat(next);
        },
    ]);

    private void ResetAndReveal(Action next)
    {
        (hole.LocalPosition, holeLight.Alpha) = (theHoleInitialLocalPosition, 0);
        Reveal(next);
    }

    private void MoveHole(SceneObject target, Action onCompleted) =>
        hole.TweenMoveTo(new() { XY = target.XY, Time = DragTime, EaseType = Ease.OutSine }, onCompleted);

    private void MoveHand(SceneObject target, Action onCompleted) => handHelp.MoveTo(target.XY.WithZ(handHelp.Z), WheelTime, onCompleted);
}
