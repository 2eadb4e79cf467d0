/*
 * Supplies a theme's nine item pictures and its yard, which ItemSet wraps as sprites. Pictures
 * fetched by name go through Item, while the three drawn here go through Drawn, which scales them
 * by 166/180. Order in the array matters, because an item's position plus one becomes its sprite's
 * name.
 */
using Welmora.Minigames.Framework;
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>A knight's arms, in a castle's court. The first five also run on their own, so they differ the most.</summary>
public sealed class ColdSteelItems() : ItemSet(VSimonScenes.VSimon_ColdSteel)
{
    protected override string[] Items =>
    [
        Item("dagger"), Item("shield"), Item("axe"), Drawn(Helmet()), Item("trident-emblem"),
        Item("crossed-swords"), Item("bow-and-arrow"), Drawn(Mace()), Drawn(Gauntlet()),
    ];

    protected override string YardPicture => Yard.Picture(
        Yard.Flagstones(), "#c9b48e",
        Yard.Prop("campfire", 88), Yard.Prop("barrel", 90), Yard.Prop("fern", 84), Yard.Prop("haystack", 92), Yard.Prop("rock", 72));

    private static string Helmet() =>
        Curve("M0 -40C-6 -92 56 -98 80 -52C56 -62 34 -58 18 -36Z").Fill(Green)
        + Curve("M-58 84V6C-58 -68 58 -68 58 6V84Q0 66 -58 84Z").Inked(Vertical("#e6eef8", "#8496b0"), 3)
        + Box(128, 50, 18, 0, 16).Inked(Brass, 3) + Repeat(5, slit => Box(9, 28, 4, slit * 21 - 42, 16).Fill(Ink));

    private static string Mace() =>
        (Box(22, 140, 10, 0, 38).Fill(Wood) + Box(30, 22, 8, 0, 98).Fill(Brass)
            + (Star(64, 9, 0.58).Fill(White) + Circle(40).Inked(Ball(Purple), 3)).At(0, -34)).Rotated(35);

    /// <summary>
    /// The fingers' height follows their distance from 1.3: finger 1 sits highest at -39.9 and
    /// finger 3 lowest at -30.1, since y grows downwards. The palm is added after them and covers
    /// their lower ends.
    /// </summary>
    private static string Gauntlet() =>
        Repeat(4, finger => Box(24, 84, 12, finger * 24 - 28, -42 + Math.Abs(finger - 1.3) * 7).Inked(Blue, 3))
        + Line((-26, 22), (-62, -12)).Thickened(26).Inked(Blue, 3) + Box(100, 66, 18, 8, 10).Inked(Blue, 3)
        + Polygon((-34, 40), (50, 40), (66, 86), (-50, 86)).Inked(Brass, 3) + Repeat(4, knuckle => Rivet(6).At(knuckle * 23 - 26, -6));
}
