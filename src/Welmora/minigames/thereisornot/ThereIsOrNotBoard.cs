/*
 * Turns presses, drags and releases into a board that rests at the centre or at one of four sides.
 * Grab notes where a hold began; UpdateObjectPosition then picks an axis, locks the target to it,
 * clamps it and applies it. LetGo has CheckPosition choose between ReturnToCenter and MoveToSide,
 * which both glide through SpringTo. These steps share targetPosition, firstMovement and
 * AxeLimitation. Scripted moves such as MoveUp go through Show instead, which raises neither of
 * the board's events.
 */
namespace Welmora.Minigames.ThereIsOrNot;

/// <summary>
/// The board that carries the items and, beyond the screen's edges, the four options. It is dragged along one axis; let go far enough
/// it snaps to that side and shows the option opposite, and otherwise it springs back.
/// </summary>
public sealed partial class ThereIsOrNotBoard : DraggableObject
{
    public const string BackgroundSprite = "BackgroundTiled";

    /// <summary>
    /// Limits for the board's own position, not for its edges. They are not quite even about
    /// Center: it can travel 447.85 one way along X and 452.15 the other.
    /// </summary>
    private const float MinX = 550, MaxX = 1450, MinY = -35, MaxY = 880;
    private const float offSetBoardFixed = 200;
    private const float SnapTime = 0.1f, ReturnTime = 0.2f, MoveTime = 0.5f;

    public static readonly Vector2 Center = new(997.85f, 416.4f);

    private static readonly Rect OuterBounds = Rect.Between(new(MinX, MinY), new(MaxX, MaxY));
    /// <summary>
    /// Must stay below OuterBounds, as static fields are initialised in textual order. The inset of
    /// 200 gives X from 750 to 1250 and Y from 165 to 680.
    /// </summary>
    private static readonly Rect InnerBounds = OuterBounds.Inflate(-offSetBoardFixed);
    private static readonly Vector2 BoardBackgroundSize = new(1800, 1300), OptionBackgroundSize = new(417, 425);

    public required SceneObject frameLeft;
    public required TiledSpriteRenderer leftZipper, rightZipper, topZipper, bottomZipper;
    public required TiledSpriteRenderer leftBackground, rightBackground, topBackground, bottomBackground;
    public required TiledSpriteRenderer boardBackground;
    public required Fan fan;

    /// <summary>
    /// The side last snapped to, which lets CheckPosition leave a board alone that already sits
    /// there.
    /// </summary>
    private CoordPosition previousFixedPosition = CoordPosition.Center;
    /// <summary>
    /// Where the current hold began; the axis is chosen by the distance from here.
    /// </summary>
    private Vector2 firstMovement = Center;
    /// <summary>
    /// True from the grab to the first release, so that a second release signal for the same drag
    /// does nothing.
    /// </summary>
    private bool isHeld;

    /// <summary>Raised when a snap to a side has ended.</summary>
    public event Action? BoardFixed;

    /// <summary>Raised when a return to the centre begins.</summary>
    public event Action? BoardFree;

    public enum AxeLimitationValue { None, Vertical, Horizontal }

    /// <summary>
    /// Chosen by the first clear movement and kept while the board is at a side, so that it can
    /// leave only along the axis it came by. ReturnToCenter clears it.
    /// </summary>
    public AxeLimitationValue AxeLimitation { get; set; }
    /// <summary>
    /// While false, grabs and drags are ignored and a release does not settle the board; scripted
    /// moves still work.
    /// </summary>
    public bool EnableUserInteraction { get; set; }
    public Vector2 PositionDefaultBoard => Center;
    public Vector2 SizeBoard { get; set; }
    public List<ThereIsOrNotOption> Options => GetComponentsInChildren<ThereIsOrNotOption>();

    public bool IsBoardFixed
    {
        get;
        // Setting true raises BoardFixed each time, even if it was true already; setting false
        // raises nothing.
        set
        {
            field = value;
            if (value)
                BoardFixed.Fire();
        }
    }

    /// <summary>The side whose option the drag has brought into view.</summary>
    public CoordPosition FixedPosition =>
        targetPosition.X <= InnerBounds.X ? CoordPosition.Right
        : targetPosition.X >= InnerBounds.Right ? CoordPosition.Left
        : targetPosition.Y <= InnerBounds.Y ? CoordPosition.Top
        : targetPosition.Y >= InnerBounds.Top ? CoordPosition.Bottom
        : CoordPosition.Center;

    private static SoundManagerThereIsOrNot Clips => SoundManagerThereIsOrNot.InstanceSound;

