/*
 * Gives ItemSet a pirate theme's nine library pictures, two of them recoloured, and a deck yard
 * whose coiled rope is drawn here and handed over as a prop with its own shadow.
 */
using Welmora.Minigames.Framework;
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>A pirate's things, on a ship's deck.</summary>
public sealed class PirateItems() : ItemSet(VSimonScenes.VSimon_PirateItems)
{
    protected override string[] Items =>
    [
        Item("pirate-flag"), Item("pirate-chest"), Item("anchor"), Item("parrot"), Item("world-map"), Item("compass"),
        Item("old-key", Recolour.To(Orange)),
        Item("gem-stone", Recolour.To(Pink)), Item("crown"),
    ];

    protected override string YardPicture => Yard.Picture(
        Yard.Deck(), "#3f7f9c",
        Yard.Prop("barrel", 92), Rope(), Yard.Prop("starfish", 70), Yard.Prop("ring-buoy", 84), Yard.Prop("spiral-shell", 66));

    /// <summary>
    /// Radii run 38, 28, 18, 8. The dark strokes are 13 wide at a step of 10, so neighbours overlap
    /// and no ground shows between the turns.
    /// </summary>
    private static string Rope() => Circle(42).Shadow(4) + Repeat(4, turn => Coil(Circle(38 - turn * 10)));

    private static string Coil(Shape loop) => loop.Stroke(Ink, 13) + loop.Stroke("#efd9a2", 8);
}
