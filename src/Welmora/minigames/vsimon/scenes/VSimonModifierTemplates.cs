/*
 * Registers a builder for each obstacle under the name of its template. A builder puts together
 * the sprites, animation clips and behaviour of one obstacle and passes the child parts to the
 * behaviour through out variables. Those are filled while the children are built, so WithChildren
 * has to come before the With that uses them.
 */
namespace Welmora.Minigames.VSimon;

/// <summary>The templates of VSimon's own obstacles.</summary>
public sealed class VSimonModifierTemplates : ISceneModule
{
    /// <summary>
    /// Smaller z is nearer the viewer: with its node at 0, the dark lies in front of the carts at
    /// 24 and the racks at 6.
    /// </summary>
    private const float DarknessZ = -20;

    public void Register(Catalog catalog)
    {
        catalog.AddTemplate("VSimon_ExplosiveChicken", Chicken);
        catalog.AddTemplate("VSimon_Mole", MoleNode);
        catalog.AddTemplate("VSimon_EmptyCart", () => Node("EmptyCart").With(new VSimon_EmptyCar()));
        catalog.AddTemplate("VSimon_PeskyFly", Fly);
        // The target is found by name, so it has to be the name of the node that VSimonScene
        // places among its markers.
        catalog.AddTemplate("VSimon_MonkeyBomb", () =>
            ModifierNodes.Monkey("Monkey", new VSimon_MonkeyBomb { targetName = VSimonScene.BombTarget }));
        catalog.AddTemplate("VSimon_LightOff", Blackout);
        catalog.AddTemplate("VSimon_LazyCart", () => Node("LazyCart").With(new VSimon_LazyCart()));
    }

    /// <summary>
    /// Turns a prefix and numbers into sprite names, so "Fly" with 1, 2, 3 gives VSimon/Fly1 to
    /// VSimon/Fly3. A number may repeat to hold a picture longer.
    /// </summary>
    private static SpriteFrame[] Frames(string prefix, params int[] numbers) =>
        [.. numbers.Select(number => (SpriteFrame)$"VSimon/{prefix}{number}")];

    private static SceneObject Chicken()
    {
        var stride = Frames("ChickenWalk", 1, 2, 3, 4);
        // Four strides of 4 frames and 6 of swelling make 22. The event index is taken from this
        // length, so it moves along when frames are added here.
        SpriteFrame[] alive = [.. stride, .. stride, .. stride, .. stride, .. Frames("ChickenSwell", 1, 2, 1, 2, 3, 4)];
        var clip = new AnimationClip("Burst", [.. alive, .. Frames("Feathers", 1, 2, 3, 4, 5)], 10) { EventFrames = [alive.Length] };
        return Sprite("Chicken", stride[0]).Inactive()
            .WithChildren(Node("Cloud", at: (0, 0, 1)).Scaled(2.2f).WithChildren(ModifierNodes.SmokePuff().Having<Smoke>(out var smoke)))
            .With(new SpriteAnimator(clip), new ExplosiveChicken { smoke = smoke });
    }

    private static SceneObject MoleNode()
    {
        // Index 3, counted from 0, is the first of the four frames that show picture 4, before the
        // hole closes again.
        var dig = new AnimationClip("Dig", Frames("MoleHole", 1, 2, 3, 4, 4, 4, 4, 3, 2, 1), 10) { EventFrames = [3] };
        var looks = Frames("MoleHead", 1, 2, 3, 3, 4, 4, 4, 3, 5, 5, 5, 3, 4, 5, 3, 3, 2, 1);
        // With 18 pictures this is index 15, the last picture 3 before the head goes down through
        // 2 and 1.
        var peek = new AnimationClip("Peek", looks, 10) { EventFrames = [looks.Length - 3] };
        return Sprite("Mole", dig.Frames[0]).Inactive()
            .WithChildren(Sprite("MoleHead", peek.Frames[0], at: (0, 0, -1)).Inactive().Animated(out var head)
                .With(new SpriteAnimator(peek), out var peeking))
            .With(new SpriteAnimator(dig), out var digging)
            .With(new Mole { moleHead = head, moleHeadAnimator = peeking, moleHoleAnimator = digging });
    }

    private static SceneObject Fly()
    {
        var wings = new AnimationClip("Buzz", Frames("Fly", 1, 2, 3), 24, AnimationWrap.PingPong);
        // Only the child sprite starts inactive. The node with the behaviour stays active, and the
        // behaviour activates the sprite when the flight starts.
        return Node("PeskyFly")
            .WithChildren(Sprite("Fly", wings.Frames[0]).Inactive().Animated(out var fly)
                .With(new SpriteAnimator(wings) { PlayAutomatically = true }))
            .With(new VSimon_PeskyFly { fly = fly });
    }

    private static SceneObject Blackout() =>
        Node("LightOff").WithChildren(
                ColorLayerNode("Darkness", new SolidColorLayer { fadeColor = Color.Hex(0x040814), maxOpacity = 0.97f }, DarknessZ)
                    .Having<SolidColorLayer>(out var darkness)
                    .WithChildren(Eyes(at: (-480, 210)), Eyes(at: (430, -120)).Scaled(-0.75f, 0.75f), Eyes(at: (-130, -290)).Scaled(0.5f)))
            .With(new VSimon_LightOff { darkness = darkness });

    private static SceneObject Eyes(Place at) => Sprite("Eyes", "VSimon/eyes", at).Fading();
}
