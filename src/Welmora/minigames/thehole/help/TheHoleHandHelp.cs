/*
 * Moves one shared hand through demonstrations that work the real hole, OK button and number ring,
 * and hints to a player who has been idle. The demonstrations are called from outside, as by the
 * guided play, and run as chains of callbacks. The hints come from OnUpdate, which compares one
 * idle clock with the delay of whichever hint is armed. Touching or releasing the hole resets that
 * clock and changes what is armed. A ring opened by ShowHandOnOkButton has to be closed again
 * through PressCancelButton or HideOkButton.
 */
namespace Welmora.Minigames.TheHole;

/// <summary>The pointing hand's demonstrations of the hole, the OK button and the number wheel, and the hints for an idle player.</summary>
public sealed class TheHoleHandHelp : TzBagOTricks
{
    private const float WheelTurn = 59.8f;

    /// <summary>
    /// These offsets are added to the target's current position, so the hand finds it wherever the
    /// layout has put it.
    /// </summary>
    private static readonly Vector3 GripOnHole = new(100, -130, -20);
    private static readonly Vector3 TipOnOkButton = new(-100, 100, -30);
    private static readonly Vector3 TipOnWheel = new(0, 470, -10);
    private static readonly Vector3 TipOnCancelButton = new(10, -15, -30);

    public required TheHole theHole;

    private HandHelp? handHelp;
    /// <summary>
    /// Both hints share this clock, so whatever resets it for one restarts the wait for the other.
    /// </summary>
    private float timePlayerIdle;
    /// <summary>
    /// The main switch of the hints: while it is off, OnUpdate neither counts nor shows anything.
    /// </summary>
    private bool enableCallPlayer;
    private bool callPlayerHandTouchHole;
    private bool callPlayerHandTouchOkButton;

    private static float ShowHandOnHoleDelay => TimingIndex.Chanquest_TheHole_ShowHandOnHoleDelay.Value;

    private static float ShowHelpOnOkButtonDelay => TimingIndex.Chanquest_TheHole_ShowHelpOnOkButtonDelay.Value;

    private TheHoleChanquest Controller => field ??= GetComponentInParent<TheHoleChanquest>()!;
    private OKButton OkButton => Controller.okButton;

    public void ShowHandOnHole(Action? onCompleted = null)
    {
        // Disarms the hint first, since the demonstration lasts many frames and OnUpdate would
        // otherwise start it again in each of them.
        DisableShowHandOnHole();
        // The start is kept because the last leg is measured back to it from where the hole then
        // stands. The first three legs add up to (-460, -290), but the adjustment in OnHoleUpdate
        // may change where they end.
        var (hand, start) = (HandOn(theHole.SceneObject), theHole.Position.XY);
        // Three legs take a quarter of this and the way back a third, so the hole travels for
        // 13/12 of it.
        var lap = TimingIndex.Chanquest_TheHole_HandHelpAnimationDuration.Value;
        new AsyncFlow().Execute([
            next => hand.ShowUp(theHole.Position + GripOnHole, next),
            next =>
            {
                PlayOnce(SoundManagerTheHole.InstanceSound.HoleTurnOn);
                theHole.EnableLight();
                MoveHole(new Vector2(320, 260), lap / 4, next);
            },
            next => MoveHole(new Vector2(-880, 0), lap / 4, next),
            next => MoveHole(new Vector2(100, -550), lap / 4, next),
            next => MoveHole(start - theHole.Position.XY, lap / 3, next),
            _ =>
            {
                PlayOnce(SoundManagerTheHole.InstanceSound.HoleTurnOff);
                theHole.DisableLight();
                hand.HideOut(onCompleted);
            },
        ]);
    }

    public void ShowHandOnOkButton(Action onCompleted)
    {
        var hand = HandOn(OkButton.SceneObject);
        OkButton.Present();
        new AsyncFlow().Execute([
            next => hand.MoveFromTo(
                theHole.Position + GripOnHole, OkButton.Position + TipOnOkButton, 1, next, fadeIn: true, animateOpen: true),
            next => hand.Press(next),
            next =>
            {
                // This opens the real selector, which also disables the hole until
                // ResumeAfterNumberSelector is called.
                Controller.ShowNumberSelector();
                ExecuteDelayed(0.5f, next);
            },
            _ => hand.FadeFromTo(1, 0, 0.25f, onCompleted),
        ]);
    }

