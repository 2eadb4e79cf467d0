using static Welmora.Minigames.SpaceGarbage.StationLayout;

namespace Welmora.Minigames.SpaceGarbage;

/// <summary>The floating item, and the spawners above and below the view that keep it full of them.</summary>
public static class JunkNodes
{
    public const float FrontScale = 1.08f;

    private const float BodySize = 104, GripRadius = 78;
    private const float OutOfView = 100;
    private const int SpawnersPerEdge = 7;

    private static readonly Layers Obstacles = Layers.Of(PhysicsLayers.Walls, PhysicsLayers.Sensors);

    // About 28, 22 and 13 of these are afloat at a time on a wide screen.
    private static readonly (float Scale, float Speed, float Delay)[] DepthLayers =
        [(0.54f, 55, 12), (0.78f, 72, 11.5f), (FrontScale, 88, 15.5f)];

    /// <summary>An item, inactive until it is launched.</summary>
    public static SceneObject Item(string name = "Item", string sprite = "1", Place at = default) =>
        Sprite(name, $"SpaceJunk/{sprite}", at).Inactive().OnLayer(PhysicsLayers.Items).Having<SpriteRenderer>(out var picture)
            .WithChildren(Node("Grip").With(new CircleCollider(GripRadius), out var grip))
            .With(new BoxCollider(BodySize, BodySize) { TakesTouches = false, CollidesWith = Obstacles }, out var shape)
            .With(new RigidBody { GravityScale = 0 }, out var body)
            .With(new PressGesture(), new ReleaseGesture(), new DragGesture { Threshold = 0 }, new ViewWatcher())
            .With(new SpaceGarbageSpawnItem
            {
                sprite = picture, rb = body, myCollider = shape, grip = grip, minRotationVelocity = 10, maxRotationVelocity = 45,
            });

    public static SceneObject Spawns()
    {
        var chance = new Random(8);
        return Node("Spawns")
            .WithChildren(DepthLayers.SelectMany(layer => Spawners(layer, chance)))
            .WithChildren(Spawner(0.5f, 0.5f, fromTop: false, new()
            {
                specialModifierHelpSpawner = true, spawnerActive = false, scaleFactor = 1.2f, fireVelocity = 130,
            }));
    }

    // Both ends of every path lie within the lanes, so nothing drifts into a goal; and no path leans much, so the edges stay as full
    // as the middle.
    private static IEnumerable<SceneObject> Spawners((float Scale, float Speed, float Delay) layer, Random chance)
    {
        const int count = 2 * SpawnersPerEdge;
        var turns = Enumerable.Range(0, count).ToArray();
        chance.Shuffle(turns);
        return turns.Select((turn, lane) =>
        {
            var from = lane / (count - 1f);
            return Spawner(from, Math.Clamp(from + (chance.NextSingle() - 0.5f) * 0.3f, 0, 1), fromTop: lane % 2 == 0, new()
            {
                scaleFactor = layer.Scale,
                fireVelocity = layer.Speed * (0.85f + 0.3f * chance.NextSingle()),
                fireDelay = layer.Delay,
                nextFire = layer.Delay * (turn + 0.5f) / count,
            });
        });
    }

    private static SceneObject Spawner(float from, float to, bool fromTop, SpaceGarbageSpawners spawner)
    {
        var lanes = Lanes(spawner.scaleFactor);
        var (low, high) = (lanes.Y - OutOfView, lanes.Top + OutOfView);
        var start = new Vector2(lanes.X + from * lanes.Width, fromTop ? high : low);
        var end = new Vector2(lanes.X + to * lanes.Width, fromTop ? low : high);
        return Node("Spawner", start).Rotated((end - start).Heading - 90).With(spawner);
    }
}
