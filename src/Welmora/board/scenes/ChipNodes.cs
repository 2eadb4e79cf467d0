namespace Welmora.Board;

/// <summary>The scene word for chips.</summary>
public static class ChipNodes
{
    /// <summary>A <see cref="Chip"/>. At scale 1 it is 200 units across, times <paramref name="size"/>.</summary>
    public static SceneObject ChipNode(string name, Place at = default, float size = 1) =>
        Node(name, at).WithChildren(
                Node("TransformDummy").Animated(out var inner).WithChildren(
                    Sprite("Shadow", "Chips/shadow").Scaled(size).As(out var shadow),
                    Sprite("Texture", "Chips/WhiteOff").Scaled(size).Having<SpriteRenderer>(out var picture)))
            .With(new Chip { TransformDummy = inner, texture = picture.SceneObject, shadow = shadow },
                new ChipBrokenShaderValue { texture = picture });
}
