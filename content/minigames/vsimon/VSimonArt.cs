/*
 * Draws the cart, tunnel, racks, remove key and result pieces as SVG, and lists them as named
 * sprites of fixed size. Small builders are shared: the cart is also the emblem of the answer
 * rack, and one Rack method makes both racks. Places on a rack come from the game's own RackNodes
 * and CartSequence, so the art follows the game's layout. Set has the same value as in
 * VSimonPestArt, so sprite names should stay distinct across the two.
 */
using Welmora.Minigames.VSimon;
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>VSimon's machinery: the cart, the tunnels, the racks and the rows of the result.</summary>
public sealed class VSimonArt : IArtSource
{
    /// <summary>
    /// The rack sprites are 282 by 780, which leaves a margin of 10 at the sides and 25 above and
    /// below for the shadow.
    /// </summary>
    private const double RackWidth = 262, RackHeight = 730;

    public string Set => "VSimon";

    /// <summary>
    /// The tunnel is drawn with its mouth at the origin, then moved 180 to the right, and the pivot
    /// is moved by as much, so the sprite is still placed by its mouth. Change both together. Its
    /// roof then starts at -250, beyond the sprite's left edge at -240, so no closed end shows.
    /// </summary>
    public IEnumerable<Sprite> Sprites() =>
    [
        new("cart", 370, 310, Cart()),
        new("tunnel", 480, 340, Tunnel().At(180, 0)) { Pivot = (180, 0) },
        new("rack-picks", 282, 780, Rack(Steel, Icons.Icon("player", 50))),
        new("rack-answer", 282, 780, Rack(Brass, Cart().Scaled(0.2)) + InPlace(9, Star(42).Grown(4).Solid(Yellow, 5, 4, gloss: true))),
        new("remove", 130, 150, RemoveKey(Red, pressed: false)),
        new("remove-pressed", 130, 150, RemoveKey(Red, pressed: true)),
        new("remove-disabled", 130, 150, RemoveKey(Grey, pressed: true)),
        new("result-bar", 440, 200, ResultBar()),
        new("result-tile", 520, 220, ResultTile()),
        new("LightGreen", 220, 220, Lamp(34, paint: Green)),
        new("LightRed", 220, 220, Lamp(34, paint: Red)),
    ];

    private static string Cart()
    {
        var wheel = Box(70, 40, 12).Solid(Iron, 5, 0) + Line((-20, 0), (20, 0)).Stroke("#c9d6e6", 5, 0.7);
        var coupling = Box(40, 30, 6, 146).Solid(Iron, 5, 0) + Box(18, 66, 8, 162).Solid(Brass, 5, 0);
        var bed = Box(238, 188, 20);
        var boards = Repeat(5, board => Plank(board).At(0, board * 38 - 75));
        // The ring between the outer box and the bed, cut by a square at the top right, leaves one
        // bracket. Scaling by -1 in y makes the lower one, and Mirrored serves the other side.
        var corner = (Box(286, 232, 36) - bed) & Box(70, 70, 0, 122, -96);
        return Box(310, 250, 44).Fill("#000", 0.5).Blurred(9).At(0, 6) + Corners(160, 226, wheel) + coupling.Mirrored()
            + Box(286, 232, 36).Solid(Red, shadow: 0) + bed.Inset(Vertical("#ffe9bf", "#fffaf0"), depth: 12) + bed.Clip(boards)
            + (corner.Inked(Brass) + corner.Scaled(1, -1).Inked(Brass)).Mirrored() + Corners(246, 194, Rivet(7, Steel))
            + Repeat(3, rivet => Rivet(5).At(rivet * 48 - 48, -105) + Rivet(5).At(rivet * 48 - 48, 105));
    }

    /// <summary>One board of a cart's floor: pale enough to lie behind an item, and plainly wood when the cart is empty.</summary>
    private static string Plank(int index)
    {
        // The remainder staggers the joints: boards 0 to 4 get -70, -3, 64, -9 and 58, so
        // neighbouring boards don't break at the same x.
        var (joint, knot) = (index * 67 % 140 - 70, index % 2 == 0 ? 62 : -54);
        var nail = Box(6, 6, 3, 104).Fill("#a9824c", 0.8);
        return Box(240, 38, 0).Fill("#e0a94f", index % 2 == 0 ? 0.24 : 0.1)
            + Line((knot - 30, -7), (knot + 22, -7)).Stroke("#c9974e", 2, 0.4)
            + Line((-knot - 14, 6), (-knot + 34, 6)).Stroke("#c9974e", 2, 0.4)
            + Line((-120, 19), (120, 19)).Stroke("#c9974e", 3) + Line((joint, -19), (joint, 19)).Stroke("#c9974e", 3, 0.7)
            + nail.Mirrored();
    }

