/*
 * Drives one item across the rail grid in one or two legs and reports when it is picked. MoveCart
 * resets the cart to its start and asks RailGrid.StopBetween for a crossing; if there is one, the
 * first leg ends in StopAtCrossing, which stores the second leg until DriveOn takes it out and
 * runs it. A turn calls DriveOn when its rotation ends. A brake calls it after the item lands, but
 * only if InExitThreshold has a listener; otherwise an outside caller must. Touches come through
 * ItemButton, and CartSelected fires on release.
 */
namespace Welmora.Minigames.VSimon;

/// <summary>A wagon with one item. It stops once on its way across the yard to toss the item up, and reports a touch as a pick.</summary>
public sealed class VSimonCart : TzBagOTricks
{
    public const int MaxItemCount = 9;

    private const float offSetExitThreshold = 600;
    private const float Vertical = 90;
    private const float JumpTilt = 18, JumpScale = 2;

    private float cartRotation;
    /// <summary>
    /// Holds the second leg from the stop at the crossing until DriveOn or a new MoveCart clears
    /// it, so IsAtCrossing is true for just that span.
    /// </summary>
    private Action? onCartChangeDirectionCompleted;

    /// <summary>Raised when the item has landed after a turn or a brake.</summary>
    public event Action<VSimonCart>? InExitThreshold;

    public event Action<VSimonCart>? CartSelected;

    public CartCoord CurrentFromCoord { get; private set; }
    /// <summary>
    /// Keeps its value after the drive, so a MoveCart without a start sets out from where the last
    /// one was bound.
    /// </summary>
    public CartCoord CurrentToCoord { get; private set; }

    /// <summary>The item shown, from 1 to 9; 0 shows none.</summary>
    public int ItemIndex
    {
        get;
        set
        {
            field = value;
            Picture.Enabled = value > SequenceItem.Empty;
            if (Picture.Enabled)
                Picture.SetSprite($"{value}");
        }
    }

    /// <summary>Whether it stands at the crossing where its run turns or brakes.</summary>
    public bool IsAtCrossing => onCartChangeDirectionCompleted is not null;

    /// <summary>Whether it has braked with nobody listening, and stays until <see cref="DriveOn"/>.</summary>
    public bool IsWaiting { get; private set; }

    public TzSpriteButton ItemButton => field ??= Child<TzSpriteButton>("Item");
    public SpriteRenderer Picture => field ??= ItemButton.Require<SpriteRenderer>();

    private static SoundManagerVSimon Clips => SoundManagerVSimon.InstanceSound;

    /// <summary>Puts the cart at the start of a drive, whatever it was doing, and drives it.</summary>
    public void MoveCart(
        CartCoord? from, CartCoord to, Action<VSimonCart>? onCompleted = null, float delay = 0, float? speed = null, bool bounce = false,
        bool lazyCart = false)
    {
        (CurrentFromCoord, CurrentToCoord) = (from ?? CurrentToCoord, to);
        PlaceAtStart();
        var pace = new Pace(speed ?? TimingIndex.Chanquest_VSimon_CartMoveAnimationSpeed.Value, delay, bounce, lazyCart);
        Action arrive = () => OnCartMoveAnimationCompleted(onCompleted);
        // From (1, 0) to (0, 2) the cart drives to (1, 2), turns there and goes on to (0, 2). A
        // destination on no edge, such as a place in the block, gives no crossing and a single
        // leg. Laziness is dropped for the second leg, which therefore has its sound again.
        if (RailGrid.StopBetween(CurrentFromCoord, to) is var (crossing, turns))
            MoveAnimateCart(crossing, pace, () => StopAtCrossing(turns, () => MoveAnimateCart(to, pace with { IsLazy = false }, arrive)));
        else
            MoveAnimateCart(to, pace, arrive);
    }

    /// <summary>Drives the rest of the way from the crossing.</summary>
    public void DriveOn()
    {
        // The field is emptied before the leg starts, so a second DriveOn can't launch the same
        // leg again.
        var rest = onCartChangeDirectionCompleted;
        (onCartChangeDirectionCompleted, IsWaiting) = (null, false);
        rest.Fire();
    }

    public void ShakeItem(Action? onCompleted = null) =>
        ItemButton.TweenShakeRotation(new() { Z = 25, Time = 0.2f, OnCompleted = onCompleted });

    public void EnableUserInteraction(bool enable = true) => ItemButton.EnableUserInteraction = enable;

    public void CartItemButtonPressed() => PlayOnce(Clips.Contraccion);

    public void CartItemButtonReleased() => CartSelected.Fire(this);

    /// <summary>
    /// Gives the sound and look of a press without reporting a pick. A pick also needs
    /// CartItemButtonReleased, because SimulateReleaseButtonCart only restores the scale.
    /// </summary>
    public void SimulatePressButtonCart()
    {
        CartItemButtonPressed();
        ItemButton.AnimateScaleDown();
    }

    public void SimulateReleaseButtonCart() => ItemButton.AnimateScaleToOne();

