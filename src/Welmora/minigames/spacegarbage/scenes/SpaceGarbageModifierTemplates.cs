/*
 * Registers one template for each special item and goal modifier of SpaceGarbage. Register pairs
 * each modifier's id with a build function, and the catalog keys it by the name
 * ChanquestModifierInfo gives that id. Each builder makes a small tree of nodes, catches the parts
 * it needs through out variables, and sets them on the modifier component at the root. The parts
 * must therefore be built before the component that refers to them.
 */
using static Welmora.Minigames.Framework.ChanquestModifierIdValue;
using static Welmora.Minigames.SpaceGarbage.StationLayout;

namespace Welmora.Minigames.SpaceGarbage;

/// <summary>The templates of SpaceGarbage's special items and goal modifiers.</summary>
public sealed class SpaceGarbageModifierTemplates : ISceneModule
{
    /// <summary>
    /// The sprites are numbered from 1, so this must not exceed the number of crack pictures.
    /// </summary>
    private const int Cracks = 3;
    private const float RocketZ = -20, RocketScale = 1.25f;

    /// <summary>
    /// Shares of the rocket's lanes, not positions: (0.5, 0.3) is halfway across and three tenths
    /// of the way up. RocketPath scales them, so the loop follows the size of the lanes.
    /// </summary>
    private static readonly Vector2[] RocketLoop =
    [
        new(0.5f, 0.3f), new(0.75f, 0.55f), new(0.9f, 0.75f), new(0.72f, 0.86f), new(0.5f, 0.6f), new(0.28f, 0.36f), new(0.1f, 0.52f),
        new(0.16f, 0.8f), new(0.38f, 0.84f), new(0.62f, 0.6f), new(0.88f, 0.42f), new(0.8f, 0.22f), new(0.58f, 0.2f),
    ];

    public void Register(Catalog catalog)
    {
        (ChanquestModifierIdValue Id, Func<SceneObject> Build)[] templates =
        [
            (SpaceGarbageReduceGoal, () => Node("ReduceGoal").With(new ReduceGoalModifier())),
            (SpaceGarbageBounceLaser, () => Node("BounceLaser").With(new MoveLaserGoalModifier())),
            (SpaceGarbageClockExtraTime, Clock),
            (SpaceGarbageSlowDown, Penguin),
            (SpaceGarbageLaserBomb, () => Bomb(isGood: false)),
            (SpaceGarbageLaserGoodBomb, () => Bomb(isGood: true)),
            (SpaceGarbageBrokenGlass, BrokenGlass),
            (SpaceGarbageCrazyFlyBy, CrazyRocket),
        ];
        // The function itself is handed over uncalled. A modifier added to the table above needs
        // nothing else here.
        foreach (var (id, build) in templates)
            catalog.AddTemplate(ChanquestModifierInfo.GetModifierName(id), build);
    }

    /// <summary>
    /// The dial and the figure both start inactive, and the modifier holds a reference to each. The
    /// count of 2 is passed on when the base class's Play adds this kind to the manager's special
    /// items.
    /// </summary>
    private static SceneObject Clock() =>
        Node("Clock").WithChildren(
                ControlNodes.BonusClock("Clock").Inactive().Configure<SpriteRenderer>(dial => dial.Frame = "SpaceJunk/ClockBase")
                    .Having<ClockModifierHandsController>(out var clock),
                ControlNodes.ExtraTimeFigure("ExtraTime").Scaled(1.4f).Inactive().Having<ClockExtraTimeInfo>(out var figure))
            .With(new ClockModifier { clock = clock, clockExtraTimeInfo = figure, minSpecialItems = 2 });

    private static SceneObject Penguin()
    {
        var steps = AnimationClip.Numbered("SpaceJunk/PenguinDance", 4);
        // Repeats the four steps four times, which makes 16 frames. The event frame below is
        // counted back from the end, 16 - 3 = 13, so it moves along if the number of rounds
        // changes.
        SpriteFrame[] dance = [.. Enumerable.Repeat(steps, 4).SelectMany(round => round)];
        // Each panel is pivoted at its upper edge and so hangs down from its node. At the bottom
        // that is already out of view; the top set is turned by 180 degrees to reach upwards
        // instead.
        return Node("Penguin").WithChildren(Ice("Top", View.Top).Rotated(180).As(out var top), Ice("Bottom", View.Y).As(out var bottom))
            .With(new SpaceGarbagePenguinModifier
            {
                topIce = [.. top.GetComponentsInChildren<TzBagOTricks>()],
                bottomIce = [.. bottom.GetComponentsInChildren<TzBagOTricks>()],
                penguinAnimation = new AnimationClip("Dance", dance, 10) { EventFrames = [dance.Length - 3] },
                minSpecialItems = 2,
            });
    }

    // The panels wait just out of view, each with its highest crystal at the screen's edge.
    private static SceneObject Ice(string name, float y) =>
        Node(name, at: (ScreenMiddle.X, y, IceZ)).WithChildren(((string[])["IceBack", "IceMiddle", "IceFront"]).Select(panel =>
            TiledSprite(panel, $"SpaceGarbage/{panel}", width: 2700).Pivoted(0.5f, 1).Fading()));

