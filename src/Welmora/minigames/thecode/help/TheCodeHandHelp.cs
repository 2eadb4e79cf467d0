/*
 * Moves a hand to a wheel and turns that wheel with it, to show the player what to do. Each
 * demonstration brings the hand up, then either swipes while the wheel goes to its target or, if
 * there is nowhere to go, wiggles the wheel and returns it. AnimateForCallPlayer chains all three
 * and can be cut short by a touch, while the guided help calls them one at a time. Both ends of
 * the chain meet in FinishCall, which reports completion once.
 */
namespace Welmora.Minigames.TheCode;

/// <summary>The pointing hand's demonstrations on the three wheels.</summary>
public sealed class TheCodeHandHelp : TzBagOTricks
{
    private const float SwipeTime = 0.15f;
    private const float FirstWheelSwipe = 400, SecondWheelSwipe = 350, OptionWheelSwipe = 300;
    private const float Beat = 0.5f;

    public required TheCodeManager manager;
    public required SceneObject handStartPositionFirstWheel, handStartPositionSecondWheel, handStartPositionOptionWheel;

    /// <summary>
    /// Kept in a field because either the end of the chain or a touch may have to fire it.
    /// </summary>
    private Action? animateForCallPlayerCompleted;

    /// <summary>The depth at which the hand shows.</summary>
    public float ZOrderVisible { get; set; } = -50;

    // With a layer of its own, a wheel that carries it does not clip it.
    private HandHelp Hand => field ??= HandHelp.Create(SceneObject).SceneObject.OnLayer(0).Require<HandHelp>();

    /// <summary>Brings the code's first symbol, or else a clock, to the centre line.</summary>
    public void MoveFirstWheel(Action onCompleted, bool toShowClock = false)
    {
        // A clock can be asked for only if the encoded wheel has one, since the first special
        // piece is taken without a check.
        var piece = toShowClock
            ? manager.encodedWheel.GetSpecialPieces()[0]
            : manager.GetPieceWithSymbol(manager.GetSymbolToDecode(1), false);
        MoveWheel(manager.encodedWheel, piece, handStartPositionFirstWheel, FirstWheelSwipe, onCompleted);
    }

    /// <summary>Brings the partner of the code's first symbol to the centre line.</summary>
    public void MoveSecondWheel(Action onCompleted)
    {
        var piece = manager.GetPieceWithSymbol(manager.GetSymbolToDecode(1), true);
        MoveWheel(manager.decodedWheel, piece, handStartPositionSecondWheel, SecondWheelSwipe, onCompleted);
    }

    /// <summary>
    /// Goes to a wrong option that starts with the right symbol; if there is none, the selected
    /// option is moved by 200 and back, so the selection stays as it was.
    /// </summary>
    public void MoveSelectionOption(Action onCompleted) => ShowHandAt(handStartPositionOptionWheel, () =>
    {
        var options = manager.optionsManager;
        if (options.GetWrongOptionWithValidFirstCode() is { } option)
        {
            Swipe(OptionWheelSwipe);
            options.MoveToOption(option, onCompleted);
        }
        else
            Wiggle(options.GetSelectedOption(), distance: 200, time: 0.5f, rest: 0, onCompleted);
    });

    public void HideHand(Action? onCompleted = null) => Hand.HideOut(onCompleted);

    public void MoveFirstWheelTwoPositions(Action? onCompleted = null) =>
        manager.encodedWheel.Rotator.MoveToCell(2, forceMove: true, onCompleted);

    /// <summary>Shows all three wheels in one go, unless the player touches the screen first.</summary>
    public void AnimateForCallPlayer(Action? onCompleted = null)
    {
        animateForCallPlayerCompleted = onCompleted;
        new AsyncFlow().Execute([
            next => ExecuteDelayed(1, next),
            next =>
            {
                // Listening starts after the first second, so an earlier touch does not skip the
                // show.
                Pointers.Pressed += SkipOnTouch;
                MoveFirstWheel(next);
            },
            next => ExecuteDelayed(Beat, next),
            MoveSecondWheel,
            next => ExecuteDelayed(Beat, next),
            MoveSelectionOption,
            _ =>
            {
                // Removed before the hand hides, so a touch during the hiding cannot start a
                // second ending.
                Pointers.Pressed -= SkipOnTouch;
                HideHand(FinishCall);
            },
        ]);
    }

    /// <summary>
    /// Covers a deactivation in the middle of the show; removing a handler that is not there does
    /// nothing.
    /// </summary>
    protected override void OnDeactivated() => Pointers.Pressed -= SkipOnTouch;

    /// <summary>
    /// A piece more than 1 off the centre line is brought in with a swipe against its offset: at
    /// 300 a swipe of 400 moves the hand by -400, at -300 by +400. A piece already there gets a
    /// wiggle of 300 and back.
    /// </summary>
    private void MoveWheel(TheCodeWheel wheel, TheCodeWheelPiece piece, SceneObject at, float swipe, Action next) => ShowHandAt(at, () =>
    {
        if (Math.Abs(piece.Offset) > 1)
        {
            Swipe(-Math.Sign(piece.Offset) * swipe);
            wheel.BringToCenter(piece, next);
        }
        else
            Wiggle(wheel.Rotator.itemToMove, distance: 300, time: 0.3f, rest: 0.2f, next);
    });

    private void ShowHandAt(SceneObject grip, Action onCompleted)
    {
        // With the hand disabled onCompleted is not called, so a chain of steps ends here.
        // SkipOnTouch relies on this to keep the remaining wheels from being shown.
        if (Hand.Enabled)
            Hand.ShowUp(grip.XY.WithZ(ZOrderVisible), onCompleted);
    }

    /// <summary>
    /// Nothing waits for this tween; the wheel's own movement decides when the step is over.
    /// </summary>
    private void Swipe(float distance) => Hand.TweenMoveTo(new() { Y = Hand.Y + distance, Time = SwipeTime });

    private void Wiggle(TzBagOTricks carrier, float distance, float time, float rest, Action onCompleted) => new AsyncFlow().Execute([
        next =>
        {
            // The hand rides on the carrier during both moves, which cancel out, and returns to
            // its own parent before the next step starts.
            Hand.SceneObject.SetParent(carrier.SceneObject);
            carrier.TweenMoveBy(new() { Y = distance, Time = time, EaseType = Ease.Linear, OnCompleted = next });
        },
        next => carrier.TweenMoveBy(new() { Y = -distance, Time = time, Delay = rest, EaseType = Ease.Linear, OnCompleted = next }),
        _ =>
        {
            Hand.SceneObject.SetParent(SceneObject);
            onCompleted();
        },
    ]);

    private void SkipOnTouch(Pointer pointer)
    {
        // A press with several fingers down, or during a pause, is ignored and the handler stays
        // for the next one.
        if (Pointers.Active.Count != 1 || RuntimeControl.IsPause)
            return;
        // Removed at once rather than in the next frame, so a second press in between cannot queue
        // another ending.
        Pointers.Pressed -= SkipOnTouch;
        ExecuteInNextFrame(() =>
        {
            StopAllTweens();
            Hand.StopAllTweens();
            // The fade must start after StopAllTweens, which would otherwise stop it as well.
            Hand.FadeFromTo(1, 0, 0.25f);
            Hand.Enabled = false;
            FinishCall();
        });
    }

    private void FinishCall()
    {
        // The field is emptied before the call, so a second ending finds nothing to fire, and a
        // callback that starts a new show does not have its own callback wiped.
        var onCompleted = animateForCallPlayerCompleted;
        animateForCallPlayerCompleted = null;
        onCompleted.Fire();
    }
}
