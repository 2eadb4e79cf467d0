using Welmora.Minigames.Framework;

namespace ContentBuilder.Art;

/// <summary>One of VSimon's themes: nine items, each of a shape and a colour of its own, and the yard that they run in.</summary>
public abstract class ItemSet(VSimonScenes scene) : IArtSource
{
    private const double ItemSize = 166;
    private const double OutlineWidth = 4;

    public string Set => $"{scene}";

    protected abstract string[] Items { get; }
    protected abstract string YardPicture { get; }

    public IEnumerable<Sprite> Sprites() =>
    [
        // An item is shown at twice its size while it jumps.
        .. Items.Select((item, index) => new Sprite($"{index + 1}", 200, 200, item) { Density = 2 }),
        new("yard", Yard.Width, Yard.Height, YardPicture),
    ];

    protected static string Item(string picture, Recolour? recolour = null) =>
        Draw.Sticker(picture, ItemSize, OutlineWidth, recolour: recolour);

    /// <summary>One of our own drawings, which fill 180 units, with the outline of the library's.</summary>
    protected static string Drawn(string svg) => svg.Scaled(ItemSize / 180).Outlined(OutlineWidth);
}