    public void MoveSelectionWheel(Action onCompleted)
    {
        var wheel = OkButton.NumberSelectorRing.Wheel.WheelTextureTransform;
        // Riding on the wheel's transform, the hand goes round with it. The last step takes it off
        // again before hiding it.
        var hand = HandOn(wheel);
        new AsyncFlow().Execute([
            next => hand.ShowUp(wheel.Position + TipOnWheel, next),
            next =>
            {
                OkButton.NumberSelectorRing.AutomaticMoveToCell(WheelTurn);
                ExecuteDelayed(1, next);
            },
            _ => HandOn(SceneObject).HideOut(onCompleted),
        ]);
    }

    /// <summary>Presses the ring's red cross, which closes it and lets the search go on.</summary>
    public void PressCancelButton(Action onCompleted)
    {
        var cancel = OkButton.NumberSelectorRing.CancelButton;
        var hand = HandOn(SceneObject);
        new AsyncFlow().Execute([
            next => hand.ShowUp(cancel.Position + TipOnCancelButton, next),
            next => hand.Press(next),
            next =>
            {
                // The hand only mimes the press, so the sound and the closing are made here.
                PlayOnce(TzSound.Instance.buttonPressed3);
                HideOkButton();
                hand.HideOut(next);
            },
            _ => onCompleted(),
        ]);
    }

    /// <summary>Closes the ring that the hand opened. The hand comes back from the board's controls, which outlive this scene.</summary>
    public void HideOkButton(Action? onCompleted = null)
    {
        HandOn(SceneObject);
        OkButton.DimissNumberSelector(onCompleted);
        // Play resumes without waiting for the ring's callback, which serves only onCompleted.
        Controller.ResumeAfterNumberSelector();
    }

    public void ShowShakeOkButton(Action? onCompleted = null)
    {
        DisableShowHelpOnOkButton();
        // The first shake lasts 0.75 s, and the second follows after a pause of 2 s if the hints
        // are still on. The switch is read before it is cleared, and clearing it ends the idle
        // hints until EnableShowHandHelp.
        ShakeOkButton(delay: 0, () =>
        {
            if (enableCallPlayer)
                ShakeOkButton(delay: 2, onCompleted);
            enableCallPlayer = false;
        });
    }

    /// <summary>Arms the hints: first the hole's, and once the hole has been let go, the OK button's.</summary>
    public void EnableShowHandHelp() => (timePlayerIdle, enableCallPlayer, callPlayerHandTouchHole) = (0, true, true);

    public void DisableShowHandOnHole() => (timePlayerIdle, callPlayerHandTouchHole) = (0, false);

    public void DisableShowHelpOnOkButton() => (timePlayerIdle, callPlayerHandTouchOkButton) = (0, false);

    /// <summary>
    /// A touch disarms both hints, and the release arms only the OK button's, so the hole's hint
    /// stays away until EnableShowHandHelp.
    /// </summary>
    public void HoleTouched() => (timePlayerIdle, callPlayerHandTouchHole, callPlayerHandTouchOkButton) = (0, false, false);

    /// <summary>
    /// Copying the switch keeps the hint unarmed once the hints are over.
    /// </summary>
    public void HoleReleased() => (timePlayerIdle, callPlayerHandTouchOkButton) = (0, enableCallPlayer);

    public void OKButtonPressed() => DisableShowHelpOnOkButton();

    protected override void OnUpdate()
    {
        if (!enableCallPlayer || RuntimeControl.IsPause)
            return;
        timePlayerIdle += Time.Delta;
        // A hint zeroes the clock as it starts, so with delays of zero or more the two cannot
        // start in the same frame.
        if (callPlayerHandTouchHole && timePlayerIdle > ShowHandOnHoleDelay)
            ShowHandOnHole();
        if (callPlayerHandTouchOkButton && timePlayerIdle > ShowHelpOnOkButtonDelay)
            ShowShakeOkButton();
    }

    /// <summary>
    /// Creates the hand on first use and afterwards only moves it to the new carrier. Callers
    /// therefore hold the same hand, and a later call moves it for them all.
    /// </summary>
    private HandHelp HandOn(SceneObject carrier)
    {
        handHelp ??= HandHelp.Create(carrier);
        handHelp.SceneObject.SetParent(carrier);
        return handHelp;
    }

    private void MoveHole(Vector2 by, float time, Action onCompleted) =>
        theHole.TweenMoveBy(new() { XY = by, Time = time, EaseType = Ease.Linear, OnUpdate = OnHoleUpdate, OnCompleted = onCompleted });

    /// <summary>
    /// Runs as the tween updates, so the demonstration's hole gets its position adjusted, bounds
    /// included, along the way.
    /// </summary>
    private void OnHoleUpdate() => theHole.AdjustPositionFromModifier(adjustToBound: true);

    private void ShakeOkButton(float delay, Action? onCompleted) =>
        OkButton.TweenShakeRotation(new() { Z = 20, Time = 0.75f, Delay = delay, OnCompleted = onCompleted });
}
