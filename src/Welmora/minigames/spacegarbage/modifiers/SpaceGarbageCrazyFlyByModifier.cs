namespace Welmora.Minigames.SpaceGarbage;

/// <summary>
/// The crazy rocket: it races about, fogging the view with its gas, until it is caught. Then it can be thrown like any junk,
/// and a while after it has gone another sets off.
/// </summary>
public sealed class SpaceGarbageCrazyFlyByModifier() : SpaceGarbageSpecialItemModifier(SpecialItemType.CrazyRocket)
{
    private const float timeDelayToLaunchNextRocket = 10;
    private const float TumbleDegrees = 5;

    public required CrazyFlyBy crazyFlyBy;
    public required CrazyFlyByExhaust exhaust;

    /// <summary>An inactive original on the flyer, copied for every rocket.</summary>
    public required SpaceGarbageSpawnItem crazyRocketSprite;

    /// <summary>The rocket that is in play.</summary>
    public SpaceGarbageSpawnItem? Rocket { get; private set; }

    public override void Play()
    {
        base.Play();
        StartCrazyFlyBy();
    }

    protected override void OnUpdate()
    {
        if (Rocket is not { } rocket || RuntimeControl.IsPause)
            return;
        exhaust.CheckMustLaunchTrail(rocket.SceneObject.Child("Gas"));
        CheckMustRotateItself(rocket);
    }

    // The ordinary rockets among the junk have the same number, and catching any of them ends the ride.
    protected override void ItemTouched(SpaceGarbageSpawnItem item)
    {
        if (!crazyFlyBy.IsFlying)
            return;
        ReduceItemInScreen();
        crazyFlyBy.IsFlying = false;
        Rocket?.rb.IsKinematic = false;
    }

    private void StartCrazyFlyBy()
    {
        crazyFlyBy.TakeOff();
        var rocket = Rocket = crazyRocketSprite.SceneObject.Clone(crazyFlyBy.SceneObject).Require<SpaceGarbageSpawnItem>();
        rocket.itemIndex = ItemIndex;
        rocket.Activate(true);
        rocket.rb.IsKinematic = true;
        rocket.Removed += OnRocketRemoved;
    }

    private void CheckMustRotateItself(SpaceGarbageSpawnItem rocket)
    {
        if (!crazyFlyBy.IsFlying)
            rocket.SceneObject.LocalAngle += TumbleDegrees;
    }

    private void OnRocketRemoved()
    {
        Rocket?.SceneObject.Destroy();
        (Rocket, crazyFlyBy.IsFlying) = (null, false);
        ExecuteDelayed(timeDelayToLaunchNextRocket, StartCrazyFlyBy);
    }
}
