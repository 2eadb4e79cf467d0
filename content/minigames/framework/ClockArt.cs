/*
 * Builds the sprites of the clock's arm, dial, needle and plate, and of the small bonus clock,
 * both whole and in pieces. Sprites gathers the drawings, and the helper methods compose them
 * around the origin, with later pieces painted over earlier ones. BonusFace carries no hands, so
 * that BonusHands can be laid on top or left off; SpaceJunkArt combines the two for its own
 * clocks.
 */
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The mini-games' clock, and the small clock of a time bonus.</summary>
public sealed class ClockArt : IArtSource
{
    /// <summary>
    /// Sixty seconds span 60 × 4.5 = 270 degrees. Dial's marks and numerals follow this value, but
    /// its coloured arcs are written in degrees: their ends at 45, 135 and 270 stand for 10, 30 and
    /// 60 seconds, and must be changed along with it.
    /// </summary>
    private const double DegreesPerSecond = 4.5;

    public string Set => "Clock";

    public IEnumerable<Sprite> Sprites() =>
    [
        new("arm", 440, 160, Arm().At(-220, 80)) { Pivot = (-220, 80) },
        new("dial", 440, 440, Dial()),
        new("needle", 60, 110, Polygon((-17, 46), (17, 46), (0, -34)).Grown(2).Solid(Red, outline: 4, shadow: 0)),
        new("plate", 210, 210, Ring(86, thickness: 14, face: Cream, rivets: 0, shadow: 4)),
        new("idle-face", 144, 144, (Hours() + BonusHands()).Scaled(1.25)),
        new("cover", 144, 144, Circle(68).Fill(Vertical("#ffffff", "#fff3d8"))),
        new("bubble", 160, 160, Circle(70).Inked(Vertical("#ffffff", "#fff3d8"), 6)),
        new("bonus-face", 180, 180, BonusFace()),
        new("bonus-hour", 30, 90, Hand(28, Ink)),
        new("bonus-minute", 30, 110, Hand(42, Red.Dark)),
        new("bonus", 180, 180, BonusFace() + BonusHands()),
    ];

    // The stand of a mantel clock, and a pipe from it to the pause button.
    private static string Arm() =>
        Pipe(Line((200, -66), (402, -66)), 30) + Flange(30).At(335, -66)
        + Curve("M28 10V-34Q70 -44 76 -120H208Q214 -44 256 -34V10Z").Solid(Steel, shadow: 0) + Rivet(7).At(92, -18).Mirrored().At(142, 0);

    // The dial turns anticlockwise as time is added, so the seconds count up clockwise from the needle.
    private static string Dial() =>
        Cog(210, 26).Solid(Steel, shadow: 0) + Circle(180).Solid(Brass, shadow: 0) + Circle(166).Inked(Cream)
        + Arc(98, 0, 45).Stroke(Red.Dark, 12) + Arc(98, 45, 135).Stroke(Yellow.Dark, 12) + Arc(98, 135, 270).Stroke(Green.Dark, 12)
        + Repeat(31, mark => Line((0, -163), (0, mark % 5 == 0 ? -153 : -157)).Stroke(Ink, 3).Rotated(mark * 2 * DegreesPerSecond))
        + Repeat(7, tens => Letters($"{tens * 10}", 36).Fill(tens < 2 ? Red.Dark : Ink).At(0, -135).Rotated(tens * 10 * DegreesPerSecond));

    /// <summary>
    /// The short hand at -60 degrees and the upright long one read ten o'clock.
    /// </summary>
    public static string BonusHands() => Hand(28, Ink).Rotated(-60) + Hand(42, Red.Dark);

    public static string BonusFace() =>
        (Circle(24, 44, -52).Solid(Brass, 4, 0) + Line((36, 50), (50, 72)).Stroke(Ink, 12)).Mirrored()
        + Circle(68).Solid(Green, 5, 0) + Circle(54).Inked(Cream) + Hours();

    /// <summary>
    /// Every third mark is 9 long and the others 5.
    /// </summary>
    private static string Hours() => Repeat(12, hour => Line((0, -50), (0, hour % 3 == 0 ? -41 : -45)).Stroke(Ink, 3).Rotated(hour * 30));

    private static string Hand(double length, string colour) => Line((0, 4), (0, -length)).Stroke(colour, 8) + Circle(6).Inked(Brass, 2);
}
