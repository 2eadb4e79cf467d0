namespace Kestrun;

/// <summary>Blows on the bodies that are in its object's trigger, for as long as it is enabled.</summary>
public sealed class WindArea : Component
{
    public float Force { get; set; }

    /// <summary>The way that it blows, in degrees from its object's x axis.</summary>
    public float Angle { get; set; }

    protected override void OnActivated() => Require<Collider>().TriggerStayed += Blow;

    protected override void OnDeactivated() => Require<Collider>().TriggerStayed -= Blow;

    private void Blow(Collider other) => other.GetComponent<RigidBody>()?.AddForce(Maths.Direction(SceneObject.Angle + Angle) * Force);
}