    /// <summary>Where the board stands when it shows that side's option.</summary>
    public static Vector2 PositionShowing(CoordPosition side) => side switch
    {
        CoordPosition.Left => Center with { X = MaxX },
        CoordPosition.Top => Center with { Y = MinY },
        CoordPosition.Right => Center with { X = MinX },
        CoordPosition.Bottom => Center with { Y = MaxY },
        _ => Center,
    };

    public void SetSpriteCollectionToBackground(SpriteSet collection)
    {
        (boardBackground.Frame, boardBackground.Size) = (collection[BackgroundSprite], BoardBackgroundSize);
        boardBackground.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Gives the options the scene's background and, for a start, sprite "1" for both item and
    /// decoration. The collection must hold both names, and each item needs a decoration. The
    /// decoration's scale is divided by its item's to cancel it: 0.5 wanted under an item scaled by
    /// 2 becomes 0.25.
    /// </summary>
    public void SetSpriteCollectionToOptions(string sceneName, SpriteSet collection)
    {
        fan.SetBackground(collection);
        foreach (var option in Options)
        {
            var decoration = option.Item.Decoration!;
            (option.Background.Frame, option.Background.Size) = (collection[BackgroundSprite], OptionBackgroundSize);
            option.Item.BaseSprite.Frame = decoration.Frame = collection["1"];
            option.SetPictureSize(ThereIsOrNotChanquestBroker.GetSizeOptionSprites(sceneName));

            // The decoration's size is its size on screen, whatever the picture's.
            decoration.SceneObject.LocalScale =
                ThereIsOrNotChanquestBroker.GetSizeDecorationOptionSprites(sceneName) / option.Item.LocalScale;
            decoration.SceneObject.LocalPosition = ThereIsOrNotChanquestBroker.GetLocalPositionDecorationOptionSprites(sceneName);
            decoration.SceneObject.SetActive(ThereIsOrNotChanquestBroker.HasItemsOptionDecoration(sceneName));
        }
    }

    /// <summary>
    /// The names tell which side comes into view, not where the board goes: MoveUp shows the top
    /// option by lowering the board to Y -35.
    /// </summary>
    public void MoveUp(Action? onCompleted = null, float time = MoveTime) => Show(CoordPosition.Top, onCompleted, time);

    public void MoveDown(Action? onCompleted = null, float time = MoveTime) => Show(CoordPosition.Bottom, onCompleted, time);

    public void MoveLeft(Action? onCompleted = null, float time = MoveTime) => Show(CoordPosition.Left, onCompleted, time);

    public void MoveRight(Action? onCompleted = null, float time = MoveTime) => Show(CoordPosition.Right, onCompleted, time);

    public void MoveCenter(Action? onCompleted = null, float time = MoveTime) => Show(CoordPosition.Center, onCompleted, time);

    /// <summary>
    /// An exact comparison with the target, so the slightest offset counts as away from the centre.
    /// </summary>
    public bool IsInCenter() => targetPosition.XY == Center;

    public bool IsInBounds() => FixedPosition == CoordPosition.Center;

    /// <summary>Whether it lies in the band between the inner and the outer bounds, and on neither.</summary>
    public bool IsInExtraBounds() =>
        !InnerBounds.Contains(targetPosition.XY) && targetPosition is { X: > MinX and < MaxX, Y: > MinY and < MaxY };

    /// <summary>
    /// The axis is judged from the raw target, before locking and clamping change it. From the
    /// centre, a target of (1010, 420) has moved 12.15 by 3.6, so the axis is horizontal and Y goes
    /// back to 416.4.
    /// </summary>
    public override void UpdateObjectPosition()
    {
        CheckAxeRestrictions();
        if (!CoudApplyAxeRestrictions())
            return;
        SnapToBounds();
        InternalUpdateObjectPosition();
    }

    public void ReturnToCenter()
    {
        (previousFixedPosition, IsBoardFixed) = (CoordPosition.Center, false);
        Action freeAxis = () => AxeLimitation = AxeLimitationValue.None;
        // Already home: the axis is freed at once, with no event, sound or tween.
        if (Position.XY == Center)
        {
            freeAxis();
            return;
        }

        BoardFree.Fire();
        PlayOnce(Clips.MoveBoardIn);
        // The axis is freed only when the glide ends.
        SpringTo(Center, ReturnTime, freeAxis);
    }

    protected override void OnCreated()
    {
        SizeBoard = AspectRatioManager.Instance!.GetExtentResolution();
        FixBoardToAspectRatio(AspectRatioManager.Instance);
    }

    // A drag that begins on an option reaches the board without its press and its release, so the drag's own ends count too.
    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Require<PressGesture>().Pressed += Grab;
        Require<ReleaseGesture>().Released += LetGo;
        TransformGesture.Completed += LetGo;
    }

