/*
 * Builds the node trees of the shared modifiers, with animations, sounds and behaviours attached.
 * Monkey nests Bomb, and Bomb nests SmokePuff, so one call yields the whole chain, each link
 * inactive at first. AirplaneWithClouds is a separate tree tied together by references: the
 * modifier holds the airplane, which holds its exhaust point and clouds.
 */
namespace Welmora.Minigames.Framework;

/// <summary>The monkey, the bomb, the smoke and the airplane, which several mini-games share.</summary>
public static class ModifierNodes
{
    /// <summary>
    /// Each entry makes one cloud. From left to right they alternate between high (y 760 to 790)
    /// and low (380 to 480).
    /// </summary>
    private static readonly Vector2[] CloudPlaces =
        [new(380, 780), new(640, 400), new(900, 760), new(1130, 380), new(1380, 790), new(1560, 480)];

    /// <summary>The monkey's template, around a mini-game's own modifier and, if it has one, its own kind of bomb.</summary>
    public static SceneObject Monkey(string name, MonkeyBombModifier modifier, BombModifier? bomb = null)
    {
        // Event frames count from 0, so with seven pictures they must stay within 0 to 6.
        var throwing = new AnimationClip("Throw", AnimationClip.Numbered("Modifiers/Monkey", 7), 9)
        {
            EventFrames = [MonkeyBombModifier.HeadOnlyThrowFrame, MonkeyBombModifier.StepFrame, MonkeyBombModifier.ThrowFrame],
        };
        return Sprite(name, throwing.Frames[0]).Inactive()
            .WithChildren(Bomb(bomb ?? new BombModifier(), at: (120, 90)))
            .With(new SpriteAnimator(throwing), new AudioSource { Clip = AudioClip.Named("MonoBombaSinBomba") }, modifier);
    }

    public static SceneObject Bomb(BombModifier bomb, Place at = default) =>
        Sprite("Bomb", "Modifiers/Bomb", at).Inactive()
            .WithChildren(SmokePuff(at: (0, 0, -1)))
            .With(new SpriteAnimator(Blast()), new AudioSource { Clip = AudioClip.Named("MonoBombaSoloBomba") }, bomb);

    /// <summary>A fiery burst, 420 units across, with an event at its second frame.</summary>
    public static AnimationClip Blast() => new("Blast", AnimationClip.Numbered("Modifiers/Blast", 6), 18) { EventFrames = [1] };

    /// <summary>A puff, 400 units across, inactive until it is shown.</summary>
    public static SceneObject SmokePuff(Place at = default) => Sprite("Smoke", "Modifiers/Smoke", at).Inactive().With(new Smoke());

    public static SceneObject AirplaneWithClouds()
    {
        // Built into an array at once, because the same clouds become children here and the
        // airplane's list below; a lazy query would build a second set when read again.
        SceneObject[] clouds = [.. CloudPlaces.Select(Cloud)];
        var propeller = new AnimationClip("Fly", AnimationClip.Numbered("Modifiers/Airplane", 3), 20, AnimationWrap.Loop);
        // Order matters: the exhaust node must exist before the Airplane that spawns clouds there,
        // and the Airplane before the AirplaneModifier that refers to it.
        return Node("Airplane_Modifier").WithChildren(clouds).WithChildren(
                Node("Sounds").With(new SoundManagerAirplane
                {
                    airplaneSound = AudioClip.Named("Airplane pass"),
                    cloudTouched = AudioClip.Named("Cloud puff"),
                    pilotSound = AudioClip.Named("Pilot whoop"),
                }),
                Sprite("Airplane", propeller.Frames[0]).WithChildren(Node("Exhaust", at: (-190, 0, 8)).As(out var exhaust))
                    .With(new SpriteAnimator(propeller) { PlayAutomatically = true }, new ViewWatcher())
                    .With(
                        new Airplane { cloudSpawnPosition = exhaust, clouds = [.. clouds.Select(cloud => cloud.Require<AirplaneCloud>())] },
                        out var airplane))
            .With(new AirplaneModifier { airplane = airplane });
    }

    /// <summary>
    /// AirplaneWithClouds requires the AirplaneCloud on each of these nodes.
    /// </summary>
    private static SceneObject Cloud(Vector2 place) =>
        Sprite("Cloud", "Modifiers/Steam1", place)
            .With(new BoxCollider(420, 270), new PressGesture(), new DragGesture(), new AirplaneCloud(), new DraggableObject());
}
