namespace Welmora.Minigames.TheHole;

/// <summary>
/// The player's window into the hidden scene. It cuts the mask open where it is, springs back from the screen's edges,
/// and bounces off obstacles while they are about.
/// </summary>
public sealed class TheHole : DraggableObject
{
    public const float Size = 300;

    /// <summary>The layer of the things that the hole bounces off.</summary>
    public const int ObstacleLayer = 8;

    private const float BounceXDelta = 300, BounceYDelta = 200, BounceTime = 0.3f;
    private const float LaunchDistance = 200;
    private const float GlancingAngle = -70;

    // Let go below this point and to the left of it, the hole would be lost behind the clock; below it and as far in from the right,
    // behind the OK button; and so it would within its own size of either lower corner, where those two stand. From there it springs
    // out at least to this point's side and one bounce above it.
    private static readonly Vector2 ClockCorner = new(350, -40);
    private static readonly float[] FeelerAngles = [0, 45, -45];

    public required TzBagOTricks mask;
    public required BlinkSprite holeLight;

    /// <summary>Whether the hole feels for obstacles. The cleaner robots switch it on while they drive.</summary>
    public bool mustCheckObstacles;

    public Layers keyMaskHole = Layers.Of(ObstacleLayer);

    private readonly HoleMaterial cut = new();

    /// <summary>Whether the finger on the hole has been heard as a touch: its light is on.</summary>
    private bool isTouched;

    /// <summary>Raised with the hole's world position each time the mask is cut to it.</summary>
    public static event Action<Vector3>? ClippedContentHoleEvent;

    /// <summary>Raised with the obstacle that the hole has run into.</summary>
    public static event Action<SceneObject>? HoleCollisionWithModifier;

    public event Action? HoleTouched;
    public event Action? HoleReleased;

    public SceneObject Ring => SceneObject.Child("HoleRing");

    public bool EnableIteraction
    {
        get;
        set => TransformGesture.Enabled = field = value;
    }

    private bool IsInHand => Enabled && EnableIteraction;
    private static Vector2 Frame => Screen.DesignSize;
    private static float SideMargin => AspectRatioManager.Instance!.GetDeltaXFixForAspectRatio();
    private static float PresentTime => TimingIndex.Chanquest_TheHole_HolePresentation.Value;

    public Vector3 GetHoleStartPosition() => (Camera.Center - new Vector2(0, Frame.Y)).WithZ(Z);

    /// <summary>Rises into the middle of the screen and opens.</summary>
    public void Present(Action onCompleted)
    {
        Position = GetHoleStartPosition();
        AnimateIntro(onCompleted);
    }

    public void Dismiss(Action onCompleted)
    {
        Enabled = EnableIteraction = false;
        Tweens.Stop(SceneObject);
        TweenMoveTo(new() { Y = -Frame.Y, Time = PresentTime, EaseType = Ease.InBack }, onCompleted);
    }

    public void EnableLight(float animationtime = 0.5f, float delay = 0)
    {
        holeLight.ActiveBlink = false;
        holeLight.FadeTo(1, animationtime, delay);
    }

    public void DisableLight(Action? onCompleted = null)
    {
        holeLight.ActiveBlink = false;
        holeLight.FadeTo(0, 0.25f, onCompleted);
    }

    public void BlinkLight() => holeLight.ActiveBlink = true;

    /// <summary>Takes up the place that something other than the player has moved the hole to.</summary>
    public void AdjustPositionFromModifier(bool adjustToBound)
    {
        targetPosition = Position;
        if (adjustToBound)
            AdjustToBounds();
        ClipContentToHole();
    }

    /// <summary>Lets an obstacle that is on the move knock the hole away.</summary>
    public void AdjustToObstaclesFromModifier(Vector3 modifierPosition) =>
        FeelForObstacles(angle => CheckObstableFromModifier(angle, modifierPosition));

    public void ClipContentToHole()
    {
        cut.Center = Position.XY;
        ClippedContentHoleEvent.Fire(Position);
    }

    public void BounceOutOfBounds()
    {
        AdjustToBounds();
        var (x, y) = (targetPosition.X, targetPosition.Y);
        var bounce = new Vector2(
            Inwards(x, BounceXDelta - Size - SideMargin, Frame.X + Size + SideMargin - BounceXDelta) * BounceXDelta,
            Inwards(y, BounceYDelta - Size, Frame.Y + Size - BounceYDelta) * BounceYDelta);
        if (WayOutOfLowerCorner(x, y) is { } inwards)
            bounce = OutOfCorner(targetPosition.XY, inwards) - targetPosition.XY;
        if (bounce == Vector2.Zero)
            return;

        TweenMoveTo(
            new() { XY = targetPosition.XY + bounce, Time = BounceTime, EaseType = Ease.OutBack, OnUpdate = onTweenUpdate },
            onBounceTweenComplete);
    }

    public override void UpdateObjectPosition()
    {
        AdjustToBounds();
        AdjustToObstacles(checkBak: false);
        InternalUpdateObjectPosition();
        ClipContentToHole();
    }

    protected override void OnCreated()
    {
        mask.Z = ZOrderIndex.TheHole_Mask.Value;
        mask.BaseSprite.Material = cut;
        EnableIteraction = false;
        Require<PressGesture>().Pressed += PressGestureStateChanged;
        Require<ReleaseGesture>().Released += ReleaseGestureStateChanged;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Position = GetHoleStartPosition();
    }

