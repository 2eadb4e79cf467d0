/*
 * Plays the deck's slides; three are flows built here from small steps and ending in Repeat, and
 * the OK button's is inherited. ShowSlide calls Initialize before the chosen slide starts, because
 * slides move, hide and reparent the pieces and drawers, and each must begin from the poses that
 * OnCreated recorded. The counting slides are put together from CountFrom, the building slide from
 * two runs of Fetch with the hand's moves between them.
 */
namespace Welmora.Minigames.Drawers;

/// <summary>Drawers' help deck: the figure is studied, flies away, is built again from two drawers, and is confirmed.</summary>
public sealed class HelpChanquestDrawers : HelpChanquestSlide
{
    private const float DrawerTravel = 500, DrawerTime = 0.25f;
    private const float HandTime = 0.5f, CarryTime = 1;
    private const float FirstDigitTime = 0.75f, DigitTime = 1;
    private const float OffStageX = -1000, LeaveTime = 0.5f, LeaveStagger = 0.2f;
    private const float HandleAim = 15, PieceAim = 50, HandDepth = -5;

    public required DeckDrawer[] drawers;
    public required TzBagOTricks[] scenePieces;
    public required TzBagOTricks countdown;
    public required SpriteRenderer countdownNumber;

    private (TzBagOTricks Part, SceneObject Parent, Vector3 Position, float Angle)[] startPoses = [];

    public override void ShowSlide(int slide)
    {
        base.ShowSlide(slide);
        Initialize();
        ShowOneOf(() => ShowFirstSlide(), HideItemsSlide, BuildSceneSlide, ShowOkControlSlide);
    }

    protected override void OnCreated() => startPoses =
    [
        .. scenePieces.Concat(drawers.SelectMany(drawer => (TzBagOTricks[])[drawer.Body, drawer.Piece]))
            .Select(part => (part, part.SceneObject.Parent!, part.LocalPosition, part.SceneObject.LocalAngle)),
    ];

    /// <summary>
    /// After the reveal 9 stays for 0.75 s, then 8 and 7 for 1 s each; 6 is set just as the flow
    /// goes to Repeat.
    /// </summary>
    protected override void ShowFirstSlide(Action? onCompleted = null) => PlaySlide([.. CountFrom(9, 8, 7), Digit(6), Repeat]);

    private static void OpenDrawer(DeckDrawer drawer, Action onCompleted) =>
        drawer.Body.TweenMoveBy(new() { X = DrawerTravel, Time = DrawerTime, EaseType = Ease.OutSine, OnCompleted = onCompleted });

    /// <summary>
    /// Goes to local zero, not back by DrawerTravel, so a drawer's closed place must be X = 0 under
    /// its parent.
    /// </summary>
    private static void CloseDrawer(DeckDrawer drawer, Action onCompleted) =>
        drawer.Body.TweenMoveTo(new() { X = 0, IsLocal = true, Time = DrawerTime, EaseType = Ease.OutSine }, onCompleted);

    private void Initialize()
    {
        StopAllTweens();
        countdown.IsVisible = false;
        foreach (var (part, parent, position, angle) in startPoses)
        {
            // The parent goes first, since the recorded position and angle are local to it and
            // would mean another place under the parent that Fetch gave the piece.
            part.SceneObject.SetParent(parent, keepWorldPose: false);
            (part.LocalPosition, part.SceneObject.LocalAngle, part.IsVisible) = (position, angle, true);
        }
    }

    private void HideItemsSlide() => PlaySlide([
        .. CountFrom(2, 1),
        next =>
        {
            countdown.IsVisible = false;
            HideScenePieces();
            ExecuteDelayed(DigitTime, next);
        },
        Repeat,
    ]);

    /// <summary>
    /// The flow does not wait for these tweens. The third piece leaves after 0.4 s and arrives at
    /// 0.9 s, within the 1 s pause that follows.
    /// </summary>
    private void HideScenePieces() => scenePieces.ForEach((piece, index, _) =>
        piece.TweenMoveTo(new() { X = OffStageX, Time = LeaveTime, Delay = index * LeaveStagger, EaseType = Ease.Linear }));

    private void BuildSceneSlide()
    {
        var (first, second) = (drawers[0], drawers[1]);
        // Initialize has just shown these; here the pieces from the drawers take their places.
        scenePieces.ForEach(piece => piece.IsVisible = false);
        BaseAsyncFlow.FlowAction[] moves =
        [
            next => BringHand(GetCameraCenter().WithZ(0), AimAt(first.Handle, HandleAim), HandTime, next),
            .. Fetch(first),
            HandTo(first.Handle, HandleAim),
            next => CloseDrawer(first, next),
            HandTo(second.Handle, HandleAim),
            .. Fetch(second),
        ];
        PlaySlide([
            Reveal,
            .. moves.SelectMany(move => (BaseAsyncFlow.FlowAction[])[move, Pause(Beat)]),
            next => handHelp.HideOut(next),
            Repeat,
        ]);
    }

    /// <summary>
    /// The hand must already be at the drawer's handle, as the first step opens it at once.
    /// </summary>
    private BaseAsyncFlow.FlowAction[] Fetch(DeckDrawer drawer) =>
    [
        next => OpenDrawer(drawer, next),
        HandTo(drawer.Piece.SceneObject, PieceAim),
        next =>
        {
            // Taken out of the drawer's body, so that closing the drawer leaves the piece on the
            // figure. The hand then hangs on the piece, and one tween carries both.
            drawer.Piece.SceneObject.SetParent(SceneObject);
            drawer.Piece.SceneObject.LocalAngle = 0;
            handHelp.SceneObject.SetParent(drawer.Piece.SceneObject);
            drawer.Piece.TweenMoveTo(new() { XYZ = drawer.PieceTarget.Position, Time = CarryTime, EaseType = Ease.OutSine }, next);
        },
    ];

    /// <summary>
    /// The first digit is set before Reveal, so the slide appears with its count in place.
    /// </summary>
    private IEnumerable<BaseAsyncFlow.FlowAction> CountFrom(int first, params int[] rest) =>
    [
        Digit(first),
        Reveal,
        Pause(FirstDigitTime),
        .. rest.SelectMany(digit => (BaseAsyncFlow.FlowAction[])[Digit(digit), Pause(DigitTime)]),
    ];

    private BaseAsyncFlow.FlowAction Digit(int digit) => next =>
    {
        countdown.IsVisible = true;
        countdownNumber.SetSprite($"{digit}");
        next();
    };

    private BaseAsyncFlow.FlowAction Pause(float seconds) => next => ExecuteDelayed(seconds, next);

    private BaseAsyncFlow.FlowAction HandTo(SceneObject target, float aim) => next => handHelp.MoveTo(AimAt(target, aim), HandTime, next);

    private Vector3 AimAt(SceneObject target, float aim) => new(target.X + aim, target.Y, okButton.Z + HandDepth);
}
