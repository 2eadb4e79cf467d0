namespace Welmora.Minigames.SpaceGarbage;

/// <summary>The sensor inside a goal, which hands what arrives to the rules.</summary>
public sealed class SG_GoalCollider(GoalPosition goalPosition) : Component
{
    protected override void OnCreated() => Require<Collider>().TriggerEntered += other =>
    {
        if (other.GetComponent<SpaceGarbageSpawnItem>() is { } item)
            SpaceGarbageManager.Instance.CheckItemInGoal(item, goalPosition);
    };
}