    protected override void DragHandleStateChanged(DragGesture gesture)
    {
        // Drags are dropped during a tween, so that the finger cannot pull against a snap or a
        // scripted move.
        if (!EnableUserInteraction || Tweens.IsTweening(SceneObject) || gesture.State is not (GestureState.Began or GestureState.Changed))
            return;
        // Notes the starting point before the base class moves the board; if a press has already
        // done so, this does nothing.
        Grab();
        base.DragHandleStateChanged(gesture);
    }

    private void Grab()
    {
        if (EnableUserInteraction && !isHeld)
            (isHeld, firstMovement) = (true, Position.XY);
    }

    private void LetGo()
    {
        if (isHeld && EnableUserInteraction && !Tweens.IsTweening(SceneObject))
            CheckPosition();
        // Cleared even when the release was not acted on, or the next grab would keep the old
        // starting point.
        isHeld = false;
    }

    private void CheckAxeRestrictions()
    {
        var moved = Vector2.Abs(targetPosition.XY - firstMovement);
        // An equal distance on both axes, zero included, decides nothing, and the board waits for
        // the next movement.
        if (AxeLimitation == AxeLimitationValue.None && moved.X != moved.Y)
            AxeLimitation = moved.X > moved.Y ? AxeLimitationValue.Horizontal : AxeLimitationValue.Vertical;
    }

    /// <summary>Puts the target on the locked axis. False while there is none, and the board must wait.</summary>
    private bool CoudApplyAxeRestrictions()
    {
        if (AxeLimitation == AxeLimitationValue.Vertical)
            targetPosition.X = Center.X;
        else if (AxeLimitation == AxeLimitationValue.Horizontal)
            targetPosition.Y = Center.Y;
        return AxeLimitation != AxeLimitationValue.None;
    }

    private void SnapToBounds() => targetPosition = OuterBounds.Clamp(targetPosition.XY).WithZ(Z);

    private void CheckPosition()
    {
        // The finger's last movement may have come in this very frame.
        UpdateObjectPosition();
        var side = FixedPosition;
        // A fixed board goes home as soon as it is let go inside the outer edge, while a free one
        // needs just to pass the inner bounds. At X 1400, a board fixed on the left returns, but
        // one dragged from the centre snaps on to 1450. One still exactly in its place is left
        // alone.
        if (IsInBounds() || (IsBoardFixed && IsInExtraBounds()))
            ReturnToCenter();
        else if (side != previousFixedPosition || targetPosition.XY != PositionShowing(side))
            MoveToSide(side);
    }

    private void MoveToSide(CoordPosition side)
    {
        // Recorded as the snap starts, whereas IsBoardFixed and its event wait for the end.
        previousFixedPosition = side;
        PlayOnce(Clips.BoardFixed);
        SpringTo(PositionShowing(side), SnapTime, () => IsBoardFixed = true);
    }

    /// <summary>
    /// The tween moves the board without the drag's state, so both the target and the starting
    /// point are brought into line at the end, before the callback runs.
    /// </summary>
    private void SpringTo(Vector2 place, float time, Action onCompleted) =>
        TweenMoveTo(new() { XY = place, Time = time, EaseType = Ease.OutBack }, () =>
        {
            (targetPosition, firstMovement) = (Position, place);
            InternalUpdateObjectPosition();
            onCompleted();
        });

    /// <summary>
    /// Unlike SpringTo, this leaves targetPosition, the axis and IsBoardFixed as they were.
    /// </summary>
    private void Show(CoordPosition side, Action? onCompleted, float time)
    {
        PlayOnce(side == CoordPosition.Center ? Clips.MoveBoardOut : Clips.MoveBoardIn);
        TweenMoveTo(new() { XY = PositionShowing(side), Time = time, EaseType = Ease.InOutSine }, onCompleted);
    }

    /// <summary>
    /// Adds to the present sizes, so it must run once per board; OnCreated does so. Other aspect
    /// ratios keep the sizes as built.
    /// </summary>
    private void FixBoardToAspectRatio(AspectRatioManager aspect)
    {
        if (!aspect.IsMobileAspectRatio())
            return;

        var (xFix, yFix) = (new Vector2(aspect.GetDeltaXFixForAspectRatio(), 0), new Vector2(0, aspect.GetDeltaYFixForAspectRatio()));
        aspect.FixXToAspectRatio(frameLeft, fromLeft: true);
        Grow(-2 * yFix, leftZipper, rightZipper);
        Grow(xFix, topZipper, bottomZipper);
        Grow(yFix, topBackground, bottomBackground);
        Grow(-xFix, leftBackground, rightBackground);

        static void Grow(Vector2 by, params TiledSpriteRenderer[] strips) => strips.ForEach(strip => strip.Size += by);
    }
}
