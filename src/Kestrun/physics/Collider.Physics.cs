namespace Kestrun;

// A collider's part in physics. It has none unless it is a trigger, a wall or on an object with a body, so touch areas stop nothing.
public abstract partial class Collider
{
    /// <summary>Raised on both colliders in the step in which a trigger and another begin to overlap. One must have a body.</summary>
    public event Action<Collider>? TriggerEntered;

    /// <summary>Raised in every later step of the overlap.</summary>
    public event Action<Collider>? TriggerStayed;

    /// <summary>Raised when the overlap ends, also when that is because the other was switched off or destroyed.</summary>
    public event Action<Collider>? TriggerExited;

    /// <summary>Raised on both colliders when a body strikes a wall or another body.</summary>
    public event Action<Contact>? Collided;

    public bool IsTrigger { get; init; }

    /// <summary>Whether it stops bodies although its object has none.</summary>
    public bool IsWall { get; init; }

    /// <summary>The layers whose colliders it meets. Two meet only if each allows the other's layer.</summary>
    public Layers CollidesWith { get; set; } = Layers.All;

    /// <summary>The share of its speed that a body keeps in a bounce; of two colliders the greater counts.</summary>
    public float Bounciness { get; set; }

    public float Friction { get; set; } = 0.4f;

    /// <summary>Counts its activations, so that a pooled object's new life is not taken for its last.</summary>
    internal int Life { get; private set; }

    internal void NotifyOverlap(Collider other, bool isNew) => Log.Guard(isNew ? TriggerEntered : TriggerStayed, other);

    internal void NotifyExit(Collider other) => Log.Guard(TriggerExited, other);

    internal void NotifyContact(Contact contact) => Log.Guard(Collided, contact);

    protected override void OnActivated()
    {
        Life++;
        if (IsTrigger || IsWall)
            PhysicsWorld.Add(this);
    }

    protected override void OnDeactivated()
    {
        if (IsTrigger || IsWall)
            PhysicsWorld.Remove(this);
    }
}
