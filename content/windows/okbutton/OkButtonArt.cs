/*
 * Draws the parts of the OK button and of a numbered wheel with its surrounding rings, each around
 * its own origin. The radii and PointerAngle are shared, because the parts are separate sprites
 * that must line up when laid over one another: the cells, the lamps and the hub's window all take
 * their places from them. Parts seen only near a corner go through Quadrant, which crops them and
 * keeps the origin as the pivot.
 */
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The OK button and its rings. Each is drawn about the point that it swings or turns on.</summary>
public sealed class OkButtonArt : IArtSource
{
    private const double FaceX = -156, FaceY = -154;
    private const double WheelRadius = 560, HubRadius = 385, NumberRadius = 468;
    private const int Cells = 24;

    // The wheel is read on the diagonal, where most of it is in view.
    private const double PointerAngle = -45;

    public string Set => "OkButton";

    public IEnumerable<Sprite> Sprites() =>
    [
        Quadrant("arm", 200, 0, Pipe(Line((10, 10), (FaceX, FaceY)), 56, Steel) + Circle(74).Solid(Steel, shadow: 0)
            + Rivet(9).At(-34, -34)),
        new("gear", 320, 320, Cog(152, 18).Solid(Brass, shadow: 0) + Circle(122).Solid(Steel, shadow: 0) + Around(8, 112, Rivet(5), 22.5)),
        new("face", 220, 220, Circle(100).Solid(Green, shadow: 0, gloss: true) + Text("OK", 100)),
        .. Button("accept", 100, Green, "tick"),
        .. Button("cancel", 76, Red, "cross"),
        Quadrant("confirm", 650, 12, Dial(600) + Washer(584, 474).Inset(Cream) + Circle(474).Solid(Brass, shadow: 0)
            + Circle(454).Inset(Dark, depth: 14)
            + Around(36, 464, Rivet(5), 5) + Cog(150).Fill("#ffffff", 0.07)),
        Quadrant("band", 790, 80, Dial(738) + Washer(722, 600).Inset(Cream) + Circle(604).Solid(Brass, shadow: 0)
            + Circle(WheelRadius + 4).Fill(Ink)
            + Lights(on: false)),
        Quadrant("lights", 640, 80, Lights(on: true)),
        Quadrant("hub", 640, 80, Hub()),
        new("wheel", 2 * WheelRadius + 10, 2 * WheelRadius + 10, Repeat(Cells, Cell)),
        Quadrant("chosen", 330, 0, Pipe(Line((10, 10), (FaceX, FaceY)), 56, Steel)
            + (Cog(150, 20).Solid(Steel, shadow: 6) + Ring(122, face: Cream, shadow: 0)).At(FaceX, FaceY)),
    ];

    private static string Dial(double radius) => Cog(radius + 22, (int)(radius / 11)).Solid(Steel);

    /// <summary>
    /// The lit and unlit lamps share this layout, so the "lights" sprite covers the lamps of "band"
    /// exactly. The 7.5 degrees are half a cell of 360 / 24 = 15, which puts the lamps over the
    /// borders between cells.
    /// </summary>
    private static string Lights(bool on) => Around(Cells, 583, Lamp(11, on), 7.5);

    private static string Hub()
    {
        // Centred at 472 from the middle, where Cell puts its numbers, and 176 high, so it reaches
        // from 384 to 560: from the hub's rim to the wheel's. Both shapes are built pointing
        // straight up and then rotated to the pointer.
        var window = Box(156, 176, 30, y: -NumberRadius - 4) - Box(128, 148, 20, y: -NumberRadius - 4);
        var tip = Polygon((-30, -368), (30, -368), (0, -408)).Grown(4);
        return Circle(HubRadius).Solid(Brass, shadow: 0) + Circle(HubRadius - 20).Inset(Dark, depth: 14)
            + window.Rotated(PointerAngle).Solid(Red, outline: 5, shadow: 4) + tip.Rotated(PointerAngle).Solid(Red, outline: 5, shadow: 0);
    }

    private static string Cell(int index)
    {
        const double arch = 360.0 / Cells;
        var angle = PointerAngle + index * arch;
        var plate = Sector(WheelRadius, angle - arch / 2, angle + arch / 2) - Circle(HubRadius - 10);
        // Only the number is rotated here, as the plate's sector already lies at its angle. The
        // number is first set upright at the pointer and then carried round, so turning the wheel
        // back by index * 15 degrees brings it upright into the window.
        return plate.Inked(index % 2 == 0 ? "#fffaf0" : "#ffe2a6", 3)
            + Letters($"{index + 1}", index < 9 ? 92 : 74, spacing: -2).Fill(Ink).At(Polar(NumberRadius + 4, PointerAngle))
                .Rotated(index * arch);
    }

    private static Sprite[] Button(string name, double radius, Paint paint, string icon)
    {
        var size = 2 * radius + 64;
        var label = Icons.Icon(icon, radius * 1.25);
        return
        [
            new(name, size, size, RoundButton(radius, paint, label: label)),
            new($"{name}-pressed", size, size, RoundButton(radius, paint, true, label)),
        ];
    }

    /// <summary>The upper left part of a drawing, and as much more as the screen's corner shows.</summary>
    private static Sprite Quadrant(string name, double reach, double overhang, string svg)
    {
        // Moving the origin by this much makes the sprite reach from -reach to +overhang on both
        // axes. For "hub", 640 and 80 give a size of 720 and a shift of 280, so it covers -360 -
        // 280 = -640 to 360 - 280 = 80.
        var corner = (reach - overhang) / 2;
        return new Sprite(name, reach + overhang, reach + overhang, svg.At(corner, corner)) { Pivot = (corner, corner) };
    }
}
