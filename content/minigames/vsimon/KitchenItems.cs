/*
 * Provides a kitchen theme's nine items, in sprite order, and its tiled yard to ItemSet. Four
 * items are composed here from simple shapes. Shapes joined before Fill or Clip act as one
 * outline, while finished pieces joined with a plus are layered, the later over the earlier.
 */
using Welmora.Minigames.Framework;
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>A cook's things, on a tiled floor.</summary>
public sealed class KitchenItems() : ItemSet(VSimonScenes.VSimon_Kitchen)
{
    protected override string[] Items =>
    [
        Item("teapot", Recolour.To(Blue)), Item("cooking"), Item("fork-and-knife"), Item("hot-beverage"), Drawn(Mitt()),
        Item("cheese-wedge"), Drawn(RollingPin()), Drawn(ChefHat()), Drawn(Pot()),
    ];

    protected override string YardPicture => Yard.Picture(
        Yard.Tiles(), "#7a8aa3",
        Yard.Prop("carrot", 78), Yard.Prop("tomato", 64), Yard.Prop("cookie", 64), Yard.Prop("pea-pod", 76), Yard.Prop("garlic", 64));

    private static string Mitt()
    {
        var glove = Box(100, 150, 50, 12, -10) + Line((-20, 24), (-56, -14)).Thickened(44);
        // Four rows of four dots, with odd rows moved by 17, half of the 34 between columns. Dot 5
        // is in row 1, column 1, and lands at (-9, -32). Dots that cross the glove's edge are cut
        // by the clip.
        var dots = Repeat(16, dot => Circle(7).Fill("#ffffff", 0.8).At(dot % 4 * 34 - 60 + dot / 4 % 2 * 17, dot / 4 * 30 - 62));
        return glove.Fill(Green) + glove.Clip(dots) + Box(104, 34, 10, 12, 66).Inked(Cream, 3);
    }

    private static string RollingPin() =>
        (Box(212, 24, 12).Fill(Purple) + Box(130, 62, 14).Inked(Wood, 3)
            + Line((-46, -15), (46, -15)).Stroke("#ffffff", 6, 0.45)).Rotated(-45);

    private static string ChefHat() =>
        (Circle(42, -44, -22) + Circle(46, 0, -40) + Circle(42, 44, -22) + Box(104, 70, 0, 0, 24)).Fill(White)
        + Curve("M-26 40V4M0 40V-4M26 40V4").Stroke("#9fb0c6", 5) + Box(112, 36, 8, 0, 62).Inked(White, 3);

    /// <summary>
    /// The lid is an oval cut by a box that ends at y -22, the oval's own middle, which leaves a
    /// flat-bottomed dome.
    /// </summary>
    private static string Pot() =>
        Box(178, 20, 10, 0, 2).Fill(Iron) + Box(136, 96, 22, 0, 26).Fill(Red) + Line((-46, 4), (-46, 50)).Stroke("#ffffff", 9, 0.45)
        + Circle(14, 0, -60).Fill(Iron) + (Oval(68, 32, 0, -22) & Box(150, 40, 0, 0, -42)).Fill(Red)
        + Box(148, 14, 7, 0, -20).Inked(White, 3);
}
