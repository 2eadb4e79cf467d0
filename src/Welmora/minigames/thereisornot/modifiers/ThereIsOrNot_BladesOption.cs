/*
 * Runs one hatch as a cycle of three states: Close, Animating, Open. A tap or a call to OpenHatch
 * starts a move, Swing sets Animating and turns the hatch while the blades move, and a completion
 * handler writes the end state. OnUpdate then watches the open hatch and calls CloseHatch after a
 * delay or once the board has moved. The state setter ties this together, since it also restarts
 * the close timer and switches the collider. board and itemOption must be assigned before a hatch
 * opens.
 */
namespace Welmora.Minigames.ThereIsOrNot;

/// <summary>The iris over one option. A tap opens it, and it shuts again as soon as the board moves.</summary>
public sealed class ThereIsOrNot_BladesOption : TzBagOTricks
{
    /// <summary>
    /// A fraction of a full turn, so 0.25 is 90 degrees.
    /// </summary>
    private const float QuarterTurn = 0.25f;
    private const float AutoCloseDelay = 1;

    public required ThereIsOrNot_BladesBlade[] singleBlades;

    /// <summary>Whether it shuts after a second instead.</summary>
    public bool autoClose;

    public ThereIsOrNotBoard board = null!;
    public ThereIsOrNotOption itemOption = null!;

    private Vector2 lastBoardPosition;
    private float elapsedTimeToClose;

    public enum AnimationStateValue { Close, Open, Animating }

    /// <summary>
    /// Gates taps; OpenHatch itself does not check it. Switching it on over a shut hatch also keeps
    /// the option unselectable until HatchOpenCompleted allows it again.
    /// </summary>
    public bool CanOpenBlades
    {
        get;
        set
        {
            field = value;
            if (value && CurrentAnimationState == AnimationStateValue.Close)
                itemOption.IsSelectable = false;
        }
    }

    /// <summary>An open hatch lets touches through to its option.</summary>
    public AnimationStateValue CurrentAnimationState
    {
        get;
        // A write restarts the close timer, so the second of autoClose counts from the end of the
        // opening and not from the tap. The collider stays on while Animating, which keeps the
        // option covered until the blades have stopped.
        set
        {
            (field, elapsedTimeToClose) = (value, 0);
            Require<Collider>().Enabled = value != AnimationStateValue.Open;
        }
    }

    private static float Duration => TimingIndex.Chanquest_ThereIsOrNot_BladeModifierDuration.Value;

    /// <summary>
    /// Without animation the turn is instant, but the blades still take Duration and onCompleted
    /// waits for them.
    /// </summary>
    public void OpenHatch(Action? onCompleted = null, bool withoutAnimation = false)
    {
        // Taken at the start, so without autoClose a board that moves during the opening shuts the
        // hatch on the first unpaused update after it is open.
        lastBoardPosition = board.Position.XY;
        if (!withoutAnimation)
            PlayOnce(SoundManagerThereIsOrNot.InstanceSound.BladeDoorOpen);
        itemOption.IsSelectable = false;
        Swing(NSEWBladeOpeningDirection.Open, turnTime: withoutAnimation ? 0 : Duration, () => HatchOpenCompleted(onCompleted));
    }

    /// <param name="withoutAnimation">The guided play's close: silent, and turning slowly enough to be seen.</param>
    public void CloseHatch(Action? onCompleted = null, bool withoutAnimation = false)
    {
        if (!withoutAnimation)
            PlayOnce(SoundManagerThereIsOrNot.InstanceSound.BladeDoorClose);
        itemOption.EnableUserInteraction = false;
        Swing(NSEWBladeOpeningDirection.Close, turnTime: withoutAnimation ? Duration : 0, () => HatchCloseCompleted(onCompleted));
    }

    public bool BoardPositionChanged() => board.Position.XY != lastBoardPosition;

    /// <summary>Another way to open and shut: the blades swing aside one after another.</summary>
    public void AnimateBlades(NSEWBladeOpeningDirection direction, Action? onCompleted = null)
    {
        if (CurrentAnimationState == AnimationStateValue.Animating)
            return;

        CurrentAnimationState = AnimationStateValue.Animating;
        // Counts down to the last blade: of eight callbacks seven return early and the eighth sets
        // the state. It needs at least one blade, as the state is set from a callback.
        var moving = singleBlades.Length;
        singleBlades.ForEach(blade => blade.Animate(direction, OnBladeAnimated));

        void OnBladeAnimated()
        {
            if (--moving > 0)
                return;
            CurrentAnimationState = direction == NSEWBladeOpeningDirection.Open ? AnimationStateValue.Open : AnimationStateValue.Close;
            onCompleted.Fire();
        }
    }

    protected override void OnActivated() => Require<TapGesture>().Tapped += OnTapped;

    protected override void OnDeactivated() => Require<TapGesture>().Tapped -= OnTapped;

    protected override void OnUpdate()
    {
        // A pause holds both the timer and the check for board movement.
        if (CurrentAnimationState != AnimationStateValue.Open || RuntimeControl.IsPause)
            return;
        elapsedTimeToClose += Time.Delta;
        if (autoClose ? elapsedTimeToClose >= AutoCloseDelay : BoardPositionChanged())
            CloseHatch();
    }

    private void OnTapped()
    {
        if (CanOpenBlades && CurrentAnimationState == AnimationStateValue.Close)
            OpenHatch();
    }

    private void Swing(NSEWBladeOpeningDirection direction, float turnTime, Action? onCompleted)
    {
        // Set before the blades start, because this state is what keeps taps and OnUpdate from
        // starting a second move.
        CurrentAnimationState = AnimationStateValue.Animating;
        TweenRotateBy(new() { Z = (int)direction * QuarterTurn, Time = turnTime, EaseType = Ease.Linear });
        singleBlades.AnimateEach((blade, _, done) => blade.MoveBlade(direction, Duration, done), onCompleted);
    }

    private void HatchOpenCompleted(Action? onCompleted)
    {
        CurrentAnimationState = AnimationStateValue.Open;
        itemOption.IsSelectable = true;
        onCompleted.Fire();
    }

    private void HatchCloseCompleted(Action? onCompleted)
    {
        CurrentAnimationState = AnimationStateValue.Close;
        onCompleted.Fire();
    }
}
