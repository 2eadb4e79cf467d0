namespace Welmora.Minigames.SpaceGarbage;

/// <summary>
/// A piece of junk or a special item. It floats until it is thrown into a goal, shocked by a laser or lost from view, and then
/// goes back to the pool.
/// </summary>
public sealed partial class SpaceGarbageSpawnItem : DraggableObject
{
    public const int AnyItem = -1;

    private const float FadeOutTime = 1;
    private const float AudibleHitSpeed = 300;
    private const float MobileEnlargement = 0.1f;

    /// <summary>What the item is. Set before it is activated; <see cref="AnyItem"/> leaves the choice to the rules.</summary>
    public int itemIndex = AnyItem;

    public SpawnLayer spawnLayer;
    public SpaceGarbageSpawners? spawnerParent;

    /// <summary>The bounds of the spin, in degrees a second.</summary>
    public float minRotationVelocity = 0.1f, maxRotationVelocity = 0.3f;

    public required SpriteRenderer sprite;
    public required RigidBody rb;
    public required BoxCollider myCollider;

    /// <summary>The touch area, which is more generous than the shape that lasers and walls feel.</summary>
    public required Collider grip;

    private int pauses;
    private (Vector2 Velocity, float Spin, bool IsKinematic) motionOnGamePause;

    /// <summary>Raised when the player presses a special item.</summary>
    public static event Action<SpaceGarbageSpawnItem>? ItemTouched;

    /// <summary>Raised once, when the item leaves play. Whoever is still animating it must let go, for it will be issued again.</summary>
    public event Action? Removed;

    /// <summary>While false the item ignores touches and contacts.</summary>
    public bool ItemEnable
    {
        get;
        set => myCollider.Enabled = grip.Enabled = field = value;
    } = true;

    public bool IsPaused => pauses > 0;

    public override float Alpha { get => sprite.Alpha; set => sprite.Alpha = value; }

    private static SpaceGarbageManager Manager => SpaceGarbageManager.Instance;
    private static SoundManagerSpaceGarbage Sounds => SoundManagerSpaceGarbage.InstanceSound;

    public bool IsSpecialItem() => Manager.FindSpecialItem(itemIndex) is not null;

    public void SetFixedVelocity()
    {
        rb.Velocity = spawnerParent!.LaunchVelocity;
        rb.AngularVelocity = RandomSpin() * Manager.modifierVelocity;
    }

    public void SetFixedScale(float scaleFactor) => LocalScale = new Vector3(scaleFactor);

    public void StopItem() => (rb.Velocity, rb.AngularVelocity) = (Vector2.Zero, 0);

    /// <summary>Freezes the item. Pauses are counted, so that the game's pause may fall within the guided play's.</summary>
    public void PauseItem()
    {
        if (pauses++ > 0)
            return;
        motionOnGamePause = (rb.Velocity, rb.AngularVelocity, rb.IsKinematic);
        rb.IsKinematic = true;
        StopItem();
    }

    public void ResumeItem()
    {
        if (!IsPaused || --pauses > 0 || !ItemEnable)
            return;
        (rb.Velocity, rb.AngularVelocity, rb.IsKinematic) = motionOnGamePause;
    }

    /// <summary>Takes the item out of the player's hand and out of the rules' sight.</summary>
    public void Withdraw()
    {
        ItemEnable = false;
        ForceEndDragItem();
    }

    public void SmoothDisableItem()
    {
        Withdraw();
        FadeFromTo(1, 0, FadeOutTime, DestroyMyAss);
    }

    public void Electrocute(GoalPosition position, float posX)
    {
        Withdraw();
        StopItem();
        Manager.PlayOnce(Sounds.ItemElectrocute);
        var shock = Manager.laserShockPrefab.Instantiate<SpaceGarbageLaserShock>(Manager.SceneObject);
        (shock.X, shock.Y, shock.Z) = (posX, Y, Z - SpaceGarbageLaserShock.Nearness);
        shock.PlayAnimation(this, position);
    }

    /// <summary>Gives the item back to the pool.</summary>
    public override void DestroyMyAss()
    {
        StopAllTweens();
        Activate(false);
    }

    protected override void OnCreated()
    {
        pastPositions = new PositionQueue(RememberedPositions);
        myCollider.Collided += OnCollided;
        Require<ViewWatcher>().Left += DestroyMyAss;
        Require<PressGesture>().Pressed += OnPressed;
        Require<ReleaseGesture>().Released += OnReleased;
    }

    protected override void OnActivated()
    {
        (pauses, rb.IsKinematic, sprite.Material, ItemEnable) = (0, false, null, true);
        if (itemIndex == AnyItem)
            itemIndex = Manager.GetPreferedItemToShow(spawnLayer);
        SetItemSprite();
        FixItemSizeForMobileResolution();
    }

    // A bomb takes an item out of the very hand that holds it.
    protected override void OnDeactivated()
    {
        holder = Holder.Nobody;
        Manager.UpdateItemsCount(-1, itemIndex, spawnLayer);
        (var removed, Removed) = (Removed, null);
        removed.Fire();
    }

    private void SetItemSprite()
    {
        if (Manager.GetSpriteName(itemIndex) is { } name)
            sprite.SetSprite(name);
        sprite.Color = Color.White;
        Manager.UpdateItemsCount(+1, itemIndex, spawnLayer);
    }

    private void FixItemSizeForMobileResolution()
    {
        if (spawnLayer != SpawnLayer.Front && AspectRatioManager.Instance!.IsMobileAspectRatio())
            LocalScale += new Vector3(MobileEnlargement, MobileEnlargement, 0);
    }

    private float RandomSpin() => Rng.Range(minRotationVelocity, maxRotationVelocity);

    private void OnCollided(Contact contact)
    {
        if (contact.Other.SceneObject.Layer == PhysicsLayers.Walls && contact.Speed > AudibleHitSpeed)
            PlayOnce(Sounds.ItemColliderHit);
    }
}
