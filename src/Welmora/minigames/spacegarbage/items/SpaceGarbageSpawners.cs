namespace Welmora.Minigames.SpaceGarbage;

/// <summary>A point outside the view that launches items of one size, at a steady pace, along its own up direction.</summary>
public sealed class SpaceGarbageSpawners : Component
{
    private const float backScaleLimit = 0.6f, middleScaleLimit = 1;
    private const float FastestHeadStart = 250;
    private const float HeadStartStep = 10;
    private const float DepthPerScale = -9;

    /// <summary>Whether it launches the special items that a player meets for the first time.</summary>
    public bool specialModifierHelpSpawner;

    public bool spawnerActive = true;
    public float fireDelay = 3;
    public float nextFire = 1;
    public float fireVelocity;
    public float scaleFactor = 0.6f;

    public Vector2 LaunchVelocity => SceneObject.TransformDirection(Vector3.UnitY).XY * fireVelocity * Manager.modifierVelocity;

    private static SpaceGarbageManager Manager => SpaceGarbageManager.Instance;

    public SpawnLayer CalculateLayer() => scaleFactor switch
    {
        <= backScaleLimit => SpawnLayer.Back,
        <= middleScaleLimit => SpawnLayer.Middle,
        _ => SpawnLayer.Front,
    };

    public float GetFireDelay() => Manager.modifierVelocity == 0 ? fireDelay : fireDelay / Manager.modifierVelocity;

    /// <summary>Launches an item, which chooses what it is unless it is told.</summary>
    /// <param name="randomPosition">Whether it starts some way along its path, as if it had been flying already.</param>
    public SpaceGarbageSpawnItem? SpawnItem(bool randomPosition = false, int forceItemIndex = SpaceGarbageSpawnItem.AnyItem)
    {
        if (Manager.spawnItemPooler.GetPooledObject<SpaceGarbageSpawnItem>() is not { } item)
            return null;
        item.SceneObject.SetParent(SceneObject, keepWorldPose: false);
        (item.itemIndex, item.spawnerParent, item.spawnLayer) = (forceItemIndex, this, CalculateLayer());
        item.Activate(true);
        item.SetFixedVelocity();
        item.SetFixedScale(scaleFactor);

        var headStart = randomPosition && fireVelocity < FastestHeadStart ? HeadStartStep * Rng.Range(1, 100) : 0;
        item.SceneObject.LocalAngle = 0;
        item.LocalPosition = new Vector3(0, headStart * Manager.modifierVelocity, scaleFactor * DepthPerScale - Rng.Range(0.001f, 1));
        return item;
    }

    public void SpawnItemAtRandomPosition() => SpawnItem(randomPosition: true);

    protected override void OnUpdate()
    {
        if (!Manager.SpawnActive || !spawnerActive)
            return;
        nextFire -= Time.Delta;
        if (nextFire > 0)
            return;
        nextFire = GetFireDelay();
        SpawnItem();
    }
}
