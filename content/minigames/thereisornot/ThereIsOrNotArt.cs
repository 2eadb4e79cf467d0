/*
 * Draws the machinery sprites as SVG text for the sprite builder. Sprites is the entry point: it
 * names each picture, gives its canvas size and calls a private method for the larger drawings.
 * Those methods join strings, and what is joined later paints over what came before, so the order
 * of the terms is the order of the layers. Sizes that the game also relies on, such as the hatch
 * radius and the number of blades, come from its own constants, so art and play change together.
 */
using Welmora.Minigames.ThereIsOrNot;
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>ThereIsOrNot's machinery: the zipper and the deck, the portholes and their hatches, the fan, and the clouds.</summary>
public sealed class ThereIsOrNotArt : IArtSource
{
    /// <summary>
    /// The radius of the porthole's opening. The hole in Porthole and the light in ring-light both
    /// measure from it, so the two stay concentric and fit when it changes.
    /// </summary>
    private const double Window = 158;
    private const double BladeLength = ThereIsOrNotModifierTemplates.HatchRadius;

    public string Set => "ThereIsOrNot";

    /// <summary>
    /// A pivot is given in the sprite's own coordinates, so it must follow any shift of the
    /// drawing: the works move by -230 and so does their pivot, which keeps their local origin as
    /// the turning point. LightOff and LightOn share the spacing 300, so a lit lamp of 19 covers
    /// the dark one of 17. A side numbered 1 gets 90 * 1 - 90 = 0 degrees, the top edge.
    /// </summary>
    public IEnumerable<Sprite> Sprites() =>
    [
        new("deck", 260, 260, Deck()),
        new("zipper", 192, 84, Zipper()),
        new("zipper-upright", 84, 192, Zipper().Rotated(-90)),
        .. ThereIsOrNotNodes.Sides.Select(side => new Sprite($"pull-{side}", 170, 170, Pull(90 * (int)side - 90))),
        new("works", 1140, 400, Works().At(-230, 0)) { Pivot = (-230, 0) },
        new("shade", 520, 520, Box(520, 520).Stroke(Ink, 170, 0.5).Blurred(34)) { Border = 240, Density = 0.3 },
        new("mote", 50, 50, Circle(20).Fill("#ffffff", 0.25) + Circle(20).Stroke("#ffffff", 4) + Arc(12, -70, -10).Stroke("#ffffff", 4)),
        new("porthole", 440, 440, Porthole()),
        new("LightOff", 440, 440, Corners(300, 300, Lamp(17, on: false))),
        new("LightOn", 440, 440, Corners(300, 300, Lamp(19, paint: Green))),
        new("ring-light", 440, 440, Circle(Window + 10).Stroke("#8dff6a", 44).Blurred(12)
            + Washer(Window + 22, Window - 3).Solid(Green, 5, 0)
            + Around(16, Window + 10, Circle(6).Fill("#ffffff"))),
        new("blade1", BladeLength, 140, Blade(Vertical("#eef4fb", "#8496ad"))) { Pivot = (-BladeLength / 2, 0) },
        new("blade2", BladeLength, 140, Blade(Vertical("#ffe08a", "#d98d1c"))) { Pivot = (-BladeLength / 2, 0) },
        new("propeller", 270, 270, Propeller()),
        new("fan-housing", 380, 380, FanHousing()),
        new("fan-lights", 400, 400, Corners(246, 246, Lamp(20, paint: Red))),
        .. Enumerable.Range(1, CloudsCloud.Shapes).Select(n => new Sprite($"Cloud{n}", 560, 400, Cloud(n)) { Density = 1 }),
    ];

    /// <summary>
    /// The ink box overhangs the 260 canvas by 2 on each side, so the dark border reaches the very
    /// edge. Adding the row (tread / 4) to the parity makes neighbours lean opposite ways in both
    /// directions: tread 0 turns 45 degrees, treads 1 and 4 turn 135.
    /// </summary>
    private static string Deck() =>
        Box(264, 264).Fill(Ink) + Box(254, 254, 14).Solid(Vertical("#24608c", "#1a4770"), 0, 0)
        + Repeat(16, tread => Box(30, 8, 4).Rotated((tread + tread / 4) % 2 * 90 + 45).At((tread % 4 - 1.5) * 48, (tread / 4 - 1.5) * 48)
            .Fill("#ffffff", 0.08))
        + Corners(216, 216, Rivet(7, Steel));

    /// <summary>
    /// The boxes are 220 long on a canvas of 192, so their end outlines fall outside it.
    /// </summary>
    private static string Zipper()
    {
        // Teeth stand 16 apart and alternate up and down, a pattern of 32 that fits 192 exactly
        // six times. The stitches' dash of 7 + 9 fits twelve times. Keep the length a multiple of
        // 32, or zippers laid end to end will show a break.
        var teeth = Repeat(14, tooth => Box(13, 28, 4, (tooth - 6.5) * 16, tooth % 2 * 12 - 6).Solid(Brass, 2.5, 0));
        return Box(220, 78).Solid(Steel, 6, 0) + Box(220, 34).Fill(Darker(Steel.Dark, 0.5)) + teeth
            + Repeat(2, seam => Line((-96, seam * 56 - 28), (96, seam * 56 - 28)).Stroke("#d6f6ff", 2.5, 0.55, "7 9"));
    }

