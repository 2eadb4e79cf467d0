/*
 * Leads the player through numbered steps, with a hook before and after each slide that moves the
 * controller's real carts and panel. The hook before a slide runs the first two carts to the
 * middle and holds them, presents the items or lets the hand pick; the hook after it sends the
 * other carts or shows the panel. A hook hands over by calling onCompleted, except after
 * OtherCarts, where the controller's LastCart event leads to the next step. HideSolidLayer parks
 * the carts and relaunches the round.
 */
namespace Welmora.Minigames.VSimon;

/// <summary>VSimon's guided first play: four carts run step by step, the hand picks them, and the real round follows.</summary>
public sealed class VSimonIntrusiveHelp : ChanquestIntrusiveHelp
{
    private const int Welcome = 1, FirstCart = 2, SecondCart = 3, OtherCarts = 4, MeetThePanel = 6, PickTheCarts = 7, Ready = 11;
    private const float Beat = 0.5f;
    private const float DriveInTime = 2, DriveOffTime = 1.5f, LastCartTime = 4;
    private const float HandMoveTime = 1, PauseAfterHand = 1;
    private const float RelaunchDelay = 1.5f, RelaunchDelayAfterWindow = 2.5f;

    private float cartZDefaultPosition;

    private VSimonChanquest Controller => field ??= GetComponentInParent<VSimonChanquest>()!;
    private HandHelp Hand => field ??= HandHelp.Create(SceneObject);
    private VSimonCart[] Carts => Controller.carts;
    private VSimonSequencePanel SequencePanel => Controller.sequencePanel;

    public override void HideSolidLayer(Action? onCompleted = null)
    {
        base.HideSolidLayer(onCompleted);
        Carts.ForEach(cart => cart.Y = VSimonScene.CartParkingY);
        Controller.RelaunchChanquest(LoadManager.Current.confirmationWindow.IsOpen ? RelaunchDelayAfterWindow : RelaunchDelay);
    }

    protected override void ShowNextStep()
    {
        base.ShowNextStep();
        // Read before the hand's step lifts the carts, because PutAnswerAt later writes this depth
        // back to them.
        if (currentStep == Welcome)
            cartZDefaultPosition = Controller.GetValidCart(0)!.Z;
    }

    protected override void ManageHandActionsBeforeSlide(Action onCompleted)
    {
        switch (currentStep)
        {
            case FirstCart:
                RunToTheMiddle(Carts[0], onCompleted);
                break;
            case SecondCart:
                // The first cart is held at its crossing until this call; the second sets off half
                // a second later.
                Carts[0].DriveOn();
                ExecuteDelayed(Beat, () => RunToTheMiddle(Carts[1], onCompleted));
                break;
            case OtherCarts:
                Carts[1].DriveOn();
                ExecuteDelayed(DriveOffTime, onCompleted);
                break;
            case MeetThePanel:
                Controller.PresentItems(() => ExecuteDelayed(Beat, onCompleted), helpMode: true);
                break;
            case PickTheCarts:
                ShowHandPlayerHelp(() => ExecuteDelayed(PauseAfterHand, onCompleted));
                break;
            case Ready:
                SequencePanel.Dismiss();
                onCompleted();
                break;
            default:
                onCompleted();
                break;
        }
    }

    protected override void ManageHandActionsAfterSlide(Action onCompleted)
    {
        // This branch leaves onCompleted uncalled, as OnLastCartShowUp moves to the next step
        // itself. With the help skipped, the last branch completes at once.
        if (currentStep == OtherCarts && !SkipHelpSelected)
        {
            // Subscribed ahead of MoveCarts, so that the event can't be missed.
            Controller.LastCart += OnLastCartShowUp;
            ExecuteDelayed(Beat, () => Controller.MoveCarts(onlyOneCart: false));
        }
        else if (currentStep == MeetThePanel)
        {
            CurrentSlide.RestoreOriginalTransformsPosition(keepLifted: [SequencePanel.SceneObject]);
            SequencePanel.Present(onCompleted);
        }
        else
        {
            onCompleted();
        }
    }

    protected override void ResetHelpObjects()
    {
        PutAnswerAt(cartZDefaultPosition);
        Carts.ForEach(cart => cart.StopAllTweens());
        SequencePanel.Dismiss();
    }

    private void RunToTheMiddle(VSimonCart cart, Action onCompleted)
    {
        Controller.MoveCarts(onlyOneCart: true);
        ExecuteDelayed(DriveInTime, () => WaitFor(cart, onCompleted));
    }

    // On a wide screen the way to the middle takes longer, and the next step must find the cart there.
    private void WaitFor(VSimonCart cart, Action onCompleted)
    {
        // Turns true only for a straight run with no InExitThreshold listener; with a turn or a
        // listener this would ask again each frame without end.
        if (cart.IsWaiting)
            onCompleted();
        else
            ExecuteInNextFrame(() => WaitFor(cart, onCompleted));
    }

    private void OnLastCartShowUp(VSimonCart cart)
    {
        // Removed on the first call, so one run of carts advances the step once.
        Controller.LastCart -= OnLastCartShowUp;
        ExecuteDelayed(LastCartTime, () => CurrentStep++);
    }

    private void PutAnswerAt(float z) => Controller.GetAllValidCarts().ForEach(cart => cart.Z = z);

    private void ShowHandPlayerHelp(Action onCompleted)
    {
        // The answer must hold at least one cart. The carts are lifted and the selection state is
        // on only while the hand works; both are put back before onCompleted.
        var answer = Controller.GetAllValidCarts();
        PutAnswerAt(ZOrderVisible);
        Controller.IsOnSequenceSelectionState = true;
        new AsyncFlow().Execute([
            next => Hand.ShowUp(answer[0].Position, next),
            next => SimulateHelpSelectionCarts(answer, next),
            next => Hand.HideOut(next),
            _ =>
            {
                Controller.IsOnSequenceSelectionState = false;
                PutAnswerAt(cartZDefaultPosition);
                onCompleted();
            },
        ]);
    }

    /// <summary>Touches the first cart, which the hand is over, and goes on to the others.</summary>
    private void SimulateHelpSelectionCarts(List<VSimonCart> carts, Action onCompleted) => SimulateHelpSelection(carts[0], () =>
    {
        // Each call handles the first cart and passes on the rest, so four carts mean four touches
        // and three moves. A skip is looked at after a touch, so the current pick is still made.
        if (carts.Count == 1 || SkipHelpSelected)
            onCompleted();
        else
            Hand.MoveTo(carts[1].Position, HandMoveTime, () => SimulateHelpSelectionCarts(carts[1..], onCompleted));
    });

    private void SimulateHelpSelection(VSimonCart cart, Action onCompleted)
    {
        Hand.Press();
        cart.SimulatePressButtonCart();
        ExecuteDelayed(Beat, () =>
        {
            cart.SimulateReleaseButtonCart();
            // SimulateReleaseButtonCart only animates, so it takes this call to report the pick.
            cart.CartItemButtonReleased();
            onCompleted();
        });
    }
}