    /// <summary>
    /// Serves both bombs. The kind chooses the wing, burst and body pictures by name, so each kind
    /// needs a full set of them, and also the tint and how many are kept afloat: one good bomb or
    /// two bad ones.
    /// </summary>
    private static SceneObject Bomb(bool isGood)
    {
        var type = isGood ? SpecialItemType.LaserGoodBomb : SpecialItemType.LaserBomb;
        var tint = Color.Hex(isGood ? 0x8dffb0 : 0xff8a78);
        var burst = new AnimationClip("Burst", AnimationClip.Numbered($"SpaceGarbage/{type}Burst", 6), 8);
        // Four wings at 45, 135, 225 and 315 degrees. The array keeps them single, as they are
        // used both as the body's children and for the explosion's list.
        SceneObject[] wings = [.. Enumerable.Range(0, 4).Select(quarter =>
            Sprite("Wing", $"SpaceGarbage/{type}Wing", at: (0, 0, 0.1f)).Rotated(45 + 90 * quarter).Fading())];
        // The whole explosion waits inactive under the root. The wave's large scale sits on a
        // parent node, which leaves the wave's own scale free to be animated. Depths put the flash
        // at the back, then the burst, the wings and the body.
        return Node("Bomb").WithChildren(
                Node("Explosion").Inactive().WithChildren(
                        SlicedSprite("Flash", "Kit/pixel", FullScreen.X, FullScreen.Y, at: (0, 0, 1))
                            .Tinted(Color.Lerp(tint, Color.White, 0.55f)).Faded(0).Animated(out var flash),
                        Node("WaveSize").Scaled(8)
                            .WithChildren(Sprite("Wave", "SpaceGarbage/wave").Tinted(tint).Faded(0).Animated(out var wave)),
                        Sprite("Body", $"SpaceJunk/{SpaceGarbageChanquestBroker.SpecialItemName(type)}").WithChildren(wings)
                            .Animated(out var body),
                        Sprite("Burst", burst.Frames[0], at: (0, 0, 0.5f)).Inactive().With(new SpriteAnimator(burst), out var animator))
                    .With(new BombModifierExplotion
                    {
                        mask = flash,
                        wave = wave,
                        bombSprite = body,
                        wings = [.. wings.Select(wing => wing.Require<TzBagOTricks>())],
                        explotionAnimator = animator,
                        tintColor = tint,
                    }, out var explosion))
            .With(new SpaceGarbageLaserBombModifier(isGood) { bombExplotion = explosion, minSpecialItems = isGood ? 1 : 2 });
    }

    private static SceneObject BrokenGlass()
    {
        // An array, so that the cracks put in the scene are the same ones whose components the
        // modifier receives.
        SceneObject[] cracks = [.. Enumerable.Range(1, Cracks).Select(crack =>
            ClippedSprite("Crack", $"SpaceGarbage/crack{crack}").Fading())];
        return Node("BrokenGlass").WithChildren(cracks)
            .With(new SpaceGarbageBrokenGlassModifier { brokenGlassSprite = [.. cracks.Select(crack => crack.Require<TzBagOTricks>())] });
    }

    /// <summary>
    /// The puffs' parent is the trail, a sibling of the flyer, so they do not move along with the
    /// rocket, while the flame is the rocket's child and does. The limits keep 260 units clear at
    /// the bottom of the view and 420 - 260 = 160 at the top.
    /// </summary>
    private static SceneObject CrazyRocket() =>
        Node("CrazyRocket").WithChildren(
                Node("Trail").As(out var trail)
                    .With(new ObjectPooler { pooledObject = new Template("Gas", GasPuff), parentToInstantiate = trail }, out var puffs)
                    .With(new CrazyFlyByExhaust { trailPooler = puffs }, out var exhaust),
                Node("Flyer", at: (0, 0, RocketZ)).WithChildren(
                        JunkNodes.Item("Rocket", "14").Scaled(RocketScale).Rotated(-90).Having<SpaceGarbageSpawnItem>(out var rocket)
                            .WithChildren(Sprite("Gas", "SpaceGarbage/flame", at: (0, -96, 0.05f))))
                    .With(new CrazyFlyBy
                    {
                        limits = Lanes(RocketScale) with { Y = View.Y + 260, Height = View.Height - 420 },
                        points = RocketPath(),
                        randomMovementMode = false,
                        flyPathSpeed = 440,
                    }, out var flyer))
            .With(new SpaceGarbageCrazyFlyByModifier { crazyFlyBy = flyer, exhaust = exhaust, crazyRocketSprite = rocket });

    // The loop begins and ends with the rocket's nose just in view, for one that left the view would be lost.
    private static List<Vector3> RocketPath()
    {
        // Uses the same scale as the rocket itself, so that the lanes suit its size.
        var lanes = Lanes(RocketScale);
        var start = new Vector3(lanes.Center.X, lanes.Y - 50, RocketZ);
        // The 13 loop points lie between two copies of the start, 15 in all, which closes the
        // path.
        return [start, .. RocketLoop.Select(share => (lanes.Min + share * lanes.Size).WithZ(RocketZ)), start];
    }

    /// <summary>
    /// Starts inactive, as the pool's template for a single puff.
    /// </summary>
    private static SceneObject GasPuff() => Sprite("Gas", "SpaceGarbage/gas").Inactive().With(new CrazyFlyByTrail());
}
