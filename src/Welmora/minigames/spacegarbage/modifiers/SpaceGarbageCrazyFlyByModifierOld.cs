namespace Welmora.Minigames.SpaceGarbage;

/// <summary>A flyer that cannot be caught, and starts by itself: for trying out flights in a scene of their own.</summary>
public sealed class SpaceGarbageCrazyFlyByModifierOld : ChanquestModifierBase
{
    private const float StartDelay = 1;

    public required CrazyFlyBy crazyFlyBy;
    public required CrazyFlyByExhaust exhaust;

    public override void Play()
    {
        base.Play();
        crazyFlyBy.TakeOff();
    }

    protected override void OnCreated()
    {
        crazyFlyBy.Activate(false);
        crazyFlyBy.GetComponentsInChildren<Collider>(includeInactive: true).ForEach(collider => collider.RemoveFromObject());
        ExecuteDelayed(StartDelay, () =>
        {
            LoadManager.Current.blastDoor.Open();
            Play();
        });
    }

    protected override void OnUpdate()
    {
        if (crazyFlyBy.IsFlying)
            exhaust.CheckMustLaunchTrail(crazyFlyBy.SceneObject);
    }
}
