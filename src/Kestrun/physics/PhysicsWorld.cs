namespace Kestrun;

/// <summary>Steps the active bodies, walls and triggers. While there is no body it does nothing.</summary>
internal static class PhysicsWorld
{
    private static readonly List<RigidBody> Bodies = [];
    private static readonly List<Collider> Scenery = [];
    private static readonly TriggerTracker Triggers = new();
    private static Solver? solver;

    public static void Add(RigidBody body) => Bodies.Add(body);

    public static void Add(Collider wallOrTrigger) => Scenery.Add(wallOrTrigger);

    public static void Remove(RigidBody body)
    {
        Bodies.Remove(body);
        Triggers.Forget(body);
        solver?.Remove(body);
    }

    public static void Remove(Collider wallOrTrigger)
    {
        Scenery.Remove(wallOrTrigger);
        solver?.Remove(wallOrTrigger);
    }

    /// <summary>Makes the place where a body is shown its true place, so that one that is stopped moves no further.</summary>
    public static void Settle(RigidBody body) => solver?.Settle(body);

    public static void Step(float step)
    {
        if (Bodies.Count > 0)
            (solver ??= new Solver()).Step(step, Bodies, Scenery);
        else
            solver = null;
        Triggers.Step(Bodies, Scenery);
    }

    /// <summary>Shows the bodies part of the way through their last step, since steps and frames come at different rates.</summary>
    public static void Interpolate(float share) => solver?.Interpolate(share);

    public static void Reset()
    {
        solver = null;
        Triggers.Clear();
    }
}
