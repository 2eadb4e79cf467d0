using System.Runtime.CompilerServices;

namespace Kestrun.Drawing;

/// <summary>
/// Gives a tree's scene other pictures to load with it, which its sprites may be changed to show in play, as a digit shows each of the
/// ten of its set, or which a tree made from a template in play will show; they are then drawn at once rather than decoded when first
/// shown.
/// </summary>
public sealed class HoldsSprites(params IEnumerable<SpriteFrame> alternatives) : Component, IHoldsSprites
{
    // A template's pictures are found once, on a tree that is built and never spawned, and forgotten with the template.
    private static readonly ConditionalWeakTable<Template, SpriteFrame[]> OfTemplates = [];

    IEnumerable<SpriteFrame> IHoldsSprites.Frames => alternatives;

    /// <summary>The pictures of the set that a sprite belongs to.</summary>
    public static HoldsSprites SetOf(SpriteFrame frame) => new(frame.Set?.Frames ?? [frame]);

    /// <summary>The pictures that a tree made from the template would hold, switched off or not, for a scene that makes one in play.</summary>
    public static HoldsSprites Of(params Template[] templates) => new(FramesOf(templates));

    /// <inheritdoc cref="Of"/>
    public static SpriteFrame[] FramesOf(params Template[] templates) => [.. templates.SelectMany(FramesOfOne).Distinct()];

    private static SpriteFrame[] FramesOfOne(Template template) =>
        OfTemplates.GetValue(template, static template =>
        {
            List<IHoldsSprites> holders = [];
            template.Build().CollectComponents(holders, includeInactive: true);
            return [.. holders.SelectMany(holder => holder.Frames).Distinct()];
        });
}