    protected override void DragHandleStateChanged(DragGesture gesture)
    {
        if (!IsInHand)
            return;
        // A finger that pressed the hole while it still rose, and held on, is taken up by the drag once the hole is in hand.
        if (gesture.State == GestureState.Began && !isTouched)
            PressGestureStateChanged();
        base.DragHandleStateChanged(gesture);
    }

    private static int Inwards(float value, float low, float high) => value <= low ? 1 : value >= high ? -1 : 0;

    /// <summary>The way out of the lower corner that a point lies in: 1 to the right, -1 to the left, none outside both.</summary>
    private static int? WayOutOfLowerCorner(float x, float y) =>
        IsInLowerCorner(x, y) ? 1 : IsInLowerCorner(Frame.X - x, y) ? -1 : null;

    private static bool IsInLowerCorner(float x, float y) =>
        (x < ClockCorner.X && y < ClockCorner.Y) || new Vector2(x, y).Length() < Size;

    private static Vector2 OutOfCorner(Vector2 from, int inwards) => new(
        inwards > 0 ? Math.Max(from.X + BounceXDelta, ClockCorner.X) : Math.Min(from.X - BounceXDelta, Frame.X - ClockCorner.X),
        Math.Max(from.Y + BounceYDelta, ClockCorner.Y + BounceYDelta));

    private void AnimateIntro(Action onCompleted)
    {
        Enabled = false;
        new AsyncFlow().Execute([
            next => TweenMoveTo(new() { XY = Camera.Center, Time = PresentTime, EaseType = Ease.OutBack, OnUpdate = onTweenUpdate }, next),
            ExecuteInNextFrame,
            _ => Open(onCompleted),
        ]);
    }

    private void Open(Action onCompleted)
    {
        targetPosition = Position;
        DisableLight(BlinkLight);
        Enabled = true;
        TweenValueFromTo(new()
        {
            From = 0,
            To = Size / 2,
            Time = TimingIndex.Chanquest_TheHole_HoleOpening.Value,
            EaseType = Ease.InOutQuad,
            OnFloatUpdate = radius => cut.Radius = radius,
            OnCompleted = onCompleted,
        });
    }

    private void PressGestureStateChanged()
    {
        if (!IsInHand)
            return;
        isTouched = true;
        PlayOnce(SoundManagerTheHole.InstanceSound.HoleTurnOn);
        EnableLight();
        HoleTouched.Fire();
    }

    private void ReleaseGestureStateChanged()
    {
        isTouched = false;
        if (!IsInHand)
            return;
        BounceOutOfBounds();
        HoleReleased.Fire();
        PlayOnce(SoundManagerTheHole.InstanceSound.HoleTurnOff);
        DisableLight(BlinkLight);
    }

    private void AdjustToBounds()
    {
        if (!Enabled)
            return;
        if (targetPosition.X <= -Size - SideMargin)
            targetPosition.X = -Size;
        else if (targetPosition.X >= Frame.X + Size + SideMargin)
            targetPosition.X = Frame.X + Size;
        targetPosition.Y = Math.Clamp(targetPosition.Y, -Size, Frame.Y + Size);
    }

    private void onTweenUpdate()
    {
        AdjustToObstacles(checkBak: true);
        ClipContentToHole();
    }

    private void onBounceTweenComplete() => targetPosition = Position;

    // During a tween the target still holds where the hole came from, so the way ahead is the other way.
    private void AdjustToObstacles(bool checkBak) =>
        FeelForObstacles(angle => CheckObstableFromHole(checkBak ? angle - 180 : angle, launchPerpendicular: checkBak));

    /// <summary>Checks straight ahead and to either side, up to the first hit.</summary>
    private void FeelForObstacles(Func<float, bool> check)
    {
        foreach (var angle in FeelerAngles)
        {
            if (!mustCheckObstacles || check(angle))
                return;
        }
    }

    private bool CheckObstableFromHole(float angle, bool launchPerpendicular)
    {
        var movement = (targetPosition - Position).XY.Rotated(angle);
        if (ObstacleWithin(movement) is not { } hit)
            return false;

        var direction = movement.Normalized();
        targetPosition = (hit.Point - direction * Size).WithZ(Z);
        BounceOff(hit, launchPerpendicular ? direction.Rotated(GlancingAngle) : direction);
        return true;
    }

    private bool CheckObstableFromModifier(float angle, Vector3 modifierPosition)
    {
        var direction = (modifierPosition - Position).XY.Rotated(angle).Normalized();
        if (ObstacleWithin(direction) is not { } hit)
            return false;

        BounceOff(hit, direction);
        return true;
    }

    /// <summary>The first obstacle on the way of a movement, or within a hole's size beyond its end.</summary>
    private RayHit? ObstacleWithin(Vector2 movement) =>
        Colliders.Raycast(Position.XY, movement.Normalized(), movement.Length() + Size, keyMaskHole);

    private void BounceOff(RayHit hit, Vector2 direction)
    {
        LaunchHoleInverse(direction);
        HoleCollisionWithModifier.Fire(hit.Collider.SceneObject);
    }

    private void LaunchHoleInverse(Vector2 direction)
    {
        mustCheckObstacles = false;
        TransformGesture.Cancel();
        TweenMoveBy(new()
        {
            XY = -direction * LaunchDistance,
            Time = BounceTime,
            EaseType = Ease.OutBack,
            OnUpdate = ClipContentToHole,
            OnCompleted = () =>
            {
                mustCheckObstacles = true;
                onBounceTweenComplete();
                BounceOutOfBounds();
            },
        });
    }
}
