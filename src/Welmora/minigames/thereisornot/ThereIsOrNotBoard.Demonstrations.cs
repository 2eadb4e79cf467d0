/*
 * Scripts the help animations in which a hand and the board act out the game. Each demonstration
 * is an AsyncFlow whose steps call next when they are done, so the board's moves, the hand's
 * gestures and the pauses follow one another. The option steps work on the left option, so the
 * board must already show that side, either by MoveLeft or at the end of MoveBoard.
 * SkipBoardAnimation breaks in by stopping the tweens and gliding home.
 */
namespace Welmora.Minigames.ThereIsOrNot;

// What the pointing hand shows on the board: the tour of its sides, opening a hatch, selecting an option and pressing OK.
public sealed partial class ThereIsOrNotBoard
{
    private const float HandTravelTime = 1, HandTravelDelay = 0.5f;
    private const float InFront = 10;
    private const float PressHold = 0.2f;
    private const float OverviewScale = 0.68f;

    public float ZOrderHandVisible = -130;

    private HandHelp Hand => field ??= HandHelp.Create(SceneObject);
    /// <summary>
    /// Looked up anew at each use; an option must stand on the left or the steps that use it fail.
    /// </summary>
    private static ThereIsOrNotOption LeftOption => ThereIsOrNotOption.GetItemInPosition(CoordPosition.Left)!;

    public static SceneObject GetInnerOkButton() => Scenes.Find<OKButton>()!.okSpriteButton.SceneObject;

    /// <summary>Visits every side, and ends with the left option in view.</summary>
    public void MoveBoard(Action onCompleted) => new AsyncFlow().Execute([
        next => MoveUp(next),
        next => MoveCenter(next),
        next => MoveDown(next),
        next => MoveCenter(next),
        next => MoveRight(next),
        next => MoveCenter(next),
        _ => MoveLeft(onCompleted),
    ]);

    /// <summary>
    /// The way back starts when the shrinking ends. The caller is not told when either is over.
    /// </summary>
    public void ScaleInAndOutPresent() => TweenScaleTo(new()
    {
        XY = new(OverviewScale),
        EaseType = Ease.InOutSine,
        OnCompleted = () => TweenScaleTo(new() { XY = Vector2.One, EaseType = Ease.InOutSine }),
    });

    public void ShowFullHandHelp(Action onCompleted) =>
        new AsyncFlow().Execute([ShowHand, MoveBoard, PointAtOption, PressOption, _ => PointAtOkAndLeave(onCompleted)]);

    public void ShowBoardHandHelp(Action onCompleted) => new AsyncFlow().Execute([
        next => Hand.ShowUp((Center + new Vector2(0, 100)).WithZ(ZOrderHandVisible), next, angle: 45),
        MoveBoard,
        next => ExecuteDelayed(0.5f, next),
        _ =>
        {
            // The return and the hand's exit run side by side, and onCompleted follows the hand,
            // not the board.
            ReturnToCenter();
            Hand.HideOut(onCompleted);
        },
    ]);

    /// <summary>
    /// Leaves the board on the left side when the callback comes; there is no return to the centre
    /// here.
    /// </summary>
    public void ShowSelectionHandHelp(Action onCompleted) =>
        new AsyncFlow().Execute([ShowHand, next => MoveLeft(next), PointAtOption, PressOption, _ => Hand.HideOut(onCompleted)]);

    public void ShowHandHelpForBladesIntrusiveHelp(Action onCompleted) =>
        new AsyncFlow().Execute([ShowHand, next => MoveLeft(next), PointAtOption, OpenHatch, _ => Hand.HideOut(onCompleted)]);

    public void ShowHandHelpForBlades(Action onCompleted)
    {
        // The option's own touch is off while the hand acts, so that a player's press cannot mix
        // with the scripted one.
        var touch = LeftOption.Require<PressGesture>();
        touch.Enabled = false;
        new AsyncFlow().Execute([
            ShowHand,
            next => MoveLeft(next),
            PointAtOption,
            OpenHatch,
            next => Hand.Press(0.5f, next),
            PressOption,
            _ =>
            {
                // Pressing to skip is offered from here on, once the hatch and the option have
                // been shown.
                Pointers.Pressed += GetComponentInParent<ThereIsOrNotChanquest>()!.SkipBoardAnimation;
                touch.Enabled = true;
                PointAtOkAndLeave(onCompleted);
            },
        ]);
    }

    /// <summary>Cuts a demonstration short, without its callback. The items and the modifiers go on undisturbed.</summary>
    public void SkipBoardAnimation(Action? onSkipCompleted = null)
    {
        // The old tweens must stop first; stopped later, they would take the new fade and the move
        // to the centre with them.
        Tweens.Stop(SceneObject);
        Hand.StopAllTweens();
        Hand.FadeTo(0, MoveTime);
        MoveCenter(onSkipCompleted);
        // Set at once, though drags are still ignored until the move to the centre has ended.
        EnableUserInteraction = true;
    }

    private void ShowHand(Action next) => Hand.ShowUp(Center.WithZ(ZOrderHandVisible), next);

    /// <summary>
    /// The hand aims at z -140, ten nearer than where it first appears.
    /// </summary>
    private void PointAt(Vector2 point, Action next) =>
        Hand.MoveTo(point.WithZ(ZOrderHandVisible - InFront), HandTravelTime, next, delay: HandTravelDelay);

    private void PointAtOption(Action next) => PointAt(LeftOption.Position.XY, next);

    private void OpenHatch(Action next) =>
        Hand.Press(PressHold, () => GetComponentInChildren<ThereIsOrNot_Blades>()!.GetBladeOption(CoordPosition.Left)!.OpenHatch(next));

    /// <summary>
    /// Works the option by calling its handlers directly, without a touch.
    /// </summary>
    private void PressOption(Action next)
    {
        LeftOption.IsSelectable = true;
        LeftOption.OnPressed();
        // The joined delegate runs in order: the option is released after 0.2 seconds, and then
        // the flow goes on.
        ExecuteDelayed(PressHold, LeftOption.OnReleased + next);
    }

    // The button is aimed at only when it has swung in.
    private void PointAtOkAndLeave(Action onCompleted) => new AsyncFlow().Execute([
        next => ExecuteDelayed(TimingIndex.UI_OkButtonPresentation.Value, next),
        next => PointAt(GetInnerOkButton().Require<Collider>().WorldCenter, next),
        next => ExecuteDelayed(1, next),
        _ =>
        {
            // Nothing here is waited for: onCompleted runs while the hand is still leaving and the
            // board may still be moving.
            Hand.HideOut();
            ReturnToCenter();
            onCompleted();
        },
    ]);
}