    public void CheckAndNotifyInExitThreshold()
    {
        if (Vector2.Distance(SceneObject.XY, RailGrid.PointOf(CurrentToCoord)) <= offSetExitThreshold)
            InExitThreshold.Fire(this);
    }

    /// <summary>One frame of the cart's rattle.</summary>
    public void CartShake() => SceneObject.Angle = cartRotation + Rng.Range(-0.25f, 0.25f);

    /// <summary>One frame of the item's rattle.</summary>
    public void ItemShake()
    {
        var (item, reach) = (ItemButton.SceneObject, new Vector2(4, 2));
        item.Angle = Rng.Range(-15f, 0);
        item.XY = Vector2.Max(item.XY + new Vector2(Rng.Range(-reach.X, reach.X), Rng.Range(-reach.Y, reach.Y)), reach);
    }

    protected override void OnFirstFrame()
    {
        // Touch starts off, and enabling it before this frame is undone here.
        EnableUserInteraction(false);
        ItemButton.Pressed += CartItemButtonPressed;
        ItemButton.Released += CartItemButtonReleased;
    }

    private void PlaceAtStart()
    {
        // The old drive must be stopped and its stored leg dropped first, or they would pull the
        // cart away from its new start.
        StopAllTweens();
        (onCartChangeDirectionCompleted, IsWaiting) = (null, false);
        SceneObject.XY = RailGrid.PointOf(CurrentFromCoord);
        // A start on the top or bottom edge means driving along a column, at 90 degrees; otherwise
        // the cart lies along a row, at 0.
        SceneObject.Angle = cartRotation = RailGrid.IsEndPointCoord(CurrentFromCoord.Y) ? Vertical : 0;
        var item = ItemButton.SceneObject;
        (item.LocalXY, item.Angle, item.LocalScale) = (Vector2.Zero, 0, Vector3.One);
    }

    private void MoveAnimateCart(CartCoord to, Pace pace, Action onCompleted)
    {
        if (!pace.IsLazy)
            TzSound.Instance.PlayEffectOneShot(pace.Bounces ? TzSound.Instance.movementFast : Clips.Rail, pace.Delay, SceneObject.Parent);
        var ease = pace is { Bounces: true, IsLazy: false } ? Ease.OutBack : Ease.Linear;
        TweenMoveTo(new() { XY = RailGrid.PointOf(to), Speed = pace.Speed, Delay = pace.Delay, EaseType = ease }, onCompleted);
    }

    private void OnCartMoveAnimationCompleted(Action<VSimonCart>? callback) => callback.Fire(this);

    private void StopAtCrossing(bool turns, Action rest)
    {
        onCartChangeDirectionCompleted = rest;
        TzSound.Instance.StopEffect(Clips.Rail, target: SceneObject.Parent);
        if (ItemIndex > SequenceItem.Empty)
            PlayOnce(Clips.ItemJump);
        if (turns)
            ChangeDirection();
        else
            BrakeCar();
    }

    private void ChangeDirection()
    {
        // Swaps the two headings, 90 to 0 and 0 to 90.
        cartRotation = Vertical - cartRotation;
        var time = TimingIndex.Chanquest_VSimon_CartTurnShakeDuration.Value;
        // Rotation and item jump run side by side: the first sends the cart on, the second raises
        // the event. If the jump takes longer, the cart is already moving when listeners hear of
        // it.
        TweenRotateTo(new() { Z = cartRotation, Time = time, EaseType = Ease.OutBounce, OnCompleted = DriveOn });
        JumpItemCart(() => InExitThreshold.Fire(this));
    }

    private void BrakeCar() => JumpItemCart(() =>
    {
        // Listeners are looked for when the item lands, not when the cart stops. With none, the
        // stored leg stays until DriveOn is called from outside.
        IsWaiting = InExitThreshold is null;
        if (IsWaiting)
            return;
        InExitThreshold.Fire(this);
        DriveOn();
    });

    private void JumpItemCart(Action onLanded)
    {
        var (item, half) = (ItemButton, TimingIndex.Chanquest_VSimon_CartBrakeDuration.Value / 2);
        var tilt = Rng.Pick([JumpTilt, -JumpTilt]);
        // Tilt and scale play as two parallel flows, each half the time out and half back; only
        // the scale flow calls onLanded.
        new AsyncFlow().Execute([
            next => item.TweenRotateTo(new() { Z = tilt, Time = half, EaseType = Ease.InOutQuad, OnCompleted = next }),
            _ => item.TweenRotateTo(new() { Z = 0, Time = half, EaseType = Ease.InOutQuad }),
        ]);
        new AsyncFlow().Execute([
            next => item.TweenScaleTo(new() { XY = new(JumpScale), Time = half, EaseType = Ease.OutSine, OnCompleted = next }),
            _ => item.TweenScaleTo(new() { XY = Vector2.One, Time = half, EaseType = Ease.InSine, OnCompleted = onLanded }),
        ]);
    }

    private readonly record struct Pace(float Speed, float Delay, bool Bounces, bool IsLazy);
}