    /// <summary>The zipper's slider, with an arrow that points the way to pull. At 0 degrees it belongs on the top edge.</summary>
    private static string Pull(double degrees) =>
        Curve("M-66 -48H66V-6Q66 8 52 16L12 42Q0 49 -12 42L-52 16Q-66 8 -66 -6Z").Rotated(degrees).Solid(Brass, 5, 4)
        + Polygon((-13, -24), (13, -24), (13, -4), (32, -4), (0, 27), (-32, -4), (-13, -4)).Rotated(degrees).Solid(Red, 4, 0)
        + Rivet(6).At(Polar(50, degrees - 74)) + Rivet(6).At(Polar(50, degrees + 74));

    /// <summary>
    /// Drawn around the pivot, so x runs here from -340 to 800, the full 1140 of the canvas, and
    /// the pipe spans just that.
    /// </summary>
    private static string Works()
    {
        // The ticks run from -120 to 120 degrees in steps of 40, leaving the bottom open, and the
        // needle at 40 rests on the fifth.
        var dial = Ring(66, 16, face: Cream, rivets: 0, shadow: 5)
            + Repeat(7, tick => Line((0, -42), (0, -33)).Rotated(tick * 40 - 120).Stroke(Ink, 4))
            + Polygon((-6, 6), (0, -40), (6, 6)).Rotated(40).Inked(Red, 2) + Rivet(8);
        return Gear(104, Steel, shadow: 6).At(70, 62) + Gear(68, shadow: 6).Rotated(12).At(222, 96)
            + Cable(Sag((-330, 70), (-20, 110), 34), 14, Red) + Cable(Sag((-330, 30), (-20, 60), 30), 14, Yellow)
            + Box(56, 110, 12, -40, 88).Solid(Iron, 5, 4)
            + Repeat(2, lamp => Lamp(11, paint: lamp == 0 ? Yellow : Green).At(-40, 66 + lamp * 44))
            + Gear(126, shadow: 6).At(420, 20) + Gear(80, Steel, shadow: 6).At(604, 84) + Pipe(Line((-340, -84), (800, -84)), 46)
            + Flange(46).At(620, -84) + Flange(46).At(-270, -84) + Flange(46).At(110, -84)
            + Ring(44, 14, Steel, face: Dark, rivets: 6).At(288, -84) + dial.At(-110, -84);
    }

    private static string Porthole()
    {
        var plate = Box(376, 376, 56) - Circle(Window);
        // Both shadows are clipped: the first to the opening, as shade under the rim, the second
        // to everything but the opening, so that the plate's shadow does not darken the view.
        return Circle(Window).Clip(Circle(Window).Stroke(Ink, 30, 0.4).At(0, 6).Blurred(8))
            + (Box(440, 440) - Circle(Window)).Clip(plate.Shadow(7))
            + plate.Solid(Steel, 6, 0) + Ring(Window + 22, 25, rivets: 16) + Arc(Window - 20, -72, -34).Stroke("#ffffff", 8, 0.35);
    }

    private static string Blade(Paint metal)
    {
        // A leaf spans twice this, 360 / BladesPerHatch degrees, so a full set closes the circle.
        // It is drawn with its tip at the origin, then moved left by half its length to put the
        // tip on the sprite's pivot.
        var half = 180.0 / ThereIsOrNotModifierTemplates.BladesPerHatch;
        var leaf = Sector(BladeLength, 90 - half, 90 + half);
        return (leaf.Solid(metal, 4, 0) + leaf.Clip(Circle(40).Inked(Red, 4)) + Line((62, 0), (108, 0)).Stroke(Ink, 4, 0.25)
            + Rivet(7, Iron).At(130, 0))
            .At(-BladeLength / 2, 0);
    }

    private static string Propeller() =>
        Repeat(5, blade => Curve("M-10 -14Q-62 -72 -28 -116Q10 -132 42 -104Q44 -56 12 -12Z").Solid(Copper, 5, 0).Rotated(blade * 72))
        + Circle(32).Solid(Brass, 5, 0);

    private static string FanHousing()
    {
        var plate = Box(316, 316, 40) - Circle(136);
        // The bars end at 136, the radius of the plate's hole, and are painted first so that the
        // plate and ring cover their ends.
        var grille = Circle(88).Stroke("#d5e6f2", 4, 0.6)
            + Repeat(8, bar => Line((0, -20), (0, -136)).Rotated(bar * 45).Stroke("#d5e6f2", 4, 0.6));
        return grille + plate.Solid(Steel, 6, 5) + Ring(146, 16, Iron, rivets: 0) + Rivet(15) + Corners(246, 246, Lamp(17, on: false));
    }

    private static string Cloud(int seed)
    {
        // Seeding with the cloud's number makes every build draw the same cloud.
        var chance = new Random(seed);
        // Nine puffs, 40 degrees apart, on an oval that is flatter below (70) than above (92). The
        // seed also turns the ring: cloud 2 starts at 26 degrees.
        var puffs = Enumerable.Range(0, 9).Select(puff => Polar(1, puff * 40 + seed * 13))
            .Select(at => Circle(62 + chance.Next(26), at.X * 170, at.Y * (at.Y > 0 ? 70 : 92))).ToList();
        // Merging the puffs into one shape gives a single outline with no lines inside.
        var cloud = puffs.Aggregate(Oval(190, 100), (all, puff) => all + puff);
        return cloud.Shadow(8, 0.25) + cloud.Fill("#c3d6ee") + cloud.Clip(cloud.At(-6, -26).Fill(Vertical("#ffffff", "#eef5ff")))
            + cloud.Stroke("#6f8fbd", 5)
            + Arc(44, 110, 230).At(-70, -10).Stroke("#c3d6ee", 7) + Arc(52, 120, 240).At(70, -30).Stroke("#c3d6ee", 7);
    }
}
