/*
 * Walls in the screen's area, stands triggers across it and fills it with moving bodies, then
 * plays 900 frames through the meter and averages the update time of the last 600. Everything is
 * spawned before the first frame, so the load is whole throughout; drawing takes place but is not
 * counted.
 */
namespace Driver;

/// <summary>What physics costs: a crowd of bodies that bounce off each other in a box with triggers in it.</summary>
public sealed class PhysicsLoad : IBenchmark
{
    private const int Columns = 15;
    private const int Rows = 6;
    private const int TriggerCount = 4;
    private const float BodySize = 70;
    private const float Speed = 300;
    private const float WallThickness = 100;
    private const int WarmUpFrames = 300;
    private const int MeasuredFrames = 600;

    public string Name => "physics";

    public IEnumerable<Figure> Measure(Session session, Meter meter)
    {
        var size = Screen.DesignSize;
        foreach (var side in (float[])[0, 1])
        {
            Node("Floor", at: (size.X / 2, side * size.Y)).With(new BoxWall(size.X, WallThickness)).Spawn();
            Node("Side", at: (side * size.X, size.Y / 2)).With(new BoxWall(WallThickness, size.Y)).Spawn();
        }

        for (var trigger = 1; trigger <= TriggerCount; trigger++)
            Node("Trigger", at: (trigger * size.X / (TriggerCount + 1), size.Y / 2)).With(new BoxTrigger(BodySize, size.Y)).Spawn();
        // Counting from 1 over one more than the number keeps starts off the edges: index 16 lands
        // at 2/16 of the width and 2/7 of the height.
        for (var index = 0; index < Columns * Rows; index++)
            Body(size * new Vector2(index % Columns + 1, index / Columns + 1) / new Vector2(Columns + 1, Rows + 1)).Spawn();

        var frames = meter.GameFrames(WarmUpFrames + MeasuredFrames)[WarmUpFrames..];
        return [new($"mean update, {Columns * Rows} bodies", frames.Average(frame => frame.Update), "ms", Limit: 1)];
    }

    /// <summary>
    /// Full bounce without friction or gravity keeps the crowd moving, so late frames cost about
    /// what early ones do.
    /// </summary>
    private static SceneObject Body(Vector2 at) =>
        SlicedSprite("Body", "Kit/rounded", BodySize, BodySize, at).With(
            new BoxCollider(BodySize, BodySize) { Bounciness = 1, Friction = 0 },
            new RigidBody { GravityScale = 0, Velocity = Maths.Direction(Rng.Range(0f, 360f)) * Speed });
}
