namespace Kestrun.Drawing;

/// <summary>
/// Gives a tree's scene other pictures to load with it, which its sprites may be changed to show in play, as a digit shows each of the
/// ten of its set; they are then drawn at once rather than decoded when first shown.
/// </summary>
public sealed class HoldsSprites(params IEnumerable<SpriteFrame> alternatives) : Component, IHoldsSprites
{
    IEnumerable<SpriteFrame> IHoldsSprites.Frames => alternatives;

    /// <summary>The pictures of the set that a sprite belongs to.</summary>
    public static HoldsSprites SetOf(SpriteFrame frame) => new(frame.Set?.Frames ?? [frame]);
}
