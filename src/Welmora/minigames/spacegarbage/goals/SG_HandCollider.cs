namespace Welmora.Minigames.SpaceGarbage;

/// <summary>A sensor that takes a dragged item out of the hand, and lets it fly on.</summary>
public sealed class SG_HandCollider : Component
{
    protected override void OnCreated() =>
        Require<Collider>().TriggerEntered += other => other.GetComponent<SpaceGarbageSpawnItem>()?.ForceEndDragItem();
}
