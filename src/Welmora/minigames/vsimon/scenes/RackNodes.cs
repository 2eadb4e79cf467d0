namespace Welmora.Minigames.VSimon;

/// <summary>The racks of the picks and of the answer: two columns of numbered slots, with a button or a seal in the tenth place.</summary>
public static class RackNodes
{
    /// <summary>The local scale at which a slot's item is as large as on its cart.</summary>
    public const float CartItemScale = 1 / SlotsScale;

    /// <summary>The middle of the player's rack while it is shown; the answer's mirrors it.</summary>
    public static readonly Vector3 ShownAt = new(1784, 700, 6);

    private const float SlotsScale = 1.4f;

    /// <summary>The middle of a place, counted from 0, from the middle of the rack.</summary>
    public static Vector2 PlaceOf(int index) => new(index % 2 == 0 ? -56 : 56, 212 - index / 2 * 122);

    /// <summary>A rack whose slots hold these items, not yet visible.</summary>
    public static SceneObject Rack(string name, string sprite, Place at, IEnumerable<int> itemIndexes, out TzBagOTricks[] items)
    {
        items = [.. itemIndexes.Select(Slot)];
        return Sprite(name, sprite, at).WithChildren(
            Node("Slots", at: (0, 0, -4)).Scaled(SlotsScale).WithChildren(items.Select(item => item.SceneObject)));
    }

    public static SceneObject RemoveButton() =>
        Button("RemoveButton", "VSimon/remove", PlaceOf(CartSequence.MaxSquenceItems).WithZ(-1),
            new() { DisabledSpriteName = "remove-disabled" });

    private static TzBagOTricks Slot(int itemIndex, int index) =>
        Sprite($"Item{index + 1}", $"{YardNodes.DefaultSet}/{itemIndex}", at: PlaceOf(index) / SlotsScale).Scaled(0)
            .Add(new TzBagOTricks());
}
