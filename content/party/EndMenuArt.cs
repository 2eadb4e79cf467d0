/*
 * Draws the end menu's wheel in layers: two gear bodies, a hub and an arm, with the lamps as
 * separate sprites to lay over them. Lights is run for each colour in both states and yields three
 * sprites a time, a border ring, an inner ring and a player frame, so six colours give 36. The
 * gears and the lamp rings take their radii from the same constants, which keeps the bulbs inside
 * the grooves.
 */
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The end menu: the great wheel with its lamps in every player's colour, the rows of the ranking, and the confetti.</summary>
public sealed class EndMenuArt : IArtSource
{
    /// <summary>
    /// The two ring radii place both the bulbs and the grooves beneath them, so changing one moves
    /// the pair together.
    /// </summary>
    private const double BorderLampRing = 496, InnerLampRing = 180, LampDensity = 0.7;
    private const int BorderLamps = 30, InnerLamps = 14;

    private static readonly (string Name, Paint Paint)[] Colours =
        [("Blue", Blue), ("Green", Green), ("Purple", Purple), ("Red", Red), ("White", White), ("Yellow", Yellow)];

    public string Set => "EndMenu";

    public IEnumerable<Sprite> Sprites() =>
    [
        new("border-gear", 1160, 1160, BorderGear()),
        new("buttons-gear", 960, 960, ButtonsGear()),
        new("hub", 300, 300, Ring(128, 18, face: Radial("#3f95c9", "#183a5e"), shadow: 6) + Picture("trophy", 160).Shadowed(4).At(0, 4)),
        new("outer-arm", 110, 380, Box(64, 350, 32).Solid(Steel, 5, 6) + Rivet(12).At(0, -145)) { Pivot = (0, -145) },
        new("row", 1000, 210, Row()),
        .. Colours.SelectMany(colour => Lights(colour.Name, colour.Paint, on: true).Concat(Lights(colour.Name, colour.Paint, on: false))),
        new("confetti-strip", 30, 16, Box(28, 14, 3).Fill(Vertical("#ffffff", "#d0d0d0"))),
        new("confetti-star", 34, 34, Star(16).Fill("#fff")),
        new("confetti-curl", 44, 24, Curve("M-18 4Q-11-12-4 0T10 0T18-4").Stroke("#fff", 6)),
    ];

    private static IEnumerable<Sprite> Lights(string colour, Paint paint, bool on)
    {
        // The state is part of the sprite name, as in BorderBlueOn or InnerRedOff.
        var look = colour + (on ? "On" : "Off");
        // Lit glass starts above the paint's light tone; unlit glass is darkened from its middle
        // and dark tones, so the colour can still be told.
        var glass = on ? Vertical(Lighter(paint.Light, 0.4), paint.Mid) : Vertical(Darker(paint.Mid, 0.25), Darker(paint.Dark, 0.35));
        // Glow and highlight scale with the bulb: radius 17 gives a glow of 44.2 and a highlight
        // of 5.1, set up and to the left.
        string Bulb(double radius) =>
            (on ? Glow(radius * 2.6, paint.Mid) : "") + Circle(radius).Inked(glass, 3.5)
            + Circle(radius * 0.3, -radius * 0.28, -radius * 0.34).Fill("#fff", on ? 0.95 : 0.35);

        yield return new($"Border{look}", 1090, 1090, Around(BorderLamps, BorderLampRing, Bulb(17))) { Density = LampDensity };
        yield return new($"Inner{look}", 440, 440, Around(InnerLamps, InnerLampRing, Bulb(14))) { Density = 1 };

        var border = Box(348, 116, 28);
        // The halo lies under the frame, so only its blurred outer part shows.
        var halo = on ? border.Stroke(paint.Light, 30).Blurred(10) : "";
        // An unlit player frame keeps the plain paint and not the dark glass used for unlit bulbs.
        // The ink box covers the middle in both states.
        yield return new($"Player{look}", 430, 200, halo + border.Solid(on ? glass : paint, 4, 0) + Box(324, 94, 18).Fill(Ink));
    }

    /// <summary>
    /// The two strokes share a radius, 52 wide under 44, which leaves a 4-unit ink rim on both
    /// sides of the groove. A bulb of radius 17 fits in its half width of 22.
    /// </summary>
    private static string BorderGear() =>
        Cog(568, 48).Fill("#000", 0.4).Blurred(6) + Cog(564, 48).Solid(Steel, 6, 0)
        + Circle(BorderLampRing).Stroke(Ink, 52) + Circle(BorderLampRing).Stroke("#174663", 44);

    /// <summary>
    /// Each pale sector spans 15 degrees of a 30 degree step, so light and dark alternate evenly.
    /// The washer runs from 157 to 203, with the inner bulbs centred on it at 180.
    /// </summary>
    private static string ButtonsGear() =>
        Circle(466).Fill("#000", 0.4).Blurred(5) + Circle(450).Fill(Radial("#12203a", "#24507a", "#1b4068"))
        + Repeat(12, i => Sector(440, i * 30 - 7.5, i * 30 + 7.5).Fill("#7fd4ff", 0.06))
        + Ring(464, 26, rivets: 32) + Washer(InnerLampRing + 23, InnerLampRing - 23).Inked(Iron, 4);

    /// <summary>
    /// The plates are shifted 20 to the right to make room for the cog medallion, which overhangs
    /// the left end.
    /// </summary>
    private static string Row() =>
        Box(900, 148, 74, 20).Solid(Steel, 6, 7) + Box(870, 120, 60, 20).Inset(Dark, 4, 6)
        + Circle(58, 396).Inset(SteelIn, 3, 5)
        + (Cog(76, 16).Grown(3).Solid(Brass, 5, 5) + Circle(54).Inset(Cream, 4, 5)).At(-394, 0);
}
