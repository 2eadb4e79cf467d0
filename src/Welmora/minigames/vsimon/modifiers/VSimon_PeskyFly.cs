/*
 * Flies a sprite along random curves over the screen until a cart event brings it down. StartFly
 * builds a path and sets the flags, OnUpdate moves the fly along it and chains the next path, and
 * MoveToCart with Land ends the flight on a cart. IsFlying and IsInCart are both false while the
 * landing tween runs, which makes landing a third state between flying and riding.
 */
namespace Welmora.Minigames.VSimon;

/// <summary>A fly that buzzes over the run and rides its last cart. From then on each pick makes it take off or land, in turn.</summary>
public sealed class VSimon_PeskyFly : VSimonModifier
{
    /// <summary>
    /// In path points per second: at 4 the 100 points would take 25 seconds, at 40 only 2.5.
    /// OnUpdate draws a new speed each frame, so the pace flutters.
    /// </summary>
    private const float minSpeed = 4, maxSpeed = 40;
    private const float maxSegLength = 200;
    private const int PathPoints = 100;
    private const float ScreenMargin = 50;
    private const float LandingTime = 0.5f;

    private static readonly Vector2 cartOffset = new(160, 160);
    private static readonly Vector3 StartPosition = new(-200, 200, -50);

    public required TzBagOTricks fly;

    private Curve path = null!;

    /// <summary>How much of the path has been flown, from 0 to 1.</summary>
    private float pos;

    public bool IsFlying { get; private set; }
    public bool IsInCart { get; private set; }

    private AudioSource? Buzz => GetComponent<AudioSource>();

    public override void Play()
    {
        fly.Position = StartPosition;
        StartFly(StartPosition.XY);
        TzSound.Instance.PlayEffect(Clips.PeskyFly, target: SceneObject, loop: true);
    }

    public override void Resume()
    {
        base.Resume();
        // A landed fly is silent, so its buzz is paused again after the base has resumed.
        if (IsInCart)
            Buzz?.Pause();
    }

    public override void Stop()
    {
        fly.DestroyMyAss();
        base.Stop();
        IsFlying = false;
    }

    protected override void OnActivated()
    {
        Controller.LastCart += MoveToCart;
        Controller.CartTouched += OnCartTouched;
    }

    protected override void OnDeactivated()
    {
        Controller.LastCart -= MoveToCart;
        Controller.CartTouched -= OnCartTouched;
    }

    protected override void OnUpdate()
    {
        if (!IsFlying || RuntimeControl.IsPause)
            return;
        fly.SceneObject.XY = path.PointAt(pos).XY;
        pos += Time.Delta * Rng.Range(minSpeed, maxSpeed) / PathPoints;
        if (pos < 1)
            return;
        // Keeps the overshoot: 1.03 becomes 0.03 of the next path, which starts where this one
        // ends.
        pos--;
        RecalcPath(path.PointAt(1).XY);
    }

    private void StartFly(Vector2 from)
    {
        fly.Activate(true);
        fly.SceneObject.SetParent(SceneObject);
        RecalcPath(from);
        (pos, IsFlying, IsInCart) = (0, true, false);
    }

    private void RecalcPath(Vector2 from)
    {
        var room = Rect.Between(new Vector2(ScreenMargin), AspectRatioManager.Instance!.GetExtentResolution());
        // The start is not clamped to the room, so the fly can come in from x = -200. The points
        // after it are clamped.
        List<Vector3> points = [from.WithZ(0)];
        while (points.Count < PathPoints)
            points.Add(room.Clamp(RandomPoints.RandomPointInBox(points[^1], new Vector3(2 * maxSegLength)).XY).WithZ(0));
        path = new Curve(points);
    }

    private void OnCartTouched(VSimonCart cart)
    {
        // A touch during the landing comes through here too, and MoveToCart drops it because
        // IsFlying is already false.
        if (!IsInCart)
        {
            MoveToCart(cart);
            return;
        }

        StartFly(cart.Position.XY);
        Buzz?.Resume();
    }

    private void MoveToCart(VSimonCart cart)
    {
        if (!IsFlying)
            return;
        IsFlying = false;
        var offset = cartOffset with { X = Rng.Pick([cartOffset.X, -cartOffset.X]) };
        // Each step goes from where the fly is now to where the cart is now, so a moving cart is
        // followed, and at share 1 the fly is exactly at the offset.
        TweenValueFromTo(new()
        {
            From = 0,
            To = 1,
            Time = LandingTime,
            EaseType = Ease.OutBounce,
            OnFloatUpdate = share => fly.SceneObject.XY = Vector2.Lerp(fly.SceneObject.XY, cart.Position.XY + offset, share),
            OnCompleted = () => Land(cart),
        });
    }

    private void Land(VSimonCart cart)
    {
        IsInCart = true;
        fly.SceneObject.SetParent(cart.SceneObject);
        Buzz?.Pause();
    }
}
