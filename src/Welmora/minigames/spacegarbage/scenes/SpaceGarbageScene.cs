/*
 * Builds the node tree of the space junk game and registers it, with its test panel, in the
 * catalog. Controller creates the sky, window edges, dashboard, junk spawns, two goals and help
 * nodes, and catches the ones needed later in out variables. These references are then wired into
 * SpaceGarbageManager and SpaceGarbageChanquest, so the sequence of children matters: a node must
 * be built before another uses it. Positions and depths come from StationLayout.
 */
using static Welmora.Minigames.SpaceGarbage.StationLayout;

namespace Welmora.Minigames.SpaceGarbage;

/// <summary>SpaceGarbage's scene: the great window of a space station, with a recycling chute at either side.</summary>
public sealed class SpaceGarbageScene : ISceneModule
{
    private const int PooledItems = 110;

    /// <summary>
    /// Hands over a method and a lambda, not built objects, so registering creates neither the
    /// scene nor the panel here.
    /// </summary>
    public void Register(Catalog catalog) =>
        catalog.AddMinigame(ChanquestIdValue.SpaceGarbage, Controller, () => new SpaceGarbageDebugOptionCanvas());

    /// <summary>
    /// Arguments run from top to bottom, so hand, spawns, left and right are set by the time
    /// GuidedPlay takes them; moving that call up would not compile. The pooler and the manager
    /// both sit on the "Manager" node, and the pooler is added first because the manager's
    /// initialiser needs it.
    /// </summary>
    private static SceneObject Controller() =>
        Node(nameof(SpaceGarbageChanquest)).WithChildren(
                Node("Sounds").With(new SoundManagerSpaceGarbage()),
                Node("Manager").As(out var rules),
                Sprite("Sky", "SpaceGarbage/sky", at: ScreenMiddle.WithZ(SkyZ)),
                WindowEdge("TopEdge", View.Top, outwards: 1),
                WindowEdge("BottomEdge", View.Y, outwards: -1),
                Sprite("BottomScreenPanel", "SpaceGarbage/dashboard", at: (1650, View.Y, FrameZ - 0.2f)).As(out var dashboard),
                Node("SceneHolder").WithChildren(JunkNodes.Spawns().As(out var spawns)),
                GoalNodes.Goal(GoalPosition.Left).Having<SpaceGarbageGoal>(out var left),
                GoalNodes.Goal(GoalPosition.Right).Having<SpaceGarbageGoal>(out var right),
                SpaceGarbageGuideNodes.Demonstrations().Having<SpaceGarbageHandHelp>(out var hand),
                SpaceGarbageGuideNodes.GuidedPlay(hand, spawns, [left.SceneObject, right.SceneObject])
                    .Having<SpaceGarbageIntrusiveHelp>(out var guide))
            .With(new SpaceGarbageChanquest
            {
                intrusiveHelp = guide,
                manager = rules.Add(new SpaceGarbageManager
                {
                    leftGoal = left,
                    rightGoal = right,
                    spawns = spawns,
                    bottomScreenPanel = dashboard,
                    laserShockPrefab = new Template("LaserShock", GoalNodes.Shock),
                    spawnItemPooler = rules.Add(new ObjectPooler
                    {
                        pooledObject = new Template("Item", () => JunkNodes.Item()),
                        pooledAmount = PooledItems,
                        parentToInstantiate = rules,
                    }),
                }),
            });

    // An item that is dragged out past the girder is let go.
    private static SceneObject WindowEdge(string name, float y, int outwards) =>
        TiledSprite(name, "SpaceGarbage/girder", width: 2880, at: (ScreenMiddle.X, y, FrameZ)).WithChildren(
            Node("HandCollider", at: (0, outwards * 110)).OnLayer(PhysicsLayers.Sensors)
                .With(new BoxTrigger(View.Width, 60), new SG_HandCollider()));
}
