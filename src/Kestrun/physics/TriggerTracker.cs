/*
 * Compares triggers with other colliders at each step and turns the change since the step before
 * into notices of overlap and exit. Gather lists the colliders with their bodies' travel,
 * FindOverlaps fills current from that list, and Report sets current against previous. The two
 * lists trade places as a step begins.
 */
namespace Kestrun;

/// <summary>
/// Finds what overlaps each trigger and tells both sides. The physics library's own sensors would miss kinematic bodies,
/// and whatever is fast enough to jump a trigger in one step.
/// </summary>
internal sealed class TriggerTracker
{
    /// <summary>A body that goes further than this in one step was put there, and did not pass through what lies between.</summary>
    private const float LongestSweep = 250;

    private readonly List<Entry> entries = [];
    private readonly Dictionary<RigidBody, Vector2> lastPositions = [];
    private List<Overlap> current = [];
    private List<Overlap> previous = [];
    private readonly HashSet<Overlap> continuing = [];

    public void Forget(RigidBody body) => lastPositions.Remove(body);

    /// <summary>
    /// The next step then has nothing to compare with: it tells no exits, and what overlaps counts
    /// as new.
    /// </summary>
    public void Clear() => current.Clear();

    public void Step(List<RigidBody> bodies, List<Collider> scenery)
    {
        // With no bodies left, a pass still runs while current holds overlaps, so that their exits
        // are told.
        if (bodies.Count == 0 && current.Count == 0)
            return;
        (previous, current) = (current, previous);
        current.Clear();
        Gather(bodies, scenery);
        FindOverlaps();
        Report();
    }

    private void Gather(List<RigidBody> bodies, List<Collider> scenery)
    {
        entries.Clear();
        foreach (var collider in scenery)
        {
            if (collider.GetComponent<RigidBody>() is null)
                entries.Add(new Entry(collider, Vector2.Zero, HasBody: false));
        }

        foreach (var body in bodies)
        {
            var (position, components) = (body.SceneObject.XY, body.SceneObject.Components);
            var travel = position - lastPositions.GetValueOrDefault(body, position);
            lastPositions[body] = position;
            for (var index = 0; index < components.Count; index++)
            {
                // A travel of 300 becomes zero, and only the place reached is tested; 250 is still
                // swept.
                if (components[index] is Collider { IsActive: true } collider)
                    entries.Add(new Entry(collider, travel.Length() <= LongestSweep ? travel : Vector2.Zero, HasBody: true));
            }
        }
    }

    private void FindOverlaps()
    {
        for (var first = 0; first < entries.Count; first++)
        {
            var trigger = entries[first];
            if (!trigger.Collider.IsTrigger)
                continue;
            for (var second = 0; second < entries.Count; second++)
            {
                var other = entries[second];
                // Two triggers meet once, from the earlier entry: 0 finds 2, but 2 skips 0. This
                // also keeps a trigger from meeting itself.
                var isCounted = other.Collider.IsTrigger && second <= first;
                if (!isCounted && Meet(trigger, other))
                    current.Add(new Overlap(trigger.Collider, other.Collider, trigger.Collider.Life, other.Collider.Life));
            }
        }
    }

    private static bool Meet(in Entry trigger, in Entry other)
    {
        var (a, b) = (trigger.Collider, other.Collider);
        return (trigger.HasBody || other.HasBody) && trigger.Bounds.Overlaps(other.Bounds) && a.SceneObject != b.SceneObject
            && a.CollidesWith.Contains(b.SceneObject.Layer) && b.CollidesWith.Contains(a.SceneObject.Layer)
            && (a.Overlaps(b) || Crossed(a, b.WorldCenter, other.Travel - trigger.Travel));
    }

    /// <summary>
    /// Traces only the other's centre, relative to the trigger where it now stands: if the other
    /// went 30 and the trigger 10 the same way, the ray starts 20 behind the centre and a hit
    /// within 20 counts.
    /// </summary>
    private static bool Crossed(Collider trigger, Vector2 end, Vector2 travel) =>
        travel != Vector2.Zero && !Outline.Of(trigger).IsEmpty && trigger.Cast(end - travel, travel.Normalized()) <= travel.Length();

    // A handler may switch a collider off, and then it hears of no further overlap.
    private void Report()
    {
        continuing.Clear();
        foreach (var overlap in previous)
            continuing.Add(overlap);
        foreach (var overlap in current)
        {
            // Removal leaves in continuing only what has ended. It must precede the activity
            // check, or a pair skipped there would be taken for ended while it is still in
            // current.
            var isNew = !continuing.Remove(overlap);
            if (!overlap.Trigger.IsActive || !overlap.Other.IsActive)
                continue;
            overlap.Trigger.NotifyOverlap(overlap.Other, isNew);
            overlap.Other.NotifyOverlap(overlap.Trigger, isNew);
        }

        foreach (var (trigger, other, triggerLife, otherLife) in continuing)
        {
            if (trigger.IsActive && trigger.Life == triggerLife)
                trigger.NotifyExit(other);
            if (other.IsActive && other.Life == otherLife)
                other.NotifyExit(trigger);
        }
    }

    private readonly record struct Entry(Collider Collider, Vector2 Travel, bool HasBody)
    {
        /// <summary>
        /// Grown by the travel, so that the bounds test in Meet does not drop a pair that passed
        /// each other within the step.
        /// </summary>
        public Rect Bounds { get; } = Collider.Bounds.Inflate(Travel.Length());
    }

    /// <summary>
    /// The lives take part in equality, so a pair counts as new once either collider's Life has
    /// changed.
    /// </summary>
    private readonly record struct Overlap(Collider Trigger, Collider Other, int TriggerLife, int OtherLife);
}
