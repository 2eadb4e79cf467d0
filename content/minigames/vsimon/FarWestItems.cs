/*
 * Builds the art of a desert theme for ItemSet, which numbers the nine items by their order here.
 * Three of them are put together from curves and stars in the 180 units that Drawn expects. The
 * others are library pictures, one of them recoloured.
 */
using Welmora.Minigames.Framework;
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>A cowboy's things, in a desert yard.</summary>
public sealed class FarWestItems() : ItemSet(VSimonScenes.VSimon_FarWest)
{
    protected override string[] Items =>
    [
        Item("horse"), Item("money-bag"), Drawn(Horseshoe()), Item("tepee"), Drawn(SheriffStar()),
        Item("womans-boot", Recolour.To(Purple)), Item("cactus"), Drawn(Hat()), Item("firecracker"),
    ];

    protected override string YardPicture => Yard.Picture(
        Yard.Desert(), "#b7aa9c",
        Yard.Prop("rock", 84), Yard.Prop("barrel", 92), Yard.Prop("bush", 96), Yard.Prop("wood", 68), Yard.Prop("fence", 96));

    private static string Horseshoe() =>
        (Curve("M-38 -62C-88 0 -56 62 0 62C56 62 88 0 38 -62").Thickened(38) + Box(52, 24, 8, 48, -70)
            + Box(52, 24, 8, -48, -70)).Fill(Blue)
        + Arc(56, 205, 280).Stroke("#ffffff", 5, 0.4).At(-10, 2)
        + (Circle(5, 56, -22).Fill(Ink) + Circle(5, 56, 16).Fill(Ink) + Circle(5, 34, 50).Fill(Ink)).Mirrored();

    /// <summary>
    /// The star is added after the six balls, so its points cover the inner side of each.
    /// </summary>
    private static string SheriffStar() =>
        Around(6, 74, Circle(13).Fill(Ball(Yellow))) + Star(76, 6, 0.58).Fill(Yellow) + Circle(30).Fill(BrassIn) + Star(22).Fill("#fff6c8");

    private static string Hat()
    {
        // Kept as a shape because it is used twice, to fill the crown and to clip the band. The
        // band's stroke runs from -56 to 56, past the crown's sides at 50, so the clip trims its
        // ends to the crown.
        var crown = Curve("M-50 20C-50 -30 -42 -66 -22 -64Q0 -48 22 -64C42 -66 50 -30 50 20Z");
        return crown.Fill(Shaded("#a8642e")) + crown.Clip(Curve("M-56 -2Q0 18 56 -2").Stroke(Red.Dark, 18))
            + Curve("M-88 -8C-70 8 -40 26 0 26C40 26 70 8 88 -8C92 36 50 62 0 62C-50 62 -92 36 -88 -8Z").Inked(Shaded("#b9743a"), 3);
    }
}
