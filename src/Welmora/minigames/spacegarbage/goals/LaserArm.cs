namespace Welmora.Minigames.SpaceGarbage;

/// <summary>A piston that carries one of a laser's two emitters into the goal's opening.</summary>
public sealed class LaserArm : Component
{
    public const float offsetEmitter = 15;

    public required TiledSpriteRenderer shaft;
    public required SceneObject emitter;

    public float Height
    {
        get => shaft.Size.Y;
        set => (shaft.Size, shaft.Scroll, emitter.LocalY) = (shaft.Size with { Y = value }, new Vector2(0, value), value + offsetEmitter);
    }
}
