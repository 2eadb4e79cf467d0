/*
 * Leads the player through a demonstration on the live chest, lights and pieces. ShowNextStep
 * jumps over the light steps in a scene without lights; the two ManageHandActions methods then
 * choose by Step what the hand does before and after a slide, and each of their branches passes
 * onCompleted on. Show has to come first, since it picks the plain piece and saves the clock
 * plate's depth for later steps. ResetHelpObjects undoes what the steps changed: figure, clock,
 * lights, drawers and pieces.
 */
namespace Welmora.Minigames.Drawers;

/// <summary>
/// Drawers' guided play: the study and its lights, the search, and a piece dragged into place. The real round then gets a new figure.
/// </summary>
public sealed class DrawersIntrusiveHelp : ChanquestIntrusiveHelp
{
    // Depths, from that of lifted objects.
    private const float DimmedCountDownDepth = 40, CountDownDepth = -5, CoveredSwitchesDepth = 6, DraggedPieceDepth = -34;

    private const float ShortPause = 0.25f, LongPause = 0.5f;

    public required DrawersHandHelp handHelp;

    /// <summary>The parent of the light switches.</summary>
    public required SceneObject switches;

    private float countDownOriginalZPos;
    /// <summary>
    /// Chosen once in Show, so that the drawer opened after SearchInDrawer is the one the later
    /// drag takes from. It is null when the figure has no plain piece, and then both actions are
    /// passed over.
    /// </summary>
    private DrawersItemPiece? pieceToDrag;

    /// <summary>Whether the studied figure has left the card for the drawers.</summary>
    private bool isFigureAway;

    public enum SlidesDescription
    {
        Initial = 1,
        StudyWithLights1,
        StudyWithLights2,
        TimeStudyInfo,
        EndStudy,
        SearchInDrawer,
        DragToFigure,
        SearchInDrawerWithLights,
        LastBeforeOkButtonHelp,
        OkControl,
        TimerControl,
        Restart,
    }

    private static DrawersManager Manager => DrawersManager.Instance;

    private static DrawersLightManager Lights => DrawersLightManager.Instance;

    private static bool HasLights => Lights.HowManySwitchColorHasScene() > 0;

    private SlidesDescription Step => (SlidesDescription)currentStep;

    private WindowHelpStartChanquest WindowHelp => GetComponentInParent<DrawersChanquest>()!.windowHelp;

    private DrawersCountDown CountDown => WindowHelp.CountDown;

    private TimerCountown ClockPlate => CountDown.ControlTimerCountdown;

    public override void Show(Action? onCompleted = null)
    {
        (pieceToDrag, isFigureAway) = (GetPieceAndDrawerToDrag(lightPiece: false), false);
        CountDown.SceneObject.SetParent(ClockPlate.SceneObject);
        (CountDown.LocalZ, countDownOriginalZPos) = (CountDownDepth, ClockPlate.Z);
        // A larger Z lies further back: the plate waits 40 behind the lifted objects until
        // StartStudy brings it 5 in front of them. Its own depth must be saved before this line.
        ClockPlate.Z = ZOrderVisible + DimmedCountDownDepth;
        base.Show(onCompleted);
    }

    /// <summary>The count's digits go with the dimmer: the round shows them again, in the middle, as its study begins.</summary>
    public override void HideSolidLayer(Action? onCompleted = null)
    {
        CountDown.HideTime();
        base.HideSolidLayer(onCompleted);
    }

    protected override void ShowNextStep()
    {
        // Without lights, step 2 becomes 4 and step 8 becomes 9, so one jump passes over both
        // light slides of the study. The base call must find the step already changed.
        currentStep = (int)(Step switch
        {
            SlidesDescription.StudyWithLights1 when !HasLights => SlidesDescription.TimeStudyInfo,
            SlidesDescription.SearchInDrawerWithLights when !HasLights => SlidesDescription.LastBeforeOkButtonHelp,
            _ => Step,
        });
        base.ShowNextStep();
    }

    protected override void ManageHandActionsBeforeSlide(Action onCompleted)
    {
        switch (Step)
        {
            case SlidesDescription.TimeStudyInfo when HasLights:
                // Combined delegates run in order: the clock starts once the hand has shown the
                // lights and gone, and then the slide follows.
                handHelp.SwitchLightsWithHand(StartStudy + onCompleted);
                break;
            case SlidesDescription.TimeStudyInfo:
                StartStudy();
                onCompleted();
                break;
            // Must stay above the general case. With lights, the plain piece is dragged at step 8
            // and the hidden one at step 9; without them step 8 is jumped over, and step 9 drags
            // the plain piece.
            case SlidesDescription.LastBeforeOkButtonHelp when HasLights:
                SearchWithLights(onCompleted);
                break;
            case SlidesDescription.SearchInDrawerWithLights or SlidesDescription.LastBeforeOkButtonHelp:
                DragPiece(pieceToDrag, onCompleted);
                break;
            default:
                onCompleted();
                break;
        }
    }

    protected override void ManageHandActionsAfterSlide(Action onCompleted)
    {
        switch (Step)
        {
            case SlidesDescription.EndStudy:
                CountDown.StopCountdown(withoutAnimation: true);
                WindowHelp.ShowCountDownTimeInfoAnimation(() => ClockPlate.Z = countDownOriginalZPos);
                // Set before the figure has gone, so that a reset during its flight does not put
                // it away a second time.
                isFigureAway = true;
                Manager.DismissFigure(onCompleted, ignoreZPos: true);
                break;
            case SlidesDescription.SearchInDrawer when pieceToDrag is not null:
                AnimateOpenDrawers(pieceToDrag.DrawerNumber, onCompleted, onlyMoveHandOnFirstDrawer: false);
                break;
            case SlidesDescription.LastBeforeOkButtonHelp:
                ShowAllPieces(onCompleted);
                break;
            case SlidesDescription.Restart:
                ReturnAllPieces(onCompleted);
                break;
            default:
                onCompleted();
                break;
        }
    }

