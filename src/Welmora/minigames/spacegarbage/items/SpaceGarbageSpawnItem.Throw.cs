namespace Welmora.Minigames.SpaceGarbage;

// Grabbing, dragging and throwing. The throw carries on the way that the item went in its last fifth of a second.
public sealed partial class SpaceGarbageSpawnItem
{
    private const float factorInterpolationDragItem = 0.75f;
    private const float speedThrowModifier = 40;
    private const float LongestDragStep = 80;
    private const float AudibleThrowSpeed = 400;
    private const int RememberedPositions = 10;

    /// <summary>In front of all floating junk, and behind the goals.</summary>
    private const float HeldZ = -11.5f;

    /// <summary>The limit of a throw along each axis.</summary>
    public float maxThrowVelocity = 2000;

    private PositionQueue pastPositions = null!;
    private Holder holder;

    private enum Holder { Nobody, Player, GuideHand }

    public bool IsDragging => holder != Holder.Nobody;

    private float MinimumExtent => Math.Min(myCollider.Size.X, myCollider.Size.Y) / 1.5f;

    public void InitDragItem()
    {
        PickUp(Holder.Player, Manager.SceneObject);
        Z = HeldZ;
        targetPosition = Position;
    }

    /// <summary>Lets the guided play's hand carry the item, until something makes it let go.</summary>
    public void CarryWith(HandHelp hand) => PickUp(Holder.GuideHand, hand.SceneObject);

    /// <summary>Lets go of the item, if it is held, with the speed that it has.</summary>
    public void EndDragItem()
    {
        if (!IsDragging)
            return;
        holder = Holder.Nobody;
        SceneObject.SetParent(Manager.SceneObject);
        ThrowItem();
    }

    /// <summary>As <see cref="EndDragItem"/>, while the finger is still down.</summary>
    public void ForceEndDragItem()
    {
        TransformGesture.Cancel();
        EndDragItem();
    }

    protected override void OnFixedUpdate()
    {
        if (IsDragging && !IsPaused)
            pastPositions.Enqueue(Position);
    }

    protected override void OnUpdate()
    {
        if (holder == Holder.Player && !IsPaused && HasPositionChanged())
            UpdateItemDelayPosition();
    }

    protected override void DragHandleStateChanged(DragGesture gesture)
    {
        if (Manager.EnableInteraction && !IsPaused && gesture.State is GestureState.Began or GestureState.Changed)
            targetPosition += gesture.DeltaPosition;
    }

    private void OnPressed()
    {
        if (!Manager.EnableInteraction || IsPaused)
            return;
        InitDragItem();
        if (IsSpecialItem())
            ItemTouched.Fire(this);
    }

    // A quick flick makes much of its way in the frame of the release. An item let go during a pause stays where it is.
    private void OnReleased()
    {
        if (IsPaused)
            pastPositions.Clear();
        else if (holder == Holder.Player)
            UpdateItemDelayPosition();
        EndDragItem();
    }

    private void PickUp(Holder by, SceneObject parent)
    {
        Manager.PlayOnce(Sounds.ItemPressOn);
        Manager.PlayOnce(Sounds.GetItemAudio(itemIndex));
        holder = by;
        pastPositions.Clear();
        SceneObject.SetParent(parent);
        StopItem();
    }

    private void UpdateItemDelayPosition()
    {
        var wanted = Vector3.Lerp(Position, targetPosition, factorInterpolationDragItem);
        SceneObject.XY = Maths.MoveTowards(Position, wanted with { Z = Z }, LongestDragStep).XY;
        (previousX, previousY) = (X, Y);

        var ahead = targetPosition.XY - Position.XY;
        if (Colliders.Raycast(Position.XY, ahead, ahead.Length() + MinimumExtent, Layers.Of(PhysicsLayers.Walls)) is not null)
            ForceEndDragItem();
    }

    private void ThrowItem()
    {
        pastPositions.Enqueue(Position);
        var limit = new Vector2(maxThrowVelocity);
        rb.Velocity = Vector2.Clamp(pastPositions.Average().XY * speedThrowModifier, -limit, limit) * Manager.modifierVelocityThrow;
        rb.AngularVelocity = (Rng.Range(0, 2) == 0 ? 1 : -1) * RandomSpin() * Manager.modifierVelocityThrow;
        if (rb.Velocity.Length() > AudibleThrowSpeed)
            Manager.PlayOnce(Sounds.ItemPressOff);
    }
}