    /// <summary>A covered way that comes from the left, and opens at (0, 0).</summary>
    private static string Tunnel()
    {
        var roof = Vertical("#14496a", "#3fb2cc", "#5fd0e2", "#2386a5", "#103c5a");
        var portal = Box(46, 292, 14, -8);
        // The slanting stripes overshoot the plate on all sides, from -180 down to 190, and are
        // cut to its 28 by 196 by the clip below.
        var stripes = Repeat(9, stripe => Line((-40, stripe * 40 - 180), (30, stripe * 40 - 130)).Stroke(Ink, 14, 0.85));
        return Box(56, 220, 28, 12).Fill("#000", 0.5).Blurred(10) + Box(430, 290, 0, -215).Fill("#000", 0.4).Blurred(8)
            + Box(430, 272, 0, -215).Inked(roof, 6)
            + Repeat(4, rib => (Box(22, 282, 8).Solid(Steel, 4, 0) + Repeat(5, rivet => Rivet(6).At(0, rivet * 56 - 112)))
                .At(-110 - rib * 95, 0))
            + portal.Solid(Brass, 5, 0) + Box(28, 196, 6, -8).Clip(Box(28, 196, 0, -8).Fill(Yellow) + stripes)
            + Box(28, 196, 6, -8).Stroke(Ink, 3)
            + Lamp(12).At(-8, -122) + Lamp(12).At(-8, 122);
    }

    /// <summary>
    /// The head plate, emblem and lamps are moved up together, so an emblem has to be drawn around
    /// (0, 0). Slots are numbered from 1 but placed by an index from 0.
    /// </summary>
    private static string Rack(Paint frame, string emblem) =>
        Box(RackWidth - 10, RackHeight, 36).Shadow(5) + Box(RackWidth - 16, RackHeight - 16, 30).Fill(Dark)
        + Frame(RackWidth, RackHeight, frame, radius: 36, thickness: 18)
        + (Box(116, 62, 24).Solid(frame, 4, 3) + emblem + Lamp(11).At(84, 0).Mirrored()).At(0, -308)
        + Repeat(CartSequence.MaxSquenceItems, index => InPlace(index, Slot(index + 1)));

    private static string Slot(int number) =>
        Box(104, 112, 18).Inset(Cream, 4) + (Circle(15).Inked(Brass, 3) + Letters($"{number}", 25).Fill(Ink)).At(-39, -45);

    /// <summary>
    /// RackNodes counts y upwards and the drawing counts it downwards, hence the minus on Y only.
    /// </summary>
    private static string InPlace(int index, string svg) => svg.At(RackNodes.PlaceOf(index).X, -RackNodes.PlaceOf(index).Y);

    /// <summary>
    /// The cross takes the paint's dark tone, so the grey disabled key gets a grey cross without a
    /// case of its own.
    /// </summary>
    private static string RemoveKey(Paint paint, bool pressed)
    {
        var tag = Polygon((-34, 0), (-12, -21), (28, -21), (28, 21), (-12, 21)).Grown(4);
        var cross = Line((-3, -10), (17, 10)).Stroke(paint.Dark, 7) + Line((-3, 10), (17, -10)).Stroke(paint.Dark, 7);
        return Pill(102, 100, paint, pressed, tag.Inked("#ffffff") + cross, radius: 22).At(0, -5);
    }

    private static string ResultBar() => Box(400, 160, 30).Solid(Brass, shadow: 4) + Box(180, 132, 24).Inset(Dark);

    /// <summary>The tile under an item of the right column, with the lamp beside it.</summary>
    private static string ResultTile() =>
        Box(300, 150, 75, 86).Solid(Steel) + Lamp(30, on: false).At(172, 0) + Box(220, 190, 30).Solid(Cream, shadow: 0);
}