    // The dimmer lifts on the card as the round will find it, empty: the studied figure would show bright until the round's came.
    protected override void ResetHelpObjects()
    {
        if (!isFigureAway)
            Manager.PutFigureAway();
        isFigureAway = true;
        ClockPlate.Z = countDownOriginalZPos;
        CountDown.StopCountdown(withoutAnimation: true);
        Lights.SwitchOffAllLights();
        Manager.CloseAllDrawers();
        ReturnAllPieces(null);
    }

    /// <summary>The pieces in the drawers that make up the figure.</summary>
    private static IEnumerable<DrawersItemPiece> GetAllPieces() =>
        Manager.Pieces.Where(piece => Manager.IsSearched(piece) && !piece.IsKey && !piece.IsClock());

    /// <summary>A plain piece of the figure, or one that the purple light reveals. The piece knows its drawer.</summary>
    private static DrawersItemPiece? GetPieceAndDrawerToDrag(bool lightPiece) => GetAllPieces().FirstOrDefault(piece =>
        piece.isLightContainer ? lightPiece && piece.InnerLight!.lightColor == DrawersLightColor.Purple : !lightPiece);

    private static void ShowAllPieces(Action onCompleted) =>
        GetAllPieces().Where(piece => !piece.IsOnTarget)
            .AnimateEach((piece, _, onArrived) => Manager.MovePieceToTarget(piece, onArrived), onCompleted);

    private static void ReturnAllPieces(Action? onCompleted) => GetAllPieces().AnimateEach((piece, _, onArrived) =>
    {
        // Frees the place on the figure, which would otherwise still count as filled with its
        // piece back in the drawer.
        Manager.GetTargetToPiecePosition(piece.piecePosition).Filled = false;
        Manager.GetPieceDrawer(piece).ReturnPieceToHole(piece, onArrived, ignoreAudio: true);
    }, onCompleted);

    private void StartStudy()
    {
        ClockPlate.Z = ZOrderVisible + CountDownDepth;
        CountDown.StartCountdown(null);
    }

    /// <summary>Looks into two other drawers first.</summary>
    private void AnimateOpenDrawers(int drawerToLeaveOpen, Action onCompleted, bool onlyMoveHandOnFirstDrawer)
    {
        // Keeps the two extra drawers different from the last: 2 gives 4, 3, 2, while 3 gives 1,
        // 2, 3. From the second drawer on the hand is already in view and only has to move.
        int[] drawers = drawerToLeaveOpen < 3 ? [4, 3, drawerToLeaveOpen] : [1, 2, drawerToLeaveOpen];
        new AsyncFlow().Execute([
            .. drawers.Select((drawer, index) =>
                UnlessSkipped(next => handHelp.OpenDrawerWithHand(drawer, next, index > 0 || onlyMoveHandOnFirstDrawer))),
            _ => handHelp.HideOut(onCompleted),
        ]);
    }

    private void DragPiece(DrawersItemPiece? piece, Action onCompleted)
    {
        if (piece is null)
        {
            onCompleted();
            return;
        }

        // Five units nearer than the hand's ChestDepth of 29, so the piece clears the whole lifted
        // chest. DragItem begins the movement without replacing this depth.
        piece.Z = ZOrderVisible + DraggedPieceDepth;
        handHelp.DragItem(piece, () => handHelp.CloseDrawerWithHand(piece.DrawerNumber, onCompleted));
    }

    private void SearchWithLights(Action onCompleted)
    {
        // The first entry of SwitchOrder and the purple test in GetPieceAndDrawerToDrag must mean
        // the same colour, or the hand would light one colour and fetch a piece that another
        // reveals.
        var lightSwitch = Lights.GetLightSwitch(DrawersHandHelp.SwitchOrder[0])!;
        var hidden = GetPieceAndDrawerToDrag(lightPiece: true);
        if (hidden is null)
        {
            onCompleted();
            return;
        }

        switches.Z = ZOrderVisible + CoveredSwitchesDepth;
        // The hand is still in view after the switch, so the first drawer needs only a move.
        // AnimateOpenDrawers and DragPiece both end by hiding it, so the drag and the switching
        // off bring it up again. A skip can leave the light on here; ResetHelpObjects puts it out.
        new AsyncFlow().Execute([
            next => handHelp.SwitchLightWithHand(lightSwitch, next, onlyMoveHand: false, turnOff: false),
            UnlessSkipped(next => AnimateOpenDrawers(hidden.DrawerNumber, next, onlyMoveHandOnFirstDrawer: true)),
            next => ExecuteDelayed(ShortPause, next),
            UnlessSkipped(next => DragPiece(hidden, next)),
            UnlessSkipped(next => handHelp.SwitchLightWithHand(lightSwitch, next, onlyMoveHand: false, turnOff: true)),
            handHelp.HideOut,
            _ => ExecuteDelayed(LongPause, onCompleted),
        ]);
    }

    /// <summary>
    /// Reads SkipHelpSelected when the step is reached, not when the flow is built, so a skip
    /// counts from the next wrapped step on. Calling next lets the flow still reach its last step
    /// and onCompleted.
    /// </summary>
    private BaseAsyncFlow.FlowAction UnlessSkipped(BaseAsyncFlow.FlowAction step) => next =>
    {
        if (SkipHelpSelected)
            next();
        else
            step(next);
    };
}
