namespace Kestrun;

/// <summary>
/// Lets physics move its object, in design units, degrees and seconds. The object's first collider that is not a trigger is its shape.
/// Code may still move, turn or scale the object at any time; the body goes on from there.
/// </summary>
public sealed class RigidBody : Component
{
    public static readonly Vector2 Gravity = new(0, -981);

    private Vector2 velocity;
    private Vector2 acceleration;
    private float angularAcceleration;

    /// <summary>A kinematic body feels no forces and no contacts, but still sets off triggers. Becoming one stops it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value && !field)
                (Velocity, AngularVelocity) = (Vector2.Zero, 0);
            field = value;
        }
    }

    /// <summary>While false the body and its colliders are out of the simulation, and keep their motion for later.</summary>
    public bool IsSimulated { get => Enabled; set => Enabled = value; }

    public Vector2 Velocity
    {
        get => velocity;
        set
        {
            velocity = value;
            if (value == Vector2.Zero)
                PhysicsWorld.Settle(this);
        }
    }

    public float AngularVelocity { get; set; }
    public float Mass { get; set; } = 1;
    public float GravityScale { get; set; } = 1;

    /// <summary>How quickly it slows by itself: at 1, to about a third in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; }
    public Constraints Constraints { get; set; }

    /// <summary>Pushes it throughout the next physics step.</summary>
    public void AddForce(Vector2 force) => AddAcceleration(force / Mass);

    public void AddAcceleration(Vector2 push) => acceleration += push;

    /// <summary>Spins it up throughout the next physics step, by degrees a second each second, whatever its mass.</summary>
    public void AddTorque(float degrees) => angularAcceleration += degrees;

    public void AddImpulse(Vector2 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    /// <summary>Throws it away from a blast that fades to nothing at its radius.</summary>
    /// <param name="lift">Aims the blast as if it came from that far below.</param>
    public void AddExplosionImpulse(float power, Vector2 center, float radius, float lift = 0)
    {
        var nearest = GetComponent<Collider>()?.ClosestPoint(center) ?? SceneObject.XY;
        var strength = power * Maths.InverseLerp(radius, 0, Vector2.Distance(nearest, center));
        AddImpulse((SceneObject.XY - center + new Vector2(0, lift)).Normalized() * strength);
    }

    /// <summary>Turns the forces gathered since the last step into motion.</summary>
    internal (Vector2 Velocity, float AngularVelocity) MotionFor(float step)
    {
        if (!IsKinematic)
        {
            velocity = (velocity + (acceleration + Gravity * GravityScale) * step) / (1 + Drag * step);
            AngularVelocity = (AngularVelocity + angularAcceleration * step) / (1 + AngularDrag * step);
        }

        ClearForces();
        return (velocity * FreeAxes, Constraints.HasFlag(Constraints.Rotation) ? 0 : AngularVelocity);
    }

    internal void TakeMotion(Vector2 linear, float angular) => (velocity, AngularVelocity) = (linear, angular);

    /// <summary>1 along each axis that it may move on, and 0 along the others.</summary>
    internal Vector2 FreeAxes => new(Constraints.HasFlag(Constraints.X) ? 0 : 1, Constraints.HasFlag(Constraints.Y) ? 0 : 1);

    protected override void OnActivated()
    {
        ClearForces();
        PhysicsWorld.Add(this);
    }

    protected override void OnDeactivated() => PhysicsWorld.Remove(this);

    private void ClearForces() => (acceleration, angularAcceleration) = (Vector2.Zero, 0);
}
