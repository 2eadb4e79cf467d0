namespace Welmora.Minigames.ThereIsOrNot;

/// <summary>Throws the bodies around a point outwards, and tells the items among them.</summary>
public sealed class SimulateExplotionForce : Component
{
    public float power = 10;
    public float radius = 5;
    public float upforce = 1;

    public void Detonate() => Detonate(SceneObject.Position);

    public void Detonate(Vector3 position)
    {
        foreach (var body in Colliders.OverlapCircle(position.XY, radius).Select(hit => hit.GetComponent<RigidBody>()).OfType<RigidBody>())
        {
            body.AddExplosionImpulse(power, position.XY, radius, upforce);
            body.GetComponent<ThereIsOrNotItem>()?.AppliedExplosionForce();
        }
    }
}
